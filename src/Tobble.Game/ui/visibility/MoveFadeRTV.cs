namespace Tobble.UI;

/// <summary>Slides an element in from an offset, and fades it if it has a canvas group.</summary>
public sealed class MoveFadeRTV : ATwoStateRTV<Vector3>
{
    public Vector3 hideOffset;
    internal bool m_specifyPoses;
    internal Vector3 m_hiddenPos;
    internal Vector3 m_visiblePos;

    public bool UseMoveTween => !hideOffset.IsZero();
    public Vector3[] PosesArray => Values;

    /// <summary>A pose that was not specified is kept against the anchors, so that it outlasts a resized window.</summary>
    private Vector3 Pose
    {
        get => m_specifyPoses ? m_rectTfm.LocalPosition : m_rectTfm.AnchoredPosition.WithZ(m_rectTfm.LocalPosition.Z);
        set
        {
            m_rectTfm.LocalPosition = m_specifyPoses ? value : m_rectTfm.LocalPosition.WithZ(value.Z);
            if (!m_specifyPoses)
                m_rectTfm.AnchoredPosition = value.XY();
        }
    }

    public void SetPosesArray() => RereadValues();

    protected override Vector3[] ReadValues() =>
        m_specifyPoses ? [m_hiddenPos, m_visiblePos] : [Pose + hideOffset, Pose];

    protected override void SetValue(Vector3 value)
    {
        if (UseMoveTween)
            Pose = value;
    }

    protected override Tween? TweenValue(Vector3 value, float duration) =>
        UseMoveTween ? Tween.Value(() => Pose, SetValue, value, duration) : null;
}
