/*
 * Composes the clips of three boss attacks from poses. Each property describes a ready pose, a
 * waiting motion, a peak and a landing, and passes them to Of, which sets them on one shared
 * timetable: a wind-up into the ready pose, a loop while he waits, and the blow. The blow starts
 * from the ready pose, so the clips are meant to play in that order. The properties build new
 * clips at every read.
 */
using static Tobble.Content.PoseClips;
using static Tobble.Content.Poses;

namespace Tobble.Content;

/// <summary>One boss's special attack: how he winds up, waits and strikes.</summary>
internal sealed record BossMoves(AnimationClip WindUp, AnimationClip Charge, AnimationClip Blow)
{
    /// <summary>
    /// Times both the landing pose and the "SpecialAttack" event, so the hit falls on the frame
    /// that shows it. It has to stay between the neighbouring keys at 0.32 and 0.72.
    /// </summary>
    private const float Landing = 0.45f;

    /// <summary>Shakes his fist with one knee drawn up, and stamps.</summary>
    public static BossMoves Stamp
    {
        get
        {
            var raised = Proud with
            {
                Turn = new(-8, 0, 14),
                Head = new(-22, 0, -10),
                LeftHand = new(-0.75f, 1.55f, 0.2f),
                RightHand = new(0.8f, 0.95f, 0.3f),
                RightFoot = new(0.36f, 0.42f, 0.4f),
                RightToe = -30,
                Mouth = 1.8f,
                BrowLift = -0.03f,
            };
            var stamped = Crouched.WithFeet(0.42f, 0, 0.1f).WithHands(0.8f, 0.8f, 0.35f) with
            {
                Turn = new(6, 0, -6),
                Stretch = 0.8f,
                HatLift = 0.3f,
                Mouth = 1.9f,
            };
            return Of(
                nameof(Stamp),
                raised,
                t => raised with { LeftHand = raised.LeftHand + Vectors.Forward * 0.16f * Sin(t) },
                raised with
                {
                    Shift = new(0, 0.35f, 0),
                    Turn = new(-14, 0, 24),
                    Stretch = 1.1f,
                },
                stamped
            );
        }
    }

    /// <summary>Holds the detonator aloft, hopping with glee, then presses it and ducks.</summary>
    public static BossMoves Detonate
    {
        get
        {
            var gleeful = Cheering with
            {
                LeftHand = new(-0.6f, 1.7f, 0.3f),
                RightHand = new(0.62f, 0.7f, 0.3f),
                Grip = default,
            };
            var ducked = Crouched with
            {
                Chest = new(30, 25, 0),
                LeftHand = new(-0.2f, 0.75f, 0.8f),
                RightHand = new(0.66f, 1.35f, 0.2f),
                Stretch = 0.8f,
                Eyes = 0.12f,
                HatLift = 0.15f,
            };
            return Of(
                nameof(Detonate),
                gleeful,
                t => gleeful with { Shift = new(0, 0.2f * Hop(t), 0), Hips = new(0, 0, 7 * Sin(t)) },
                gleeful with
                {
                    Shift = new(0, 0.5f, 0),
                    Stretch = 1.12f,
                    Eyes = 1.3f,
                },
                ducked
            );
        }
    }

    /// <summary>Floats, stirring the air, then twirls and points his cane.</summary>
    public static BossMoves Conjure
    {
        get
        {
            var floating = Cheering.WithHands(0.95f, 1.15f, 0.25f).WithFeet(0.14f, 0.05f, -0.05f) with
            {
                Shift = new(0, 0.45f, 0),
                RightToe = 45,
                LeftToe = 45,
                HatLift = 0.3f,
                Mouth = 1.2f,
            };
            // The full turn of 360 ends facing the front again. The peak before it is at 250, so
            // the twirl carries on in one direction from 0 through 250 to 360.
            var pointing = PistolAim.WithFeet(0.34f, 0, 0) with
            {
                Shift = new(0, 0, 0.3f),
                Turn = new(8, 360, 0),
                LeftHand = new(-0.85f, 1.45f, -0.25f),
                Stretch = 0.9f,
                Mouth = 1.8f,
            };
            // Sine on the height and cosine on the depth take the hands round a circle of radius
            // 0.16 about their floating place. At t = 0 they are level with it and 0.16 in front.
            return Of(
                nameof(Conjure),
                floating,
                t => floating.WithHands(0.95f, 1.15f + 0.16f * Sin(t), 0.25f + 0.16f * Cos(t)),
                floating with
                {
                    Shift = new(0, 0.8f, 0),
                    Turn = new(0, 250, 0),
                    Stretch = 1.1f,
                },
                pointing
            );
        }
    }

    /// <param name="waiting">The pose at each share of a loop that lasts until the blow.</param>
    /// <param name="peak">The pose just before the blow lands.</param>
    private static BossMoves Of(string name, Pose ready, Func<float, Pose> waiting, Pose peak, Pose landed) =>
        new(
            Keyed($"{name}WindUp", WholeBody, (0, Standing), (0.18f, Crouched), (0.45f, ready, Ease.OutBack)),
            Loop($"{name}Charge", 2 * Fighting.Charge.Length, WholeBody, waiting),
            Keyed(
                    name,
                    WholeBody,
                    (0, ready),
                    (0.32f, peak, Ease.OutQuad),
                    (Landing, landed, Ease.InCubic),
                    (0.72f, landed with { Stretch = 0.96f, HatLift = 0 }, Ease.OutBack),
                    (1, Standing with { Turn = new(0, landed.Turn.Y, 0) })
                )
                .Event(Landing, "SpecialAttack")
        );
}
