/*
 * Answers, for a layer or kind of a part, which back, Trans or plain counterpart belongs to it.
 * One table of layer triples is the source: Map turns it into three lookup dictionaries when the
 * type is initialised, and the Parse methods for layers only read those. Kinds have a separate
 * hand-written table, so a new family may need an entry in both. Nothing changes after
 * initialisation.
 */
namespace TolviDressUp.Game;

/// <summary>
/// The three drawing variants of a colourable layer: plain, a back fill that is tinted, and a see-through
/// Trans layer over the fill. Layers and kinds outside the fifteen families map to themselves.
/// </summary>
public static class PartsColorUtil
{
    /// <summary>
    /// Must stay above the three layer dictionaries: static fields initialise in textual order, and
    /// Map reads this array while they are being built.
    /// </summary>
    private static readonly (OrderType Plain, OrderType Back, OrderType Trans)[] Families =
    [
        (OrderType.BackHair, OrderType.BackHairBack, OrderType.BackHairTrans),
        (OrderType.Body, OrderType.BodyBack, OrderType.BodyTrans),
        (OrderType.Head, OrderType.HeadBack, OrderType.HeadTrans),
        (OrderType.SideHair, OrderType.SideHairBack, OrderType.SideHairTrans),
        (OrderType.FrontHair, OrderType.FrontHairBack, OrderType.FrontHairTrans),
        (OrderType.FeelerHair, OrderType.FeelerHairBack, OrderType.FeelerHairTrans),
        (OrderType.Eyebrow, OrderType.EyebrowBack, OrderType.EyebrowTrans),
        (OrderType.HandS, OrderType.HandBackS, OrderType.HandTransS),
        (OrderType.OHandS, OrderType.OHandBackS, OrderType.OHandTransS),
        (OrderType.HandD, OrderType.HandBackD, OrderType.HandTransD),
        (OrderType.OHandD, OrderType.OHandBackD, OrderType.OHandTransD),
        (OrderType.HandO, OrderType.HandBackO, OrderType.HandTransO),
        (OrderType.OHandO, OrderType.OHandBackO, OrderType.OHandTransO),
        (OrderType.HandC, OrderType.HandBackC, OrderType.HandTransC),
        (OrderType.OHandC, OrderType.OHandBackC, OrderType.OHandTransC),
    ];

    /// <summary>
    /// Back layers are not keys here, so they fall through to themselves: HandTransS and HandS both
    /// give HandBackS, and HandBackS stays HandBackS.
    /// </summary>
    private static readonly Dictionary<OrderType, OrderType> BackOfLayer = Map(f => [(f.Plain, f.Back), (f.Trans, f.Back)]);
    private static readonly Dictionary<OrderType, OrderType> TransOfLayer = Map(f => [(f.Plain, f.Trans), (f.Back, f.Trans)]);
    private static readonly Dictionary<OrderType, OrderType> PlainOfLayer = Map(f => [(f.Back, f.Plain), (f.Trans, f.Plain)]);

    /// <summary>
    /// Has no entries for the OHand families because OrderUtil gives those layers the kinds of the
    /// matching hand: OHandS has kind HandS and OHandBackS has kind HandBackS, which agrees with
    /// the pair here.
    /// </summary>
    private static readonly Dictionary<KindType, KindType> BackOfKind = new()
    {
        [KindType.BackHair] = KindType.BackHairBack,
        [KindType.Body] = KindType.BodyBack,
        [KindType.Head] = KindType.HeadBack,
        [KindType.SideHair] = KindType.SideHairBack,
        [KindType.FrontHair] = KindType.FrontHairBack,
        [KindType.FeelerHair] = KindType.FeelerHairBack,
        [KindType.Eyebrow] = KindType.EyebrowBack,
        [KindType.HandS] = KindType.HandBackS,
        [KindType.HandD] = KindType.HandBackD,
        [KindType.HandO] = KindType.HandBackO,
        [KindType.HandC] = KindType.HandBackC,
    };

    /// <summary>The plain layer of every colourable family.</summary>
    public static IEnumerable<OrderType> PlainLayers => Families.Select(f => f.Plain);

    /// <summary>
    /// True only for the plain member of a family; HandBackS and HandTransS give false, so convert
    /// with ParseNowPartOrder first when the variant is unknown.
    /// </summary>
    public static bool IsColourable(OrderType plain) => Families.Any(f => f.Plain == plain);

    /// <summary>Plain or Trans layer → the family's back layer.</summary>
    public static OrderType ParseBackPartOrder(OrderType nowPartOrder) => BackOfLayer.GetValueOrDefault(nowPartOrder, nowPartOrder);

    /// <summary>Plain or back layer → the family's Trans layer.</summary>
    public static OrderType ParseTransPartOrder(OrderType nowPartOrder) => TransOfLayer.GetValueOrDefault(nowPartOrder, nowPartOrder);

    /// <summary>Back or Trans layer → the family's plain layer.</summary>
    public static OrderType ParseNowPartOrder(OrderType prevPartOrder) => PlainOfLayer.GetValueOrDefault(prevPartOrder, prevPartOrder);

    /// <summary>
    /// Repeating the call changes nothing, since a back kind is not a key: HandS gives HandBackS,
    /// which gives itself.
    /// </summary>
    public static KindType ParseBackPartKind(KindType nowPartKind) => BackOfKind.GetValueOrDefault(nowPartKind, nowPartKind);

    /// <summary>
    /// Flattens two pairs per family into one dictionary. ToDictionary throws on a repeated key, so
    /// a layer listed in two families makes the type's initialisation fail.
    /// </summary>
    private static Dictionary<OrderType, OrderType> Map(Func<(OrderType Plain, OrderType Back, OrderType Trans), (OrderType From, OrderType To)[]> pairs) =>
        Families.SelectMany(pairs).ToDictionary(p => p.From, p => p.To);
}
