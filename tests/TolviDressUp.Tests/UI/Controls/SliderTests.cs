/*
 * Checks that a Slider turns taps and drags into the right value, and that its fill, handle and
 * change event follow that value. Rig builds a centred slider for a given direction, and its
 * DesignPoint turns a share of the track into the design pixel to touch. Tests that use the
 * pointer run a frame after building the rig; those that only set properties check the result
 * without one, so the setters must take effect at once.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Controls;

public sealed class SliderTests
{
    /// <summary><paramref name="along"/>: where the tap lands, as a share of the track from its left (or bottom) end.</summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, 0.25f, 0f, 1f, 0.25f)]
    [InlineData(SliderDirection.RightToLeft, 0.25f, 0f, 1f, 0.75f)]
    [InlineData(SliderDirection.BottomToTop, 0.75f, 0f, 1f, 0.75f)]
    [InlineData(SliderDirection.TopToBottom, 0.75f, 0f, 1f, 0.25f)]
    [InlineData(SliderDirection.LeftToRight, 0.5f, 10f, 20f, 15f)]
    [InlineData(SliderDirection.RightToLeft, 0.1f, -5f, 5f, 4f)]
    [InlineData(SliderDirection.TopToBottom, 0.9f, 100f, 200f, 110f)]
    [InlineData(SliderDirection.BottomToTop, 1f, 0f, 1f, 1f)]
    public void ATapPutsTheValueUnderThePointer(SliderDirection direction, float along, float min, float max, float expected)
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, direction);
        rig.Slider.MinValue = min;
        rig.Slider.MaxValue = max;
        host.Step();

        // The share counts from the left or bottom, so the reversed directions use 1 minus it.
        // RightToLeft at 0.1 over -5..5 gives -5 + 0.9 x 10 = 4, and TopToBottom at 0.9 over
        // 100..200 gives 110.
        var point = rig.DesignPoint(along);
        host.Tap(point.X, point.Y);

        Assert.Equal(expected, rig.Slider.Value, 0.01f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void ThePointerValueHoldsOnEveryScreenSize(int width, int height)
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        var rig = new Rig(host.World, SliderDirection.LeftToRight);
        host.Step();

        // The tap is at design x 140 + 0.625 x 800 = 640 on each screen; the host and the slider
        // must agree on the conversion to screen pixels.
        var point = rig.DesignPoint(0.625f);
        host.Tap(point.X, point.Y);

        Assert.Equal(0.625f, rig.Slider.Value, 0.01f);
    }

    [Fact]
    public void DraggingFollowsThePointerAndStopsAtTheEnds()
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, SliderDirection.LeftToRight);
        var values = new List<float>();
        rig.Slider.OnValueChanged.AddListener(values.Add);
        host.Step();

        // The handle is still at 0, so this press lands on the bare track and moves the value to
        // 0.2 straight away.
        Press(host, rig.DesignPoint(0.2f));
        Move(host, rig.DesignPoint(0.6f));
        var midway = rig.Slider.Value;
        Move(host, rig.DesignPoint(1.3f));
        var pastTheEnd = rig.Slider.Value;
        // The point is at x = -260, left of the screen. A drag that has begun keeps following the
        // pointer there, and the value stops at 0.
        Move(host, rig.DesignPoint(-0.5f));
        Release(host, rig.DesignPoint(-0.5f));

        Assert.Equal(0.6f, midway, 0.01f);
        Assert.Equal(1f, pastTheEnd);
        Assert.Equal(0f, rig.Slider.Value);
        // One event each for 0.2, 0.6, 1 and 0. The release at the last point changes nothing and
        // adds none.
        Assert.Equal(4, values.Count);
    }

    [Fact]
    public void GrabbingTheHandleOffCentreDoesNotMakeItJump()
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, SliderDirection.LeftToRight);
        rig.Slider.Value = 0.5f;
        host.Step();

        // The handle is centred at 540 and reaches 20 to each side, so 555 grabs it 15 off centre.
        // That distance must be kept during the drag.
        Press(host, new Vector2(555f, 960f));
        Assert.Equal(0.5f, rig.Slider.Value, 0.001f);
        Move(host, new Vector2(635f, 960f));
        Release(host, new Vector2(635f, 960f));

        // The pointer moved 80 of 800 units, which adds 0.1. If the handle's centre had jumped to
        // the pointer, the value would be (635 - 140) / 800, about 0.619.
        Assert.Equal(0.6f, rig.Slider.Value, 0.001f);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ANonInteractableSliderIgnoresThePointer(bool sliderInteractable, bool groupInteractable)
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, SliderDirection.LeftToRight);
        rig.Slider.Interactable = sliderInteractable;
        // The group sits on the slider's own object, and either flag alone is enough to stop the
        // drag, which would otherwise end at 0.8.
        rig.Slider.GameObject.AddComponent<CanvasGroup>(g => g.Interactable = groupInteractable);
        host.Step();

        var start = rig.DesignPoint(0.3f);
        host.Drag(start, rig.DesignPoint(0.8f), 4);

        Assert.Equal(0f, rig.Slider.Value);
    }

    [Theory]
    [InlineData(0f, 10f, 3.4f, 3f)]
    [InlineData(0f, 10f, 3.5f, 4f)]
    [InlineData(0f, 10f, -3.5f, 0f)]
    [InlineData(0f, 10f, 12f, 10f)]
    [InlineData(-10f, 10f, -2.5f, -3f)]
    public void WholeNumbersRoundEveryValue(float min, float max, float set, float expected)
    {
        using var host = new HeadlessHost();
        var slider = new Rig(host.World, SliderDirection.LeftToRight).Slider;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = true;

        // Halves round away from zero, so 3.5 gives 4 and -2.5 gives -3. The range holds as well:
        // -3.5 ends at 0 and 12 at 10.
        slider.Value = set;

        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void WholeNumbersRoundThePointerValueAndSwitchingThemOnRoundsTheValue()
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, SliderDirection.LeftToRight);
        rig.Slider.MaxValue = 10f;
        // Set after MaxValue, because the default range would cut 6.6 down to 1.
        rig.Slider.Value = 6.6f;
        rig.Slider.WholeNumbers = true;
        Assert.Equal(7f, rig.Slider.Value);
        host.Step();

        // 0.37 of 0..10 is 3.7, which rounds to 4.
        var point = rig.DesignPoint(0.37f);
        host.Tap(point.X, point.Y);

        Assert.Equal(4f, rig.Slider.Value);
    }

    [Fact]
    public void TheEventComesOnlyWithAChange()
    {
        using var host = new HeadlessHost();
        var slider = new Rig(host.World, SliderDirection.LeftToRight).Slider;
        slider.MaxValue = 10f;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // Only 8 is reported from the first three sets: the repeat changes nothing and the 9 is
        // silent. Then 12 is cut to 10, which differs from 9 and is reported.
        slider.Value = 8f;
        slider.Value = 8f;
        slider.SetValueWithoutNotify(9f);
        slider.Value = 12f;
        // Lowering the maximum pulls the value from 10 to 5 and reports it. Raising the minimum to
        // 1 leaves 5 in range, so no event comes. Half of 1..5 is then 3.
        slider.MaxValue = 5f;
        slider.MinValue = 1f;
        slider.NormalizedValue = 0.5f;

        Assert.Equal([8f, 10f, 5f, 3f], values);
        Assert.Equal(0.5f, slider.NormalizedValue);
    }

    [Theory]
    [InlineData(SliderDirection.LeftToRight, 0, 0f, 0.3f, 0.3f)]
    [InlineData(SliderDirection.RightToLeft, 0, 0.7f, 1f, 0.7f)]
    [InlineData(SliderDirection.BottomToTop, 1, 0f, 0.3f, 0.3f)]
    [InlineData(SliderDirection.TopToBottom, 1, 0.7f, 1f, 0.7f)]
    public void TheFillAndHandleFollowTheValueAlongTheAxis(SliderDirection direction, int axis, float fillMin, float fillMax, float handle)
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, direction);

        // The fill reaches from the end where the value is lowest to the handle. For the reversed
        // directions that is 0.7..1 with the handle at 0.7.
        rig.Slider.Value = 0.3f;

        Assert.Equal(fillMin, rig.Fill.AnchorMin[axis], 0.0001f);
        Assert.Equal(fillMax, rig.Fill.AnchorMax[axis], 0.0001f);
        Assert.Equal(handle, rig.Handle.AnchorMin[axis], 0.0001f);
        Assert.Equal(handle, rig.Handle.AnchorMax[axis], 0.0001f);
        // Across the track the fill keeps its full width; 1 - axis picks the other component.
        Assert.Equal(0f, rig.Fill.AnchorMin[1 - axis]);
        Assert.Equal(1f, rig.Fill.AnchorMax[1 - axis]);
    }

    [Fact]
    public void TheHandleIsDrawnWhereATapSetsTheValue()
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, SliderDirection.TopToBottom);
        host.Step();

        var point = rig.DesignPoint(0.4f);
        host.Tap(point.X, point.Y);
        // Another frame after the tap, so the handle's rectangle is read after its anchors have
        // moved. The value is 0.6 from the top, which is y 1040, the same point that was tapped.
        host.Step();

        Assert.Equal(point, UiStage.DesignCentre(host, rig.Handle), new VectorComparer(0.5f));
    }

    /// <summary>
    /// Separate steps instead of one whole drag, so a test can read the value while the pointer is
    /// still down.
    /// </summary>
    private static void Press(HeadlessHost host, Vector2 design) => host.PointerDown(design.X, design.Y);

    private static void Move(HeadlessHost host, Vector2 design) => host.PointerMove(design.X, design.Y);

    private static void Release(HeadlessHost host, Vector2 design) => host.PointerUp(design.X, design.Y);

    /// <summary>A centred 800-unit slider with a fill and a 40-unit handle, each in a stretched area.</summary>
    private sealed class Rig
    {
        private readonly bool horizontal;

        public Rig(World world, SliderDirection direction)
        {
            horizontal = direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
            var canvas = UiStage.AddCanvas(world);
            // The track spans x 140..940 when horizontal and y 560..1360 when vertical.
            // DesignPoint builds on these numbers, with 1360 as the bottom end because design y
            // grows downwards, so the two must change together.
            var root = UiStage.AddRect(world, "Slider", canvas.Transform, new Vector2(0.5f), horizontal ? new Vector2(800f, 60f) : new Vector2(60f, 800f));
            UiStage.AddImage(root);
            // Both areas fill the root, so an anchor of 0..1 covers the full 800 units and the
            // handle's centre can reach both ends of the track.
            Fill = UiStage.AddFill(world, "Fill", UiStage.AddFill(world, "FillArea", root));
            UiStage.AddImage(Fill);
            Handle = UiStage.AddFill(world, "Handle", UiStage.AddFill(world, "HandleArea", root));
            // Along the track both anchors meet in one point, so the handle's length comes from
            // SizeDelta alone; across it the handle stretches with the slider. The slider moves
            // the handle by shifting both anchors together.
            Handle.AnchorMax = horizontal ? new Vector2(0f, 1f) : new Vector2(1f, 0f);
            Handle.SizeDelta = horizontal ? new Vector2(40f, 0f) : new Vector2(0f, 40f);
            UiStage.AddImage(Handle);
            Slider = root.GameObject.AddComponent<Slider>(s =>
            {
                s.Direction = direction;
                s.FillRect = Fill;
                s.HandleRect = Handle;
            });
        }

        public Slider Slider { get; }

        public RectTransform Fill { get; }

        public RectTransform Handle { get; }

        /// <summary>The design point a share of the way along the track from its left or bottom end.</summary>
        public Vector2 DesignPoint(float along) =>
            horizontal ? new Vector2(140f + (along * 800f), 960f) : new Vector2(540f, 1360f - (along * 800f));
    }
}
