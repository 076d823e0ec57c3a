namespace Tobble;

/// <summary>A point of a lane or a pavement, and the points that one may go on to.</summary>
public sealed class CirculatoryNode : Component
{
    public List<CirculatoryNode> linkedNodes = [];

    /// <summary>Never a destination.</summary>
    public bool isUnreachable;

    /// <summary>Never a starting point.</summary>
    public bool isUnselectable;
    public float radius = 1;
    public bool isCrossRoad;
    public readonly List<CrossRoadCollider> crossRoadColliders = [];

    public event Action? onNodeReached;

    public Vector3 AbsolutePosition => Transform.Position;

    /// <summary>A new point within the radius at each read.</summary>
    public Vector3 Position => AbsolutePosition + MathHelper.RandomPosInCircle(radius);

    public void LinkToNode(CirculatoryNode? nodeToLink)
    {
        if (nodeToLink != null && !ContainLinked(nodeToLink))
            linkedNodes.Add(nodeToLink);
    }

    public void UnlinkNode(CirculatoryNode? nodeUnlink)
    {
        if (nodeUnlink != null)
            linkedNodes.Remove(nodeUnlink);
    }

    public bool ContainLinked(CirculatoryNode node) => linkedNodes.Contains(node);

    public CirculatoryNode? GetRandomLinked() => Draw(linkedNodes, static node => !node.isUnreachable);

    public void SetBidirecitional()
    {
        foreach (var node in linkedNodes)
            node.LinkToNode(this);
    }

    public void NodeReached() => onNodeReached?.Invoke();

    /// <summary>One of the allowed nodes, all equally likely, or null if there is none.</summary>
    internal static CirculatoryNode? Draw(List<CirculatoryNode> nodes, Func<CirculatoryNode, bool> isAllowed)
    {
        var allowed = 0;
        foreach (var node in nodes)
            if (isAllowed(node))
                allowed++;

        var toSkip = Rng.Game.Range(0, allowed);
        foreach (var node in nodes)
            if (isAllowed(node) && toSkip-- == 0)
                return node;
        return null;
    }
}
