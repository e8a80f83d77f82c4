using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The text box of a speech bubble. Its root is the text area: a rectangle whose size, in its own units
/// (a tenth of a world unit each), is where the text is laid out; the stage sizes and moves it over the bubble.
/// The root carries the touch collider and the <see cref="TextBoxObject"/>; its child draws the text among the
/// sprites, one canvas unit to a design pixel, in front of the bubble's picture.
/// </summary>
public static class BubbleTextBoxTemplate
{
    public const string Name = "TextBox";
    public const string TextName = "Text";

    /// <summary>World units per text area unit.</summary>
    public const float AreaScale = 0.1f;

    /// <summary>The area before the stage fits it to a bubble.</summary>
    public static readonly Vector2 DefaultAreaSize = new(30f, 20f);

    /// <summary>In front of the bubble's picture, which shares the body's sorting group.</summary>
    public const int TextSortingOrder = 10;

    /// <summary>Long texts shrink down to this size before they are cut at the area's bottom.</summary>
    public const int SmallestFontSize = 12;

    /// <summary>The template of a bubble's text box: its world text, its touch collider and its `TextBoxObject`.</summary>
    public static Template Create(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Template.ScreenElement(Name, Build);
    }

    private static void Build(GameObject root)
    {
        var world = root.World;
        var area = (RectTransform)root.Transform;
        area.SizeDelta = DefaultAreaSize;
        area.LocalScale = new Vector3(AreaScale, AreaScale, 1f);
        var col = root.AddComponent<BoxCollider2D>(c => c.Size = DefaultAreaSize);

        var textObject = new GameObject(world, TextName, area);
        textObject.Transform.LocalScale = new Vector3(1f / AreaScale, 1f / AreaScale, 1f);
        var label = textObject.AddComponent<WorldText>(t =>
        {
            t.FontSize = TextBoxObject.FONT_SIZE_MAX;
            t.BestFit = true;
            t.BestFitMinSize = SmallestFontSize;
            t.BestFitMaxSize = TextBoxObject.FONT_SIZE_MAX;
            t.Alignment = TextAnchor.MiddleCenter;
            t.HorizontalOverflow = HorizontalWrapMode.Wrap;
            t.VerticalOverflow = VerticalWrapMode.Truncate;
            t.SortingOrder = TextSortingOrder;
        });

        root.AddComponent<TextBoxObject>(b =>
        {
            b.korean = world.Fonts.Korean;
            b.japanese = world.Fonts.Japanese;
            b.textLabel = label;
            b.placeholderLayer = StageLayout.InterfaceLayer;
            b.col = col;
            b.textArea = area;
        });
    }
}
