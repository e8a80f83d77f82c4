/*
 * Drives the modal alert and the toast on one canvas of a headless host and checks which parts
 * show, which delegates run and when buttons react. The constructor resets the static tween state,
 * loads the texts and builds both views, so a test only shows an alert and moves time on with the
 * host. Some tests call the button handlers directly; those about input during the pop-in send a
 * real pointer press through Tap. Both ways depend on the pop-in having ended, which is why most
 * tests run PopIn before they press.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Game.Flow;

/// <summary>
/// TweenUtil.isTweening is static, so a pop-in in a test running at the same time would change what
/// these tests read. xUnit runs the classes of one collection one after another.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class AlertViewTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly AlertView alert;
    private readonly SAlertViewUI toast;

    public AlertViewTests()
    {
        // xUnit makes a new instance for each test, but the tween state outlives it: a pop-in cut
        // short by one test would otherwise still count as running in the next.
        TweenUtil.Reset();
        host.World.Localization.LoadPackaged(host.World.Resources, host.World.Log);
        var canvas = UiBuilder.Canvas(host.World, "Canvas", 0).Transform;
        alert = AlertViewLayout.Build(host.World, canvas);
        toast = AlertViewLayout.BuildToast(host.World, canvas);
        host.Step();
    }

    [Fact]
    public void APlainAlertAfterAQuestionShowsNoButtonsAndClosingRunsTheEarlierDismissDelegate()
    {
        var dismissed = 0;
        alert.Alert("Delete?", new AlertViewOptions { dismissDelegate = () => dismissed++ });
        PopIn();
        alert.OnPressCancelButton();
        Assert.Equal(1, dismissed);

        // No options are passed here, so the delegate of the question is still the one in place
        // and the count goes from 1 to 2 when this alert closes.
        alert.Alert("Done");
        PopIn();
        Assert.False(alert.oknoObj!.ActiveSelf);
        Assert.False(alert.checkObj!.ActiveSelf);
        alert.OnDismissButtonClick();

        Assert.Equal(2, dismissed);
        Assert.False(alert.IsOpen);
    }

    [Fact]
    public void YesDuringThePopInDoesNothingAndAfterItRunsOnceAndCloses()
    {
        var yes = 0;
        alert.Alert("Save?", new AlertViewOptions { okButtonDelegate = () => yes++ });
        // 0.1 s lies inside the pop-in, so the tap must be dropped. The further 0.3 s below brings
        // the time past its end, and the same tap then counts.
        host.RunSeconds(0.1);
        Tap(alert.okButton!);
        Assert.Equal(0, yes);
        Assert.True(alert.IsOpen);

        host.RunSeconds(0.3);
        Tap(alert.okButton!);
        Assert.Equal(1, yes);
        Assert.False(alert.IsOpen);
    }

    [Fact]
    public void AConfirmationShownByTheOkDelegateStaysOpen()
    {
        var dismissedFirst = 0;
        alert.Alert("Save to slot 1?", new AlertViewOptions
        {
            okButtonDelegate = () => alert.Alert("Saved."),
            dismissDelegate = () => dismissedFirst++,
        });
        PopIn();

        // The OK delegate shows a new alert from inside the handler. The handler must not close
        // that one afterwards, nor run the first alert's dismiss delegate, so the count stays 0.
        alert.OnPressOKButton();

        Assert.True(alert.IsOpen);
        Assert.Equal("Saved.", alert.thisText!.Value);
        Assert.Equal(0, dismissedFirst);
        Assert.False(alert.oknoObj!.ActiveSelf);
    }

    /// <summary>
    /// Columns are the form, then whether the yes/no buttons, the single confirm button and the
    /// input field show, then the font size. A size given by the caller wins: options alone give
    /// 48, options with 30 give 30.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, int> Forms => new()
    {
        { "plain", false, false, false, 52 },
        { "fontSizeNoOptions", false, false, false, 30 },
        { "options", true, false, false, 48 },
        { "fontSizeWithOptions", true, false, false, 30 },
        { "input", true, false, true, 44 },
        { "checkInput", false, true, true, 44 },
        { "check", false, true, false, 48 },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void EachFormShowsItsParts(string form, bool yesNo, bool check, bool input, int fontSize)
    {
        var options = new AlertViewOptions();
        switch (form)
        {
            case "plain": alert.Alert("m"); break;
            // Null options count as no options, so this form shows no buttons, just like the plain
            // one.
            case "fontSizeNoOptions": alert.Alert("m", 30, null); break;
            case "options": alert.Alert("m", options); break;
            case "fontSizeWithOptions": alert.Alert("m", 30, options); break;
            case "input": alert.Alert("m", true, "Mimi", options); break;
            case "checkInput": alert.CheckAlert("m", true, "Mimi", options); break;
            case "check": alert.CheckAlert("m", options); break;
        }

        // The last value is the picture, which stays hidden in all of these forms.
        Assert.Equal((yesNo, check, input, false), (alert.oknoObj!.ActiveSelf, alert.checkObj!.ActiveSelf, alert.inputField!.GameObject.ActiveSelf, alert.BackImgObj!.ActiveSelf));
        Assert.Equal(fontSize, alert.thisText!.FontSize);
        if (input)
        {
            Assert.Equal("Mimi", alert.inputField.Text);
        }
    }

    [Fact]
    public void AnImageAlertPlacesTheMessageAndPictureAtTheirButtonPositions()
    {
        var sprite = Sprite.FromTexture(Texture.Solid(4, 4, Color.Red, "item"));
        alert.ImageAlert("Watch an ad?", sprite, new AlertViewOptions());

        // Positions are compared with the layout's marker objects, not with numbers, so moving a
        // marker does not break the test.
        Assert.Equal(alert.imageTextPosition!.AnchoredPosition, alert.thisText!.RectTransform.AnchoredPosition);
        Assert.Equal(alert.imagePositionWithButton!.AnchoredPosition, ((RectTransform)alert.BackImgObj!.Transform).AnchoredPosition);
        Assert.Same(sprite, alert.ItemImg!.Sprite);
        Assert.True(alert.oknoObj!.ActiveSelf);
    }

    [Fact]
    public void ButtonTextsAreLocalisedDefaultsUnlessTheOptionsBringTheirOwn()
    {
        // The language changes after the view was built, so the texts must follow the language
        // current when the alert is shown.
        host.World.Localization.CurrentLanguage = Language.Korean;
        alert.Alert("m", new AlertViewOptions { okButtonText = "Buy" });
        Assert.Equal(("Buy", "아니요", "확인"), (alert.okButtonText!.Value, alert.noButtonText!.Value, alert.chkButtonText!.Value));

        // Fresh options bring no text, so "Buy" from the alert before must give way to the
        // localised default.
        alert.Alert("m", new AlertViewOptions());
        Assert.Equal("예", alert.okButtonText.Value);
    }

    [Fact]
    public void ShowingAnotherAlertWhileOpenDoesNotReplayThePopIn()
    {
        alert.Alert("first");
        PopIn();
        alert.Alert("second", new AlertViewOptions());
        // No frame has run since the second call, so a replayed pop-in would still be tweening
        // here.
        Assert.False(TweenUtil.isTweening);
        Assert.Equal(1f, alert.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void AToastDuringAPopInLeavesTheButtonsFreeOnceThePopInEnds()
    {
        var yes = 0;
        alert.Alert("Hi", new AlertViewOptions { okButtonDelegate = () => yes++ });
        host.RunSeconds(0.1);
        // The toast starts 0.1 s into the pop-in. At 0.4 s the tween flag must be down although
        // the toast is still showing, or the tap on OK would be ignored.
        toast.SAlert("New item!");

        host.RunSeconds(0.3);
        Assert.False(TweenUtil.isTweening);
        Assert.True(toast.GameObject.ActiveSelf);
        Tap(alert.okButton!);
        Assert.Equal(1, yes);

        host.RunSeconds(1.3);
        Assert.False(toast.GameObject.ActiveSelf);
    }

    public void Dispose() => host.Dispose();

    private void PopIn() => host.RunSeconds(0.4);

    private void Tap(Button button)
    {
        // Despite its name this holds the corners; 0 and 2 lie diagonally opposite, so their mean
        // is the button's middle.
        var centre = button.GetComponent<Image>()!.RectTransform.GetWorldCorners();
        var canvas = button.GetComponentInParent<Canvas>()!;
        var mid = (centre[0] + centre[2]) / 2f;
        var screen = canvas.CanvasToScreen(new Vector2(mid.X, mid.Y));
        host.World.Input.SetPointerPosition(screen);
        // Press and release each get a frame of their own, since a press undone before the next
        // step would not be seen.
        host.World.Input.SetPointerHeld(true);
        host.Step();
        host.World.Input.SetPointerHeld(false);
        host.Step();
    }
}
