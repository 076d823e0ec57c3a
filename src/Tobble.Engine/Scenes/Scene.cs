namespace Tobble.Engine;

/// <summary>The running scene: bringing objects into it, finding them and taking them out.</summary>
public static class Scene
{
    private static readonly Queue<EngineObject> Doomed = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    public static SceneObject Create(string name, Transform? transform = null) => Add(new SceneObject(name, transform));

    /// <summary>Brings a dormant hierarchy itself to life.</summary>
    public static SceneObject Add(SceneObject root)
    {
        Enrol(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>Clones a template, which keeps its local pose under the parent.</summary>
    public static T Instantiate<T>(T template, Transform? parent = null)
        where T : SceneMember
    {
        var copy = CopyTemplate(template);
        Place(HostOf(copy), parent);
        return copy;
    }

    public static T Instantiate<T>(T template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : SceneMember
    {
        var copy = CopyTemplate(template);
        var host = HostOf(copy);
        if (parent != null)
            (position, rotation) = (
                parent.InverseTransformPoint(position),
                Quaternion.Conjugate(parent.Rotation) * rotation.Normalized()
            );
        host.Transform.SetPositionAndRotation(position, rotation);
        Place(host, parent);
        return copy;
    }

    /// <summary>Clones a template into another dormant one, to vary it or to author it into a scene.</summary>
    public static T CopyTemplate<T>(T template)
        where T : SceneMember
    {
        var cloner = new Cloner();
        cloner.CopyHierarchy(HostOf(template));
        return (T)cloner.Map(template)!;
    }

    /// <summary>Destroys at the end of the frame, or of the frame in which some game time has passed.</summary>
    public static void Destroy(EngineObject? target, float delay = 0)
    {
        if (target == null)
            return;
        if (delay > 0)
            Tween.Delay(delay, () => Destroy(target)).WhileAlive(target);
        else
            Doomed.Enqueue(target);
    }

    public static void DestroyNow(EngineObject? target)
    {
        if (target != null)
            target.Destroy();
    }

    /// <summary>Lets the object's whole hierarchy, with its routines, survive scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject sceneObject) =>
        sceneObject.Transform.Root.SceneObject.IsPersistent = true;

    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in RootList)
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var matches = new List<T>();
        foreach (var root in RootList)
            if (includeInactive || root.ActiveSelf)
                root.CollectInChildren(matches, includeInactive);
        return matches;
    }

    /// <summary>Adds several hierarchies so that all of them exist before the first callback of any.</summary>
    internal static void AddTogether(IReadOnlyList<SceneObject> roots)
    {
        using var woken = ComponentBatch.Rent();
        foreach (var root in roots)
        {
            Enrol(root);
            root.SettleActivity(woken);
        }
        woken.Reconcile(waking: true);
    }

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var target))
            DestroyNow(target);
    }

    /// <summary>Deactivates every object that goes before destroying any, then sweeps up what their callbacks made.</summary>
    internal static void Clear(bool includePersistent)
    {
        while (RootList.FindAll(root => includePersistent || !root.IsPersistent) is { Count: > 0 } leaving)
        {
            foreach (var root in leaving)
                root.SetActive(false);
            foreach (var root in leaving)
                DestroyNow(root);
        }
    }

    private static void Enrol(SceneObject root)
    {
        if (root.IsLive || root.IsDestroyed || root.Transform.Parent is not null)
            throw new InvalidOperationException($"{root.Name} is not the root of a dormant hierarchy.");
        RootList.Add(root);
        root.MarkLive();
    }

    private static void Place(SceneObject copy, Transform? parent)
    {
        if (parent != null)
            copy.Transform.SetParent(parent, keepWorldPose: false);
        else
            Add(copy);
    }

    private static SceneObject HostOf(SceneMember member) => member as SceneObject ?? ((Component)member).SceneObject;
}
