namespace Tobble.UI;

/// <summary>The line of an ordinary level.</summary>
public sealed class ExpRoadLineNewLevelDisplay : AExpRoadLineContentDisplay
{
    /// <summary>The line's height in a window wider than it is high; 0 keeps the one that it was made with.</summary>
    internal float m_wideRectHeight;

    private float m_rectHeight;

    public override void Init(int level, int lineIndex, ExpRoadPanel panel)
    {
        m_rectHeight = SizeDelta.Y;
        base.Init(level, lineIndex, panel);
    }

    public override void FitToWindow()
    {
        base.FitToWindow();
        if (m_wideRectHeight > 0)
            SizeDelta = SizeDelta.WithY(Screen.IsWide ? m_wideRectHeight : m_rectHeight);
    }
}
