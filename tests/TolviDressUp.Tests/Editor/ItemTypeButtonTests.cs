/*
 * Checks a single item button inside a part row harness: which badge it shows, whether it is
 * dimmed and which action a tap runs. ChangeItemTypeImage sets the lock state and the type, and
 * that state decides at the time of the tap between the lock action and the click action given
 * when the button was filled. Part buttons and stage item buttons are filled by different methods,
 * but both are unlocked and tapped in the same way.
 */
using TolviDressUp.Game;
using TolviDressUp.Tests.Data;
using TolviDressUp.Tests.Editor.Support;

namespace TolviDressUp.Tests.Editor;

/// <summary>The badges of one item button and what its tap runs.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class ItemTypeButtonTests
{
    // Shown badge ("" for none), whether dimmed, and the store badge's sprite when shown.
    public static TheoryData<bool, ItemType, string, bool, string?> Badges => new()
    {
        { true, ItemType.adItem, "AdLock", true, null },
        { false, ItemType.adItem, "", false, null },
        { true, ItemType.storeItem, "StoreLock", true, "btn_secret_n" },
        { false, ItemType.storeItem, "StoreLock", false, "btn_secret_p" },
        { true, ItemType.spItem, "SpLock", true, null },
        { false, ItemType.spItem, "", false, null },
        { true, ItemType.wheelItem, "WheelLock", true, null },
        { false, ItemType.wheelItem, "", false, null },
        { true, ItemType.closetItem, "", false, null },
        { true, ItemType.nomalItem, "", false, null },
    };

    [Theory]
    [MemberData(nameof(Badges))]
    public void EachTypeShowsItsOneBadgeAndDimsOnlyWhenLocked(bool isLock, ItemType itemType, string badge, bool dimmed, string? storeSprite)
    {
        using var harness = new PartRowHarness();
        var button = NewButton(harness);

        // From the opposite state first, so every badge has to be switched, not merely left as made.
        button.ChangeItemTypeImage(!isLock, itemType == ItemType.storeItem ? ItemType.adItem : ItemType.storeItem);
        button.ChangeItemTypeImage(isLock, itemType);

        string[] badges = ["AdLock", "StoreLock", "SpLock", "WheelLock", "Closet"];
        // Compares the full list of active badges with the expected one, so a leftover second
        // badge fails as well as a missing one. Closet is in the list although no row expects it:
        // a closet item shows no badge, and this is where that is checked.
        Assert.Equal(badge == "" ? [] : [badge], badges.Where(b => button.Transform.Find(b)!.GameObject.ActiveSelf));
        Assert.Equal(dimmed, button.deemObject.ActiveSelf);
        Assert.Equal((isLock, itemType), (button.isLock, button.thisItemType));
        if (storeSprite is not null)
        {
            // A store item keeps its badge after unlocking and only the picture changes, from
            // btn_secret_n to btn_secret_p. The active state cannot tell the two apart, so the
            // sprite name is compared for the store rows.
            Assert.Equal(storeSprite, button.storeItemLockImage.Sprite?.Name);
        }
    }

    [Fact]
    public void ATapRunsTheLockActionWhileLockedAndTheClickActionOnceUnlocked()
    {
        using var harness = new PartRowHarness();
        var button = NewButton(harness);
        var calls = new List<string>();
        // The first callback is for the locked state, the second for the unlocked one. No lock
        // state is set before the first tap, so this also shows that a newly filled button counts
        // as locked. Its name becomes the part's code, 080002 for Glasses_002.
        button.CreatePartButton(harness.Character.Part("Glasses_002"), () => calls.Add("lock"), () => calls.Add("click"));

        harness.Tap(button);
        button.ChangeItemTypeImage(false, ItemType.nomalItem);
        harness.Tap(button);

        Assert.Equal(["lock", "click"], calls);
        Assert.Equal("080002", button.Name);
    }

    [Fact]
    public void SetButtonClickDropsEveryEarlierListener()
    {
        using var harness = new PartRowHarness();
        var button = NewButton(harness);
        var calls = new List<string>();
        // Added straight to the click event, around the button's own methods, to show that
        // SetButtonClick replaces whatever is registered and does not add to it.
        button.button.OnClick.AddListener(() => calls.Add("old"));

        button.SetButtonClick(() => calls.Add("new"));
        harness.Tap(button);

        Assert.Equal(["new"], calls);
    }

    [Theory]
    [InlineData(FriendType.BG, false, true)]
    [InlineData(FriendType.Object1, true, false)]
    [InlineData(FriendType.Animal, true, false)]
    public void AStageItemShowsItsPictureFrontOrBackByGroup(FriendType group, bool front, bool back)
    {
        using var harness = new PartRowHarness();
        var button = NewButton(harness);
        // Takes the first catalogue entry of the group whose type code is not "-1"; First throws
        // if a group has no such entry.
        var item = harness.Store.listAllObjDic[(int)group].Values.First(i => i.typeSeq != "-1");
        var clicks = 0;

        button.CreateItemPartButton(group, item, () => { }, () => clicks++);
        // Unlocks the button but keeps the item's own type, so that the tap reaches the click
        // action and not the empty lock action.
        button.ChangeItemTypeImage(false, (ItemType)item.itemType);
        harness.Tap(button);

        // Exactly one of the two pictures may be active: the back one for BG, the front one for
        // Object1 and Animal.
        Assert.Equal((front, back), (button.itemTypeButtonUI.ActiveSelf, button.itemTypeButtonBackUI.ActiveSelf));
        Assert.Equal(item.itemSeq, button.text.Value);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Makes the button from the real template under the row's content root, so it sits where the
    /// row's own buttons would.
    /// </summary>
    private static ItemTypeButtonUI NewButton(PartRowHarness harness) =>
        ItemButtonTemplates.PartButton.Instantiate(harness.Host.World, harness.Row.bottomElementContentsRoot).GetComponent<ItemTypeButtonUI>()!;
}
