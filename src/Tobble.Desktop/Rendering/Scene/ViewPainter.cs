namespace Tobble.Desktop;

/// <summary>Draws a whole draw list: shadows, solids, ink lines, then whatever is blended.</summary>
internal sealed class ViewPainter : IDisposable
{
    private const int PatienceInFrames = 30;

    /// <summary>Over the viewer's left shoulder, wherever the viewer stands.</summary>
    private static readonly Vector3 PortraitSun = new Vector3(-0.5f, 0.62f, -0.7f).Normalized();

    private readonly GpuCache<(int Width, int Height, bool HasDepth), RenderTarget> _scratch = new(
        static key => new RenderTarget(key.Width, key.Height, key.HasDepth),
        PatienceInFrames
    );
    private readonly Resolver _resolver = new();
    private readonly Handover _handover = new();
    private readonly QuadPainter _quads;
    private readonly StaticShadows _staticShadows;

    public ViewPainter(GpuTextures textures) =>
        (_quads, _staticShadows) = (new QuadPainter(textures), new StaticShadows(Meshes));

    public MeshPainter Meshes { get; } = new();

    public int ShadowMapTexels => _staticShadows.Texels;

    public void BeginFrame()
    {
        _scratch.EndFrame();
        Meshes.BeginFrame();
        _staticShadows.Refresh(Lighting.Current);
    }

    public void ForgetScene()
    {
        _staticShadows.Forget();
        Meshes.FreeMeshes();
    }

    /// <summary>A background that is not opaque lets the window show through; a target is always overwritten.</summary>
    public void Draw(
        DrawList list,
        RenderTarget? target,
        Rect pixels,
        Color background,
        Smoothing smoothing,
        float outlineScale = 1,
        CanvasRenderer? canvases = null
    )
    {
        var isDirect = smoothing == Smoothing.None && target is null && background.A >= 1 && pixels.Size == Screen.Size;
        var canvas = isDirect
            ? null
            : Scratch(pixels.Size * (smoothing == Smoothing.Supersampled ? 2 : 1), hasDepth: true);
        var area = canvas?.Pixels ?? pixels;
        var setup = new ViewSetup(
            list.View.WorldToClip,
            -list.View.Forward,
            list.IsPortrait ? Daylight.Noon : Lighting.Current
        )
        {
            Sun = list.IsPortrait ? list.View.Rotation.Rotate(PortraitSun) : Lighting.Current.Sun,
            GroundToMap = _staticShadows.GroundToMap,
            PixelToView = new Vector4(Vector2.One / area.Size, 0, 0),
            HasShadows = !list.IsPortrait,
            OutlineScale = outlineScale,
        };
        Meshes.Look(setup);

        var hasMovingShadows = !list.IsPortrait && Quality.Tier > GraphicsTier.Tier1;
        if (hasMovingShadows)
            DrawMovingShadows(list, area.Size / 2);
        Gl.DrawInto(canvas, area);
        Gl.Clear(background);
        DrawSolids(list, hasMovingShadows ? MeshPass.SceneryUnderMovingShadows : MeshPass.Scenery);

        // Marks on the ground go over its paint, and under the shadows and sparks that play over them.
        _quads.Load(list);
        var paint = 0;
        while (paint < list.Blended.Length && list.Blended[paint].Order <= Renderer.GroundOrder)
            paint++;
        DrawBlended(list, list.Blended[..paint]);
        Gl.ShowBothFaces();
        canvases?.DrawOccluded();
        DrawBlended(list, list.Blended[paint..]);
        // After the bars and discs over the figures too, which leave no depth, so that they are seen through alike.
        if (canvases?.DrawSeenThrough() == true)
            DrawFronts(list);
        if (canvas is null)
            return;

        Gl.DrawInto(target, pixels);
        if (target is not null || background.A >= 1)
            Gl.Opaque();
        _resolver.Draw(canvas, smoothing);
    }

    public void Dispose()
    {
        _scratch.Dispose();
        _resolver.Dispose();
        _handover.Dispose();
        _quads.Dispose();
        _staticShadows.Dispose();
        Meshes.Dispose();
    }

    private static MeshPass PassOf(in MeshDraw draw, MeshPass scenery) => draw.IsFigure ? MeshPass.Figure : scenery;

    private RenderTarget Scratch(Vector2 size, bool hasDepth) =>
        _scratch[(Maths.RoundToInt(size.X), Maths.RoundToInt(size.Y), hasDepth)];

    /// <summary>They fall on the ground only, so they are drawn as the camera will see them, with no depth.</summary>
    private void DrawMovingShadows(DrawList list, Vector2 size)
    {
        var map = Scratch(size, hasDepth: false);
        Gl.DrawInto(map, map.Pixels);
        Gl.Clear(default);
        Gl.Opaque();
        Gl.Depth(tests: false, writes: false);
        Gl.ShowFaces(outer: true);
        foreach (var step in list.Solid)
            DrawCaster(list, list.Meshes[step.Index]);
        foreach (var step in list.Blended)
            if (step.IsMesh && list.Meshes[step.Index].Surface.IsSolid)
                DrawCaster(list, list.Meshes[step.Index]);
        Gl.Bind(map.Texture, MeshPainter.MovingShadowSlot);
    }

    private void DrawCaster(DrawList list, in MeshDraw draw)
    {
        if (draw.Shadows == Shadows.Moving && list.Poses[draw.FirstPose].M42 > -0.5f)
            Meshes.Draw(MeshPass.Caster, list, draw);
    }

    private void DrawSolids(DrawList list, MeshPass scenery)
    {
        Gl.Opaque();
        Gl.Depth(tests: true, writes: true);
        Gl.ShowFaces(outer: true);
        foreach (var step in list.Solid)
            if (list.Meshes[step.Index].Surface.OutlineWidth <= 0)
                Meshes.Draw(PassOf(list.Meshes[step.Index], scenery), list, list.Meshes[step.Index]);
        DrawSilhouettes(list);
        _handover.Now();
        foreach (var step in list.Solid)
            if (list.Meshes[step.Index].Surface.OutlineWidth > 0)
                Meshes.Draw(MeshPass.Figure, list, list.Meshes[step.Index]);
        _handover.Now();
        Gl.ShowFaces(outer: false);
        foreach (var step in list.Solid)
            if (list.Meshes[step.Index].Surface.OutlineWidth > 0)
                Meshes.Draw(MeshPass.Outline, list, list.Meshes[step.Index]);
        _handover.Now();
    }

    /// <summary>The figures themselves come next, and paint over all of these that is not hidden.</summary>
    private void DrawSilhouettes(DrawList list)
    {
        Gl.Depth(tests: false, writes: false);
        foreach (ref readonly var draw in list.Silhouettes)
            Meshes.Draw(MeshPass.Silhouette, list, draw);
        Gl.Depth(tests: true, writes: true);
    }

    /// <summary>
    /// Paints the player again where he is seen, over what shows through those who stand before words on the ground:
    /// at the depth that he left, so only where nothing stands before him.
    /// </summary>
    private void DrawFronts(DrawList list)
    {
        if (list.Fronts.IsEmpty)
            return;
        Gl.Opaque();
        Gl.Depth(tests: true, writes: false);
        Gl.ShowFaces(outer: true);
        foreach (ref readonly var draw in list.Fronts)
            Meshes.Draw(MeshPass.Figure, list, draw);
        Gl.Depth(tests: false, writes: false);
        Gl.ShowBothFaces();
        Gl.BlendPremultiplied();
    }

    private void DrawBlended(DrawList list, ReadOnlySpan<DrawStep> steps)
    {
        Gl.BlendPremultiplied();
        foreach (var step in steps)
        {
            if (step.IsMesh)
            {
                ref readonly var draw = ref list.Meshes[step.Index];
                Gl.Depth(tests: !draw.Surface.IsOverlay, writes: false);
                // A solid one here is drawn under the signs and leaves no depth, so its ink goes first, as its back.
                if (draw.Surface is { IsSolid: true, OutlineWidth: > 0 })
                {
                    Gl.ShowFaces(outer: false);
                    Meshes.Draw(MeshPass.Outline, list, draw);
                }
                Gl.ShowFaces(outer: true);
                Meshes.Draw(
                    draw.Surface.Shading != Shading.Toon ? MeshPass.Unlit
                        : draw.Surface.IsSolid ? PassOf(draw, MeshPass.Scenery)
                        : MeshPass.Figure,
                    list,
                    draw
                );
            }
            else if (list.QuadRuns[step.Index] is { VertexCount: > 0 } run)
            {
                Gl.Depth(tests: !run.IsOverlay, writes: false);
                Gl.ShowBothFaces();
                _quads.Draw(run);
            }
        }
    }
}
