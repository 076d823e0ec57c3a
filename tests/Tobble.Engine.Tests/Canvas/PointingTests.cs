/*
 * Presses, drags and steers over small canvases, then checks which graphic was reached and which
 * events were heard, in order. Play moves a pointer through whole presses, Steering stands for
 * held keys, and PointerRouter.GraphicAt is asked directly where only the hit matters. The private
 * classes at the end are listeners: Control and Area note each event as a word, so a test can
 * compare one joined string, and QuietArea only counts.
 */
namespace Tobble.Engine.Tests;

/// <summary>Which graphic a press reaches, and what it then hears.</summary>
public class PointingTests
{
    [Fact]
    public void ThePointerLandsOnTheUppermostGraphicThatTakesIt() =>
        Sandbox.Run(() =>
        {
            // Clear as it is, the veil still takes the pointer, and its order of 5 puts it over
            // the canvas created after it.
            var veil = TestCanvas.Create(order: 5).Child().Add(new Image { Color = Color.Clear });
            var screen = TestCanvas.Create();
            var (lower, upper) = (screen.Child().Add(new Image()), screen.Child().Add(new Image()));
            Assert.Same(veil, Topmost());

            // A canvas of its own lifts the lower image by order, 101 over 5, without moving it
            // among its siblings.
            var lift = lower.Add(new Canvas { OverrideSorting = true, SortingOrder = 101 });
            Assert.Same(lower, Topmost());
            // With the lift and the veil gone, sibling order decides again, and the later child is
            // uppermost.
            Scene.DestroyNow(lift);
            veil.Canvas!.Enabled = false;
            Assert.Same(upper, Topmost());

            upper.Add(new CanvasGroup { TakesHits = false });
            // This image lies at the centre, 300 - 300, but outside the mask that clips it, so it
            // must not be hit.
            screen.Child(x: 300).Add(new Mask()).Child(x: -300).Add(new Image());
            Assert.Same(lower, Topmost());

            static Graphic? Topmost() => PointerRouter.GraphicAt(TestCanvas.Centre);
        });

    /// <summary>
    /// The control is 100 wide, so a release 400 to the side is off it: it hears the release but no
    /// click. A group that is not interactable silences the controls beneath it.
    /// </summary>
    [Theory]
    [InlineData(0, true, "down up click")]
    [InlineData(400, true, "down up")]
    [InlineData(0, false, "")]
    public void AClickNeedsAReleaseOnWhatWasPressed(float releaseOffset, bool interactable, string heard) =>
        Sandbox.Run(() =>
        {
            var control = TestCanvas
                .Create()
                .Add(new CanvasGroup { Interactable = interactable })
                .Child()
                .Add(new Control());
            // The control has no graphic of its own; the press lands on this child and is passed
            // up to it.
            control.Child().Add(new Image());
            Play.Press(TestCanvas.Centre);
            Play.Release(TestCanvas.Centre + new Vector2(releaseOffset, 0));
            Assert.Equal(heard, string.Join(' ', control.Heard));
        });

    [Fact]
    public void HeldKeysPassButtonsByPauseUnderAPopupAndThenResume() =>
        Sandbox.Run(() =>
        {
            var area = TestCanvas.Create(order: -1).Child(1080, 1920).Add(new Area());
            // The button lies in front of the area, order 0 over -1, and would take an ordinary
            // press there.
            var button = TestCanvas.Create().Child(400, 400, y: -540).Add(new Image()).Add(new Control());
            Steering.Direction = Vector2.UnitX;
            Play.Frames(3);
            var popup = TestCanvas.Create(order: 1).Child(1080, 1920).Add(new Image());
            Play.Frames(3);
            popup.Canvas!.Enabled = false;
            Play.Frames(1);
            Steering.Direction = default;
            Play.Frames(1);

            // The popup ends the press with an up, and the keys, held all along, start a new one
            // once it has gone.
            Assert.Equal("down drag drag up down drag up", string.Join(' ', area.Heard));
            Assert.Empty(button.Heard);
        });

    [Fact]
    public void HeldKeysSteerWithoutAllocating() =>
        Sandbox.Run(() =>
        {
            var area = TestCanvas.Create(order: -1).Child(1080, 1920).Add(new QuietArea());
            TestCanvas.Create().Child(400, 400, y: -540).Add(new Image()).Add(new Control());
            Steering.Direction = Vector2.UnitX;
            Play.Frames(3);

            var before = GC.GetAllocatedBytesForCurrentThread();
            Play.Frames(30);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            // At least one drag for each of the 30 measured frames, and no more than one for each
            // of the 33 played.
            Assert.InRange(area.Drags, 30, 33);
        });

    [Fact]
    public void ASliderFollowsThePointerBeyondItsEndsAndReportsOnlyChanges() =>
        Sandbox.Run(() =>
        {
            var slider = TestCanvas.Create().Child(400).Add(new Image()).Add(new Slider());
            List<float> heard = [];
            slider.ValueChanged += heard.Add;
            Play.Press(TestCanvas.Centre - new Vector2(100, 0));
            Play.Drag(TestCanvas.Centre + new Vector2(300, 500));
            Play.Drag(TestCanvas.Centre + new Vector2(400, 0));
            // The slider runs 200 to either side of the centre, so the press is at 100 / 400 =
            // 0.25. The first drag is past the end and held to 1, however far off its height; the
            // second leaves it at 1 and is not reported.
            Assert.Equal([0.25f, 1], heard);
        });

    private sealed class Control : Selectable, IPointerClickHandler
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// The base is not called, so a press does nothing here but leave its word.
        /// </summary>
        public override void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public override void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");
    }

    /// <summary>Counts what it hears, where a list of it would allocate as it grows.</summary>
    private sealed class QuietArea : Graphic, ISteeringArea
    {
        public int Drags { get; private set; }

        public void OnPointerDown(PointerEvent pointer) { }

        public void OnDrag(PointerEvent pointer) => Drags++;

        public void OnPointerUp(PointerEvent pointer) { }
    }

    private sealed class Area : Graphic, ISteeringArea
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");
    }
}
