/*
 * Lays widgets out in captioned cells over the running game and catches them in the middle of
 * their movement. Each chart names a cell size, a time and a filler; Chart builds the canvas and
 * gives the filler a function that adds a cell and returns the place to build in. The canvas is
 * handed to the scene when all cells are filled, and then the page's seconds run. Those seconds
 * are tied to the durations that the fillers use, so change them together.
 */
using ColorEffect = Tobble.UI.GraphicColorAnimation.AnimationType;

namespace Tobble.Playtest;

/// <summary>Captioned charts of the greyed looks, the themes and the animators, those that no screen uses included.</summary>
public static partial class WidgetLookPages
{
    private static readonly Vector2 Tile = new(110);

    public static GamePage Greyed => Chart("widgets-greyed", new Vector2(450, 220), 0.2f, GreyedLooks);
    public static GamePage Themed => Chart("widgets-themes", new Vector2(450, 220), 0.2f, ThemeLooks);
    /// <summary>
    /// Half a second is half of the middle column's duration in Animators, which is what makes that
    /// column stand half way.
    /// </summary>
    public static GamePage Showing => Chart("widgets-animators", new Vector2(450, 250), 0.5f, Animators);
    /// <summary>
    /// Three caption lines take a band of 116, and the cell's height of 270 leaves 118 for the
    /// panel, which is 110 high.
    /// </summary>
    public static GamePage Colours =>
        Chart("widgets-colours", new Vector2(340, 270), 0.17f, ColourEffects, captionLines: 3);
    public static GamePage Small => Chart("widgets-small", new Vector2(450, 300), 1.3f, SmallWidgets);

    /// <summary>
    /// Not a chart: the banner is shown over the plain game.
    /// </summary>
    public static GamePage AdBanner =>
        GamePage.After("widgets-ad-banner", () => Scene.Find<AppLovinMaxAdsModule>()!.ShowBanner(), 0.1f);

    /// <summary>As many columns of cells as the window's width holds.</summary>
    /// <param name="fill">Is given a way to add a captioned cell to the live chart.</param>
    /// <param name="captionLines">How many lines a caption may wrap to, at the words that it is spaced at.</param>
    private static GamePage Chart(
        string name,
        Vector2 cell,
        float seconds,
        Action<Func<string, RectTransform>> fill,
        int captionLines = 1
    ) =>
        GamePage.After(
            name,
            () =>
            {
                var canvas = Ui.ScreenCanvas(name, UiOrder.Busy);
                // The negative inset carries the backing a little past the edges, so that the
                // street doesn't show along them.
                canvas.Panel(Tone.Frame, 0, 0).Inset(-4);
                const float LineHeight = 36;
                var grid = canvas.Safe().Grid(0, cell, 24);
                grid.ChildAlignment = Anchor.MiddleCenter;
                // The first line takes 44 and each further one 36, so three lines make 116.
                var band = 44 + (captionLines - 1) * LineHeight;
                fill(caption =>
                {
                    var back = grid.Box(Ui.Ink.WithAlpha(0.35f), 28);
                    var text = back.Text(caption, 30);
                    text.Wraps = captionLines > 1;
                    text.BottomBand(8, band, 12);
                    // The place moves up by half the band and gives up the band and 36 more in
                    // height. That keeps 18 free above it and 10 between it and the caption,
                    // however many lines there are: a cell 220 high with one line gets a place 140
                    // high, 22 above the middle.
                    return back.Node("Place").At(0, 22 + band / 2 - 22, cell.X - 30, cell.Y - 36 - band);
                });
                Scene.Add(canvas.SceneObject);
            },
            seconds
        );

    /// <summary>Each kind three times: hidden, half way and shown.</summary>
    private static void Animators(Func<string, RectTransform> cell)
    {
        Row("Slide and fade", tile => tile.Slides(new Vector2(0, -70)));
        Row("Scale", tile => tile.Pops());
        Row(
            "Size",
            tile => tile.Animates(new SizeDeltaRTV { m_specifyHiddenSize = true, m_hiddenSize = Tile.WithY(20) })
        );
        Row(
            "Room in a layout",
            tile =>
                tile.Animates(
                    new LayoutPreferedSizeRTV
                    {
                        m_layoutElement = InLayout(tile),
                        m_hiddenPreferedSize = Tile.WithX(20),
                        m_visiblePreferedSize = Tile,
                    }
                )
        );
        Row("States", tile => tile.States((new Vector2(0, 60), 0.3f, 0), (default, 1, 1)));
        Row(
            "States of anchors",
            tile =>
            {
                // The hidden pose is a copy of the default one with the listed fields changed, so
                // the two differ in nothing else. It stands first in the array, before the shown
                // one.
                var shown = MoveFadeScaleAnchorRTV.RectTfmSnapInfo.Default;
                var hidden = shown with
                {
                    isVisible = false,
                    anchorMin = Vector2.Zero,
                    anchorMax = Vector2.Zero,
                    scale = 0.3f,
                    alpha = 0.3f,
                };
                return tile.Animates(new MoveFadeScaleAnchorRTV { posesArray = [hidden, shown] });
            }
        );
        Row(
            "States of room",
            tile =>
                tile.Animates(
                    new LayoutPreferedMultipleSizeRTV
                    {
                        m_layoutElement = InLayout(tile),
                        posesArray =
                        [
                            new() { layoutPreferedSize = new Vector2(30) },
                            new() { isVisible = true, layoutPreferedSize = Tile },
                        ],
                    }
                )
        );

        static LayoutElement InLayout(RoundedImage tile)
        {
            // A layout element counts only under a layout, so the tile's slot is given one before
            // the element is added to the tile.
            tile.Transform.Parent!.Add(new RowLayout { ChildAlignment = Anchor.MiddleCenter });
            return tile.Add(new LayoutElement());
        }

        void Row(string caption, Func<RoundedImage, ARectTransformVisibility> build)
        {
            var place = cell(caption);
            // The duration decides what the page's 0.5 second shows: of 1000 seconds almost
            // nothing has passed, so the tile looks hidden; of 1 second, half; and 0.1 second is
            // over. The tiles stand at -140, 0 and 140.
            foreach (var (index, duration) in new[] { 1000, 1, 0.1f }.Index())
            {
                var slot = place.Box(Ui.Ink.WithAlpha(0.3f), 24).At((index - 1) * 140, 0, Tile.X);
                var animator = build(slot.Panel(Tone.Gold, 24).Sized(Tile.X));
                // Linear, so that half of the time is also half of the way.
                animator.ShowEase = Ease.Linear;
                // Puts the tile in its hidden pose at once, so that the showing below starts from
                // there.
                animator.SetVisible(false, 0);
                animator.SetVisible(true, duration);
            }
        }
    }

    private static void ColourEffects(Func<string, RectTransform> cell)
    {
        foreach (var effect in Enum.GetValues<ColorEffect>())
        {
            // The effect's name is spaced, as "AbCd" becomes "Ab Cd", because a caption wraps at
            // its spaces. The effect is set before the canvas joins the scene and plays by itself
            // when activated.
            var animation = cell(Words($"{effect}")).Panel(Tone.White, 30).Sized(200, 110).Blinks();
            (animation.autoPlayOnActivated, animation.onEnableAnimationType) = (true, effect);
        }
    }

    /// <summary>A name in capitalised humps, spaced so that it can wrap.</summary>
    private static string Words(string name) =>
        string.Concat(name.Select((letter, index) => index > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));

    private static void SmallWidgets(Func<string, RectTransform> cell)
    {
        // Rises from 0.25 to 0.75 in one second and falls back in the next, so the colour and the
        // alpha that share it stay off both ends of their range.
        var wave = Curve.EaseInOut(0, 0.25f, 1, 0.75f).Wrapped(CurveWrap.PingPong);
        var blinking = cell("Blinking colour").Panel(Tone.White, 30).Sized(260, 140);
        blinking.Add(
            new AutoAnimateGraphicColor
            {
                m_graphic = blinking,
                m_curve = wave,
                m_colors = [Color.White, Color.Red],
            }
        );
        var pulsing = cell("Pulsing alpha").Icon(Icons.Heart).Sized(170);
        pulsing.Add(new AutoAnimateGraphicAlpha { m_graphic = pulsing, m_curve = wave });

        var stripes = cell("Scrolling picture").Picture(Stripes()).Sized(380, 140);
        // Shows the texture four times across and one and a half times down, which needs a texture
        // that repeats. On 380 by 140 each copy is about 95 by 93, so the stripes keep their
        // slant.
        stripes.UvRect = new Rect(Vector2.Zero, new Vector2(4, 1.5f));
        stripes.Add(new RawImgScroll { _img = stripes, scroolSpeedY = 0 });
        var clock = cell("Looping timer").Pill().Sized(280, 100).Text("", 60);
        // The text starts empty and is left to the timer to write.
        clock.Add(new FakeTimer { m_timer = clock, m_activeTime = 90 });

        var grid = cell("Flexible grid")
            .With(new FlexibleGridLayout { spacing = new Vector2(12), NudgeLastItemsOver = true });
        for (var i = 1; i <= 5; i++)
            grid.Card(Tone.Purple, 24).Text($"{i}", 44).Inset(0, 0, 0, 16);

        // The mask cuts off whatever part of the banner reaches outside the cell while it moves.
        var banner = cell("Banner").With<Mask>().Node("Banner").Sized(400, 130).Banner(Tone.Red, out var title);
        title.Text("WANTED", 64, Fonts.Title);
        // Hidden at once and then shown at its own pace, so that the entrance plays from its
        // start.
        banner.SetVisible(false, 0);
        banner.SetVisible(true);

        LevelGauge(cell("Level gauge, filling"));
        var marked = cell("Highlighted, equipped").Button("Marked", Tone.Green, "BAT").Sized(300, 130);
        // The highlight uses the shadow that the button already has, turned gold; with no offset
        // and a spread of 14 it becomes an even rim.
        marked.m_contentAddon!.m_highlightUseSoftShadow = marked.GraphicContainer.GetInChildren<SoftShadow>();
        marked.m_contentAddon.m_highlightUseSoftShadow!.Color = Tone.Gold.Top;
        (marked.m_contentAddon.m_highlightUseSoftShadow.Offset, marked.m_contentAddon.m_highlightUseSoftShadow.Spread) =
            (default, 14);
        marked.m_contentAddon.m_whenEquippedTickGOArray =
        [
            marked.GraphicContainer.Icon(Icons.Check).At(Anchor.UpperRight, -10, -10, 80).Inactive().SceneObject,
        ];
        // Both states are set last, since they act on the shadow and the tick assigned above.
        marked.SetHighlighted(true);
        marked.SetEquipped(true);

        static Texture Stripes() =>
            new(
                64,
                64,
                pixels =>
                {
                    // Column plus row gives slanting stripes, 32 pixels of each colour: pixel 70
                    // is column 6 of row 1, and 7 is below 32, so it takes the top colour, while
                    // pixel 40 takes the bottom one. The remainder by 64 makes the edges meet when
                    // the picture repeats.
                    for (var i = 0; i < pixels.Length; i++)
                        pixels[i] = ((i % 64 + i / 64) % 64 < 32 ? Tone.Gold.Top : Tone.Gold.Bottom).ToRgba32();
                }
            )
            {
                Repeats = true,
            };
    }

    private static void LevelGauge(RectTransform place)
    {
        // The track's left end lies at -140 and the star is centred at -150, so the star covers
        // that end; it is made later and so is drawn on top.
        var track = place.Pill().At(30, 0, 340, 64);
        var star = place.Icon(Icons.Star).At(-150, 0, 130);
        // Both bars start empty, and the white one is made first so that the gold one lies over
        // it.
        var gauge = place.Add(
            new DemoGauge
            {
                m_secondFill = track.Bar(Tone.White, 0),
                m_gaugeImgFill = track.Bar(Tone.Gold, 0),
                m_lvlText = star.Text("", 48),
                m_iconRectAnim = star.Bounces(),
                m_onGainPS = star.Burst(),
                m_debugValueToAdd = 80,
                m_delayBeforeFill = 0.3f,
            }
        );
        // The gain comes after 0.1 second and its fill waits 0.3 more, so of the page's 1.3
        // seconds about 0.9 are left for the filling.
        gauge.CallLater(0.1f, gauge.AddValue);
    }
}
