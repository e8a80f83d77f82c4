namespace TolviDressUp.Game;

/// <summary>One item reference: a seq name saying what kind of thing is meant and the code of the thing.</summary>
public sealed class UserHave(string seqName, string itemSeq)
{
    public string seqName = seqName;

    public string itemSeq = itemSeq;

    public override string ToString() => $"{seqName}={itemSeq}";
}
