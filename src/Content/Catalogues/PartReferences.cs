using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Catalogues;

/// <summary>
/// How a part is named where it is sold or rewarded: a hair layer by its whole style ("hair_seq"), an eye by its
/// pair ("eyes_seq"), any other part by its code; and a layer by its editor category ("order_seq").
/// </summary>
public static class PartReferences
{
    public static readonly IReadOnlyList<OrderType> HairLayers = [OrderType.BackHair, OrderType.SideHair, OrderType.FrontHair];

    public static readonly IReadOnlyList<OrderType> EyeLayers = [OrderType.EyeLeft, OrderType.EyeRight];

    private static readonly OrderIntDictionary order = LayerTables.CreateOrder();

    public static string Code(OrderType layer, int number) => ParseItemSeq.MakeItemSeq(order[layer], number);

    public static ItemReference Of(PartDrawing part) =>
        HairLayers.Contains(part.Layer) ? new(SeqNames.HairStyle, ParseItemSeq.numToD3(part.Number))
        : EyeLayers.Contains(part.Layer) ? new(SeqNames.EyePair, ParseItemSeq.numToD3(part.Number))
        : new(SeqNames.Item, Code(part.Layer, part.Number));

    public static ItemReference Category(OrderType layer) => new(SeqNames.Category, ParseItemSeq.numToD3(order[layer]));

    /// <summary>The parts a player picks from a menu (not sleeves or back pieces) obtained one way, each style or pair once, in catalogue order.</summary>
    public static IReadOnlyList<ItemReference> Obtained(IEnumerable<PartDrawing> parts, ItemType type, Func<OrderType, bool> layer) =>
        parts.Where(p => p.ItemType == type && layer(p.Layer) && !PartCatalogue.IsCompanion(p.SpriteName))
            .Select(Of)
            .Distinct()
            .ToList();
}
