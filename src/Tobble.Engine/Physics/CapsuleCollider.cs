namespace Tobble.Engine;

/// <summary>A collider in the shape of a capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override (Vector3 Core, float Radius) Measure(Vector3 scale)
    {
        var radius = MathF.Abs(Radius) * MathF.Max(scale.X, scale.Z);
        return (Vectors.Up * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
