namespace Tobble;

/// <summary>Stays at an offset from the point that the camera follows.</summary>
public class DynamicCameraFollower : Component
{
    internal Vector3 m_offset;

    protected override void LateTick() => Transform.Position = CameraManager.instance.dynamicTarget.Position + m_offset;
}
