using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Builds the colour panel (hidden) in the left column of a canvas: a header with the mode toggle and the
/// close button, the swatch card, and the colour-code card with its field and Copy, Paste and Apply buttons.
/// The picker shows in the swatch card's place, so that card is where the picker's centre goes.
/// </summary>
public static class ColourPanelLayout
{
    public const float ColumnX = 275f;

    public const float ColumnWidth = 490f;

    /// <summary>Design pixels (from the top left) of the swatch card's centre, where the picker also sits.</summary>
    public static readonly Vector2 CardCentre = new(ColumnX, 680f);

    /// <summary>
    /// Swatches are 100 pixels wide, so this pitch leaves 12 between them; a row of four spans 3 x
    /// 112 + 100 = 436, inside the 490 of the card.
    /// </summary>
    public const float SwatchPitch = 112f;

    /// <summary>
    /// The swatches, four to a row: natural cat colours first (black, chocolate, ginger, cream, blue-grey, fawn,
    /// silver), then soft pastels, then white. Strong, saturated colours are left to the picker.
    /// </summary>
    public static readonly Color[] SwatchColors =
    [
        Color.FromBytes(48, 44, 52), Color.FromBytes(112, 78, 62), Color.FromBytes(226, 152, 96), Color.FromBytes(246, 222, 184),
        Color.FromBytes(150, 160, 178), Color.FromBytes(198, 154, 124), Color.FromBytes(206, 206, 214), Color.FromBytes(255, 196, 210),
        Color.FromBytes(255, 210, 178), Color.FromBytes(255, 234, 160), Color.FromBytes(176, 228, 200), Color.FromBytes(170, 224, 228),
        Color.FromBytes(178, 212, 246), Color.FromBytes(204, 190, 242), Color.FromBytes(232, 180, 216), Color.FromBytes(255, 255, 255),
    ];

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// Needs making.colorPicker already set by ColourPickerLayout.Build; otherwise the view is
    /// given whatever the field held before.
    /// </summary>
    public static ColorView Build(World world, Transform canvas, MakingCanvas making, ClipboardBridge clipboard, ColorPopAnim pop)
    {
        var panel = UiBuilder.Stretched(world, "ColorView", canvas);
        panel.GameObject.SetActive(false);

        var header = Card(world, "Header", panel, new Vector2(ColumnX, 370f), new Vector2(ColumnWidth, 130f));
        var toggleRect = UiBuilder.Element(world, "Toggle", header, new Vector2(0f, 0.5f), new Vector2(110f, 110f), new Vector2(75f, 0f));
        var toggle = toggleRect.GameObject.AddComponent<Button>(b => b.TargetGraphic = UiBuilder.Image(toggleRect, "btn_color01_n"));
        var closeRect = UiBuilder.Element(world, "Close", header, new Vector2(1f, 0.5f), new Vector2(96f, 96f), new Vector2(-70f, 0f));
        var close = closeRect.GameObject.AddComponent<Button>(b => b.TargetGraphic = UiBuilder.Image(closeRect, "close"));

        // Centred on CardCentre, the same point the scene converts to world units for the picker,
        // so moving the card moves both.
        var swatches = Card(world, "ColorButtonView", panel, CardCentre, new Vector2(ColumnWidth, 490f));
        var view = panel.GameObject.AddComponent<ColorView>(v =>
        {
            v.goMakingCanvas = making;
            v.goColorButtonView = swatches.GameObject;
            v.goColorPicker = making.colorPicker;
            v.button = toggle;
        });
        // Runs after the view is added, since each swatch registers a handler of that view.
        for (var i = 0; i < SwatchColors.Length; i++)
        {
            Swatch(world, swatches, i, view, pop);
        }

        toggle.OnClick.AddListener(view.OnColorPickerButtonClick);
        close.OnClick.AddListener(view.Dismiss);

        // ColourToolsMenu.Open uses making.rgbPointerView at once, so these fields must be filled
        // before a menu is opened.
        making.colorView = panel.GameObject;
        making.colorButtonView = swatches.GameObject;
        making.rgbPointerView = CodeCard(world, panel, making, clipboard);
        return view;
    }

    /// <summary>Design pixels (from the top left) of a swatch's centre.</summary>
    public static Vector2 SwatchCentre(int index) =>
        CardCentre + new Vector2(((index % 4) - 1.5f) * SwatchPitch, ((index / 4) - 1.5f) * SwatchPitch);

    /// <summary>
    /// Builds the field and buttons first, then the view that refers to them, and only then the
    /// handlers that call the view.
    /// </summary>
    private static RGBPointerView CodeCard(World world, RectTransform panel, MakingCanvas making, ClipboardBridge clipboard)
    {
        var card = Card(world, "RGBPointerView", panel, new Vector2(ColumnX, 1080f), new Vector2(ColumnWidth, 270f));
        var fieldRect = UiBuilder.Element(world, "ColorCode", card, new Vector2(0.5f, 1f), new Vector2(430f, 100f), new Vector2(0f, -80f));
        var field = UiBuilder.InputField(world, fieldRect, 46, 0);
        field.ReadOnly = true;
        var apply = LabelledButton(world, card, "Apply", "mint", 150f, StringInfo.CVApplyButton);
        var copy = LabelledButton(world, card, "Copy", "sky", -150f, StringInfo.CVCopyButton);
        var paste = LabelledButton(world, card, "Paste", "lavender", 0f, StringInfo.CVPasteButton);

        var view = card.GameObject.AddComponent<RGBPointerView>(v =>
        {
            v.goMakingCanvas = making;
            v.colorCodeInputField = field;
            v.ChangeColorButton = apply;
            v.clipboardBridge = clipboard;
        });
        // The field's own component needs the view as well, so it is added after it, on the
        // field's object.
        fieldRect.GameObject.AddComponent<InputFieldUI>(u =>
        {
            u.inputField = field;
            u.rgbPointerView = view;
        });
        apply.OnClick.AddListener(view.OnChangeColorButtonClick);
        copy.OnClick.AddListener(view.CopyColorCode);
        paste.OnClick.AddListener(view.PasteColorCode);
        return view;
    }

    /// <summary>
    /// Puts a button at the card's bottom edge, x pixels from its middle. At 140 wide, the offsets
    /// -150, 0 and 150 leave gaps of 10, and the buttons read Copy, Paste, Apply from left to
    /// right.
    /// </summary>
    private static Button LabelledButton(World world, RectTransform card, string name, string colour, float x, string key)
    {
        // The label starts empty because its text comes from the LocalizedText key set on the next
        // line.
        var (button, label) = UiBuilder.Button(world, name, card, colour, new Vector2(0.5f, 0f), new Vector2(140f, 96f), new Vector2(x, 75f), string.Empty, 36);
        label.GameObject.AddComponent<LocalizedText>(l => l.key = key);
        return button;
    }

    private static void Swatch(World world, RectTransform card, int index, ColorView view, ColorPopAnim pop)
    {
        // Relative to the card, whose centre is the anchor. Index 5 is column 1, row 1:
        // SwatchCentre gives (219, 624), the offset is (-56, -56), and the negated y places it 56
        // above the middle.
        var centre = SwatchCentre(index) - CardCentre;
        var rect = UiBuilder.Element(world, $"Swatch {index}", card, Centre, new Vector2(100f, 100f), new Vector2(centre.X, -centre.Y));
        var colour = UiBuilder.Image(UiBuilder.Stretched(world, "Colour", rect), "color_swatch", SwatchColors[index]);
        var button = rect.GameObject.AddComponent<Button>(b => b.TargetGraphic = colour);
        // Neither handler is passed the index; here the colour is set only on the button's target
        // graphic.
        button.OnClick.AddListener(view.OnColorButtonClick);
        button.OnClick.AddListener(pop.ColorPop);
    }

    // A panel card centred at a design pixel (from the top left).
    private static RectTransform Card(World world, string name, RectTransform panel, Vector2 centre, Vector2 size)
    {
        var card = UiBuilder.Element(world, name, panel, TopLeft, size, new Vector2(centre.X, -centre.Y));
        UiBuilder.Image(card, "panel");
        return card;
    }
}
