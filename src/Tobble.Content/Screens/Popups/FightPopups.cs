/*
 * Builds the death popup and the boss intro. Death moves by animators registered with the window,
 * whereas BossIntro hangs its picture on one Show node whose parts are driven by the clips of
 * BossStates. Those clips find their nodes by path and call back into BossIntroPopup by method
 * name, so the tree and the controller have to be changed together.
 */
namespace Tobble.Content;

/// <summary>The two popups that break into a fight.</summary>
internal static class FightPopups
{
    public static WastedPopup Death()
    {
        var (popup, back, safe) = Widgets.Popup<WastedPopup>(Color.Hex("2A0F33B4"));
        back.Shade(Tone.Red.Bottom.WithAlpha(0.5f), fromTop: false).BottomBand(0, 800).Fades().ShownWith(popup);
        var skull = safe.Node("Skull").At(0, 470, 330).Pops(delay: 0.35f).ShownWith(popup);
        skull.Glow(Tone.Red.Bottom).Sized(900);
        skull.Icon(Icons.Skull).Turned(8).Breathing(1.05f, 1.8f);
        // Banner returns its animation for the popup and, through the out parameter, the node that
        // takes the words.
        popup.m_bannerAnimation = safe.Node("Banner").At(0, 150, 960, 260).Banner(Tone.Red, out var inside);
        inside.Text("WASTED", 160);
        popup.m_btnGroup = ButtonGroups.Revive(safe.Node("Buttons").At(0, -300, 580, ButtonGroups.Height));
        return popup;
    }

    public static BossIntroPopup BossIntro()
    {
        var (popup, back, _) = Widgets.Popup<BossIntroPopup>(order: UiOrder.BossIntro);
        var theme = popup.m_colorManager = popup.Theme(Themes.Red);
        // Starts fully transparent, so nothing under this node shows until the Enter clip raises
        // the alpha.
        var show = back.Node("Show").With(new CanvasGroup { Alpha = 0 });
        show.Veil();
        // The mask cuts the rays, 2400 across, to the tilted band.
        var band = show.Node("Band").At(0, 230, Notices.BandWidth, 860).Turned(8).With<Mask>();
        band.Panel(Tone.Red, 0, 12).Following(theme, ColorChangerPreset.GradientType.DarkGradient);
        band.Rays().Sized(2400).Faded(0.6f).Following(theme, ColorChangerPreset.ColorType.LightColor1);
        var boss = show.Picture(Previews.BossTexture, "Boss").At(0, 300, 1040);

        var plate = show.Node("Plate").At(0, -250, 900, 190).Turned(4);
        popup.m_subTitleText = plate.Pill().At(0, -122, 720, 96).Text("", 46).Inset(30, 30, 14, 0);
        popup.m_titleText = plate.Face(Tone.Red, 46).Following(theme).Text("", 100, Fonts.Title).Inset(110, 110, 0, 16);
        popup.m_bossIconImageArray = [Skull(-430, 12), Skull(430, -12)];
        // A wide window is short: the button comes up under the plate, off the bottom edge.
        popup.m_continueBtn = show.Button("BossContinueBtn", Tone.Green, "FIGHT!", textSize: 68)
            .At(0, -640, 500, 164)
            .WhenWide(it => it.At(0, -565, 500, 164));
        // The paths are taken once the nodes are in place; moving or renaming one afterwards would
        // leave its clip without a target.
        popup.m_animator = popup.Add(
            new Animator
            {
                Clock = Clock.Real,
                Controller = BossStates(
                    popup.PathTo(show),
                    popup.PathTo(band),
                    popup.PathTo(boss),
                    popup.PathTo(plate)
                ),
            }
        );
        return popup;

        Image Skull(float x, float tilt) => plate.Icon(Icons.BossSkull).At(x, 14, 190).Turned(tilt);
    }

    private static AnimatorController BossStates(string show, string band, string boss, string plate)
    {
        const string Alpha = nameof(CanvasGroup.Alpha);
        const string Place = nameof(RectTransform.AnchoredPosition);
        // A height of zero folds the band to a line. The boss's place repeats the 0, 300 given in
        // BossIntro, and the two must change together.
        var (shut, bossPlace) = (new Vector3(1, 0, 1), new Vector2(0, 300));
        // The parts overlap in time: the fade ends at 0.2, the band at 0.4, the boss from the
        // right at 0.7 and the plate at 1. The button is called for at 1.4, when all have settled.
        var enter = new AnimationClip("Enter", 1.5f)
            .Animate<CanvasGroup>(show, Alpha, (0, 0f), (0.2f, 1f))
            .Scale(band, (0.05f, shut), (0.4f, Vector3.One, Ease.OutBack))
            .Animate<RectTransform>(boss, Place, (0.2f, new Vector2(2400, 640)), (0.7f, bossPlace, Ease.OutQuint))
            .Scale(plate, (0.65f, 0f), (1, 1f, Ease.OutBack))
            .Event(1.4f, nameof(BossIntroPopup.ShowContinueBtnAE));
        // Starts from the values that Enter ends on, so nothing jumps if Enter has finished.
        // CloseAE comes at 0.48, after the fade ends at 0.45 and just inside the clip's 0.5.
        var leave = new AnimationClip("Leave", 0.5f)
            .Animate<CanvasGroup>(show, Alpha, (0.2f, 1f), (0.45f, 0f))
            .Scale(band, (0.1f, Vector3.One), (0.4f, shut, Ease.InBack))
            .Animate<RectTransform>(boss, Place, (0, bossPlace), (0.35f, new Vector2(-2400, -40), Ease.InCubic))
            .Scale(plate, (0, 1f), (0.25f, 0f, Ease.InBack))
            .Event(0.05f, nameof(BossIntroPopup.HideStartAE))
            .Event(0.48f, nameof(BossIntroPopup.CloseAE));

        var controller = new AnimatorController("Boss intro").WithTriggers("Play", "Next");
        controller.AddState("Hidden");
        // Both triggers work from any state, so Next can also cut Enter short.
        controller.FromAny(controller.AddState(enter)).When("Play");
        controller.FromAny(controller.AddState(leave)).When("Next");
        return controller;
    }
}
