/*
 * Supplies the hidden and the visible scale as a pair, hidden first, and the ways to set or tween
 * the rect to either.
 */
namespace Tobble.UI;

/// <summary>Shows and hides an element by its scale.</summary>
public sealed class ScaleRTV : ATwoStateRTV<Vector3>
{
    internal bool m_specifyHiddenScale;
    internal Vector3 m_hiddenScale;
    internal bool m_specifyVisibleScale;
    internal Vector3 m_visibleScale;

    public Vector3[] ScaleArray => Values;

    /// <summary>
    /// An unspecified visible scale is read from the rect itself, so the rect must have its shown
    /// scale at that moment.
    /// </summary>
    protected override Vector3[] ReadValues() =>
        [
            m_specifyHiddenScale ? m_hiddenScale : Vector3.Zero,
            m_specifyVisibleScale ? m_visibleScale : m_rectTfm.LocalScale,
        ];

    protected override void SetValue(Vector3 value) => m_rectTfm.LocalScale = value;

    protected override Tween TweenValue(Vector3 value, float duration) => m_rectTfm.TweenScale(value, duration);
}
