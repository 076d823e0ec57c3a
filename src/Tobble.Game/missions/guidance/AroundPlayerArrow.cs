/*
 * Swings round the source by turning its own transform toward the target in each tick, while the
 * parent constraint ties it to the source and the model sits ahead on the local z axis.
 */
namespace Tobble.Tasking;

/// <summary>The arrow that circles the player and points to a target off the screen.</summary>
public sealed class AroundPlayerArrow : IndicatorArrow
{
    internal ParentConstraint m_parentConstraint = null!;

    public override void Init(
        Transform? target,
        Transform? source,
        Vector3 targetOffset = default,
        float sourceOffset = 1.5f
    )
    {
        // The base call already places the model, since it runs the SetOffsets override below.
        base.Init(target, source, targetOffset, sourceOffset);
        m_parentConstraint.Source = source;
        m_parentConstraint.IsActive = true;
    }

    public override void SetOffsets(Vector3 targetOffset = default, float sourceOffset = 0)
    {
        base.SetOffsets(targetOffset, sourceOffset);
        SetDistanceFromSource(m_sourceOffset);
    }

    /// <summary>
    /// Changes z alone, so the model keeps its sideways and vertical place.
    /// </summary>
    public void SetDistanceFromSource(float distance) => m_model.LocalPosition = m_model.LocalPosition.WithZ(distance);

    protected override void Tick()
    {
        // If either end is gone the arrow keeps its last direction.
        if (m_target != null && m_source != null)
            Transform.Forward = (m_target.Position + m_targetOffset - m_source.Position).Flat();
    }
}
