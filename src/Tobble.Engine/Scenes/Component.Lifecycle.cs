/*
 * Carries a component from binding to destruction. Bind ties it to its object, Admit opens it to
 * callbacks, and Reconcile compares what has been announced with what the flags now say, then
 * raises what is missing. Ticker holds an active component either until Begin or for its ticks.
 * Notifications pass through Call, which logs exceptions, while the ticks and OnMoved run directly
 * and let theirs reach the caller.
 */
using System.Reflection;

namespace Tobble.Engine;

public abstract partial class Component
{
    private static readonly Dictionary<Type, ComponentTraits> TraitsByType = [];

    [Transient]
    private ComponentTraits _traits;

    /// <summary>
    /// The state last announced to the component, while IsActiveAndEnabled is the state that should
    /// hold now. Reconcile closes the gap between them.
    /// </summary>
    [Transient]
    private bool _isActivated;

    [Transient]
    private bool _hasBegun;

    /// <summary>
    /// Once set, IsActiveAndEnabled is false whatever the other flags say, and neither creation nor
    /// a new routine can start.
    /// </summary>
    [Transient]
    private bool _isLeaving;

    [Transient]
    private bool _hasLeft;

    [Transient]
    internal TickSlots TickSlots;

    [field: Transient]
    internal bool IsCreated { get; private set; }

    /// <summary>False while the component is still being configured, so that no callback sees it half made.</summary>
    [field: Transient]
    internal bool IsAdmitted { get; set; }

    internal bool Has(ComponentTraits trait) => (_traits & trait) != 0;

    internal void Bind(SceneObject sceneObject)
    {
        if (_sceneObject is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");
        _sceneObject = sceneObject;
        _traits = TraitsOf(GetType());
    }

    internal void Admit()
    {
        IsAdmitted = true;
        Reconcile();
    }

    /// <summary>Makes the callbacks catch up with the flags. Safe to call again from inside any of them.</summary>
    internal void Reconcile()
    {
        if (!IsCreated)
        {
            if (!IsAdmitted || _isLeaving || !SceneObject.ActiveInHierarchy)
                return;
            // Set before the callback because Call skips components that are not created, and so
            // that a nested Reconcile does not create twice.
            IsCreated = true;
            Call(static self => self.OnCreate());
        }
        // Read after OnCreate, which may itself have changed the flags.
        if (_isActivated == IsActiveAndEnabled)
            return;

        // Flipped before any callback so that nested calls see the new state. If OnActivated
        // disables the component, the inner call finds true against false, flips back and runs
        // OnDeactivated before the outer call returns.
        _isActivated = !_isActivated;
        if (Has(ComponentTraits.WatchesMoves))
            Transform.CountMoveWatcher(_isActivated ? 1 : -1);
        if (_isActivated)
        {
            // Only a component that overrides OnBegin and has not yet begun has to wait; later
            // activations join the ticks at once.
            if (_hasBegun || !Has(ComponentTraits.Begins))
                Ticker.Join(this);
            else
                Ticker.AwaitBegin(this);
            Call(static self => self.OnActivated());
        }
        else
        {
            Ticker.Leave(this);
            Call(static self => self.OnDeactivated());
        }
    }

    internal void Begin()
    {
        // One deactivated while it waited stays unbegun, and its next activation makes it wait
        // again.
        if (_hasBegun || !_isActivated)
            return;
        _hasBegun = true;
        // Joins before the callback, so that if OnBegin disables the component, the leaving comes
        // after the joining and holds.
        Ticker.Join(this);
        Call(static self => self.OnBegin());
    }

    internal override void Destroy()
    {
        if (_isLeaving)
            return;
        if (this is Transform)
            throw new InvalidOperationException($"The transform of {Name} cannot be destroyed on its own.");
        // The callbacks must run before IsDestroyed is set, because Call skips destroyed
        // components.
        NotifyDestroyed();
        _sceneObject?.ComponentList.Remove(this);
        IsDestroyed = true;
    }

    internal void NotifyDestroyed()
    {
        if (_hasLeft)
            return;
        _isLeaving = _hasLeft = true;
        StopAllRoutines();
        if (!IsCreated)
            return;
        // With the leaving flag set this can only deactivate, so OnDeactivated comes before
        // OnDestroyed.
        Reconcile();
        Call(static self => self.OnDestroyed());
    }

    internal void RunTick() => Tick();

    internal void RunLateTick() => LateTick();

    internal void RunPhysicsTick() => PhysicsTick();

    internal void NotifyMoved()
    {
        if (_isActivated && Has(ComponentTraits.WatchesMoves))
            OnMoved();
    }

    internal void NotifyHierarchyChanged() => Call(static self => self.OnHierarchyChanged());

    internal void NotifyLayerChanged() => Call(static self => self.OnLayerChanged());

    internal void NotifyAppFocus(bool hasFocus) => Call(static (self, value) => self.OnAppFocus(value), hasFocus);

    internal void NotifyAppPause(bool isPaused) => Call(static (self, value) => self.OnAppPause(value), isPaused);

    internal void NotifyAppQuit() => Call(static self => self.OnAppQuit());

    internal void NotifyTriggerBegin(Collider other) => Call(static (self, value) => self.OnTriggerBegin(value), other);

    internal void NotifyTriggerHeld(Collider other) => Call(static (self, value) => self.OnTriggerHeld(value), other);

    internal void NotifyTriggerEnd(Collider other) => Call(static (self, value) => self.OnTriggerEnd(value), other);

    internal void NotifyContactBegin(Contact contact) =>
        Call(static (self, value) => self.OnContactBegin(value), contact);

    /// <summary>
    /// Passes the callback as the argument, so the static lambda captures nothing and no closure is
    /// allocated.
    /// </summary>
    private void Call(Action<Component> callback) => Call(static (self, inner) => inner(self), callback);

    private void Call<T>(Action<Component, T> callback, T argument)
    {
        if (!IsCreated || IsDestroyed)
            return;
        try
        {
            callback(this, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>
    /// Reflection runs once per concrete type, and the result is kept for later instances.
    /// </summary>
    private static ComponentTraits TraitsOf(Type type)
    {
        if (TraitsByType.TryGetValue(type, out var traits))
            return traits;
        return TraitsByType[type] =
            (type.Assembly == typeof(Component).Assembly ? ComponentTraits.BuiltIn : ComponentTraits.None)
            | If(ComponentTraits.Begins, nameof(OnBegin))
            | If(ComponentTraits.Ticks, nameof(Tick))
            | If(ComponentTraits.LateTicks, nameof(LateTick))
            | If(ComponentTraits.PhysicsTicks, nameof(PhysicsTick))
            | If(ComponentTraits.WatchesMoves, nameof(OnMoved))
            | If(ComponentTraits.WatchesHeldTriggers, nameof(OnTriggerHeld), typeof(Collider));

        // The lookup finds the most derived version of the method. If Component itself declares
        // it, nothing overrides it and the trait is left out; an override in a class between also
        // counts.
        ComponentTraits If(ComponentTraits trait, string overridden, params Type[] parameters) =>
            type.GetMethod(overridden, BindingFlags.Instance | BindingFlags.NonPublic, parameters)?.DeclaringType
            == typeof(Component)
                ? ComponentTraits.None
                : trait;
    }
}
