/*
 * Clicks locked part buttons in the running editor and checks what each kind of lock leads to: an
 * offer to watch a video, the wheel, the collection screen or the store. FindLockedButton opens
 * menus until it meets a locked button of the wanted type and leaves that menu open, so the click
 * acts on the row on screen. The video tests call LoadVideos first, because without a loaded video
 * the offer ends in a toast. Worn parts are copied as seq values before the click and compared
 * afterwards, since unlocking must not dress the character.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Editor.Support;
using TolviDressUp.Tests.Game;

namespace TolviDressUp.Tests.Editor;

/// <summary>Unlocking an advertisement part in the real editor through the simulated ad network.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class EditorAdUnlockTests : IDisposable
{
    /// <summary>
    /// Compared with the logged message by equality, so it has to match letter for letter.
    /// </summary>
    private const string LockError = "아이템이 잠금해제되어있는데 ItemTypeButtonUI의 IfNotHaveCallBack 콜백을 들어오면 안된다";

    private readonly EditorHarness editor = new();

    public EditorAdUnlockTests() => editor.OpenEditor();

    public void Dispose() => editor.Dispose();

    [Fact]
    public void WithNoVideoReadyTheOfferShowsTheLoadingToastAndChangesNothing()
    {
        var (menu, button) = FindLockedAdButton();
        var seq = button.GameObject.Name;
        // Copies the seq values out of the live dictionary, so a change of clothes after this
        // point shows up in the comparison.
        var worn = editor.Character.charPartsObjDic.ToDictionary(p => p.Key, p => p.Value.charPart.charPartItem.seq);
        var toast = editor.Canvas.sAlertView!;

        button.button.OnClick.Invoke();
        Assert.True(editor.Alert.IsOpen);
        Assert.Equal(editor.Game.World.Localization.Localize("Ad.WatchADMessage"), editor.Alert.thisText!.Value);
        Assert.NotNull(editor.Alert.ItemImg!.Sprite);
        // Accepts the offer. LoadVideos has not run here, so there is nothing to play and the
        // answer leads to the toast.
        editor.Answer(true);

        Assert.True(toast.GameObject.ActiveSelf);
        Assert.Equal(editor.Game.World.Localization.Localize("Ad.LoadAd"), toast.thisText!.Value);
        // The ad card must stay closed, and neither the ownership record nor the worn parts may
        // change.
        Assert.False(SimulatedAdNetwork.Instance!.card.IsOpen);
        Assert.False(editor.Store.IsUserHaveItem("item_seq", seq));
        Assert.Equal(worn, editor.Character.charPartsObjDic.ToDictionary(p => p.Key, p => p.Value.charPart.charPartItem.seq));
        Assert.Equal(menu, editor.Canvas.nowPartOrder);
    }

    [Fact]
    public void AVideoWatchedToTheEndGrantsThePartAndRebuildsTheRowUnlockedWithoutWearingIt()
    {
        LoadVideos();
        var (menu, button) = FindLockedAdButton();
        var seq = button.GameObject.Name;
        var kind = OrderUtil.OrderToKind(menu);
        // Null stands for a kind that isn't worn, so the later comparison also catches a part put
        // on where there was none.
        var before = editor.Character.charPartsObjDic.TryGetValue(kind, out var use) ? use.charPart.charPartItem.seq : null;

        button.button.OnClick.Invoke();
        editor.Answer(true);
        Assert.True(SimulatedAdNetwork.Instance!.card.IsOpen);
        // The grant is awaited while the ad card is still open. The card is closed only
        // afterwards, which separates this from a video closed early.
        Assert.True(editor.Game.Host.RunUntil(() => editor.Store.IsUserHaveItem("item_seq", seq), 900), "the part was not granted");
        SimulatedAdNetwork.Instance.card.Close();
        editor.Game.Host.RunFrames(2);

        // The row is read again because granting the part rebuilds it, and the button found
        // earlier belongs to the old row. Buttons are matched by name, which holds the part's seq.
        var rebuilt = Buttons().Single(b => b.GameObject.Name == seq);
        Assert.False(rebuilt.isLock);
        Assert.False(rebuilt.adItemLockObj.ActiveSelf);
        Assert.Equal(menu, editor.Canvas.nowPartOrder);
        Assert.Equal(before, editor.Character.charPartsObjDic.TryGetValue(kind, out var after) ? after.charPart.charPartItem.seq : null);
    }

    [Fact]
    public void AVideoClosedEarlyOrNoInTheOfferGrantsNothing()
    {
        LoadVideos();
        var (_, button) = FindLockedAdButton();
        var seq = button.GameObject.Name;

        // The offer is declined first and then accepted on the same button, so declining must
        // leave the button locked and able to make the offer again.
        button.button.OnClick.Invoke();
        editor.Answer(false);
        Assert.False(SimulatedAdNetwork.Instance!.card.IsOpen);

        button.button.OnClick.Invoke();
        editor.Answer(true);
        // The card is closed halfway through the reward countdown, then the host runs one more
        // full countdown. That is one and a half countdowns in all, enough for a timer left
        // running to show itself by granting the part.
        editor.Game.Host.RunSeconds(SimulatedAdNetwork.Instance.rewardedCountdownSeconds / 2);
        SimulatedAdNetwork.Instance.card.Close();
        editor.Game.Host.RunSeconds(SimulatedAdNetwork.Instance.rewardedCountdownSeconds);

        Assert.False(editor.Store.IsUserHaveItem("item_seq", seq));
        Assert.True(Buttons().Single(b => b.GameObject.Name == seq).isLock);
    }

    [Fact]
    public void TheLockCallbackOfAnOwnedItemOnlyLogsTheError()
    {
        var worn = editor.Character.charPartsObjDic.Count;

        // Called directly, without a click, to reach the callback in a state where it should do
        // nothing but write the error.
        editor.Canvas.partButtonRow!.ItemLockError();

        Assert.Contains(editor.Game.Host.Lines, l => l.Level == LogLevel.Error && l.Message == LockError);
        Assert.False(editor.Alert.IsOpen);
        Assert.Equal(worn, editor.Character.charPartsObjDic.Count);
    }

    /// <summary>
    /// Starts the ads and runs just past the simulated loading delay. The closing assertion stops a
    /// test here if the video isn't ready, instead of letting it fail later with a misleading
    /// toast.
    /// </summary>
    private void LoadVideos()
    {
        AdsManager.Instance!.InitAds();
        editor.Game.Host.RunSeconds(SimulatedAdNetwork.Instance!.loadDelaySeconds + 0.1);
        Assert.True(AdsManager.Instance.getItemAd!.IsLoaded());
    }

    [Fact]
    public void ALockedWheelPartOpensTheWheelAndChangesNothing()
    {
        var (_, button) = FindLockedButton(ItemType.wheelItem);
        var worn = editor.Character.charPartsObjDic.ToDictionary(p => p.Key, p => p.Value.charPart.charPartItem.seq);

        button.button.OnClick.Invoke();
        // One frame is run so that the view has opened before its state is read.
        editor.Game.Host.Step();

        Assert.True(editor.Canvas.fortuneWheelView!.IsOpen);
        // A wheel part leads straight to the wheel, so the alert that offers a video must stay
        // closed.
        Assert.False(editor.Alert.IsOpen);
        Assert.Equal(worn, editor.Character.charPartsObjDic.ToDictionary(p => p.Key, p => p.Value.charPart.charPartItem.seq));
    }

    [Fact]
    public void ALockedCollectionPartOpensTheCollectionScreenAndChangesNothing()
    {
        var (_, button) = FindLockedButton(ItemType.spItem);
        var worn = editor.Character.charPartsObjDic.ToDictionary(p => p.Key, p => p.Value.charPart.charPartItem.seq);

        button.button.OnClick.Invoke();
        editor.Game.Host.Step();

        Assert.True(editor.Canvas.collectionView!.IsOpen);
        // The collection screen has to open without the toast that other refusals show.
        Assert.False(editor.Canvas.sAlertView!.GameObject.ActiveSelf);
        Assert.Equal(worn, editor.Character.charPartsObjDic.ToDictionary(p => p.Key, p => p.Value.charPart.charPartItem.seq));
    }

    [Fact]
    public void ALockedStorePartOpensTheStoreAndChangesNothing()
    {
        var (_, button) = FindLockedButton(ItemType.storeItem);
        var worn = editor.Character.charPartsObjDic.ToDictionary(p => p.Key, p => p.Value.charPart.charPartItem.seq);

        button.button.OnClick.Invoke();
        editor.Game.Host.Step();

        Assert.True(editor.Canvas.storeView!.IsOpen);
        // As with the wheel, no offer may appear in front of the store.
        Assert.False(editor.Alert.IsOpen);
        Assert.Equal(worn, editor.Character.charPartsObjDic.ToDictionary(p => p.Key, p => p.Value.charPart.charPartItem.seq));
    }

    private (OrderType Menu, ItemTypeButtonUI Button) FindLockedAdButton() => FindLockedButton(ItemType.adItem);

    /// <summary>
    /// Opens the menus one by one, running a frame after each so that its row is built, and returns
    /// the first match with its menu. It throws when there is none, so a package lacking such a
    /// part fails with a clear message and no test passes without checking anything.
    /// </summary>
    private (OrderType Menu, ItemTypeButtonUI Button) FindLockedButton(ItemType type)
    {
        foreach (var order in PartMenuOrders.WithParts(editor.Store))
        {
            editor.Canvas.OnPartMenuClick(OrderUtil.EnumToString(order));
            editor.Game.Host.Step();
            // When no button matches, FirstOrDefault gives null, the pattern fails and the loop
            // goes on to the next menu.
            if (Buttons().FirstOrDefault(b => b.isLock && b.thisItemType == type) is { } button)
            {
                return (order, button);
            }
        }

        throw new InvalidOperationException($"The package has no locked part of type {type}.");
    }

    /// <summary>
    /// Reads the row afresh on each call and skips inactive children, so buttons that are switched
    /// off are not taken for shown ones.
    /// </summary>
    private List<ItemTypeButtonUI> Buttons() =>
        editor.Canvas.partButtonRow!.bottomElementContentsRoot.Children
            .Where(c => c.GameObject.ActiveSelf)
            .Select(c => c.GameObject.GetComponent<ItemTypeButtonUI>()!)
            .ToList();
}
