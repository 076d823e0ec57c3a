/*
 * Runs TbTask sequences and groups on a bare TaskManager, without booting a world. Host comes
 * first in each test: it adds the manager to the scene and routes saved positions into Saved. Told
 * makes a task write its start and end to Heard, so the tests can compare the order of events with
 * a list. Clicks are faked by invoking a TaskableAction, and time moves only through Play.
 */
namespace Tobble.Game.Tests;

/// <summary>Sequences and groups of tasks, their saving and cancelling.</summary>
public class TaskTests
{
    private static readonly Dictionary<string, int> Saved = [];
    private static readonly List<string> Heard = [];

    [Fact]
    public void ASequenceRunsItsStepsInOrderWithEachChildsOwnPause() =>
        Sandbox.Run(() =>
        {
            Host();
            var (click, isDone) = (new TaskableAction(), false);
            // The one-second pause belongs to the poll step alone and counts in real time, so it
            // still elapses when Time.Scale is 0 below.
            var sequence = TbTask
                .Sequence()
                .Step(Told("poll", TbTask.CreateTask(() => isDone)).SetNextStepDelay(1, realTime: true))
                .Step(Told("first click", TbTask.CreateTask(click)))
                .Step(Told("second click", TbTask.CreateTask(click)));
            Told("all", sequence).Start();
            Time.Scale = 0;

            // No click step has started yet, so this click must be lost and not stored for later.
            click.Invoke();
            isDone = true;
            Play.Seconds(0.9f);
            Assert.Equal(["all starts", "poll starts", "poll ends"], Heard);

            // 0.9 + 0.2 = 1.1 seconds, which is past the pause. One click then ends the first
            // click step and starts the second, but must not complete both.
            Play.Seconds(0.2f);
            click.Invoke();
            Assert.Equal("second click starts", Heard[^1]);
            click.Invoke();
            Assert.Equal(["second click ends", "all ends"], Heard[^2..]);
            Assert.Empty(TaskManager.instance.totalTaskList);
        });

    /// <summary>
    /// With two steps, 0 and 1 resume at that step. 2 lies just behind the last step, so the chain
    /// starts and ends at once. 3 and -1 count as already completed and run only that callback.
    /// </summary>
    [Theory]
    [InlineData(0, "0 starts")]
    [InlineData(1, "1 starts")]
    [InlineData(2, "all ends")]
    [InlineData(3, "done before")]
    [InlineData(-1, "done before")]
    public void ASavedPositionDecidesWhereAChainResumes(int position, string last) =>
        Sandbox.Run(() =>
        {
            Host();
            Saved["chain"] = position;
            var chain = TbTask.Sequence().SetDescriptionID("chain").OnAlreadyCompleted(() => Heard.Add("done before"));
            Told("all", chain.Step(Told("0", Endless())).Step(Told("1", Endless()))).Start();
            Assert.Equal(last, Heard[^1]);
        });

    [Fact]
    public void MilestonesFollowTheChainAndItsEndIsSavedForGood() =>
        Sandbox.Run(() =>
        {
            Host();
            var click = new TaskableAction();
            var chain = TbTask.Sequence().SetDescriptionID("chain").SetCompletePermanent();
            chain
                .Step(TbTask.CreateTask(click).SetMilestone(chain))
                .Step(TbTask.CreateTask(click).SetMilestone(chain))
                .Start();
            // Start saves 0, the first click 1, and the second click completes the chain, which
            // the permanent callback stores as -1. The indexer throws if no position was saved at
            // all.
            foreach (var position in (int[])[0, 1, -1])
            {
                Assert.Equal(position, Saved["chain"]);
                click.Invoke();
            }
        });

    /// <summary>
    /// With 0 frames the cancel follows Start directly; with 5 the manager has had time to process
    /// the tasks.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void CancelingASequenceFreesTheNameOfItsChildEvenBeforeItIsHandled(int frames) =>
        Sandbox.Run(() =>
        {
            Host();
            var (child, later) = (Endless().SetDescriptionID("mission"), Endless());
            var sequence = TbTask.Sequence().Step(TbTask.Sequence().Step(child)).Step(later);
            sequence.Start();
            Play.Frames(frames);
            // The name "mission" is held by the nested child, so this twin must not start.
            Told("twin", Endless().SetDescriptionID("mission")).Start();
            Assert.Empty(Heard);

            sequence.Cancel();
            // The cancel reaches the child through the inner sequence, while the step that never
            // began is not marked as canceled.
            Assert.Equal((true, false), (child.isCanceled, later.isCanceled));
            Told("again", Endless().SetDescriptionID("mission")).Start();
            // Starting the canceled sequence again must not add a second task beside "again",
            // which now holds the name.
            sequence.Start();
            Assert.Equal(["again starts"], Heard);
            Assert.Single(TaskManager.instance.totalTaskList);
        });

    [Fact]
    public void ACancelPredicateOnAChildCancelsItsSequence() =>
        Sandbox.Run(() =>
        {
            Host();
            // The predicate sits on the child, yet the callback is on the sequence, so the cancel
            // has to travel upwards.
            var sequence = TbTask
                .Sequence()
                .Step(Endless().SetCancel(() => Time.Frame > 3))
                .OnCancel(() => Heard.Add("canceled"));
            sequence.Start();
            Play.Frames(10);
            Assert.Equal(["canceled"], Heard);
            // A result of 0 shows that nothing was left to cancel.
            Assert.Equal(0, TbTask.CancelAll());
        });

    [Fact]
    public void ASkippedStepRunsNoCallbackButMovesItsSequenceOn() =>
        Sandbox.Run(() =>
        {
            Host();
            Told("all", TbTask.Sequence().Step(Told("skipped", Endless()).SetSkip(() => true))).Start();
            Assert.Equal(["all starts", "all ends"], Heard);
            Assert.Empty(TaskManager.instance.totalTaskList);
        });

    [Fact]
    public void AGroupWaitsForEveryChildThoughTheFirstIsSkipped() =>
        Sandbox.Run(() =>
        {
            Host();
            var (left, right) = (new TaskableAction(), new TaskableAction());
            // The skipped child finishes at once and must not complete the group. The other two
            // are then clicked in reverse order, since a group has no order.
            var group = TbTask
                .Group()
                .Add(Endless().SetSkip(() => true))
                .Add(TbTask.CreateTask(left))
                .Add(TbTask.CreateTask(right));
            group.Start();
            right.Invoke();
            Assert.False(group.isCompleted);
            left.Invoke();
            Assert.True(group.isCompleted);
            Assert.Empty(TaskManager.instance.totalTaskList);
        });

    [Fact]
    public void ALoopStartsOverAfterItsDelay() =>
        Sandbox.Run(() =>
        {
            Host();
            var click = new TaskableAction();
            // Three clicks give a count of only 2, because a click that falls into the delay is
            // lost; without the delay it would be 3. A loop does not become completed between
            // rounds.
            var loop = TbTask.Sequence().Step(TbTask.CreateTask(click)).SetLoop(true).SetDelay(1);
            loop.Start();
            click.Invoke();
            Play.Seconds(1.1f);
            click.Invoke();
            click.Invoke();
            Assert.Equal((2, false), (loop.currentLoopCount, loop.isCompleted));
        });

    private static void Host()
    {
        var host = new SceneObject("Tasks");
        host.Add<LoadingElement>();
        host.Add<TaskManager>();
        Scene.Add(host);
        // An unknown key reads as 0, so a chain without a saved position begins at its first step.
        Tasking.Task.onMilestoneRead = Saved.GetValueOrDefault;
        Tasking.Task.onMilestoneSet = (key, value) => Saved[key] = value;
        Tasking.Task.onTaskCompletedPermanent = key => Saved[key] = -1;
    }

    /// <summary>
    /// Never completes by itself: only a skip or a cancel ends it.
    /// </summary>
    private static Step Endless() => TbTask.CreateTask(() => false);

    /// <summary>
    /// Returns the task in its own type, so that calls such as SetNextStepDelay or Step can still
    /// be chained on it.
    /// </summary>
    private static T Told<T>(string name, T task)
        where T : Tasking.Task =>
        task.OnStart(() => Heard.Add(name + " starts")).OnComplete(() => Heard.Add(name + " ends"));
}
