namespace Tobble.Content;

/// <summary>Where a speech balloon is, on its middle, so that the HUD's hints can keep off it.</summary>
internal sealed class BalloonShape : Component
{
    /// <summary>Those switched on.</summary>
    public static List<BalloonShape> All { get; } = [];

    /// <summary>Its width and height in the plane that it faces the camera in.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>Where it shows on the window through a camera; nothing while it is behind it.</summary>
    public Rect On(OnScreen view) => view.Of(Transform.LocalToWorld, new Rect(-Size / 2, Size));

    protected override void OnActivated() => All.Add(this);

    protected override void OnDeactivated() => All.Remove(this);
}
