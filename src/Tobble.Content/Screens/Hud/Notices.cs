namespace Tobble.Content;

/// <summary>Bands across the screen, and the short notices that are shown on them.</summary>
internal static class Notices
{
    /// <summary>Wider than the widest window.</summary>
    public const float BandWidth = 6000;

    /// <summary>How wide the city's name may be, in a tall window and in a wide one.</summary>
    private static (float Tall, float Wide) Rooms => (360, 600);

    /// <summary>How much wider than the name its plate is.</summary>
    private const float Rim = 40;

    public static CityNameTopCanvas CityName()
    {
        // Under the HUD, in case a long column of counters reaches it. It is a plate between the columns of counters
        // at the sides, with round ends: in portrait below the cards and above the player's head, where the WANTED
        // plate also lies, which is not up as a city is entered; a wide window is short, and there it is wider.
        // Over the rays of a new gang member's card below it, which reach into the band, and still under the HUD.
        var (overlay, safe) = Widgets.TopCanvas<CityNameTopCanvas>(order: UiOrder.Bands + 1);
        var (tall, wide) = (new Vector2(Rooms.Tall + Rim, 194), new Vector2(Rooms.Wide + Rim, 200));
        var place = safe.Node("City").At(0, 260, tall.X, tall.Y).WhenWide(it => it.At(0, 190, wide.X, wide.Y));
        // The plate slides in and out with the name, and drifts with it from one side of the middle to the other, so
        // that the name is always in the middle of its plate; in portrait the drift keeps the plate clear of the
        // columns of counters beside it, and a long name is made smaller to fit.
        overlay.m_movingPartRectTfm = place.Node("Name").Sized(tall.X, tall.Y).WhenWide(it => it.Sized(wide.X, wide.Y));
        overlay.m_movingPartRectTfm.Band(Tone.Frame, 60);
        overlay
            .m_movingPartRectTfm.Text("WELCOME TO", 42)
            .At(0, 50, Rooms.Tall, 50)
            .WhenWide(it => it.At(0, 50, Rooms.Wide, 50));
        overlay.m_worldName = overlay
            .m_movingPartRectTfm.Text("", 104, Fonts.Title)
            .At(0, -28, Rooms.Tall, 120)
            .WhenWide(it => it.At(0, -28, Rooms.Wide, 120));
        return overlay;
    }

    public static AssignedMemberTopCanvas NewMember()
    {
        // Below the player, under the HUD's buttons and banners, and between the power-up timers and the escape offer,
        // so that its words keep clear of them and of the turf banner.
        var (overlay, safe) = Widgets.TopCanvas<AssignedMemberTopCanvas>(
            new Vector2(0, -140),
            visibleAtStart: false,
            order: UiOrder.Bands
        );
        var card = safe.Face(Tone.Blue, 50).At(-40, -180, 720, 170);
        card.Rays().At(Anchor.MiddleLeft, 60, 20, 360);
        card.Icon(Icons.Crew).At(Anchor.MiddleLeft, 60, 20, 210);
        card.Text("NEW GANG MEMBER!", 52, Fonts.Title).At(76, 32, 520, 66);
        card.Text("Ready to fight at your side", 36).At(76, -28, 520, 50);
        // It is the street's news: a panel opened in its two seconds would lie over it.
        overlay.Add(
            new GivesWayToScreens
            {
                Piece = card.SceneObject,
                To = () => UIManager.instance.currentPanel is { CanvasEnabled: true } and not GamePanel,
            }
        );
        return overlay;
    }

    /// <summary>A band as high as the place, which opens and closes. What is put inside slides in with it.</summary>
    /// <remarks>A band narrower than the window is a plate with round ends.</remarks>
    public static BannerAnimation Banner(
        this RectTransform place,
        Tone tone,
        out RectTransform inside,
        float alpha = 1,
        float width = BandWidth
    )
    {
        var size = new Vector2(width, place.Size.Y);
        var band = place.Node("Band").Sized(size.X, size.Y).With<Mask>();
        band.Band(tone, width < BandWidth ? 60 : 0).Faded(alpha);
        inside = band.Node("Inside").Sized(place.Size.X, size.Y);
        return place.Add(
            new BannerAnimation
            {
                m_bannerRectTfm = band,
                m_bannerVisibleSizeDelta = size,
                m_titleRectTfm = inside,
                m_titleHiddenOffset = new Vector2(0, -size.Y),
            }
        );
    }

    private static RoundedImage Band(this RectTransform place, Tone tone, float radius = 0)
    {
        var band = place.Panel(tone, radius, 8);
        band.Box(Color.White.WithAlpha(0.35f)).TopBand(16, 6);
        band.Box(Color.White.WithAlpha(0.2f)).BottomBand(16, 6);
        return band;
    }
}
