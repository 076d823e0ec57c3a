/*
 * Lines children up along mainAxis, 0 for a row and 1 for a column, and aligns each by itself on
 * the other axis. Measure and Place both take lengths from Layouts.PreferredLength, so the space
 * reserved matches the space filled.
 */
namespace Tobble.Engine;

/// <summary>Places children one after another, each at the size that it has or asks for.</summary>
public abstract class LineLayout(int mainAxis) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    public override void SetLayoutHorizontal() => Place(0);

    public override void SetLayoutVertical() => Place(1);

    internal override float Measure(int axis)
    {
        var length = axis == mainAxis ? Spacing * Math.Max(0, LayoutChildren.Count - 1) : 0;
        foreach (var child in LayoutChildren)
        {
            var wanted = Layouts.PreferredLength(child, axis);
            length = axis == mainAxis ? length + wanted : MathF.Max(length, wanted);
        }
        return length + Padding.Total[axis];
    }

    private void Place(int axis)
    {
        // Children of 30 and 50 with a spacing of 10 measure 90 without padding, and start 0 and
        // 40 after this point.
        var next = axis == mainAxis ? StartOf(axis, Measure(axis) - Padding.Total[axis]) : 0;
        foreach (var child in LayoutChildren)
        {
            var length = Layouts.PreferredLength(child, axis);
            SetChildAlongAxis(child, axis, axis == mainAxis ? next : StartOf(axis, length), length);
            next += length + Spacing;
        }
    }
}
