/*
 * Keeps the visible figure in step with its entity. OnPluginInit puts the model in place, binds
 * the animator to it and subscribes the handlers; after that the overrides for damage, death,
 * revival and vehicles drive the animator, the ragdoll and the renderer of the current Skin. Death
 * hands the bones to physics and starts delayed calls, and revival undoes this through Clear. The
 * model can be swapped while the game runs, so code should reach its parts through Skin and carry
 * over whatever hangs on the old one.
 */
namespace Tobble;

/// <summary>Dresses a character in his model, arms it, and shows his hits, rides, death and revival on it.</summary>
public partial class HumanoidSkinEntityPlugin : EntityPlugin
{
    private const float DeathEffectDelay = 1;
    /// <summary>
    /// The ragdoll stops before the body's time is up: with a stay of 10 seconds, physics ends
    /// after 9.
    /// </summary>
    private const float RagdollShareOfStay = 0.9f;

    internal Transform m_skinParent = null!;
    internal Animator m_anim = null!;
    internal ParticleSystem? m_deathPS;

    private HumanoidSkin? m_skin;
    private Tween? m_skinTween;
    private Tween? m_ragdollEndCall;

    /// <summary>
    /// Null until SetUpSkinModel has run in OnPluginInit, despite the non-nullable type.
    /// </summary>
    public HumanoidSkin Skin => m_skin!;

    private HumanoidEntityArchetype Archetype => (HumanoidEntityArchetype)m_linkedEntity.Archetype;
    private DisplacementEntityPlugin? m_displacementPlugin => m_linkedEntity.DisplacementPlugin;
    private TargetingEntityPlugin? m_targetingPlugin => m_linkedEntity.TargetingPlugin;

    public void SetActiveSkin(bool isActive) => m_skinParent.SceneObject.SetActive(isActive);

    public void TryAim()
    {
        // The pattern also fails on a missing plugin or weapon, so past this point there is a gun,
        // though its target may still be null.
        if (
            m_linkedEntity.IsDead
            || m_targetingPlugin is not { equipedWeapon.Data.useBullets: true, Target: var target }
        )
            return;
        if (target != null)
            Skin.IK.AimForTarget(target.Transform.Position);
    }

    protected override void OnPluginInit()
    {
        // SetActiveSkin can hide the figure for a whole ride, and parameters such as Driving must
        // survive that.
        m_anim.KeepsStateWhenInactive = true;
        // The model has to be in place before Rebind, which ties the animator to the bones it
        // finds.
        SetUpSkinModel();
        m_anim.Rebind();
        m_skinParent.LocalScale *= Archetype.scaleFactor;

        m_linkedEntity.onHitByVehicle += OnHitByVehicle;
        // The plugins are optional and the casts below give null for other kinds of entity, so
        // each subscription is made just where its source exists.
        m_displacementPlugin?.onVelocityChange += OnDisplacement;
        m_targetingPlugin?.onWeaponEquiped += OnWeaponChanged;
        m_targetingPlugin?.onAttackStateChanged += OnAttackStateChanged;
        (m_targetingPlugin as AttackingEntityPlugin)?.onWeaponTriggered += OnWeaponTriggered;
        (m_targetingPlugin as PlayerAttackingEntityPlugin)?.onKnockableNearby += KnockAnimation;
        (m_displacementPlugin as NPCDisplacementEntityPlugin)?.onStartFleeing += OnStartFleeing;
        (m_displacementPlugin as NPCDisplacementEntityPlugin)?.onStopFleeing += OnStopFleeing;
        (m_linkedEntity as HelperNPCEntity)?.onHelperStateChanged += OnHelperAssigned;
        if (m_linkedEntity is PlayerEntity)
            GameDatas.onSkinEquiped += OnNewSkinEquipped;
    }

    /// <summary>Everything else that the skin listens to is on its own object, and goes with it.</summary>
    protected override void OnPluginRelease()
    {
        // This event is static and would keep calling a released plugin. Removing a handler that
        // was never added does nothing, so no test for the player is needed.
        GameDatas.onSkinEquiped -= OnNewSkinEquipped;
        m_sweatingPS?.Stop();
        m_skinTween?.Kill();
    }

    protected override void OnTakeDamage(Entity.DamageInfos infos) => TakeDamageFeedback(infos);

    protected override void OnSelfDeath(Entity.DamageInfos infos)
    {
        if (infos.dontPlayDeathAnimations)
            return;

        if (m_deathPS != null)
        {
            // Hidden while it waits at the head's position; PlayDeathEffect shows and plays it
            // once the delay is over.
            m_deathPS.SceneObject.SetActive(false);
            m_deathPS.Transform.Position = Skin.Ragdoll.bodyParts.head.Position;
            Tween.Delay(DeathEffectDelay, PlayDeathEffect, Clock.Real).WhileAlive(m_deathPS);
        }

        Skin.InstancedRenderer.DOFloat(0, InstancedRenderer.Saturation, 0.5f)?.WithEase(Ease.OutCubic);
        // Held in a local so that the delayed call below stops the ragdoll that fell, even if Skin
        // has become another model by then.
        var ragdoll = Skin.Ragdoll;
        ragdoll.RagdollAnimatorSwitch(m_anim, true);
        // Has to follow the switch above, because kinematic bodies do not respond to forces.
        ragdoll.AddExplosionForce(infos.hitPos, radius: 1, infos.hitForce, upForce: 0.2f);
        // Stopping the ragdoll leaves the animator off, so the body freezes as it lies. The handle
        // is kept so that Clear can cancel the call on an earlier revival.
        m_ragdollEndCall = Tween
            .Delay(
                GameConfig.current.game.timeBeforeNPCBodyDisapear * RagdollShareOfStay,
                () => ragdoll.SetRagdollState(false),
                Clock.Real
            )
            .WhileAlive(ragdoll);
        m_sweatingPS?.Stop();
    }

    protected override void OnSelfRevive()
    {
        Clear();
        m_skinTween = m_skinParent.TweenScale(1, 0.5f).From(Vector3.Zero);
    }

    protected override void OnVehicleRide(VehicleEntity vehicle)
    {
        var isPlayer = m_linkedEntity is PlayerEntity;
        // Anyone but the player is hidden for the ride, and so is the player in a vehicle that
        // does not show its rider.
        var isSeated = isPlayer && vehicle.VehicleArchetype.showEntityInVehicle;
        if (isPlayer)
            m_anim.SetBool(m_animHashDriving, true);
        SetActiveSkin(isSeated);
        if (!isSeated)
            return;

        // Parented to the body mesh, the figure follows its movement; position and rotation are
        // then set in world space from the seat.
        m_skinParent.SetParent(vehicle.bodyMeshFilter.Transform);
        m_skinParent.SetPositionAndRotation(vehicle.Seat.Position, vehicle.Seat.Rotation);
    }

    protected override void OnVehicleExit()
    {
        m_anim.SetBool(m_animHashDriving, false);
        // The parent comes first, since the local values below are relative to it.
        m_skinParent.SetParent(Transform);
        (m_skinParent.LocalPosition, m_skinParent.LocalRotation, m_skinParent.LocalScale) = (
            Vector3.Zero,
            Quaternion.Identity,
            Vector3.One
        );
        SetActiveSkin(true);
    }

    private void SetUpSkinModel()
    {
        // The first call picks up the model already under the parent. It stays if the archetype
        // has none for this faction; otherwise the template replaces it.
        m_skin ??= m_skinParent.GetInChildren<HumanoidSkin>();
        if (Archetype.GetSkin(m_linkedEntity.Faction) is { } template)
            ReplaceSkin(template);
        // A fresh model brings its own IK, which needs the animator after each swap.
        Skin.IK.animator = m_anim;
        if (!Archetype.hasAura)
            return;

        Skin.MeshRenderer.Material = GameAssets.current.game.shineCharacterMaterial;
        Skin.InstancedRenderer.ResetAll();
    }

    private void ReplaceSkin(HumanoidSkin template)
    {
        var weapon = m_targetingPlugin?.equipedWeapon;
        // The weapon hangs in a hand socket of the old model and would be destroyed along with it,
        // so it is detached first and given to the new hands at the end.
        weapon?.SetParent(null);
        // Destroyed at once rather than later, because both callers of SetUpSkinModel go on to
        // rebind the animator, and the old bones should be gone by then.
        Scene.DestroyNow(m_skin?.SceneObject);
        m_skin = Scene.Instantiate(template, m_skinParent);
        if (weapon != null)
            Hold(weapon);
    }

    private void OnNewSkinEquipped()
    {
        SetUpSkinModel();
        RebindKeepingParameters();
    }

    private void Hold(Weapon weapon)
    {
        var hands = Skin.IK;
        weapon.SetParent(hands.handGrabSocket);
        hands.leftHandtarget = weapon.Skin?.LeftHandIkTarget;
        // IK runs just for weapons that offer a place for the left hand; a weapon without a skin
        // or such a target turns it off.
        hands.Enabled = hands.hasIK = hands.leftHandtarget != null;
    }

    private void TakeDamageFeedback(Entity.DamageInfos infos)
    {
        // Pushes the character straight away from a player with a gun: with the player at x = 3,
        // the character at x = 1 and a knockback of 0.2, he lands at x = 0.8. Other attackers
        // cause no push, but the flash and hit clip below still play.
        if (
            infos.entityAttacker is PlayerEntity { TargetingPlugin.equipedWeapon.Data: { useBullets: true } gun } player
        )
            Transform.Position -= (player.Transform.Position - Transform.Position).Normalized() * gun.knockback;

        Skin.InstancedRenderer.Flash();
        m_anim.SetFloat(m_animHashHitType, Rng.Cosmetic.Value);
        m_anim.SetTrigger(m_animHashHit);
    }

    private void OnHelperAssigned(HelperNPCEntity helper, HelperState state)
    {
        if (state == HelperState.FollowPlayer)
            Skin.InstancedRenderer.Flash();
    }

    private void PlayDeathEffect()
    {
        m_deathPS!.SceneObject.SetActive(true);
        m_deathPS.Play();
    }

    private void Clear()
    {
        var renderer = Skin.InstancedRenderer;
        // The fade to grey from the death may still be running and would fight the fade back to
        // full colour.
        renderer.KillTweens();
        renderer.DOFloat(1, InstancedRenderer.Saturation, 0.3f);
        renderer.DOFloat(0, InstancedRenderer.Brightness, 0.3f);

        // Left running, this call could cut short the ragdoll of a second death that follows soon
        // after.
        m_ragdollEndCall?.Kill();
        Skin.Ragdoll.RagdollAnimatorSwitch(m_anim, false);
        // Otherwise the first velocity events after revival would ease down from the speed he had
        // when he died.
        m_lastForwardAnimationSpeed = m_lastStrafeAnimationSpeed = 0;

        // The blow that killed set these on an animator that was switched off before it could use them.
        m_anim.ResetTrigger(m_animHashHit);
        m_anim.ResetTrigger(m_animHashFall);
    }
}
