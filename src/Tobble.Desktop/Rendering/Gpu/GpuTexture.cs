/*
 * Keeps a texture on the graphics card in step with its source. Reading Id compares version
 * numbers and uploads the texels first if they differ, so callers should ask for Id each time and
 * not store it. An upload flips the rows, premultiplies colours unless there is only an alpha
 * channel, and then rebuilds any mipmaps. A RenderTexture instead gets a RenderTarget, which is
 * drawn into and never uploaded.
 */
using System.Buffers;
using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace Tobble.Desktop;

/// <summary>
/// A texture's copy on the graphics card: premultiplied, with its bottom row first. An <see cref="AlphaTexture"/> keeps
/// its one channel, in red, which saves the driver three bytes a texel.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int RowsAtOnce = 64;

    private readonly Texture _texture;
    private readonly PixelFormat _format;
    private readonly uint _id;
    /// <summary>
    /// Null until the first upload, so the first read of Id uploads whatever the source's version
    /// is.
    /// </summary>
    private int? _version;

    public GpuTexture(Texture texture)
    {
        _texture = texture;
        _format = texture is AlphaTexture ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedR8G8B8A8;
        Target = texture is RenderTexture ? new RenderTarget(texture.Width, texture.Height, hasDepth: false) : null;
        // A target owns its texture, so only an id loaded here is unloaded in Dispose.
        _id = Target?.Texture ?? Rlgl.LoadTexture(null, texture.Width, texture.Height, _format, 1);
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
        Rlgl.GenTextureMipmaps(_id, _texture.Width, _texture.Height, _format, &levels);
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
        // Adding 1 lets a shift stand in for a division by 255: alpha 255 scales by 256 / 256 and
        // changes nothing, and alpha 0 always gives 0.
        var scale = (pixel >> 24) + 1;
        // Red and blue are scaled in one multiplication, as the empty byte above each holds its
        // carry. At alpha 128 a channel of 200 becomes 200 * 129 >> 8 = 100.
        return pixel & 0xFF000000 | (pixel & 0xFF00FF) * scale >> 8 & 0xFF00FF | (pixel & 0xFF00) * scale >> 8 & 0xFF00;
    }

    private void Upload()
    {
        if (_texture is AlphaTexture alphas)
            UploadRows(alphas.Alphas, static (from, to) => from.CopyTo(to));
        else
        {
            var pixels = _texture.LendPixels();
            UploadRows(pixels, static (from, to) => Premultiply(from, to));
            _texture.ReturnPixels(pixels);
        }
        // Recorded only after the texels are sent, so an upload that throws is tried again at the
        // next read.
        _version = _texture.Version;
        if (_texture.HasMipmaps)
            RefreshMipmaps();
    }

    /// <summary>Sends the texels a band of rows at a time, so that turning them upside down needs little room.</summary>
    private void UploadRows<T>(T[] texels, RowCopy<T> copy)
        where T : unmanaged
    {
        var (width, height) = (_texture.Width, _texture.Height);
        // The pool may hand out a longer array with old contents, so only the rows filled below
        // are sent.
        var rows = ArrayPool<T>.Shared.Rent(width * RowsAtOnce);
        for (var bottom = 0; bottom < height; bottom += RowsAtOnce)
        {
            // With a height of 100, the first band sends source rows 99 to 36 to rows 0 to 63, and
            // the second sends rows 35 to 0 to rows 64 to 99.
            var count = Math.Min(RowsAtOnce, height - bottom);
            for (var y = 0; y < count; y++)
                copy(texels.AsSpan((height - 1 - bottom - y) * width, width), rows.AsSpan(y * width, width));
            fixed (T* first = rows)
                Rlgl.UpdateTexture(_id, 0, bottom, width, count, _format, first);
        }
        ArrayPool<T>.Shared.Return(rows);
    }

    private delegate void RowCopy<T>(ReadOnlySpan<T> from, Span<T> to);
}
