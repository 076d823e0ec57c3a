namespace Tobble.UI;

/// <summary>Knows how to grey one part of a widget. Every part starts in its normal look.</summary>
public abstract class ABlackVeilableComponent : Component
{
    internal bool m_debugGrayScaleActive;

    public abstract void SetBlackVeilMode(bool isBlackVeil);

    /// <summary>Authoring: shows the look that the test switch asks for.</summary>
    public void TestGrayScale() => SetBlackVeilMode(m_debugGrayScaleActive);

    protected override void OnCreate()
    {
        m_debugGrayScaleActive = false;
        SetBlackVeilMode(false);
    }
}
