namespace Tobble.Game.Tests;

/// <summary>Playing loose clips through a character's controller.</summary>
public class ClipPlayerTests
{
    [Fact]
    public void ClipsTakeTurnsInThePlaceholdersAndOnlyACutOneIsCancelled() =>
        Sandbox.Run(() =>
        {
            var player = Figure();
            var heard = new List<string>();

            player.PlayAnimation(
                Controllers.Uppercut,
                onAnimationEndAction: () => heard.Add("first ended"),
                onAnimationCancelled: () => heard.Add("first cut")
            );
            Play.Seconds(Controllers.Uppercut.Length + 0.1f);
            Assert.Equal("Idle", player.animator.StateName());

            player.PlayAnimation(Controllers.RollForward, onAnimationCancelled: () => heard.Add("second cut"));
            player.PlayAnimation(Controllers.Uppercut, onAnimationCancelled: () => heard.Add("third cut"));
            Assert.Equal("CustomClip2", player.animator.StateName());

            player.StopCurrentAnimation();
            player.PlayAnimation(Controllers.RollForward);
            Assert.Equal(["first ended", "second cut"], heard);
        });

    [Fact]
    public void AKeyPlaysAClipOfTheSetStretchedToItsDuration() =>
        Sandbox.Run(() =>
        {
            var player = Figure();
            var set = new TobbleAnimationSet();
            set.animationClipDictionary["RollForward"] = new TobbleAnimationClip
            {
                clip = Controllers.RollForward,
                clipSettings = new() { animationDuration = 2 * Controllers.RollForward.Length },
            };
            player.SceneObject.Add(new AnimationPlayerExample { m_animationSet = set, m_animatorController = player });

            Keyboard.Press('A');
            Play.Seconds(1.5f * Controllers.RollForward.Length);
            Assert.Equal((Controllers.RollForward, 0.5f), (player.currentAnimationClip, player.animator.Speed));

            Play.Seconds(Controllers.RollForward.Length);
            Assert.Equal(("", 1), (player.currentAnimationState, player.animator.Speed));
        });

    private static TobbleAnimatorController Figure()
    {
        var model = CharacterModels.Jeff.Build();
        var player = model.Root.Add(
            new TobbleAnimatorController
            {
                m_animator = model.Animate(Controllers.Custom),
                m_defaultAnimationState = "Idle",
            }
        );
        Scene.Add(model.Root);
        return player;
    }
}
