namespace Tobble;

/// <summary>Gives the shaders their settings at start, and the real time every frame.</summary>
public class GraphicsManager : SingletonPersistant<GraphicsManager>
{
    private LoadingElement? m_loadingElement;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    protected override void Tick() => ShaderGlobals.SetFloat("Global_UnscaledTime", Time.Real);

    private void Load()
    {
        GameConfig.current.graphics.selectedShadingSettings.Init();
        m_loadingElement!.EndLoading(true);
    }
}
