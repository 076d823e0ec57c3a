namespace Tobble;

/// <summary>Looks along the camera's view in every frame.</summary>
public class LookAtCamera : Component
{
    protected override void Tick()
    {
        if (CameraManager.instance?.camera is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
