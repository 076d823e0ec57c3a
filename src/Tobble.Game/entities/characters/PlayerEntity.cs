/*
 * Holds what the rest of the game shares about the player: the current instance, his followers,
 * his ride and its engine sound. Followers enter through AddHelperFollower, get in and out of cars
 * with him, and are dropped from the list by their own death. His death ends the ride and, unless
 * the world respawns him in the previous one, opens the popup whose click leads to Revive. Init
 * subscribes to events held outside him, so OnDestroyed has to undo each one.
 */
namespace Tobble;

/// <summary>The one character that the player steers, with the gang members who follow him.</summary>
public class PlayerEntity : HumanoidEntity
{
    private const float FollowerExitRadius = 2;
    private const int FollowerExitTries = 12;

    internal ParticleSystem m_powerUpPS = null!;

    private readonly List<Entity> m_helperFollowers = [];
    private AudioSource? m_drivingCarAudioSource;
    private Tween? m_drivingLoopStart;

    public static event Action<Vector3>? onMakePedestrianFlee;
    public static event Action<HelperNPCEntity?>? onHelperFollowingAmountUpdated;

    /// <summary>Valid from a world's set-up on; equal to null between worlds.</summary>
    public static PlayerEntity instance { get; private set; } = null!;

    public IReadOnlyList<Entity> HelperFollowers => m_helperFollowers;

    public static void MakePedestriansFlee(Vector3 position) => onMakePedestrianFlee?.Invoke(position);

    public override void Init(
        FactionData faction,
        EntityArchetype archetype,
        EntityAnchor? anchor,
        int level,
        int weaponLevel = 0,
        WeaponData? weapon = null
    )
    {
        // Set before base.Init, so that code run from there can already reach the player.
        instance = this;
        GamePanel.onClickGetOutOfVehicle += GetOutOfVehicle;
        WastedPopup.onClickPlayerRevive += Revive;
        PowerUpManager.onActivePowerUpChanged += OnPowerUpCountChanged;
        GameAssets.current.game.playerHealthUpgrade.onUpgradeDone += OnHealthUpgraded;
        base.Init(faction, archetype, anchor, level, weaponLevel, weapon);
    }

    /// <summary>
    /// The list is filled before the event, so listeners that count HelperFollowers include the
    /// newcomer. Duplicates aren't checked: callers must pass a helper who isn't following yet, as
    /// HelperNPCEntity does by testing for Idle.
    /// </summary>
    public void AddHelperFollower(HelperNPCEntity helper)
    {
        helper.onDeath += OnFollowerKilled;
        VornakEvents.Helper(helper.id.ToString(), VornakEvents.HelperEvent.Follow);
        m_helperFollowers.Add(helper);
        onHelperFollowingAmountUpdated?.Invoke(helper);
    }

    public override void SetCurrentVehicle(VehicleEntity vehicle)
    {
        base.SetCurrentVehicle(vehicle);
        if (vehicle.VehicleArchetype.vehicleUpgradeAsset is { } car)
            VornakEvents.Car(
                car.saveKey,
                vehicle.isPlayerVehicle ? VornakEvents.CarEvent.Ride : VornakEvents.CarEvent.Theft
            );

        StartEngineSound();
        foreach (var follower in m_helperFollowers)
            if (!follower.IsDead)
                ((HumanoidEntity)follower).SetCurrentVehicle(vehicle);
    }

    public override void GetOutOfVehicle()
    {
        // Death calls this on foot too, and without the check onVehicleExit would be raised and
        // the followers teleported with no ride to end.
        if (!isRidingVehicle)
            return;

        base.GetOutOfVehicle();
        StopEngineSound();
        foreach (var follower in m_helperFollowers)
        {
            // He is moved before GetOutOfVehicle turns his collider back on, so that it doesn't
            // come on inside the car.
            follower.DisplacementPlugin!.Teleport(FollowerExitSpot(follower));
            ((HumanoidEntity)follower).GetOutOfVehicle();
        }
    }

    public override void Death(DamageInfos infos)
    {
        if (infos.entityAttacker is NPCEntity killer)
            ReportDefeat(killer);
        base.Death(infos);
        GetOutOfVehicle();
        // In such a world no popup opens and ResetPosition keeps its value; ReviveAfterSubWorld
        // revives him without the fade and teleport.
        if (GameManager.instance.WorldAsset.respawnToPreviousWorldOnDeath)
            return;

        UIManager.instance.OpenPopup<WastedPopup>();
        ResetPosition = EntityManager.PlayerSpawnPosition;
    }

    /// <summary>
    /// The revival itself is left to the callback, ReviveOnBlackScreen, so callers can't count on
    /// him being alive when this returns.
    /// </summary>
    public override void Revive() =>
        ((PlayerDisplacementEntityPlugin)DisplacementPlugin!).FadeAndTeleport(
            ResetPosition,
            fade: true,
            ReviveOnBlackScreen
        );

    public void ReviveAfterSubWorld() => base.Revive();

    /// <summary>
    /// A random spot near the player with room to stand, clear of walls and cars, and away from strangers if that can
    /// be had. One set down inside the car just left would have the physics fling the car, which could pin the player
    /// against a wall.
    /// </summary>
    private Vector3 FollowerExitSpot(Entity follower)
    {
        var (blockers, others) = (GameConfig.current.game.exitPointBlockerLayer, LayerMask.Of(EntityLayers.Characters));
        var ownCollider = (follower as HumanoidEntity)?.CollisionCollider;
        // Holds the first spot that is crowded only by people. If try 1 hits a wall, try 2 has a
        // stranger on it and try 3 is wholly clear, try 3 is returned; had the later tries failed,
        // try 2 would be. With neither kind found, he lands on the player's own position.
        Vector3? roomy = null;
        for (var tries = 0; tries < FollowerExitTries; tries++)
        {
            var spot = Transform.Position + MathHelper.RandomPosInCircle(FollowerExitRadius);
            if (
                !PlayerDisplacementEntityPlugin.CanWalk(spot)
                || !VehicleEntity.HasRoom(spot, VehicleEntity.StandingRoom, blockers)
            )
                continue;
            if (VehicleEntity.HasRoom(spot, VehicleEntity.StandingRoom, others, ownCollider))
                return spot;
            roomy ??= spot;
        }
        return roomy ?? Transform.Position;
    }

    protected override void OnDestroyed()
    {
        GamePanel.onClickGetOutOfVehicle -= GetOutOfVehicle;
        WastedPopup.onClickPlayerRevive -= Revive;
        PowerUpManager.onActivePowerUpChanged -= OnPowerUpCountChanged;
        GameAssets.current.game.playerHealthUpgrade.onUpgradeDone -= OnHealthUpgraded;
        StopEngineSound();
        base.OnDestroyed();
    }

    protected override void Tick()
    {
        base.Tick();
        if (m_drivingCarAudioSource is not null && !isRidingVehicle)
            StopEngineSound();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (CurrentVehicleUsed != null)
            CurrentVehicleUsed.CheckCollision(contact);
    }

    protected override float GetGainHealthOverTimeValue() => GameConfig.current.game.playerHealthOverTimeAmount;

    private static void ReportDefeat(NPCEntity killer)
    {
        // The three reports are independent: a boss anchored to a hub gives all of them, a plain
        // killer just the last.
        if (killer.Anchor is Hub hub)
            VornakEvents.Hub(hub.m_linkedProgressionHandler, VornakEvents.HubEvent.Lose);
        if (killer.Archetype is BossArchetype boss)
            VornakEvents.BossFight(boss.Name, VornakEvents.BossEvent.Lose);
        VornakEvents.Death(killer);
    }

    private void ReviveOnBlackScreen()
    {
        CameraManager.instance.ForceTeleport(Transform.Position);
        base.Revive();
    }

    private void StartEngineSound()
    {
        // Clears the previous ride's sound, so moving straight into another car can't leave two
        // loops running.
        StopEngineSound();
        SoundManager.instance.PlaySound(SoundKeys.Sfx.CarStart);
        m_drivingLoopStart = Tween.Delay(
            SoundKeys.Sfx.CarStart?.clip?.Length ?? 0,
            () => m_drivingCarAudioSource = SoundManager.instance.PlaySound(SoundKeys.Sfx.CarDrivingLoop),
            Clock.Real
        );
    }

    private void StopEngineSound()
    {
        // The loop may still be waiting for the start sound to finish. Leaving 1 second into a 2
        // second start would otherwise let it begin with nobody driving.
        m_drivingLoopStart?.Kill();
        if (m_drivingCarAudioSource != null)
            SoundManager.instance.FreeSound(m_drivingCarAudioSource);
        m_drivingCarAudioSource = null;
    }

    private void OnFollowerKilled(DamageInfos infos)
    {
        // Relies on entityTargeted being the follower who died, so the DamageInfos given to a
        // follower's Death must fill it in, as HelperNPCEntity does.
        infos.entityTargeted.onDeath -= OnFollowerKilled;
        m_helperFollowers.Remove(infos.entityTargeted);
        onHelperFollowingAmountUpdated?.Invoke(infos.entityTargeted as HelperNPCEntity);
    }

    private void OnHealthUpgraded() => SetLevel(GameAssets.current.game.playerHealthUpgrade.GetCurrentLevel());

    private void OnPowerUpCountChanged(int count)
    {
        m_powerUpPS.SceneObject.SetActive(count > 0);
        if (count > 0)
            m_powerUpPS.Play();
    }
}
