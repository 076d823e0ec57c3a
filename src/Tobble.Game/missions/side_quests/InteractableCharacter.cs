/*
 * Runs a conversation from the player's approach to the mission event. Entering the trigger starts
 * a gauge that Tick fills; when full, Interact waves and queues a camera move, and after a zoom
 * delay Talk opens the dialogue popup. When the dialogue ends, the character who opened it raises
 * onInteractMissionEvent. Flags mark each stage so that walking in and out cannot start a second
 * conversation.
 */
namespace Tobble;

/// <summary>Someone in the world whom the player talks to by standing next to them.</summary>
public class InteractableCharacter : Component
{
    private const float CameraWeight = 20;
    private const float CameraDuration = 2;

    public static readonly MissionEvent onInteractMissionEvent = new(ContextType.InteractableCharacter);

    internal SceneObject m_iconObject = null!;
    internal Animator m_animator = null!;
    internal FillGauge m_interactGauge = null!;
    internal int m_id;
    internal DialogueData m_dialogueData = null!;
    internal SideQuestInteractableCharacterType m_type;

    /// <summary>This character opened the dialogue that is playing.</summary>
    private protected bool m_isTalking;

    private bool m_isAttempingToInteract;
    /// <summary>
    /// Set when the gauge fills and cleared only by the next accepted entry, so a player who stays
    /// put does not start again.
    /// </summary>
    private bool m_isInteracting;
    /// <summary>
    /// Covers the gap between the full gauge and Talk, when m_isTalking is not yet set.
    /// </summary>
    private bool m_awaitsDialog;
    /// <summary>
    /// Share of the waiting time already spent, from 0 to 1.
    /// </summary>
    private float m_fillAmount;
    private Tween? m_setIconVisibilityTween;

    public static event Action<InteractableCharacter>? onInteraction;

    public enum SideQuestInteractableCharacterType
    {
        Default,
        Jeff,
        Frank,
    }

    public SideQuestInteractableCharacterType Type => m_type;

    public void SetDialog(DialogueData data) => m_dialogueData = data;

    public virtual bool CanInteract() => true;

    /// <summary>Mind the sense: true shrinks the icon away, false grows it.</summary>
    public virtual void SetChattingIconVisibility(bool isVisible)
    {
        // Stops the previous scaling, or two tweens would fight over the same icon.
        m_setIconVisibilityTween?.Kill();
        m_setIconVisibilityTween = m_iconObject.Transform.TweenScale(isVisible ? 0 : 1, 0.5f).WithEase(Ease.OutExpo);
    }

    public virtual void StartDialog(DialogueData data)
    {
        // If no popup opens, m_isTalking stays false and no mission event will follow.
        if (UIManager.instance.OpenPopup<DialoguePopup>() is not { } popup)
            return;
        m_isTalking = true;
        popup.Init(data);
    }

    protected virtual void OnDialogFinished()
    {
        // The event is static, so characters also hear the end of dialogues that others opened.
        if (!m_isTalking)
            return;
        // Cleared before the event, so a listener can already start a new dialogue with this
        // character.
        m_isTalking = false;
        onInteractMissionEvent.Invoke(
            new InteractableCharacterContext
            {
                amount = 1,
                id = m_id,
                type = m_type,
            }
        );
    }

    protected override void OnCreate() => DialoguePopup.onDialoguFinished += OnDialogFinished;

    protected override void OnDestroyed() => DialoguePopup.onDialoguFinished -= OnDialogFinished;

    protected override void OnTriggerBegin(Collider other)
    {
        // Refuses entry while the camera is on its way or the dialogue is open.
        if (!other.BelongsToPlayer || m_awaitsDialog || m_isTalking || !CanInteract())
            return;
        m_isInteracting = false;
        SetAttempting(true);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.BelongsToPlayer)
            SetAttempting(false);
    }

    protected override void Tick()
    {
        if (!m_isAttempingToInteract || m_isInteracting)
            return;

        // With a configured time of 2, a frame of 0.5 adds 0.25, so the gauge is full after 2.
        m_fillAmount += Time.Delta / GameConfig.current.game.timeToInteractWithCharacter;
        m_interactGauge.Fill(m_fillAmount, false);
        if (m_fillAmount >= 1)
            Interact();
    }

    private void SetAttempting(bool isAttempting)
    {
        (m_isAttempingToInteract, m_fillAmount) = (isAttempting, 0);
        // Leaving early resets the gauge to 0, so a new approach starts from nothing. The icon
        // call takes the opposite flag because there false grows the icon.
        m_interactGauge.SceneObject.SetActive(isAttempting);
        SetChattingIconVisibility(!isAttempting);
    }

    private void Interact()
    {
        (m_isInteracting, m_awaitsDialog, m_fillAmount) = (true, true, 0);
        m_iconObject.SetActive(false);
        m_interactGauge.SceneObject.SetActive(false);
        m_animator.SetTrigger("Wave");
        CameraManager.instance.AddTargetInQueue(
            new CameraTarget(Transform, CameraWeight, CameraDuration, OnCameraArrived, _ignoreTimeScale: true)
        );
    }

    private void OnCameraArrived()
    {
        // Listeners hear of the interaction before the zoom delay, thus before the dialogue opens.
        onInteraction?.Invoke(this);
        // Tied to this component, so Talk is not called on a destroyed character.
        Tween.Delay(GameConfig.current.game.camZoomDuration, Talk, Clock.Real).WhileAlive(this);
    }

    private void Talk()
    {
        // Cleared even if the popup fails to open, so the player can come back and try again.
        m_awaitsDialog = false;
        StartDialog(m_dialogueData);
    }
}
