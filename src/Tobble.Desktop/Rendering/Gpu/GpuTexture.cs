using System.Buffers;
using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace Tobble.Desktop;

/// <summary>A texture's copy on the graphics card: premultiplied, with its bottom row first.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private const int RowsAtOnce = 64;

    private readonly Texture _texture;
    private readonly uint _id;
    private int? _version;

    public GpuTexture(Texture texture)
    {
        _texture = texture;
        Target = texture is RenderTexture ? new RenderTarget(texture.Width, texture.Height, hasDepth: false) : null;
        _id = Target?.Texture ?? Rlgl.LoadTexture(null, texture.Width, texture.Height, Format, 1);
        Gl.Smooth(_id, repeats: texture.Repeats);
    }

    public RenderTarget? Target { get; }

    public uint Id
    {
        get
        {
            if (Target is null && _version != _texture.Version)
                Upload();
            return _id;
        }
    }

    public void RefreshMipmaps()
    {
        int levels;
        Rlgl.GenTextureMipmaps(_id, _texture.Width, _texture.Height, Format, &levels);
        Gl.Smooth(_id, hasMipmaps: true, _texture.Repeats);
    }

    public void Dispose()
    {
        if (Target is null)
            Rlgl.UnloadTexture(_id);
        Target?.Dispose();
    }

    private static void Premultiply(ReadOnlySpan<uint> from, Span<uint> to)
    {
        for (var i = 0; i < from.Length; i++)
            to[i] = Premultiply(from[i]);
    }

    private static uint Premultiply(uint pixel)
    {
        var scale = (pixel >> 24) + 1;
        return pixel & 0xFF000000 | (pixel & 0xFF00FF) * scale >> 8 & 0xFF00FF | (pixel & 0xFF00) * scale >> 8 & 0xFF00;
    }

    private void Upload()
    {
        var (pixels, width, height) = (_texture.LendPixels(), _texture.Width, _texture.Height);
        var rows = ArrayPool<uint>.Shared.Rent(width * RowsAtOnce);
        for (var bottom = 0; bottom < height; bottom += RowsAtOnce)
        {
            var count = Math.Min(RowsAtOnce, height - bottom);
            for (var y = 0; y < count; y++)
                Premultiply(pixels.AsSpan((height - 1 - bottom - y) * width, width), rows.AsSpan(y * width));
            fixed (uint* first = rows)
                Rlgl.UpdateTexture(_id, 0, bottom, width, count, Format, first);
        }
        ArrayPool<uint>.Shared.Return(rows);
        _texture.ReturnPixels(pixels);
        _version = _texture.Version;
        if (_texture.HasMipmaps)
            RefreshMipmaps();
    }
}
