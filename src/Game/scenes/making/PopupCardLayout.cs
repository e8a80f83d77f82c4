using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The frame the editor's closet, gift and daily panels share: a hidden full-screen veil that holds back every
/// tap, a card at a design point with a title ribbon across its top edge, and a close button at its corner.
/// </summary>
public static class PopupCardLayout
{
    public const float CloseSize = 120f;

    private static readonly Color Veil = new(0.12f, 0.05f, 0.08f, 0.55f);
    private static readonly Vector2 RibbonSize = new(660f, 180f);

    public static (RectTransform Screen, RectTransform Card, Button Close) Build(World world, Transform parent, string name, Vector2 centre, Vector2 size, string titleKey)
    {
        var screen = UiBuilder.Stretched(world, name, parent);
        UiBuilder.Image(screen, null, Veil);
        var card = UiBuilder.Element(world, "Card", screen, new Vector2(0f, 1f), size, new Vector2(centre.X, -centre.Y));
        UiBuilder.Image(card, "popup_bg");

        var ribbon = UiBuilder.Element(world, "Title", card, new Vector2(0.5f, 1f), RibbonSize, new Vector2(0f, 10f));
        UiBuilder.Image(ribbon, "title_ribbon").RaycastTarget = false;
        var label = UiBuilder.Stretched(world, "Label", ribbon);
        label.OffsetMin = new Vector2(110f, 44f);
        label.OffsetMax = new Vector2(-110f, -30f);
        Fitted(UiBuilder.Label(label, string.Empty, 60, TextAnchor.MiddleCenter, Color.White), 30, 60).GameObject
            .AddComponent<LocalizedText>(l => l.key = titleKey);

        var closeRect = UiBuilder.Element(world, "Close", card, new Vector2(1f, 1f), new Vector2(CloseSize, CloseSize), new Vector2(-50f, -50f));
        var close = closeRect.GameObject.AddComponent<Button>(b => b.TargetGraphic = UiBuilder.Image(closeRect, "close"));
        screen.GameObject.SetActive(false);
        return (screen, card, close);
    }

    /// <summary>A label that shrinks to fit its box in every language.</summary>
    public static Text Fitted(Text text, int minSize, int maxSize)
    {
        text.BestFit = true;
        text.BestFitMinSize = minSize;
        text.BestFitMaxSize = maxSize;
        return text;
    }

    /// <summary>A label of a localization key in a box at a point of its parent, shrinking to fit.</summary>
    public static LocalizedText Caption(World world, string name, Transform parent, Vector2 anchor, Vector2 size, Vector2 position, string key, int fontSize)
    {
        var rect = UiBuilder.Element(world, name, parent, anchor, size, position);
        var text = Fitted(UiBuilder.Label(rect, string.Empty, fontSize), fontSize / 2, fontSize);
        return text.GameObject.AddComponent<LocalizedText>(l => l.key = key);
    }

    /// <summary>A pill button with a localized label that shrinks to fit.</summary>
    public static Button Pill(World world, string name, Transform parent, string colour, Vector2 anchor, Vector2 size, Vector2 position, string key, int fontSize = 48)
    {
        var (button, label) = UiBuilder.Button(world, name, parent, colour, anchor, size, position, string.Empty, fontSize);
        Fitted(label, fontSize / 2, fontSize).GameObject.AddComponent<LocalizedText>(l => l.key = key);
        return button;
    }
}
