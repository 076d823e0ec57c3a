namespace Tobble;

/// <summary>Sends events as they are to the engine's own analytics service.</summary>
public sealed class EngineAnalyticsModule : AnalyticsModule
{
    internal IAnalyticsService m_service = null!;

    public override void Load() => loadingState = LoadingState.Loaded;

    public override void SendEvent(string eventName, EventParameters properties) =>
        m_service.Call("event", eventName, properties);
}
