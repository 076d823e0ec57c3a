/*
 * Offers a reward and grants it after a watched video or a free use of the button. Init has to run
 * for each offer, as it stores the reward, re-arms the payout and has the model filmed through
 * onRVPopupShowAction. A click leads to OnRVValidated, directly or through OnRewardedVideo, and
 * from there the popup closes. Game time stands still from ShowCR until EndHide, so the waits
 * between run on the real clock.
 */
namespace Tobble.UI;

/// <summary>Offers one reward for a video. It pays currencies itself; an item is the opener's to give.</summary>
public sealed class RewardedVideoPopup : AClosablePopup
{
    private const float HideEndDelay = 0.05f;

    public static Action? onRVPopupCloseAndRVClaimed;

    public RewardItemType currentRewardTypeDebug = RewardItemType.Minigun;
    public CurrencyType currencyTypeDebug = CurrencyType.SoftCurrency;
    public ulong valueDebug = 100;
    internal Label m_titleText = null!;
    internal Label m_descriptionText = null!;
    internal TobbleButton m_collectRVBtn = null!;
    internal UiEmitter m_claimPI = null!;
    internal RectTransformAnimation m_rendTextureRectAnim = null!;
    internal RotateModelOnTouchUI m_rotateModel = null!;

    private string m_rewardedVideoString = "";
    private RewardItemType m_currentRewardType;
    private ulong m_currencyValue;
    /// <summary>
    /// Lets each Init pay out once; a new Init clears it.
    /// </summary>
    private bool m_rvValidated;
    private Action? m_onClaimRV;

    public static event Action<RewardItemType>? onRVClaimed;

    /// <summary>Raised when an offer is set up, and again without a rotator when the popup has gone.</summary>
    public static event Action<bool, RewardItemType, RotateModelOnTouchUI?>? onRVPopupShowAction;

    public enum RewardItemType
    {
        SoftCurrency = 0,
        Medal = 1,
        Minigun = 2,
        RocketLauncher = 3,
        Tank = 4,
    }

    public CurrencyType CurrencyType { get; private set; }

    /// <summary>
    /// A range test that rests on the numbers of the enum: 2 to 4 are items, 0 and 1 currencies. An
    /// item numbered outside the range would be handled as a currency.
    /// </summary>
    public static bool IsItem(RewardItemType type) => type is >= RewardItemType.Minigun and <= RewardItemType.Tank;

    /// <summary>
    /// The other overloads end here. The callback is how an item reaches the player, and may be
    /// null.
    /// </summary>
    public void Init(RewardItemType type, CurrencyType currency, ulong value, Action? onClaimRV)
    {
        (m_currentRewardType, CurrencyType, m_currencyValue, m_onClaimRV, m_rvValidated) = (
            type,
            currency,
            value,
            onClaimRV,
            false
        );
        (m_rewardedVideoString, m_titleText.Text, m_descriptionText.Text) = Offer(type);

        var content = m_collectRVBtn.ContentAddon!;
        // A currency shows its amount on the button and an item shows a title instead; the amount
        // is still written for an item, but into the hidden display.
        content.SetDisplayActive(0, !IsItem(type));
        content.titleTextArray[0].SceneObject.SetActive(IsItem(type));
        content.currencyDisplayArray[0].CurrencyType = currency;
        content.currencyDisplayArray[0].SetValueInstant(value);
        onRVPopupShowAction?.Invoke(true, type, m_rotateModel);
    }

    public void Init(RewardItemType type, Action? onClaimRV)
    {
        // A currency needs an amount, so without one the error is logged and the former offer
        // stays as it was.
        if (IsItem(type))
            Init(type, CurrencyType.SoftCurrency, 0, onClaimRV);
        else
            Log.Error("use another Init with parameters that define the value");
    }

    /// <summary>
    /// The currency only chooses between two looks here; it is passed on unchanged, and that is
    /// what gets paid.
    /// </summary>
    public void Init(CurrencyType currency, ulong value, Action? onClaimRV) =>
        Init(
            currency == CurrencyType.SoftCurrency ? RewardItemType.SoftCurrency : RewardItemType.Medal,
            currency,
            value,
            onClaimRV
        );

    /// <summary>A debugging aid.</summary>
    public void Init() => Init(currentRewardTypeDebug, currencyTypeDebug, valueDebug, null);

    /// <summary>A debugging aid.</summary>
    public void OpenAndInit() => UIManager.instance.OpenPopup<RewardedVideoPopup>()?.Init();

    public void OnClickCollectRVBtn()
    {
        // Blocks a second click while the video runs; a result other than Rewarded allows clicks
        // again.
        CanClick = false;
        if (!m_collectRVBtn.HasFreeUse)
        {
            AdsManager.ShowRewardedVideo(OnRewardedVideo, m_rewardedVideoString);
            return;
        }

        // The free use is marked as spent before the reward is given, and no video is shown.
        m_collectRVBtn.FakeRVAlreadyUsed = true;
        OnRVValidated();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_collectRVBtn.Subscribe(OnClickCollectRVBtn);
    }

    protected override void OnEnableCanvas()
    {
        base.OnEnableCanvas();
        m_collectRVBtn.UpdateAdDisplay();
    }

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant)
    {
        yield return RealDelay(delay);
        // The game stops after the delay and before the popup moves in.
        Time.Scale = 0;
        yield return Transition(true, instant);
        OnShowFinished();
    }

    /// <summary>
    /// The base is not called here but at the end of EndHide, 0.05 real seconds later, once time
    /// runs again and the filming has stopped.
    /// </summary>
    protected override void OnHideFinished() => Tween.Delay(HideEndDelay, EndHide, Clock.Real).WhileAlive(this);

    /// <summary>
    /// The last case serves SoftCurrency, and would also offer a type that has no case of its own
    /// as money.
    /// </summary>
    private static (string Placement, string Title, string Description) Offer(RewardItemType type) =>
        type switch
        {
            RewardItemType.Medal => ("RVPopup_Medals", "Lots of Medals", "Upgrade yourself"),
            RewardItemType.Minigun => ("RVPopup_Minigun", "Minigun", "Make them pay respect with big damage"),
            RewardItemType.RocketLauncher => (
                "RVPopup_RocketLauncher",
                "Rocket Launcher",
                "Explode your enemies with big damage"
            ),
            RewardItemType.Tank => ("RVPopup_Tank", "Tank", "So no one Stand in your way"),
            _ => ("RVPopup_Soft", "Lots of Money", "Get Rich or Die Trying"),
        };

    /// <summary>Time is restored first, since the next popup of the queue may stop it again.</summary>
    private void EndHide()
    {
        Time.Scale = 1;
        onRVPopupShowAction?.Invoke(false, m_currentRewardType, null);
        base.OnHideFinished();
    }

    private void OnRewardedVideo(RewardedVideoEvent result)
    {
        if (result == RewardedVideoEvent.Rewarded)
            OnRVValidated();
        else
            CanClick = true;
    }

    private void OnRVValidated()
    {
        // A second validation of the same offer ends here, before anything is given.
        if (m_rvValidated)
            return;

        m_rvValidated = true;
        CanClick = false;
        // The listeners come first, so the suitcase is already emptied when the opener's callback
        // gives the item.
        onRVClaimed?.Invoke(m_currentRewardType);
        m_onClaimRV?.Invoke();
        m_rendTextureRectAnim.DoPunchScale();
        m_claimPI.Restart();
        // An item was given by the callback above, so only currencies go on to fly from the
        // picture to their target.
        if (IsItem(m_currentRewardType))
        {
            Close(1);
            return;
        }

        UIFlyToTargetManager.instance.Spawn(m_rendTextureRectAnim.Transform, CurrencyType, m_currencyValue);
        // Clears only the amount on the button; the sum paid came from m_currencyValue.
        m_collectRVBtn.UpdateCurrency(0);
        Close(2);
    }
}
