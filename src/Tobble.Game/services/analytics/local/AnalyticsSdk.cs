namespace Tobble;

/// <summary>The scene object of an analytics service that wants one. It lives for the whole run.</summary>
public sealed class AnalyticsSdk : Component
{
    internal IAnalyticsService m_service = null!;

    protected override void OnCreate() => Scene.KeepAcrossLoads(SceneObject);
}
