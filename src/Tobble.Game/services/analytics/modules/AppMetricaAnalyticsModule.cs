namespace Tobble;

/// <summary>Sends events to a service that buffers them.</summary>
public sealed class AppMetricaAnalyticsModule : AnalyticsModule
{
    /// <summary>After the load, the instance made from it.</summary>
    public AnalyticsSdk appMetricaTemplate = null!;

    public override bool CanSendBuffer() => true;

    public override void Load() => StartRoutine(LoadRoutine());

    public override void SendEvent(string eventName, EventParameters properties) =>
        appMetricaTemplate.m_service.Call("event", eventName, properties);

    public override void SendBuffer() => appMetricaTemplate.m_service.Call("send_buffer");

    private IEnumerator<Wait> LoadRoutine()
    {
        appMetricaTemplate = Scene.Instantiate(appMetricaTemplate);
        yield return Wait.Frame;
        loadingState = LoadingState.Loaded;
    }
}
