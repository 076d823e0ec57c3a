/*
 * Links transforms into a tree and keeps its ends in step: a child's _parent, the parent's
 * ChildList and, for live top-level objects, Scene.RootList. SetParent checks the request, relinks
 * with or without keeping the world pose, and then brings liveness and activity up to date.
 * Components hear of a new parent only after the relinking is complete.
 */
namespace Tobble.Engine;

public partial class Transform
{
    [Transient]
    private Transform? _parent;

    public Transform? Parent
    {
        get => _parent;
        set => SetParent(value);
    }

    public Transform Root => _parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => ChildList;

    public int ChildCount => ChildList.Count;

    public int SiblingIndex
    {
        get => _parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (_parent is null)
                return;
            // The value is clamped after the removal, so it is the final place: with three
            // children, int.MaxValue becomes 2, the last.
            _parent.ChildList.Remove(this);
            _parent.ChildList.Insert(Math.Clamp(value, 0, _parent.ChildCount), this);
            _parent.OnChildrenChanged();
        }
    }

    [field: Transient]
    internal List<Transform> ChildList { get; } = [];

    public Transform GetChild(int index) => ChildList[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the transform itself, too.</summary>
    public bool IsChildOf(Transform ancestor) =>
        ReferenceEquals(this, ancestor) || _parent?.IsChildOf(ancestor) == true;

    /// <summary>The first transform of that name at any depth below this one.</summary>
    public Transform? FindDeep(string name)
    {
        // A match deep under the first child wins over the second child itself.
        foreach (var child in ChildList)
            if ((child.Name == name ? child : child.FindDeep(name)) is { } match)
                return match;
        return null;
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent is { IsDestroyed: true })
            parent = null;
        if (IsDestroyed || ReferenceEquals(parent, _parent))
            return;
        // A cycle would make walks through the tree, such as Root and MarkMoved, go on without
        // end.
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"{Name} cannot be put under itself.");
        if (SceneObject.IsLive && parent is { SceneObject.IsLive: false })
            throw new InvalidOperationException($"{Name} is live and cannot be put under the template {parent.Name}.");

        // What leaves a persistent hierarchy for the top level goes on surviving scene loads.
        SceneObject.IsPersistent = parent is null && Root.SceneObject.IsPersistent;
        // Persistence had to be settled before this point, because Root leads to the old top-level
        // object only until the links change.
        if (keepWorldPose)
            RelinkInPlace(parent);
        else
            Relink(parent);

        // A live object tells its subtree about the move. A template that lands under a live
        // parent must be marked live before RefreshActivity, which ignores objects that are not.
        if (SceneObject.IsLive)
            NotifySubtreeOfNewParent();
        else if (parent is { SceneObject.IsLive: true })
            SceneObject.MarkLive();
        SceneObject.RefreshActivity();
    }

    /// <summary>A child was added, removed or moved among its siblings.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The parent has just changed. Unlike the component callbacks, this also runs on templates.</summary>
    protected virtual void OnParentChanged() { }

    internal void Link(Transform? parent)
    {
        _parent = parent;
        if (parent is not null)
        {
            parent.ChildList.Add(this);
            // The count of the whole subtree goes to the new parent and on up, mirroring what
            // Unlink takes from the old one.
            parent.CountMoveWatcher(_moveWatchers);
            parent.OnChildrenChanged();
        }
        else if (SceneObject.IsLive)
        {
            Scene.RootList.Add(SceneObject);
        }
        OnParentChanged();
        MarkMoved();
    }

    internal void Unlink()
    {
        // Only the parent's side is undone; _parent stays set until Link or Dissolve changes it.
        // Destroy calls this while IsLive is still true, or a top-level object would stay in
        // RootList.
        if (_parent is not null)
        {
            _parent.ChildList.Remove(this);
            _parent.CountMoveWatcher(-_moveWatchers);
            _parent.OnChildrenChanged();
        }
        else if (SceneObject.IsLive)
        {
            Scene.RootList.Remove(SceneObject);
        }
    }

    /// <summary>Forgets the hierarchy, so that a stale reference to one object cannot keep a whole scene in memory.</summary>
    internal void Dissolve()
    {
        _parent = null;
        ChildList.Clear();
    }

    private void Relink(Transform? parent)
    {
        Unlink();
        Link(parent);
    }

    private void RelinkInPlace(Transform? parent)
    {
        // These must be read before relinking, since afterwards they depend on the new parent.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Relink(parent);
        SetPositionAndRotation(position, rotation);
        // With a local scale of 1, WorldScale shows what the parents contribute, and the old scale
        // is divided by that: 6 under a parent scaled by 2 gives 3. The rotation has to be set
        // earlier, because WorldScale is measured along the rotated axes.
        LocalScale = Vector3.One;
        LocalScale = Unscale(scale, WorldScale);
    }

    private void NotifySubtreeOfNewParent()
    {
        using var subtree = ComponentBatch.Rent();
        CollectInChildren(subtree.Items, includeInactive: true);
        foreach (var component in subtree.Items)
            component.NotifyHierarchyChanged();
    }
}
