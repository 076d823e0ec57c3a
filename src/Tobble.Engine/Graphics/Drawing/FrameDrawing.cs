namespace Tobble.Engine;

/// <summary>
/// The lists that a frame is drawn from, and the order in which they are filled and handed to a painter. The screen's
/// canvases are gathered before the world's of a camera that draws to the window, because text in the world gives way
/// to them, and each camera's canvases before its draw list, whose sprites fade with that text. Cameras that draw into
/// a texture come first, then the window's main camera and the others over it, then the screen.
/// </summary>
public sealed class FrameDrawing
{
    public CanvasDrawList Screen { get; } = new();

    /// <summary>The world's canvases as the camera being painted sees them.</summary>
    public CanvasDrawList World { get; } = new();

    /// <summary>What the camera being painted sees, as a <see cref="DrawList"/>; between cameras, free for other views.</summary>
    public DrawList Solids { get; } = new();

    public void Draw(IFramePainter painter)
    {
        for (var i = 0; i < Camera.All.Count; i++)
            if (Camera.All[i].Target is { } target)
                DrawCamera(painter, Camera.All[i], Color.Clear, target);
        if (ScreenCapture.TakeTextureRequest() is { } still)
            DrawWindow(painter, still);
        DrawWindow(painter, null);
    }

    private void DrawWindow(IFramePainter painter, RenderTexture? still)
    {
        Screen.FillFromScreen();
        if (!Screen.HidesWorld)
            DrawWorld(painter, still);
        painter.PaintScreen(still);
    }

    private void DrawWorld(IFramePainter painter, RenderTexture? still)
    {
        var main = Camera.Main is { Target: null } camera ? camera : null;
        if (main is null || main.Viewport != Rect.Unit)
            painter.ClearWindow(Daylight.Noon.Backdrop, still);
        if (main is not null)
            DrawCamera(painter, main, Lighting.Current.Backdrop, still);
        for (var i = 0; i < Camera.All.Count; i++)
            if (Camera.All[i].Target is null && Camera.All[i] != main)
                DrawCamera(painter, Camera.All[i], Color.Clear, still);
    }

    private void DrawCamera(IFramePainter painter, Camera camera, Color plainBackground, RenderTexture? into)
    {
        World.FillFromWorld(WorldCanvases.Of(camera).Gather(camera.Target is null ? Screen : null));
        Solids.Collect(camera);
        painter.PaintCamera(camera, camera.Background ?? plainBackground, into);
    }
}
