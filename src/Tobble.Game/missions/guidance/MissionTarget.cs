/*
 * Registers its object with MissionManager as a candidate goal and takes it out again, telling
 * listeners each time the registration really changes. Activation, creation, deactivation and
 * destruction all lead to the same add and remove calls, and the manager's set decides whether
 * there was a change. The initialization method chooses whether registration follows activation or
 * lasts from creation to destruction.
 */
namespace Tobble.Mission;

/// <summary>Marks a world object as a possible goal of missions of one verb and one kind of context.</summary>
public sealed class MissionTarget : Component
{
    /// <summary>
    /// Forms the manager's key together with the context's type, so a change to either while
    /// registered would make removal look in the wrong set.
    /// </summary>
    public VerbType verbType;
    public GenericContext context = new();
    public Zone? linkedZone;
    public Vector3 customTarget;
    internal InitializationMethod m_initializationMethod;
    internal CameraTarget m_targetType;

    public static event Action<MissionTarget>? onAnyTargetEnable;
    public event Action<MissionTarget>? onTargetDisable;

    public enum InitializationMethod
    {
        OnActivated,

        /// <summary>Stays registered while its object is inactive.</summary>
        OnCreate,
    }

    public enum CameraTarget
    {
        Transform,
        Custom,
    }

    public CameraTarget TargetType => m_targetType;

    public void SetAsEnable()
    {
        if (MissionManager.instance == null)
        {
            Enabled = true;
        }
        else if (MissionManager.instance.AddMissionTarget(this))
        {
            // Reached only if the target was not yet registered, so a repeated call raises no
            // second event.
            Enabled = true;
            onAnyTargetEnable?.Invoke(this);
        }
    }

    public void SetAsDisable()
    {
        if (MissionManager.instance == null)
        {
            Enabled = false;
        }
        else if (MissionManager.instance.RemoveMissionTarget(this))
        {
            // The target has left the set before listeners hear of it, so a search for a
            // replacement cannot find it again. Deactivation followed by destruction raises the
            // event once.
            Enabled = false;
            onTargetDisable?.Invoke(this);
        }
    }

    /// <summary>
    /// Switches the type along with the point, since readers use the type to choose between point
    /// and transform.
    /// </summary>
    public void SetCustomTarget(Vector3 point) => (customTarget, m_targetType) = (point, CameraTarget.Custom);

    protected override void OnCreate()
    {
        if (MissionManager.instance == null)
        {
            Enabled = false;
            return;
        }

        if (m_initializationMethod == InitializationMethod.OnCreate && MissionManager.instance.AddMissionTarget(this))
            onAnyTargetEnable?.Invoke(this);
        if (GetInParents<Hub>() is { } hub)
            linkedZone = hub.LinkedZone;
    }

    protected override void OnActivated() => SetAsEnable();

    protected override void OnDeactivated()
    {
        // A target registered at creation stays until OnDestroyed.
        if (m_initializationMethod == InitializationMethod.OnActivated)
            SetAsDisable();
    }

    protected override void OnDestroyed() => SetAsDisable();
}
