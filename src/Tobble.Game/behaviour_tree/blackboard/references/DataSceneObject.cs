namespace Tobble.BehaviourTree;

/// <summary>A variable that holds a scene object.</summary>
public class DataSceneObject : DataVariable<SceneObject>
{
    public static implicit operator DataSceneObject(SceneObject value) => new() { Value = value };
}
