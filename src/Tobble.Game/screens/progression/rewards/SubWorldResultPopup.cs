/*
 * Shows the loot of a finished run and offers to multiply it for a rewarded video. Init keeps the
 * recap and ShowRecap fills the slots from it. From there the keep button closes the popup, while
 * a rewarded video leads through OnRVValidated to the claim button, which sends off the extra
 * loot, fades and closes. The methods share m_itemCount, which bounds the slots in use, and the
 * slot values, which stay unmultiplied throughout.
 */
namespace Tobble.UI;

/// <summary>The result of a heist. The loot is already paid; a video and a claim add the difference of multiplying it.</summary>
public sealed partial class SubWorldResultPopup : AUIPopup
{
    /// <summary>
    /// The share shown whenever the player did not survive, however far the run went: the gauge
    /// stops at 45%.
    /// </summary>
    private const float DiedCompletion = 0.45f;

    /// <summary>Long enough for the flying icons to land.</summary>
    private const float ClaimFadeDelay = 3;

    internal Animator m_animator = null!;
    internal GenericDisplay[] m_genericDisplayArray = [];

    /// <summary>Its authored colour is also that of the multiplied amounts.</summary>
    internal Label m_mulitplyNoteText = null!;

    internal RectTransformAnimation m_lootContainerRectTfmAnim = null!;
    internal SceneObject m_lootBackGLowGO = null!;
    internal UiEmitter m_lootMultiplyPI = null!;
    internal CanvasGroup m_btnCanvasGroup = null!;
    internal ARectTransformVisibility m_btnRTV = null!;
    internal TobbleButton m_multiplyRVBtn = null!;
    internal TobbleButton m_keepBtn = null!;
    internal TobbleButton m_claimBtn = null!;
    internal UiEmitter m_claimPI = null!;
    internal string m_rvEventString = "SubWorldMultiplyRV";
    internal float m_multiplyRewardFactor = 2;

    private SubWorldManager.SubWorldRecapData? m_recap;
    private int m_itemCount;
    private Color m_itemValueMulitpliedColor;
    private Action? m_onCloseAction;

    /// <summary>
    /// A view of the first m_itemCount slots, which works because ShowRecap fills them from index 0
    /// without gaps.
    /// </summary>
    private ArraySegment<GenericDisplay> UsedSlots => new(m_genericDisplayArray, 0, m_itemCount);

    public void Init(SubWorldManager.SubWorldRecapData recap, Action? onCloseAction)
    {
        m_animator.Enabled = true;
        (m_recap, m_onCloseAction) = (recap, onCloseAction);
        ShowRecap(recap);
    }

    /// <summary>
    /// The callback runs as soon as the base call returns, without waiting for OnHideFinished.
    /// </summary>
    public override void Close(float delay = 0, bool instant = false)
    {
        base.Close(delay, instant);
        m_onCloseAction?.Invoke();
    }

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_animator.Play("Hidden");
        // Both resets wipe what ShowRecap writes (gauge target, item count, slot values), so they
        // have to come before the recap is applied again below.
        ResetGauge();
        ResetLoot();
        m_btnCanvasGroup.Interactable = true;
        m_claimBtn.SetVisible(false, 0);
        m_btnRTV.SetVisible(false, 0);

        // A popup that waited in the queue got its recap before this reset.
        if (m_recap is { } recap)
            ShowRecap(recap);
    }

    public void OnClickKeepBtn() => Close();

    public void OnClickMultiplyRV()
    {
        // Blocks further clicks until OnRewardedVideo reports back.
        CanClick = false;
        AdsManager.ShowRewardedVideo(OnRewardedVideo, m_rvEventString);
    }

    public void OnClickClaim()
    {
        CanClick = false;
        m_claimPI.Play();
        var anythingFlew = false;
        foreach (var slot in UsedSlots.Where(static slot => slot.value != 0))
        {
            // Only the difference is sent, as the loot itself is already paid: with factor 2 and a
            // value of 150 that is 150 more, while the label reads the full 300. The cast drops
            // fractions, so factor 2.5 and a value of 3 give 4.
            UIFlyToTargetManager.instance.Spawn(
                m_claimBtn.Transform,
                slot.currencyType,
                (ulong)((m_multiplyRewardFactor - 1) * slot.value)
            );
            anythingFlew = true;
        }

        // With nothing in flight there is no landing to wait for, so the fade starts at once.
        FadeManager.FadeIn(anythingFlew ? ClaimFadeDelay : 0, OnFadeInFinished);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_itemValueMulitpliedColor = m_mulitplyNoteText.Color;
        m_multiplyRVBtn.Subscribe(OnClickMultiplyRV);
        m_keepBtn.Subscribe(OnClickKeepBtn);
        m_claimBtn.Subscribe(OnClickClaim);
    }

    protected override void OnShowStarted() => m_animator.SetTrigger("Show");

    protected override void OnHideFinished()
    {
        // Without this the next ResetToHiddenValue would fill the slots from the old recap.
        m_recap = null;
        base.OnHideFinished();
        m_animator.Enabled = false;
    }

    private static string Times(float amount) => "x" + ProgressionLooks.Short(amount, 1);

    /// <summary>
    /// May run twice for one recap, from Init and from ResetToHiddenValue; the count restarts at 0,
    /// so the second run overwrites the same slots. The recap must not hold more loot types than
    /// there are slots, or the index runs past the array.
    /// </summary>
    private void ShowRecap(SubWorldManager.SubWorldRecapData recap)
    {
        m_targetMaxAnchor.X = recap.didPlayerSurvive ? 1 : DiedCompletion;
        m_itemCount = 0;
        foreach (var (type, amount) in recap.totalLootRecolted)
        {
            var (slot, currency) = (m_genericDisplayArray[m_itemCount++], gameAssets.currencies[type]);
            (slot.currencyType, slot.value, slot.iconImg.Sprite, slot.countText!.Text) = (
                type,
                amount,
                currency.icon,
                Times(amount)
            );
            slot.iconOutlineImg?.Sprite = currency.outline;
        }

        // Covers the unused slots too, so that those left from a longer recap are switched off.
        foreach (var (index, slot) in m_genericDisplayArray.Index())
            slot.SceneObject.SetActive(index < m_itemCount);
    }

    private void OnRewardedVideo(RewardedVideoEvent result)
    {
        // Clicks come back whatever the result; without a reward the keep and multiply buttons
        // stay as they were.
        CanClick = true;
        if (result == RewardedVideoEvent.Rewarded)
            OnRVValidated();
    }

    private void OnRVValidated()
    {
        // Stops clicks on the old buttons while they hide; ResetToHiddenValue turns them on again.
        m_btnCanvasGroup.Interactable = false;
        m_btnRTV.SetVisible(false);
        m_claimBtn.SetVisible(true);
        m_lootMultiplyPI.Play();
        m_lootBackGLowGO.SetActive(true);
        m_lootContainerRectTfmAnim.DoPunchScale();
        m_mulitplyNoteText.SceneObject.SetActive(true);
        // Changes the labels only: slot.value keeps the base amount, from which OnClickClaim works
        // out the difference.
        foreach (var slot in UsedSlots)
        {
            (slot.countText!.Text, slot.countText.Color) = (
                Times(m_multiplyRewardFactor * slot.value),
                m_itemValueMulitpliedColor
            );
            slot.rectTransformAnimation!.DoPunchScale();
        }
    }

    private void OnFadeInFinished() => Close();
}
