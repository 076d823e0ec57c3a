namespace Tobble.BehaviourTree;

/// <summary>A variable that holds a particle effect.</summary>
public class DataParticleSystem : DataVariable<ParticleSystem>
{
    public static implicit operator DataParticleSystem(ParticleSystem value) => new() { Value = value };
}
