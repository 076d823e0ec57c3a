/*
 * Creates steps from a predicate or a signal, and empty sequences and groups to be filled through
 * Step and Add.
 */
namespace Tobble.Tasking;

/// <summary>Where tasks are made.</summary>
public static class TbTask
{
    /// <summary>
    /// Sequences and groups share this predicate, which can't complete them; their end has to come
    /// from elsewhere.
    /// </summary>
    private static readonly Func<bool> Never = static () => false;

    public static Step CreateTask(Func<bool> completionPredicate) => new(completionPredicate);

    public static Step CreateTask(TaskableAction action) => new(action);

    public static Step CreateTask(ITaskableAction action) => new(action);

    public static Sequence Sequence() => new(Never);

    public static TaskGroup Group() => new(Never);

    public static int CancelAll() => TaskManager.instance.CancelAll();
}
