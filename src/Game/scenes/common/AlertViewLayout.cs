/*
 * Builds two independent pieces of a screen's messaging: a modal alert and a toast. The alert is
 * one set of widgets shared by several forms (plain text, buttons, name input, picture), with an
 * inactive marker for each placement a form needs. Build creates the widgets and markers, passes
 * them to AlertView, connects the buttons and hides everything. The caller keeps the returned
 * components; ColourToolsScene, for one, stores them on its MakingCanvas.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Builds a screen's alert dialog (hidden) and its toast under a canvas; the positions of every form live here.</summary>
public static class AlertViewLayout
{
    /// <summary>The most characters a character or slot name takes.</summary>
    public const int NameCharacterLimit = 20;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static AlertView Build(World world, Transform canvas)
    {
        // The dialog is a child of this full-canvas panel, so switching the panel off hides the
        // backdrop and the dialog together.
        var panel = UiBuilder.Stretched(world, "AlertPanel", canvas);
        UiBuilder.Image(panel, null, new Color(0.12f, 0.05f, 0.08f, 0.55f));

        var view = UiBuilder.Element(world, "AlertView", panel, Centre, new Vector2(900f, 760f));
        UiBuilder.Image(view, "panel");

        var close = UiBuilder.Element(world, "Close", view, new Vector2(1f, 1f), new Vector2(96f, 96f), new Vector2(-30f, -30f));
        UiBuilder.Image(close, "close");
        var closeButton = close.GameObject.AddComponent<Button>();

        var message = UiBuilder.Element(world, "Message", view, Centre, new Vector2(760f, 420f));
        var text = UiBuilder.Label(message, string.Empty, 52);
        // The font size can shrink from 52 to 24, so longer messages still have a chance to fit
        // their box.
        text.BestFit = true;
        text.BestFitMinSize = 24;
        text.BestFitMaxSize = 52;

        // This row and the single-button row below share the same spot above the bottom edge, so a
        // form should show at most one. Within the 800 width, No covers 30 to 370 and Yes 430 to
        // 770.
        var okno = UiBuilder.Element(world, "OkNo", view, new Vector2(0.5f, 0f), new Vector2(800f, 140f), new Vector2(0f, 110f));
        var (yes, yesText) = UiBuilder.Button(world, "Yes", okno, "mint", new Vector2(0.75f, 0.5f), new Vector2(340f, 124f), Vector2.Zero, string.Empty);
        var (no, noText) = UiBuilder.Button(world, "No", okno, "lavender", new Vector2(0.25f, 0.5f), new Vector2(340f, 124f), Vector2.Zero, string.Empty);

        var check = UiBuilder.Element(world, "Check", view, new Vector2(0.5f, 0f), new Vector2(400f, 140f), new Vector2(0f, 110f));
        var (confirm, confirmText) = UiBuilder.Button(world, "Confirm", check, "pink", Centre, new Vector2(360f, 124f), Vector2.Zero, string.Empty);

        // The counter and the notice are children of the field, so they appear and disappear with
        // it. Below its bottom edge the counter takes 10 to 54 and the notice 60 to 108.
        var inputRect = UiBuilder.Element(world, "Input", view, Centre, new Vector2(720f, 110f), new Vector2(0f, 10f));
        var field = UiBuilder.InputField(world, inputRect, 44, NameCharacterLimit);
        var count = UiBuilder.Label(UiBuilder.Element(world, "Count", inputRect, new Vector2(0.5f, 0f), new Vector2(720f, 44f), new Vector2(0f, -32f)), string.Empty, 32, TextAnchor.MiddleRight);
        var notice = UiBuilder.Label(UiBuilder.Element(world, "LimitNotice", inputRect, new Vector2(0.5f, 0f), new Vector2(720f, 48f), new Vector2(0f, -84f)), string.Empty, 34, color: InputLimitView.FullColour);
        // Hidden on its own, so that showing the field does not bring up the notice as well.
        notice.GameObject.SetActive(false);
        inputRect.GameObject.AddComponent<InputLimitView>(v =>
        {
            v.field = field;
            v.countText = count;
            v.noticeText = notice;
        });

        var frame = UiBuilder.Element(world, "PictureFrame", view, Centre, new Vector2(260f, 260f), new Vector2(0f, 60f));
        UiBuilder.Image(frame, "picture_frame");
        // At 200 inside a 260 frame, the picture keeps a 30 border on each side.
        var picture = UiBuilder.Element(world, "Picture", frame, Centre, new Vector2(200f, 200f));
        var itemImage = UiBuilder.Image(picture, null);
        itemImage.PreserveAspect = true;

        var alert = view.GameObject.AddComponent<AlertView>(a =>
        {
            a.goPanel = panel.GameObject;
            // This box reaches 280 below the centre, while the button rows start at 200 below it,
            // so a form with buttons needs another marker.
            a.nomalTextPosition = Anchor(world, view, "PlainTextAt", new Vector2(760f, 560f), new Vector2(0f, 0f));
            a.okTextPosition = Anchor(world, view, "ButtonsTextAt", new Vector2(760f, 420f), new Vector2(0f, 90f));
            a.inputTextPosition = Anchor(world, view, "InputTextAt", new Vector2(760f, 220f), new Vector2(0f, 200f));
            a.imageTextPosition = Anchor(world, view, "ImageTextAt", new Vector2(760f, 170f), new Vector2(0f, -95f));
            a.imagePosition = Anchor(world, view, "PictureAt", new Vector2(260f, 260f), new Vector2(0f, 20f));
            // Raised to span 0 to 260 above the centre, which clears the picture text (10 to 180
            // below) and the button rows under that.
            a.imagePositionWithButton = Anchor(world, view, "PictureWithButtonsAt", new Vector2(260f, 260f), new Vector2(0f, 130f));
            a.thisText = text;
            a.inputField = field;
            a.okButton = yes;
            a.okButtonText = yesText;
            a.noButton = no;
            a.noButtonText = noText;
            a.chkButtonText = confirmText;
            a.BackImgObj = frame.GameObject;
            a.ItemImg = itemImage;
            a.checkObj = check.GameObject;
            a.oknoObj = okno.GameObject;
        });
        yes.OnClick.AddListener(alert.OnPressOKButton);
        no.OnClick.AddListener(alert.OnPressCancelButton);
        confirm.OnClick.AddListener(alert.OnCheckButtonClick);
        closeButton.OnClick.AddListener(alert.OnDismissButtonClick);
        okno.GameObject.SetActive(false);
        check.GameObject.SetActive(false);
        inputRect.GameObject.SetActive(false);
        frame.GameObject.SetActive(false);
        // The parts keep their own inactive state, so activating the panel alone shows just the
        // backdrop, the sheet, its close button and the message. AlertView sits inside this panel
        // and is inactive with it.
        panel.GameObject.SetActive(false);
        return alert;
    }

    public static SAlertViewUI BuildToast(World world, Transform canvas)
    {
        var toast = UiBuilder.Element(world, "Toast", canvas, new Vector2(0.5f, 0.3f), new Vector2(820f, 140f));
        // Background and label both start at zero alpha, so activating the toast is not enough to
        // make it visible; their alpha must be raised too. The background is also excluded as a
        // touch target.
        UiBuilder.Image(toast, "toast_bg", new Color(0.3f, 0.3f, 0.3f, 0f)).RaycastTarget = false;
        var label = UiBuilder.Label(UiBuilder.Stretched(world, "ToastText", toast), string.Empty, 46, TextAnchor.MiddleCenter, Color.White.WithAlpha(0f));
        // These insets leave the text 760 by 120 inside the 820 by 140 toast.
        label.RectTransform.OffsetMin = new Vector2(30f, 10f);
        label.RectTransform.OffsetMax = new Vector2(-30f, -10f);
        label.BestFit = true;
        label.BestFitMinSize = 24;
        label.BestFitMaxSize = 46;
        var ui = toast.GameObject.AddComponent<SAlertViewUI>(s => s.thisText = label);
        toast.GameObject.SetActive(false);
        return ui;
    }

    /// <summary>An invisible marker of where a piece goes for one alert form.</summary>
    private static RectTransform Anchor(World world, RectTransform view, string name, Vector2 size, Vector2 position)
    {
        var marker = UiBuilder.Element(world, name, view, Centre, size, position);
        // The marker has no graphic and only carries a position and size, so it can stay inactive.
        marker.GameObject.SetActive(false);
        return marker;
    }
}
