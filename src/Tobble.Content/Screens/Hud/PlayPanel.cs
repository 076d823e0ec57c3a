using static Tobble.Content.HudScreens;

namespace Tobble.Content;

/// <summary>The panel that is up during play.</summary>
internal static class PlayPanel
{
    /// <summary>The turf banner's size in a tall window, against its size in a wide one.</summary>
    internal const float TurfBannerTallScale = 0.76f;

    public static GamePanel Build()
    {
        var (panel, back, safe) = Widgets.Panel<GamePanel>(UiOrder.Hud);
        // Only as deep as the top bar: its counters and stars have plates of their own, and a deeper shade dims a
        // band of the street that the player needs to see.
        back.Shade(Ui.Ink.WithAlpha(0.34f)).TopBand(0, 190).Fades().ShownWith(panel);
        var content = safe.Node("Content").Fades().ShownWith(panel);

        // Under the buttons at the sides, which in portrait reach into its ends, where it has no text; below the new
        // gang member, who may be freed as a turf falls, and with its ribbon below the offer to lose the cops, which
        // is often up as a turf falls.
        // In portrait it is drawn smaller, so that it lies between the button to leave a car and the left edge, and
        // hides less of the street for its few seconds.
        var turfBanner = content.Node("Turf banner").At(0, -555, 960, 420).WhenWide(it => it.At(0, -470, 960, 420));
        turfBanner.Get<WidePlacement>()!.TallScale = TurfBannerTallScale;
        panel.m_turfConqueredDisplay = TurfBanner.Build(turfBanner);
        panel.m_settingsButton = content
            .IconButton("SettingsBtn", Tone.Slate, Icons.Gear)
            .Pin(Anchor.UpperRight, -Margin, -142, 104);
        WantedStars.Row(content.Node("Wanted").Pin(Anchor.UpperRight, -146, -138, 280, 76));
        CrewCounter(content.Node("Crew").Pin(Anchor.UpperRight, -Margin, -346, 160, 58));
        // A wide window is short: what stands above the thumb in portrait goes down to the corners, clear of the
        // counters that hang from the top.
        PowerUpTimers(
            content
                .Column(26, Anchor.LowerLeft)
                .Pin(Anchor.LowerLeft, Margin + 8, 620, 150, 400)
                .WhenWide(column => column.Pin(Anchor.LowerLeft, Margin + 8, 40, 150, 400))
        );
        panel.instantRVEffectVisual = EscapeOffer(
            content
                .Node("Escape offer")
                .Pin(Anchor.LowerRight, -Margin - 10, 640, 180)
                .WhenWide(place => place.Pin(Anchor.LowerRight, -Margin - 10, 300, 180))
        );
        panel.m_carExitButton = ExitButton(content);
        FingerHints.Swerve(content.Node("Move hint").At(Anchor.LowerCenter, 0, 290, 620, 360));
        DebugScreens.AddTo(panel, content);
        return panel;
    }

    private static TobbleButton ExitButton(RectTransform parent)
    {
        var button = parent
            .Button("CarExitBtn")
            .Pin(Anchor.LowerRight, -Margin - 10, 340, 180, 190)
            .WhenWide(exit => exit.Pin(Anchor.LowerRight, -Margin - 10, 50, 180, 190));
        var face = button.GraphicContainer.Face(Tone.Red, 46);
        face.Icon(Icons.Exit).At(0, 28, 108);
        face.Text("EXIT", 40).BottomBand(22, 50);
        return button;
    }

    private static void CrewCounter(RectTransform place)
    {
        var visibility = place.Slides(new Vector2(220, 0));
        var counter = BalanceOverlays.SmallPill(place, Icons.Crew, out _).Counter(isExact: true);
        place.Add(new HelperDisplay { m_rectVisbility = visibility, m_followerCounter = counter });
    }

    private static void PowerUpTimers(ColumnLayout column)
    {
        var badge = Ui.Root("Power-up timer").Sized(150, 180);
        var disc = badge.Face(new Tone(Color.White, Color.Hex("C8CCE0")), Ui.Round, lip: 8).At(0, 15, 150);
        var spent = disc.Box(Ui.Ink.WithAlpha(0.5f), Ui.Round).Inset(Ui.Line - 1);
        spent.Fill = FillKind.Clockwise;
        var counter = new PowerUpCounter
        {
            m_background = disc,
            m_fill = spent,
            m_icon = disc.Icon(Icons.Minigun).Inset(20),
            m_timer = badge.Pill().BottomBand(0, 52, 4).Text("00:00", 32),
        };
        column.Add(new PowerUpTime { powerUpCounter = badge.Add(counter) });
    }

    private static InstantRVEffectVisual EscapeOffer(RectTransform place)
    {
        var button = place.Button("InstantRVBtn");
        var disc = button.GraphicContainer.Face(Tone.Blue, Ui.Round, lip: 10);
        var visual = place.Add(
            new InstantRVEffectVisual
            {
                m_button = button,
                m_fill = disc.Ring(Tone.Gold.Top, 13).Inset(Ui.Line - 1),
                m_image = disc.Icon(Icons.Police).Inset(36, 36, 28, 44),
                m_timer = disc.Pill().At(Anchor.LowerCenter, 0, 0, 150, 52).Text("00:00", 32),
            }
        );
        // On a plate of its own, since the street behind it, a target's guide arrow as well, may be anything.
        disc.Pill().At(Anchor.UpperCenter, -20, 52, 262, 44).Text("LOSE THE COPS", 28);
        disc.Icon(Icons.Video).At(Anchor.UpperLeft, 16, -22, 76).Turned(10);
        var star = disc.Node("Star").At(Anchor.UpperRight, -18, -22, 72).Icon(Icons.Star);
        place.Add(
            new RVStarAnimation
            {
                m_starImg = star,
                m_fallStarPos = new Vector2(14, -150),
                m_fallStarRot = new Vector3(0, 0, -200),
                m_instantRvEffectVisual = visual,
            }
        );
        return visual;
    }
}
