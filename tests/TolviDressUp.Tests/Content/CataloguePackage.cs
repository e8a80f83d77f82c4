using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Content;

/// <summary>The generated package beside the tests, and what the catalogue tests ask of it.</summary>
internal static class CataloguePackage
{
    public static readonly string Root = Path.Combine(AppContext.BaseDirectory, "Package");

    public static readonly IReadOnlyList<PartDrawing> Parts = PartCatalogue.All();

    private static readonly OrderIntDictionary order = LayerTables.CreateOrder();

    public static string Code(OrderType layer, int number) => ParseItemSeq.MakeItemSeq(order[layer], number);

    public static string Category(OrderType layer) => ParseItemSeq.numToD3(order[layer]);

    /// <summary>Grants the items as the store does when a bundle is taken: each one not usable yet is recorded as owned.</summary>
    public static void Grant(XMLManager store, IEnumerable<UserHave> items)
    {
        foreach (var item in items)
        {
            if (!store.CheckIsHave(item.seqName, item.itemSeq))
            {
                store.AddUserHaveItem(item.seqName, item.itemSeq);
            }
        }
    }

    /// <summary>The item types of the catalogue parts a reference names: one part, or every layer of a hair style or eye pair.</summary>
    public static IReadOnlyList<int> ItemTypes(XMLManager store, UserHave reference)
    {
        OrderType[] layers = reference.seqName switch
        {
            "hair_seq" => [OrderType.BackHair, OrderType.SideHair, OrderType.FrontHair],
            "eyes_seq" => [OrderType.EyeLeft, OrderType.EyeRight],
            _ => [],
        };
        var codes = layers.Length == 0 ? [reference.itemSeq] : layers.Select(l => Code(l, int.Parse(reference.itemSeq, System.Globalization.CultureInfo.InvariantCulture))).ToArray();
        return codes.Select(c => store.allParts.TryGetValue(c, out var part) ? part.itemType : -1).ToList();
    }
}
