using BlendMode = Raylib_cs.BlendMode;
using Rlgl = Raylib_cs.Rlgl;

namespace Tobble.Desktop;

/// <summary>The few pieces of OpenGL state that the passes switch, and the constants that they need.</summary>
public static class Gl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;

    private const int One = 1;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int Sum = 0x8006;
    private const int Greatest = 0x8008;
    private const int MagFilter = 0x2800;
    private const int MinFilter = 0x2801;
    private const int WrapS = 0x2802;
    private const int WrapT = 0x2803;
    private const int Linear = 0x2601;
    private const int Trilinear = 0x2703;
    private const int Repeat = 0x2901;
    private const int ClampToEdge = 0x812F;

    public static void Opaque() => Rlgl.DisableColorBlend();

    /// <summary>Like every change of blending, this unbinds the shader and the vertex array.</summary>
    public static void BlendPremultiplied() => Blend(OneMinusSourceAlpha, Sum);

    public static void BlendGreatest() => Blend(One, Greatest);

    public static void Depth(bool tests, bool writes)
    {
        if (tests)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        if (writes)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    /// <summary>
    /// The world is left-handed, so its outer faces arrive clockwise, which OpenGL takes for back faces. This is the
    /// one place that knows.
    /// </summary>
    public static void ShowFaces(bool outer)
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(outer ? 0 : 1);
    }

    public static void ShowBothFaces() => Rlgl.DisableBackfaceCulling();

    public static void Bind(uint texture, int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    public static void Smooth(uint texture, bool hasMipmaps = false, bool repeats = false)
    {
        Rlgl.TextureParameters(texture, MagFilter, Linear);
        Rlgl.TextureParameters(texture, MinFilter, hasMipmaps ? Trilinear : Linear);
        Rlgl.TextureParameters(texture, WrapS, repeats ? Repeat : ClampToEdge);
        Rlgl.TextureParameters(texture, WrapT, repeats ? Repeat : ClampToEdge);
    }

    /// <summary>Draws from now on into a part of a target, or of the window if there is none.</summary>
    public static void DrawInto(RenderTarget? target, Rect pixels)
    {
        Rlgl.EnableFramebuffer(target?.Framebuffer ?? 0);
        Rlgl.Viewport(
            Maths.RoundToInt(pixels.X),
            Maths.RoundToInt(pixels.Y),
            Maths.RoundToInt(pixels.Width),
            Maths.RoundToInt(pixels.Height)
        );
    }

    /// <summary>Lets only these pixels change, or all of them again.</summary>
    public static void Confine(Rect? pixels)
    {
        if (pixels is not { } part)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)part.X, (int)part.Y, (int)part.Width, (int)part.Height);
    }

    public static void Clear(Color color)
    {
        var bytes = (color * color.A).WithAlpha(color.A).ToRgba32();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Waits until all drawing is done, by asking for one pixel of it.</summary>
    public static unsafe void Finish() => Raylib_cs.Raylib.MemFree(Rlgl.ReadScreenPixels(1, 1));

    private static void Blend(int keptShare, int equation)
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactors(One, keptShare, equation);
        Rlgl.SetBlendMode(BlendMode.Custom);
    }
}
