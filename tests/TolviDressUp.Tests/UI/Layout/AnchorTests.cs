/*
 * Checks where anchored rectangles end up on screens of different sizes and shapes, and that
 * touches find them there. Build makes one element per Setup on a fresh canvas, the host is
 * stepped so that layout runs, and UiStage.ScreenCorners gives the lower-left and upper-right
 * corners to compare. On 9:16 screens the expected corners are design pixels scaled by the width;
 * on other shapes they are given directly in screen pixels.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Layout;

public sealed class AnchorTests
{
    /// <summary>
    /// Each value is one way of anchoring that Build knows how to make; a new value needs its own
    /// case there and its own expected corners.
    /// </summary>
    public enum Setup
    {
        Centred,
        TopRightCorner,
        BottomLeftCorner,
        StretchedLowerHalf,
        ChildOfCornerPanel,
        ChildHangingOffPanel,
    }

    /// <summary>Every setup on every 9:16 screen; expected corners in design pixels (origin bottom left).</summary>
    public static TheoryData<int, int, Setup, float, float, float, float> PortraitCases()
    {
        // The corners follow from Build's numbers on a 1080 x 1920 canvas. Centred is 300 x 120
        // around (540, 960), which gives 390 to 690 across and 900 to 1020 up.
        var data = new TheoryData<int, int, Setup, float, float, float, float>();
        (Setup Setup, float MinX, float MinY, float MaxX, float MaxY)[] setups =
        [
            (Setup.Centred, 390f, 900f, 690f, 1020f),
            (Setup.TopRightCorner, 860f, 1780f, 1060f, 1880f),
            (Setup.BottomLeftCorner, 10f, 20f, 110f, 70f),
            (Setup.StretchedLowerHalf, 30f, 40f, 1050f, 910f),
            (Setup.ChildOfCornerPanel, 400f, 1420f, 500f, 1520f),
            (Setup.ChildHangingOffPanel, 500f, 1320f, 600f, 1420f),
        ];
        foreach (var (width, height) in new[] { (540, 960), (1080, 1920), (720, 1280) })
        {
            foreach (var s in setups)
            {
                data.Add(width, height, s.Setup, s.MinX, s.MinY, s.MaxX, s.MaxY);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(PortraitCases))]
    public void CornersLandOnTheScreenScaledFromTheDesign(int width, int height, Setup setup, float minX, float minY, float maxX, float maxY)
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        var element = Build(host.World, setup);
        host.Step();

        var (min, max) = UiStage.ScreenCorners(element);

        // The width alone gives the scale because these screens share the design's shape. At 540
        // wide it is 0.5, so a corner at (390, 900) is expected at (195, 450).
        var scale = width / (float)Letterbox.DesignWidth;
        Assert.Equal(new Vector2(minX, minY) * scale, min, Near);
        Assert.Equal(new Vector2(maxX, maxY) * scale, max, Near);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void ATouchFindsTheElementWhereItIsDrawn(int width, int height)
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        // This element lies wholly outside its parent panel, so finding it shows that a touch is
        // not limited to the parent's rectangle.
        var element = Build(host.World, Setup.ChildHangingOffPanel);
        UiStage.AddImage(element);
        host.Step();
        var (min, max) = UiStage.ScreenCorners(element);
        var events = host.World.EventSystem;

        Assert.Equal(element.GameObject, events.TopmostAt((min + max) / 2f));
        // One pixel inside the lower-left corner must hit, while one pixel beyond either corner
        // must find nothing, which pins the touch area to the drawn edges.
        Assert.Equal(element.GameObject, events.TopmostAt(min + new Vector2(1f)));
        Assert.Null(events.TopmostAt(min - new Vector2(1f)));
        Assert.Null(events.TopmostAt(max + new Vector2(1f)));
    }

    /// <summary>Off the 9:16 shape the canvas widens or heightens, and edge anchors follow the real screen edges.</summary>
    [Theory]
    [InlineData(1440, 1920, Setup.TopRightCorner, 1220f, 1780f, 1420f, 1880f)]
    [InlineData(1440, 1920, Setup.StretchedLowerHalf, 30f, 40f, 1410f, 910f)]
    [InlineData(1440, 1920, Setup.Centred, 570f, 900f, 870f, 1020f)]
    [InlineData(1080, 2400, Setup.TopRightCorner, 860f, 2260f, 1060f, 2360f)]
    [InlineData(1080, 2400, Setup.StretchedLowerHalf, 30f, 40f, 1050f, 1150f)]
    [InlineData(540, 1200, Setup.TopRightCorner, 430f, 1130f, 530f, 1180f)]
    [InlineData(540, 1200, Setup.BottomLeftCorner, 5f, 10f, 55f, 35f)]
    public void OnOtherShapesEdgeAnchorsStickToTheScreenEdges(int width, int height, Setup setup, float minX, float minY, float maxX, float maxY)
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        var element = Build(host.World, setup);
        host.Step();

        var (min, max) = UiStage.ScreenCorners(element);

        // No scaling here: the rows hold screen pixels. A 540 x 1200 screen is a 1080 x 2400
        // canvas at half size, so the top right corner is (1060, 2360) / 2 = (530, 1180).
        Assert.Equal(new Vector2(minX, minY), min, Near);
        Assert.Equal(new Vector2(maxX, maxY), max, Near);
    }

    [Fact]
    public void TheCanvasFollowsAScreenThatChangesSize()
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = 1080, ScreenHeight = 1920 });
        var element = Build(host.World, Setup.TopRightCorner);
        host.Step();

        host.World.Screen.SetSize(1440, 1920);
        // The new size shows in the corners after another step. The right edge moves from 1060 to
        // 1440 - 20 = 1420, while the top stays at 1880 because the height did not change.
        host.Step();

        var (_, max) = UiStage.ScreenCorners(element);
        Assert.Equal(new Vector2(1420f, 1880f), max, Near);
    }

    private static readonly IEqualityComparer<Vector2> Near = new VectorComparer(0.01f);

    /// <summary>
    /// Where no pivot is passed, the expected corners rely on the pivot being the same as the
    /// anchor. TopRightCorner shows it: its own top right corner sits at (1080 - 20, 1920 - 40),
    /// and its size extends left and down from there.
    /// </summary>
    private static RectTransform Build(World world, Setup setup)
    {
        var canvas = UiStage.AddCanvas(world).Transform;
        switch (setup)
        {
            case Setup.Centred:
                return UiStage.AddRect(world, "Element", canvas, new Vector2(0.5f), new Vector2(300f, 120f));
            case Setup.TopRightCorner:
                return UiStage.AddRect(world, "Element", canvas, Vector2.One, new Vector2(200f, 100f), new Vector2(-20f, -40f));
            case Setup.BottomLeftCorner:
                return UiStage.AddRect(world, "Element", canvas, Vector2.Zero, new Vector2(100f, 50f), new Vector2(10f, 20f));
            case Setup.StretchedLowerHalf:
                var half = UiStage.AddFill(world, "Element", canvas);
                // The anchors now span (0, 0) to (1080, 960) on the design canvas, and the offsets
                // move those edges inwards to (30, 40) and (1050, 910).
                half.AnchorMax = new Vector2(1f, 0.5f);
                half.OffsetMin = new Vector2(30f, 40f);
                half.OffsetMax = new Vector2(-30f, -50f);
                return half;
            default:
                // Both panel setups come here, and so would a value with no case of its own. The
                // panel covers 100 to 500 across and 1420 to 1820 up, so its lower right corner,
                // the child's anchor, is at (500, 1420).
                var panel = UiStage.AddRect(world, "Panel", canvas, new Vector2(0f, 1f), new Vector2(400f, 400f), new Vector2(100f, -100f));
                return setup == Setup.ChildOfCornerPanel
                    ? UiStage.AddRect(world, "Element", panel, new Vector2(1f, 0f), new Vector2(100f, 100f))
                    : UiStage.AddRect(world, "Element", panel, new Vector2(1f, 0f), new Vector2(100f, 100f), pivot: new Vector2(0f, 1f));
        }
    }
}
