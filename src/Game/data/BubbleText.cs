using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The text of one placed speech bubble, as the stage document stores it.</summary>
public sealed class BubbleText
{
    public string bubbleSeq;
    public string trSeq;
    public string text;
    public int fontColor;
    public int fontSize;

    /// <summary>The bubble still shows its placeholder text (stored in whichever language it was shown in).</summary>
    public bool isStart;

    public BubbleText(string bubbleSeq, string trSeq, string text, int fontColor, int fontSize, LocalizationTable localization)
    {
        this.bubbleSeq = bubbleSeq;
        this.trSeq = trSeq;
        this.text = text;
        this.fontColor = fontColor;
        this.fontSize = fontSize;
        isStart = text.Length == 0 || Enum.GetValues<Language>().Any(language => text == localization.Localize(StringInfo.defaultText, language));
    }
}
