/*
 * Adds up the value of crimes and turns the sum into a wanted level. Kills and thefts reach
 * AddCrime, which lets UpdateWantedLevel compare the record with the next threshold. Every change
 * of level goes through ChangeWantedLevel, which clamps it, restarts the timer or clears the
 * record, notes the player's position and then raises the events. Tick runs the timer down and
 * clears the level when it ends. The level and last known position are static, while the record
 * and timer belong to the instance.
 */
namespace Tobble;

/// <summary>The wanted level: crimes raise it a step at a time, and it drops to nothing when the police lose the trail.</summary>
public sealed class PoliceManager : Singleton<PoliceManager>
{
    public static readonly MissionEvent onPoliceSearchLevelChanged = new(ContextType.PoliceSearch);

    /// <summary>Raised by anyone to ask for a clean record; the argument tells whether the stars animate.</summary>
    public static Action<bool>? onResetWantedLevel;

    /// <summary>
    /// Not reduced when the level rises, so the thresholds are running totals rather than steps.
    /// </summary>
    private int m_criminalRecord;
    private float m_wantedLevelTimer;
    /// <summary>
    /// Seconds left at which the closing stretch begins: 30 seconds and a share of 0.2 would give
    /// 6.
    /// </summary>
    private float m_wantedLevelCloseToEndTime;
    private bool m_isCloseToLostPolice;

    /// <summary>With the level and whether the stars animate; raised even when the level stays the same.</summary>
    public static event Action<int, bool>? onWantedLevelChanged;
    public static event Action<bool>? onCloseToLostPolice;
    public static event Action? onLastKnowPlayerPositionUpdated;

    public static int wantedLevel { get; private set; }
    public static LastKnowPlayerPosition lastKnowPlayerPosition { get; private set; }

    private static GameConfig.GameSettings Config => GameConfig.current.game;

    public static void UpdateLastKnowPlayerPos(Zone? zone)
    {
        lastKnowPlayerPosition = new LastKnowPlayerPosition(PlayerEntity.instance.Transform.Position, zone);
        onLastKnowPlayerPositionUpdated?.Invoke();
    }

    public void ChangeWantedLevel(int level, bool animateUI = true)
    {
        var previous = wantedLevel;
        // Levels outside the range from zero to the configured maximum are pulled to its nearest
        // end.
        wantedLevel = Maths.Clamp(level, 0, Config.maxPoliceResearchLevel);
        // At zero the record must go too, or old crimes would count towards the next chase.
        if (wantedLevel == 0)
            ResetCrimesAmount();
        else
            ResetWantedLevelTimer();
        if (wantedLevel != previous)
            VornakEvents.WantedLevelChanged();

        // Done before the level events, so that their listeners find the fresh position.
        UpdateLastKnowPlayerPos(GameManager.instance.FindClosestZone(PlayerEntity.instance.Transform.Position));
        onWantedLevelChanged?.Invoke(wantedLevel, animateUI);
        onPoliceSearchLevelChanged.Invoke(new PoliceSearchContext { amount = 1, searchLevel = wantedLevel });
    }

    public void AddCrime(int crimeValue)
    {
        // A victim or vehicle worth nothing does not even prompt a check of the level.
        if (crimeValue < 1)
            return;
        m_criminalRecord += crimeValue;
        UpdateWantedLevel();
    }

    public void UpdateWantedLevel()
    {
        var thresholds = Config.crimeLevelThreshold;
        // The length test comes first and guards the index below. Entry 0 leads from level 0 to 1.
        var canRise =
            wantedLevel < thresholds.Length
            && !PlayerEntity.instance.IsDead
            && GameManager.instance.WorldAsset.hasWantedMechanic;
        // One step per call: with thresholds 10 and 30, a single crime of 50 gives level 1, and
        // the next crime gives level 2. A crime that falls short of the threshold leaves the timer
        // running.
        if (canRise && m_criminalRecord >= thresholds[wantedLevel])
            ChangeWantedLevel(wantedLevel + 1);
    }

    public void ResetWantedLevelTimer() => m_wantedLevelTimer = Config.timeBeforeWantedLevelDecrease;

    public void ResetResearchLevel(bool animateUI) => ChangeWantedLevel(0, animateUI);

    public void ResetCrimesAmount() => m_criminalRecord = 0;

    public void PrintWantedLevel() => Log.Info($"Wanted level: {wantedLevel}; criminal record: {m_criminalRecord}");

    protected override void OnCreate()
    {
        base.OnCreate();
        onResetWantedLevel += ResetResearchLevel;
    }

    protected override void OnBegin()
    {
        // The player must exist by now; GameManager spawns him in its OnCreate.
        Entity.onAnyEntityDeath += OnEntityDeath;
        PlayerEntity.instance.onDeath += OnPlayerDeath;
        VehicleEntity.onVehicleStolen += OnVehicleStolen;
        BuffZone.onPlayerBuff += CheckForWantedRemovalBuff;
        InstantRVEffectManager.onApplyEffect += OnApplyInstantRVEffect;
        m_wantedLevelCloseToEndTime = Config.timeBeforeWantedLevelDecrease * Config.timePercentBeforeStarBlink;

        // The level is static, so this is what leaves the last world's chase behind.
        ResetResearchLevel(animateUI: false);
    }

    protected override void Tick()
    {
        if (wantedLevel == 0)
            return;

        m_wantedLevelTimer -= Time.Delta;
        if (m_wantedLevelTimer <= 0)
        {
            // Done here because Tick returns early once the level is zero.
            SetCloseToLostPolice(false);
            ChangeWantedLevel(0);
        }
        else if (m_wantedLevelTimer <= m_wantedLevelCloseToEndTime != m_isCloseToLostPolice)
        {
            // The condition sets the closing stretch against the state last announced, so
            // listeners hear changes only. A timer restarted in time switches the warning off
            // again.
            SetCloseToLostPolice(!m_isCloseToLostPolice);
        }
    }

    protected override void OnDestroyed()
    {
        // These events are static and would otherwise go on calling a destroyed manager.
        onResetWantedLevel -= ResetResearchLevel;
        Entity.onAnyEntityDeath -= OnEntityDeath;
        VehicleEntity.onVehicleStolen -= OnVehicleStolen;
        BuffZone.onPlayerBuff -= CheckForWantedRemovalBuff;
        InstantRVEffectManager.onApplyEffect -= OnApplyInstantRVEffect;
        // The player may already be gone when the world is torn down.
        if (PlayerEntity.instance != null)
            PlayerEntity.instance.onDeath -= OnPlayerDeath;
    }

    private void SetCloseToLostPolice(bool isClose)
    {
        m_isCloseToLostPolice = isClose;
        onCloseToLostPolice?.Invoke(isClose);
    }

    private void OnEntityDeath(Entity.DamageInfos infos)
    {
        // Only kills by the Ally faction count, and a death without an attacker does not. The
        // value comes from the victim's archetype.
        if (infos.entityAttacker != null && infos.entityAttacker.Faction.type == FactionData.Type.Ally)
            AddCrime(infos.entityTargeted!.Archetype.killingCrimeValue);
    }

    private void OnVehicleStolen(VehicleEntity vehicle) => AddCrime(vehicle.VehicleArchetype.stealingCrimeValue);

    private void OnPlayerDeath(Entity.DamageInfos infos) => ResetResearchLevel(animateUI: false);

    private void CheckForWantedRemovalBuff(BuffZone.BuffType buff)
    {
        if (buff == BuffZone.BuffType.LowerWanted)
            ResetResearchLevel(animateUI: true);
    }

    private void OnApplyInstantRVEffect(InstantRVEffectManager.TriggerTypes trigger)
    {
        if (trigger == InstantRVEffectManager.TriggerTypes.WantedUp)
            onResetWantedLevel?.Invoke(true);
    }
}
