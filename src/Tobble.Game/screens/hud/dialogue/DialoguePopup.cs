namespace Tobble.UI;

/// <summary>Types out a dialogue while game time stands. A click finishes the line, and another goes on.</summary>
public sealed class DialoguePopup : AUIPopup
{
    private const float NextButtonDelay = 0.5f;

    internal bool m_setTimeScaleToZero = true;

    /// <summary>The player's side, then everybody else's.</summary>
    internal DialoguePopupSide[] m_SideArray = [];
    internal Label m_bodyText = null!;
    internal TobbleButton m_nextBtn = null!;
    internal TobbleButton? m_closeDialogueBtn;
    internal DialogueData? m_dialogueDataDebug;

    private bool m_skipAnimationEnable;
    private bool m_waitsInQueue;
    private Tween? m_textTweener;
    private Routine? m_dialogueCR;
    private DialogueData? m_dialogueData;
    private int m_dialogueIndex = -1;

    /// <summary>With the speaker of a new line and the name of his animation's trigger.</summary>
    public static event Action<DialogueCharacter, string>? onSetupDialogueCharacterAction;

    /// <summary>Raised as the popup starts to close, before game time runs again.</summary>
    public static event Action? onDialoguFinished;

    public DialogueData.DialogueStep CurrentDialogueStep => m_dialogueData!.dialogSteps[m_dialogueIndex];

    public int DialogueIndex
    {
        get => m_dialogueIndex;
        set
        {
            StopRoutine(m_dialogueCR);
            if (value >= m_dialogueData!.dialogSteps.Count)
            {
                EndDialog();
                return;
            }
            m_dialogueIndex = Math.Max(0, value);
            m_dialogueCR = StartRoutine(ShowDialogueCR());
        }
    }

    private bool IsTyping => m_textTweener is { IsPlaying: true };

    public void Init(DialogueData dialogueData)
    {
        m_dialogueData = dialogueData;

        // Behind another popup the dialogue would play unseen, and that popup's end would start game time under it.
        m_waitsInQueue = UIManager.instance.activePopup != this;
        if (m_waitsInQueue)
            return;

        if (m_setTimeScaleToZero)
            Time.Scale = 0;
        m_skipAnimationEnable = false;
        DialogueIndex = 0;
        m_nextBtn.SetVisible(false, 0);
        m_nextBtn.SetVisible(true, delay: NextButtonDelay);
    }

    /// <summary>For a debug control.</summary>
    public void OpenAndInit() => UIManager.instance.OpenPopup<DialoguePopup>()?.Init(m_dialogueDataDebug!);

    public void OnClickNext()
    {
        if (m_skipAnimationEnable || !IsTyping)
            DialogueIndex++;
        else
            m_skipAnimationEnable = true;
    }

    public void OnClickPrevious()
    {
        if (m_dialogueIndex <= 0)
            return;
        m_skipAnimationEnable = true;
        DialogueIndex--;
    }

    public void EndDialog()
    {
        foreach (var side in m_SideArray)
            side.Hide(false);
        Close();
        onDialoguFinished?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_nextBtn.onClick += OnClickNext;
        m_closeDialogueBtn?.Subscribe(EndDialog);
    }

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        // The screen manager makes a popup the active one only after starting its show.
        if (m_waitsInQueue)
            Tween.Delay(0, () => Init(m_dialogueData!), Clock.Real).WhileAlive(this);
        return ShowWithoutLockCR(delay, instant);
    }

    protected override void OnHideFinished()
    {
        foreach (var side in m_SideArray)
            side.ResetSavedCharacter();

        // Before the hide ends, since that shows the next popup, which may stop time in its turn.
        if (m_setTimeScaleToZero)
            Time.Scale = 1;
        base.OnHideFinished();
    }

    private IEnumerator<Wait> ShowDialogueCR()
    {
        var step = CurrentDialogueStep;
        PresentSpeaker(step);
        m_textTweener?.Kill();
        (m_bodyText.Text, m_bodyText.Color, m_bodyText.VisibleCharacters) = (
            step.textContent,
            step.dialogueCharacter.textColor,
            0
        );
        m_nextBtn.SetPosLoopActive(false);
        if (!m_skipAnimationEnable)
            m_textTweener = Type(step.textAnimationDurationPerCharacter * step.textContent.Length);

        while (!m_skipAnimationEnable && IsTyping)
            yield return Wait.Frame;

        m_nextBtn.SetPosLoopActive(true);
        m_skipAnimationEnable = false;
        m_textTweener?.Kill();
        m_bodyText.VisibleCharacters = int.MaxValue;
    }

    private ValueTween Type(float duration) =>
        Tween
            .Value(0, 1, duration, share => m_bodyText.VisibleCharacters = (int)(share * m_bodyText.CharacterCount))
            .WithEase(Ease.Linear)
            .On(Clock.Real)
            .WhileAlive(this);

    private void PresentSpeaker(DialogueData.DialogueStep step)
    {
        var speaker = step.dialogueCharacter;
        onSetupDialogueCharacterAction?.Invoke(speaker, step.characterAnimationTrigger.ToString());
        var (own, other) = speaker.isPlayer ? (m_SideArray[0], m_SideArray[1]) : (m_SideArray[1], m_SideArray[0]);
        own.SetNewDialogue(speaker, m_skipAnimationEnable);
        if (step.hideOtherSide)
            other.Hide(m_skipAnimationEnable);
        else
            other.SetTransparent(m_skipAnimationEnable);
    }
}
