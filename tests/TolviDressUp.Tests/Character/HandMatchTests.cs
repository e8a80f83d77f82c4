/*
 * Checks that the parallel hand tables of HandMatch agree with each other and with the mappings in
 * OrderUtil and PartsColorUtil. One index stands for one garment in all of them: 0 shirts, 1
 * outer, 2 dress. A reordered table would pair one garment's hand with another's sleeves.
 */
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Character;

public sealed class HandMatchTests
{
    [Fact]
    public void EachGarmentsHandLayersBelongToItsHandKindsAndColourFamilies()
    {
        // Has to run before the tables are read.
        HandMatch.InitHandMatch();

        Assert.Equal([OrderType.Shirts, OrderType.Outer, OrderType.Dress], HandMatch.HandOrder.Select(GarmentOf));
        for (var i = 0; i < 3; i++)
        {
            // Plain and Trans layers share the garment's hand kind, while the Back layers below
            // map to a separate kind.
            var kinds = new[] { HandMatch.HandOrder[i], HandMatch.ohandOrder[i], HandMatch.HandTransOrder[i], HandMatch.ohandTransOrder[i] }.Select(OrderUtil.OrderToKind);
            Assert.All(kinds, k => Assert.Equal(HandMatch.handKind[i], k));
            Assert.Equal(HandMatch.handBackKind[i], OrderUtil.OrderToKind(HandMatch.HandBackOrder[i]));
            Assert.Equal(HandMatch.handBackKind[i], OrderUtil.OrderToKind(HandMatch.ohandBackOrder[i]));
            Assert.Equal(HandMatch.HandBackOrder[i], PartsColorUtil.ParseBackPartOrder(HandMatch.HandOrder[i]));
            Assert.Equal(HandMatch.ohandTransOrder[i], PartsColorUtil.ParseTransPartOrder(HandMatch.ohandOrder[i]));
            Assert.Equal(HandMatch.handBackKind[i], PartsColorUtil.ParseBackPartKind(HandMatch.handKind[i]));
        }
    }

    // The garment whose sleeves the hand set belongs to: the S, O and D sets.
    private static OrderType GarmentOf(OrderType hand) => hand.ToString()[^1] switch
    {
        'S' => OrderType.Shirts,
        'O' => OrderType.Outer,
        'D' => OrderType.Dress,
        _ => OrderType.Prepare,
    };
}
