/*
 * Checks which BoxCollider2D takes the pointer and which callbacks its object then hears. Tests
 * place boxes with AddBox, press and release through the headless host in design pixels and read
 * the PointerProbe's record, while those about shape and layers ask Physics.OverlapPoint with a
 * world point, which needs no camera. One world unit is 100 design pixels, and design y runs down
 * while world y runs up, so a move of 400 pixels is 4 units. A box from AddBox reaches 1 unit from
 * its centre unless it is resized or scaled.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.Engine;

public sealed class ColliderPointerTests
{
    // Design (540, 960) is the middle of the canvas: world (0, 0) for a camera at the origin.
    private const float CentreX = 540f;
    private const float CentreY = 960f;

    /// <summary>
    /// Depth is compared first and the smaller z wins: in the last row A at z -1 with order 1 beats
    /// B at z 0 with order 9. At equal z the higher sorting order wins, and a box without a group
    /// counts as order 0, so it beats -1 and loses to 2. If both are equal, the later sibling B
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(0f, null, -1f, null, "B")]
    [InlineData(-1f, null, 0f, null, "A")]
    [InlineData(0f, null, 0f, null, "B")]
    [InlineData(0f, 2, 0f, 1, "A")]
    [InlineData(0f, 1, 0f, 2, "B")]
    [InlineData(0f, 2, 0f, null, "A")]
    [InlineData(0f, -1, 0f, null, "B")]
    [InlineData(0f, null, 0f, -1, "A")]
    [InlineData(0f, 5, 0f, 5, "B")]
    [InlineData(-1f, 1, 0f, 9, "A")]
    public void TheTopmostOfOverlappingCollidersTakesThePointer(float zA, int? groupA, float zB, int? groupB, string expected)
    {
        using var host = new HeadlessHost();
        Stage.AddCamera(host.World);
        var probes = new Dictionary<string, PointerProbe>
        {
            ["A"] = AddBox(host.World, "A", zA, groupA),
            ["B"] = AddBox(host.World, "B", zB, groupB),
        };

        host.Tap(CentreX, CentreY);

        Assert.Equal(["Down", "Up", "UpAsButton"], probes[expected].Callbacks);
        Assert.Empty(probes[expected == "A" ? "B" : "A"].Calls);
        // The direct queries must agree with the pointer, and OverlapPointAll lists its hits from
        // the top down.
        Assert.Equal(expected, host.World.Physics.OverlapPoint(Vector2.Zero)!.Name);
        Assert.Equal([expected, expected == "A" ? "B" : "A"], host.World.Physics.OverlapPointAll(Vector2.Zero).Select(c => c.Name));
    }

    /// <summary>
    /// SetAsFirstSibling puts the second box before the first, so the first is now the later
    /// sibling and takes the tap. Sibling order decides, not order of creation.
    /// </summary>
    [Fact]
    public void ALaterSiblingInsideTheSameGroupIsOnTop()
    {
        using var host = new HeadlessHost();
        Stage.AddCamera(host.World);
        var group = Stage.AddGroup(host.World, "Group", 3);
        var first = AddBox(host.World, "First", 0f, null, group);
        var second = AddBox(host.World, "Second", 0f, null, group);
        second.Transform.SetAsFirstSibling();

        host.Tap(CentreX, CentreY);

        Assert.NotEmpty(first.Calls);
        Assert.Empty(second.Calls);
    }

    /// <summary>
    /// The move ends 4 units to the right, outside the box. The pressed box still gets its Drag and
    /// Up, but no UpAsButton.
    /// </summary>
    [Fact]
    public void UpAsButtonComesOnlyWhenReleasedOverTheSameCollider()
    {
        using var host = new HeadlessHost();
        Stage.AddCamera(host.World);
        var box = AddBox(host.World, "Box", 0f, null);

        host.PointerDown(CentreX, CentreY);
        host.PointerMove(CentreX + 400f, CentreY);
        host.PointerUp(CentreX + 400f, CentreY);

        Assert.Equal(["Down", "Drag", "Up"], box.Callbacks);
    }

    [Fact]
    public void ReleasingOverAnotherColliderGivesTheUpToTheOneThatWasPressed()
    {
        using var host = new HeadlessHost();
        Stage.AddCamera(host.World);
        var left = AddBox(host.World, "Left", 0f, null);
        var right = AddBox(host.World, "Right", 0f, null);
        // Covers world x from 2 to 4, so the drag, which ends at x 3, is released over it.
        right.Transform.Position = new Vector3(3f, 0f, 0f);

        host.Drag(new Vector2(CentreX, CentreY), new Vector2(CentreX + 300f, CentreY), steps: 3);

        Assert.Equal(["Down", "Drag", "Drag", "Drag", "Up"], left.Callbacks);
        Assert.Empty(right.Calls);
    }

    /// <summary>
    /// The press hit nothing, so no box is held and the later frames have nobody to call.
    /// </summary>
    [Fact]
    public void PressingBesideAColliderAndReleasingOverItIsNotAClick()
    {
        using var host = new HeadlessHost();
        Stage.AddCamera(host.World);
        var box = AddBox(host.World, "Box", 0f, null);

        host.PointerDown(CentreX + 400f, CentreY);
        host.PointerMove(CentreX, CentreY);
        host.PointerUp(CentreX, CentreY);

        Assert.Empty(box.Calls);
    }

    /// <summary>
    /// PointerDown, Step, PointerMove and PointerUp run one frame each, hence the numbers up to
    /// downFrame + 3. The plain Step shows that Drag needs no movement.
    /// </summary>
    [Fact]
    public void DragComesOnEveryFrameAfterTheDownWhileHeldAndNotOnTheUpFrame()
    {
        using var host = new HeadlessHost();
        Stage.AddCamera(host.World);
        var box = AddBox(host.World, "Box", 0f, null);

        host.PointerDown(CentreX, CentreY);
        var downFrame = host.World.Time.FrameCount;
        host.Step();
        host.PointerMove(CentreX + 10f, CentreY);
        host.PointerUp(CentreX + 10f, CentreY);

        Assert.Equal(
            [("Down", downFrame), ("Drag", downFrame + 1), ("Drag", downFrame + 2), ("Up", downFrame + 3), ("UpAsButton", downFrame + 3)],
            box.Calls);
    }

    /// <summary>
    /// Both changes reach the input before a frame runs. The release is held back to the next
    /// frame, so the press is not lost.
    /// </summary>
    [Fact]
    public void APressAndReleaseBetweenTwoFramesIsStillAClick()
    {
        using var host = new HeadlessHost();
        Stage.AddCamera(host.World);
        var box = AddBox(host.World, "Box", 0f, null);
        var input = host.World.Input;

        // The input takes screen pixels, so the design point is converted first.
        input.SetPointerPosition(host.DesignToScreen(new Vector2(CentreX, CentreY)));
        input.SetPointerHeld(true);
        input.SetPointerHeld(false);
        host.Step();
        var downFrame = host.World.Time.FrameCount;
        host.Step();

        Assert.Equal([("Down", downFrame), ("Up", downFrame + 1), ("UpAsButton", downFrame + 1)], box.Calls);
    }

    public static TheoryData<string> Switches => ["collider disabled", "object inactive", "parent inactive", "collider destroyed", "object destroyed"];

    /// <summary>
    /// The destroyed cases must be passed over at once, although the removal itself waits for the
    /// end of the frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(Switches))]
    public void ASwitchedOffColliderLetsThePointerThroughToTheOneBelow(string off)
    {
        using var host = new HeadlessHost();
        Stage.AddCamera(host.World);
        var below = AddBox(host.World, "Below", 1f, null);
        var parent = new GameObject(host.World, "Parent");
        var top = AddBox(host.World, "Top", -1f, null, parent.Transform);
        var collider = top.GetComponent<BoxCollider2D>()!;
        switch (off)
        {
            case "collider disabled":
                collider.Enabled = false;
                break;
            case "object inactive":
                top.GameObject.SetActive(false);
                break;
            case "parent inactive":
                parent.SetActive(false);
                break;
            case "collider destroyed":
                Component.Destroy(collider);
                break;
            case "object destroyed":
                Component.Destroy(top.GameObject);
                break;
        }

        host.Tap(CentreX, CentreY);

        Assert.Empty(top.Calls);
        Assert.Equal(["Down", "Up", "UpAsButton"], below.Callbacks);
    }

    [Fact]
    public void OnlyTheEnabledComponentsOfTheHitObjectHearTheCallbacks()
    {
        using var host = new HeadlessHost();
        Stage.AddCamera(host.World);
        var box = AddBox(host.World, "Box", 0f, null);
        var deaf = box.GameObject.AddComponent<PointerProbe>();
        deaf.Enabled = false;

        host.Tap(CentreX, CentreY);

        Assert.Equal(["Down", "Up", "UpAsButton"], box.Callbacks);
        Assert.Empty(deaf.Calls);
    }

    /// <summary>
    /// After Destroy the held box gets neither Drag nor Up, though the pointer stays over its
    /// place.
    /// </summary>
    [Fact]
    public void AnObjectDestroyedWhileHeldGetsNoUp()
    {
        using var host = new HeadlessHost();
        Stage.AddCamera(host.World);
        var box = AddBox(host.World, "Box", 0f, null);

        host.PointerDown(CentreX, CentreY);
        Component.Destroy(box.GameObject);
        host.PointerMove(CentreX, CentreY);
        host.PointerUp(CentreX, CentreY);

        Assert.Equal(["Down"], box.Callbacks);
    }

    /// <summary>
    /// The box reaches 2 along and 0.2 across before its transform. At 45 degrees the point (1, 1)
    /// lies 1.41 along it and hits, while (1.5, 0) lies 1.06 across it and misses. Scale works on
    /// the box's own axes before the turn: 90 degrees with x scale 2 reaches 4 up the world y axis,
    /// so 3.9 hits, but still only 0.2 sideways, so 0.3 misses.
    /// </summary>
    [Theory]
    [InlineData(45f, 1f, 1f, 1.0f, 1.0f, true)]
    [InlineData(45f, 1f, 1f, -1.3f, -1.3f, true)]
    [InlineData(45f, 1f, 1f, 1.5f, 0f, false)]
    [InlineData(45f, 1f, 1f, 0f, 1.5f, false)]
    [InlineData(90f, 1f, 1f, 0f, 1.9f, true)]
    [InlineData(90f, 1f, 1f, 1.9f, 0f, false)]
    [InlineData(0f, 2f, 1f, 3.9f, 0f, true)]
    [InlineData(0f, 2f, 1f, 4.1f, 0f, false)]
    [InlineData(0f, 1f, 3f, 0f, 0.55f, true)]
    [InlineData(0f, 1f, 3f, 0f, 0.65f, false)]
    [InlineData(90f, 2f, 1f, 0f, 3.9f, true)]
    [InlineData(90f, 2f, 1f, 0.3f, 0f, false)]
    public void RotatedAndScaledCollidersAreTestedInTheirOwnSpace(float degrees, float scaleX, float scaleY, float x, float y, bool hit)
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "Strap");
        go.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        go.Transform.LocalScale = new Vector3(scaleX, scaleY, 1f);

        // A long thin box: 4 x 0.4 before its transform.
        go.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(4f, 0.4f));

        Assert.Equal(hit, host.World.Physics.OverlapPoint(new Vector2(x, y)) is not null);
    }

    [Fact]
    public void AColliderUnderARotatedScaledParentFollowsItsParent()
    {
        using var host = new HeadlessHost();
        Stage.AddCamera(host.World);
        var parent = new GameObject(host.World, "Arm");
        parent.Transform.Position = new Vector3(2f, 1f, 0f);
        parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var box = AddBox(host.World, "Glove", 0f, null, parent.Transform);
        box.GetComponent<BoxCollider2D>()!.Offset = new Vector2(1f, 0f);
        box.GetComponent<BoxCollider2D>()!.Size = new Vector2(0.5f, 0.5f);

        // Local (1, 0) under the parent is world (2, 1) + rotate90(2 * (1, 0)) = (2, 3).
        Assert.NotNull(host.World.Physics.OverlapPoint(new Vector2(2f, 3f)));
        // The parent's scale makes the 0.5 box 1 unit wide, so its corner is at (2.5, 3.5) and
        // this point is just inside.
        Assert.NotNull(host.World.Physics.OverlapPoint(new Vector2(2.45f, 3.45f)));
        // Where the box would be if the parent's rotation were ignored.
        Assert.Null(host.World.Physics.OverlapPoint(new Vector2(4f, 1f)));
        // The parent's own position, where the box would be without its offset.
        Assert.Null(host.World.Physics.OverlapPoint(new Vector2(2f, 1f)));

        host.Tap(CentreX + 200f, CentreY - 300f);
        Assert.Equal(["Down", "Up", "UpAsButton"], box.Callbacks);
    }

    /// <summary>
    /// The mask holds one bit per layer number, so layer 4 is hit through 1 &lt;&lt; 4 and not
    /// through 1 &lt;&lt; 0.
    /// </summary>
    [Fact]
    public void CollidersOnLayersOutsideTheMaskAreNotHit()
    {
        using var host = new HeadlessHost();
        var box = AddBox(host.World, "Box", 0f, null);
        box.GameObject.Layer = 4;

        Assert.Null(host.World.Physics.OverlapPoint(Vector2.Zero, layerMask: 1 << 0));
        Assert.NotNull(host.World.Physics.OverlapPoint(Vector2.Zero, layerMask: 1 << 4));
    }

    /// <summary>
    /// The pointer reaches the world through a camera, so without one the same tap calls nobody and
    /// throws nothing.
    /// </summary>
    [Fact]
    public void WithoutACameraNothingIsHit()
    {
        using var host = new HeadlessHost();
        var box = AddBox(host.World, "Box", 0f, null);

        host.Tap(CentreX, CentreY);

        Assert.Empty(box.Calls);
    }

    /// <summary>
    /// Call order sets sibling order, which decides ties, so the box meant to lie below is added
    /// first. A null group adds no SortingGroup at all. The returned probe sits on the collider's
    /// own object, since that is where the callbacks go.
    /// </summary>
    private static PointerProbe AddBox(World world, string name, float z, int? group, Transform? parent = null)
    {
        var go = new GameObject(world, name, parent);
        go.Transform.LocalPosition = new Vector3(0f, 0f, z);
        if (group is int order)
        {
            go.AddComponent<SortingGroup>(g => g.SortingOrder = order);
        }

        go.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(2f, 2f));
        return go.AddComponent<PointerProbe>();
    }
}
