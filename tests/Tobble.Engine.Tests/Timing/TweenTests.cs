/*
 * Starts tweens on fresh objects, plays a set stretch of time and compares the value reached with
 * one worked out by hand. Linear easing is used where a value under way is checked, so that it is
 * a plain fraction of the distance. Values under way get a tolerance, since time advances in whole
 * frames, while end values are mostly compared exactly. Where callbacks matter, they write words
 * to Probe.Trace, and Probe.Expect checks those words and their order.
 */
namespace Tobble.Engine.Tests;

/// <summary>Delays, loops, sequences, rivals and killing.</summary>
public class TweenTests
{
    [Fact]
    public void TheStartIsReadAfterTheDelayAndTheEndIsExact() =>
        Sandbox.Run(() =>
        {
            var mover = Scene.Create("mover").Transform;
            mover.SceneObject.SetActive(false);
            mover.TweenLocalMoveY(0.7f, 1).WithDelay(0.5f).WithEase(Ease.Linear);
            Play.Seconds(0.25f);
            // Moved during the delay, so the tween must run from -0.7 to 0.7 and pass 0 halfway,
            // at 1 second. A start read at creation would give 0.35 there. The inactive object
            // does not hold the tween back.
            mover.Position = new Vector3(0, -0.7f, 0);
            Play.Seconds(0.75f);
            Assert.Equal(0, mover.Position.Y, 0.01f);
            Play.Seconds(0.6f);
            Assert.Equal(0.7f, mover.Position.Y);
        });

    /// <summary>
    /// At 1.25 seconds the second loop is a quarter done: Restart runs from 0 again and gives 2.5,
    /// Yoyo runs back from 10 and gives 7.5, and Incremental adds to the first 10 and gives 12.5.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10)]
    [InlineData(LoopKind.Yoyo, 7.5f, 0)]
    [InlineData(LoopKind.Incremental, 12.5f, 20)]
    public void LoopsGoOnInTheirOwnWay(LoopKind kind, float inSecondLoop, float atEnd) =>
        Sandbox.Run(() =>
        {
            var mover = Scene.Create("mover").Transform;
            mover.TweenLocalMoveY(10, 1).WithEase(Ease.Linear).WithLoops(2, kind);
            Play.Seconds(1.25f);
            Assert.Equal(inSecondLoop, mover.Position.Y, 0.01f);
            Play.Seconds(1);
            Assert.Equal(atEnd, mover.Position.Y);
        });

    [Fact]
    public void OnlyATweenThatWillEndCountsAsUnderWayForWhatItMovesOrLivesFor() =>
        Sandbox.Run(() =>
        {
            var (mover, keeper, pulser) = (
                Scene.Create("mover").Transform,
                Scene.Create("keeper"),
                Scene.Create("pulser").Transform
            );
            mover.TweenScale(2, 1).WithDelay(0.5f);
            Tween.Delay(2, () => { }).WhileAlive(keeper);
            // Loops without end, so it must not count as ending; code that waits for such tweens
            // would otherwise wait forever.
            pulser.TweenScale(2, 0.2f).WithLoops(-1, LoopKind.Yoyo);
            Play.Seconds(0.25f);
            // The mover's tween is still in its delay here and counts already. It ends at 1.5
            // seconds and the keeper's at 2, which the checks at 1.75 and 2.25 tell apart.
            Assert.Equal(
                (true, true, false),
                (
                    Tween.AnyEndingAbout(mover.Equals),
                    Tween.AnyEndingAbout(keeper.Equals),
                    Tween.AnyEndingAbout(pulser.Equals)
                )
            );

            Play.Seconds(1.5f);
            Assert.Equal((false, true), (Tween.AnyEndingAbout(mover.Equals), Tween.AnyEndingAbout(keeper.Equals)));
            Play.Seconds(0.5f);
            Assert.False(Tween.AnyEndingAbout(keeper.Equals));
        });

    [Fact]
    public void KillingSkipsCompletionUnlessAskedForAndThenCallsBackOnce() =>
        Sandbox.Run(() =>
        {
            var mover = Scene.Create("mover").Transform;
            Tween.Delay(1, () => Probe.Trace.Add("killed")).WithDelay(1).WithId("id");
            mover.TweenScale(2, 1).WithDelay(1).OnComplete(() => Probe.Trace.Add("scaled"));
            var finished = Tween.Delay(1, () => Probe.Trace.Add("finished"));
            // A negative duration still completes, and its callback starts another tween while
            // tweens are being run. Neither happens before time is played, so the first check sees
            // "finished" alone.
            Tween.Value(0, 1, -1, _ => { }).OnComplete(() => Tween.Delay(0, () => Probe.Trace.Add("chained")));

            Tween.KillAll("id");
            mover.KillTweens();
            finished.Kill(complete: true);
            // The second call finds the tween already over and must not call back again.
            finished.Kill(complete: true);
            Probe.Expect("finished");
            Play.Seconds(3);
            Probe.Expect("chained");
            Assert.Equal(Vector3.One, mover.LocalScale);
        });

    [Fact]
    public void ASequenceKeepsItsOrderAndItsClockAndOutlivesADestroyedTarget() =>
        Sandbox.Run(() =>
        {
            var (doomed, spinner) = (Scene.Create("doomed").Transform, Scene.Create("spinner").Transform);
            Time.Scale = 0;
            // One pass takes 0.5 + 0.1 = 0.6 seconds, with the joined spin ending 0.2 into it, so
            // two passes fit in the 1.3 played. The real clock keeps it going at a time scale of
            // 0. The target is destroyed at 0.3, so "scaled" is never traced, yet the later steps
            // still run.
            Tween
                .Sequence()
                .AppendCallback(() => Probe.Trace.Add("start"))
                .Append(doomed.TweenScale(2, 0.5f).OnComplete(() => Probe.Trace.Add("scaled")))
                .Join(
                    spinner
                        .TweenRotate(new Vector3(0, 450, 0), 0.2f, RotateKind.Beyond360)
                        .OnComplete(() => Probe.Trace.Add("spun"))
                )
                .AppendInterval(0.1f)
                .AppendCallback(() => Probe.Trace.Add("end"))
                .WithLoops(2)
                .On(Clock.Real);
            Play.Seconds(0.3f);
            Scene.Destroy(doomed.SceneObject);
            Play.Seconds(1);
            Probe.Expect("start spun end start spun end");
            // 450 degrees is one full turn and 90 more, and the second pass ends at the same
            // angle.
            Assert.Equal(90, spinner.EulerAngles.Y, 0.01f);
        });

    [Fact]
    public void TheLaterOfRivalTweensWinsAndACurveDecidesWhereItEnds() =>
        Sandbox.Run(() =>
        {
            var mover = Scene.Create("mover").Transform;
            mover.TweenLocalMoveY(-10, 1).From(0f);
            // The curve rises only to 0.5, so the tween is at 0.25 of the way to 10 at half time
            // and ends at 5. The earlier rival would pull Y below zero.
            mover.TweenLocalMoveY(10, 1).From(0f).WithEase(Curve.Linear(0, 0, 1, 0.5f));
            Play.Seconds(0.5f);
            Assert.Equal(2.5f, mover.Position.Y, 0.01f);
            Play.Seconds(1);
            Assert.Equal(5, mover.Position.Y);
        });

    [Fact]
    public void APunchAndAJumpLeaveTheirPathAndReturnToIt() =>
        Sandbox.Run(() =>
        {
            var mover = Scene.Create("mover").Transform;
            mover.TweenPunchScale(Vector3.One, 1);
            mover.TweenJump(new Vector3(4, 0, 0), 3, 1, 1);
            Play.Frames(1);
            Assert.True(mover.LocalScale.X > 1.1f);
            // With the frame above this makes 30, half of the one-second jump, where the arc is at
            // its full height of 3.
            Play.Frames(29);
            Assert.Equal(3, mover.Position.Y, 0.01f);
            Play.Seconds(1);
            Assert.Equal((Vector3.One, new Vector3(4, 0, 0)), (mover.LocalScale, mover.Position));
        });

    /// <summary>Played again under way or after its end, it sets off from where it stands and moves once a frame.</summary>
    [Fact]
    public void ATweenPlayedAgainStartsFromWhereItStandsAndMakesNoGarbage() =>
        Sandbox.Run(() =>
        {
            var mover = Scene.Create("mover").Transform;
            var tween = mover.TweenScaleX(10, 1).WithEase(Ease.Linear);
            Play.Seconds(0.5f);
            tween.Kill();
            // The kill left the scale near 5.5, halfway from 1 to 10. The new play runs from there
            // to 20, so half a second later it is near 12.75.
            tween.PlayAgain(20);
            var start = mover.LocalScale.X;
            Play.Seconds(0.5f);
            Assert.Equal(start + (20 - start) / 2, mover.LocalScale.X, 0.01f);
            Play.Seconds(1);
            Assert.Equal((20f, false), (mover.LocalScale.X, tween.IsActive));

            tween.PlayAgain(0);
            Play.Seconds(0.5f);
            Assert.Equal(10, mover.LocalScale.X, 0.01f);
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Sends the tween alternately to 0 and 10, restarting it under way, one frame each
            // time. The counter is per thread, so other threads do not disturb it, and it must not
            // move by a single byte.
            for (var i = 0; i < 100; i++)
            {
                tween.PlayAgain(i % 2 * 10);
                GameLoop.Step(1f / 60);
            }
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });
}
