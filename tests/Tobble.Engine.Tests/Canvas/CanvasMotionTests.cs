/*
 * Runs canvas effects through simulated frames and checks what they report, where they end and
 * whether their objects are used again. The emitter and video cases stop scaled time first, so
 * they finish only if they keep to unscaled time. The sequencer and damage number cases leave the
 * time scale alone and look at positions, texts and object identity instead.
 */
namespace Tobble.Engine.Tests;

/// <summary>Emitters, sequencers, damage numbers and videos.</summary>
public class CanvasMotionTests
{
    /// <summary>
    /// The second length leaves only a couple of frames in the ten seconds, so particles can finish
    /// within the same frame and must still be reported one by one.
    /// </summary>
    [Theory]
    [InlineData(0.016f)]
    [InlineData(5f)]
    public void EveryParticleReportsWhateverHappensAroundIt(float frameLength) =>
        Sandbox.Run(() =>
        {
            var canvas = TestCanvas.Create();
            var emitter = canvas
                .Child()
                .Add(
                    new UiEmitter
                    {
                        Origin = canvas.Child(),
                        Target = canvas.Child(),
                        Bursts = [new(0, 3)],
                    }
                );
            // Play has to wake the object: it starts inactive, yet must be active when the last
            // particle reports.
            emitter.SceneObject.SetActive(false);
            var heard = "";
            emitter.ParticleFinished += () => heard += emitter.ParticleCount;
            emitter.LastParticleFinished += () => heard += emitter.SceneObject.ActiveSelf ? " last" : " too late";
            emitter.Play();

            // From here the emitter loses scaled time, both its end points and its active canvas,
            // while its three particles are still owed.
            Time.Scale = 0;
            Scene.DestroyNow(emitter.Origin!.SceneObject);
            Scene.DestroyNow(emitter.Target!.SceneObject);
            canvas.SceneObject.SetActive(false);
            Play.FrameLength = frameLength;
            Play.Seconds(10);

            // A finishing particle is still counted while it reports, so three of them give 3, 2,
            // 1. The object is switched off only after the last report; earlier, the handler would
            // have written "too late".
            Assert.Equal("321 last", heard);
            Assert.False(emitter.SceneObject.ActiveSelf);
        });

    [Fact]
    public void ACopiedSequencerPlaysItsOwnObjectBothWays() =>
        Sandbox.Run(() =>
        {
            var template = RectTransform.Create("Title");
            template.Add(
                new UiSequencer
                {
                    Compose = steps =>
                        steps.Append(template.TweenAnchoredX(10, 1)).Append(template.TweenAnchoredY(20, 1)),
                }
            );
            // The Compose delegate captures the template, so its tweens name the template's
            // transform. They must move the copy all the same, and leave the template at zero.
            var copy = Scene.Instantiate(template);
            var sequencer = copy.Require<UiSequencer>();
            sequencer.Play();
            // The two one-second tweens are appended, so they take 2 s in a row; the rest is slack
            // for frame steps.
            Play.Until(() => !sequencer.IsPlaying, 2.1f);
            Assert.Equal((new Vector2(10, 20), Vector2.Zero), (copy.AnchoredPosition, template.AnchoredPosition));

            sequencer.PlayBackwards();
            Play.Until(() => !sequencer.IsPlaying, 2.1f);
            Assert.Equal(Vector2.Zero, copy.AnchoredPosition);
        });

    [Fact]
    public void ADamageNumberRisesAndIsThenUsedAgain() =>
        Sandbox.Run(() =>
        {
            var label = new SceneObject("Number").Add<Label>();
            var template = label.Add(new DamageNumber { Label = label });
            var first = template.Spawn(default, 12);
            // The first number is still showing, so it can't be handed out again yet.
            Assert.NotSame(first, template.Spawn(default, 13));
            Play.Seconds(1);
            Assert.True(first.Transform.Position.Y > 1 && !first.SceneObject.ActiveSelf);

            // Reuse must wipe what the last showing left behind: the new text is in place and the
            // faded label is back at full alpha.
            Assert.Same(first, template.Spawn(default, 99));
            Assert.Equal(("99", 1f), (first.Label.Text, first.Label.Alpha));
        });

    [Fact]
    public void AVideoIsPreparedAndEndsWhileTheGameIsPaused() =>
        Sandbox.Run(() =>
        {
            Time.Scale = 0;
            var (heard, stage) = ("", new SceneObject("Stage"));
            var player = Scene
                .Create("Player")
                .Add(new VideoPlayer { Clip = new VideoClip(1, _ => new VideoStage(stage, _ => { })) });
            player.Prepared += () => heard += "prepared";
            player.Ended += () => heard += " ended";
            player.Play();
            Play.Seconds(2);
            // The stage need not vanish within Stop itself; the test asks only that it is gone a
            // frame later.
            player.Stop();
            Play.Frames(1);
            Assert.Equal("prepared ended", heard);
            Assert.True(stage.IsDestroyed);
        });

    [Fact]
    public void ADamageNumberRisesFadesAndIsUsedAgain() =>
        Sandbox.Run(() =>
        {
            var root = RectTransform.Create("Number").SceneObject;
            // The pool holds one, so the second of the two spawns below goes beyond what was
            // prewarmed.
            var template = root.Add(new DamageNumber { Label = root.Add<Label>(), PoolSize = 1 });
            template.PrewarmPool();

            var (first, second) = (template.Spawn(Vector3.Zero, 12.4f), template.Spawn(Vector3.Zero, 7));
            Play.Seconds(template.Lifetime * 0.8f);
            Assert.Equal(("12", "7"), (first.Label.Text, second.Label.Text));
            Assert.True(first.Transform.Position.Y > 1 && first.Label.Alpha is > 0 and < 1);

            // 0.8 and 0.3 lifetimes make 1.1, just past the end, so the first number is free
            // again.
            Play.Seconds(template.Lifetime * 0.3f);
            Assert.Same(first, template.Spawn(Vector3.Zero, 3));
        });
}
