/*
 * Takes a giver through its states: OnBegin offers the quest, or hides the giver if it is already
 * complete; the end of the first dialogue starts it; OnQuestCompleted readies the reward dialogue,
 * and the end of that one closes it. The class raises onStartQuest and onEndQuest, while
 * SideQuestManager listens, runs the missions, pays, and calls back with progress. m_currentState
 * tells which dialogue is being held, so the points where it changes matter as much as the values.
 */
namespace Tobble;

/// <summary>The character who offers a side quest, follows its progress, pays for it and leaves.</summary>
public sealed partial class SideQuestInteractableCharacter : InteractableCharacter
{
    public static readonly MissionEvent onMissionEventCollectibleCollected = new(ContextType.Collectible);

    internal ChatBubble m_bubble = null!;
    internal MissionTarget m_missionTarget = null!;
    internal SpriteRenderer m_icon = null!;
    internal SpriteRenderer m_iconOutline = null!;
    internal Label m_progressionText = null!;
    internal PunchAnimation m_exclamationPointAnim = null!;
    internal MoneyStack? m_linkedMoneyStack;
    internal SideQuestData m_questData = null!;

    private SideQuestInteractableCharacterState m_currentState;
    /// <summary>
    /// Held so that OnDestroyed can kill the farewell tween if the giver goes before it ends.
    /// </summary>
    private Tween? m_scaleTween;

    public static event Action<SideQuestInteractableCharacter>? onStartQuest;
    public static event Action<SideQuestInteractableCharacter>? onEndQuest;

    public enum SideQuestInteractableCharacterState
    {
        Offline,
        WaitingToGiveQuest,
        QuestGiven,
        WaitingToGiveReward,
    }

    public SideQuestData QuestData => m_questData;
    public SideQuestInteractableCharacterState CurrentState => m_currentState;
    public bool IsComplete => m_questData.Missions.IsCompletedForGood;

    /// <summary>
    /// A new quest can be taken only while the manager has no current giver, which lasts until its
    /// Finish, past the reward dialogue. A reward can be collected whatever the manager holds.
    /// </summary>
    public override bool CanInteract() =>
        !IsComplete
        && m_currentState switch
        {
            SideQuestInteractableCharacterState.WaitingToGiveQuest => SideQuestManager.instance.CurrentSideQuestIC
                == null,
            SideQuestInteractableCharacterState.WaitingToGiveReward => true,
            _ => false,
        };

    /// <summary>
    /// The argument is ignored: the chatting icon stays on even when a caller asks to hide it.
    /// </summary>
    public override void SetChattingIconVisibility(bool isVisible) => base.SetChattingIconVisibility(true);

    public override void StartDialog(DialogueData data)
    {
        if (m_currentState == SideQuestInteractableCharacterState.Offline)
            return;
        base.StartDialog(data);
        // Going Offline as the reward dialogue opens makes CanInteract refuse a second talk, and
        // it is also how OnDialogFinished knows that this dialogue was the reward. It has to
        // follow the base call, as it depends on whether talking really began.
        if (m_isTalking && m_currentState == SideQuestInteractableCharacterState.WaitingToGiveReward)
            m_currentState = SideQuestInteractableCharacterState.Offline;
    }

    public void OnMissionProgression(MissionData data) => m_progressionText.Text = $"{data.current}/{data.targetValue}";

    public void OnQuestCompleted()
    {
        // Accepted only from QuestGiven, so a repeated call cannot bring back the reward dialogue
        // once it has been opened.
        if (m_currentState != SideQuestInteractableCharacterState.QuestGiven)
            return;
        (m_currentState, m_dialogueData) = (
            SideQuestInteractableCharacterState.WaitingToGiveReward,
            m_questData.rewardDialogData
        );
        ShowMarkers(wantsToTalk: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (m_linkedMoneyStack == null)
            return;
        m_linkedMoneyStack.SpawnBills();
        // A stack that an earlier completion earned is there from the start; otherwise it stays
        // hidden until PresentStack reveals it.
        m_linkedMoneyStack.SceneObject.SetActive(IsComplete);
    }

    protected override void OnBegin()
    {
        if (IsComplete)
            SceneObject.SetActive(false);
        else
            OfferQuest();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_scaleTween?.Kill();
        m_exclamationPointAnim.StopAnim();
    }

    protected override void OnDialogFinished()
    {
        // Offline while talking can only mean the reward dialogue, because StartDialog turns away
        // a giver that was Offline beforehand.
        if (m_isTalking && m_currentState == SideQuestInteractableCharacterState.WaitingToGiveQuest)
            StartQuest();
        else if (m_isTalking && m_currentState == SideQuestInteractableCharacterState.Offline)
            EndQuest();
        base.OnDialogFinished();
    }

    private void OfferQuest()
    {
        // The id is written before the delayed enabling below, so the target already points at
        // this giver when it comes on.
        m_missionTarget.context.GetCurrentContext<InteractableCharacterContext>()!.id = m_id;
        Tween.Delay(1, m_missionTarget.SetAsEnable, Clock.Real).WhileAlive(this);

        (m_icon.Sprite, m_iconOutline.Sprite) = (m_questData.questIcon, m_questData.questIconOutline);
        m_progressionText.Text = "";
        ShowMarkers(wantsToTalk: true);
        SetChattingIconVisibility(true);

        (m_currentState, m_dialogueData) = (
            SideQuestInteractableCharacterState.WaitingToGiveQuest,
            m_questData.questDialogData
        );
        // Progress left from an unfinished attempt is dropped, so a quest on offer begins at its
        // first mission, with trigger key 0.
        GameDatas.current.OnMilestoneClear(m_questData.Missions.Name);
        foreach (var trigger in m_linkedTriggers.Values)
            trigger?.GetCurrentContext()?.Init(m_questData);
    }

    private void StartQuest()
    {
        // Set before the event, since the manager starts the missions inside it and
        // OnQuestCompleted is ignored in any other state.
        m_currentState = SideQuestInteractableCharacterState.QuestGiven;
        onStartQuest?.Invoke(this);
        ShowMarkers(wantsToTalk: false);
        // Has to come after onStartQuest: the manager creates its controller in that handler, and
        // without one this call does nothing.
        SideQuestManager.instance.RefreshLineAndSelector();
        VornakEvents.NPCQuest(m_id, m_questData.Missions.Name, VornakEvents.QuestEvent.Start);
    }

    private void EndQuest()
    {
        m_bubble.Hide();
        m_scaleTween = Transform
            .TweenScale(0, 1.5f)
            .WithEase(Ease.OutExpo)
            .On(Clock.Real)
            .OnComplete(() => SceneObject.SetActive(false));
        if (m_linkedMoneyStack != null)
            PresentStack(m_linkedMoneyStack);
        VornakEvents.NPCQuest(m_id, m_questData.Missions.Name, VornakEvents.QuestEvent.End);
        // Raised after the farewell and the camera move are set up; the manager pays and closes
        // the quest in its handler.
        onEndQuest?.Invoke(this);
    }

    /// <summary>
    /// Queues a camera visit to the stack, with ZoomIn run when it is shown and Grow after a
    /// further 0.8 seconds. Game time is stopped during the visit, so the delay and the tween use
    /// the real clock; on the game clock the stack would not grow.
    /// </summary>
    private static void PresentStack(MoneyStack stack)
    {
        var cameras = CameraManager.instance;
        cameras.AddTargetInQueue(
            new CameraTarget(
                stack.Transform,
                40,
                3.5f,
                _onRemove: () => cameras.activeCamera?.ReleaseFocus(),
                _ignoreTimeScale: true,
                _timeScaleZeroOnDisplay: true,
                _onShow: ZoomIn
            )
        );

        void ZoomIn()
        {
            cameras.activeCamera?.Focus(20, 0.6f);
            Tween.Delay(0.8f, Grow, Clock.Real).WhileAlive(stack);
        }

        void Grow()
        {
            // Shrunk before it is activated, or it would be seen at full size before growing.
            stack.Transform.LocalScale = Vector3.Zero;
            stack.ActivateBySideQuest();
            stack.SceneObject.SetActive(true);
            stack.Transform.TweenScale(1, 0.5f).WithEase(Ease.OutBack).On(Clock.Real);
        }
    }

    /// <summary>
    /// Swaps between two looks: the punching exclamation mark when the giver wants to talk, the
    /// outline and progress text while the quest runs. The bubble is displayed in both.
    /// </summary>
    private void ShowMarkers(bool wantsToTalk)
    {
        m_iconOutline.SceneObject.SetActive(!wantsToTalk);
        m_progressionText.SceneObject.SetActive(!wantsToTalk);
        m_exclamationPointAnim.SceneObject.SetActive(wantsToTalk);
        m_bubble.Display();
        if (wantsToTalk)
            m_exclamationPointAnim.StartPunchScaleAnim(new Vector3(0.2f));
        else
            m_exclamationPointAnim.StopAnim();
    }
}
