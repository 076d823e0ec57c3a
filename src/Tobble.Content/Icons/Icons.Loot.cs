/*
 * Draws loot, valuables and the reward bags as layered vector shapes on the shared 100 by 100
 * square. A property draws its picture through Draw on the first read and keeps it in its backing
 * field, so later reads return the same sprite, which serves as the key of the outline and shape
 * tables. Shapes are listed from back to front, so their order is part of the picture. Both bag
 * lists share one body builder and one array of tones, where the index is the rarity.
 */
namespace Tobble.Content;

public static partial class Icons
{
    /// <summary>
    /// The last detail is a band that folds over the front edge of the top face. That edge runs
    /// from (35, 70) to (91, 47) and so passes about y 61 at x 58 and y 56 at x 70, where the band
    /// bends down. Move the bend together with the face.
    /// </summary>
    public static Sprite Cash =>
        field ??= Draw(
            "Cash",
            Part("M10 50L66 30L90 55L90 67L35 88L10 62Z", 0x25A845, 0x168038),
            Part("M10 42L65 20L91 47L35 70Z", 0x9BF77E, 0x3FD158, 0),
            Detail("M22 44L62 28L79 45L38 62Z", 0x4CD45E, 0x2DB84D),
            Detail("M32 33L44 28L70 56L70 75L58 79L58 61Z", White, 0xFFE9A8)
        );

    public static Sprite Phone =>
        field ??= Draw(
            "Phone",
            Turned(
                14,
                Part(Box(29, 12, 42, 76, 10), Gunmetal),
                Detail(Box(33, 19, 34, 58, 4), 0x8BE6FF, 0x9A5CF5),
                Shine("M33 23Q33 19 37 19H62L33 60Z"),
                Detail(Box(43, 81, 14, 3, 1.5f), White)
            )
        );

    public static Sprite Wallet =>
        field ??= Draw(
            "Wallet",
            Turned(
                -8,
                Part("M22 36L66 17L76 40Z", 0x9BF77E, 0x2DB84D),
                Part(Box(14, 33, 70, 48, 10), 0xD98A45, 0x96501F),
                Stroke("M22 41H76M22 73H76", 2, 0xFFD9A0),
                Part(Box(62, 48, 26, 18, 8), 0xB86A2E, 0x7E4018, 0),
                Detail(Circle(72, 57, 4.5f), 0xFFF07A, 0xFFA412)
            )
        );

    public static Sprite Watch =>
        field ??= Draw(
            "Watch",
            Turned(
                18,
                Part(Box(36, 11, 28, 78, 7), 0x9A5A2C, 0x6E3A1A),
                Part(Box(74, 45, 8, 10, 2), Tone.Gold),
                Part(Circle(50, 50, 26), Tone.Gold),
                Detail(Circle(50, 50, 19), White, 0xD6E4FA),
                Stroke("M50 37V50L60 55", 4)
            )
        );

    public static Sprite Earbuds =>
        field ??= Draw(
            "Earbuds",
            Part("M14 34A17 17 0 1 1 42 47V80A6 6 0 0 1 30 80V51A17 17 0 0 1 14 34Z", White, 0xC4D2F0),
            Part("M86 38A16 16 0 1 0 58 49V83A6 6 0 0 0 70 83V54A16 16 0 0 0 86 38Z", White, 0xC4D2F0),
            Detail(Oval(24, 34, 4, 7) + Oval(77, 38, 4, 7), Gunmetal),
            Stroke("M33 78H39M61 81H67", 3, 0x4DB5F5)
        );

    public static Sprite Necklace =>
        field ??= Draw(
            "Necklace",
            Tube("M30 15C6 26 20 54 50 60C80 54 94 26 70 15", 7, 0xFFF07A, 0xFFA412),
            Part("M38 55H62L70 67L50 89L30 67Z", 0xFF8FA8, 0xE82A45),
            Shine("M38 55H62L56 67H30Z", 0.8f)
        );

    /// <summary>
    /// The two larger details share the edge from (36, 55) to (80, 32). The left end has no detail
    /// of its own: there the outlined base shows through.
    /// </summary>
    public static Sprite Ingot =>
        field ??= Draw(
            "Gold Bar",
            Part("M18 46L62 24L80 32L90 56L38 82L10 68Z", 0xFFB52A, 0xE0850F),
            Detail("M18 46L62 24L80 32L36 55Z", 0xFFFBC0, 0xFFE45C),
            Detail("M36 55L80 32L90 56L38 82Z", 0xFFD23F, 0xFFA41F),
            Detail(Spikes(4, 11, 3, 66, 50), White)
        );

    public static Sprite Purse =>
        field ??= Draw(
            "Purse",
            Tube("M34 42C30 6 70 6 66 42", 5, 0xFFE45C, 0xFFA41F),
            Part("M22 40H78L87 78Q88 86 79 86H21Q12 86 13 78Z", 0xFF8AC4, 0xE0358A),
            Detail("M22 40H78L82 57Q50 70 18 57Z", 0xFFC0E0, 0xFF7AB8),
            Part(Circle(50, 63, 5), Tone.Gold, 0)
        );

    /// <summary>
    /// The ribbons end at y 48, inside the disc, whose top is at y 37. The disc has to follow them
    /// to hide the cut ends.
    /// </summary>
    public static Sprite Medal =>
        field ??= Draw(
            "Medal",
            Part("M56 11H78L58 48H38Z", 0x5AB4FF, 0x1F74F0),
            Part("M22 11H44L62 48H42Z", Tone.Red),
            Part(Circle(50, 63, 26), Tone.Gold),
            Detail(Circle(50, 63, 19), 0xF29412, 0xFFC526),
            Detail(Spikes(5, 16, 7.5f, 50, 64), White, 0xFFF2B0)
        );

    public static Sprite Experience =>
        field ??= Draw(
            "XP",
            Part(Spikes(8, 39, 32), 0x8BE6FF, 0x2F7BFF, 2.5f),
            Tube("M29 39L45 61M45 39L29 61M57 61V39H65A6.5 6.5 0 0 1 65 52H57", 6.5f, White, White) with
            {
                Outline = 2.8f,
            }
        );

    /// <summary>By rarity, the lowest first.</summary>
    public static IReadOnlyList<Sprite> Bags =>
        field ??= [.. BagTones.Select((tone, i) => Draw($"Bag {i}", [.. Bag(tone), .. Inlay(Star, 50, 63, 0.33f)]))];

    /// <summary>
    /// The gun takes the place of the handle, which the slice drops as the first shape of the bag.
    /// Inlay runs before Turned, and the turn is about the middle of the whole square, so the gun's
    /// middle moves from (60, 33) to about (54.3, 30.7).
    /// </summary>
    public static IReadOnlyList<Sprite> WeaponBags =>
        field ??= [
            .. BagTones.Select(
                (tone, i) =>
                    Draw(
                        $"Weapon bag {i}",
                        [.. Turned(-18, Inlay(Gun, 60, 33, 0.6f)), .. Bag(tone)[1..], .. Inlay(Target, 50, 63, 0.33f)]
                    )
            ),
        ];

    /// <summary>
    /// Sets the length and order of both bag lists. Generic reads bags 0 and 1, so at least two
    /// tones are needed.
    /// </summary>
    private static Tone[] BagTones => [Tone.Green, Tone.Blue, Tone.Purple, Tone.Gold];

    /// <summary>
    /// The handle must stay first, because WeaponBags removes it by position. Its ends at y 42 are
    /// hidden by the body, which starts at y 39.
    /// </summary>
    private static VectorShape[] Bag(Tone tone) =>
        [
            Tube("M33 42C30 10 70 10 67 42", 6, Gunmetal),
            Part("M24 39H76Q90 41 90 64Q90 85 76 85H24Q10 85 10 64Q10 41 24 39Z", tone),
            Shine("M24 41H76Q86 43 87 54H13Q14 43 24 41Z"),
            Detail(Box(25, 38, 8, 48) + Box(67, 38, 8, 48), 0x4A5296, 0x2B3060),
        ];
}
