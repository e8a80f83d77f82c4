/*
 * Checks which object a touch reaches when canvases, masks and canvas groups compete for the same
 * spot. Each test starts its own HeadlessHost, builds a small tree through UiStage and runs one
 * frame before touching it. Tests then either ask EventSystem.TopmostAt for the object at a point
 * or tap and compare click counters. Tap takes design pixels, while TopmostAt is given the screen
 * point that DesignToScreen computes from them.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Controls;

public sealed class RaycastTests
{
    /// <summary>
    /// The middle of the 1080 x 1920 design area, where a rect anchored at 0.5 with no offset has
    /// its centre.
    /// </summary>
    private static readonly Vector2 Centre = new(540f, 960f);

    /// <summary>
    /// A root canvas holds a nested canvas (with an image in the middle) and, after it, a front image over the same
    /// spot: the nested canvas's own sorting decides which one the touch finds.
    /// </summary>
    [Theory]
    [InlineData(false, 5, true, "Front")]
    [InlineData(true, 1, true, "Inner")]
    [InlineData(true, -1, true, "Front")]
    [InlineData(true, 0, true, "Inner")]
    [InlineData(true, 1, false, "Front")]
    public void TheTopmostTargetComesFromTheCanvasThatDrawsOnTop(bool overrideSorting, int nestedOrder, bool innerTakesTouches, string expected)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var root = UiStage.AddCanvas(world, "Root");
        // The order counts only with overrideSorting: the first row passes 5 without it and Front,
        // the later sibling, still wins. With it, orders 1 and 0 put Inner on top and -1 puts it
        // below.
        var nested = UiStage.AddCanvas(world, "Nested", nestedOrder, root.Transform, overrideSorting);
        var inner = UiStage.AddImage(UiStage.AddRect(world, "Inner", nested.Transform, new Vector2(0.5f), new Vector2(300f, 300f)));
        // With this off the image is passed over even though its canvas draws on top, so the last
        // row finds Front.
        inner.RaycastTarget = innerTakesTouches;
        UiStage.AddImage(UiStage.AddRect(world, "Front", root.Transform, new Vector2(0.5f), new Vector2(300f, 300f)));
        host.Step();

        Assert.Equal(expected, world.EventSystem.TopmostAt(host.DesignToScreen(Centre))?.Name);
    }

    [Fact]
    public void ARootCanvasWithAHigherOrderTakesTheTouchEvenWhenMadeFirst()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var popup = UiStage.AddCanvas(world, "Popup", sortingOrder: 10);
        var popupButton = UiStage.AddButton(world, "PopupButton", popup.Transform, new Vector2(0.5f), new Vector2(300f, 300f));
        var screen = UiStage.AddCanvas(world, "Screen");
        // Larger than the popup's button and made later, so creation order alone would favour it
        // at the centre.
        var screenButton = UiStage.AddButton(world, "ScreenButton", screen.Transform, new Vector2(0.5f), new Vector2(600f, 600f));
        int popupClicks = 0, screenClicks = 0;
        popupButton.OnClick.AddListener(() => popupClicks++);
        screenButton.OnClick.AddListener(() => screenClicks++);
        host.Step();

        host.Tap(Centre.X, Centre.Y);
        // 250 units right of the centre is outside the popup button's half width of 150 but inside
        // the other's 300, so this tap reaches the lower canvas.
        host.Tap(Centre.X + 250f, Centre.Y);

        Assert.Equal(1, popupClicks);
        Assert.Equal(1, screenClicks);
    }

    /// <summary>
    /// A button half outside a masked viewport: only its visible half takes touches; the clipped half lets them
    /// through to the full-screen button behind.
    /// </summary>
    [Theory]
    [InlineData(540f + 100f, 1, 0)]
    [InlineData(540f + 195f, 1, 0)]
    [InlineData(540f + 210f, 0, 1)]
    [InlineData(540f + 300f, 0, 1)]
    public void AMaskedButtonTakesTouchesOnlyOnItsVisiblePart(float x, int buttonClicks, int behindClicks)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var canvas = UiStage.AddCanvas(world);
        // A child of the canvas and not of the viewport, so the mask does not cut it and it can
        // catch what the clipped button lets through.
        var behind = UiStage.AddButton(world, "Behind", canvas.Transform, new Vector2(0.5f), new Vector2(1080f, 1920f));
        var viewport = UiStage.AddRect(world, "Viewport", canvas.Transform, new Vector2(0.5f), new Vector2(400f, 400f));
        viewport.GameObject.AddComponent<RectMask2D>();
        // The viewport spans x 340..740. This button's centre is 200 to the right, at 740, so it
        // spans 590..890 and only 590..740 shows. The taps at 640 and 735 hit it; those at 750 and
        // 840 reach the button behind.
        var button = UiStage.AddButton(world, "Button", viewport, new Vector2(0.5f), new Vector2(300f, 120f), new Vector2(200f, 0f));
        int clicks = 0, behindCount = 0;
        button.OnClick.AddListener(() => clicks++);
        behind.OnClick.AddListener(() => behindCount++);
        host.Step();

        host.Tap(x, Centre.Y);

        Assert.Equal(buttonClicks, clicks);
        Assert.Equal(behindClicks, behindCount);
    }

    [Fact]
    public void NestedMasksClipToTheirOverlap()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var canvas = UiStage.AddCanvas(world);
        var outer = UiStage.AddRect(world, "Outer", canvas.Transform, new Vector2(0.5f), new Vector2(400f, 400f), new Vector2(-100f, 0f));
        outer.GameObject.AddComponent<RectMask2D>();
        // The offset counts from the parent's centre: outer is centred at 440, so inner is centred
        // at 640.
        var inner = UiStage.AddRect(world, "Inner", outer, new Vector2(0.5f), new Vector2(400f, 400f), new Vector2(200f, 0f));
        inner.GameObject.AddComponent<RectMask2D>();
        UiStage.AddImage(UiStage.AddRect(world, "Item", inner, new Vector2(0.5f), new Vector2(1080f, 400f)));
        host.Step();
        // The item is centred with inner and spans x 100..1180, so it lies under all three probes
        // and only the masks can hide it. 430 is inside outer but outside inner, and 650 the
        // reverse, so each miss depends on a different mask.
        var events = world.EventSystem;

        // The item spans the screen's width; outer spans x 240..640 in design pixels, inner 440..840: only 440..640 shows.
        Assert.Null(events.TopmostAt(host.DesignToScreen(new Vector2(430f, Centre.Y))));
        Assert.Equal("Item", events.TopmostAt(host.DesignToScreen(new Vector2(540f, Centre.Y)))?.Name);
        Assert.Null(events.TopmostAt(host.DesignToScreen(new Vector2(650f, Centre.Y))));
    }

    /// <summary>
    /// A panel with a canvas group holds a front button over a full-screen back button; the front button may carry
    /// a group of its own that ignores the panel's.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, 1, 0)]
    [InlineData(false, true, false, 0, 1)]
    [InlineData(true, false, false, 0, 0)]
    [InlineData(false, false, false, 0, 1)]
    [InlineData(false, true, true, 1, 0)]
    [InlineData(true, false, true, 1, 0)]
    public void CanvasGroupsBlockOrLetTouchesThrough(bool blocks, bool interactable, bool frontIgnoresPanel, int frontClicks, int backClicks)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var canvas = UiStage.AddCanvas(world);
        var back = UiStage.AddButton(world, "Back", canvas.Transform, new Vector2(0.5f), new Vector2(1080f, 1920f));
        var panel = UiStage.AddFill(world, "Panel", canvas.Transform);
        // Blocking and interacting are separate. Without BlocksRaycasts the tap falls through to
        // the back button; with it but without Interactable, the front button absorbs the tap and
        // neither counter moves.
        panel.GameObject.AddComponent<CanvasGroup>(g =>
        {
            g.BlocksRaycasts = blocks;
            g.Interactable = interactable;
        });
        var front = UiStage.AddButton(world, "Front", panel, new Vector2(0.5f), new Vector2(300f, 120f));
        if (frontIgnoresPanel)
        {
            // Cuts the button off from the panel's settings, so it is clicked in both rows that
            // would otherwise disable it.
            front.GameObject.AddComponent<CanvasGroup>(g => g.IgnoreParentGroups = true);
        }

        int frontCount = 0, backCount = 0;
        front.OnClick.AddListener(() => frontCount++);
        back.OnClick.AddListener(() => backCount++);
        host.Step();

        host.Tap(Centre.X, Centre.Y);

        Assert.Equal(frontClicks, frontCount);
        Assert.Equal(backClicks, backCount);
    }
}
