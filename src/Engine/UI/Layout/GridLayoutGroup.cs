using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// Places its children in cells of one size, row by row or column by column from a chosen corner; the block of
/// cells sits inside the padding by the child alignment.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private int constraintCount = 2;

    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>Gaps between columns (x) and between rows (y).</summary>
    public Vector2 Spacing { get; set; }

    public GridCorner StartCorner { get; set; }

    public GridAxis StartAxis { get; set; }

    public GridConstraint Constraint { get; set; }

    /// <summary>The number of columns or rows a fixed constraint asks for (at least one).</summary>
    public int ConstraintCount
    {
        get => constraintCount;
        set => constraintCount = Math.Max(1, value);
    }

    public override float PreferredWidth => Extent(0, Shape(LayoutChildren().Count).Columns);

    public override float PreferredHeight => Extent(1, Shape(LayoutChildren().Count).Rows);

    public override void ArrangeChildren()
    {
        var children = LayoutChildren();
        var (columns, rows) = Shape(children.Count);
        if (children.Count == 0)
        {
            return;
        }

        var size = RectTransform.Size;
        var step = CellSize + Spacing;
        var left = Padding.Left + ((size.X - Extent(0, columns)) * AlignmentFraction(0));
        var top = Padding.Top + ((size.Y - Extent(1, rows)) * AlignmentFraction(1));
        var fromRight = StartCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        var fromBottom = StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        for (var i = 0; i < children.Count; i++)
        {
            var column = StartAxis == GridAxis.Horizontal ? i % columns : i / rows;
            var row = StartAxis == GridAxis.Horizontal ? i / columns : i % rows;
            if (fromRight)
            {
                column = columns - 1 - column;
            }

            if (fromBottom)
            {
                row = rows - 1 - row;
            }

            SetChildAlongAxis(children[i], 0, left + (column * step.X), CellSize.X);
            SetChildAlongAxis(children[i], 1, top + (row * step.Y), CellSize.Y);
        }
    }

    /// <summary>The columns and rows <paramref name="count"/> children take.</summary>
    private (int Columns, int Rows) Shape(int count)
    {
        if (count == 0)
        {
            return (0, 0);
        }

        var along = Constraint switch
        {
            GridConstraint.FixedColumnCount when StartAxis == GridAxis.Horizontal => constraintCount,
            GridConstraint.FixedRowCount when StartAxis == GridAxis.Vertical => constraintCount,
            GridConstraint.FixedColumnCount or GridConstraint.FixedRowCount => Across(count, constraintCount),
            _ => FittingCells(StartAxis == GridAxis.Horizontal ? 0 : 1),
        };
        along = Math.Min(along, count);
        var across = Across(count, along);
        return StartAxis == GridAxis.Horizontal ? (along, across) : (across, along);
    }

    /// <summary>How many cells fit on one axis of the current rectangle (at least one).</summary>
    private int FittingCells(int axis)
    {
        var room = RectTransform.Size[axis] - PaddingTotal(axis) + Spacing[axis];
        var step = CellSize[axis] + Spacing[axis];
        return step > 0f ? Math.Max(1, (int)MathF.Floor((room / step) + 1e-4f)) : 1;
    }

    /// <summary>The canvas units <paramref name="cells"/> cells take on one axis, padding included.</summary>
    private float Extent(int axis, int cells) =>
        PaddingTotal(axis) + (cells > 0 ? (cells * CellSize[axis]) + ((cells - 1) * Spacing[axis]) : 0f);

    private static int Across(int count, int lines) => (count + lines - 1) / lines;
}
