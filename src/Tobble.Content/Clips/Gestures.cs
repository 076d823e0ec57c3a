/*
 * Makes the clips for talking, greeting, posing, sitting and changing clothes, most of them as
 * functions that give a pose for t from 0 to 1. Acted plays such a function once without the legs,
 * Spoken adds a talking mouth and a moving head before handing it to Acted, and Sat lays breathing
 * over a seated pose and loops it. Spin and SpinOut are keyed instead and belong together. Clips
 * and lists are built on first read and then kept, so readers share them. A factor before t counts
 * repeats per clip, so a longer clip plays the same gesture more slowly.
 */
using static Tobble.Content.PoseClips;
using static Tobble.Content.Poses;

namespace Tobble.Content;

/// <summary>What characters do outside a fight: talk, greet, sit and show off.</summary>
internal static class Gestures
{
    /// <summary>
    /// The resting pose that most gestures change only in part. Static fields are set in the order
    /// they are written, so this one must stay above Lively, which copies it.
    /// </summary>
    private static readonly Pose Easy = Standing with { Head = new(-11, 0, 0) };
    /// <summary>
    /// Spoken replaces the mouth given here, so among the talking clips only the raised brows come
    /// through, and only where the gesture sets none itself.
    /// </summary>
    private static readonly Pose Lively = Easy with { Mouth = 1.6f, BrowLift = 0.03f };

    /// <summary>
    /// Breathing adds its glances to the head of Easy, so the head moves around a pitch of -11 and
    /// not around that of Standing. The clip carries the same name as the one in Gaits but is a
    /// separate object.
    /// </summary>
    public static AnimationClip Idle => field ??= Loop("Idle", 3.6f, WholeBody, t => Gaits.Breathing(Easy, t));

    /// <summary>Each is set off by the trigger of its name.</summary>
    public static IReadOnlyList<AnimationClip> Triggered =>
        field ??= [
            Acted("Proud", 2, t => Gaits.Breathing(Proud, t) with { Eyes = 0.7f }),
            Acted(
                "Surprised",
                1.4f,
                t =>
                    Lively.WithHands(0.8f, 1.15f, 0.25f) with
                    {
                        Shift = Vectors.Up * 0.25f * FirstHop(t),
                        Chest = new(-14, 0, 0),
                        HatLift = 0.35f * FirstHop(t - 0.04f),
                        Eyes = 1.25f,
                        Mouth = 2.2f,
                        BrowLift = 0.07f,
                    }
            ),
            Spoken(
                "Exclamation1",
                t => Lively with { RightHand = new(0.72f, 1.35f + 0.1f * Sin(4 * t), 0.32f), Chest = new(0, -10, 6) }
            ),
            Spoken(
                "Exclamation2",
                t =>
                    Lively with
                    {
                        RightHand = new(0.3f, 0.98f, 0.68f + 0.1f * Sin(3 * t)),
                        LeftHand = Proud.LeftHand,
                        Chest = new(8, -22, 0),
                        BrowLift = -0.02f,
                    }
            ),
            Spoken(
                "Exclamation3",
                t =>
                    Lively.WithHands(0.52f, 0.8f + 0.3f * Hop(4 * t), 0.42f) with
                    {
                        Stretch = 0.96f + 0.07f * Hop(4 * t),
                        BrowLift = -0.03f,
                    }
            ),
            Spoken(
                "Question1",
                t =>
                    Lively.WithHands(0.86f, 0.92f + 0.08f * Hop(2 * t), 0.25f) with
                    {
                        Head = new(-11, 0, 12),
                        BrowLift = 0.06f,
                    }
            ),
            Acted(
                "Question2",
                1.8f,
                t =>
                    Easy with
                    {
                        RightHand = new(0.2f + 0.04f * Sin(5 * t), 1.1f, 0.52f),
                        LeftHand = new(0.05f, 0.76f, 0.42f),
                        Head = new(-16, -14, -10),
                        Eyes = 0.75f,
                        Mouth = 0.5f,
                    }
            ),
            Spoken(
                "Talk1",
                t =>
                    Easy with
                    {
                        RightHand = new(0.56f + 0.12f * Sin(2 * t), 0.84f + 0.08f * Cos(2 * t), 0.42f),
                        Chest = new(0, -8, 0),
                    }
            ),
            Spoken("Talk2", t => Easy.WithHands(0.52f + 0.2f * Sin(2 * t), 0.84f, 0.42f)),
            Spoken(
                "Talk3",
                t =>
                    Proud with
                    {
                        LeftHand = new(-0.6f, 0.9f + 0.12f * Sin(3 * t), 0.4f),
                        Chest = new(-3, 10 * Sin(t), 0),
                    }
            ),
            Acted(
                "Nod",
                1.3f,
                t =>
                    Easy with
                    {
                        Head = new(-14 + 22 * Hop(3 * t), 0, 0),
                        Chest = new(4 * Hop(3 * t), 0, 0),
                        Eyes = 0.6f,
                    }
            ),
            Acted("Cheer1", 1.6f, Jubilant),
            Acted(
                "Cheer2",
                1.6f,
                t =>
                    Lively with
                    {
                        RightHand = new(0.76f, 1.05f + 0.5f * Hop(3 * t), 0.25f),
                        LeftHand = Proud.LeftHand,
                        Chest = new(0, 0, 9 * Hop(3 * t)),
                        Shift = Vectors.Up * 0.08f * Hop(3 * t),
                    }
            ),
            Acted(
                "Clap",
                1.6f,
                t =>
                    Lively.WithHands(0.14f + 0.24f * Hop(6 * t), 0.92f, 0.52f) with
                    {
                        Stretch = 0.98f + 0.03f * Hop(6 * t),
                    }
            ),
            Acted("HandWave1", 1.6f, Waving),
            Acted(
                "HandWave2",
                1.6f,
                t =>
                    Cheering.WithHands(0.86f + 0.12f * Sin(4 * t), 1.42f - 0.1f * Sin(4 * t), 0.2f) with
                    {
                        Head = Easy.Head,
                        Turn = new(0, 0, 4 * Sin(2 * t)),
                    }
            ),
            Acted(
                "Horror",
                1.8f,
                t =>
                    Easy.WithHands(0.5f, 1.24f, 0.4f) with
                    {
                        Shift = new(0.02f * Sin(18 * t), 0, -0.1f),
                        Stretch = 0.94f,
                        Eyes = 1.3f,
                        Mouth = 2.4f,
                        BrowLift = 0.08f,
                    }
            ),
            Acted("Wave", 2, Waving),
            Acted(
                "Beckoning",
                2,
                t =>
                    Lively with
                    {
                        RightHand = new(0.55f, 1.05f + 0.14f * Hop(4 * t), 0.68f - 0.42f * Hop(4 * t)),
                        LeftHand = Proud.LeftHand,
                        Chest = new(6 - 10 * Hop(4 * t), -12, 0),
                        Head = new(-14, 0, -8),
                    }
            ),
            Acted(
                "Inspecting",
                1.3f,
                t =>
                    Lively with
                    {
                        RightHand = new(0.42f, 0.9f, 0.46f),
                        Grip = new(-38, -30 + 22 * Sin(t), 20 * Sin(t)),
                        Chest = new(0, 22, 0),
                        Head = new(-2, 14, -8),
                        Shift = Vectors.Up * 0.12f * FirstHop(t),
                    }
            ),
        ];

    /// <summary>Across the chest, where it shows from the front.</summary>
    public static AnimationClip RifleShown =>
        field ??= Loop(
            "RifleShown",
            3.6f,
            UpperBody,
            t =>
                Gaits.Breathing(
                    Easy with
                    {
                        Chest = new(0, 8, 0),
                        RightHand = new(0.3f, 0.62f, 0.4f),
                        LeftHand = new(-0.08f, 0.7f, 0.52f),
                        Grip = new(-12, -68, 0),
                    },
                    t
                )
        );

    /// <summary>
    /// The same movement as "Cheer1" in 1.3 instead of 1.6 seconds, so each of its three hops takes
    /// about 0.43 instead of 0.53. It is kept out of Triggered and has to be asked for by this
    /// property.
    /// </summary>
    public static AnimationClip Victory => field ??= Acted("Victory", 1.3f, Jubilant);

    /// <summary>Whirls up to a blur, in the time after which the clothes are changed.</summary>
    public static AnimationClip Spin =>
        field ??= Keyed(
            "Spin",
            WholeBody,
            (0, Easy),
            (0.2f, Crouched with { Turn = new(0, -35, 0) }),
            (0.7f, Whirling with { Turn = new(0, 720, 0) }, Ease.InQuad),
            (0.9f, Whirling with { Turn = new(0, 1080, 0) }, Ease.Linear)
        );

    /// <summary>
    /// Takes over where Spin stops: Spin ends in Whirling after 1080 degrees, three full turns,
    /// which faces the same way as the 0 this starts from. It makes two more turns by 0.45, and
    /// every later key repeats the 720, because a key without it would make the figure unwind on
    /// the way there. From 0.85 the pose is simply held until 2.
    /// </summary>
    public static AnimationClip SpinOut =>
        field ??= Keyed(
            "Spin2",
            WholeBody,
            (0, Whirling),
            (0.45f, Cheering with { Shift = new(0, 0.25f, 0), Turn = new(0, 720, 0) }, Ease.OutQuad),
            (0.58f, Crouched with { Turn = new(0, 720, 0) }, Ease.InQuad),
            (0.85f, Proud with { Turn = new(0, 720, 0) }, Ease.OutBack),
            (2, Proud with { Turn = new(0, 720, 0) })
        );

    /// <summary>A boss's belly laugh.</summary>
    public static AnimationClip Taunt =>
        field ??= Loop(
            "Taunt",
            2.4f,
            WholeBody,
            t =>
                Pose.Lerp(
                    Proud,
                    Proud with
                    {
                        Chest = new(-16, 0, 0),
                        Head = new(-24, 0, 0),
                        Stretch = 1 + 0.04f * Hop(10 * t),
                        Mouth = 1.2f + Hop(10 * t),
                        HatLift = 0.06f * Hop(10 * t),
                    },
                    Maths.Clamp01(0.5f + 2 * Sin(t))
                )
        );

    /// <summary>Upright, dangling the legs, lounging and leaning forward.</summary>
    public static IReadOnlyList<AnimationClip> Sitting =>
        field ??= [
            Sat("Sit0", _ => Seated),
            Sat(
                "Sit1",
                t =>
                    Seated.WithHands(0.6f, 0.58f, 0) with
                    {
                        RightFoot = new(0.22f, 0.2f + 0.07f * Sin(3 * t), 0.3f + 0.1f * Sin(3 * t)),
                        LeftFoot = new(-0.22f, 0.2f - 0.07f * Sin(3 * t), 0.3f - 0.1f * Sin(3 * t)),
                    }
            ),
            Sat(
                "Sit2",
                _ =>
                    Seated.WithHands(0.88f, 0.92f, -0.14f).WithFeet(0.32f, 0.24f, 0.4f) with
                    {
                        Chest = new(-14, 0, 0),
                        Head = new(-10, 0, 7),
                    }
            ),
            Sat(
                "Sit3",
                _ => Seated.WithHands(0.2f, 0.66f, 0.52f) with { Chest = new(16, 0, 0), Head = new(-8, 0, -5) }
            ),
        ];

    /// <summary>
    /// Drawn in and stretched tall, with hands and feet close to the axis. It sets no Turn, so that
    /// Spin can give it 720 and then 1080 degrees while SpinOut begins without any.
    /// </summary>
    private static Pose Whirling =>
        Easy.WithHands(0.3f, 0.9f, 0.36f).WithFeet(0.14f, 0, 0) with
        {
            Shift = new(0, 0.45f, 0),
            Stretch = 1.18f,
        };

    /// <summary>
    /// Everything hangs on the same three hops: where Hop is 1, the hands are at 1.55, the body is
    /// 0.3 up and the stretch is 1.07, against 0.9 on the ground. The hat runs 0.2 of a hop behind,
    /// so it seems to be left in the air.
    /// </summary>
    private static Pose Jubilant(float t) =>
        Cheering.WithHands(0.82f, 1.25f + 0.3f * Hop(3 * t), 0.16f) with
        {
            Head = new(-16, 0, 0),
            Shift = Vectors.Up * 0.3f * Hop(3 * t),
            Stretch = 0.9f + 0.17f * Hop(3 * t),
            HatLift = 0.1f * Hop(3 * t - 0.2f),
        };

    /// <summary>
    /// The left hand swings on a slant, from 0.72 out and 1.53 up to 1 out and 1.35 up, as an arm
    /// turning at the shoulder would. Four swings fill the clip, so one takes 0.4 seconds in
    /// "HandWave1" and 0.5 in "Wave".
    /// </summary>
    private static Pose Waving(float t) =>
        Lively with
        {
            LeftHand = new(-0.86f - 0.14f * Sin(4 * t), 1.44f - 0.09f * Sin(4 * t), 0.2f),
            Chest = new(0, 0, -8),
            Head = new(-13, 0, -9),
            Stretch = 1 + 0.02f * Sin(4 * t),
        };

    /// <summary>
    /// One hop at the start and then rest: the clamp holds the input at 1 once t passes 1 / 3.5,
    /// about 0.29. In the 1.4 seconds of "Surprised" that is 0.4 seconds. Negative input is held at
    /// 0, which lets the hat there start late with t - 0.04.
    /// </summary>
    private static float FirstHop(float t) => Hop(Maths.Clamp01(t * 3.5f));

    /// <summary>
    /// Leaves the legs out, so these gestures can play over whatever the legs are doing. The length
    /// changes only the pace, since poseAt is written for t and not for seconds.
    /// </summary>
    private static AnimationClip Acted(string name, float length, Func<float, Pose> poseAt) =>
        Once(name, length, AllButLegs, poseAt);

    /// <summary>
    /// Nine mouth movements in two seconds, with a slower wave that varies how wide they open: the
    /// peaks lie between 1.06 and 1.9 and the mouth rests at 0.5. A Mouth set by poseAt is
    /// therefore lost, while its Head is kept and nodded by up to 4 degrees and turned by up to 5.
    /// As poseAt is called twice for each t, it must depend on t alone.
    /// </summary>
    private static AnimationClip Spoken(string name, Func<float, Pose> poseAt) =>
        Acted(
            name,
            2,
            t =>
                poseAt(t) with
                {
                    Mouth = 0.5f + 1.4f * Hop(9 * t) * (0.7f + 0.3f * Sin(2.5f * t)),
                    Head = poseAt(t).Head + new Vector3(4 * Sin(4 * t), 5 * Sin(t), 0),
                }
        );

    /// <summary>
    /// Breathing goes on last, so it decides stretch and eyes, and adds its sway to the hands and
    /// head of the seated pose. A pose that moves by itself needs whole multiples of t to loop: the
    /// legs in "Sit1" swing three times, once every 1.2 seconds.
    /// </summary>
    private static AnimationClip Sat(string name, Func<float, Pose> poseAt) =>
        Loop(name, 3.6f, WholeBody, t => Gaits.Breathing(poseAt(t), t));
}
