/*
 * Drives a ScrollRect with simulated drags, flicks and wheel notches, and checks where its content
 * ends up. Each test builds a Rig in a fresh HeadlessHost, runs a frame, sends input in design
 * pixels and reads the content's AnchoredPosition, Velocity or normalized position. Pointer y
 * grows downwards while AnchoredPosition.Y grows upwards, so dragging up by 300 moves the content
 * to +300. The content starts at (0, 0), its top left; with 2000 units of height in the 800-unit
 * viewport it can scroll to y 1200.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Controls;

public sealed class ScrollRectTests
{
    /// <summary>
    /// Lets positions differ by a hundredth of a unit, which absorbs float rounding from the
    /// conversion between screen and design pixels.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = new VectorComparer(0.01f);

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void DraggingMovesTheContentWithThePointer(int width, int height)
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        var rig = new Rig(host.World, new Vector2(1500f, 2000f));
        host.Step();

        // Five moves of (-30, -60) add up to (-150, -300). The content must follow the whole
        // distance, with nothing lost to the start of the drag, and by the same design amount on
        // each screen size.
        host.PointerDown(600f, 1100f);
        for (var i = 1; i <= 5; i++)
        {
            host.PointerMove(600f - (30f * i), 1100f - (60f * i));
        }

        Assert.Equal(new Vector2(-150f, 300f), rig.Content.AnchoredPosition, Near);
        Assert.True(rig.Scroll.IsDragging);
    }

    [Theory]
    [InlineData(false, true, 0f, 300f)]
    [InlineData(true, false, -150f, 0f)]
    [InlineData(false, false, 0f, 0f)]
    public void OnlyTheAxesThatScrollFollowTheDrag(bool horizontal, bool vertical, float x, float y)
    {
        using var host = new HeadlessHost();
        // The pointer moves on both axes in each row, so a zero in the expected position comes
        // from the switched-off axis and not from a missing movement.
        var rig = new Rig(host.World, new Vector2(1500f, 2000f), s =>
        {
            s.Horizontal = horizontal;
            s.Vertical = vertical;
        });
        host.Step();

        host.PointerDown(600f, 1100f);
        host.PointerMove(450f, 800f);

        Assert.Equal(new Vector2(x, y), rig.Content.AnchoredPosition, Near);
    }

    /// <summary>
    /// The content (2000 high in an 800 viewport) starts at its top. <paramref name="pull"/> is how far the finger moves
    /// down (negative: up); the range is where the content may be while held, and where it settles after release.
    /// </summary>
    [Theory]
    [InlineData(ScrollMovement.Clamped, 300f, 0f, 0f, 0f)]
    [InlineData(ScrollMovement.Elastic, 300f, -299f, -50f, 0f)]
    [InlineData(ScrollMovement.Unrestricted, 300f, -300f, -300f, -300f)]
    [InlineData(ScrollMovement.Clamped, -2000f, 1200f, 1200f, 1200f)]
    [InlineData(ScrollMovement.Elastic, -2000f, 1250f, 1999f, 1200f)]
    [InlineData(ScrollMovement.Unrestricted, -2000f, 2000f, 2000f, 2000f)]
    [InlineData(ScrollMovement.Elastic, -600f, 600f, 600f, 600f)]
    public void TheEdgesHoldTheContentAsTheMovementTypeSays(ScrollMovement movement, float pull, float heldMin, float heldMax, float settled)
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, new Vector2(600f, 2000f), s =>
        {
            s.MovementType = movement;
            // Without inertia no glide follows the release, so a change between the held and the
            // settled position can come only from the elastic edge pulling back.
            s.Inertia = false;
        });
        host.Step();

        host.PointerDown(540f, 900f);
        for (var i = 1; i <= 10; i++)
        {
            host.PointerMove(540f, 900f + (pull * i / 10f));
        }

        // Read before the release, because an elastic edge gives way only while held. Pulled down
        // by 300, elastic content must show some of the pull (-50 or lower) but not all of it
        // (-299 or higher), then return to 0. The -600 row stays inside 0..1200, so it follows
        // exactly and stays.
        var held = rig.Content.AnchoredPosition.Y;
        host.PointerUp(540f, 900f + pull);
        host.RunSeconds(2.0);

        Assert.InRange(held, heldMin, heldMax);
        Assert.Equal(settled, rig.Content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(Vector2.Zero, rig.Scroll.Velocity);
    }

    [Fact]
    public void AnElasticEdgeResistsMoreTheFurtherItIsPulled()
    {
        var shown = new List<float>();
        foreach (var pull in new[] { 100f, 200f, 400f, 800f })
        {
            // A new host for each pull, so that each starts from resting content and not from
            // where the previous pull left it.
            using var host = new HeadlessHost();
            var rig = new Rig(host.World, new Vector2(600f, 2000f));
            host.Step();
            host.PointerDown(540f, 700f);
            host.PointerMove(540f, 700f + pull);
            // Pulling down past the top makes the position negative; the sign is turned so that
            // larger means further.
            shown.Add(-rig.Content.AnchoredPosition.Y);
        }

        for (var i = 1; i < shown.Count; i++)
        {
            Assert.True(shown[i] > shown[i - 1], $"pulling further showed less: {string.Join(", ", shown)}");
            // Each pull is twice the one before, so an edge with constant resistance would show
            // exactly twice as much. Staying below that proves the resistance grows.
            Assert.True(shown[i] < 2f * shown[i - 1], $"pulling twice as far showed twice as much: {string.Join(", ", shown)}");
        }

        Assert.True(shown[^1] < 800f);
    }

    [Fact]
    public void ContentSmallerThanTheViewportRestsAtItsPivot()
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, new Vector2(600f, 300f));
        host.Step();

        // The content is 300 high in an 800 viewport, so there is nothing to scroll to and the
        // 200-unit drag has to be undone.
        host.Drag(new Vector2(540f, 700f), new Vector2(540f, 500f), 5);
        host.RunSeconds(2.0);

        Assert.Equal(Vector2.Zero, rig.Content.AnchoredPosition, Near);
        // With no hidden height the position is reported as 0, although the content rests at its
        // top, where taller content reports 1.
        Assert.Equal(0f, rig.Scroll.VerticalNormalizedPosition);
    }

    /// <summary>A quick flick upwards: with inertia the content glides on after the release and comes to rest.</summary>
    [Theory]
    [InlineData(true, 1f, ScrollMovement.Elastic)]
    [InlineData(true, 0f, ScrollMovement.Elastic)]
    [InlineData(true, 1f, ScrollMovement.Clamped)]
    [InlineData(false, 1f, ScrollMovement.Elastic)]
    public void AFlickGlidesOnAndComesToRest(bool inertia, float timeScale, ScrollMovement movement)
    {
        using var host = new HeadlessHost();
        // 20000 units of height leave 19200 hidden, so the end is far from the 400-unit drag and
        // the glide can die down by itself.
        var rig = new Rig(host.World, new Vector2(600f, 20000f), s =>
        {
            s.Inertia = inertia;
            s.MovementType = movement;
        });
        // The row with 0 stops scaled time and still expects a glide, so the scrolling must not
        // depend on TimeScale.
        host.World.Time.TimeScale = timeScale;
        host.Step();

        host.PointerDown(540f, 1200f);
        for (var i = 1; i <= 8; i++)
        {
            host.PointerMove(540f, 1200f - (50f * i));
        }

        var released = rig.Content.AnchoredPosition.Y;
        // Taken while the pointer is still down: this is the speed that the glide starts from.
        var speed = rig.Scroll.Velocity.Y;
        host.PointerUp(540f, 800f);
        host.RunSeconds(0.2);
        var soon = rig.Content.AnchoredPosition.Y;
        host.RunSeconds(8.0);
        var rest = rig.Content.AnchoredPosition.Y;
        // Ten more frames must leave the position exactly equal, which tells real rest from a very
        // slow glide.
        host.RunFrames(10);

        Assert.Equal(400f, released, 0.5f);
        Assert.Equal(rest, rig.Content.AnchoredPosition.Y);
        Assert.Equal(Vector2.Zero, rig.Scroll.Velocity);
        if (inertia)
        {
            Assert.True(speed > 1000f, $"release speed {speed}");
            Assert.True(soon > released + 100f, $"no glide: {released} -> {soon}");
            Assert.True(rest > soon, $"stopped too early: {soon} -> {rest}");
        }
        else
        {
            // Without inertia the content must stay exactly where the finger left it, although the
            // drag itself was just as fast.
            Assert.Equal(released, rest);
            Assert.Equal(released, soon);
        }
    }

    [Theory]
    [InlineData(ScrollMovement.Clamped)]
    [InlineData(ScrollMovement.Elastic)]
    public void AFlickPastTheEndStopsExactlyAtTheEdge(ScrollMovement movement)
    {
        using var host = new HeadlessHost();
        // 1200 units of content in an 800 viewport hide 400, just the length of the drag below.
        // The release therefore comes at the edge with speed left over, and only the glide can go
        // past it.
        var rig = new Rig(host.World, new Vector2(600f, 1200f), s => s.MovementType = movement);
        host.Step();

        host.Drag(new Vector2(540f, 1300f), new Vector2(540f, 900f), 4);
        var furthest = 0f;
        for (var i = 0; i < 240; i++)
        {
            host.Step();
            // Tracked frame by frame, because an elastic edge has returned to 400 by the end and
            // the final position would not show that it went further.
            furthest = MathF.Max(furthest, rig.Content.AnchoredPosition.Y);
        }

        Assert.Equal(400f, rig.Content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(Vector2.Zero, rig.Scroll.Velocity);
        if (movement == ScrollMovement.Clamped)
        {
            // A clamped edge may not be passed in a single frame, so the furthest point is the
            // edge itself.
            Assert.Equal(400f, furthest, 0.01f);
        }
        else
        {
            Assert.True(furthest > 400.5f, $"the elastic edge never gave: {furthest}");
        }
    }

    [Fact]
    public void StopMovementEndsAGlide()
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, new Vector2(600f, 20000f));
        host.Step();
        host.Drag(new Vector2(540f, 1200f), new Vector2(540f, 800f), 8);

        // The rig keeps the default inertia, so this fast drag would glide on after its release.
        // The position is read right after the stop and must not change in the next 30 frames.
        rig.Scroll.StopMovement();
        var stopped = rig.Content.AnchoredPosition;
        host.RunFrames(30);

        Assert.Equal(stopped, rig.Content.AnchoredPosition);
    }

    /// <summary>From the middle of 1500 x 2000 content; a notch down (negative) shows what is below, or to the right.</summary>
    [Theory]
    [InlineData(true, true, -1f, 0f, 60f)]
    [InlineData(false, true, 2f, 0f, -120f)]
    [InlineData(true, false, -1f, -60f, 0f)]
    [InlineData(true, false, 2f, 120f, 0f)]
    [InlineData(false, false, 1f, 0f, 0f)]
    public void TheWheelScrollsVerticallyFirst(bool horizontal, bool vertical, float notches, float dx, float dy)
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, new Vector2(1500f, 2000f), s =>
        {
            s.Horizontal = horizontal;
            s.Vertical = vertical;
        });
        host.Step();
        // Starting in the middle, at (-450, 600), leaves room both ways, so no edge cuts a
        // movement short.
        rig.Scroll.NormalizedPosition = new Vector2(0.5f, 0.5f);
        var start = rig.Content.AnchoredPosition;
        // The wheel acts on what is under the pointer, so it has to be over the view before the
        // notches arrive.
        host.PointerMove(540f, 960f);

        host.World.Input.AddScroll(notches);
        // The frame hands the added notches to the scroll view. One notch is 60 units: -1 moves
        // the content up by 60. With both axes on only the vertical one moves; sideways scrolling
        // needs Vertical off.
        host.Step();

        Assert.Equal(start + new Vector2(dx, dy), rig.Content.AnchoredPosition, Near);
    }

    [Theory]
    [InlineData(1f, 3f, 0f, 1f)]
    [InlineData(0.05f, -3f, 1200f, 0f)]
    [InlineData(1f, -1f, 60f, 0.95f)]
    public void TheWheelStopsAtTheEdges(float startAt, float notches, float expectedY, float expectedNormalized)
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, new Vector2(600f, 2000f), s => s.ScrollSensitivity = 60f);
        host.Step();
        // The position runs from 1 at the top to 0 at the bottom, so 0.05 is y = 1200 x 0.95 =
        // 1140. Three notches down would give 1320, which stops at 1200. From the top, one notch
        // gives 60, or 1 - 60/1200 = 0.95.
        rig.Scroll.VerticalNormalizedPosition = startAt;
        host.PointerMove(540f, 960f);

        host.World.Input.AddScroll(notches);
        host.Step();

        Assert.Equal(expectedY, rig.Content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(expectedNormalized, rig.Scroll.VerticalNormalizedPosition, 0.001f);
    }

    [Fact]
    public void TheWheelOutsideTheScrollViewDoesNothing()
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, new Vector2(600f, 2000f));
        host.Step();
        // The view covers x 240..840 and y 560..1360, so this point is outside it. The content
        // starts at its top, where a notch down would have moved it by 60 if the view had received
        // it.
        host.PointerMove(100f, 100f);

        host.World.Input.AddScroll(-1f);
        host.Step();

        Assert.Equal(Vector2.Zero, rig.Content.AnchoredPosition);
    }

    /// <summary>1500 x 2000 content in a 600 x 800 viewport: 900 units hidden across, 1200 up and down.</summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 0f)]
    [InlineData(1f, 0f, -900f, 1200f)]
    [InlineData(0.25f, 0.75f, -225f, 300f)]
    [InlineData(0.5f, 0.5f, -450f, 600f)]
    public void NormalizedPositionsComeBackAsSet(float x, float y, float contentX, float contentY)
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, new Vector2(1500f, 2000f));
        host.Step();
        var reported = new List<Vector2>();
        rig.Scroll.OnValueChanged.AddListener(reported.Add);

        // x maps to -900 times x and y to 1200 times (1 - y), so (0.25, 0.75) puts the content at
        // (-225, 300).
        rig.Scroll.NormalizedPosition = new Vector2(x, y);
        var both = rig.Scroll.NormalizedPosition;
        // A copy, since the listener goes on adding to the same list during the single-axis
        // changes below.
        var reportedOnce = reported.ToList();
        // Moving both axes away first makes the following sets real changes, so the single-axis
        // setters are tested and not skipped as no move.
        rig.Scroll.HorizontalNormalizedPosition = 0.9f;
        rig.Scroll.VerticalNormalizedPosition = 0.1f;
        rig.Scroll.HorizontalNormalizedPosition = x;
        rig.Scroll.VerticalNormalizedPosition = y;

        Assert.Equal(new Vector2(x, y), both, Near);
        Assert.Equal(new Vector2(contentX, contentY), rig.Content.AnchoredPosition, Near);
        Assert.Equal(new Vector2(x, y), rig.Scroll.NormalizedPosition, Near);

        // The content starts at the top left, so setting that is no move at all.
        Assert.Equal(x == 0f && y == 1f ? [] : [new Vector2(x, y)], reportedOnce, Near);
        // The last set changes y from 0.1, so it is reported in each row, together with the x set
        // just before it.
        Assert.Equal(new Vector2(x, y), reported[^1], Near);
    }

    [Fact]
    public void NormalizedPositionsOutsideTheRangeStopAtTheEnds()
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, new Vector2(1500f, 2000f));
        host.Step();

        // Each axis is held to 0..1 by itself: -1 becomes 0 and 7 becomes 1, which is the top left
        // where the content already is.
        rig.Scroll.NormalizedPosition = new Vector2(-1f, 7f);

        Assert.Equal(new Vector2(0f, 1f), rig.Scroll.NormalizedPosition, Near);
        Assert.Equal(Vector2.Zero, rig.Content.AnchoredPosition, Near);
    }

    [Fact]
    public void DraggingReportsTheNewPosition()
    {
        using var host = new HeadlessHost();
        // Inertia is off because a glide after the release would move the content further and
        // upset the count of reports.
        var rig = new Rig(host.World, new Vector2(600f, 2000f), s => s.Inertia = false);
        host.Step();
        var reported = new List<Vector2>();
        rig.Scroll.OnValueChanged.AddListener(reported.Add);

        host.Drag(new Vector2(540f, 1200f), new Vector2(540f, 600f), 6);

        // One report for each of the six moves and none for the release. They cover 600 of the
        // 1200 hidden units, so the last one gives 0.5.
        Assert.Equal(6, reported.Count);
        Assert.Equal(0.5f, reported[^1].Y, 0.001f);
    }

    /// <summary>A press on a button in the content: a tap clicks it, a drag scrolls and never clicks.</summary>
    [Theory]
    [InlineData(0f, 1, 0f)]
    [InlineData(8f, 1, 0f)]
    [InlineData(200f, 0, 200f)]
    [InlineData(-300f, 0, -300f)]
    public void ADragStartedOnAButtonScrollsInsteadOfClicking(float up, int clicks, float scrolled)
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, new Vector2(600f, 2000f), s =>
        {
            // Unrestricted, so the drag downwards can leave the content at -300 instead of being
            // pulled back to the top.
            s.MovementType = ScrollMovement.Unrestricted;
            s.Inertia = false;
        });
        var button = UiStage.AddButton(host.World, "Button", rig.Content, new Vector2(0.5f, 1f), new Vector2(400f, 200f), new Vector2(0f, -400f));
        var count = 0;
        button.OnClick.AddListener(() => count++);
        host.Step();

        // The button's centre is 500 units below the content's top, so at design y 560 + 500.
        host.PointerDown(540f, 1060f);
        for (var i = 1; i <= 5; i++)
        {
            host.PointerMove(540f, 1060f - (up * i / 5f));
        }

        // Read before the release: a tap in progress keeps the button pressed, while a drag takes
        // the press away and leaves it only highlighted. The 8-unit move is still a tap, so it
        // clicks and scrolls nothing.
        var whileHeld = button.State;
        host.PointerUp(540f, 1060f - up);

        Assert.Equal(clicks == 1 ? SelectionState.Pressed : SelectionState.Highlighted, whileHeld);
        Assert.Equal(clicks, count);
        Assert.Equal(scrolled, rig.Content.AnchoredPosition.Y, 0.01f);
        Assert.NotEqual(SelectionState.Pressed, button.State);
    }

    [Fact]
    public void ASliderInTheContentTakesTheDragItself()
    {
        using var host = new HeadlessHost();
        var rig = new Rig(host.World, new Vector2(600f, 2000f));
        // Centred across the content and 100 below its top, the track covers x 290..790 and y
        // 660..720.
        var track = UiStage.AddRect(host.World, "Slider", rig.Content, new Vector2(0.5f, 1f), new Vector2(500f, 60f), new Vector2(0f, -100f));
        UiStage.AddImage(track);
        var slider = track.GameObject.AddComponent<Slider>();
        host.Step();

        // Ends at (740 - 290) / 500 = 0.9 of the track. It also rises by 200, which would scroll
        // the content if the scroll view took part in the drag.
        host.Drag(new Vector2(340f, 690f), new Vector2(740f, 490f), 5);

        Assert.Equal(0.9f, slider.Value, 0.01f);
        Assert.Equal(Vector2.Zero, rig.Content.AnchoredPosition);
    }

    /// <summary>A 600 x 800 masked scroll view in the middle of the screen; its content hangs from the top-left corner.</summary>
    private sealed class Rig
    {
        /// <summary>
        /// Builds the whole tree but runs no frame; tests call host.Step() before sending input.
        /// The optional configure action runs last in the component's setup, so it can override
        /// settings before the first frame.
        /// </summary>
        public Rig(World world, Vector2 contentSize, Action<ScrollRect>? configure = null)
        {
            var canvas = UiStage.AddCanvas(world);
            var view = UiStage.AddRect(world, "Scroll", canvas.Transform, new Vector2(0.5f), new Vector2(600f, 800f));
            // Content has no image of its own, so this transparent one is what pointers hit
            // anywhere in the view.
            UiStage.AddImage(view, Color.Clear);
            view.GameObject.AddComponent<RectMask2D>();
            // Hung from the top-left corner, so (0, 0) is the start of the content whatever its
            // size. It must exist before the ScrollRect, whose setup refers to it.
            Content = UiStage.AddRect(world, "Content", view, new Vector2(0f, 1f), contentSize);
            Scroll = view.GameObject.AddComponent<ScrollRect>(s =>
            {
                s.Content = Content;
                configure?.Invoke(s);
            });
        }

        public ScrollRect Scroll { get; }

        public RectTransform Content { get; }
    }
}
