namespace Tobble.UI;

/// <summary>Opens the main panel.</summary>
public sealed class MainPanelDebugBtn : ADebugBtn
{
    protected override void OnClick() => Screens.OpenPanel<MainPanel>();
}
