namespace TolviDressUp.Game;

/// <summary>One store bundle: its price, product, what it removes and the items it grants.</summary>
public sealed class Bundle
{
    public int bundleSeq;
    public int coin;
    public int cash;
    public string productId = string.Empty;
    public bool rmWaterMark;
    public bool rmAD;
    public List<UserHave> listBundleItem = [];
}
