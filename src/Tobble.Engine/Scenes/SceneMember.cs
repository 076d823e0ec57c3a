/*
 * Looks up components by type on an object, up its chain of parents or down its subtree. The
 * single lookups build on Get, which returns the earliest attached match or null, while the
 * downward searches call themselves on the child transforms. Whether another object is searched
 * depends on ActiveSelf, not ActiveInHierarchy, so templates, where the latter stays false, can be
 * searched too.
 */
namespace Tobble.Engine;

/// <summary>What scene objects and components have in common: finding components on and around their object.</summary>
public abstract class SceneMember : EngineObject
{
    private protected abstract SceneObject Host { get; }

    public T? Get<T>()
        where T : class
    {
        var components = Host.ComponentList;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T match)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public bool TryGet<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    public List<T> GetAll<T>()
        where T : class => [.. Host.ComponentList.OfType<T>()];

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>(bool includeInactive = false)
        where T : class
    {
        for (var level = Host.Transform; level is not null; level = level.Parent)
        {
            // The starting object is searched even when it is inactive; without the last test it
            // could not find its own components here. An inactive parent is skipped, but the walk
            // goes on above it.
            var searched = includeInactive || level.SceneObject.ActiveSelf || level == Host.Transform;
            if (searched && level.Get<T>() is { } match)
                return match;
        }
        return null;
    }

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        // An inactive child hides its whole subtree, active grandchildren included, unless
        // includeInactive is set.
        foreach (var child in Host.Transform.ChildList)
            if (
                (includeInactive || child.SceneObject.ActiveSelf)
                && child.GetInChildren<T>(includeInactive) is { } match
            )
                return match;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var matches = new List<T>();
        CollectInChildren(matches, includeInactive);
        return matches;
    }

    /// <summary>Appends every match on this object and below it, depth first.</summary>
    public void CollectInChildren<T>(List<T> matches, bool includeInactive = false)
        where T : class
    {
        // The list is not cleared first, so one list can gather the matches of several calls.
        foreach (var component in Host.ComponentList)
            if (component is T match)
                matches.Add(match);
        foreach (var child in Host.Transform.ChildList)
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.CollectInChildren(matches, includeInactive);
    }
}
