using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The one way screens count quest steps and take quest rewards, and where a quest row's go button leads. It
/// lives for the whole run; each scene's quest list and the stage screen register themselves with it. A move
/// to a stage screen asked for in the editor waits until the stage has started and nothing covers it.
/// </summary>
public sealed class QuestManager : Component
{
    public const string CharacterSaved = "1";
    public const string CharacterPlaced = "2";
    public const string StageSaved = "3";
    public const string StageLoaded = "4";
    public const string PictureSaved = "5";
    public const string AdItemGranted = "6";
    public const string MoreGamesVisited = "7";

    /// <summary>The number no quest has: a row holding it was stored wrongly.</summary>
    public const string NoQuest = "0";

    private static QuestManager? instance;

    /// <summary>The stage screen, while the stage is the scene; only the quick moves use it.</summary>
    public MainCanvas? mainCanvas;

    /// <summary>The quest list of the current scene.</summary>
    public QuestView? questView;

    // A stage screen to open once the stage the editor is leaving for has started.
    private string? pendingMove;

    public static QuestManager? Instance => instance;

    private static XMLManager Store => XMLManager.Instance ?? throw new InvalidOperationException("No data store: quests need XMLManager.");

    /// <summary>Counts one step of the quest; a quest already at its target (or taken) is left as it is, unwritten.</summary>
    public void QuestCheck(string questSeq)
    {
        if (!Store.quests.TryGetValue(questSeq, out var quest))
        {
            Log.Warning($"Quest {questSeq} is not in the catalogue; the step is not counted.");
            return;
        }

        var before = quest.progressNow;
        quest.Progress();
        if (quest.progressNow == before)
        {
            return;
        }

        Store.AddUserHaveQuest(quest);
        QuestEvent.RefreshQuest();
    }

    /// <summary>Takes the reward of a quest that reached its target: its parts count as owned and show in the menus at once.</summary>
    public void GetReward(string questSeq)
    {
        if (!Store.quests.TryGetValue(questSeq, out var quest) || quest.QuestState != Quest.State.Complete)
        {
            Log.Warning($"Quest {questSeq} has no reward to take.");
            return;
        }

        quest.GetReward();
        Store.AddUserHaveQuest(quest);
        Log.Info($"Quest {questSeq} reward taken.");
        GetView.Instance?.Show(quest.Icon);
        InGameManager.Instance?.RefreshGetItem();
        QuestEvent.RefreshQuest();
    }

    /// <summary>Closes the quest list and goes where the quest's step is done.</summary>
    public void QuickMove(string questSeq)
    {
        if (questView is { IsAlive: true } list)
        {
            list.Hide();
        }

        switch (questSeq)
        {
            case NoQuest:
                Log.Warning("A quest row holds quest number 0, which was stored wrongly.");
                break;
            case CharacterSaved or AdItemGranted:
                // Already in the editor the list just closes: loading it again would throw the unsaved character away.
                if (World.Scenes.ActiveSceneName != GameSceneNames.MakingScene)
                {
                    mainCanvas?.charButtonViewUI.OnMakingSceneClick();
                }

                break;
            case CharacterPlaced or StageSaved or StageLoaded or PictureSaved or MoreGamesVisited:
                if (StageScreen() is { } stage)
                {
                    MoveOnStage(stage, questSeq);
                }
                else
                {
                    InMakingManager.Instance?.makingCanvas.LeaveForQuest(questSeq);
                }

                break;
        }
    }

    /// <summary>Opens the stage screen a quest leads to once the stage has started (the editor was left for it).</summary>
    public void MoveAfterStageStart(string questSeq) => pendingMove = questSeq;

    /// <summary>The stage screen registers itself when it starts.</summary>
    public void SetMainCanvas(MainCanvas canvas) => mainCanvas = canvas;

    protected override void Awake() => SingleInstance.Claim(ref instance, this);

    /// <summary>Opens the screen a quest asked for on the way to the stage once nothing covers the stage.</summary>
    protected override void Update()
    {
        if (pendingMove is { } move && StageScreen() is { } stage && IsStageFree)
        {
            pendingMove = null;
            MoveOnStage(stage, move);
        }
    }

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);

    private static void MoveOnStage(MainCanvas stage, string questSeq)
    {
        switch (questSeq)
        {
            case CharacterPlaced:
                stage.OnClickMenu((int)FriendType.Char);
                break;
            case StageSaved or StageLoaded:
                stage.OnSaveLoadButtonClick();
                break;
            case PictureSaved:
                stage.OnCaptureButtonClick();
                break;
            case MoreGamesVisited:
                stage.OnMoreGameClick();
                break;
        }
    }

    // The arrival's advertisement, the first visit's walkthrough and a question (the review's) would each hide the
    // screen and what it then says, such as the more-games panel's toast.
    private static bool IsStageFree =>
        !AdsManager.IsFullScreenShowing && InMainManager.Instance is { IsReady: true, IsTutorialShowing: false } manager && manager.OpenDialog() is null;

    private MainCanvas? StageScreen() =>
        World.Scenes.ActiveSceneName == GameSceneNames.MainScene && mainCanvas is { IsAlive: true } stage ? stage : null;
}
