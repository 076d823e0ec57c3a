namespace Tobble.Engine;

/// <summary>The letter keys that went down for this frame. The host, or a script, queues them.</summary>
public static class Keyboard
{
    private static uint _queued;
    private static uint _current;

    public static void Press(char letter) => _queued |= BitOf(letter);

    public static bool WentDown(char letter) => (_current & BitOf(letter)) != 0;

    internal static void BeginFrame() => (_current, _queued) = (_queued, 0);

    private static uint BitOf(char letter) => char.IsAsciiLetterUpper(letter) ? 1u << (letter - 'A') : 0;
}
