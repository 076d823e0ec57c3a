namespace Tobble.Engine;

/// <summary>One property of one object below an animator.</summary>
internal readonly record struct Channel(string Path, AnimatedProperty Property)
{
    public Component? Find(Transform root) => Locate(root, Path) is { } target ? Property.OwnerOn(target) : null;

    /// <summary>Each name of the path may lie at any depth. Of several models, the one that is shown is found.</summary>
    public static Transform? Locate(Transform root, ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return root;

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var next = Search(root, name, onlyShown: true) ?? Search(root, name, onlyShown: false);
        return next is null || slash < 0 ? next : Locate(next, path[(slash + 1)..]);
    }

    private static Transform? Search(Transform parent, ReadOnlySpan<char> name, bool onlyShown)
    {
        foreach (var child in parent.ChildList)
            if (name.SequenceEqual(child.Name))
                return child;
        foreach (var child in parent.ChildList)
            if ((!onlyShown || child.SceneObject.ActiveSelf) && Search(child, name, onlyShown) is { } match)
                return match;
        return null;
    }
}
