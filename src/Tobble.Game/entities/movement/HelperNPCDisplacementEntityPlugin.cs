/*
 * Chooses a gang member's walk from Helper.State: beside the player when there is no target, after
 * the target while IsPlayerNearby holds, or about the anchor when idle. The choice is made again
 * on each state change, on onPlayerNearby and on the base class's own triggers.
 */
namespace Tobble;

/// <summary>A gang member's walk: at the player's side, and after a target only while the player is near.</summary>
public class HelperNPCDisplacementEntityPlugin : NPCDisplacementEntityPlugin
{
    private const float EscortDistance = 2;

    private HelperNPCEntity Helper => (HelperNPCEntity)m_linkedEntity;

    protected override void OnPluginInit()
    {
        base.OnPluginInit();
        Helper.onHelperStateChanged += OnHelperStateChanged;
        Helper.onPlayerNearby += CheckDisplacementContext;
    }

    protected override void OnPluginRelease()
    {
        base.OnPluginRelease();
        Helper.onHelperStateChanged -= OnHelperStateChanged;
        Helper.onPlayerNearby -= CheckDisplacementContext;
    }

    protected override void CheckDisplacementContext()
    {
        switch (Helper.State)
        {
            case HelperState.FollowPlayer when Target == null:
                StartFollow(PlayerEntity.instance, EscortDistance, EscortDistance);
                break;
            // A target without the player near matches no case, so the walk under way goes on
            // until a trigger asks again.
            case HelperState.FollowPlayer when Helper.IsPlayerNearby:
                Chase();
                break;
            case HelperState.Idle:
                StartWalkingOnAnchor();
                break;
        }
    }

    protected virtual void OnHelperStateChanged(HelperNPCEntity helper, HelperState state) =>
        CheckDisplacementContext();
}
