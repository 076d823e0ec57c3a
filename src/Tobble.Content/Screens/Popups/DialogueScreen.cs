/*
 * Builds the dialogue popup: a darkened foot of the screen, a text box that slides up, and a
 * picture and name plate for each speaker. The pictures show the render textures of DialogueStage,
 * whose cameras film the speakers in the world. Children are added in drawing order, so the
 * figures lie behind the box, the plates over it, and the skip button over the wide next button.
 */
namespace Tobble.Content;

/// <summary>The popup in which two figures talk above a box of text.</summary>
internal static class DialogueScreen
{
    /// <summary>
    /// Built on first use and then kept. First throws if Speakers.All lacks a player or has nobody
    /// else.
    /// </summary>
    public static DialogueData Sample =>
        field ??= new DialogueData
        {
            Name = "Sample",
            dialogSteps =
            [
                new()
                {
                    dialogueCharacter = Speakers.All.First(speaker => speaker.isPlayer),
                    textContent = "Anything for me today?",
                    characterAnimationTrigger = DialogueData.DialogueStep.AnimationTrigger.Question1,
                },
                new()
                {
                    dialogueCharacter = Speakers.All.First(speaker => !speaker.isPlayer),
                    textContent =
                        "There is always <color=orange>work</color> in this town for somebody who asks no questions.",
                    characterAnimationTrigger = DialogueData.DialogueStep.AnimationTrigger.Talk1,
                },
            ],
        };

    public static DialoguePopup Build()
    {
        var (popup, back, safe) = Widgets.Popup<DialoguePopup>(Ui.VeilColor.WithAlpha(0.3f));
        back.Shade(Ui.Ink.WithAlpha(0.9f), fromTop: false).BottomBand(0, 1200).Fades().ShownWith(popup);
        var talk = safe.Node("Talk")
            .Pin(Anchor.LowerCenter, 0, 90, 1010, 390)
            .Slides(new Vector2(0, -300))
            .ShownWith(popup);
        // Made before the box so that the figures draw behind it: a picture 720 high, centred 310
        // above the top edge of the talk area, reaches 50 below that edge, where the box covers
        // it.
        var figures = talk.Node("Figures");
        var box = talk.Face(Tone.Frame, 56, gloss: 0);
        box.Panel(Tone.Paper, 42, 4.5f).Inset(20, 20, 20, 32);
        popup.m_bodyText = box.Prose("", 52, Anchor.UpperLeft).Inset(62, 62, 72, 96);
        popup.m_SideArray =
        [
            Side(figures, talk, DialogueStage.PlayerTexture, -1),
            Side(figures, talk, DialogueStage.OtherTexture, 1),
        ];

        // A tap anywhere goes on; the arrow only shows that it will.
        popup.m_nextBtn = safe.Button("DialogueNextBtn").Inset(-Notices.BandWidth, -Notices.BandWidth, 0, 0);
        var arrow = popup.m_nextBtn.VFXAddon!.rectTransformVisibility!.m_rectTfm.At(Anchor.LowerCenter, 410, 130, 130);
        popup
            .m_nextBtn.GraphicContainer.Face(Tone.Green, Ui.Round, lip: 10)
            .Icon(Icons.ArrowRight)
            .Inset(26, 26, 22, 30);
        var nudge = arrow.GetInChildren<RectTransformAnimation>()!;
        (nudge.m_preventPosChange, nudge.m_posLoopConfig.offSetValue, nudge.m_posLoopConfig.loopIntervalDuration) = (
            false,
            new Vector3(18, 0, 0),
            0.5f
        );

        // Added after the next button, which would otherwise lie over it and take its taps.
        popup.m_closeDialogueBtn = safe.Button("DialogueSkipBtn", Tone.Slate, "SKIP", Icons.Skip, 34)
            .At(Anchor.LowerCenter, -350, 100, 220, 88);
        popup.m_closeDialogueBtn.VFXAddon!.rectTransformVisibility!.ShownWith(popup);
        popup.m_dialogueDataDebug = Sample;
        return popup;
    }

    /// <summary>
    /// The side is -1 for left or 1 for right and mirrors each x: the left picture stands at -250
    /// and slides by a further 260 to the left. The plate is centred on the top edge of the box,
    /// half above it.
    /// </summary>
    private static DialoguePopupSide Side(RectTransform figures, RectTransform talk, RenderTexture texture, int side)
    {
        var picture = figures.Picture(texture).At(Anchor.UpperCenter, side * 250, 310, 720);
        var plate = talk.Face(new Tone(Color.White, Color.Hex("C4C8DC")), 32, lip: 9)
            .At(Anchor.UpperCenter, side * 260, 0, 380, 104);
        return talk.Add(
            new DialoguePopupSide
            {
                m_isLeftSide = side < 0,
                m_characterRawImg = picture,
                m_characterImgRTV = picture.Slides(new Vector2(side * 260, 0)),
                m_nameBackGraphic = plate,
                m_nameText = plate.Text("", 50).Inset(24, 24, 0, 10),
                m_nameBackRTV = plate.Pops(from: 0.5f),
            }
        );
    }
}
