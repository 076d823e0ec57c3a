using System.Text.Json.Nodes;

namespace Tobble.Game.Tests;

/// <summary>Reads back what a local analytics service was told.</summary>
internal static class Recorded
{
    /// <param name="field">"value", or "type" for the types that the values were sent as.</param>
    public static List<Dictionary<string, string>> Events(string service, string name, string field = "value")
    {
        using var reader = new StreamReader(
            new FileStream(new LocalAnalytics(service).FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
        );
        return
        [
            .. reader
                .ReadToEnd()
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonNode.Parse(line)!)
                .Where(call => (string?)call["subject"] == name)
                .Select(call =>
                    call["parameters"]!
                        .AsArray()
                        .ToDictionary(entry => (string)entry!["name"]!, entry => (string)entry![field]!)
                ),
        ];
    }
}
