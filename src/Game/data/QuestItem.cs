namespace TolviDressUp.Game;

/// <summary>One reward part of a quest.</summary>
public sealed class QuestItem(string itemSeq, string questSeq)
{
    public string itemSeq = itemSeq;
    public string questSeq = questSeq;
}
