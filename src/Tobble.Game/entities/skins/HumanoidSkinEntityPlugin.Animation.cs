namespace Tobble;

public partial class HumanoidSkinEntityPlugin
{
    private const float SlowDownShare = 0.2f;
    private const float FootstepInterval = 0.2f;
    private const float SlowestAudibleWalk = 0.05f;

    internal ParticleSystem? m_footstepPS;
    internal ParticleSystem? m_sweatingPS;
    internal bool m_playFootStepSFX;

    private float m_lastForwardAnimationSpeed;
    private float m_lastStrafeAnimationSpeed;
    private float m_lastFootStepTime = float.NegativeInfinity;

    public event Action? onAttack;
    public event Action? onKnock;
    public event Action? onSpecialAttack;

    private bool CanPlayFootstep => Time.Now - m_lastFootStepTime > FootstepInterval;

    public void PlayPreSpecialAttack() => m_anim.SetTrigger(Parameters.PreSpecialAttack);

    public void PlaySpecialAttack() => m_anim.SetTrigger(Parameters.SpecialAttack);

    /// <summary>Called by the clips, like the three that follow.</summary>
    public void Attack() => onAttack?.Invoke();

    public void Knock() => onKnock?.Invoke();

    public void SpecialAttack() => onSpecialAttack?.Invoke();

    public void Footsteps()
    {
        if (m_footstepPS == null || m_anim.GetFloat(Parameters.MovementSpeed) < SlowestAudibleWalk || !CanPlayFootstep)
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
        m_anim.SetFloat(Parameters.MovementSpeed, Follow(ref m_lastForwardAnimationSpeed, velocity.Z));
        m_anim.SetFloat(Parameters.MovementSpeedStrafe, Follow(ref m_lastStrafeAnimationSpeed, velocity.X));
        m_anim.SetFloat(
            Parameters.MovementSpeedMultiplicator,
            MathF.Max(GameConfig.current.game.movementSpeedMultiplier * Archetype.speed, 1)
        );
    }

    private void OnWeaponChanged(Weapon weapon)
    {
        Hold(weapon);
        m_anim.SetInt(Parameters.WeaponType, (int)weapon.Data.animationSet);
        m_anim.SetFloat(Parameters.AttackSpeedMultiplier, weapon.Data.useBullets ? 1 : 1 / weapon.Data.animationSpeed);
        weapon.onPrepareForShoot += TryAim;
    }

    private void OnAttackStateChanged(bool isAttacking)
    {
        m_anim.SetBool(Parameters.Attack, isAttacking);
        if (!isAttacking)
            Skin.IK.ReleaseAim();
    }

    private void OnWeaponTriggered() => m_anim.SetTrigger(Parameters.OnTrigger);

    private void KnockAnimation() => m_anim.SetTrigger(Parameters.Knock);

    private void OnStartFleeing()
    {
        m_anim.SetBool(Parameters.Fleeing, true);
        m_sweatingPS?.Play();
    }

    private void OnStopFleeing()
    {
        m_anim.SetBool(Parameters.Fleeing, false);
        m_sweatingPS?.Stop();
    }

    private void OnHitByVehicle()
    {
        var isHitFromAhead =
            Vector3.Dot(Transform.Forward, PlayerEntity.instance.Transform.Position - Transform.Position) >= 0.5f;
        m_anim.SetTrigger(Parameters.Fall);
        m_anim.SetInt(Parameters.FallType, isHitFromAhead ? 1 : 0);
    }

    private void RebindKeepingParameters()
    {
        var kept = m_anim
            .Parameters.Where(parameter => parameter.Kind != ParameterKind.Trigger)
            .Select(parameter => (parameter.Name, Value: m_anim.GetFloat(parameter.Name)))
            .ToList();
        m_anim.Rebind();
        foreach (var (name, value) in kept)
            m_anim.SetFloat(name, value);
    }

    /// <summary>What the characters' animator controllers have to offer.</summary>
    private static class Parameters
    {
        public static readonly ParameterId MovementSpeed = "MovementSpeed";
        public static readonly ParameterId MovementSpeedStrafe = "MovementSpeedStrafe";
        public static readonly ParameterId MovementSpeedMultiplicator = "MovementSpeedMultiplicator";
        public static readonly ParameterId WeaponType = "WeaponType";
        public static readonly ParameterId AttackSpeedMultiplier = "AttackSpeedMultiplier";
        public static readonly ParameterId Attack = "Attack";
        public static readonly ParameterId OnTrigger = "OnTrigger";
        public static readonly ParameterId Hit = "Hit";
        public static readonly ParameterId HitType = "HitType";
        public static readonly ParameterId Knock = "Knock";
        public static readonly ParameterId Driving = "Driving";
        public static readonly ParameterId Fleeing = "Fleeing";
        public static readonly ParameterId PreSpecialAttack = "PreSpecialAttack";
        public static readonly ParameterId SpecialAttack = "SpecialAttack";
        public static readonly ParameterId Fall = "Fall";
        public static readonly ParameterId FallType = "FallType";
    }
}
