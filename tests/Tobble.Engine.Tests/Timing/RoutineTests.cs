/*
 * Runs routines and tweens frame by frame and compares the frame numbers at which they went on.
 * Steps is the common probe: it yields the given waits and adds Time.Frame to the shared Frames
 * list after each, so a wait that never resumes leaves no entry. The expected lists fix both
 * timing and order, and need Frames empty when the measured part begins.
 */
namespace Tobble.Engine.Tests;

/// <summary>When waits resume, and what ends a routine.</summary>
public class RoutineTests
{
    private static readonly List<int> Frames = [];

    [Fact]
    public void WaitsResumeInTheFrameTheyShould() =>
        Sandbox.Run(() =>
        {
            var host = Scene.Create("host").Add<Probe>();
            // The condition already holds, so the routine ends inside the call and null comes
            // back. Its entry in Frames is cleared below.
            Assert.Null(host.StartRoutine(Steps(Wait.Until(() => true))));
            Frames.Clear();

            host.WhenTicked = self =>
            {
                self.WhenTicked = null;
                // Started in frame 1, the waits resume in 2, in 3, at the end of 3, and 30 frames
                // later in 33. The inner Steps notes 33 first, then the outer one.
                self.StartRoutine(
                    Steps(Wait.Frame, Wait.Seconds(0), Wait.EndOfFrame, Wait.For(Steps(Wait.Seconds(0.5f))))
                );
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
            // No game time passed at scale 0, so Now holds just this one frame, cut from 5 seconds
            // to LongestFrame.
            Assert.Equal(Time.LongestFrame, Time.Now);
        });

    [Fact]
    public void InsideThePhysicsStepTheDeltaIsTheStep() =>
        Sandbox.Run(() =>
        {
            Scene.Create("clock").Add<DeltaReader>();
            Play.Frames(4);
            Play.Frame(0.05f);
            // Physics steps of 0.02 run before the tick. Frame 1 gathers only 0.0167, too little
            // for a step; frames 2 to 4 fit one each; the last adds 0.05 to a rest of about
            // 0.0067, enough for two.
            Assert.Equal(
                [1 / 60f, 0.02f, 1 / 60f, 0.02f, 1 / 60f, 0.02f, 1 / 60f, 0.02f, 0.02f, 0.05f],
                DeltaReader.Read
            );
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
            // The 1 comes from the disabled host, the 2 from the waiter, which is released once
            // deactivation has ended the routine it waits for.
            Assert.Equal([1, 2], Frames);
            Assert.False(routine.IsRunning || waiter.IsRunning);
        });

    [Fact]
    public void ALoadEndsOnlyTheRoutinesAndTweensOfWhatItDestroys() =>
        Sandbox.Run(() =>
        {
            var (kept, lost) = (Scene.Create("kept"), Scene.Create("lost").Transform);
            Scene.KeepAcrossLoads(kept);
            kept.AddChild("child").Transform.StartRoutine(Steps(Wait.Seconds(0.1f)));
            lost.StartRoutine(Steps(Wait.Seconds(0.2f)));
            lost.TweenScale(2, 0.3f).OnComplete(() => Frames.Add(Time.Frame));
            Tween.Delay(0.39f, () => Frames.Add(Time.Frame));

            SceneLoader.Scenes.Add(new SceneDefinition("Next", () => []));
            SceneLoader.Load(0);
            Play.Seconds(1);
            // The kept child resumes after 0.1 seconds, in frame 6. The delay has no target to
            // lose and ends after 23.4 frames, so in 24. The destroyed object would have added 12
            // and 18.
            Assert.Equal([6, 24], Frames);
        });

    [Fact]
    public void AFailingRoutineOrTweenIsLoggedOnceAndTheOthersGoOn() =>
        Sandbox.Run(() =>
        {
            var host = Scene.Create("host").Transform;
            host.StartRoutine(Steps(Wait.Frame, Wait.Until(() => throw new InvalidOperationException("routine"))));
            host.StartRoutine(Steps(Wait.Frame));
            Tween.Value(0, 1, 1, _ => throw new InvalidOperationException("tween"));
            Tween.Delay(0, () => Frames.Add(-1));

            Play.ExpectError("routine");
            Play.ExpectError("tween");
            Play.Frames(3);
            // Both routines note frame 1 before the tweens run, hence -1 comes last.
            Assert.Equal([1, 1, -1], Frames);
        });

    private sealed class DeltaReader : Component
    {
        public static List<float> Read { get; } = [];

        protected override void PhysicsTick() => Read.Add(Time.Delta);

        protected override void Tick() => Read.Add(Time.Delta);
    }

    private static IEnumerator<Wait> Steps(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            Frames.Add(Time.Frame);
        }
    }
}
