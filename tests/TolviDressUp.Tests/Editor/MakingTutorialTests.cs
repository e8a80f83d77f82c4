/*
 * Plays the walkthrough by tapping on a headless host and watches the parts worn in memory, the
 * documents on disk and the preference that marks it as shown. Start builds a game over the
 * temporary folder, OpenEditor loads the scene and returns the walkthrough or null, and
 * WalkthroughDriver waits for popups and taps through them. The folder outlives the game, so
 * disposing the game and calling Start again acts as a restart. Snapshots are taken once the first
 * popup is up, so that what the editor does while starting is not blamed on the walkthrough.
 */
using System.Globalization;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Engine.Support;
using TolviDressUp.Tests.Game.Support;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.Editor;

/// <summary>
/// The editor's walkthrough on the real editor, played with real taps where its pointer is: shown on the first
/// visit only, dressing the character through the editor's own buttons, and leaving every saved document and the
/// character as they were when it ends, however it ends.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class MakingTutorialTests : IDisposable
{
    private readonly TempFolder data = new();
    /// <summary>
    /// Not readonly, because the restart test replaces it with a second game over the same folder.
    /// Field initialisers run before the constructor body, so data exists when Start reads its
    /// path.
    /// </summary>
    private GameHarness game;

    public MakingTutorialTests() => game = Start();

    /// <summary>
    /// Read through the field on each use, so after a restart it gives the new game's host.
    /// </summary>
    private HeadlessHost Host => game.Host;

    private InMakingManager Manager => InMakingManager.Instance!;

    public void Dispose()
    {
        // The game goes first, since it works on files in the folder that is removed next.
        game.Dispose();
        data.Dispose();
    }

    [Fact]
    public void TheFirstVisitWalksThroughThePartsAndLeavesTheCharacterAndEveryDocumentAsTheyWere()
    {
        var tutorial = OpenEditor()!;
        WalkthroughDriver.WaitForFirstPopup(Host, tutorial);
        Assert.Equal(1, tutorial.popUpIndex);
        Assert.Equal(OrderType.FrontHair, Manager.makingCanvas.nowPartOrder);
        var documents = WalkthroughDriver.SaveDocuments(Host);
        var worn = Worn();
        var wornDuring = new Dictionary<int, Dictionary<KindType, string>>();

        // The callback runs for each popup, which lets the test look at the clothes and the disk
        // midway, not just at the end.
        var shown = WalkthroughDriver.TapToTheEnd(Host, tutorial, popup =>
        {
            wornDuring[popup] = Worn();

            // Nothing it puts on reaches the disk, even for a moment a kill could catch.
            Assert.Equal(documents, WalkthroughDriver.SaveDocuments(Host));
        });

        // Popups count from 1, so entry 0 of TextKeys is not among those shown: with n keys the
        // popups are 1 to n - 1, each once and in order.
        Assert.Equal(Enumerable.Range(1, MakingTutorialLayout.TextKeys.Length - 1), shown);
        // The part appears one popup later than the tap that puts it on: tapping popup 2 dresses
        // the side hair and moves on to 3, where it is first seen.
        Assert.Equal("SideHair_001", wornDuring[3][KindType.SideHair]);
        Assert.Equal("BackHair_001", wornDuring[4][KindType.BackHair]);
        Host.RunFrames(2);
        Assert.Null(Host.FindComponent<MakingTutorialCanvas>());
        Assert.Equal(worn, Worn());
        Assert.Equal(documents, WalkthroughDriver.SaveDocuments(Host));
        // Dressing during the walkthrough must leave no undo steps, or undo could bring its parts
        // back after the character was restored.
        Assert.False(Manager.History!.CanUndo);
    }

    [Fact]
    public void OnceSeenItIsNotShownAgainNotEvenAfterARestart()
    {
        var tutorial = OpenEditor()!;
        WalkthroughDriver.WaitForFirstPopup(Host, tutorial);
        WalkthroughDriver.TapToTheEnd(Host, tutorial);

        // First another visit within the same run, then one after a restart, which can only pass
        // if the mark was written to the data folder.
        Assert.Null(OpenEditor());
        game.Dispose();
        game = Start();
        Assert.Null(OpenEditor());
    }

    [Fact]
    public void ATapWhileAPopupOpensIsIgnored()
    {
        var tutorial = OpenEditor()!;
        WalkthroughDriver.WaitForFirstPopup(Host, tutorial);
        WalkthroughDriver.TapShown(Host, tutorial);
        Assert.Equal(2, tutorial.popUpIndex);
        // Popup 2 has only just begun to open. The point is measured now and tapped without first
        // letting the opening time pass.
        var at = WalkthroughDriver.TapPoint(Host, tutorial);

        Host.Tap(at.X, at.Y);

        Assert.Equal(2, tutorial.popUpIndex);
        Assert.False(Worn().ContainsKey(KindType.SideHair));
        // The same popup does respond through the driver, which shows that the earlier tap was
        // refused for its timing and not for a wrong position.
        WalkthroughDriver.TapShown(Host, tutorial);
        Assert.Equal(3, tutorial.popUpIndex);
        Assert.Equal("SideHair_001", Worn()[KindType.SideHair]);
    }

    [Fact]
    public void ATapBesideThePointedControlDoesNothing()
    {
        var tutorial = OpenEditor()!;
        WalkthroughDriver.WaitForFirstPopup(Host, tutorial);
        // Waits out the opening, so that the taps below are refused for where they land and not
        // because the popup is still opening.
        Host.RunSeconds(WalkthroughDriver.OpeningSeconds);
        var menu = Manager.makingCanvas.nowPartOrder;

        // The save button and a part button other than the pointed one.
        Host.Tap(90f, 90f);
        // Takes an active button only, since a hidden one has no place on screen to tap, and
        // leaves out the one the walkthrough points at.
        var other = Manager.makingCanvas.partButtonRow!.bottomElementContentsRoot.Children.First(c => c.GameObject.ActiveSelf && c != tutorial.buttonObj!.Transform);
        var centre = UiStage.DesignCentre(Host, (RectTransform)other);
        Host.Tap(centre.X, centre.Y);

        Assert.Equal(1, tutorial.popUpIndex);
        Assert.False(Manager.makingCanvas.alertView!.IsOpen);
        Assert.Equal(menu, Manager.makingCanvas.nowPartOrder);
        Assert.Equal(GameSceneNames.MakingScene, game.World.Scenes.ActiveSceneName);
    }

    public static TheoryData<string> MissingControls => ["the side hair's default part", "the side hair's menu"];

    [Theory]
    [MemberData(nameof(MissingControls))]
    public void APopupWhoseControlIsMissingIsPassedOverAndTheRestRuns(string missing)
    {
        if (missing == "the side hair's default part")
        {
            // Builds a seq in the side hair's own layer with a number meant to match no part. It
            // is set before the editor opens, whereas the menu in the other case can be removed
            // only once the editor has built it.
            LayerManager.Instance!.sideHairInitSeq = ParseItemSeq.MakeItemSeq(LayerManager.Instance.Order[OrderType.SideHair], 999);
        }

        var tutorial = OpenEditor()!;
        WalkthroughDriver.WaitForFirstPopup(Host, tutorial);
        if (missing == "the side hair's menu")
        {
            Component.Destroy(Manager.makingCanvas.partButtonRow!.menuContent.Find(OrderUtil.EnumToString(OrderType.SideHair))!.GameObject);
            // Lets the destruction take effect before the walkthrough reaches popup 2.
            Host.Step();
        }

        var documents = WalkthroughDriver.SaveDocuments(Host);
        var shown = WalkthroughDriver.TapToTheEnd(Host, tutorial);

        // Only the popup without a control is skipped: 3 still appears and the last index is
        // reached. The skip is reported as a warning naming popup 2, not as an error.
        Assert.DoesNotContain(2, shown);
        Assert.Contains(3, shown);
        Assert.Equal(MakingTutorialLayout.TextKeys.Length - 1, shown[^1]);
        Assert.Contains(Host.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("popup 2", StringComparison.Ordinal));
        Assert.DoesNotContain(Host.Lines, l => l.Level == LogLevel.Error);
        Assert.Equal(documents, WalkthroughDriver.SaveDocuments(Host));
    }

    [Fact]
    public void TheBackKeyEndsItAtOnceAndPutsTheCharacterBack()
    {
        var tutorial = OpenEditor()!;
        WalkthroughDriver.WaitForFirstPopup(Host, tutorial);
        var documents = WalkthroughDriver.SaveDocuments(Host);
        var worn = Worn();
        // Four taps go past the popups that put on the side and back hair, so there is something
        // to put back; the NotEqual check below confirms it.
        for (var i = 0; i < 4; i++)
        {
            WalkthroughDriver.TapShown(Host, tutorial);
        }

        Assert.NotEqual(worn, Worn());

        Host.PressKey(Key.Escape);
        Host.RunFrames(2);

        Assert.True(tutorial.IsEnded);
        Assert.Null(Host.FindComponent<MakingTutorialCanvas>());
        Assert.Equal(worn, Worn());
        Assert.Equal(documents, WalkthroughDriver.SaveDocuments(Host));
        // The press that ended the walkthrough must not be counted by the manager as well.
        Assert.Equal(0, Manager.ClickCount);
        // Leaving early counts as having seen it, so the next visit will not show it again.
        Assert.Equal(1, game.World.Preferences.GetInt(MakingTutorialCanvas.ShownPreference));
    }

    [Fact]
    public void WaitingUnderTheAppOpenCardItWaitsAndTheBackKeyThenLeavesNothingInTheWay()
    {
        var card = SimulatedAdNetwork.Instance!.card;
        // Opened before the scene loads, so the walkthrough finds the card already in its way.
        card.Open(AdFormat.AppOpen, 1f, null, () => { });
        var tutorial = OpenEditor()!;
        Host.RunSeconds(1);
        Assert.False(tutorial.IsRunning);

        // Ends the walkthrough although it never began to run. The daily strip must still hold
        // back, because the card remains open.
        Host.PressKey(Key.Escape);
        Host.RunFrames(2);
        Assert.False(Daily.IsOpen);
        card.Close();
        Host.RunFrames(2);

        // The first run's daily strip, which waited for the card; then nothing is left in the way.
        Assert.Null(Host.FindComponent<MakingTutorialCanvas>());
        Assert.True(Daily.IsOpen);
        TapAfterOpening((RectTransform)Daily.Transform.Find("Card/Close")!);
        // A real tap, not a direct call, so an invisible layer left over the screen would swallow
        // it and fail the test.
        TapAfterOpening((RectTransform)Manager.makingCanvas.Transform.Find("TopArea/TopBar/SaveButton")!);
        Assert.True(Manager.makingCanvas.alertView!.IsOpen);
    }

    [Fact]
    public void TheFirstRunsDailyStripWaitsForTheCardAndTheWalkthroughAndThenPaysDayOne()
    {
        var card = SimulatedAdNetwork.Instance!.card;
        card.Open(AdFormat.AppOpen, 1f, null, () => { });
        var tutorial = OpenEditor()!;
        Host.RunSeconds(2);
        Assert.False(Daily.IsOpen);
        card.Close();
        WalkthroughDriver.WaitForFirstPopup(Host, tutorial);
        // With the card gone the strip now has to wait for the walkthrough, so each of the two
        // obstacles is checked separately.
        Assert.False(Daily.IsOpen);

        WalkthroughDriver.TapToTheEnd(Host, tutorial);
        Host.RunFrames(2);

        Assert.True(Daily.IsOpen);
        Assert.Equal([true, false, false, false, false, false, false], Daily.dayButtons.Select(b => b.canReward));
        // Read before the tap, so the reward is measured as a difference and does not depend on
        // the starting coins. Entry 0 of DAILY_REWARDS belongs to day one.
        var coins = Store.LoadUserCoins(InGameManager.CoinSeq);
        TapAfterOpening((RectTransform)Daily.dayButtons[0].thisButton.Transform);
        Assert.Equal(coins + ObjectInfo.DAILY_REWARDS[0], Store.LoadUserCoins(InGameManager.CoinSeq));
    }

    [Fact]
    public void RunOnASavedCharacterItLeavesThatCharacterAsItWasEvenWhenSavedAfterwards()
    {
        // Marks the walkthrough as seen, because the helper below asserts that none appears. It is
        // started by hand later, once the saved character is open.
        game.World.Preferences.SetInt(MakingTutorialCanvas.ShownPreference, 1);
        var number = SaveCharacterWithEyes("EyeLeft_003");
        Host.Step();
        var saved = SavedParts(number);
        Store.LoadseqWEARToWEARNegative(number.ToString(CultureInfo.InvariantCulture), XMLManager.WorkingWearSeq);
        InGameManager.Instance!.inModify = true;
        InGameManager.Instance.modifyNum = number;
        Assert.Null(OpenEditor());
        var worn = Worn();

        Manager.ShowTutorial();
        var tutorial = Host.FindComponent<MakingTutorialCanvas>()!;
        WalkthroughDriver.WaitForFirstPopup(Host, tutorial);
        WalkthroughDriver.TapToTheEnd(Host, tutorial);
        Assert.Equal(worn, Worn());
        Assert.Equal(saved, SavedParts(number));

        // Saving in modify mode writes the working copy over this character, so a part the
        // walkthrough had left there would show up in the comparison below.
        Manager.makingCanvas.SaveButtonClick();
        Host.RunSeconds(WalkthroughDriver.OpeningSeconds);
        Manager.makingCanvas.alertView!.OnPressOKButton();
        Host.Step();
        Assert.Equal(saved, SavedParts(number));
    }

    [Fact]
    public void WhatWaitsForTheWalkthroughRunsOnceItEnds()
    {
        var tutorial = OpenEditor()!;
        var ran = 0;
        Manager.WhenTutorialEnds(() => ran++);
        WalkthroughDriver.WaitForFirstPopup(Host, tutorial);
        WalkthroughDriver.TapShown(Host, tutorial);
        Assert.Equal(0, ran);

        WalkthroughDriver.TapToTheEnd(Host, tutorial);
        Assert.Equal(1, ran);
        // With no walkthrough in progress the action runs inside the call itself; no frame is run
        // before the count is checked.
        Manager.WhenTutorialEnds(() => ran++);
        Assert.Equal(2, ran);
    }

    [Fact]
    public void TheGiftCatWaitsForTheWalkthroughAndComesItsUsualTimeAfterIt()
    {
        var tutorial = OpenEditor()!;
        WalkthroughDriver.WaitForFirstPopup(Host, tutorial);
        // Runs past the usual delay with the walkthrough open, so a timer that merely kept
        // counting would show the cat here.
        Host.RunSeconds(GiftManager.Instance!.firstShowTimer + 5);
        Assert.False(CatFlying());

        Host.PressKey(Key.Escape);
        // The delay counts from the end of the walkthrough: nothing one second before it is up,
        // and 1.5 seconds later, half a second past it, the cat must be flying.
        Host.RunSeconds(GiftManager.Instance.firstShowTimer - 1);
        Assert.False(CatFlying());
        Host.RunSeconds(1.5);
        Assert.True(CatFlying());
    }

    private XMLManager Store => XMLManager.Instance!;

    private DailyRewardView Daily => Manager.makingCanvas.dailyRewardView!;

    /// <summary>A real tap on a control once the popup it lies in has opened.</summary>
    private void TapAfterOpening(RectTransform control)
    {
        Host.RunSeconds(WalkthroughDriver.OpeningSeconds);
        var at = UiStage.DesignCentre(Host, control);
        Host.Tap(at.X, at.Y);
        Host.Step();
    }

    /// <summary>
    /// Looks at the active state because a cat object may exist while hidden.
    /// </summary>
    private bool CatFlying() => game.World.FindComponents<GiftCat>().Any(c => c.GameObject.ActiveInHierarchy);

    /// <summary>
    /// Serves both the constructor and the restart test. Each game gets the same data folder, so
    /// documents and preferences carry over.
    /// </summary>
    private GameHarness Start()
    {
        var started = new GameHarness(new HeadlessOptions { DataFolder = data.Path }, firstVisits: true);
        started.StartServices();
        InGameManager.Instance!.LoadAllSetting();
        started.LoadAtlases();
        return started;
    }

    /// <summary>Opens the editor; its walkthrough, when it shows one.</summary>
    private MakingTutorialCanvas? OpenEditor()
    {
        Host.LoadScene(GameSceneNames.MakingScene);
        Assert.True(Host.RunUntil(() => InMakingManager.Instance?.IsReady == true, 60), "the editor did not start");
        // One more frame after the manager is ready gives a walkthrough the chance to appear; null
        // then means that none was shown.
        Host.Step();
        return Host.FindComponent<MakingTutorialCanvas>();
    }

    // Dressed and saved through the editor, as a player makes a character.
    private int SaveCharacterWithEyes(string sprite)
    {
        InGameManager.Instance!.inModify = false;
        Assert.Null(OpenEditor());
        Manager.makingCanvas.OnPartMenuClick(OrderUtil.EnumToString(OrderType.EyeLeft));
        // Single throws if the sprite name matches no part or more than one, so a changed
        // catalogue fails here and not in a later comparison.
        Manager.makingCanvas.partButtonRow!.OnPartButtonClickEvent(Store.allParts.Values.Single(p => p.charPartItem.spriteName == sprite));
        Store.SaveMakedWEAR();
        // Cleared again so that callers have to choose the modify mode themselves.
        InGameManager.Instance.inModify = false;
        return InGameManager.Instance.modifyNum;
    }

    private List<string> SavedParts(int number)
    {
        // Loads the characters again before reading, so the result is what was stored and not a
        // list from an earlier load. Sorting makes comparisons independent of part order.
        Store.LoadAllMAIN_WEAR();
        return [.. Store.listAllMainWEAR[number].Select(p => p.charPartItem.seq).Order(StringComparer.Ordinal)];
    }

    /// <summary>
    /// A kind whose object is inactive has no entry at all, which is why a missing part is tested
    /// with ContainsKey and not by an empty name.
    /// </summary>
    private Dictionary<KindType, string> Worn() => Manager.makingFriend.charPartsObjDic
        .Where(p => p.Value.GameObject.ActiveSelf)
        .ToDictionary(p => p.Key, p => p.Value.charPart.charPartItem.spriteName);
}
