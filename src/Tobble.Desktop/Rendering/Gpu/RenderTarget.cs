/*
 * Creates a framebuffer with a colour texture and, if asked, a depth buffer, clears it, and frees
 * them all together.
 */
using Raylib_cs;

namespace Tobble.Desktop;

/// <summary>A texture that can be drawn into, which starts out transparent.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    /// <summary>
    /// Sizes below 1 are raised to 1, so Width and Height can differ from what was asked for.
    /// </summary>
    public RenderTarget(int width, int height, bool hasDepth)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        // Loading and attaching change the bound framebuffer, so the caller's is remembered and
        // bound again at the end. A target can thus be made in the middle of drawing.
        var previous = Rlgl.GetActiveFramebuffer();
        Framebuffer = Rlgl.LoadFramebuffer();
        Texture = Rlgl.LoadTexture(null, Width, Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Gl.Smooth(Texture);
        Attach(Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D);
        if (hasDepth)
            Attach(
                Rlgl.LoadTextureDepth(Width, Height, true),
                FramebufferAttachType.Depth,
                FramebufferAttachTextureType.Renderbuffer
            );
        Rlgl.EnableFramebuffer(Framebuffer);
        Gl.Clear(default);
        Rlgl.EnableFramebuffer(previous);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer { get; }
    public uint Texture { get; }
    public Rect Pixels => new(0, 0, Width, Height);

    public void Dispose()
    {
        // This also deletes the attached depth buffer, whose id is not kept here, but not the
        // colour texture.
        Rlgl.UnloadFramebuffer(Framebuffer);
        Rlgl.UnloadTexture(Texture);
    }

    private void Attach(uint id, FramebufferAttachType role, FramebufferAttachTextureType kind) =>
        Rlgl.FramebufferAttach(Framebuffer, id, role, kind, 0);
}
