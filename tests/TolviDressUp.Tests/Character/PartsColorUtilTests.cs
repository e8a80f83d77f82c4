/*
 * Checks how a layer is translated into the Back, Trans and plain variants of its colour family.
 * Any member of a family can be the starting point, and a layer without a family maps to itself,
 * so callers need no check beforehand. One test samples single layers, one walks the whole enum
 * for consistency, and the last does the same translation for kinds.
 */
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Character;

public sealed class PartsColorUtilTests
{
    /// <summary>
    /// HeadDressBack shows that the ending alone does not make a colour fill: it belongs to no
    /// family and comes back unchanged three times.
    /// </summary>
    [Theory]
    [InlineData(OrderType.FrontHair, OrderType.FrontHairBack, OrderType.FrontHairTrans, OrderType.FrontHair)]
    [InlineData(OrderType.FrontHairTrans, OrderType.FrontHairBack, OrderType.FrontHairTrans, OrderType.FrontHair)]
    [InlineData(OrderType.FrontHairBack, OrderType.FrontHairBack, OrderType.FrontHairTrans, OrderType.FrontHair)]
    [InlineData(OrderType.OHandO, OrderType.OHandBackO, OrderType.OHandTransO, OrderType.OHandO)]
    [InlineData(OrderType.HandTransC, OrderType.HandBackC, OrderType.HandTransC, OrderType.HandC)]
    [InlineData(OrderType.Body, OrderType.BodyBack, OrderType.BodyTrans, OrderType.Body)]
    [InlineData(OrderType.Shirts, OrderType.Shirts, OrderType.Shirts, OrderType.Shirts)]
    [InlineData(OrderType.HeadDressBack, OrderType.HeadDressBack, OrderType.HeadDressBack, OrderType.HeadDressBack)]
    public void EachLayerMapsToItsFamilysVariants(OrderType layer, OrderType back, OrderType trans, OrderType plain) =>
        Assert.Equal(
            (back, trans, plain),
            (PartsColorUtil.ParseBackPartOrder(layer), PartsColorUtil.ParseTransPartOrder(layer), PartsColorUtil.ParseNowPartOrder(layer)));

    [Fact]
    public void EveryFamilyHasItsThreeVariantsInTheCatalogueFolders()
    {
        // The filter drops layers without a family and the Back layers, which map to themselves.
        // FrontHair and FrontHairTrans both pass and both reduce to FrontHair, so Distinct counts
        // that family once.
        var families = Enum.GetValues<OrderType>().Where(o => PartsColorUtil.ParseBackPartOrder(o) != o).Select(PartsColorUtil.ParseNowPartOrder).Distinct().ToList();

        Assert.Equal(15, families.Count);
        Assert.All(families, plain =>
        {
            var back = PartsColorUtil.ParseBackPartOrder(plain);
            var trans = PartsColorUtil.ParseTransPartOrder(plain);
            // A tinted part keeps its slot because plain and Trans share a kind.
            Assert.Equal(OrderUtil.OrderToKind(plain), OrderUtil.OrderToKind(trans));
            Assert.Equal(back, PartsColorUtil.ParseBackPartOrder(trans));
            Assert.Equal(plain, PartsColorUtil.ParseNowPartOrder(back));
        });
    }

    [Theory]
    [InlineData(KindType.FrontHair, KindType.FrontHairBack)]
    [InlineData(KindType.Body, KindType.BodyBack)]
    [InlineData(KindType.HandC, KindType.HandBackC)]
    [InlineData(KindType.FrontHairBack, KindType.FrontHairBack)]
    [InlineData(KindType.Shirts, KindType.Shirts)]
    [InlineData(KindType.FaceAc, KindType.FaceAc)]
    public void AKindMapsToTheKindOfItsBackLayer(KindType kind, KindType back) =>
        Assert.Equal(back, PartsColorUtil.ParseBackPartKind(kind));
}
