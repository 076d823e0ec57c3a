/*
 * Walks once through the trimmed label, lower-casing it and putting one underscore at a run of
 * blanks or before a capital that follows neither a blank nor another capital, so "BossHP" gives
 * "boss_hp".
 */
using System.Text;

namespace Tobble;

/// <summary>Turns a label into the lower-case words of a parameter value.</summary>
internal static class SnakeCase
{
    private const string Openers = "<[{(\"'";
    private const string Closers = ">]})\"'";

    public static string Of(string label, bool dropsBrackets)
    {
        var (text, output) = (label.Trim(), new StringBuilder());
        var (afterBlank, afterCapital) = (false, false);
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            // Jumps to the matching closer to skip the text between: "Level (hard) 2" gives
            // "level_2". Without a closer IndexOf returns -1, i stays, and only the bracket itself
            // is dropped.
            if (dropsBrackets && Openers.IndexOf(letter) is >= 0 and var bracket)
                i = Math.Max(i, text.IndexOf(Closers[bracket], i + 1));
            if (dropsBrackets && (Openers.Contains(letter) || Closers.Contains(letter)))
                continue;

            var (isBlank, isCapital) = (char.IsWhiteSpace(letter), char.IsUpper(letter));
            if (!afterBlank && (isBlank || (isCapital && i > 0 && !afterCapital)))
                output.Append('_');
            if (!isBlank)
                output.Append(char.ToLowerInvariant(letter));
            (afterBlank, afterCapital) = (isBlank, isCapital);
        }
        return output.ToString();
    }
}
