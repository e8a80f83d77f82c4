using System.Numerics;
using System.Runtime.CompilerServices;

namespace TolviDressUp.Engine;

/// <summary>
/// The phone's on-screen keyboard as the desktop has it: an edit bar over the bottom of the screen, on a canvas
/// above everything, fed by the physical keyboard and the input method. The game polls <see cref="Text"/> and
/// <see cref="Status"/> each frame. Enter is Done (Shift+Enter is a new line when multi-line), Escape is
/// Canceled, a click outside the bar is LostFocus. One keyboard is open per world at a time.
/// </summary>
public sealed class TouchKeyboard
{
    /// <summary>The bar's canvas order: over every screen the game has.</summary>
    public const int CanvasSortingOrder = 30000;

    public const int FontSize = 44;

    private static readonly ConditionalWeakTable<World, TouchKeyboard> Current = [];

    private readonly World world;
    private readonly GameObject root;
    private readonly InputField editField;
    private int closedFrame = -1;

    private TouchKeyboard(World world, string text, bool multiline, string placeholder)
    {
        this.world = world;
        Multiline = multiline;
        root = RectTransform.NewObject(world, "TouchKeyboard");
        root.AddComponent<Canvas>(c => c.SortingOrder = CanvasSortingOrder);
        var bar = RectTransform.NewObject(world, "Bar", root.Transform);
        var barRect = (RectTransform)bar.Transform;
        barRect.AnchorMin = Vector2.Zero;
        barRect.AnchorMax = new Vector2(1f, 0f);
        barRect.Pivot = new Vector2(0.5f, 0f);
        barRect.SizeDelta = new Vector2(0f, multiline ? 420f : 180f);
        bar.AddComponent<Image>(i => i.Color = new Color(0.16f, 0.16f, 0.2f, 0.96f));
        bar.AddComponent<RectMask2D>();
        var shown = Label(bar.Transform, "Text", Color.White, string.Empty);
        var hint = Label(bar.Transform, "Placeholder", new Color(1f, 1f, 1f, 0.45f), placeholder ?? string.Empty);
        editField = bar.AddComponent<InputField>(f =>
        {
            f.TextComponent = shown;
            f.Placeholder = hint;
            f.LineType = multiline ? LineType.MultiLine : LineType.SingleLine;
            f.CaretColor = Color.White;
            f.NormalColor = f.HighlightedColor = f.PressedColor = Color.White;
        });
        editField.SetTextWithoutNotify(text);
        bar.AddComponent<TouchKeyboardBar>(b => b.Keyboard = this);
        editField.OnSubmit.AddListener(_ => Close(TouchKeyboardStatus.Done));
        editField.OnEndEdit.AddListener(_ => Close(TouchKeyboardStatus.LostFocus));
        OpenedFrame = world.Time.FrameCount;
        editField.ActivateInputField();
    }

    public TouchKeyboardStatus Status { get; private set; } = TouchKeyboardStatus.Visible;

    /// <summary>True until the keyboard closes.</summary>
    public bool Active => Status == TouchKeyboardStatus.Visible;

    public bool Multiline { get; }

    /// <summary>What has been typed; it stays readable after the keyboard closed.</summary>
    public string Text
    {
        get => editField.Text;
        set => editField.Text = value;
    }

    /// <summary>The most characters it takes; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => editField.CharacterLimit;
        set => editField.CharacterLimit = value;
    }

    /// <summary>The field inside the bar, for tests and styling.</summary>
    public InputField Field => editField;

    internal int OpenedFrame { get; }

    /// <summary>Where the text sits while it fits the bar.</summary>
    internal TextAnchor RestingAlignment => Multiline ? TextAnchor.UpperLeft : TextAnchor.MiddleLeft;

    /// <summary>Opens a keyboard, closing the one already open in this world as lost focus.</summary>
    public static TouchKeyboard Open(World world, string text, bool multiline = false, string placeholder = "")
    {
        ArgumentNullException.ThrowIfNull(world);
        if (Current.TryGetValue(world, out var open))
        {
            open.Close(TouchKeyboardStatus.LostFocus);
        }

        var keyboard = new TouchKeyboard(world, text ?? string.Empty, multiline, placeholder);
        Current.AddOrUpdate(world, keyboard);
        return keyboard;
    }

    /// <summary>
    /// Whether a keyboard is open in <paramref name="world"/>, or closed during this frame: a back-key handler
    /// that asks this ignores the Escape that cancelled the keyboard, whichever of them runs first.
    /// </summary>
    public static bool IsVisible(World world) =>
        Current.TryGetValue(world, out var keyboard) && (keyboard.Active || keyboard.closedFrame == world.Time.FrameCount);

    /// <summary>Closes the keyboard as cancelled, as Escape would.</summary>
    public void Cancel() => Close(TouchKeyboardStatus.Canceled);

    internal void Close(TouchKeyboardStatus status)
    {
        if (!Active)
        {
            return;
        }

        Status = status;
        closedFrame = world.Time.FrameCount;
        if (root.IsAlive)
        {
            editField.DeactivateInputField();
            Component.Destroy(root);
        }
    }

    private Text Label(Transform parent, string name, Color color, string value)
    {
        var go = RectTransform.NewObject(world, name, parent);
        var rect = (RectTransform)go.Transform;
        rect.Stretch();
        rect.OffsetMin = new Vector2(40f, 30f);
        rect.OffsetMax = new Vector2(-40f, -30f);
        return go.AddComponent<Text>(t =>
        {
            t.Value = value;
            t.Color = color;
            t.FontSize = FontSize;
            t.RaycastTarget = false;
            t.VerticalOverflow = VerticalWrapMode.Overflow;
            t.Alignment = RestingAlignment;
            t.BalanceLines = false;
        });
    }
}
