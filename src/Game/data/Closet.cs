using System.Globalization;
using TolviDressUp.Engine;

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

    public int RemainAdCount => Math.Max(adCount - viewAdCount, 0);

    /// <summary>The outfit's picture; none when the closet number is not a number or the picture is not packed.</summary>
    public Sprite? Preview =>
        int.TryParse(seq, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? AtlasInfo.GetAtlasNotNumbering(AtlasInfo.ClothAtlas, $"cloth_{number:D3}")
            : null;

    /// <summary>Counts one more advertisement, never past the number needed.</summary>
    public void ViewAd() => viewAdCount = Math.Min(viewAdCount + 1, adCount);

    public void ResetAd() => viewAdCount = 0;

    public void MaxViewAd() => viewAdCount = adCount;
}
