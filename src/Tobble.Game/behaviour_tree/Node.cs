using System.Reflection;

namespace Tobble.BehaviourTree;

/// <summary>One step of a behaviour tree, which runs over one or more ticks and then succeeds or fails.</summary>
public abstract class Node : DataAsset
{
    public State state = State.Running;
    public bool started;

    [Transient]
    private Datas? m_datas;

    [Transient]
    private BehaviourTree? m_attachedTree;

    public enum State
    {
        Running,
        Failure,
        Success,
    }

    public Datas datas => m_datas!;
    public BehaviourTree attachedTree => m_attachedTree!;

    /// <summary>Neither in the middle of a run nor holding the result of one.</summary>
    public bool IsIdle => !started && state == State.Running;

    /// <summary>The node's variables, found by reflection, for authoring and for checks.</summary>
    public IEnumerable<DataVariable> Parameters =>
        GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(info => info.GetValue(this))
            .OfType<DataVariable>();

    protected virtual string? IconName => null;

    public State Update()
    {
        if (!started)
        {
            OnStart();
            started = true;
        }

        state = OnUpdate();
        if (state != State.Running)
        {
            OnStop();
            started = false;
        }
        return state;
    }

    public void AttachTree(BehaviourTree tree) => (m_datas, m_attachedTree) = (tree.datas, tree);

    /// <summary>Makes the next tick start afresh, without calling <see cref="OnStop"/>.</summary>
    public virtual void Terminate() => (started, state) = (false, State.Running);

    public virtual Texture? GetNodeTexture() => IconName is null ? null : Assets.Find<Texture>(IconName);

    public virtual string GetNodeDescription() => "";

    public virtual Node RuntimeClone() => Cloner.Copy(this);

    protected static State SuccessIf(bool condition) => condition ? State.Success : State.Failure;

    protected virtual void OnStart() { }

    protected virtual void OnStop() { }

    protected abstract State OnUpdate();
}
