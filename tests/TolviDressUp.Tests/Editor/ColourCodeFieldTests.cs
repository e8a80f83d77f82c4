/*
 * Drives the colour-code field by tapping fixed points, playing keys and setting the clipboard,
 * then compares the code shown, the parts worn and stored, and the colour drawn. xUnit builds a
 * new instance for each test case, so the harness starts afresh and Dispose ends it. Input must
 * follow a user's order: a tap focuses the field, text is typed, and Enter or the apply button
 * commits it. Typed codes are made opaque, while a pasted code keeps its own alpha.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data;
using TolviDressUp.Tests.Editor.Support;
using TolviDressUp.Tests.UI.Inputs;

namespace TolviDressUp.Tests.Editor;

/// <summary>The colour-code field: typed codes through the on-screen keyboard, copy and paste through the clipboard, and codes that change nothing.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class ColourCodeFieldTests : IDisposable
{
    /// <summary>
    /// These points are where the harness lays out the field and its buttons. Moving a control
    /// means changing them too, or the taps land elsewhere.
    /// </summary>
    private const float FieldX = 275f;
    private const float FieldY = 1025f;
    private const float ApplyX = 421f;
    private const float ApplyY = 1135f;
    private const float ButtonY = 1140f;
    private const float CopyX = 125f;
    private const float PasteX = 275f;

    private readonly ColourToolsHarness tools = new();

    public void Dispose() => tools.Dispose();

    [Theory]
    [InlineData("12 34 56", "#123456FF")]
    [InlineData("#1234567", "#123456FF")]
    [InlineData("abc", "#abcFF")]
    [InlineData("##12#34 56 78", "#123456FF")]
    [InlineData("", "#FF")]
    public void ATypedCodeLosesItsHashesAndSpacesKeepsSixCharactersAndBecomesOpaque(string typed, string code)
    {
        // The third hash case runs so: ##12#34 56 78 loses its hashes and spaces to give 12345678,
        // is cut to 123456, then gets # in front and FF behind. Short input isn't padded, so an
        // empty string ends as #FF.
        Assert.Equal(code, InputFieldUI.NormalizeCode(typed));
    }

    [Theory]
    [InlineData("12 34 56", "#123456FF", "123456FF")]
    [InlineData("#1234567", "#123456FF", "123456FF")]
    [InlineData("abc", "#abcFF", null)]
    public void CodesTypedOnTheKeyboardColourThePlainFrontHairOrChangeNothing(string typed, string shown, string? stored)
    {
        tools.Host.Tap(FieldX, FieldY);
        tools.Host.Type(typed);
        tools.Host.PressKey(Key.Enter);

        Assert.Equal(shown, tools.FieldText);
        Assert.Equal(shown, tools.CodeView.colorCode);
        var worn = tools.Character.Worn();
        // A null stored value marks a code that is no colour: abc becomes #abcFF, which has only
        // five digits. The field still shows it, but the hair keeps its plain sprite and a toast
        // reports the refusal.
        if (stored is null)
        {
            Assert.Equal("FrontHair_006", worn[KindType.FrontHair]);
            Assert.DoesNotContain(KindType.FrontHairBack, worn.Keys);
            Assert.Equal(tools.Host.World.Localization.Localize(StringInfo.CVNotAColour), tools.Toast);
            return;
        }

        Assert.Null(tools.Toast);
        // Colouring plain hair swaps the front sprite for its Trans version and adds a back part,
        // and that back part carries the colour.
        Assert.Equal(("FrontHairTrans_006", "FrontHairBack_006"), (worn[KindType.FrontHair], worn[KindType.FrontHairBack]));
        Assert.Equal(ColorCodeUtil.htmlStringToColor(stored), tools.DrawnColor(KindType.FrontHairBack));
        Assert.Contains(("FrontHairBack_006", stored, "0"), tools.Character.Stored());
    }

    [Theory]
    [InlineData("type:12·34·56 ctrl+Backspace type:AB", "#1234ABFF")]
    [InlineData("type:FF0000 Home Delete*2 type:00 End type:·", "#000000FF")]
    [InlineData("type:123 ctrl+A type:7B4FD6", "#7B4FD6FF")]
    [InlineData("type:ABCDEF Left*2 shift+Home type:0000", "#0000EFFF")]
    public void TheCodeKeyboardTakesTheEditingKeys(string keys, string shown)
    {
        // The tap has to come first, since it opens the keyboard that receives the script's keys.
        tools.Host.Tap(FieldX, FieldY);
        // In the last case ABCDEF is typed, Left*2 puts the caret after D, shift+Home selects
        // ABCD, and 0000 replaces it, giving 0000EF. The added Enter commits the result.
        KeyScript.Play(tools.Host, keys + " Enter");

        Assert.Equal(shown, tools.FieldText);
        // This parser takes the code with its leading hash, while htmlStringToColor is given codes
        // without one.
        Assert.Equal(ColorCodeUtil.htmlStringToColorWithSharf(shown), tools.DrawnColor(KindType.FrontHairBack));
    }

    [Fact]
    public void PastingAHalfTransparentRedColoursTheHairSoAndTheFieldShowsTheCode()
    {
        tools.Host.Platform.SetClipboardText("#FF000080");

        tools.Host.Tap(PasteX, ButtonY);

        Assert.Equal(ColorCodeUtil.htmlStringToColor("FF000080"), tools.DrawnColor(KindType.FrontHairBack));
        // Alpha 80 in hexadecimal is 128, and 128 / 255 is about 0.502, hence the tolerance of
        // 0.01 around one half.
        Assert.Equal(0.5f, tools.DrawnColor(KindType.FrontHairBack).A, 0.01f);
        Assert.Equal("#FF000080", tools.FieldText);
        Assert.Contains(("FrontHairBack_006", "FF000080", "0"), tools.Character.Stored());
        Assert.Equal(tools.Host.World.Localization.Localize(StringInfo.CVPaste), tools.Making.alertView!.thisText!.Value);
        // The picker is brought up only after the paste, so it has to take over the colour already
        // on the hair.
        tools.ShowPicker();
        Assert.Equal(ColorCodeUtil.htmlStringToColor("FF000080"), tools.Picker.TheColor);
    }

    [Fact]
    public void CopyingTheCodeAndPastingItBackRestoresTheColour()
    {
        tools.TapSwatch(4);
        var first = tools.DrawnColor(KindType.FrontHairBack);

        tools.Host.Tap(CopyX, ButtonY);
        var copied = tools.Host.Platform.GetClipboardText();
        // The text is read before the alert is dismissed, because the later paste reports through
        // the same alert view.
        var copyAlert = tools.Making.alertView!.thisText!.Value;
        tools.Making.alertView.OnDismissButtonClick();
        tools.Host.RunSeconds(0.5);
        tools.TapSwatch(9);
        tools.Host.Tap(PasteX, ButtonY);

        Assert.Equal("#" + ColorCodeUtil.ColorToHtmlString(first), copied);
        Assert.Equal(tools.Host.World.Localization.Localize(StringInfo.CVCopy), copyAlert);
        Assert.Equal(ColorCodeUtil.htmlStringToColorWithSharf(copied), tools.DrawnColor(KindType.FrontHairBack));
        Assert.Equal(copied, tools.FieldText);
    }

    [Theory]
    [InlineData("hello")]
    [InlineData("#00000000")]
    [InlineData(" ")]
    public void APasteThatIsNotAColourChangesNothingAndSaysSoInsteadOfConfirmingIt(string clipboard)
    {
        // A swatch is applied first so that there is a real colour, stored entry and shown code
        // that a wrong paste could overwrite.
        tools.TapSwatch(4);
        var stored = tools.Character.Stored();
        var drawn = tools.DrawnColor(KindType.FrontHairBack);
        var shown = tools.FieldText;
        tools.Host.Platform.SetClipboardText(clipboard);

        tools.Host.Tap(PasteX, ButtonY);

        Assert.Equal(stored, tools.Character.Stored());
        Assert.Equal(drawn, tools.DrawnColor(KindType.FrontHairBack));
        Assert.Equal(shown, tools.FieldText);
        // The alert is the confirmation of a paste and the toast is the refusal, so a rejected
        // code must raise only the toast. That includes #00000000, which is well formed but wholly
        // transparent.
        Assert.False(tools.Making.alertView!.IsOpen);
        Assert.Equal(tools.Host.World.Localization.Localize(StringInfo.CVNotAColour), tools.Toast);
    }

    [Fact]
    public void ACodeWithNoPartToColourChangesNothing()
    {
        tools.Menu.Open("BackHair");
        var before = tools.Character.Stored();
        tools.Host.Platform.SetClipboardText("#FF0000FF");

        // Both routes are called directly, first the paste and then the apply button with a code
        // set by hand, because the open menu has no part for either to colour.
        tools.CodeView.PasteColorCode();
        tools.CodeView.colorCode = "#00FF00FF";
        tools.CodeView.OnChangeColorButtonClick();

        Assert.Equal(before, tools.Character.Stored());
        Assert.DoesNotContain(KindType.BackHairBack, tools.Character.Worn().Keys);
    }

    [Fact]
    public void ClosingTheKeyboardWithoutDoneAppliesNothing()
    {
        tools.Host.Tap(FieldX, FieldY);
        tools.Host.Type("FF0000");
        tools.Host.PressKey(Key.Escape);

        // Applying a colour would have added the back part, so its absence shows that the typed
        // code was dropped.
        Assert.DoesNotContain(KindType.FrontHairBack, tools.Character.Worn().Keys);
        Assert.Null(tools.CodeView.GetComponentInChildren<InputFieldUI>()!.mobileKeys);
    }

    [Fact]
    public void ClickingApplyWhileTypingAppliesTheTypedCode()
    {
        tools.Host.Tap(FieldX, FieldY);
        tools.Host.Type("7B4FD6");
        // No Enter is sent, so the tap on the button must itself commit the text being typed
        // before the colour is applied.
        tools.Host.Tap(ApplyX, ApplyY);

        Assert.Equal("#7B4FD6FF", tools.FieldText);
        Assert.Equal(ColorCodeUtil.htmlStringToColor("7B4FD6FF"), tools.DrawnColor(KindType.FrontHairBack));
    }
}
