/*
 * Feeds a four-sprite catalogue through CatalogueBuilder and checks the documents it produces. The
 * Sprites list gives names and sizes, and the helper methods create fresh source documents keyed
 * by sprite name, which Build turns into documents keyed by part code. The first tests read those
 * results directly, one writes them into a harness package and loads them in the store, and the
 * rest add a bad sprite or row and expect a DataLoadException. Sprites and source rows must match
 * one to one, so a sprite added here also needs a row in Positions.
 */
using System.Xml;
using System.Xml.Linq;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Data;

/// <summary>The authoring tool that turns sprite names into part codes.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class CatalogueBuilderTests
{
    /// <summary>
    /// The fractional sizes of the two _018 sprites are there to exercise the rounding of
    /// positions.
    /// </summary>
    private static readonly CatalogueSprite[] Sprites =
    [
        new("Head_001", 300f, 280f),
        new("Shirts_018", 201.7f, 150f),
        new("ShirtsArms_018", 51.9f, 41f),
        new("HandS_002", 60f, 60f),
    ];

    private readonly CatalogueBuilder builder = new(LayerTables.CreateOrder(), LayerTables.CreateKind());

    [Fact]
    public void EverySpriteBecomesAPartRowWithItsCodeKindAndLayer()
    {
        var build = Build();

        // A code is the layer number and the sprite number, each padded to three digits: Head is
        // layer 8, so Head_001 becomes 008001. The sprite_num and part_order attributes hold the
        // same numbers without padding.
        Assert.Equal(
            [("008001", "1", "14", "8"), ("048018", "18", "35", "48"), ("047018", "18", "34", "47"), ("043002", "2", "32", "43")],
            Rows(build.PartItemData).Select(r => (Get(r, "item_seq"), Get(r, "sprite_num"), Get(r, "part_kind"), Get(r, "part_order"))));
        Assert.Equal("Parts", build.PartItemData.DocumentElement!.Name);
        // The version attribute survives from the source document, while its "old" row is absent
        // from the four rows above.
        Assert.Equal("v2", build.PartItemData.DocumentElement.GetAttribute("version"));
    }

    [Fact]
    public void PositionsMoveFromTheTopLeftCornerToTheCentreAndNameCodes()
    {
        var rows = Rows(Build().PartItemPositionData).ToDictionary(r => Get(r, "item_seq"));

        // Half the sprite's size is added to its corner: 490 + 300 / 2 = 640 and 340 + 280 / 2 =
        // 480.
        Assert.Equal(("640", "480"), (Get(rows["008001"], "x"), Get(rows["008001"], "y")));
        // Fractions are dropped, not rounded to nearest: 100 + 201.7 / 2 = 200.85 gives 200.
        Assert.Equal(("200", "1075"), (Get(rows["048018"], "x"), Get(rows["048018"], "y")));
        // Both axes lose a fraction here: 125.95 gives 125 and 1020.5 gives 1020.
        Assert.Equal(("125", "1020"), (Get(rows["047018"], "x"), Get(rows["047018"], "y")));
        // The link and hand columns are translated from sprite names to codes, an empty body stays
        // empty, and item_type passes through unchanged.
        Assert.Equal(("047018", "043002", "", "2"), (Get(rows["048018"], "link"), Get(rows["048018"], "hand"), Get(rows["048018"], "body"), Get(rows["048018"], "item_type")));
        Assert.Equal(["048018"], Rows(Build().ClosetItemData).Select(r => Get(r, "item_seq")));
        Assert.Equal(["043002"], Rows(Build().QuestItemData).Select(r => Get(r, "item_seq")));
    }

    [Fact]
    public void WhatItBuildsLoadsInTheStore()
    {
        using var harness = new StoreHarness();
        // The documents go into the folder the harness store reads its package from, so this must
        // happen before Start.
        CatalogueBuilder.Write(Build(), Path.GetDirectoryName(harness.PackagePath("PartItemData"))!);
        // The closet row built above points at c03, so that closet is added to the fixture for the
        // lookup below.
        harness.EditPackage("ClosetData", root => root.Add(new XElement("row", new XAttribute("closet_seq", "c03"), new XAttribute("ad_count", 1), new XAttribute("type", 2), new XAttribute("product_name", ""), new XAttribute("and_product_id", ""), new XAttribute("ios_product_id", ""))));

        var store = harness.Start();

        Assert.Equal(1, harness.ReadyCount);
        Assert.Equal("047018", store.allParts["048018"].linkPart?.charPartItem.seq);
        Assert.Equal(["048018"], store.allClosetItems["c03"].Select(i => i.itemSeq));
        var written = File.ReadAllBytes(harness.PackagePath("PartItemData"));
        // A second build from the same input must write identical bytes, so rebuilding leaves no
        // difference in the document.
        CatalogueBuilder.Write(Build(), Path.GetDirectoryName(harness.PackagePath("PartItemData"))!);
        Assert.Equal(written, File.ReadAllBytes(harness.PackagePath("PartItemData")));
    }

    [Theory]
    [InlineData("Hat_001", "Sprites/Parts1920", "\"Hat_001\" is not a layer name")]
    [InlineData("Head-001", "Sprites/Parts1920", "\"Head-001\" is not a layer name")]
    [InlineData("Head_x", "Sprites/Parts1920", "\"Head_x\" is not a layer name")]
    [InlineData("Nose_001", "itemPosition", "the sprite \"Nose_001\" has no row")]
    [InlineData("Head_001", "Sprites/Parts1920", "\"Head_001\" is there twice")]
    public void ASpriteItCannotPlaceStopsTheBuildNamingIt(string extraSprite, string source, string problem)
    {
        // The extra sprite is appended to a valid list, so it is the only thing that can stop the
        // build. Nose_001 passes the layer name check and fails later for want of a position row,
        // which is why that case blames itemPosition.
        var sprites = Sprites.Append(new CatalogueSprite(extraSprite, 10f, 10f)).ToList();

        var error = Assert.Throws<DataLoadException>(() => builder.Build(sprites, Source("<Parts version=\"v2\"/>"), Positions(), ClosetItems(), QuestItems()));

        Assert.Equal(source, error.Document);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void ASourceRowThatNamesNoSpriteStopsTheBuild()
    {
        var positions = Positions();
        // This is the reverse of the missing-row case: the row has a well-formed name, but no
        // sprite in the list bears it.
        positions.DocumentElement!.AppendChild(Row(positions, "Glasses_004"));

        var error = Assert.Throws<DataLoadException>(() => builder.Build(Sprites, Source("<Parts/>"), positions, ClosetItems(), QuestItems()));

        Assert.Contains("\"Glasses_004\"", error.Message);
    }

    private static IEnumerable<XmlElement> Rows(XmlDocument document) => document.DocumentElement!.ChildNodes.OfType<XmlElement>();

    /// <summary>
    /// GetAttribute returns an empty string for a missing attribute, so an expected "" cannot tell
    /// absent from empty.
    /// </summary>
    private static string Get(XmlElement row, string attribute) => row.GetAttribute(attribute);

    private static XmlDocument Source(string xml)
    {
        var document = new XmlDocument();
        document.LoadXml(xml);
        return document;
    }

    /// <summary>
    /// The element must be created by the document it will be appended to, because XmlDocument
    /// refuses nodes that belong to another document.
    /// </summary>
    private static XmlElement Row(XmlDocument document, string sprite, int x = 0, int y = 0, string link = "", string hand = "", string itemType = "")
    {
        var row = document.CreateElement("row");
        foreach (var (name, value) in new[] { ("item_seq", sprite), ("x", $"{x}"), ("y", $"{y}"), ("link", link), ("body", ""), ("hand", hand), ("item_type", itemType) })
        {
            row.SetAttribute(name, value);
        }

        return row;
    }

    /// <summary>
    /// The positions are top left corners. A new document is made on each call, so a test may add
    /// rows without affecting another.
    /// </summary>
    private static XmlDocument Positions()
    {
        var document = Source("<itemPosition/>");
        document.DocumentElement!.AppendChild(Row(document, "Head_001", 490, 340));
        document.DocumentElement.AppendChild(Row(document, "Shirts_018", 100, 1000, link: "ShirtsArms_018", hand: "HandS_002", itemType: "2"));
        document.DocumentElement.AppendChild(Row(document, "ShirtsArms_018", 100, 1000));
        document.DocumentElement.AppendChild(Row(document, "HandS_002", 400, 1200, itemType: "0"));
        return document;
    }

    private static XmlDocument ClosetItems() => Source("<closetItem><row item_seq=\"Shirts_018\" closet_seq=\"c03\"/></closetItem>");

    private static XmlDocument QuestItems() => Source("<questItem><row item_seq=\"HandS_002\" quest_seq=\"q01\"/></questItem>");

    private CatalogueBuild Build() => builder.Build(Sprites, Source("<Parts version=\"v2\"><row item_seq=\"old\"/></Parts>"), Positions(), ClosetItems(), QuestItems());
}
