using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Tobble.Helpers;

public static partial class ObjectsExtensions
{
    private const string Openers = "<[{(\"'";
    private const string Closers = ">]})\"'";

    public static bool ParameterIsValid(this string parameter) =>
        parameter.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');

    /// <summary>Leaves a valid name alone, capitals included. Any other loses its brackets and becomes snake case.</summary>
    public static string FormatAsEventParameter(this string parameter)
    {
        if (parameter.ParameterIsValid())
            return parameter;

        var result = new StringBuilder();
        char? previous = null;
        foreach (var letter in WithoutBrackets(parameter.Trim()))
        {
            var startsWord = char.IsUpper(letter) && previous is { } before && !char.IsUpper(before);
            var isSpace = char.IsWhiteSpace(letter);
            if ((startsWord || isSpace) && !char.IsWhiteSpace(previous ?? '_'))
                result.Append('_');
            if (!isSpace)
                result.Append(char.ToLowerInvariant(letter));
            previous = letter;
        }
        return result.ToString();
    }

    public static string AddSpacesToSentence(this string? text, bool preserveAcronyms)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "";
        return string.Concat(
            text.Select(
                (letter, i) => i > 0 && char.IsUpper(letter) && StartsWord(i) ? " " + letter : letter.ToString()
            )
        );

        bool StartsWord(int i) =>
            char.IsUpper(text[i - 1])
                ? preserveAcronyms && i < text.Length - 1 && !char.IsUpper(text[i + 1])
                : text[i - 1] != ' ';
    }

    public static string RemoveWhitespace(this string input) => string.Concat(Words(input));

    [return: NotNullIfNotNull(nameof(the_string))]
    public static string? ToPascalCase(this string? the_string) =>
        the_string is { Length: >= 2 }
            ? string.Concat(Words(the_string).Select(Capitalised))
            : the_string?.ToUpperInvariant();

    [return: NotNullIfNotNull(nameof(the_string))]
    public static string? ToCamelCase(this string? the_string) =>
        the_string is { Length: >= 2 }
            ? string.Concat(Words(the_string).Select((word, i) => i == 0 ? word.ToLowerInvariant() : Capitalised(word)))
            : the_string;

    [return: NotNullIfNotNull(nameof(the_string))]
    public static string? ToProperCase(this string? the_string) =>
        the_string is { Length: >= 2 }
            ? Capitalised(
                string.Concat(
                    the_string.Select((letter, i) => i > 0 && char.IsUpper(letter) ? " " + letter : letter.ToString())
                )
            )
            : the_string?.ToUpperInvariant();

    private static string[] Words(string text) => text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    private static string Capitalised(string word) => char.ToUpperInvariant(word[0]) + word[1..];

    private static IEnumerable<char> WithoutBrackets(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var bracket = Openers.IndexOf(text[i]);
            if (bracket >= 0)
                i = Math.Max(i, text.IndexOf(Closers[bracket], i + 1));
            else if (!Closers.Contains(text[i]))
                yield return text[i];
        }
    }
}
