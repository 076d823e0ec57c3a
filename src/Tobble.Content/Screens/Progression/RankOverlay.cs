namespace Tobble.Content;

/// <summary>The rank emblem and the experience gauge, in the upper left corner.</summary>
internal static class RankOverlay
{
    public static RankTopCanvas Build()
    {
        var (overlay, safe) = Widgets.TopCanvas<RankTopCanvas>(new Vector2(0, 200), order: UiOrder.Counters);
        var place = safe.Node("Rank").Pin(Anchor.UpperLeft, 0, 0, 470, 170);
        var button = place.Button("RankEmblemBtn");
        var gauge = Gauge(button.GraphicContainer);
        (overlay.currencyType, overlay.m_gauge, overlay.m_emblemBtn, overlay.m_highlightRt) = (
            CurrencyType.Experience,
            gauge,
            button,
            place
        );

        var star = gauge.m_backImg.Icon(null).At(Anchor.MiddleLeft, 52, 0, 50);
        overlay.m_currencyDisplay = place.Displays(CurrencyType.Experience, star, null);
        return overlay;
    }

    private static ExpRoadRankGauge Gauge(RectTransform place)
    {
        var halo = place.Glow(Tone.Gold.Top).At(Anchor.MiddleLeft, 88, 4, 300).Breathing(1.15f).Inactive();
        var rim = place.Box(Color.White, Ui.Round).At(Anchor.MiddleLeft, 258, 6, 290, 66).Shadowed();
        rim.OutlineWidth = 4.5f;
        var track = rim.Panel(Tone.Night, Ui.Round, 0).Inset(9);

        // The ends of the track lie under the emblem and the bag, where a gain would not be seen.
        var span = track.Node("Span").Inset(52, 24, 0, 0);
        var (second, fill) = (span.Bar(Tone.White, 0, 0), span.Bar(Tone.Gold, 0, 0));
        // Over the fill and under the sign that they light up.
        var twinkle = track.Sparkles(330, 90, rate: 4, waits: true);
        // Between the badge of experience and the bag, which swells while the gauge is full, with room to spare
        // from both.
        var ready = track.Text("LEVEL UP!", 28).Inset(78, 40, 0, 2).Inactive();
        var rider = span.Node("Fill end");

        var bag = place.Node("Next bag").At(Anchor.MiddleLeft, 416, 10, 100);
        var (bagOutline, bagIcon) = bag.Outlined();
        var holder = place.Node("Emblem holder").At(Anchor.MiddleLeft, 88, 2, 156);
        var emblem = holder.Node("Emblem").Emblem();
        var alert = holder.Node("Alert").At(Anchor.UpperRight, -20, -26, 52).Inactive();
        alert.Tag("!", Tone.Red);

        // Small enough to keep above the mission card, which says what to tap, even as it breathes.
        // The gain hangs from the end of the fill towards the bag, so that, with a new level's fill near its start, it
        // is clear of the emblem.
        var bubble = rider.Node("Bubble").At(Anchor.LowerRight, 50, -48, 130, 56).Bubble(rise: -20);
        // Over the hand that points at the gauge, and over the emblem, wherever the fill has taken it.
        (bubble.m_canvas!.OverrideSorting, bubble.m_canvas.SortingOrder) = (true, UiOrder.Counters + 1);

        var finger = place.Node("Finger").At(Anchor.MiddleLeft, 330, -11, 0).Inactive();
        finger.Node("Tap").Breathing(1.15f, 0.9f).Hand(100);
        place.Add(new RankHint { Hand = finger.SceneObject, LevelUpSign = ready.SceneObject });

        return place.Add(
            new ExpRoadRankGauge
            {
                m_gaugeImgFill = fill,
                m_secondFill = second,
                m_backImg = rim,
                m_highlightedColor = Tone.Green.Top,
                m_emblemDisplay = emblem,
                m_lvlText = emblem.m_levelText,
                m_iconRectAnim = emblem.m_bounceAnim,
                m_emblemRectTransformAnimation = holder.Bounces(0.2f),
                m_bagRectTransformAnimation = bag.Bounces(0.3f),
                m_bagImg = bagIcon,
                m_bagOutlineImg = bagOutline,
                m_counterBubbleParentRectTfm = rider,
                m_counterBubble = bubble,
                m_levelUpFullGOArray = [halo.SceneObject, ready.SceneObject, alert.SceneObject],
                m_onGainPS = rim.Burst(70, 4),
                m_loopPI = twinkle,
            }
        );
    }
}
