namespace Tobble.Engine;

/// <summary>Questions about the walkable area of the running world, which lies at height 0.</summary>
public static class Navigation
{
    /// <summary>How far from the area a path's ends may lie.</summary>
    private const float Reach = 20;

    /// <summary>The nearest walkable point within a distance, measured on the map.</summary>
    public static bool TrySample(Vector3 point, out Vector3 nearest, float maxDistance)
    {
        var found = NavSurface.Grid?.Nearest(point.XZ(), maxDistance);
        nearest = found?.OnGround() ?? point;
        return found is not null;
    }

    /// <summary>Whether one can walk in a straight line between two points.</summary>
    public static bool IsClear(Vector3 from, Vector3 to) => NavSurface.Grid?.IsClear(from.XZ(), to.XZ()) == true;

    /// <summary>Gives false, and an invalid path, only when not even a partial one exists.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, NavPath path)
    {
        path.CornerList.Clear();
        path.Status = PathStatus.Invalid;
        if (NavSurface.Grid is not { } grid || grid.Nearest(from.XZ(), Reach) is not { } start)
            return false;
        if (grid.Nearest(to.XZ(), Reach) is not { } goal)
            return false;
        path.Status = grid.Finder.Find(start, goal, path.CornerList) ? PathStatus.Complete : PathStatus.Partial;
        return true;
    }
}
