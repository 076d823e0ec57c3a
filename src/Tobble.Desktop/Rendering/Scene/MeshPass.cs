namespace Tobble.Desktop;

/// <summary>The ways in which a mesh can be drawn; see Mesh.glsl.</summary>
internal enum MeshPass
{
    Scenery,
    SceneryUnderMovingShadows,
    Figure,
    Unlit,
    Outline,
    Silhouette,
    Caster,
    Occlusion,
}
