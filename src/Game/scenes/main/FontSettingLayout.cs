using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The font settings panel beside the stage's item list: the twelve text colours as round swatches in rows of
/// four, each with a ring that marks the chosen one. Built hidden; the bubble menu's text-settings button shows it.
/// </summary>
public static class FontSettingLayout
{
    public const string Name = "FontSettingPanel";
    public const int Columns = 4;
    public const float Pitch = 132f;
    public const float Padding = 34f;

    public static readonly Vector2 SwatchSize = new(104f, 104f);
    public static readonly Vector2 RingSize = new(128f, 128f);

    /// <summary>The panel's middle, from the left edge and the vertical middle of its parent: right of the item list.</summary>
    public static readonly Vector2 PanelAnchor = new(0f, 0.5f);
    public static readonly Vector2 PanelPosition = new(520f, 360f);

    private static readonly Vector2 TopLeft = new(0f, 1f);

    public static int Rows => (ObjectInfo.arrayTextColor.Count + Columns - 1) / Columns;

    public static Vector2 PanelSize => new((Columns * Pitch) + (2f * Padding), (Rows * Pitch) + (2f * Padding));

    /// <summary>Builds the font settings panel (hidden) under a screen canvas element.</summary>
    public static FontSettingView Build(World world, Transform parent)
    {
        var panel = UiBuilder.Element(world, Name, parent, PanelAnchor, PanelSize, PanelPosition);

        // Hidden before the view is added: it marks the chosen colour each time it is shown.
        panel.GameObject.SetActive(false);
        panel.GameObject.Tag = FontSettingView.GroupTag;
        UiBuilder.Image(panel, "panel");
        var checks = new Image[ObjectInfo.arrayTextColor.Count];
        var view = panel.GameObject.AddComponent<FontSettingView>(v =>
        {
            v.goFontSettingPanel = panel.GameObject;
            v.checkColorImg = checks;
        });

        for (var i = 0; i < checks.Length; i++)
        {
            checks[i] = ColourButton(world, panel, view, i);
        }

        return view;
    }

    /// <summary>Design pixels of a colour button's centre from the panel's top left.</summary>
    public static Vector2 ButtonCentre(int index) =>
        new(Padding + ((index % Columns) * Pitch) + (Pitch / 2f), Padding + ((index / Columns) * Pitch) + (Pitch / 2f));

    private static Image ColourButton(World world, RectTransform panel, FontSettingView view, int index)
    {
        var centre = ButtonCentre(index);
        var rect = UiBuilder.Element(world, "Color" + index, panel, TopLeft, SwatchSize, new Vector2(centre.X, -centre.Y));
        rect.GameObject.Tag = FontSettingView.GroupTag;
        var swatch = UiBuilder.Image(rect, "color_swatch", ObjectInfo.arrayTextColor[index]);
        var button = rect.GameObject.AddComponent<Button>(b => b.TargetGraphic = swatch);
        button.OnClick.AddListener(() => view.OnColorButtonClick(index));

        var ring = UiBuilder.Element(world, "Check", rect, new Vector2(0.5f, 0.5f), RingSize);
        var check = UiBuilder.Image(ring, "color_swatch_frame", FontSettingView.UncheckedColor);
        check.RaycastTarget = false;
        return check;
    }
}
