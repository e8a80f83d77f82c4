using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// A speech bubble built by hand, without the stage manager: a body on the layer the text box's release test
/// looks through, with its touch box, a drag component that only takes the text box's registration, the
/// bubble's picture, and a text box laid over the picture the way the stage lays it out.
/// </summary>
public static class SampleBubble
{
    public const string BodyName = "Body";
    public const string RenderName = "FriendRender";

    /// <summary>Just above the bubble's picture, as the stage puts a text area.</summary>
    public const float TextAreaDepth = 0.001f;

    /// <summary>Builds bubble number <paramref name="bubbleSeq"/> of the bubble catalogue at a world point.</summary>
    public static TextBoxObject Build(World world, Transform parent, int bubbleSeq, string spriteName, Vector3 position)
    {
        var root = new GameObject(world, "Bubble" + bubbleSeq, parent) { Tag = "Object" };
        root.Transform.LocalPosition = position;
        var body = new GameObject(world, BodyName, root.Transform) { Layer = TextBoxObject.IgnoredLayer };
        body.AddComponent<SortingGroup>();
        body.AddComponent<Drag>(d => d.Enabled = false);
        var sprite = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllBubbleAtlas, spriteName);
        var box = sprite is null ? Vector2.Zero : new Vector2(sprite.Rect.Width, sprite.Rect.Height);
        body.AddComponent<BoxCollider2D>(c => c.Size = box * 0.01f);
        var render = new GameObject(world, RenderName, body.Transform);
        render.AddComponent<SpriteRenderer>(r => r.Sprite = sprite);

        var textBox = BubbleTextBoxTemplate.Create(world).Instantiate(world, body.Transform);
        PlaceTextArea((RectTransform)textBox.Transform, box, bubbleSeq);
        return textBox.GetComponent<TextBoxObject>()!;
    }

    /// <summary>The bubble's box (pixels) as area units, moved and sized by the bubble's row of the layout tables.</summary>
    private static void PlaceTextArea(RectTransform area, Vector2 box, int bubbleSeq)
    {
        area.SizeDelta = box * 0.1f;
        var at = area.LocalPosition;
        area.LocalPosition = new Vector3(at.X + ObjectInfo.bubblePosUpXs[bubbleSeq], at.Y + ObjectInfo.bubblePosUpYs[bubbleSeq], TextAreaDepth);
        area.SizeDelta *= new Vector2(ObjectInfo.bubbleWidthRatios[bubbleSeq], ObjectInfo.bubbleHeightRatios[bubbleSeq]);
    }
}
