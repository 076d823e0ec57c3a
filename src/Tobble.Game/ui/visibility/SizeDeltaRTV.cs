/*
 * Supplies the hidden and the visible size as a pair, hidden first, and the ways to set or tween
 * the rect to either.
 */
namespace Tobble.UI;

/// <summary>Shows and hides an element by its size.</summary>
public sealed class SizeDeltaRTV : ATwoStateRTV<Vector2>
{
    internal bool m_specifyHiddenSize;
    internal Vector2 m_hiddenSize;
    internal bool m_specifyVisibleSize;
    internal Vector2 m_visibleSize;

    public Vector2[] SizeArray => Values;

    /// <summary>
    /// An unspecified visible size is read from the rect, which must then have its shown size.
    /// </summary>
    protected override Vector2[] ReadValues() =>
        [m_specifyHiddenSize ? m_hiddenSize : Vector2.Zero, m_specifyVisibleSize ? m_visibleSize : m_rectTfm.SizeDelta];

    protected override void SetValue(Vector2 value) => m_rectTfm.SizeDelta = value;

    protected override Tween TweenValue(Vector2 value, float duration) => m_rectTfm.TweenSizeDelta(value, duration);
}
