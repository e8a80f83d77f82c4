namespace TolviDressUp.Game;

/// <summary>One stage item of an object group: its number, the group's key name, its type code and item type.</summary>
public sealed class ItemPart(string itemSeq, string seqName, string typeSeq, int itemType)
{
    public string itemSeq = itemSeq;
    public string seqName = seqName;
    public string typeSeq = typeSeq;
    public int itemType = itemType;
}
