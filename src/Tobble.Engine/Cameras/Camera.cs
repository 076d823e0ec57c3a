namespace Tobble.Engine;

/// <summary>A view of the scene, drawn to the window or into a texture. Screen positions have y up.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Active = [];

    private int _lensChanges;

    /// <summary>The active cameras, in the order they woke.</summary>
    public static IReadOnlyList<Camera> All => Active;

    /// <summary>The active camera tagged as the main one, or else the first that draws to the window.</summary>
    public static Camera? Main =>
        Active.Find(static camera => camera.SceneObject.Tag == MainTag)
        ?? Active.Find(static camera => camera.Target is null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView
    {
        get;
        set => Adjust(ref field, value);
    } = 40;

    public bool IsOrthographic
    {
        get;
        set => Adjust(ref field, value);
    }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize
    {
        get;
        set => Adjust(ref field, value);
    } = 5;

    public float Near
    {
        get;
        set => Adjust(ref field, value);
    } = 1;
    public float Far
    {
        get;
        set => Adjust(ref field, value);
    } = 160;
    public LayerMask CullingMask { get; set; } = LayerMask.Everything;

    /// <summary>The part of the window or the target that is drawn to, from 0 to 1.</summary>
    public Rect Viewport
    {
        get;
        set => Adjust(ref field, value);
    } = Rect.Unit;

    public RenderTexture? Target
    {
        get;
        set => Adjust(ref field, value);
    }

    /// <summary>Whether a target gets the daylight and shadows of the street, instead of the lighting of a portrait.</summary>
    public bool IsOutdoors { get; set; }

    /// <summary>When null, a target is cleared to transparent and the window to the lighting's backdrop.</summary>
    public Color? Background { get; set; }

    /// <summary>Only recorded: none of the shaders reads the scene's depth.</summary>
    public bool KeepsDepthTexture { get; set; }

    /// <summary>The world's canvases as this camera last gathered them to be drawn.</summary>
    internal WorldCanvases? Canvases { get; set; }

    /// <summary>
    /// Changes whenever what the camera shows may have: its pose, its lens, or where it draws. The window's size is the
    /// screen's to follow. So that others can keep what they work out from the view until it changes.
    /// </summary>
    public int Version => Transform.Version + _lensChanges;

    public Rect PixelRect
    {
        get
        {
            var size = Target?.Size ?? Screen.Size;
            return new Rect(Viewport.Min * size, Viewport.Size * size);
        }
    }

    public float Aspect => PixelRect.Width / MathF.Max(PixelRect.Height, 1e-3f);

    public View View =>
        IsOrthographic
            ? View.Orthographic(Transform.Position, Transform.Rotation, OrthographicSize, Aspect, Near, Far)
            : View.Perspective(Transform.Position, Transform.Rotation, FieldOfView, Aspect, Near, Far);

    /// <summary>From 0 to 1 across the view; z is the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var depth = MathF.Abs(local.Z) < 1e-5f ? 1e-5f : local.Z;
        return (local.XY() / HalfSizeAt(depth) / 2 + new Vector2(0.5f)).WithZ(local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point)
    {
        var place = WorldToViewport(point);
        return (PixelRect.Min + place.XY() * PixelRect.Size).WithZ(place.Z);
    }

    public Vector3 ViewportToWorld(Vector3 place) =>
        Transform.Position
        + Transform.TransformDirection(((place.XY() * 2 - Vector2.One) * HalfSizeAt(place.Z)).WithZ(place.Z));

    public Vector3 ScreenToViewport(Vector3 pixel) => ((pixel.XY() - PixelRect.Min) / PixelRect.Size).WithZ(pixel.Z);

    public Vector3 ScreenToWorld(Vector3 pixel) => ViewportToWorld(ScreenToViewport(pixel));

    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel.WithZ(Near));
        return new Ray(origin, ScreenToWorld(pixel.WithZ(Far)) - origin);
    }

    protected override void OnActivated() => Active.Add(this);

    protected override void OnDeactivated() => Active.Remove(this);

    private void Adjust<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _lensChanges++;
    }

    private Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1)
        * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.DegToRad / 2));
}
