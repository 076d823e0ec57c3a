namespace Tobble.BehaviourTree;

/// <summary>A variable that holds a trail.</summary>
public class DataTrailRenderer : DataVariable<TrailRenderer>
{
    public static implicit operator DataTrailRenderer(TrailRenderer value) => new() { Value = value };
}
