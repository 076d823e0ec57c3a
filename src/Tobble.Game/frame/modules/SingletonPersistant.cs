/*
 * Keeps the registered instance's object across scene loads; a duplicate, which the base class
 * destroys, is left out.
 */
namespace Tobble;

/// <summary>A singleton that survives scene loads.</summary>
public abstract class SingletonPersistant<T> : Singleton<T>
    where T : SingletonPersistant<T>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (instance == this)
            Scene.KeepAcrossLoads(SceneObject);
    }
}
