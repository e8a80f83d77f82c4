namespace TolviDressUp.Game;

/// <summary>The clock of the daily reward.</summary>
public sealed partial class InGameManager
{
    /// <summary>The local clock with its offset from UTC, so a change of time zone is seen as one.</summary>
    public Func<DateTimeOffset> zonedClock = () => DateTimeOffset.Now;
}
