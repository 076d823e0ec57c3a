/*
 * Swaps the props of a hideout between the rivals and the player. OnBegin sets them at once from
 * IsCleared. Capture calls DestroyAllLinked, announces the animation and calls SetModel, which
 * collapses the rivals' props and drops in the player's. SetActiveChild does the work for either
 * side, and stores its sequence in a field so that OnDestroyed can kill it.
 */
namespace Tobble;

/// <summary>The hideout of a turf. When its last defender falls, the rivals' props make way for the player's.</summary>
public sealed class Hub : ClearableSpawner
{
    private const float PropAnimationTime = 1.5f;
    private const float DropHeight = 20;

    internal ProgressionHandler m_linkedProgressionHandler = null!;
    internal MissionTarget m_missionTarget = null!;
    internal Transform m_hostileObjects = null!;
    internal Transform m_playerObjects = null!;

    private TweenSequence? m_playerObjectsSequence;
    private TweenSequence? m_hostileObjectsSequence;

    /// <summary>With the progression index of the turf.</summary>
    public static event Action<int>? onCaptureAnimStarted;
    public static event Action? onHubInit;

    public override void Capture()
    {
        DestroyAllLinked();
        onCaptureAnimStarted?.Invoke(m_linkedProgressionHandler.ProgressionIndex);
        SetModel(instant: false, isPlayer: true);
        base.Capture();
    }

    /// <summary>Shows the props of one side, and returns how long the rivals' take to animate.</summary>
    public float SetModel(bool instant, bool isPlayer)
    {
        var duration = SetActiveChild(m_hostileObjects, ref m_hostileObjectsSequence, !isPlayer, instant);
        // The rivals' props start collapsing at once, but the player's wait until the camera has
        // been taken and half the duration has gone. For a duration of 3 seconds the visit lasts
        // 4, and the new props fall after 1.5.
        if (instant)
            SetPlayerProps();
        else
            CameraVisit.Queue(
                WorldCenter,
                2000,
                duration + 1,
                onTaken: () => Tween.Delay(duration / 2, SetPlayerProps, Clock.Real).WhileAlive(this)
            );
        return duration;

        void SetPlayerProps() => SetActiveChild(m_playerObjects, ref m_playerObjectsSequence, isPlayer, instant);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_missionTarget.SetCustomTarget(WorldCenter);
    }

    protected override void OnBegin()
    {
        SetModel(instant: true, m_linkedProgressionHandler.IsCleared);
        m_missionTarget.context.GetCurrentContext<ClearableSpawnerContext>()!.spawnerId = ID;
        m_missionTarget.linkedZone = LinkedZone;
        m_missionTarget.Enabled = true;
        base.OnBegin();
        onHubInit?.Invoke();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_playerObjectsSequence?.Kill();
        m_hostileObjectsSequence?.Kill();
        // The entities may outlive the hub, and must not call back into it.
        foreach (var entity in SpawnedEntity)
            entity.onDeath -= OnEntityDeath;
    }

    protected override string GetKeyName() => "_Hub1";

    protected override bool CanSpawn() => !m_linkedProgressionHandler.IsCleared;

    private static float SetActiveChild(Transform parent, ref TweenSequence? sequence, bool active, bool instant)
    {
        var duration = PropAnimationTime;
        if (instant)
        {
            // A prop that collapsed has a height scale of zero, so showing it again resets the
            // scale. It becomes one on all axes, whatever it was before.
            foreach (var prop in parent.Children)
            {
                prop.SceneObject.SetActive(active);
                if (active)
                    prop.LocalScale = Vector3.One;
            }
            return duration;
        }

        sequence = Tween.Sequence().On(Clock.Real);
        foreach (var prop in parent.Children)
        {
            // Props already in the wanted state take no part and add no time.
            if (prop.SceneObject.ActiveSelf == active)
                continue;
            var delay = Rng.Game.Range(0.1f, 0.2f);
            sequence.Join((active ? DropIn(prop) : Collapse(prop)).WithDelay(delay));
            // Delays add up: ten props that animate return between 1.5 + 10 x 0.1 = 2.5 and 1.5 +
            // 10 x 0.2 = 3.5 seconds.
            duration += delay;
        }
        return duration;
    }

    private static Tween DropIn(Transform prop)
    {
        prop.SceneObject.SetActive(true);
        // The resting place is read before the prop is lifted 20 units, as the tween must bring it
        // back there.
        var rest = prop.Position;
        prop.Position += Vectors.Up * DropHeight;
        return prop.TweenMove(rest, PropAnimationTime).WithEase(Ease.OutBounce);
    }

    private static Tween Collapse(Transform prop) =>
        prop.TweenScaleY(0, PropAnimationTime)
            .WithEase(Ease.InExpo)
            .OnComplete(() => prop.SceneObject.SetActive(false));
}
