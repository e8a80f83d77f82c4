namespace TolviDressUp.Game;

/// <summary>
/// The daily reward: today's day of the strip, whether it is still to be taken, and taking it. The day counter
/// and the time of the last payment live in "User", beside the coins they pay.
/// </summary>
public sealed class DailyReward(XMLManager store, Func<DateTimeOffset> clock)
{
    public bool CanTake => DailyRewardCalendar.IsNewDay(LastPaid(), clock());

    /// <summary>The strip's day that is today's: the next one while it can be taken, the one taken otherwise.</summary>
    public int Today => CanTake ? DailyRewardCalendar.NextDay(store.LoadUserDayCount()) : DailyRewardCalendar.PaidDay(store.LoadUserDayCount());

    /// <summary>Whether a day of the strip was already taken in this round of seven.</summary>
    public bool IsTaken(int day) => day < Today || (day == Today && !CanTake);

    /// <summary>Takes today's reward: the coins it pays, or 0 when it was taken already.</summary>
    public int Take(Action<int> addCoins)
    {
        if (!CanTake)
        {
            return 0;
        }

        var day = Today;
        var coins = ObjectInfo.DAILY_REWARDS[day - 1];
        store.MarkUserDailyPaid(day, clock());
        addCoins(coins);
        return coins;
    }

    private DateTimeOffset? LastPaid() => store.TryLoadUserDailyPaid(out var paidAt) ? paidAt : null;
}
