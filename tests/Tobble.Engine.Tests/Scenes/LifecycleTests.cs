/*
 * Pins down when components get their callbacks as objects are created, toggled, destroyed, loaded
 * and shut down. Probe writes each callback into a shared trace, and Probe.Expect compares it in
 * exact order and clears it. Tests switch between acting and playing frames, which shows what
 * happens inside a call and what waits for the frame. The last test measures allocation instead
 * and uses its own Counter.
 */
namespace Tobble.Engine.Tests;

/// <summary>The order of a component's callbacks, from creation to a scene load.</summary>
public class LifecycleTests
{
    [Fact]
    public void CreationHappensInsideTheCallUnlessTheParentIsInactive() =>
        Sandbox.Run(() =>
        {
            var template = Probe.Object("a");
            var shelf = Scene.Create("shelf");
            shelf.SetActive(false);
            Scene.Instantiate(template, shelf.Transform);
            Play.Frames(1);
            Probe.Expect("");

            // Creation and activation run inside this call; the begin waits for the next frame,
            // just before the first tick.
            shelf.SetActive(true);
            Probe.Expect("a.create a.on");
            Play.Frames(2);
            Probe.Expect("a.begin a.tick a.tick");
        });

    [Fact]
    public void TogglingCallsBackAtOnceReentrantlyAndOnlyOnAChange() =>
        Sandbox.Run(() =>
        {
            // The initializer runs before the component is created, so it is created but never
            // activated.
            var probe = Scene.Create("a").Add<Probe>(added => added.Enabled = false);
            probe.Enabled = false;
            Probe.Expect("a.create");

            // Switches itself off from within its own activation. The nested call gives "a.off" at
            // once, and the frame that follows brings neither begin nor tick.
            probe.WhenActivated = self => self.Enabled = false;
            probe.Enabled = true;
            Play.Frames(1);
            Probe.Expect("a.on a.off");
        });

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndLeavesAUsableKey() =>
        Sandbox.Run(() =>
        {
            var doomed = Scene.Add(Probe.Object("a", Probe.Object("b")));
            var probe = doomed.Require<Probe>();
            HashSet<Probe> set = [probe];
            Play.Frames(1);
            Probe.Trace.Clear();

            // Asked for in the parent's tick, yet the child still ticks in that frame. Both are
            // then switched off before either is destroyed.
            probe.WhenTicked = _ => Scene.Destroy(doomed);
            Play.Frames(2);
            Probe.Expect("a.tick b.tick a.off b.off a.destroyed b.destroyed");
            // A destroyed component compares equal to null though the reference is still there.
            // Its name stays readable, and its hash must not change, or the set could not remove
            // it.
            Assert.True(probe == null);
            Assert.Equal("a", probe!.Name);
            Assert.True(set.Remove(probe));
        });

    [Fact]
    public void ADelayedDestructionWaitsOnGameTimeAndAnImmediateOneForNothing() =>
        Sandbox.Run(() =>
        {
            var (late, early) = (Scene.Create("late"), Scene.Add(Probe.Object("a")));
            Scene.Destroy(late, 0.5f);
            // Destroys the component alone, which is why its scene object is still alive in the
            // last check.
            Scene.DestroyNow(early.Require<Probe>());
            Probe.Expect("a.create a.on a.off a.destroyed");

            // With time stopped, a played second takes nothing off the delay of 0.5; the 0.6
            // played later does.
            Time.Scale = 0;
            Play.Seconds(1);
            Assert.False(late.IsDestroyed);
            Time.Scale = 1;
            Play.Seconds(0.6f);
            Assert.Equal((true, false), (late.IsDestroyed, early.IsDestroyed));
        });

    [Fact]
    public void ALoadIsDeferredAndRunsInItsFixedOrder() =>
        Sandbox.Run(() =>
        {
            SceneLoader.Scenes.Add(new SceneDefinition("One", () => [Probe.Object("old"), Probe.Object("kept")]));
            SceneLoader.Scenes.Add(new SceneDefinition("Two", () => [FirstOfTwo(), Probe.Object("y")]));
            SceneLoader.Load("One");
            Play.Frames(1);
            // The second root is "kept". It must get no "off" during the load, and it ticks ahead
            // of the newcomers.
            Scene.KeepAcrossLoads(Scene.Roots[1]);
            SceneLoader.Unloaded += scene => Probe.Trace.Add($"unloaded:{scene.Name}");
            SceneLoader.Loaded += scene => Probe.Trace.Add($"loaded:{scene.BuildIndex}");
            Probe.Trace.Clear();

            SceneLoader.LoadAsync("Two")!.Completed += _ => Probe.Trace.Add("done");
            // Asking for a load does nothing yet; the next frame does it all.
            Probe.Expect("");
            Play.Frames(1);
            Probe.Expect(
                "old.off old.destroyed unloaded:One x.create x.on y.create y.on loaded:1 done "
                    + "x.begin y.begin kept.tick x.tick y.tick"
            );

            static SceneObject FirstOfTwo()
            {
                var first = Probe.Object("x");
                // When x is activated, the kept probe, x and y can all be found, although y has
                // not had its own callbacks yet.
                first.Require<Probe>().WhenActivated = _ => Assert.Equal(3, Scene.FindAll<Probe>().Count);
                return first;
            }
        });

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn() =>
        Sandbox.Run(() =>
        {
            Scene.Create("a").Add<Probe>().WhenTicked = _ => throw new InvalidOperationException("boom");
            Scene.Add(Probe.Object("b"));
            // An error that is not announced fails the test, as the next test shows.
            Play.ExpectError("boom");
            Play.Frames(1);
            Assert.Equal("b.tick", Probe.Trace[^1]);
        });

    [Fact]
    public void AnUnexpectedErrorFailsTheTest() =>
        Assert.Contains("stray", Assert.Throws<PlayException>(() => Sandbox.Run(() => Log.Error("stray"))).Message);

    [Fact]
    public void QuitIsAnnouncedBeforeAnythingIsTakenDown() =>
        Sandbox.Run(() =>
        {
            Scene.Add(Probe.Object("a"));
            // Being kept across loads does not spare it from the shutdown.
            Scene.KeepAcrossLoads(Scene.Add(Probe.Object("b")));
            Probe.Trace.Clear();
            App.ShutDown();
            Probe.Expect("a.quit b.quit a.off b.off a.destroyed b.destroyed");
        });

    [Fact]
    public void ABusyFrameAllocatesNothing() =>
        Sandbox.Run(() =>
        {
            for (var i = 0; i < 5_000; i++)
            {
                var counter = Scene.Create("counter").Add<Counter>();
                // Every tenth counter, 500 in all, also gets an endless routine and an endless
                // tween.
                if (i % 10 != 0)
                    continue;
                counter.StartRoutine(Idle());
                counter.Transform.TweenMove(Vector3.One, 0.3f).WithLoops(-1, LoopKind.Yoyo);
            }
            // Lets first-time allocations happen before the measurement starts.
            Play.Frames(30);

            var before = GC.GetAllocatedBytesForCurrentThread();
            Play.Frames(30);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            // Both runs of 30 frames ticked, so the zero does not come from idle frames.
            Assert.Equal(60, Scene.Find<Counter>()!.Ticks);

            static IEnumerator<Wait> Idle()
            {
                while (true)
                    yield return Wait.Seconds(0.1f);
            }
        });

    private sealed class Counter : Component
    {
        public int Ticks { get; private set; }

        protected override void Tick() => Ticks++;
    }
}
