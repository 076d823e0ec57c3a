/*
 * Makes the clips for being hit, being thrown down and the flying kick. Knock is cached, while
 * Flinch and Fall build a new clip on each call, from a sign that picks the side or the way. Knock
 * and Fall are keyed from whole-body poses and begin and end in Standing. Flinch moves single
 * bones instead, with turns and shifts from Jolt that start and end at zero, so that adding it
 * leaves no offset behind.
 */
using static Tobble.Content.PoseClips;
using static Tobble.Content.Poses;

namespace Tobble.Content;

internal static partial class Fighting
{
    /// <summary>A flying kick.</summary>
    public static AnimationClip Knock =>
        field ??= Keyed(
                "Knock",
                WholeBody,
                (0, Standing),
                (0.1f, Crouched),
                (0.22f, Kick, Ease.OutCubic),
                (0.34f, Kick with { Shift = new(0, 0.3f, 0.7f) }),
                (0.48f, Crouched, Ease.InQuad),
                (0.62f, Standing)
            )
            .Event(0.2f, "Knock");

    /// <summary>Added to whatever else plays, so that a hit interrupts nothing.</summary>
    public static AnimationClip Flinch(int side) =>
        new AnimationClip(side < 0 ? "FlinchLeft" : "FlinchRight", 0.36f)
            .Turn(nameof(Bone.Spine), Jolt(new(-12, side * 10, side * 6)))
            .Turn(nameof(Bone.Head), Jolt(new(-3, side * 16, side * 6)))
            .Shift(nameof(Bone.Root), Jolt(new(0, 0.04f, -0.14f)))
            .Shift(nameof(Bone.Hat), Jolt(new(0, 0.26f, 0)))
            .Scale(
                nameof(Bone.Eyes),
                (0, new Vector3(1, 0.15f, 1)),
                (0.2f, new Vector3(1, 0.15f, 1)),
                (0.3f, Vector3.One)
            )
            .Scale(
                nameof(Bone.Root),
                (0, Vector3.One),
                (0.05f, new Vector3(1.1f, 0.88f, 1.1f)),
                (0.36f, Vector3.One, Ease.OutBack)
            );

    /// <summary>Thrown on the back for -1 and on the face for 1, then up again within two and a half seconds.</summary>
    public static AnimationClip Fall(int way)
    {
        // The sign of way turns pitch and shift against each other: -1 gives a pitch of -65 and a
        // shift of 0.3, 1 gives 65 and -0.3.
        var flung = Cheering.WithFeet(0.34f, 0.1f, 0) with
        {
            Shift = new(0, 1.1f, -0.3f * way),
            Turn = new(65 * way, 0, 8),
            HatLift = 0.45f,
            Eyes = 1.25f,
        };
        // Built on flung, so the feet carry over; Chest is cleared because flung brings its own
        // from Cheering.
        var flat = flung.WithHands(0.95f, 1.1f, 0.15f * way) with
        {
            Shift = new(0, 0.3f, -0.7f * way),
            Turn = new(86 * way, 0, 0),
            Chest = default,
            Head = new(-14 * way, 0, 0),
            HatLift = 0.1f,
            Eyes = 0.12f,
            Mouth = 1,
        };
        // Still pitched by 32 of the 86 degrees, as a step between lying and crouching.
        var rising = Crouched with
        {
            Shift = new(0, 0.08f, -0.2f * way),
            Turn = new(32 * way, 0, 0),
            Head = new(0, 25, 10),
            Eyes = 0.5f,
        };
        // The figure lies from 0.7 to 1.45 with only its head turning. Key times must keep rising,
        // and the last one, 2.4, sets how long a fall takes.
        return Keyed(
            way < 0 ? "FallBack" : "FallForward",
            WholeBody,
            (0, Standing),
            (0.22f, flung, Ease.OutQuad),
            (0.7f, flat, Ease.OutBounce),
            (1.45f, flat with { Head = flat.Head.WithY(20) }),
            (1.85f, rising),
            (2.05f, Crouched with { Head = new(-8, -25, -10) }),
            (2.22f, Standing with { Shift = new(0, 0.16f, 0), Stretch = 1.08f }, Ease.OutQuad),
            (2.4f, Standing, Ease.InQuad)
        );
    }
}
