/*
 * Moves a set of bodies and colliders between kinematic and limp. RagdollAnimatorSwitch is the
 * full handover: it toggles the animator, remembers the pose before a fall and puts it back
 * afterwards. SetRagdollState changes the physics alone, which lets a fallen body freeze where it
 * lies. The forces take effect once the bodies are limp.
 */
namespace Tobble;

/// <summary>Hands a model's bones over from its animator to physics, and back.</summary>
public class Ragdoll : Component
{
    public BodyParts bodyParts = new();
    internal bool m_enabledByDefault;
    internal Body[] m_ragdollRbs = [];
    internal Collider[] m_ragdollCols = [];

    /// <summary>How the bones were authored. Those of a model that starts limp are live until they are first stopped.</summary>
    internal bool m_enabled = true;

    /// <summary>
    /// Entry i belongs to m_ragdollRbs[i], so that array must keep its order and length during a
    /// fall. Empty means there is nothing to restore.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation)[] m_poseBeforeFall = [];

    public void SetRagdollState(bool enableRagdoll)
    {
        // As m_enabled starts out true, a first call with false does real work, while a first call
        // with true changes nothing.
        if (enableRagdoll == m_enabled)
            return;

        m_enabled = enableRagdoll;
        foreach (var collider in m_ragdollCols)
            collider.Enabled = enableRagdoll;
        foreach (var body in m_ragdollRbs)
            body.IsKinematic = !enableRagdoll;
    }

    public void RagdollAnimatorSwitch(Animator animator, bool enableRagdoll)
    {
        animator.Enabled = !enableRagdoll;
        // The pose is taken before physics can move a bone, and just on the change from stopped to
        // limp; a second call during the fall would otherwise store the fallen pose.
        if (enableRagdoll && !m_enabled)
            RememberPose();
        SetRagdollState(enableRagdoll);
        // Comes after the bodies are kinematic again, so physics cannot drag the restored bones
        // away.
        if (!enableRagdoll)
            RestorePose();
    }

    public void AddExplosionForce(Vector3 pos, float radius, float force, float upForce)
    {
        foreach (var body in m_ragdollRbs)
            body.AddExplosionForce(force, pos, radius, upForce, ForceKind.Impulse);
    }

    public void AddForce(Vector3 force)
    {
        foreach (var body in m_ragdollRbs)
            body.AddForce(force, ForceKind.Impulse);
    }

    protected override void OnBegin()
    {
        // A stored pose means that a fall was started before this ran, and stopping the bodies now
        // would freeze it midway.
        if (!m_enabledByDefault && m_poseBeforeFall.Length == 0)
            SetRagdollState(false);
    }

    private void RememberPose() =>
        m_poseBeforeFall = Array.ConvertAll(
            m_ragdollRbs,
            body => (body.Transform.LocalPosition, body.Transform.LocalRotation)
        );

    /// <summary>Clips mostly turn bones, and would leave them wherever physics had dragged them.</summary>
    private void RestorePose()
    {
        for (var i = 0; i < m_poseBeforeFall.Length; i++)
            (m_ragdollRbs[i].Transform.LocalPosition, m_ragdollRbs[i].Transform.LocalRotation) = m_poseBeforeFall[i];
        // Emptied so that switching back twice does not restore an old pose.
        m_poseBeforeFall = [];
    }

    /// <summary>The bones of a ragdoll by name.</summary>
    public class BodyParts
    {
        public Transform pelvis = null!;
        public Transform leftHips = null!;
        public Transform leftKnee = null!;
        public Transform leftFoot = null!;
        public Transform rightHips = null!;
        public Transform rightKnee = null!;
        public Transform rightFoot = null!;
        public Transform leftArm = null!;
        public Transform leftElbow = null!;
        public Transform rightArm = null!;
        public Transform rightElbow = null!;
        public Transform middleSpine = null!;
        public Transform head = null!;
    }
}
