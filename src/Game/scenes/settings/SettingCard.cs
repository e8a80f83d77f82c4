using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The pieces every settings panel is made of: a dimmed screen with a card, its title, a close button and a scrolling list.</summary>
public static class SettingCard
{
    public const float TitleHeight = 110f;
    public const float TitleTop = 85f;

    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>A hidden dimmed screen with a card of <paramref name="size"/> titled with a localisation key.</summary>
    public static (RectTransform Panel, RectTransform Card) Build(World world, Transform parent, string name, Vector2 size, string titleKey)
    {
        var panel = StoreLayout.DimmedPanel(world, name + "Panel", parent);
        var card = UiBuilder.Element(world, name + "View", panel, Centre, size);
        UiBuilder.Image(card, "panel");
        var title = UiBuilder.Element(world, "Title", card, Top, new Vector2(size.X - 280f, TitleHeight), new Vector2(0f, -TitleTop));
        UiBuilder.Localized(UiBuilder.Label(title, string.Empty, 60), titleKey);
        panel.GameObject.SetActive(false);
        return (panel, card);
    }

    /// <summary>A pill button with a localised label.</summary>
    public static Button LabelledButton(World world, RectTransform card, string name, string colour, Vector2 anchor, Vector2 size, Vector2 position, string key)
    {
        var (button, label) = UiBuilder.Button(world, name, card, colour, anchor, size, position, string.Empty, 48);
        UiBuilder.Localized(label, key);
        return button;
    }

    /// <summary>The frame of a list under the title, hanging <paramref name="top"/> below the card's top edge.</summary>
    public static RectTransform ListFrame(World world, RectTransform card, Vector2 size, float top)
    {
        var frame = UiBuilder.Element(world, "List", card, Top, size);
        frame.Pivot = Top;
        frame.AnchoredPosition = new Vector2(0f, -top);
        return frame;
    }

    /// <summary>A slider from 0 to 1 over the interface's track, fill and handle.</summary>
    public static Slider Slider(World world, RectTransform parent, string name, Vector2 anchor, float width, Vector2 position)
    {
        var rect = UiBuilder.Element(world, name, parent, anchor, new Vector2(width, 84f), position);
        UiBuilder.Image(UiBuilder.Element(world, "Track", rect, Centre, new Vector2(width, 44f)), "slider_track");
        var fillArea = UiBuilder.Element(world, "FillArea", rect, Centre, new Vector2(width, 44f));
        var fill = UiBuilder.Stretched(world, "Fill", fillArea);
        UiBuilder.Image(fill, "slider_fill");
        var handleArea = UiBuilder.Element(world, "HandleArea", rect, Centre, new Vector2(width - 80f, 84f));
        var handle = UiBuilder.Element(world, "Handle", handleArea, new Vector2(0f, 0.5f), new Vector2(84f, 84f));
        var handleImage = UiBuilder.Image(handle, "slider_handle");
        return rect.GameObject.AddComponent<Slider>(s =>
        {
            s.TargetGraphic = handleImage;
            s.FillRect = fill;
            s.HandleRect = handle;
            s.MinValue = 0f;
            s.MaxValue = 1f;
        });
    }

    /// <summary>A switch button showing the on or off picture.</summary>
    public static (Button Button, Image Picture) Switch(World world, RectTransform parent, string name, Vector2 anchor, Vector2 position)
    {
        var rect = UiBuilder.Element(world, name, parent, anchor, new Vector2(150f, 84f), position);
        var picture = UiBuilder.Image(rect, "switch_on");
        return (rect.GameObject.AddComponent<Button>(b => b.TargetGraphic = picture), picture);
    }
}
