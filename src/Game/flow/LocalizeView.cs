using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The language panel: a drop-down list of the languages. Picking one shows every screen in it at once, as a
/// preview; Save keeps it and stores it for the next start, and every other way of closing the panel goes back to
/// the language it opened with.
/// </summary>
public sealed class LocalizeView : Component
{
    public GameObject goLocalizePanel = null!;

    /// <summary>The drop-down list and its content.</summary>
    public GameObject goCaseView = null!;
    public LanguageContentView goCaseContentView = null!;

    /// <summary>Shows the selected language.</summary>
    public Text localButtonText = null!;

    /// <summary>The languages' names as the list shows them, in the order of <see cref="StringInfo.LanguageEach"/>.</summary>
    public string[] arrayLanguage = [];

    /// <summary>The language when the panel opened, and the one selected since.</summary>
    public string prevLanguage = string.Empty;
    public string nowLanguage = string.Empty;

    private bool saved;

    public bool IsOpen => goLocalizePanel.ActiveSelf;

    /// <summary>Shows or hides the list; shown, it is built anew.</summary>
    public void OnOpenCaseButtonClick()
    {
        if (TweenUtil.isTweening)
        {
            return;
        }

        goCaseView.SetActive(!goCaseView.ActiveSelf);
    }

    /// <summary>Previews a language: every screen shows it at once; the list closes.</summary>
    public void OnCaseButtonClick(string languageEach, string languageText)
    {
        if (TweenUtil.isTweening || !LocalizationTable.TryParseLanguage(languageEach, out var language))
        {
            return;
        }

        nowLanguage = languageEach;
        localButtonText.Value = languageText;
        World.Localization.CurrentLanguage = language;
        goCaseView.SetActive(false);
    }

    /// <summary>Keeps the selected language and stores it for the next start; nothing else is reloaded.</summary>
    public void OnSaveButtonClick()
    {
        if (TweenUtil.isTweening || !LocalizationTable.TryParseLanguage(nowLanguage, out var language))
        {
            return;
        }

        saved = true;
        World.Localization.CurrentLanguage = language;
        LanguageSetting.Store(World.Preferences, language);
        Log.Info($"Language set to {language}.");
        goLocalizePanel.SetActive(false);
    }

    public void OnCancelButtonClick()
    {
        if (!TweenUtil.isTweening)
        {
            Dismiss();
        }
    }

    /// <summary>Closes the panel; the language goes back to the one it opened with.</summary>
    public void Dismiss() => goLocalizePanel.SetActive(false);

    protected override void OnEnable()
    {
        TweenUtil.DoPopupOpen(0.2f, 1f, 0.4f, GameObject);
        saved = false;
        prevLanguage = nowLanguage = World.Localization.CurrentLanguage.ToString();
        var index = StringInfo.LanguageEach.ToList().IndexOf(nowLanguage);
        localButtonText.Value = index >= 0 && index < arrayLanguage.Length ? arrayLanguage[index] : nowLanguage;
        goCaseView.SetActive(false);
    }

    // However the panel goes (its cancel, the back key, the settings closing over it, the scene ending), only Save keeps a preview.
    protected override void OnDisable()
    {
        if (!saved && LocalizationTable.TryParseLanguage(prevLanguage, out var previous))
        {
            World.Localization.CurrentLanguage = previous;
        }
    }
}
