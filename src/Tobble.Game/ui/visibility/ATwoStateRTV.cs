/*
 * Moves one property between two values, with the state index serving as array index, visibility
 * and target alpha at once. Subclasses supply the pair, the setter and the tween; MoveTo in the
 * base class decides whether ApplyValueInstant or Animate uses them.
 */
namespace Tobble.UI;

/// <summary>An animator of one property between its hidden value (state 0) and its visible one (state 1).</summary>
public abstract class ATwoStateRTV<TValue> : ARectTransformVisibility
{
    [Transient]
    private TValue[]? m_values;

    protected sealed override bool TargetIsVisible => m_currentIndex == 1;

    /// <summary>The hidden and the visible value, read at first use and then kept for good.</summary>
    protected TValue[] Values => m_values ??= ReadValues();

    public sealed override void SetVisible(
        bool visible,
        float? duration = null,
        float delay = 0,
        Action? onFinished = null
    ) => MoveTo(visible ? 1 : 0, duration, delay, onFinished);

    /// <summary>
    /// Any index other than 1 means hidden; nothing is thrown for one out of range.
    /// </summary>
    public sealed override void SetPosIndex(
        int posIndex,
        float? duration = null,
        float delay = 0,
        Action? onFinished = null
    ) => SetVisible(posIndex == 1, duration, delay, onFinished);

    public sealed override void ApplyValueInstant()
    {
        base.ApplyValueInstant();
        m_canvasGroup?.Alpha = m_currentIndex;
        SetValue(Values[m_currentIndex]);
    }

    /// <summary>
    /// Must return the hidden value first and the visible one second.
    /// </summary>
    protected abstract TValue[] ReadValues();

    protected abstract void SetValue(TValue value);

    protected abstract Tween? TweenValue(TValue value, float duration);

    /// <summary>
    /// Refreshes only the stored pair; the element itself stays put until its next move.
    /// </summary>
    protected void RereadValues() => m_values = ReadValues();

    protected sealed override void Animate(TweenSequence group, float duration) =>
        group.Join(Eased(TweenValue(Values[m_currentIndex], duration))).Join(Fade(m_currentIndex, duration));

    protected override void OnCanvasParentEnabled()
    {
        if (!m_autoShowFromHiddenOnCanvasEnable)
            return;

        // With no hideDelay this puts the element at its hidden value at once, so the show that
        // follows animates from there.
        SetVisible(false, 0);
        SetVisible(true);
    }
}
