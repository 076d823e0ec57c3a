namespace Tobble.UI;

/// <summary>A full-screen window. Exactly one is current.</summary>
public abstract class AUIPanel : AUIWindow
{
    protected override void OnHideFinished()
    {
        base.OnHideFinished();
        SetCanvasEnable(false);
        if (UIManager.instance != null)
            UIManager.instance.OnPanelClosed(this);
    }
}
