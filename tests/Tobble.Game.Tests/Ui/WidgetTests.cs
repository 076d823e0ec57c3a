/*
 * Drives widgets through simulated input and time, then checks what they show, how often they call
 * back and whether they return to rest. Many tests build their widget with Shown, which adds it to
 * a canvas and plays two frames, so it has already been running when the test touches it. Tests
 * that start the game with Stagehand or Bare do so before they build anything. Most of the
 * expected values follow from the durations, distances and curves set in the same test, so a
 * change to one of these means working out the other again.
 */
using static Tobble.Game.Tests.Workbench;

namespace Tobble.Game.Tests;

/// <summary>Buttons, counters, animators and floating numbers.</summary>
public class WidgetTests
{
    [Fact]
    public void AHeldButtonRepeatsUntilItIsReleasedOrDisabled() =>
        Sandbox.Run(() =>
        {
            Stagehand.Enter();
            var button = Shown(canvas => canvas.Button("Held", Tone.Green, "BUY").Sized(400, 150));
            (button.m_repeatOnHold, button.m_holdDelay, button.m_holdFrequency) = (true, 0.5f, 0.1f);
            var clicks = 0;
            // The third click turns the button off from inside its own handler, as ++clicks != 3
            // is false only then.
            button.Subscribe(() => button.isInteractable = ++clicks != 3);

            Play.Press(Screen.Size / 2);
            // Stops just short of the hold delay of 0.5 seconds, so a press alone must not have
            // clicked yet.
            Play.Seconds(0.45f);
            Assert.Equal(0, clicks);
            // Two seconds at 0.1 a repeat would leave room for many more than three clicks, so the
            // count shows that disabling ended the hold. The release must not add one either.
            Play.Seconds(2);
            Play.Release();
            Assert.Equal(3, clicks);

            // Enabling the button again must not resume the old hold, and its graphic must be back
            // at full size.
            button.isInteractable = true;
            Play.Seconds(1);
            Assert.Equal(3, clicks);
            Assert.Equal(Vector3.One, button.GraphicContainer.LocalScale);
        });

    [Fact]
    public void AWorldButtonStillAnswersAfterAnotherHasBeenDisabledTwice() =>
        Sandbox.Run(() =>
        {
            Stagehand.Enter();
            var spot = Player.Transform.Position + Vectors.Up * 4;
            var (kept, disabled) = (WorldButton(spot), WorldButton(spot + Vectors.Right * 4));
            var clicked = new List<TobbleButton>();
            Array.ForEach([kept, disabled], button => button.Subscribe(() => clicked.Add(button)));

            // The forced update applies the disabled state a second time, though nothing has
            // changed. The other button must not lose its input through that repeat.
            disabled.isInteractable = false;
            disabled.UpdateInteractableState(force: true);
            foreach (var button in new[] { disabled, kept })
                Play.Tap(Camera.Main!.WorldToScreen(button.Transform.Position).XY());

            Assert.Equal([kept], clicked);

            static TobbleButton WorldButton(Vector3 position)
            {
                var root = new SceneObject("World button", new RectTransform { Position = position });
                var button = root.Add(new TobbleButton { m_graphicContainer = root.Transform.Node("Graphic") });
                root.Add(
                    new TobbleButtonWorldTouch { m_collider = root.Add(new BoxCollider { Size = new Vector3(2) }) }
                );
                Scene.Add(root);
                return button;
            }
        });

    [Fact]
    public void ACounterJumpsAtSmallChangesAndCountsLargeOrHurriedOnes() =>
        Sandbox.Run(() =>
        {
            Bare.Launch();
            // Exact text shows every digit, which lets the loop compare it with the plain target
            // number.
            var counter = Shown(canvas => canvas.Text("", 40).Counter(isExact: true));
            (float From, float To, float Seconds)[] changes =
            [
                (1000, 1030, 0),
                (1000, 1100, 1),
                (0, 20, 0.5f),
                (1000, 1400, 1.5f),
                (0, 5, 0),
            ];
            foreach (var (from, to, seconds) in changes)
            {
                // The pause separates each change from the one before it, so that none of them
                // counts as hurried and only the size of the change decides between a jump and a
                // count.
                Play.Seconds(0.2f);
                counter.SetValueInstant(from);
                // Real time is measured up to the completion callback. An expected 0 means a jump,
                // and the tolerance of 0.03 allows for the frames in which it is noticed.
                var (start, isDone) = (Time.Real, false);
                counter.UpdateValue(to, onUpdateComplete: () => isDone = true);
                Play.Until(() => isDone);
                Assert.Equal(seconds, Time.Real - start, 0.03f);
                Assert.Equal($"{to}", counter.CounterText);
            }

            // Going from 5 to 6 is a smaller step than others that jumped, but it follows the last
            // change without a pause, so it must be counted.
            counter.UpdateValue(6);
            Assert.True(counter.TextTweenIsPlaying);
        });

    /// <summary>A count writes its number every frame: a text is made only when what it reads changes.</summary>
    [Theory]
    [InlineData(false, 0, 3, "3")]
    [InlineData(true, 12_340, 12_349, "12.3K")]
    public void ACountMakesATextOnlyWhenItReadsOtherwise(bool isShortened, float from, float to, string end) =>
        Sandbox.Run(() =>
        {
            Bare.Launch();
            var counter = Shown(canvas => canvas.Text("", 40).Counter(isExact: !isShortened));
            counter.SetValueInstant(from);
            // Compares by reference, so a new string with the same characters still counts as
            // another text. Comparing by content would hide needless copies.
            var texts = new HashSet<string>(ReferenceEqualityComparer.Instance);
            var (allocations, frames) = (0, 0);
            counter.UpdateValue(to, duration: 1);
            while (counter.TextTweenIsPlaying)
            {
                // Only the frame itself is measured. The text is added to the set after the
                // reading, so growth of the set is not charged to the counter.
                var before = GC.GetAllocatedBytesForCurrentThread();
                Play.Frames(1);
                allocations += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
                texts.Add(counter.CounterText);
                frames++;
            }
            Assert.Equal(end, counter.CounterText);
            // Guards against an empty proof: had the counter jumped, the loop would hardly have
            // run and the allocation check would pass without testing anything.
            Assert.True(frames > 30, $"counted in {frames} frames");
            // At most one allocating frame is allowed for each text object seen. From 12,340 to
            // 12,349 the reading stays 12.3K, so a counter that keeps its text leaves room for
            // just one.
            Assert.InRange(allocations, 0, texts.Count);
        });

    /// <summary>As a figure's damage number does at every hit: it punches again each time, and makes no garbage.</summary>
    [Fact]
    public void ACounterThatJumpsAtEveryHitPunchesEachTimeAndMakesNoGarbage() =>
        Sandbox.Run(() =>
        {
            Bare.Launch();
            // Shortened, it reads the same throughout, so that no text is made.
            var counter = Shown(canvas => canvas.Text("", 40).Counter());
            var text = counter.CounterTextArray[0].Transform;
            counter.SetValueInstant(12_300);
            var (made, swelled) = (0L, 0);
            for (var hit = 1; hit <= 30; hit++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                counter.UpdateValue(12_300 + hit);
                Play.Frames(3);
                // Three frames after the hit the text must be visibly larger. One count per hit
                // gives the 30 expected below, so a punch skipped because the last had just run
                // would show.
                swelled += text.LocalScale.X > 1.01f ? 1 : 0;
                Play.Frames(12);
                // The first two hits are left out as a warm-up, since first use may allocate; from
                // the third on the total must stay at 0.
                made += hit > 2 ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
            }
            Play.Seconds(1);
            Assert.Equal(("12.3K", 12_330f, 30), (counter.CounterText, counter.FinalValue, swelled));
            Assert.Equal(Vector3.One, text.LocalScale);
            Assert.Equal(0, made);
        });

    [Fact]
    public void AOneShotCutShortCallsBackOnceAndLeavesTheStartPose() =>
        Sandbox.Run(() =>
        {
            var animation = Shown(canvas => canvas.Node("Icon").Bounces());
            // Turning the object off has to come last, because the loop never turns it on again
            // for a further punch.
            Action[] interruptions =
            [
                animation.UpdateLoopStatus,
                () => animation.DoScale(),
                () => animation.SceneObject.SetActive(false),
            ];
            foreach (var interrupt in interruptions)
            {
                var calls = 0;
                animation.DoPunchScale(() => calls++);
                Play.Seconds(0.1f);
                // Proves that the punch is under way, so that what follows really is an
                // interruption.
                Assert.NotEqual(Vector3.One, animation.Transform.LocalScale);
                interrupt();
                Play.Seconds(1);
                // The callback must come once even though the punch was cut short, and the scale
                // must settle at one whichever way it was stopped.
                Assert.Equal((1, Vector3.One), (calls, animation.Transform.LocalScale));
            }
        });

    [Fact]
    public void AnAnimatorCallsBackOnlyForAnAnimatedChangeThatCompletesEvenWhilePaused() =>
        Sandbox.Run(() =>
        {
            // With the time scale at 0 the slides can finish only if the animator runs on unscaled
            // time.
            Time.Scale = 0;
            var animator = Shown(canvas => canvas.Node("Card").At(0, 100, 50).Slides(new Vector2(0, -40)));
            var finished = new List<string>();

            // A duration of 0 applies the hidden pose at once: 100 with the slide of -40 gives 60.
            // Its callback must not fire, as nothing was animated.
            animator.SetVisible(false, 0, onFinished: () => finished.Add("instant"));
            Assert.Equal(
                (60, 0, false),
                (animator.m_rectTfm.AnchoredPosition.Y, animator.m_canvasGroup!.Alpha, animator.m_canvasGroup.TakesHits)
            );
            animator.SetVisible(true, onFinished: () => finished.Add("cut short"));
            Play.Seconds(0.1f);
            // Replaces the show that began 0.1 seconds earlier, whose callback must then be
            // dropped. The delay of 0.5 still lets this one end within the second played below.
            animator.SetVisible(true, delay: 0.5f, onFinished: () => finished.Add("whole"));
            Play.Seconds(1);

            Assert.Equal(["whole"], finished);
            Assert.Equal((100, 1), (animator.m_rectTfm.AnchoredPosition.Y, animator.m_canvasGroup.Alpha));
        });

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void ATopCanvasStaysOnWhenItIsShownAfterAHideThatNeverFinished(float hideDuration) =>
        Sandbox.Run(() =>
        {
            var overlay = Shown(canvas =>
                canvas
                    .SceneObject.AddChild(Widgets.TopCanvas<PlainOverlay>().Canvas.SceneObject)
                    .Require<PlainOverlay>()
            );
            overlay.m_setCanvasEnableWithVisibility = true;

            // Hide and show come with no frame between them, so a switch-off left over from the
            // hide would strike after the canvas is meant to be visible.
            overlay.SetVisible(false, hideDuration);
            overlay.SetVisible(true);
            Play.Seconds(1);
            Assert.True(overlay.CanvasEnabled);

            // An uninterrupted hide must switch the canvas off; without this check, a canvas that
            // ignores the flag would pass the first half.
            overlay.SetVisible(false);
            Play.Seconds(1);
            Assert.False(overlay.CanvasEnabled);
        });

    [Fact]
    public void FloatingNumbersMergeLikeWithLikeAndAreUsedAgain() =>
        Sandbox.Run(() =>
        {
            Bare.Launch();
            var numbers = Shown(canvas => canvas.Node("Numbers").FloatingNumbers());
            numbers.ShowNumber(10, null, Icons.Cash);
            Play.Seconds(0.2f);
            // Same icon, shortly after: 10 and 15 become one "+25". The medal's -4 has another
            // icon and must remain a number of its own.
            numbers.ShowNumber(15, null, Icons.Cash);
            numbers.ShowNumber(-4, null, Icons.Medal);
            Assert.Equal(["+25", "-4"], numbers.GetAllInChildren<Label>().Select(label => label.Text));

            Play.Until(() => numbers.PlayingCount == 0, 3);
            // The child count stays at two while one number plays, which shows that a finished
            // number was taken up again and no third was made.
            numbers.ShowNumber(7);
            Assert.Equal((2, 1), (numbers.Transform.ChildCount, numbers.PlayingCount));
        });

    [Fact]
    public void FloatingNumbersOfNeighboursInTheWorldStepClearOfEachOtherAndNoneElseMoves() =>
        Sandbox.Run(() =>
        {
            Stagehand.Enter();
            var spot = Player.Transform.Position + Vectors.Up * 3;
            var (first, beside, afar) = (
                Numbers(spot),
                Numbers(spot + Vectors.Right * 0.2f),
                Numbers(spot + Vectors.Right * 6)
            );
            first.ShowNumber(20);
            // The merge index differs from that of the first call, so this number stacks beside
            // the 20 instead of being added to it.
            first.ShowNumber(-4, mergeIndex: 1);
            beside.ShowNumber(20);
            afar.ShowNumber(20);
            Play.Seconds(0.5f);

            // The first manager's second number stacks by its own offset, as before; the neighbour steps over both, by
            // as much more as keeps either from fading it, since to step aside would be as far.
            Assert.Equal([(0, 0), (0, 0.7f)], Places(first));
            Assert.Equal([(0, 2.1f)], Places(beside));
            Assert.Equal([(0, 0)], Places(afar));

            static FlyingNumberManager Numbers(Vector3 at)
            {
                var rival = new SceneObject("Rival");
                rival.Transform.Position = at;
                Scene.Add(rival);
                return rival.WorldNumbers("Damage", default);
            }

            static (float, float)[] Places(FlyingNumberManager numbers) =>
                [
                    .. numbers.Transform.Children.Select(number =>
                        (MathF.Round(number.LocalPosition.X, 3), MathF.Round(number.LocalPosition.Y, 3))
                    ),
                ];
        });

    [Fact]
    public void AGaugeRollsALargeGainOverLevelByLevel() =>
        Sandbox.Run(() =>
        {
            Stagehand.Enter();
            var gauge = Shown(canvas =>
                canvas.Add(
                    new DemoGauge
                    {
                        m_gaugeImgFill = canvas.Bar(Tone.Gold, 0),
                        m_secondFill = canvas.Bar(Tone.White, 0),
                        m_lvlText = canvas.Text("", 30),
                        m_iconRectAnim = canvas.Icon(Icons.Star).Bounces(),
                        m_onGainPS = canvas.Burst(),
                        m_debugValueToAdd = 240,
                    }
                )
            );

            // The amount of 240 must end on level 3 with the bar at 0.4, which matches two full
            // levels of 100 and 40 over. Seven seconds leave time for the roll.
            gauge.AddValue();
            Play.Seconds(7);

            Assert.Equal("3", gauge.LvlText.Text);
            Assert.Equal(0.4f, gauge.m_gaugeImgFill.FillAmount, 0.001f);
        });

    /// <summary>
    /// Five cells in 300 by 200 with gaps of 10 make three columns and two rows: (300 - 20) / 3 is
    /// 93.33 wide and (200 - 10) / 2 is 95 high. The last row holds two cells, at 0 and 103.33.
    /// Nudging moves both by half a cell, 46.67, to 46.67 and 150. The second row starts at -105,
    /// one cell and one gap down.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 103.33f)]
    [InlineData(true, 46.67f, 150)]
    public void AFlexibleGridFitsItsCellsToTheRoom(bool nudges, float fourthX, float fifthX) =>
        Sandbox.Run(() =>
        {
            var room = Ui.Root("Grid")
                .Sized(300, 200)
                .With(new FlexibleGridLayout { spacing = new Vector2(10), NudgeLastItemsOver = nudges });
            var cells = Enumerable.Range(0, 5).Select(_ => room.Node("Cell")).ToList();

            Layouts.Rebuild(room);

            Assert.True(Vector2.Distance(new Vector2(93.33f, 95), cells[0].Size) < 0.01f);
            Assert.Equal(fourthX, cells[3].OffsetMin.X, 0.01f);
            Assert.Equal((fifthX, -105), (MathF.Round(cells[4].OffsetMin.X, 2), cells[4].OffsetMax.Y));
        });

    [Fact]
    public void TheSmallAnimatorsFollowTheirCurvesAndClocks() =>
        Sandbox.Run(() =>
        {
            var canvas = Ui.ScreenCanvas("Test");
            var (blinking, pulsing, stripes, clock) = (
                canvas.Box(Color.White),
                canvas.Box(Color.Red),
                canvas.Picture(null),
                canvas.Text("", 30)
            );
            // The curve's constant 3 lies past the end of the two colours, and the second one,
            // blue, is expected.
            blinking.Add(
                new AutoAnimateGraphicColor
                {
                    m_graphic = blinking,
                    m_curve = Curve.Constant(3),
                    m_colors = [Color.White, Color.Blue],
                }
            );
            // The curve climbs from 0 to 1 in two seconds, so the alpha is 0.5 after one.
            pulsing.Add(new AutoAnimateGraphicAlpha { m_graphic = pulsing, m_curve = Curve.Linear(0, 0, 2, 1) });
            stripes.Add(
                new RawImgScroll
                {
                    _img = stripes,
                    m_useXCycleDelay = true,
                    scroolSpeedY = 0,
                }
            );
            // Ninety seconds less the one that is played read 01:29.
            clock.Add(new FakeTimer { m_timer = clock, m_activeTime = 90 });
            Scene.Add(canvas.SceneObject);

            Play.Seconds(1);
            Assert.Equal((Color.Blue, "01:29"), (blinking.Color, clock.Text));
            Assert.Equal(0.5f, pulsing.Alpha, 0.01f);
            Assert.Equal(0.5f, stripes.UvRect.X, 0.04f);
            // The offset was near 0.5 and must now fall below -0.4 within 0.4 seconds, so it has
            // to jump back and not just go on growing.
            Play.Until(() => stripes.UvRect.X < -0.4f, 0.4f);
        });

    /// <summary>
    /// Adds nothing of its own; it only gives the generic top canvas builder a type to make.
    /// </summary>
    private sealed class PlainOverlay : AUITopCanvas;
}
