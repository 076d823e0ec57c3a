/*
 * Draws a stretched line and an end marker that follow their two ends. SetTarget just records what
 * to show; the next Tick places the objects, and repeats this while the display is on, so moving
 * ends are followed. Hide clears the record and switches both objects off, and Tick calls it by
 * itself when an end is lost.
 */
namespace Tobble.Tasking;

/// <summary>The line on the ground from the player to the target, with a marker at its end.</summary>
public sealed class DirectionalLine : Component
{
    /// <summary>One unit long along its own z axis.</summary>
    internal Transform m_line = null!;
    internal Transform m_endSelector = null!;

    /// <summary>
    /// Tells which of the two target fields is valid; the other may still hold an earlier target.
    /// </summary>
    private TargetType m_targetType;
    private Transform? m_target;
    private Vector3 m_customTarget;
    private Transform? m_source;
    private bool m_useSelector;
    private bool m_useLine;
    private bool m_isDisplayed;

    public enum TargetType
    {
        Transform,
        Custom,
    }

    public bool IsDisplayed => m_isDisplayed;

    public void SetTarget(Transform target, Transform? source, bool useLine, bool useSelector)
    {
        (m_target, m_targetType) = (target, TargetType.Transform);
        Display(source, useLine, useSelector);
    }

    public void SetTarget(Vector3 target, Transform? source, bool useLine, bool useSelector)
    {
        (m_customTarget, m_targetType) = (target, TargetType.Custom);
        Display(source, useLine, useSelector);
    }

    /// <summary>Forgets the player too, since the line outlives the world that he was in.</summary>
    public void Hide()
    {
        (m_target, m_source, m_isDisplayed) = (null, null, false);
        m_line.SceneObject.SetActive(false);
        m_endSelector.SceneObject.SetActive(false);
    }

    protected override void Tick()
    {
        if (!m_isDisplayed)
            return;
        // A fixed point cannot disappear, so a custom target needs only a living source.
        if (m_source == null || (m_targetType == TargetType.Transform && m_target == null))
        {
            Hide();
            return;
        }

        var end = m_targetType == TargetType.Custom ? m_customTarget : m_target!.Position;
        m_endSelector.SceneObject.SetActive(m_useSelector);
        if (m_useSelector)
            m_endSelector.Position = end;
        // Both ends are flattened before measuring, so the length and direction of the line ignore
        // what Flat removes, while the marker keeps the full position.
        if (m_useLine)
            Stretch(m_source.Position.Flat(), end.Flat());
    }

    private void Display(Transform? source, bool useLine, bool useSelector) =>
        (m_source, m_useLine, m_useSelector, m_isDisplayed) = (source, useLine, useSelector, true);

    private void Stretch(Vector3 from, Vector3 to)
    {
        m_line.SceneObject.SetActive(true);
        m_line.Position = from;
        m_line.LookAt(to);
        // The line is one unit long, so its z scale is the distance itself: from (0, 0, 0) to (3,
        // 0, 4) it becomes 5.
        m_line.LocalScale = new Vector3(1, 1, Vector3.Distance(from, to));
    }
}
