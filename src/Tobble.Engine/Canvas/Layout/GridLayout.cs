namespace Tobble.Engine;

/// <summary>Places children in cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether a row that is not full is aligned by itself, instead of starting at the first column.</summary>
    public bool AlignsLastRow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How many cells a row holds: the columns asked for, or as many as the rect's width has room for.</summary>
    public int PerRow =>
        Columns > 0
            ? Columns
            : Math.Max(
                1,
                (int)((RectTransform.Size.X - Padding.Total.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X))
            );

    public override void SetLayoutHorizontal()
    {
        for (var i = 0; i < LayoutChildren.Count; i++)
        {
            var inRow = AlignsLastRow ? Math.Min(PerRow, LayoutChildren.Count - i / PerRow * PerRow) : PerRow;
            SetChildAlongAxis(
                LayoutChildren[i],
                0,
                StartOf(0, Span(0, inRow)) + i % PerRow * (CellSize.X + Spacing.X),
                CellSize.X
            );
        }
    }

    public override void SetLayoutVertical()
    {
        var top = StartOf(1, Measure(1) - Padding.Total.Y);
        for (var i = 0; i < LayoutChildren.Count; i++)
            SetChildAlongAxis(LayoutChildren[i], 1, top + i / PerRow * (CellSize.Y + Spacing.Y), CellSize.Y);
    }

    internal override float Measure(int axis) =>
        Padding.Total[axis] + Span(axis, axis == 0 ? PerRow : (LayoutChildren.Count + PerRow - 1) / PerRow);

    private float Span(int axis, int cells) => MathF.Max(0, cells * (CellSize[axis] + Spacing[axis]) - Spacing[axis]);
}
