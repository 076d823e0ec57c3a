namespace Tobble;

/// <summary>The base of the catalogues, which fix the names and parameters of the game's events.</summary>
public abstract class AnalyticsEvent
{
    private protected static GameDatas.Events Record => GameDatas.current.events;

    private protected static string Lower(Enum value) => value.ToString().ToLowerInvariant();

    private protected static void Send(string name, EventParameters parameters) =>
        AnalyticsManager.SendEvent(name, parameters);
}
