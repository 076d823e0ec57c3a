/*
 * Lays children out in a grid, wholly within the vertical input pass. That pass settles rows and
 * columns from the child count, then the cell size from the room left, and last writes each layout
 * child's position and size. The public rows, columns and cellSize are settings and results at
 * once, since the fit modes overwrite them.
 */
namespace Tobble.UI;

/// <summary>A grid whose rows, columns and cell size can follow the number of children and the room there is.</summary>
public sealed class FlexibleGridLayout : LayoutGroup
{
    public Alignment alignment;
    public FitType fitType;
    public int columns;
    public int rows;
    public Vector2 spacing;
    public Vector2 cellSize;
    public bool fitX;
    public bool fitY;

    /// <summary>Shifts a last line that is not full by half a cell.</summary>
    public bool NudgeLastItemsOver;

    public enum Alignment
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public enum FitType
    {
        Uniform = 0,
        Width = 1,
        Height = 2,
        FixedRows = 3,
        FixedColumns = 4,
        FixedBoth = 5,
    }

    public override void CalculateLayoutInputVertical()
    {
        CalculateLayoutInputHorizontal();
        FitGrid(Transform.ChildCount);
        FitCells();
        for (var i = 0; i < LayoutChildren.Count; i++)
        {
            var position = Aligned(CellPosition(i));
            SetChildAlongAxis(LayoutChildren[i], 0, position.X, cellSize.X);
            SetChildAlongAxis(LayoutChildren[i], 1, position.Y, cellSize.Y);
        }
    }

    /// <summary>
    /// Empty because the vertical input pass has already placed the children on both axes.
    /// </summary>
    public override void SetLayoutHorizontal() { }

    public override void SetLayoutVertical() { }

    /// <summary>
    /// Divides rounding up, so 7 children at 3 to a line give (7 + 2) / 3 = 3 lines; zero per line
    /// gives 0 instead of a division by zero.
    /// </summary>
    private static int Lines(int count, int perLine) => perLine > 0 ? (count + perLine - 1) / perLine : 0;

    private void FitGrid(int count)
    {
        if (fitType is FitType.Uniform or FitType.Width or FitType.Height)
        {
            fitX = fitY = true;
            // Starts from the smallest square that holds the count and trims it below: 5 children
            // give 3 by 3, which Uniform cuts to 2 rows of 3.
            rows = columns = Maths.CeilToInt(MathF.Sqrt(count));
        }

        if (fitType is FitType.Uniform or FitType.Width or FitType.FixedColumns)
            rows = Lines(count, columns);
        if (fitType is FitType.Uniform or FitType.Height or FitType.FixedRows)
            columns = Lines(count, rows);
    }

    private void FitCells()
    {
        var grid = new Vector2(columns, rows);
        var room = RectTransform.Size - new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        // Spacing lies only between cells: 320 of room, 3 columns and spacing 10 leave (320 - 20)
        // / 3 = 100 each.
        var fitted = (room - spacing * (grid - Vector2.One)) / grid;
        if (alignment == Alignment.Vertical)
            fitted = new Vector2(fitted.Y, fitted.X);

        // An empty grid has divided by zero above; the range test then keeps the old cell size.
        if (fitX && fitted.X is > 0 and < float.PositiveInfinity)
            cellSize.X = fitted.X;
        if (fitY && fitted.Y is > 0 and < float.PositiveInfinity)
            cellSize.Y = fitted.Y;
    }

    private Vector2 CellPosition(int index)
    {
        var perLine = alignment == Alignment.Horizontal ? columns : rows;
        // With 5 children at 3 to a line the last line is 1; with 6 it is 2, which no index
        // reaches, so a full line is not nudged.
        var (line, lastLine) = perLine == 0 ? (0, 0) : (index / perLine, LayoutChildren.Count / perLine);
        var nudge = NudgeLastItemsOver && line == lastLine ? (cellSize.X + Padding.Left) / 2 : 0;
        return (spacing + cellSize) * new Vector2(index - line * perLine, line)
            + new Vector2(Padding.Left + nudge, Padding.Top);
    }

    private Vector2 Aligned(Vector2 position)
    {
        var (size, padding) = (RectTransform.SizeDelta, new Vector2(Padding.Left, Padding.Top));
        var centred =
            position + (size + spacing + 2 * padding - (spacing + cellSize + padding) * new Vector2(columns, rows)) / 2;
        var mirrored = size - position - cellSize;
        var anchor = ChildAlignment.ToPoint();
        return new Vector2(
            anchor.X switch
            {
                0 => position.X,
                1 => mirrored.X,
                _ => centred.X,
            },
            anchor.Y switch
            {
                1 => position.Y,
                0 => mirrored.Y,
                _ => centred.Y,
            }
        );
    }
}
