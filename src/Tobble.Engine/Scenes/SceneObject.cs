namespace Tobble.Engine;

/// <summary>
/// A named node of a scene that carries components. A new one is dormant, which makes it a template: nothing on it
/// runs until it is added to the scene, parented to a live object, or cloned.
/// </summary>
public sealed class SceneObject : SceneMember
{
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Attach(Transform);
    }

    public Transform Transform { get; }

    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            for (var i = 0; i < ComponentList.Count; i++)
                ComponentList[i].NotifyLayerChanged();
        }
    }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Whether the object is part of the running scene, active or not.</summary>
    public bool IsLive { get; private set; }

    public IReadOnlyList<Component> Components => ComponentList;

    internal List<Component> ComponentList { get; } = [];

    internal bool IsPersistent { get; set; }

    internal bool IsBeingDestroyed { get; private set; }

    private protected override SceneObject Host => this;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    public T Add<T>(Action<T>? configure = null)
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        configure?.Invoke(component);
        component.Admit();
        return component;
    }

    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Admit();
        return component;
    }

    /// <summary>Adds an empty child on this object's layer.</summary>
    public SceneObject AddChild(string name) => AddChild(new SceneObject(name) { Layer = Layer });

    /// <summary>Adopts an object, whose local pose stays as it is.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    internal void Attach(Component component)
    {
        component.Bind(this);
        ComponentList.Add(component);
    }

    internal void MarkLive()
    {
        IsLive = true;
        foreach (var component in ComponentList)
            component.IsAdmitted = true;
        foreach (var child in Transform.ChildList)
            child.SceneObject.MarkLive();
    }

    internal void RefreshActivity()
    {
        if (!IsLive)
            return;
        using var changed = ComponentBatch.Rent();
        SettleActivity(changed);
        changed.Reconcile(ActiveInHierarchy);
    }

    /// <summary>Brings the flags of the whole subtree up to date before any callback can look at them.</summary>
    internal void SettleActivity(ComponentBatch changed)
    {
        var active = ActiveSelf && !IsBeingDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        foreach (var component in ComponentList)
        {
            changed.Add(component);
            if (!active)
                component.StopAllRoutines();
        }
        foreach (var child in Transform.ChildList)
            child.SceneObject.SettleActivity(changed);
    }

    internal override void Destroy()
    {
        if (IsBeingDestroyed)
            return;
        IsBeingDestroyed = true;
        RefreshActivity();

        using var doomed = ComponentBatch.Rent();
        CollectInChildren(doomed.Items, includeInactive: true);
        doomed.NotifyDestroyed();
        Transform.Unlink();
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = IsBeingDestroyed = true;
        IsLive = false;
        foreach (var component in ComponentList)
            component.IsDestroyed = true;
        foreach (var child in Transform.ChildList)
            child.SceneObject.MarkDestroyed();
        if (SceneLoader.IsUnloading)
            Transform.Dissolve();
    }
}
