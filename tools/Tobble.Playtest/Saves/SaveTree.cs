/*
 * Gives the mutator the nodes it can edit and the trial the traits by which it tells mutants
 * apart. Both name a place by FieldOf, so items of one list count as the same field. Differences
 * goes down two trees side by side and stops where the values are equal, the list lengths differ
 * or a plain value is reached.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tobble.Playtest;

/// <summary>Walks and compares the JSON of saves.</summary>
internal static partial class SaveTree
{
    /// <summary>
    /// Parents come before their children and the root comes first. JSON nulls are left out,
    /// because they are null references here.
    /// </summary>
    public static IEnumerable<JsonNode> Nodes(JsonNode root) =>
        Children(root).OfType<JsonNode>().SelectMany(Nodes).Prepend(root);

    /// <summary>A node's path without its indexes, which all items of a list have in common.</summary>
    public static string FieldOf(JsonNode node) => Index().Replace(node.GetPath(), "[]");

    /// <summary>Each field that differs, with the rough kind of its new value, such as "$.player.skin: negative".</summary>
    public static IEnumerable<string> Differences(JsonNode? before, JsonNode after) =>
        (before, after) switch
        {
            _ when JsonNode.DeepEquals(before, after) => [],
            (JsonArray old, JsonArray list) when old.Count != list.Count =>
            [
                $"{FieldOf(list)}: {(list.Count == 0 ? "empty" : list.Count < old.Count ? "shorter" : "longer")}",
            ],
            (not null, JsonArray or JsonObject) => Children(before)
                .Zip(Children(after), (old, child) => Differences(old, child!))
                .SelectMany(differences => differences),
            _ => [$"{FieldOf(after)}: {KindOf(after)}"],
        };

    /// <summary>
    /// Nulls are kept, since Differences pairs children by position and a dropped one would shift
    /// those after it.
    /// </summary>
    private static IEnumerable<JsonNode?> Children(JsonNode node) =>
        node switch
        {
            JsonObject record => record.Select(member => member.Value),
            JsonArray list => list,
            _ => [],
        };

    /// <summary>
    /// Rough bands let different numbers share a trait: 5 and 29 are both "small", 30 is "large".
    /// </summary>
    private static string KindOf(JsonNode value) =>
        value.GetValueKind() switch
        {
            JsonValueKind.Number => (double)value switch
            {
                < 0 => "negative",
                0 => "zero",
                < 30 => "small",
                < 1e6 => "large",
                < 1e10 => "huge",
                _ => "vast",
            },
            JsonValueKind.String => ((string)value!).Length switch
            {
                0 => "empty",
                < 100 => "text",
                _ => "long text",
            },
            var kind => kind.ToString(),
        };

    /// <summary>
    /// Turns "$.items[12].name" into "$.items[].name".
    /// </summary>
    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex Index();
}
