/*
 * Checks how vertical and horizontal layout groups place and size their children, and how much
 * room they ask for. Build makes a group of either kind with three children of fixed sizes, while
 * BuildWanting makes a horizontal group whose children state wanted and minimum widths. Placement
 * tests step the host and compare rectangles measured from the group's top left corner, y
 * downwards; the tests of wanted size read the group straight away. Sizes and Pivots describe
 * Build's children by index.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Layout;

public sealed class LinearLayoutGroupTests
{
    /// <summary>
    /// Left, right, top, bottom: 30 in total across and 70 down. Four different values make a
    /// mixed-up side visible.
    /// </summary>
    private static readonly LayoutPadding Padding = new(10f, 20f, 30f, 40f);

    /// <summary>
    /// A 400 x 1000 vertical group (padding 10/20/30/40, spacing 5) with children of 100 x 50, 200 x 80 and 150 x 60;
    /// expected top-left corners, as x, y pairs from the group's top-left corner.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, new[] { 10f, 30f, 10f, 85f, 10f, 170f })]
    [InlineData(TextAnchor.UpperCenter, new[] { 145f, 30f, 95f, 85f, 120f, 170f })]
    [InlineData(TextAnchor.MiddleCenter, new[] { 145f, 395f, 95f, 450f, 120f, 535f })]
    [InlineData(TextAnchor.LowerRight, new[] { 280f, 760f, 180f, 815f, 230f, 900f })]
    [InlineData(TextAnchor.MiddleLeft, new[] { 10f, 395f, 10f, 450f, 10f, 535f })]
    public void AVerticalGroupStacksItsChildrenInsideThePaddingByTheAlignment(TextAnchor alignment, float[] corners)
    {
        using var host = new HeadlessHost();
        // The stack is 50 + 80 + 60 plus two gaps of 5, so 200 of the 930 inside the padding,
        // leaving 730 spare. Middle starts at 30 + 365 = 395 and lower at 30 + 730 = 760. Across,
        // each child is aligned by itself: the 100-wide one is centred at 10 + (370 - 100) / 2 =
        // 145.
        var (group, children) = Build<VerticalLayoutGroup>(host.World, new Vector2(400f, 1000f), g =>
        {
            g.Padding = Padding;
            g.Spacing = 5f;
            g.ChildAlignment = alignment;
        });
        host.Step();

        for (var i = 0; i < children.Count; i++)
        {
            var placed = UiStage.FromParentTopLeft(children[i]);
            Assert.Equal(new Vector2(corners[2 * i], corners[(2 * i) + 1]), new Vector2(placed.X, placed.Y), Near);
            Assert.Equal(Sizes[i], new Vector2(placed.Width, placed.Height), Near);
        }

        // Placing a child must leave its pivot as it was made.
        Assert.Equal(Pivots, children.Select(c => c.Pivot));
    }

    [Theory]
    [InlineData(false, new[] { 10f, 115f, 320f })]
    [InlineData(true, new[] { 370f, 165f, 10f })]
    public void AHorizontalGroupLinesItsChildrenUpEitherWay(bool reverse, float[] lefts)
    {
        using var host = new HeadlessHost();
        var (_, children) = Build<HorizontalLayoutGroup>(host.World, new Vector2(600f, 300f), g =>
        {
            g.Padding = Padding;
            g.Spacing = 5f;
            g.ChildAlignment = TextAnchor.MiddleLeft;
            g.ReverseArrangement = reverse;
        });
        host.Step();

        // In reverse the last child comes first but the row still starts at the left padding: 10,
        // then 10 + 150 + 5 = 165, then 165 + 200 + 5 = 370.
        Assert.Equal(lefts, children.Select(c => UiStage.FromParentTopLeft(c).X), new FloatComparer(0.01f));
        // Reversing does not touch the other axis. The 50-high child is centred in the 230 inside
        // the padding: 30 + 90 = 120.
        Assert.Equal([120f, 105f, 115f], children.Select(c => UiStage.FromParentTopLeft(c).Y), new FloatComparer(0.01f));
    }

    /// <summary>
    /// A horizontal group with spacing 10 and three children (120 wide as made; wanting 100, 200 and 100, at least 50
    /// each); the last child may be flexible.
    /// </summary>
    [Theory]
    [InlineData(true, false, -1f, 600f, new[] { 100f, 200f, 100f }, new[] { 0f, 110f, 320f })]
    [InlineData(true, true, -1f, 600f, new[] { 160f, 260f, 160f }, new[] { 0f, 170f, 440f })]
    [InlineData(true, false, 1f, 600f, new[] { 100f, 200f, 280f }, new[] { 0f, 110f, 320f })]
    [InlineData(true, true, 3f, 600f, new[] { 136f, 236f, 208f }, new[] { 0f, 146f, 392f })]
    [InlineData(true, false, 1f, 300f, new[] { 76f, 128f, 76f }, new[] { 0f, 86f, 224f })]
    [InlineData(true, false, -1f, 100f, new[] { 50f, 50f, 50f }, new[] { 0f, 60f, 120f })]
    [InlineData(false, false, -1f, 600f, new[] { 120f, 120f, 120f }, new[] { 0f, 130f, 260f })]
    [InlineData(false, true, -1f, 600f, new[] { 120f, 120f, 120f }, new[] { 0f, 203.333f, 406.667f })]
    public void ControlledWidthsComeFromTheChildrensSizesAndTheSpareRoom(bool control, bool expand, float lastFlexible, float groupWidth, float[] widths, float[] lefts)
    {
        using var host = new HeadlessHost();
        var (_, children) = BuildWanting(host.World, groupWidth, g =>
        {
            g.Spacing = 10f;
            g.ChildControlWidth = control;
            g.ChildForceExpandWidth = expand;
        });
        // At -1 the child asks for no spare room of its own, though force expand still gives it a
        // share like the others.
        children[2].GameObject.GetComponent<LayoutElement>()!.FlexibleWidth = lastFlexible;
        host.Step();

        var placed = children.Select(UiStage.FromParentTopLeft).ToList();
        // At 600 wide, 180 is spare after the gaps and the wanted 400. Expanding gives 60 each;
        // with a flexible 3 the shares are 1, 1 and 3, so 36, 36 and 108. At 300 wide, 280 lies
        // between the minimum 150 and the wanted 400, so each child gets 0.52 of the way up: 76,
        // 128, 76. At 100 wide the minimums hold and the row overflows.
        Assert.Equal(widths, placed.Select(r => r.Width), new FloatComparer(0.01f));
        // When expanding without control, the children keep 120 but sit at the left of equal slots
        // of 193.333, which puts them 203.333 apart with the gap.
        Assert.Equal(lefts, placed.Select(r => r.X), new FloatComparer(0.01f));
    }

    /// <summary>Across a 200-high horizontal group with padding 10 at the top and 30 at the bottom; the child is 40 high as made.</summary>
    [Theory]
    [InlineData(false, false, TextAnchor.UpperLeft, 80f, 40f, 10f)]
    [InlineData(false, false, TextAnchor.LowerLeft, 80f, 40f, 130f)]
    [InlineData(true, false, TextAnchor.UpperLeft, 80f, 80f, 10f)]
    [InlineData(true, false, TextAnchor.MiddleLeft, 80f, 80f, 50f)]
    [InlineData(true, true, TextAnchor.LowerLeft, 80f, 160f, 10f)]
    [InlineData(false, true, TextAnchor.MiddleLeft, 80f, 40f, 70f)]
    [InlineData(true, false, TextAnchor.UpperLeft, 300f, 160f, 10f)]
    public void ChildrenAcrossTheGroupFollowTheHeightSettings(bool control, bool expand, TextAnchor alignment, float wanted, float height, float top)
    {
        using var host = new HeadlessHost();
        var (_, children) = BuildWanting(host.World, 600f, g =>
        {
            g.Padding = new LayoutPadding(0f, 0f, 10f, 30f);
            g.ChildControlHeight = control;
            g.ChildForceExpandHeight = expand;
            g.ChildAlignment = alignment;
        });
        // Set after building but before the step, so the first layout already uses it.
        children[0].GameObject.GetComponent<LayoutElement>()!.PreferredHeight = wanted;
        host.Step();

        var placed = UiStage.FromParentTopLeft(children[0]);
        // Inside the padding there is 160. An uncontrolled child stays 40 high even when
        // expanding, and sits at 10 + 60 = 70 in the middle. A controlled one gets its wanted 80,
        // or the full 160 when expanding, and a wish for 300 is cut to 160.
        Assert.Equal(height, placed.Height, 0.01f);
        Assert.Equal(top, placed.Y, 0.01f);
    }

    [Fact]
    public void InactiveAndIgnoredChildrenAreSkipped()
    {
        using var host = new HeadlessHost();
        var (group, children) = Build<VerticalLayoutGroup>(host.World, new Vector2(400f, 1000f), g => g.Spacing = 5f);
        var loose = UiStage.AddRect(host.World, "Loose", group.Transform, new Vector2(0.5f), new Vector2(30f, 30f), new Vector2(77f, 88f));
        loose.GameObject.AddComponent<LayoutElement>(e => e.IgnoreLayout = true);
        // Puts the ignored child among the others, so that any room wrongly kept for it would push
        // the last child down.
        loose.SetSiblingIndex(1);
        children[1].GameObject.SetActive(false);
        host.Step();

        // The last child follows the first directly: 50 + 5 = 55, with no second gap for the
        // hidden one.
        Assert.Equal(new Vector2(0f, 55f), TopLeft(children[2]), Near);
        Assert.Equal(new Vector2(77f, 88f), loose.AnchoredPosition);
        Assert.Equal(50f + 5f + 60f, group.PreferredHeight, 0.01f);

        children[1].GameObject.SetActive(true);
        host.Step();
        // With the second child back, the last one moves to 50 + 5 + 80 + 5 = 140; the ignored
        // child still adds nothing.
        Assert.Equal(new Vector2(0f, 140f), TopLeft(children[2]), Near);
    }

    /// <summary>Children as made (100 x 50, 200 x 80, 150 x 60), or, when the group sets their sizes, as they want to be.</summary>
    [Theory]
    [InlineData(false, false, 230f, 270f)]
    [InlineData(true, true, 30f + 64f, 70f + 32f + 20f + 10f)]
    public void AGroupWantsRoomForItsChildrenPaddingAndSpacing(bool controlWidth, bool controlHeight, float width, float height)
    {
        using var host = new HeadlessHost();
        var (group, children) = Build<VerticalLayoutGroup>(host.World, new Vector2(400f, 1000f), g =>
        {
            g.Padding = Padding;
            g.Spacing = 5f;
            g.ChildControlWidth = controlWidth;
            g.ChildControlHeight = controlHeight;
        });
        UiStage.AddImage(children[0]).Sprite = Sprite.FromTexture(Texture.Solid(64, 32, Color.White));
        children[1].GameObject.AddComponent<LayoutElement>(e => e.PreferredHeight = 20f);

        // Uncontrolled, the widest child gives 200 + 30 = 230 and the heights 190 + 10 + 70 = 270.
        // Controlled, the image wants its sprite's 64 x 32, the second child a height of 20, and
        // the third nothing, yet both gaps still count: 32 + 20 + 10 + 70 = 132.
        Assert.Equal(width, group.PreferredWidth, 0.01f);
        Assert.Equal(height, group.PreferredHeight, 0.01f);
    }

    [Fact]
    public void AnEmptyGroupWantsOnlyItsPadding()
    {
        using var host = new HeadlessHost();
        var canvas = UiStage.AddCanvas(host.World);
        var group = UiStage.AddRect(host.World, "Group", canvas.Transform, new Vector2(0.5f), new Vector2(10f, 10f))
            .GameObject.AddComponent<HorizontalLayoutGroup>(g =>
            {
                g.Padding = Padding;
                // A large spacing would stand out if it were counted, but with no children there
                // is no gap to fill.
                g.Spacing = 50f;
            });

        Assert.Equal(30f, group.PreferredWidth);
        Assert.Equal(70f, group.PreferredHeight);
    }

    private static readonly IEqualityComparer<Vector2> Near = new VectorComparer(0.01f);

    /// <summary>
    /// Build makes one child per entry and takes the pivot at the same index, so this array and
    /// Pivots must stay the same length.
    /// </summary>
    private static readonly Vector2[] Sizes = [new(100f, 50f), new(200f, 80f), new(150f, 60f)];

    // Odd pivots on purpose: placing must not depend on them, nor change them.
    private static readonly Vector2[] Pivots = [new(0f, 0f), new(1f, 1f), new(0.3f, 0.8f)];

    private static Vector2 TopLeft(RectTransform rect)
    {
        var placed = UiStage.FromParentTopLeft(rect);
        return new Vector2(placed.X, placed.Y);
    }

    /// <summary>
    /// The group is configured before it has children. They start at an offset of (13, -7), which
    /// the layout must replace, so a child left where it was made is easy to spot.
    /// </summary>
    private static (T Group, List<RectTransform> Children) Build<T>(World world, Vector2 size, Action<T> configure)
        where T : LinearLayoutGroup, new()
    {
        var canvas = UiStage.AddCanvas(world);
        var rect = UiStage.AddRect(world, "Group", canvas.Transform, new Vector2(0.5f), size);
        var group = rect.GameObject.AddComponent(configure);
        var children = new List<RectTransform>();
        for (var i = 0; i < Sizes.Length; i++)
        {
            children.Add(UiStage.AddRect(world, $"Child{i}", rect, new Vector2(0.5f), Sizes[i], new Vector2(13f, -7f), Pivots[i]));
        }

        return (group, children);
    }

    /// <summary>
    /// Made sizes (120 x 40) and wanted widths differ, so a test can tell which of them the group
    /// used. Each child has a LayoutElement, which the tests rely on when they fetch and change it
    /// before stepping.
    /// </summary>
    private static (HorizontalLayoutGroup Group, List<RectTransform> Children) BuildWanting(World world, float width, Action<HorizontalLayoutGroup> configure)
    {
        var canvas = UiStage.AddCanvas(world);
        var rect = UiStage.AddRect(world, "Group", canvas.Transform, new Vector2(0.5f), new Vector2(width, 200f));
        var group = rect.GameObject.AddComponent(configure);
        var children = new List<RectTransform>();
        foreach (var wanted in new[] { 100f, 200f, 100f })
        {
            var child = UiStage.AddRect(world, $"Child{children.Count}", rect, new Vector2(0.5f), new Vector2(120f, 40f));
            child.GameObject.AddComponent<LayoutElement>(e =>
            {
                e.MinWidth = 50f;
                e.PreferredWidth = wanted;
            });
            children.Add(child);
        }

        return (group, children);
    }
}
