namespace TolviDressUp.Game;

/// <summary>Where a part is drawn on the design canvas and what comes with it (link, body, hand, item type).</summary>
public sealed class CharPartItemPos(string itemSeq, int x, int y, string link, string body, string hand, string itemType)
{
    public string itemSeq = itemSeq;
    public int x = x;
    public int y = y;
    public string link = link;
    public string body = body;
    public string hand = hand;
    public string itemType = itemType;
}
