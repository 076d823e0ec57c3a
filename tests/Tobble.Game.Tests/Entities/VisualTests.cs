namespace Tobble.Game.Tests;

/// <summary>Hiding and pacing an entity's model.</summary>
public class VisualTests
{
    [Fact]
    public void AModelHidesThoughAPartIsGoneAndPassesItsSpeedOn() =>
        Sandbox.Run(() =>
        {
            var model = Scene.Create("Model");
            var (gone, kept) = (model.AddMesh(PropModels.Crate), model.AddMesh(PropModels.Barrel));
            var visual = model.Add(
                new AnimatedVisual
                {
                    m_animator = model.Add(
                        new Animator { Controller = new AnimatorController("Spin").WithFloat("Speed") }
                    ),
                }
            );
            visual.Reset();
            Scene.DestroyNow(gone.SceneObject);

            visual.Hide();
            Assert.False(kept.Enabled);
            visual.Show();
            Assert.True(kept.Enabled);

            visual.SyncAnimSpeed(2);
            Assert.Equal(2, visual.animator!.GetFloat("Speed"));
        });
}
