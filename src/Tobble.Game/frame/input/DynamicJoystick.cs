namespace Tobble;

/// <summary>A floating stick whose ring is dragged along when the finger goes far.</summary>
public class DynamicJoystick : FloatingJoystick
{
    /// <summary>In ring radii.</summary>
    internal float moveThreshold = 1;

    public float MoveThreshold
    {
        get => moveThreshold;
        set => moveThreshold = MathF.Abs(value);
    }

    protected override void OnBegin()
    {
        MoveThreshold = moveThreshold;
        base.OnBegin();
    }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius, Camera? camera)
    {
        if (magnitude > moveThreshold)
            background.AnchoredPosition += normalised * (magnitude - moveThreshold) * radius;
        base.HandleInput(magnitude, normalised, radius, camera);
    }
}
