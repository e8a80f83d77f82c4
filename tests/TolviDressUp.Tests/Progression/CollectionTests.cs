/*
 * Plays the collection screen from the first bonus stage to the final reward and checks what the
 * player sees against what the store holds. PanelFixture runs the game over a temporary folder and
 * CollectionScreen drives the screen in it; a test that restarts the game replaces both together.
 * Tests that need progress set it in the store with Reach and OwnRequirements before they open the
 * editor. Claiming takes two steps: the claim button leads to a popup, and the tap on that popup
 * grants the item and moves the level on. Stages count from 0 in the code, so index 1 is the one
 * shown as 1-2.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Engine.Support;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Progression.Support;

namespace TolviDressUp.Tests.Progression;

/// <summary>The collection screen in the real editor over the packaged collections, driven by real taps.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class CollectionTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Not readonly: a restart inside a test disposes this game and puts a new one over the same
    /// folder in its place.
    /// </summary>
    private PanelFixture game;
    private CollectionScreen screen;

    public CollectionTests()
    {
        game = new PanelFixture(folder.Path);
        // The screen helper works on the game it is given, so the game is built first, and a new
        // game needs a new helper.
        screen = new CollectionScreen(game);
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Reads through to the current game, so after a restart it gives the new game's store.
    /// </summary>
    private XMLManager Store => game.Store;

    [Fact]
    public void ABonusStageIsClaimedByTheTapOnItsPopupAndGrantsItsItemOnce()
    {
        game.OpenEditor();
        screen.OpenFromEditor();
        var item = screen.Stored.colUHSeq[0];

        Assert.Equal("Stage 1-1", screen.View.rewBottomView.rewStageText.Value);
        Assert.Equal("Bonus stage!\nClaim it right away.", screen.View.rewBottomView.rewInfoText.Value);
        Assert.True(screen.GetButton.Interactable);
        // Claiming alone grants nothing: the item is still missing below and arrives with the tap
        // on the popup.
        screen.Claim();
        Assert.False(screen.View.DontTouch.ActiveSelf);
        Assert.Equal("Stage 1-1 cleared!", screen.Popup.text.Value);
        Assert.False(Store.CheckIsHave(item.seqName, item.itemSeq));

        screen.TapPopup();
        Assert.Equal(1, CollectionScreen.Owned(Store, item));
        Assert.Equal(1, screen.Stored.level);
        Assert.True(screen.View.itemButtonsObj[0].CompleteImage.ActiveSelf);
        Assert.Equal(1, screen.View.nowColIdx);

        // A popup shown again with the same action, as a later caller that sets only what it shows would leave it.
        screen.Popup.Show();
        // The second tap on the same popup must not repeat the grant: the owned count and the
        // level both stay at 1.
        screen.TapPopup();
        Assert.Equal(1, CollectionScreen.Owned(Store, item));
        Assert.Equal(1, screen.Stored.level);
    }

    /// <summary>
    /// Stage 1-2 asks for three items. With 2 owned the button reads 2/3 and is disabled; with 3 it
    /// turns into Get.
    /// </summary>
    public static TheoryData<int, string, bool> RequiredOwned => new()
    {
        { 0, "0/3", false },
        { 2, "2/3", false },
        { 3, "Get", true },
    };

    [Theory]
    [MemberData(nameof(RequiredOwned))]
    public void TheClaimButtonCountsTheRequiredItemsTheCurrentStageHas(int owned, string label, bool enabled)
    {
        CollectionScreen.Reach(Store, 1);
        var required = Store.LoadAllCollections()[0].Required(1);
        foreach (var item in required.Take(owned))
        {
            Store.AddUserHaveItem(item.seqName, item.itemSeq);
        }

        game.OpenEditor();
        screen.OpenFromEditor();

        Assert.Equal("Stage 1-2", screen.View.reqBottomView.reqStageText.Value);
        Assert.Equal(label, screen.GetButtonText.Value);
        Assert.Equal(enabled, screen.GetButton.Interactable);
        // Items were granted from the front of the list, so box r keeps its question mark when r
        // >= owned: with 2 owned, only the third does. Take leaves out any boxes beyond the
        // stage's requirements.
        Assert.Equal(required.Select((_, r) => r >= owned), screen.View.reqBottomView.reqButtonsObj.Take(required.Count).Select(b => b.qMark.ActiveSelf));
    }

    // Stage 1-2 asks for three items, stage 1-3 for one: only the real ones are stamped.
    [Theory]
    [InlineData(1, new[] { "1", "3", "5" })]
    [InlineData(2, new[] { "1" })]
    public void AStageWithEveryRequiredItemIsStampedOncePerItemThenClaimed(int stage, string[] chimes)
    {
        CollectionScreen.Reach(Store, stage);
        var required = CollectionScreen.OwnRequirements(Store, stage);
        var item = Store.LoadAllCollections()[0].colUHSeq[stage];
        game.OpenEditor();
        screen.OpenFromEditor();

        game.TapWhenOpen(screen.GetButton.Transform);
        // The tap starts the stamping, and input stays covered until the popup opens; below, the
        // cover has to be gone again.
        Assert.True(screen.View.DontTouch.ActiveSelf);
        var sounds = new HashSet<string>();
        var segments = 0;
        Assert.True(game.Host.RunUntil(() =>
        {
            // Runs at each check of the condition: sounds add up over the whole stamping, while
            // segments is overwritten and ends as the count at the moment the popup opens.
            sounds.UnionWith(game.Sounds());
            segments = screen.View.arrowObj[stage].Transform.Children.Count(c => c.GameObject.GetComponent<Image>()!.Color == ObjectInfo.seemsRed);
            return screen.Popup.IsOpen;
        }, 300), "no popup after the stamping");
        Assert.Equal(required.Count, segments);
        // Intersect drops the other sounds that were heard. A stage with one requirement may play
        // only chime 1, so 3 or 5 there would mean that empty boxes were stamped.
        Assert.Equal(chimes, sounds.Intersect(["1", "3", "5"]).Order());
        Assert.False(screen.View.DontTouch.ActiveSelf);
        Assert.False(Store.CheckIsHave(item.seqName, item.itemSeq));

        screen.TapPopup();
        Assert.Equal(1, CollectionScreen.Owned(Store, item));
        Assert.Equal(stage + 1, screen.Stored.level);
    }

    [Fact]
    public void AMissingStoreItemNamesItsBundleAndItsGoButtonOpensTheStore()
    {
        CollectionScreen.Reach(Store, 1);
        var required = Store.LoadAllCollections()[0].Required(1);
        // Single also demands that the stage asks for exactly one store item; otherwise the test
        // stops here.
        var storeItem = required.Single(r => Store.allParts[r.itemSeq].itemType == (int)ItemType.storeItem);
        var bundle = Store.SelectBundleByItemSeq(storeItem.seqName, storeItem.itemSeq);
        game.OpenEditor();
        screen.OpenFromEditor();

        // Boxes follow the order of the requirements, so the item's index in the list is also the
        // index of its box.
        game.Tap(screen.View.reqBottomView.reqButtonsObj[required.IndexOf(storeItem)].Transform);
        Assert.True(game.Alert.IsOpen);
        Assert.Equal($"Get it with \"{game.Text(StringInfo.Bundle_Name[bundle])}\" in the store.", game.Alert.thisText!.Value);
        Assert.NotNull(game.Alert.ItemImg!.Sprite);
        game.Answer(true);
        game.Host.RunSeconds(0.1);

        Assert.True(game.Panels.Store.IsOpen);
        Assert.False(Store.CheckIsHave(storeItem.seqName, storeItem.itemSeq));
    }

    [Fact]
    public void AStoreItemNoBundleSellsOpensTheStoreListInsteadOfAnOffer()
    {
        CollectionScreen.Reach(Store, 1);
        var storeItem = Store.LoadAllCollections()[0].Required(1).Single(r => Store.allParts[r.itemSeq].itemType == (int)ItemType.storeItem);
        var bundle = Store.SelectBundleByItemSeq(storeItem.seqName, storeItem.itemSeq);
        // Takes the bundle's items out of the loaded XML, so that the lookup below finds no seller
        // and gives -1.
        foreach (var sold in Store.SelectAllBundleItem(bundle)!)
        {
            sold.ParentNode!.RemoveChild(sold);
        }

        Assert.Equal(-1, Store.SelectBundleByItemSeq(storeItem.seqName, storeItem.itemSeq));
        game.OpenEditor();
        screen.OpenFromEditor();

        screen.View.OnRequirePartClick(storeItem.seqName, storeItem.itemSeq);
        game.Host.Step();

        Assert.False(game.Alert.IsOpen);
        Assert.True(game.Panels.Store.IsOpen);
    }

    [Fact]
    public void AMissingAdvertisementItemWatchedToTheEndIsGrantedCountsForItsQuestAndStampsItsBox()
    {
        CollectionScreen.Reach(Store, 1);
        var required = Store.LoadAllCollections()[0].Required(1);
        var adItem = required.First(r => Store.allParts[r.itemSeq].itemType == (int)ItemType.adItem);
        game.OpenEditor();
        game.LoadVideos();
        screen.OpenFromEditor();

        game.Tap(screen.View.reqBottomView.reqButtonsObj[required.IndexOf(adItem)].Transform);
        game.Answer(true);
        game.WatchToTheEnd();

        Assert.True(Store.CheckIsHave(adItem.seqName, adItem.itemSeq));
        // The grant by advertisement also has to move this quest on by one, besides handing over
        // the item.
        Assert.Equal(1, Store.quests[QuestManager.AdItemGranted].progressNow);
        Assert.False(screen.View.reqBottomView.reqButtonsObj[required.IndexOf(adItem)].qMark.ActiveSelf);
        Assert.Equal($"1/{required.Count}", screen.GetButtonText.Value);
    }

    [Fact]
    public void TheLastStageThenTheFinalRewardAreGrantedAndStayTakenAfterARestart()
    {
        // levelMax serves as the index of the last stage, and the box after it, last + 1, holds
        // the final reward.
        var last = Store.LoadAllCollections()[0].levelMax;
        CollectionScreen.Reach(Store, last);
        CollectionScreen.OwnRequirements(Store, last);
        // The store was changed directly, so the manager loads again before the editor opens.
        InGameManager.Instance!.LoadAllSetting();
        game.OpenEditor();
        screen.OpenFromEditor();

        screen.TapBox(last + 1);
        Assert.True(screen.View.rewardPanel.ActiveSelf, "the final reward is not previewed while stages remain");
        Assert.NotEmpty(screen.View.rewardViewUI.middleRect.Children);
        screen.View.rewardViewUI.Dismiss();
        screen.TapBox(last);
        screen.Claim();
        screen.TapPopup();
        Assert.True(screen.Stored.isClear);

        // The final popup follows the last stage's by itself, without another press of the claim
        // button.
        Assert.True(game.Host.RunUntil(() => screen.Popup.IsOpen, 120), "no final reward popup");
        Assert.Equal("Congratulations! Collection complete!", screen.Popup.text.Value);
        Assert.True(screen.CheckMark.ActiveSelf);
        var reward = screen.Stored.rewardSeq!;
        Assert.False(Store.IsUserHaveItem(reward.seqName, reward.itemSeq));
        screen.TapPopup();
        Assert.True(Store.IsUserHaveItem(reward.seqName, reward.itemSeq));
        // isClear is already true once the last stage is claimed, while isOn turns false only when
        // the final reward is taken. Together they tell a waiting reward from a taken one.
        Assert.False(screen.Stored.isOn);

        // The old game is closed before a new one opens the same folder. The folder itself is
        // kept, so the new game starts from the saved progress.
        game.Dispose();
        game = new PanelFixture(folder.Path);
        screen = new CollectionScreen(game);
        game.OpenEditor();
        Assert.False(screen.CheckMark.ActiveSelf);
        screen.OpenFromEditor();

        Assert.Equal(last + 1, screen.View.nowColIdx);
        Assert.Equal("Collection reward claimed.", screen.View.rewBottomView.rewInfoText.Value);
        Assert.False(screen.GetButton.GameObject.ActiveSelf);
        Assert.False(screen.Popup.IsOpen);
        Assert.Equal(1, CollectionScreen.Owned(Store, reward));

        // A taken reward can be looked at again, but tapping its popup must not grant it a second
        // time.
        screen.TapBox(last + 1);
        Assert.True(screen.Popup.IsOpen, "the taken reward is not shown again");
        screen.TapPopup();
        Assert.Equal(1, CollectionScreen.Owned(Store, reward));
    }

    /// <summary>
    /// The states that decide the button's mark, from a new save to a taken reward; the test below
    /// sets up each one in the store.
    /// </summary>
    public enum Progress
    {
        Fresh,
        RequirementsMissing,
        RequirementsOwned,
        AllStagesClaimed,
        RewardTaken,
    }

    [Theory]
    [InlineData(Progress.Fresh, true)]
    [InlineData(Progress.RequirementsMissing, false)]
    [InlineData(Progress.RequirementsOwned, true)]
    [InlineData(Progress.AllStagesClaimed, true)]
    [InlineData(Progress.RewardTaken, false)]
    public void TheCollectionButtonIsMarkedWhileAStageOrTheFinalRewardWaits(Progress progress, bool marked)
    {
        var stages = Store.LoadAllCollections()[0].colUHSeq.Count;
        // Fresh has no case: a new save stands at the bonus stage, which can be claimed at once,
        // so the mark is expected without any setup.
        switch (progress)
        {
            case Progress.RequirementsMissing:
                CollectionScreen.Reach(Store, 1);
                break;
            case Progress.RequirementsOwned:
                CollectionScreen.Reach(Store, 1);
                CollectionScreen.OwnRequirements(Store, 1);
                break;
            case Progress.AllStagesClaimed or Progress.RewardTaken:
                CollectionScreen.Reach(Store, stages);
                // Both states have the stages behind them and isClear set; only isOn differs, true
                // while the reward still waits.
                Store.SaveCollectionIsClear("0", true);
                Store.SaveCollectionIsOn("0", progress != Progress.RewardTaken);
                break;
        }

        InGameManager.Instance!.LoadAllSetting();
        game.OpenEditor();

        Assert.Equal(marked, screen.CheckMark.ActiveSelf);
    }

    [Fact]
    public void TheMarkComesAtOnceWhenTheLastRequiredItemIsGrantedElsewhere()
    {
        CollectionScreen.Reach(Store, 1);
        var required = Store.LoadAllCollections()[0].Required(1);
        // Leaving out one item keeps the stage from being claimed, so the mark is off to begin
        // with and the last grant alone has to bring it.
        foreach (var item in required.SkipLast(1))
        {
            Store.AddUserHaveItem(item.seqName, item.itemSeq);
        }

        InGameManager.Instance!.LoadAllSetting();
        game.OpenEditor();
        Assert.False(screen.CheckMark.ActiveSelf);

        InGameManager.Instance!.AddItem(required[^1].seqName, required[^1].itemSeq, ItemGetRoot.Store);
        // No frame is run and nothing is reopened between this call and the check, so the mark has
        // to change within the call itself.
        InGameManager.Instance.RefreshGetItem();

        Assert.True(screen.CheckMark.ActiveSelf);
    }

    [Fact]
    public void TheBackKeyClosesTheScreenWithItsRewardPreviewAndTheEditorStays()
    {
        game.OpenEditor();
        screen.OpenFromEditor();
        screen.TapBox(screen.View.thisCS.levelMax + 1);
        Assert.True(screen.View.rewardPanel.ActiveSelf);
        game.Host.RunSeconds(PanelFixture.OpeningSeconds);

        game.Host.PressKey(Key.Escape);
        game.Host.RunFrames(2);

        Assert.False(screen.View.IsOpen);
        Assert.False(screen.View.rewardPanel.ActiveSelf);
        Assert.False(game.Alert.IsOpen);
        // The editor's manager still exists, so the key closed the screen without leaving the
        // editor.
        Assert.NotNull(InMakingManager.Instance);
    }

    [Fact]
    public void TheBackKeyClosesTheStoreOpenedFromTheScreenFirstThenTheScreen()
    {
        CollectionScreen.Reach(Store, 1);
        var required = Store.LoadAllCollections()[0].Required(1);
        var storeItem = required.Single(r => Store.allParts[r.itemSeq].itemType == (int)ItemType.storeItem);
        game.OpenEditor();
        screen.OpenFromEditor();
        game.Tap(screen.View.reqBottomView.reqButtonsObj[required.IndexOf(storeItem)].Transform);
        game.Answer(true);
        game.Host.RunSeconds(PanelFixture.OpeningSeconds);
        Assert.True(game.Panels.Store.IsOpen);

        // One press closes only the panel on top: the store goes, and the screen below it stays
        // for the next press.
        game.Host.PressKey(Key.Escape);
        game.Host.RunFrames(2);
        Assert.False(game.Panels.Store.IsOpen, "the store over the screen stayed open");
        Assert.True(screen.View.IsOpen, "the screen under the store was closed first");

        game.Host.RunSeconds(PanelFixture.OpeningSeconds);
        game.Host.PressKey(Key.Escape);
        game.Host.RunFrames(2);
        Assert.False(screen.View.IsOpen);
        Assert.NotNull(InMakingManager.Instance);
    }

    [Fact]
    public void TheTwoTabsNotOpenYetSayTheyAreComingAndCannotBeChosen()
    {
        game.OpenEditor();
        screen.OpenFromEditor();
        var tabs = screen.View.collectionMenuButtonsUI;

        Assert.Equal("Collection 1", tabs[0].selText.Value);
        Assert.Equal("collection_btn_get_on", tabs[0].image.Sprite!.Name);
        Assert.All(tabs.Skip(1), t =>
        {
            Assert.Equal("Coming soon", t.unSeltext.Value);
            Assert.True(t.deemImg.ActiveSelf);
            Assert.False(t.button.Interactable);
        });

        // Tapping a disabled tab must change neither the chosen tab nor the collection shown; both
        // stay at 0.
        game.Tap(tabs[1].Transform);
        Assert.Equal(0, screen.View.collectionNum);
        Assert.Equal(0, screen.View.thisCS.collectionSeq);
    }
}
