namespace Tobble.Engine.Tests;

public class RoutineTests
{
    private static readonly List<int> Frames = [];

    [Fact]
    public void WaitsResumeInTheFrameTheyShould() =>
        Sandbox.Run(() =>
        {
            var host = Scene.Create("host").Add<Probe>();
            Assert.Null(host.StartRoutine(Steps(Wait.Until(() => true))));
            Frames.Clear();

            host.WhenTicked = self =>
            {
                self.WhenTicked = null;
                self.StartRoutine(Steps(Wait.Frame, Wait.Seconds(0), Wait.EndOfFrame, Wait.For(Steps(Wait.Seconds(0.5f)))));
            };
            Play.Seconds(1);
            Assert.Equal([2, 3, 3, 33, 33], Frames);
        });

    [Fact]
    public void APauseStopsGameTimeAndPhysicsOnly() =>
        Sandbox.Run(() =>
        {
            var host = Scene.Create("host").Transform;
            Time.Scale = 0;
            var waits = new[] { Wait.Seconds(0.1f), Wait.PhysicsStep, Wait.RealSeconds(0.1f), Wait.Frame };
            var routines = waits.Select(wait => host.StartRoutine(Steps(wait))!).ToList();
            Play.Seconds(1);
            Assert.Equal([true, true, false, false], routines.Select(routine => routine.IsRunning));

            Time.Scale = 1;
            Play.Frame(5);
            Assert.Equal(Time.LongestFrame, Time.Now);
        });

    [Fact]
    public void ARoutineOutlivesItsDisabledComponentButNotItsDeactivatedObject() =>
        Sandbox.Run(() =>
        {
            var host = Scene.Create("host").Add<Probe>();
            var routine = host.StartRoutine(Steps(Wait.Frame, Wait.Frame))!;
            var waiter = Scene.Create("other").Transform.StartRoutine(Steps(Wait.For(routine)))!;
            host.Enabled = false;
            Play.Frames(1);
            host.SceneObject.SetActive(false);
            host.SceneObject.SetActive(true);
            Play.Frames(2);
            Assert.Equal([1, 2], Frames);
            Assert.False(routine.IsRunning || waiter.IsRunning);
        });

    private static IEnumerator<Wait> Steps(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            Frames.Add(Time.Frame);
        }
    }
}
