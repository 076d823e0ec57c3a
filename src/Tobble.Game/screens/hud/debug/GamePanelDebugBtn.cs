namespace Tobble.UI;

/// <summary>Opens the game's panel.</summary>
public sealed class GamePanelDebugBtn : ADebugBtn
{
    protected override void OnClick() => Screens.OpenPanel<GamePanel>();
}
