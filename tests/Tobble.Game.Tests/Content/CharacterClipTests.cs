/*
 * Plays characters' clips on built models and checks which events they raise and where the head
 * ends up. The tests that need a body call Spawn inside Sandbox.Run, set animator parameters, let
 * time pass through Play, then read the head's position or Ear.Heard. That static list fills as
 * clip events reach the Ear component, which Spawn puts on the animator's object. Spawn leaves
 * Attack switched on, so a character goes on attacking until a test turns it off.
 */
namespace Tobble.Game.Tests;

/// <summary>The events and interruptions of the characters' clips, which blows hang on.</summary>
public class CharacterClipTests
{
    [Theory]
    [InlineData(1, 6)]
    [InlineData(3, 6)]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 0)]
    public void EachTriggerLandsOneBlowWhileBeingHitAndAGunNone(int weaponType, int blows) =>
        Sandbox.Run(() =>
        {
            var animator = Spawn(Controllers.Fighter, weaponType);
            for (var i = 0; i < 6; i++)
            {
                // Each round lasts 0.1 + 0.3 = 0.4 s, the same 0.4 that Spawn's speed multiplier
                // is made from, and the hit comes 0.1 s after the trigger.
                animator.SetTrigger("OnTrigger");
                Play.Seconds(0.1f);
                animator.SetTrigger("Hit");
                Play.Seconds(0.3f);
            }
            // The extra time lets late events arrive, so that a surplus blow is counted too.
            Play.Seconds(2);
            Assert.Equal(blows, Ear.Heard.Count(name => name == "Attack"));
        });

    [Fact]
    public void ABossStrikesForAsLongAsItAttacks() =>
        Sandbox.Run(() =>
        {
            var animator = Spawn(Controllers.Boss, weaponType: 3);
            Play.Seconds(1.9f);
            animator.SetBool("Attack", false);
            Play.Seconds(3);
            Assert.InRange(Ear.Heard.Count, 4, 5);
        });

    [Theory]
    [InlineData("Knock")]
    [InlineData("SpecialAttack")]
    public void AHitCutsOffNeitherAKnockNorASpecialAttack(string move) =>
        Sandbox.Run(() =>
        {
            var animator = Spawn(Controllers.Fighter, weaponType: 1);
            animator.SetTrigger(move);
            for (var i = 0; i < 60; i++)
            {
                // Hit is set again before every frame, so the move is interrupted all along its
                // course, yet Heard must hold its one event and no Attack.
                animator.SetTrigger("Hit");
                Play.Frames(1);
            }
            Assert.Equal([move], Ear.Heard);
        });

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, -1)]
    public void AFallGoesAwayFromTheCarAndIsOverInTime(int fallType, int way) =>
        Sandbox.Run(() =>
        {
            var animator = Spawn(Controllers.Civilian, weaponType: 0);
            var head = animator.Transform.FindDeep("Head")!;
            animator.SetTrigger("Fall");
            animator.SetInt("FallType", fallType);
            Play.Seconds(1);
            // The sign in way serves both cases: type 0 needs the head at positive Z, type 1 at
            // negative Z.
            Assert.True(head.Position.Y < 0.6f && head.Position.Z * way > 0);
            Play.Seconds(1.5f);
            Assert.True(head.Position.Y > 1);
        });

    [Fact]
    public void SpeakersHaveATriggerForEveryKindOfLine() =>
        Sandbox.Run(() =>
            Assert.All(
                Enum.GetNames<DialogueData.DialogueStep.AnimationTrigger>(),
                name => Assert.True(Controllers.Actor.HasParameter(name))
            )
        );

    private static Animator Spawn(AnimatorController controller, int weaponType)
    {
        var animator = CharacterModels.Reds.Thug.Build().Animate(controller);
        Scene.Add(animator.SceneObject).Add<Ear>();
        animator.SetInt("WeaponType", weaponType);
        animator.SetFloat("AttackSpeedMultiplier", 1 / 0.4f);
        animator.SetBool("Attack", true);
        return animator;
    }

    private sealed class Ear : Component
    {
        public static List<string> Heard { get; } = [];

        private void Attack() => Heard.Add(nameof(Attack));

        private void Knock() => Heard.Add(nameof(Knock));

        private void SpecialAttack() => Heard.Add(nameof(SpecialAttack));
    }
}
