/*
 * Shows one dot as on or off, by swapping two objects or by recolouring, at once or after a punch
 * of its scale. Both setters reset the one-shot animations before they apply the new state.
 */
namespace Tobble.UI;

/// <summary>One dot of a row of levels.</summary>
public sealed class UpgradeDot : Component
{
    internal RectTransformAnimation m_rectAnimation = null!;

    /// <summary>What is shown when off, then when on.</summary>
    internal SceneObject[] m_offOnGoArray = [];

    internal AColorChanger? m_colorChanger;

    public void SetHighlightGOActive(bool on)
    {
        m_rectAnimation.ResetAllOneShotAnimation();
        m_offOnGoArray[0].SetActive(!on);
        m_offOnGoArray[1].SetActive(on);
    }

    public void SetColorPreset(ColorChangerPreset? preset)
    {
        m_rectAnimation.ResetAllOneShotAnimation();
        // Needs a colour changer to be assigned; the highlight methods work without one.
        m_colorChanger!.UpdateColors(preset);
    }

    public void Bounce() => m_rectAnimation.DoPunchScale();

    /// <summary>
    /// The switch is the punch's callback, so the dot keeps its old look until then.
    /// </summary>
    public void BounceThenChangeHighlightedGOActive(bool on) =>
        m_rectAnimation.DoPunchScale(() => SetHighlightGOActive(on));

    public void BounceThenChangePresetColor(ColorChangerPreset? preset) =>
        m_rectAnimation.DoPunchScale(() => SetColorPreset(preset));
}
