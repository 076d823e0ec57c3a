namespace Tobble.Engine;

/// <summary>Which time something runs on.</summary>
public enum Clock
{
    /// <summary>Follows <see cref="Time.Scale"/>, and stands while the game is paused.</summary>
    Game,
    Real,
}
