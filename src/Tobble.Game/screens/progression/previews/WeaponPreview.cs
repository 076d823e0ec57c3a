/*
 * Replaces the weapon model in a character's hand and fits the left-hand IK and the animator to
 * it. SetRef ties the preview to an outfit and has to be called again when the outfit changes,
 * with PreviewWeapon after it so that the weapon lands in the new hand. Without hands,
 * PreviewWeapon does nothing.
 */
namespace Tobble.UI;

/// <summary>Puts the model of a weapon in the hand of a character on a stage.</summary>
public sealed class WeaponPreview : Component
{
    internal HumanoidEntityIK? m_humanoidEntityIK;
    internal Animator m_anim = null!;
    internal ParticleSystem m_equipPS = null!;

    private Tween? m_punchTween;
    private WeaponSkin? m_lastActive;

    public void SetRef(HumanoidSkin skin)
    {
        m_humanoidEntityIK = skin.m_humanoidEntityIK;
        m_humanoidEntityIK.animator = m_anim;
        // The animator must find the bones of the new outfit, so this follows the switch of skins.
        m_anim.Rebind();
    }

    public void PreviewWeapon(string key, bool doEffect)
    {
        // An unknown key leaves the present weapon in the hand.
        if (GameAssets.current.game.weaponsDictionary.TryGetValue(key, out var weapon))
            PreviewWeapon(weapon, doEffect);
    }

    public void PreviewWeapon(WeaponData weapon, bool doEffect)
    {
        if (m_humanoidEntityIK is not { } hands)
            return;

        Scene.Destroy(m_lastActive?.SceneObject);
        m_lastActive = weapon.weaponSkin == null ? null : Hold(weapon.weaponSkin, hands.handGrabSocket);
        if (doEffect && m_lastActive != null)
            PlayEquipEffect();

        hands.leftHandtarget = m_lastActive?.LeftHandIkTarget;
        // A weapon with no left-hand target is treated like no weapon: the IK goes off and
        // WeaponType becomes 0.
        hands.Enabled = hands.hasIK = hands.leftHandtarget != null;
        m_anim.SetInt("WeaponType", hands.hasIK ? (int)weapon.animationSet : 0);
    }

    protected override void OnDestroyed() => m_punchTween?.Kill();

    private static WeaponSkin Hold(WeaponSkin template, Transform hand)
    {
        var model = Scene.Instantiate(template, hand);
        (model.Transform.LocalPosition, model.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        GameManager.SetLayerRecursively(model.SceneObject, InventorySceneManager.Layer);
        return model;
    }

    private void PlayEquipEffect()
    {
        m_anim.SetTrigger("Inspecting");
        m_equipPS.Play();
        // Ends a jolt still running, so that two quick equips do not move the same transform with
        // two tweens.
        m_punchTween?.Kill();
        m_punchTween = Transform.Jolt();
        if (SoundManager.instance != null)
            SoundManager.instance.PlaySound(SoundKeys.Sfx.WeaponPickup);
    }
}
