namespace Tobble.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>, called by the engine at fixed points.</summary>
public abstract partial class Component : SceneMember
{
    [Transient]
    private SceneObject? _sceneObject;

    [Transient]
    private List<Routine>? _routines;

    public SceneObject SceneObject => _sceneObject!;

    public Transform Transform => _sceneObject!.Transform;

    public override string Name
    {
        get => _sceneObject?.Name ?? "";
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsCreated)
                Reconcile();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && !_isLeaving && _sceneObject is { ActiveInHierarchy: true };

    private protected override SceneObject Host => _sceneObject!;

    /// <summary>Runs a routine up to its first wait. One that ends before any wait gives no handle.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps)
    {
        if (_isLeaving || !SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"{this} is inactive and cannot start a routine.");
            return null;
        }
        return Routine.Start(steps, _routines ??= []);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (_routines is { Count: > 0 })
            _routines[^1].Stop();
    }

    /// <summary>Calls back after some game time, active or not, unless the component is destroyed first.</summary>
    public void CallLater(float seconds, Action action) => Tween.Delay(seconds, action).WhileAlive(this);

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivated() { }

    /// <summary>Once, after the first activation and before the first tick of any kind.</summary>
    protected virtual void OnBegin() { }

    protected virtual void PhysicsTick() { }

    protected virtual void Tick() { }

    protected virtual void LateTick() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppFocus(bool hasFocus) { }

    protected virtual void OnAppPause(bool isPaused) { }

    protected virtual void OnAppQuit() { }

    protected virtual void OnTriggerBegin(Collider other) { }

    protected virtual void OnTriggerHeld(Collider other) { }

    protected virtual void OnTriggerEnd(Collider other) { }

    protected virtual void OnContactBegin(Contact contact) { }

    /// <summary>While activated, at every write to the pose of this object or one above it. Keep it light.</summary>
    protected virtual void OnMoved() { }

    /// <summary>Once created, when this object or one above it has been given another parent.</summary>
    protected virtual void OnHierarchyChanged() { }

    protected virtual void OnLayerChanged() { }
}
