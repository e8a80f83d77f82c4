/*
 * Checks which cell a GridLayoutGroup gives each child, where the block of cells sits, and how
 * much room the grid asks for. Build makes a 500 x 500 grid with common padding, cell size and
 * gaps, and lets the test add its own settings. Placement tests then step the host and read
 * rectangles from the grid's top left corner, y downwards. The tests of wanted size and constraint
 * count read the group without a step.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Layout;

public sealed class GridLayoutGroupTests
{
    /// <summary>
    /// A 500 x 500 grid (padding 5 left, 7 top; cells 100 x 100; gaps 10 across, 20 down); the column and row of each
    /// child in turn, as pairs.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.Flexible, 0, GridCorner.UpperLeft, GridAxis.Horizontal, new[] { 0, 0, 1, 0, 2, 0, 3, 0, 0, 1, 1, 1 })]
    [InlineData(GridConstraint.Flexible, 0, GridCorner.UpperLeft, GridAxis.Vertical, new[] { 0, 0, 0, 1, 0, 2, 0, 3, 1, 0, 1, 1 })]
    [InlineData(GridConstraint.FixedColumnCount, 2, GridCorner.UpperLeft, GridAxis.Horizontal, new[] { 0, 0, 1, 0, 0, 1, 1, 1, 0, 2 })]
    [InlineData(GridConstraint.FixedColumnCount, 2, GridCorner.UpperLeft, GridAxis.Vertical, new[] { 0, 0, 0, 1, 0, 2, 1, 0, 1, 1 })]
    [InlineData(GridConstraint.FixedRowCount, 2, GridCorner.UpperLeft, GridAxis.Horizontal, new[] { 0, 0, 1, 0, 2, 0, 0, 1, 1, 1 })]
    [InlineData(GridConstraint.FixedRowCount, 3, GridCorner.UpperLeft, GridAxis.Vertical, new[] { 0, 0, 0, 1, 0, 2, 1, 0 })]
    [InlineData(GridConstraint.FixedColumnCount, 3, GridCorner.UpperRight, GridAxis.Horizontal, new[] { 2, 0, 1, 0, 0, 0, 2, 1 })]
    [InlineData(GridConstraint.FixedColumnCount, 2, GridCorner.LowerLeft, GridAxis.Horizontal, new[] { 0, 1, 1, 1, 0, 0 })]
    [InlineData(GridConstraint.FixedColumnCount, 2, GridCorner.LowerRight, GridAxis.Vertical, new[] { 1, 1, 1, 0, 0, 1 })]
    [InlineData(GridConstraint.FixedColumnCount, 6, GridCorner.UpperLeft, GridAxis.Horizontal, new[] { 0, 0, 1, 0, 2, 0 })]
    public void ChildrenFillTheCellsFromTheStartCornerAlongTheStartAxis(GridConstraint constraint, int count, GridCorner corner, GridAxis axis, int[] cells)
    {
        using var host = new HeadlessHost();
        // Two numbers describe one child, so the length of the array also sets how many children
        // are made.
        var (_, children) = Build(host.World, cells.Length / 2, g =>
        {
            g.Constraint = constraint;
            g.ConstraintCount = count;
            g.StartCorner = corner;
            g.StartAxis = axis;
        });
        host.Step();

        for (var i = 0; i < children.Count; i++)
        {
            var placed = UiStage.FromParentTopLeft(children[i]);
            // Cells repeat every 110 across and 120 down, gap included, so column 1, row 2 is
            // expected at (115, 247). A flexible grid gets four columns here, since four need 430
            // of the 495 inside the padding and five would need 540.
            var expected = new Rect(5f + (cells[2 * i] * 110f), 7f + (cells[(2 * i) + 1] * 120f), 100f, 100f);
            UiStage.AssertRect(expected, placed);
        }
    }

    /// <summary>Two columns of cells take 210 x 220 of the grid's 495 x 493 inside its padding.</summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 5f, 7f)]
    [InlineData(TextAnchor.MiddleCenter, 147.5f, 143.5f)]
    [InlineData(TextAnchor.LowerRight, 290f, 280f)]
    [InlineData(TextAnchor.LowerCenter, 147.5f, 280f)]
    public void TheBlockOfCellsSitsByTheAlignment(TextAnchor alignment, float left, float top)
    {
        using var host = new HeadlessHost();
        var (_, children) = Build(host.World, 3, g =>
        {
            // ConstraintCount is left alone, so the expected positions depend on its default
            // giving two columns.
            g.Constraint = GridConstraint.FixedColumnCount;
            g.ChildAlignment = alignment;
        });
        host.Step();

        // The spare room is 285 across and 273 down. Centring adds half of it to the padding: 5 +
        // 142.5 = 147.5 and 7 + 136.5 = 143.5. The far corner adds all of it: 290 and 280.
        var first = UiStage.FromParentTopLeft(children[0]);
        Assert.Equal(left, first.X, 0.01f);
        Assert.Equal(top, first.Y, 0.01f);
        Assert.Equal(top + 120f, UiStage.FromParentTopLeft(children[2]).Y, 0.01f);
    }

    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 3, 7, 5f + 320f, 7f + 340f)]
    [InlineData(GridConstraint.FixedRowCount, 2, 7, 5f + 430f, 7f + 220f)]
    [InlineData(GridConstraint.Flexible, 1, 10, 5f + 430f, 7f + 340f)]
    [InlineData(GridConstraint.Flexible, 1, 2, 5f + 210f, 7f + 100f)]
    [InlineData(GridConstraint.FixedColumnCount, 3, 0, 5f, 7f)]
    public void AGridWantsRoomForItsRowsAndColumns(GridConstraint constraint, int count, int children, float width, float height)
    {
        using var host = new HeadlessHost();
        var (grid, _) = Build(host.World, children, g =>
        {
            g.Constraint = constraint;
            g.ConstraintCount = count;
        });

        // Seven children in three columns need three rows: 3 * 100 + 2 * 10 = 320 wide and 3 * 100
        // + 2 * 20 = 340 high, plus padding. Ten flexible children count as four columns by three
        // rows, and no children leave the padding alone.
        Assert.Equal(width, grid.PreferredWidth, 0.01f);
        Assert.Equal(height, grid.PreferredHeight, 0.01f);
    }

    [Fact]
    public void InactiveChildrenLeaveNoHole()
    {
        using var host = new HeadlessHost();
        var (_, children) = Build(host.World, 3, g => g.Constraint = GridConstraint.FixedColumnCount);
        children[0].GameObject.SetActive(false);
        host.Step();

        // The second child takes column 0 at the left padding, and the third moves up to column 1
        // at 5 + 110.
        Assert.Equal(5f, UiStage.FromParentTopLeft(children[1]).X, 0.01f);
        Assert.Equal(115f, UiStage.FromParentTopLeft(children[2]).X, 0.01f);
    }

    [Fact]
    public void AConstraintCountBelowOneMeansOne()
    {
        using var host = new HeadlessHost();
        var (grid, _) = Build(host.World, 2, g => g.ConstraintCount = 0);

        // Reading the property back shows that the raised value is stored, not just applied during
        // layout.
        Assert.Equal(1, grid.ConstraintCount);
    }

    /// <summary>
    /// Nothing is laid out yet on return, so rectangles mean nothing until the caller steps the
    /// host.
    /// </summary>
    private static (GridLayoutGroup Grid, List<RectTransform> Children) Build(World world, int count, Action<GridLayoutGroup> configure)
    {
        var canvas = UiStage.AddCanvas(world);
        var rect = UiStage.AddRect(world, "Grid", canvas.Transform, new Vector2(0.5f), new Vector2(500f, 500f));
        var grid = rect.GameObject.AddComponent<GridLayoutGroup>(g =>
        {
            g.Padding = new LayoutPadding(5f, 0f, 7f, 0f);
            g.CellSize = new Vector2(100f, 100f);
            g.Spacing = new Vector2(10f, 20f);
            // Runs after the common settings, so a test can override them as well as add to them.
            configure(g);
        });
        var children = new List<RectTransform>();
        for (var i = 0; i < count; i++)
        {
            // The small size and off-centre pivot differ from what the tests expect, so a grid
            // that failed to resize a child, or placed it by its pivot, would be caught.
            children.Add(UiStage.AddRect(world, $"Cell{i}", rect, new Vector2(0.5f), new Vector2(30f, 30f), pivot: new Vector2(0.2f, 0.9f)));
        }

        return (grid, children);
    }
}
