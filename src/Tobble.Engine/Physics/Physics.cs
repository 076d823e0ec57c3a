/*
 * Keeps the table of layers that stay apart and answers overlap and cast queries. Each query goes
 * through Overlap or Cast, which bring changed colliders up to date, gather candidates from the
 * grid by box, then test each solid exactly. The working lists are shared and the next query
 * overwrites them, so results are copied out before they reach a caller.
 */
namespace Tobble.Engine;

/// <summary>Which layers meet, and questions about what is where. A buffer that is too small takes the first found.</summary>
public static class Physics
{
    public const float Gravity = 9.81f;

    /// <summary>
    /// Caps even an infinite distance, which keeps the box handed to the grid finite.
    /// </summary>
    private const float LongestCast = 1000;

    /// <summary>
    /// Bit n of an entry is set when that layer does not meet layer n, so a fresh array of zeros
    /// lets all meet.
    /// </summary>
    private static readonly int[] Apart = new int[Layers.Count];
    private static readonly List<ColliderState> Nearby = [];
    private static readonly List<Collider> Overlapped = [];
    private static readonly List<RayHit> Hits = [];

    /// <summary>To begin with, every layer meets every other.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        // Both entries change together, so the answer is the same whichever layer is asked about.
        // Parting 2 and 5 sets bit 5 in entry 2 and bit 2 in entry 5.
        Apart[first] = collide ? Apart[first] & ~(1 << second) : Apart[first] | 1 << second;
        Apart[second] = collide ? Apart[second] & ~(1 << first) : Apart[second] | 1 << first;
    }

    public static bool LayersCollide(int first, int second) => Meeting(first).Contains(second);

    /// <summary>The nearest hit. A ray misses a collider that it starts in.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance,
        LayerMask mask,
        bool hitsTriggers = false
    )
    {
        hit = default;
        // Candidates come in no order of distance, so all are compared. A null collider marks that
        // nothing has been accepted yet.
        foreach (var candidate in Cast(new Ray(origin, direction), 0, maxDistance, mask, hitsTriggers))
            if (candidate.Distance > 0 && (hit.Collider is null || candidate.Distance < hit.Distance))
                hit = candidate;
        return hit.Collider is not null;
    }

    /// <summary>Trigger volumes included.</summary>
    public static List<Collider> OverlapSphere(Vector3 centre, float radius, LayerMask mask) =>
        [.. Overlap(centre, radius, mask, ColliderKinds.All)];

    public static int OverlapSphere(
        Vector3 centre,
        float radius,
        Span<Collider> buffer,
        LayerMask mask,
        bool hitsTriggers = true
    ) => Fill(buffer, Overlap(centre, radius, mask, hitsTriggers ? ColliderKinds.All : ColliderKinds.Solids));

    /// <summary>Ignores trigger volumes. What the sphere overlaps at its start is hit at distance 0.</summary>
    public static List<RayHit> SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float maxDistance,
        LayerMask mask
    ) => [.. Cast(new Ray(origin, direction), radius, maxDistance, mask, hitsTriggers: false)];

    public static int SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        Span<RayHit> buffer,
        float maxDistance,
        LayerMask mask
    ) => Fill(buffer, Cast(new Ray(origin, direction), radius, maxDistance, mask, hitsTriggers: false));

    internal static LayerMask Meeting(int layer) => new(~Apart[layer]);

    private static List<Collider> Overlap(Vector3 centre, float radius, LayerMask mask, ColliderKinds kinds)
    {
        ColliderState.RefreshChanged();
        // The box is only a first sieve: with a radius of 1 its corners lie 1.73 from the centre,
        // so the distance test below is still needed.
        ColliderGrid.Find(new Bounds(centre, new Vector3(2 * radius)), mask, Nearby, kinds);
        Overlapped.Clear();
        foreach (var state in Nearby)
            if (state.Solid.DistanceTo(centre) <= radius)
                Overlapped.Add(state.Collider);
        return Overlapped;
    }

    private static List<RayHit> Cast(Ray ray, float radius, float maxDistance, LayerMask mask, bool hitsTriggers)
    {
        maxDistance = MathF.Min(maxDistance, LongestCast);
        var swept = new Bounds(ray.Origin, default).Including(ray.GetPoint(maxDistance));
        ColliderState.RefreshChanged();
        var kinds = hitsTriggers ? ColliderKinds.All : ColliderKinds.Solids;
        // Growing the size by twice the radius adds one radius on each side. The extra 0.01 gives
        // thickness to the box of a thin ray along an axis, which would otherwise be flat.
        ColliderGrid.Find(swept with { Size = swept.Size + new Vector3(2 * radius + 0.01f) }, mask, Nearby, kinds);
        Hits.Clear();
        // A miss gives null, which the pattern rejects. The distance is that of the sphere's
        // centre, so the point steps back along the normal: a radius of 0.5 stopping 0.5 above a
        // floor touches at height 0.
        foreach (var state in Nearby)
            if (state.Solid.Cast(ray, radius, maxDistance) is var (distance, normal))
                Hits.Add(new RayHit(state.Collider, ray.GetPoint(distance) - normal * radius, normal, distance));
        return Hits;
    }

    private static int Fill<T>(Span<T> buffer, List<T> found)
    {
        // Whatever does not fit is left out, and slots past the returned count keep their old
        // contents, so callers must read only that many.
        var count = Math.Min(buffer.Length, found.Count);
        for (var i = 0; i < count; i++)
            buffer[i] = found[i];
        return count;
    }
}
