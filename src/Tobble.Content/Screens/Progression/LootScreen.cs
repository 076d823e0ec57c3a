namespace Tobble.Content;

/// <summary>The screen on which a bag throws out its loot.</summary>
internal static class LootScreen
{
    private const int Rows = 2;
    private const int CardsPerRow = 3;
    private static readonly Vector2 CardSize = new(300, 400);

    /// <summary>
    /// In a wide window, in the flight's room, where the bag's picture stands as it throws, and how much higher it
    /// waits to be opened: with the middle of the bag just above the middle of the window.
    /// </summary>
    private const float WideRest = -190;

    private const float WideRise = 460;

    /// <summary>In a wide window, the middle of the button over the window's foot, under the closed bag and beside it.</summary>
    private static readonly Vector2 WideButtonUnder = new(0, 300);

    private static readonly Vector2 WideButtonBeside = new(820, 170);

    /// <summary>The places of the bag and the button in their rooms, while the bag waits and once it has come down.</summary>
    private static readonly Vector2 Waiting = new(0.5f, 1);

    private static readonly Vector2 Resting = new(0.5f, 0);
    private static readonly Vector2 ButtonWaiting = new(0, 1);
    private static readonly Vector2 ButtonBeside = new(1, 0);

    public static OpeningLootBoxPanel Build()
    {
        var (panel, back, safe) = Widgets.Panel<OpeningLootBoxPanel>();
        back.Backdrop(new Tone("6A3FD0", "262A78"));
        back.Rays(Color.Hex("D9B8FF70")).At(0, 200, 3000);
        back.Glow(Color.Hex("B583F2A0")).At(0, 200, 1500);
        back.Sparkles(1400, 1700, rate: 4);

        // A wide window is short: the button goes beside the bag rather than under it, and the card that rises from the
        // bag comes to rest lower, just clear of it and of the name of what it brings, so that the bag with its shadow
        // keeps off the bottom edge. Until it is opened, the bag has the middle of the window to itself, in the light
        // behind it, and it sinks to where it throws from as the first thing comes out of it; in a tall window it waits
        // where it throws from, under the room that the card will rise into. The flight carries the bag down, between
        // the ends of its room.
        var flight = safe.Node("Flight").WhenWide(it => it.Inset(0, 0, 90, -90));
        flight
            .Node("Bag room")
            .At(0, -270, 1000, 0)
            .WhenWide(it => it.At(0, WideRest + WideRise / 2, 1000, WideRise))
            .Picture(Previews.BagTexture, "Bag")
            .At(Anchor.UpperCenter, 0, 0, 1000);
        panel.m_flyingRevealCard = Card(flight.Node("Flying card").Sized(CardSize.X, CardSize.Y).Node("Card"));
        // The item's name is written large over the flying card, which would otherwise say it a second time.
        panel.m_flyingRevealCard.m_weaponText.SceneObject.SetActive(false);
        // On the whole screen, since it also carries the button between its places.
        panel.m_flyingAnimator = safe.Add(
            new Animator { Clock = Clock.Real, Controller = FlightStates("Flying card") }
        );
        panel.m_itemText = safe.Text("", 88, Fonts.Title).At(0, 720, 960, 120).WhenWide(it => it.At(0, 635, 960, 90));
        panel.m_itemRTV = panel.m_itemText.Pops(from: 0.5f);

        Grid(panel, safe.Column(50, Anchor.MiddleCenter).At(0, 130, 1040, 900).WhenWide(it => it.At(0, 70, 1040, 900)));
        // In a wide window the button waits under the closed bag, as in a tall one, and stands beside the bag once that
        // has come down; it moves while it is away, between a throw and its return.
        panel.m_continueBtn = safe.Node("Button room")
            .At(Anchor.LowerCenter, 0, 170, 0, 0)
            .WhenWide(it =>
                it.At(
                    Anchor.LowerCenter,
                    (WideButtonBeside.X + WideButtonUnder.X) / 2,
                    (WideButtonBeside.Y + WideButtonUnder.Y) / 2,
                    WideButtonBeside.X - WideButtonUnder.X,
                    WideButtonUnder.Y - WideButtonBeside.Y
                )
            )
            .Button("LootBoxContinueBtn", Tone.Green, "CONTINUE")
            .At(Anchor.UpperLeft, 0, 0, 520, 160);

        // People tap the bag or the card, not the button under them.
        panel.m_continueBtn.HitArea("Whole screen").Sized(8000);
        return panel;
    }

    private static void Grid(OpeningLootBoxPanel panel, ColumnLayout column)
    {
        var rows = Enumerable.Range(0, Rows).Select(_ => column.Row(34).Sized(1040, CardSize.Y)).ToList();
        panel.HorizontalLayoutArray = [.. rows.Select(row => row.SceneObject)];
        panel.m_gridCardArray =
        [
            .. rows.SelectMany(row =>
                Enumerable.Range(0, CardsPerRow).Select(_ => Card(row.Node("Card").Sized(CardSize.X, CardSize.Y)))
            ),
        ];
    }

    private static LootBoxRevealCard Card(RectTransform place)
    {
        var card = place.Add(new LootBoxRevealCard { m_rtv = place.Pops() });
        var scrap = place.Card(Tone.Blue);
        card.m_scrapIconImg = scrap.Icon(null).At(0, 50, 220);
        var cash = place.Card(Tone.Green);
        cash.Icon(Icons.Cash).At(0, 50, 230);
        card.m_softGO = cash.SceneObject;
        card.m_valueText = place.Text("0", 76).BottomBand(44, 96, 20);

        ItemFace(card, place.Face(Tone.Gold, 36, lip: 22));
        card.m_newGO = place.NewBadge();
        card.m_revealPI = place.Burst(230, 14);
        card.m_revealRainbowPI = place.Confetti(36);
        card.m_loopWeaponPI = place.Sparkles(CardSize.X, CardSize.Y, waits: true);
        return card;
    }

    private static void ItemFace(LootBoxRevealCard card, RoundedImage face)
    {
        card.m_weaponCardGO = face.SceneObject;
        face.Panel(Tone.Night, 26, 0).Inset(16, 16, 74, 112);
        card.m_backGlow = face.Icon(Icons.Glow).At(0, 20, 300);
        (card.m_weaponOutlineImg, card.m_weaponImg) = face.Node("Picture").At(0, 20, 240).Outlined();
        card.m_weaponText = face.Text("", 38).TopBand(18, 50, 20);

        var (weapon, car) = (face.StatStrip(34), face.StatStrip(34));
        (card.m_weaponInfoContainer, card.m_carInfoContainer) = (
            weapon.Transform.Parent!.SceneObject,
            car.Transform.Parent!.SceneObject
        );
        card.m_dpsText = weapon.Stat(Icons.Target, 40);
        (card.m_hpText, card.m_speedText) = (car.Stat(Icons.Heart, 31), car.Stat(Icons.Bolt, 31));
    }

    /// <summary>Where the bag stands in its room, from its top (waiting) to its foot (throwing).</summary>
    private static AnimationClip BagAt(AnimationClip clip, params Key<Vector2>[] keys) =>
        At(clip, "Bag room/Bag", keys);

    /// <summary>Where the button stands in its room, from under the bag to beside it.</summary>
    private static AnimationClip ButtonAt(AnimationClip clip, params Key<Vector2>[] keys) =>
        At(clip, "Button room/LootBoxContinueBtn", keys);

    private static AnimationClip At(AnimationClip clip, string path, Key<Vector2>[] keys) =>
        clip.Animate<RectTransform>(path, nameof(RectTransform.AnchorMin), keys)
            .Animate<RectTransform>(path, nameof(RectTransform.AnchorMax), keys);

    private static AnimatorController FlightStates(string card)
    {
        const string Place = nameof(RectTransform.AnchoredPosition);
        var (mouth, top, full) = (new Vector2(0, -330), new Vector2(0, 290), 1.65f);
        var rise = new AnimationClip("Rise", 0.5f)
            .Animate<RectTransform>(card, Place, (0, mouth), (0.45f, top, Ease.OutBack))
            .Scale(card, (0, 0.2f), (0.45f, full, Ease.OutBack))
            // A tilt that straightens, rather than a spin, so that the card never comes out upside down.
            .Turn(card, (0, new Vector3(0, 0, 28)), (0.45f, Vector3.Zero, Ease.OutBack));
        var leave = new AnimationClip("Leave", 0.3f)
            .Animate<RectTransform>(card, Place, (0, top))
            .Scale(card, (0, full), (0.28f, 0f, Ease.InBack));

        var controller = new AnimatorController("Flying card").WithTriggers("Show", "Hide", "Reset");
        var hidden = controller.AddState(
            ButtonAt(BagAt(new AnimationClip("Hidden", 0.1f).Scale(card, (0, 0f)), (0, Waiting)), (0, ButtonWaiting))
        );
        controller.FromAny(hidden).When("Reset");
        controller.FromAny(controller.AddState(ButtonAt(BagAt(leave, (0, Resting)), (0, ButtonBeside)))).When("Hide");

        // The bag comes down with the first throw, falling back to the floor as the card flies up out of it, and the
        // button, which has gone by then, moves beside it before it comes back; the later throws rise from a bag that is
        // down already.
        var first = controller.AddState(
            ButtonAt(
                BagAt(rise.Copy("First rise"), (0, Waiting), (0.2f, Resting, Ease.InQuad)),
                (0.39f, ButtonWaiting),
                (0.4f, ButtonBeside)
            )
        );
        var again = controller.AddState(ButtonAt(BagAt(rise, (0, Resting)), (0, ButtonBeside)));
        hidden.To(first).When("Show");
        first.To(again).When("Show");
        again.To(again).When("Show");
        return controller;
    }
}
