namespace Tobble.UI;

/// <summary>Opens the win panel.</summary>
public sealed class WinDebugBtn : ADebugBtn
{
    protected override void OnClick() => Screens.OpenPanel<WinPanel>().Init();
}
