namespace Tobble;

/// <summary>Decides whether the camera on its object keeps the scene's depth.</summary>
public class WriteDepth : Component
{
    internal bool m_renderDepth;

    public void SetCameraDepth() => Require<Camera>().KeepsDepthTexture = m_renderDepth;

    public void OnEditorValidate() => SetCameraDepth();
}
