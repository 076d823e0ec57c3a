/*
 * Plays the popup's entrance and puts its gauge and loot back to hidden. StartContainerShowAE
 * starts two routines side by side: LootCR reveals the used slots one by one, while GaugeAndBtnCR
 * fills the gauge and then brings in the buttons. They read m_itemCount and m_targetMaxAnchor,
 * which ShowRecap sets and the resets here zero, so a recap has to be applied after a reset and
 * before the routines run.
 */
namespace Tobble.UI;

public sealed partial class SubWorldResultPopup
{
    internal UiEmitter m_impactPI = null!;
    internal ARectTransformVisibility m_gaugeRTV = null!;

    /// <summary>Filled by moving its right anchor.</summary>
    internal RectTransform m_gaugeFillRectTfm = null!;

    internal SceneObject[] m_gaugeCompletedGOArray = [];
    internal Image m_endIconImage = null!;
    internal Label m_completionText = null!;
    internal RectTransformAnimation m_endGaugeIconAnimation = null!;
    internal UiEmitter m_endGaugePI = null!;
    /// <summary>
    /// Seconds for a full gauge; a share takes its part, so 0.45 fills in 0.585 seconds.
    /// </summary>
    internal float m_gaugeTotalDuration = 1.3f;
    internal ARectTransformVisibility m_lootRTV = null!;
    internal ARectTransformVisibility m_lootWindowRTV = null!;

    private Vector2 m_targetMaxAnchor = Vector2.One;

    public void PlayImpactPSAE() => m_impactPI.Restart();

    public void StartContainerShowAE()
    {
        StartRoutine(LootCR());
        StartRoutine(GaugeAndBtnCR());
    }

    private void ResetGauge()
    {
        m_gaugeRTV.SetVisible(false, 0);
        m_endIconImage.Material = gameAssets.ui.uiGrayScaleMat;
        m_gaugeCompletedGOArray.SetActive(false);
        // The assignment inside the call clears the target and shows 0% at once.
        ShowCompletion(m_targetMaxAnchor.X = 0);
    }

    private void ResetLoot()
    {
        m_lootRTV.SetVisible(false, 0);
        m_lootWindowRTV.SetVisible(false, 0);
        m_mulitplyNoteText.SceneObject.SetActive(false);
        m_lootBackGLowGO.SetActive(false);
        m_itemCount = 0;
        // Goes over the whole array, since UsedSlots is already empty with the count at 0.
        foreach (var slot in m_genericDisplayArray)
        {
            slot.rtv!.SetVisible(false, 0);
            slot.value = 0;
        }
    }

    private void ShowCompletion(float share)
    {
        m_gaugeFillRectTfm.AnchorMax = m_targetMaxAnchor.WithX(share);
        m_completionText.Text = $"{share * 100:0}%";
    }

    private IEnumerator<Wait> LootCR()
    {
        m_lootRTV.SetVisible(true);
        m_lootWindowRTV.SetVisible(true);
        foreach (var slot in UsedSlots)
        {
            yield return Wait.RealSeconds(0.1f);
            // Takes off the colour that OnRVValidated may have left on the label.
            slot.countText!.Color = Color.White;
            slot.rtv!.SetVisible(true);
        }
    }

    private IEnumerator<Wait> GaugeAndBtnCR()
    {
        yield return Wait.RealSeconds(0.5f);
        m_gaugeRTV.SetVisible(true);
        var target = m_targetMaxAnchor.X;
        yield return Wait.For(
            Tween
                .Value(0, target, m_gaugeTotalDuration * target, ShowCompletion)
                .WithEase(Ease.Linear)
                .On(Clock.Real)
                .WhileAlive(this)
        );

        // Exact comparison works because ShowRecap assigns either 1 or DiedCompletion, with no
        // arithmetic between.
        if (target == 1)
        {
            m_endIconImage.Material = null;
            m_gaugeCompletedGOArray.SetActive(true);
            m_endGaugePI.Play();
            m_endGaugeIconAnimation.DoPunchScale();
        }

        m_btnRTV.SetVisible(true, delay: 1);
    }
}
