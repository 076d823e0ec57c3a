/*
 * Draws the display above an entity and keeps it in step with the entity's events. OnPluginInit
 * subscribes before the entity sets its first level, so the level text and the gauge get their
 * first values from those events. Death shrinks the whole root and revival grows it back, while
 * riding a vehicle switches it off. The health bar has its own state, shown while health is below
 * the maximum, and changes to it go through HealthBarSetActive. OnPluginRelease undoes the
 * subscriptions, tweens and badges that initialisation and later events have set up.
 */
namespace Tobble;

/// <summary>The small display above an entity: health, level, marks of danger and loot, and floating numbers.</summary>
public partial class UIEntityPlugin : EntityPlugin
{
    private const float LiftForLargeBodies = 0.4f;
    private const float RootScaleDuration = 0.5f;

    internal Transform m_root = null!;
    internal SortingGroup m_sortingGroup = null!;
    internal Transform m_healthBar = null!;
    internal FillGaugeSprite m_fillGauge = null!;
    internal SpriteRenderer[] m_colorSyncedSprites = [];
    internal SceneObject m_levelContainer = null!;
    internal Label m_levelText = null!;
    internal SpriteRenderer m_skullIcon = null!;
    internal SpriteRenderer m_pinIcon = null!;
    internal SpriteRenderer m_pinOutlineIcon = null!;
    internal ParticleSystem? m_scaredEmojiPS;
    internal FlyingNumberManager m_flyingNumberManagerDamage = null!;

    private Routine? m_autoHideHealthBarRoutine;
    /// <summary>
    /// Whether the bar is meant to be shown; its object stays active a little longer while it
    /// shrinks.
    /// </summary>
    private bool m_healthBarCurrentState;
    private Tween? m_scaleRootTween;
    private Tween? m_healthBarActivationTween;

    public void SetPin(Sprite? icon, Sprite? outline)
    {
        // A missing icon leaves the present pin as it is.
        if (icon == null)
            return;

        (m_pinIcon.Sprite, m_pinOutlineIcon.Sprite) = (icon, outline);
        m_pinOutlineIcon.SceneObject.SetActive(true);
    }

    protected override void OnPluginInit()
    {
        m_linkedEntity.onHealthChanged += OnHealthChanged;
        m_linkedEntity.onLevelChanged += OnLevelChanged;
        (m_linkedEntity.DisplacementPlugin as NPCDisplacementEntityPlugin)?.onStartFleeing += OnEntityStartFleeing;
        if (m_linkedEntity is PlayerEntity)
            ListenToPlayer();

        // Matches the initial state of the bar, which counts as hidden until a health change opens
        // it.
        m_healthBar.LocalScale = Vector3.Zero;
        ShowMarks(m_linkedEntity.Archetype);
        // Order 0 is taken as unset and replaced by a random one; an order set beforehand is kept.
        if (m_sortingGroup.Order == 0)
            m_sortingGroup.Order = Rng.Cosmetic.Range(1, 199);
        // A scale factor of 1.2 lifts the root and the damage numbers by 0.4 each, while exactly 1
        // lifts neither.
        if (m_linkedEntity is HumanoidEntity { HumanoidArchetype.scaleFactor: > 1 })
        {
            m_root.LocalPosition += Vectors.Up * LiftForLargeBodies;
            m_flyingNumberManagerDamage.Transform.LocalPosition += Vectors.Up * LiftForLargeBodies;
        }
        foreach (var sprite in m_colorSyncedSprites)
            sprite.Color = m_linkedEntity.Faction.uiColor;
        foreach (var mark in Badges)
            FlyingNumber.KeepOff(mark);
    }

    /// <summary>The level disc, the skull and the pin, which the numbers of other figures keep off.</summary>
    private IEnumerable<SpriteRenderer> Badges =>
        new[] { m_levelContainer?.Get<SpriteRenderer>(), m_skullIcon, m_pinOutlineIcon }.OfType<SpriteRenderer>();

    protected override void OnPluginRelease()
    {
        m_linkedEntity.onHealthChanged -= OnHealthChanged;
        m_linkedEntity.onLevelChanged -= OnLevelChanged;
        (m_linkedEntity.DisplacementPlugin as NPCDisplacementEntityPlugin)?.onStartFleeing -= OnEntityStartFleeing;
        if (m_linkedEntity is PlayerEntity)
            StopListeningToPlayer();
        m_scaleRootTween?.Kill();
        m_healthBarActivationTween?.Kill();
        foreach (var mark in Badges)
            FlyingNumber.StopKeepingOff(mark);
    }

    protected override void OnSelfDeath(Entity.DamageInfos infos) => ScaleRoot(0);

    protected override void OnSelfRevive()
    {
        // This sets the bar's scale to zero and kills its tween, so no half-finished animation
        // shows when the root grows back.
        HealthBarSetActive(false, instant: true);
        ScaleRoot(1);
    }

    protected override void OnVehicleRide(VehicleEntity vehicle) => m_root.SceneObject.SetActive(false);

    protected override void OnVehicleExit() => m_root.SceneObject.SetActive(true);

    protected override void OnTakeDamage(Entity.DamageInfos infos)
    {
        var config = GameConfig.current;
        if (infos.dontShowDamageNumber || !config.game.showDamageNumber || !m_linkedEntity.Archetype.showDamageNumber)
            return;
        // Damage without an attacker, or from one outside the allied faction, shows no number.
        if (infos.entityAttacker == null || infos.entityAttacker.Faction.type != FactionData.Type.Ally)
            return;

        var (amount, isCritical) = infos.damage;
        // The font is written for both kinds of hit, because the manager keeps its configuration
        // and a normal hit would otherwise inherit the critical font.
        m_flyingNumberManagerDamage.config.fontAsset = isCritical
            ? config.ui.flyingDamageCritFontAsset
            : config.ui.flyingDamageFontAsset;
        if (isCritical)
            m_flyingNumberManagerDamage.ShowNumber(amount, null, config.ui.critIcon);
        else
            m_flyingNumberManagerDamage.ShowNumber(amount);
    }

    protected void HealthBarSetActive(bool active, bool instant = false)
    {
        // An instant call passes even in the same state, since a tween towards that state may
        // still be running and has to be cut short.
        if (active == m_healthBarCurrentState && !instant)
            return;

        m_healthBarCurrentState = active;
        m_healthBarActivationTween?.Kill();
        var bar = m_healthBar.SceneObject;
        // When the bar hides gradually its object has to stay active until the shrinking is done,
        // and HideHealthBar then switches it off.
        if (instant || active)
            bar.SetActive(active);

        if (instant)
            m_healthBar.LocalScale = active ? Vector3.One : Vector3.Zero;
        else if (active)
            m_healthBarActivationTween = m_healthBar.TweenScale(1, 0.2f).WithEase(Ease.OutBounce).On(Clock.Real);
        else
            m_healthBarActivationTween = m_healthBar.TweenScale(0, 0.5f).On(Clock.Real).OnComplete(HideHealthBar);
    }

    private void HideHealthBar() => m_healthBar.SceneObject.SetActive(false);

    private void ShowMarks(EntityArchetype archetype)
    {
        m_levelContainer.SetActive(archetype.showLevel);
        m_skullIcon.Sprite = archetype.skullIcon;
        m_skullIcon.SceneObject.SetActive(archetype.skullIcon != null);
        m_pinOutlineIcon.SceneObject.SetActive(false);
        if (archetype.lootable == null)
            return;

        // Soft currency gets no pin, so loot of that kind alone leaves the pin hidden. With
        // several other currencies the last one that has an icon wins.
        foreach (var type in archetype.lootable.currencies.Keys)
            if (type != CurrencyType.SoftCurrency && GameAssets.current.currencies[type] is var currency)
                SetPin(currency.icon, currency.outline);
    }

    private void ScaleRoot(float scale)
    {
        m_scaleRootTween?.Kill();
        m_scaleRootTween = m_root.TweenScale(scale, RootScaleDuration).On(Clock.Real);
    }

    /// <summary>
    /// Level 0 reads as 1.
    /// </summary>
    private void OnLevelChanged(int level) => m_levelText.Text = (level + 1).ToString();

    private void OnEntityStartFleeing() => m_scaredEmojiPS?.SceneObject.SetActive(true);

    private void OnHealthChanged(float health, float maxHealth, bool instant)
    {
        // This keeps a fatal hit from opening the bar above a corpse if the entity is already
        // marked dead.
        if (m_linkedEntity.IsDead)
            return;

        // Health of 30 out of 120 fills a quarter and, being below the maximum, opens the bar.
        m_fillGauge.Fill(health / maxHealth, instant);
        HealthBarSetActive(health < maxHealth, instant);
        if (instant)
            return;

        // A newer change cancels the pending wait, which could otherwise close a bar that has been
        // opened again since.
        StopRoutine(m_autoHideHealthBarRoutine);
        if (SceneObject.ActiveInHierarchy && m_linkedEntity.IsCompleteHealed)
            m_autoHideHealthBarRoutine = StartRoutine(AutoHideHealthBarRoutine());
    }

    private IEnumerator<Wait> AutoHideHealthBarRoutine()
    {
        yield return Wait.RealSeconds(GameConfig.current.game.hideHealthBarAfter);
        HealthBarSetActive(false);
    }
}
