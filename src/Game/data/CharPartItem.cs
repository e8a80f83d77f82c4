namespace TolviDressUp.Game;

/// <summary>One part of the catalogue: its code, kind, layer, sprite number and the sprite's name in the parts atlas.</summary>
public sealed class CharPartItem
{
    public string seq;
    public KindType kind;
    public OrderType order;
    public int spNum;
    public string spriteName;

    public CharPartItem(string seq, int spNum, KindType kind, OrderType order)
    {
        this.seq = seq;
        this.kind = kind;
        this.order = order;
        this.spNum = spNum;
        spriteName = OrderUtil.EnumToString(order) + "_" + ParseItemSeq.numToD3(spNum);
    }

    public override string ToString() => $"{seq} ({spriteName})";
}
