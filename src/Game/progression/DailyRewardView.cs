using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The daily strip: seven day buttons, the days taken in this round checked and today's lit while it can be
/// taken; a tap on it pays its coins, which fly to the coin counter.
/// </summary>
public sealed class DailyRewardView : PopupPanel
{
    public readonly List<DailyButtonUI> dayButtons = [];

    public DailyReward daily = null!;

    /// <summary>The message under the strip: come back every day, or come back tomorrow.</summary>
    public LocalizedText message = null!;

    public Sprite? coinSprite;

    /// <summary>The last day's picture, a bigger prize.</summary>
    public Sprite? lastDaySprite;

    public Color todayColor = Color.White;
    public Color takenColor = Color.White;
    public Color laterColor = Color.White;

    public void Show()
    {
        Open();
        Fill();
    }

    /// <summary>A day button: pays today's reward, once; any other day does nothing.</summary>
    public void OnDayClick(DailyButtonUI button)
    {
        if (TweenUtil.isTweening || !button.canReward)
        {
            return;
        }

        var game = InGameManager.Instance;
        if (daily.Take(coins => game?.AddCoins(coins)) > 0)
        {
            AudioManager.Inst?.PlaySFX(ADButtonUI.CoinSound);
            game?.StartEffect(InGameManager.CoinFlyEffect, InterfaceWorldPoint.Of(button.rewardImage.Transform, World.MainCamera));
        }

        Fill();
    }

    private void Fill()
    {
        var canTake = daily.CanTake;
        var today = daily.Today;
        for (var i = 0; i < dayButtons.Count; i++)
        {
            var button = dayButtons[i];
            var day = i + 1;
            button.SetDay(day, ObjectInfo.DAILY_REWARDS[i]);
            button.SetRewardImage(day == DailyRewardCalendar.Days ? lastDaySprite : coinSprite);
            var taken = daily.IsTaken(day);
            button.canReward = canTake && day == today;
            button.SetCheckObj(taken);
            button.SetThisButtonColor(button.canReward ? todayColor : taken ? takenColor : laterColor);
        }

        message.SetKey(canTake ? StringInfo.DailyMessage : StringInfo.DailyTomorrow);
    }
}
