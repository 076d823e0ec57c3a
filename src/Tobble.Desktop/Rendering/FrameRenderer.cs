namespace Tobble.Desktop;

/// <summary>Draws the engine's present state to the window. It needs the window open for as long as it lives.</summary>
public sealed class FrameRenderer : IFramePainter, IDisposable
{
    /// <summary>Above this many, pixels are too small to be worth four samples each.</summary>
    private const float MostPixelsSupersampled = 2_200_000;

    /// <summary>Figures are seen much larger in a preview than in the street, so their ink line is thinner.</summary>
    private const float PreviewOutline = 0.6f;

    private readonly FrameDrawing _frame = new();
    private readonly GpuTextures _textures = new();
    private readonly ViewPainter _views;
    private readonly CanvasRenderer _canvases;

    public FrameRenderer()
    {
        (_views, _canvases) = (new ViewPainter(_textures), new CanvasRenderer(_textures, _frame));
        SceneLoader.Unloaded += MakeRoom;
    }

    public int MeshCount => _views.Meshes.MeshCount;
    public int TextureCount => _textures.Count;

    /// <summary>Of the map of the shadows of everything that stands still, or 0 while none is held.</summary>
    public int ShadowMapTexels => _views.ShadowMapTexels;

    /// <summary>In the last frame, over all passes.</summary>
    public int Triangles => _views.Meshes.Triangles;

    private static Rect Window => new(default, Screen.Size);

    private static Smoothing TierSmoothing =>
        Quality.Tier switch
        {
            GraphicsTier.Tier1 => Smoothing.None,
            GraphicsTier.Tier3 when Screen.Width * Screen.Height <= MostPixelsSupersampled => Smoothing.Supersampled,
            _ => Smoothing.AlongEdges,
        };

    /// <summary>Does the part of the first frame that needs no content.</summary>
    public void WarmUp()
    {
        BeginFlat(null, Window);
        _canvases.WarmUp();
    }

    public void Draw()
    {
        _views.BeginFrame();
        while (_textures.Undrawn.TryDequeue(out var picture))
            DrawPicture(picture);
        _frame.Draw(this);
        _textures.EndFrame();
    }

    public void Dispose()
    {
        SceneLoader.Unloaded -= MakeRoom;
        _views.Dispose();
        _canvases.Dispose();
        _textures.Dispose();
    }

    /// <summary>Sets the state that canvases are drawn in.</summary>
    private static void BeginFlat(RenderTarget? target, Rect pixels)
    {
        Gl.DrawInto(target, pixels);
        Gl.BlendPremultiplied();
        Gl.Depth(tests: false, writes: false);
        Gl.ShowBothFaces();
    }

    /// <summary>Frees a world before the next is built, behind the fade, so that the two never share the memory.</summary>
    private void MakeRoom(SceneDefinition ended)
    {
        if (ended == Content.LoadingScene.Definition)
            return;
        _views.ForgetScene();
        _frame.Solids.Clear();
        GC.Collect();
    }

    void IFramePainter.PaintCamera(Camera camera, Color background, RenderTexture? into)
    {
        var target = TargetOf(into);
        _canvases.BeginCamera(camera);
        _views.Draw(
            _frame.Solids,
            target,
            camera.PixelRect,
            background,
            TierSmoothing,
            camera.Target is null ? 1 : PreviewOutline,
            _canvases
        );
        BeginFlat(target, camera.PixelRect);
        _canvases.DrawOverlaid();
    }

    void IFramePainter.ClearWindow(Color background, RenderTexture? into)
    {
        Gl.DrawInto(TargetOf(into), Window);
        Gl.Clear(background);
    }

    void IFramePainter.PaintScreen(RenderTexture? into)
    {
        BeginFlat(TargetOf(into), Window);
        _canvases.DrawScreen();
    }

    private RenderTarget? TargetOf(RenderTexture? texture) => texture is null ? null : _textures[texture].Target;

    private void DrawPicture(ModelPicture picture)
    {
        var list = _frame.Solids;
        var height = picture.Compose(list);
        var texture = _textures[picture];
        var outline = height * ModelPicture.OutlineShare / Material.InkWidth;
        _views.Draw(list, texture.Target, texture.Target!.Pixels, Color.Clear, Smoothing.Supersampled, outline);
        texture.RefreshMipmaps();
    }
}
