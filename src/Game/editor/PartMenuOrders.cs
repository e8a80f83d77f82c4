namespace TolviDressUp.Game;

/// <summary>
/// The drawing orders a player picks parts from, in menu order; the layers worn only as companions (fills,
/// sleeves, see-through and back layers, hands, the right eye) have no menu.
/// </summary>
public static class PartMenuOrders
{
    public static readonly IReadOnlyList<OrderType> All =
    [
        OrderType.Body, OrderType.Head, OrderType.EyeLeft, OrderType.Eyebrow, OrderType.Nose, OrderType.Mouth,
        OrderType.FrontHair, OrderType.BackHair, OrderType.SideHair, OrderType.FeelerHair, OrderType.Shirts,
        OrderType.Pants, OrderType.Skirt, OrderType.Dress, OrderType.Outer, OrderType.Costume, OrderType.Shoes,
        OrderType.Stocking, OrderType.Tail, OrderType.Wing, OrderType.HeadDress, OrderType.Glasses, OrderType.Earring,
        OrderType.FaceAc, OrderType.Necklace, OrderType.Necktie, OrderType.Bracelet, OrderType.Bag, OrderType.Brassiere,
        OrderType.Panties, OrderType.Gatherbelt,
    ];

    /// <summary>The menu orders the catalogue has parts for.</summary>
    public static List<OrderType> WithParts(XMLManager store) =>
        All.Where(o => store.listAllPartKeysDic.TryGetValue(LayerManager.Current.Order[o], out var keys) && keys.Count > 0).ToList();
}
