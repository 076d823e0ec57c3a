namespace Tobble.Content;

/// <summary>The gifts that drift over the screen and pay for a video, and the emitter of flying experience.</summary>
internal static class FlyingOffers
{
    public static FlyingRVTopCanvas Overlay()
    {
        // Under the rest of the HUD: an offer drifts anywhere, and must not hide the text that it passes.
        var (overlay, safe) = Widgets.TopCanvas<FlyingRVTopCanvas>(order: UiOrder.Offers);
        (overlay.m_possibleRewards, overlay.m_flyingRVTemplate) = (Rewards.All, Offer());
        // An offer pauses only within its room, the street's free middle, and comes in and goes out through the window's
        // sides, under the columns of loot and counters that lie along them. In portrait the room lies between those
        // columns, below a side job's card and above the hint to move, which shows whenever the player stands still,
        // and the thumb's part of the screen. In a wide window it lies right of the mission cards, and as far in from
        // the right, so that it can start just below the mission card; the same hint bounds it below. Either way it is
        // some offers high, so that an offer rises and falls from hop to hop.
        overlay.m_flightArea = safe.Node("Flight")
            .Inset(220, 220, 580, 680)
            .WhenWide(room => room.Inset(680, 680, 360, 540));
        safe.Node("Flying experience")
            .Add(
                new FlyingXpManager
                {
                    m_particle = safe.Emitter(Icons.Experience, new UiFlight(), 0.8f, 1.1f),
                    m_xpTargetRectTfm = safe.Node("Experience target").At(Anchor.UpperLeft, 100, -100, 100),
                    xpAmountToSpawnPerGainArray = [new(3, 3), new(6, 50), new(10, 500)],
                }
            );
        return overlay;
    }

    /// <summary>The offer's size, which is also what it keeps off the room's edges when it pauses.</summary>
    private const float Size = 140;

    private static FlyingRV Offer()
    {
        var root = Ui.Root("Flying offer").Sized(Size);
        // Drawn at its first size, and shrunk with all its parts.
        var body = root.Node("Body").Sized(190).Scaled(Size / 190);
        var drops = new UiFlight
        {
            Size = (34, 50),
            Speed = (60, 160),
            Direction = (200, 340),
            Gravity = 380,
            Drag = 1,
            Spin = (-200, 200),
            AlphaOverLife = Curve.Through((0, 1), (0.6f, 1), (1, 0)),
        };
        var trail = body.Emitter(Icons.Cash, drops, 0.8f, 1.1f);
        (trail.Rate, trail.Loops) = (4, true);

        var button = body.Button("FlyingRVBtn");
        button.GraphicContainer.Rays().Sized(380);
        var disc = button.GraphicContainer.Face(Tone.Gold, Ui.Round, lip: 10).Breathing();
        var outline = disc.Icon(Icons.OutlineOf(Icons.Cash)).Inset(26, 26, 20, 32);
        disc.Icon(Icons.Video).At(Anchor.LowerRight, -22, 26, 84).Turned(-10);
        return root.Add(
            new FlyingRV
            {
                m_tobbleBtn = button,
                m_uiParticle = trail,
                m_outlineImg = outline,
                m_img = outline.Icon(Icons.Cash),
                m_flyingBehaviour = root.Add(new LeftToRightFlyingRVBehaviour()),
            }
        );
    }
}
