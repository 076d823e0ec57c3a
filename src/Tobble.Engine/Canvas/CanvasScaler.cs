namespace Tobble.Engine;

/// <summary>Scales a root screen canvas so that it is never smaller than the size it was laid out for.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    public float Factor => MathF.Min(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);

    protected override void OnActivated()
    {
        if (Get<Canvas>() is { } canvas && canvas.Root == canvas)
            canvas.FitToScreen();
    }
}
