namespace Tobble;

/// <summary>The text of the world's timers.</summary>
internal static class Countdown
{
    /// <summary>
    /// The whole seconds to show for a time left: counted up, so that a timer reads 00:00 only once it has run out,
    /// not for the whole of its last second, and shows its full time as it starts.
    /// </summary>
    public static long SecondsOf(double remaining) => (long)Math.Ceiling(Math.Max(remaining, 0));

    public static string Text(long seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", System.Globalization.CultureInfo.InvariantCulture);
}
