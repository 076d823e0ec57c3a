namespace Tobble.Engine;

/// <summary>A number that is drawn anew for each particle.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Rng.Cosmetic.Range(Min, Max);
}
