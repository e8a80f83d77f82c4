/*
 * Checks the stage screen's item lists as a player meets them: most tests prepare the store or
 * preferences, open the stage, pick a group with OnClickMenu, step the host and then read the
 * buttons from the fixture. Data must be changed before the stage is opened, because the list is
 * built from what the store holds then. Later tests press a button and follow the result into the
 * alert, the simulated video, the wheel or collection view, or the font panel. The tests share
 * game singletons, so the collection keeps them from running in parallel.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScreen.Support;

namespace TolviDressUp.Tests.StageScreen;

/// <summary>The stage screen's item lists over the real catalogues: their buttons, badges, pictures and unlock paths.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StageItemListTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets its own fixture,
    /// and Dispose ends it before the next test in the collection starts.
    /// </summary>
    private readonly StageScreenFixture stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A null sprite means the group has no button of its own, and the test then skips nothing when
    /// it separates the items from the list.
    /// </summary>
    public static TheoryData<FriendType, string?, string?> FirstButtons => new()
    {
        // Group, the sprite and tag of the group's own first button (none: the list starts with its items).
        { FriendType.BG, "btn_remove_n", ItemTypeButtonUI.OtherButtonTag },
        { FriendType.Object1, null, null },
        { FriendType.Object2, null, null },
        { FriendType.Animal, null, null },
        { FriendType.Bubble, "icon_cp", FontSettingView.DismissButtonTag },
        { FriendType.Text, null, null },
    };

    /// <summary>
    /// Joins two checks: the labels must match the catalogue's keys exactly, and a group's own
    /// button must stand first, with its sprite and tag.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstButtons))]
    public void EveryGroupListsEachOfItsItemsOnceAfterItsOwnButton(FriendType group, string? ownButton, string? ownTag)
    {
        // The menu index is the number of the group, the same number that indexes listAllObjDic.
        stage.Open().OnClickMenu((int)group);
        stage.Host.Step();

        var buttons = stage.Items();
        var items = buttons.Skip(ownButton is null ? 0 : 1).ToList();
        // Both sides are sorted as strings, so "10" comes before "2" on both and the button order
        // plays no part. A missing, doubled or extra label still fails, since the sequences must
        // have equal length.
        Assert.Equal(stage.Store.listAllObjDic[(int)group].Keys.Order().Select(k => k.ToString(System.Globalization.CultureInfo.InvariantCulture)).Order(), items.Select(b => b.text.Value).Order());
        if (ownButton is not null)
        {
            Assert.Equal(ownButton, buttons[0].buttonImage.Sprite?.Name);
            Assert.Equal(ownTag, buttons[0].GameObject.Tag);
        }

        // The picture is looked for on the side in use: the front image if itemTypeButtonUI is
        // active, otherwise the back one.
        Assert.All(items, b => Assert.NotNull(b.itemTypeButtonUI.ActiveSelf ? b.buttonImage.Sprite : b.buttonBackImage.Sprite));
    }

    /// <summary>
    /// Splits the list at the first locked button. Everything after that point must be locked too,
    /// so an open item placed behind a locked one fails.
    /// </summary>
    [Fact]
    public void TheFirstPropsListShowsTheNormalItemsUnlockedThenTheLockedAdvertisementItemsThenTheLockedWheelOnes()
    {
        stage.Open().OnClickMenu((int)FriendType.Object1);
        stage.Host.Step();

        var buttons = stage.Items();
        var locked = buttons.SkipWhile(b => !b.isLock).ToList();
        // Order is by kind of lock first: seven advertisement items from "3" to "22", then the
        // wheel items "10" and "24". That is why "10" follows "22".
        Assert.Equal(["3", "4", "7", "12", "14", "19", "22", "10", "24"], locked.Select(b => b.text.Value));
        Assert.All(locked, b => Assert.True(b.isLock && b.deemObject.ActiveSelf));
        Assert.All(locked.Take(7), b => Assert.True(b.adItemLockObj.ActiveSelf));
        Assert.All(locked.Skip(7), b => Assert.True(b.wheelItemLockObj.ActiveSelf));
        var open = buttons.TakeWhile(b => !b.isLock).ToList();
        // Labels are parsed to numbers before sorting; as text, "10" would sort before "2" and a
        // correct list would fail.
        Assert.Equal(open.Select(b => int.Parse(b.text.Value, System.Globalization.CultureInfo.InvariantCulture)).Order(), open.Select(b => int.Parse(b.text.Value, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.All(open, b => Assert.False(b.deemObject.ActiveSelf));
    }

    [Fact]
    public void AnOwnedAdvertisementItemMovesUpBehindTheNormalOnesUnlocked()
    {
        // Ownership is stored before the stage opens, so the list is already built with the panda
        // unlocked.
        stage.Store.AddUserHaveItem("animal_seq", "animal_panda");

        stage.Open().OnClickMenu((int)FriendType.Animal);
        stage.Host.Step();

        var buttons = stage.Items();
        var panda = buttons.Single(b => b.text.Value == "6");
        Assert.False(panda.isLock);
        Assert.False(panda.adItemLockObj.ActiveSelf);
        // The panda must come directly after the last normal item. This also shows that it keeps
        // its own item type: if it counted as normal, the last normal index plus one would lie
        // beyond it.
        Assert.Equal(buttons.FindLastIndex(b => b.thisItemType == ItemType.nomalItem) + 1, buttons.IndexOf(panda));
    }

    public static TheoryData<FriendType, string, bool, string> Pictures => new()
    {
        // Group, item, whether the item shows on the front picture (else the back one), the atlas picture.
        { FriendType.BG, "3", false, "3" },
        { FriendType.Text, "1", true, "text_wow" },
        { FriendType.Bubble, "2", true, "bubble_cloud" },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void BackgroundsShowOnTheBackPictureAndEveryOtherItemOnTheFront(FriendType group, string item, bool front, string sprite)
    {
        stage.Open().OnClickMenu((int)group);
        stage.Host.Step();

        // The tag filter drops a group's remove button, so Single can only match a real item; it
        // throws if the label is missing or appears twice.
        var button = stage.Items().Single(b => b.text.Value == item && b.GameObject.Tag != ItemTypeButtonUI.OtherButtonTag);
        Assert.Equal(front, button.itemTypeButtonUI.ActiveSelf);
        Assert.Equal(!front, button.itemTypeButtonBackUI.ActiveSelf);
        // Reads the sprite from the side the row names, so a picture set on the wrong side fails
        // even if its name is right.
        Assert.Equal(sprite, (front ? button.buttonImage : button.buttonBackImage).Sprite?.Name);
    }

    [Fact]
    public void ABackgroundWithoutAPictureGetsNoButton()
    {
        // The extra entry has "-1" where a picture would be named, and it goes into the catalogue
        // before the list is built.
        stage.Store.listAllObjDic[(int)FriendType.BG][99] = new ItemPart("99", "bg_seq", "-1", 0);

        stage.Open().OnClickMenu((int)FriendType.BG);
        stage.Host.Step();

        Assert.DoesNotContain(stage.Items(), b => b.text.Value == "99");
        // One is taken off for entry 99, which gets no button, and one is added for the group's
        // remove button. With 20 entries including 99, the list would hold 20 buttons.
        Assert.Equal(stage.Store.listAllObjDic[(int)FriendType.BG].Count - 1 + 1, stage.Items().Count);
    }

    /// <summary>
    /// Indexes 3 and 11 are used as stored, while 12 and -1 lie outside the colours and fall back
    /// to entry 0.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(11, 11)]
    [InlineData(12, 0)]
    [InlineData(-1, 0)]
    public void TheTextSettingsButtonWearsTheStoredTextColourOrTheDefaultOne(int stored, int shown)
    {
        stage.Game.World.Preferences.SetInt("FontColor", stored);

        stage.Open().OnClickMenu((int)FriendType.Bubble);
        stage.Host.Step();

        // The settings button is the bubble group's own first button, so it is found at index 0.
        var settings = stage.Items()[0];
        Assert.Equal(ObjectInfo.arrayTextColor[shown], settings.buttonImage.Color);
        Assert.Equal(new System.Numerics.Vector2(119f, 120f), settings.buttonImage.RectTransform.SizeDelta);
    }

    [Fact]
    public void TheTextSettingsButtonOpensAndClosesTheFontPanel()
    {
        var canvas = stage.Open();
        // The test supplies its own hidden panel and assigns it before the list opens; the
        // button's two clicks then toggle that object.
        var panel = new GameObject(stage.Game.World, "FontPanel");
        panel.SetActive(false);
        canvas.fontSettingPanel = panel;
        canvas.OnClickMenu((int)FriendType.Bubble);
        stage.Host.Step();
        var settings = stage.Items()[0];

        settings.button.OnClick.Invoke();
        Assert.True(panel.ActiveSelf);
        settings.button.OnClick.Invoke();
        Assert.False(panel.ActiveSelf);
    }

    /// <summary>
    /// Unlike the test that grants the sofa, this one neither calls InitAds nor waits for a load.
    /// Accepting the offer therefore ends in the loading message, and the panda stays unowned.
    /// </summary>
    [Fact]
    public void ALockedAdvertisementItemOffersAVideoWithItsPictureAndWithoutOneReadyOnlySaysSo()
    {
        stage.Open().OnClickMenu((int)FriendType.Animal);
        stage.Host.Step();
        var panda = stage.Items().Single(b => b.text.Value == "6");

        stage.Tap(panda.Transform);

        Assert.True(stage.Alert.IsOpen);
        Assert.Equal(stage.Game.World.Localization.Localize("Ad.WatchADMessage"), stage.Alert.thisText!.Value);
        // The alert shows the picture of the tapped item, so the player sees what the video would
        // earn.
        Assert.Equal("animal_panda", stage.Alert.ItemImg!.Sprite?.Name);
        stage.Answer(true);
        var toast = stage.Game.World.FindComponent<SAlertViewUI>()!;
        Assert.True(toast.GameObject.ActiveSelf);
        Assert.Equal(stage.Game.World.Localization.Localize("Ad.LoadAd"), toast.thisText!.Value);
        Assert.False(stage.Store.IsUserHaveItem("animal_seq", "animal_panda"));
    }

    [Fact]
    public void AVideoWatchedToTheEndGrantsTheItem()
    {
        AdsManager.Instance!.InitAds();
        stage.Open().OnClickMenu((int)FriendType.Object1);
        // Runs slightly longer than the network's load delay, so that a video is ready before the
        // item is pressed.
        stage.Host.RunSeconds(SimulatedAdNetwork.Instance!.loadDelaySeconds + 0.1);
        var sofa = stage.Items().Single(b => b.text.Value == "3");

        sofa.button.OnClick.Invoke();
        stage.Answer(true);

        Assert.True(SimulatedAdNetwork.Instance.card.IsOpen);
        // The grant comes only as the video plays on, so the host runs until the store reports the
        // item, up to a bound of 900; RunUntil then returns false and the message appears.
        Assert.True(stage.Host.RunUntil(() => stage.Store.IsUserHaveItem("object1_seq", "obj1_sofa"), 900), "the item was not granted");
        // The bed is still not owned, which shows that one video grants one item and not the whole
        // group.
        Assert.False(stage.Store.IsUserHaveItem("object1_seq", "obj1_bed"));
    }

    /// <summary>
    /// Item "10" is locked behind the wheel as packaged. Item "14" is an advertisement item until
    /// the test changes its type, after which its lock leads to the collection.
    /// </summary>
    [Theory]
    [InlineData("10", false)]
    [InlineData("14", true)]
    public void ALockedSpecialItemAsksForItsScreenAndPlacesNothing(string item, bool collection)
    {
        // No packaged stage item is a collection's now; the cake is made one here to show where such a lock leads.
        if (collection)
        {
            stage.Store.listAllObjDic[(int)FriendType.Object1][int.Parse(item, System.Globalization.CultureInfo.InvariantCulture)].itemType = (int)ItemType.spItem;
        }

        stage.Open().OnClickMenu((int)FriendType.Object1);
        stage.Host.Step();
        // Counted before the press and again after it, so an item placed in spite of the lock
        // shows up as a difference.
        var placed = Placed();

        stage.Items().Single(b => b.text.Value == item).button.OnClick.Invoke();
        stage.Host.Step();

        Assert.Equal(collection, stage.Canvas.verticalViewUI.collectionView!.IsOpen);
        Assert.Equal(!collection, stage.Canvas.verticalViewUI.fortuneWheelView!.IsOpen);
        Assert.False(stage.Alert.IsOpen);
        Assert.Equal(placed, Placed());
    }

    /// <summary>
    /// Loads the group again before counting, so that each call reads the current placements and
    /// not a list left from an earlier load.
    /// </summary>
    private int Placed()
    {
        stage.Store.LoadAllMAINGROUPTr((int)FriendType.Object1);
        return stage.Store.listMAIN_ObjTr.Count;
    }

    [Fact]
    public void TheWheelScrollsTheItemList()
    {
        stage.Open().OnClickMenu((int)FriendType.Object1);
        stage.Host.Step();
        var contents = (RectTransform)stage.Canvas.verticalViewUI.contents;
        var start = contents.AnchoredPosition.X;
        // The wheel is turned over the middle of the list view, in design coordinates, so that the
        // list is what receives it.
        var centre = TolviDressUp.Tests.UI.UiStage.DesignCentre(stage.Host, (RectTransform)stage.Canvas.verticalViewObj.Transform);

        stage.Host.Wheel(centre.X, centre.Y, -2f);

        // The list runs sideways, so a turn of -2 must move the contents to the left, to a smaller
        // X.
        Assert.True(contents.AnchoredPosition.X < start, $"the list stayed at {contents.AnchoredPosition}");
    }

    /// <summary>
    /// Calls the lock action directly, without a press; it must log the error and open no alert.
    /// </summary>
    [Fact]
    public void AnOwnedItemReachingALockActionOnlyLogsTheError()
    {
        stage.Open().verticalViewUI.ItemLockError();

        Assert.Contains(stage.Host.Lines, l => l.Level == LogLevel.Error && l.Message == ItemTypeButtonUI.LockErrorMessage);
        Assert.False(stage.Alert.IsOpen);
    }
}
