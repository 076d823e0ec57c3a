namespace Tobble;

/// <summary>A car. While the player drives it, it has no body of its own and hangs on his.</summary>
public partial class VehicleEntity : Entity
{
    public static readonly MissionEvent onCarEntered = new(ContextType.Car);

    private const float ParkedMass = 100;
    private const float ExitClearance = 1;

    /// <summary>About the player's own radius.</summary>
    internal const float StandingRoom = 0.45f;

    /// <summary>How many spots round a wedged car are tried for the player to get out at.</summary>
    private const int SpotsAround = 12;

    private const float SparkleAfterlife = 2;

    /// <summary>How far clear of a car's side a figure that steps out of it ends up, at the least.</summary>
    internal const float WayOutMargin = 0.15f;

    /// <summary>How far a body that rests against a car may press into its box.</summary>
    private const float Touching = 0.05f;

    public bool isPlayerVehicle;

    /// <summary>A car that is being sold can no longer be ridden, damaged or blown up.</summary>
    public bool isBeingSold;

    internal Body? m_rb;
    internal Transform[] m_exitPoint = [];
    internal MissionTarget? m_vehicleMissionTarget;
    internal Collider m_collision = null!;
    internal Transform m_seat = null!;
    internal SceneObject m_vehicleTop = null!;
    internal ParticleSystem? m_powerUpPS;
    internal VehiclePowerUp? m_powerUp;
    internal AudioSource m_audioSource = null!;

    private static readonly Collider[] colliderInContact = new Collider[10];

    private DrivingState m_drivingState = DrivingState.AI;
    private PlaySoundOptions m_playSoundOptions3D;
    private PlayerEntity m_player = null!;

    public static event Action<VehicleEntity>? onPlayerEnter;
    public static event Action<VehicleEntity>? onPlayerExit;

    public enum DrivingState
    {
        None,
        Player,
        AI,
    }

    public Body? Rb => m_rb;
    public Collider Collision => m_collision;
    public Transform Seat => m_seat;
    public SceneObject VehicleTop => m_vehicleTop;
    public VehiclePowerUp? PowerUp => m_powerUp;
    public AudioSource VehicleAudioSource => m_audioSource;
    public PlaySoundOptions PlaySoundOptions3D => m_playSoundOptions3D with { Location = Transform.Position };
    public VehicleArchetype VehicleArchetype => (VehicleArchetype)Archetype;
    public bool IsPowerUp { get; set; }
    public DrivingState CurrentDrivingState => m_drivingState;
    public bool IsDrived => m_drivingState != DrivingState.None;
    public bool IsDrivedByPlayer => m_drivingState == DrivingState.Player;
    public bool IsDrivedByAI => m_drivingState == DrivingState.AI;

    public override void Init(
        FactionData faction,
        EntityArchetype archetype,
        EntityAnchor? anchor,
        int level,
        int weaponLevel = 0,
        WeaponData? weapon = null
    )
    {
        TakeOwnBodyMesh();
        m_playSoundOptions3D = PlaySoundOptions.ThreeDimensional with
        {
            ForceKeepSource = true,
            RecycleAudioSource = m_audioSource,
        };
        m_player = PlayerEntity.instance;
        m_player.onVehicleExit += GetOut;
        m_player.onDeath += OnPlayerDeath;
        m_entityTrigger.onAreaEnter += OnEntityEnter;
        m_entityTrigger.onAreaExit += OnEntityExit;
        m_lockedByLevelDisplay.SetLockedParameters(GameConfig.current.game.unlockVehicleConditions);

        if (m_vehicleMissionTarget != null)
        {
            m_vehicleMissionTarget.context.GetCurrentContext<CarContext>()?.archetype = archetype as VehicleArchetype;

            // Missions look at a target's context only when it comes on.
            m_vehicleMissionTarget.SetAsDisable();
            m_vehicleMissionTarget.SetAsEnable();
        }

        base.Init(faction, archetype, anchor, level, weaponLevel, weapon);
        m_trigger.Radius = VehicleArchetype.rideRange;
    }

    public virtual void Ride()
    {
        if (IsDrivedByPlayer || isBeingSold || m_player.IsDead)
            return;

        if (IsPowerUp)
            PlayerVehicleManager.RidePowerUpVehicle(this);
        if (m_vehicleMissionTarget != null)
            onCarEntered.Invoke(
                new CarContext
                {
                    amount = 1,
                    isPlayerCar = isPlayerVehicle,
                    archetype = VehicleArchetype,
                }
            );

        SetLevel(GameDatas.current.game.m_lastExpRoadLevel);
        ChangeFaction(GameAssets.current.game.playerFaction);
        Scene.DestroyNow(m_rb);
        (m_rb, m_drivingState, m_ridePercent) = (null, DrivingState.Player, 0);

        m_player.Transform.Position = Transform.Position;
        m_player.Transform.Forward = Transform.Forward;
        Transform.SetParent(m_player.Transform);
        m_player.SetCurrentVehicle(this);
        onPlayerEnter?.Invoke(this);
    }

    public virtual void GetOut()
    {
        if (!IsDrivedByPlayer)
            return;

        ChangeFaction(GameAssets.current.game.neutralFaction);
        (m_drivingState, m_playerJustLeft, m_ridePercent) = (DrivingState.None, true, 0);
        SceneObject.Layer = EntityLayers.ParkedCars;
        Transform.SetParent(null);
        m_rb = SceneObject.Add(
            new Body { Mass = ParkedMass, Freezes = Freeze.PositionY | Freeze.RotationX | Freeze.RotationZ }
        );

        m_player.DisplacementPlugin!.Teleport(ExitSpot());
        m_player.GetOutOfVehicle();
        VibrationManager.Haptic(HapticPreset.LightImpact, ignoreMinimumTimeInterval: true);
        m_rectTfmAnim.DoPunchScale();
        onPlayerExit?.Invoke(this);
    }

    /// <summary>
    /// Flags a freshly spawned car as the player's own. Its marker was described to missions before, as nobody's, so a
    /// mission to steal a car would have pointed at it and then not counted the ride; they hear of it again.
    /// </summary>
    public void MarkAsPlayers()
    {
        isPlayerVehicle = true;
        if (m_vehicleMissionTarget?.context.GetCurrentContext<CarContext>() is not { isPlayerCar: false } context)
            return;
        context.isPlayerCar = true;
        if (!m_vehicleMissionTarget.Enabled)
            return;
        m_vehicleMissionTarget.SetAsDisable();
        m_vehicleMissionTarget.SetAsEnable();
    }

    /// <summary>Makes a freshly spawned car an offer, which is ridden when its reward is granted.</summary>
    public void SetAsPowerUp(PowerUpData powerUpData)
    {
        IsPowerUp = isPlayerVehicle = true;
        m_powerUp!.Data = powerUpData;
        m_powerUp.onVehiclePowerUpPickUp += OnVehiclePowerUpPickUp;
        m_powerUpPS!.SceneObject.SetActive(true);
        m_powerUp.Init();
        m_rb!.IsKinematic = true;
        m_powerUp.ShowPowerUpEffects();
    }

    public void InstantDestroyVehicle()
    {
        if (m_powerUpPS != null)
        {
            m_powerUpPS.Transform.SetParent(null);
            m_powerUpPS.Play();
            Scene.Destroy(m_powerUpPS.SceneObject, SparkleAfterlife);
        }
        GetOut();
        Scene.Destroy(SceneObject);
    }

    public override void Death(DamageInfos infos)
    {
        Get<VehicleAutoDisplacementEntityPlugin>()?.WakeUp();
        IsDead = true;
        Scene.Destroy(m_enableInChunkElement);
        m_trigger.Enabled = false;
        if (IsDrivedByPlayer)
            m_player.GetOutOfVehicle();
        base.Death(infos);
    }

    protected override void Tick()
    {
        UpdateRideGauge();
        StartNextDent();
        AnimateMarker();
    }

    protected override void OnDestroyed()
    {
        if (m_player is not null)
        {
            m_player.onVehicleExit -= GetOut;
            m_player.onDeath -= OnPlayerDeath;
        }
        m_entityTrigger.onAreaEnter -= OnEntityEnter;
        m_entityTrigger.onAreaExit -= OnEntityExit;
        base.OnDestroyed();
    }

    /// <summary>
    /// The first exit point when it is free, and otherwise the second. Where that one is blocked too, the player would
    /// be set inside a wall for good, or pushed out of it into a nook too tight to leave. So a free spot before or
    /// behind the car is taken, or else one all round it; failing those, one with at least room for him to stand.
    /// </summary>
    private Vector3 ExitSpot()
    {
        var (preferred, fallback) = (m_exitPoint[0].Position, m_exitPoint[1].Position);
        if (IsClear(preferred, ExitClearance))
            return preferred;
        if (IsClear(fallback, ExitClearance))
            return fallback;

        var reach = MathF.Max(m_collision.Bounds.Extents.X, m_collision.Bounds.Extents.Z) + ExitClearance;
        var (ahead, behind) = (
            Transform.Position + Transform.Forward * reach,
            Transform.Position - Transform.Forward * reach
        );
        foreach (var room in (ReadOnlySpan<float>)[ExitClearance, StandingRoom])
        {
            foreach (var spot in (ReadOnlySpan<Vector3>)[fallback, ahead, behind, preferred])
                if (CanStand(spot, room))
                    return spot;
            for (var step = 0; step < SpotsAround; step++)
            {
                var spot =
                    Transform.Position + Rotations.Yaw(step * 360f / SpotsAround).Rotate(Transform.Right) * reach;
                if (CanStand(spot, room))
                    return spot;
            }
        }
        return fallback;
    }

    private bool CanStand(Vector3 spot, float room) =>
        IsClear(spot, room) && PlayerDisplacementEntityPlugin.CanWalk(spot);

    /// <summary>Nothing solid on the given layers stands within the radius, but for the collider ignored.</summary>
    internal static bool HasRoom(Vector3 spot, float radius, LayerMask blockers, Collider? ignored = null)
    {
        var count = Physics.OverlapSphere(spot, radius, colliderInContact, blockers, hitsTriggers: false);
        var hasRoom = true;
        foreach (var collider in colliderInContact.AsSpan(0, count))
            hasRoom &= collider == ignored;

        // The buffer outlives the world, and a collider left in it would keep the whole world from being freed.
        colliderInContact.AsSpan(0, count).Clear();
        return hasRoom;
    }

    /// <summary>
    /// Where a walker whose body stands in a car that nobody is driving would stand clear of it: off the side by which
    /// its way to the one it keeps to is shortest, of those that it can walk to straight, level with where it stands,
    /// and so far off that it is clear of the car even where it counts as arrived while still short of the spot. Null
    /// when it stands in no car.
    /// </summary>
    /// <returns>The spot, and the car's box, which the walker may pass through on its way out.</returns>
    internal static (Vector3 Spot, Collider Car)? WayOutOfCar(NavAgent walker, CapsuleCollider body, Vector3 keptTo)
    {
        var spot = walker.Transform.Position;
        var count = Physics.OverlapSphere(
            spot,
            body.Radius,
            colliderInContact,
            GameConfig.current.game.vehicleLayer,
            hitsTriggers: false
        );
        (Vector3, Collider)? way = null;
        var clearance = walker.Radius + walker.FarthestArrival + WayOutMargin;
        foreach (var collider in colliderInContact.AsSpan(0, count))
            if (
                way is null
                && collider is BoxCollider box
                && collider.GetInParents<VehicleEntity>() is { IsDrivedByPlayer: false } car
                && car.WayOut(box, spot, body.Radius, clearance, keptTo) is { } clear
            )
                way = (clear, box);

        // The buffer outlives the world, and a collider left in it would keep the whole world from being freed.
        colliderInContact.AsSpan(0, count).Clear();
        return way;
    }

    /// <param name="clearance">How far past the box's side the spot lies.</param>
    private Vector3? WayOut(BoxCollider box, Vector3 spot, float radius, float clearance, Vector3 keptTo)
    {
        // A body that only touches the car, as one does that pushes it, is not in it.
        var local = Transform.InverseTransformPoint(spot) - box.Center;
        var (halfX, halfZ) = (box.Size.X / 2, box.Size.Z / 2);
        var reach = radius - Touching;
        if (MathF.Abs(local.X) >= halfX + reach || MathF.Abs(local.Z) >= halfZ + reach)
            return null;

        (halfX, halfZ) = (halfX + clearance, halfZ + clearance);
        var best = (Spot: (Vector3?)null, Distance: float.PositiveInfinity, IsClear: false);
        foreach (
            var side in (ReadOnlySpan<Vector3>)
                [new(halfX, 0, local.Z), new(-halfX, 0, local.Z), new(local.X, 0, halfZ), new(local.X, 0, -halfZ)]
        )
        {
            var beside = Transform.TransformPoint(side + box.Center).WithY(spot.Y);
            var distance = Vector3.Distance(spot, beside) + Vector3.Distance(beside, keptTo);
            var isClear = Navigation.IsClear(spot, beside);
            if (isClear != best.IsClear ? isClear : distance < best.Distance)
                best = (beside, distance, isClear);
        }
        return best.Spot;
    }

    private bool IsClear(Vector3 spot, float radius) =>
        HasRoom(spot, radius, GameConfig.current.game.exitPointBlockerLayer, m_collision);

    private void OnVehiclePowerUpPickUp(PowerUpData powerUpData) => Ride();
}
