namespace Tobble;

/// <summary>The loading step of the location and structure events, which need nothing loaded.</summary>
public sealed class ZaraZividaEventsManager : Singleton<ZaraZividaEventsManager>
{
    private LoadingElement m_loadingElement = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    private void Load() => m_loadingElement.EndLoading(true);
}
