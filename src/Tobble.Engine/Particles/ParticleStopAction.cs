namespace Tobble.Engine;

/// <summary>What happens to a particle system's object once it and the systems below it have died away.</summary>
public enum ParticleStopAction
{
    None,
    Deactivate,
    Destroy,
}
