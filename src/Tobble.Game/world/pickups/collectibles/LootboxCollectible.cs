/*
 * Setup dresses the box for its rarity and may collect a priority box at once; otherwise the
 * player's touch leads through TriggerCondition and ProcessTrigger to Trigger. The box enters the
 * inventory at take-off, and arrival only discards it. A static count of boxes in flight is shared
 * by all boxes and enters the capacity check.
 */
namespace Tobble;

/// <summary>A loot box lying on the ground, which is stored as it takes off if the player has room for it.</summary>
public sealed class LootboxCollectible : AnimatedCollectibleTester
{
    /// <summary>How many boxes are in flight.</summary>
    private static int m_lootboxOnTrigger;

    internal SkinnedMeshRenderer m_mesh = null!;
    internal ParticleSystem[] m_linkedPS = [];
    internal MissionTarget m_target = null!;
    internal LootboxCollectibleNotification m_notification = null!;

    private LootboxData? m_lootboxData;
    private int m_level;
    private bool m_isFlying;

    /// <summary>
    /// Flying boxes count on top of the stored ones: with a capacity of 4, 2 stored and 1 flying
    /// leave room, 3 stored and 1 flying do not.
    /// </summary>
    public static bool CanPickup =>
        m_lootboxOnTrigger + Inventory.storedLootboxes.Count < GameConfig.current.game.lootboxCapacity;

    private static LootBoxTopCanvas m_lootBoxTopCanvas => UIManager.instance.GetTopCanvas<LootBoxTopCanvas>();
    private static GameDatas.Player Inventory => GameDatas.current.player;

    public void Setup(LootboxData lootboxData, int level)
    {
        VornakEvents.LootboxSpawn(lootboxData, level);
        (m_lootboxData, m_level) = (lootboxData, level);

        var rarity = lootboxData.rarity;
        m_mesh.Mesh = lootboxData.lootable.type.HasFlag(Lootable.Type.Weapon)
            ? rarity.lootboxWeaponMesh
            : rarity.lootboxMesh;
        foreach (var particles in m_linkedPS)
            particles.StartColor = rarity.colorPreset.mainColor * 0.7f;
        m_loopTween = Tween
            .Sequence()
            .Append(Transform.TweenPunchScale(new Vector3(0.2f, -0.1f, 0.2f), 0.5f, 6).WithDelay(1))
            .WithLoops(-1);

        m_target.context.GetCurrentContext<LootboxContext>()!.data = lootboxData;
        m_target.SetAsEnable();
        if (lootboxData.isPriority && TriggerCondition())
            ProcessTrigger();
    }

    public override void Trigger()
    {
        Inventory.AddLootbox(m_lootboxData!, m_level);
        SetFlying(true);
        base.Trigger();
    }

    public override void Discard()
    {
        // The player has earned a box that was only waiting to take off, and may have given up another for it.
        if (IsTriggerPending)
            Inventory.AddLootbox(m_lootboxData!, m_level);
        // This lowers the count only if the box had taken off. The base call stays last because it
        // kills the pending trigger that the check above reads.
        SetFlying(false);
        m_target.SetAsDisable();
        base.Discard();
    }

    protected override void OnCreate() => m_target.SetAsDisable();

    /// <summary>
    /// Has a side effect: a priority box that finds no room throws out the first stored box. Call
    /// it only when a true result will be followed by ProcessTrigger.
    /// </summary>
    protected override bool TriggerCondition()
    {
        if (CanPickup)
            return true;
        if (m_lootboxData!.isPriority && Inventory.storedLootboxes.Count > 0)
        {
            Inventory.storedLootboxes.RemoveAt(0);
            return true;
        }

        // During the delay after spawning a refusal stays silent.
        if (TimeUntilCollectable <= 0)
        {
            m_notification.Display();
            m_lootBoxTopCanvas.ShakeCounter();
        }
        return false;
    }

    private void SetFlying(bool isFlying)
    {
        // Only a change of state moves the shared count, so repeated calls for one box cannot skew
        // it.
        if (m_isFlying != isFlying)
            m_lootboxOnTrigger += isFlying ? 1 : -1;
        m_isFlying = isFlying;
    }
}
