using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The colour-code field under the panel: shows the coloured part's colour as "#" and RRGGBBAA, applies a typed
/// code, and copies the code to or pastes one from the device clipboard.
/// </summary>
public sealed class RGBPointerView : Component
{
    public MakingCanvas goMakingCanvas = null!;

    public InputField colorCodeInputField = null!;

    /// <summary>Applies <see cref="colorCode"/>.</summary>
    public Button ChangeColorButton = null!;

    public ClipboardBridge clipboardBridge = null!;

    /// <summary>The colour parsed last.</summary>
    public Color setColor;

    /// <summary>The code to apply, set by <see cref="InputFieldUI"/>.</summary>
    public string colorCode = string.Empty;

    public void SetText()
    {
        if (goMakingCanvas.rens.Count > 0)
        {
            colorCodeInputField.Text = "#" + ColorCodeUtil.ColorToHtmlString(goMakingCanvas.rens[0].Color);
        }
    }

    public void SetTextNull()
    {
        if (goMakingCanvas.rens.Count > 0)
        {
            colorCodeInputField.Text = string.Empty;
        }
    }

    public void OnChangeColorButtonClick() => Apply(colorCode);

    public void CopyColorCode()
    {
        goMakingCanvas.alertView?.Alert(World.Localization.Localize(StringInfo.CVCopy));
        clipboardBridge.SetText(colorCodeInputField.Text);
    }

    /// <summary>
    /// Puts the clipboard's code in the field and applies it; clipboard text that is not a colour leaves the field
    /// as it was and says so, instead of confirming a paste that changed nothing.
    /// </summary>
    public void PasteColorCode()
    {
        var pasted = clipboardBridge.GetText();
        if (Refused(pasted.Trim()))
        {
            return;
        }

        goMakingCanvas.alertView?.Alert(World.Localization.Localize(StringInfo.CVPaste));
        colorCodeInputField.Text = pasted;
        Apply(pasted.Trim());
    }

    // Nothing changes without a part to colour or for a code that does not parse (which reads as clear).
    private void Apply(string code)
    {
        if (goMakingCanvas.colorParts.Count == 0 && goMakingCanvas.rens.Count == 0)
        {
            return;
        }

        if (Refused(code))
        {
            return;
        }

        setColor = ColorCodeUtil.htmlStringToColorWithSharf(code);
        goMakingCanvas.InitColorParts();
        goMakingCanvas.SetColor(setColor);
    }

    /// <summary>True, with a toast for the player, when a code does not parse (which reads as clear).</summary>
    private bool Refused(string code)
    {
        if (ColorCodeUtil.htmlStringToColorWithSharf(code) != Color.Clear)
        {
            return false;
        }

        Log.Info($"Colour code \"{code}\" is not a colour; nothing changes.");
        goMakingCanvas.sAlertView?.SAlert(World.Localization.Localize(StringInfo.CVNotAColour));
        return true;
    }
}
