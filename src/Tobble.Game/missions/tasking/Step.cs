namespace Tobble.Tasking;

/// <summary>One thing to do, ended by a predicate or by a signal.</summary>
public sealed class Step : Task
{
    public Step(Func<bool> predicate)
        : base(predicate) => stepCount = 1;

    public Step(TaskableAction signal)
        : base(signal) => stepCount = 1;

    public Step(ITaskableAction signal)
        : base(signal) => stepCount = 1;
}
