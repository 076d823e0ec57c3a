/*
 * Treats each child as one step: InitStep starts the child at currentStepCount, and that child's
 * completion calls Complete here, which moves on to the next. Canceling a child cancels the whole
 * sequence, and the handlers are removed on completion, loop or cancel.
 */
namespace Tobble.Tasking;

/// <summary>Runs its children one after another, pausing after each for that child's own delay.</summary>
public sealed class Sequence : Task
{
    internal readonly List<Task> taskList = [];

    public Sequence(Func<bool> predicate)
        : base(predicate)
    {
        onCompleteInternal += ClearTasks;
        onLoopCompleteInternal += ClearTasks;
        onCancelInternal += CancelSequence;
        onCancelInternal += ClearTasks;
    }

    public override void InitStep()
    {
        if (currentStepCount >= taskList.Count)
        {
            // Nothing to repeat without children, so looping is switched off and Complete can
            // finish.
            isLooping &= taskList.Count > 0;
            this.Complete();
            return;
        }

        var child = taskList[currentStepCount];
        // Attached before the start, because a skipped child may complete during the Start call.
        child.onCompleteInternal += this.Complete;
        child.onCancelInternal += CancelSequence;
        (nextStepDelay, realTimeDelay) = (child.nextStepDelay, child.realTimeDelay);
        child.Start();
        if (IsUnderWay)
            base.InitStep();
    }

    public void CancelSequence()
    {
        foreach (var child in taskList)
            if (child.IsUnderWay)
                child.Cancel();
        // A child's cancel hook leads back here, so an already canceled sequence is not canceled
        // again.
        if (!isCanceled)
            this.Cancel();
    }

    public void ClearTasks()
    {
        foreach (var child in taskList)
        {
            child.onCompleteInternal -= this.Complete;
            child.onCancelInternal -= CancelSequence;
        }
    }
}
