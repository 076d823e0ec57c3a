namespace Tobble.Content;

/// <summary>The cards that show the running main and side mission.</summary>
internal static class MissionCards
{
    private const int MostRewards = 2;

    private static readonly Vector2 Size = new(600, 146);

    /// <summary>
    /// The side card is wider, since it rests smaller and its title may be long: two lines keep capitals of ten pixels
    /// in a window as small as 1280 x 720.
    /// </summary>
    private const float SideWidth = 650;

    private const float HintSize = 90;

    /// <summary>
    /// How much wider the main card is in a wide window, to the right, where the top of the screen is free: a title
    /// as long as "Fetch your Sedan from the garage" keeps one line there.
    /// </summary>
    private const float WideExtra = 280;

    public static MainQuestTopCanvas Main()
    {
        var display = new MainQuestDisplayController { m_controllerKey = HudScreens.MainQuestKey };
        var overlay = Card<MainQuestTopCanvas>(
            display,
            Tone.Gold,
            top: 196,
            restScale: 1,
            focusMiddle: 281,
            Size.X,
            WideExtra
        );
        var card = display.Rect();
        display.m_whenDonePS = card.Burst(300, 22, Icons.Star);

        var claim = card.Button("MissionClaimBtn", Tone.Green, "CLAIM", textSize: 42)
            .At(Anchor.LowerCenter, 60, 40, 440, 86);
        claim.m_buttonType = TobbleButton.Type.Claim;
        claim.Add(new MissionDisplayClaimButton { m_btn = claim });
        Rewards(card);
        display.FillDisplayComponents();
        return overlay;
    }

    public static SideQuestTopCanvas Side()
    {
        var display = new SideQuestMissionDisplayController();
        var overlay = Card<SideQuestTopCanvas>(
            display,
            Tone.Purple,
            top: 428,
            restScale: 0.88f,
            focusMiddle: 519,
            SideWidth,
            wideExtra: 0
        );
        // The card rests smaller than the main one: its tag is larger, to be as readable.
        display.Node("Kind").At(Anchor.UpperLeft, 116, 16, 214, 54).Tag("SIDE JOB", Tone.Purple);
        display.FillDisplayComponents();
        return overlay;
    }

    /// <param name="focusMiddle">
    /// How far below the top the middle of a new mission is shown: the main one, with its rewards, above the side one
    /// with its tag, since both are shown at once as a city loads, and both above the WANTED plate.
    /// </param>
    /// <param name="wideExtra">How much wider the card is in a wide window, growing to the right.</param>
    private static T Card<T>(
        MissionDisplayController display,
        Tone tone,
        float top,
        float restScale,
        float focusMiddle,
        float width,
        float wideExtra
    )
        where T : MissionTopCanvas, new()
    {
        var (overlay, safe) = Widgets.TopCanvas<T>(new Vector2(-700, 0), visibleAtStart: false);
        var place = safe.Node("Place")
            .At(Anchor.UpperLeft, HudScreens.Margin + width * restScale / 2, -top - Size.Y / 2, width, Size.Y);
        // A new mission shows at the top middle of any window first, and then goes to the corner; a little left of the
        // middle, since its hint button stands out to the right towards the column of counters.
        overlay.m_offsetMoveRTV = (MoveFadeRTV)overlay.m_rectVisbility;
        var states = place.States(
            (default, 0.5f, 0),
            (default, 1, 1),
            (default, restScale, 1),
            (new Vector2(-700, 0), restScale, 0)
        );
        foreach (var (index, state) in states.posesArray.Index())
        {
            var anchor = (index < 2 ? Anchor.UpperCenter : Anchor.UpperLeft).ToPoint();
            (state.animateAnchors, state.anchorMin, state.anchorMax) = (true, anchor, anchor);
            if (index < 2)
                state.anchoredPosition = new Vector2(-HintSize / 2, -focusMiddle);
        }
        overlay.m_rectVisbility = states;
        overlay.m_rectVisbility.ShowEase = Ease.OutQuint;

        var card = place.Node("Card").Inset(0);
        if (wideExtra > 0)
            card.WhenWide(it => it.Inset(0, -wideExtra, 0, 0));
        overlay.m_missionDisplay = card.Add(display);
        display.m_rectTfAnim = card.Bounces(0.1f);
        card.Face(Tone.White, 34, lip: 8, gloss: 0);
        var tile = card.Panel(tone, 24, 4.5f).At(Anchor.MiddleLeft, 72, 4, 108);
        tile.Gloss = 0.25f;
        card.Add(new MissionDisplayIcon { m_contextIconImg = tile.Icon(Icons.Flag).Inset(8) });
        // A card that rests smaller gives its title more of its height, with its gauge lower, so that two lines shrink
        // less.
        // Either way a second line keeps clear of the gauge.
        var (titleRoom, gaugeTop) = restScale < 1 ? ((3, 58), 94) : ((6, 72), 82);
        card.Add(
            new MissionDisplayTitle
            {
                m_txt = card.Prose("", 40, Anchor.MiddleLeft).Inset(140, 44, titleRoom.Item1, titleRoom.Item2),
            }
        );
        Progress(card, gaugeTop);

        var hint = card.IconButton($"{overlay.Name}HintBtn", Tone.Blue, Icons.Search, Ui.Round)
            .At(Anchor.MiddleRight, 8, 2, HintSize);
        card.Add(new MissionDisplayHintButton { m_btn = hint });
        display.m_onlyActiveWhenMissionDoneGOArray =
        [
            tile.Icon(Icons.Check).At(Anchor.LowerRight, -14, 16, 84).Inactive().SceneObject,
        ];
        return overlay;
    }

    /// <param name="top">How far below the card's top its gauge starts, whose height is always the same.</param>
    private static void Progress(RectTransform card, float top)
    {
        var gauge = card.Node("Gauge").Inset(138, 50, top, 104 - top);
        var track = gauge.Panel(Tone.Night, Ui.Round, 4.5f);
        card.Add(
            new MissionDisplayProgression
            {
                m_gaugeGO = gauge.SceneObject,
                m_gaugeRectAnimation = gauge.Bounces(0.15f),
                m_fillImage = track.Bar(Tone.Green, 0),
                m_onlyActiveWhenFullGOArray = [track.Bar(Tone.Gold).Inactive().SceneObject],
                m_completiontxt = track.Text("0/1", 32).Inset(10, 10, 0, 2).Counter(isExact: true),
            }
        );
    }

    private static void Rewards(RectTransform card)
    {
        var tab = card.Box(Ui.Ink.WithAlpha(0.72f), 22).Pin(Anchor.UpperLeft, 28, 22 - Size.Y, 0, 76).FitWidth();
        tab.Transform.SetAsFirstSibling();
        tab.Add(
            new RowLayout
            {
                Spacing = 18,
                Padding = new Padding(16, 22, 22, 2),
                ChildAlignment = Anchor.MiddleLeft,
            }
        );
        card.Add(
            new MissionDisplayRewards
            {
                m_currencyDisplaysArray =
                [
                    .. Enumerable.Range(0, MostRewards).Select(_ => tab.Amount(CurrencyType.SoftCurrency, 31)),
                ],
                m_activeGOsWhenRewardsAvailable = [tab.SceneObject],
            }
        );
    }
}
