using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The start dates and the new-day flag.</summary>
public sealed partial class InGameManager
{
    private const string FirstDateTimeName = "FirstDateTime";
    private const string PrevDateTimeName = "PrevDateTime";
    private const string StartDateTimeName = "StartDateTime";

    /// <summary>Reads the previous start, decides whether this start is a new day and remembers this start for the next.</summary>
    public void SetDate()
    {
        var store = Store;
        var now = clock();
        if (string.IsNullOrEmpty(store.LoadUserDateTime(FirstDateTimeName)))
        {
            firstDateTime = UserDateTimeText.Format(now);
            store.SaveUserDateTime(FirstDateTimeName, firstDateTime);
            store.SaveUserDateTime(PrevDateTimeName, firstDateTime);
            store.SaveUserDateTime(StartDateTimeName, firstDateTime);
            getDailyReward = false;
            newToday = true;
            firstDay = true;
            store.SaveUserDayCount(0);
            Log.Info($"First start: {firstDateTime}");
            return;
        }

        firstDateTime = store.LoadUserDateTime(FirstDateTimeName);
        prevDateTime = store.LoadUserDateTime(PrevDateTimeName);
        startDateTime = UserDateTimeText.Format(now);
        if (getDailyReward)
        {
            CountDay(store, now);
        }
        else
        {
            newToday = true;
        }

        store.SaveUserDateTime(StartDateTimeName, startDateTime);
        store.SaveUserDateTime(PrevDateTimeName, startDateTime);
    }

    private void CountDay(XMLManager store, DateTime now)
    {
        if (!store.TryLoadUserDateTime(PrevDateTimeName, out var prev))
        {
            // A date that no longer reads (the machine's culture changed) counts as a new day, never as a stop.
            Log.Warning($"The previous start \"{prevDateTime}\" cannot be read; this start counts as a new day.");
            newToday = true;
            store.SaveUserDayCount(store.LoadUserDayCount() + 1);
            return;
        }

        if ((now - prev).Days < 1)
        {
            newToday = false;
            return;
        }

        newToday = true;
        store.SaveUserDayCount(store.LoadUserDayCount() + 1);
    }
}
