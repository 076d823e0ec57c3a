/*
 * Replaces the plain flight with one in the local space of the target, so the box keeps up with a
 * moving player. TakeOff swaps the idle spin for a rotation tween and reparents the box, the
 * routine then drives position and scale from curves on real time, and Land undoes the reparenting
 * and the visual changes.
 */
namespace Tobble;

/// <summary>The flight of a loot box: it rides along with the player, arcs over him and bursts towards the HUD.</summary>
public sealed class LootboxAnimatedCollectible : AnimatedCollectible
{
    private const float BurstTime = 3;

    public Transform particleSpawnerTfm = null!;

    internal float m_duration = 1;
    internal float m_spawnPSTiming = 1;
    internal Curve m_XZCurve = null!;
    internal Curve m_YPosCurve = null!;
    internal Curve m_scaleCurve = null!;
    internal Vector3 m_rotationTarget;
    internal float m_rotationDuration;
    internal RotateKind m_rotMode;
    internal AutoRotate m_autoRotate = null!;

    private Transform? m_defaultParent;
    private Vector3 m_startPos;
    private Tween? m_rotTween;
    private bool m_PSSpawned;

    public static event Action<LootboxAnimatedCollectible>? onFlyPSStart;

    private Transform Visual => m_autoRotate.Transform;

    public override void Land()
    {
        m_rotTween?.Kill();
        Transform.SetParent(m_defaultParent);
        m_autoRotate.Enabled = true;
        Visual.LocalScale = Vector3.One;
    }

    protected override void OnCreate() => m_defaultParent = Transform.Parent;

    protected override IEnumerator<Wait> GoToTransformCR()
    {
        TakeOff();
        m_PSSpawned = false;
        for (var time = 0f; time < m_duration; )
        {
            time = MathF.Min(time + Time.RealDelta, m_duration);
            // Time is clamped to m_duration, so the event is raised only if m_spawnPSTiming is
            // below it, and at most once a flight.
            if (time > m_spawnPSTiming && !m_PSSpawned)
            {
                m_PSSpawned = true;
                onFlyPSStart?.Invoke(this);
            }

            var progress = time / m_duration;
            // The height comes from its curve alone. With an XZ curve value of 0.25, a start
            // offset of 4 on X gives 3.
            Transform.LocalPosition = Vectors
                .Lerp(m_startPos, Vector3.Zero, m_XZCurve.Evaluate(progress))
                .WithY(m_YPosCurve.Evaluate(progress));
            Visual.LocalScale = new Vector3(m_scaleCurve.Evaluate(progress));
            yield return Wait.Frame;
        }

        yield return Wait.RealSeconds(BurstTime);
        // The box leaves the player before the callback, which may hand it back to the pool. Land
        // may run again there without harm.
        Land();
        OnCollectDone();
    }

    private void TakeOff()
    {
        m_rotTween?.Kill();
        m_autoRotate.Enabled = false;
        Transform.SetParent(m_targetTfm);
        if (m_startPos.IsZero())
            m_startPos = Transform.LocalPosition;
        Visual.Rotation = Quaternion.Identity;
        m_rotTween = Visual.TweenRotate(m_rotationTarget, m_rotationDuration, m_rotMode);
    }
}
