/*
 * Gathers spawned experience in one buffer and hands it out as particles finish. SpawnXP announces
 * the full gain at once and starts a burst. Finished particles then report shares of the buffer,
 * so listeners of onFlyingXpReachTarget receive the total in steps.
 */
namespace Tobble.UI;

/// <summary>Flies sparks of experience to the gauge, and reports it in parts as they arrive.</summary>
public sealed class FlyingXpManager : Singleton<FlyingXpManager>
{
    /// <summary>Pairs of a particle count and the gain it starts at, ascending.</summary>
    public Vector2[] xpAmountToSpawnPerGainArray = [];
    internal UiEmitter m_particle = null!;
    internal RectTransform m_xpTargetRectTfm = null!;

    private ulong m_xpBuffer;

    public static event Action<ulong>? onSpawnXP;
    public static event Action<ulong>? onFlyingXpReachTarget;

    public Transform PlayerTransform => PlayerEntity.instance.Transform;

    public void SpawnXP(ulong xpToSpawn, Transform? originTfm = null)
    {
        if (xpToSpawn == 0)
            return;
        onSpawnXP?.Invoke(xpToSpawn);
        m_xpBuffer += xpToSpawn;
        (m_particle.Origin, m_particle.Target) = (originTfm ?? PlayerTransform, m_xpTargetRectTfm);
        m_particle.SetBurst(0, 0, Rng.Cosmetic.Range(2, 4));
        m_particle.Play();
    }

    public void OnFlyingXpReachTarget()
    {
        var live = (ulong)Math.Max(1, m_particle.ParticleCount);
        // The division's remainder goes with this share: 10 with 3 live gives 10 - 3 * 2 = 4, then
        // 3 and 3 as the count falls. With one or none live it is the whole buffer.
        var share = m_xpBuffer - m_xpBuffer / live * (live - 1);
        m_xpBuffer -= share;
        if (share != 0)
            onFlyingXpReachTarget?.Invoke(share);
    }

    /// <summary>
    /// Needs at least one pair. With (5, 10) and (8, 50), a gain of 7 gives 7, 30 gives 5 and 50
    /// gives 8.
    /// </summary>
    public int GetXPAmountToSpawnFromGain(ulong xpGain) =>
        xpGain < xpAmountToSpawnPerGainArray[0].Y
            ? (int)xpGain
            : (int)xpAmountToSpawnPerGainArray.Last(pair => pair.Y <= xpGain).X;

    protected override void OnBegin()
    {
        m_particle.ParticleFinished += OnFlyingXpReachTarget;
        m_particle.LastParticleFinished += OnFlyingXpReachTarget;
    }
}
