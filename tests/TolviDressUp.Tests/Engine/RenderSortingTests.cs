/*
 * Checks the order in which renderers are drawn and which of them reach a camera's pass. Stage
 * builds groups, sprites and cameras in a HeadlessHost, and Stage.DrawOrder lists object names
 * from the first drawn, at the back, to the last, in front. Within one level the sorting order
 * decides, then depth with the larger z first, then the place in the hierarchy. An enabled
 * SortingGroup takes one place in its level and sorts its content separately. The tests that step
 * the host read LastFrame instead, whose passes name a camera or canvas and the objects it drew.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.Engine;

public sealed class RenderSortingTests
{
    [Fact]
    public void AGroupsOrderBeatsAnyOrderInsideALowerGroup()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        // Low stands at 0 and High at 1, and only these two numbers are compared with each other.
        // The 1000 and -1000 inside them never meet.
        var low = Stage.AddGroup(world, "Low", 0);
        Stage.AddSprite(world, "Low Top", low, order: 1000);
        var high = Stage.AddGroup(world, "High", 1);
        var nested = Stage.AddGroup(world, "Nested", -50, high);
        Stage.AddSprite(world, "Nested Bottom", nested, order: -1000);
        Stage.AddSprite(world, "High Loose", high, order: -100);

        // Inside High: the renderer at -100 is below the nested group at -50.
        Assert.Equal(["Low Top", "High Loose", "Nested Bottom"], Stage.DrawOrder(world));
    }

    [Fact]
    public void GroupsBuiltInReverseOrderStillSortByOrder()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        // The front group is built first, so hierarchy order alone would give the wrong answer.
        // The top level compares -3, 0 and 2; the 99 inside Back has no say there.
        var front = Stage.AddGroup(world, "Front", 2);
        Stage.AddSprite(world, "Front Sprite", front);
        var back = Stage.AddGroup(world, "Back", -3);
        Stage.AddSprite(world, "Back Sprite", back, order: 99);
        Stage.AddSprite(world, "Between", order: 0);

        Assert.Equal(["Back Sprite", "Between", "Front Sprite"], Stage.DrawOrder(world));
    }

    /// <summary>
    /// A row gives order and z for A, then for B. With 0, 0 against 1, 10 the lower order wins
    /// although B is deeper. With 0, 5 against 0, 1 the orders tie and the larger z goes first.
    /// With -2 on both sides everything ties, and A goes first because it comes earlier in the
    /// hierarchy.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 1, 0f, "A")]
    [InlineData(1, 0f, 0, 0f, "B")]
    [InlineData(0, 5f, 0, 1f, "A")]
    [InlineData(0, 1f, 0, 5f, "B")]
    [InlineData(0, -2f, 0, -2f, "A")]
    [InlineData(0, 0f, 1, 10f, "A")]
    [InlineData(1, 10f, 0, 0f, "B")]
    [InlineData(-1, -5f, -1, -4f, "B")]
    public void WithinALevelOrderThenDepthThenHierarchyDecide(int orderA, float zA, int orderB, float zB, string drawnFirst)
    {
        using var host = new HeadlessHost();
        Stage.AddSprite(host.World, "A", order: orderA, z: zA);
        Stage.AddSprite(host.World, "B", order: orderB, z: zB);

        Assert.Equal(drawnFirst, Stage.DrawOrder(host.World)[0]);
    }

    [Fact]
    public void DepthIsTheWorldDepthParentsIncluded()
    {
        using var host = new HeadlessHost();
        var far = new GameObject(host.World, "Far Parent");
        // The child's world depth is 8 - 5 = 3, which is deeper than Near at 1, so it is drawn
        // first. By its local z of -5 it would be drawn last.
        far.Transform.Position = new Vector3(0f, 0f, 8f);
        Stage.AddSprite(host.World, "Near", z: 1f);
        Stage.AddSprite(host.World, "Child Of Far", far.Transform, z: -5f);

        Assert.Equal(["Child Of Far", "Near"], Stage.DrawOrder(host.World));
    }

    [Fact]
    public void HierarchyOrderFollowsSiblingIndex()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject(host.World, "Parent");
        Stage.AddSprite(host.World, "First", parent.Transform);
        var second = Stage.AddSprite(host.World, "Second", parent.Transform);
        Assert.Equal(["First", "Second"], Stage.DrawOrder(host.World));

        // Order and depth are equal for both sprites, so a move among the siblings is enough to
        // swap them.
        second.Transform.SetAsFirstSibling();
        Assert.Equal(["Second", "First"], Stage.DrawOrder(host.World));
    }

    [Fact]
    public void AParentIsDrawnBeforeItsChildrenAtEqualOrderAndDepth()
    {
        using var host = new HeadlessHost();
        var parent = Stage.AddSprite(host.World, "Parent");
        Stage.AddSprite(host.World, "Child", parent.Transform);
        Stage.AddSprite(host.World, "Later Root");

        // Child comes before Later Root, so a whole subtree is finished before the next root
        // begins.
        Assert.Equal(["Parent", "Child", "Later Root"], Stage.DrawOrder(host.World));
    }

    [Fact]
    public void AGroupSortsByItsOwnDepthNotItsChildrens()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        Stage.AddSprite(world, "Loose", z: 0f);
        // The group's own z of 5 puts it behind Loose at 0. The sprite's -100 would bring it to
        // the front if it counted outside the group.
        var group = Stage.AddGroup(world, "Group", 0, z: 5f);
        Stage.AddSprite(world, "Grouped Near", group, z: -100f);

        Assert.Equal(["Grouped Near", "Loose"], Stage.DrawOrder(world));
    }

    [Fact]
    public void ADisabledSortingGroupLetsItsRenderersSortWithTheirNeighbours()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var group = Stage.AddGroup(world, "Group", 10);
        Stage.AddSprite(world, "Inside", group, order: -1);
        Stage.AddSprite(world, "Outside", order: 0);
        Assert.Equal(["Outside", "Inside"], Stage.DrawOrder(world));

        // While the group is on, its 10 places Inside above Outside at 0. Switched off, it no
        // longer shields its content, and Inside competes with its own order of -1 and falls
        // below.
        group.GameObject.GetComponent<SortingGroup>()!.Enabled = false;
        Assert.Equal(["Inside", "Outside"], Stage.DrawOrder(world));
    }

    [Fact]
    public void ARendererOnTheGroupsOwnObjectSortsInsideTheGroup()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var group = Stage.AddGroup(world, "Group", 5);
        // On its own, an order of -100 would put this renderer behind Outside. It counts only
        // within the group on the same object, and that group stands at 5.
        group.GameObject.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Sprite.FromTexture(Texture.WhitePixel);
            r.SortingOrder = -100;
        });
        Stage.AddSprite(world, "Outside", order: 0);

        Assert.Equal(["Outside", "Group"], Stage.DrawOrder(world));
    }

    [Theory]
    [InlineData("no sprite")]
    [InlineData("transparent")]
    [InlineData("disabled")]
    [InlineData("object inactive")]
    [InlineData("parent inactive")]
    [InlineData("being destroyed")]
    [InlineData("line with one point")]
    [InlineData("line without width")]
    [InlineData("mesh with a bad index")]
    [InlineData("mesh without triangles")]
    [InlineData("emitter without particles")]
    public void RenderersWithNothingToDrawTakeNoPlace(string nothing)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        Stage.AddCamera(world);
        var parent = new GameObject(world, "Parent");
        var go = new GameObject(world, "Empty", parent.Transform);
        // The cases must match the InlineData names: a name without a case adds no renderer, and
        // the checks below would then prove nothing.
        switch (nothing)
        {
            case "no sprite":
                go.AddComponent<SpriteRenderer>();
                break;
            case "transparent":
                go.AddComponent<SpriteRenderer>(r =>
                {
                    r.Sprite = Sprite.FromTexture(Texture.WhitePixel);
                    r.Color = Color.White.WithAlpha(0f);
                });
                break;
            case "disabled":
                go.AddComponent<SpriteRenderer>(r => r.Sprite = Sprite.FromTexture(Texture.WhitePixel)).Enabled = false;
                break;
            case "object inactive":
                go.AddComponent<SpriteRenderer>(r => r.Sprite = Sprite.FromTexture(Texture.WhitePixel));
                go.SetActive(false);
                break;
            case "parent inactive":
                go.AddComponent<SpriteRenderer>(r => r.Sprite = Sprite.FromTexture(Texture.WhitePixel));
                parent.SetActive(false);
                break;
            case "being destroyed":
                // No frame runs between this call and the first DrawOrder, so a component marked
                // for destruction must be left out at once.
                Component.Destroy(go.AddComponent<SpriteRenderer>(r => r.Sprite = Sprite.FromTexture(Texture.WhitePixel)));
                break;
            case "line with one point":
                // A line needs two points to have even one segment.
                go.AddComponent<LineRenderer>(l => l.SetPositions([Vector3.Zero]));
                break;
            case "line without width":
                go.AddComponent<LineRenderer>(l =>
                {
                    l.Width = 0f;
                    // Two points make a valid segment here, so the zero width alone is the reason
                    // to skip the line.
                    l.SetPositions([Vector3.Zero, Vector3.UnitX]);
                });
                break;
            case "mesh with a bad index":
                go.AddComponent<TriangleMeshRenderer>(m =>
                {
                    m.Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
                    // Three vertices allow the indices 0 to 2, so 3 points past the end. The mesh
                    // is then skipped instead of failing the frame.
                    m.Triangles = [0, 1, 3];
                });
                break;
            case "mesh without triangles":
                go.AddComponent<TriangleMeshRenderer>(m => m.Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY]);
                break;
            case "emitter without particles":
                go.AddComponent<ParticleEmitter>();
                break;
        }

        // One sprite that can be drawn proves the scene works, so an empty result cannot pass as a
        // success.
        Stage.AddSprite(world, "Visible");

        Assert.Equal(["Visible"], Stage.DrawOrder(world));
        // DrawOrder is asked before any frame; the step repeats the check on what a camera really
        // drew.
        host.Step();
        Assert.Equal(["Visible"], host.LastFrame.Single().ObjectNames);
    }

    [Fact]
    public void ThePassesFollowTheSortedOrder()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        Stage.AddCamera(world);
        var group = Stage.AddGroup(world, "Group", 4);
        // The sprites are created in the reverse of the expected order. Top has order -5 but
        // belongs to a group at 4, while Middle and Bottom tie at 3 and are separated by z, where
        // 2 lies behind -1.
        Stage.AddSprite(world, "Top", group, order: -5);
        Stage.AddSprite(world, "Middle", order: 3, z: -1f);
        Stage.AddSprite(world, "Bottom", order: 3, z: 2f);
        host.Step();

        Assert.Equal(["Bottom", "Middle", "Top"], host.LastFrame.Single().ObjectNames);
    }

    [Fact]
    public void CamerasDrawOnlyTheLayersInTheirMaskAndInDepthOrder()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var overlay = Stage.AddCamera(world, "Overlay Camera");
        overlay.Depth = 5;
        // The mask has one bit per layer, so 1 << 3 lets through layer 3 alone. Main Camera below
        // uses 1 << 0 and gets only the doll, whose layer was left unchanged.
        overlay.CullingMask = 1 << 3;
        overlay.ClearFlags = CameraClearFlags.Nothing;
        var main = Stage.AddCamera(world, "Main Camera");
        main.CullingMask = 1 << 0;
        // This camera keeps its default mask and sees all three sprites. Its depth of -2 makes it
        // draw first although it was added last.
        var everything = Stage.AddCamera(world, "Everything Camera");
        everything.Depth = -2;

        Stage.AddSprite(world, "Doll");
        Stage.AddSprite(world, "Sticker").GameObject.Layer = 3;
        Stage.AddSprite(world, "Hidden").GameObject.Layer = 7;
        host.Step();

        var passes = host.LastFrame;
        Assert.Equal(["Everything Camera", "Main Camera", "Overlay Camera"], passes.Select(p => p.Name));
        Assert.Equal(["Doll", "Sticker", "Hidden"], passes[0].ObjectNames);
        Assert.Equal(["Doll"], passes[1].ObjectNames);
        Assert.Equal(["Sticker"], passes[2].ObjectNames);
        // A camera that clears nothing has no clear color in its pass, so it draws over what the
        // earlier passes left.
        Assert.Null(passes[2].ClearColor);
        Assert.NotNull(passes[1].ClearColor);
    }

    [Fact]
    public void ACameraDrawnAsAScreenLayerDrawsBetweenTheCanvasesAroundItsOrderAndIsNeverTheMainCamera()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var main = Stage.AddCamera(world);
        // The inverted mask admits every layer except 5, so the sparkle can appear only in the
        // effect camera's pass.
        main.CullingMask = ~(1 << 5);
        new GameObject(world, "Effect Camera").AddComponent<Camera>(c =>
        {
            // The value 20 lies between the canvas orders 10 and 30, which puts this camera's pass
            // between the two canvas passes.
            c.ScreenLayerOrder = 20;
            c.CullingMask = 1 << 5;
        });
        foreach (var (name, order) in new[] { ("Popups", 10), ("Cards", 30) })
        {
            var canvas = RectTransform.NewObject(world, name);
            canvas.AddComponent<Canvas>(c => c.SortingOrder = order);
            var picture = RectTransform.NewObject(world, name + " Picture", canvas.Transform);
            ((RectTransform)picture.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(100f, 100f));
            picture.AddComponent<Image>();
        }

        Stage.AddSprite(world, "Doll");
        Stage.AddSprite(world, "Sparkle").GameObject.Layer = 5;
        host.Step();

        var passes = host.LastFrame;
        Assert.Equal(["Main Camera", "Canvas", "Effect Camera", "Canvas"], passes.Select(p => p.Name));
        Assert.Equal(["Doll"], passes[0].ObjectNames);
        Assert.Equal(["Popups Picture"], passes[1].ObjectNames);
        Assert.Equal(["Cards Picture"], passes[3].ObjectNames);
        Assert.Equal(["Sparkle"], passes[2].ObjectNames);
        // No clear flags were set on this camera, yet its pass clears nothing; a clear here would
        // wipe out the doll and the popups already drawn.
        Assert.Null(passes[2].ClearColor);
        Assert.Same(main, world.MainCamera);

        // With the main camera off, the effect camera is the only enabled one left. It still draws
        // but does not become MainCamera.
        main.Enabled = false;
        host.Step();
        Assert.Null(world.MainCamera);
        Assert.Equal(["Sparkle"], host.LastFrame.Single(p => p.Name == "Effect Camera").ObjectNames);
    }

    [Fact]
    public void ADisabledCameraDrawsNothing()
    {
        using var host = new HeadlessHost();
        var camera = Stage.AddCamera(host.World);
        Stage.AddSprite(host.World, "Doll");
        camera.Enabled = false;
        host.Step();

        // A disabled camera leaves no pass at all, not a pass without objects.
        Assert.Empty(host.LastFrame);
    }
}
