/*
 * Draws the icons for buttons, settings and status, from vector paths on a square of 100 by 100
 * whose centre is (50, 50) and whose y runs downwards. Each sprite property draws on its first
 * read and stores the result in its backing field, so later reads return the same sprite. Shapes
 * are listed from back to front, and many icons rely on that to hide the ends of one shape under
 * the next. Parts that several icons share, such as the hand, the lock body and the arrow, come
 * from private members that build new shapes on each use.
 */
namespace Tobble.Content;

public static partial class Icons
{
    /// <summary>
    /// The darker end of the white metal shading, shared with the icons of weapons and tools.
    /// </summary>
    private const uint Steel = 0xC4D2F0;

    /// <summary>
    /// Four bars through the centre give eight teeth. The upright bars are 66 long and the diagonal
    /// ones about 65, so the teeth stand out evenly. The disc has no outline, as a line there would
    /// cut the teeth off from the body.
    /// </summary>
    public static Sprite Gear =>
        field ??= Draw(
            "Gear",
            Tube("M50 17V83M17 50H83M27 27L73 73M73 27L27 73", 15, White, Steel),
            Part(Circle(50, 50, 30), 0xF6F9FF, 0xCBD8F2, 0) with
            {
                Outline = 0,
            },
            Detail(Circle(50, 50, 13), Ink)
        );

    public static Sprite Close => field ??= Draw("Close", Tube("M27 27L73 73M73 27L27 73", 19, White, Steel));
    public static Sprite Check => field ??= Draw("Check", Tube("M20 53L41 74L80 28", 19, 0xB8FF70, 0x2DB83C));
    public static Sprite Plus => field ??= Draw("Plus", Tube("M50 21V79M21 50H79", 20, White, Steel));
    /// <summary>
    /// Circle returns path text, so bar and dot are joined into one path and share one shading.
    /// </summary>
    public static Sprite Exclamation =>
        field ??= Draw("Exclamation", Part("M40 13H60L56 60H44Z" + Circle(50, 80, 8), Tone.Gold, 2));
    /// <summary>
    /// The dot is a line only 0.1 long, to which the tube's width of 14 gives its body.
    /// </summary>
    public static Sprite Question =>
        field ??= Draw("Question", Tube("M33 33C33 10 70 10 68 34C67 46 50 46 50 59M50 82V82.1", 14, White, Steel));
    /// <summary>
    /// Arrow points up, and turning is clockwise, so 180 gives down and the 90 of the next icon
    /// gives right.
    /// </summary>
    public static Sprite ArrowDown => field ??= Draw("Arrow down", Turned(180, Arrow(Tone.White)));
    public static Sprite ArrowRight => field ??= Draw("Arrow right", Turned(90, Arrow(Tone.White)));
    public static Sprite Upgrade => field ??= Draw("Upgrade", Arrow(Tone.Green), Shine("M50 16L78 48H22Z"));

    public static Sprite Skip =>
        field ??= Draw("Skip", Part("M15 25L48 50L15 75ZM52 25L85 50L52 75Z", White, Steel, 3));
    /// <summary>
    /// The second arrow is the first turned half round the centre: (86, 32) becomes (14, 68), for
    /// instance. A change to one needs the matching change to the other.
    /// </summary>
    public static Sprite Swap =>
        field ??= Draw(
            "Swap",
            Part("M16 25H60V14L86 32L60 49V38H16Z", Tone.Green),
            Part("M84 62H40V51L14 68L40 86V75H84Z", Tone.Gold)
        );

    /// <summary>
    /// The stripes follow the slant of the clapper's lid, so they have to move with it.
    /// </summary>
    public static Sprite Video =>
        field ??= Draw(
            "Video",
            Part(Box(13, 38, 74, 46, 8), White, Steel),
            Part("M11 26L83 13L86 28L14 40Z", 0x4A5296, 0x2B3060),
            Detail("M23 24L35 22L30 38L18 40ZM47 20L59 17L54 34L42 36ZM71 15L83 13L78 30L66 32Z", White),
            Detail("M41 49L65 62L41 75Z", 0x5AB4FF, 0x1F74F0) with
            {
                Swell = 2,
            }
        );

    /// <summary>
    /// The body comes last and begins at y 45, which hides the ends of the shackle at 48.
    /// </summary>
    public static Sprite Lock =>
        field ??= Draw("Lock", [Tube("M33 48V34A17 17 0 0 1 67 34V48", 9, White, 0x9AA8D0), .. LockBody]);
    /// <summary>
    /// The left leg still goes down behind the body, while the right end stops at (65, 27), clear
    /// of it, so the shackle looks open.
    /// </summary>
    public static Sprite Unlocked =>
        field ??= Draw("Unlocked", [Tube("M33 48V30A16 16 0 0 1 65 27", 9, White, 0x9AA8D0), .. LockBody]);

    /// <summary>The fingertip is at about (0.4, 0.9).</summary>
    public static Sprite Hand => field ??= Draw("Hand", HandParts());

    /// <summary>The left hand, pointing right: its fingertip is at (90.5, 59.5), and its thumb is under the finger.</summary>
    public static Sprite HandAside =>
        field ??= Draw(
            "Hand aside",
            [
                .. HandParts()
                    .Select(shape =>
                        shape with
                        {
                            Placement =
                                shape.Placement
                                * Matrix3x2.CreateScale(-1, 1, new Vector2(50))
                                * Matrix3x2.CreateRotation(MathF.PI / 2, new Vector2(50)),
                        }
                    ),
            ]
        );

    /// <summary>
    /// Used by both Hand and HandAside, which mirrors the shapes across x = 50 and then turns them
    /// a quarter round the centre. The order matters: the fingertip at (40.5, 9.5) goes to (59.5,
    /// 9.5) and then to (90.5, 59.5). Moving the finger here also moves the fingertip positions
    /// stated for both icons.
    /// </summary>
    private static VectorShape[] HandParts() =>
        [
            Part(
                "M33 56V17A7.5 7.5 0 0 1 48 17V38Q56 33 60 42Q69 38 72 47Q83 44 83 56V64Q83 74 75 80H41Q30 74 17 56Q15 45 25 48Z",
                White,
                0xDCE6FA
            ),
            Stroke("M48 38V51M60 42V53M72 47V55", 2.6f),
            Part(Box(39, 79, 38, 11, 3), Tone.Blue),
        ];

    public static Sprite Music =>
        field ??= Draw("Music", Part("M35 24L82 13V66A13 11 0 1 1 74 56V32L43 39V76A13 11 0 1 1 35 66Z", White, Steel));
    public static Sprite Sound =>
        field ??= Draw(
            "Sound",
            Part("M12 38H27L50 19V81L27 62H12Z", White, Steel),
            Tube("M64 39Q71 50 64 61M76 26Q94 50 76 74", 6, White, Steel)
        );
    /// <summary>
    /// The two zigzags mirror each other across x = 50.
    /// </summary>
    public static Sprite Vibration =>
        field ??= Draw(
            "Vibration",
            Part(Box(34, 16, 32, 68, 7), White, Steel),
            Detail(Box(38, 23, 24, 49, 2), 0x7FD8FF, 0x2F8BFF),
            Tube("M20 32L12 44L20 56L12 68M80 32L88 44L80 56L88 68", 4, White, Steel)
        );

    /// <summary>
    /// The red bar comes last so that it crosses out the arcs.
    /// </summary>
    public static Sprite Offline =>
        field ??= Draw(
            "Offline",
            Tube("M14 38Q50 6 86 38M29 55Q50 36 71 55", 10, White, Steel),
            Part(Circle(50, 73, 8), White, Steel),
            Tube("M22 82L78 18", 8, 0xFF6B6B, 0xE82A45)
        );

    public static Sprite Clock =>
        field ??= Draw(
            "Clock",
            Part(Box(40, 10, 20, 9, 3), Tone.Red),
            Part(Circle(50, 56, 33), Tone.Blue),
            Detail(Circle(50, 56, 25), White, 0xDCE6FA),
            Stroke("M50 39V56L62 63", 5)
        );

    /// <summary>
    /// The handle starts at (62, 62), about 28 from the lens's centre and so just within its radius
    /// of 29. The lens, drawn later, covers the joint.
    /// </summary>
    public static Sprite Search =>
        field ??= Draw(
            "Search",
            Tube("M62 62L82 82", 12, 0xD98A45, 0x96501F),
            Part(Circle(42, 42, 29), White, Steel),
            Detail(Circle(42, 42, 21), 0xBDF0FF, 0x4DB5F5),
            Stroke("M29 40Q30 30 40 29", 4, White)
        );

    public static Sprite Chat =>
        field ??= Draw(
            "Chat",
            Part("M26 16H74Q89 16 89 31V54Q89 69 74 69H58L44 87L40 69H26Q11 69 11 54V31Q11 16 26 16Z", White, 0xDCE6FA),
            Detail(Circle(31, 43, 6) + Circle(50, 43, 6) + Circle(69, 43, 6), Ink)
        );

    /// <summary>
    /// The shine ends at x = 50 and so lights only the left half, which gives the shield its ridge.
    /// The tick is drawn after it to stay clear.
    /// </summary>
    public static Sprite Shield =>
        field ??= Draw(
            "Shield",
            Part("M50 11Q66 21 83 21Q87 70 50 89Q13 70 17 21Q34 21 50 11Z", Tone.Blue),
            Shine("M50 15V85Q18 68 20 24Q36 23 50 15Z"),
            Tube("M35 49L46 61L66 37", 8, White, White)
        );

    /// <summary>
    /// The arrow starts inside the doorway and passes over the frame's right edge at 59, so it must
    /// come after both boxes.
    /// </summary>
    public static Sprite Exit =>
        field ??= Draw(
            "Exit",
            Part(Box(15, 13, 44, 74, 6), 0xD98A45, 0x96501F),
            Detail(Box(22, 20, 30, 67, 3), 0x2B3060, 0x4A5296),
            Part("M38 44H65V31L89 52L65 73V60H38Z", White, Steel)
        );

    /// <summary>
    /// Spread into the lists of Lock and Unlocked after the shackle. The circle and the stroke
    /// below it together form the keyhole.
    /// </summary>
    private static VectorShape[] LockBody =>
        [
            Part(Box(20, 45, 60, 43, 10), Tone.Gold),
            Shine(Box(23, 47, 54, 15, 7)),
            Detail(Circle(50, 62, 6.5f), Ink),
            Stroke("M50 64V75", 6),
        ];

    /// <summary>
    /// Symmetrical about x = 50, and drawn upright for the callers to turn.
    /// </summary>
    private static VectorShape Arrow(Tone tone) => Part("M50 13L85 52H66V86H34V52H15Z", tone, 2);
}
