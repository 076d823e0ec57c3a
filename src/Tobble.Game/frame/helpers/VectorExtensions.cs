namespace Tobble.Helpers;

/// <summary>Helpers for vectors.</summary>
public static class VectorExtensions
{
    public static Vector3 Flatten(this Vector3 _vector) => _vector.Flat();

    /// <summary>From x up to, but without, y.</summary>
    public static int Random(this Vector2Int _vector) => MathHelper.RandomRange(_vector);
}
