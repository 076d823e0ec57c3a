/*
 * Configures tasks through chained calls that write to the task and return it as its own type T,
 * so a chain on a Sequence stays a Sequence. The values are only stored, to be read when the task
 * runs; SetMilestone on a sequence that is already handled is the exception and saves at once.
 * Public callbacks are assigned, while internal hooks are added and pile up with each call.
 */
namespace Tobble.Tasking;

/// <summary>The fluent settings of a task. A callback replaces the one set before it.</summary>
public static partial class TaskSettingsExtensions
{
    public static Sequence Step(this Sequence sequence, Task task)
    {
        sequence.taskList.Add(task);
        // The count has to rise with the list; a task added to taskList directly would leave the
        // two apart.
        sequence.stepCount++;
        return sequence;
    }

    public static TaskGroup Add(this TaskGroup group, Task task)
    {
        group.taskList.Add(task);
        return group;
    }

    extension<T>(T task)
        where T : Task
    {
        public T OnStart(TaskCallback? callback)
        {
            task.onStart = callback;
            return task;
        }

        public T OnStepEnd(TaskCallback? callback)
        {
            task.onStepEnd = callback;
            return task;
        }

        public T OnComplete(TaskCallback? callback)
        {
            task.onComplete = callback;
            return task;
        }

        public T OnStepComplete(TaskCallback? callback)
        {
            task.onStepComplete = callback;
            return task;
        }

        public T OnCancel(TaskCallback? callback)
        {
            task.onCancel = callback;
            return task;
        }

        public T OnLoopComplete(TaskCallback? callback)
        {
            task.onLoopComplete = callback;
            return task;
        }

        public T OnAlreadyCompleted(TaskCallback? callback)
        {
            task.onAlreadyCompleted = callback;
            return task;
        }

        // The manager's cancel routine yields on this wait after one frame, so the predicate can't
        // cancel the task in the very frame in which HandleCancel is called.
        public T SetCancel(Func<bool> predicate)
        {
            (task.useCancelPredicate, task.cancelWaitUntil) = (true, Wait.Until(predicate));
            return task;
        }

        public T SetSkip(Func<bool> predicate)
        {
            task.skipPredicate = predicate;
            return task;
        }

        public T SetDescriptionID(string description)
        {
            task.description = description;
            return task;
        }

        public T SetLoop(bool isLooping)
        {
            task.isLooping = isLooping;
            return task;
        }

        /// <summary>Both delays share one clock, which the later setting decides.</summary>
        public T SetDelay(float seconds, bool realTime = false)
        {
            (task.delay, task.realTimeDelay) = (seconds, realTime);
            return task;
        }

        // SetDelay(2, true) followed by SetNextStepDelay(1) puts both delays off real time,
        // because the default false overwrites the shared flag. Pass the same realTime to both.
        public T SetNextStepDelay(float seconds, bool realTime = false)
        {
            (task.nextStepDelay, task.realTimeDelay) = (seconds, realTime);
            return task;
        }

        // Added as an internal hook, so it leaves a callback given to OnComplete in place.
        public T SetCompletePermanent()
        {
            task.onCompleteInternal += () => task.CompletePermanent();
            return task;
        }

        /// <summary>Saves the sequence's position whenever this task, a child of it, starts a step.</summary>
        public T SetMilestone(Sequence sequence)
        {
            // A sequence that is already handled may have passed the step start that would have
            // saved it, so its position is saved now.
            if (sequence.isHandled)
                Save();
            else
                task.onStepStartInternal += Save;
            return task;

            // A chain may be marked as done for good before its last steps have run out.
            void Save()
            {
                // A stored -1 is left alone, while 0 or 3 is overwritten with the current step
                // count. A null result, when nothing is subscribed to reading, passes as well. The
                // description is the key and is read only when Save runs, so on a sequence not yet
                // handled it may be set later in the chain.
                if (Task.onMilestoneRead?.Invoke(sequence.description) is not < 0)
                    Task.onMilestoneSet?.Invoke(sequence.description, sequence.currentStepCount);
            }
        }
    }
}
