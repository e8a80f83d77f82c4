namespace TolviDressUp.Game;

/// <summary>Where a part is drawn on the design canvas and what comes with it (link, body, hand, item type, wheel weight).</summary>
public sealed class CharPartItemPos(string itemSeq, int x, int y, string link, string body, string hand, string itemType)
{
    public string itemSeq = itemSeq;
    public int x = x;
    public int y = y;
    public string link = link;
    public string body = body;
    public string hand = hand;
    public string itemType = itemType;

    /// <summary>How often the fortune wheel stops on the part; 0 unless it is a wheel item.</summary>
    public int wheelWeight;
}
