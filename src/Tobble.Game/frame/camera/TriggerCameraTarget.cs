namespace Tobble;

/// <summary>Is a camera target while something of the chosen layers stands in its trigger.</summary>
public class TriggerCameraTarget : Component
{
    internal CameraTarget m_targetSettings = null!;
    internal LayerMask m_layerToTarget;
    public readonly HashSet<SceneObject> objectsInTrigger = [];
    public Action<SceneObject>? onEnter;

    /// <summary>Raised when the last object has left.</summary>
    public Action? onActivate;
    public Action<SceneObject>? onExit;

    /// <summary>Raised when the first object has entered.</summary>
    public Action? onDeactivate;

    /// <summary>Aims the target at this object, and gives it a trigger if it has no collider.</summary>
    public void Reset()
    {
        m_targetSettings = new CameraTarget(Transform);
        if (Get<Collider>() == null)
            SceneObject.Add(new SphereCollider { IsTrigger = true, Radius = 1 });
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!m_layerToTarget.Contains(other.SceneObject.Layer) || !objectsInTrigger.Add(other.SceneObject))
            return;
        onEnter?.Invoke(other.SceneObject);
        if (objectsInTrigger.Count != 1)
            return;
        CameraManager.instance.AddTarget(m_targetSettings);
        onDeactivate?.Invoke();
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (!m_layerToTarget.Contains(other.SceneObject.Layer) || !objectsInTrigger.Remove(other.SceneObject))
            return;
        onExit?.Invoke(other.SceneObject);
        if (objectsInTrigger.Count != 0)
            return;
        CameraManager.instance.RemoveTarget(m_targetSettings);
        onActivate?.Invoke();
    }

    protected override void OnDeactivated()
    {
        objectsInTrigger.Clear();
        CameraManager.instance.RemoveTarget(m_targetSettings);
    }
}
