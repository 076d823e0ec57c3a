namespace Tobble.Content;

/// <summary>
/// Puts a piece of a screen where it belongs, once, in a frame in which the windows or the window's shape have changed,
/// and is off the ticks in between: what it follows changes only when a screen opens or closes or the window is resized.
/// </summary>
internal abstract class FollowsScreens : Component
{
    protected override void OnCreate()
    {
        UIManager.onWindowsChanged += Wake;
        Screen.Refitted += Wake;
    }

    protected override void OnDestroyed()
    {
        UIManager.onWindowsChanged -= Wake;
        Screen.Refitted -= Wake;
    }

    /// <summary>Late, so that whatever else changed the screens in the frame has done so.</summary>
    protected override void LateTick()
    {
        // First, so that word of a change that the settling itself brings about wakes it again.
        Enabled = KeepsWatch;
        Settle();
    }

    /// <summary>Whether it settles again every frame, as what it follows can change with no screen or window changing.</summary>
    protected virtual bool KeepsWatch => false;

    protected abstract void Settle();

    private void Wake() => Enabled = true;
}
