/*
 * Turns the JSON text of a played save into the bytes of a mutant. Mutate either damages the
 * encoded bytes blindly or edits the parsed tree and encodes it again, so a mutant can fail in the
 * decoding or hold odd values in well-formed JSON. The dice passed in make the choices, so the
 * order of the draws decides which mutant comes out.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tobble.Playtest;

/// <summary>Damages a save as a failing disk or a player with an editor would.</summary>
internal sealed class SaveMutator(Rng dice, IEnumerable<string> played)
{
    private const int MostEdits = 32;
    private const float ShareOfMisfits = 0.1f;

    private static readonly int[] Wholes =
    [
        int.MinValue,
        -40,
        -2,
        -1,
        0,
        1,
        2,
        3,
        5,
        9,
        16,
        29,
        60,
        400,
        99_999,
        int.MaxValue,
    ];

    /// <summary>
    /// Put in whatever kind the field held. They are kept as text and parsed for each use, since a
    /// JsonNode can have only one parent.
    /// </summary>
    private static readonly string[] Misfits =
    [
        "null",
        "true",
        "[]",
        "{}",
        "[null]",
        "\"text\"",
        "0.5",
        "-1e30",
        "1e30",
        "1e999",
        "9223372036854775807",
        "18446744073709551615",
    ];

    /// <summary>
    /// Pooled from all the played saves, so a string can land in a field where it never stood.
    /// </summary>
    private readonly string[] _texts =
    [
        .. played
            .SelectMany(save => SaveTree.Nodes(JsonNode.Parse(save)!))
            .Where(node => node.GetValueKind() == JsonValueKind.String)
            .Select(node => (string)node!)
            .Distinct(),
    ];

    /// <summary>
    /// One save in ten has its bytes damaged; the rest get 1 to 32 edits.
    /// </summary>
    public byte[] Mutate(string save) =>
        dice.Range(0, 10) == 0 ? Damage(Nrbf.FromString(save)) : Edit(save, dice.Range(1, MostEdits + 1));

    private static void Replace(JsonNode node, JsonNode? value)
    {
        if (node.Parent is JsonArray list)
            list[node.GetElementIndex()] = value;
        else
            node.Parent![node.GetPropertyName()] = value;
    }

    private byte[] Damage(byte[] bytes)
    {
        var (start, end) = (dice.Range(0, bytes.Length), dice.Range(0, bytes.Length));
        switch (dice.Range(0, 4))
        {
            case 0:
                return bytes[..start];
            case 1:
                // Of ten bytes, start 3 and end 7 lose bytes 3 to 6, while start 7 and end 3
                // repeat them and give 14.
                return [.. bytes[..start], .. bytes[end..]];
            case 2:
                Array.Clear(bytes, Math.Min(start, end), Math.Abs(end - start));
                return bytes;
            default:
                bytes[start] ^= (byte)(1 << dice.Range(0, 8));
                return bytes;
        }
    }

    /// <summary>Every field is as likely to be hit as any other, however long the lists are.</summary>
    private byte[] Edit(string save, int edits)
    {
        var root = JsonNode.Parse(save)!;
        // The root is skipped, as it has no parent to be replaced in. The nodes are listed before
        // the first edit, so a later pick may be one already taken out; its Parent is then null
        // and that edit is spent on nothing.
        var fields = SaveTree.Nodes(root).Skip(1).GroupBy(SaveTree.FieldOf).Select(field => field.ToList()).ToList();
        for (var i = 0; i < edits; i++)
            if (dice.Pick(dice.Pick(fields)) is { Parent: not null } node)
                Change(node);
        return Nrbf.FromString(root.ToJsonString());
    }

    private void Change(JsonNode node)
    {
        // The order matters: an object with "keys" and "values" lists must be caught before the
        // plain record, or it would lose a whole list instead of one entry.
        if (dice.Chance(ShareOfMisfits))
            Replace(node, JsonNode.Parse(dice.Pick(Misfits)));
        else if (node is JsonObject map && map["keys"] is JsonArray keys && map["values"] is JsonArray values)
            DropOne(keys, values);
        else if (node is JsonArray { Count: > 0 } list && dice.Range(0, 2) == 0)
            list.Add(list[dice.Range(0, list.Count)]?.DeepClone());
        else if (node is JsonArray shortened)
            DropOne(shortened);
        else if (node is JsonObject { Count: > 0 } record)
            record.RemoveAt(dice.Range(0, record.Count));
        else if (node is JsonValue value)
            Replace(value, AnotherLike(value));
    }

    private void DropOne(params JsonArray[] lists)
    {
        // One index serves all the lists, so a key goes together with its value; a list too short
        // for it is left alone.
        var index = dice.Range(0, lists[0].Count);
        foreach (var list in lists.Where(list => index < list.Count))
            list.RemoveAt(index);
    }

    /// <summary>
    /// Keeps the JSON kind: a number becomes one of Wholes, a string another string, and a flag is
    /// flipped.
    /// </summary>
    private JsonNode AnotherLike(JsonValue value) =>
        value.GetValueKind() switch
        {
            JsonValueKind.Number => dice.Pick(Wholes),
            JsonValueKind.String => dice.Range(0, 4) switch
            {
                0 => dice.Pick(["", "nonsense", "<size=900%>{0}", new string('W', 5000)]),
                1 => dice.Pick(SceneLoader.Scenes).Name,
                2 => dice.Pick(GameAssets.current.upgrades).saveKey,
                _ => dice.Pick(_texts),
            },
            var flag => (JsonNode)(flag != JsonValueKind.True),
        };
}
