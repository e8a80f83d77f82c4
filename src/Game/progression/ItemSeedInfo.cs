using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The fortune wheel's layout and prizes: eight sectors, the even ones carrying an item; the pool of every item the
/// wheel can give, each with the weight the catalogue sets; and the draw, one pool entry per item sector, made
/// from the items the player does not have yet (-1 when none is left).
/// </summary>
public sealed class ItemSeedInfo(XMLManager store, RandomSource random)
{
    public const int All_SECTOR_COUNT = 8;

    /// <summary>The sectors that carry an item; position j is item sector j. The others are misses.</summary>
    public static readonly IReadOnlyList<int> ITEM_SECTORS = [0, 2, 4, 6];

    private static readonly OrderType[] HairLayers = [OrderType.BackHair, OrderType.SideHair, OrderType.FrontHair];

    /// <summary>The prizes, each named as it is owned: a hair style, an eye pair, a part or a stage item.</summary>
    public readonly List<UserHave> listFortuneWheel = [];

    /// <summary>How often the wheel stops on each prize, by pool position.</summary>
    public readonly List<int> listItemWeight = [];

    /// <summary>The pool position shown on each item sector, or -1 when every prize is owned.</summary>
    public readonly List<int> nowSeeds = [];

    /// <summary>The item sector of a sector number, or -1 for a miss sector.</summary>
    public static int ItemSectorOf(int sector)
    {
        for (var j = 0; j < ITEM_SECTORS.Count; j++)
        {
            if (ITEM_SECTORS[j] == sector)
            {
                return j;
            }
        }

        return -1;
    }

    /// <summary>Fills the pool from the catalogue: the wheel parts of every part menu in menu order, then the wheel stage items group by group.</summary>
    public void Init()
    {
        listFortuneWheel.Clear();
        listItemWeight.Clear();
        var seen = new HashSet<(string, string)>();
        foreach (var order in PartMenuOrders.All)
        {
            var number = LayerManager.Current.Order[order];
            if (!store.listAllPartDic.TryGetValue(number, out var parts))
            {
                continue;
            }

            foreach (var key in store.listAllPartKeysDic.GetValueOrDefault(number) ?? [])
            {
                var part = parts[key];
                if (part.itemType == (int)ItemType.wheelItem && store.allPartPosDic.TryGetValue(part.charPartItem.seq, out var pos))
                {
                    Add(PrizeOf(part), pos.wheelWeight);
                }
            }
        }

        foreach (var (_, items) in store.listAllObjDic.OrderBy(g => g.Key))
        {
            foreach (var item in items.Values.Where(i => i.itemType == (int)ItemType.wheelItem))
            {
                Add(new UserHave(item.seqName, item.typeSeq), item.wheelWeight);
            }
        }

        void Add(UserHave prize, int weight)
        {
            if (seen.Add((prize.seqName, prize.itemSeq)))
            {
                listFortuneWheel.Add(prize);
                listItemWeight.Add(weight);
            }
        }
    }

    /// <summary>A new draw: each item sector gets a prize picked evenly from those the player does not have.</summary>
    public void SetRandomWheelSeed()
    {
        var notOwned = new List<int>();
        for (var i = 0; i < listFortuneWheel.Count; i++)
        {
            if (!store.CheckIsHave(listFortuneWheel[i].seqName, listFortuneWheel[i].itemSeq))
            {
                notOwned.Add(i);
            }
        }

        nowSeeds.Clear();
        foreach (var _ in ITEM_SECTORS)
        {
            nowSeeds.Add(notOwned.Count == 0 ? -1 : notOwned[random.Range(0, notOwned.Count)]);
        }
    }

    /// <summary>A hair layer is won as its whole style and the left eye as its pair, as the store sells them; any other part alone.</summary>
    private static UserHave PrizeOf(CharPart part)
    {
        var item = part.charPartItem;
        if (HairLayers.Contains(item.order))
        {
            return new UserHave("hair_seq", ParseItemSeq.numToD3(item.spNum));
        }

        return item.order == OrderType.EyeLeft ? new UserHave("eyes_seq", ParseItemSeq.numToD3(item.spNum)) : new UserHave("item_seq", item.seq);
    }
}
