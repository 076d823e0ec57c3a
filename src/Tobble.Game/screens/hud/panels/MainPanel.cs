namespace Tobble.UI;

/// <summary>An empty panel, to which the win panel leads.</summary>
public sealed class MainPanel : AUIPanel
{
    protected override IEnumerator<Wait> ShowCR(float delay, bool instant) => ShowWithoutLockCR(delay, instant);
}
