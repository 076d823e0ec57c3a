/*
 * Lays the node networks that cars and pedestrians follow, and adds the anchors that put them
 * there. Cars get a closed one-way loop for each call, while pedestrians share one two-way path
 * that holds all the pavement graphs. Both get their nodes from AddNodes, which keeps the order of
 * its points, so a position in the input is also the index of its node.
 */
namespace Tobble.Content;

/// <summary>The paths that cars and pedestrians follow, and who is put on them.</summary>
public static class Traffic
{
    public static CrossRoadCollider CrossRoad =>
        field ??= new SceneObject("Crossing").Senses(new Vector2(8)).SceneObject.Add<CrossRoadCollider>();

    /// <summary>
    /// The points must come in driving order, since each node is linked only to the one after it.
    /// </summary>
    internal static void AddCars(SceneObject zone, IReadOnlyList<Vector3> loop, int count)
    {
        var lane = zone.Spot("Lane").Add<CirculatoryPath>();
        var nodes = AddNodes(lane, loop, radius: 0);
        foreach (var (i, node) in nodes.Index())
        {
            // The remainder closes the loop: with 5 nodes, node 4 links to (4 + 1) % 5 = node 0.
            node.LinkToNode(nodes[(i + 1) % nodes.Count]);

            // Cars that start on neighbouring nodes would stand in each other.
            node.isUnselectable = i % 3 != 0;
        }
        zone.Spot("Cars")
            .Add(
                new GroundVehicleEntityAnchor
                {
                    m_groundVehicleCirculatory = lane,
                    m_amountOfCar = count,
                    m_spawnTimerInterval = 12,
                }
            );
    }

    /// <summary>One path serves the whole city; the pavements of its turfs are not joined.</summary>
    internal static void AddPedestrians(SceneObject city, IEnumerable<PavementGraph> pavements, Zone zone)
    {
        var path = city.Spot("Pavements").Add(new CirculatoryPath { m_setBidirectional = true });
        foreach (var graph in pavements)
        {
            // A link's indices count from the start of its own graph, so each graph needs its own
            // list of nodes even though they all join the same path.
            var nodes = AddNodes(path, graph.Nodes, radius: 0.7f);
            foreach (var link in graph.Links)
            {
                nodes[link.From].LinkToNode(nodes[link.To]);
                // The mark is only ever set, so a node that also has ordinary links stays a
                // crossing whatever the order of the links.
                if (link.IsCrossing)
                    nodes[link.From].isCrossRoad = nodes[link.To].isCrossRoad = true;
            }
        }
        city.Spot("Pedestrians")
            .Add(new PedestrianEntityAnchor { m_pedestrianCirculatory = path, m_linkedZone = zone });
    }

    private static List<CirculatoryNode> AddNodes(CirculatoryPath path, IEnumerable<Vector3> points, float radius) =>
        [.. points.Select(point => path.SceneObject.Spot("Node", point).Add(new CirculatoryNode { radius = radius }))];
}
