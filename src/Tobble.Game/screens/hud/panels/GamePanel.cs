/*
 * Links play to its on-screen controls. Showing the panel restores the time scale, brings in the
 * currency canvas and, once the transition is over, makes the one offer of offline earnings. From
 * creation to destruction it also listens to static vehicle, hub and world events, which show or
 * hide the exit button and raise the turf banner.
 */
namespace Tobble.UI;

/// <summary>The panel that is up during play: the car and settings buttons, the turf banner and the offline offer.</summary>
public sealed class GamePanel : AUIPanel
{
    private const float UnfreezeDelay = 0.1f;

    public InstantRVEffectVisual instantRVEffectVisual = null!;
    internal TobbleButton m_carExitButton = null!;
    internal TobbleButton m_settingsButton = null!;
    internal TobbleButton? m_debug;
    internal TurfFlyingDisplay m_turfConqueredDisplay = null!;

    private bool m_offlineEarning;

    public static event Action? onClickGetOutOfVehicle;

    public void Init() { }

    /// <summary>Offers the earnings of the absence before this run, the first time only.</summary>
    public void TryShowOfflineEarning()
    {
        if (m_offlineEarning)
            return;
        // Set before the length of the absence is checked, so one that is too short uses up the
        // offer as well.
        m_offlineEarning = true;

        // Any change of focus since the start has saved the game, and stamped it anew.
        var elapsed = (float)TimeManager.loadedSaveTimestamp.elapsedTime.TotalSeconds;
        // X is the shortest absence that earns anything; Y, used below, caps the time that is
        // paid.
        if (elapsed >= gameConfig.minMaxTimeOfflineEarningInSeconds.X)
            ShowOfflineEarning(elapsed);
    }

    public void ShowOfflineEarning(float time)
    {
        var turfs = gameData.game.GetTotalProgressionIndex();
        // With a cap of 7200 seconds, an absence of 10000 and 3 turfs give 7200 * 3 = 21600 turf
        // seconds. With no turfs the gains are zero and no popup opens.
        var turfSeconds = Maths.Clamp(time, 0, gameConfig.minMaxTimeOfflineEarningInSeconds.Y) * turfs;
        var factor = HelperBonus() + 1;
        // The casts drop the fraction, so a gain of 0.9 becomes 0.
        var gains = new Dictionary<CurrencyType, ulong>
        {
            [CurrencyType.SoftCurrency] = (ulong)(factor * (turfSeconds * gameConfig.offlineSCEarningPerSecond)),
            [CurrencyType.Medal] = (ulong)(factor * (turfSeconds * gameConfig.offlineMedalEarningPerSecond)),
        };
        // Soft currency alone decides whether the popup opens; medals don't count here.
        if (gains[CurrencyType.SoftCurrency] != 0)
            UIManager.instance.OpenPopup<OfflineEarningMultiCurrencyPopup>()?.Init(gains, $"{turfs}");
    }

    /// <summary>A developer's shortcut to the second world, armed. No control is wired to it.</summary>
    public void OnDebug()
    {
        m_debug?.SceneObject.SetActive(false);
        gameData.player.unlockedWeaponList.AddRange("bat", "pistol", "shotgun", "uzi");
        PlayerEntity.instance.m_targetingPlugin!.SetWeapon("shotgun", -1);
        GameManager.ChangeWorld(gameAssets.game.worlds[1]);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_carExitButton.onClick += OnClickExitVehicle;
        m_settingsButton.onClick += OnClickSettings;
        VehicleEntity.onPlayerEnter += OnPlayerEnterVehicle;
        VehicleEntity.onPlayerExit += OnPlayerExitVehicle;
        Hub.onCaptureAnimStarted += OnAnyHubConquered;
        GameManager.onChangingWorld += OnChangingWorld;
        // Hidden without a transition and then switched off, the same end state that
        // HideExitButton reaches.
        m_carExitButton.SetVisible(false, 0);
        m_carExitButton.SceneObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        // These events are static and would keep calling the panel after its destruction.
        VehicleEntity.onPlayerEnter -= OnPlayerEnterVehicle;
        VehicleEntity.onPlayerExit -= OnPlayerExitVehicle;
        Hub.onCaptureAnimStarted -= OnAnyHubConquered;
        GameManager.onChangingWorld -= OnChangingWorld;
    }

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        yield return RealDelay(delay);
        // Play resumes before the transition, so the game already runs while the panel comes in.
        Time.Scale = 1;
        UIManager.instance.ShowTopCanvas<CurrencyTopCanvas>();
        yield return Transition(true, instant);
        OnShowFinished();
    }

    protected override void OnShowFinished()
    {
        base.OnShowFinished();
        // The frozen picture is lifted only once the panel is fully in, and the offer follows.
        FadeManager.FadeOut(FadeEffect.FreezeScreen, UnfreezeDelay);
        TryShowOfflineEarning();
    }

    /// <summary>
    /// Pairs helpers and slots by position and ignores any surplus on either side. Unlocked helpers
    /// with 0.1 and 0.2 give 0.3, which the caller turns into a factor of 1.3; a locked one adds
    /// nothing.
    /// </summary>
    private static float HelperBonus() =>
        gameAssets
            .game.helperArchetypes.Zip(
                gameData.helper.slots,
                (helper, slot) => slot.isUnlocked ? helper.GetCurrenCurrenciesPercentage() : 0
            )
            .Sum();

    private static void OnClickExitVehicle() => onClickGetOutOfVehicle?.Invoke();

    private static void OnClickSettings() => UIManager.instance.OpenPopup<SettingsPopup>();

    private void OnPlayerEnterVehicle(VehicleEntity vehicle)
    {
        // A power-up vehicle gets the object switched on but not the button made visible.
        m_carExitButton.SceneObject.SetActive(true);
        if (!vehicle.IsPowerUp)
            m_carExitButton.SetVisible(true);
    }

    private void OnPlayerExitVehicle(VehicleEntity vehicle) => HideExitButton();

    private void OnChangingWorld(WorldAsset world) => HideExitButton();

    /// <summary>
    /// The object goes off only when the hiding is over, or the transition would be cut short.
    /// </summary>
    private void HideExitButton() =>
        m_carExitButton.SetVisible(false, onFinished: () => m_carExitButton.SceneObject.SetActive(false));

    /// <summary>
    /// The index serves as the number of turfs captured, counted from 1: the banner lights the
    /// house at index - 1.
    /// </summary>
    private void OnAnyHubConquered(int index) =>
        m_turfConqueredDisplay.Show(index, GameManager.instance.ProgressionHandlers.Count, false);
}
