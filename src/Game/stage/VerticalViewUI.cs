using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The stage's item list for the open object menu: one button per catalogue item of the group, locked ones
/// last with their badge; a tap places the item on the stage or starts its unlock path. Backgrounds start with
/// a remove button, bubbles with the text-settings button.
/// </summary>
public sealed class VerticalViewUI : Component
{
    private const string UnnamedItemError = "ItemPart가 명시되지 않음";

    public Template itemButtonTemplate = null!;

    /// <summary>The list's buttons are made under it.</summary>
    public Transform contents = null!;

    public MainCanvas mainCanvas = null!;
    public AlertView alertView = null!;
    public SAlertViewUI? sAlertView;
    public StoreView? storeView;
    public GoADView? goADView;
    public CollectionViewUI? collectionView;
    public FortuneWheelView? fortuneWheelView;

    /// <summary>The group the list shows and new objects go to.</summary>
    public int groupSeq;

    private ItemTypeButtonUI? textSettingButton;

    private static XMLManager Store =>
        XMLManager.Instance ?? throw new InvalidOperationException("No data store: the stage item list needs XMLManager.");

    /// <summary>Builds the list of object group <paramref name="nowObjMenu"/> (a <see cref="FriendType"/> number).</summary>
    public void CreateAllObjButton(int nowObjMenu)
    {
        groupSeq = nowObjMenu;
        var store = Store;
        if (!store.listAllObjDic.TryGetValue(nowObjMenu, out var items))
        {
            Log.Error($"No stage items for group {nowObjMenu}.");
            return;
        }

        var friendType = (FriendType)nowObjMenu;
        if (friendType == FriendType.Bubble)
        {
            textSettingButton = NewButton();
            textSettingButton.CreateTextSettingButton(TextColor(), OntextSettingButtonClick);
        }
        else if (friendType == FriendType.BG)
        {
            NewButton().CreateClearButton(() => InMainManager.Instance?.UnSetBG());
        }

        foreach (var entry in StageItemOrder.Arrange(items.Values, i => store.CheckIsHave(i.seqName, i.typeSeq)))
        {
            if (friendType == FriendType.BG && entry.item.typeSeq == "-1")
            {
                continue;
            }

            CreateAllTypeButton(friendType, entry);
        }
    }

    /// <summary>Destroys every button of the list.</summary>
    public void ClearViewContents()
    {
        foreach (var child in contents.Children.ToArray())
        {
            // Hidden at once as well, so the list's layout skips a button waiting to be destroyed.
            child.GameObject.SetActive(false);
            Destroy(child.GameObject);
        }
    }

    /// <summary>Offers a rewarded video for the item; a full view grants it and rebuilds the stage's menus.</summary>
    public void AlertADAndGetItem(ItemPart itemPart)
    {
        var picture = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, itemPart.typeSeq);
        RewardedItemOffer.Show(World, alertView, sAlertView, picture, () =>
        {
            InGameManager.Instance?.AddItem(itemPart.seqName, itemPart.typeSeq, ItemGetRoot.AD);
            InMainManager.Instance?.MainSceneRefresh();
        });
    }

    /// <summary>The store offer of the bundle that holds the item (a locked paid menu); an item no bundle holds is not sold.</summary>
    public void AlertAD(string seqName, string itemSeq) => goADView?.PopupGoADPanel(false, Store.SelectBundleByItemSeq(seqName, itemSeq));

    public void GoStoreView() => storeView?.Show();

    public void GoCollectionView() => collectionView?.collectionPanel.SetActive(true);

    public void GoFortuneWheelView() => fortuneWheelView?.Show();

    /// <summary>Opens the font settings panel, or closes it when open.</summary>
    public void OntextSettingButtonClick()
    {
        if (mainCanvas.fontSettingPanel is not { } panel)
        {
            Log.Error("The stage screen has no font settings panel.");
            return;
        }

        panel.SetActive(!panel.ActiveSelf);
    }

    /// <summary>Tints the bubble list's text-settings button with the chosen text colour.</summary>
    public void SetTextSettingColor(Color color)
    {
        if (textSettingButton is { IsAlive: true } button)
        {
            button.ChangeButtonColor(color);
        }
    }

    /// <summary>The owned item reached a lock action: nothing to unlock.</summary>
    public void ItemLockError() => Log.Error(ItemTypeButtonUI.LockErrorMessage);

    private void CreateAllTypeButton(FriendType friendType, StageItemEntry entry)
    {
        var itemPart = entry.item;
        var button = NewButton();
        Action? click = friendType switch
        {
            FriendType.BG => () => InMainManager.Instance?.CreateBG(Number(itemPart.itemSeq)),
            FriendType.Object1 => () => InMainManager.Instance?.CreateObj1(groupSeq, Number(itemPart.itemSeq), itemPart.typeSeq),
            FriendType.Object2 => () => InMainManager.Instance?.CreateObj2(groupSeq, Number(itemPart.itemSeq), itemPart.typeSeq),
            FriendType.Animal => () => InMainManager.Instance?.CreateAnimal(groupSeq, Number(itemPart.itemSeq), itemPart.typeSeq),
            FriendType.Bubble => () => InMainManager.Instance?.CreateBubble(groupSeq, Number(itemPart.itemSeq), itemPart.typeSeq),
            FriendType.Text => () => InMainManager.Instance?.CreateObjectText(groupSeq, Number(itemPart.itemSeq), itemPart.typeSeq),
            _ => null,
        };
        if (click is null)
        {
            Log.Error(UnnamedItemError);
        }
        else
        {
            button.CreateItemPartButton(friendType, itemPart, LockAction(entry), click);
        }

        button.ChangeItemTypeImage(entry.isLock, entry.ItemType);
    }

    private ItemTypeButtonUI NewButton() => itemButtonTemplate.Instantiate(World, contents).GetComponent<ItemTypeButtonUI>()!;

    private Action LockAction(StageItemEntry entry) => entry.lockAction switch
    {
        PartLockAction.AlertADAndGetItem => () => AlertADAndGetItem(entry.item),
        PartLockAction.GoStoreView => GoStoreView,
        PartLockAction.GoCollectionView => GoCollectionView,
        PartLockAction.GoFortuneWheelView => GoFortuneWheelView,
        _ => ItemLockError,
    };

    // A stored colour index outside the table (an old or edited preference) falls back to the default colour.
    private Color TextColor()
    {
        var index = World.Preferences.GetInt(StringInfo.playerPrefsKeyList[4], ObjectInfo.defFontColor);
        var colors = ObjectInfo.arrayTextColor;
        return colors[index >= 0 && index < colors.Count ? index : ObjectInfo.defFontColor];
    }

    private static int Number(string itemSeq) => int.Parse(itemSeq, CultureInfo.InvariantCulture);
}
