namespace Tobble.BehaviourTree;

/// <summary>A variable that holds an animator.</summary>
public class DataAnimator : DataVariable<Animator>
{
    public static implicit operator DataAnimator(Animator value) => new() { Value = value };
}
