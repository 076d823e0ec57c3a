/*
 * Turns tagged text into a flat list of characters, each carrying the colour, scale and boldness
 * in force where it stands. Parse walks the text once and offers each bracketed piece to TryApply,
 * which changes the open styles that the following characters read. Those styles are static, so
 * two parses must not overlap.
 */
using System.Globalization;

namespace Tobble.Engine;

/// <summary>Reads colour, size and bold tags. Each kind nests by itself, so unclosed and crossed tags are legal.</summary>
public static class RichText
{
    private static readonly Stack<Color> Colors = [];
    private static readonly Stack<float> Scales = [];
    private static int _boldDepth;

    /// <summary>Replaces the list's contents. What is not a known tag stays text.</summary>
    public static void Parse(string text, float fontSize, List<StyledCharacter> characters)
    {
        characters.Clear();
        Colors.Clear();
        Scales.Clear();
        _boldDepth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // An opening bracket that is never closed, or whose tag is refused, is added as a
            // plain character and the scan goes on from the next one. With "size=big" between the
            // brackets, all ten characters are kept.
            var end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && TryApply(text.AsSpan(i + 1, end - i - 1), fontSize))
                i = end;
            else if (text[i] != '\r')
                characters.Add(
                    new StyledCharacter(
                        text[i],
                        Colors.TryPeek(out var color) ? color : null,
                        Scales.TryPeek(out var scale) ? scale : 1,
                        _boldDepth > 0
                    )
                );
        }
    }

    /// <summary>
    /// False means that no style changed, as a value that does not parse falls through to the end.
    /// A stray closing tag is still swallowed, and the bold depth stops at zero so that it cannot
    /// cancel a later opening one.
    /// </summary>
    private static bool TryApply(ReadOnlySpan<char> tag, float fontSize)
    {
        if (tag is "b")
            _boldDepth++;
        else if (tag is "/b")
            _boldDepth = Math.Max(0, _boldDepth - 1);
        else if (tag is "/color")
            Colors.TryPop(out _);
        else if (tag is "/size")
            Scales.TryPop(out _);
        else if (tag.StartsWith("size=") && ScaleOf(tag[5..], fontSize) is { } scale)
            Scales.Push(scale);
        else if (tag.StartsWith("color=") && ColorOf(tag[6..].Trim('"')) is { } color)
            Colors.Push(color);
        else if (tag.StartsWith('#') && Color.TryParse(tag, out var bare))
            Colors.Push(bare);
        else
            return false;
        return true;
    }

    /// <summary>
    /// A plain number is measured against the font size: at 36, both "50%" and "18" give 0.5.
    /// Signs, exponents and spaces are refused.
    /// </summary>
    private static float? ScaleOf(ReadOnlySpan<char> size, float fontSize) =>
        float.TryParse(size.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value)
            ? value / (size.EndsWith('%') ? 100 : fontSize)
            : null;

    /// <summary>The named colours are those that read well on the game's panels, not the pure primaries.</summary>
    private static Color? ColorOf(ReadOnlySpan<char> name) =>
        name switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "grey" or "gray" => Color.Grey,
            "red" => new Color(1, 0.27f, 0.31f),
            "green" => new Color(0.42f, 0.9f, 0.29f),
            "blue" => new Color(0.25f, 0.6f, 1),
            "yellow" => new Color(1, 0.85f, 0.2f),
            "orange" => new Color(1, 0.52f, 0.06f),
            "purple" => new Color(0.72f, 0.42f, 0.98f),
            _ => Color.TryParse(name, out var color) ? color : null,
        };
}
