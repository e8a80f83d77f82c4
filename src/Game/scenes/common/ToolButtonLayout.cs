using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The tool pieces the editor and the stage screens share: round icon buttons, the coin counter and the tool bar's slide buttons.</summary>
public static class ToolButtonLayout
{
    public const float RoundButton = 120f;

    /// <summary>The free-coins button's centre, just left of the coin counter.</summary>
    public static readonly Vector2 FreeCoinsButtonAt = new(645f, 90f);

    /// <summary>
    /// The centre of the <paramref name="index"/>-th round button of the column under the top bar's right end,
    /// clear of the coin counter above it and of the character; six fit above the editor's slide button even under the banner.
    /// </summary>
    public static Vector2 SideButtonAt(int index) => new(990f, 240f + (index * 130f));

    /// <summary>The button that opens the collection screen, with the check mark of a claim waiting there.</summary>
    public static RewardButtonUI CollectionButton(World world, RectTransform parent, Vector2 design, GameObject collectionPanel)
    {
        var button = RoundButtonAt(world, parent, "CollectionButton", "btn_collection", design);
        // Past the button's edge by less than the column's gap, clear of the button above.
        var check = UiBuilder.Element(world, "Check", (RectTransform)button.Transform, new Vector2(1f, 1f), new Vector2(60f, 60f), new Vector2(-22f, -22f));
        UiBuilder.Image(check, "icon_check").RaycastTarget = false;
        var reward = button.GameObject.AddComponent<RewardButtonUI>(r =>
        {
            r.rewardButtonImage = (Image)button.TargetGraphic!;
            r.checkImg = check.GameObject;
            r.collectionPanel = collectionPanel;
        });
        button.OnClick.AddListener(reward.OnCollectionButtonClick);
        return reward;
    }

    /// <summary>A round icon button centred at a design pixel (from the top left of its parent, which starts at the screen's).</summary>
    public static Button RoundButtonAt(World world, RectTransform parent, string name, string sprite, Vector2 design, float size = RoundButton)
    {
        var rect = UiBuilder.Element(world, name, parent, new Vector2(0f, 1f), new Vector2(size, size), new Vector2(design.X, -design.Y));
        var image = UiBuilder.Image(rect, sprite + "_n");
        return rect.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = image;
            b.NormalSprite = image.Sprite;
            b.PressedSprite = InterfaceSprites.Get(world, sprite + "_p");
        });
    }

    /// <summary>The coin counter on the right of a top bar, whose icon the coins of a reward fly to; returns its number.</summary>
    public static Text CoinCounter(World world, RectTransform bar)
    {
        var counter = UiBuilder.Element(world, "Coins", bar, new Vector2(1f, 0.5f), new Vector2(330f, 110f), new Vector2(-195f, 0f));
        UiBuilder.Image(counter, "coin_bar");
        var icon = UiBuilder.Element(world, "CoinIcon", counter, new Vector2(0f, 0.5f), new Vector2(96f, 96f), new Vector2(56f, 0f));
        UiBuilder.Image(icon, "btn_coin_n").RaycastTarget = false;
        icon.GameObject.AddComponent<CoinImgUI>();
        var label = UiBuilder.Element(world, "CoinText", counter, new Vector2(1f, 0.5f), new Vector2(210f, 90f), new Vector2(-125f, 0f));
        return UiBuilder.Label(label, "0", 52, TextAnchor.MiddleRight);
    }

    /// <summary>
    /// The down and up buttons at one place of the sliding tool bar and its slide component; the up button starts
    /// hidden. The caller binds the buttons, so a screen can react before the bar moves.
    /// </summary>
    public static (UpDownButtonUI Slide, Button Down, Button Up) SlideButtons(World world, RectTransform bottom, Vector2 design)
    {
        var down = RoundButtonAt(world, bottom, "DownButton", "btn_arrow_down", design);
        var up = RoundButtonAt(world, bottom, "UpButton", "btn_arrow_up", design);
        var slide = bottom.GameObject.AddComponent<UpDownButtonUI>(u =>
        {
            u.buttonUp = up.GameObject;
            u.buttonDown = down.GameObject;
            u.BottomToolBar = bottom.GameObject;
        });
        up.GameObject.SetActive(false);
        return (slide, down, up);
    }
}
