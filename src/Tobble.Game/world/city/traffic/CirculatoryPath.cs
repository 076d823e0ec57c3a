/*
 * Keeps the list of nodes below its object and answers where a walker or car may start and where
 * it may go next. OnCreate first gathers the nodes, then completes two-way links, then puts one
 * trigger volume on each linked pair of crossroad nodes. GetNextNode later asks those volumes,
 * through the nodes they registered with, whether a vehicle is in the way.
 */
namespace Tobble;

/// <summary>A directed graph of the nodes below it, which cars or pedestrians follow.</summary>
public sealed class CirculatoryPath : Component
{
    private const int MostDraws = 10;

    internal Color m_pathColor = Color.Cyan;
    internal bool m_setBidirectional;

    private readonly List<CirculatoryNode> m_nodes = [];
    private readonly List<CrossRoadCollider> m_crossRoadCollider = [];

    public Color PathColor => m_pathColor;
    public bool Bidirectional => m_setBidirectional;
    public List<CirculatoryNode> Nodes => m_nodes;
    public bool IsEmpty => m_nodes.Count == 0;

    public CirculatoryNode? GetRandomNode() =>
        CirculatoryNode.Draw(m_nodes, static node => !node.isUnreachable && !node.isUnselectable);

    /// <summary>Avoids a crossing with a car on it, unless ten draws find nothing better. Null at a dead end.</summary>
    public CirculatoryNode? GetNextNode(CirculatoryNode? currentNode)
    {
        // Without a current node the traveller starts afresh, so this also serves for the first
        // step.
        if (currentNode == null)
            return GetRandomNode();

        for (var draw = 1; ; draw++)
        {
            var next = currentNode.GetRandomLinked();
            // The tenth draw is returned even if it is occupied or links back to the current node,
            // so the loop ends and a traveller with a reachable link gets a destination.
            if (next == null || draw == MostDraws || (next != currentNode && !IsCrossRoadOccupied(currentNode, next)))
                return next;
        }
    }

    public CirculatoryNode? GetClosestNode(Vector3 target) =>
        m_nodes.MinBy(node => Vector3.DistanceSquared(node.AbsolutePosition, target));

    public bool IsCrossRoadOccupied(CirculatoryNode from, CirculatoryNode to) =>
        CrossingBetween(from, to) is { isOccupied: true };

    public void ResyncNodes()
    {
        m_nodes.Clear();
        CollectInChildren(m_nodes);
    }

    public CirculatoryNode AddNode(Vector3 position, CirculatoryNode? parentNode)
    {
        var node = SceneObject.AddChild($"Node #{Rng.Cosmetic.Range(1000, 9999)}").Add<CirculatoryNode>();
        node.Transform.Position = position;
        parentNode?.LinkToNode(node);
        m_nodes.Add(node);
        return node;
    }

    public void RemoveNode(CirculatoryNode node)
    {
        // Links pointing to the node go first, or its neighbours could still draw it after its
        // object is destroyed.
        GetAllInChildren<CirculatoryNode>().ForEach(other => other.UnlinkNode(node));
        m_nodes.Remove(node);
        Scene.DestroyNow(node.SceneObject);
    }

    protected override void OnCreate()
    {
        ResyncNodes();
        if (m_setBidirectional)
            m_nodes.ForEach(node => node.SetBidirecitional());

        foreach (var from in m_nodes.Where(node => node.isCrossRoad))
        foreach (var to in from.linkedNodes.Where(node => node.isCrossRoad && CrossingBetween(from, node) == null))
        {
            var crossing = Scene.Instantiate(GameAssets.current.game.crossRoadCollider, Transform);
            crossing.Init(from, to);
            m_crossRoadCollider.Add(crossing);
        }
    }

    private static CrossRoadCollider? CrossingBetween(CirculatoryNode from, CirculatoryNode to)
    {
        foreach (var crossing in from.crossRoadColliders)
            if ((crossing.From == from ? crossing.To : crossing.From) == to)
                return crossing;
        return null;
    }
}
