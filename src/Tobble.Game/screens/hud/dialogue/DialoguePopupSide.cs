/*
 * Keeps one speaker and moves his picture and name plate between three states: shown in full,
 * dimmed without a plate, and hidden. For each line DialoguePopup calls SetNewDialogue on the
 * speaker's side and SetTransparent or Hide on the other. Once the popup is hidden it calls
 * ResetSavedCharacter, so the next dialogue introduces its speakers afresh.
 */
namespace Tobble.UI;

/// <summary>The picture and the name plate of one side of a dialogue.</summary>
public sealed class DialoguePopupSide : Component
{
    private const float FadeDuration = 0.3f;
    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 0.5f);

    internal bool m_isLeftSide;
    internal ARectTransformVisibility m_nameBackRTV = null!;
    internal Graphic m_nameBackGraphic = null!;
    internal Label m_nameText = null!;
    internal ARectTransformVisibility m_characterImgRTV = null!;
    internal RawImage m_characterRawImg = null!;

    private DialogueCharacter? m_currentCharacter;
    private Tween? m_rawImgFade;

    public void SetNewDialogue(DialogueCharacter character, bool skipAnimation)
    {
        // Compared by name, with no saved speaker counting as new. A known speaker whose plate is
        // visible needs no change; one who was dimmed gets his plate and full colour back.
        var isNew = m_currentCharacter?.displayedName != character.displayedName;
        if (isNew)
            Introduce(character);
        else if (m_nameBackRTV.IsVisible)
            return;
        SetVisible(true, skipAnimation);
        Tint(Color.White, isNew || skipAnimation);
    }

    public void SetTransparent(bool skipAnimation)
    {
        if (!m_characterImgRTV.IsVisible && !m_nameBackRTV.IsVisible)
            return;
        m_nameBackRTV.SetVisible(false, skipAnimation);
        Tint(Dimmed, skipAnimation);
    }

    public void Hide(bool skipAnimation) => SetVisible(false, skipAnimation);

    public void ResetSavedCharacter() => m_currentCharacter = null;

    protected override void OnBegin()
    {
        // A speaker may be set before this runs, and hiding would then remove him.
        if (m_currentCharacter == null)
            Hide(skipAnimation: true);
    }

    private void Introduce(DialogueCharacter character)
    {
        m_currentCharacter = character;
        // Hidden at once so that the new speaker's entrance does not start from the former one's
        // picture.
        Hide(skipAnimation: true);
        (m_nameText.Text, m_nameBackGraphic.Color) = (character.displayedName, character.nameBackColor);
        m_characterImgRTV.Transform.SetAsLastSibling();
    }

    private void SetVisible(bool visible, bool instant)
    {
        m_characterImgRTV.SetVisible(visible, instant);
        m_nameBackRTV.SetVisible(visible, instant);
    }

    private void Tint(Color color, bool instant)
    {
        // A fade still running would go on overwriting the new colour.
        m_rawImgFade?.Kill();
        if (instant)
            m_characterRawImg.Color = color;
        else
            m_rawImgFade = m_characterRawImg.TweenColor(color, FadeDuration).WithEase(Ease.Linear).On(Clock.Real);
    }
}
