/*
 * Starts all children at once and uses stepCount as the number expected to finish. Each completion
 * calls CompleteGroup, which advances one step, and canceling one child cancels the group.
 * Children are counted and attached anew on each loop.
 */
namespace Tobble.Tasking;

/// <summary>Runs its children side by side, and completes with the last of them.</summary>
public sealed class TaskGroup : Task
{
    internal readonly List<Task> taskList = [];

    public TaskGroup(Func<bool> predicate)
        : base(predicate)
    {
        onCompleteInternal += ClearTasks;
        onLoopCompleteInternal += ClearTasks;
        onCancelInternal += CancelGroup;
        onCancelInternal += ClearTasks;
        onStartInternal += SetTaskPersistent;
        onStartInternal += StartGroup;
        onLoopCompleteInternal += SetTaskPersistent;
        // Has to run after ClearTasks, registered above, or the handlers just attached would be
        // removed again.
        onLoopCompleteInternal += StartGroup;
    }

    public override void InitStep()
    {
        if (IsUnderWay)
            base.InitStep();
    }

    public void StartGroup()
    {
        // Counted before any starts, or a skipped child would pass for the last one.
        foreach (var child in taskList)
            if (!child.IsRefused())
                IncrementStepCount();

        foreach (var child in taskList)
        {
            child.onCompleteInternal += CompleteGroup;
            child.onCancelInternal += CancelGroup;
            child.Start();
        }
    }

    public void IncrementStepCount() => stepCount++;

    public void CompleteGroup()
    {
        // With three children counted, the third completion finds 2 + 1 >= 3. Zeroing stepCount
        // then lets Complete reach its end, and lets a new loop count from nothing.
        if (currentStepCount + 1 >= stepCount)
        {
            RemoveOnComplete();
            stepCount = 0;
        }
        this.Complete();
    }

    public void CancelGroup()
    {
        stepCount = 0;
        // Already canceled children and groups are passed over, because each child's cancel hook
        // leads back here.
        foreach (var child in taskList)
            if (!child.isCanceled)
                child.Cancel();
        if (!isCanceled)
            this.Cancel();
    }

    public void ClearTasks()
    {
        foreach (var child in taskList)
        {
            child.onCompleteInternal -= CompleteGroup;
            child.onCancelInternal -= CancelGroup;
        }
    }
}
