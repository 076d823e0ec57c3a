namespace Tobble.Content;

public static partial class Icons
{
    public static Sprite Gun =>
        field ??= Draw(
            "Gun",
            Part("M22 44H46L40 80H15Z", 0xE08A3C, 0xA85A24),
            Part("M12 26H89V47H57V58H42V47H12Z", White, 0xA9B6D6),
            Detail("M20 31H82V35H20Z", 0x8794B8)
        );

    public static Sprite Minigun =>
        field ??= Draw(
            "Minigun",
            Turned(
                -20,
                Tube("M22 38V27H42V38", 4, 0x6470B8, 0x3A4078),
                Tube("M44 42H88M44 51H88M44 60H88", 5, White, 0x9AA8D0),
                Part(Box(73, 36, 7, 30, 2), Tone.Slate),
                Part(Box(13, 37, 35, 29, 7), Tone.Orange),
                Part(Circle(31, 70, 10), Tone.Gold)
            )
        );

    public static Sprite Rocket =>
        field ??= Draw(
            "Rocket",
            Turned(
                45,
                Part("M42 76Q50 104 58 76Z", Tone.Gold),
                Part("M38 52L22 78L50 70L78 78L62 52Z", Tone.Red),
                Part("M50 4Q74 30 62 74H38Q26 30 50 4Z", White, Steel),
                Detail("M50 3Q61 15 64 27H36Q39 15 50 3Z", 0xFF6B6B, 0xE82A45),
                Part(Circle(50, 44, 6), Tone.Blue, 0)
            )
        );

    public static Sprite Tank =>
        field ??= Draw(
            "Tank",
            Tube("M55 37L87 29", 7, 0x9BD060, 0x5A9A38),
            Part("M26 52Q26 27 44 27Q64 27 64 52Z", 0xA8DC6A, 0x5A9A38),
            Part("M18 48H76L86 62H12Z", 0x8CC455, 0x4C8A30),
            Part(Box(10, 61, 80, 20, 10), 0x6470B8, 0x3A4078),
            Detail(
                Circle(23, 71, 5.5f) + Circle(41, 71, 5.5f) + Circle(59, 71, 5.5f) + Circle(77, 71, 5.5f),
                White,
                Steel
            )
        );

    public static Sprite Car =>
        field ??= Draw(
            "Car",
            Part(Box(17, 66, 16, 18, 4) + Box(67, 66, 16, 18, 4), 0x4A5296, 0x2B3060),
            Part(CarBody, Tone.Red),
            Detail("M34 28H66L72 45H28Z", 0xD6F4FF, 0x4DB5F5),
            Detail(Circle(25, 58, 6.5f) + Circle(75, 58, 6.5f), White, 0xFFE45C),
            Stroke("M40 57H60M40 64H60", 3)
        );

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

    public static Sprite LockPick =>
        field ??= Draw(
            "Lock pick",
            Turned(45, Tube("M50 58V22L57 15L50 7", 5, White, 0x9AA8D0), Part(Box(41, 54, 18, 40, 8), Tone.Red))
        );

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
}
