/*
 * Runs the routines that wait for a task to complete or be cancelled, and connects the static
 * milestone events of Task to the current save. HandleTask and HandleCancel store their routines
 * on the task, which lets CancelTask stop both before it tears the task down. CancelAll and the
 * description lookup work on the shared task list.
 */
namespace Tobble.Tasking;

/// <summary>Hosts the running tasks for the whole run, and ties their progress to the save data.</summary>
public sealed partial class TaskManager : SingletonPersistant<TaskManager>
{
    internal readonly List<Task> totalTaskList = [];

    private LoadingElement m_loadingElement = null!;

    public void HandleTask(Task task)
    {
        // An action task isn't waited for here, so it counts as handled at once and its
        // presentation settings then show immediately.
        if (task.type == Task.Type.Action)
        {
            task.isHandled = true;
            return;
        }

        // The earlier routine is stopped first, so that handling a task twice can't complete it
        // twice.
        StopRoutine(task.handleRoutine);
        task.handleRoutine = StartRoutine(HandleTaskCompletionRoutine(task));
    }

    public void HandleCancel(Task task) => task.cancelRoutine = StartRoutine(HandleTaskCancelationRoutine(task));

    public void StopCancelRoutine(Task task) => StopRoutine(task.cancelRoutine);

    public bool CancelTask(Task? task)
    {
        if (task is null)
            return false;

        // Both waits end before any callback runs, so neither can fire during the teardown.
        StopRoutine(task.handleRoutine);
        StopCancelRoutine(task);
        (task.isCanceled, task.IsUnderWay) = (true, false);
        // The step's visuals are taken down before the cancel callbacks run. Reset comes after
        // them, so they still see the task's state, and the task is still in the list.
        task.onStepEnd?.Invoke();
        task.onStepEndInternal?.Invoke();
        task.onCancelInternal?.Invoke();
        task.onCancel?.Invoke();
        task.Reset();
        totalTaskList.Remove(task);
        return true;
    }

    public int CancelAll()
    {
        var canceled = 0;
        // The starting count bounds the passes, so callbacks that add tasks can't prolong the
        // loop. The second test covers callbacks that remove others: if cancelling the last of
        // three also removes another, the loop ends after two passes.
        for (var left = totalTaskList.Count; left > 0 && totalTaskList.Count > 0; left--)
            if (CancelTask(totalTaskList[^1]))
                canceled++;
        return canceled;
    }

    public bool ContainsDescriptionID(string? description) =>
        !string.IsNullOrEmpty(description)
        && totalTaskList.Find(task => task.description == description) is { isCompleted: false };

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    private static IEnumerator<Wait> HandleTaskCompletionRoutine(Task task)
    {
        // Until this frame has passed, settings chained onto a new task are still queued for its
        // step start.
        yield return Wait.Frame;
        task.isHandled = true;
        yield return task.completeWaitUntil;
        task.Complete();
    }

    private static IEnumerator<Wait> HandleTaskCancelationRoutine(Task task)
    {
        yield return Wait.Frame;
        yield return task.cancelWaitUntil;
        task.Cancel();
    }

    /// <summary>
    /// The current save is looked up at each call, so the subscription outlives a change of
    /// GameDatas.current.
    /// </summary>
    private static void OnMilestoneClear(string key) => GameDatas.current.OnMilestoneClear(key);

    private static void OnMilestoneSet(string key, int value) => GameDatas.current.OnMilestoneSet(key, value);

    private static int OnMilestoneRead(string key) => GameDatas.current.OnMilestoneRead(key);

    private static void OnTaskCompletedPermanent(string key) => GameDatas.current.OnTaskCompletedPermanent(key);

    private void Load()
    {
        Task.onMilestoneClear += OnMilestoneClear;
        Task.onMilestoneSet += OnMilestoneSet;
        Task.onMilestoneRead += OnMilestoneRead;
        Task.onTaskCompletedPermanent += OnTaskCompletedPermanent;
        m_loadingElement.EndLoading(true);
    }
}
