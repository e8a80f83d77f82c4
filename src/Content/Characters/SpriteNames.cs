using System.Globalization;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Part sprite names ("Head_001") and the folders of the parts atlas they are found in.</summary>
public static class SpriteNames
{
    public static string Of(OrderType layer, int number) =>
        OrderUtil.EnumToString(layer) + "_" + number.ToString("D3", CultureInfo.InvariantCulture);

    /// <summary>Whether the layer is one of the hand layers of the four upper-garment levels.</summary>
    public static bool IsHand(OrderType layer) => OrderUtil.EnumToString(layer).Contains("Hand", StringComparison.Ordinal);

    /// <summary>The family folder under "Sprites/Parts1920": the layer name, except that every hand layer lives in "Hand", "HandBack" or "HandTrans".</summary>
    public static string Folder(string spriteName)
    {
        var family = spriteName.Split('_')[0];
        if (!family.Contains("Hand", StringComparison.Ordinal))
        {
            return family;
        }

        return family.Contains("HandBack", StringComparison.Ordinal) ? "HandBack"
            : family.Contains("HandTrans", StringComparison.Ordinal) ? "HandTrans"
            : "Hand";
    }
}
