namespace Tobble.Content;

/// <summary>
/// The loop of each city. A tune takes a minute of samples, so each is made only once a world that plays it is on the
/// way: when the player sets off for one, or the game starts in it.
/// </summary>
internal static class Music
{
    /// <summary>The heists play the harbour's samba.</summary>
    private const int HeistTune = 1;

    private static readonly int[] Minor = [3, 7, 10];
    private static readonly int[] Major = [4, 7, 11];
    private static readonly int[] Seventh = [4, 7, 10];

    private static readonly AudioClip[] Cities = [Shuffle.ToClip(), Samba.ToClip(), Funk.ToClip()];

    private static Tune Shuffle =>
        new("Corner Shuffle", BeatsPerMinute: 116, Key: 45)
        {
            Swing = 0.3f,
            Chords =
            [
                (0, Minor),
                (0, Minor),
                (5, Minor),
                (0, Minor),
                (-4, Major),
                (-5, Seventh),
                (0, Minor),
                (-5, Seventh),
            ],
            BassLine = "0 - 7 - 12 - 7 -",
            Stabs = ". . x . . x - .",
            Kick = "x . . . x . . .",
            Snare = ". . x . . . x .",
            HiHat = "x - x x x - x x",
            Melody =
                "0 . 3 5 6 7 - . | 10 7 . 5 3 - . . | 5 . 8 10 12 - 10 8 | 7 - - . . . 3 5 | "
                + "8 - 7 3 . 0 3 . | 2 - . -1 2 5 - . | 3 0 . -2 0 - - . | . . 7 . 5 . 2 .",
            Lead = Instruments.Pluck,
        };

    private static Tune Samba =>
        new("Harbour Samba", BeatsPerMinute: 128, Key: 43)
        {
            Chords =
            [
                (0, Major),
                (-3, Minor),
                (2, Minor),
                (-5, Seventh),
                (4, Minor),
                (-3, Seventh),
                (2, Minor),
                (-5, Seventh),
            ],
            BassLine = "0 - - 7 7 - - 0",
            Stabs = "x . . x . . x .",
            Kick = "x . . x x . . .",
            Snare = ". . . x . . x .",
            HiHat = "x x x x x x x x",
            Melody =
                "7 - . 4 7 . 11 - | 9 - - . 4 . 0 . | 5 - . 2 5 . 9 - | 7 - - . . 5 4 2 | "
                + "4 - . 7 11 . 14 - | 13 - 9 . 7 - 4 . | 5 . 9 . 12 - 9 5 | 2 - - . 7 - . .",
            Lead = Instruments.Keys,
        };

    private static Tune Funk =>
        new("Neon Funk", BeatsPerMinute: 122, Key: 40)
        {
            Swing = 0.08f,
            Chords =
            [
                (0, Minor),
                (0, Minor),
                (3, Major),
                (5, Seventh),
                (0, Minor),
                (0, Minor),
                (8, Major),
                (7, Seventh),
            ],
            BassLine = "0 . 12 0 . 7 12 7",
            Stabs = ". x . x - . . x",
            Kick = "x . x . x . x .",
            Snare = ". . x . . . x .",
            HiHat = ". x - x . x - x",
            Melody =
                "12 . 10 12 . 7 - . | . 3 5 7 . 5 3 . | 7 - . 10 . 14 - . | 12 - 9 . 5 - . . | "
                + "12 . 10 12 . 15 - . | . 14 12 10 . 7 10 . | 12 - - 8 . 7 3 . | 7 - - . 11 . 14 .",
            Lead = Instruments.Brass,
        };

    public static IReadOnlyList<AudioClip> All => Cities;

    /// <summary>Cities count from 0.</summary>
    public static AudioClip ForCity(int city) => Cities[city];

    /// <summary>The tune of the world with that ID: a city's own, and the harbour's in a heist.</summary>
    public static int TuneOf(int world) => world >= 1 && world <= Cities.Length ? world - 1 : HeistTune;

    /// <summary>Starts making the tune of the world with that ID on a spare processor, so that it is ready as it opens.</summary>
    public static void Prepare(int world) => Cities[TuneOf(world)].Prepare();
}
