/*
 * Each of the two pivots has its own list of vehicle bodies, open flag and tween, chosen by Left
 * or Right. A vehicle entering the trigger is assigned to the nearer pivot and raises that arm,
 * which drops when its list empties while the blocker is still closed. Open raises both arms and
 * disables the collider object.
 */
namespace Tobble;

/// <summary>A pair of barrier arms that lift for traffic, and stay up for good once unlocked.</summary>
public sealed class AutomaticFence : AStandaloneBlocker
{
    private const int Left = 0;
    private const int Right = 1;

    internal SceneObject[] m_fencePivot = [];
    internal SceneObject m_colliderObject = null!;

    private readonly List<Body?>[] m_vehiculesInRange =
    [
        [],
        [],
    ];
    private readonly bool[] m_isFenceOpen = new bool[2];
    private Tween? m_doorLeft;
    private Tween? m_doorRight;

    protected override void Open(bool instant)
    {
        base.Open(instant);
        m_colliderObject.SetActive(false);
        OpenSide(Left);
        OpenSide(Right);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.BelongsToVehicle)
            return;

        var side = SideOf(other);
        // Several colliders can share one body, so a body already listed on this side is not added
        // again.
        if (m_vehiculesInRange[side].Contains(other.Body))
            return;
        m_vehiculesInRange[side].Add(other.Body);
        OpenSide(side);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (!other.BelongsToVehicle)
            return;

        var side = SideOf(other);
        m_vehiculesInRange[side].Remove(other.Body);
        if (m_vehiculesInRange[side].Count == 0 && !IsOpen)
            Swing(side, open: false);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_doorLeft?.Kill();
        m_doorRight?.Kill();
    }

    private int SideOf(Collider vehicle)
    {
        // Squared distances compare in the same order as real ones, and a tie goes to Right.
        return DistanceTo(Left) < DistanceTo(Right) ? Left : Right;

        float DistanceTo(int side) =>
            Vector3.DistanceSquared(vehicle.Transform.Position, m_fencePivot[side].Transform.Position);
    }

    private void OpenSide(int side)
    {
        // The flag holds the direction last asked for, not the finished pose: an arm still rising
        // is not restarted, while one still falling is turned round.
        if (!m_isFenceOpen[side])
            Swing(side, open: true);
    }

    private void Swing(int side, bool open)
    {
        m_isFenceOpen[side] = open;
        // The ref alias makes the assignment below store the tween in the chosen side's own field,
        // where the next swing and OnDestroyed find it.
        ref var swing = ref side == Left ? ref m_doorLeft : ref m_doorRight;
        swing?.Kill();
        swing = m_fencePivot[side]
            .Transform.TweenLocalRotation(Rotations.Euler(open ? -90 : 0, 0, 0), 1.5f)
            .WithEase(Ease.OutBounce)
            .On(Clock.Real);
    }
}
