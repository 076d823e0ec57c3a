namespace Tobble.UI;

/// <summary>Turns an authored "ignore time scale" flag into a clock.</summary>
internal static class Clocks
{
    public static Clock For(bool ignoreTimeScale) => ignoreTimeScale ? Clock.Real : Clock.Game;
}
