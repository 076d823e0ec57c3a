/*
 * Sets up two virtual cameras over one target, at heights 10 and 30, so that the eye's height
 * alone tells how far a blend has come. Raising a priority starts the blend, and Cut ends it at
 * once.
 */
namespace Tobble.Engine.Tests;

/// <summary>Cuts and blends between virtual cameras.</summary>
public class CameraRigTests
{
    [Fact]
    public void TheBrainCutsToTheFirstCameraAndBlendsToTheNextEvenWhilePaused() =>
        Sandbox.Run(() =>
        {
            var eye = Scene.Create("eye");
            eye.Add<Camera>();
            var brain = eye.Add<CameraBrain>();
            brain.CameraActivated += (to, from) => Probe.Trace.Add($"{from?.Name}>{to.Name}");
            brain.CustomBlends = new BlendSettings
            {
                Blends = [new("near", CustomBlend.AnyCamera, new CameraBlend(2, Ease.Linear))],
            };
            var target = Scene.Create("target").Transform;
            Scene
                .Create("near")
                .Add(
                    new VirtualCamera
                    {
                        Priority = 1,
                        Follow = target,
                        FollowOffset = new(0, 10, 0),
                    }
                );
            var far = Scene.Create("far").Add(new VirtualCamera { Follow = target, FollowOffset = new(0, 30, 0) });
            Play.Frames(1);
            Assert.Equal(10, eye.Transform.Position.Y);

            // The blend has to run on a clock of its own, since scaled time stands still from here
            // on.
            Time.Scale = 0;
            far.Priority = 2;
            // Half of the two-second linear blend: 10 + (30 - 10) / 2 = 20.
            Play.Seconds(1);
            Assert.Equal(20, eye.Transform.Position.Y, 0.2f);
            brain.Cut();
            Play.Frames(1);
            Assert.Equal(30, eye.Transform.Position.Y);
            // The first activation has no camera before it, hence the empty name in front of
            // ">near".
            Probe.Expect(">near near>far");
        });
}
