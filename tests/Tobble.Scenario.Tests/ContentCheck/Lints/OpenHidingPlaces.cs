namespace Tobble.Scenario.Tests;

/// <summary>
/// A place to lay low stands on open ground: its star pad whole in the game's camera, with no hedge of its own, wall,
/// planter or building on it or rising over it from in front, and its sign whole, with nothing nearer the camera cutting
/// it, in a window of either shape. The camera looks north and down at 45°, so a point a metre up is seen a metre
/// further north, and of two that are seen at one place the one that is less far north, less the height, is nearer.
/// </summary>
internal sealed class OpenHidingPlaces : Lint
{
    /// <summary>How much larger what hangs from the window's size is drawn, in a tall window and in one of 1280 by 720.</summary>
    private static readonly float[] Sizes = [1, WindowSized.TallHeight / 720];

    /// <summary>An awning reaches this far out of the front of the box that holds a building.</summary>
    private const float Overhang = 0.8f;

    /// <summary>How far a hedge may reach into what stands beside it, as leaves do, and still only touch it.</summary>
    private const float Touch = 0.12f;

    /// <summary>What stands taller is a building.</summary>
    private const float StoreyHeight = 3.5f;

    public override IEnumerable<string> Faults(Survey content)
    {
        foreach (var world in content.Worlds)
        {
            var places = content
                .In<PersistentBuffZone>(world)
                .Where(zone => zone.m_buffType == BuffZone.BuffType.LowerWanted)
                .ToList();
            if (places.Count == 0)
                continue;
            var solids = content
                .In<BoxCollider>(world)
                .Where(box => !box.IsTrigger && box.Bounds.Max.Y > 0.15f && !IsBound(box.Bounds))
                .Select(box => (Box: box, Area: box.Bounds))
                .ToList();
            foreach (var place in places)
            foreach (var fault in FaultsOf(content, place, solids))
                yield return fault;
        }
    }

    public override IEnumerable<(Survey, string)> Samples(Survey content)
    {
        var zone = content.All<PersistentBuffZone>().First(zone => zone.m_buffType == BuffZone.BuffType.LowerWanted);
        var world = content.WorldOf(zone)!;
        var ground = zone.Transform.Position + Vectors.Left * 40;

        // A planter on the pad.
        var planted = StreetFinds.HidingPlace();
        planted.Transform.Position = ground;
        yield return (
            content.With(Solid(planted, new Vector3(0.6f, 0, -0.45f), new Vector3(1.2f, 0.6f, 1.2f)), world),
            "stands on the pad of"
        );

        // A house just east of it, beside the hedge, whose walls rise over the end of the sign.
        var hemmed = StreetFinds.HidingPlace();
        hemmed.Transform.Position = ground + Vectors.Right * 12;
        yield return (
            content.With(Solid(hemmed, new Vector3(3.6f, 0, 0), new Vector3(3.5f, 6, 3.5f)), world),
            "cuts the sign of"
        );
    }

    private static IEnumerable<string> FaultsOf(
        Survey content,
        PersistentBuffZone place,
        List<(BoxCollider Box, Bounds Area)> solids
    )
    {
        var root = place.Transform;
        var site = root.Parent!;
        var (pad, padCentre) = PadOf(root);
        var hedge = site.GetInChildren<MeshRenderer>(includeInactive: true)!;
        var hedgeArea = hedge.Bounds;
        foreach (var point in SeenPoints(hedge))
            if (Vector2.Distance(point, padCentre) < pad)
            {
                yield return $"The hedge of {content.PlaceOf(place)} stands on its pad";
                break;
            }
        var board = site.GetAllInChildren<Canvas>(includeInactive: true)
            .Single(canvas => canvas.Name == "Sign")
            .GetInChildren<Image>(includeInactive: true)!;
        foreach (var (box, area) in solids)
        {
            if (box.Transform.IsChildOf(site))
                continue;
            var seen = SeenRect(area);
            var padRect = new Rect(padCentre - new Vector2(pad), new Vector2(2 * pad));
            if (seen.Overlaps(padRect) || FootOf(area).Overlaps(FootOf(hedgeArea).Expanded(-Touch)))
                yield return $"{content.PlaceOf(box)} at {area.Center} size {box.Bounds.Size} stands on the pad of {content.PlaceOf(place)} at {root.Position}";
            else if (Sizes.Any(size => Cuts(Grown(area), board, size)))
                yield return $"{content.PlaceOf(box)} at {area.Center} cuts the sign of {content.PlaceOf(place)} at {root.Position}";
        }
    }

    /// <summary>A box of scenery beside a place, with the place: not a part of it.</summary>
    private static SceneObject Solid(SceneObject place, Vector3 offset, Vector3 size)
    {
        var group = new SceneObject("Sample street");
        group.AddChild(place);
        var wall = group.AddChild("Wall");
        (wall.Layer, wall.Transform.Position) = (GameLayers.Wall, place.Transform.Position + offset);
        wall.Add(new BoxCollider { Size = size, Center = Vectors.Up * size.Y / 2 });
        return group;
    }

    /// <summary>The radius of the pad and its middle, as the camera sees them on the ground.</summary>
    private static (float Radius, Vector2 Centre) PadOf(Transform root)
    {
        var disc = (RectTransform)root.GetInChildren<RoundedImage>(includeInactive: true)!.Transform;
        var (a, b) = (disc.TransformPoint(disc.Rect.Min.WithZ(0)), disc.TransformPoint(disc.Rect.Max.WithZ(0)));
        var centre = (a + b) / 2;
        return (MathF.Abs(a.X - b.X) / 2, Seen(centre));
    }

    /// <summary>Whether the box holds a point nearer the camera than the board, seen where the board is seen.</summary>
    private static bool Cuts(Bounds box, Image board, float size)
    {
        var rect = (RectTransform)board.Transform;
        var holder = board.GetInParents<WindowSized>(includeInactive: true)?.Transform;
        var corners = ((Vector2[])[rect.Rect.Min, rect.Rect.Max])
            .Select(corner => Scaled(rect.TransformPoint(corner.WithZ(0)), holder, size))
            .ToList();
        var (x0, x1) = (corners.Min(c => c.X), corners.Max(c => c.X));
        var (v0, v1) = (corners.Min(c => c.Z + c.Y), corners.Max(c => c.Z + c.Y));
        var depth = corners.Average(c => c.Z - c.Y);
        if (box.Max.X <= x0 || box.Min.X >= x1)
            return false;

        // Where a box is seen at v, its nearest point is the highest one of its front that is seen there.
        var (low, high) = (MathF.Max(v0, box.Min.Z + box.Min.Y), MathF.Min(v1, box.Max.Z + box.Max.Y));
        if (low >= high)
            return false;
        float[] candidates = [low, high, Math.Clamp(box.Min.Z + box.Max.Y, low, high)];
        return candidates.Any(v => v - 2 * MathF.Min(box.Max.Y, v - box.Min.Z) < depth);
    }

    private static IEnumerable<Vector2> SeenPoints(MeshRenderer shape)
    {
        var pose = shape.Transform.LocalToWorld;
        foreach (var position in shape.Mesh!.GetPositions())
            if (Vector3.Transform(position, pose) is var point && point.Y > 0.05f)
                yield return Seen(point);
    }

    private static Vector2 Seen(Vector3 point) => new(point.X, point.Z + point.Y);

    private static Rect SeenRect(Bounds box) =>
        Rect.FromMinMax(new Vector2(box.Min.X, box.Min.Z + box.Min.Y), new Vector2(box.Max.X, box.Max.Z + box.Max.Y));

    private static Rect FootOf(Bounds box) => Rect.FromMinMax(box.Min.XZ(), box.Max.XZ());

    /// <summary>
    /// A building's box grows by its awning, at the front that faces the camera, from which it would reach over what
    /// stands south of it.
    /// </summary>
    private static Bounds Grown(Bounds box) =>
        box.Size.Y <= StoreyHeight ? box : Bounds.FromMinMax(box.Min + Vectors.Back * Overhang, box.Max);

    /// <summary>The unseen walls round a city and along its water.</summary>
    private static bool IsBound(Bounds area) => area.Size.Y >= 5 && MathF.Min(area.Size.X, area.Size.Z) <= 0.6f;

    private static Vector3 Scaled(Vector3 point, Transform? holder, float size) =>
        holder is null ? point : holder.Position + (point - holder.Position) * size;
}
