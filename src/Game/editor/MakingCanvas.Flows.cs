using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The tool bar's flows: leave the editor with or without saving, and reset to the default character.</summary>
public sealed partial class MakingCanvas
{
    /// <summary>Starts the edited character anew; the scene manager wires itself here.</summary>
    public InMakingManager? makingManager;

    /// <summary>Asks whether to save before leaving for the stage; both answers leave, closing keeps the editor open.</summary>
    public void SaveButtonClick() => AskLeave(null);

    /// <summary>Leaves for the stage as the save button does, and there opens the screen the quest's step is done on.</summary>
    public void LeaveForQuest(string questSeq) => AskLeave(() => QuestManager.Instance?.MoveAfterStageStart(questSeq));

    private void AskLeave(Action? leaving)
    {
        var question = string.Format(System.Globalization.CultureInfo.InvariantCulture, World.Localization.Localize(StringInfo.MakSave_Q), "\n");
        alertView?.Alert(question, new AlertViewOptions
        {
            okButtonDelegate = () =>
            {
                leaving?.Invoke();
                QuestManager.Instance?.QuestCheck(QuestManager.CharacterSaved);
                MarkMakingSave();
                SaveMakedCharacter();
            },
            cancelButtonDelegate = () =>
            {
                leaving?.Invoke();
                MarkMakingSave();
                GoMainScene();
            },
        });
    }

    /// <summary>Asks whether to go back to the default character; modify mode stays as it was.</summary>
    public void OnClearButtonClick() => alertView?.Alert(World.Localization.Localize(StringInfo.MakClearInfo), new AlertViewOptions
    {
        okButtonDelegate = ResetCharacter,
        cancelButtonDelegate = () => { },
    });

    public void SaveMakedCharacter()
    {
        Store.SaveMakedWEAR();
        GoMainScene();
    }

    public void GoMainScene()
    {
        if (InGameManager.Instance is { inModify: true } game)
        {
            game.inModify = false;
        }

        World.Scenes.LoadScene(GameSceneNames.MainScene);
    }

    private static void MarkMakingSave()
    {
        if (InGameManager.Instance is { } game)
        {
            game.isMakingSave = true;
        }
    }

    private void ResetCharacter()
    {
        Store.SetMakedWEAR();
        if (makingManager is null)
        {
            Log.Error("The editor canvas has no scene manager to rebuild the character with.");
            return;
        }

        makingManager.InitMakingCharacter();

        // The colour state and the open menu's badges still point at the parts just taken off.
        makingManager.MakingSceneRefresh();
        makingManager.ClearHistory();
    }
}
