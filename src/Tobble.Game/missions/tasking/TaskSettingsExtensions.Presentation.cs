/*
 * Adds the fluent settings that dress a task with arrows, a veil, lifted controls, a hand, holes
 * or text. A setting usually wraps a TaskManager call in a closure and gives it to Present, which
 * runs it now or queues it for the step start. Cleanup hangs on onStepEndInternal, which
 * cancelling a task raises too. Flags on the task keep a second arrow from being defined, the
 * overlay's clearing from being queued twice, and focus and drag from being mixed on one hand.
 */
namespace Tobble.Tasking;

public static partial class TaskSettingsExtensions
{
    private static TaskManager Manager => TaskManager.instance;

    extension<T>(T task)
        where T : Task
    {
        public T SetArrow(
            Transform target,
            Transform source,
            bool useTargetArrow = true,
            bool useSourceArrow = true,
            ArrowInstance? overrideArrow = null
        )
        {
            // The task holds a single arrow reference. A second definition would overwrite it and
            // leave the first arrow with nobody to destroy it, so it is logged and ignored.
            if (task.useArrow)
            {
                Log.Error("An arrow definition already exist for this task");
                return task;
            }

            task.useArrow = true;
            // Reads task.arrow when the step ends, not now, and so destroys the arrow made at that
            // step's start. The null test covers a step that ends before an arrow exists.
            task.onStepEndInternal += () =>
            {
                if (task.arrow != null)
                    task.arrow.Destroy();
            };
            return Present(
                task,
                () => task.arrow = Manager.CreateArrow(target, source, useTargetArrow, useSourceArrow, overrideArrow)
            );
        }

        // Has to follow SetArrow in the chain. On a live task the arrow then exists already;
        // otherwise both closures are queued in call order, so the arrow is created before its
        // offset is set.
        public T SetArrowTargetOffset(Vector3 offset) =>
            HasArrow(task) ? Present(task, () => task.arrow!.SetTargetOffset(offset)) : task;

        public T SetArrowSourceOffset(float offset) =>
            HasArrow(task) ? Present(task, () => task.arrow!.SetSourceOffset(offset)) : task;

        public T SetArrowTargetScale(float scale)
        {
            if (HasArrow(task))
                task.onStepStartInternal += () => task.arrow!.SetTargetArrowScale(scale);
            return task;
        }

        public T SetArrowSourceScale(float scale)
        {
            if (HasArrow(task))
                task.onStepStartInternal += () => task.arrow!.SetSourceArrowScale(scale);
            return task;
        }

        public T SetDirectionalLine(Transform target, Transform source, bool useLine = true, bool useSelector = true)
        {
            // The method is bound to the manager here and now, so the manager must exist while the
            // task is being configured, whereas the closure below looks it up when it runs.
            task.onStepEndInternal += Manager.DirectionalLineHide;
            return Present(task, () => Manager.DirectionalLineShow(target, source, useLine, useSelector));
        }

        public T SetModal(bool blockRaycast = true, bool autoClear = true, float? alpha = null, float? duration = null)
        {
            // Without autoClear the veil outlasts the step, until a later step or ClearUIOnEnd
            // hides it.
            if (autoClear)
                task.onStepEndInternal += Manager.HideModal;
            return Present(task, () => Manager.ShowModal(blockRaycast, alpha, duration));
        }

        // Acts on the shared overlay whoever filled it, so it can end visuals that an earlier task
        // left up with autoClear off.
        public T ClearUIOnEnd(bool clearModal = true, bool clearUITutorials = true)
        {
            if (clearModal)
                task.onStepEndInternal += Manager.HideModal;
            if (clearUITutorials)
                task.onStepEndInternal += Manager.ClearAllUITutorial;
            return task;
        }

        // With autoClear, the step's end clears the whole overlay except the veil, not just this
        // content.
        public T SetHighlightedUIContent(bool autoClear = true, params RectTransform[] content) =>
            Present(task, () => Manager.HighlightContent(content), autoClear);

        /// <summary>Lifts elements above the veil to be seen but not touched.</summary>
        public T SetSpotlitUIContent(bool autoClear = true, params RectTransform[] content) =>
            Present(task, () => Manager.SpotlightContent(content), autoClear);

        public T SetHandHotSpot(Vector2 screenPos, bool autoClear = true, HandFocusSettings? overrideSettings = null) =>
            TryTakeHand(task, Task.HandMode.Focus)
                ? Present(task, () => Manager.ShowHotspotFocus(screenPos, overrideSettings), autoClear)
                : task;

        public T SetHandHotSpot(
            RectTransform target,
            bool autoClear = true,
            HandFocusSettings? overrideSettings = null
        ) =>
            TryTakeHand(task, Task.HandMode.Focus)
                ? Present(task, () => Manager.ShowHotspotFocus(target, overrideSettings), autoClear)
                : task;

        public T SetHandDrag(
            Vector2 from,
            Vector2 to,
            bool autoClear = true,
            HandDragSettings? overrideSettings = null
        ) =>
            TryTakeHand(task, Task.HandMode.Drag)
                ? Present(task, () => Manager.ShowHandDrag(from, to, overrideSettings), autoClear)
                : task;

        public T SetHighlightedHoles(
            float? overrideModalAlpha = null,
            bool autoClear = true,
            params UIHolesParameters[] holes
        )
        {
            Present(task, Show, autoClear);
            // The clearing that Present adds removes the holes but not the veil that Show raised,
            // so the veil needs a hook of its own.
            if (autoClear)
                task.onStepEndInternal += Manager.HideModal;
            return task;

            void Show()
            {
                Manager.ShowModal(true, overrideModalAlpha, null);
                Manager.CreateHighlightedHoles(holes);
            }
        }

        public T SetBottomText(string text, bool autoClear = true, BottomTextParameter? overrideParameter = null) =>
            Present(task, () => Manager.ShowBottomText(text, overrideParameter), autoClear);
    }

    /// <summary>Shows once on a step that is already live, and otherwise at the start of every step.</summary>
    private static T Present<T>(T task, TaskCallback show, bool clearsTutorial = false)
        where T : Task
    {
        if (task.isHandled)
            show();
        else
            task.onStepStartInternal += show;

        // One clearing takes down everything, so it is hooked once per task: highlight, hand and
        // text together add a single call. It follows that autoClear: false on one setting doesn't
        // keep its visuals if another setting of the same task clears.
        if (clearsTutorial && !task.useUITutorial)
        {
            task.useUITutorial = true;
            task.onStepEndInternal += Manager.ClearAllUITutorial;
        }
        return task;
    }

    /// <summary>
    /// On false the calling setting leaves the task as it was, so the chain goes on without the
    /// arrow change.
    /// </summary>
    private static bool HasArrow(Task task)
    {
        if (!task.useArrow)
            Log.Error("This Task Doesn't use arrow yet");
        return task.useArrow;
    }

    /// <summary>
    /// Focus and drag move the same hand, so the first mode set on a task wins. After a focus,
    /// another focus passes, but a drag is logged and its setting skipped.
    /// </summary>
    private static bool TryTakeHand(Task task, Task.HandMode mode)
    {
        if (task.handMode != Task.HandMode.None && task.handMode != mode)
        {
            Log.Info("This Task already use a hand of a different mode - " + task.handMode);
            return false;
        }

        task.handMode = mode;
        return true;
    }
}
