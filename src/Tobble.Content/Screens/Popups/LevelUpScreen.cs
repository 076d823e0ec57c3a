/*
 * Builds the level-up popup: a picture of the player over rays, and a dialog with emblem, health
 * and rewards. Build makes the tree and stores its parts in the popup, with Health and Reward
 * making two of them. States makes the clips that grow the hero and call back into LevelUpPopup at
 * set moments.
 */
namespace Tobble.Content;

/// <summary>The popup that celebrates a new level.</summary>
internal static class LevelUpScreen
{
    public static LevelUpPopup Build()
    {
        var (popup, back, safe) = Widgets.Popup<LevelUpPopup>();
        // A wide window has no room for the hero above the dialog, but has it beside.
        var hero = safe.Node("Hero").At(0, 470, 720).WhenWide(it => it.At(-560, 40, 720));
        hero.Rays().Sized(1500);
        hero.Glow(Tone.Gold.Bottom).Sized(950);
        hero.Picture(Previews.PlayerTexture).Solid();
        popup.m_rotateModel = hero.Add(new RotateModelOnTouchUI());
        popup.m_loopPS = hero.Sparkles(900, 560, waits: true);
        // Behind the dialog, so that it never falls across the title or the rewards.
        popup.m_burstPS = hero.Confetti().At(0, -230, 0);

        // In a narrow window the dialog's top edge is at 180 and the hero's lower edge at 110, so
        // the dialog covers the hero's lowest 70. In a wide one the hero ends at x = -200 and the
        // dialog starts at -30.
        var paper = safe.Node("Dialog")
            .At(0, -300, 900, 960)
            .WhenWide(it => it.At(420, -40, 900, 960))
            .Dialog(popup, "LEVEL UP!");
        popup.m_emblemDisplayUI = paper.Node("Emblem").At(-250, 265, 220).Emblem();
        Health(popup, paper.Node("Health").At(125, 260, 480, 150));
        // The row starts empty, and the template stands outside it as a root of its own. Rewards
        // are 240 wide, so three with gaps of 22 take 764 of the 800.
        var rewards = paper.Row(22).At(0, -10, 800, 280);
        (popup.m_rewardGroupVisibility, popup.m_rewardDisplayParent, popup.m_rewardDisplayTemplate) = (
            rewards.Pops(0.6f, delay: 0.15f),
            rewards.Rect(),
            Reward()
        );
        popup.m_continueBtn = paper
            .Button("LevelUpContinueBtn", Tone.Green, "CONTINUE")
            .At(Anchor.LowerCenter, 0, 130, 500, 156);

        // A clear white box for the blink. Its own canvas, one above the popup's order, puts it
        // over the dialog although it belongs to the back layer.
        popup.m_blinkAnim = back.Box(Color.White.WithAlpha(0)).Layered(UiOrder.Popup + 1).Blinks();
        popup.m_animator = popup.Add(new Animator { Clock = Clock.Real, Controller = States(popup.PathTo(hero)) });
        return popup;
    }

    private static void Health(LevelUpPopup popup, RectTransform place)
    {
        var well = place.Panel(Tone.Sand, 36, 0);
        well.Icon(Icons.Heart).At(Anchor.MiddleLeft, 78, 0, 116);
        well.Prose("HEALTH", 30, Anchor.MiddleLeft).At(60, 42, 300, 40).Tinted(Ui.Brown);
        popup.m_healthText = well.Text("100", 66, alignment: Anchor.MiddleLeft).At(0, -18, 180, 80);
        popup.m_addValueText = well.Text("+10", 46, Fonts.Green).At(162, -20, 130, 60);
        // The bonus pops by an animator of its own, apart from the slide of the whole row below.
        popup.m_addValueRTV = popup.m_addValueText.Pops();
        popup.m_healthBonusVisibility = place.Slides(new Vector2(60, 0));
    }

    private static RewardDisplay Reward()
    {
        var root = Ui.Root("Reward").Sized(240, 280);
        // Both cards lie on the same root, and the display holds the object of each, so that one
        // can be hidden while the other shows.
        var cash = root.Card(Tone.Green);
        var bag = root.Card(Tone.Purple);
        var outline = bag.Icon(Icons.OutlineOf(Icons.Bags[0])).At(0, 10, 196);
        return root.Add(
            new RewardDisplay
            {
                m_currencyParentGO = cash.SceneObject,
                m_currencyDisplay = cash.Displays(
                    CurrencyType.SoftCurrency,
                    cash.Icon(null).At(0, 38, 156),
                    cash.Text("0", 52).BottomBand(34, 64, 16)
                ),
                m_lootboxParentGO = bag.SceneObject,
                m_lootboxOutlineImg = outline,
                m_lootboxImg = outline.Icon(Icons.Bags[0]),
                m_rectAnim = root.Bounces(0.15f),
                m_burstPI = root.Burst(),
            }
        );
    }

    private static AnimatorController States(string hero)
    {
        // The burst fires at 0.5, just before the hero reaches full size at 0.55, and the next
        // call follows at 0.6. No transition leaves Rise by itself, so the hero stays until Reset
        // scales it to zero.
        var rise = new AnimationClip("Rise", 1.8f)
            .Scale(hero, (0.1f, 0f), (0.55f, 1f, Ease.OutBack))
            .Event(0.5f, nameof(LevelUpPopup.PlayBurstPSCallBackAE))
            .Event(0.6f, nameof(LevelUpPopup.OnLevelUpSeqCallBack))
            .Event(1.5f, nameof(LevelUpPopup.OnAnimFinisedSeqCallBack));
        var controller = new AnimatorController("Level up").WithTriggers("Play", "Reset");
        controller.FromAny(controller.AddState(new AnimationClip("Hidden", 0.1f).Scale(hero, (0, 0f)))).When("Reset");
        controller.FromAny(controller.AddState(rise)).When("Play");
        return controller;
    }
}
