namespace Tobble;

/// <summary>A prop that wobbles and flashes when it is hit, and bursts when it is destroyed.</summary>
public class DestructibleEntity : Entity
{
    private const float Punch = 0.3f;
    private const float PunchDuration = 0.3f;

    internal ParticleSystem m_deathPS = null!;
    internal InstancedRenderer m_instancedRenderer = null!;

    private Tween? m_firstPunch;
    private Tween? m_secondPunch;

    public override void TakeDamage(DamageInfos infos)
    {
        base.TakeDamage(infos);
        if (IsDead || !(infos.damage.amount > 0))
            return;

        StopPunches();
        m_firstPunch = Transform.TweenPunchScale(new Vector3(Punch, 0, Punch), PunchDuration);
        m_secondPunch = Transform
            .TweenPunchScale(new Vector3(0, Punch, 0), PunchDuration)
            .WithDelay(0.1f)
            .OnComplete(() => Transform.LocalScale = Vector3.One);
        m_instancedRenderer.Flash();
    }

    public override void Death(DamageInfos infos)
    {
        StopPunches();
        if (SceneObject == null)
            return;

        // The burst is left behind for good, so a prop that was revived elsewhere has to fetch it.
        m_deathPS.Transform.SetParent(null);
        m_deathPS.Transform.Position = Transform.Position;
        m_deathPS.Play();
        base.Death(infos);
        SceneObject.SetActive(false);
    }

    private void StopPunches()
    {
        m_firstPunch?.Kill();
        m_secondPunch?.Kill();
        Transform.LocalScale = Vector3.One;
    }
}
