/*
 * Draws the icons of weapons, vehicles and tools, with the same stored sprites and the same square
 * of 100 by 100 as the other icons. Long things are drawn upright or level, where coordinates are
 * simple, and Turned then tilts all their shapes together. Rifles and the shotgun go through
 * LongGun, which gives them one common tilt of -22. Joints are made by overlap: a piece listed
 * later covers the end of an earlier one, so changing the order or trimming a piece can open a
 * gap.
 */
namespace Tobble.Content;

public static partial class Icons
{
    /// <summary>
    /// A light and a dark shade for grips and stocks. Like the other tones here it is built anew on
    /// each read, which happens only while a sprite is being drawn.
    /// </summary>
    private static Tone Wood => new(Rgb(0xE08A3C), Rgb(0xA85A24));

    /// <summary>A dark blue-grey, for gun metal and other dark hard parts.</summary>
    private static Tone Gunmetal => new(Rgb(0x6470B8), Rgb(0x3A4078));

    /// <summary>The bright metal of slides and barrels.</summary>
    private static Tone Barrel => new(Rgb(White), Rgb(0xA9B6D6));

    /// <summary>
    /// Drawn upright with the thick end at the top, then tilted 40 to the right. The grip starts at
    /// y 63, over the end of the wood at 65, and the knob in turn covers the end of the grip at 88.
    /// </summary>
    public static Sprite Bat =>
        field ??= Draw(
            "Bat",
            Turned(
                40,
                Part("M38 15Q38 3 50 3Q62 3 62 15L55 65H45Z", 0xF2C27E, 0xC98A45),
                Part(Box(45, 63, 10, 25, 2), Tone.Red, 0),
                Stroke("M45.5 70L54.5 73M45.5 77L54.5 80", 2.5f, 0x8A1F30),
                Part(Oval(50, 89, 10, 5), 0xF2C27E, 0xC98A45, 0),
                Shine("M43 15Q44 7 50 7L47.5 52H46Z")
            )
        );

    /// <summary>
    /// The guard spans y 56 to 64, so it hides the flat end of the blade at 58. The handle then
    /// starts at 63, over the guard's lower edge.
    /// </summary>
    public static Sprite Knife =>
        field ??= Draw(
            "Knife",
            Turned(
                40,
                Part("M44 58V20Q44 10 52 6Q62 22 58 58Z", White, Steel),
                Detail("M51 12Q57 24 55 56H51Z", 0x9AA8D0),
                Part(Box(36, 56, 28, 8, 4), Tone.Slate, 0),
                Part(Box(44, 63, 13, 29, 5), Tone.Red)
            )
        );

    /// <summary>
    /// The oval guard reaches from y 65.5 to 74.5 and covers the end of the blade at 68. The white
    /// crosses of the wrapping run from x 46 to 54, just inside the grip's 45.5 to 54.5, so a
    /// narrower grip needs narrower crosses.
    /// </summary>
    public static Sprite Blade =>
        field ??= Draw(
            "Blade",
            Turned(
                40,
                Part("M46 68V16Q47 6 55 2Q54 34 54.5 68Z", White, Steel, 0.5f),
                Detail("M50.5 10Q51 36 51 66H54.5Q54 34 55 4Z", 0x9AA8D0),
                Part(Oval(50, 70, 12, 4.5f), Tone.Gold, 0),
                Part(Box(45.5f, 73, 9, 24, 2), Tone.Purple, 0),
                Stroke("M46 77L54 81M54 77L46 81M46 85L54 89M54 85L46 89", 2, White)
            )
        );

    /// <summary>The pistol, which also stands for weapons in general where a screen needs one.</summary>
    public static Sprite Gun =>
        field ??= Draw(
            "Pistol",
            Part("M22 44H46L40 80H15Z", Wood),
            Part("M12 26H89V47H57V58H42V47H12Z", Barrel),
            Detail("M20 31H82V35H20Z", 0x8794B8)
        );

    /// <summary>
    /// The cylinder reaches to x 52 and is drawn over the barrel, which starts at 46. Its two
    /// grooves are one joined path, so they share one shape.
    /// </summary>
    public static Sprite Revolver =>
        field ??= Draw(
            "Revolver",
            Part("M22 44H42L38 82Q28 86 16 78Z", Wood),
            Part(Box(46, 31, 44, 11, 3), Barrel),
            Part(Box(24, 26, 28, 24, 7), White, Steel),
            Detail(Box(28, 33, 20, 3) + Box(28, 40, 20, 3), 0x8794B8),
            Tube("M26 28L18 20", 5, Gunmetal),
            Stroke("M40 50Q40 62 50 58", 3.5f)
        );

    /// <summary>
    /// The body comes after the magazine, stock and barrel and covers the inner end of each: the
    /// magazine's top at y 46 lies above the body's lower edge at 49. The front grip comes later
    /// and overlaps the body by 1.
    /// </summary>
    public static Sprite Uzi =>
        field ??= Draw(
            "Uzi",
            Part("M38 46H54L56 92H40Z", Gunmetal),
            Tube("M30 30L10 30L10 46", 4, Gunmetal),
            Part(Box(74, 34, 16, 9, 2), Barrel),
            Part(Box(22, 27, 56, 22, 5), Tone.Slate),
            Detail(Box(30, 32, 40, 3) + Box(30, 39, 40, 3), 0x4A5296),
            Part(Box(62, 48, 9, 14, 3), Gunmetal, 0)
        );

    /// <summary>
    /// The receiver, from x 28 to 50, covers both the stock's end at 34 and the barrel's start at
    /// 40. The groove at y 47.5 is the middle of the pump, which spans 43 to 52.
    /// </summary>
    public static Sprite Shotgun =>
        field ??= LongGun(
            "Shotgun",
            Part("M32 40L4 46L6 62L34 54Z", Wood),
            Part(Box(40, 36, 56, 7, 3), Barrel),
            Part(Box(50, 43, 26, 9, 4), Wood),
            Part(Box(28, 34, 22, 18, 3), Tone.Slate),
            Stroke("M54 47.5H72", 2, 0x7E4018)
        );

    /// <summary>
    /// The body is drawn after the stock, magazine and barrel to hide their ends. The handguard
    /// follows it, without an outline width, and wraps the joint between body and barrel.
    /// </summary>
    public static Sprite BurstRifle =>
        field ??= LongGun(
            "Burst Rifle",
            Part("M22 40H4L6 60H22Z", Tone.Slate),
            Part(Box(40, 47, 10, 24, 2), Gunmetal),
            Part(Box(56, 40, 40, 6, 2), Barrel),
            Part(Box(20, 37, 40, 14, 3), Tone.Slate),
            Part(Box(56, 36, 24, 13, 4), Gunmetal, 0),
            Tube("M28 36V29H50V36", 4, Gunmetal)
        );

    /// <summary>
    /// Follows the same order as the burst rifle. The wooden handguard spans y 36 to 47 and hides
    /// the barrel, at 38 to 44, between x 58 and 78, so only the muzzle end is seen.
    /// </summary>
    public static Sprite AssaultRifle =>
        field ??= LongGun(
            "Assault Rifle",
            Part("M22 38L4 46L6 60L24 50Z", Wood),
            Part("M40 46H50Q52 60 62 68L54 76Q42 66 40 46Z", Tone.Orange),
            Part(Box(56, 38, 40, 6, 2), Barrel),
            Part(Box(20, 35, 40, 14, 3), Tone.Slate),
            Part(Box(58, 36, 20, 11, 4), Wood, 0)
        );

    /// <summary>
    /// The two mounts run from the body's top at y 40 up to the scope's lower edge at 34, so moving
    /// the scope means changing them too. The lens sits at 28.5, the middle of the scope's height.
    /// </summary>
    public static Sprite SniperRifle =>
        field ??= LongGun(
            "Sniper Rifle",
            Part("M26 42L2 48L4 62L28 54Z", Wood),
            Part(Box(50, 44, 48, 5, 2), Barrel),
            Part(Box(24, 40, 32, 12, 3), Tone.Green),
            Tube("M34 40V34M48 40V34", 3, Gunmetal),
            Part(Box(26, 23, 32, 11, 5), Gunmetal),
            Detail(Circle(55, 28.5f, 3), 0x8BE6FF, 0x2F8BFF)
        );

    /// <summary>
    /// Turned by its own -20 and not by LongGun. The three barrels lie 9 apart around y 51, which
    /// is also the middle of the clamp that crosses them. The housing is drawn later and covers
    /// their starts at x 44.
    /// </summary>
    public static Sprite Minigun =>
        field ??= Draw(
            "Minigun",
            Turned(
                -20,
                Tube("M22 38V27H42V38", 4, Gunmetal),
                Tube("M44 42H88M44 51H88M44 60H88", 5, White, 0x9AA8D0),
                Part(Box(73, 36, 7, 30, 2), Tone.Slate),
                Part(Box(13, 37, 35, 29, 7), Tone.Orange),
                Part(Circle(31, 70, 10), Tone.Gold)
            )
        );

    /// <summary>
    /// Drawn nose up, and tilted by 45 to fly to the upper right. The hull comes after the fins
    /// because it is wider than their inner edges and hides them. The red nose is laid over the
    /// hull and follows its curve, so both paths need to change together.
    /// </summary>
    public static Sprite Rocket =>
        field ??= Draw(
            "Rocket Launcher",
            Turned(
                45,
                Part("M42 76Q50 104 58 76Z", Tone.Gold),
                Part("M38 52L22 78L50 70L78 78L62 52Z", Tone.Red),
                Part("M50 4Q74 30 62 74H38Q26 30 50 4Z", White, Steel),
                Detail("M50 3Q61 15 64 27H36Q39 15 50 3Z", 0xFF6B6B, 0xE82A45),
                Part(Circle(50, 44, 6), Tone.Blue, 0)
            )
        );

    /// <summary>
    /// The gun starts inside the turret, the turret ends below the hull's top edge, and the hull
    /// ends just below the top of the tracks, each joint being covered by the next shape. The four
    /// wheels are 18 apart and centred on x = 50.
    /// </summary>
    public static Sprite Tank =>
        field ??= Draw(
            "Tank",
            Tube("M55 37L87 29", 7, 0x9BD060, 0x5A9A38),
            Part("M26 52Q26 27 44 27Q64 27 64 52Z", 0xA8DC6A, 0x5A9A38),
            Part("M18 48H76L86 62H12Z", 0x8CC455, 0x4C8A30),
            Part(Box(10, 61, 80, 20, 10), Gunmetal),
            Detail(
                Circle(23, 71, 5.5f) + Circle(41, 71, 5.5f) + Circle(59, 71, 5.5f) + Circle(77, 71, 5.5f),
                White,
                Steel
            )
        );

    /// <summary>
    /// Seen from the front. The wheels come first so that the body can cover their upper parts, and
    /// wheels and lamps are both placed evenly about x = 50.
    /// </summary>
    public static Sprite Car =>
        field ??= Draw(
            "Car",
            Part(Box(17, 66, 16, 18, 4) + Box(67, 66, 16, 18, 4), 0x4A5296, 0x2B3060),
            Part(CarBody, Tone.Red),
            Detail("M34 28H66L72 45H28Z", 0xD6F4FF, 0x4DB5F5),
            Detail(Circle(25, 58, 6.5f) + Circle(75, 58, 6.5f), White, 0xFFE45C),
            Stroke("M40 57H60M40 64H60", 3)
        );

    /// <summary>
    /// The bow reaches down to y 46 and is drawn over the shaft, which starts at 40. The hole is
    /// centred 4 above the bow's middle, so more metal is left towards the shaft.
    /// </summary>
    public static Sprite Key =>
        field ??= Draw(
            "Key",
            Turned(
                45,
                Part("M44 40H56V62H66V70H56V76H66V84H56V91L50 96L44 91Z", Tone.Gold),
                Part(Circle(50, 26, 20), Tone.Gold),
                Detail(Circle(50, 22, 7), Ink)
            )
        );

    /// <summary>
    /// The handle starts at y 54 and covers the lower end of the pick at 58.
    /// </summary>
    public static Sprite LockPick =>
        field ??= Draw(
            "Lock pick",
            Turned(45, Tube("M50 58V22L57 15L50 7", 5, White, 0x9AA8D0), Part(Box(41, 54, 18, 40, 8), Tone.Red))
        );

    /// <summary>
    /// One outline gives both the open jaw and the handle. The handle is 16 wide, so its end arc
    /// has a radius of 8, and the two numbers have to change together. The hole lies near that
    /// arc's centre.
    /// </summary>
    public static Sprite Wrench =>
        field ??= Draw(
            "Wrench",
            Turned(
                45,
                Part(
                    "M41 6V24L50 30L59 24V6A21 21 0 0 1 58 44V86A8 8 0 0 1 42 86V44A21 21 0 0 1 41 6Z",
                    White,
                    0x9AA8D0
                ),
                Detail(Circle(50, 85, 3.5f), Ink)
            )
        );

    /// <summary>
    /// Bit, chuck and body share one axis at y 35. They are drawn from the tip backwards, so the
    /// chuck covers the start of the bit at x 70 and the body covers the back edge of the chuck at
    /// 60. The body also hides the top of the grip.
    /// </summary>
    public static Sprite Drill =>
        field ??= Draw(
            "Drill",
            Tube("M70 35H89", 5, White, 0x9AA8D0),
            Part("M24 46H44L40 76H22Z", Tone.Slate),
            Part(Box(16, 74, 34, 11, 4), Tone.Gold),
            Part(Box(60, 27, 13, 16, 3), Tone.Slate),
            Part(Box(11, 20, 50, 30, 10), Tone.Gold),
            Stroke("M22 30V40M30 30V40", 3)
        );

    /// <summary>A rifle or shotgun, drawn level and shown tilted, muzzle up, like the others of its kind.</summary>
    private static Sprite LongGun(string name, params VectorShape[] parts) => Draw(name, Turned(-22, parts));
}
