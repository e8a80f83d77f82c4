using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// One button of a part or stage-item row: a front and a back picture, a label, the lock badges and a dimming
/// layer; a tap runs the lock action while locked and the click action otherwise.
/// </summary>
public sealed class ItemTypeButtonUI : Component
{
    /// <summary>Tag of the row's buttons that are made anew each build (clear, body colours, picker).</summary>
    public const string OtherButtonTag = "OtherButton";

    /// <summary>Logged when an owned item's button reaches a lock action, which it never should.</summary>
    public const string LockErrorMessage = "아이템이 잠금해제되어있는데 ItemTypeButtonUI의 IfNotHaveCallBack 콜백을 들어오면 안된다";

    public GameObject itemTypeButtonBackUI = null!;
    public Image buttonBackImage = null!;
    public GameObject itemTypeButtonUI = null!;
    public Image buttonImage = null!;
    public GameObject adItemLockObj = null!;
    public GameObject storeItemLockObj = null!;
    public Image storeItemLockImage = null!;
    public GameObject spItemLockObj = null!;
    public GameObject wheelItemLockObj = null!;
    public GameObject closetItemObj = null!;
    public GameObject deemObject = null!;
    public Button button = null!;
    public Text text = null!;

    /// <summary>The click action now bound.</summary>
    public Action? OnThisButtonClick;

    public ItemType thisItemType;
    public bool isLock = true;

    public void CreatePartButton(CharPart charPart, Action IfNotHaveCallBack, Action ButtonClickCallBack)
    {
        GameObject.SetActive(true);
        GameObject.Tag = "Untagged";
        var seq = charPart.charPartItem.seq;
        SetButtonImage();
        UnsetbuttonBackImage();
        ChangeButtonColor(Color.White);
        ChangeButtonImage(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, ParseItemSeq.ItemSeqToStringSpName(seq)));
        GameObject.Name = seq;
        text.Value = charPart.charPartItem.spNum.ToString(CultureInfo.InvariantCulture);
        SetButtonClick(() => (isLock ? IfNotHaveCallBack : ButtonClickCallBack)());
        OnThisButtonClick = ButtonClickCallBack;
    }

    public void CreateClearButton(Action ButtonClickCallBack)
    {
        ChangeButtonImage(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, "btn_remove_n"));
        ChangeButtonSize(112f, 112f);
        MakeOther(ButtonClickCallBack);
    }

    public void CreateNomalBodyButton(Action ButtonClickCallBack)
    {
        ChangeButtonImage(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, "Head_001"));
        MakeOther(ButtonClickCallBack);
    }

    public void CreateColorBodyButton(Color color, Action ButtonClickCallBack)
    {
        ChangeButtonImage(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, "Head_002"));
        ChangeButtonColor(color);
        GameObject.Name = ColorCodeUtil.ColorToHtmlString(color);
        MakeOther(ButtonClickCallBack);
    }

    /// <summary>The stage bubbles' button that opens and closes the text settings, in the current text colour.</summary>
    public void CreateTextSettingButton(Color textColor, Action ButtonClickCallBack)
    {
        ChangeButtonImage(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, "icon_cp"));
        ChangeButtonSize(119f, 120f);
        ChangeButtonColor(textColor);
        MakeOther(ButtonClickCallBack);

        // The panel it opens closes on any other release; its own button must not count as one.
        GameObject.Tag = FontSettingView.DismissButtonTag;
    }

    public void CreateColorPickerButton(Action ButtonClickCallBack)
    {
        MakeOther(ButtonClickCallBack);
        Transform.SetAsFirstSibling();
    }

    /// <summary>A stage item's button: backgrounds show on the back picture, texts come from the text atlas.</summary>
    public void CreateItemPartButton(FriendType friendType, ItemPart itemPart, Action IfNotHaveCallBack, Action ButtonClickCallBack)
    {
        GameObject.SetActive(true);
        text.Value = itemPart.itemSeq;
        switch (friendType)
        {
            case FriendType.BG:
                SetbuttonBackImage();
                ChangeButtonBackImage(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, itemPart.typeSeq));
                UnsetButtonImage();
                break;
            case FriendType.Text:
                SetButtonImage();
                ChangeButtonImage(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllTextAtlas, itemPart.typeSeq));
                UnsetbuttonBackImage();
                break;
            default:
                SetButtonImage();
                ChangeButtonImage(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, itemPart.typeSeq));
                UnsetbuttonBackImage();
                break;
        }

        SetButtonClick(() => (isLock ? IfNotHaveCallBack : ButtonClickCallBack)());
        OnThisButtonClick = ButtonClickCallBack;
    }

    /// <summary>Stores the lock state and type and shows the one badge (and dimming) they call for.</summary>
    public void ChangeItemTypeImage(bool isLock, ItemType itemType)
    {
        SetIsLock(isLock);
        SetItemType(itemType);
        adItemLockObj.SetActive(false);
        storeItemLockObj.SetActive(false);
        spItemLockObj.SetActive(false);
        wheelItemLockObj.SetActive(false);
        closetItemObj.SetActive(false);
        UnSetDeem();
        switch (itemType)
        {
            case ItemType.adItem when isLock:
                adItemLockObj.SetActive(true);
                SetDeem();
                break;
            case ItemType.storeItem:
                storeItemLockObj.SetActive(true);
                storeItemLockImage.Sprite = isLock
                    ? AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, "btn_secret_n")
                    : AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, "btn_secret_p");
                if (isLock)
                {
                    SetDeem();
                }

                break;
            case ItemType.spItem when isLock:
                spItemLockObj.SetActive(true);
                SetDeem();
                break;
            case ItemType.wheelItem when isLock:
                wheelItemLockObj.SetActive(true);
                SetDeem();
                break;
        }
    }

    public void SetButtonImage() => itemTypeButtonUI.SetActive(true);

    public void UnsetButtonImage() => itemTypeButtonUI.SetActive(false);

    public void SetbuttonBackImage() => itemTypeButtonBackUI.SetActive(true);

    public void UnsetbuttonBackImage() => itemTypeButtonBackUI.SetActive(false);

    public void ChangeButtonImage(Sprite? sprite) => buttonImage.Sprite = sprite;

    public void ChangeButtonColor(Color color) => buttonImage.Color = color;

    /// <summary>The size of the front picture.</summary>
    public void ChangeButtonSize(float x, float y) => buttonImage.RectTransform.SetSize(new Vector2(x, y));

    public void ChangeButtonAlpha(float alpha) => buttonImage.Color = buttonImage.Color.WithAlpha(alpha);

    public void ChangeButtonBackImage(Sprite? sprite) => buttonBackImage.Sprite = sprite;

    public void ChangeButtonBackUIColor(Color color) => buttonBackImage.Color = color;

    public void ChangeButtonBackAlpha(float alpha) => buttonBackImage.Color = buttonBackImage.Color.WithAlpha(alpha);

    public void SetDeem() => deemObject.SetActive(true);

    public void UnSetDeem() => deemObject.SetActive(false);

    public void SetItemType(ItemType itemType) => thisItemType = itemType;

    public void SetIsLock(bool locked) => isLock = locked;

    /// <summary>Removes every click listener, then binds <paramref name="action"/>.</summary>
    public void SetButtonClick(Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    // The row's own buttons: no badge, no lock test, destroyed at the next build.
    private void MakeOther(Action ButtonClickCallBack)
    {
        GameObject.Tag = OtherButtonTag;
        text.Value = string.Empty;
        ChangeItemTypeImage(false, ItemType.nomalItem);
        SetButtonClick(ButtonClickCallBack);
        OnThisButtonClick = ButtonClickCallBack;
    }
}
