using System.Globalization;

namespace Tobble;

/// <summary>Reads dotted version texts.</summary>
public static class VersionParser
{
    /// <summary>A piece that is not a number, and an empty text, count as -1.</summary>
    public static int[] GetParsedVersion(string? version) =>
        Array.ConvertAll(
            (version ?? "").Split('.'),
            piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var part) ? part : -1
        );
}
