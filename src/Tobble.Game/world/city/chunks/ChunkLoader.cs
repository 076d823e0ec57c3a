namespace Tobble;

/// <summary>Keeps the square of chunks around it loaded.</summary>
public sealed class ChunkLoader : AChunkElement
{
    internal int m_chunkWidth = 3;
    internal int m_chunkHeight = 3;

    // Made odd, so that the loader stands in the middle.
    public int chunkWidth => m_chunkWidth | 1;
    public int chunkHeight => m_chunkHeight | 1;

    protected override void OnActive()
    {
        TakeCurrentChunk();
        ChunkManager.RegisterChunkLoader(this);
    }

    protected override void OnUnactive() => ChunkManager.UnregisterChunkLoader(this);

    protected override void OnMove() => ChunkManager.ChunkLoaderMoved(this);
}
