using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Small helpers that build screen elements with the interface's pieces; layouts call them.</summary>
public static class UiBuilder
{
    /// <summary>
    /// Default colour of labels created without an explicit one.
    /// </summary>
    public static readonly Color Ink = Color.FromBytes(75, 25, 30);

    /// <summary>A label shrinks to fit its box down to this share of its size before it wraps…</summary>
    public const float LabelShrinkFloor = 0.6f;

    /// <summary>…and never below this size, the smallest that reads well in the default window.</summary>
    public const int SmallestLabelSize = 22;

    public static GameObject Canvas(World world, string name, int sortingOrder)
    {
        var go = RectTransform.NewObject(world, name);
        go.AddComponent<Canvas>(c => c.SortingOrder = sortingOrder);
        return go;
    }

    /// <summary>
    /// The pivot is fixed at the centre, so position is the offset from the anchor point to the
    /// element's centre, with y pointing up. A strip 150 high anchored to the top edge therefore
    /// needs y = -75 to touch that edge. A caller that changes the pivot afterwards must also set
    /// the position again.
    /// </summary>
    public static RectTransform Element(World world, string name, Transform parent, Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        var go = RectTransform.NewObject(world, name, parent);
        var rect = (RectTransform)go.Transform;
        rect.Place(anchor, size, position, new Vector2(0.5f, 0.5f));
        return rect;
    }

    /// <summary>
    /// Fills the parent completely; callers get margins by setting OffsetMin and OffsetMax
    /// afterwards.
    /// </summary>
    public static RectTransform Stretched(World world, string name, Transform parent)
    {
        var rect = (RectTransform)RectTransform.NewObject(world, name, parent).Transform;
        rect.Stretch();
        return rect;
    }

    public static Image Image(RectTransform rect, string? sprite, Color? color = null)
    {
        var world = rect.GameObject.World;
        return rect.GameObject.AddComponent<Image>(i =>
        {
            // A null name skips the lookup and gives a plain coloured rectangle. A name that is
            // not found also ends as null, but InterfaceSprites logs an error.
            i.Sprite = sprite is null ? null : InterfaceSprites.Get(world, sprite);
            // Derived from the sprite just assigned, so the order matters. A sprite with a
            // non-zero border is nine-sliced and keeps its corners when resized; one without a
            // border, or no sprite, is drawn simply.
            i.Type = i.Sprite is { Border: var b } && b != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
            i.Color = color ?? Engine.Color.White;
        });
    }

    /// <summary>A picture kept in its proportions that lets touches through to what lies under it.</summary>
    public static Image Picture(RectTransform rect, string? sprite = null)
    {
        var image = Image(rect, sprite);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A list row's face: the row's background, pressed as one button.</summary>
    public static Button ListRowButton(RectTransform rect)
    {
        var face = Image(rect, "list_item_bg");
        return rect.GameObject.AddComponent<Button>(b => b.TargetGraphic = face);
    }

    /// <summary>A text of <paramref name="size"/> that shrinks (within a floor) and then wraps to fit its box, whatever the language.</summary>
    public static Text Label(RectTransform rect, string value, int size, TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null) =>
        rect.GameObject.AddComponent<Text>(t =>
        {
            t.Value = value;
            t.FontSize = size;
            t.BestFit = true;
            t.BestFitMaxSize = size;
            t.BestFitMinSize = Math.Min(size, Math.Max(SmallestLabelSize, (int)MathF.Round(size * LabelShrinkFloor)));
            t.Alignment = alignment;
            t.Color = color ?? Ink;
            t.RaycastTarget = false;
        });

    /// <summary>Shows the text of a localisation key on a label, again whenever the language changes.</summary>
    public static Text Localized(Text text, string key)
    {
        text.GameObject.AddComponent<LocalizedText>(l => l.key = key);
        return text;
    }

    /// <summary>A pill button of one colour ("pink", "mint", "lavender", "sky") with a centred label.</summary>
    public static (Button Button, Text Label) Button(World world, string name, Transform parent, string colour, Vector2 anchor, Vector2 size, Vector2 position, string label, int fontSize = 44)
    {
        var rect = Element(world, name, parent, anchor, size, position);
        var image = Image(rect, $"button_{colour}_n");
        var button = rect.GameObject.AddComponent<Button>(b => b.TargetGraphic = image);
        var text = Label(Stretched(world, "Label", rect), label, fontSize);
        // The bottom margin of 20 against 8 at the top lifts the caption's centre by 6. On a
        // button 124 high the text area is 96 high.
        text.RectTransform.OffsetMin = new Vector2(16f, 20f);
        text.RectTransform.OffsetMax = new Vector2(-16f, -8f);
        return (button, text);
    }

    /// <summary>
    /// A clipped list scrolling up and down inside <paramref name="frame"/>, inset from its edges: the content grows
    /// with its children, laid out from the top.
    /// </summary>
    public static (RectTransform Content, VerticalLayoutGroup Layout, ScrollRect Scroll) VerticalList(World world, RectTransform frame, float inset, float spacing, float padding)
    {
        var viewport = Stretched(world, "Viewport", frame);
        viewport.OffsetMin = new Vector2(inset, inset);
        viewport.OffsetMax = new Vector2(-inset, -inset);
        viewport.GameObject.AddComponent<RectMask2D>();
        Image(viewport, null, Engine.Color.Clear);
        var content = (RectTransform)RectTransform.NewObject(world, "Content", viewport).Transform;
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Spacing = spacing;
            g.Padding = LayoutPadding.Uniform(padding);
        });
        content.GameObject.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        var scroll = frame.GameObject.AddComponent<ScrollRect>(s =>
        {
            s.Content = content;
            s.Viewport = viewport;
            s.Horizontal = false;
        });
        return (content, layout, scroll);
    }

    /// <summary>A one-line field on the white field background, with an empty placeholder text to fill in; a long text shrinks on its line.</summary>
    public static InputField InputField(World world, RectTransform rect, int fontSize, int characterLimit)
    {
        Image(rect, "input_bg");
        var value = Label(Inset(world, "Text", rect), string.Empty, fontSize, TextAnchor.MiddleLeft);
        var placeholder = Label(Inset(world, "Placeholder", rect), string.Empty, fontSize, TextAnchor.MiddleLeft, Ink.WithAlpha(0.4f));
        value.HorizontalOverflow = placeholder.HorizontalOverflow = HorizontalWrapMode.Overflow;
        return rect.GameObject.AddComponent<InputField>(f =>
        {
            f.TextComponent = value;
            f.Placeholder = placeholder;
            f.CharacterLimit = characterLimit;
        });
    }

    /// <summary>A child filling its parent but for the margin a field keeps around its text.</summary>
    public static RectTransform Inset(World world, string name, RectTransform parent)
    {
        var area = Stretched(world, name, parent);
        area.OffsetMin = new Vector2(30f, 10f);
        area.OffsetMax = new Vector2(-30f, -10f);
        return area;
    }
}
