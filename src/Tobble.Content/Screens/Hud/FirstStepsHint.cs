namespace Tobble.Content;

/// <summary>
/// Once the player has walked, keeps the hand from greeting him each time that he leaves a shop, and then switches
/// itself off.
/// </summary>
internal sealed class FirstStepsHint : Component
{
    public required ALoopTuto Hint { get; init; }

    protected override void Tick()
    {
        if (InputManager.drag.isDragging && !InputManager.drag.delta.IsZero())
            Hint.startVisible = Enabled = false;
    }
}
