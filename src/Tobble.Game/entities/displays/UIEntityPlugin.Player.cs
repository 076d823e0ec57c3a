/*
 * Adds the player's own feedback to the display: floating numbers for experience and money, and a
 * gauge for the weapon's cooldown. ListenToPlayer subscribes at linking and StopListeningToPlayer
 * undoes it at release. Two things decide whether the gauge is seen: having a target shows it, and
 * a fill in progress keeps it open after the target is lost. OnReloaded therefore makes up for the
 * hiding that was refused during the fill.
 */
namespace Tobble;

public partial class UIEntityPlugin
{
    private const float ReloadGaugeScale = 0.025f;
    private const float ReloadGaugeScaleDuration = 0.5f;

    // Only the player's template has these.
    internal Canvas? m_reloadCanvas;
    internal FillGauge? m_reloadGauge;
    internal LockRotation? m_reloadLockRotation;
    internal FlyingNumberManager? m_flyingNumberManagerXP;
    internal FlyingNumberManager? m_flyingNumberManagerMoney;

    private bool m_isFilligReloadGauge;
    private Tween? m_reloadTween;
    private Tween? m_reloadGaugeScaleTween;

    /// <summary>
    /// The cast requires that the player's targeting plugin is an attacking one.
    /// </summary>
    private AttackingEntityPlugin Fighter => (AttackingEntityPlugin)m_linkedEntity.TargetingPlugin!;

    private bool WeaponShowsReload => Fighter.equipedWeapon is { Data.doesDisplayReloadGauge: true };

    private void ListenToPlayer()
    {
        // These two are not events of the linked entity, so they would go on calling this display
        // if StopListeningToPlayer did not remove them.
        FlyingXpManager.onSpawnXP += OnPlayerXPChanged;
        GameDatas.onCurrencyAdded += OnCurrencyGained;
        m_linkedEntity.onDeath += OnPlayerDeath;
        Fighter.onTargetChanged += OnTargetChanged;
        Fighter.onWeaponTriggered += OnReload;
        // No fill is running yet, so this shrinks the gauge and then switches its canvas off.
        HideReloadGauge();
    }

    private void StopListeningToPlayer()
    {
        FlyingXpManager.onSpawnXP -= OnPlayerXPChanged;
        GameDatas.onCurrencyAdded -= OnCurrencyGained;
        m_linkedEntity.onDeath -= OnPlayerDeath;
        Fighter.onTargetChanged -= OnTargetChanged;
        Fighter.onWeaponTriggered -= OnReload;
        m_reloadTween?.Kill();
        m_reloadGaugeScaleTween?.Kill();
    }

    private void OnPlayerXPChanged(ulong xp) => m_flyingNumberManagerXP!.ShowNumber(xp);

    private void OnCurrencyGained(CurrencyType type, ulong amount)
    {
        // Money gained while another panel is open gets no number, nor does an amount of zero.
        if (amount != 0 && UIManager.instance.currentPanel is GamePanel)
            m_flyingNumberManagerMoney!.ShowNumber(amount, type);
    }

    private void OnPlayerDeath(Entity.DamageInfos infos) => HealthBarSetActive(false);

    private void OnTargetChanged(Entity? target)
    {
        if (target == null)
            HideReloadGauge();
        else
            ShowReloadGauge();
    }

    private void OnReload()
    {
        if (!WeaponShowsReload)
            return;

        m_isFilligReloadGauge = true;
        // A shot during a running fill starts the gauge again from 0.
        m_reloadTween?.Kill();
        m_reloadTween = Tween
            .Value(0, 1, Fighter.equipedWeapon!.Data.triggerCooldown, fill => m_reloadGauge!.Fill(fill, instant: false))
            .OnComplete(OnReloaded);
    }

    private void OnReloaded()
    {
        // The flag must be cleared first, because HideReloadGauge does nothing while it is set.
        m_isFilligReloadGauge = false;
        if (Fighter.Target == null)
            HideReloadGauge();
    }

    private void ShowReloadGauge()
    {
        if (!WeaponShowsReload)
            return;

        // The canvas is enabled before the gauge grows; hiding goes the other way round and
        // disables it after the shrinking.
        SetReloadGaugeEnabled(true);
        ScaleReloadGauge(ReloadGaugeScale);
    }

    private void HideReloadGauge()
    {
        if (!m_isFilligReloadGauge)
            ScaleReloadGauge(0).On(Clock.Real).OnComplete(() => SetReloadGaugeEnabled(false));
    }

    private Tween ScaleReloadGauge(float scale)
    {
        // Growing and shrinking share one tween, so that a quick change of target does not leave
        // two of them pulling at the same scale.
        m_reloadGaugeScaleTween?.Kill();
        return m_reloadGaugeScaleTween = m_reloadGauge!
            .Transform.TweenScale(scale, ReloadGaugeScaleDuration)
            .WithEase(Ease.OutExpo);
    }

    private void SetReloadGaugeEnabled(bool isEnabled)
    {
        m_reloadCanvas!.Enabled = isEnabled;
        m_reloadLockRotation!.SetActive(isEnabled);
    }
}
