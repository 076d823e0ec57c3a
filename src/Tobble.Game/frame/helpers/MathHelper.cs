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

    /// <summary>Digits are cut, not rounded: 1234567 gives 1.234M.</summary>
    public static string ConvertToEngineeringNotation(
        long _value,
        int _significantNumbers = 6,
        int _decimalCount = 3
    ) =>
        Abbreviate(_value.ToString(Invariant), _significantNumbers, _decimalCount)
        ?? _value.ToString(ApplicationManager.currentCulture);

    public static string ConvertToEngineeringNotation(float _value, int _significantNumbers = 6, int _decimalCount = 3)
    {
        if (!float.IsFinite(_value))
            return "";

        // A custom format gives a float seven significant digits, and never an exponent.
        var pieces = _value.ToString("0.##########", Invariant).Split('.');
        return Abbreviate(pieces[0], _significantNumbers, _decimalCount)
            ?? Compose(pieces[0], pieces.ElementAtOrDefault(1) ?? "", _significantNumbers, _decimalCount);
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

    /// <summary>Null for a number that is short enough as it is.</summary>
    private static string? Abbreviate(string whole, int significantNumbers, int decimalCount)
    {
        var digits = whole.AsSpan().TrimStart('-').Length;
        if (digits <= significantNumbers)
            return null;

        var groups = (digits - 1) / 3;
        var headLength = whole.Length - 3 * groups;
        return Compose(whole[..headLength], whole[headLength..], significantNumbers, decimalCount) + EndLetters[groups];
    }

    private static string Compose(string head, string fraction, int significantNumbers, int decimalCount)
    {
        var decimals = Math.Clamp(Math.Min(significantNumbers - head.Length, decimalCount), 0, fraction.Length);
        return float.Parse($"{head}.{fraction[..decimals]}", Invariant).ToString(ApplicationManager.currentCulture);
    }
}
