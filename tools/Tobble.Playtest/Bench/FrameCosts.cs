using System.Diagnostics;

namespace Tobble.Playtest;

/// <summary>What each of a run of frames took, in time and in memory.</summary>
internal sealed class FrameCosts
{
    public Samples Milliseconds { get; } = [];

    public Samples Bytes { get; } = [];

    /// <summary>Frames in which a screen is up do not count, since the street stands still behind it.</summary>
    /// <param name="display">Without one, nothing is drawn.</param>
    /// <param name="direct">Runs before each frame, and is not measured.</param>
    public static FrameCosts Measure(int frames, Display? display, Action direct)
    {
        var costs = new FrameCosts();
        while (costs.Bytes.Count < frames)
        {
            while (!Sight.IsInControl)
                Screens.Work();
            direct();
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            Play.Frames(1);
            display?.Show();
            var (time, allocated) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
            costs.Milliseconds.Add(time.TotalMilliseconds);
            costs.Bytes.Add(allocated);
        }
        return costs;
    }
}
