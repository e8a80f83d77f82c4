/*
 * Drives one shared panel whose parts are switched on or off to suit the kind of alert asked for.
 * The alert methods first call Common, which counts the show, resets the captions, activates the
 * panel and stores the callbacks, and then they place the message and choose the visible parts.
 * The OK, cancel and check handlers go through RunThenDismiss, which closes the panel unless the
 * callback opened another alert. Nothing is queued here, so a caller that must not overwrite a
 * message has to test IsOpen first, as DataStoreNoticeAlert does.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The one modal dialog of a screen: a message with, as the caller chooses, Yes/No, a single confirm button, a
/// one-line input field or a picture. A new alert replaces what the view showed; its delegates are replaced
/// only by an alert that brings options. Every button does nothing while a popup animates.
/// </summary>
public sealed class AlertView : Component
{
    private const int PlainFontSize = 52;
    private const int ButtonsFontSize = 48;
    private const int InputFontSize = 44;

    public GameObject? goPanel;
    public RectTransform? nomalTextPosition;
    public RectTransform? okTextPosition;
    public RectTransform? inputTextPosition;
    public RectTransform? imageTextPosition;
    public RectTransform? imagePosition;
    public RectTransform? imagePositionWithButton;
    public Text? thisText;
    public InputField? inputField;
    public Button? okButton;
    public Text? okButtonText;
    public Button? noButton;
    public Text? noButtonText;
    public Text? chkButtonText;
    public GameObject? BackImgObj;
    public Image? ItemImg;
    public GameObject? checkObj;
    public GameObject? oknoObj;
    public Action? cancelButtonDelegate;
    public Action? okButtonDelegate;
    public Action? dismissDelegate;

    // Counts shows, so a button can tell whether its delegate opened another alert.
    private int shown;

    /// <summary>
    /// False when no panel is assigned, as well as when the panel is inactive.
    /// </summary>
    public bool IsOpen => goPanel is { ActiveSelf: true };

    public void Alert(string text) => Alert(text, PlainFontSize);

    public void Alert(string text, int fontSize)
    {
        Common(text, fontSize, null);
        Place(nomalTextPosition);
        Show(yesNo: false, check: false, input: false, picture: false);
    }

    public void Alert(string text, AlertViewOptions options)
    {
        Common(text, ButtonsFontSize, options);
        Place(okTextPosition);
        Show(yesNo: true, check: false, input: false, picture: false);
    }

    /// <summary>
    /// Null options give a message with no buttons from either row, though it still sits at the
    /// position used with buttons.
    /// </summary>
    public void Alert(string text, int fontSize, AlertViewOptions? options)
    {
        Common(text, fontSize, options);
        Place(okTextPosition);
        Show(yesNo: options is not null, check: false, input: false, picture: false);
    }

    /// <summary>
    /// Options decide whether the Yes/No row shows. With input false only the text, captions,
    /// callbacks and that row change; the message position and the other parts stay as they were.
    /// </summary>
    public void Alert(string text, bool input, string inputText, AlertViewOptions? options)
    {
        Common(text, InputFontSize, options);
        oknoObj?.SetActive(options is not null);
        if (!input)
        {
            return;
        }

        Place(inputTextPosition);
        checkObj?.SetActive(false);
        BackImgObj?.SetActive(false);
        ShowInput(inputText);
    }

    /// <summary>
    /// The input field comes with the single confirm button instead of Yes/No, and that button runs
    /// okButtonDelegate.
    /// </summary>
    public void CheckAlert(string text, bool input, string inputText, AlertViewOptions? options)
    {
        Common(text, InputFontSize, options);
        oknoObj?.SetActive(false);
        if (!input)
        {
            return;
        }

        Place(inputTextPosition);
        checkObj?.SetActive(true);
        BackImgObj?.SetActive(false);
        ShowInput(inputText);
    }

    public void CheckAlert(string text, AlertViewOptions? options) => CheckAlert(text, ButtonsFontSize, options);

    public void CheckAlert(string text, int fontSize, AlertViewOptions? options)
    {
        Common(text, fontSize, options);
        Place(okTextPosition);
        Show(yesNo: false, check: true, input: false, picture: false);
    }

    public void ImageAlert(string text, Sprite? sprite, AlertViewOptions? options)
    {
        Common(text, InputFontSize, options);
        Place(imageTextPosition);
        Show(yesNo: true, check: false, input: false, picture: true);
        // A null sprite is assigned too, so the picture of an earlier alert does not remain.
        if (ItemImg is not null)
        {
            ItemImg.Sprite = sprite;
        }

        if (BackImgObj?.Transform is RectTransform frame && imagePositionWithButton is not null)
        {
            CopyPlacement(frame, imagePositionWithButton);
        }
    }

    /// <summary>
    /// Call this after opening the alert, because Common puts the localised captions back on every
    /// show.
    /// </summary>
    public void SetOkNoButtonText(string okText, string noText)
    {
        SetText(okButtonText, okText);
        SetText(noButtonText, noText);
    }

    public void SetCheckButtonText(string chkText) => SetText(chkButtonText, chkText);

    public void OnPressOKButton() => RunThenDismiss(okButtonDelegate);

    public void OnPressCancelButton() => RunThenDismiss(cancelButtonDelegate);

    public void OnCheckButtonClick() => RunThenDismiss(okButtonDelegate);

    /// <summary>
    /// Closes without running the OK or cancel callback; only dismissDelegate is run.
    /// </summary>
    public void OnDismissButtonClick()
    {
        if (!TweenUtil.isTweening)
        {
            Dismiss();
        }
    }

    /// <summary>
    /// Plays when the component is enabled, not once per alert: a message that replaces another on
    /// an active view appears without the opening animation.
    /// </summary>
    protected override void OnEnable() => TweenUtil.DoPopupOpen(0.4f, 1f, 0.3f, GameObject);

    private void Common(string text, int fontSize, AlertViewOptions? options)
    {
        shown++;
        var table = World.Localization;
        // Captions return to the localised defaults first, so custom wording from an earlier alert
        // does not leak into this one.
        SetText(okButtonText, table.Localize("Texts.YES"));
        SetText(noButtonText, table.Localize("Texts.NO"));
        SetText(chkButtonText, table.Localize("Texts.OK"));
        goPanel?.SetActive(true);
        if (thisText is not null)
        {
            thisText.Value = text;
            thisText.FontSize = fontSize;
        }

        if (options is null)
        {
            return;
        }

        // The three callbacks are overwritten together, nulls included, so one left out of the new
        // options does not survive from the previous alert.
        cancelButtonDelegate = options.cancelButtonDelegate;
        okButtonDelegate = options.okButtonDelegate;
        dismissDelegate = options.dismissDelegate;
        // A null caption keeps the localised default, while an empty string replaces it.
        if (options.okButtonText is { } ok)
        {
            SetText(okButtonText, ok);
        }

        if (options.cancelButtonText is { } cancel)
        {
            SetText(noButtonText, cancel);
        }

        if (options.chkButtonText is { } check)
        {
            SetText(chkButtonText, check);
        }
    }

    private void Show(bool yesNo, bool check, bool input, bool picture)
    {
        oknoObj?.SetActive(yesNo);
        checkObj?.SetActive(check);
        inputField?.GameObject.SetActive(input);
        BackImgObj?.SetActive(picture);
    }

    private void ShowInput(string inputText)
    {
        if (inputField is null)
        {
            return;
        }

        inputField.GameObject.SetActive(true);
        inputField.Text = inputText;

        // Typing replaces the name it was opened with, as any desktop field would.
        inputField.ActivateInputField();
        inputField.SelectAll();
    }

    /// <summary>
    /// If the message or the anchor is missing, the message keeps its current placement.
    /// </summary>
    private void Place(RectTransform? anchor)
    {
        if (thisText?.Transform is RectTransform message && anchor is not null)
        {
            CopyPlacement(message, anchor);
        }
    }

    /// <summary>
    /// A null action simply closes the panel. When the action opens a new alert, the panel stays up
    /// and dismissDelegate is not run.
    /// </summary>
    private void RunThenDismiss(Action? action)
    {
        if (TweenUtil.isTweening)
        {
            return;
        }

        // For example, if shown is 4 and the callback calls Alert, Common raises it to 5; the
        // values differ, so the new message is not closed at once.
        var before = shown;
        action?.Invoke();
        if (shown == before)
        {
            Dismiss();
        }
    }

    /// <summary>
    /// dismissDelegate runs after the button's own callback and before the panel is hidden, so
    /// IsOpen is still true inside it.
    /// </summary>
    private void Dismiss()
    {
        dismissDelegate?.Invoke();
        goPanel?.SetActive(false);
    }

    /// <summary>
    /// Size and position are relative to the anchors and pivot, so the five values are copied
    /// together; copying only some could put the target elsewhere.
    /// </summary>
    private static void CopyPlacement(RectTransform target, RectTransform anchor)
    {
        target.AnchorMin = anchor.AnchorMin;
        target.AnchorMax = anchor.AnchorMax;
        target.Pivot = anchor.Pivot;
        target.SizeDelta = anchor.SizeDelta;
        target.AnchoredPosition = anchor.AnchoredPosition;
    }

    private static void SetText(Text? target, string value)
    {
        if (target is not null)
        {
            target.Value = value;
        }
    }
}
