/*
 * Feeds the animator from events and passes the clips' moments back out. The handlers for
 * velocity, weapon, attack, fleeing and vehicle hits are subscribed in OnPluginInit and write
 * floats, bools or triggers to m_anim. In the other direction the clips call Attack, Knock,
 * SpecialAttack and Footsteps, of which the first three are raised again as events. The two eased
 * speeds carry over from one velocity event to the next until Clear zeroes them on revival.
 * RebindKeepingParameters serves a change of model in mid-game.
 */
namespace Tobble;

public partial class HumanoidSkinEntityPlugin
{
    /// <summary>
    /// Share of the remaining gap closed at each velocity event, not per second: when the speed
    /// drops from 5 to 0, the animator is shown 4, then 3.2, then 2.56.
    /// </summary>
    private const float SlowDownShare = 0.2f;
    private const float FootstepInterval = 0.2f;
    private const float SlowestAudibleWalk = 0.05f;

    private static readonly ParameterId m_animHashMovementSpeed = "MovementSpeed";
    private static readonly ParameterId m_animHashMovementSpeedStrafe = "MovementSpeedStrafe";
    private static readonly ParameterId m_animHashMovementSpeedMultiplicator = "MovementSpeedMultiplicator";
    private static readonly ParameterId m_animHashWeaponType = "WeaponType";
    private static readonly ParameterId m_animHashAttackSpeedMultiplier = "AttackSpeedMultiplier";
    private static readonly ParameterId m_animHashAttack = "Attack";
    private static readonly ParameterId m_animHashOnTrigger = "OnTrigger";
    private static readonly ParameterId m_animHashHit = "Hit";
    private static readonly ParameterId m_animHashHitType = "HitType";
    private static readonly ParameterId m_animHashKnock = "Knock";
    private static readonly ParameterId m_animHashDriving = "Driving";
    private static readonly ParameterId m_animHashFleeing = "Fleeing";
    private static readonly ParameterId m_animHashPreSpecialAttack = "PreSpecialAttack";
    private static readonly ParameterId m_animHashSpecialAttack = "SpecialAttack";
    private static readonly ParameterId m_animHashFall = "Fall";
    private static readonly ParameterId m_animHashFallType = "FallType";

    internal ParticleSystem? m_footstepPS;
    internal ParticleSystem? m_sweatingPS;
    internal bool m_playFootStepSFX;

    private float m_lastForwardAnimationSpeed;
    private float m_lastStrafeAnimationSpeed;
    /// <summary>
    /// Negative infinity lets the very first step pass the interval test, whatever Time.Now is.
    /// </summary>
    private float m_lastFootStepTime = float.NegativeInfinity;

    public event Action? onAttack;
    public event Action? onKnock;
    public event Action? onSpecialAttack;

    private bool CanPlayFootstep => Time.Now - m_lastFootStepTime > FootstepInterval;

    public void PlayPreSpecialAttack() => m_anim.SetTrigger(m_animHashPreSpecialAttack);

    public void PlaySpecialAttack() => m_anim.SetTrigger(m_animHashSpecialAttack);

    /// <summary>Called by the clips, like the three that follow.</summary>
    public void Attack() => onAttack?.Invoke();

    public void Knock() => onKnock?.Invoke();

    public void SpecialAttack() => onSpecialAttack?.Invoke();

    public void Footsteps()
    {
        // Reads back the eased forward speed, so pure strafing or walking backwards counts as too
        // slow. Without a particle system the sound is skipped too, and a refused step does not
        // restart the interval.
        if (m_footstepPS == null || m_anim.GetFloat(m_animHashMovementSpeed) < SlowestAudibleWalk || !CanPlayFootstep)
            return;

        m_lastFootStepTime = Time.Now;
        m_footstepPS.Play();
        if (m_playFootStepSFX)
            SoundManager.instance.PlaySound(SoundKeys.Sfx.Walking);
    }

    /// <summary>Speeding up shows at once; slowing down eases out.</summary>
    private static float Follow(ref float shown, float speed) =>
        shown = speed > shown ? speed : Maths.Lerp(shown, speed, SlowDownShare);

    private void OnDisplacement(Vector3 velocity)
    {
        // Follow writes the shown speed back through the ref, so the next event eases on from it.
        // A negative speed counts as slowing down: shown 2 and speed -1 give 1.4.
        m_anim.SetFloat(m_animHashMovementSpeed, Follow(ref m_lastForwardAnimationSpeed, velocity.Z));
        m_anim.SetFloat(m_animHashMovementSpeedStrafe, Follow(ref m_lastStrafeAnimationSpeed, velocity.X));
        // The floor of 1 keeps the clips from playing slower than normal: a config value of 1.2
        // with an archetype speed of 0.5 gives 0.6, which becomes 1.
        m_anim.SetFloat(
            m_animHashMovementSpeedMultiplicator,
            MathF.Max(GameConfig.current.game.movementSpeedMultiplier * Archetype.speed, 1)
        );
    }

    private void OnWeaponChanged(Weapon weapon)
    {
        Hold(weapon);
        m_anim.SetInt(m_animHashWeaponType, (int)weapon.Data.animationSet);
        // Without bullets the multiplier is the reciprocal of animationSpeed, so a larger
        // animationSpeed gives a slower attack; with bullets it stays at 1.
        m_anim.SetFloat(m_animHashAttackSpeedMultiplier, weapon.Data.useBullets ? 1 : 1 / weapon.Data.animationSpeed);
        weapon.onPrepareForShoot += TryAim;
    }

    private void OnAttackStateChanged(bool isAttacking)
    {
        m_anim.SetBool(m_animHashAttack, isAttacking);
        if (!isAttacking)
            Skin.IK.ReleaseAim();
    }

    private void OnWeaponTriggered() => m_anim.SetTrigger(m_animHashOnTrigger);

    private void KnockAnimation() => m_anim.SetTrigger(m_animHashKnock);

    private void OnStartFleeing()
    {
        m_anim.SetBool(m_animHashFleeing, true);
        m_sweatingPS?.Play();
    }

    private void OnStopFleeing()
    {
        m_anim.SetBool(m_animHashFleeing, false);
        m_sweatingPS?.Stop();
    }

    private void OnHitByVehicle()
    {
        // The offset is not normalized, so the dot product is how far ahead along Forward the
        // player stands: 2 units ahead gives fall type 1, while 0.3 ahead or anywhere behind gives
        // 0.
        var isHitFromAhead =
            Vector3.Dot(Transform.Forward, PlayerEntity.instance.Transform.Position - Transform.Position) >= 0.5f;
        m_anim.SetTrigger(m_animHashFall);
        m_anim.SetInt(m_animHashFallType, isHitFromAhead ? 1 : 0);
    }

    private void RebindKeepingParameters()
    {
        // ToList has to run the query before Rebind, since a lazy one would read the values after
        // the reset. Bools and ints travel as floats too, and triggers are left out because they
        // are requests, not lasting state.
        var kept = m_anim
            .Parameters.Where(parameter => parameter.Kind != ParameterKind.Trigger)
            .Select(parameter => (parameter.Name, Value: m_anim.GetFloat(parameter.Name)))
            .ToList();
        m_anim.Rebind();
        foreach (var (name, value) in kept)
            m_anim.SetFloat(name, value);
    }
}
