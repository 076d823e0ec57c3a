namespace Tobble.Content;

/// <summary>The wanted level: a row that stays on the screen, and a banner that announces each change.</summary>
internal static class WantedStars
{
    private const int Count = 4;

    public static void Row(RectTransform place)
    {
        // On the pill of the counters beside it, which reads over a light street and a dark road alike.
        var row = place.Pill().Row(0);
        place.Add(
            new StarContainer { m_rtv = place.Pops(from: 0.6f), m_starDisplayArray = Stars(row, 62, isBanner: false) }
        );
    }

    public static WantedTopCanvas Banner()
    {
        // Under the cards and the counters, which a new star swoops down behind from five times its size.
        var (overlay, safe) = Widgets.TopCanvas<WantedTopCanvas>(visibleAtStart: false, order: UiOrder.Bands);
        // In the middle, below the cards even as a new mission is shown large, and between the columns of counters,
        // which a band across the screen would cover; and small enough to end above the head of the player, whom the
        // camera keeps a little below the middle of the screen, since the police are after him the while. A short
        // window has no room below a new mission: while one is shown there, the plate stands beside it.
        var room = safe.Node("Wanted room").At(0, 246, 520, 228);
        var place = safe.Node("Wanted").At(0, 246, 520, 228);
        overlay.Add(
            new StandsAside
            {
                Piece = place,
                Aside = Placement.Of(place.At(Anchor.MiddleRight, -HudScreens.Margin - 532, 246, 520, 228)),
                InWide = true,
                Watches = true,
                For = () => IsPresentedOver(room),
            }
        );
        place.At(0, 246, 520, 228);
        overlay.m_bannerAnim = place.Banner(Tone.Night, out var inside, alpha: 0.95f, width: 520);
        // The stars lie on the plate but under its title, which they would hide as they swoop in or as the plate
        // opens; they are not cut off by its edges as the title is.
        var row = place.Row(0).At(0, -33, 504, 94);
        row.Transform.SetParent(inside.Transform.Parent, keepWorldPose: false);
        row.Transform.SiblingIndex = inside.Transform.SiblingIndex;
        overlay.m_starDisplayArray = Stars(row, 92, isBanner: true);
        var title = inside.Row(12).At(0, 57, 472, 60);
        title.Icon(Icons.Police).Sized(60);
        title.Text("WANTED", 50, Fonts.Red).Sized(0, 60).FitWidth();
        title.Icon(Icons.Police).Sized(60);
        return overlay;
    }

    /// <summary>Whether the card of a mission, as it is first shown large, lies on the plate's place.</summary>
    private static bool IsPresentedOver(RectTransform room)
    {
        var place = room.WorldBounds();
        return IsOver(UIManager.instance.GetTopCanvas<MainQuestTopCanvas>(), place)
            || IsOver(UIManager.instance.GetTopCanvas<SideQuestTopCanvas>(), place);

        // A card that goes still shows as it fades, though it no longer counts as visible; and the tab of its rewards
        // hangs below it, onto the plate's place while the card itself is just clear of it.
        static bool IsOver(MissionTopCanvas card, Rect place) =>
            card.CanvasEnabled
            && (card.m_rectVisbility.IsVisible || card.m_rectVisbility.m_canvasGroup is { Alpha: > 0 })
            && (card.RectTransform.WorldBounds().Overlaps(place) || RewardsOver(card.m_missionDisplay, place));
    }

    private static bool RewardsOver(MissionDisplayController display, Rect place)
    {
        foreach (var part in display.m_displayComponents)
            if (part is MissionDisplayRewards rewards)
                foreach (var shown in rewards.m_activeGOsWhenRewardsAvailable)
                    if (shown.ActiveInHierarchy && ((RectTransform)shown.Transform).WorldBounds().Overlaps(place))
                        return true;
        return false;
    }

    private static StarDisplay[] Stars(RowLayout row, float size, bool isBanner) =>
        [.. Enumerable.Range(0, Count).Select(_ => Star(row, size, isBanner))];

    private static StarDisplay Star(RowLayout row, float size, bool isBanner)
    {
        var slot = row.Node("Star").Sized(size);
        var (back, front) = (slot.Node("Back").Sized(size * 0.66f), slot.Node("Front").Sized(size * 1.12f));
        var star = front.Icon(Icons.Star);
        var empty = back.Icon(Icons.StarEmpty);
        // A burst of light that adds to what lies under it, since a flat white star at half strength greys the banner
        // over.
        var flash = slot.Icon(Icons.Glow).Sized(size * 0.32f).Glowing().Faded(0);
        foreach (var graphic in new Graphic[] { star, empty, flash })
            graphic.Maskable = !isBanner;
        return slot.Add(
            new StarDisplay
            {
                m_layout = slot.Add(new LayoutElement()),
                m_layoutFocusedOffSize = new Vector2(size),
                m_layoutFocusedOnSize = new Vector2(size * 1.3f),
                m_keepDefaultLayoutSize = !isBanner,
                m_doLoopBounce = isBanner,
                m_backBlackImg = empty,
                m_BackRectTfmAnim = back.Bounces(),
                m_starImg = star,
                m_starImgCanvasGroup = star.Add(new CanvasGroup()),
                m_starRectTfmAnim = front.Bounces(),
                m_starFxImg = flash,
                m_fallStarPos = new Vector2(size * 0.3f, -size * 3),
                m_fallStarRot = new Vector3(0, 0, -160),
            }
        );
    }
}
