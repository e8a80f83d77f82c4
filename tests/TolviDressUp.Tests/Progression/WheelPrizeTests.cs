/*
 * Compares the wheel's prize pool with the catalogue held by the store, then checks the pictures
 * and the draw on the real wheel panel. The first two tests use a pool built in the constructor,
 * while the last two open the editor and use the panel's own pool from wheel.Seeds. In both,
 * listFortuneWheel and listItemWeight run in parallel, so one index gives a prize and its weight.
 * nowSeeds holds such indices, one for each item sector.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Progression.Support;

namespace TolviDressUp.Tests.Progression;

/// <summary>The wheel's prizes over the real catalogue: what the pool holds, what each prize unlocks, how it is pictured and how often the wheel stops on it.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class WheelPrizeTests : IDisposable
{
    private readonly PanelFixture game = new();
    private readonly ItemSeedInfo seeds;

    public WheelPrizeTests()
    {
        seeds = new ItemSeedInfo(game.Store, game.Game.World.Random);
        seeds.Init();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryItemLockedBehindTheWheelIsWonByExactlyOnePrizeAndEveryPrizeUnlocksSomething()
    {
        var locked = WheelLockedItems().ToList();
        Assert.NotEmpty(locked);
        Assert.Equal(seeds.listFortuneWheel.Count, seeds.listFortuneWheel.Select(p => (p.seqName, p.itemSeq)).Distinct().Count());

        var unlockedBy = new Dictionary<(string, string), UserHave>();
        foreach (var prize in seeds.listFortuneWheel)
        {
            // Granted prizes stay owned through the loop, so what is still locked is worked out
            // again each round. A prize whose items were all opened by earlier ones therefore ends
            // with a count of zero and fails.
            var before = locked.Where(i => !game.Store.CheckIsHave(i.SeqName, i.Code)).ToList();
            game.Store.AddUserHaveItem(prize.seqName, prize.itemSeq);
            var opened = before.Where(i => game.Store.CheckIsHave(i.SeqName, i.Code)).ToList();

            Assert.True(opened.Count > 0, $"{prize} unlocks nothing");
            foreach (var item in opened)
            {
                Assert.True(unlockedBy.TryAdd(item, prize), $"{item} is unlocked by {prize} and by {unlockedBy.GetValueOrDefault(item)}");
            }
        }

        // Equal sorted lists mean that no locked item is left without a prize.
        Assert.Equal(locked.Order(), unlockedBy.Keys.Order());
    }

    [Fact]
    public void EachPrizeWeighsWhatTheCatalogueWritesForEveryPieceOfIt()
    {
        for (var i = 0; i < seeds.listFortuneWheel.Count; i++)
        {
            var prize = seeds.listFortuneWheel[i];
            var weight = seeds.listItemWeight[i];
            Assert.True(weight > 0, $"{prize} weighs {weight}");
            // Gathers weights from two places: character parts the prize refers to, counted only
            // if their weight is positive, and stage objects matched by name and type. A matching
            // stage object with weight zero would fail, as the prize's own weight is above zero.
            var pieces = game.Store.allPartPosDic.Values
                .Where(p => p.wheelWeight > 0 && game.Store.IsReferenceOfItem(prize, "item_seq", p.itemSeq))
                .Select(p => p.wheelWeight)
                .Concat(game.Store.listAllObjDic.Values.SelectMany(g => g.Values).Where(o => o.seqName == prize.seqName && o.typeSeq == prize.itemSeq).Select(o => o.wheelWeight));
            Assert.All(pieces, w => Assert.Equal(weight, w));
        }
    }

    [Fact]
    public void EveryPrizeHasItsPictureOnTheWheelFoundByItsGroup()
    {
        game.OpenEditor();
        var wheel = game.Panels.Wheel;
        wheel.Show();
        game.Host.Step();
        // Errors logged while the editor and wheel opened are counted first, so only those raised
        // by drawing the prizes can fail the test.
        var errors = game.Game.Host.Lines.Count(l => l.Level == LogLevel.Error);
        var pool = wheel.Seeds!;

        for (var i = 0; i < pool.listFortuneWheel.Count; i++)
        {
            pool.nowSeeds.Clear();
            // Puts the same prize in every slot, so each pass checks that prize's picture in all
            // item sectors.
            pool.nowSeeds.AddRange(Enumerable.Repeat(i, ItemSeedInfo.ITEM_SECTORS.Count));
            wheel.SetZeroItem();
            Assert.All(ItemSeedInfo.ITEM_SECTORS, s => Assert.NotNull(wheel.sectorItemObj[s].Sprite));
        }

        Assert.Equal(errors, game.Game.Host.Lines.Count(l => l.Level == LogLevel.Error));
    }

    [Fact]
    public void TheWheelStopsOnEachSectorAsOftenAsItWeighs()
    {
        game.OpenEditor();
        var wheel = game.Panels.Wheel;
        wheel.Show();
        game.Host.Step();
        var pool = wheel.Seeds!;
        // MinBy over the index range returns the position of the prize, not its weight, which is
        // what nowSeeds needs.
        var lightest = Enumerable.Range(0, pool.listFortuneWheel.Count).MinBy(i => pool.listItemWeight[i]);
        var heaviest = Enumerable.Range(0, pool.listFortuneWheel.Count).MaxBy(i => pool.listItemWeight[i]);
        // With equal weights the test could not tell a weighted draw from one that ignores the
        // prizes' weights.
        Assert.NotEqual(pool.listItemWeight[lightest], pool.listItemWeight[heaviest]);
        pool.nowSeeds.Clear();
        pool.nowSeeds.AddRange([lightest, heaviest, lightest, heaviest]);
        var weights = Enumerable.Repeat(FortuneWheelLayout.MissSectorWeight, ItemSeedInfo.All_SECTOR_COUNT).ToArray();
        // The four slots map to sectors 0, 2, 4 and 6, so the lightest prize lands on 0 and 4 and
        // the heaviest on 2 and 6. The remaining sectors keep the miss weight.
        weights[0] = weights[4] = pool.listItemWeight[lightest];
        weights[2] = weights[6] = pool.listItemWeight[heaviest];

        const int draws = 40_000;
        var counts = new int[ItemSeedInfo.All_SECTOR_COUNT];
        for (var i = 0; i < draws; i++)
        {
            counts[wheel.wheelSpinner.DrawSector()]++;
        }

        for (var sector = 0; sector < counts.Length; sector++)
        {
            // The tolerance is one percentage point, or 400 of the 40,000 draws. The standard
            // error of a share is at most 0.0025 here, so chance alone rarely comes near it.
            Assert.Equal((double)weights[sector] / weights.Sum(), (double)counts[sector] / draws, 0.01);
        }
    }

    /// <summary>Every part and stage item the game sends to the wheel, named as its button checks it.</summary>
    private IEnumerable<(string SeqName, string Code)> WheelLockedItems()
    {
        foreach (var order in PartMenuOrders.WithParts(game.Store))
        {
            foreach (var part in game.Store.listAllPartDic[LayerManager.Current.Order[order]].Values.Where(p => p.itemType == (int)ItemType.wheelItem))
            {
                // Parts are checked under the fixed name item_seq with their own code, while stage
                // items below carry their own seqName. The pairs must match what CheckIsHave
                // expects, or items would look locked for ever.
                yield return ("item_seq", part.charPartItem.seq);
            }
        }

        foreach (var item in game.Store.listAllObjDic.Values.SelectMany(g => g.Values).Where(i => i.itemType == (int)ItemType.wheelItem))
        {
            yield return (item.seqName, item.typeSeq);
        }
    }
}
