namespace TolviDressUp.Game;

/// <summary>One stage item of an object group: its number, the group's key name, its type code, item type and wheel weight.</summary>
public sealed class ItemPart(string itemSeq, string seqName, string typeSeq, int itemType)
{
    public string itemSeq = itemSeq;
    public string seqName = seqName;
    public string typeSeq = typeSeq;
    public int itemType = itemType;

    /// <summary>How often the fortune wheel stops on the item; 0 unless it is a wheel item.</summary>
    public int wheelWeight;
}
