/*
 * Runs a click-driven loop between this panel, the bag's scene and the bag's animation events.
 * ShowCR waits for a box, rolls it and triggers the bag. Each click on the continue button then
 * throws one item, plays the summary or leaves, and the button comes back only when the animation
 * or the summary is over. Game time stands still meanwhile, so delays run on the real clock. The
 * bag is reached through static events.
 */
namespace Tobble.UI;

/// <summary>Opens one loot box and reveals its loot, card by card, out of a bag that another scene animates.</summary>
public sealed partial class OpeningLootBoxPanel : AUIPanel
{
    private const int CardsPerRow = 3;

    public SceneObject[] HorizontalLayoutArray = [];
    internal TobbleButton m_continueBtn = null!;
    internal Label m_itemText = null!;
    internal ARectTransformVisibility m_itemRTV = null!;
    internal float m_itemTextDelay = 0.5f;
    internal Animator m_flyingAnimator = null!;
    internal LootBoxRevealCard m_flyingRevealCard = null!;
    internal float m_interClickDelay = 0.5f;
    internal float m_initCardDelayBeforeThrow = 0.15f;
    internal LootBoxRevealCard[] m_gridCardArray = [];

    private LootboxData? m_lootbox;
    private AUIPanel? m_panelToOpenOnExit;
    /// <summary>
    /// Set at the end of the summary, so that the next click leaves the panel instead of playing
    /// the summary a second time.
    /// </summary>
    private bool m_allAnimationDone;
    private Tween? m_interClickDelayTween;

    public static event Action<bool, LootboxData?>? onOpeningLootBoxVisible;
    public static event Action<string>? onBagAnimatorSetTrigger;
    public static event Action<string, int>? onBagAnimatorSetInteger;

    /// <summary>May come just before or just after the panel is asked for; the show waits for it.</summary>
    public void Init(LootboxData lootbox, AUIPanel onExitPanel) =>
        (m_lootbox, m_panelToOpenOnExit) = (lootbox, onExitPanel);

    /// <summary>
    /// Brings the panel back to its state before any roll. The reward flags matter most: one left
    /// over from the last box would call for a summary that the new loot doesn't need.
    /// </summary>
    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_allAnimationDone = m_rewardContainsSoft = m_rewardContainsScrap = false;
        m_continueBtn.SetVisible(false, 0);
        m_itemRTV.SetVisible(false, 0);
        Array.ForEach(m_gridCardArray, static card => card.ResetCard());
    }

    public void OnClickContinueBtn()
    {
        // Stays off until OfferContinue, so a quick second click can't throw two items during one
        // animation.
        CanClick = false;
        m_continueBtn.SetVisible(false);
        m_itemRTV.SetVisible(false, 0);
        // Sent before ThrowNext lowers the count, so the item about to be thrown is included: with
        // 3 left the animator gets 3, and after the last throw it gets 0.
        onBagAnimatorSetInteger?.Invoke("remain", m_rewardTypeCount);

        // Only the summary pays currency, so even a single card of it needs one.
        var needsSummary = m_lootboxOutput.totalLootCount > 1 || m_rewardContainsSoft || m_rewardContainsScrap;
        // A lone weapon is thrown on the first click, and the second click leaves. A lone scrap
        // takes a third click: throw, summary, leave. Two items take four.
        if (m_rewardTypeCount > 0)
            ThrowNext();
        else if (needsSummary && !m_allAnimationDone)
            StartRoutine(ShowSummupCR());
        else
            Leave();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_continueBtn.Subscribe(OnClickContinueBtn);
        LootBoxAnimationEvent.onShowBagFinished += OnShowBagFinishedAE;
        LootBoxAnimationEvent.onBagThrowItem += OnBagThrowItemAE;
    }

    /// <summary>
    /// The events are static and outlive the panel, so a handler left behind would be called on a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroyed()
    {
        LootBoxAnimationEvent.onShowBagFinished -= OnShowBagFinishedAE;
        LootBoxAnimationEvent.onBagThrowItem -= OnBagThrowItemAE;
    }

    protected override void OnEnableCanvas()
    {
        base.OnEnableCanvas();
        Time.Scale = 0;
    }

    /// <summary>Clicks come back only through the events of the bag's animation.</summary>
    protected override IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        yield return RealDelay(delay);
        CanClick = false;
        Time.Scale = 0;
        while (m_lootbox == null)
            yield return Wait.Frame;

        // Goes out well before the "Show" trigger, so the bag has its mesh and the camera is on
        // when the animation starts.
        onOpeningLootBoxVisible?.Invoke(true, m_lootbox);
        var transition = Transition(true, instant);
        // Needs the box that the loop above waited for. It runs before the transition is awaited,
        // so the loot is settled before the bag can ask for clicks.
        Roll(m_lootbox);
        yield return transition;
        onBagAnimatorSetTrigger?.Invoke("Show");
    }

    /// <summary>The time scale is left to the panel that opens next.</summary>
    protected override void OnHideFinished()
    {
        base.OnHideFinished();
        // With null here the next show waits for a new Init; otherwise it would roll the old box
        // again.
        m_lootbox = null;
        m_flyingAnimator.SetTrigger("Reset");
        onOpeningLootBoxVisible?.Invoke(false, null);
    }

    private void OnShowBagFinishedAE() => OfferContinue();

    private void OnBagThrowItemAE()
    {
        m_flyingAnimator.SetTrigger("Show");
        m_flyingRevealCard.PlayRevealPI();
        // A new throw restarts the wait, so only the latest one brings the button back.
        m_interClickDelayTween?.Kill();
        m_interClickDelayTween = Tween.Delay(m_interClickDelay, OnBagThrowItemFinished, Clock.Real).WhileAlive(this);
    }

    private void OnBagThrowItemFinished() => OfferContinue();

    private void OfferContinue()
    {
        CanClick = true;
        m_continueBtn.SetVisible(true);
    }

    private IEnumerator<Wait> ShowSummupCR()
    {
        onBagAnimatorSetTrigger?.Invoke("Hide");
        m_flyingAnimator.SetTrigger("Hide");
        yield return Wait.RealSeconds(0.5f);
        // The currency canvas is brought up before the cards send their amounts off. Scrap alone
        // doesn't call for it.
        if (m_rewardContainsSoft)
            UIManager.instance.ShowTopCanvas<CurrencyTopCanvas>();

        // Cards that were never filled are passed over. The others appear 0.15 seconds apart, and
        // each sends off its currency as it appears.
        foreach (var card in m_gridCardArray.Where(static card => card.isInit))
        {
            card.SetVisible(true, instant: false);
            card.SpawnAndGetCurrency();
            yield return Wait.RealSeconds(0.15f);
        }

        yield return Wait.RealSeconds(1);
        m_allAnimationDone = true;
        OfferContinue();
    }

    private void Leave()
    {
        // Init must have supplied this panel. The cast below gives null for any other kind of
        // panel, and the extra animation is then skipped.
        UIManager.instance.OpenPanelWithFade(m_panelToOpenOnExit!, FadeEffect.FreezeScreen);
        (m_panelToOpenOnExit as ExpRoadPanel)?.LaunchLastBagOpenedAnimation();
    }
}
