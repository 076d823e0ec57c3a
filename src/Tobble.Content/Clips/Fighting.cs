/*
 * Makes the clips for holding weapons, striking, shooting and a boss's special attack. The clip
 * properties build on first read and cache; the poses they start from are private properties,
 * derived from one another with a few changes. Held, Blow and Shot each fix the timing and the
 * bones of one kind of clip, so a weapon supplies little more than poses or numbers. Blows, shots
 * and holds of one weapon share their ready or aiming pose, which lets the controllers pass
 * between them without a jump. WindUp, Charge and Slam likewise meet in Looming.
 */
using static Tobble.Content.PoseClips;
using static Tobble.Content.Poses;

namespace Tobble.Content;

/// <summary>Holding and using weapons. A blow lasts a second, so that a weapon's animation speed is its duration.</summary>
internal static partial class Fighting
{
    /// <summary>
    /// When a blow lands. The hit pose, the "Attack" event and the swoosh all take it from here and
    /// so stay together. It must lie between the keys at 0.25 and 0.56, and below 0.5, where a
    /// fighter may already chain into the next blow.
    /// </summary>
    private const float Impact = 0.38f;

    public static AnimationClip FistsUp => field ??= Held("FistsUp", Guard, UpperBody);
    /// <summary>
    /// Carrying a bat or a pistol claims only the right arm, so the left goes on swinging with the
    /// stride; raised weapons and the rifle claim the whole upper body.
    /// </summary>
    public static AnimationClip BatCarried => field ??= Held("BatCarried", BatOnShoulder, RightArm);
    public static AnimationClip BatRaised => field ??= Held("BatRaised", BatReady, UpperBody);
    public static AnimationClip PistolCarried => field ??= Held("PistolCarried", PistolCarry, RightArm);
    public static AnimationClip PistolAimed => field ??= Held("PistolAimed", PistolAim, UpperBody);
    public static AnimationClip RifleCarried => field ??= Held("RifleCarried", RifleCarry, UpperBody);
    public static AnimationClip RifleAimed => field ??= Held("RifleAimed", RifleAim, UpperBody);

    /// <summary>
    /// The follow-through leaves the fist out and only twists the chest on, from -40 to -46.
    /// </summary>
    public static AnimationClip RightPunch =>
        field ??= Blow("RightPunch", Guard, PunchBack, PunchOut, PunchOut with { Chest = new(10, -46, 0) });
    /// <summary>
    /// The chest is set after mirroring, so its turn has to be flipped by hand: -46 becomes 46.
    /// </summary>
    public static AnimationClip LeftPunch =>
        field ??= Blow(
            "LeftPunch",
            Guard,
            PunchBack.Mirrored(),
            PunchOut.Mirrored(),
            PunchOut.Mirrored() with
            {
                Chest = new(10, 46, 0),
            }
        );

    /// <summary>
    /// A level sweep: the chest turns from 55 through -28 to -62 while the right hand crosses from
    /// 0.66 to -0.42 at nearly the same height.
    /// </summary>
    public static AnimationClip Swing =>
        field ??= Blow(
                "Swing",
                BatReady,
                windUp: BatReady with
                {
                    Chest = new(-8, 55, 0),
                    RightHand = new(0.66f, 1.05f, -0.42f),
                    LeftHand = new(-0.1f, 0.95f, 0.55f),
                    Grip = new(-28, 160, 0),
                    Shift = new(0, 0, -0.1f),
                    Stretch = 0.93f,
                },
                hit: Lunge with
                {
                    Chest = new(12, -28, 0),
                    RightHand = new(0.2f, 0.92f, 0.76f),
                    LeftHand = new(-0.65f, 0.7f, -0.2f),
                    Grip = new(-4, 0, 90),
                },
                followThrough: Lunge with
                {
                    Chest = new(14, -62, 0),
                    Head = new(-14, -20, 0),
                    RightHand = new(-0.42f, 0.85f, 0.56f),
                    LeftHand = new(-0.4f, 0.7f, -0.55f),
                    Grip = new(-6, -100, 90),
                }
            )
            .WithSwoosh(Impact, roll: 0, followThrough: 70);

    /// <summary>
    /// The blow from above: the right hand drops from 1.5 to 0.95 at the hit and 0.62 after it, and
    /// the grip tips over from -140 to 24.
    /// </summary>
    public static AnimationClip Chop =>
        field ??= Blow(
                "Chop",
                BatReady,
                windUp: BatReady with
                {
                    Chest = new(-18, 22, 6),
                    Head = new(-26, 0, 6),
                    RightHand = new(0.74f, 1.5f, -0.16f),
                    Grip = new(-140, 0, 0),
                    Shift = new(0, 0.14f, -0.08f),
                    Stretch = 1.07f,
                },
                hit: Lunge with
                {
                    Chest = new(20, -22, 0),
                    RightHand = new(0.3f, 0.95f, 0.8f),
                    LeftHand = new(-0.65f, 0.75f, -0.2f),
                    Grip = new(-8, -10, 0),
                },
                followThrough: Lunge with
                {
                    Chest = new(28, -28, 0),
                    Head = new(-2, 0, 0),
                    RightHand = new(0.24f, 0.62f, 0.7f),
                    LeftHand = new(-0.65f, 0.85f, -0.2f),
                    Grip = new(24, -14, 0),
                    Stretch = 0.9f,
                    HatLift = 0.08f,
                }
            )
            .WithSwoosh(Impact, roll: 62, followThrough: 10);

    public static AnimationClip PistolShot =>
        field ??= Shot("PistolShot", PistolAim, length: 0.3f, kick: 0.16f, climb: 22);
    public static AnimationClip RifleShot => field ??= Shot("RifleShot", RifleAim, length: 0.16f, kick: 0.1f, climb: 4);
    /// <summary>
    /// Starts from RifleAim because the controller holds a shotgun with the rifle's clips.
    /// </summary>
    public static AnimationClip ShotgunBlast =>
        field ??= Shot("ShotgunBlast", RifleAim, length: 0.45f, kick: 0.24f, climb: 24);

    /// <summary>Ends trembling with both arms up, for as long as it takes.</summary>
    public static AnimationClip WindUp =>
        field ??= Keyed("WindUp", WholeBody, (0, Standing), (0.18f, Crouched), (0.45f, Looming, Ease.OutBack));

    /// <summary>
    /// Sine and cosine of the same t move the body in a tiny ellipse around Looming, sideways by
    /// 0.025 and in stretch by 0.015. One round per clip closes the loop without a seam.
    /// </summary>
    public static AnimationClip Charge =>
        field ??= Loop(
            "Charge",
            0.16f,
            WholeBody,
            t => Looming with { Shift = new(0.025f * Sin(t), 0, 0), Stretch = Looming.Stretch + 0.015f * Cos(t) }
        );

    /// <summary>
    /// The "SpecialAttack" event shares its 0.45 with the Slammed key, so that it falls on the
    /// landing; move both together.
    /// </summary>
    public static AnimationClip Slam =>
        field ??= Keyed(
                "Slam",
                WholeBody,
                (0, Looming),
                (0.1f, Looming with { Sway = new(0, -0.15f, 0), Stretch = 0.88f }),
                (
                    0.32f,
                    Looming.WithFeet(0.3f, 0.16f, -0.15f) with
                    {
                        Shift = new(0, 0.95f, 0),
                        Turn = new(-10, 0, 0),
                        Stretch = 1.12f,
                    },
                    Ease.OutQuad
                ),
                (0.45f, Slammed, Ease.InCubic),
                (0.7f, Slammed with { Stretch = 0.96f, HatLift = 0 }, Ease.OutBack),
                (1, Standing)
            )
            .Event(0.45f, "SpecialAttack");

    private static Pose BatReady =>
        new()
        {
            Chest = new(3, 22, 0),
            RightHand = new(0.66f, 0.95f, 0.1f),
            LeftHand = new(-0.4f, 0.8f, 0.42f),
            Grip = new(-58, 110, 0),
            BrowLift = -0.02f,
        };
    /// <summary>
    /// The forward lean shared by punches, bat hits and the kick. It sets no hands, so each pose
    /// built on it brings its own.
    /// </summary>
    private static Pose Lunge =>
        new()
        {
            Shift = new(0, 0, 0.28f),
            Head = new(-14, 0, 0),
            Mouth = 1.7f,
            BrowLift = -0.03f,
        };
    private static Pose PunchBack =>
        Guard with
        {
            Chest = new(-4, 42, 0),
            RightHand = new(0.6f, 0.92f, -0.2f),
            LeftHand = new(-0.15f, 0.98f, 0.6f),
            Shift = new(0, 0, -0.08f),
            Stretch = 0.94f,
        };
    /// <summary>
    /// Against PunchBack the right hand travels from -0.2 to 1.1 and the chest swings through 82
    /// degrees, from 42 to -40.
    /// </summary>
    private static Pose PunchOut =>
        Lunge with
        {
            Chest = new(12, -40, 0),
            RightHand = new(0.12f, 1.02f, 1.1f),
            LeftHand = new(-0.5f, 0.85f, 0),
            Stretch = 1.03f,
        };
    private static Pose Looming =>
        Cheering.WithFeet(0.32f, 0, 0) with
        {
            Chest = new(-16, 0, 0),
            Head = new(-24, 0, 0),
            Grip = new(-125, 0, 0),
            Stretch = 1.06f,
            BrowLift = -0.03f,
        };
    /// <summary>
    /// HatLift throws the hat up on landing; Slam's next key sets it to 0, which brings the hat
    /// down again.
    /// </summary>
    private static Pose Slammed =>
        Crouched.WithHands(0.3f, 0.72f, 0.74f) with
        {
            Chest = new(38, 0, 0),
            Head = new(2, 0, 0),
            Grip = new(10, 0, 0),
            Stretch = 0.78f,
            HatLift = 0.18f,
            Mouth = 1.8f,
        };
    /// <summary>
    /// Replaces the lean's shift with a leap 0.45 high. Knock uses the pose twice, the second time
    /// lower and further forward, to glide through the air.
    /// </summary>
    private static Pose Kick =>
        Lunge.WithHands(0.85f, 1.05f, -0.1f) with
        {
            Shift = new(0, 0.45f, 0.55f),
            Turn = new(-26, -18, 0),
            Head = new(2, 18, 0),
            RightFoot = new(0.16f, 0.42f, 0.7f),
            LeftFoot = new(-0.2f, 0.2f, -0.1f),
            RightToe = -65,
            LeftToe = 40,
            HatLift = 0.1f,
        };

    /// <summary>
    /// Peaks at 0.06 and is back at zero by 0.36, the length given to Flinch; keep the two equal,
    /// or the offset is cut off before it has faded.
    /// </summary>
    private static Key<Vector3>[] Jolt(Vector3 peak) =>
        [(0, Vector3.Zero), (0.06f, peak, Ease.OutQuad), (0.36f, Vector3.Zero)];

    /// <summary>
    /// Breathing also makes the head glance about, so the pose's own head is put back to keep the
    /// eyes on the target.
    /// </summary>
    private static AnimationClip Held(string name, Pose pose, Bone[] bones) =>
        Loop(name, 3.6f, bones, t => Gaits.Breathing(pose, t) with { Head = pose.Head });

    /// <summary>
    /// Starts and ends in the ready pose, which the waiting state holds too, and leaves the legs
    /// free to walk on. As the clip lasts a second, the key times are also fractions of it: at
    /// double speed the hit comes after 0.19 seconds.
    /// </summary>
    private static AnimationClip Blow(string name, Pose ready, Pose windUp, Pose hit, Pose followThrough) =>
        Keyed(
                name,
                AllButLegs,
                (0, ready),
                (0.25f, windUp, Ease.OutQuad),
                (Impact, hit, Ease.InQuad),
                (0.56f, followThrough, Ease.OutCubic),
                (1, ready)
            )
            .Event(Impact, "Attack");

    /// <summary>
    /// The kick peaks at 0.035, so length has to be greater than that for the keys to stay in
    /// order.
    /// </summary>
    private static AnimationClip Shot(string name, Pose aim, float length, float kick, float climb)
    {
        // Both hands get the same offset, which keeps their distance on a two-handed gun. A
        // pistol's climb of 22 and kick of 0.16 lift them by 0.066 and push them back by 0.16.
        var recoil = new Vector3(0, climb * 0.003f, -kick);
        // Chest and head lean back in proportion to the kick, 7.2 and about 3.5 degrees for the
        // pistol, while Grip is set outright rather than added to the aim's.
        var kicked = aim with
        {
            Chest = aim.Chest + new Vector3(-kick * 45, 0, 0),
            Head = aim.Head + new Vector3(-kick * 22, 0, 0),
            RightHand = aim.RightHand + recoil,
            LeftHand = aim.LeftHand + recoil,
            Grip = new(-climb, 0, 0),
        };
        return Keyed(name, UpperBody, (0, aim), (0.035f, kicked, Ease.OutQuad), (length, aim, Ease.InOutQuad));
    }
}
