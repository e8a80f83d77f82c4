using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The editor's screen over its canvas: the top bar (save, reset and the store on the left, the free coins and
/// the coin counter on the right, the settings between them) under the banner, the closet, daily, collection,
/// quest, fortune wheel and gift buttons down the right edge, the more-games button opposite the slide button,
/// the dice (with the open menu's small lock on its corner) beside the more-games button, moving into the colour
/// panel's header while that is open, the colour panel, and the bottom tool bar with the part menus, the part row
/// and the slide buttons. The input blocker of the first frame lies over everything.
/// </summary>
public static class MakingLayout
{
    public const float TopBarHeight = 150f;

    /// <summary>Design pixels (from the top left) of the tool buttons' centres.</summary>
    public static readonly Vector2 SaveButtonAt = new(90f, 90f);
    public static readonly Vector2 ResetButtonAt = new(230f, 90f);
    public static readonly Vector2 StoreButtonAt = new(370f, 90f);
    public static readonly Vector2 FreeCoinsButtonAt = ToolButtonLayout.FreeCoinsButtonAt;
    public static readonly Vector2 SettingButtonAt = new(510f, 90f);
    public static readonly Vector2 SlideButtonAt = new(990f, 1920f - PartMenusLayout.PanelHeight - 80f);
    public static readonly Vector2 MoreGameButtonAt = SlideButtonAt with { X = 90f };

    /// <summary>The dice beside the more-games button; while the colour panel is open, in the middle of its header.</summary>
    public static readonly Vector2 DiceButtonAt = SlideButtonAt with { X = 230f };
    public static readonly Vector2 DiceDockedAt = new(ColourPanelLayout.ColumnX, 370f);

    /// <summary>The small lock of the open menu on the dice's lower right corner, and the lock mark on a locked menu's tile.</summary>
    public static readonly Vector2 OutfitLockOffset = new(-6f, 6f);

    /// <summary>The lock while the dice is docked: beside its lower right, inside the header above the swatches.</summary>
    public static readonly Vector2 OutfitLockDockedOffset = new(20f, 30f);
    public const float OutfitLockButtonSize = 66f;
    public static readonly Vector2 LockBadgeSize = new(56f, 56f);
    public static readonly Vector2 LockBadgeOffset = new(26f, -26f);

    /// <summary>
    /// The closet, daily, collection, quest, fortune wheel and gift buttons, in a column down the right edge under
    /// the coin counter; the gift, which shows only while a gift waits, comes last.
    /// </summary>
    public static readonly Vector2 ClosetButtonAt = ToolButtonLayout.SideButtonAt(0);
    public static readonly Vector2 DailyButtonAt = ToolButtonLayout.SideButtonAt(1);
    public static readonly Vector2 CollectionButtonAt = ToolButtonLayout.SideButtonAt(2);
    public static readonly Vector2 QuestButtonAt = ToolButtonLayout.SideButtonAt(3);
    public static readonly Vector2 WheelButtonAt = ToolButtonLayout.SideButtonAt(4);
    public static readonly Vector2 GiftButtonAt = ToolButtonLayout.SideButtonAt(5);

    /// <summary>The ring round the wheel button that refills as the wheel cools down, and the countdown on its lower edge.</summary>
    public static readonly Vector2 WheelRingSize = new(130f, 130f);
    public static readonly Vector2 WheelCountdownSize = new(110f, 42f);
    public static readonly Vector2 WheelCountdownAt = new(0f, -38f);

    /// <summary>Builds the screen; returns the gift button, which shows only while a gift waits.</summary>
    public static GameObject Build(World world, MakingCanvas making, ColorView colorView, GameObject friend, PartButtonQueues queues, SharedPanels panels)
    {
        var canvas = making.Transform;
        var bottom = UiBuilder.Stretched(world, "BottomToolBar", canvas);
        var row = PartMenusLayout.Build(world, bottom, making.charPartSetting, making, making, queues);
        making.partButtonRow = row;
        SlideButtons(world, bottom, friend, colorView);

        var top = UiBuilder.Stretched(world, "TopArea", canvas);
        making.bannerChangeTransforms.Add(top);
        var bar = UiBuilder.Element(world, "TopBar", top, new Vector2(0.5f, 1f), new Vector2(1080f, TopBarHeight), new Vector2(0f, -TopBarHeight / 2f));
        ToolButtonLayout.RoundButtonAt(world, bar, "SaveButton", "btn_save", SaveButtonAt).OnClick.AddListener(making.SaveButtonClick);
        ToolButtonLayout.RoundButtonAt(world, bar, "ResetButton", "btn_clear", ResetButtonAt).OnClick.AddListener(making.OnClearButtonClick);
        ToolButtonLayout.RoundButtonAt(world, bar, "StoreButton", "btn_store", StoreButtonAt).OnClick.AddListener(making.OnStoreButtonClick);
        ToolButtonLayout.RoundButtonAt(world, bar, "SettingButton", "btn_setting", SettingButtonAt).OnClick.AddListener(making.OnSettingClick);
        ToolButtonLayout.RoundButtonAt(world, bar, "FreeCoinsButton", "btn_freecoin", FreeCoinsButtonAt).OnClick.AddListener(panels.FreeCoins.OnADButtonClick);
        ToolButtonLayout.RoundButtonAt(world, top, "ClosetButton", "btn_closet", ClosetButtonAt).OnClick.AddListener(making.OnClosetClick);
        ToolButtonLayout.RoundButtonAt(world, top, "DailyButton", "btn_daily", DailyButtonAt).OnClick.AddListener(making.OnDailyClick);
        var gift = ToolButtonLayout.RoundButtonAt(world, top, "GiftButton", "btn_gift", GiftButtonAt);
        gift.OnClick.AddListener(making.ClickGift);
        gift.GameObject.SetActive(false);
        making.coinText = ToolButtonLayout.CoinCounter(world, bar);
        ToolButtonLayout.CollectionButton(world, top, CollectionButtonAt, panels.Collections.collectionPanel);
        var quest = ToolButtonLayout.RoundButtonAt(world, top, "QuestButton", "btn_quest", QuestButtonAt);
        quest.OnClick.AddListener(making.OnQuestClick);
        NewBadgeLayout.AddBadge(world, quest.Transform, DressUpNewManager.Type.Quest);
        WheelButton(world, top, panels.Wheel);

        // The colour panel fills the left column down to the tool bar when it is open.
        var moreGames = ToolButtonLayout.RoundButtonAt(world, (RectTransform)canvas, "MoreGameButton", "btn_moregame", MoreGameButtonAt);
        moreGames.OnClick.AddListener(making.OnMoreGameClick);
        colorView.coveredControls.Add(moreGames.GameObject);
        DiceButtons(world, (RectTransform)canvas, making, row, colorView);

        var blocker = UiBuilder.Stretched(world, "DontTouchPanel", canvas);
        UiBuilder.Image(blocker, null, Color.Clear);
        making.dontTouchPanel = blocker.GameObject;
        return gift.GameObject;
    }

    private static void DiceButtons(World world, RectTransform canvas, MakingCanvas making, PartButtonRow row, ColorView colorView)
    {
        var dice = ToolButtonLayout.RoundButtonAt(world, canvas, "DiceButton", "btn_dice", DiceButtonAt);
        var diceRect = (RectTransform)dice.Transform;
        dice.GameObject.AddComponent<DiceHoldUI>(d =>
        {
            d.button = dice;
            d.onTap = making.OnDiceClick;
            d.onHold = making.OnDiceHold;
        });
        var lockRect = UiBuilder.Element(world, "OutfitLockButton", diceRect, new Vector2(1f, 0f), new Vector2(OutfitLockButtonSize, OutfitLockButtonSize), OutfitLockOffset);
        dice.GameObject.AddComponent<DiceDock>(d =>
        {
            d.colorView = colorView.GameObject;
            d.restAt = diceRect.AnchoredPosition;
            d.dockedAt = new Vector2(DiceDockedAt.X, -DiceDockedAt.Y);
            d.lockRect = lockRect;
            d.lockRestAt = lockRect.AnchoredPosition;
            d.lockDockedAt = OutfitLockDockedOffset;
        });

        var lockImage = UiBuilder.Image(lockRect, "btn_lock_off_n");
        var lockButton = lockRect.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = lockImage;
            b.NormalSprite = lockImage.Sprite;
            b.PressedSprite = InterfaceSprites.Get(world, "btn_lock_off_p");
        });
        lockButton.OnClick.AddListener(making.OnOutfitLockClick);
        making.outfitLocks = new OutfitLocks(world.Preferences);
        making.outfitLockView = dice.GameObject.AddComponent<OutfitLockView>(v =>
        {
            v.locks = making.outfitLocks;
            v.lockButton = lockButton;
            v.freeLook = (lockButton.NormalSprite, lockButton.PressedSprite);
            v.lockedLook = (InterfaceSprites.Get(world, "btn_lock_on_n"), InterfaceSprites.Get(world, "btn_lock_on_p"));
            v.menuContent = row.menuContent;
        });
    }

    /// <summary>Gives every menu tile its lock mark, hidden until the menu's kind is locked against the dice.</summary>
    public static void AddLockBadges(World world, Transform menuContent)
    {
        foreach (var tile in menuContent.Children.OfType<RectTransform>())
        {
            var badge = UiBuilder.Element(world, OutfitLockView.BadgeName, tile, new Vector2(0f, 1f), LockBadgeSize, LockBadgeOffset);
            UiBuilder.Image(badge, "btn_lock_on_n").RaycastTarget = false;
            badge.GameObject.SetActive(false);
        }
    }

    private static void WheelButton(World world, RectTransform top, FortuneWheelView wheel)
    {
        var button = ToolButtonLayout.RoundButtonAt(world, top, "WheelButton", "btn_wheel", WheelButtonAt);
        var rect = (RectTransform)button.Transform;
        var ring = UiBuilder.Image(UiBuilder.Element(world, "CooldownRing", rect, new Vector2(0.5f, 0.5f), WheelRingSize), "wheel_ring");
        ring.Type = ImageType.Filled;
        ring.RaycastTarget = false;
        var pill = UiBuilder.Element(world, "Countdown", rect, new Vector2(0.5f, 0.5f), WheelCountdownSize, WheelCountdownAt);
        UiBuilder.Image(pill, "input_bg").RaycastTarget = false;
        var text = UiBuilder.Label(UiBuilder.Stretched(world, "Label", pill), string.Empty, 26);
        var ui = button.GameObject.AddComponent<FortuneWheelButtonUI>(f =>
        {
            f.coolDownImage = ring;
            f.secontText = text;
            f.FortuneWheelPanel = wheel;
        });
        button.OnClick.AddListener(ui.OnFortuneWheelClick);
    }

    private static void SlideButtons(World world, RectTransform bottom, GameObject friend, ColorView colorView)
    {
        var (slide, down, up) = ToolButtonLayout.SlideButtons(world, bottom, SlideButtonAt);
        slide.friend = friend;
        slide.colorView = colorView;
        down.OnClick.AddListener(() => slide.OnUpDownButtonClick(false));
        up.OnClick.AddListener(() => slide.OnUpDownButtonClick(true));
    }
}
