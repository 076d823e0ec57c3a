namespace Tobble;

/// <summary>Adapts a camera that was set up for one aspect ratio to the screen that it runs on.</summary>
public abstract class ACameraResizer<TCamera> : Component
    where TCamera : Component
{
    public Vector2 targetAspectRatio = new(9, 16);

    /// <summary>Adapts in every frame.</summary>
    public bool inAnimation;
    public TCamera camera = null!;

    public Vector2Int screenSize { get; private set; }
    public int ScreenWidth => Screen.Width;
    public int ScreenHeight => Screen.Height;

    /// <summary>The orthographic size or the field of view, as authored and as the camera has it.</summary>
    protected abstract ref float Target { get; }
    protected abstract float Lens { get; set; }
    protected abstract ref bool TargetChanged { get; }

    public void OnScreenSizeChanged()
    {
        TargetChanged = false;
        if (ScreenHeight == 0)
            return;

        screenSize = new Vector2Int(ScreenWidth, ScreenHeight);
        DefaultSize();

        var (current, target) = (Screen.Aspect, targetAspectRatio.X / targetAspectRatio.Y);
        if (Maths.Approximately(current, target))
            return;
        if (current > target)
            LargestResize(current, target);
        else
            NarrowResize(current, target);
    }

    public abstract void LargestResize(float currentRatio, float targetRatio);

    public abstract void NarrowResize(float currentRatio, float targetRatio);

    public virtual void DefaultSize() => Lens = Target;

    /// <summary>Adopts the camera of this object, as it is set up.</summary>
    public void Reset()
    {
        if (camera != null)
            return;
        camera = Require<TCamera>();
        Target = Lens;
    }

    protected override void OnCreate() => OnScreenSizeChanged();

    protected override void Tick()
    {
        if (inAnimation || TargetChanged || screenSize != new Vector2Int(ScreenWidth, ScreenHeight))
            OnScreenSizeChanged();
    }

    protected override void OnDestroyed()
    {
        if (camera != null)
            Lens = Target;
    }
}
