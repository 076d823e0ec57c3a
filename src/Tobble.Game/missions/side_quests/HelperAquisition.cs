/*
 * Holds a gang member captive until the linked spawner is captured. OnBegin either spawns the
 * prisoner or, if the area was cleared before, hides the whole anchor. A capture queues a camera
 * visit, whose callback runs Open: it unlocks the helper, reports it to missions and plays the
 * opening sequence. That sequence breaks the lock, opens the door, turns the prisoner into a
 * follower and removes the cage.
 */
namespace Tobble;

/// <summary>A caged gang member, who is freed when the area beside him is captured.</summary>
public sealed class HelperAquisition : EntityAnchor
{
    private const float CameraWeight = 200;
    private const float CameraDuration = 5;
    private const float CloseUp = 20;

    public static readonly MissionEvent onHelperCollectedMissionEvent = new(ContextType.Helper);
    private static readonly Vector3 OpenDoorAngles = new(0, -125, 90);

    internal ClearableSpawner m_linkedSpawner = null!;
    internal SceneObject m_door = null!;
    internal SceneObject m_cage = null!;
    internal ParticleSystem m_fogPS = null!;
    internal SkinnedMeshRenderer m_locker = null!;
    internal ParticleSystem m_lockerBrokePS = null!;
    internal ChatBubble m_bubble = null!;
    internal MissionTarget m_missionTarget = null!;
    internal int m_id;
    internal float m_range;
    internal Transform m_spawnPosition = null!;

    private HelperNPCEntity? m_helper;
    private Tween? m_openingSequence;

    /// <summary>
    /// A spawner with no saved entry counts as not cleared.
    /// </summary>
    private bool IsAlreadyFreed =>
        GameDatas.current.game.GetCurrentWorldData().spawnerData.TryGetValue(m_linkedSpawner.ID, out var saved)
        && saved.haveBeenCleared;

    public override Vector3 GetRandomWorldPoint() => Transform.Position + MathHelper.RandomPosInCircle(m_range);

    protected override void OnBegin()
    {
        m_linkedSpawner.onCapture += OnCapture;
        // The target must carry this helper's id before it is enabled, so that missions can match
        // it.
        m_missionTarget.context.GetCurrentContext<HelperContext>()!.id = m_id;
        if (!IsAlreadyFreed)
        {
            SpawnPrisoner();
            m_missionTarget.SetAsEnable();
            return;
        }

        // The game may have been left between the capture and the camera's visit.
        if (!GameDatas.current.helper.slots[m_id].isUnlocked)
            GameDatas.current.helper.UnlockHelper(m_id);
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// The prisoner is switched on and off along with the anchor. It is null when the helper was
    /// freed earlier, hence the check.
    /// </summary>
    protected override void OnActivated()
    {
        if (m_helper != null)
            m_helper.SceneObject.SetActive(true);
        m_missionTarget.SetAsEnable();
    }

    protected override void OnDeactivated()
    {
        if (m_helper != null)
            m_helper.SceneObject.SetActive(false);
        m_missionTarget.SetAsDisable();
    }

    /// <summary>
    /// Stops pending callbacks from touching the cage parts after the anchor is gone.
    /// </summary>
    protected override void OnDestroyed() => m_openingSequence?.Kill();

    private void SpawnPrisoner()
    {
        // The point is a random offset around the anchor, so the prisoner faces a random way.
        var facing = Rotations.Look(GetRandomWorldPoint() - Transform.Position);
        m_helper = EntityManager.SpawnHelper(m_id, this, m_spawnPosition.Position, facing);
        // Free undoes both this and the Locked state.
        m_helper.m_isTargetable = false;
        m_helper.ChangeState(HelperState.Locked);
        m_bubble.Display();
    }

    private void OnCapture()
    {
        if (PlayerEntity.instance.isRidingVehicle)
            PlayerEntity.instance.GetOutOfVehicle();
        // Nothing is unlocked yet: Open runs only as the camera target's callback. Game time is
        // stopped during the visit, which is why the opening sequence runs on the real clock.
        CameraManager.instance.AddTargetInQueue(
            new CameraTarget(
                Transform.Position,
                CameraWeight,
                CameraDuration,
                Open,
                CameraTarget.TargetType.Priority,
                _ignoreTimeScale: true,
                _timeScaleZeroOnDisplay: true
            )
        );
    }

    private void Open()
    {
        m_bubble.Hide();
        // Unlocked before the event and the animation, so that listeners see the helper as owned
        // and an interrupted sequence cannot lose him.
        GameDatas.current.helper.UnlockHelper(m_id);
        onHelperCollectedMissionEvent.Invoke(new HelperContext { amount = 1, id = m_id });

        // The lock swells and breaks while it is scaled, then the door turns. Free waits for the
        // door to finish, and the cage goes one second later. The sequence is kept so that
        // OnDestroyed can kill it.
        m_openingSequence = Tween
            .Sequence()
            .AppendInterval(1.3f)
            .AppendCallback(() => CameraManager.instance.activeCamera?.Focus(CloseUp))
            .Append(m_locker.Transform.TweenScale(0.4f, 0.9f).WithEase(Ease.InExpo).WithDelay(1))
            .Join(
                Tween
                    .Value(0, 100, 1, weight => m_locker.BlendWeight = weight)
                    .WithEase(Ease.OutElastic)
                    .OnComplete(BreakLock)
            )
            .Append(
                m_door
                    .Transform.TweenLocalRotate(OpenDoorAngles, 0.8f)
                    .WithEase(Ease.OutBack)
                    .WithDelay(0.6f)
                    .OnComplete(Free)
            )
            .AppendInterval(1)
            .AppendCallback(RemoveCage)
            .On(Clock.Real);
    }

    private void BreakLock()
    {
        m_lockerBrokePS.Play();
        Scene.Destroy(m_locker.SceneObject);
    }

    /// <summary>
    /// The camera lets go first, then the helper becomes targetable and follows the player. This
    /// relies on SpawnPrisoner having set m_helper.
    /// </summary>
    private void Free()
    {
        CameraManager.instance.activeCamera?.ReleaseFocus(true);
        m_helper!.m_isTargetable = true;
        m_helper.ChangeState(HelperState.FollowPlayer);
        PlayerEntity.instance.AddHelperFollower(m_helper);
        UIManager.instance.ShowTopCanvas<AssignedMemberTopCanvas>().Display();
    }

    private void RemoveCage()
    {
        m_fogPS.Play();
        m_cage.SetActive(false);
    }
}
