namespace Tobble.UI;

/// <summary>An empty popup to try things in.</summary>
public sealed class DebugPopup : AClosablePopup
{
    public void Init() { }

    protected override IEnumerator<Wait> ShowCR(float delay, bool instant) => ShowWithoutLockCR(delay, instant);
}
