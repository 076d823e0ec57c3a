namespace Tobble.UI;

/// <summary>Opens the death popup.</summary>
public sealed class LoseDebugBtn : ADebugBtn
{
    protected override void OnClick() => Screens.OpenPopup<WastedPopup>();
}
