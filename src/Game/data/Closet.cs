namespace TolviDressUp.Game;

/// <summary>One closet (outfit set) with the advertisements watched for it.</summary>
public sealed class Closet(string seq, int adCount, int type, string productName, string andProductId, string iOSProductId)
{
    public string seq = seq;
    public int adCount = adCount;
    public int viewAdCount;
    public int type = type;
    public string productName = productName;
    public string andProductId = andProductId;
    public string iOSProductId = iOSProductId;

    /// <summary>Enough advertisements have been watched to own the closet.</summary>
    public bool IsHave => viewAdCount >= adCount;
}
