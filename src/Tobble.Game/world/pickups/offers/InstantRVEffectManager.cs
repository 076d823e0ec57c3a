/*
 * Links the wanted level to the instant-effect offer on the HUD. A change of level goes out
 * through onDisplayEffect, which InstantRVEffectVisual hears; when its video is rewarded it raises
 * onRvEffectApplied, and the manager answers with onApplyEffect for the remembered effect's
 * trigger. Both events it listens to are static, so OnDestroyed must undo what OnCreate
 * subscribed.
 */
namespace Tobble;

/// <summary>Asks the HUD to offer an instant effect when its trouble starts, and passes the reward on.</summary>
public sealed class InstantRVEffectManager : Singleton<InstantRVEffectManager>
{
    public List<InstantRVEffect> instantRVEffects = [];

    private InstantRVEffect? m_currentInstantRVActivated;

    /// <summary>With whether to show the offer or to withdraw it.</summary>
    public static event Action<InstantRVEffect, bool>? onDisplayEffect;
    public static event Action<TriggerTypes>? onApplyEffect;

    public enum TriggerTypes
    {
        WantedUp,
        PlayerGetsDamaged,
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InstantRVEffectVisual.onRvEffectApplied += OnAppyEffect;
        PoliceManager.onWantedLevelChanged += OnWantedChanged;
    }

    protected override void OnDestroyed()
    {
        InstantRVEffectVisual.onRvEffectApplied -= OnAppyEffect;
        PoliceManager.onWantedLevelChanged -= OnWantedChanged;
    }

    private void OnWantedChanged(int wantedLevel, bool animateUI)
    {
        foreach (var effect in instantRVEffects.Where(effect => effect.triggerType == TriggerTypes.WantedUp))
        {
            m_currentInstantRVActivated = wantedLevel != 0 ? effect : null;
            onDisplayEffect?.Invoke(effect, wantedLevel != 0);
        }
    }

    private void OnAppyEffect()
    {
        // Back at level 0 the field is null, so a reward that arrives then raises nothing.
        if (m_currentInstantRVActivated != null)
            onApplyEffect?.Invoke(m_currentInstantRVActivated.triggerType);
    }
}
