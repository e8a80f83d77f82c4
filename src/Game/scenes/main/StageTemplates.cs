/*
 * Builds the stage's placed objects as a tagged root, a touchable body beneath it and a render
 * beneath the body. Character and Picture share Body for the collider and dragging, and Wire for
 * filling in the Friend component; they differ in the render and in whether a CharPartSetting is
 * passed. Tools looks its sprites up first, then returns a template that builds the outline and
 * the handles and hands them to a Tools component. That template is passed to Character or
 * Picture, whose Friend keeps it in toolsTemplate, so the frame must be prepared before the
 * objects.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The templates of the stage's placed objects and of their tool frame.</summary>
public static class StageTemplates
{
    public const string BodyName = "Body";
    public const string RenderName = "FriendRender";

    /// <summary>A character: root tagged "CharObject", the body with its touch parts, the part hierarchy "FriendRender".</summary>
    public static Template Character(Template tools) => new("CharObject", root =>
    {
        root.Tag = InMainManager.CharObjectTag;
        // The body comes first: the render is parented to it, and Wire later reads its
        // SortingGroup.
        var body = Body(root);
        var render = CharacterObject.Build(root.World, RenderName, body.Transform);
        // Passing the built render as the last argument as well is what gives this Friend its part
        // setting and object pool.
        body.AddComponent<Friend>(f => Wire(f, root, body, render.GameObject, tools, StageLayout.CharacterToolsOffset, render));
    });

    /// <summary>Any picture object (prop, animal, bubble, text object): root tagged "Object", the body, the sprite "FriendRender".</summary>
    public static Template Picture(Template tools) => new("Object", root =>
    {
        root.Tag = InMainManager.ObjectTag;
        var body = Body(root);
        var render = new GameObject(root.World, RenderName, body.Transform);
        // The renderer starts without a sprite; this template fixes only the structure, so the
        // picture has to be set after the object is created.
        render.AddComponent<SpriteRenderer>();
        // The null means no part setting, so Wire leaves both charPartSetting and
        // charSimpleObjectPool null. Code that handles a Friend of either kind has to allow for
        // that.
        body.AddComponent<Friend>(f => Wire(f, root, body, render, tools, StageLayout.PictureToolsOffset, null));
    });

    /// <summary>The tool frame, hidden until its object is selected.</summary>
    public static Template Tools(World world)
    {
        // Filled once, outside the template's callback, which captures it; building a frame
        // therefore does no sprite lookup. A value may be null, and Handle copes with that.
        var sprites = new Dictionary<string, Sprite?>();
        // Each name read through sprites[...] below has to be in this list, because the
        // dictionary's indexer throws on a missing key. A new handle needs both its normal and its
        // pressed name here.
        foreach (var name in new[]
        {
            StageLayout.ScaleHandleNormal, StageLayout.ScaleHandlePressed, StageLayout.MirrorHandleNormal, StageLayout.MirrorHandlePressed,
            StageLayout.FrontHandleNormal, StageLayout.FrontHandlePressed, StageLayout.RemoveHandleNormal, StageLayout.RemoveHandlePressed,
            StageLayout.ForwardHandleNormal, StageLayout.ForwardHandlePressed, StageLayout.BackHandleNormal, StageLayout.BackHandlePressed,
        })
        {
            sprites[name] = InterfaceSprites.Get(world, name);
        }

        return new Template("Tools", frame =>
        {
            frame.Layer = StageLayout.InterfaceLayer;
            // One sorting group on the frame lifts the outline and the handles together, so they
            // need no sorting orders of their own here.
            frame.AddComponent<SortingGroup>(g => g.SortingOrder = StageLayout.ToolsSortingOrder);
            var line = frame.AddComponent<LineRenderer>(l =>
            {
                // A closed loop joins the last point to the first, so the outline needs no
                // repeated corner. No points are set here.
                l.Loop = true;
                // Points are read in the frame's own space, so the outline follows the frame when
                // it moves, turns or scales.
                l.UseWorldSpace = false;
                l.Width = StageLayout.OutlineWidth;
                l.Color = StageLayout.OutlineColour;
            });
            var scale = Handle<ScaleUtil>(frame, "Scale", sprites[StageLayout.ScaleHandleNormal], sprites[StageLayout.ScaleHandlePressed]);
            var reverse = Handle<ReverseUtil>(frame, "Reverse", sprites[StageLayout.MirrorHandleNormal], sprites[StageLayout.MirrorHandlePressed]);
            var front = Handle<SortTopUtil>(frame, "SortTop", sprites[StageLayout.FrontHandleNormal], sprites[StageLayout.FrontHandlePressed]);
            var clear = Handle<ClearUtil>(frame, "Clear", sprites[StageLayout.RemoveHandleNormal], sprites[StageLayout.RemoveHandlePressed]);
            // The forward and back handles share one component type, and only the flag set on the
            // next line tells them apart.
            var forward = Handle<OrderStepUtil>(frame, "Forward", sprites[StageLayout.ForwardHandleNormal], sprites[StageLayout.ForwardHandlePressed]);
            forward.forward = true;
            var back = Handle<OrderStepUtil>(frame, "Back", sprites[StageLayout.BackHandleNormal], sprites[StageLayout.BackHandlePressed]);

            // It shares the mirror's corner, and selecting an object already brings it to front.
            front.GameObject.SetActive(false);
            // Added after the handles because its fields take the finished components. The hidden
            // front handle is passed too, so sortingTopButton is set even though that handle is
            // inactive.
            frame.AddComponent<Tools>(t =>
            {
                t.line = line;
                t.scaleButton = scale;
                t.reverseButton = reverse;
                t.sortingTopButton = front;
                t.clearButton = clear;
                t.forwardButton = forward;
                t.backButton = back;
            });
            frame.SetActive(false);
        });
    }

    /// <summary>
    /// Creates the part of an object that takes touches and drags. The collider is given no size
    /// here, unlike a handle's, so it has to be fitted to the content elsewhere.
    /// </summary>
    private static GameObject Body(GameObject root)
    {
        var body = new GameObject(root.World, BodyName, root.Transform) { Layer = StageLayout.BodyLayer };
        body.AddComponent<SortingGroup>();
        body.AddComponent<BoxCollider2D>();
        body.AddComponent<Drag>();
        return body;
    }

    /// <summary>
    /// Connects a Friend to the pieces built around it. The body must already carry its
    /// SortingGroup, since the lookup's result is taken as non-null. A null character also yields a
    /// null pool through the conditional access.
    /// </summary>
    private static void Wire(Friend f, GameObject root, GameObject body, GameObject render, Template tools, System.Numerics.Vector3 offset, CharPartSetting? character)
    {
        f.goFriendRoot = root;
        f.goRender = render;
        f.toolsTemplate = tools;
        f.sortingGroup = body.GetComponent<SortingGroup>()!;
        f.toolsOffset = offset;
        f.charPartSetting = character;
        f.charSimpleObjectPool = character?.charSimpleObjectPool;
    }

    /// <summary>
    /// Builds one tool button on the frame and returns its component, so the caller can set further
    /// fields and pass it to Tools. T decides what the button does; the object, renderer and
    /// collider are the same for all of them.
    /// </summary>
    private static T Handle<T>(GameObject frame, string name, Sprite? normal, Sprite? pressed)
        where T : ToolHandle, new()
    {
        var handle = new GameObject(frame.World, name, frame.Transform) { Layer = StageLayout.InterfaceLayer };
        // Only the depth is chosen here. Handles start at x 0, y 0 of the frame, one on top of
        // another, until they are moved to their places.
        handle.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0f, StageLayout.HandleDepth);
        var renderer = handle.AddComponent<SpriteRenderer>(r => r.Sprite = normal);
        // The touch area is taken from the normal sprite, and swapping in the pressed one does not
        // resize it here. Without a normal sprite it falls back to 1 × 1 unit, so the handle still
        // has an area to touch.
        handle.AddComponent<BoxCollider2D>(c => c.Size = normal?.Size ?? System.Numerics.Vector2.One);
        return handle.AddComponent<T>(h =>
        {
            h.spriteRenderer = renderer;
            h.sp_n = normal;
            h.sp_p = pressed;
        });
    }
}
