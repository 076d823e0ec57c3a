namespace Tobble.Engine;

/// <summary>A mesh to draw, with its run of the draw list's poses: one for a rigid mesh, else one for each bone.</summary>
public readonly record struct MeshDraw(Mesh Mesh, int FirstPose, int PoseCount, Surface Surface, Shadows Shadows);
