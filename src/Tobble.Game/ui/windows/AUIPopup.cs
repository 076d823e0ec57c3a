namespace Tobble.UI;

/// <summary>A window over the current panel. One is active at a time, and the others queue.</summary>
public abstract class AUIPopup : AUIWindow
{
    protected override void OnHideFinished()
    {
        base.OnHideFinished();
        if (UIManager.instance != null)
            UIManager.instance.OnPopupClosed(this);
    }
}
