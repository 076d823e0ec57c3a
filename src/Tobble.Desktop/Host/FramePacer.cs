using System.Diagnostics;
using System.Threading;

namespace Tobble.Desktop;

/// <summary>Holds the loop to the game's target frame rate, also on a faster display.</summary>
internal sealed class FramePacer
{
    /// <summary>A frame this near to the target counts as exactly on it, so that a sleep's jitter never shows.</summary>
    private const double Tolerance = 0.002;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _due;
    private double _reported;

    /// <summary>Sleeps until the next frame is due, and gives the seconds that it covers.</summary>
    public float Wait(int framesPerSecond)
    {
        var length = 1.0 / (framesPerSecond > 0 ? framesPerSecond : 60);
        var now = _watch.Elapsed.TotalSeconds;
        _due = Math.Max(_due + length, now);
        if (_due > now)
            Thread.Sleep(TimeSpan.FromSeconds(_due - now));

        var elapsed = _due - _reported;
        var covered = Math.Abs(elapsed - length) < Tolerance ? length : elapsed;
        _reported += covered;
        return (float)covered;
    }
}
