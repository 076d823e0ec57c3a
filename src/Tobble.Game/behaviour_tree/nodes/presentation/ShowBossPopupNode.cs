/*
 * Queues camera visits to a boss from OnStart, at most two per node instance: one while the linked
 * zone is locked, and one that opens the intro popup when it is unlocked. A boss whose zone is
 * open at the first visit gets only the second kind. OnUpdate succeeds at once, so the tree goes
 * on without waiting for the camera.
 */
namespace Tobble.BehaviourTree;

/// <summary>Shows a boss to the player: a glimpse while his turf is locked, and the intro once it is open.</summary>
[Node("Action/AI/Show Boss Popup")]
public class ShowBossPopupNode : ActionNode
{
    private const float LockDuration = 0.5f;
    private const float VisitWeight = 3000;
    private const float VisitDuration = 3;

    internal DataEntity m_entityToShow = new();

    private bool didShowOnce;
    private bool didAnimOnce;
    private CameraTarget? m_camTarget;

    protected override void OnStart()
    {
        var boss = m_entityToShow.Value;
        if (didAnimOnce || boss.Archetype is not BossArchetype)
            return;
        // Leaves before the flags are set, so a visit held back here can still take place on a
        // later start.
        if (GameConfig.current.debug.hideBossIntroPopup || RankTopCanvas.isInTutorial)
            return;

        var isUnlocked = boss.IsLinkedZoneUnlocked;
        // While the zone stays locked one glimpse is enough; after it opens, a later start gets
        // past this test and queues the intro.
        if (didShowOnce && !isUnlocked)
            return;

        if (!didShowOnce)
            CameraManager.instance.LockCameraAtTransform(boss.Transform, LockDuration);
        (didShowOnce, didAnimOnce) = (true, isUnlocked);
        m_camTarget = new CameraTarget(
            boss.Transform,
            VisitWeight,
            VisitDuration,
            _onShow: isUnlocked ? OpenIntro : null
        );
        CameraManager.instance.AddTargetInQueue(m_camTarget);
    }

    protected override State OnUpdate() => State.Success;

    private static void OpenIntro() => UIManager.instance.OpenPopup<BossIntroPopup>()?.Init();
}
