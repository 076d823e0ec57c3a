namespace Tobble;

/// <summary>A trip of the camera to something that has just changed, with game time stopped meanwhile.</summary>
internal static class CameraVisit
{
    public static void Queue(
        PositionHandler place,
        float weight,
        float duration,
        Action? onTaken = null,
        Action? onArrive = null
    ) =>
        CameraManager.instance.AddTargetInQueue(
            new CameraTarget(
                place,
                weight,
                duration,
                onTaken,
                CameraTarget.TargetType.Default,
                null,
                true,
                true,
                onArrive
            )
        );
}
