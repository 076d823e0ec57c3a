namespace Tobble.UI;

/// <summary>Plays an effect from its beginning, whether or not it is running.</summary>
internal static class EffectRestarts
{
    public static void Restart(this UiEmitter emitter)
    {
        emitter.Stop();
        emitter.Play();
    }

    public static void Restart(this ParticleSystem particles)
    {
        particles.Stop();
        particles.Play();
    }
}
