using System.Globalization;

namespace Tobble.Helpers;

/// <summary>Short number and time texts, and small sums that play uses everywhere.</summary>
public static class MathHelper
{
    public static readonly string[] EndLetters =
    [
        "",
        "K",
        "M",
        "B",
        "T",
        "Qa",
        "Qi",
        "Sx",
        "Sp",
        "Oc",
        "No",
        "Dc",
        "Un",
        "Du",
    ];

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>Room for the widest float written out in full, with a sign, a point and a fraction.</summary>
    private const int LongestNotation = 64;

    /// <summary>Digits are cut, not rounded: 1234567 gives 1.234M.</summary>
    public static string ConvertToEngineeringNotation(long _value, int _significantNumbers = 6, int _decimalCount = 3)
    {
        Span<char> whole = stackalloc char[LongestNotation];
        _value.TryFormat(whole, out var length, default, Invariant);
        if (whole[..length].TrimStart('-').Length <= _significantNumbers)
            return _value.ToString(ApplicationManager.currentCulture);

        Span<char> text = stackalloc char[LongestNotation];
        TryWriteCut(whole[..length], [], text, out var written, _significantNumbers, _decimalCount);
        return new string(text[..written]);
    }

    public static string ConvertToEngineeringNotation(float _value, int _significantNumbers = 6, int _decimalCount = 3)
    {
        Span<char> text = stackalloc char[LongestNotation];
        return TryWriteEngineeringNotation(_value, text, out var written, _significantNumbers, _decimalCount)
            ? new string(text[..written])
            : "";
    }

    /// <summary>
    /// Writes what <see cref="ConvertToEngineeringNotation(float, int, int)"/> returns, without making a text, for a
    /// count that writes its number every frame though it reads the same for many. False where there is no room.
    /// </summary>
    public static bool TryWriteEngineeringNotation(
        float value,
        Span<char> destination,
        out int written,
        int significantNumbers = 6,
        int decimalCount = 3
    )
    {
        written = 0;
        if (!float.IsFinite(value))
            return true;

        // A custom format gives a float seven significant digits, and never an exponent.
        Span<char> plain = stackalloc char[LongestNotation];
        if (!value.TryFormat(plain, out var length, "0.##########", Invariant))
            return false;
        var point = plain[..length].IndexOf('.');
        return point < 0
            ? TryWriteCut(plain[..length], [], destination, out written, significantNumbers, decimalCount)
            : TryWriteCut(
                plain[..point],
                plain[(point + 1)..length],
                destination,
                out written,
                significantNumbers,
                decimalCount
            );
    }

    /// <summary>Whole days are left out.</summary>
    public static string TimeDisplay(float _timeInSecounds) =>
        TimeSpan
            .FromSeconds(_timeInSecounds)
            .ToString(_timeInSecounds < 3600 ? @"mm\:ss" : "h'h 'm'm 's's'", Invariant);

    /// <summary>Approaches the end at a rate that does not depend on the frame rate.</summary>
    public static float DecayLerp(float start, float end, float decay, float deltaTime) =>
        end + (start - end) * MathF.Exp(-decay * deltaTime);

    public static Vector2 DecayLerp(Vector2 start, Vector2 end, float decay, float deltaTime) =>
        end + (start - end) * MathF.Exp(-decay * deltaTime);

    public static Vector3 DecayLerp(Vector3 start, Vector3 end, float decay, float deltaTime) =>
        end + (start - end) * MathF.Exp(-decay * deltaTime);

    public static Vector4 DecayLerp(Vector4 start, Vector4 end, float decay, float deltaTime) =>
        end + (start - end) * MathF.Exp(-decay * deltaTime);

    /// <summary>Does not clamp.</summary>
    public static float MapBetween(
        float _value,
        float _valueMin,
        float _valueMax,
        float _resultMin,
        float _resultMax
    ) => (_value - _valueMax) * (_resultMax - _resultMin) / (_valueMax - _valueMin) + _resultMax;

    public static ulong Fibonnaci(int _lv)
    {
        var (current, next) = (_lv < 0 ? 0UL : 1UL, 1UL);
        for (var i = 1; i < _lv; i++)
            (current, next) = (next, unchecked(current + next));
        return current;
    }

    public static float RandomRange(Vector2 _minMax) => Rng.Game.Range(_minMax.X, _minMax.Y);

    /// <summary>The top is left out.</summary>
    public static int RandomRange(Vector2Int _minMax) => Rng.Game.Range(_minMax.X, _minMax.Y);

    public static float RandomRange(float _minMax) => Rng.Game.Range(-_minMax, _minMax);

    /// <summary>Denser towards the rim.</summary>
    public static Vector3 RandomPosInCircle(float _radius) => Rng.Game.OnUnitSphere.Flat() * _radius;

    public static float SqrDistance(Vector3 _a, Vector3 _b) => Vector3.DistanceSquared(_a, _b);

    /// <summary>Cuts a number, given as its digits before and after the point, to its thousands' letters.</summary>
    private static bool TryWriteCut(
        ReadOnlySpan<char> whole,
        ReadOnlySpan<char> fraction,
        Span<char> destination,
        out int written,
        int significantNumbers,
        int decimalCount
    )
    {
        var digits = whole.TrimStart('-').Length;
        var groups = digits <= significantNumbers ? 0 : (digits - 1) / 3;
        if (groups > 0)
        {
            fraction = whole[^(3 * groups)..];
            whole = whole[..^(3 * groups)];
        }

        // The cut number is read back, so that trailing zeros go and the player's culture writes it.
        var decimals = Math.Clamp(Math.Min(significantNumbers - whole.Length, decimalCount), 0, fraction.Length);
        Span<char> cut = stackalloc char[LongestNotation];
        whole.CopyTo(cut);
        cut[whole.Length] = '.';
        fraction[..decimals].CopyTo(cut[(whole.Length + 1)..]);
        var shortened = float.Parse(cut[..(whole.Length + 1 + decimals)], Invariant);
        if (
            !shortened.TryFormat(destination, out written, default, ApplicationManager.currentCulture)
            || !EndLetters[groups].TryCopyTo(destination[written..])
        )
            return false;
        written += EndLetters[groups].Length;
        return true;
    }
}
