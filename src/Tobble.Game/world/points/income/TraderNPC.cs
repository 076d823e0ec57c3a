/*
 * Trades while the player stands in the trigger long enough to fill a gauge. SetUpTrade arms an
 * offer and m_isActive marks it as open; Tick fills the gauge and calls Trade, which exchanges the
 * currencies and closes the offer through Deactivate. Rearm opens the same offer again when the
 * player leaves, when a currency changes, or shortly after the start.
 */
namespace Tobble;

/// <summary>A fence who swaps all the whole lots of one currency that the player holds for another.</summary>
public sealed class TraderNPC : Component
{
    internal FillGauge m_interactGauge = null!;
    internal MissionTarget m_missionTarget = null!;
    internal SpriteRenderer m_currencyASprite = null!;
    internal SpriteRenderer m_currencyAOutlineSprite = null!;
    internal Label m_currencyAQuantityTxt = null!;
    internal SpriteRenderer m_currencyBSprite = null!;
    internal SpriteRenderer m_currencyBOutlineSprite = null!;
    internal Label m_currencyBQuantityTxt = null!;
    internal RectTransformAnimation m_arrowRectTfmAnim = null!;
    internal Color m_quantityTxtOriginalColor = Color.White;
    internal CurrencyType m_currencyA;
    internal ulong m_quantityA;
    internal CurrencyType m_currencyB;
    internal ulong m_quantityB;

    private bool m_isAttempingToInteract;
    /// <summary>
    /// Set when an attempt ends, paid or refused, and cleared on entry, so the player gets one
    /// attempt per visit.
    /// </summary>
    private bool m_isInteracting;
    private float m_fillAmount;
    private bool m_isActive;
    private Tween? m_notEnoughCurrencyTween;

    private ulong Balance => GameDatas.current.currencies[m_currencyA];
    /// <summary>
    /// Whole lots that the balance covers: 250 held at 100 a lot make 2. A lot of size 0 counts as
    /// none, which avoids a division by zero.
    /// </summary>
    private ulong Lots => m_quantityA == 0 ? 0 : Balance / m_quantityA;

    public void TrySetupTrade(CurrencyType currencyA, ulong quantityA, CurrencyType currencyB, ulong quantityB)
    {
        // An open offer is left as it is, so repeated calls do not restart its delays and
        // animation.
        if (!m_isActive)
            SetUpTrade(currencyA, quantityA, currencyB, quantityB);
    }

    public void SetUpTrade(CurrencyType currencyA, ulong quantityA, CurrencyType currencyB, ulong quantityB)
    {
        (m_currencyA, m_quantityA, m_currencyB, m_quantityB) = (currencyA, quantityA, currencyB, quantityB);
        var (taken, given) = (GameAssets.current.currencies[currencyA], GameAssets.current.currencies[currencyB]);
        (m_currencyASprite.Sprite, m_currencyAOutlineSprite.Sprite) = (taken.icon, taken.outline);
        (m_currencyBSprite.Sprite, m_currencyBOutlineSprite.Sprite) = (given.icon, given.outline);
        WriteQuantities();

        m_missionTarget.context.GetCurrentContext<CurrencyContext>()!.currencyType = currencyA;
        After(1, m_missionTarget.SetAsEnable);
        m_isActive = true;
        After(GameConfig.current.game.displayChatBubbleDuration, Beckon);
    }

    public void Deactivate()
    {
        m_isActive = false;
        m_missionTarget.SetAsDisable();
        SetArrowLoops(false);
    }

    public void Trade()
    {
        // Read before the removal, since Lots is worked out from the balance at each call. The
        // currency is copied for the callback, which runs later, when the field may hold another
        // offer.
        var (lots, given) = (Lots, m_currencyB);
        // What does not fill a lot stays with the player: of 250 at 100 a lot, 50 remain.
        GameDatas.current.RemoveCurrency(m_currencyA, m_quantityA * lots);
        UIFlyToTargetManager.instance.Spawn(
            Transform,
            given,
            m_quantityB * lots,
            onLastArrivedAction: () => GameDatas.onCurrencyChanged?.Invoke(given)
        );
        Deactivate();
    }

    public void NotEnoughCurrencyFeedback()
    {
        m_notEnoughCurrencyTween?.Kill();
        // A killed blink leaves the text at some shade between, which the new one would take as
        // its starting colour.
        m_currencyAQuantityTxt.Color = m_quantityTxtOriginalColor;
        // Six passes of 0.2 seconds make 1.2 seconds, and their even number ends the blink on the
        // original colour.
        m_notEnoughCurrencyTween = m_currencyAQuantityTxt
            .TweenColor(Color.Red, 0.2f)
            .WithEase(Ease.Linear)
            .WithLoops(6, LoopKind.Yoyo)
            .On(Clock.Real);
    }

    protected override void OnCreate() => GameDatas.onCurrencyChanged += OnCurrencyChange;

    protected override void OnBegin() => After(0.5f, Rearm);

    protected override void OnDestroyed()
    {
        SetArrowLoops(false);
        GameDatas.onCurrencyChanged -= OnCurrencyChange;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // Without an open offer no gauge appears, and standing here starts nothing.
        if (!other.BelongsToPlayer || !m_isActive)
            return;
        (m_fillAmount, m_isAttempingToInteract, m_isInteracting) = (0, true, false);
        m_interactGauge.SceneObject.SetActive(true);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (!other.BelongsToPlayer)
            return;
        (m_fillAmount, m_isAttempingToInteract) = (0, false);
        m_interactGauge.SceneObject.SetActive(false);
        // Opens the offer again after a finished trade, ready for the next visit.
        Rearm();
    }

    protected override void Tick()
    {
        if (!m_isAttempingToInteract || m_isInteracting)
            return;
        // Checked every tick, so an attempt also ends if the balance falls below one lot while the
        // gauge fills.
        if (Balance < m_quantityA)
        {
            EndAttempt();
            NotEnoughCurrencyFeedback();
            return;
        }

        // Adds the share of the required time that has passed: with 2 seconds required, a tick of
        // 0.1 adds 0.05.
        m_fillAmount += Time.Delta / GameConfig.current.game.timeToInteractWithCharacter;
        m_interactGauge.Fill(m_fillAmount, false);
        if (m_fillAmount < 1)
            return;
        EndAttempt();
        Trade();
    }

    /// <summary>
    /// Marks the attempt as over before Trade runs, which keeps later ticks from paying again while
    /// the player stays.
    /// </summary>
    private void EndAttempt()
    {
        (m_isInteracting, m_fillAmount) = (true, 0);
        m_interactGauge.SceneObject.SetActive(false);
    }

    private void OnCurrencyChange(CurrencyType type)
    {
        // The number of lots follows the balance, so the labels are rewritten even when the offer
        // is already open.
        WriteQuantities();
        Rearm();
    }

    private void Rearm() => TrySetupTrade(m_currencyA, m_quantityA, m_currencyB, m_quantityB);

    private void Beckon()
    {
        SetArrowLoops(true);
        if (Balance < m_quantityA)
            NotEnoughCurrencyFeedback();
    }

    private void WriteQuantities()
    {
        // At least one lot is written, so a player who holds 50 of the 100 needed still sees the
        // price and not 0.
        var shownLots = Math.Max(Lots, 1);
        m_currencyAQuantityTxt.Text = MathHelper.ConvertToEngineeringNotation(m_quantityA * shownLots, 3, 1);
        m_currencyBQuantityTxt.Text = MathHelper.ConvertToEngineeringNotation(m_quantityB * shownLots, 3, 1);
    }

    private void SetArrowLoops(bool isOn)
    {
        m_arrowRectTfmAnim.SetPosLoopActive(isOn);
        m_arrowRectTfmAnim.SetScaleLoopActive(isOn);
    }

    /// <summary>
    /// On real time, so a pause of game time does not hold these delays up, and tied to this
    /// component's life.
    /// </summary>
    private void After(float seconds, Action action) => Tween.Delay(seconds, action, Clock.Real).WhileAlive(this);
}
