/*
 * Offers the public operations and hands each to one of three channels, which own the tweens for
 * scale, position and rotation. All of them return to one start pose, taken once at the first need
 * and then kept. Loops follow the enable flag of their config while the canvas parent is enabled,
 * and give way to a one-shot of the same channel. Disabling ends the one-shots first and the loops
 * after them.
 */
namespace Tobble.UI;

/// <summary>Makes an element bounce, slide or spin: a loop and two one-shots each for scale, position and rotation.</summary>
public sealed partial class RectTransformAnimation : UIElementComponent
{
    internal AnimationType m_animationsDisplayed = AnimationType.Everything;
    /// <summary>
    /// Optional. Without it the component's own Transform is animated, and positions are local
    /// instead of anchored.
    /// </summary>
    internal RectTransform? m_rectTfm;
    /// <summary>
    /// Keeps the position from being restored, for elements whose place is set by a layout.
    /// </summary>
    internal bool m_preventPosChange;
    internal bool m_setPreventPosAtCreate = true;
    /// <summary>
    /// The enable flag in the three loop configs is the lasting switch; starting and stopping
    /// tweens follows it.
    /// </summary>
    internal TweenConfig m_scaleLoopConfig = TweenConfig.PunchScaleLoop;
    internal TweenConfig m_posLoopConfig = TweenConfig.PosLoop;
    internal TweenConfig m_rotLoopConfig = TweenConfig.RotLoop;
    internal TweenConfig m_punchScaleOSConfig = TweenConfig.PunchScaleOS;
    internal TweenConfig m_scaleOSConfig = TweenConfig.ScaleOS;
    internal TweenConfig m_punchAnchorPosOSConfig = TweenConfig.PunchPosOS;
    internal TweenConfig m_anchorPosOSConfig = TweenConfig.PosOS;
    internal TweenConfig m_punchRotOSConfig = TweenConfig.PunchRotOS;
    internal TweenConfig m_rotOSConfig = TweenConfig.RotOS;

    private readonly Channel m_scale;
    private readonly Channel m_position;
    private readonly Channel m_rotation;

    /// <summary>
    /// Null until first needed. After that, moving the element does not change the pose that resets
    /// return to.
    /// </summary>
    [Transient]
    private (Vector3 Scale, Quaternion Rotation, Vector3 Position, Vector2 AnchoredPosition)? m_start;

    /// <summary>
    /// The channels look up their loop config through the owner at each use, so configs assigned
    /// after construction take effect.
    /// </summary>
    public RectTransformAnimation() =>
        (m_scale, m_position, m_rotation) = (
            new ScaleChannel(this),
            new PositionChannel(this),
            new RotationChannel(this)
        );

    /// <summary>Which settings an editor shows; nothing in play depends on it.</summary>
    [Flags]
    public enum AnimationType
    {
        None = 0,
        LoopScale = 1,
        LoopPos = 2,
        LoopRot = 4,
        OneShotPunchScale = 8,
        OneShotScale = 16,
        OneShotPunchPos = 32,
        OneShotPos = 64,
        OneShotPunchRot = 128,
        OneShotRot = 256,
        /// <summary>
        /// The sum of the three loop flags, 1 + 2 + 4; AllOneShot is likewise 8 + 16 + 32 + 64 +
        /// 128 + 256 = 504.
        /// </summary>
        AllLoop = 7,
        AllOneShot = 504,
        Everything = -1,
    }

    public bool AnyLoopSelected => (m_animationsDisplayed & AnimationType.AllLoop) != 0;
    public bool AnyOneShotSelected => (m_animationsDisplayed & AnimationType.AllOneShot) != 0;

    public Transform AnimatedTfm => m_rectTfm ?? Transform;
    /// <summary>
    /// Reading any of these start values also takes the pose if none has been taken, so a read in
    /// the middle of outside movement fixes that pose.
    /// </summary>
    public Vector3 StartScale => Start.Scale;
    public Quaternion StartRot => Start.Rotation;
    public Vector3 StartPos => Start.Position;
    public Vector2 StartAnchorPos => Start.AnchoredPosition;

    /// <summary>
    /// True from the building of the loop until it is killed, including the pauses between rounds.
    /// </summary>
    public bool IsScaleLoopSeqPlaying => m_scale.IsLooping;
    public bool IsPosLoopSeqPlaying => m_position.IsLooping;
    public bool IsRotLoopSeqPlaying => m_rotation.IsLooping;

    private (Vector3 Scale, Quaternion Rotation, Vector3 Position, Vector2 AnchoredPosition) Start =>
        m_start ??= (
            AnimatedTfm.LocalScale,
            AnimatedTfm.LocalRotation,
            Transform.LocalPosition,
            m_rectTfm?.AnchoredPosition ?? default
        );

    /// <summary>Takes the present pose as the one to return to, unless one has been taken.</summary>
    public void Init() => _ = Start;

    /// <summary>
    /// As with the other one-shots, onFinished is also called when a new one-shot, a reset or
    /// disabling cuts this one short, because the tween is then completed.
    /// </summary>
    public void DoPunchScale(Action? onFinished = null) =>
        m_scale.PlayOneShot(m_punchScaleOSConfig, isPunch: true, onFinished);

    public void DoScale(Action? onFinished = null) => m_scale.PlayOneShot(m_scaleOSConfig, isPunch: false, onFinished);

    public void DoPunchAnchorPosition(Action? onFinished = null) =>
        m_position.PlayOneShot(m_punchAnchorPosOSConfig, isPunch: true, onFinished);

    public void DoAnchorPos(Action? onFinished = null) =>
        m_position.PlayOneShot(m_anchorPosOSConfig, isPunch: false, onFinished);

    public void DoPunchRotation(Action? onFinished = null) =>
        m_rotation.PlayOneShot(m_punchRotOSConfig, isPunch: true, onFinished);

    public void DoRotation(Action? onFinished = null) =>
        m_rotation.PlayOneShot(m_rotOSConfig, isPunch: false, onFinished);

    public bool IsPlayingPoPunchPos() => m_position.IsPlayingOneShot;

    /// <summary>
    /// With forceUpdateInstant, one-shots are ended on all three channels, not just on this one.
    /// </summary>
    public void SetScaleLoopActive(bool active, bool forceUpdateInstant = true) =>
        SetLoopActive(m_scale, active, forceUpdateInstant);

    public void SetPosLoopActive(bool active, bool forceUpdateInstant = true) =>
        SetLoopActive(m_position, active, forceUpdateInstant);

    public void SetRotLoopActive(bool active, bool forceUpdateInstant = true) =>
        SetLoopActive(m_rotation, active, forceUpdateInstant);

    /// <summary>
    /// Flips the setting, not the running state, so after KillScaleLoop the first toggle of an
    /// enabled loop turns it off.
    /// </summary>
    public void ToggleScaleLoop() => SetScaleLoopActive(!m_scaleLoopConfig.enable);

    public void TogglePosLoop() => SetPosLoopActive(!m_posLoopConfig.enable);

    public void ToggleRotLoop() => SetRotLoopActive(!m_rotLoopConfig.enable);

    /// <summary>
    /// Leaves the setting enabled, so the loop returns at the next enabling or when a one-shot
    /// finishes.
    /// </summary>
    public void KillScaleLoop() => m_scale.KillLoop();

    public void KillPosLoop() => m_position.KillLoop();

    public void KillRotLoop() => m_rotation.KillLoop();

    /// <summary>
    /// Can start the loop again if a one-shot was running, since its completion applies the loop
    /// setting.
    /// </summary>
    public void ResetOneShotScale() => m_scale.Reset();

    public void ResetOneShotPos() => m_position.Reset();

    public void ResetOneShotRot() => m_rotation.Reset();

    public void ResetAllOneShotAnimation()
    {
        m_scale.Reset();
        m_position.Reset();
        m_rotation.Reset();
    }

    /// <summary>Ends every one-shot, restores the start pose and lets the enabled loops run.</summary>
    public void UpdateLoopStatus()
    {
        m_scale.Finish();
        m_rotation.Finish();
        m_position.Finish();
    }

    /// <summary>
    /// Turns on position protection for a child of a LineLayout, which sets the places of its
    /// children; restoring an old position would pull the element out of line. Clearing
    /// m_setPreventPosAtCreate opts out.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        if (m_preventPosChange || !m_setPreventPosAtCreate || Transform.Parent?.Get<LineLayout>() == null)
            return;

        Log.Warning(
            $"{Name} rectAnim have 'preventPosChange' set to TRUE because its parent is a layoutGroup, "
                + "you should set it to true manually to hide this warning log"
        );
        m_preventPosChange = true;
    }

    /// <summary>
    /// Starts the enabled loops only. One-shots ended by disabling are not resumed.
    /// </summary>
    protected override void OnCanvasParentEnabled()
    {
        m_scale.ApplyLoopSwitch();
        m_position.ApplyLoopSwitch();
        m_rotation.ApplyLoopSwitch();
    }

    /// <summary>The loops go last, since a one-shot that completes starts its channel's loop again.</summary>
    protected override void OnCanvasParentDisabled()
    {
        ResetAllOneShotAnimation();
        KillScaleLoop();
        KillPosLoop();
        KillRotLoop();
    }

    /// <summary>
    /// The flag is set first because ApplyLoopSwitch reads it. Switching off stops the loop in the
    /// middle of its movement, and only the update that follows puts the element back in its start
    /// pose; without forceUpdateInstant it stays where it stopped.
    /// </summary>
    private void SetLoopActive(Channel channel, bool active, bool forceUpdateInstant)
    {
        channel.LoopConfig.enable = active;
        channel.ApplyLoopSwitch();
        if (forceUpdateInstant)
            UpdateLoopStatus();
    }
}
