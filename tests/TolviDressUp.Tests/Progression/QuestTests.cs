/*
 * Plays through quests in the editor and the stage: steps are counted by real actions, rewards are
 * taken from the quest list, and go buttons lead to the screen for the step. Progress is read from
 * the store as a pair, whether the reward was taken and how many steps are done. A go button
 * pressed in the editor may have to cross to the stage, so the move is held until the leave
 * question, an advertisement or the walkthrough is over. The tests wait on the singletons' IsReady
 * flags before looking at the new scene, and AssertArrived holds the checks for each destination.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Engine.Support;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Progression.Support;

namespace TolviDressUp.Tests.Progression;

/// <summary>Quests in the real editor and stage: counted by what the player does, rewarded once, and their go buttons.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class QuestTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Not readonly, because the restart test replaces both the fixture and the quest screen that
    /// drives it.
    /// </summary>
    private PanelFixture game;
    private QuestScreen quests;

    /// <summary>
    /// Only the fixture is built here. Each test opens the editor or the stage itself, and some set
    /// preferences or platform answers before doing so.
    /// </summary>
    public QuestTests()
    {
        game = new PanelFixture(folder.Path);
        quests = new QuestScreen(game);
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Read through the current fixture on every use, so after a restart it is the newly loaded
    /// store.
    /// </summary>
    private XMLManager Store => game.Store;

    private MainCanvas Stage => InMainManager.Instance!.mainCanvas!;

    [Fact]
    public void SavingACharacterPlacingItAndSavingAPictureEachCountOneStep()
    {
        game.OpenEditor();
        game.TapWhenOpen(InMakingManager.Instance!.makingCanvas.Transform.Find("TopArea")!.Find("TopBar")!.Find("SaveButton")!);
        game.Answer(true);
        // Saving leaves the editor, so the stage has to report ready before its canvas is used.
        // The pair (0, 1) means the reward is not taken and one step is counted.
        Assert.True(game.Host.RunUntil(() => InMainManager.Instance is { IsReady: true }, 120), "the stage did not start");
        game.Host.RunFrames(2);
        Assert.Equal((0, 1), QuestScreen.Stored(Store, QuestManager.CharacterSaved));

        // The list also has children that are not character cards, so they are filtered out by
        // component before the last one is taken.
        var card = Stage.charButtonViewUI.charContents.Children.Last(c => c.GameObject.GetComponent<CharButtonUI>() is not null);
        game.TapWhenOpen(card);
        Assert.Equal((0, 1), QuestScreen.Stored(Store, QuestManager.CharacterPlaced));

        game.Tap(Stage.objLeftToolBar.Transform.Find("CaptureButton")!);
        var capture = Stage.captureCanvas!;
        // With gallery permission denied no picture is stored, so the shot must not count. The
        // same button is pressed again below with permission granted, which shows that saving is
        // what counts and not the press.
        capture.galleryBridge.PermissionAnswer = GalleryPermission.Denied;
        game.TapWhenOpen(capture.Transform.Find("Shot")!);
        game.Host.RunFrames(3);
        Assert.Equal((0, 0), QuestScreen.Stored(Store, QuestManager.PictureSaved));
        // The alert about the denied permission is given time to open, then dismissed before the
        // second shot.
        game.Host.RunSeconds(PanelFixture.OpeningSeconds);
        capture.alertView.OnDismissButtonClick();

        capture.galleryBridge.PermissionAnswer = GalleryPermission.Granted;
        game.TapWhenOpen(capture.Transform.Find("Shot")!);
        Assert.True(game.Host.RunUntil(() => capture.lastSavedPath is not null, 60), "no picture saved");
        Assert.Equal((0, 1), QuestScreen.Stored(Store, QuestManager.PictureSaved));
    }

    [Fact]
    public void LeavingTheEditorWithoutSavingCountsNoSavedCharacter()
    {
        game.OpenEditor();
        InMakingManager.Instance!.makingCanvas.SaveButtonClick();
        // Answering no leaves the editor without saving, so the stage starts but the count stays
        // at 0.
        game.Answer(false);
        Assert.True(game.Host.RunUntil(() => InMainManager.Instance is { IsReady: true }, 120), "the stage did not start");

        Assert.Equal((0, 0), QuestScreen.Stored(Store, QuestManager.CharacterSaved));
    }

    [Fact]
    public void AQuestRewardIsTakenOnceItsPartShowsAtOnceAndTheRowStaysDoneAfterARestart()
    {
        var quest = Store.quests[QuestManager.CharacterSaved];
        var part = Store.allQuestItems[quest.seq][0].itemSeq;
        // The editor is put on the menu that the reward part belongs to, so its button can be seen
        // to appear without the menu being chosen again.
        var menu = OrderUtil.EnumToString(Store.allPartItemDic[part].order);
        game.OpenEditor();
        var canvas = InMakingManager.Instance!.makingCanvas;
        canvas.OnPartMenuClick(menu);
        game.Host.Step();
        Assert.DoesNotContain(PartButtons(canvas), b => b == part);

        quests.Open();
        Assert.Equal(quest.seq, quests.View.Rows[0].quest!.seq);
        Assert.Equal("0/3", quests.Row(quest.seq).txtCount.Value);
        QuestScreen.Complete(Store, quest.seq);
        game.Host.Step();
        Assert.Equal("3/3", quests.Row(quest.seq).txtCount.Value);
        Assert.True(quests.Row(quest.seq).btnGet.GameObject.ActiveSelf);
        Assert.False(quests.Row(quest.seq).btnGo.GameObject.ActiveSelf);

        // Taking the reward turns the stored pair from (0, 3) into (1, 3), shows the quest's own
        // icon in the banner and adds the part button at once. The row also moves from first to
        // last place.
        quests.TapRow(quest.seq);
        Assert.Equal((1, 3), QuestScreen.Stored(Store, quest.seq));
        Assert.True(game.Panels.RewardBanner.root.ActiveSelf);
        Assert.NotNull(game.Panels.RewardBanner.imgIcon.Sprite);
        Assert.Same(quest.Icon, game.Panels.RewardBanner.imgIcon.Sprite);
        Assert.Contains(PartButtons(canvas), b => b == part);
        var done = quests.View.Rows[^1];
        Assert.Equal(quest.seq, done.quest!.seq);
        Assert.True(done.imgCheck.ActiveSelf);
        Assert.False(done.btnGo.Interactable);
        Assert.Equal("Done", done.txtGo.Value);

        game.Panels.RewardBanner.Hide();
        // The file's text is kept so that the three repeated attempts below can be shown to write
        // nothing new: pressing the finished row, counting another step and asking for the reward
        // again.
        var saved = File.ReadAllText(Store.userHaveDataPath);
        done.ClickButton();
        QuestManager.Instance!.QuestCheck(quest.seq);
        QuestManager.Instance.GetReward(quest.seq);
        Assert.True(quests.View.IsOpen);
        Assert.False(game.Panels.RewardBanner.root.ActiveSelf);
        Assert.Equal((1, 3), QuestScreen.Stored(Store, quest.seq));
        Assert.Equal(saved, File.ReadAllText(Store.userHaveDataPath));

        // The new fixture reads the same folder, so the finished row and the owned part can only
        // come from the saved file. The quest screen is rebuilt too, as the old one belongs to the
        // closed game.
        game.Dispose();
        game = new PanelFixture(folder.Path);
        quests = new QuestScreen(game);
        game.OpenEditor();
        quests.Open();
        Assert.Equal(quest.seq, quests.View.Rows[^1].quest!.seq);
        Assert.True(quests.View.Rows[^1].imgCheck.ActiveSelf);
        Assert.True(Store.IsHaveQuestItem(part));
    }

    [Fact]
    public void AStepPastTheTargetIsIgnoredAndAnUnknownQuestIsLoggedAndIgnored()
    {
        game.OpenEditor();
        QuestScreen.Complete(Store, QuestManager.StageLoaded);
        // Taken after the quest has reached its target. A step beyond it, a step for the unknown
        // quest 99 and a reward for a quest with no steps must all leave the file as it is.
        var saved = File.ReadAllText(Store.userHaveDataPath);

        QuestManager.Instance!.QuestCheck(QuestManager.StageLoaded);
        QuestManager.Instance.QuestCheck("99");
        QuestManager.Instance.GetReward(QuestManager.StageSaved);

        Assert.Equal(saved, File.ReadAllText(Store.userHaveDataPath));
        Assert.Equal((0, Store.quests[QuestManager.StageLoaded].progressMax), QuestScreen.Stored(Store, QuestManager.StageLoaded));
        Assert.Contains(game.Game.Warnings, w => w.Contains("Quest 99", StringComparison.Ordinal));
        Assert.Equal((0, 0), QuestScreen.Stored(Store, QuestManager.StageSaved));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBackKeyClosesTheQuestListAndTheSceneStays(bool inEditor)
    {
        if (inEditor)
        {
            game.OpenEditor();
        }
        else
        {
            game.OpenStage();
        }

        // The scene is noted before the key press, so one check serves both the editor and the
        // stage.
        var scene = game.Host.World.Scenes.ActiveSceneName;
        quests.Open();

        game.Host.PressKey(Key.Escape);
        game.Host.RunFrames(2);

        Assert.False(quests.View.IsOpen, "the back key left the quest list open");
        Assert.False(game.Alert.IsOpen);
        Assert.Equal(scene, game.Host.World.Scenes.ActiveSceneName);

        // The press went to the list: one more is not yet the second of a quit.
        game.Host.PressKey(Key.Escape);
        game.Host.RunFrames(2);
        Assert.False(game.Alert.IsOpen);
    }

    public enum Destination
    {
        Editor,
        CharacterList,
        SlotScreen,
        CaptureScreen,
        MoreGamesPanel,
    }

    /// <summary>
    /// Both go-button tests run over these pairs, so a quest leads to the same destination from the
    /// stage and from the editor. Different quests may share a destination.
    /// </summary>
    public static TheoryData<string, Destination> Moves => new()
    {
        { QuestManager.CharacterSaved, Destination.Editor },
        { QuestManager.CharacterPlaced, Destination.CharacterList },
        { QuestManager.StageSaved, Destination.SlotScreen },
        { QuestManager.StageLoaded, Destination.SlotScreen },
        { QuestManager.PictureSaved, Destination.CaptureScreen },
        { QuestManager.AdItemGranted, Destination.Editor },
        { QuestManager.MoreGamesVisited, Destination.MoreGamesPanel },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void AGoButtonOnTheStageLeadsWhereTheQuestsStepIsDone(string quest, Destination destination)
    {
        game.OpenStage();
        // A menu is picked before the list opens, so the check for menu 0 in the CharacterList
        // case does not merely read the state the stage started in.
        Stage.OnClickMenu((int)FriendType.Object1);
        quests.Open();

        quests.TapRow(quest);
        game.Host.RunFrames(3);

        // Going to the editor changes the scene and destroys the list, so a view that is no longer
        // alive passes as well as a closed one.
        Assert.False(quests.View.IsAlive && quests.View.IsOpen);
        AssertArrived(destination);
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void AGoButtonInTheEditorLeadsThereThroughTheLeaveQuestionOrJustClosesTheList(string quest, Destination destination)
    {
        game.OpenEditor();
        var editor = InMakingManager.Instance!;
        editor.makingCanvas.OnPartMenuClick("EyeLeft");
        // The eye part with spNum 2 is put on before the worn parts are noted, so the outfit
        // differs from the one the editor opened with and a reset would be noticed.
        var eyes = Store.listAllPartDic[LayerManager.Current.Order[OrderType.EyeLeft]].Values.First(p => p.charPartItem.spNum == 2);
        editor.makingCanvas.partButtonRow!.OnPartButtonClickEvent(eyes);
        game.Host.Step();
        var worn = Worn(editor);
        quests.Open();

        quests.TapRow(quest);

        Assert.False(quests.View.IsOpen);
        // The player is already in the editor, so the list only closes: same editor instance, no
        // leave question and the same parts worn. Every other destination goes through the
        // question below.
        if (destination == Destination.Editor)
        {
            game.Host.RunFrames(3);
            Assert.Same(editor, InMakingManager.Instance);
            Assert.False(game.Alert.IsOpen);
            Assert.Equal(worn, Worn(editor));
            return;
        }

        Assert.True(game.Alert.IsOpen, "no leave question");
        // Answering no skips the save but still carries out the move once the stage is ready.
        game.Answer(false);
        Assert.True(game.Host.RunUntil(() => InMainManager.Instance is { IsReady: true }, 120), "the stage did not start");
        game.Host.RunFrames(3);
        AssertArrived(destination);
    }

    [Fact]
    public void TheMoreGamesPanelAskedForInTheEditorOpensOnceTheArrivalsAdvertisementClosesAndItsToastIsSeen()
    {
        // With links unable to open, confirming a tile ends in the no-link toast. The videos are
        // loaded beforehand so that an advertisement is ready on arrival.
        game.Host.Platform.CanOpenUrls = false;
        game.LoadVideos();
        game.OpenEditor();
        quests.Open();
        quests.TapRow(QuestManager.MoreGamesVisited);
        game.Answer(true);
        Assert.True(game.Host.RunUntil(() => InMainManager.Instance is { IsReady: true }, 120), "the stage did not start");
        game.Host.RunFrames(3);

        var card = SimulatedAdNetwork.Instance!.card;
        Assert.True(card.IsOpen, "no advertisement on arriving from the editor");
        Assert.False(Stage.moreGameView!.IsOpen, "the panel opened under the advertisement");
        // A further second shows that the panel really waits for the advertisement to close and is
        // not just a few frames late.
        game.Host.RunSeconds(1);
        Assert.False(Stage.moreGameView.IsOpen);

        game.Tap(card.panel.Transform.Find("Sheet")!.Find("Close")!);
        game.Host.RunFrames(2);
        Assert.False(card.IsOpen);
        Assert.True(Stage.moreGameView.IsOpen);

        game.Host.RunSeconds(PanelFixture.OpeningSeconds);
        game.Tap(Stage.moreGameView.Tiles.First().Transform);
        game.TapWhenOpen(Stage.moreGameView.alertView.okButton!.Transform);
        var toast = Stage.moreGameView.sAlertView!;
        Assert.True(toast.GameObject.ActiveInHierarchy);
        Assert.Equal(game.Text(StringInfo.NoLink), toast.thisText!.Value);
        // No second advertisement may come up, as it would cover the toast.
        Assert.False(card.IsOpen);
    }

    [Fact]
    public void OnTheFirstVisitTheScreenAskedForInTheEditorOpensOnceTheStagesWalkthroughEnds()
    {
        // Marks the walkthrough as not yet shown, so arriving on the stage starts it and holds
        // back the requested screen.
        game.Host.World.Preferences.SetInt(MainTutorialCanvas.ShownPreference, 0);
        game.OpenEditor();
        quests.Open();
        quests.TapRow(QuestManager.PictureSaved);
        game.Answer(false);
        Assert.True(game.Host.RunUntil(() => InMainManager.Instance is { IsReady: true, IsTutorialShowing: true }, 120), "no walkthrough on the first visit");
        game.Host.RunSeconds(1);
        Assert.False(Stage.captureCanvas!.GameObject.ActiveSelf, "the capture screen opened under the walkthrough");

        // Escape ends the walkthrough, and the capture screen asked for in the editor opens within
        // the next frames.
        game.Host.PressKey(Key.Escape);
        game.Host.RunFrames(3);

        Assert.False(InMainManager.Instance!.IsTutorialShowing);
        AssertArrived(Destination.CaptureScreen);
    }

    [Fact]
    public void ALeaveQuestionClosedWithoutAnAnswerKeepsTheEditorAndForgetsTheMove()
    {
        game.OpenEditor();
        quests.Open();
        quests.TapRow(QuestManager.StageSaved);
        game.Host.RunSeconds(PanelFixture.OpeningSeconds);
        // Closing the question without an answer must also drop the pending move. The ordinary
        // exit below would otherwise end on the slot screen and not on the stage.
        game.Alert.OnDismissButtonClick();
        game.Host.RunFrames(2);
        Assert.NotNull(InMakingManager.Instance);

        InMakingManager.Instance!.makingCanvas.SaveButtonClick();
        game.Answer(false);
        Assert.True(game.Host.RunUntil(() => InMainManager.Instance is { IsReady: true }, 120), "the stage did not start");
        game.Host.RunFrames(3);

        Assert.True(Stage.GameObject.ActiveSelf, "the stage screen is not the one shown");
        Assert.False(Stage.slCanvas!.GameObject.ActiveSelf);
    }

    [Fact]
    public void AMoveForQuestZeroOnlyLogsThatItWasStoredWrongly()
    {
        game.OpenStage();
        quests.Open();

        // Quest 0 has no destination: the list still closes, a warning is logged and the stage
        // stays.
        QuestManager.Instance!.QuickMove(QuestManager.NoQuest);

        Assert.False(quests.View.IsOpen);
        Assert.Contains(game.Game.Warnings, w => w.Contains("quest number 0", StringComparison.Ordinal));
        Assert.Same(Stage, InMainManager.Instance!.mainCanvas);
    }

    /// <summary>
    /// Copies the sequence of each worn part by kind, so a later call can be compared by value even
    /// though the editor's own dictionary keeps changing.
    /// </summary>
    private static Dictionary<KindType, string> Worn(InMakingManager editor) =>
        editor.makingFriend.charPartsObjDic.ToDictionary(p => p.Key, p => p.Value.charPart.charPartItem.seq);

    /// <summary>
    /// The part buttons' objects are named after the part's sequence, so these names can be matched
    /// with a reward's itemSeq. Inactive children are left out.
    /// </summary>
    private static List<string> PartButtons(MakingCanvas canvas) =>
        canvas.partButtonRow!.bottomElementContentsRoot.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.Name).ToList();

    /// <summary>
    /// Checks the state that marks each destination. Callers let a few frames run first, since the
    /// move is not finished within the tap. A new Destination needs its own case here.
    /// </summary>
    private void AssertArrived(Destination destination)
    {
        switch (destination)
        {
            case Destination.Editor:
                Assert.Equal(GameSceneNames.MakingScene, game.Host.World.Scenes.ActiveSceneName);
                // The scene name changes before the editor has finished starting, so readiness is
                // awaited before inModify is read.
                Assert.True(game.Host.RunUntil(() => InMakingManager.Instance is { IsReady: true }, 120), "the editor did not start");
                Assert.False(InGameManager.Instance!.inModify);
                break;
            case Destination.CharacterList:
                Assert.Equal(0, Stage.nowObjMenu);
                Assert.True(Stage.charButtonViewObj.ActiveSelf);
                break;
            // The slot and capture screens replace the stage canvas, which must be inactive, while
            // the more-games panel opens on top of it and needs it active.
            case Destination.SlotScreen:
                Assert.True(Stage.slCanvas!.GameObject.ActiveSelf);
                Assert.False(Stage.GameObject.ActiveSelf);
                break;
            case Destination.CaptureScreen:
                Assert.True(Stage.captureCanvas!.GameObject.ActiveSelf);
                Assert.False(Stage.GameObject.ActiveSelf);
                break;
            case Destination.MoreGamesPanel:
                Assert.True(Stage.GameObject.ActiveSelf);
                Assert.True(Stage.moreGameView!.IsOpen);
                break;
        }
    }
}
