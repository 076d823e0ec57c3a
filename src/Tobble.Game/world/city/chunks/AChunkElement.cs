/*
 * Turns an object's position into a chunk and calls OnMove only when that chunk changes. Both the
 * isActive flag and the object's own activation lead to OnActive and OnUnactive, where subclasses
 * join and leave the chunk system.
 */
namespace Tobble;

/// <summary>Something that knows which chunk it is in, and notices when it crosses into another.</summary>
public abstract class AChunkElement : Component
{
    /// <summary>
    /// Counted in whole chunks, not world units.
    /// </summary>
    internal int m_chunkPositionOffsetX;
    internal int m_chunkPositionOffsetY;
    internal bool m_isActive = true;

    private Chunk m_chunkIndex = Chunk.None;
    private Chunk m_prevChunkIndex = Chunk.None;
    private Vector3 m_prevPos = Vector3.PositiveInfinity;

    public Chunk chunkIndex => m_chunkIndex;
    public Chunk prevChunkIndex => m_prevChunkIndex;

    /// <summary>Whether the element takes part in the chunk system.</summary>
    public bool isActive
    {
        get => m_isActive;
        set
        {
            if (m_isActive == value)
                return;
            m_isActive = value;
            // On a switched-off object only the flag changes; OnActivated reads it when the object
            // comes back.
            if (!SceneObject.ActiveSelf)
                return;
            if (value)
                OnActive();
            else
                OnUnactive();
        }
    }

    private Chunk CurrentChunk =>
        ChunkManager.PosToChunk(Transform.Position, new Chunk(m_chunkPositionOffsetX, m_chunkPositionOffsetY));

    protected abstract void OnActive();

    protected abstract void OnUnactive();

    protected abstract void OnMove();

    protected void TakeCurrentChunk()
    {
        // Setting both alike keeps the first placement from looking like a move.
        m_chunkIndex = m_prevChunkIndex = CurrentChunk;
        m_prevPos = Transform.Position;
    }

    protected override void OnActivated()
    {
        if (m_isActive)
            OnActive();
    }

    protected override void OnDeactivated()
    {
        if (m_isActive)
            OnUnactive();
    }

    protected override void Tick()
    {
        if (!m_isActive || Vectors.Same(Transform.Position, m_prevPos))
            return;

        m_prevPos = Transform.Position;
        var chunk = CurrentChunk;
        if (chunk == m_prevChunkIndex)
            return;
        // During OnMove the new and the previous chunk must both be readable, since
        // ChunkLoaderMoved compares them; the previous one is therefore updated last.
        m_chunkIndex = chunk;
        OnMove();
        m_prevChunkIndex = chunk;
    }
}
