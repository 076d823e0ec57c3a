using System.Globalization;

namespace Tobble.Playtest;

/// <summary>Measures the shipped content through the real loop and renderer, each trial in a process of its own.</summary>
internal static class Benchmark
{
    private const string Peak = "peak_mib";
    private const string Remark = "# ";

    private static readonly (string Name, Func<string> Run)[] Trials =
    [
        ("fight", () => Sandbox.Run(StreetTrials.Fight)),
        ("busy", StreetTrials.BusyAndGrown),
        ("walk", () => Sandbox.Run(StreetTrials.Walk)),
        ("startup", StartupTrial.Run),
        ("travel", () => Sandbox.Run(TravelTrial.Run)),
    ];

    /// <summary>Prints one <c>name=value</c> a line. What explains the figures goes to standard error.</summary>
    /// <param name="names">Of the trials to run, with commas between; none means all.</param>
    public static int Run(string names)
    {
        var wanted = names.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var peak = 0.0;
        foreach (var trial in Trials.Where(trial => wanted.Length == 0 || wanted.Contains(trial.Name)))
        {
            var output = trial.Run();
            peak = Math.Max(peak, Read(output, Peak));
            foreach (var line in LinesOf(output).Where(line => !line.StartsWith(Peak, StringComparison.Ordinal)))
                (line.StartsWith(Remark, StringComparison.Ordinal) ? Console.Error : Console.Out).WriteLine(line);
        }
        Print(Peak, peak);
        return 0;
    }

    public static void Print(string name, double value) => Console.WriteLine(Line(name, value));

    public static string Line(string name, double value) =>
        FormattableString.Invariant($"{name}={Math.Round(value, value < 100 ? 3 : 0)}");

    public static void Explain(FormattableString text) => Console.WriteLine(Remark + FormattableString.Invariant(text));

    public static void PrintPeakMemory()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        Explain($"peak {process.PeakWorkingSet64 >> 20} MiB, managed heap {GC.GetTotalMemory(false) >> 20} MiB");
        Print(Peak, process.PeakWorkingSet64 >> 20);
    }

    /// <summary>A figure that a trial has printed, or 0.</summary>
    public static double Read(string output, string name) =>
        LinesOf(output)
            .Select(line => line.Split('='))
            .Where(sides => sides[0] == name)
            .Select(sides => double.Parse(sides[1], CultureInfo.InvariantCulture))
            .FirstOrDefault();

    private static string[] LinesOf(string output) =>
        output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
