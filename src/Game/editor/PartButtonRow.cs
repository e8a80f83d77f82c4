using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The editor's row of part buttons for the open part menu, and what its buttons do: put a part on, take a kind
/// off, colour the body. Part buttons come from a position pool and are only hidden between menus; the clear,
/// body and picker buttons are made anew each build.
/// </summary>
public sealed class PartButtonRow : Component, IOrderMenuHost
{
    private static readonly HashSet<KindType> StreamKinds =
        [KindType.Wing, KindType.Body, KindType.Pants, KindType.Shirts, KindType.Dress, KindType.Outer, KindType.Costume];

    public Template partButtonTemplate = null!;
    public Template colorButtonTemplate = null!;

    /// <summary>The part-button row; its pool makes the part buttons under it.</summary>
    public Transform bottomElementContentsRoot = null!;

    public SimpleObjectPool ContentObjectPool = null!;

    /// <summary>The menu row.</summary>
    public Transform menuContent = null!;

    public GameObject? charactorView;
    public GameObject? textView;
    public GameObject PantChangeButton = null!;
    public GameObject multiInfo = null!;

    public CharPartSetting charPartSetting = null!;
    public PartButtonQueues queues = null!;
    public IPartUnlockOffers offers = null!;
    public IPartColourTools colourTools = null!;

    public OrderType nowPartOrder = OrderType.Body;
    public KindType nowPartKind = KindType.Body;
    public string effectName = string.Empty;
    public Vector3 effectPos;

    public string MenuSeqName => "order_seq";

    private static XMLManager Store =>
        XMLManager.Instance ?? throw new InvalidOperationException("No data store: the part row needs XMLManager.");

    public string MenuSeq(string menuName) => OrderUtil.StringToIntOrder(menuName).ToString("D3", CultureInfo.InvariantCulture);

    /// <summary>Opens a part menu from its menu button.</summary>
    public void OnPartMenuClick(string nowButtonMenu, string menuSeq)
    {
        colourTools.SetTextNull();
        CreateEachPartButton(nowButtonMenu, false);
    }

    public void AlertAD(string seqName, string itemSeq) => offers.AlertAD(seqName, itemSeq);

    /// <summary>Opens menu <paramref name="nowButtonMenu"/> and rebuilds the row; <paramref name="isRefresh"/> keeps the colour tools as they are.</summary>
    public void CreateEachPartButton(string nowButtonMenu, bool isRefresh)
    {
        nowPartOrder = OrderUtil.StringToEnum(nowButtonMenu);
        nowPartKind = OrderUtil.OrderToKind(nowPartOrder);
        var orderNumber = LayerManager.Current.Order[nowPartOrder];
        var parts = Store.listAllPartDic.GetValueOrDefault(orderNumber) ?? [];
        var keys = Store.listAllPartKeysDic.GetValueOrDefault(orderNumber) ?? [];
        colourTools.FindThisPart(nowPartKind);
        ClearRow();
        if (!isRefresh)
        {
            if (ColourPanelKinds.OpensWithMenu(nowPartKind))
            {
                colourTools.SetPaintCharPosition();
            }
            else
            {
                colourTools.UnSetPaintCharPosition();
            }
        }

        PantChangeButton.SetActive(nowPartKind is KindType.Pants or KindType.Shirts);
        multiInfo.SetActive(nowPartKind == KindType.FaceAc);
        if (textView is { ActiveSelf: true })
        {
            charactorView?.SetActive(true);
            textView.SetActive(false);
        }

        if (nowPartKind == KindType.Body)
        {
            CreateBodyButtons();
            return;
        }

        var kind = nowPartKind;
        OtherButton(partButtonTemplate).CreateClearButton(() => OnPartClearEvent(kind));
        queues.Clear();
        ContentObjectPool.SetIdx();
        queues.Sort(keys, parts);
        foreach (var entry in queues.Emit())
        {
            var button = ContentObjectPool.nowButton(partButtonTemplate).GetComponent<ItemTypeButtonUI>()!;
            button.Transform.SetAsLastSibling();
            var part = entry.part;
            button.CreatePartButton(part, LockAction(entry), () => OnPartButtonClickEvent(part));
            button.ChangeItemTypeImage(entry.isLock, entry.badge);
        }
    }

    /// <summary>Puts a part on, with the colour tools following the open menu and a wear effect.</summary>
    public void OnPartButtonClickEvent(CharPart charPart)
    {
        if (ColourPanelKinds.OpensWithMenu(nowPartKind))
        {
            if (!colourTools.IsColorViewOpen)
            {
                colourTools.SetPaintCharPosition();
            }
        }
        else
        {
            colourTools.UnSetPaintCharPosition();
        }

        charPartSetting.CheckCreatePart([charPart], KindType.Prepare);

        // The colour tools follow the part now worn: what a code colours and what the field shows.
        if (ColourPanelKinds.OpensWithMenu(nowPartKind))
        {
            colourTools.FindThisPart(nowPartKind);
        }

        var character = charPartSetting.Transform.LocalPosition;
        if (StreamKinds.Contains(charPart.charPartItem.kind))
        {
            effectName = "WearStream";
            effectPos = new Vector3(0f, character.Y - 5f, 0f);
        }
        else
        {
            effectName = "WearStar";
            effectPos = new Vector3(character.X + charPart.initPositionX, character.Y + charPart.initPositionY, 0f);
        }

        EffectManager.Instance?.Show(effectName, effectPos);
    }

    public void OnPartClearEvent(KindType removeKind)
    {
        colourTools.UnSetPaintCharPosition();
        charPartSetting.ClearPartColor(removeKind);
        charPartSetting.CheckRemovePart(removeKind);
        charPartSetting.CheckParts();
    }

    public void OnNomalBodyButtonClickEvent()
    {
        colourTools.UnSetPaintCharPosition();
        charPartSetting.ClearPartColor(KindType.Body);
        charPartSetting.CheckParts();
    }

    public void OnColorBodyButtonClickEvent(Color color)
    {
        colourTools.UnSetPaintCharPosition();
        charPartSetting.SetPartColor(KindType.Body, color);
        charPartSetting.CheckParts();
    }

    public void OnColorPickerButtonClickEvent() => colourTools.SetPaintCharPosition();

    /// <summary>Toggles whether the pants are drawn over the shirt.</summary>
    public void OnPantsOverToggleButton() => charPartSetting.ChangePantsSibling();

    /// <summary>Hides and re-shows every menu button, so each re-evaluates its lock state.</summary>
    public void InitOrderTypeButton()
    {
        foreach (var child in menuContent.Children.ToArray())
        {
            child.GameObject.SetActive(false);
            child.GameObject.SetActive(true);
        }
    }

    /// <summary>The owned item reached a lock action: nothing to unlock.</summary>
    public void ItemLockError() => Log.Error(ItemTypeButtonUI.LockErrorMessage);

    private void ClearRow()
    {
        foreach (var child in bottomElementContentsRoot.Children.ToArray())
        {
            // Hidden at once as well, so the row's layout skips a button waiting to be destroyed.
            child.GameObject.SetActive(false);
            if (child.GameObject.Tag == ItemTypeButtonUI.OtherButtonTag)
            {
                Destroy(child.GameObject);
            }
        }
    }

    private void CreateBodyButtons()
    {
        colourTools.UnSetPaintCharPosition();
        foreach (var color in ObjectInfo.listBodyColor)
        {
            OtherButton(partButtonTemplate).CreateColorBodyButton(color, () => OnColorBodyButtonClickEvent(color));
        }

        OtherButton(partButtonTemplate).CreateNomalBodyButton(OnNomalBodyButtonClickEvent);
        colorButtonTemplate.Instantiate(World, bottomElementContentsRoot).GetComponent<ItemTypeButtonUI>()!.CreateColorPickerButton(OnColorPickerButtonClickEvent);
    }

    private ItemTypeButtonUI OtherButton(Template template)
    {
        var made = template.Instantiate(World, bottomElementContentsRoot);
        made.Transform.SetAsFirstSibling();
        return made.GetComponent<ItemTypeButtonUI>()!;
    }

    private Action LockAction(PartButtonEntry entry) => entry.lockAction switch
    {
        PartLockAction.AlertADAndGetItem => () => offers.AlertADAndGetItem(entry.part),
        PartLockAction.GoStoreView => offers.GoStoreView,
        PartLockAction.GoCollectionView => offers.GoCollectionView,
        PartLockAction.GoFortuneWheelView => offers.GoFortuneWheelView,
        _ => ItemLockError,
    };
}
