namespace Tobble.Engine;

/// <summary>What puts a frame's lists on the window and into textures, in the order that <see cref="FrameDrawing"/> sets.</summary>
public interface IFramePainter
{
    /// <summary>Draws a camera from the frame's <see cref="FrameDrawing.Solids"/> and world canvases, as just filled for it.</summary>
    /// <param name="into">The camera's target, a still of the window, or null for the window itself.</param>
    void PaintCamera(Camera camera, Color background, RenderTexture? into);

    /// <summary>Clears the window, or a still of it, where no camera draws over the whole of it.</summary>
    void ClearWindow(Color background, RenderTexture? into);

    /// <summary>Draws the screen's canvases over what the window's cameras drew.</summary>
    void PaintScreen(RenderTexture? into);
}
