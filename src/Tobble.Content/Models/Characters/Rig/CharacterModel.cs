namespace Tobble.Content;

/// <summary>A fresh, dormant figure and its parts, for a template to add its own components to.</summary>
public sealed class CharacterModel
{
    private readonly Transform[] _bones = new Transform[Skeleton.Bones.Count];

    internal CharacterModel(CharacterLook look)
    {
        (Look, Root) = (look, new SceneObject(look.Name));
        var rig = Root.AddChild("Rig");
        rig.Transform.LocalScale = new Vector3(look.Size);

        var stance = new SolvedPose(Poses.Portrait);
        foreach (var bone in Skeleton.Bones)
        {
            var parent = bone == Bone.Root ? rig : this[Skeleton.ParentOf(bone)].SceneObject;
            var joint = _bones[(int)bone] = parent.AddChild(bone.ToString()).Transform;
            (joint.LocalPosition, joint.LocalRotation) = (Skeleton.OffsetOf(bone, look.Bulk), stance.RotationOf(bone));
        }

        Arc = Swoosh.AddTo(this[Bone.Root], look.Bulk);
        Socket = this[Bone.RightHand].SceneObject.AddChild("GrabSocket").Add<SettlingGrip>().Transform;
        Renderer = Root.AddChild("Mesh")
            .Add(
                new SkinnedMeshRenderer
                {
                    Mesh = Tailor.MeshOf(look),
                    Material = Material.Outlined,
                    Bones = _bones,
                    Reach = 3,
                }
            );
        this[Bone.Pelvis].SceneObject.Add(new BlobShadow { Size = new Vector2(1.5f * look.Bulk) });
    }

    public CharacterLook Look { get; }
    public SceneObject Root { get; }
    public SkinnedMeshRenderer Renderer { get; }

    /// <summary>In the right hand. What it holds points along its +z.</summary>
    public Transform Socket { get; }

    internal SceneObject Arc { get; }

    public Transform this[Bone bone] => _bones[(int)bone];

    /// <summary>Adds an animator to the figure itself, by default one of <see cref="Controllers.Actor"/>.</summary>
    public Animator Animate(AnimatorController? controller = null, string? state = null, Clock clock = Clock.Game) =>
        Root.Add(
            new Animator
            {
                Controller = controller ?? Controllers.Actor,
                InitialState = state,
                Clock = clock,
            }
        );

    public CharacterModel Holding(WeaponLook weapon)
    {
        Socket.SceneObject.AddChild(weapon.Build().Root);
        return this;
    }

    /// <summary>Freezes a figure that is never going to be animated, for a picture or a statue.</summary>
    public CharacterModel Posed(Pose pose)
    {
        var solved = new SolvedPose(pose);
        foreach (var bone in Skeleton.Bones)
            (this[bone].LocalPosition, this[bone].LocalRotation, this[bone].LocalScale) = (
                Skeleton.OffsetOf(bone, Look.Bulk) + solved.ShiftOf(bone),
                solved.RotationOf(bone),
                solved.ScaleOf(bone)
            );
        return this;
    }
}
