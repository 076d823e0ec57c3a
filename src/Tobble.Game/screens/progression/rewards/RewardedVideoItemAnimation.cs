/*
 * Plays the firing effects of a weapon, one by its index or all in turn in a loop that runs until
 * it is stopped.
 */
namespace Tobble.UI;

/// <summary>Fires the effects of an offered weapon, at the events of its clip.</summary>
public sealed class RewardedVideoItemAnimation : Component
{
    internal ParticleSystem[] m_shootFXs = [];
    internal float m_miniGunShootFrq = 0.3f;

    private Routine? m_animCR;

    public void PlayMiniGunFXAE()
    {
        // A second start without a stop would otherwise leave two loops running.
        StopMiniGunFXAE();
        m_animCR = StartRoutine(MiniGunCR());
    }

    public void StopMiniGunFXAE() => StopRoutine(m_animCR);

    public void PlayShootFXAE(int index) => m_shootFXs[index].Restart();

    private IEnumerator<Wait> MiniGunCR()
    {
        // Three effects play as 0, 1, 2, 0 and so on, spaced in real seconds since the popup stops
        // game time.
        for (var index = 0; ; index = (index + 1) % m_shootFXs.Length)
        {
            PlayShootFXAE(index);
            yield return Wait.RealSeconds(m_miniGunShootFrq);
        }
    }
}
