/*
 * Shows the balance of one currency and redraws it when GameDatas reports a change to that
 * currency. OnCreate subscribes, OnBegin writes the first value without animation, and OnDestroyed
 * unsubscribes. UpdateValue passes the balance to the counter, then either copies the counter's
 * width to the plate or starts LerpBackCR to trail after it. m_tempSizeDelta holds the plate's
 * size between runs, so a new trail starts from where the last one stopped.
 */
namespace Tobble.UI;

/// <summary>Keeps one balance on screen, on a plate whose width trails after the counter's.</summary>
public class CurrencyTopCanvas : AUITopCanvas, ICurrencyIconHolder
{
    public CurrencyType currencyType;
    internal CurrencyDisplay m_currencyDisplay = null!;
    /// <summary>
    /// Null means there is no plate to resize. Where this is set, m_backRectTfmLerped must be set
    /// too.
    /// </summary>
    internal RectTransform? m_backRectTfmRef;
    internal RectTransform? m_backRectTfmLerped;
    internal float m_lerpSpeed = 3;
    internal float m_lerpDuration;

    private Routine? m_lerpRoutine;
    private Vector2 m_tempSizeDelta;

    public RectTransform CurrencyIconRectTfm => m_currencyDisplay.iconRectTfm;

    IEnumerable<(CurrencyType, RectTransform)> ICurrencyIconHolder.CurrencyIcons =>
        [(currencyType, CurrencyIconRectTfm)];

    protected ulong Balance => GameDatas.current.currencies[currencyType];

    public virtual void OnCurrencyChanged(CurrencyType type)
    {
        if (type == currencyType)
            UpdateValue(false);
    }

    public virtual void UpdateValue(bool instant)
    {
        // Two trails running together would both write m_tempSizeDelta.
        StopRoutine(m_lerpRoutine);
        if (instant)
            m_currencyDisplay.SetValueInstant(Balance, resetAnim: false);
        else
            m_currencyDisplay.UpdateValue(Balance);

        if (m_backRectTfmRef == null)
            return;

        if (instant)
        {
            // The new text has to be laid out before its width is read, or the plate would take
            // the old width.
            Layouts.Flush();
            m_backRectTfmLerped!.SizeDelta = m_tempSizeDelta = m_backRectTfmRef.SizeDelta;
        }
        else
        {
            m_lerpRoutine = StartRoutine(LerpBackCR(m_backRectTfmRef));
        }
    }

    protected override void OnCreate()
    {
        GameDatas.onCurrencyChanged += OnCurrencyChanged;
        m_tempSizeDelta = m_backRectTfmRef?.Size ?? default;
    }

    protected override void OnBegin()
    {
        m_currencyDisplay.CurrencyType = currencyType;
        UpdateValue(true);
    }

    protected override void OnDestroyed() => GameDatas.onCurrencyChanged -= OnCurrencyChanged;

    private IEnumerator<Wait> LerpBackCR(RectTransform reference)
    {
        for (var elapsed = 0f; elapsed < m_lerpDuration; elapsed += Time.RealDelta)
        {
            // The target is read anew in each frame, as the counter may still be growing. At speed
            // 3 and a frame of 1/60 s the step is 0.05, so a gap of 100 shrinks to 95.
            m_tempSizeDelta.X = Maths.Lerp(m_tempSizeDelta.X, reference.SizeDelta.X, m_lerpSpeed * Time.RealDelta);
            m_backRectTfmLerped!.SizeDelta = m_tempSizeDelta;
            yield return Wait.Frame;
        }
    }
}
