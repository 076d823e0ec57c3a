namespace Tobble;

/// <summary>A component of which one instance is registered. A destroyed instance equals null, so the next takes over.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public static T instance = null!;

    public static T Instance => instance;

    protected override void OnCreate()
    {
        if (instance == null)
        {
            instance = (T)this;
            return;
        }

        Log.Error("Multiple singleton " + GetType().FullName + " - destroying");
        Scene.Destroy(SceneObject);
    }
}
