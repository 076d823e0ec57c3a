namespace Tobble.UI;

/// <summary>Pays a gain of soft currency itself, multiplied after a video.</summary>
public sealed class CollectMultiplierBtnGroup() : ACollectBtnGroup("CollectMultiply")
{
    protected override void Collect(TobbleButton pressed) =>
        FlyGain(
            pressed,
            RVValidated
                ? (ulong)Math.Round(m_normalGain * (double)m_multiplier, MidpointRounding.AwayFromZero)
                : m_normalGain
        );
}
