namespace Tobble.UI;

/// <summary>The hint to tap.</summary>
public sealed class TapLoopTuto : ALoopTuto
{
    protected override bool HasInput => InputManager.touch.down;
}
