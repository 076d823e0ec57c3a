namespace Tobble.Engine;

/// <summary>A collider in the shape of a ball, which grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override (Vector3 Core, float Radius) Measure(Vector3 scale) =>
        (default, MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
