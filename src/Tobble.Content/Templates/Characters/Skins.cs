/*
 * Rigs a character model with hand IK, a ragdoll and an instanced renderer, and keeps one finished
 * skin per look. Of builds a look on its first request and returns that same object afterwards, so
 * a change made to it reaches whoever else holds it. Rig does the assembly and stores nothing, so
 * other callers can bring a model and hands of their own.
 */
namespace Tobble.Content;

/// <summary>Turns a figure into a skin that can flash, hold things and fall.</summary>
public static class Skins
{
    private static readonly Dictionary<CharacterLook, HumanoidSkin> Templates = [];

    /// <summary>The one template of a look.</summary>
    public static HumanoidSkin Of(CharacterLook look) =>
        Templates.TryGetValue(look, out var skin) ? skin : Templates[look] = Rig(look.Build(), new HumanoidEntityIK());

    internal static HumanoidSkin Rig(CharacterModel model, HumanoidEntityIK hands)
    {
        hands.handGrabSocket = model.Socket;
        model.Root.Add(hands).Reset();
        model.Root.Add(RagdollOf(model));
        model.Renderer.Instanced();

        // Goes on after the ragdoll, because the loop below reads skin.Ragdoll, which is not
        // assigned here.
        var skin = model.Root.Add<HumanoidSkin>();
        skin.Reset();
        foreach (var bone in skin.Ragdoll.m_ragdollCols)
            bone.SceneObject.Layer = GameLayers.Limb;
        return skin;
    }

    private static Ragdoll RagdollOf(CharacterModel model)
    {
        // Bodies and colliders come from one RagdollParts, so they belong to the same limbs.
        var parts = new RagdollParts(model);
        return new Ragdoll
        {
            m_ragdollRbs = parts.Bodies,
            m_ragdollCols = parts.Colliders,
            m_enabled = false,
            bodyParts = new()
            {
                pelvis = model[Bone.Pelvis],
                leftHips = model[Bone.LeftHip],
                leftKnee = model[Bone.LeftKnee],
                leftFoot = model[Bone.LeftFoot],
                rightHips = model[Bone.RightHip],
                rightKnee = model[Bone.RightKnee],
                rightFoot = model[Bone.RightFoot],
                leftArm = model[Bone.LeftArm],
                leftElbow = model[Bone.LeftElbow],
                rightArm = model[Bone.RightArm],
                rightElbow = model[Bone.RightElbow],
                middleSpine = model[Bone.Spine],
                head = model[Bone.Head],
            },
        };
    }
}
