/*
 * Links loaders, which hold chunks open, with elements, which listen to them. A loader claims each
 * chunk in its square, and listeners are called when a chunk's count rises from zero or falls back
 * to it. An element listens to one chunk at a time, remembered in its lastRegisteredChunk. Both
 * tables are static and shared by all callers.
 */
namespace Tobble;

/// <summary>Counts the loaders over each chunk, and tells the elements in a chunk when it is loaded or unloaded.</summary>
public sealed class ChunkManager : SingletonPersistant<ChunkManager>
{
    /// <summary>
    /// A chunk has an entry only while its count is at least one, so the presence of the key means
    /// loaded.
    /// </summary>
    private static readonly Dictionary<Chunk, int> m_loadedChunks = [];
    /// <summary>
    /// The value becomes null when the last listener leaves, but the key stays.
    /// </summary>
    private static readonly Dictionary<Chunk, Action<bool>?> m_chunkLoadedActions = [];

    private LoadingElement? m_loadingElement;

    /// <summary>
    /// Rounds down, so negative positions work: with a chunk size of 10, X = -0.5 gives chunk -1
    /// and X = 0.5 gives chunk 0.
    /// </summary>
    public static Chunk PosToChunk(Vector3 position, Chunk chunkOffset = default)
    {
        var size = GameConfig.current.chunk.chunkSize;
        return new Chunk(
            Maths.FloorToInt(position.X / size) + chunkOffset.X,
            Maths.FloorToInt(position.Z / size) + chunkOffset.Y
        );
    }

    public static bool IsChunkLoaded(Chunk chunk) => m_loadedChunks.ContainsKey(chunk);

    /// <summary>
    /// The long arithmetic is for Chunk.None: int.MaxValue minus -1 would wrap to int.MinValue as
    /// an int, and Math.Abs throws on that.
    /// </summary>
    public static bool IsPosInRange(Chunk from, Chunk pos, int rangeX, int rangeY) =>
        Math.Abs((long)from.X - pos.X) <= rangeX / 2 && Math.Abs((long)from.Y - pos.Y) <= rangeY / 2;

    public static void RegisterChunkLoader(ChunkLoader loader)
    {
        if (loader.chunkWidth > 0)
            Visit(loader, loader.chunkIndex, except: Chunk.None, Claim);
    }

    public static void UnregisterChunkLoader(ChunkLoader loader) =>
        Visit(loader, loader.chunkIndex, except: Chunk.None, Release);

    public static void ChunkLoaderMoved(ChunkLoader loader)
    {
        // Chunks under both squares are skipped, so they are not unloaded and loaded again. A 3 by
        // 3 loader that moves one chunk sideways releases three, claims three and leaves six
        // alone.
        Visit(loader, loader.prevChunkIndex, except: loader.chunkIndex, Release);
        Visit(loader, loader.chunkIndex, except: loader.prevChunkIndex, Claim);
    }

    public static void UpdateChunkDependentElement(AChunkDependentElement element)
    {
        var chunk = element.chunkIndex;
        if (element.lastRegisteredChunk == chunk)
            return;
        // Leaves the old chunk first, so that an element is not called for two chunks.
        UnregisterChunkDependentElement(element);
        m_chunkLoadedActions[chunk] = m_chunkLoadedActions.GetValueOrDefault(chunk) + element.OnChunkStateChanged;
        element.lastRegisteredChunk = chunk;
    }

    public static void UnregisterChunkDependentElement(AChunkDependentElement element)
    {
        var chunk = element.lastRegisteredChunk;
        if (chunk == Chunk.None)
            return;
        if (m_chunkLoadedActions.ContainsKey(chunk))
            m_chunkLoadedActions[chunk] -= element.OnChunkStateChanged;
        else
            Log.Error("ChunkManager: UnregisterChunkDependentElement: chunkIndex not found in m_chunkLoadedActions");
        element.lastRegisteredChunk = Chunk.None;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    private static void Visit(ChunkLoader loader, Chunk centre, Chunk except, Action<Chunk> action)
    {
        // Integer division cuts towards zero: a width of 3 runs from -1 to 1.
        var (width, height) = (loader.chunkWidth, loader.chunkHeight);
        for (var x = -width / 2; x <= width / 2; x++)
        for (var y = -height / 2; y <= height / 2; y++)
        {
            var chunk = new Chunk(centre.X + x, centre.Y + y);
            if (!IsPosInRange(except, chunk, width, height))
                action(chunk);
        }
    }

    private static void Claim(Chunk chunk)
    {
        if ((m_loadedChunks[chunk] = m_loadedChunks.GetValueOrDefault(chunk) + 1) == 1)
            LoadChunk(chunk);
    }

    private static void Release(Chunk chunk)
    {
        // An unclaimed chunk is ignored. The count drops inside this condition, and the entry is
        // removed before listeners are told, so IsChunkLoaded already answers false to them.
        if (!IsChunkLoaded(chunk) || --m_loadedChunks[chunk] > 0)
            return;
        m_loadedChunks.Remove(chunk);
        UnloadChunk(chunk);
    }

    private static void LoadChunk(Chunk chunk) => m_chunkLoadedActions.GetValueOrDefault(chunk)?.Invoke(true);

    private static void UnloadChunk(Chunk chunk) => m_chunkLoadedActions.GetValueOrDefault(chunk)?.Invoke(false);

    private void Load() => m_loadingElement!.EndLoading(true, "");
}
