namespace Tobble;

/// <summary>Sends events with every value as text.</summary>
public sealed class ByteBrewAnalyticsModule : AnalyticsModule
{
    /// <summary>After the load, the instance made from it.</summary>
    internal AnalyticsSdk m_bytebrewTemplate = null!;

    public override void Load() => StartRoutine(LoadRoutine());

    public override void SendEvent(string eventName, EventParameters properties) =>
        m_bytebrewTemplate.m_service.Call("event", eventName, properties.AsText());

    private IEnumerator<Wait> LoadRoutine()
    {
        m_bytebrewTemplate = Scene.Instantiate(m_bytebrewTemplate);
        yield return Wait.Frame;
        m_bytebrewTemplate.m_service.Initialize();
        loadingState = LoadingState.Loaded;
    }
}
