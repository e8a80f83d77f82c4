namespace TolviDressUp.Game;

/// <summary>One quest with the player's progress.</summary>
public sealed class Quest(string seq, int progressMax, string title)
{
    public string seq = seq;
    public int progressMax = progressMax;
    public int progressNow;

    /// <summary>1 once the quest's reward has been collected.</summary>
    public int state;

    public string title = title;
}
