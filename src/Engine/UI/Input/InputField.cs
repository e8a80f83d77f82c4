using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// A text box the player types in. A click focuses it (the caret goes where it landed); a click elsewhere, or
/// selecting something else through the event system, ends the edit. While focused it takes typed text
/// (input-method text included) and the editing keys: Backspace, Delete, Left/Right (Shift selects, Ctrl goes
/// by words), Home, End, Ctrl+A/C/V/X with the platform's clipboard, and Enter, which ends the edit (Shift+Enter
/// starts a new line in a multi-line field). Held Backspace, Delete and arrows repeat. Text that does not fit
/// the character limit is refused and reported through <see cref="OnCharacterLimitReached"/>.
/// </summary>
public sealed class InputField : Selectable
{
    public const float RepeatDelay = 0.5f;
    public const float RepeatInterval = 0.05f;

    private static readonly Key[] RepeatingKeys = [Key.Backspace, Key.Delete, Key.Left, Key.Right];

    private readonly EditBuffer buffer = new();
    private InputCaret? caret;
    private bool focused;
    private bool activationPending;
    private Key repeatKey;
    private double nextRepeat;
    private double blinkStart;

    /// <summary>The text that shows what is typed.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown instead while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public string Text
    {
        get => buffer.Text;
        set => Replace(value, notify: true);
    }

    /// <summary>The most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => buffer.CharacterLimit;
        set
        {
            buffer.CharacterLimit = Math.Max(0, value);
            Replace(buffer.Text, notify: true);
        }
    }

    public ContentType ContentType
    {
        get => buffer.ContentType;
        set
        {
            buffer.ContentType = value;
            Replace(buffer.Text, notify: true);
        }
    }

    public LineType LineType
    {
        get => buffer.LineType;
        set
        {
            buffer.LineType = value;
            Replace(buffer.Text, notify: true);
        }
    }

    /// <summary>The text can be selected and copied but not changed.</summary>
    public bool ReadOnly { get; set; }

    public bool IsFocused => focused;

    public int CaretPosition => buffer.Caret;

    public int SelectionAnchor => buffer.Anchor;

    public string SelectedText => buffer.SelectedText;

    public Color CaretColor { get; set; } = new(0.2f, 0.2f, 0.2f);

    /// <summary>Caret width in canvas units.</summary>
    public float CaretWidth { get; set; } = 3f;

    /// <summary>Blinks per second; 0 keeps the caret on.</summary>
    public float CaretBlinkRate { get; set; } = 0.85f;

    public Color SelectionColor { get; set; } = new(0.66f, 0.81f, 1f, 0.6f);

    /// <summary>Raised with the new text whenever it changes.</summary>
    public UIEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when Enter ends the edit, before <see cref="OnEndEdit"/>.</summary>
    public UIEvent<string> OnSubmit { get; } = new();

    /// <summary>Raised with the text whenever the field loses focus.</summary>
    public UIEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised with the text whenever typing, a paste or a new text lost characters to the limit.</summary>
    public UIEvent<string> OnCharacterLimitReached { get; } = new();

    /// <summary>Whether the caret shows at this moment of its blink.</summary>
    internal bool CaretShown => CaretBlinkRate <= 0f || (Time.UnscaledElapsed - blinkStart) * CaretBlinkRate % 1.0 < 0.5;

    internal int SelectionStart => buffer.SelectionStart;

    internal int SelectionEnd => buffer.SelectionEnd;

    public void SetTextWithoutNotify(string value) => Replace(value, notify: false);

    /// <summary>Focuses the field with the caret at the end, as a click would.</summary>
    public void ActivateInputField()
    {
        if (!IsInteractable)
        {
            return;
        }

        buffer.MoveTo(buffer.Text.Length, select: false);
        World.EventSystem.SetSelected(GameObject);
        activationPending = true;
        Focus();
    }

    /// <summary>Selects the whole text, so that what is typed next replaces it.</summary>
    public void SelectAll()
    {
        buffer.SelectAll();
        blinkStart = Time.UnscaledElapsed;
    }

    /// <summary>Ends the edit and gives up the selection.</summary>
    public void DeactivateInputField()
    {
        if (World.EventSystem.CurrentSelected == GameObject)
        {
            World.EventSystem.SetSelected(null);
        }

        EndEdit();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable && IndexAt(eventData.Position) is { } index)
        {
            buffer.MoveTo(index, select: focused && Input.ShiftHeld);
            blinkStart = Time.UnscaledElapsed;
        }
    }

    protected internal override void Start()
    {
        Show();
        EnsureCaret();
    }

    protected internal override void Update()
    {
        EnsureCaret();
        var selected = World.EventSystem.CurrentSelected == GameObject;
        if (activationPending && focused && !selected)
        {
            // Activated from a press handler: the event system selects the pressed object after the handler ran.
            World.EventSystem.SetSelected(GameObject);
            selected = true;
        }

        activationPending = false;
        if (focused && (!selected || !IsInteractable))
        {
            EndEdit();
        }
        else if (!focused && selected && IsInteractable)
        {
            Focus();
        }

        if (focused)
        {
            HandleInput();
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (focused)
        {
            DeactivateInputField();
        }
    }

    private void Focus()
    {
        focused = true;
        repeatKey = Key.None;
        blinkStart = Time.UnscaledElapsed;
    }

    private void EndEdit()
    {
        if (!focused)
        {
            return;
        }

        focused = false;
        repeatKey = Key.None;
        OnEndEdit.Invoke(buffer.Text);
    }

    private void HandleInput()
    {
        var input = Input;
        if (input.InputString.Length > 0 && !ReadOnly)
        {
            Inserted(input.InputString);
        }

        if (input.GetKeyDown(Key.Enter))
        {
            if (LineType == LineType.MultiLine && input.ShiftHeld)
            {
                if (!ReadOnly)
                {
                    Inserted("\n");
                }
            }
            else
            {
                OnSubmit.Invoke(buffer.Text);
                DeactivateInputField();
                return;
            }
        }

        if (input.ControlHeld)
        {
            HandleShortcuts(input);
        }

        if (input.GetKeyDown(Key.Home))
        {
            buffer.Home(input.ShiftHeld);
            blinkStart = Time.UnscaledElapsed;
        }

        if (input.GetKeyDown(Key.End))
        {
            buffer.End(input.ShiftHeld);
            blinkStart = Time.UnscaledElapsed;
        }

        HandleRepeatingKeys(input);
    }

    private void HandleShortcuts(Input input)
    {
        var platform = World.Application.Platform;
        if (input.GetKeyDown(Key.A))
        {
            buffer.SelectAll();
        }

        if (input.GetKeyDown(Key.C) && buffer.HasSelection)
        {
            platform.SetClipboardText(buffer.SelectedText);
        }

        if (input.GetKeyDown(Key.X) && buffer.HasSelection && !ReadOnly)
        {
            platform.SetClipboardText(buffer.SelectedText);
            Edited(buffer.DeleteSelection());
        }

        if (input.GetKeyDown(Key.V) && !ReadOnly && platform.GetClipboardText() is { Length: > 0 } pasted)
        {
            Inserted(pasted);
        }
    }

    private void HandleRepeatingKeys(Input input)
    {
        var now = Time.UnscaledElapsed;
        foreach (var key in RepeatingKeys)
        {
            if (input.GetKeyDown(key))
            {
                Apply(key, input.ShiftHeld, input.ControlHeld);
                repeatKey = key;
                nextRepeat = now + RepeatDelay;
                return;
            }
        }

        if (repeatKey == Key.None)
        {
            return;
        }

        if (!input.GetKey(repeatKey))
        {
            repeatKey = Key.None;
            return;
        }

        // The fake clock's sums of 1/60 land a hair short of the repeat times.
        while (now + 1e-6 >= nextRepeat)
        {
            Apply(repeatKey, input.ShiftHeld, input.ControlHeld);
            nextRepeat += RepeatInterval;
        }
    }

    private void Apply(Key key, bool shift, bool word)
    {
        switch (key)
        {
            case Key.Backspace:
                Edited(!ReadOnly && buffer.Backspace(word));
                break;
            case Key.Delete:
                Edited(!ReadOnly && buffer.Delete(word));
                break;
            case Key.Left:
                buffer.Move(-1, shift, word);
                break;
            case Key.Right:
                buffer.Move(1, shift, word);
                break;
        }

        blinkStart = Time.UnscaledElapsed;
    }

    private void Edited(bool changed)
    {
        blinkStart = Time.UnscaledElapsed;
        if (changed)
        {
            Show();
            OnValueChanged.Invoke(buffer.Text);
        }
    }

    private void Inserted(string text)
    {
        Edited(buffer.Insert(text));
        ReportLimit();
    }

    private void Replace(string? value, bool notify)
    {
        var old = buffer.Text;
        buffer.SetText(value);
        Show();
        if (notify && old != buffer.Text)
        {
            OnValueChanged.Invoke(buffer.Text);
        }

        ReportLimit();
    }

    private void ReportLimit()
    {
        if (buffer.LimitHit)
        {
            OnCharacterLimitReached.Invoke(buffer.Text);
        }
    }

    private void Show()
    {
        if (TextComponent is not null)
        {
            TextComponent.Value = buffer.Text;
        }

        if (Placeholder is not null)
        {
            Placeholder.Enabled = buffer.Text.Length == 0;
        }
    }

    /// <summary>The caret and selection draw over the text, from an object under it.</summary>
    private void EnsureCaret()
    {
        if (TextComponent is null || (caret is { IsAlive: true } && caret.Transform.Parent == TextComponent.Transform))
        {
            return;
        }

        if (caret is { IsAlive: true })
        {
            Destroy(caret.GameObject);
        }

        var go = RectTransform.NewObject(World, "Caret", TextComponent.Transform);
        ((RectTransform)go.Transform).Stretch();
        caret = go.AddComponent<InputCaret>(c =>
        {
            c.Field = this;
            c.RaycastTarget = false;
        });
    }

    /// <summary>The caret index under a screen point, or null when there is no text to hit.</summary>
    private int? IndexAt(Vector2 screenPoint)
    {
        if (TextComponent is not { IsActiveAndEnabled: true } text || text.Canvas?.RootCanvas is not { } canvas)
        {
            return null;
        }

        var canvasPoint = canvas.ScreenToCanvas(screenPoint);
        var world = Vector3.Transform(new Vector3(canvasPoint, 0f), canvas.Transform.LocalToWorldMatrix);
        var local = text.Transform.InverseTransformPoint(world);
        return text.Layout.IndexAt(new Vector2(local.X, local.Y));
    }
}
