/*
 * Drives one behaviour tree for its object. OnCreate builds the runner's own data and swaps the
 * authored tree for a runtime clone, OnBegin starts play if asked to, and Tick updates the tree
 * only while the state is Playing.
 */
namespace Tobble.BehaviourTree;

/// <summary>Ticks its own copy of a tree once a frame, and lends the tree its object's components.</summary>
public class BehaviourTreeRunner : Component
{
    public Datas runtimeDatas = new();
    internal BehaviourTree m_tree = null!;
    internal bool m_playOnStart = true;

    private BehaviourTreeState m_state;

    public enum BehaviourTreeState
    {
        Stopped,
        Playing,
        Paused,
    }

    public BehaviourTree tree => m_tree;
    public BehaviourTreeState state => m_state;

    public virtual void InitializeTree()
    {
        if (m_tree == null)
            return;
        // A tree that is already a runtime copy is kept, so a second call does not clone it again.
        if (!m_tree.isRuntime)
            m_tree = m_tree.RuntimeClone(this);
        m_tree.datas.AddDatas(runtimeDatas);
    }

    public void Play() => m_state = BehaviourTreeState.Playing;

    public void Pause() => m_state = BehaviourTreeState.Paused;

    public void Stop()
    {
        m_tree.Terminate();
        m_state = BehaviourTreeState.Stopped;
    }

    /// <summary>
    /// Play alone does not rerun a finished tree, whose root is no longer Running; Stop resets the
    /// root first.
    /// </summary>
    public void Restart()
    {
        Stop();
        Play();
    }

    protected override void OnCreate()
    {
        runtimeDatas.BuildDatas();
        InitializeTree();
    }

    protected override void OnBegin()
    {
        if (m_playOnStart)
            Play();
    }

    protected override void Tick()
    {
        if (m_state == BehaviourTreeState.Playing)
            m_tree.Update();
    }
}
