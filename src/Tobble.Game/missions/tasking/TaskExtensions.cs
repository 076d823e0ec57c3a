/*
 * Moves a task through its life. Start waits out the delay, then refuses, skips or runs the task;
 * Complete ends one step and goes on to the next step, a new loop or Finish. TaskManager runs the
 * coroutines and holds the list of running tasks, while saved progress comes and goes through the
 * static milestone hooks of Task. IsUnderWay is checked again after callbacks, since they may
 * finish or cancel the task.
 */
namespace Tobble.Tasking;

/// <summary>Starts and ends tasks, and reads their saved progress.</summary>
public static class TaskExtensions
{
    public static void Start(this Task task) => TaskManager.instance.StartRoutine(StartCR(task));

    /// <summary>Ends the current step with success.</summary>
    public static void Complete(this Task task)
    {
        task.handleRoutine?.Stop();
        task.onStepEndInternal?.Invoke();
        task.onStepEnd?.Invoke();
        task.onStepComplete?.Invoke();

        // With three steps, ending the second makes the count 2 and starts another; ending the
        // third makes it 3 and goes on to loop or finish.
        if (++task.currentStepCount >= task.stepCount)
        {
            task.currentLoopCount++;
            if (task.isLooping && !TryLoop(task))
                return;
        }

        if (task.currentStepCount < task.stepCount)
            TaskManager.instance.StartRoutine(StartNextStepCR(task));
        else
            Finish(task);
    }

    public static void Cancel(this Task task) => TaskManager.instance.CancelTask(task);

    public static void Reset(this Task task) =>
        (task.isHandled, task.currentStepCount, task.currentLoopCount) = (false, 0, 0);

    public static void ReadMilestone(this Task task) =>
        task.currentStepCount = Task.onMilestoneRead?.Invoke(task.description) ?? task.currentStepCount;

    public static void ClearMilestone(this Task task) => Task.onMilestoneClear?.Invoke(task.description);

    /// <summary>
    /// Complete ends only the current step, but the whole description is recorded as done. A task
    /// without a description is not recorded.
    /// </summary>
    public static void CompletePermanent(this Task task)
    {
        if (!task.isCompleted)
            task.Complete();
        if (!string.IsNullOrEmpty(task.description))
            Task.onTaskCompletedPermanent?.Invoke(task.description);
    }

    /// <summary>Whether a start right now would come to nothing.</summary>
    internal static bool IsRefused(this Task task) =>
        IsBlocked(task)
        || (
            task.skipPredicate?.Invoke() != true && IsPastEnd(task, Task.onMilestoneRead?.Invoke(task.description) ?? 0)
        );

    private static bool IsBlocked(Task task) =>
        task.isCanceled || TaskManager.instance.ContainsDescriptionID(task.description);

    /// <summary>
    /// A position equal to stepCount still counts as inside: with 3 steps, 3 is accepted, while 4
    /// and -1 are not. A TaskGroup relies on this, as its stepCount is still 0 when it is checked.
    /// </summary>
    private static bool IsPastEnd(Task task, int step) => step < 0 || step > task.stepCount;

    private static IEnumerator<Wait> StartCR(Task task)
    {
        // The task counts as under way during its delay, so a parent sequence can cancel it.
        // Afterwards the flag goes back to its earlier value unless a cancel cleared it.
        var wasUnderWay = task.IsUnderWay;
        if (task.delay > 0)
        {
            task.IsUnderWay = !task.isCanceled;
            yield return Wait.Seconds(task.delay, task.DelayClock);
            task.IsUnderWay &= wasUnderWay;
        }

        // Checked after the delay, when the task may have been canceled or another with the same
        // description may be running.
        if (IsBlocked(task))
            yield break;
        if (task.skipPredicate?.Invoke() == true)
        {
            Skip(task);
            yield break;
        }

        task.ReadMilestone();
        if (IsPastEnd(task, task.currentStepCount))
            task.onAlreadyCompleted?.Invoke();
        else
            Run(task);
    }

    /// <summary>
    /// Only the internal hooks run, so parents move on while the public onStart and onComplete stay
    /// silent.
    /// </summary>
    private static void Skip(Task task)
    {
        task.isCompleted = true;
        task.onStartInternal?.Invoke();
        task.onCompleteInternal?.Invoke();
        task.Reset();
    }

    private static void Run(Task task)
    {
        // Listed and flagged before the hooks, because a group starts its children in
        // onStartInternal and may finish there.
        TaskManager.instance.totalTaskList.Add(task);
        (task.isCompleted, task.isCanceled, task.IsUnderWay) = (false, false, true);
        task.onStartInternal?.Invoke();
        task.onStart?.Invoke();
        if (task.IsUnderWay)
            task.StartStep();
        if (task.useCancelPredicate && task.IsUnderWay)
            TaskManager.instance.HandleCancel(task);
    }

    private static bool TryLoop(Task task)
    {
        task.onLoopCompleteInternal?.Invoke();
        task.onLoopComplete?.Invoke();
        // Back to zero first, which stands if no milestone hook is set; otherwise the saved
        // position replaces it.
        task.currentStepCount = 0;
        task.ReadMilestone();
        return !IsPastEnd(task, task.currentStepCount);
    }

    private static IEnumerator<Wait> StartNextStepCR(Task task)
    {
        task.isHandled = false;
        if (task.nextStepDelay > 0)
            yield return Wait.Seconds(task.nextStepDelay, task.DelayClock);
        if (!task.isCanceled)
            task.StartStep();
    }

    private static void Finish(Task task)
    {
        TaskManager.instance.StopCancelRoutine(task);
        (task.isCompleted, task.IsUnderWay) = (true, false);
        task.onComplete?.Invoke();
        task.onCompleteInternal?.Invoke();
        // Reset comes last, so the hooks above still see the final counts.
        task.Reset();
    }
}
