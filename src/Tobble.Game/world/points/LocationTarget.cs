/*
 * Carries an arrival from the trigger to the end of this object's activity. The player's car
 * entering the area starts ArriveCR, which withdraws the marker, raises the static event, may stop
 * game time while a character waves, then reports to missions and deactivates the object.
 * OnActivated undoes what an earlier arrival left, so the same object can serve again.
 */
namespace Tobble;

/// <summary>A place that missions send the player to by car, perhaps with somebody waiting there.</summary>
public sealed class LocationTarget : Component
{
    public static readonly MissionEvent onMissionEventLocationEntered = new(ContextType.Location);

    internal ParticleSystem m_display = null!;
    internal TriggerRelay m_triggerRelay = null!;
    internal MissionTarget m_missionTarget = null!;
    internal bool m_showCharacter;
    internal Animator m_attachedCharacter = null!;
    internal string m_id = "";

    private Routine? m_arrival;
    /// <summary>
    /// True from HoldTime(true) to HoldTime(false), so that deactivation restores the time scale
    /// only when this target had stopped it.
    /// </summary>
    private bool m_holdsTime;

    public static event Action<LocationTarget>? onLocationTargetTriggered;

    public Vector3 AttachedCharacterPos => m_attachedCharacter.Transform.Position;

    protected override void OnCreate()
    {
        m_triggerRelay.onAreaEnter += OnAreaEnter;
        m_missionTarget.context.GetCurrentContext<LocationContext>()!.id = m_id;
    }

    protected override void OnActivated()
    {
        m_display.Play();
        // A shrink left from an earlier arrival would fight the scale set below, and its
        // completion would hide the character again.
        m_attachedCharacter.Transform.KillTweens();
        m_attachedCharacter.SceneObject.SetActive(m_showCharacter);
        m_attachedCharacter.Transform.LocalScale = Vector3.One;
        m_missionTarget.SetAsEnable();
    }

    // A scene load empties the register of targets after its objects have been activated.
    protected override void OnBegin() => m_missionTarget.SetAsEnable();

    protected override void OnDeactivated()
    {
        Withdraw();

        // A delivery that starts over hides its points, perhaps in the middle of the wave.
        if (m_holdsTime)
            HoldTime(false);
    }

    protected override void OnDestroyed() => m_triggerRelay.onAreaEnter -= OnAreaEnter;

    private void HoldTime(bool holds) => (m_holdsTime, Time.Scale) = (holds, holds ? 0 : 1);

    private void Withdraw()
    {
        m_display.Stop();
        m_missionTarget.SetAsDisable();
    }

    private void OnAreaEnter(Collider other)
    {
        // Entering on foot does nothing, and entering again while an arrival runs does not start a
        // second one.
        if (other.BelongsToPlayer && PlayerEntity.instance.isRidingVehicle && m_arrival is not { IsRunning: true })
            m_arrival = StartRoutine(ArriveCR());
    }

    private IEnumerator<Wait> ArriveCR()
    {
        Withdraw();
        onLocationTargetTriggered?.Invoke(this);
        if (m_showCharacter)
        {
            HoldTime(true);
            m_attachedCharacter.SetTrigger("Wave");
            // Game time stands still here, so the wait has to run on real time to end.
            yield return Wait.RealSeconds(1.5f);
            HoldTime(false);
            m_attachedCharacter
                .Transform.TweenScale(0, 1)
                .WithEase(Ease.OutBack)
                .OnComplete(() => m_attachedCharacter.SceneObject.SetActive(false));
        }

        onMissionEventLocationEntered.Invoke(new LocationContext { amount = 1, id = m_id });
        // Leaves the one-second shrink above time to play before the whole object goes.
        yield return Wait.RealSeconds(1);
        SceneObject.SetActive(false);
    }
}
