namespace Tobble.Engine;

/// <summary>Draws the graphics below it. Disabled, it hides them and they take no hits, but go on ticking.</summary>
public sealed class Canvas : Component
{
    /// <summary>That of the root canvas holds for the nested ones.</summary>
    public CanvasMode Mode { get; set; }

    /// <summary>Higher is in front. A nested canvas uses it only with <see cref="OverrideSorting"/>.</summary>
    public int SortingOrder { get; set; }

    public bool OverrideSorting { get; set; }

    /// <summary>Whether the scenery hides a world canvas that is behind it.</summary>
    public bool IsOccluded { get; set; }

    public RectTransform RectTransform => (RectTransform)Transform;

    public Canvas Root => Transform.Parent?.GetInParents<Canvas>(includeInactive: true)?.Root ?? this;

    /// <summary>Pixels to one unit of a screen canvas.</summary>
    public float ScaleFactor => Root is { Mode: CanvasMode.Screen } root ? root.Get<CanvasScaler>()?.Factor ?? 1 : 1;

    /// <summary>The camera that screen points are converted through; none for a screen canvas.</summary>
    public Camera? Camera => Root.Mode == CanvasMode.World ? Camera.Main : null;

    internal static List<Canvas> ScreenRoots { get; } = [];

    internal static List<Canvas> WorldRoots { get; } = [];

    /// <summary>The root canvases that stand in the world and are switched on: signs, bubbles, gauges.</summary>
    public static IReadOnlyList<Canvas> InWorld => WorldRoots;

    /// <summary>Where an object shows on the screen, whether it is on a screen canvas or in the world.</summary>
    public static Vector2 ScreenPointOf(Transform transform)
    {
        var position = transform is RectTransform rect ? rect.WorldCenter : transform.Position;
        var isOnScreen = transform.GetInParents<Canvas>(includeInactive: true) is { Root.Mode: CanvasMode.Screen };
        return (isOnScreen || Camera.Main == null ? position : Camera.Main.WorldToScreen(position)).XY();
    }

    internal void FitToScreen()
    {
        if (Mode != CanvasMode.Screen || Transform is not RectTransform rect)
            return;
        var scale = Get<CanvasScaler>()?.Factor ?? 1;
        rect.LocalScale = new Vector3(scale);
        rect.Size = Screen.Size / scale;
        rect.Position = (Screen.Size * rect.Pivot).WithZ(0);
    }

    protected override void OnCreate() => Enrol();

    protected override void OnActivated() => Enrol();

    protected override void OnHierarchyChanged() => Enrol();

    protected override void OnDeactivated() => Enrol();

    private void Enrol()
    {
        ScreenRoots.Remove(this);
        WorldRoots.Remove(this);
        if (!SceneObject.ActiveInHierarchy || Root != this)
            return;
        FitToScreen();
        if (IsActiveAndEnabled)
            (Mode == CanvasMode.Screen ? ScreenRoots : WorldRoots).Add(this);
    }
}
