namespace TolviDressUp.Game;

/// <summary>One part of a closet.</summary>
public sealed class ClosetItem(string itemSeq, string closetSeq)
{
    public string itemSeq = itemSeq;
    public string closetSeq = closetSeq;
}
