/*
 * Builds the ragdoll in its constructor: every bone passed to Add gets a kinematic body, a
 * disabled collider and, except for the pelvis, a joint to its parent's body. Parents must be
 * added before their children, because Add looks the parent's body up among those already stored.
 * The pelvis goes first, since Collapse, which is attached last and receives the finished array,
 * watches its first body to notice the fall.
 */
namespace Tobble.Content;

/// <summary>The bodies and colliders of a figure's bones, kinematic and switched off until it falls.</summary>
public sealed class RagdollParts
{
    private readonly CharacterModel _model;
    private readonly Dictionary<Bone, Body> _bodies = [];
    private readonly List<Collider> _colliders = [];

    public RagdollParts(CharacterModel model)
    {
        _model = model;
        var bulk = model.Look.Bulk;
        Add(Bone.Pelvis, new SphereCollider { Radius = 0.24f }, mass: 1.5f);
        Add(
            Bone.Spine,
            new BoxCollider { Center = new(0, 0.28f, 0), Size = new(0.7f * bulk, 0.45f, 0.5f * bulk) },
            mass: 1.5f,
            swing: 25
        );
        Add(
            Bone.Head,
            new BoxCollider { Center = new(0, 0.46f, 0), Size = new(0.9f, 0.75f, 0.8f) },
            mass: 1,
            swing: 30
        );
        foreach (var top in (Bone[])[Bone.LeftArm, Bone.RightArm, Bone.LeftHip, Bone.RightHip])
        {
            // The next bone in the enum is the elbow or knee. The upper sphere sits 0.6 of the way
            // there, 0.168 down an arm of bulk 1.
            var along = Skeleton.OffsetOf(top + 1, bulk);
            Add(
                top,
                new SphereCollider { Center = along * 0.6f, Radius = 0.13f },
                mass: 0.6f,
                swing: top < Bone.LeftHip ? 95 : 55
            );
            // Elbow and hand have equal offsets, as do knee and foot, so the same vector centres
            // this sphere on the hand or foot.
            Add(top + 1, new SphereCollider { Center = along, Radius = 0.15f }, mass: 0.6f, swing: 45);
        }
        model.Root.Add(
            new Collapse
            {
                Bodies = Bodies,
                Eyes = model[Bone.Eyes],
                Mouth = model[Bone.Mouth],
                Swoosh = model.Arc,
            }
        );
    }

    public Body[] Bodies => [.. _bodies.Values];
    public Collider[] Colliders => [.. _colliders];

    private void Add(Bone bone, Collider collider, float mass, float swing = 0)
    {
        var host = _model[bone].SceneObject;
        _bodies[bone] = host.Add(
            new Body
            {
                Mass = mass,
                IsKinematic = true,
                Drag = 0.3f,
                AngularDrag = 2,
            }
        );
        collider.Enabled = false;
        _colliders.Add(host.Add(collider));
        if (bone != Bone.Pelvis)
            host.Add(
                new BoneJoint
                {
                    ConnectedBody = _bodies[Skeleton.ParentOf(bone)],
                    Axis = bone <= Bone.Head ? Vectors.Up : Vectors.Down,
                    SwingLimit = swing,
                }
            );
    }
}
