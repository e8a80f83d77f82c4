/*
 * Starts the store on a small fixture catalogue and checks the indexes, built parts and query
 * results against known codes. The second half is about refusal: BrokenCatalogues pairs a document
 * and a named fault with the rule text expected in the notice, and Break puts that fault into the
 * package. Every package edit has to come before Start, because the load reads the documents then.
 * A refused catalogue must give one notice and never reach the ready state.
 */
using System.Xml.Linq;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Data;

/// <summary>The catalogue indexes, the part builders and the catalogue queries over the fixture catalogue.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class CatalogueTests : IDisposable
{
    private readonly StoreHarness harness = new();

    public void Dispose() => harness.Dispose();

    [Theory]
    [InlineData("008001", 0)]
    [InlineData("033001", 0)]
    [InlineData("013003", 1)]
    [InlineData("074001", 4)]
    public void APartsItemTypeComesFromItsPositionRowAndEmptyMeansBasic(string code, int itemType)
    {
        var store = harness.Start();

        // The type is reachable by two routes, the index and a part built on request, and both
        // must agree.
        Assert.Equal(itemType, store.allParts[code].itemType);
        Assert.Equal(itemType, store.UsePartByItemSeq(code)!.itemType);
    }

    [Fact]
    public void ALinkThatHasALinkGivesAChainOfThreeParts()
    {
        var store = harness.Start();

        // 067003 links to 066003 and that to 030003, where the chain ends with a null link.
        var outer = store.UsePartByItemSeq("067003")!;

        Assert.Equal("066003", outer.linkPart?.charPartItem.seq);
        Assert.Equal("030003", outer.linkPart?.linkPart?.charPartItem.seq);
        Assert.Null(outer.linkPart?.linkPart?.linkPart);
    }

    [Fact]
    public void ABuiltPartIsWhiteAndPlacedFromItsPositionRow()
    {
        var store = harness.Start();

        var accessory = store.UsePartByItemSeq("010001")!;
        var shirt = store.UsePartByItemSeq("048018")!;

        Assert.Equal(Color.White, accessory.color);
        Assert.Equal(0, accessory.pantType);
        Assert.Equal(-0.4f, accessory.initPositionX, 4);
        Assert.Equal(1.6f, accessory.initPositionY, 4);
        Assert.Equal(1, accessory.multiOrder);
        Assert.Equal(-1, shirt.multiOrder);
        Assert.Equal("FaceAc_001", accessory.charPartItem.spriteName);
        Assert.Equal((KindType.Shirts, OrderType.Shirts, 18), (shirt.charPartItem.kind, shirt.charPartItem.order, shirt.charPartItem.spNum));
        // The built part holds a record object of its own, so it does not share the one in the
        // item index.
        Assert.NotSame(store.allPartItemDic["048018"], store.allParts["048018"].charPartItem);
    }

    [Fact]
    public void TheIndexesKeepDocumentOrderAndTheKeyListsAreSorted()
    {
        var store = harness.Start();

        // Keyed by layer, holding sprite numbers: layer 4 has the parts 004001, 004005 and 004007,
        // hence 1, 5, 7.
        Assert.Equal([1, 5, 7], store.listAllPartKeysDic[4]);
        Assert.Equal([1, 2, 3], store.listAllPartKeysDic[80]);
        // Layer 81 has no parts, yet it has an entry with an empty list, so callers can index it
        // without a missing-key failure.
        Assert.Empty(store.listAllPartKeysDic[11 + 70]);
        // The dictionary keeps the rows as the document lists them, 3, 1, 2, while the key list
        // beside it is sorted. Code that needs ascending numbers must take the key list.
        Assert.Equal([3, 1, 2], store.listAllObjDic[(int)FriendType.Object1].Keys);
        Assert.Equal([1, 2, 3], store.listAllObjKeysDic[(int)FriendType.Object1]);
        Assert.Equal(["c01", "c02"], store.typeClosets[1].Select(c => c.seq));
        // The index is the item number, not the position: 2 stands last in the document and still
        // gives obj1_002.
        Assert.Equal("obj1_002", store.listAllObjDic[(int)FriendType.Object1][2].typeSeq);
    }

    [Fact]
    public void ClosetAndQuestRecordsCarryThePlayersProgress()
    {
        var store = harness.Start();

        // The view count and the quest progress below come from the player's save and are merged
        // into the catalogue records at load.
        Assert.Equal(1, store.closets["c01"].viewAdCount);
        Assert.Equal(0, store.closets["c02"].viewAdCount);
        Assert.Equal(2, store.quests["q01"].progressNow);
        Assert.True(store.IsClosetItem("056001"));
        Assert.False(store.IsClosetItem("079001"));
        Assert.True(store.IsQuestItem("079001"));
        Assert.Equal(["080002"], store.allClosetItems["c02"].Select(i => i.itemSeq));
    }

    [Fact]
    public void BundleQueries()
    {
        var store = harness.Start();

        // An unknown bundle gives an empty list from one query and null from the other, so callers
        // must treat the two differently.
        Assert.Empty(store.LoadAllBundleItem(99));
        Assert.Null(store.SelectAllBundleItem(99));
        Assert.Equal(["hair_seq=005", "item_seq=056001", "bg_seq=bg_003"], store.LoadAllBundleItem(4).Select(r => r.ToString()));
        // The two removals are separate flags: bundle 0 removes ads but not the watermark, which
        // bundle 1 removes.
        Assert.True(store.LoadBundleRmAd(0));
        Assert.True(store.LoadBundleRmWaterMark(1));
        Assert.False(store.LoadBundleRmAd(2));
        Assert.False(store.LoadBundleRmWaterMark(0));
        Assert.Equal((400, 4, "eyes"), (store.LoadBundleCoin(3), store.LoadBundleCash(3), store.LoadBundleProductId(3)));
    }

    /// <summary>
    /// Bundle 4 lists only hair_seq 005, item_seq 056001 and bg_seq bg_003. 021005 and 004005 are
    /// still found there through hair style 005, while 021007 has another style and gives -1. Name
    /// and code must match together: hair_seq 056 finds nothing although 056001 is listed as an
    /// item.
    /// </summary>
    [Theory]
    [InlineData("item_seq", "080003", 2)]
    [InlineData("order_seq", "080", 2)]
    [InlineData("item_seq", "013003", 3)]
    [InlineData("item_seq", "014003", 3)]
    [InlineData("eyes_seq", "003", 3)]
    [InlineData("item_seq", "021005", 4)]
    [InlineData("item_seq", "004005", 4)]
    [InlineData("item_seq", "056001", 4)]
    [InlineData("bg_seq", "bg_003", 4)]
    [InlineData("item_seq", "021007", -1)]
    [InlineData("item_seq", "013001", -1)]
    [InlineData("hair_seq", "056", -1)]
    public void TheBundleOfAnItemIsFoundThroughItsCategoryPairOrStyle(string seqName, string code, int bundle) =>
        Assert.Equal(bundle, harness.Start().SelectBundleByItemSeq(seqName, code));

    [Fact]
    public void TheBundleOfAnItemIsItsPositionNotItsNumber()
    {
        // Adding 10 pulls the numbers away from the positions, so a bundle_seq of 3 would become
        // 13. The answer must stay 3, because callers use it as a position.
        harness.EditPackage("StoreItemData", root =>
        {
            foreach (var bundle in root.Elements())
            {
                bundle.SetAttributeValue("bundle_seq", 10 + (int)bundle.Attribute("bundle_seq")!);
            }
        });

        Assert.Equal(3, harness.Start().SelectBundleByItemSeq("eyes_seq", "003"));
    }

    [Fact]
    public void TheThirdCollectionTakesTheThirdStateWhateverItsNumber()
    {
        var collections = harness.Start().LoadAllCollections();

        // The numbers have a gap, 0, 1, 5, so the saved states are matched by position: collection
        // 5 takes the third state. Matching by number would look for a sixth.
        Assert.Equal([0, 1, 5], collections.Keys);
        var third = collections[5];
        Assert.Equal((false, true, 2), (third.isOn, third.isClear, third.level));
        Assert.Equal((true, false, 1), (collections[1].isOn, collections[1].isClear, collections[1].Level));
        var first = collections[0];
        Assert.Equal(1, first.levelMax);
        // Requirements are keyed by the entries of colUHSeq, so a step is reached through that
        // list. The second step requires nothing and still has an entry, an empty one.
        Assert.Equal(["item_seq=013003", "item_seq=014003"], first.requireUHSeq[first.colUHSeq[0]].Select(r => r.ToString()));
        Assert.Empty(first.requireUHSeq[first.colUHSeq[1]]);
        Assert.Equal("hair_seq=007", collections[1].rewardSeq?.ToString());
        Assert.Equal(-1, collections[1].levelMax);
    }

    /// <summary>
    /// An unknown group name falls back to the backgrounds, which is why bg_002 is found under
    /// no_such_group. An unknown code gives null.
    /// </summary>
    [Theory]
    [InlineData("object1_seq", "obj1_002", "2")]
    [InlineData("bubble_seq", "bubble_002", "2")]
    [InlineData("no_such_group", "bg_002", "2")]
    [InlineData("bg_seq", "bg_999", null)]
    public void AStageItemIsFoundByItsTypeCode(string seqName, string typeSeq, string? itemSeq) =>
        Assert.Equal(itemSeq, harness.Start().SelectItemByTypeSeq(seqName, typeSeq)?.itemSeq);

    [Fact]
    public void PerLayerRowsAreSelectedByTheirNumbersText()
    {
        var store = harness.Start();

        // The number 4 is compared as the text "4" with the row's part_order. This is why the load
        // refuses padded values such as "004": the row would never be selected.
        Assert.Equal(["004001", "004005", "004007"], store.SelectAllPartItemByPart_OrderList(4).Select(r => r.GetAttribute("item_seq")));
        Assert.Empty(store.SelectAllPartItemByPart_OrderList(12));
        Assert.Equal(3, store.SelectAllBGItem().Count);
        Assert.Single(store.SelectAllQuestItem());
    }

    /// <summary>
    /// Each entry holds the document the notice must blame, the fault name that Break understands,
    /// and a fragment the notice's detail must contain. The fault names are matched as plain text,
    /// so a new one needs a case in Break as well.
    /// </summary>
    public static TheoryData<string, string, string> BrokenCatalogues => new()
    {
        { "PartItemData", "twice", "part codes are unique" },
        { "PartItemData", "no sprite_num", "every record has the attribute \"sprite_num\"" },
        { "PartItemData", "sprite_num one", "\"sprite_num\" is a number (it is \"one\")" },
        { "PartItemData", "padded part_order", "\"part_order\" is a plain number without leading zeros" },
        { "PartItemData", "sprite twice on a layer", "sprite numbers are unique within a layer" },
        { "PartItemData", "no row for 015001", "every part has a row in PartItemPositionData.xml" },
        { "PartItemPositionData", "link to nothing", "every \"link\" names a part of the catalogue (\"099099\" does not)" },
        { "PartItemPositionData", "link loop", "a chain of links ends" },
        { "PartItemPositionData", "hand without item_type", "a part named by a \"hand\" has an \"item_type\"" },
        { "PartItemPositionData", "body to nothing", "every \"body\" names a part of the catalogue" },
        { "PartItemPositionData", "wheel item without a weight", "every record has the attribute \"wheel_weight\"" },
        { "PartItemPositionData", "wheel item weighing nothing", "a wheel item's \"wheel_weight\" is above 0 (it is 0)" },
        { "Object1ItemData", "item twice", "item numbers are unique within an object group" },
        { "Object1ItemData", "wheel item weighing less than nothing", "a wheel item's \"wheel_weight\" is above 0 (it is -2)" },
        { "BGItemData", "empty item_type", "\"item_type\" is a number (it is \"\")" },
        { "ClosetItemData", "part in two closets", "a part belongs to at most one closet" },
        { "QuestData", "quest twice", "quest codes are unique" },
        { "QuestItemData", "not xml", "does not parse" },
    };

    [Theory]
    [MemberData(nameof(BrokenCatalogues))]
    public void ABrokenCatalogueStopsTheLoadNamingTheDocumentTheRecordAndTheRule(string document, string fault, string rule)
    {
        Break(document, fault);

        harness.Start();

        Assert.Equal(0, harness.ReadyCount);
        var notice = Assert.Single(harness.Notices);
        Assert.Equal((DataStoreNoticeKind.LoadFailed, document), (notice.Kind, notice.Document));
        Assert.Contains(rule, notice.Detail);
        Assert.Contains(document + ".xml", notice.Detail);
        // Text that does not parse has no records to number. Other faults must give a record
        // number counted from 1, either before the quoted record or within a sentence about a
        // part.
        if (fault != "not xml")
        {
            Assert.Matches("record [1-9][0-9]* <|part .*record [1-9]", notice.Detail);
        }

        // More frames are run to show that the refused load does not become ready later on.
        harness.Host.RunFrames(10);
        Assert.Equal(0, harness.ReadyCount);
    }

    private void Break(string document, string fault)
    {
        // First throws when the fixture lacks the code, so a changed fixture shows up here instead
        // of leaving the catalogue whole.
        XElement Row(XElement root, string code) => root.Elements().First(r => (string?)r.Attribute("item_seq") == code);
        if (fault == "not xml")
        {
            // Written as raw text, because an edit through an element tree could only produce
            // well-formed XML.
            File.WriteAllText(harness.PackagePath(document), "<QuestItemData><row item_seq=\"079001\"");
            return;
        }

        // A part without a position row is a fault of the part's record.
        harness.EditPackage(fault == "no row for 015001" ? "PartItemPositionData" : document, root =>
        {
            // A fault name without a case changes nothing; the catalogue then loads and the ready
            // count of 0 fails.
            switch (fault)
            {
                case "twice":
                    // The copy repeats the layer and sprite number too, so the duplicate code must
                    // be reported ahead of the sprite rule.
                    root.Add(new XElement(Row(root, "008001")));
                    break;
                case "no sprite_num":
                    Row(root, "015001").Attribute("sprite_num")!.Remove();
                    break;
                case "sprite_num one":
                    Row(root, "015001").SetAttributeValue("sprite_num", "one");
                    break;
                case "padded part_order":
                    // "008" would parse as 8, but the layer queries compare text and would miss
                    // it.
                    Row(root, "008001").SetAttributeValue("part_order", "008");
                    break;
                case "sprite twice on a layer":
                    // 010001 already has sprite number 1 on this layer.
                    Row(root, "010002").SetAttributeValue("sprite_num", "1");
                    break;
                case "no row for 015001":
                    Row(root, "015001").Remove();
                    break;
                case "link to nothing":
                    Row(root, "015001").SetAttributeValue("link", "099099");
                    break;
                case "link loop":
                    // Closes the chain 067003, 066003, 030003 back to its start, so following the
                    // links would never end.
                    Row(root, "030003").SetAttributeValue("link", "067003");
                    break;
                case "hand without item_type":
                    // An empty type normally means a basic part; it is a fault here only because a
                    // "hand" names 043002.
                    Row(root, "043002").SetAttributeValue("item_type", string.Empty);
                    break;
                case "wheel item without a weight":
                    Row(root, "080001").Attribute("wheel_weight")!.Remove();
                    break;
                case "wheel item weighing nothing":
                    // 074001 is already a wheel item, type 4, so changing the weight is enough.
                    // The object case below has to set the type as well.
                    Row(root, "074001").SetAttributeValue("wheel_weight", "0");
                    break;
                case "wheel item weighing less than nothing":
                    root.Elements().First().SetAttributeValue("item_type", "4");
                    root.Elements().First().SetAttributeValue("wheel_weight", "-2");
                    break;
                case "body to nothing":
                    Row(root, "074001").SetAttributeValue("body", "033009");
                    break;
                case "item twice":
                case "quest twice":
                    // Shared by the object and quest documents, since repeating the first record
                    // breaks the uniqueness rule in both.
                    root.Add(new XElement(root.Elements().First()));
                    break;
                case "empty item_type":
                    // A stage item has no basic default for an empty type, unlike a part.
                    root.Elements().Last().SetAttributeValue("item_type", string.Empty);
                    break;
                case "part in two closets":
                    // 056001 already belongs to another closet, as c02 holds only 080002; this row
                    // makes it a member of two.
                    root.Add(new XElement("row", new XAttribute("item_seq", "056001"), new XAttribute("closet_seq", "c02")));
                    break;
            }
        });
    }
}
