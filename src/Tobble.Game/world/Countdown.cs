namespace Tobble;

/// <summary>The text of the world's timers.</summary>
internal static class Countdown
{
    public static string Text(double seconds) =>
        TimeSpan
            .FromSeconds(Math.Max(seconds, 0))
            .ToString(@"mm\:ss", System.Globalization.CultureInfo.InvariantCulture);
}
