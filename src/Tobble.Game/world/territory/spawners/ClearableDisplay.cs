/*
 * The owner pushes in the texts, pin, colour and area, and this component shows or hides the
 * result. Visibility has two parts, the active state of the object and the alpha of m_limitsGroup,
 * and both have to change together. Animated exits share FadeAway, while instant ones set the end
 * state directly.
 */
namespace Tobble;

/// <summary>The marking of a clearable area on the ground, with its title and the count of kills.</summary>
public sealed class ClearableDisplay : Component
{
    private const float FadeTime = 0.5f;

    internal RectTransform m_areaCanvas = null!;
    internal Image m_highlight = null!;
    internal Image[] m_limits = [];
    internal Image m_pin = null!;
    internal Image m_pinOutline = null!;
    internal CanvasGroup m_limitsGroup = null!;
    internal Label m_titleText = null!;
    internal Label m_progressionText = null!;

    public void UpdateText(int current, int max) => m_progressionText.Text = $"{current}/{max}";

    public void HideText() => m_progressionText.SceneObject.SetActive(false);

    public void SetTitleText(string text) => m_titleText.Text = text;

    public void SetPinInmage(Sprite? pin, Sprite? pinOutline) =>
        (m_pin.Sprite, m_pinOutline.Sprite) = (pin, pinOutline);

    public void SetLimitsColor(Color color)
    {
        // The alpha of the given colour is replaced by one half.
        foreach (var limit in m_limits)
            limit.Color = color.WithAlpha(0.5f);
    }

    public void SetPositionAndSize(Vector3 position, Vector2 size)
    {
        m_areaCanvas.LocalPosition = position;
        // A scale of one leaves the size to SizeDelta alone.
        m_areaCanvas.LocalScale = Vector3.One;
        m_areaCanvas.SizeDelta = size;
    }

    public void Show(bool instant)
    {
        // Activated before the fade, since an inactive object would not show it.
        SceneObject.SetActive(true);
        if (instant)
            m_limitsGroup.Alpha = 1;
        else
            m_limitsGroup.TweenFade(1, FadeTime).On(Clock.Real);
    }

    public void Hide(bool instant)
    {
        if (!instant)
        {
            // This fade follows the game clock, whereas Show and ClearAnimation use the real one.
            FadeAway(Clock.Game);
            return;
        }

        SceneObject.SetActive(false);
        // With alpha back at zero, a later animated Show fades in from nothing.
        m_limitsGroup.Alpha = 0;
    }

    public void ClearAnimation(bool instant)
    {
        if (instant)
        {
            Hide(instant: true);
            return;
        }

        // The highlight grows from 0.7 to 1.2 in the same half second as the fade, so both end
        // together.
        m_highlight.Transform.TweenScale(1.2f, FadeTime).From(new Vector3(0.7f)).On(Clock.Real);
        FadeAway(Clock.Real);
    }

    private void FadeAway(Clock clock) =>
        m_limitsGroup.TweenFade(0, FadeTime).On(clock).OnComplete(() => SceneObject.SetActive(false));
}
