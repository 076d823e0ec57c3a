/*
 * Checks that walkers on a path can start and keep going. For each path, Faults looks for a
 * selectable node, then gathers the ways on from each node and reports dead ends and links that
 * lead to the same spot.
 */
namespace Tobble.Scenario.Tests;

/// <summary>A path has a node to start on, and from each node a way on to somewhere else.</summary>
internal sealed class UsablePaths : Lint
{
    public override IEnumerable<string> Faults(Survey content)
    {
        foreach (var path in content.All<CirculatoryPath>())
        {
            var nodes = path.GetAllInChildren<CirculatoryNode>();
            // TrueForAll holds for an empty list, so a path without nodes is reported here too.
            if (nodes.TrueForAll(node => node.isUnreachable || node.isUnselectable))
                yield return $"{content.PlaceOf(path)} has no selectable node";
            foreach (var node in nodes)
            {
                // On a bidirectional path, a node that links to this one is also a way on from it.
                var onward = node
                    .linkedNodes.Concat(nodes.Where(other => path.Bidirectional && other.ContainLinked(node)))
                    .ToList();
                if (onward.TrueForAll(next => next.isUnreachable))
                    yield return $"{content.PlaceOf(path)} has a dead end at {node.AbsolutePosition}";
                if (onward.Exists(next => Vectors.Same(next.AbsolutePosition, node.AbsolutePosition)))
                    yield return $"{content.PlaceOf(path)} has coincident nodes at {node.AbsolutePosition}";
            }
        }
    }

    public override IEnumerable<(Survey, string)> Samples(Survey content)
    {
        // The same path is changed between samples and Faults reads its nodes afresh, so the first
        // survey must be checked before the next is asked for.
        var path = new SceneObject("Sample").Add<CirculatoryPath>();
        yield return (content.With(path), "no selectable node");
        path.AddNode(Vector3.Zero, path.AddNode(Vector3.Zero, null));
        yield return (content.With(path), "dead end");
        yield return (content.With(path), "coincident nodes");
    }
}
