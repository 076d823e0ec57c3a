using Tobble.Desktop;

namespace Tobble.Playtest;

/// <summary>Looks in on a run through the real renderer: all the time in a window, or only for pictures.</summary>
internal sealed class Spectator : IDisposable
{
    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly string? _folder;
    private readonly System.Diagnostics.Stopwatch _watch = System.Diagnostics.Stopwatch.StartNew();
    private readonly bool _watchesLive;

    public Spectator(RunOptions options)
    {
        (_folder, _watchesLive) = (options.Shots, options.ShowsWindow);
        // The renderer needs the window's drawing context.
        _window = new GameWindow(options.Size ?? (540, 960));
        _renderer = new FrameRenderer();
        if (_folder is not null)
            Directory.CreateDirectory(_folder);
        Play.FramePlayed += OnFrame;
    }

    public void Photograph(string name)
    {
        if (_folder is null)
            return;
        // A picture of a model is drawn in the frame after the one that first asks for it.
        _window.Present(_renderer.Draw);
        _window.Photograph(_renderer.Draw, Path.Combine(_folder, $"{name}.png"));
    }

    public void Dispose()
    {
        Play.FramePlayed -= OnFrame;
        _renderer.Dispose();
        _window.Dispose();
    }

    private void OnFrame()
    {
        var lead = Time.Real - _watch.Elapsed.TotalSeconds;
        if (!_watchesLive || (lead < 0 && Time.Frame % 6 != 0))
            return;
        System.Threading.Thread.Sleep(TimeSpan.FromSeconds(Math.Max(lead, 0)));
        _window.Present(_renderer.Draw);
    }
}
