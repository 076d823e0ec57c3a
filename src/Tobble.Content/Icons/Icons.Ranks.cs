/*
 * Draws the crown, the trophy and an emblem for each rank tone, where the index in the tone list
 * is the rank. An emblem stacks rays and wings behind a plate and sets a crest on top, gaining
 * pieces as the rank rises. The crest reuses the shapes of the star or the crown, which are drawn
 * at that moment if nothing has read them before.
 */
namespace Tobble.Content;

public static partial class Icons
{
    public static Sprite Crown =>
        field ??= Draw(
            "Crown",
            Part("M20 76L11 30L33 48L50 20L67 48L89 30L80 76Z", Tone.Gold, 2),
            Detail(Circle(50, 60, 7), 0xFF6B6B, 0xE82A45)
        );

    public static Sprite Trophy =>
        field ??= Draw(
            "Trophy",
            Tube("M28 23H14Q13 48 36 50M72 23H86Q87 48 64 50", 5, 0xFFE45C, 0xFFA41F),
            Part("M27 13H73Q75 56 55 62V75H45V62Q25 56 27 13Z", Tone.Gold),
            Part(Box(30, 75, 40, 13, 3), 0xD98A45, 0x96501F),
            Detail(Spikes(5, 13, 6, 50, 34), White)
        );

    /// <summary>By rank, the lowest first. The middle is left free for the level's number.</summary>
    public static IReadOnlyList<Sprite> Emblems => field ??= [.. RankTones.Select(Emblem)];

    /// <summary>
    /// The length of this list decides how many emblems there are. A seventh tone would become rank
    /// 6, with rays, wings and a star.
    /// </summary>
    public static IReadOnlyList<Tone> RankTones =>
        field ??= [new("F5B57A", "B8642A"), new("F4F8FF", "93A2CC"), Tone.Gold, Tone.Teal, Tone.Purple, Tone.Red];

    /// <summary>
    /// Rank 0 is a bare plate, 1 adds a star, 2 adds wings, 3 has a crown instead of the star, 4
    /// has the star again but gains rays, and 5 has rays, wings and crown.
    /// </summary>
    private static Sprite Emblem(Tone tone, int rank)
    {
        const string Plate = "M50 17Q63 25 77 25Q81 72 50 89Q19 72 23 25Q37 25 50 17Z";
        VectorShape[] rays = rank >= 4 ? [Part(Spikes(12, 42, 35, 50, 52), Tone.Gold)] : [];
        VectorShape[] wings =
            rank >= 2
                ?
                [
                    Part(
                        "M30 36L8 30Q7 44 15 48Q12 57 21 60Q21 69 34 70ZM70 36L92 30Q93 44 85 48Q88 57 79 60Q79 69 66 70Z",
                        White,
                        Steel
                    ),
                ]
                : [];
        VectorShape[] crest =
            rank is 3 or 5 ? Inlay(Crown, 50, 19, 0.38f)
            : rank > 0 ? Inlay(Star, 50, 18, 0.3f)
            : [];
        var ground = new VectorShape(
            "M50 26Q60 32 70 32Q72 67 50 80Q28 67 30 32Q40 32 50 26Z",
            tone.Bottom.Darker(0.22f),
            tone.Middle
        );
        return Draw($"Emblem {rank}", [.. rays, .. wings, Part(Plate, tone, 2), ground, .. crest]);
    }
}
