using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The code field's keyboard: a tap opens the on-screen keyboard; when it reports done, the typed text becomes
/// a code ("#", the first six hexadecimal digits, opaque alpha) that is applied at once. A click elsewhere, such
/// as on the apply button, keeps the typed code in the field without applying it, so that button applies it.
/// </summary>
public sealed class InputFieldUI : Component, IPointerClickHandler
{
    /// <summary>The on-screen keyboard of the field while it is open.</summary>
    public TouchKeyboard? mobileKeys;

    public InputField inputField = null!;

    public RGBPointerView rgbPointerView = null!;

    /// <summary>Every "#" and space removed, cut to six characters, then "#" + that + "FF".</summary>
    public static string NormalizeCode(string text)
    {
        var digits = text.Replace("#", string.Empty, StringComparison.Ordinal).Replace(" ", string.Empty, StringComparison.Ordinal);
        return "#" + (digits.Length > 6 ? digits[..6] : digits) + "FF";
    }

    public void OnPointerClick(PointerEventData eventData) =>
        mobileKeys = TouchKeyboard.Open(World, string.Empty, placeholder: inputField.Text);

    /// <summary>The keyboard reported done: its text is normalised, stored and applied.</summary>
    public void OnEndEditCodeVal()
    {
        if (mobileKeys is not { Status: TouchKeyboardStatus.Done } keys)
        {
            return;
        }

        mobileKeys = null;
        SetText(keys.Text);
        rgbPointerView.OnChangeColorButtonClick();
    }

    /// <summary>Normalises a typed code into the field and <see cref="RGBPointerView.colorCode"/>.</summary>
    public void SetText(string text)
    {
        var code = NormalizeCode(text);
        inputField.Text = code;
        rgbPointerView.colorCode = code;
    }

    // After every update, so the keyboard bar has closed on a click outside before that click's button runs.
    protected override void LateUpdate()
    {
        if (mobileKeys is null)
        {
            return;
        }

        if (mobileKeys.Status == TouchKeyboardStatus.Done)
        {
            OnEndEditCodeVal();
        }
        else if (!mobileKeys.Active)
        {
            if (mobileKeys.Status == TouchKeyboardStatus.LostFocus && mobileKeys.Text.Length > 0)
            {
                SetText(mobileKeys.Text);
            }

            mobileKeys = null;
        }
    }
}
