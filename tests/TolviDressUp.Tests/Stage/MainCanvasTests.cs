/*
 * Opens the stage screen and checks what surrounds its lists: review prompt, group menus, sliding
 * tool bar, banner space, interstitial, coin counter and the buttons to other screens. A test
 * first sets preferences, owned items or manager flags, because opening the screen already acts on
 * them, and then taps or calls the canvas and reads the result. Time moves only when the host runs
 * frames or seconds, so slides and ad loading are waited for explicitly. The game's managers are
 * reached through static instances, which is why the class belongs to the singleton collection.
 */
using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScreen.Support;

namespace TolviDressUp.Tests.StageScreen;

/// <summary>The stage screen itself: its menus, review prompt, banner space, interstitial, coins and tool bar.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class MainCanvasTests : IDisposable
{
    private readonly StageScreenFixture stage = new();

    public void Dispose() => stage.Dispose();

    private Preferences Prefs => stage.Game.World.Preferences;

    [Fact]
    public void TheReviewPromptComesAtTheSecondFifthAndTenthStartOnly()
    {
        // Opening the screen counts as the first start, so the loop numbers its direct calls from
        // 2.
        stage.Open();
        var prompted = new List<int>();
        for (var start = 2; start <= 12; start++)
        {
            stage.Canvas.CheckReview();
            if (stage.Alert.IsOpen)
            {
                Assert.Equal(stage.Game.World.Localization.Localize("Texts.RequestReviewGooglePlay"), stage.Alert.thisText!.Value);
                prompted.Add(start);
                // Saying no closes the alert, so an open alert on the next turn can only be a new
                // prompt.
                stage.Answer(false);
            }
        }

        Assert.Equal([2, 5, 10], prompted);
        // The count stops at 10 although two more starts follow, because the tenth prompt sets
        // isWriteReview even when it is declined.
        Assert.Equal(10, Prefs.GetInt("AppOpenCount"));
        Assert.Equal(1, Prefs.GetInt("isWriteReview"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AcceptingThePromptOpensTheReviewAndEndsThePrompts(bool accept, bool promptedAgain)
    {
        // With one start already stored, opening the screen is the second start and brings the
        // prompt at once.
        Prefs.SetInt("AppOpenCount", 1);
        stage.Open();
        Assert.True(stage.Alert.IsOpen, "the second start did not ask for a review");

        stage.Answer(accept);

        Assert.Equal(accept, InAppReview.Instance!.IsShowing);
        Assert.Equal(accept ? 1 : 0, Prefs.GetInt("isWriteReview"));
        // Three more calls take the count from 2 to 5, the next start that prompts. After a yes,
        // isWriteReview is 1 and the same calls bring nothing.
        stage.Canvas.CheckReview();
        stage.Canvas.CheckReview();
        stage.Canvas.CheckReview();
        Assert.Equal(promptedAgain, stage.Alert.IsOpen);
    }

    [Fact]
    public void TheSecondStartsQuestionWaitsForAWalkthroughLeftUnfinishedOnTheFirstVisit()
    {
        Prefs.SetInt("AppOpenCount", 1);
        // A stored 0 marks the walkthrough as not yet shown, so both it and the review question
        // are due on this visit.
        Prefs.SetInt(MainTutorialCanvas.ShownPreference, 0);
        stage.Open();
        var walkthrough = InMainManager.Instance!.Tutorial!;
        Assert.True(stage.Host.RunUntil(() => walkthrough.IsRunning), "the walkthrough did not start");
        // The extra second gives the question time to appear, so the check below would catch one
        // that was merely late.
        stage.Host.RunSeconds(1);
        Assert.False(stage.Alert.IsOpen, "the question opened under the walkthrough's cards");

        // Escape ends the walkthrough, and the question held back behind it may then open within a
        // few frames.
        stage.Host.PressKey(Key.Escape);
        stage.Host.RunFrames(3);

        Assert.True(stage.Alert.IsOpen, "the question did not come after the walkthrough");
        Assert.Equal(stage.Game.World.Localization.Localize("Texts.RequestReviewGooglePlay"), stage.Alert.thisText!.Value);
    }

    [Theory]
    [InlineData(FriendType.Char, false)]
    [InlineData(FriendType.BG, true)]
    [InlineData(FriendType.Object1, false)]
    [InlineData(FriendType.Object2, true)]
    [InlineData(FriendType.Animal, false)]
    [InlineData(FriendType.Bubble, false)]
    [InlineData(FriendType.Text, true)]
    public void EachObjectGroupHasAMenuAndThePaidOnesAreDimmedWithTheRedStoreBadge(FriendType type, bool paid)
    {
        stage.Open();

        var menu = stage.Menu(type);
        Assert.Equal("obj_type_seq", menu.seqName);
        // The menu carries its group as text: the enum's number, formatted without regard to
        // culture, under the name obj_type_seq. Ownership and bundles are looked up by that same
        // pair.
        Assert.Equal(((int)type).ToString(CultureInfo.InvariantCulture), menu.menuSeq);
        Assert.Equal(paid, menu.StoreImgObj.ActiveSelf);
        Assert.Equal(paid, menu.deemImage.GameObject.ActiveSelf);
        Assert.Equal(paid ? ObjectInfo.seemsRed : ObjectInfo.seemsWhite, menu.StoreImg.Color);
    }

    [Fact]
    public void TheCharacterMenuIsSelectedAtStartAndATapOnAFreeMenuOpensItsListAndMovesTheHighlight()
    {
        stage.Open();
        // A menu's sprite name ends in _p while it is selected and in _n otherwise, so moving the
        // highlight changes two sprites.
        Assert.Equal("menu_Char_p", stage.Menu(FriendType.Char).orderTypeButtonImage.Sprite?.Name);
        Assert.Equal(0, stage.Canvas.nowObjMenu);

        stage.Tap(stage.Menu(FriendType.Animal).Transform);

        Assert.Equal((int)FriendType.Animal, stage.Canvas.nowObjMenu);
        Assert.Equal("menu_Animal_p", stage.Menu(FriendType.Animal).orderTypeButtonImage.Sprite?.Name);
        Assert.Equal("menu_Char_n", stage.Menu(FriendType.Char).orderTypeButtonImage.Sprite?.Name);
        Assert.False(stage.Canvas.charButtonViewObj.ActiveSelf);
        Assert.True(stage.Canvas.verticalViewObj.ActiveSelf);
        // The list holds one item per object stored for the group, and the character cards are
        // gone because the two views take turns.
        Assert.Equal(stage.Store.listAllObjDic[(int)FriendType.Animal].Count, stage.Items().Count);
        Assert.Empty(stage.Cards());
    }

    [Fact]
    public void ATapOnALockedPaidMenuOffersItsBundleAndKeepsTheOpenList()
    {
        stage.SaveCharacter("Mimi");
        stage.Open();

        stage.Tap(stage.Menu(FriendType.Object2).Transform);

        var offer = stage.Canvas.goADView!;
        Assert.True(offer.IsOpen);
        Assert.Equal(stage.Store.SelectBundleByItemSeq("obj_type_seq", "3"), offer.bundleNum);
        // The refused tap leaves menu 0, the character menu, as the current one, with its card
        // list and highlight untouched.
        Assert.Equal(0, stage.Canvas.nowObjMenu);
        Assert.Single(stage.Cards());
        Assert.Equal("menu_Object2_n", stage.Menu(FriendType.Object2).orderTypeButtonImage.Sprite?.Name);
        Assert.Equal("menu_Char_p", stage.Menu(FriendType.Char).orderTypeButtonImage.Sprite?.Name);
    }

    [Fact]
    public void AnOwnedPaidMenuOpensLikeAFreeOne()
    {
        // The group is owned before the screen opens, so its menu comes up without the dimming.
        stage.Store.AddUserHaveItem("obj_type_seq", "1");
        stage.Open();
        Assert.False(stage.Menu(FriendType.BG).deemImage.GameObject.ActiveSelf);

        stage.Tap(stage.Menu(FriendType.BG).Transform);

        Assert.Equal((int)FriendType.BG, stage.Canvas.nowObjMenu);
        // The background list begins with a remove button, ahead of the backgrounds themselves.
        Assert.Equal("btn_remove_n", stage.Items()[0].buttonImage.Sprite?.Name);
    }

    [Fact]
    public void TheClearButtonAsksFirstAndNoKeepsEverything()
    {
        stage.SaveCharacter("Mimi");
        stage.Open();

        stage.Tap(stage.Canvas.objLeftToolBar.Transform.Find("ClearButton")!);

        Assert.Equal(stage.Game.World.Localization.Localize("Scene.Main.ResetQ"), stage.Alert.thisText!.Value);
        stage.Answer(false);
        Assert.False(stage.Alert.IsOpen);
        Assert.Single(stage.Cards());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CollapsingTheToolBarHidesTheLeftToolsAndAnOpenFontPanelAndExpandingBringsThemBack(bool panelOpen)
    {
        var canvas = stage.Open();
        var panel = new GameObject(stage.Game.World, "FontPanel");
        // The panel's state before the collapse decides what expanding must restore: an open panel
        // comes back and a closed one stays closed.
        panel.SetActive(panelOpen);
        canvas.fontSettingPanel = panel;
        // The bar ignores presses while a tween runs, so opening motion gets time to end. The
        // bar's resting height is read only after that.
        stage.Host.RunSeconds(0.5);
        var slide = stage.Host.FindComponent<UpDownButtonUI>()!;
        var barY = slide.BottomToolBar.Transform.LocalPosition.Y;

        stage.Tap(slide.buttonDown.Transform);
        stage.Host.RunSeconds(0.6);

        Assert.False(canvas.objLeftToolBar.ActiveSelf);
        Assert.False(panel.ActiveSelf);
        // The last argument is a tolerance, so the bar may rest up to 2 units away from the
        // expected height.
        Assert.Equal(barY - UpDownButtonUI.ShortSlide, slide.BottomToolBar.Transform.LocalPosition.Y, 2f);
        Assert.True(slide.buttonUp.ActiveSelf);

        stage.Tap(slide.buttonUp.Transform);
        stage.Host.RunSeconds(0.6);

        Assert.True(canvas.objLeftToolBar.ActiveSelf);
        Assert.Equal(panelOpen, panel.ActiveSelf);
        // The canvas remembers an open panel in this flag during the collapse, and it must be
        // clear again once the bar is back.
        Assert.False(canvas.tmpIsFontSetting);
        Assert.Equal(barY, slide.BottomToolBar.Transform.LocalPosition.Y, 2f);
    }

    [Fact]
    public void ACollapseWhileATweenRunsChangesNeitherTheBarNorTheTools()
    {
        var canvas = stage.Open();
        stage.Host.RunSeconds(0.5);
        var slide = stage.Host.FindComponent<UpDownButtonUI>()!;
        var barY = slide.BottomToolBar.Transform.LocalPosition.Y;
        // The tap opens the question, and its opening tween is what the collapse must run into.
        stage.Tap(stage.Canvas.objLeftToolBar.Transform.Find("ClearButton")!);

        // One press has two handlers: the canvas hides the tools and the slide moves the bar. Both
        // are called directly with no frame in between, so the tween is still running for each,
        // and both must refuse or the bar and the tools would disagree.
        canvas.OnUpDownButtonClick(false);
        slide.OnUpDownButtonClick(false);
        stage.Host.RunSeconds(0.6);

        Assert.True(canvas.objLeftToolBar.ActiveSelf);
        Assert.Equal(barY, slide.BottomToolBar.Transform.LocalPosition.Y, 2f);
    }

    [Fact]
    public void TheTopBarsOfAllThreeScreensMoveBelowTheLoadedBannerAndBackWithoutOne()
    {
        var canvas = stage.Open();
        var manager = InMainManager.Instance!;
        var tops = canvas.bannerChangeTransforms;
        // The three checks make sure the list has a bar from every screen, since the later checks
        // would pass unnoticed if one were missing.
        Assert.Contains(tops, t => t.Parent == canvas.Transform);
        Assert.Contains(tops, t => t.Parent == manager.slCanvas!.Transform);
        Assert.Contains(tops, t => t.Parent == manager.captureCanvas!.Transform);

        // The simulated banner arrives after its load delay, and the extra 0.1 seconds carries the
        // run safely past that moment.
        stage.Host.RunSeconds(SimulatedAdNetwork.Instance!.loadDelaySeconds + 0.1);
        // A negative top offset lowers the bar's upper edge by the banner's height, leaving that
        // strip free.
        Assert.All(tops, top => Assert.Equal(-SimulatedAdNetwork.Instance.bannerDesignHeight, top.OffsetMax.Y, 1f));

        // A banner height of 0 means there is no banner, and the bars must return to the very top.
        canvas.OnLoadedBanner(0f);
        Assert.All(tops, top => Assert.Equal(Vector2.Zero, top.OffsetMax));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ArrivingAfterSavingInTheEditorShowsTheInterstitialOnce(bool saved)
    {
        // The interstitial must be loaded before the screen opens, otherwise there would be
        // nothing to show on arrival and the saved case would fail.
        AdsManager.Instance!.InitAds();
        stage.Host.RunSeconds(SimulatedAdNetwork.Instance!.loadDelaySeconds + 0.1);
        Assert.True(AdsManager.Instance.exitMakingAd!.IsLoaded());
        InGameManager.Instance!.isMakingSave = saved;

        stage.Open();

        Assert.Equal(saved, SimulatedAdNetwork.Instance.card.IsOpen);
        // Arrival clears the flag in both cases, so a later visit without a new save does not show
        // the ad again.
        Assert.False(InGameManager.Instance.isMakingSave);
    }

    [Fact]
    public void TheCoinCounterShowsTheStoredCoinsAndFollowsChanges()
    {
        // The stored amount is read instead of assumed, so the test holds for any starting
        // balance.
        var stored = stage.Store.LoadUserCoins(InGameManager.CoinSeq);
        var canvas = stage.Open();
        Assert.Equal(stored.ToString(CultureInfo.InvariantCulture), canvas.coinText!.Value);

        // The screen is already open when the coins are added, so the counter has to follow the
        // change without being reopened.
        InGameManager.Instance!.AddCoins(25);

        Assert.Equal((stored + 25).ToString(CultureInfo.InvariantCulture), canvas.coinText.Value);
    }

    [Fact]
    public void TheInputBlockerGoesAtTheEndOfTheFirstFrame()
    {
        var canvas = stage.Open();

        // No frame is run here because opening the screen already takes it past its first one.
        Assert.False(canvas.dontTouchPanel!.ActiveSelf);
    }

    [Theory]
    [InlineData("SaveLoadButton", CanvasState.slCanvas)]
    [InlineData("CaptureButton", CanvasState.captureCanvas)]
    public void TheToolButtonsOpenTheirScreenInsteadOfTheStageScreen(string button, CanvasState shown)
    {
        var canvas = stage.Open();
        var manager = InMainManager.Instance!;

        stage.Tap(canvas.objLeftToolBar.Transform.Find(button)!);

        // Both halves of the switch are checked: the chosen screen is visible in the hierarchy,
        // and the stage canvas itself is turned off.
        var screen = shown == CanvasState.slCanvas ? manager.slCanvas!.GameObject : manager.captureCanvas!.GameObject;
        Assert.True(screen.ActiveInHierarchy);
        Assert.False(canvas.GameObject.ActiveSelf);
        Assert.Equal(shown, manager.canvasState);
    }
}
