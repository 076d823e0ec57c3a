namespace Tobble;

/// <summary>A plug-in that shares in its owner's life cycle.</summary>
public abstract class AScriptExtension
{
    /// <summary>Lower is called first.</summary>
    public abstract int GetExecutionOrder();

    public abstract ExecutionMethods GetExecutionMethods();

    public virtual void OnCreate() { }

    public virtual void Load() { }

    public virtual void OnBegin() { }

    public virtual void Tick() { }

    public virtual void PhysicsTick() { }
}
