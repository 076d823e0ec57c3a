namespace Tobble.Engine;

/// <summary>The way up that the game asks a handheld screen to keep.</summary>
public enum ScreenOrientation
{
    Portrait,
    Landscape,
    Automatic,
}
