namespace Tobble;

/// <summary>Is a camera target for as long as it is active.</summary>
public class AutoCameraTarget : Component
{
    internal CameraTarget m_targetSettings = null!;

    /// <summary>Aims the target at this object.</summary>
    public void Reset() => m_targetSettings = new CameraTarget(Transform);

    protected override void OnActivated() => CameraManager.instance.AddTarget(m_targetSettings);

    protected override void OnDeactivated() => CameraManager.instance.RemoveTarget(m_targetSettings);
}
