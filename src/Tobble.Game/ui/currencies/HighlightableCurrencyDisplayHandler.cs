/*
 * Maps showing, hiding and highlighting onto the animator's position index.
 */
namespace Tobble.UI;

/// <summary>A currency entry whose animator has three states: 0 hidden, 1 shown and 2 highlighted.</summary>
public sealed class HighlightableCurrencyDisplayHandler : CurrencyDisplayHandler
{
    internal ARectTransformVisibility m_highlightScaleRtv = null!;

    public override void SetVisible(
        bool visible,
        float? duration = null,
        float delay = 0,
        Action? onFinishedAction = null
    ) => m_rtv.SetPosIndex(visible ? 1 : 0, duration, delay, onFinishedAction);

    public void SetHighlighted(bool highlighted)
    {
        // A hidden entry stays hidden: without this test even SetHighlighted(false) would move it
        // from 0 to 1 and bring it into view.
        if (!m_rtv.IsVisible)
            return;

        m_highlightScaleRtv.SetVisible(highlighted);
        m_rtv.SetPosIndex(highlighted ? 2 : 1);
    }
}
