/*
 * Follows the loot panel's three static events: one shows or hides the scene, and the other two
 * pass triggers and integers straight to the bag's animator. The camera is off from creation and
 * renders only while the panel is visible. All three handlers are removed on destruction, as the
 * events outlive the scene.
 */
namespace Tobble.UI;

/// <summary>The small scene in which the loot bag is filmed for its screen.</summary>
public sealed class OpeningLootBoxRenderManager : Component
{
    internal Camera m_cam = null!;
    internal SkinnedMeshRenderer m_bagMesh = null!;
    internal Animator m_bagAnimator = null!;

    /// <summary>
    /// The box is read only when showing, because the hiding call passes null. Hiding resets the
    /// animator instead, so the next box starts from the same state.
    /// </summary>
    public void StartLootBoxOpeningAnim(bool visible, LootboxData? box)
    {
        if (visible)
            m_bagMesh.Mesh = box!.CanHoldWeapon() ? box!.rarity.lootboxWeaponMesh : box!.rarity.lootboxMesh;
        else
            m_bagAnimator.SetTrigger("Reset");
        m_cam.Enabled = visible;
    }

    public void OnBagAnimatorSetTrigger(string trigger) => m_bagAnimator.SetTrigger(trigger);

    public void OnBagAnimatorSetInteger(string name, int value) => m_bagAnimator.SetInt(name, value);

    protected override void OnCreate()
    {
        m_cam.Enabled = false;
        OpeningLootBoxPanel.onOpeningLootBoxVisible += StartLootBoxOpeningAnim;
        OpeningLootBoxPanel.onBagAnimatorSetTrigger += OnBagAnimatorSetTrigger;
        OpeningLootBoxPanel.onBagAnimatorSetInteger += OnBagAnimatorSetInteger;
    }

    protected override void OnDestroyed()
    {
        OpeningLootBoxPanel.onOpeningLootBoxVisible -= StartLootBoxOpeningAnim;
        OpeningLootBoxPanel.onBagAnimatorSetTrigger -= OnBagAnimatorSetTrigger;
        OpeningLootBoxPanel.onBagAnimatorSetInteger -= OnBagAnimatorSetInteger;
    }
}
