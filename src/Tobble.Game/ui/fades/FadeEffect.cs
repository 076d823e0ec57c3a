namespace Tobble.UI;

/// <summary>The ways of covering the screen.</summary>
public enum FadeEffect
{
    Simple = 0,
    Logo = 1,
    FreezeScreen = 2,
}
