namespace Tobble;

/// <summary>The grime on a hideout's floor, which goes with its old owners.</summary>
public sealed class HubFloor : Component
{
    internal ProgressionHandler m_linkedProgressionHandler = null!;
    internal SceneObject m_dirtyFloor = null!;

    public void RefreshZonePart() => m_dirtyFloor = Transform.GetChild(0).SceneObject;

    protected override void OnCreate()
    {
        m_linkedProgressionHandler.onHubCapture += () => m_dirtyFloor.SetActive(false);
        m_dirtyFloor.SetActive(!m_linkedProgressionHandler.IsCleared);
    }
}
