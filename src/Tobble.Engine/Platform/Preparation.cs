using System.Threading.Tasks;

namespace Tobble.Engine;

/// <summary>Does on spare processors what would otherwise hold up a frame when it is first needed.</summary>
public static class Preparation
{
    /// <summary>Leaves a processor to the game's thread, so that what is prepared never competes with its loading.</summary>
    internal static int Workers { get; } = Math.Max(1, Environment.ProcessorCount - 1);

    private static readonly TaskFactory Spare = new(
        CancellationToken.None,
        TaskCreationOptions.DenyChildAttach | TaskCreationOptions.HideScheduler,
        TaskContinuationOptions.None,
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Workers).ConcurrentScheduler
    );

    /// <summary>Off unless a host turns it on: a run without a window never needs most of what is prepared.</summary>
    public static bool IsEnabled { get; set; }

    /// <summary>
    /// The work must only fill something lazy, which the game's thread can do just as well without it. A failure is
    /// logged, since nobody waits for the work to see it.
    /// </summary>
    public static void Start(Action work)
    {
        if (IsEnabled)
            Spare
                .StartNew(work)
                .ContinueWith(
                    static task => Log.Exception(task.Exception!.GetBaseException()),
                    TaskContinuationOptions.OnlyOnFaulted
                );
    }
}
