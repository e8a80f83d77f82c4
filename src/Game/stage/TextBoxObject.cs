using System.Collections;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The editable text of a speech bubble: a grey placeholder until the player types, the typed text shown and
/// stored live while the keyboard is open, kept on done and put back on cancel, and a touch area that follows
/// the text. Sits on the bubble's text area, under the bubble's body.
/// </summary>
public sealed class TextBoxObject : Component
{
    public const int FONT_SIZE_MAX = 60;

    /// <summary>Stage objects whose touches the release test looks through (the placed objects' bodies).</summary>
    public const int IgnoredLayer = 8;

    private static readonly Color PlaceholderColor = Color.Gray;

    public FontSet korean = null!;
    public FontSet japanese = null!;
    public WorldText textLabel = null!;
    public TouchKeyboard? touchScreenKeyboard;
    public BoxCollider2D col = null!;
    public BubbleText? bubbleText;
    public string newBubbleSeq = string.Empty;
    public string newTrSeq = string.Empty;
    public string newText = string.Empty;
    public string prevText = string.Empty;
    public bool cantOpen;
    public bool isOpen;
    public ButtonState buttonState;
    public StartState startState;
    public StartState prevStartState;
    public bool space;

    /// <summary>The text area: its size, in its own units, is where the text is laid out and what bounds the touch area.</summary>
    public RectTransform textArea = null!;

    /// <summary>The layer the text is drawn on while it shows the placeholder, which pictures of the stage leave out.</summary>
    public int placeholderLayer;

    // What the stage document holds for this bubble, so an unchanged text is not written again.
    private (string Text, int FontColor, int FontSize)? stored;

    private string Placeholder => World.Localization.Localize(StringInfo.defaultText);

    public void Init(bool isNew)
    {
        if (GetComponentInParent<Drag>() is { } drag)
        {
            drag.textBox = this;
        }
        else
        {
            Log.Error($"Text box {Name} has no drag component above it; holding the bubble will not open its keyboard.");
        }

        LocalizationText();
        string shown;
        if (isNew)
        {
            startState = StartState.isStart;
            stored = null;
            bubbleText = new BubbleText(newBubbleSeq, newTrSeq, Placeholder, TextColors.Chosen(World.Preferences), FONT_SIZE_MAX, World.Localization);
            shown = Placeholder;
        }
        else if (bubbleText is { } loaded)
        {
            startState = loaded.isStart ? StartState.isStart : StartState.notStart;
            stored = (loaded.text, loaded.fontColor, loaded.fontSize);

            // A placeholder stored in another language is shown, and stored again, in this one.
            shown = loaded.isStart ? Placeholder : loaded.text;
        }
        else
        {
            Log.Error($"Text box {Name} was loaded without its bubble text; nothing is shown or stored.");
            return;
        }

        newText = shown;
        textLabel.BestFitMaxSize = FONT_SIZE_MAX;
        buttonState = ButtonState.Input;
        prevText = newText;
        prevStartState = startState;
        SetText();
    }

    /// <summary>The font follows the interface language: Korean text in the Korean face, English and Japanese in the Japanese one.</summary>
    public void LocalizationText() => textLabel.FontSet = FontFor(World.Localization.CurrentLanguage, korean, japanese) ?? textLabel.FontSet;

    /// <summary>The face a bubble's text is drawn in for a language; none for a language that keeps the font it has.</summary>
    public static FontSet? FontFor(Language language, FontSet korean, FontSet japanese) => language switch
    {
        Language.Korean => korean,
        Language.English or Language.Japanese => japanese,
        _ => null,
    };

    /// <summary>Draws and stores the text in another colour of the text colour table.</summary>
    public void SetFontColor(int index)
    {
        if (bubbleText is not { } record)
        {
            return;
        }

        record.fontColor = TextColors.Valid(index);
        SetText();
    }

    public void SetButtonState(bool isOk) => buttonState = isOk ? ButtonState.OK : ButtonState.Cancel;

    public void SetStartState(bool isStart) => startState = isStart ? StartState.isStart : StartState.notStart;

    /// <summary>Shows <see cref="newText"/> (or the placeholder, or what was there before a cancel) and stores it.</summary>
    public void SetText()
    {
        if (bubbleText is not { } record)
        {
            return;
        }

        if (startState == StartState.isStart && newText != Placeholder)
        {
            startState = StartState.notStart;
        }

        if (newText.Replace(" ", string.Empty, StringComparison.Ordinal).Length > 0)
        {
            space = false;
        }
        else if (newText.Length > 0)
        {
            startState = StartState.notStart;
            space = true;
        }
        else
        {
            startState = space ? StartState.notStart : StartState.isStart;
        }

        if (buttonState == ButtonState.Cancel)
        {
            // What was there before the keyboard opened comes back with its own state, so the shown text,
            // the stored text and the next opening of the keyboard agree.
            newText = prevText;
            startState = prevStartState;
            if (startState == StartState.notStart)
            {
                Show(prevText, TextColors.Of(record.fontColor));
            }
            else
            {
                ShowPlaceholder();
            }
        }
        else if (startState == StartState.notStart)
        {
            if (space)
            {
                newText = " ";
            }

            Show(newText, TextColors.Of(record.fontColor));
        }
        else
        {
            ShowPlaceholder();
        }

        ResizeCollider();
        record.text = newText;
        var now = (record.text, record.fontColor, record.fontSize);
        if (stored != now && XMLManager.Instance is { } store)
        {
            store.SaveOneMAIN_BUBBLE(record);
            stored = now;
        }
    }

    public void OpenKeyBoard()
    {
        Log.Debug("Open KeyBoard");
        isOpen = true;
        buttonState = ButtonState.Input;
        space = false;
        prevStartState = startState;
        prevText = newText;
        var initial = startState == StartState.notStart ? newText : string.Empty;
        touchScreenKeyboard = TouchKeyboard.Open(World, initial, multiline: true, placeholder: Placeholder);
    }

    /// <summary>A release over the text: opens the keyboard unless the touch was over the interface or dragged the bubble.</summary>
    public void MouseUp()
    {
        var count = World.EventSystem.RaycastAll(Input.MousePosition).Count;
        Log.Debug($"Interface elements under the touch: {count}");
        if (count > 0)
        {
            Log.Debug("behind ui");
            return;
        }

        if (cantOpen)
        {
            Log.Debug("cant open");
            return;
        }

        // A hold already opened it while the finger was down: the release keeps that keyboard.
        if (isOpen && touchScreenKeyboard is { Active: true })
        {
            return;
        }

        OpenKeyBoard();
    }

    /// <summary>Fits the touch area to the text one frame from now, once the text is laid out.</summary>
    public void ResizeCollider() => StartCoroutine(CoResizeCollider());

    protected override void Update()
    {
        if (StageScreenShown && Input.PointerUp && ReleasedOverOwnCollider() && IsTouchedBubble)
        {
            MouseUp();
        }

        if (isOpen && touchScreenKeyboard is { } keyboard)
        {
            PollKeyboard(keyboard);
        }
    }

    protected override void OnEnable() => World.Localization.LanguageChanged += HandlerLanguageChanged;

    protected override void OnDisable() => World.Localization.LanguageChanged -= HandlerLanguageChanged;

    protected override void OnDestroy()
    {
        // A bubble removed while typing takes its keyboard with it rather than leaving it open for nobody.
        if (isOpen && touchScreenKeyboard is { Active: true } keyboard)
        {
            keyboard.Cancel();
        }
    }

    private static bool StageScreenShown => InMainManager.Instance is not { } stage || stage.canvasState == CanvasState.mainCanvas;

    // Another bubble in front may cover this one's text: only the bubble the touch went down on opens.
    private bool IsTouchedBubble =>
        InMainManager.Instance is not { } stage || GetComponentInParent<Drag>()?.friend is not { } own || stage.nowFriend == own;

    private Camera? StageCamera => InMainManager.Instance?.mainCamera ?? World.MainCamera;

    private bool ReleasedOverOwnCollider()
    {
        if (StageCamera is not { } camera)
        {
            return false;
        }

        var point = camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0f));
        return World.Physics.OverlapPoint(new Vector2(point.X, point.Y), ~(1 << IgnoredLayer)) == col;
    }

    private void PollKeyboard(TouchKeyboard keyboard)
    {
        newText = keyboard.Text;
        if (keyboard.Status == TouchKeyboardStatus.Done)
        {
            isOpen = false;
            buttonState = ButtonState.OK;
        }
        else if (keyboard.Status is TouchKeyboardStatus.Canceled or TouchKeyboardStatus.LostFocus)
        {
            isOpen = false;
            buttonState = ButtonState.Cancel;
        }

        SetText();
    }

    private void Show(string text, Color color, bool placeholder = false)
    {
        textLabel.Size = textArea.Size / TextScale;
        textLabel.Value = text;
        textLabel.Color = color;
        textLabel.GameObject.Layer = placeholder ? placeholderLayer : GameObject.Layer;
    }

    // Another language of the game: the face follows it, and so does a placeholder not being typed over.
    private void HandlerLanguageChanged(Language language)
    {
        LocalizationText();
        if (startState == StartState.isStart && !isOpen && bubbleText is not null)
        {
            newText = prevText = Placeholder;
            SetText();
        }
    }

    private void ShowPlaceholder() => Show(Placeholder, PlaceholderColor, placeholder: true);

    /// <summary>Text area units per text unit.</summary>
    private float TextScale => textLabel.Transform.LocalScale.X / WorldText.CanvasUnitsPerWorldUnit;

    private IEnumerator CoResizeCollider()
    {
        yield return null;
        textLabel.Size = textArea.Size / TextScale;
        col.Size = TextTouchArea.Measure(textLabel.Layout, TextScale, textArea.Size);
    }
}
