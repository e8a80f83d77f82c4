/*
 * Builds the daily reward popup and wires its taps. Build makes the card and message first, then
 * the view that holds them, then one button per calendar day, each made by DayButton at the place
 * DayAt works out. The view has to exist before the buttons, because their click handlers call it
 * and its dayButtons list collects them. Nothing here decides which day is due; the view only
 * receives the reward data, sprites and three colours.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The daily strip (hidden): seven day buttons in two rows, four and three, and the message under them.</summary>
public static class DailyRewardLayout
{
    public static readonly Vector2 CardAt = new(540f, 960f);
    public static readonly Vector2 CardSize = new(1000f, 900f);
    public static readonly Vector2 DaySize = new(210f, 270f);

    private const float Gap = 20f;
    /// <summary>
    /// Distance from the card's top to the upper edge of the first row, not to its centre; DayAt
    /// adds half a button height.
    /// </summary>
    private const float FirstRowFromTop = 190f;

    private static readonly Color Today = Color.FromBytes(255, 214, 224);
    private static readonly Color Taken = Color.FromBytes(222, 214, 222);
    private static readonly Color Later = Color.White;
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static DailyRewardView Build(World world, Transform parent, DailyReward daily)
    {
        var (screen, card, close) = PopupCardLayout.Build(world, parent, "DailyRewardView", CardAt, CardSize, StringInfo.DailyTitle);
        var message = PopupCardLayout.Caption(world, "Message", card, new Vector2(0.5f, 0f), new Vector2(880f, 130f), new Vector2(0f, 100f), StringInfo.DailyMessage, 48);
        var view = screen.GameObject.AddComponent<DailyRewardView>(v =>
        {
            v.daily = daily;
            v.message = message;
            v.coinSprite = InterfaceSprites.Get(world, "coin_big");
            v.lastDaySprite = InterfaceSprites.Get(world, "gift_box");
            v.todayColor = Today;
            v.takenColor = Taken;
            v.laterColor = Later;
            v.popup = card.GameObject;
        });
        for (var day = 1; day <= DailyRewardCalendar.Days; day++)
        {
            var button = DayButton(world, card, day);
            // The button variable is declared inside the loop, so each handler keeps its own day's
            // button instead of sharing the last one.
            button.thisButton.OnClick.AddListener(() => view.OnDayClick(button));
            // Added in day order, so index 0 holds day 1.
            view.dayButtons.Add(button);
        }

        close.OnClick.AddListener(view.OnCloseClick);
        return view;
    }

    /// <summary>Where day <paramref name="day"/> (from 1) sits: four in the first row, three centred in the second.</summary>
    public static Vector2 DayAt(int day)
    {
        // Expects days 1 to 7 and clamps nothing: day 8 would get column 3 of the second row,
        // centred at x 960, and stick out past the 1000-wide card.
        var row = day <= 4 ? 0 : 1;
        var inRow = row == 0 ? 4 : 3;
        var column = row == 0 ? day - 1 : day - 5;
        var width = (inRow * DaySize.X) + ((inRow - 1) * Gap);
        // Centres the row, then steps to the button's middle. Day 1: the row is 900 wide, so 50 +
        // 0 + 105 = 155. Day 5: the row is 670 wide, so 165 + 0 + 105 = 270.
        var x = ((CardSize.X - width) / 2f) + (column * (DaySize.X + Gap)) + (DaySize.X / 2f);
        var y = FirstRowFromTop + (DaySize.Y / 2f) + (row * (DaySize.Y + Gap));
        return new Vector2(x, y);
    }

    private static DailyButtonUI DayButton(World world, RectTransform card, int day)
    {
        var at = DayAt(day);
        // DayAt counts y downwards from the card's top, while anchored positions grow upwards,
        // hence the minus sign.
        var rect = UiBuilder.Element(world, $"Day{day}", card, TopLeft, DaySize, new Vector2(at.X, -at.Y));
        var image = UiBuilder.Image(rect, "daily_box");
        var button = rect.GameObject.AddComponent<Button>(b => b.TargetGraphic = image);
        var dayText = PopupCardLayout.Caption(world, "Day", rect, new Vector2(0.5f, 1f), new Vector2(DaySize.X - 30f, 60f), new Vector2(0f, -44f), string.Empty, 40);
        var reward = UiBuilder.Element(world, "Reward", rect, Centre, new Vector2(110f, 110f), new Vector2(0f, 0f));
        var rewardImage = UiBuilder.Picture(reward);
        var coins = UiBuilder.Element(world, "Coins", rect, new Vector2(0.5f, 0f), new Vector2(DaySize.X - 30f, 56f), new Vector2(0f, 44f));
        var coinText = PopupCardLayout.Fitted(UiBuilder.Label(coins, string.Empty, 44), 24, 44);
        var check = UiBuilder.Element(world, "Check", rect, Centre, new Vector2(150f, 150f));
        // The mark lies over the middle of the button, so it is kept out of hit testing and taps
        // there still reach the button.
        UiBuilder.Image(check, "daily_check").RaycastTarget = false;
        return rect.GameObject.AddComponent<DailyButtonUI>(b =>
        {
            b.thisButton = button;
            b.thisImage = image;
            b.checkObj = check.GameObject;
            b.rewardImage = rewardImage;
            b.dayText = dayText;
            b.coinText = coinText;
        });
    }
}
