/*
 * Drives a pickup that can be shown again and again: Init dresses it and leaves it inactive, and
 * Spawn places it and puts it on offer. Letting go of the stick in range opens the video popup,
 * whose reward raises onPowerUpPickup; the power itself is given by the listener. HideItemCR fades
 * the pickup out and ends in InstantHide, which switches the object off until the next Spawn.
 */
namespace Tobble;

/// <summary>A pickup that offers a power-up to a player who stops by it, and fades away if he does not.</summary>
public class PowerUp : Component
{
    internal PlayerStopInRangeDetection m_playerStopDetection = null!;
    internal Transform m_graphicsParent = null!;
    internal ParticleSystem m_loopPS = null!;

    private protected bool m_canClick = true;
    private float m_lifeTime = -1;
    private float m_currentLifeTime = -1;
    private Routine? m_hideCR;
    private Tween? m_activationTween;

    public static event Action<PowerUp>? onPowerUpPickup;

    /// <summary>With whether it was taken.</summary>
    public static event Action<PowerUp, bool>? onPowerUpHided;

    public PowerUpData? Data { get; set; }

    public virtual void Init(PowerUpData data)
    {
        Data = data;
        Scene.Instantiate(data.mesh!, m_graphicsParent);
        m_lifeTime = GameConfig.current.game.powerUpLifeTime;
        SceneObject.SetActive(false);
    }

    public void Spawn(Vector3 position)
    {
        if (IsDestroyed)
            return;

        Transform.Position = position;
        // Activation comes first: OnActivated clears m_hideCR, and with the last hide still in it
        // TryHideItem would do nothing.
        SceneObject.SetActive(true);
        m_currentLifeTime = m_lifeTime;
        SetOnOffer(true);
        if (m_currentLifeTime > 0)
            StartRoutine(LifeTimeCR());
    }

    public void TryHideItem(bool itemGet)
    {
        if (m_hideCR is null && SceneObject.ActiveInHierarchy)
            m_hideCR = StartRoutine(HideItemCR(itemGet));
    }

    /// <summary>
    /// Also raises onPowerUpHided for a pickup that is already inactive.
    /// </summary>
    public void InstantHide(bool itemGet)
    {
        m_loopPS.Stop();
        onPowerUpHided?.Invoke(this, itemGet);
        SceneObject.SetActive(false);
    }

    public void LaunchRVPopup()
    {
        if (!m_canClick)
            return;
        // Further releases of the stick do not open the popup again; the player has to leave and
        // come back in.
        m_playerStopDetection.RemovePointUpListener();
        UIManager.instance.OpenPopup<RewardedVideoPopup>()?.Init(Data!.rewardItemType, OnRVValidated);
    }

    /// <summary>
    /// Sets the click guard and the detection volume together, so that they agree.
    /// </summary>
    protected void SetOnOffer(bool isOnOffer) => m_playerStopDetection.SetRangeEnabled(m_canClick = isOnOffer);

    protected virtual void OnRVValidated()
    {
        onPowerUpPickup?.Invoke(this);
        TryHideItem(itemGet: true);
    }

    protected virtual IEnumerator<Wait> HideItemCR(bool itemGet)
    {
        // Taken off offer first, so that no new popup opens during the 1.7 seconds (0.2 + 0.5 + 1)
        // of fading.
        SetOnOffer(false);
        yield return Wait.RealSeconds(0.2f);
        m_loopPS.Stop();
        yield return Wait.RealSeconds(0.5f);
        ScaleTo(0, 0.7f).On(Clock.Real);
        yield return Wait.RealSeconds(1);
        InstantHide(itemGet);
    }

    protected override void OnCreate() => m_playerStopDetection.onPlayerStopsInRange += LaunchRVPopup;

    protected override void OnActivated()
    {
        Transform.LocalScale = Vector3.Zero;
        ScaleTo(1, 1).WithEase(Ease.OutBounce);
        StopRoutine(m_hideCR);
        m_hideCR = null;
    }

    protected override void OnDestroyed() => m_playerStopDetection.onPlayerStopsInRange -= LaunchRVPopup;

    private Tween ScaleTo(float scale, float duration)
    {
        // The grow and shrink tweens drive the same scale, so the earlier one must stop.
        m_activationTween?.Kill();
        return m_activationTween = Transform.TweenScale(scale, duration);
    }

    private IEnumerator<Wait> LifeTimeCR()
    {
        while (m_currentLifeTime > 0)
        {
            if (m_canClick)
                m_currentLifeTime -= Time.RealDelta;
            yield return Wait.Frame;
        }
        TryHideItem(itemGet: false);
    }
}
