namespace Tobble.UI;

/// <summary>A spacer of the road.</summary>
public sealed class ProgessionEmptyLineDIsplay : AExpRoadLineContentDisplay
{
    /// <summary>The spacer's height in a window wider than it is high; null keeps the one that it was made with.</summary>
    internal float? m_wideRectHeight;

    private float m_rectHeight;

    public override void Init(int level, int lineIndex, ExpRoadPanel panel)
    {
        m_rectHeight = SizeDelta.Y;
        Place(level, lineIndex, panel);
    }

    public override void FitToWindow()
    {
        base.FitToWindow();
        if (m_wideRectHeight is { } wide)
            SizeDelta = SizeDelta.WithY(Screen.IsWide ? wide : m_rectHeight);
    }

    public override void UpdateInfo() { }

    public override void OnLevelUp() { }
}
