/*
 * Builds the popup shown when a heist ends and hands its parts to the popup's fields. Build lays
 * out a stamp, a loot window and a title under one fading root, and has Loot, Gauge and Buttons
 * fill in their areas. These methods start no showing, counting or claiming: they leave references
 * for SubWorldResultPopup to drive. The animation made by States reaches the stamp and the title
 * by node name, and calls back into the popup by method name.
 */
namespace Tobble.Content;

/// <summary>The result of a heist: how far it got, what it brought, and the offer to double that.</summary>
internal static class HeistResultScreen
{
    public static SubWorldResultPopup Build()
    {
        var (popup, _, safe) = Widgets.Popup<SubWorldResultPopup>();
        var show = safe.Node("Show").Fades().ShownWith(popup);
        // A wide window is too short for the column of stamp, loot and buttons: the sheet widens, and the buttons go on
        // it beside the loot.
        var stamp = show.Node("Stamp").At(0, 620, 300).WhenWide(it => it.At(0, 560, 300));
        stamp.Rays().Sized(1300);
        stamp.Icon(Icons.Cash).At(-200, -30, 220).Turned(14);
        stamp.Icon(Icons.Ingot).At(200, -30, 220).Turned(-14);
        stamp.Icon(Icons.Vault).At(0, 30, 300).Sparkles(700, 300);

        // Made before the title, because the ribbon is told to go behind this window and needs a
        // reference to it.
        var window = show.Node("Loot window").At(0, -20, 900, 900).WhenWide(it => it.At(0, -80, 1500, 900));
        Loot(popup, window);
        show.Node("Title")
            .At(0, 440, 924, 156)
            .WhenWide(it => it.At(0, 380, 1524, 156))
            .Ribbon("HEIST OVER", behind: window);
        // The burst has no size of its own and sits at the title's centre in both layouts, so move
        // the two together.
        popup.m_impactPI = show.Burst(420, 24).At(0, 440, 0).WhenWide(it => it.At(0, 380, 0));
        Buttons(popup, show.Node("Buttons").At(0, -660, 600, 300).WhenWide(it => it.At(410, -190, 600, 300)));
        // The names given to States must stay the names of the nodes above, and the animator sits
        // on the popup because the clip's events name the popup's methods.
        popup.m_animator = popup.Add(new Animator { Clock = Clock.Real, Controller = States("Stamp", "Title") });
        return popup;
    }

    private static void Loot(SubWorldResultPopup popup, RectTransform place)
    {
        popup.m_lootWindowRTV = place.Pops(from: 0.7f);
        var paper = place.Sheet();
        // The gauge starts clear of the quest currencies, which show with this popup down the left edge.
        Gauge(
            popup,
            paper
                .Node("Gauge")
                .At(Anchor.UpperCenter, -6, -160, 630, 78)
                .WhenWide(it => it.At(Anchor.UpperCenter, -301, -160, 630, 78))
        );

        // The insets run left, right, top, bottom. In a wide window the 650 on the right ends the
        // well at 750 - 650 = 100, just short of the buttons, whose left edge is at 410 - 300 =
        // 110.
        var well = paper.Panel(Tone.Sand, 36, 0).Inset(30, 30, 250, 30).WhenWide(it => it.Inset(30, 650, 250, 30));
        popup.m_lootRTV = well.Fades();
        popup.m_lootBackGLowGO = well.Panel(Tone.Gold, 36, 0).Faded(0.55f).SceneObject;
        well.Prose("YOUR LOOT", 36).TopBand(14, 50).Tinted(Ui.Brown);

        var grid = well.Grid(4, new Vector2(180, 214), 12).Inset(0, 0, 60, 50);
        (grid.ChildAlignment, grid.AlignsLastRow) = (Anchor.MiddleCenter, true);
        popup.m_lootContainerRectTfmAnim = grid.Bounces(0.12f);
        // One slot for each currency but the first enum value, in the order of the values, so slot
        // 0 belongs to the second value. A new currency gets its slot without a change here.
        popup.m_genericDisplayArray = [.. Enum.GetValues<CurrencyType>().Skip(1).Select(_ => Slot(grid.Node("Slot")))];
        popup.m_mulitplyNoteText = well.Text("DOUBLED!", 52).BottomBand(10, 66).Tinted(Tone.Green.Top);
        popup.m_lootMultiplyPI = place.Confetti();
    }

    /// <summary>
    /// The pop goes on the slot and the bounce on the card inside it, so the two motions work on
    /// different transforms. The count starts empty.
    /// </summary>
    private static GenericDisplay Slot(RectTransform place)
    {
        var card = place.Card(Tone.Blue, 28);
        var (outline, icon) = card.Node("Picture").At(0, 34, 134).Outlined();
        return place.Add(
            new GenericDisplay
            {
                iconImg = icon,
                iconOutlineImg = outline,
                countText = card.Text("", 44).BottomBand(28, 56, 18),
                rtv = place.Pops(),
                rectTransformAnimation = card.Bounces(),
            }
        );
    }

    private static void Gauge(SubWorldResultPopup popup, RectTransform place)
    {
        popup.m_gaugeRTV = place.Pops(from: 0.7f);
        var track = place.Pill();
        popup.m_gaugeFillRectTfm = track.Node("Inside").Inset(4.5f).Bar(Tone.Blue, margin: 0).Rect();
        // Laid over the blue fill and under the percentage, which is added after both so that it
        // stays readable.
        var full = track.Bar(Tone.Gold);
        popup.m_completionText = track.Text("0%", 48).Inset(0, 0, 0, 3);

        var end = place.Node("Prize").At(Anchor.MiddleRight, 20, 6, 150);
        // The gold bar and the rays behind the prize share an array, so that the finished look can
        // be switched as one.
        popup.m_gaugeCompletedGOArray = [full.SceneObject, end.Rays().Sized(380).SceneObject];
        popup.m_endIconImage = end.Icon(Icons.Trophy);
        (popup.m_endGaugeIconAnimation, popup.m_endGaugePI) = (
            popup.m_endIconImage.Bounces(0.5f),
            end.Burst(200, 16, Icons.Star)
        );
    }

    private static void Buttons(SubWorldResultPopup popup, RectTransform place)
    {
        // The canvas group sits on the outer node and the pop on the inner one, which keeps fading
        // and scaling apart while both cover the two buttons.
        var choices = place.Node("Choices");
        popup.m_btnCanvasGroup = choices.Add(new CanvasGroup());
        popup.m_btnRTV = choices.Node("Pop").Pops(from: 0.6f);
        var group = popup.m_btnRTV.m_rectTfm;
        popup.m_multiplyRVBtn = group.VideoButton("SubWorldMultiplyBtn", "DOUBLE IT").TopBand(0, 164);
        popup
            .m_multiplyRVBtn.GraphicContainer.Node("Factor")
            .At(Anchor.UpperRight, -44, 0, 120, 60)
            .Tag("x2", Tone.Gold);
        popup.m_keepBtn = group.TextButton("SubWorldKeepBtn", "Keep what I have").BottomBand(0, 110, 40);
        // Hung beside the choices and not among them, so their fade and pop leave it alone. It
        // takes the same top band as the double button, so the two must not be on show together.
        popup.m_claimBtn = place.Button("SubWorldClaimBtn", Tone.Green, "CLAIM", textSize: 64).TopBand(0, 164, 30);
        popup.m_claimBtn.m_buttonType = TobbleButton.Type.Claim;
        popup.m_claimPI = popup.m_claimBtn.Burst(320, 18);
    }

    private static AnimatorController States(string stamp, string title)
    {
        // The title jumps to 2.6 times its size and lands at 0.3 s, when the impact event fires
        // and the stamp begins to grow. The loot container's event follows at 0.35 s, before the
        // stamp is done at 0.7 s.
        var slam = new AnimationClip("Slam", 0.8f)
            .Scale(title, (0, 0f), (0.05f, 2.6f), (0.3f, 1f, Ease.InQuad), (0.4f, 1.06f), (0.5f, 1f))
            .Scale(stamp, (0.3f, 0f), (0.7f, 1f, Ease.OutBack))
            .Event(0.3f, nameof(SubWorldResultPopup.PlayImpactPSAE))
            .Event(0.35f, nameof(SubWorldResultPopup.StartContainerShowAE));
        var controller = new AnimatorController("Heist result").WithTriggers("Show");
        // Holds both nodes at scale zero until the Show trigger, which starts the slam from
        // whichever state is current.
        controller.AddState(new AnimationClip("Hidden", 0.1f).Scale(title, (0, 0f)).Scale(stamp, (0, 0f)));
        controller.FromAny(controller.AddState(slam)).When("Show");
        return controller;
    }
}
