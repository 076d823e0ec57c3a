namespace Tobble.Engine;

/// <summary>A seeded stream of random numbers, the same on every machine (SplitMix64).</summary>
[Shared]
public sealed class Rng(ulong seed)
{
    private ulong _state = seed;

    /// <summary>For everything that changes the outcome of play.</summary>
    public static Rng Game { get; } = new(1);

    /// <summary>For looks and sounds, so that drawing or not drawing never changes a run.</summary>
    public static Rng Cosmetic { get; } = new(~1UL);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    public Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            return (OnUnitCircle * MathF.Sqrt(1 - height * height)).OnGround(height);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static void Seed(ulong seed) => (Game._state, Cosmetic._state) = (seed, ~seed);

    /// <summary>The top is left out, unless the range is empty.</summary>
    public int Range(int min, int max)
    {
        var span = (long)max - min;
        return span == 0 ? min : (int)(min + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    /// <summary>The top is included.</summary>
    public float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    public bool Chance(float probability) => probability >= 1 || Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
