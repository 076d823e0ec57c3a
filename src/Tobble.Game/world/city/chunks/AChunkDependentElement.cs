/*
 * Ties an element to the notices of the chunk it stands in and turns them into the loaded and
 * unloaded hooks. Activation and each change of chunk renew the registration with ChunkManager,
 * then compare the chunk's state with the last one applied.
 */
namespace Tobble;

/// <summary>Something that is told when its chunk is loaded or unloaded, even while its object is switched off.</summary>
public abstract class AChunkDependentElement : AChunkElement
{
    private protected bool m_isStopped;

    private bool m_isLoaded = true;

    public Chunk lastRegisteredChunk { get; internal set; } = Chunk.None;

    public virtual void OnChunkStateChanged(bool loaded)
    {
        if (m_isStopped)
            return;
        m_isLoaded = loaded;
        if (loaded)
            OnChunkLoaded();
        else
            OnChunkUnloaded();
    }

    public virtual void Stop()
    {
        ChunkManager.UnregisterChunkDependentElement(this);
        m_isStopped = true;
    }

    public virtual void Resume()
    {
        m_isStopped = false;
        if (m_isActive)
            ChunkManager.UpdateChunkDependentElement(this);
    }

    protected abstract void OnChunkLoaded();

    protected abstract void OnChunkUnloaded();

    protected override void OnBegin() => OnChunkStateChanged(m_isLoaded);

    protected override void OnDestroyed() => Stop();

    protected override void OnActive()
    {
        TakeCurrentChunk();
        OnMove();
    }

    protected override void OnUnactive()
    {
        // Switching the object off leaves m_isActive true, so the registration stays and a later
        // load can wake the object. Only clearing isActive gives it up.
        if (!m_isStopped && !m_isActive)
            ChunkManager.UnregisterChunkDependentElement(this);
    }

    protected override void OnMove()
    {
        if (m_isStopped)
            return;
        ChunkManager.UpdateChunkDependentElement(this);
        // The states differ, so the opposite of the remembered one is the chunk's own.
        if (ChunkManager.IsChunkLoaded(chunkIndex) != m_isLoaded)
            OnChunkStateChanged(!m_isLoaded);
    }
}
