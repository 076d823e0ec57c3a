namespace Tobble;

/// <summary>A pooled pickup, which flies to the player when he touches it and pays on arrival.</summary>
public class AnimatedCollectibleTester : PoolElement
{
    internal Collider m_trigger = null!;
    internal AnimatedCollectible m_animatedCollectible = null!;
    internal float m_collectableDelay = 0.5f;

    private protected Tween? m_loopTween;
    private float m_timeWhenSpawned;
    private Tween? m_pendingTrigger;

    private protected float TimeUntilCollectable => m_timeWhenSpawned + m_collectableDelay - Time.Now;
    private protected bool IsTriggerPending => m_pendingTrigger is { IsActive: true };

    /// <summary>Takes the volume and the flight of its own object.</summary>
    public void Reset() => (m_trigger, m_animatedCollectible) = (Require<Collider>(), Require<AnimatedCollectible>());

    public override void OnStartUse()
    {
        base.OnStartUse();
        m_timeWhenSpawned = Time.Now;
    }

    public override void Discard()
    {
        m_pendingTrigger?.Kill();
        StandStill();
        m_animatedCollectible.Land();
        base.Discard();
        m_trigger.Enabled = true;
    }

    /// <summary>Sends the pickup to the player, with no questions asked.</summary>
    public virtual void Trigger()
    {
        VibrationManager.Haptic(HapticPreset.LightImpact);
        m_trigger.Enabled = false;
        StandStill();
        m_animatedCollectible.GoToTransform(PlayerEntity.instance.Transform, OnCollect);
    }

    protected virtual bool TriggerCondition() => true;

    protected virtual void ProcessTrigger()
    {
        if (TimeUntilCollectable <= 0)
        {
            Trigger();
            return;
        }

        m_pendingTrigger = Tween.Delay(TimeUntilCollectable, Trigger, Clock.Real);
        m_trigger.Enabled = false;
    }

    protected virtual void OnCollect()
    {
        VibrationManager.Haptic(HapticPreset.LightImpact);
        Discard();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.BelongsToPlayer && TriggerCondition())
            ProcessTrigger();
    }

    /// <summary>Ends the throw too, which would otherwise pull against the flight or the next use.</summary>
    private void StandStill()
    {
        m_loopTween?.Kill();
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
    }
}
