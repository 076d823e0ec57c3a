/*
 * Plans the way two links ahead and moves a point along it. NextStep calls GetPositionAtDst, which
 * walks from node to node and has NextWaypoint shift the plan at each one it passes. Knowing the
 * link after the next lets AnticipateTurn start turning the car before it reaches the corner.
 */
namespace Tobble;

public partial class VehicleAutoDisplacementEntityPlugin
{
    private const int NoLink = -1;

    /// <summary>Ends a walk over nodes that all stand in one place, which would use up no distance.</summary>
    private const int MostNodesAtOnce = 64;

    internal float m_distanceBeforeStartingTurn = 1.5f;

    private CirculatoryNode? m_targetNode;
    /// <summary>
    /// Indexes the links of m_targetNode, the node last passed; the field below indexes those of
    /// NextNode.
    /// </summary>
    private int m_nextWaypointIndex = NoLink;
    private int m_nextNextWaypointIndex = NoLink;
    private Vector3 m_targetForward;

    private CirculatoryNode? NextNode =>
        m_nextWaypointIndex == NoLink ? null : m_targetNode!.linkedNodes[m_nextWaypointIndex];

    private static int DrawLink(CirculatoryNode? node) =>
        node is { linkedNodes.Count: > 0 and var count } ? Rng.Game.Range(0, count) : NoLink;

    private void NextWaypoint()
    {
        // The order matters: NextNode is computed from the node and the index together, so it is
        // read before the index moves on, and the new draw then uses the node that has become
        // next.
        m_targetNode = NextNode;
        m_nextWaypointIndex = m_nextNextWaypointIndex;
        m_nextNextWaypointIndex = DrawLink(NextNode);
    }

    /// <summary>Travels along the path, and leaves the way to face there in <see cref="m_targetForward"/>.</summary>
    private Vector3 GetPositionAtDst(Vector3 currentPos, float dstToTravel)
    {
        for (var passed = 0; passed < MostNodesAtOnce; passed++)
        {
            // At a dead end the car rolls on in its last direction while NextStep brakes it.
            if (NextNode is not { } next)
                return currentPos + m_targetForward * dstToTravel;

            var toNext = next.AbsolutePosition - currentPos;
            var distance = toNext.Length();
            var step = toNext.Normalized() * MathF.Min(dstToTravel, distance);
            m_targetForward = AnticipateTurn(step.Normalized(), next, distance);
            // With 3 to travel and the node 2 away, the walk goes on from the node with 1 left.
            if (dstToTravel <= distance)
                return currentPos + step;

            (currentPos, dstToTravel) = (next.AbsolutePosition, dstToTravel - distance);
            NextWaypoint();
        }
        return currentPos;
    }

    private Vector3 AnticipateTurn(Vector3 straight, CirculatoryNode next, float distance)
    {
        if (distance > m_distanceBeforeStartingTurn || m_nextNextWaypointIndex == NoLink)
            return straight;

        // With a turning distance of 1.5 and the node 0.5 away, lookAhead is 1 and the turn is two
        // thirds done.
        var lookAhead = m_distanceBeforeStartingTurn - distance;
        var share = lookAhead / m_distanceBeforeStartingTurn;
        var (from, to) = (next, next.linkedNodes[m_nextNextWaypointIndex]);
        // Skips links shorter than the look-ahead, so a bend made of many small pieces is seen as
        // a whole. It stops at a fork, where the link to take has not been drawn yet.
        for (var passed = 0; passed < MostNodesAtOnce && to.linkedNodes is [var onward]; passed++)
        {
            var length = Vector3.Distance(to.AbsolutePosition, onward.AbsolutePosition);
            if (length >= lookAhead)
                break;
            (from, to, lookAhead) = (to, onward, lookAhead - length);
        }
        return Vectors.Lerp(straight, (to.AbsolutePosition - from.AbsolutePosition).Normalized(), share);
    }
}
