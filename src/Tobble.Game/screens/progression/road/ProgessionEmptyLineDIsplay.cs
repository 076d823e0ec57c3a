namespace Tobble.UI;

/// <summary>A spacer of the road.</summary>
public sealed class ProgessionEmptyLineDIsplay : AExpRoadLineContentDisplay
{
    public override void Init(int level, int lineIndex, ExpRoadPanel panel) => Place(level, lineIndex, panel);

    public override void UpdateInfo() { }

    public override void OnLevelUp() { }
}
