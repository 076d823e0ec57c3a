namespace Tobble;

/// <summary>A way out of some trouble that the HUD offers for a video.</summary>
public sealed class InstantRVEffect : DataAsset
{
    /// <summary>Also the video's placement.</summary>
    public string effectName = "";
    public Sprite rvButtonVisual = null!;
    public InstantRVEffectManager.TriggerTypes triggerType;

    /// <summary>Real seconds for which the offer stays away after it was used or ran out.</summary>
    public float refillTimeDuration;
    public float activeTime;
    public float triggerProbability = 1;
}
