namespace Tobble;

/// <summary>The publisher's loading step, which has nothing to wait for.</summary>
public sealed class OrvelManager : SingletonPersistant<OrvelManager>
{
    private LoadingElement m_loadingElement = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    private void Load() => m_loadingElement.EndLoading(true);
}
