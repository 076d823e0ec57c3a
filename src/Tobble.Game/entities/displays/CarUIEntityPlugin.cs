/*
 * Adds to the common display what a car needs: a gauge that fills while someone gets in, a danger
 * sign and the price tag. OnTryEnterVehicle drives the gauge, where an amount above zero opens it
 * and zero closes it, and the price tag moves out of the way for as long as it is open. Showing
 * and hiding are called repeatedly during one attempt, so the sound and the price tween are
 * guarded against starting over.
 */
namespace Tobble;

/// <summary>A car's display, which adds the gauge of getting in, with its key or lock-pick, and the price tag.</summary>
public class CarUIEntityPlugin : UIEntityPlugin
{
    private const string ToolParameter = "active";
    private const float PriceScaleDuration = 0.4f;

    internal Canvas m_uiCanvas = null!;
    internal FillGauge m_interactGauge = null!;
    internal Animator m_keyToolAnimator = null!;
    internal Animator m_stealToolAnimator = null!;
    internal CanvasGroup m_dangerSign = null!;
    internal CarPriceUI m_carPriceUI = null!;

    private AudioSource? m_audioSource;
    private Tween? m_dangerSignTween;
    private Tween? m_priceTween;
    private bool m_isPriceAway;

    /// <summary>
    /// The cast holds only on a vehicle, and only once the plugin is linked.
    /// </summary>
    public VehicleEntity VehicleEntity => (VehicleEntity)m_linkedEntity;

    protected override void OnPluginInit()
    {
        base.OnPluginInit();
        m_dangerSign.Alpha = 0;
        m_carPriceUI.Init(VehicleEntity);
        VehicleEntity.onTryEnterVehicle += OnTryEnterVehicle;
        VehicleEntity.onVehicleDangerStateChanged += OnDangerStateChanged;
    }

    protected override void OnPluginRelease()
    {
        m_dangerSignTween?.Kill();
        base.OnPluginRelease();
    }

    /// <summary>
    /// The base version is not called, so a wrecked car loses its canvas at once instead of having
    /// its root shrunk.
    /// </summary>
    protected override void OnSelfDeath(Entity.DamageInfos infos) => m_uiCanvas.Enabled = false;

    private void OnTryEnterVehicle(float amount, bool isPlayerVehicle)
    {
        if (amount > 0)
            ShowGauge(isPlayerVehicle);
        else
            HideGauge();
        SetPriceAway(amount > 0);
        m_interactGauge.Fill(amount, instant: false);
    }

    private void ShowGauge(bool isPlayerVehicle)
    {
        // The gauge is still inactive only on the first step of an attempt, so the sound starts
        // once. The check has to come before the gauge is activated below.
        if (!m_interactGauge.SceneObject.ActiveSelf)
            m_audioSource = SoundManager.instance.PlaySound(SoundKeys.Sfx.CarOpen);

        m_uiCanvas.Enabled = true;
        m_interactGauge.SceneObject.SetActive(true);
        m_keyToolAnimator.SceneObject.SetActive(isPlayerVehicle);
        m_stealToolAnimator.SceneObject.SetActive(!isPlayerVehicle);
        (isPlayerVehicle ? m_keyToolAnimator : m_stealToolAnimator).SetBool(ToolParameter, true);
    }

    private void HideGauge()
    {
        m_uiCanvas.Enabled = false;
        m_interactGauge.SceneObject.SetActive(false);

        // The source is pooled, and may be playing something else by the next time.
        if (m_audioSource != null && m_audioSource.Clip == SoundKeys.Sfx.CarOpen?.clip)
            m_audioSource.Stop();
        m_audioSource = null;

        foreach (var tool in (ReadOnlySpan<Animator>)[m_keyToolAnimator, m_stealToolAnimator])
            if (tool.SceneObject.ActiveInHierarchy)
                tool.SetBool(ToolParameter, false);
    }

    private void SetPriceAway(bool isAway)
    {
        // Without this, the steps of 0.1, 0.2 and so on of one attempt would restart the tween
        // each time.
        if (isAway == m_isPriceAway)
            return;

        m_isPriceAway = isAway;
        // The tag was deactivated after shrinking, so it has to be active again before it can be
        // seen growing. The completion handler then switches it off if it is away.
        m_carPriceUI.SceneObject.SetActive(true);
        m_priceTween?.Kill();
        m_priceTween = m_carPriceUI
            .Transform.TweenScale(isAway ? 0 : 1, PriceScaleDuration)
            .WithEase(Ease.OutQuart)
            .OnComplete(() => m_carPriceUI.SceneObject.SetActive(!m_isPriceAway));
    }

    private void OnDangerStateChanged(bool isInDanger)
    {
        m_dangerSignTween?.Kill();
        m_dangerSignTween = m_dangerSign.TweenFade(isInDanger ? 1 : 0, 0.1f);
        // The health bar closes on a change in either direction, whether danger begins or ends.
        HealthBarSetActive(false);
    }
}
