/*
 * Sets up two booths, one for the player and one for the other speaker, each with a spot to stand
 * on and a camera that draws to its own texture. DialogueScreen shows those textures, and the
 * manager added in Build receives the speakers, spots and cameras.
 */
namespace Tobble.Content;

/// <summary>Where the speakers of a dialogue stand, far below the streets, and the cameras that picture them.</summary>
public static class DialogueStage
{
    internal static RenderTexture PlayerTexture { get; } = new(512, 512) { Name = "Player speaking" };

    internal static RenderTexture OtherTexture { get; } = new(512, 512) { Name = "Other speaking" };

    /// <summary>A dormant root for a world scene. The speakers' templates face +z from their origin.</summary>
    public static SceneObject Build(IEnumerable<DialogueCharacter> speakers)
    {
        var root = new SceneObject("Dialogue stage") { Layer = GameLayers.UIRender };
        var manager = root.Add(new DialogueRenderTextureManager { m_npc = [.. speakers] });
        (manager.m_playerParent, manager.m_leftCamera) = Booth(root, PlayerTexture, x: -500, yaw: 204);
        (manager.m_npcParent, manager.m_rightCamera) = Booth(root, OtherTexture, x: -550, yaw: 156);
        return root;
    }

    private static (Transform Spot, Camera Camera) Booth(SceneObject root, RenderTexture texture, float x, float yaw)
    {
        var spot = root.AddChild(texture.Name);
        spot.Transform.LocalPosition = new Vector3(x, -300, 0);
        // The camera stands 8 back along its own line of sight from a point 1.55 above the spot,
        // so it looks at that point whatever the angles. Speakers face +z, so a yaw of 180 would
        // meet them head on; 204 and 156 turn 24 to either side.
        var (mount, rotation) = (spot.AddChild("Camera"), Rotations.Euler(4, yaw, 0));
        (mount.Transform.LocalPosition, mount.Transform.LocalRotation) = (
            Vectors.Up * 1.55f - rotation.Rotate(Vectors.Forward) * 8,
            rotation
        );
        // The booths are 50 apart, well beyond Far, so neither camera reaches the other's speaker.
        // A speaker must be on the root's layer to be drawn.
        return (
            spot.Transform,
            mount.Add(
                new Camera
                {
                    Target = texture,
                    FieldOfView = 18,
                    Far = 20,
                    CullingMask = LayerMask.Of(root.Layer),
                    Enabled = false,
                }
            )
        );
    }
}
