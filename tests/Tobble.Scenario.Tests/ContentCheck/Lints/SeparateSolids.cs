namespace Tobble.Scenario.Tests;

/// <summary>
/// Nothing solid stands in something else that is solid, as a crate in a basketball post or a wall in a stack of
/// containers would. Parts of one thing may meet, and so may things that only touch.
/// </summary>
internal sealed class SeparateSolids : Lint
{
    /// <summary>How far two boxes may reach into each other, each way, and still only touch.</summary>
    private const float Touch = 0.12f;

    public override IEnumerable<string> Faults(Survey content)
    {
        foreach (var world in content.Worlds)
        {
            var solids = content
                .In<BoxCollider>(world)
                .Where(box => box is { IsTrigger: false } && box.SceneObject.Layer == GameLayers.Wall)
                .Select(box => (Box: box, Area: box.Bounds))
                .Where(solid => !IsBound(solid.Area))
                .OrderBy(solid => solid.Area.Min.X)
                .ToList();
            for (var i = 0; i < solids.Count; i++)
            for (var j = i + 1; j < solids.Count && solids[j].Area.Min.X < solids[i].Area.Max.X - Touch; j++)
            {
                var (a, b) = (solids[i], solids[j]);
                if (Overlap(a.Area, b.Area) && !AreOneThing(a.Box, b.Box) && !AreShownInTurn(a.Box, b.Box))
                    yield return $"{content.PlaceOf(a.Box)} stands in {content.PlaceOf(b.Box)} at {a.Area.Center.XZ()}";
            }
        }
    }

    public override IEnumerable<(Survey, string)> Samples(Survey content)
    {
        var world = content.Worlds.First(world => content.In<Hub>(world).Any());
        var prop = content
            .In<BoxCollider>(world)
            .First(box =>
                box.GetInParents<Hub>(includeInactive: true) is { } hub && IsUnder(box, hub.m_hostileObjects)
            );
        var crate = new SceneObject("Crate");
        crate.Transform.Position = prop.Bounds.Center + new Vector3(0.3f, 0, 0.2f);
        var wall = crate.AddChild("Wall");
        wall.Layer = GameLayers.Wall;
        yield return (content.With(wall.Add(new BoxCollider { Size = new Vector3(1.2f) }), world), "Crate");
    }

    private static bool Overlap(Bounds a, Bounds b) =>
        a.Max.X - Touch > b.Min.X
        && b.Max.X - Touch > a.Min.X
        && a.Max.Z - Touch > b.Min.Z
        && b.Max.Z - Touch > a.Min.Z
        && a.Max.Y > b.Min.Y
        && b.Max.Y > a.Min.Y;

    /// <summary>The unseen walls round a city and along its water, which meet each other and what stands there.</summary>
    private static bool IsBound(Bounds area) => area.Size.Y >= 5 && MathF.Min(area.Size.X, area.Size.Z) <= 0.6f;

    /// <summary>
    /// Each box of merged scenery is a thing of its own; a box of a placed thing belongs with the boxes of what
    /// carries it. A vault's frame is set into the wall round it.
    /// </summary>
    private static bool AreOneThing(BoxCollider a, BoxCollider b)
    {
        if (
            a.GetInParents<Vault>(includeInactive: true) != null
            || b.GetInParents<Vault>(includeInactive: true) != null
        )
            return true;
        var (x, y) = (a.Transform.Parent, b.Transform.Parent);
        return x is not null && y is not null && x.Name != "Scenery" && (IsUnder(x, y) || IsUnder(y, x));
    }

    /// <summary>A hideout shows the rivals' props or the winners', never both.</summary>
    private static bool AreShownInTurn(BoxCollider a, BoxCollider b) =>
        a.GetInParents<Hub>(includeInactive: true) is { } hub
        && hub == b.GetInParents<Hub>(includeInactive: true)
        && IsUnder(a, hub.m_hostileObjects) != IsUnder(b, hub.m_hostileObjects)
        && IsUnder(a, hub.m_playerObjects) != IsUnder(b, hub.m_playerObjects);

    private static bool IsUnder(Component part, Transform? whole)
    {
        for (var up = part.Transform; up != null; up = up.Parent)
            if (up == whole)
                return true;
        return false;
    }
}
