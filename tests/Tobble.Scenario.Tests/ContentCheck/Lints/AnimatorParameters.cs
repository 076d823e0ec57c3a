/*
 * Compares the parameter names that each kind of component needs with those that its animator's
 * controller has. Faults walks the components of the surveyed content, asks NeedsOf for pairs of
 * an animator and a space-separated list of names, and reports each name that is missing. The
 * table in NeedsOf is written by hand, so a component type without an arm there is passed over,
 * and a new parameter is checked only once it is listed.
 */
namespace Tobble.Scenario.Tests;

/// <summary>An animator has every parameter that its owner sets by name.</summary>
internal sealed class AnimatorParameters : Lint
{
    /// <summary>
    /// The space that ends the first piece keeps OnTrigger and Hit apart, since Faults splits the
    /// joined text at single spaces.
    /// </summary>
    private const string Fighter =
        "MovementSpeed MovementSpeedStrafe MovementSpeedMultiplicator WeaponType AttackSpeedMultiplier Attack OnTrigger "
        + "Hit HitType Knock Driving Fleeing PreSpecialAttack SpecialAttack Fall FallType";

    /// <summary>
    /// Comparing with true makes a null animator or controller count as lacking the name, so an
    /// unset animator gives one fault for each name in its list.
    /// </summary>
    public override IEnumerable<string> Faults(Survey content) =>
        from owner in content.All<Component>()
        from need in NeedsOf(owner)
        from name in need.Parameters.Split(' ')
        where need.Animator?.Controller?.HasParameter(name) != true
        select $"{content.PlaceOf(owner)} sets \"{name}\", which its animator lacks";

    public override IEnumerable<(Survey, string)> Samples(Survey content)
    {
        var animator = new SceneObject("Sample").Add(
            new Animator { Controller = new AnimatorController("Sample").WithTriggers("Play") }
        );
        // The popup needs "Play Next" and the sample controller has Play alone, so Next is the one
        // name reported.
        yield return (content.With(new BossIntroPopup { m_animator = animator }), "\"Next\"");
    }

    /// <summary>
    /// An AnimatedVisual without an animator falls through to the empty last arm and gives no
    /// fault, whereas the other arms pass a null on to be reported. A DialogueCharacter needs a
    /// parameter for each name in the AnimationTrigger enum, so a new member there is demanded at
    /// once.
    /// </summary>
    private static (Animator? Animator, string Parameters)[] NeedsOf(Component owner) =>
        owner switch
        {
            HumanoidSkinEntityPlugin skin => [(skin.m_anim, Fighter)],
            CarUIEntityPlugin car => [(car.m_keyToolAnimator, "active"), (car.m_stealToolAnimator, "active")],
            AnimatedVisual { animator: { } animator } => [(animator, "Speed")],
            Vault vault => [(vault.m_drillAnimator, "active"), (vault.m_fillGaugeAnimator, "active")],
            LocationTarget location => [(location.m_attachedCharacter, "Wave")],
            InteractableCharacter character => [(character.m_animator, "Wave")],
            GaragePointAnimation garage => [(garage.m_garageMenAnim, "Wave")],
            HelperShopAnimation shop => [(shop.m_gangMember1Anim, "Beckoning"), (shop.m_gangMember2Anim, "SittingID")],
            DialogueCharacter speaker =>
            [
                (speaker.m_animator, string.Join(' ', Enum.GetNames<DialogueData.DialogueStep.AnimationTrigger>())),
            ],
            BossIntroPopup popup => [(popup.m_animator, "Play Next")],
            LevelUpPopup popup => [(popup.m_animator, "Play Reset")],
            SubWorldResultPopup popup => [(popup.m_animator, "Show")],
            HouseDisplay house => [(house.m_animator, "anim visible")],
            OpeningLootBoxPanel panel => [(panel.m_flyingAnimator, "Reset Show Hide")],
            OpeningLootBoxRenderManager stage => [(stage.m_bagAnimator, "Reset Show Hide Open Throw remain")],
            PlayerRenderTextureManager stage => [(stage.m_playerAnimator, "Spin Spin2")],
            WeaponPreview preview => [(preview.m_anim, "WeaponType Inspecting")],
            HelperInventory helper => [(helper.m_anim, "SitType Sitting")],
            _ => [],
        };
}
