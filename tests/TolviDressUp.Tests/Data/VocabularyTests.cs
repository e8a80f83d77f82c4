/*
 * Checks the translations between layers, kinds, numbers and names, along with item codes, default
 * parts and the dictionaries rebuilt from serialised lists. The constructor starts a run without
 * loading the save documents, since the layer tables in harness.Layers are enough here. Lookups
 * read those live tables, so a test can change an entry and see the effect, and the change ends
 * with that test's run.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Data;

[Collection(DataStoreCollection.Name)]
public sealed class VocabularyTests : IDisposable
{
    private readonly StoreHarness harness = new();

    public VocabularyTests() => harness.Start(load: false);

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Several layers can share one kind, as the four skirt and pants layers do with Pants, so a
    /// kind alone does not tell which layer it came from.
    /// </summary>
    [Theory]
    [InlineData(OrderType.SkirtBack, KindType.Pants)]
    [InlineData(OrderType.PantsBack, KindType.Pants)]
    [InlineData(OrderType.Skirt, KindType.Pants)]
    [InlineData(OrderType.Pants, KindType.Pants)]
    [InlineData(OrderType.OHandTransO, KindType.HandO)]
    [InlineData(OrderType.OHandBackC, KindType.HandBackC)]
    [InlineData(OrderType.HandTransS, KindType.HandS)]
    [InlineData(OrderType.BodyTrans, KindType.Body)]
    [InlineData(OrderType.Shirts, KindType.Shirts)]
    [InlineData(OrderType.Bag, KindType.Bag)]
    public void LayersBelongToTheirKind(OrderType layer, KindType kind) => Assert.Equal(kind, OrderUtil.OrderToKind(layer));

    [Fact]
    public void EveryLayerNumberMapsBackToItsLayerAndItsName()
    {
        // Walks the enum itself, so a new layer is covered at once. The round trip also requires
        // each number to be unique, because a number held twice resolves to its first entry.
        foreach (var layer in Enum.GetValues<OrderType>())
        {
            var number = harness.Layers.Order[layer];
            Assert.Equal(layer, OrderUtil.IntToEnum(number));
            Assert.Equal(layer.ToString(), OrderUtil.IntToString(number));
            Assert.Equal(number, OrderUtil.StringToIntOrder(layer.ToString()));
        }
    }

    [Theory]
    [InlineData(11)]
    [InlineData(999)]
    [InlineData(-1)]
    public void NumbersInNoEntryMapToPrepare(int number)
    {
        Assert.Equal(OrderType.Prepare, OrderUtil.IntToEnum(number));
        // The shift turns 11, 999 and -1 into 1011, 1999 and 999, numbers that no kind may hold
        // for this to pass.
        Assert.Equal(KindType.Prepare, KindUtil.IntToEnum(number + 1000));
    }

    [Fact]
    public void ANumberHeldTwiceMapsToTheFirstEntry()
    {
        // Gives Tail the number of HeadDressBack, so two entries now match. Tail is expected
        // because it comes earlier in the table.
        harness.Layers.Kind[KindType.Tail] = (int)KindType.HeadDressBack;

        Assert.Equal(KindType.Tail, KindUtil.IntToEnum((int)KindType.HeadDressBack));
    }

    /// <summary>
    /// The cases differ by letter case, by a sprite suffix, by being a number and by being empty.
    /// The number matters because Enum.Parse on its own would accept "16".
    /// </summary>
    [Theory]
    [InlineData("head")]
    [InlineData("Head_001")]
    [InlineData("16")]
    [InlineData("")]
    public void OnlyExactNamesAreLayerNames(string name)
    {
        Assert.Throws<ArgumentException>(() => OrderUtil.StringToEnum(name));
        Assert.Throws<ArgumentException>(() => KindUtil.StringToEnum(name));
    }

    [Fact]
    public void ItemCodesAreTwoPaddedHalves()
    {
        var code = ParseItemSeq.MakeItemSeq(7, 12);

        Assert.Equal("007012", code);
        Assert.Equal("007", ParseItemSeq.SplitItemSeq1(code));
        Assert.Equal("012", ParseItemSeq.SplitItemSeq2(code));
        // Padding sets a minimum width and cuts nothing: 1000 keeps its four digits, so the code
        // grows to seven characters.
        Assert.Equal("1000001", ParseItemSeq.MakeItemSeq(1000, 1));
        // The first half selects the kind's name and the second half stays as the sprite number,
        // so 008 and 001 give Head_001.
        Assert.Equal("Head_001", ParseItemSeq.ItemSeqToStringSpName("008001"));
        Assert.Equal("Shirts_018", ParseItemSeq.ItemSeqToStringSpName(harness.Layers.shirtsInitSeq));
    }

    [Fact]
    public void TheDefaultPartsOfANewCharacter()
    {
        var layers = harness.Layers;
        // Both lists are compared by position, so a default part added to one must go in at the
        // same place in the other.
        string[] expected = ["008001", "033001", "027001", "013001", "014001", "015001", "016001", "021006", "018001", "004001", "048018", "046013", "064001", "043002", "053001", "072001"];
        string[] actual =
        [
            layers.headInitSeq, layers.bodyInitSeq, layers.eyebrowInitSeq, layers.eyeLInitSeq, layers.eyeRInitSeq, layers.noseInitSeq,
            layers.mouseInitSeq, layers.frontHairInitSeq, layers.sideHairInitSeq, layers.backHairInitSeq, layers.shirtsInitSeq,
            layers.pantsInitSeq, layers.handOInitSeq, layers.handSInitSeq, layers.handDInitSeq, layers.handCInitSeq,
        ];

        Assert.Equal(expected, actual);
    }

    [Fact]
    public void ASecondLayerManagerRemovesItself()
    {
        var first = LayerManager.Instance;
        var second = new GameObject(harness.Host.World, "Second").AddComponent<LayerManager>();
        // The step gives the second manager its turn to start and remove itself before the result
        // is checked.
        harness.Host.Step();

        Assert.Same(first, LayerManager.Instance);
        Assert.True(second.GameObject.IsDestroyed);
    }

    [Fact]
    public void ADictionarySurvivesSerialisationInItsOrder()
    {
        var stored = new OrderIntDictionary { [OrderType.Wing] = 2, [OrderType.Tail] = 1, [OrderType.Bag] = 81 };
        stored.OnBeforeSerialize();
        // Head is put in beforehand and must be gone afterwards: restoring replaces the contents
        // instead of adding to them. The keys are stored neither by name nor by value, so sorting
        // would show.
        var restored = new OrderIntDictionary { keyData = stored.keyData, valueData = stored.valueData, [OrderType.Head] = 5 };

        restored.OnAfterDeserialize();

        Assert.Equal(stored.ToList(), restored.ToList());
    }

    [Fact]
    public void ARestoredDictionaryStopsAtTheShorterListAndKeepsTheLaterOfTwoKeys()
    {
        var restored = new KindIntDictionary
        {
            keyData = [KindType.Head, KindType.Body, KindType.Head, KindType.Bag],
            valueData = [1, 2, 3],
        };

        // The pairs are Head 1, Body 2 and Head 3, and Bag is dropped for want of a value. The
        // second Head overwrites the value but keeps the first position, giving Head 3, Body 2.
        restored.OnAfterDeserialize();

        Assert.Equal([new(KindType.Head, 3), new(KindType.Body, 2)], restored.ToList());
    }
}
