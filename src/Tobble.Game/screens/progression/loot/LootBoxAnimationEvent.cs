namespace Tobble.UI;

/// <summary>Hears the events of the loot bag's clips, plays its effects and passes the news to the screen.</summary>
public sealed class LootBoxAnimationEvent : Component
{
    internal ParticleSystem m_loopPS = null!;
    internal ParticleSystem m_floorWavePS = null!;
    internal ParticleSystem m_throwPS = null!;
    internal ParticleSystem? m_appearPS;

    public static event Action? onShowBagFinished;
    public static event Action? onBagThrowItem;

    public void OnBounceOnfloorAE()
    {
        m_loopPS.Stop();
        m_floorWavePS.Restart();
    }

    public void AEPlayLoopPS() => m_loopPS.Restart();

    public void OnShowBagFinishedAE() => onShowBagFinished?.Invoke();

    public void OnBagStartThrowItemAE()
    {
        m_throwPS.Restart();
        onBagThrowItem?.Invoke();
    }
}
