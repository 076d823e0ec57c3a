using static Tobble.Content.Steps;
using Tree = Tobble.BehaviourTree.BehaviourTree;

namespace Tobble.Content;

/// <summary>How each boss fights: one round, which he repeats.</summary>
internal static class Fights
{
    private const float ShortestCharge = 5;

    /// <summary>Keeps his distance behind a tommy gun, and stamps on whoever does not.</summary>
    public static Tree Don =>
        Fight(
            "Don",
            Hound(seconds: 3, distance: 6),
            FirstThatWorks(
                InOrder(IsWithin(4), Shockwave(SpecialAttacks.Stomp, warning: 1.4f)),
                Lanes(SpecialAttacks.BulletStorm, warning: 1.3f, turns: 0)
            ),
            Hound(seconds: 2, distance: 3),
            Shockwave(SpecialAttacks.Stomp, warning: 1.4f),
            Summon(level: 3, Arsenal.Bat)
        );

    /// <summary>Never stands still, and lets nobody else do so.</summary>
    public static Tree Bomber =>
        Fight(
            "Bomber",
            Hound(seconds: 2, distance: 7),
            Barrage(SpecialAttacks.Missile),
            IfPossible(IsWithin(5), JetAway(radius: 9)),
            Circle(radius: 9),
            Hound(seconds: 1.5f, distance: 7),
            OneOf(BigMissile(SpecialAttacks.BigOne, scale: 1.5f), Barrage(SpecialAttacks.Missile))
        );

    /// <summary>Is never where he was, and brings assistants.</summary>
    public static Tree Magician =>
        Fight(
            "Magician",
            Hound(seconds: 2.5f, distance: 7),
            Lanes(SpecialAttacks.CardTrick, warning: 1.3f, -40, 0, 40),
            Times(2, Blink(radius: 9), Pause(0.6f), PotShot, Pause(0.6f)),
            Summon(level: 14, Arsenal.Knife),
            Blink(radius: 3),
            Shockwave(SpecialAttacks.GrandFinale, warning: 1.5f)
        );

    /// <summary>Only wants to get close, by whatever means.</summary>
    public static Tree Viking =>
        Fight(
            "Viking",
            CloseIn(distance: 3.2f),
            Hound(seconds: 2.5f, distance: ArmsLength),
            OneOf(
                Leap(SpecialAttacks.Leap, warning: 1.3f),
                InOrder(
                    Circle(radius: 16),
                    IfPossible(IsWithin(ShortestCharge), Circle(radius: 16)),
                    FirstThatWorks(
                        InOrder(IsWithin(ShortestCharge), Leap(SpecialAttacks.Leap, warning: 1.3f)),
                        Charge(SpecialAttacks.Charge, warning: 1.2f)
                    )
                )
            )
        );
}
