/*
 * Films the player's current outfit with a camera that runs only while a level-up shows him. The
 * popup's two events drive it: SetPlayerVisible dresses the model and hands its pivot to the
 * popup's rotator, and SetPlayerSpin changes the outfit in the middle of a spin. OnCreate stores
 * the pivot's first rotation, from which each showing with a rotator starts.
 */
namespace Tobble.UI;

/// <summary>The small scene in which the player is filmed for a level-up, and spins into a new outfit.</summary>
public sealed class PlayerRenderTextureManager : Component
{
    private const float SpinDuration = 0.7f;

    internal Camera m_cam = null!;
    internal Animator m_playerAnimator = null!;
    internal Transform m_touchRotPivot = null!;
    internal PlayerSkinPreview m_playerSkinPreview = null!;

    private Quaternion m_originRot;

    public static void SetUIRenderLayerForCamera(SceneObject root) =>
        GameManager.SetLayerRecursively(root, Layers.IndexOf("UIRender"));

    public void SetPlayerVisible(bool visible, bool showRayPS, RotateModelOnTouchUI? rotateModel)
    {
        m_cam.Enabled = visible;
        if (!visible)
            return;

        Dress();
        if (rotateModel == null)
            return;

        m_touchRotPivot.Rotation = m_originRot;
        rotateModel.targetTfm = m_touchRotPivot;
    }

    public void SetPlayerSpin()
    {
        m_playerAnimator.SetTrigger("Spin");
        // The outfit changes 0.7 real seconds after the first trigger, whatever the time scale,
        // and the second trigger must follow Dress, which rebinds the animator.
        Tween.Delay(SpinDuration, SpinBack, Clock.Real).WhileAlive(this);

        void SpinBack()
        {
            Dress();
            m_playerAnimator.SetTrigger("Spin2");
        }
    }

    protected override void OnCreate()
    {
        m_originRot = m_touchRotPivot.Rotation;
        m_cam.Enabled = false;
        LevelUpPopup.onLevelUpPopupShowAction += SetPlayerVisible;
        LevelUpPopup.onLevelUpPopupShowPlayerAnim += SetPlayerSpin;
    }

    protected override void OnDestroyed()
    {
        LevelUpPopup.onLevelUpPopupShowAction -= SetPlayerVisible;
        LevelUpPopup.onLevelUpPopupShowPlayerAnim -= SetPlayerSpin;
    }

    private void Dress()
    {
        // PreviewSkin moves the outfit to the front of its siblings, so Rebind comes after it. The
        // layer is set again because the outfits are created on the inventory stage's layer.
        SetUIRenderLayerForCamera(m_playerSkinPreview.PreviewSkin().SceneObject);
        m_playerAnimator.Rebind();
    }
}
