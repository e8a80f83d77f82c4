/*
 * Proves that the numbers LayerTables gives to layers and kinds are complete, distinct where they
 * must be, and rise from back to front wherever two layers can cover each other. LayerBands says
 * which layers share an area, and ColourFamilies supplies the pairs excused from the order rule.
 * OverlapsDrawnOutOfOrder does the pairwise check, and the swap test feeds it a deliberately
 * broken table to show that it notices.
 */
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Data;

/// <summary>The rules the layer tables must keep, proved over the whole tables.</summary>
public sealed class LayerTableTests
{
    // A coloured part is worn as its back fill plus its Trans layer, an uncoloured one as its plain layer: never both.
    private static readonly (OrderType Plain, OrderType Back, OrderType Trans)[] ColourFamilies =
        [.. PartsColorUtil.PlainLayers.Select(p => (p, PartsColorUtil.ParseBackPartOrder(p), PartsColorUtil.ParseTransPartOrder(p)))];

    /// <summary>
    /// Ownership relies on these numbers as the first three digits of an item_seq: 4, 18 and 21
    /// form a hair style, 13 and 14 an eye pair. Changing one would detach existing part codes from
    /// their layer.
    /// </summary>
    [Theory]
    [InlineData(OrderType.BackHair, 4)]
    [InlineData(OrderType.EyeLeft, 13)]
    [InlineData(OrderType.EyeRight, 14)]
    [InlineData(OrderType.SideHair, 18)]
    [InlineData(OrderType.FrontHair, 21)]
    public void TheOwnershipRulesNumbersAreKept(OrderType layer, int number) => Assert.Equal(number, LayerTables.CreateOrder()[layer]);

    [Fact]
    public void EveryLayerAndKindHasANumberThatFitsAPartCode()
    {
        var order = LayerTables.CreateOrder();
        var kind = LayerTables.CreateKind();

        Assert.Equal(Enum.GetValues<OrderType>(), order.Keys);
        Assert.Equal(Enum.GetValues<KindType>(), kind.Keys);
        // A part code has three digits for the layer, so 999 is the largest number that fits.
        Assert.All(order.Values, n => Assert.InRange(n, 0, 999));
    }

    [Fact]
    public void EveryLayerThatCarriesPartsHasANumberNoEarlierLayerHolds()
    {
        var order = LayerTables.CreateOrder();
        var layers = Enum.GetValues<OrderType>();
        // Take((int)l) yields the layers before l only while the enum values run from 0 without
        // gaps. A layer without a band is not tested itself, but still counts as an earlier holder
        // of a number.
        var taken = layers.Where(l => LayerBands.Of(l) != LayerBand.None)
            .Where(l => layers.Take((int)l).Any(earlier => order[earlier] == order[l]))
            .ToList();

        Assert.Empty(taken);
        Assert.Equal(OrderType.Prepare, layers.Single(l => LayerBands.Of(l) == LayerBand.None));
    }

    [Fact]
    public void EveryKindHasANumberNoEarlierKindHolds()
    {
        var kind = LayerTables.CreateKind();

        Assert.Equal(kind.Count, kind.Values.Distinct().Count());
    }

    [Fact]
    public void LayersThatCanOverlapDrawInTheBackToFrontOrder() => Assert.Empty(OverlapsDrawnOutOfOrder(LayerTables.CreateOrder()));

    [Theory]
    [InlineData(OrderType.Head, OrderType.FaceAc)]
    [InlineData(OrderType.BackHair, OrderType.BagBack)]
    [InlineData(OrderType.Shirts, OrderType.Outer)]
    [InlineData(OrderType.Tail, OrderType.Bag)]
    public void SwappingTwoOverlappingLayersIsCaught(OrderType back, OrderType front)
    {
        var order = LayerTables.CreateOrder();
        (order[back], order[front]) = (order[front], order[back]);

        Assert.Contains((back, front), OverlapsDrawnOutOfOrder(order));
    }

    /// <summary>
    /// Returns each offending pair in enum order. The enum's declaration order is the expected
    /// back-to-front order, and the table's numbers are judged against it.
    /// </summary>
    private static List<(OrderType Back, OrderType Front)> OverlapsDrawnOutOfOrder(OrderIntDictionary order)
    {
        var wrong = new List<(OrderType, OrderType)>();
        var layers = Enum.GetValues<OrderType>();
        foreach (var back in layers)
        {
            // Taking only later layers visits each pair once and never compares a layer with
            // itself.
            foreach (var front in layers.Where(l => l > back))
            {
                var overlap = (LayerBands.Of(back) & LayerBands.Of(front)) != LayerBand.None;
                // Equal numbers count as wrong too, since they leave the drawing order of two
                // overlapping layers undecided.
                if (overlap && !NeverWornTogether(back, front) && order[back] >= order[front])
                {
                    wrong.Add((back, front));
                }
            }
        }

        return wrong;
    }

    /// <summary>
    /// Excuses a plain layer against the Back or Trans layer of its own family, in either argument
    /// order. Back against Trans is not excused, because a coloured part wears both at once.
    /// </summary>
    private static bool NeverWornTogether(OrderType a, OrderType b) =>
        ColourFamilies.Any(f => (a == f.Plain && (b == f.Back || b == f.Trans)) || (b == f.Plain && (a == f.Back || a == f.Trans)));
}
