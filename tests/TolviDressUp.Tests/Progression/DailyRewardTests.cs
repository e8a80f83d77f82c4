/*
 * Checks that the daily reward strip pays one day's coins per calendar day, and tests the date
 * rule behind that without an editor. Each editor test goes through Open, which starts a harness
 * on the test's temporary folder with a fixed clock, so opening twice in one test acts as a
 * restart over the same saved data. Taps go through EditorPlayer, and balances are read back from
 * the store. The game managers are reached through static instances, so the class joins the shared
 * singleton collection, whose tests xUnit does not run in parallel.
 */
using System.Globalization;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Editor.Support;
using TolviDressUp.Tests.Engine.Support;
using TolviDressUp.Tests.Game;

namespace TolviDressUp.Tests.Progression;

/// <summary>The daily strip in the real editor, over restarts and a moving clock, and its calendar rule.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class DailyRewardTests : IDisposable
{
    /// <summary>
    /// Nine in the morning at +09:00 leaves fifteen hours of the same date, so a restart fourteen
    /// hours later still falls on 1 March.
    /// </summary>
    private static readonly DateTimeOffset Morning = new(2026, 3, 1, 9, 0, 0, TimeSpan.FromHours(9));

    /// <summary>
    /// Shared by all editors a test opens; this is what carries the saved day count and coins over
    /// a restart.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A day is new only if the date has moved on both in the offset of the payment and in the
    /// offset of now. In the fifth row, 15:30 UTC is already 00:30 on 2 March at +09:00, but in UTC
    /// the payment was made at 14:00 on the same 1 March, so the strip stays shut. The last row is
    /// only 22 hours later, across an offset change, yet the date differs by both clocks and it
    /// opens.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01T09:00:00+09:00", "2026-03-01T23:59:00+09:00", false)]
    [InlineData("2026-03-01T09:00:00+09:00", "2026-03-02T00:01:00+09:00", true)]
    [InlineData("2026-03-01T09:00:00+09:00", "2026-02-27T10:00:00+09:00", false)]
    [InlineData("2026-03-01T23:00:00+00:00", "2026-03-02T08:30:00+09:00", false)]
    [InlineData("2026-03-01T23:00:00+09:00", "2026-03-01T15:30:00+00:00", false)]
    [InlineData("2026-03-01T23:00:00+09:00", "2026-03-02T00:10:00+00:00", true)]
    [InlineData("2026-03-28T10:00:00+01:00", "2026-03-29T09:00:00+02:00", true)]
    public void ANewRewardNeedsANewCalendarDayByTheClockItWasPaidByAndByTheClockNow(string paid, string now, bool open)
    {
        Assert.Equal(open, DailyRewardCalendar.IsNewDay(Parse(paid), Parse(now)));
        // With no earlier payment there is nothing to compare, so the day counts as new whatever
        // the clock says.
        Assert.True(DailyRewardCalendar.IsNewDay(null, Parse(now)));
    }

    /// <summary>
    /// The argument is the number of days taken so far, and the result runs from 1 to 7: 13 taken
    /// is one full strip and six days, so day 7 is next. A negative count must give day 1, which a
    /// bare remainder plus one would not, since -3 % 7 is -3 in C#.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(6, 7)]
    [InlineData(7, 1)]
    [InlineData(13, 7)]
    [InlineData(-3, 1)]
    public void TheStripGoesFromDayOneToSevenAndStartsAgain(int dayCount, int next) =>
        Assert.Equal(next, DailyRewardCalendar.NextDay(dayCount));

    [Fact]
    public void TheFirstRunOpensTheStripByItselfOnDayOneWhichPaysItsCoinsOnceAndOtherDaysPayNothing()
    {
        using var editor = Open(Morning);
        var player = new EditorPlayer(editor);
        var view = editor.Canvas.dailyRewardView!;

        Assert.True(view.IsOpen);
        Assert.Equal([true, false, false, false, false, false, false], view.dayButtons.Select(b => b.canReward));
        Assert.Equal("Day 1", view.dayButtons[0].dayText.GetComponent<Text>()!.Value);
        var coins = Coins(editor);
        player.Tap(view.dayButtons[1].thisButton);
        // Day 2 is visible but not yet payable, so the balance must be unchanged before day 1 is
        // tapped.
        Assert.Equal(coins, Coins(editor));

        player.Tap(view.dayButtons[0].thisButton);

        Assert.Equal(coins + ObjectInfo.DAILY_REWARDS[0], Coins(editor));
        Assert.Equal((coins + ObjectInfo.DAILY_REWARDS[0]).ToString(CultureInfo.InvariantCulture), editor.Canvas.coinText!.Value);
        // Passes only when exactly one coin flight is still alive, so a payment that started its
        // effect twice fails here.
        Assert.Single(InGameManager.Instance!.nowEffects[InGameManager.CoinFlyEffect], e => e.GameObject.IsAlive);
        Assert.Equal(Checks(1), view.dayButtons.Select(b => b.checkObj.ActiveSelf));
        Assert.All(view.dayButtons, b => Assert.False(b.canReward));
        Assert.Equal(editor.Game.World.Localization.Localize("Daily.Tomorrow"), view.message.GetComponent<Text>()!.Value);
        // The second tap on the same button shows that payment depends on the day being open, not
        // on the button being there.
        player.Tap(view.dayButtons[0].thisButton);
        Assert.Equal(coins + ObjectInfo.DAILY_REWARDS[0], Coins(editor));
        // The count has to be on disk already while the editor runs, because a restart has only
        // the file to go by.
        Assert.Contains("day_count=\"1\"", File.ReadAllText(UserFile(editor)), StringComparison.Ordinal);
    }

    [Fact]
    public void ARestartOnTheSameDayShowsItTakenAndTheNextDayOpensTheStripOnDayTwo()
    {
        var coins = TakeTheFirstDay();

        // 23:00 on the day of the payment. The strip has nothing to pay and so does not open by
        // itself; the test opens it with the button to see what it shows.
        using (var editor = Open(Morning.AddHours(14)))
        {
            var view = editor.Canvas.dailyRewardView!;
            Assert.False(view.IsOpen);
            var player = new EditorPlayer(editor);
            player.Tap(editor.Canvas.Transform, "TopArea/DailyButton");

            Assert.Equal(Checks(1), view.dayButtons.Select(b => b.checkObj.ActiveSelf));
            player.Tap(view.dayButtons[0].thisButton);
            player.Tap(view.dayButtons[1].thisButton);
            Assert.Equal(coins, Coins(editor));
        }

        // Exactly one day on, the strip opens by itself again and offers day 2, not day 1, because
        // the count was read back from the folder.
        using (var editor = Open(Morning.AddDays(1)))
        {
            var view = editor.Canvas.dailyRewardView!;
            Assert.True(view.IsOpen);
            Assert.True(view.dayButtons[1].canReward);
            var player = new EditorPlayer(editor);
            player.Tap(view.dayButtons[1].thisButton);
            Assert.Equal(coins + ObjectInfo.DAILY_REWARDS[1], Coins(editor));
            Assert.Equal(Checks(2), view.dayButtons.Select(b => b.checkObj.ActiveSelf));
        }
    }

    // Set back two days; moved far east, where it is the next date already; moved west, where it is the day before.
    [Theory]
    [InlineData(-48, 9)]
    [InlineData(14, 14)]
    [InlineData(2, -10)]
    public void AClockSetBackOrMovedToAnotherTimeZoneRefusesASecondPaymentAfterARestart(int hoursLater, int zoneNow)
    {
        var coins = TakeTheFirstDay();

        // AddHours moves the instant and ToOffset only changes the zone it is read in. For 14 and
        // +14 the instant is 23:00 on 1 March at +09:00, which reads 04:00 on 2 March; for 2 and
        // -10 it reads 16:00 on 28 February. In neither case have both clocks moved on to a new
        // date.
        using var later = Open(Morning.AddHours(hoursLater).ToOffset(TimeSpan.FromHours(zoneNow)));
        var view = later.Canvas.dailyRewardView!;
        Assert.False(view.IsOpen);
        var again = new EditorPlayer(later);
        again.Tap(later.Canvas.Transform, "TopArea/DailyButton");
        Assert.All(view.dayButtons, b => Assert.False(b.canReward));
        again.Tap(view.dayButtons[0].thisButton);
        again.Tap(view.dayButtons[1].thisButton);

        Assert.Equal(coins, Coins(later));
    }

    [Fact]
    public void AfterDaySevenTheStripStartsAgainAtDayOne()
    {
        using var editor = Open(Morning);
        var player = new EditorPlayer(editor);
        var view = editor.Canvas.dailyRewardView!;
        var coins = Coins(editor);
        var paid = new List<int>();
        // The strip opened by itself on this first run; closing it lets each round of the loop
        // start the same way, from the button.
        player.Tap(view.Transform, "Card/Close");

        for (var day = 0; day < 8; day++)
        {
            // The lambda captures the loop variable itself, not its value, so the clock follows
            // the counter. After the loop the counter is 8, and the last opening below therefore
            // happens on the ninth morning.
            InGameManager.Instance!.zonedClock = () => Morning.AddDays(day);
            player.Tap(editor.Canvas.Transform, "TopArea/DailyButton");
            // Single also checks that exactly one day is payable each morning; none or two would
            // throw.
            var today = view.dayButtons.Single(b => b.canReward);
            player.Tap(today.thisButton);
            paid.Add(today.Day);
            player.Tap(view.Transform, "Card/Close");
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1], paid);
        // Eight payments: the seven of a full strip, plus day one of the next.
        Assert.Equal(coins + ObjectInfo.DAILY_REWARDS.Sum() + ObjectInfo.DAILY_REWARDS[0], Coins(editor));
        player.Tap(editor.Canvas.Transform, "TopArea/DailyButton");
        // Eight days are taken by now, but the marks start over with the strip, so only the first
        // button is checked.
        Assert.Equal(Checks(1), view.dayButtons.Select(b => b.checkObj.ActiveSelf));
    }

    // A first run in the morning that takes day 1 from the strip it opens with; the coins after it.
    private int TakeTheFirstDay()
    {
        // The balance is read before the editor is disposed on return, so the caller can open the
        // same folder again as a restart.
        using var editor = Open(Morning);
        var player = new EditorPlayer(editor);
        player.Tap(editor.Canvas.dailyRewardView!.dayButtons[0].thisButton);
        return Coins(editor);
    }

    private static DateTimeOffset Parse(string text) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// One flag per button in day order: Checks(2) is true, true and then five times false.
    /// </summary>
    private static bool[] Checks(int taken) => [.. Enumerable.Range(1, DailyRewardCalendar.Days).Select(d => d <= taken)];

    private static int Coins(EditorHarness editor) => editor.Store.LoadUserCoins(InGameManager.CoinSeq);

    private static string UserFile(EditorHarness editor) => Path.Combine(editor.Game.Host.Folders.DataFolder, "XML", "User.xml");

    /// <summary>
    /// The clock goes in after the harness has created the manager but before the editor opens,
    /// because the strip decides at opening whether to show itself. The clock stands still at the
    /// given time however many frames run.
    /// </summary>
    private EditorHarness Open(DateTimeOffset now)
    {
        var editor = new EditorHarness(folder.Path);
        InGameManager.Instance!.zonedClock = () => now;
        editor.OpenEditor(keepDailyStrip: true);
        return editor;
    }
}
