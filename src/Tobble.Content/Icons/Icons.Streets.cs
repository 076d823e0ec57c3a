/*
 * Draws the signs, people and buildings of the streets, each on first read and then kept. Variants
 * that differ in colour, such as player and rival, share a private builder that takes a tone and
 * returns a fresh array of shapes. Composite icons copy the shapes of other icons through Inlay;
 * reading the inner property draws and registers it first, so the order of declaration does not
 * matter. Shapes run from back to front, and many pieces overlap on purpose to hide the ends of
 * those behind.
 */
namespace Tobble.Content;

public static partial class Icons
{
    private const string CarBody = "M12 56Q12 48 20 46L28 25Q30 21 35 21H65Q70 21 72 25L80 46Q88 48 88 56V73H12Z";

    /// <summary>
    /// The centre is at y 53 because a five-pointed star reaches 40 up but only about 32 down, so
    /// it spans y 13 to 85. StarEmpty uses the same spikes and swell; change both together, or the
    /// two will no longer match when swapped.
    /// </summary>
    public static Sprite Star =>
        field ??= Draw(
            "Star",
            Part(Spikes(5, 40, 21, 50, 53), 0xFFF07A, 0xFFA412, 3),
            Detail("M50 22L57 42L50 53L24 44L43 42Z", White, 0xFFEE8A)
        );
    public static Sprite StarEmpty =>
        field ??= Draw("Empty star", Part(Spikes(5, 40, 21, 50, 53), 0x8790C8, 0x5C649F, 3));
    public static Sprite Skull => field ??= Draw("Skull", Bones(Tone.White));
    public static Sprite SkullRed => field ??= Draw("Red skull", Bones(Tone.Red));
    /// <summary>
    /// The crown comes last and overlaps the skull: its base lands at 24 + 26 * 0.52 = 37.5, while
    /// the top of the skull is at 60 - 38 * 0.78 = 30.4. Changing one scale or centre alone can
    /// open a gap.
    /// </summary>
    public static Sprite BossSkull =>
        field ??= Draw("Boss skull", [.. Inlay(Skull, 50, 60, 0.78f), .. Inlay(Crown, 50, 24, 0.52f)]);

    public static Sprite Heart =>
        field ??= Draw(
            "Heart",
            Part("M50 86C16 62 10 46 12 34C16 12 44 13 50 32C56 13 84 12 88 34C90 46 84 62 50 86Z", 0xFF7F8C, 0xE82A45),
            Stroke("M22 37Q24 27 33 27", 5, 0xFFE0E4)
        );

    public static Sprite Critical =>
        field ??= Draw("Critical", Part(Spikes(9, 41, 25), Tone.Orange), Detail(Spikes(9, 27, 15), 0xFFFBC0, 0xFFD23F));
    public static Sprite Bolt =>
        field ??= Draw("Bolt", Part("M58 10L20 56H45L39 90L80 41H54Z", 0xFFF07A, 0xFFA412, 1.5f));
    /// <summary>
    /// The radii fall by 10 from ring to ring, and the largest must come first or it would cover
    /// the others.
    /// </summary>
    public static Sprite Target =>
        field ??= Draw(
            "Target",
            Part(Circle(50, 50, 38), Tone.Red),
            Detail(Circle(50, 50, 28), White),
            Detail(Circle(50, 50, 18), 0xFF6B6B, 0xE82A45),
            Detail(Circle(50, 50, 8), White)
        );
    public static Sprite Pin =>
        field ??= Draw(
            "Pin",
            Part("M50 90Q20 56 21 39A29 29 0 0 1 79 39Q80 56 50 90Z", Tone.Red),
            Detail(Circle(50, 39, 12), White)
        );

    public static Sprite Flag =>
        field ??= Draw(
            "Flag",
            Part("M18 12H25V89H18Z", White, 0xB9C4DC),
            Part("M30 18Q45 8 58 18T88 18L80 38L88 56Q72 66 58 56T30 56Z", 0x6CC4FF, 0x1F74F0),
            Detail(Circle(55, 37, 9), White)
        );

    /// <summary>
    /// The tip of the pin, at (50, 90) in its own icon, lands at y 38 + 40 * 0.66 = 64.4, so that
    /// is the spot it marks.
    /// </summary>
    public static Sprite Map =>
        field ??= Draw(
            "Map",
            [
                Part("M10 30L36 21L64 30L90 21V76L64 85L36 76L10 85Z", 0xFFF6E2, 0xF2D6A0),
                Detail("M36 21L64 30V85L36 76Z", 0x9BE56F, 0x55C24A),
                .. Inlay(Pin, 50, 38, 0.66f),
            ]
        );

    public static Sprite Player => field ??= Draw("Player", Figure(Tone.Blue));
    public static Sprite Rival => field ??= Draw("Rival", Figure(Tone.Red));
    /// <summary>
    /// The larger middle figure comes last so that it stands in front of the two beside it.
    /// </summary>
    public static Sprite Crew =>
        field ??= Draw(
            "Crew",
            [.. Inlay(Player, 29, 43, 0.6f), .. Inlay(Player, 71, 43, 0.6f), .. Inlay(Player, 50, 58, 0.76f)]
        );

    /// <summary>
    /// The dome is red throughout, and the blue detail then covers its right half from x 50. Its
    /// arc has radius 25 against 24, so no red edge is left beside it. The base starts at y 73 and
    /// covers the lower edge of both at y 74.
    /// </summary>
    public static Sprite Police =>
        field ??= Draw(
            "Police",
            Tube("M50 11V15M18 22L23 27M82 22L77 27", 5, 0xFFF07A, 0xFFD23F),
            Part("M26 74V54A24 24 0 0 1 74 54V74Z", Tone.Red),
            Detail("M50 29A25 25 0 0 1 75 54V74H50Z", 0x7FD8FF, 0x2F8BFF),
            Stroke("M34 54Q35 42 44 39", 4, White),
            Part(Box(17, 73, 66, 14, 5), White, 0x9AA8D0)
        );

    public static Sprite Scared =>
        field ??= Draw(
            "Scared",
            Part(Circle(50, 50, 38), 0x9ADCFF, 0xFFC526),
            Part(Oval(35, 42, 7, 9) + Oval(65, 42, 7, 9), White, White, 0) with
            {
                Outline = 2.5f,
            },
            Detail(Circle(36, 43, 3) + Circle(64, 43, 3) + Oval(50, 70, 9, 12), Ink)
        );

    /// <summary>
    /// The three lines are one path and cross at (50, 50), where the small gold circle hides the
    /// crossing.
    /// </summary>
    public static Sprite Vault =>
        field ??= Draw(
            "Vault",
            Part(Box(13, 13, 74, 74, 12), Tone.Slate),
            Part(Circle(50, 50, 26), White, Steel, 0),
            Tube("M50 34V66M36 42L64 58M64 42L36 58", 4, 0xFFE45C, 0xFFA41F) with
            {
                Outline = 2.5f,
            },
            Part(Circle(50, 50, 5), Tone.Gold, 0)
        );

    public static Sprite Bank =>
        field ??= Draw(
            "Bank",
            Part(Box(21, 40, 11, 38) + Box(44.5f, 40, 11, 38) + Box(68, 40, 11, 38), White, Steel),
            Part("M11 38L50 13L89 38Z", Tone.Gold, 2),
            Part(Box(12, 77, 76, 10, 2), Tone.Gold)
        );

    public static Sprite House => field ??= Draw("House", Home(Tone.Blue));
    public static Sprite RivalHouse => field ??= Draw("Rival house", Home(Tone.Red));

    /// <summary>
    /// The awning is red with four scallops, and the white detail covers the second and fourth. Its
    /// curves hang one unit lower than the red ones, 44 against 43, so that no red shows beneath
    /// the white.
    /// </summary>
    public static Sprite Shop =>
        field ??= Draw(
            "Shop",
            Part(Box(19, 42, 62, 44, 3), 0xFFF6E2, 0xF2D6A0),
            Detail(Box(26, 57, 24, 19, 2) + Box(57, 57, 17, 30, 2), 0x8BE6FF, 0x2F8BFF),
            Part("M20 17H80L89 41Q80 53 70 43Q60 53 50 43Q40 53 30 43Q20 53 11 41Z", Tone.Red),
            Detail("M35 16H50V44Q40 54 30 44ZM65 16H80L90 41Q80 54 70 44Z", White, 0xFFE9D0)
        );

    public static Sprite Clinic =>
        field ??= Draw(
            "Clinic",
            Part(Box(17, 32, 66, 54, 3), White, 0xDCE3F2),
            Part(Box(13, 20, 74, 15, 4), Tone.Red),
            Detail(Box(25, 44, 14, 14, 2) + Box(61, 44, 14, 14, 2) + Box(41, 64, 18, 22, 2), 0x8BE6FF, 0x2F8BFF),
            Part("M44 38H56V44H62V56H56V62H44V56H38V44H44Z", 0xFF6B6B, 0xE82A45, 0) with
            {
                Outline = 2.5f,
            }
        );

    public static Sprite ClothesShop =>
        field ??= Draw("Clothes Shop", [.. Inlay(Shop, 43, 47, 0.86f), .. Inlay(Clothes, 71, 69, 0.5f)]);

    public static Sprite Clothes =>
        field ??= Draw(
            "Clothes",
            Part("M36 16Q50 26 64 16L89 31L80 50L70 46V85H30V46L20 50L11 31Z", Tone.Purple),
            Detail("M36 16Q50 26 64 16L50 56Z", White),
            Detail("M46 24H54L52 30L55 44L50 54L45 44L48 30Z", 0xFF6B6B, 0xE82A45)
        );

    /// <summary>
    /// Two details paint the top and right faces, which meet at (50, 45), and the left face is the
    /// outlined base itself. The tape bends at (63, 39) and (74, 34), on the edge between top and
    /// right face, so it must move with that edge.
    /// </summary>
    public static Sprite Parcel =>
        field ??= Draw(
            "Parcel",
            Part("M50 12L86 28V70L50 88L14 70V28Z", 0xD98A45, 0xB86A2E),
            Detail("M50 12L86 28L50 45L14 28Z", 0xFFD9A0, 0xF2B873),
            Detail("M50 45L86 28V70L50 88Z", 0xC27638, 0x96501F),
            Detail("M27 22L38 17L74 34V50L63 55V39Z", White, 0xFFE9A8)
        );

    /// <summary>
    /// Turned holds just the tag and its hole, so the sign stays upright. The turn takes the middle
    /// of the hole from (50, 25) to about (67.7, 32.3).
    /// </summary>
    public static Sprite PriceTag =>
        field ??= Draw(
            "Price tag",
            [
                .. Turned(45, Part("M50 8L73 28V85H27V28Z", Tone.Green, 2), Detail(Circle(50, 25, 5), Ink)),
                Tube("M53 46C40 39 32 52 45 56S50 73 36 66M45 39V73", 4.5f, White, White) with
                {
                    Outline = 2.5f,
                },
            ]
        );

    /// <summary>
    /// Only the bone takes the tone. The eyes and nose are subpaths of a single ink path, so they
    /// cost one shape.
    /// </summary>
    private static VectorShape[] Bones(Tone tone) =>
        [
            Part(
                "M50 12C74 12 86 28 86 46Q86 62 71 68V81Q71 87 65 87H35Q29 87 29 81V68Q14 62 14 46C14 28 26 12 50 12Z",
                tone
            ),
            Detail("M24 41L44 47Q45 59 33 59Q22 57 24 41ZM76 41L56 47Q55 59 67 59Q78 57 76 41ZM50 58L56 69H44Z", Ink),
            Stroke("M43 78V87M57 78V87", 3),
        ];

    /// <summary>
    /// T mirrors the previous control point: the shoulders go up with (17, 66) and come down with
    /// (83, 66), which keeps both sides equal. The head must precede the cap and glasses that lie
    /// on it.
    /// </summary>
    private static VectorShape[] Figure(Tone tone) =>
        [
            Part("M17 89Q17 66 50 66T83 89Z", tone),
            Part(Circle(50, 48, 23), 0xFFD9B0, 0xF7B584),
            Part("M14 36Q22 32 29 31L33 13Q42 8 50 13Q58 8 67 13L71 31Q78 32 86 36Q84 43 50 41T14 36Z", tone, 0),
            Detail("M30 26H70L71 32H29Z", 0xFFE45C, 0xFFC526),
            Detail("M32 47H68V52Q66 59 54 57L50 52L46 57Q34 59 32 52Z", Ink),
        ];

    /// <summary>
    /// The roof comes last, since its eaves at y 49 cover the top of the wall at y 44. The door
    /// ends at y 87, one unit below the wall, so no strip of wall shows under it.
    /// </summary>
    private static VectorShape[] Home(Tone roof) =>
        [
            Part(Box(22, 44, 56, 42, 3), 0xFFF6E2, 0xF2D6A0),
            Detail(Box(41, 60, 18, 27, 3), 0xB86A2E, 0x7E4018),
            Part("M11 49L50 13L89 49Z", roof, 2),
        ];
}
