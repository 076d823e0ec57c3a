namespace Tobble;

/// <summary>Boxes on the ground plane, given by a centre and a size whose height is ignored.</summary>
internal static class GroundBox
{
    public static Vector3 RandomPoint(Vector3 centre, Vector3 size, Rng? rng = null)
    {
        rng ??= Rng.Game;
        return centre + new Vector3(rng.Range(-size.X, size.X), 0, rng.Range(-size.Z, size.Z)) / 2;
    }

    /// <summary>The low edges are inside and the high ones outside, so that neighbours never share a point.</summary>
    public static bool Contains(Vector3 centre, Vector3 size, Vector3 point) =>
        new Rect((centre - size / 2).XZ(), size.XZ()).Contains(point.XZ());
}
