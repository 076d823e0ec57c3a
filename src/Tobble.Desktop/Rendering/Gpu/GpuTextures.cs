namespace Tobble.Desktop;

/// <summary>The engine's textures on the graphics card.</summary>
public sealed class GpuTextures : IDisposable
{
    private const int PatienceInFrames = 3600;

    private readonly GpuCache<Texture, GpuTexture> _cache;

    public GpuTextures() => _cache = new(Create, PatienceInFrames);

    public int Count => _cache.Count;

    /// <summary>Pictures that were asked for in the middle of a frame, and stay blank until the next draws them.</summary>
    internal Queue<ModelPicture> Undrawn { get; } = [];

    internal GpuTexture this[Texture texture] => _cache[texture];

    /// <summary>Uploading may change the bound texture, so ask first and bind afterwards.</summary>
    public uint IdOf(Texture texture) => _cache[texture].Id;

    public void Dispose() => _cache.Dispose();

    internal void EndFrame() => _cache.EndFrame();

    private GpuTexture Create(Texture texture)
    {
        if (texture is ModelPicture picture)
            Undrawn.Enqueue(picture);
        return new GpuTexture(texture);
    }
}
