/*
 * Holds a colour as four floats and does its arithmetic by way of Vector4, so operators treat
 * alpha like the other channels. Nothing is clamped there, so sums and products may leave 0 to 1
 * until ToRgba32 packs them into bytes. Text is read by TryParse, on which Hex builds.
 */
using System.Globalization;

namespace Tobble.Engine;

/// <summary>A colour as it is shown, with straight alpha and channels from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Cyan => new(0, 1, 1);

    public readonly float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    public static Color operator *(Color left, Color right) => FromVector(left.ToVector() * right.ToVector());

    /// <summary>
    /// Scales alpha as well: white times 0.5 is a half transparent grey. WithAlpha changes opacity
    /// alone.
    /// </summary>
    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public static Color operator +(Color left, Color right) => FromVector(left.ToVector() + right.ToVector());

    public static Color FromVector(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    public static Color FromBytes(int r, int g, int b, int a = 255) => FromVector(new Vector4(r, g, b, a) / 255);

    /// <summary>
    /// For text that must be right, as it throws where TryParse returns false.
    /// </summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse leaves white in the result.
        color = White;
        text = text.TrimStart('#');
        if (text.Length is not (3 or 4 or 6 or 8))
            return false;
        // Three or four characters are one digit a channel, six or eight are two.
        var digits = text.Length > 4 ? 2 : 1;
        // Starting from ones leaves alpha at 1 when the text has only three channels.
        var channels = Vector4.One;
        for (var i = 0; i < text.Length / digits; i++)
        {
            if (!byte.TryParse(text.Slice(i * digits, digits), NumberStyles.AllowHexSpecifier, null, out var value))
                return false;
            // Dividing by the largest value of the digits makes short and long forms agree: 8
            // gives 8/15 and 88 gives 136/255, both about 0.533.
            channels[i] = value / (digits == 2 ? 255f : 15f);
        }
        color = FromVector(channels);
        return true;
    }

    /// <summary>
    /// The share is clamped, so a t of 1.5 gives the second colour and never goes past it.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Red in the lowest byte, as textures and vertex buffers hold it.</summary>
    public readonly uint ToRgba32() => (uint)(ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The white takes this colour's alpha first, so the blend leaves opacity as it was.
    /// </summary>
    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public readonly Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>
    /// Adding a half before the cut rounds to the nearest byte: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static int ToByte(float channel) => (int)(Maths.Clamp01(channel) * 255 + 0.5f);
}
