namespace Tobble.Engine;

/// <summary>A mesh to draw, with its run of the draw list's poses: one for a rigid mesh, else one for each bone.</summary>
public readonly record struct MeshDraw(Mesh Mesh, int FirstPose, int PoseCount, Surface Surface, Shadows Shadows)
{
    /// <summary>A figure is lit for each pixel, and scenery for each vertex.</summary>
    public bool IsFigure => Shadows == Shadows.Moving || Surface is not { OutlineWidth: 0, Power: 0 };
}
