using System.Threading.Tasks;

namespace Tobble.Engine;

/// <summary>Does on spare processors what would otherwise hold up a frame when it is first needed.</summary>
public static class Preparation
{
    /// <summary>Off unless a host turns it on: a run without a window never needs most of what is prepared.</summary>
    public static bool IsEnabled { get; set; }

    /// <summary>
    /// The work must only fill something lazy, which the game's thread can do just as well without it. A failure is
    /// logged, since nobody waits for the work to see it.
    /// </summary>
    public static void Start(Action work)
    {
        if (IsEnabled)
            Task.Run(work)
                .ContinueWith(
                    static task => Log.Exception(task.Exception!.GetBaseException()),
                    TaskContinuationOptions.OnlyOnFaulted
                );
    }
}
