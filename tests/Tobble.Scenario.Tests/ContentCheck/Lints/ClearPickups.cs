namespace Tobble.Scenario.Tests;

/// <summary>
/// A weapon left in the street is out of the way of passers-by, who walk within a node's radius of the line from one
/// node of their path to the next, and nobody is put down on it.
/// </summary>
internal sealed class ClearPickups : Lint
{
    /// <summary>About the girth of a walker: his middle may come no nearer the weapon than this, plus his leeway.</summary>
    private const float Body = 0.3f;

    /// <summary>A figure put down nearer than this stands on the plinth.</summary>
    private const float Plinth = 1.2f;

    public override IEnumerable<string> Faults(Survey content)
    {
        foreach (var pickup in content.All<CollectWeaponPoint>())
        {
            var (world, at) = (content.WorldOf(pickup), pickup.Transform.Position);
            foreach (var node in content.In<CirculatoryNode>(world))
            foreach (var next in node.linkedNodes)
                if (DistanceToSegment(at, node.AbsolutePosition, next.AbsolutePosition) < node.radius + Body)
                    yield return $"{content.PlaceOf(pickup)} lies in the way from {node.AbsolutePosition} to {next.AbsolutePosition}";
            foreach (var (owner, spot) in SpawnPoints(content, world))
                if (Vector3.Distance(spot.Flat(), at.Flat()) < Plinth)
                    yield return $"{content.PlaceOf(owner)} puts someone down on {content.PlaceOf(pickup)}";
        }
    }

    public override IEnumerable<(Survey, string)> Samples(Survey content)
    {
        var node = content.All<CirculatoryNode>().First(node => node.linkedNodes.Count > 0);
        var world = content.WorldOf(node);
        var halfway = (node.AbsolutePosition + node.linkedNodes[0].AbsolutePosition) / 2;
        yield return (content.With(Pickup(halfway), world), "lies in the way");

        var spawner = content.In<EntityZoneSpawner>(world).First();
        yield return (
            content.With(Pickup(spawner.Transform.Position + Vectors.Right * 0.5f), world),
            "puts someone down"
        );

        static CollectWeaponPoint Pickup(Vector3 at)
        {
            var pickup = new SceneObject("Sample pickup");
            pickup.Transform.Position = at;
            return pickup.Add(new CollectWeaponPoint());
        }
    }

    private static IEnumerable<(Component Owner, Vector3 Spot)> SpawnPoints(Survey content, WorldAsset? world) =>
        [
            .. content.In<EntityZoneSpawner>(world).Select(spawner => ((Component)spawner, spawner.Transform.Position)),
            .. content.In<EntityAnchor>(world).Select(anchor => ((Component)anchor, anchor.Transform.Position)),
            .. content.In<InteractableCharacter>(world).Select(giver => ((Component)giver, giver.Transform.Position)),
            .. content.In<TraderNPC>(world).Select(trader => ((Component)trader, trader.Transform.Position)),
        ];

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var (along, offset) = ((to - from).Flat(), (point - from).Flat());
        var share = along.IsZero() ? 0 : Maths.Clamp01(Vector3.Dot(offset, along) / along.LengthSquared());
        return Vector3.Distance(offset, along * share);
    }
}
