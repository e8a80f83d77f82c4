namespace TolviDressUp.Content.Catalogues;

/// <summary>An item as the catalogues name it: a seq name ("item_seq", "hair_seq", "order_seq" …) and the code it gives.</summary>
public sealed record ItemReference(string SeqName, string Code)
{
    public override string ToString() => $"{SeqName}={Code}";
}
