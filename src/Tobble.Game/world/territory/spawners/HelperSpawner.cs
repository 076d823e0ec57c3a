/*
 * One copy is spawned for each helper slot, in order, so an index in m_spawnedHelper is also the
 * slot id. BelongsAtHideout decides who is shown: the turf must be captured, and the slot unlocked
 * and not following. Capture, slot unlocks, follower changes, deaths and the player's revival
 * arrive as events and show, hide or revive the copies. Some of these events are static and
 * outlive the object, so OnDestroyed has to unsubscribe.
 */
namespace Tobble;

/// <summary>Keeps a copy of each gang member at a captured hideout, shown while he is not following the player.</summary>
public sealed class HelperSpawner : EntityAnchor
{
    private const float ReviveDelay = 3;

    public Vector3 spawnPosition;

    internal float m_range;

    private readonly List<HelperNPCEntity> m_spawnedHelper = [];
    /// <summary>
    /// Copies that died while the player was dead wait here for OnPlayerRevive.
    /// </summary>
    private readonly List<HelperNPCEntity> m_helperToReviveAtPlayerRevival = [];
    private ProgressionHandler? m_linkedProgressionHandler;

    public static event Action? onSpawnerEnable;

    private bool IsTurfCaptured => m_linkedProgressionHandler != null && m_linkedProgressionHandler.IsCleared;

    public override Vector3 GetRandomWorldPoint() => Transform.Position + MathHelper.RandomPosInCircle(m_range);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The handler is expected two levels up. Without it nothing is subscribed or spawned.
        m_linkedProgressionHandler = Transform.Parent?.Parent?.Get<ProgressionHandler>();
        if (m_linkedProgressionHandler == null)
        {
            Log.Error("No progression handle found");
            return;
        }

        GameDatas.onHelperSlotUnlocked += OnHelperSlotUnlocked;
        m_linkedProgressionHandler.onHubCapture += CheckPopulation;
        PlayerEntity.onHelperFollowingAmountUpdated += OnHelperFollows;
        HelperNPCEntity.onHelperDeath += OnHelperDeath;
        PlayerEntity.instance.onRevive += OnPlayerRevive;
        for (var id = 0; id < GameDatas.current.helper.slots.Length; id++)
            Spawn(id);
    }

    protected override void OnActivated()
    {
        if (IsTurfCaptured)
            onSpawnerEnable?.Invoke();
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was never added does nothing, so this also works after OnCreate
        // returned early.
        GameDatas.onHelperSlotUnlocked -= OnHelperSlotUnlocked;
        PlayerEntity.onHelperFollowingAmountUpdated -= OnHelperFollows;
        HelperNPCEntity.onHelperDeath -= OnHelperDeath;
        if (m_linkedProgressionHandler != null)
            m_linkedProgressionHandler.onHubCapture -= CheckPopulation;
        if (PlayerEntity.instance != null)
            PlayerEntity.instance.onRevive -= OnPlayerRevive;
    }

    private static void Bring(HelperNPCEntity helper)
    {
        helper.SceneObject.SetActive(true);
        helper.Revive();
    }

    private bool BelongsAtHideout(int id) =>
        IsTurfCaptured && GameDatas.current.helper.slots[id] is { isUnlocked: true, isFollowing: false };

    private void Spawn(int id)
    {
        var helper = EntityManager.SpawnHelper(
            id,
            this,
            spawnPosition,
            Rotations.Look(spawnPosition - Transform.Position)
        );
        // A hidden copy is still added to the list below, which keeps index and id aligned.
        if (!BelongsAtHideout(id))
            helper.SceneObject.SetActive(false);
        m_spawnedHelper.Add(helper);
    }

    private void CheckPopulation()
    {
        // This pass only brings copies in. Hiding is left to Spawn and OnHelperFollows.
        for (var id = 0; id < m_spawnedHelper.Count; id++)
            if (BelongsAtHideout(id))
                Bring(m_spawnedHelper[id]);
    }

    private void OnHelperSlotUnlocked(int id)
    {
        CheckPopulation();
        onSpawnerEnable?.Invoke();
    }

    private void OnHelperFollows(HelperNPCEntity? follower)
    {
        // The helper walking with the player is a different object from the copy, so the copy is
        // hidden to avoid showing him twice. A null or dead follower changes nothing.
        if (follower is { IsDead: false } && m_spawnedHelper[follower.id] != follower)
            m_spawnedHelper[follower.id].SceneObject.SetActive(false);
    }

    private void OnHelperDeath(HelperNPCEntity dead)
    {
        if (!IsTurfCaptured)
            return;

        // When the follower dies, his copy appears at the hideout at once. When the copy itself
        // dies, it revives after 3 seconds, or together with the player if he is dead.
        var copy = m_spawnedHelper[dead.id];
        if (copy != dead)
            Bring(copy);
        else if (PlayerEntity.instance.IsDead)
            m_helperToReviveAtPlayerRevival.Add(copy);
        else
            Tween.Delay(ReviveDelay, copy.Revive, Clock.Real).WhileAlive(copy);
    }

    private void OnPlayerRevive()
    {
        m_helperToReviveAtPlayerRevival.ForEach(helper => helper.Revive());
        // Emptied so that the next revival does not treat the same helpers again.
        m_helperToReviveAtPlayerRevival.Clear();
    }
}
