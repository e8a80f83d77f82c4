using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The stage screen's tools: clear the stage, open the quest list, the slot or the capture screen, collapse the tool bar.</summary>
public sealed partial class MainCanvas
{
    /// <summary>The slot and capture screens over the same stage; the scene wires them.</summary>
    public SLCanvas? slCanvas;
    public CaptureCanvas? captureCanvas;

    /// <summary>Asks, then takes everything off the stage; the next new object lands in the middle again.</summary>
    public void OnClearButtonClick() => alertView.Alert(World.Localization.Localize(StringInfo.MainClearInfo), new AlertViewOptions
    {
        okButtonDelegate = () =>
        {
            if (InMainManager.Instance is { } stage)
            {
                stage.positionChanged = true;
                stage.ClearAll();
            }
        },
        cancelButtonDelegate = () => { },
    });

    /// <summary>The quest list of the stage; the scene wires it.</summary>
    public QuestView? questView;

    public void OnQuestClick() => questView?.Show();

    public void OnSaveLoadButtonClick() => ShowInstead(slCanvas?.GameObject, nameof(SLCanvas));

    public void OnCaptureButtonClick() => ShowInstead(captureCanvas?.GameObject, nameof(CaptureCanvas));

    /// <summary>
    /// Collapsing (<paramref name="isUp"/> false) hides the left tool bar and an open font panel, expanding brings
    /// back both as they were. Ignored while a tween runs, as the bar's slide is, so the two never disagree.
    /// </summary>
    public void OnUpDownButtonClick(bool isUp)
    {
        if (TweenUtil.isTweening)
        {
            return;
        }

        objLeftToolBar.SetActive(isUp);
        if (!isUp)
        {
            if (fontSettingPanel is { ActiveSelf: true } open)
            {
                open.SetActive(false);
                tmpIsFontSetting = true;
            }

            return;
        }

        if (tmpIsFontSetting)
        {
            fontSettingPanel?.SetActive(true);
            tmpIsFontSetting = false;
        }
    }

    private void ShowInstead(GameObject? screen, string screenName)
    {
        if (screen is null)
        {
            Log.Error($"The stage screen has no {screenName} to open.");
            return;
        }

        if (InMainManager.Instance is { } stage)
        {
            HideSelectedTools(stage);
        }

        screen.SetActive(true);
        GameObject.SetActive(false);
    }
}
