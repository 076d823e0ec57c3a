namespace Tobble.Content;

/// <summary>The camera that every world is seen through: from the south, down at 45 degrees.</summary>
public static class CameraRig
{
    /// <summary>Shows 16 metres across a portrait screen.</summary>
    public const float FieldOfView = 37;
    public const float DialogueFieldOfView = 25;

    public static Vector3 Offset => new(0, 30, -30);

    /// <summary>The Euler angles of the camera, and so of anything flat that is to face it.</summary>
    public static Vector3 Tilt => new(45, 0, 0);

    public static Quaternion Facing => Rotations.Euler(Tilt);

    public static NoiseProfile Shake { get; } = new() { Name = "Shake" };

    /// <summary>Belongs before anything in a scene that has billboards, since they take its rotation when they wake.</summary>
    public static SceneObject Build()
    {
        var rig = new SceneObject("Camera rig");

        var eye = Posed(rig.AddChild("Main Camera"));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { FieldOfView = FieldOfView, CullingMask = ~LayerMask.Of(GameLayers.UIRender) });
        eye.Add(new CameraBrain { DefaultBlend = CameraBlend.Cut });
        eye.Add(new CameraRigScreenShakeHelper { m_noiseProfile = Shake });

        var follower = Posed(rig.AddChild("Follow camera"));
        var lens = follower.Add(new VirtualCamera { FollowOffset = Offset, FieldOfView = FieldOfView });
        follower.Add(new CameraNoise { Profile = Shake });
        follower.Add(
            new TobbleCamera
            {
                m_cameraId = "Main",
                m_linkedVCam = lens,
                m_selectOnEnable = true,
                m_useDynamicTargetFollow = true,
            }
        );
        follower.Add<VCamera3DResizer>().Reset();

        rig.Add<BillboardManager>();
        return rig;
    }

    /// <summary>Springs that keep close behind the player, and take under two seconds to any place that is shown.</summary>
    internal static CameraManager Manager(SceneObject module)
    {
        // Sounds are heard from where the camera looks; the camera itself is out of earshot.
        var focus = module.AddChild("Dynamic target");
        focus.Add<AudioListener>();
        return new CameraManager
        {
            m_dynamicTarget = focus.Transform,
            m_cameraRigTargetGroup = module.AddChild("Target group").Add<CameraTargetGroup>(),
            m_defaultBlendSettings = new BlendSettings { Name = "Default blends" },
            m_cameraPositionOffset = Offset,
            m_ignoreSpringOnSingleTarget = false,
            m_dynamicMovementSingleTargetSettings = new() { m_angularFreq = 12, m_damp = 1 },
            m_dynamicMovementSettings = new() { m_angularFreq = 6, m_damp = 1 },
        };
    }

    private static SceneObject Posed(SceneObject camera)
    {
        camera.Transform.SetPositionAndRotation(Offset, Rotations.Look(-Offset));
        return camera;
    }
}
