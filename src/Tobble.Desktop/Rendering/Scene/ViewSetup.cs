namespace Tobble.Desktop;

/// <summary>What the mesh shaders need to know of the view that is being drawn.</summary>
internal readonly record struct ViewSetup(Matrix4x4 WorldToClip, Vector3 ToEye, Daylight Light)
{
    /// <summary>Scales and offsets a point on the ground into the static shadow map.</summary>
    public Vector4 GroundToMap { get; init; }

    /// <summary>Scales and offsets a pixel into the moving shadow map.</summary>
    public Vector4 PixelToView { get; init; }

    public Vector3 Sun { get; init; } = Light.Sun;
    public bool HasShadows { get; init; }
    public float OutlineScale { get; init; } = 1;
}
