/*
 * Handles how a gang member's seat looks: shading for selected and deselected, the swaying arrow
 * and badge, and the level-up show. Selecting and deselecting both kill the running tweens before
 * they set new values. An upgrade flashes the seat and starts a routine, which ends in EndLevelUp
 * whether it finishes or is cut off when the object is deactivated.
 */
using static Tobble.ShadingSettingsInfo;

namespace Tobble.UI;

public sealed partial class HelperInventory
{
    private const float ShadeDuration = 0.3f;
    private const float BadgeSway = 15;

    internal SceneObject m_levelObject = null!;
    internal Transform m_levelObjctPivot = null!;
    internal ParticleSystem[] m_levelupPS = [];
    internal SceneObject m_selectionArrow = null!;
    internal float m_arrowAnimFrequency;
    internal float m_arrowAnimAmplitude;
    internal InstancedRenderer m_instancedRenderer = null!;

    private float m_baseOffset;
    private Vector3 m_baseLevelObjectRot;
    private Tween? m_punchTween;
    private Tween? m_brightnessTween;
    private Tween? m_contrastTween;
    private Tween? m_saturationTween;
    private Routine? m_levelupCR;

    public void Deselect()
    {
        if (!IsUnlocked)
            return;

        // Must come before the new values, or a running tween would go on to overwrite them. The
        // scale is put back by hand because a jolt may have been stopped halfway.
        KillTweens();
        Transform.LocalScale = Vector3.One;
        m_selectionArrow.SetActive(false);
        Shade(contrast: 0.7f, brightness: -0.4f, saturation: 0.5f);
    }

    /// <summary>Closing the panel stops the level-up routine, which must still leave the seat in order.</summary>
    protected override void OnDeactivated()
    {
        // A routine that is still set never reached its own end, so its last step is done here:
        // without it the default weapon and the old level would stay. While a scene unloads there
        // is no seat worth restoring.
        if (m_levelupCR is not null && !SceneLoader.IsUnloading)
            EndLevelUp();
    }

    private void ShowSelected(bool instant)
    {
        m_selectionArrow.SetActive(true);
        m_levelObject.SetActive(true);
        KillTweens();
        // The instant path sets the same values that the tweens below end on: contrast 1,
        // brightness 0, saturation 1.
        if (instant)
        {
            Shade(contrast: 1, brightness: 0, saturation: 1);
            return;
        }

        m_selectionArrow.Transform.TweenScale(1, 0.5f).From(Vector3.Zero).WithEase(Ease.OutBack).On(Clock.Real);
        Flash();
        m_saturationTween = m_instancedRenderer.DOFloat(1, SaturationProperty, ShadeDuration);
        m_contrastTween = m_instancedRenderer.DOFloat(1, ContrastProperty, ShadeDuration);
    }

    private void Shade(float contrast, float brightness, float saturation)
    {
        m_instancedRenderer.SetFloat(ContrastProperty, contrast);
        m_instancedRenderer.SetFloat(BrightnessProperty, brightness);
        m_instancedRenderer.SetFloat(SaturationProperty, saturation);
    }

    private void Flash()
    {
        // Upgrades can follow each other quickly, so the previous jolt and fade are stopped first;
        // two tweens on one value would fight over it. Brightness jumps to 0.5 and falls back to
        // 0.
        m_punchTween?.Kill();
        m_brightnessTween?.Kill();
        m_punchTween = Transform.Jolt();
        m_instancedRenderer.SetFloat(BrightnessProperty, 0.5f);
        m_brightnessTween = m_instancedRenderer.DOFloat(0, BrightnessProperty, ShadeDuration);
    }

    private void KillTweens()
    {
        m_punchTween?.Kill();
        m_brightnessTween?.Kill();
        m_contrastTween?.Kill();
        m_saturationTween?.Kill();
    }

    private void Sway(float time)
    {
        // The height swings around the base offset by at most the amplitude. The turn is 2 degrees
        // a call, not scaled by time, so its speed depends on how often this is called.
        m_selectionArrow.Transform.LocalPosition =
            Vectors.Up * (m_baseOffset + m_arrowAnimAmplitude * MathF.Sin(time * m_arrowAnimFrequency));
        m_selectionArrow.Transform.Rotate(0, 2, 0);
        // Adding the position shifts the phase, so seats in different places don't sway in step.
        // Each sine stays within -1 and 1, which gives at most 15 degrees on the X and Y axes.
        var sway = new Vector3(MathF.Sin(time + Transform.Position.X), MathF.Sin(time + Transform.Position.Z), 0);
        m_levelObject.Transform.LocalEulerAngles = m_baseLevelObjectRot + sway * BadgeSway;
    }

    private void OnUpgradeDone()
    {
        m_anim.Play("Victory");
        Flash();
        Array.ForEach(m_levelupPS, static particles => particles.Play());
        // Only one routine runs at a time. If one is under way, or the object is inactive and
        // can't run one, the text alone is brought up to date.
        if (m_levelupCR is null && SceneObject.ActiveInHierarchy)
            m_levelupCR = StartRoutine(LevelUpCR());
        else
            UpdateLevelText();
    }

    private IEnumerator<Wait> LevelUpCR()
    {
        m_weaponPreview.PreviewWeapon(GameAssets.current.game.defaultWeapon, doEffect: false);
        // Completing an earlier spin puts the pivot at its final angle, which matters as the new
        // one adds to it. 1080 degrees are three full turns, so the badge ends up facing as
        // before.
        m_levelObjctPivot.KillTweens(complete: true);
        m_levelObjctPivot
            .TweenLocalRotate(new Vector3(0, 1080, 0), 2, RotateKind.LocalAdd)
            .WithEase(Ease.InOutBack)
            .On(Clock.Real);
        // Half of the two-second spin, so the level text changes while the badge is still turning.
        yield return Wait.RealSeconds(1);
        EndLevelUp();
    }

    /// <summary>
    /// Reached from the routine and from OnDeactivated. Clearing the field lets the next upgrade
    /// start a routine again and tells OnDeactivated that nothing is left to finish.
    /// </summary>
    private void EndLevelUp()
    {
        UpdateLevelText();
        m_weaponPreview.PreviewWeapon(Slot.weaponEquiped, doEffect: false);
        m_levelupCR = null;
    }
}
