namespace Tobble.Tasking;

/// <summary>Something the player is asked to do, in one or more steps. Built by <see cref="TbTask"/>.</summary>
[Transient]
public class Task
{
    public static Action<string>? onMilestoneClear;
    public static Action<string, int>? onMilestoneSet;
    public static Func<string, int>? onMilestoneRead;
    public static Action<string>? onTaskCompletedPermanent;

    internal bool isLooping;
    internal Func<bool>? skipPredicate;
    internal Wait completeWaitUntil;
    internal Wait cancelWaitUntil;
    internal Routine? handleRoutine;
    internal Routine? cancelRoutine;

    internal TaskCallback? onStartInternal;
    internal TaskCallback? onStepStartInternal;
    internal TaskCallback? onStepEndInternal;
    internal TaskCallback? onCancelInternal;
    internal TaskCallback? onCompleteInternal;
    internal TaskCallback? onLoopCompleteInternal;

    internal TaskCallback? onStart;
    internal TaskCallback? onStepEnd;
    internal TaskCallback? onComplete;
    internal TaskCallback? onStepComplete;
    internal TaskCallback? onCancel;
    internal TaskCallback? onLoopComplete;
    internal TaskCallback? onAlreadyCompleted;

    internal float delay;
    internal float nextStepDelay;
    internal bool realTimeDelay;
    internal ArrowInstance? arrow;

    public Task()
        : this(static () => true) { }

    public Task(Func<bool> predicate)
    {
        completeWaitUntil = Wait.Until(predicate);
        RemoveOnComplete();
    }

    public Task(TaskableAction signal)
        : this(callback => signal.action += callback, callback => signal.action -= callback) { }

    public Task(ITaskableAction signal)
        : this(signal.Subscribe, signal.Unsubscribe) { }

    private Task(Action<Action> subscribe, Action<Action> unsubscribe)
    {
        type = Type.Action;
        onStepStartInternal += () => subscribe(this.Complete);
        onStepEndInternal += () => unsubscribe(this.Complete);
        RemoveOnComplete();
    }

    public enum Type
    {
        Predicate,
        Action,
    }

    public enum HandMode
    {
        None,
        Focus,
        Drag,
    }

    public Type type { get; }

    /// <summary>The save key, and what keeps a second copy from running.</summary>
    public string description { get; internal set; } = "";
    public int stepCount { get; internal set; }
    public int currentStepCount { get; internal set; }
    public int currentLoopCount { get; internal set; }

    /// <summary>The current step is waiting for its end. A predicate step gets there a frame after it starts.</summary>
    public bool isHandled { get; internal set; }
    public bool isCompleted { get; internal set; }
    public bool isCanceled { get; internal set; }
    public bool useCancelPredicate { get; internal set; }
    public bool useArrow { get; internal set; }
    public bool useUITutorial { get; internal set; }
    public HandMode handMode { get; internal set; }

    /// <summary>From the call that starts it, through every pause, until it is refused, completed or canceled.</summary>
    internal bool IsUnderWay { get; set; }
    internal Clock DelayClock => realTimeDelay ? Clock.Real : Clock.Game;

    public void StartStep()
    {
        InitStep();

        // Skipped children can finish a composite task before its step has been set up.
        if (IsUnderWay)
            TaskManager.instance.HandleTask(this);
    }

    public virtual void InitStep() => onStepStartInternal?.Invoke();

    public void RemoveFromManager() => TaskManager.instance.totalTaskList.Remove(this);

    public void RemoveOnComplete() => onCompleteInternal += RemoveFromManager;

    public void SetTaskPersistent() => onCompleteInternal -= RemoveFromManager;
}
