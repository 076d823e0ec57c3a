namespace Tobble.Content;

/// <summary>Where the speakers of a dialogue stand, far below the streets, and the cameras that picture them.</summary>
public static class DialogueStage
{
    internal static RenderTexture PlayerTexture { get; } = new(576, 576) { Name = "Player speaking" };

    internal static RenderTexture OtherTexture { get; } = new(576, 576) { Name = "Other speaking" };

    /// <summary>A dormant root for a world scene. The speakers' templates face +z from their origin.</summary>
    public static SceneObject Build(IEnumerable<DialogueCharacter> speakers)
    {
        var root = new SceneObject("Dialogue stage") { Layer = Layers.IndexOf("UIRender") };
        root.Transform.LocalPosition = new Vector3(-400, -300, 0);
        var manager = root.Add(new DialogueRenderTextureManager
        {
            m_npc = [.. speakers],
            m_npcParent = root.AddChild("Speakers").Transform,
            m_rightCamera = AddCamera(root, OtherTexture, yaw: 156),
        });
        root.Add(new SpeakerCameras { Speakers = manager.m_npcParent, Player = AddCamera(root, PlayerTexture, yaw: 204), Other = manager.m_rightCamera });
        return root;
    }

    private static Camera AddCamera(SceneObject root, RenderTexture texture, float yaw)
    {
        var (mount, rotation) = (root.AddChild(texture.Name), Rotations.Euler(4, yaw, 0));
        (mount.Transform.LocalPosition, mount.Transform.LocalRotation) = (Vectors.Up * 1.55f - rotation.Rotate(Vectors.Forward) * 8, rotation);
        return mount.Add(new Camera { Target = texture, FieldOfView = 18, Far = 20, Enabled = false });
    }
}
