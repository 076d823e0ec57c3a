using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tobble.Playtest;

/// <summary>
/// Renders every sound of the game and a few scenes through its own mixer to WAV files, and measures their loudness
/// (BS.1770, with ffmpeg) so that the balance can be judged by figures where nobody can listen.
/// </summary>
internal static partial class SoundCheck
{
    private const int MeasuresAtOnce = 4;

    /// <summary>Sounds of one kind, which should be about as loud as each other.</summary>
    public static (string Name, string[] Sounds)[] Families =>
        [("melee hits", MeleeHits), ("knock-outs", KnockOuts), ("gun shots", GunShots), ("UI taps", UiTaps)];

    private static readonly string[] MeleeHits = ["PunchHit", "BatHit", "KnifeHit", "KatanaHit"];
    private static readonly string[] KnockOuts = ["BasicKnock", "PunchKnock", "BatKnock", "KnifeKnock", "KatanaKnock"];

    /// <summary>What the screens answer a tap with.</summary>
    private static readonly string[] UiTaps = ["BasicBtn", "ClaimBtn", "UpgradeBtn", "PopupOpen"];
    private static readonly string[] GunShots =
    [
        "PistolShot",
        "PistolSpecialAttack",
        "Tec9Shot",
        "UziShot",
        "ShotgunShot",
        "M4Shot",
        "AK47Shot",
        "SniperShot",
        "MinigunShot",
    ];

    /// <summary>Every clip of the game, each once.</summary>
    public static IEnumerable<AudioClip> AllClips =>
        Sounds
            .Library.allSounds.SelectMany(sound =>
                (sound.randomClips ?? []).Select(take => take.clip).Prepend(sound.clip)
            )
            .Concat(Tobble.Content.Music.All)
            .OfType<AudioClip>()
            .DistinctBy(clip => clip.Name);

    /// <returns>The exit code: 0 when every file was written and measured.</returns>
    public static int Run(string dir)
    {
        var clips = Path.Combine(dir, "clips");
        Directory.CreateDirectory(clips);
        var slowest = AllClips
            .AsParallel()
            .Select(clip =>
            {
                var watch = Stopwatch.StartNew();
                var samples = clip.Samples;
                var made = watch.Elapsed.TotalMilliseconds;
                Wave.Write(Path.Combine(clips, clip.Name + ".wav"), samples.ToArray(), 1);
                return (clip.Name, Milliseconds: made);
            })
            .OrderByDescending(clip => clip.Milliseconds)
            .First();
        Console.WriteLine(
            FormattableString.Invariant($"# slowest synthesis: {slowest.Name}, {slowest.Milliseconds:0} ms")
        );

        var scenes = new Action[]
        {
            () => SoundScenes.Fight(dir),
            () => SoundScenes.Walk(dir),
            () => SoundScenes.Music(dir),
            () => SoundScenes.Plays(dir),
        }
            .AsParallel()
            .AsOrdered()
            .Select(scene => Sandbox.Run(scene))
            .ToList();
        scenes.ForEach(Console.Write);

        var files = new[] { "mix", "plays", "clips" }
            .SelectMany(folder => Directory.GetFiles(Path.Combine(dir, folder), "*.wav").Order())
            .ToList();
        var measures = files
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(MeasuresAtOnce)
            .Select(file => (File: Path.GetRelativePath(dir, file), Loudness: Measure(file)))
            .ToList();
        Console.WriteLine($"{"file", -34} {"LUFS", 7} {"M max", 7} {"LRA LU", 7} {"dBTP", 7}");
        foreach (var (file, loudness) in measures)
            Console.WriteLine(
                FormattableString.Invariant(
                    $"{file, -34} {loudness.Integrated, 7:0.0} {loudness.Momentary, 7:0.0} {loudness.Range, 7:0.0} {loudness.TruePeak, 7:0.0}"
                )
            );

        var played = measures
            .Where(measure => measure.File.StartsWith("plays", StringComparison.Ordinal))
            .ToDictionary(measure => Path.GetFileNameWithoutExtension(measure.File), measure => measure.Loudness);
        var mixes = measures
            .Where(measure => measure.File.StartsWith("mix", StringComparison.Ordinal))
            .ToDictionary(measure => Path.GetFileNameWithoutExtension(measure.File), measure => measure.Loudness);
        Console.WriteLine();
        Print("walk: effects under music, LU", mixes["walk.music"].Integrated - mixes["walk.effects"].Integrated);
        Print("walk effects above 400 Hz, LUFS", Measure(Path.Combine(dir, "mix", "walk.effects.wav"), 400).Integrated);
        Print("a step above 400 Hz, LUFS", Measure(Path.Combine(dir, "plays", "Walking.wav"), 400).Integrated);
        Print("cash burst over a pistol shot, LU", played["MoneyBurst"].Momentary - played["PistolShot"].Momentary);
        foreach (var (name, sounds) in Families)
            Print($"{name}, spread in LU", Spread(played, sounds));
        return 0;
    }

    /// <summary>Renders every clip now, so that no scene waits for one.</summary>
    public static void Prepare() => AllClips.AsParallel().ForAll(clip => _ = clip.Samples);

    private static void Print(string what, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{what, -40} {value, 7:0.0}"));

    /// <summary>By the loudest 400 ms of each, since a long tail would otherwise make a loud shot seem quiet.</summary>
    private static double Spread(Dictionary<string, Loudness> played, string[] names) =>
        names.Max(name => played[name].Momentary) - names.Min(name => played[name].Momentary);

    /// <param name="highPass">Hears the file through a small speaker, modelled as a high-pass at so many hertz.</param>
    private static Loudness Measure(string file, int highPass = 0)
    {
        // A clip shorter than the meter's 400 ms window is measured over the window.
        var filters =
            (highPass > 0 ? $"highpass=f={highPass}," : "")
            + FormattableString.Invariant($"apad=whole_dur={ShortestMeasured},ebur128=peak=true:framelog=info");
        using var ffmpeg = Process.Start(
            new ProcessStartInfo("ffmpeg", ["-nostats", "-hide_banner", "-i", file, "-af", filters, "-f", "null", "-"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            }
        )!;
        var report = ffmpeg.StandardError.ReadToEnd();
        ffmpeg.WaitForExit();
        var at = report.LastIndexOf("Summary:", StringComparison.Ordinal);
        var summary = report[at..];
        // The meter logs the loudness of the last 400 ms every 100 ms, once it has heard 400 ms.
        var momentary = Momentary()
            .Matches(report[..at])
            .Select(match => double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))
            .DefaultIfEmpty(double.NegativeInfinity)
            .Max();
        return new Loudness(Read(summary, "I"), momentary, Read(summary, "LRA"), Read(summary, "Peak"));
    }

    /// <summary>In seconds: a shorter file is measured as if silence followed it, here and in the tests alike.</summary>
    public const double ShortestMeasured = 0.5;

    private static double Read(string summary, string name) =>
        Figure().Matches(summary).First(match => match.Groups[1].Value == name) is var match
        && double.TryParse(match.Groups[2].Value, CultureInfo.InvariantCulture, out var value)
            ? value
            : double.NegativeInfinity;

    [GeneratedRegex(@"(\w+):\s+(-?[\d.]+|-inf)")]
    private static partial Regex Figure();

    [GeneratedRegex(@" M:\s*(-?[\d.]+)")]
    private static partial Regex Momentary();

    /// <param name="Momentary">The loudest 400 ms, in LUFS, by which a one-shot is judged.</param>
    private readonly record struct Loudness(double Integrated, double Momentary, double Range, double TruePeak);
}
