/*
 * Presents one level, LastExpRoadLevel, from the show to the payout. ShowCR fills in health and
 * rewards, stops time and starts the animator; the public callbacks then bring the emblem's change
 * and, at the end, the button and the reward group. OnClickCloseBtn applies the skin, sends
 * currencies flying and closes, with a loot box leading on to OpeningLootBoxPanel. A new show
 * depends on ResetToHiddenValue having cleared the previous rewards, and a hide ends in Leave.
 */
namespace Tobble.UI;

/// <summary>Celebrates the level last reached on the experience road, and hands out its rewards.</summary>
public sealed class LevelUpPopup : AUIPopup
{
    private const float AnimatorRest = 0.05f;
    private const float BlinkDelay = 0.7f;

    internal Animator m_animator = null!;
    internal GraphicColorAnimation m_blinkAnim = null!;
    internal EmblemDisplayUI m_emblemDisplayUI = null!;
    internal UiEmitter m_burstPS = null!;
    internal UiEmitter m_loopPS = null!;
    internal ARectTransformVisibility m_healthBonusVisibility = null!;
    internal Label m_healthText = null!;
    internal Label m_addValueText = null!;
    internal ARectTransformVisibility m_addValueRTV = null!;
    internal ARectTransformVisibility m_rewardGroupVisibility = null!;
    internal Transform m_rewardDisplayParent = null!;
    internal RewardDisplay m_rewardDisplayTemplate = null!;
    internal TobbleButton m_continueBtn = null!;
    internal RotateModelOnTouchUI m_rotateModel = null!;
    internal float m_onCurrencyCloseDelay = 1.5f;

    private readonly List<RewardDisplay> m_rewardDisplayList = [];
    /// <summary>
    /// Set by ShowRewards when a reward is a loot box, and null otherwise; with several, the last
    /// one counts.
    /// </summary>
    private LootboxData? m_earnedLootbox;
    private float m_lastHealth;
    private float m_currentHealth;

    public static event Action<bool, bool, RotateModelOnTouchUI?>? onLevelUpPopupShowAction;
    public static event Action? onLevelUpPopupShowPlayerAnim;

    public bool HasEarnedLootBox => m_earnedLootbox != null;
    public bool AutoEquipEnable => true;

    /// <summary>
    /// Read anew at each use, so health, rewards, emblem and skin agree only while the saved level
    /// stays the same during the popup.
    /// </summary>
    private static int Level => gameData.game.LastExpRoadLevel;

    public void OnClickEquip() { }

    public void PlayBurstPSCallBackAE() => m_burstPS.Restart();

    public void OnLevelUpSeqCallBack()
    {
        onLevelUpPopupShowPlayerAnim?.Invoke();
        m_loopPS.Play();
        // Uses the real clock because ShowCR sets the time scale to 0.
        Tween.Delay(BlinkDelay, Blink, Clock.Real).WhileAlive(this);
    }

    public void OnAnimFinisedSeqCallBack()
    {
        CanClick = true;
        m_continueBtn.SetVisible(true);
        m_healthBonusVisibility.SetVisible(true);
        // With 0 health at the previous level the gain would equal the whole health shown, so its
        // label stays hidden.
        if (m_lastHealth > 0)
            m_addValueRTV.SetVisible(true, delay: 0.5f);
        m_rewardGroupVisibility.SetVisible(true);
    }

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_animator.Enabled = true;
        m_emblemDisplayUI.SetLevel(Level);
        m_emblemDisplayUI.SetLoopShineScroll(false);
        CanClick = false;
        m_continueBtn.SetVisible(false, 0);
        m_healthBonusVisibility.SetVisible(false, 0);
        m_addValueRTV.SetVisible(false, 0);
        m_rewardGroupVisibility.SetVisible(false, 0);

        // ShowRewards creates new displays for each show, so the old ones must go here or they
        // would stay beside them.
        m_rewardDisplayList.ForEach(display => Scene.Destroy(display.SceneObject));
        m_rewardDisplayList.Clear();
        m_earnedLootbox = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_continueBtn.onClick += OnClickCloseBtn;
    }

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        yield return RealDelay(delay);
        ShowHealth();
        ShowRewards();
        onLevelUpPopupShowAction?.Invoke(true, true, m_rotateModel);
        m_animator.SetTrigger("Play");
        m_burstPS.Restart();
        Time.Scale = 0;
        SoundManager.instance.PlaySound(SoundKeys.UI.LevelUp);
        yield return Transition(true, instant);
        OnShowFinished();
    }

    /// <summary>
    /// The base hide runs as instant whatever the caller asks, but the delay is passed on.
    /// </summary>
    protected override IEnumerator<Wait> HideCR(float delay, bool instant) => base.HideCR(delay, instant: true);

    protected override void OnHideFinished()
    {
        // The animator stays on for a moment to take this trigger, so Leave, which disables it,
        // runs 0.05 real seconds later. The base call waits there too, so the popup isn't reported
        // hidden before.
        m_animator.SetTrigger("Reset");
        Tween.Delay(AnimatorRest, Leave, Clock.Real).WhileAlive(this);
    }

    private static string Short(float value) => MathHelper.ConvertToEngineeringNotation(value, 3, 3);

    private void ShowHealth()
    {
        // For example, 120 health at the previous level and 150 at this one give the texts for 150
        // and for a gain of 30.
        var player = gameAssets.game.playerArchetype;
        (m_lastHealth, m_currentHealth) = (player.GetHealthByLevel(Level - 1), player.GetHealthByLevel(Level));
        (m_healthText.Text, m_addValueText.Text) = (
            Short(m_currentHealth),
            "+" + Short(m_currentHealth - m_lastHealth)
        );
    }

    private void ShowRewards()
    {
        foreach (var reward in gameConfig.rewardsPerLevelArray[Level].rewardList)
        {
            var display = Scene.Instantiate(m_rewardDisplayTemplate, m_rewardDisplayParent);
            display.InitReward(reward);
            m_rewardDisplayList.Add(display);
            if (reward.rewardType == LevelUpReward.RewardType.Lootbox)
                m_earnedLootbox = reward.lootbox;
        }
    }

    private void Blink()
    {
        m_burstPS.Restart();
        m_blinkAnim.PlayAnimation(GraphicColorAnimation.AnimationType.CustomColorOpaqueFadeToOriginalColor);
        // Shows the next level, capped at the last entry: with 10 entries, level 8 gives 9, and
        // level 9 stays 9.
        m_emblemDisplayUI.SetLevel(Math.Min(Level + 1, gameConfig.expRoadGaugeContent.levelInfoList.Count - 1));
        m_emblemDisplayUI.SetLoopShineScroll(true);
        m_emblemDisplayUI.DoAllLevelUpAnims();
    }

    private void OnClickCloseBtn()
    {
        CanClick = false;
        gameData.player.SetSkin(Level);
        // Stays 0 without currencies; a single currency reward is enough to hold the popup open
        // for m_onCurrencyCloseDelay, 1.5 by default, while its effect plays.
        var closeDelay = 0f;
        foreach (var display in m_rewardDisplayList)
        {
            display.RectAnim.DoPunchScale();
            if (display.Reward is not { rewardType: LevelUpReward.RewardType.Currency } reward)
                continue;
            closeDelay = m_onCurrencyCloseDelay;
            display.BurstPI.Restart();
            UIFlyToTargetManager.instance.Spawn(display.Transform, reward.currencyType, reward.value);
        }

        Close(closeDelay);
        if (m_earnedLootbox == null)
            return;
        var screens = UIManager.instance;
        // Init comes before the opening, so the panel already has its loot box when it shows. It
        // opens with the same delay as the close.
        screens.GetPanel<OpeningLootBoxPanel>().Init(m_earnedLootbox, screens.currentPanel!);
        screens.OpenPanel<OpeningLootBoxPanel>(closeDelay);
    }

    private void Leave()
    {
        // Before the hide ends, since that shows the next popup, which may stop time in its turn.
        if (UIManager.instance.currentPanel is not OpeningLootBoxPanel)
            Time.Scale = 1;
        m_animator.Enabled = false;
        base.OnHideFinished();
        onLevelUpPopupShowAction?.Invoke(false, false, null);
        m_burstPS.Stop();
        m_loopPS.Stop();
    }
}
