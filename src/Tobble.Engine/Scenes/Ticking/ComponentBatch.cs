namespace Tobble.Engine;

/// <summary>
/// A reusable snapshot of components to call, which callbacks cannot disturb by changing the hierarchy. The engine's
/// own components wake first and go last, so game code always finds its bodies, agents and animators ready.
/// </summary>
internal sealed class ComponentBatch : IDisposable
{
    private static readonly Stack<ComponentBatch> Spare = [];

    public List<Component> Items { get; } = [];

    public static ComponentBatch Rent() => Spare.TryPop(out var batch) ? batch : new ComponentBatch();

    public void Add(Component component) => Items.Add(component);

    public void Reconcile(bool waking)
    {
        Visit(builtIn: waking, static component => component.Reconcile());
        Visit(builtIn: !waking, static component => component.Reconcile());
    }

    public void NotifyDestroyed()
    {
        Visit(builtIn: false, static component => component.NotifyDestroyed());
        Visit(builtIn: true, static component => component.NotifyDestroyed());
    }

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(this);
    }

    private void Visit(bool builtIn, Action<Component> action)
    {
        foreach (var component in Items)
            if (component.Has(ComponentTraits.BuiltIn) == builtIn)
                action(component);
    }
}
