/*
 * Finds every subclass of Lint by reflection and turns each into two test cases, one for the
 * shipped content and one for its spoilt samples. The first case to run fills the lazy verdicts: a
 * sandboxed run judges all lints and prints JSON, which is read back here and looked up by type
 * name.
 */
using System.Text.Json;

namespace Tobble.Scenario.Tests;

/// <summary>Runs every lint over the shipped content. Building it all is slow, so one launch serves them all.</summary>
public class ContentCheckTests
{
    private static readonly Lazy<Dictionary<string, Verdict>> Verdicts = new(() =>
        JsonSerializer.Deserialize<Dictionary<string, Verdict>>(Sandbox.Run(PrintVerdicts))!
    );

    public static TheoryData<string> Lints => [.. LintTypes.Select(type => type.Name)];

    private static IEnumerable<Type> LintTypes =>
        typeof(Lint).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Lint)));

    [Theory, MemberData(nameof(Lints))]
    public void TheShippedContentIsSound(string lint) => AssertNone(Verdicts.Value[lint].Faults);

    [Theory, MemberData(nameof(Lints))]
    public void SpoiltContentIsCaught(string lint) => AssertNone(Verdicts.Value[lint].MissedComplaints);

    private static void AssertNone(string[] findings) => Assert.True(findings.Length == 0, string.Join('\n', findings));

    private static void PrintVerdicts()
    {
        // Mission titles are worded during start-up.
        Boot.IntoWorld();
        var content = Survey.OfTheGame();
        // The output is parsed whole, so any other console text in this run would break every
        // case.
        Console.Write(
            JsonSerializer.Serialize(
                LintTypes.ToDictionary(type => type.Name, type => Judge((Lint)Activator.CreateInstance(type)!, content))
            )
        );
    }

    private static Verdict Judge(Lint lint, Survey content)
    {
        var faults = lint.Faults(content).Distinct().ToArray();
        // Faults that the sound content already has are set aside, so a sample counts as caught
        // only by a new fault containing its complaint.
        var missed = lint.Samples(content)
            .Where(sample => !lint.Faults(sample.Spoilt).Except(faults).Any(fault => fault.Contains(sample.Complaint)));
        return new Verdict(faults, [.. missed.Select(sample => sample.Complaint)]);
    }

    private sealed record Verdict(string[] Faults, string[] MissedComplaints);
}
