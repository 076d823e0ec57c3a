namespace Tobble;

/// <summary>An object that is taken from a pool and goes back to it.</summary>
public class PoolElement : Component
{
    public Action<PoolElement>? onDiscard;

    /// <summary>Seconds of game time after which an element in use goes back by itself; 0 for never.</summary>
    internal float m_discradAfter = 20;
    private PoolData? m_pool;
    private Routine? m_discardCR;

    public PoolData Pool => m_pool!;

    internal bool IsFree { get; set; }

    public void Init(PoolData _pool) => m_pool = _pool;

    public virtual void OnStartUse() { }

    public virtual void Discard()
    {
        StopRoutine(m_discardCR);
        m_discardCR = null;
        onDiscard?.Invoke(this);
    }

    public void Discard(float _delay)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        StopRoutine(m_discardCR);
        m_discardCR = StartRoutine(DiscardCR(_delay));
    }

    internal void ArmDiscardTimer()
    {
        if (m_discradAfter > 0)
            Discard(m_discradAfter);
    }

    protected override void OnDestroyed() => onDiscard = null;

    private IEnumerator<Wait> DiscardCR(float delay)
    {
        yield return Wait.Seconds(delay);
        Discard();
    }
}
