using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The settings panel of the editor and the stage: a button each for the language, the sound, the terms, the
/// tutorial, backing up, restoring, notifications and quitting. Its panels open over it; the back key closes the
/// top one first. The buttons ignore taps while a popup animates, but for the tutorial and quitting.
/// </summary>
public sealed class SettingView : Component
{
    public GameObject goSettingPanel = null!;
    public AudioSettingView audioPanel = null!;
    public LocalizeView localizePanel = null!;
    public PushMsgView pushPanel = null!;
    public TermsView termsPanel = null!;
    public CloudView cloudPanel = null!;
    public AlertView alertView = null!;

    /// <summary>The button labels, in the order of <see cref="StringInfo.SettingButtons"/>.</summary>
    public Text[] allButtonTexts = [];

    /// <summary>What the tutorial button shows; the scene that carries the panel sets it.</summary>
    public Action showTutorial = () => { };

    public bool IsOpen => goSettingPanel.ActiveSelf;

    public void Show() => goSettingPanel.SetActive(true);

    public void OnAudioButtonClick() => Open(audioPanel.AudioPanel);

    public void OnLocalizeButtonClick() => Open(localizePanel.goLocalizePanel);

    public void OnTermsButtonClick() => Open(termsPanel.goTermsPanel);

    public void OnPushMsgButtonClick() => Open(pushPanel.goPushPanel);

    public void OnTutorialButtonClick() => showTutorial();

    public void OnSaveCloudButtonClick()
    {
        if (!TweenUtil.isTweening)
        {
            cloudPanel.BackUp();
        }
    }

    public void OnLoadCloudButtonClick() => Open(cloudPanel.goCloudPanel);

    public void OnQuitButtonClick() => alertView.Alert(World.Localization.Localize(StringInfo.QuitGame), new AlertViewOptions
    {
        okButtonDelegate = World.Application.Quit,
        cancelButtonDelegate = () => { },
    });

    public void DisMiss()
    {
        if (!TweenUtil.isTweening)
        {
            goSettingPanel.SetActive(false);
        }
    }

    /// <summary>
    /// The back key: closes the top open panel, one of the settings' own before the settings themselves, each the
    /// way its cancel would; false when the settings are not open.
    /// </summary>
    public bool DismissTop()
    {
        if (!IsOpen)
        {
            return false;
        }

        if (localizePanel.IsOpen)
        {
            localizePanel.Dismiss();
        }
        else if (audioPanel.IsOpen)
        {
            audioPanel.OnCancelButtonClick();
        }
        else if (termsPanel.IsOpen)
        {
            termsPanel.Dismiss();
        }
        else if (pushPanel.IsOpen)
        {
            pushPanel.Dismiss();
        }
        else if (cloudPanel.IsOpen)
        {
            cloudPanel.Dismiss();
        }
        else
        {
            DisMiss();
        }

        return true;
    }

    /// <summary>Every button shows the text of its key in the language of the moment.</summary>
    public void SetButtonTextInit()
    {
        for (var i = 0; i < allButtonTexts.Length; i++)
        {
            allButtonTexts[i].Value = World.Localization.Localize(StringInfo.SettingButtons[i]);
        }
    }

    protected override void OnEnable()
    {
        TweenUtil.DoPopupOpen(0.2f, 1f, 0.4f, GameObject);
        SetButtonTextInit();
        World.Localization.LanguageChanged += HandlerLanguageChanged;
    }

    protected override void OnDisable() => World.Localization.LanguageChanged -= HandlerLanguageChanged;

    private void HandlerLanguageChanged(Language language) => SetButtonTextInit();

    private static void Open(GameObject panel)
    {
        if (!TweenUtil.isTweening)
        {
            panel.SetActive(true);
        }
    }
}
