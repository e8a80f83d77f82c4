namespace TolviDressUp.Game;

/// <summary>Converts drawing layers between names, enumeration values and the sorting numbers of the layer table.</summary>
public static class OrderUtil
{
    private static readonly string[] Names = Enum.GetNames<OrderType>();
    private static readonly Dictionary<string, OrderType> ByName =
        Enum.GetValues<OrderType>().ToDictionary(o => o.ToString(), StringComparer.Ordinal);

    // Trans, over-sleeve and skirt layers belong to the kind of their main layer; every other layer to the kind of its own name.
    private static readonly KindType[] Kinds = Enum.GetValues<OrderType>().Select(KindOf).ToArray();

    public static string EnumToString(OrderType order) => Names[(int)order];

    /// <summary>The layer of that exact name; only layer names are accepted.</summary>
    public static OrderType StringToEnum(string name) =>
        ByName.TryGetValue(name, out var order) ? order : throw new ArgumentException($"'{name}' is not a layer name.", nameof(name));

    public static bool TryStringToEnum(string name, out OrderType order) => ByName.TryGetValue(name, out order);

    public static int StringToIntOrder(string name) => LayerManager.Current.Order[StringToEnum(name)];

    /// <summary>The first layer of the table holding that sorting number; Prepare when none does.</summary>
    public static OrderType IntToEnum(int number)
    {
        foreach (var (order, value) in LayerManager.Current.Order)
        {
            if (value == number)
            {
                return order;
            }
        }

        return OrderType.Prepare;
    }

    public static string IntToString(int number) => EnumToString(IntToEnum(number));

    public static KindType OrderToKind(OrderType order) => Kinds[(int)order];

    private static KindType KindOf(OrderType order) => order switch
    {
        OrderType.BackHairTrans => KindType.BackHair,
        OrderType.BodyTrans => KindType.Body,
        OrderType.HeadTrans => KindType.Head,
        OrderType.SideHairTrans => KindType.SideHair,
        OrderType.FrontHairTrans => KindType.FrontHair,
        OrderType.FeelerHairTrans => KindType.FeelerHair,
        OrderType.EyebrowTrans => KindType.Eyebrow,
        OrderType.SkirtBack or OrderType.PantsBack or OrderType.Skirt => KindType.Pants,
        OrderType.HandTransS or OrderType.OHandS or OrderType.OHandTransS => KindType.HandS,
        OrderType.OHandBackS => KindType.HandBackS,
        OrderType.HandTransD or OrderType.OHandD or OrderType.OHandTransD => KindType.HandD,
        OrderType.OHandBackD => KindType.HandBackD,
        OrderType.HandTransO or OrderType.OHandO or OrderType.OHandTransO => KindType.HandO,
        OrderType.OHandBackO => KindType.HandBackO,
        OrderType.HandTransC or OrderType.OHandC or OrderType.OHandTransC => KindType.HandC,
        OrderType.OHandBackC => KindType.HandBackC,
        _ => Enum.Parse<KindType>(order.ToString()),
    };
}
