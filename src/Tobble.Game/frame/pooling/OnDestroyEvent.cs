namespace Tobble;

/// <summary>Reports the destruction of its object.</summary>
public class OnDestroyEvent : Component
{
    public Action<SceneObject>? onDestroy;

    protected override void OnDestroyed() => onDestroy?.Invoke(SceneObject);
}
