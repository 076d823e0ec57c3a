/*
 * Finds a model's bones by name, hangs a grab socket on the right hand and turns that socket to
 * aim. Reset must look up the bones before it creates the socket, which needs the right hand.
 * AimForTarget and ReleaseAim share the stored resting rotation, while OnIKPass separately pulls
 * the hands to their targets when hasIK is set.
 */
namespace Tobble;

/// <summary>A model's hands: the socket that holds and aims a weapon, and the goals that they are pulled to.</summary>
public class HumanoidEntityIK : EntityPlugin, IIKSource
{
    public BodyPartsTransforms bodypartsTransform = [];
    public Animator? animator;
    public Transform handGrabSocket = null!;
    public bool hasIK;
    public Transform? rightHandTarget;
    public Transform? leftHandtarget;

    private Quaternion? m_defaultHandPivotRotation;

    /// <summary>
    /// Searches depth first, testing a child before its own children, so "Spine" yields an outer
    /// "Spine" rather than a "Spine1" beneath it. The starting transform itself is not tested.
    /// </summary>
    public static Transform? FindObjectContainingName(string name, Transform transformFrom)
    {
        foreach (var child in transformFrom.Children)
        {
            if (child.Name.Contains(name, StringComparison.OrdinalIgnoreCase))
                return child;
            if (FindObjectContainingName(name, child) is { } match)
                return match;
        }
        return null;
    }

    public override void Reset()
    {
        SetupBodyparts();
        CreateHandSocket();
    }

    public void SetupBodyparts()
    {
        animator = Get<Animator>();
        // Relies on the enum's order: ArmStack comes after LeftFoot and is not looked up. A bone
        // that is not found leaves its entry as it was.
        for (var part = CharacterBodyPart.RightHand; part <= CharacterBodyPart.LeftFoot; part++)
            if (FindObjectContainingName(part.ToString(), Transform) is { } bone)
                bodypartsTransform[part] = bone;
    }

    public void CreateHandSocket()
    {
        if (handGrabSocket != null)
            return;

        handGrabSocket = bodypartsTransform[CharacterBodyPart.RightHand].SceneObject.AddChild("GrabSocket").Transform;
        handGrabSocket.LocalEulerAngles = new Vector3(-90, 0, 90);
    }

    public Transform? GetTransform(CharacterBodyPart part) => bodypartsTransform.GetValueOrDefault(part);

    public void SetDefaultHandPivotRotation() => m_defaultHandPivotRotation = handGrabSocket.LocalRotation;

    public virtual void AimForTarget(Vector3 target)
    {
        // The resting rotation must be caught before the first LookAt overwrites it, or ReleaseAim
        // would have nothing to return to.
        m_defaultHandPivotRotation ??= handGrabSocket.LocalRotation;
        handGrabSocket.LookAt(target + Vectors.Up);
    }

    public virtual void ReleaseAim() =>
        handGrabSocket.LocalRotation = m_defaultHandPivotRotation ??= handGrabSocket.LocalRotation;

    public void OnIKPass()
    {
        if (animator == null || !hasIK)
            return;

        if (rightHandTarget != null)
            animator.SetIKGoal(IKGoal.RightHand, rightHandTarget.Position);
        if (leftHandtarget != null)
            animator.SetIKGoal(IKGoal.LeftHand, leftHandtarget.Position);
    }
}
