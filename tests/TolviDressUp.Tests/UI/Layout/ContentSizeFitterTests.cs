/*
 * Checks that a ContentSizeFitter gives a rectangle the size its content wants, on the axes it is
 * set to fit. The first tests use a lone image, the middle ones a scroll view built by ScrollList,
 * and the last ones fitters nested in layout groups. Sizes are read after host.Step, or after a
 * direct canvas.UpdateLayout where a single pass has to be enough. Rectangles start at sizes that
 * differ from the expected result, so a fitter that did nothing would be noticed.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Layout;

public sealed class ContentSizeFitterTests
{
    [Theory]
    [InlineData(FitMode.PreferredSize, FitMode.PreferredSize, 64f, 32f)]
    [InlineData(FitMode.PreferredSize, FitMode.Unconstrained, 64f, 10f)]
    [InlineData(FitMode.Unconstrained, FitMode.PreferredSize, 10f, 32f)]
    [InlineData(FitMode.Unconstrained, FitMode.Unconstrained, 10f, 10f)]
    public void AnImageIsSizedToItsSpriteOnTheFittedAxes(FitMode horizontal, FitMode vertical, float width, float height)
    {
        using var host = new HeadlessHost();
        var canvas = UiStage.AddCanvas(host.World);
        var rect = UiStage.AddRect(host.World, "Picture", canvas.Transform, new Vector2(0.5f), new Vector2(10f, 10f));
        // The sprite is the source of the wanted size. Its sides differ from each other and from
        // the starting 10 x 10, so swapped axes or an untouched axis would show.
        UiStage.AddImage(rect).Sprite = Sprite.FromTexture(Texture.Solid(64, 32, Color.White));
        rect.GameObject.AddComponent<ContentSizeFitter>(f =>
        {
            f.HorizontalFit = horizontal;
            f.VerticalFit = vertical;
        });
        host.Step();

        Assert.Equal(new Vector2(width, height), rect.Size);
    }

    [Fact]
    public void AStretchedRectangleIsFittedOnTopOfItsAnchors()
    {
        using var host = new HeadlessHost();
        var canvas = UiStage.AddCanvas(host.World);
        var panel = UiStage.AddRect(host.World, "Panel", canvas.Transform, new Vector2(0.5f), new Vector2(400f, 400f));
        var rect = UiStage.AddFill(host.World, "Picture", panel);
        UiStage.AddImage(rect).Sprite = Sprite.FromTexture(Texture.Solid(64, 32, Color.White));
        rect.GameObject.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        host.Step();

        // The width still comes from the stretched anchors. The height must be 32 in total, not 32
        // added to the 400 the anchors already span.
        Assert.Equal(new Vector2(400f, 32f), rect.Size);
    }

    [Fact]
    public void AFittedScrollContentTakesItsListAndScrollsToTheLastItem()
    {
        using var host = new HeadlessHost();
        var list = new ScrollList(host.World, 12);
        host.Step();

        // Twelve items need 40 of padding, 1800 of rows and 110 of gaps, 1950 in all. The width
        // stays at the viewport's 600, and the side padding of 15 + 15 leaves each item 570.
        Assert.Equal(new Vector2(600f, 40f + (12 * 150f) + (11 * 10f)), list.Content.Size, Near);
        Assert.All(list.Items, item => Assert.Equal(570f, item.Size.X, 0.01f));
        // A position of 1 is the top and 0 the bottom, so a new list is expected to open at its
        // first item.
        Assert.Equal(1f, list.Scroll.VerticalNormalizedPosition, 0.001f);

        list.Scroll.VerticalNormalizedPosition = 0f;
        host.Step();

        // The viewport's bottom edge is at screen y 560; the last item ends 20 (the padding) above it.
        var (lastMin, _) = UiStage.ScreenCorners(list.Items[^1]);
        Assert.Equal(580f, lastMin.Y, 0.01f);
    }

    [Fact]
    public void TheFittedContentFollowsItemsComingAndGoing()
    {
        using var host = new HeadlessHost();
        var list = new ScrollList(host.World, 12);
        host.Step();

        list.Add(host.World);
        host.Step();
        // Thirteen items: 40 + 13 * 150 + 12 * 10 = 2110.
        Assert.Equal(2110f, list.Content.Size.Y, 0.01f);

        list.Items[0].GameObject.SetActive(false);
        list.Items[1].GameObject.SetActive(false);
        host.Step();
        // Two hidden items take their gaps with them, leaving eleven: 40 + 11 * 150 + 10 * 10 =
        // 1790.
        Assert.Equal(1790f, list.Content.Size.Y, 0.01f);

        // The top item stays at the top of the viewport as the list shrinks below it.
        var (_, firstMax) = UiStage.ScreenCorners(list.Items[2]);
        // Items[2] is now the first visible one. The 800-high viewport is centred at y 960, so its
        // top edge is at 1360 and the top padding takes 20.
        Assert.Equal(1360f - 20f, firstMax.Y, 0.01f);
    }

    [Fact]
    public void ALayoutElementOnTheFittedObjectSetsAFloor()
    {
        using var host = new HeadlessHost();
        var list = new ScrollList(host.World, 2);
        // Two items alone would want 40 + 300 + 10 = 350, so the minimum of 800 decides the
        // height.
        list.Content.GameObject.AddComponent<LayoutElement>(e => e.MinHeight = 800f);
        host.Step();

        Assert.Equal(800f, list.Content.Size.Y, 0.01f);
    }

    /// <summary>
    /// Rows that fit themselves to their items, inside a column that fits itself to its rows: the rows are sized
    /// before the column reads them, in one layout pass.
    /// </summary>
    [Fact]
    public void NestedFittersSizeTheInnerContentFirst()
    {
        using var host = new HeadlessHost();
        var canvas = UiStage.AddCanvas(host.World);
        var column = UiStage.AddRect(host.World, "Column", canvas.Transform, new Vector2(0.5f, 1f), new Vector2(10f, 10f));
        // The column does not control its children's sizes, so it has to add up the sizes the rows
        // gave themselves.
        column.GameObject.AddComponent<VerticalLayoutGroup>(g => g.Spacing = 10f);
        column.GameObject.AddComponent<ContentSizeFitter>(f =>
        {
            f.HorizontalFit = FitMode.PreferredSize;
            f.VerticalFit = FitMode.PreferredSize;
        });
        var rows = new List<RectTransform>();
        foreach (var heights in new[] { new[] { 40f, 90f }, new[] { 70f }, new[] { 20f, 30f, 60f } })
        {
            var row = UiStage.AddRect(host.World, $"Row{rows.Count}", column, new Vector2(0.5f), new Vector2(5f, 5f));
            row.GameObject.AddComponent<HorizontalLayoutGroup>(g =>
            {
                g.Padding = LayoutPadding.Uniform(5f);
                // Without child control the row would count its items at their made size of 1 x 1
                // instead of the sizes their LayoutElement asks for.
                g.ChildControlWidth = true;
                g.ChildControlHeight = true;
            });
            row.GameObject.AddComponent<ContentSizeFitter>(f =>
            {
                f.HorizontalFit = FitMode.PreferredSize;
                f.VerticalFit = FitMode.PreferredSize;
            });
            foreach (var height in heights)
            {
                var item = UiStage.AddRect(host.World, "Item", row, new Vector2(0.5f), new Vector2(1f, 1f));
                item.GameObject.AddComponent<LayoutElement>(e =>
                {
                    e.PreferredWidth = 100f;
                    e.PreferredHeight = height;
                });
            }

            rows.Add(row);
        }

        // Called directly instead of stepping the host, so that exactly one pass is tested. If the
        // column were measured before its rows, it would add up their starting 5 x 5 sizes.
        canvas.UpdateLayout();

        // A row is as high as its tallest item plus 10 of padding (90 + 10 = 100) and as wide as
        // its items at 100 each plus 10 (two items make 210). The column takes the widest row and
        // adds two gaps of 10 to the heights.
        Assert.Equal([100f, 80f, 70f], rows.Select(r => r.Size.Y));
        Assert.Equal([210f, 110f, 310f], rows.Select(r => r.Size.X));
        Assert.Equal(new Vector2(310f, 100f + 80f + 70f + 20f), column.Size);
        Assert.Equal(100f + 10f, UiStage.FromParentTopLeft(rows[1]).Y, 0.01f);
    }

    /// <summary>The grid's height depends on the width its column gives it, and the column's on the grid's: all in one layout pass.</summary>
    [Fact]
    public void AFlexibleGridGivenItsWidthByAColumnGetsTheHeightOfItsRows()
    {
        using var host = new HeadlessHost();
        var canvas = UiStage.AddCanvas(host.World);
        var column = UiStage.AddRect(host.World, "Column", canvas.Transform, new Vector2(0.5f), new Vector2(450f, 1000f));
        column.GameObject.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Padding = new LayoutPadding(0f, 0f, 10f, 10f);
            g.ChildControlWidth = true;
            g.ChildForceExpandWidth = true;
        });
        column.GameObject.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        // Starts 100 wide, room for one column; measured at that stale width, ten cells would need
        // ten rows and a height of 500.
        var grid = UiStage.AddRect(host.World, "Grid", column, new Vector2(0.5f), new Vector2(100f, 100f));
        grid.GameObject.AddComponent<GridLayoutGroup>(g => g.CellSize = new Vector2(100f, 50f));
        grid.GameObject.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        for (var i = 0; i < 10; i++)
        {
            UiStage.AddRect(host.World, $"Cell{i}", grid, new Vector2(0.5f), new Vector2(1f, 1f));
        }

        canvas.UpdateLayout();

        // At 450 wide, four cells of 100 fit in a row, so ten cells take three rows of 50. The
        // column adds 10 above and 10 below, which makes 170.
        Assert.Equal(new Vector2(450f, 150f), grid.Size);
        Assert.Equal(170f, column.Size.Y);
        UiStage.AssertRect(new Rect(0f, 10f, 450f, 150f), UiStage.FromParentTopLeft(grid));
    }

    private static readonly IEqualityComparer<Vector2> Near = new VectorComparer(0.01f);

    /// <summary>
    /// A 600 x 800 scroll view in the middle of the screen whose content, hanging from the top and stretched across,
    /// is a fitted vertical list (padding 15 at the sides, 20 above and below; spacing 10) of 150-high items.
    /// </summary>
    private sealed class ScrollList
    {
        /// <summary>
        /// The order matters: Content is set before the ScrollRect takes it and before Add parents
        /// items to it. Items is ready because property initialisers run before the constructor
        /// body.
        /// </summary>
        public ScrollList(World world, int count)
        {
            var canvas = UiStage.AddCanvas(world);
            var view = UiStage.AddRect(world, "Scroll", canvas.Transform, new Vector2(0.5f), new Vector2(600f, 800f));
            UiStage.AddImage(view, Color.Clear);
            view.GameObject.AddComponent<RectMask2D>();
            Content = UiStage.AddFill(world, "Content", view);
            // Turns the full stretch into a strip along the viewport's top edge. With the pivot at
            // the top too, added height goes downwards, and the 100 set here lasts until the
            // fitter replaces it.
            Content.AnchorMin = new Vector2(0f, 1f);
            Content.Pivot = new Vector2(0.5f, 1f);
            Content.SizeDelta = new Vector2(0f, 100f);
            Content.GameObject.AddComponent<VerticalLayoutGroup>(g =>
            {
                g.Padding = new LayoutPadding(15f, 15f, 20f, 20f);
                g.Spacing = 10f;
                // Controlling and expanding the width makes the 50-wide items fill the row, and
                // controlling the height gives them the 150 they ask for instead of their made 50.
                g.ChildControlWidth = true;
                g.ChildControlHeight = true;
                g.ChildForceExpandWidth = true;
            });
            Content.GameObject.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
            Scroll = view.GameObject.AddComponent<ScrollRect>(s =>
            {
                s.Content = Content;
                s.Horizontal = false;
            });
            for (var i = 0; i < count; i++)
            {
                Add(world);
            }
        }

        public RectTransform Content { get; }

        public ScrollRect Scroll { get; }

        public List<RectTransform> Items { get; } = [];

        /// <summary>
        /// Also called by a test after the list has been laid out; sizes and positions include the
        /// new item after the next step.
        /// </summary>
        public void Add(World world)
        {
            var item = UiStage.AddRect(world, $"Item{Items.Count}", Content, new Vector2(0.5f), new Vector2(50f, 50f));
            UiStage.AddImage(item);
            item.GameObject.AddComponent<LayoutElement>(e => e.PreferredHeight = 150f);
            Items.Add(item);
        }
    }
}
