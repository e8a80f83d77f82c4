/*
 * Steps one frame with a sorted canvas nested in a corner of another, then checks that hit testing
 * and drawing both follow the panel's own box.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI;

public sealed class NestedCanvasTests
{
    [Fact]
    public void ACornerPanelWithItsOwnSortingDrawsAndTakesTouchesWhereItIs()
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = 540, ScreenHeight = 960 });
        var root = RectTransform.NewObject(host.World, "Canvas");
        root.AddComponent<Canvas>();
        var panel = RectTransform.NewObject(host.World, "Corner", root.Transform);
        ((RectTransform)panel.Transform).Place(new Vector2(0f, 1f), new Vector2(400f, 400f));
        panel.AddComponent<Canvas>(c =>
        {
            c.OverrideSorting = true;
            c.SortingOrder = 5;
        });
        panel.AddComponent<Image>();
        host.Step();

        Assert.Equal("Corner", host.World.EventSystem.TopmostAt(host.DesignToScreen(new Vector2(200f, 200f)))?.Name);
        // The panel covers 400 units each way, so this point lies beyond it on both axes.
        Assert.Null(host.World.EventSystem.TopmostAt(host.DesignToScreen(new Vector2(540f, 960f))));

        // Single throws unless exactly one pass of that name has items.
        var corner = host.LastFrame.Single(p => p.Name == "Canvas" && p.Items.Count > 0);
        Assert.Single(corner.Items);
    }
}
