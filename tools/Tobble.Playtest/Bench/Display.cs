using Tobble.Desktop;

namespace Tobble.Playtest;

/// <summary>The window and the renderer that the benchmark draws with.</summary>
internal sealed class Display : IDisposable
{
    private readonly GameWindow _window = new(Size);
    private readonly Action _draw;

    public Display() => (_draw, Preparation.IsEnabled) = (Renderer.Draw, true);

    public static (int Width, int Height) Size => (540, 960);

    public FrameRenderer Renderer { get; } = new();

    /// <summary>Returns only once the frame is on the screen, so that no drawing is left out of a timing.</summary>
    public void Show()
    {
        _window.Present(_draw);
        Gl.Finish();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _window.Dispose();
    }
}
