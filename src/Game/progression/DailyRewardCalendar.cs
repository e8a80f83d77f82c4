namespace TolviDressUp.Game;

/// <summary>
/// When the daily reward opens again, and for which day of the seven-day strip. A new calendar day must have begun
/// both by the clock the last reward was paid by and by the clock now, so neither setting the clock back nor
/// moving it to another time zone opens a second reward on one day.
/// </summary>
public static class DailyRewardCalendar
{
    public const int Days = 7;

    public static bool IsNewDay(DateTimeOffset? paidAt, DateTimeOffset now) =>
        paidAt is not { } paid || (now.ToOffset(paid.Offset).Date > paid.Date && now.Date > paid.ToOffset(now.Offset).Date);

    /// <summary>The strip's day after <paramref name="dayCount"/> days were paid: 1 to 7, then 1 again.</summary>
    public static int NextDay(int dayCount) => (Math.Max(dayCount, 0) % Days) + 1;

    /// <summary>The strip's day that was paid last, 1 to 7.</summary>
    public static int PaidDay(int dayCount) => NextDay(dayCount - 1);
}
