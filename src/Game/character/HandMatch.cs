/*
 * Gives the hand layers and hand kinds that belong to one garment index, so one index picks
 * matching entries across the parallel arrays. The arrays start empty and are filled only by
 * InitHandMatch, so indexing one before that call throws.
 */
namespace TolviDressUp.Game;

/// <summary>The hand layers of the three upper garments, indexed 0 (shirt), 1 (outer), 2 (dress).</summary>
public static class HandMatch
{
    public static OrderType[] ohandOrder = [];
    public static OrderType[] HandOrder = [];
    public static OrderType[] ohandBackOrder = [];
    public static OrderType[] HandBackOrder = [];
    public static OrderType[] ohandTransOrder = [];
    public static OrderType[] HandTransOrder = [];
    public static KindType[] handKind = [];
    public static KindType[] handBackKind = [];

    public static void InitHandMatch()
    {
        ohandOrder = [OrderType.OHandS, OrderType.OHandO, OrderType.OHandD];
        // The index does not follow drawing order: LayerTables numbers HandS 43, HandD 53 and
        // HandO 64, so index 1 draws in front of index 2.
        HandOrder = [OrderType.HandS, OrderType.HandO, OrderType.HandD];
        ohandBackOrder = [OrderType.OHandBackS, OrderType.OHandBackO, OrderType.OHandBackD];
        HandBackOrder = [OrderType.HandBackS, OrderType.HandBackO, OrderType.HandBackD];
        ohandTransOrder = [OrderType.OHandTransS, OrderType.OHandTransO, OrderType.OHandTransD];
        HandTransOrder = [OrderType.HandTransS, OrderType.HandTransO, OrderType.HandTransD];
        handKind = [KindType.HandS, KindType.HandO, KindType.HandD];
        handBackKind = [KindType.HandBackS, KindType.HandBackO, KindType.HandBackD];
    }
}
