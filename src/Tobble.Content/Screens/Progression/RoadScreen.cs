namespace Tobble.Content;

/// <summary>The experience road: a gauge that climbs past one line for each level.</summary>
internal static class RoadScreen
{
    /// <summary>Where the gauge stands, from the middle of the screen.</summary>
    public const float GaugeX = -420;

    private const float GaugeWidth = 62;

    /// <summary>How far the bar at the top reaches down.</summary>
    private const float BarHeight = 158;

    /// <summary>How far the bar at the foot, which holds the buttons, reaches up.</summary>
    private const float FootHeight = 250;

    /// <summary>How far above the bar at the foot the player's place is shown.</summary>
    private const float FocusHeight = 420;

    /// <summary>
    /// The height of the view in a window of 4:3 or wider, which shows 1440 of height: under the bar at the top and its
    /// shadow, and over the bar at the foot.
    /// </summary>
    private const float WideViewHeight = 1440 - BarHeight - 18 - FootHeight;

    /// <summary>
    /// In a wide window, the height of a level's line: the view holds four of them exactly, and a rank is two or three
    /// high, so that at rest no line is cut by a bar.
    /// </summary>
    public const float WideRowHeight = WideViewHeight / 4;

    /// <summary>
    /// In a wide window, how far below the top of the view the line of the level reached is shown: at the foot of the
    /// view, with the three rows to come above it.
    /// </summary>
    private const float WideFocusDepth = WideViewHeight - WideRowHeight / 2;

    /// <summary>
    /// How far left the road stands in a wide window, whose ranks have their titles at the side and whose levels are as
    /// wide as a rank with its title, so that the road stands in the middle of the window.
    /// </summary>
    private const float WideShift = 350;

    public static ExpRoadPanel Build()
    {
        var (panel, back, safe) = Widgets.Panel<ExpRoadPanel>();
        back.Fades().ShownWith(panel);
        back.Backdrop(new Tone("2A2F78", "1D2160")).Wallpaper(alpha: 0.3f);

        var scroll = panel.m_scrollRect = back.Scroll();
        var content = panel.m_contentRectTfm = scroll.Content.BottomBand(0, 0);
        panel.m_backgroundParentRectTfm = content.Node("Lines");
        Gauge(panel, content);
        (panel.m_camOffSet, panel.m_wideCamOffSet, panel.m_endSpacerHeights) = (
            FocusHeight,
            WideFocusDepth,
            new Vector2(FocusHeight - RoadLines.RuleHeight, 1220)
        );
        // A wide view's rows end with the last level's, so that the road's top fills the view.
        panel.m_wideTopSpacerHeight = 0;
        (panel.m_gaugeAnimationMaxDuration, panel.m_gaugeAnimationSpeed) = (2.2f, 0.0016f);
        panel.m_gaugeAnimationEaseCurve = panel.m_camAnimationEaseCurve = Curve.EaseInOut(0, 0, 1, 1);

        var bar = back.Face(Tone.Frame, 0, lip: 12, gloss: 0.15f).TopBand(-10, BarHeight + 10, -20).Solid();
        // The lines end where the bar at the top and its shadow do, and where the bar at the foot begins, rather than
        // pass under them and under the buttons.
        var shadow = bar.Get<SoftShadow>()!;
        var top = BarHeight - shadow.Offset.Y + shadow.Blur;
        // A wide window's view holds four rows, also in a window squarer than 4:3, whose extra height goes to the bar at
        // the foot.
        back.Face(Tone.Frame, 0, lip: 12, gloss: 0.15f)
            .BottomBand(-10, FootHeight + 10, -20)
            .WhenWide(it => it.Inset(-20, -20, top + WideViewHeight, -10))
            .Solid();
        scroll
            .RectTransform.Inset(0, 0, top, FootHeight)
            .WhenWide(it =>
            {
                it.TopBand(top, WideViewHeight, -WideShift).AnchoredPosition = new Vector2(-WideShift, -top);
                return it;
            });
        // A wide window's view ends at the foot of the level reached, whose plate stands clear of its short haze.
        panel.m_bottomGradientImgArray = [Haze(back, top, 300, 20, 0.45f), Haze(back, top, 130, 10, 0.5f)];
        Controls(panel, safe.Node("Controls").Fades().ShownWith(panel));
        return panel;
    }

    private static RoundedImage Haze(RectTransform back, float top, float height, float wideHeight, float alpha) =>
        back.Shade(Color.White, fromTop: false)
            .BottomBand(FootHeight, height)
            .WhenWide(it => it.TopBand(top + WideViewHeight - wideHeight, wideHeight))
            .With(new CanvasGroup { Alpha = alpha });

    private static void Gauge(ExpRoadPanel panel, RectTransform content)
    {
        var foot = -panel.m_gaugeBottomTopOffset;
        var track = content.Panel(Tone.Night, Ui.Round).Pin(Anchor.LowerCenter, GaugeX, foot, GaugeWidth, 0);
        var level = content.Node("Level").Pin(Anchor.LowerCenter, GaugeX, foot, GaugeWidth, 0);
        var fill = level.Panel(Tone.Gold, Ui.Round);
        fill.Gradient = fill.Gradient with { Rotation = 90 };
        (panel.m_gaugeBackRectTfm, panel.m_gaugeRectTfm) = (track.Rect(), level);
        var emblems = panel.m_emblemOnGaugeParentRectTfm = level.Node("Emblems").Pin(Anchor.LowerCenter, 0, -foot, 0);

        const float MarkerHeight = 112;
        var marker = level.Node("Marker").At(Anchor.UpperCenter, 14, MarkerHeight, 176, 66);
        var arrow = marker.Icon(Icons.ArrowDown).At(-14, -52, 52);
        marker.Add(
            new RoadMarker
            {
                Level = level,
                Emblems = emblems,
                Height = MarkerHeight,
                Arrow = arrow.Rect(),
            }
        );
        panel.m_expCurrencyDisplay = marker.CurrencyPill(CurrencyType.Experience);
        panel.m_expCurrencyRectTfmAnimation = marker.Bounces();
    }

    private static void Controls(ExpRoadPanel panel, RectTransform place)
    {
        place.Text("THE ROAD", 72, Fonts.Title, Anchor.MiddleLeft).Pin(Anchor.UpperLeft, 44, -30, 420, 92);
        panel.m_closeBtn = place
            .Button("ExpRoadCloseBtn", Tone.Blue, "BACK")
            .At(Anchor.LowerCenter, 0, FootHeight / 2, 420, 150);
        panel.m_focusBtn = place
            .IconButton("ExpRoadFocusBtn", Tone.Gold, Icons.ArrowDown, Ui.Round)
            .At(Anchor.LowerRight, -130, FootHeight / 2, 140);
        panel.m_focusArrowRectTfm = panel.m_focusBtn.m_contentAddon!.titleIcons[0].Rect();
    }
}
