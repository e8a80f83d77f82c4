/*
 * Checks the packaged part sprites and XML documents against each other, loads them through the
 * store, and runs the generator twice to compare its output. The document tests read rows with
 * Rows and Attr and turn item codes back into sprite names with OrderOf and SpriteName. The store
 * tests go the other way, building a code from a layer and a number with the same order table. The
 * packaged files are only read; the generator writes to temporary folders.
 */
using System.Xml.Linq;
using SkiaSharp;
using TolviDressUp.Content;
using TolviDressUp.Content.Art;
using TolviDressUp.Content.Characters;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Content;

/// <summary>The part sprites and part documents the generator puts into the package.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class PartPackageTests
{
    private static readonly string packageRoot = Path.Combine(AppContext.BaseDirectory, "Package");
    /// <summary>
    /// Maps a layer to its sorting number. Codes are built from it and read back through it, so
    /// both directions depend on this one table.
    /// </summary>
    private static readonly OrderIntDictionary order = LayerTables.CreateOrder();

    [Fact]
    public void EveryPartRowHasAPositionRowAndASpriteFileAndEverySpriteHasARowOrIsAGarmentsFillOrOverlay()
    {
        var positions = Rows("PartItemPositionData").Select(r => Attr(r, "item_seq")).ToHashSet();
        var rows = Rows("PartItemData").ToList();
        var named = rows.Select(r => SpriteName(Attr(r, "item_seq"))).ToList();
        // The layer name is the text before the first underscore: Shirts_018 gives Shirts.
        var garments = named.Where(n => GarmentColorUtil.IsTintLayer(OrderUtil.StringToEnum(n.Split('_')[0]))).ToList();

        Assert.NotEmpty(rows);
        Assert.NotEmpty(garments);
        Assert.All(rows, r => Assert.Contains(Attr(r, "item_seq"), positions));
        // The check above finds part codes without a position; this one finds a surplus position
        // code, which makes the set larger than the row list.
        Assert.Equal(rows.Count, positions.Count);
        var files = Directory.EnumerateFiles(Path.Combine(packageRoot, "Sprites", "Parts1920"), "*.png", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Path.Combine(packageRoot, "Sprites", "Parts1920"), f).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
        // A garment has one row but three files, so its fill and overlay names are added here.
        // Variants that are layers of their own already have rows and are in the named list.
        var sprites = named.Concat(garments.SelectMany(g => new[] { GarmentColorUtil.BackSpriteName(g), GarmentColorUtil.TransSpriteName(g) }));
        // Comparing the two sorted lists whole finds a missing file, a stray file and a sprite
        // name that two rows share.
        Assert.Equal(sprites.Select(n => SpriteNames.Folder(n) + "/" + n + ".png").Order(StringComparer.Ordinal), files);
    }

    [Fact]
    public void AGarmentsFillAndOverlayAreTheSizeOfItsPlainSprite()
    {
        var folder = Path.Combine(packageRoot, "Sprites", "Parts1920");
        var plains = Rows("PartItemData").Select(r => SpriteName(Attr(r, "item_seq")))
            .Where(n => GarmentColorUtil.IsTintLayer(OrderUtil.StringToEnum(n.Split('_')[0])));

        Assert.All(plains, plain =>
        {
            // Only the image bounds are read, not the pixels. Equal sizes leave one distinct
            // value.
            var sizes = new[] { plain, GarmentColorUtil.BackSpriteName(plain), GarmentColorUtil.TransSpriteName(plain) }
                .Select(n => SKBitmap.DecodeBounds(Path.Combine(folder, SpriteNames.Folder(n), n + ".png")).Size).Distinct();
            Assert.Single(sizes);
        });
    }

    [Fact]
    public void ColourableFamiliesHaveAllThreeVariantsOfEveryNumberAtOneCentre()
    {
        var rows = Rows("PartItemPositionData").ToDictionary(r => Attr(r, "item_seq"));
        // A lookup answers an absent layer with an empty sequence, so a variant layer without rows
        // fails the comparison of numbers below and does not throw.
        var byLayer = Rows("PartItemData").ToLookup(r => OrderOf(Attr(r, "part_order")), r => int.Parse(Attr(r, "sprite_num")));

        foreach (var plain in ColourFamilies.PlainLayers)
        {
            var back = ColourFamilies.LayerOf(plain, PartVariant.Back);
            var trans = ColourFamilies.LayerOf(plain, PartVariant.Trans);
            Assert.Equal(byLayer[plain].Order(), byLayer[back].Order());
            Assert.Equal(byLayer[plain].Order(), byLayer[trans].Order());
            foreach (var number in byLayer[plain])
            {
                // The coordinates are compared as text, so 1 and 1.0 would count as two centres.
                var centres = new[] { plain, back, trans }.Select(l => rows[ParseItemSeq.MakeItemSeq(order[l], number)])
                    .Select(r => (Attr(r, "x"), Attr(r, "y"))).Distinct();
                Assert.Single(centres);
            }
        }
    }

    [Fact]
    public void EveryLinkBodyAndHandNamesAPartAndTheNamedBodiesAndHandsHaveAnItemType()
    {
        var rows = Rows("PartItemPositionData").ToDictionary(r => Attr(r, "item_seq"));

        foreach (var row in rows.Values)
        {
            foreach (var attribute in new[] { "link", "body", "hand" })
            {
                // Attr throws on an absent attribute, so each position row has to carry link, body
                // and hand, left empty when it names nothing.
                var named = Attr(row, attribute);
                if (named.Length > 0)
                {
                    Assert.True(rows.ContainsKey(named), $"{Attr(row, "item_seq")} names the missing {attribute} {named}");
                    // A linked part may have an empty item type; a named body or hand may not.
                    Assert.True(attribute == "link" || Attr(rows[named], "item_type").Length > 0, $"{named} has no item type");
                }
            }
        }
    }

    [Theory]
    [InlineData(OrderType.Head, 1)]
    [InlineData(OrderType.Body, 1)]
    [InlineData(OrderType.Eyebrow, 1)]
    [InlineData(OrderType.EyeLeft, 1)]
    [InlineData(OrderType.EyeRight, 1)]
    [InlineData(OrderType.Nose, 1)]
    [InlineData(OrderType.Mouth, 1)]
    [InlineData(OrderType.FrontHair, 6)]
    [InlineData(OrderType.SideHair, 1)]
    [InlineData(OrderType.BackHair, 1)]
    [InlineData(OrderType.Shirts, 18)]
    [InlineData(OrderType.Pants, 13)]
    [InlineData(OrderType.HandO, 1)]
    [InlineData(OrderType.HandS, 2)]
    [InlineData(OrderType.HandD, 1)]
    [InlineData(OrderType.HandC, 1)]
    public void TheDefaultPartsLoadThroughTheStore(OrderType layer, int number)
    {
        using var harness = new StoreHarness(packageRoot);

        var store = harness.Start();

        Assert.Empty(harness.Notices);
        // The indexer throws if the part did not load; the assertion below then confirms that the
        // code leads back to the same layer and number.
        var part = store.allParts[ParseItemSeq.MakeItemSeq(order[layer], number)];
        Assert.Equal((layer, number), (part.charPartItem.order, part.charPartItem.spNum));
    }

    [Fact]
    public void TheDefaultShirtBringsItsSleevesAndNamesTheShirtLevelHand()
    {
        using var harness = new StoreHarness(packageRoot);

        var store = harness.Start();

        var shirt = ParseItemSeq.MakeItemSeq(order[OrderType.Shirts], 18);
        // A shirt without a linked part gives null here, which fails the comparison instead of
        // throwing.
        Assert.Equal(OrderType.ShirtsArms, store.allParts[shirt].linkPart?.charPartItem.order);
        Assert.Equal(ParseItemSeq.MakeItemSeq(order[OrderType.HandS], 2), store.allPartPosDic[shirt].hand);
    }

    [Fact]
    public void TwoRunsWriteTheSameBytes()
    {
        var first = Directory.CreateTempSubdirectory("tolvi-parts-a-").FullName;
        var second = Directory.CreateTempSubdirectory("tolvi-parts-b-").FullName;
        try
        {
            Write(first);
            Write(second);

            // The file names are compared first, so the byte comparison can open each path in both
            // folders.
            var files = Directory.EnumerateFiles(first, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(first, f)).Order(StringComparer.Ordinal).ToList();
            Assert.Equal(files, Directory.EnumerateFiles(second, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(second, f)).Order(StringComparer.Ordinal));
            // The path is passed as the message, so a failure tells which file differs.
            Assert.All(files, f => Assert.True(File.ReadAllBytes(Path.Combine(first, f)).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(second, f))), f));
        }
        finally
        {
            Directory.Delete(first, recursive: true);
            Directory.Delete(second, recursive: true);
        }
    }

    private static void Write(string folder)
    {
        var output = new PackageOutput(folder);
        // The atlas is written from these rendered parts, so they must not be disposed before
        // UiAtlas.Write returns.
        using var parts = PartGenerator.Write(output);
        UiAtlas.Write(output, parts, []);
    }

    private static IEnumerable<XElement> Rows(string document) =>
        XDocument.Load(Path.Combine(packageRoot, "XML", document + ".xml")).Root!.Elements("row");

    private static string Attr(XElement row, string name) => (string?)row.Attribute(name) ?? throw new InvalidOperationException($"A row has no {name}.");

    /// <summary>
    /// Searches the table backwards, which relies on no two layers sharing a number; First throws
    /// for an unknown one. Parsing drops leading zeros, so 012 and 12 find the same layer.
    /// </summary>
    private static OrderType OrderOf(string sortingNumber) => order.First(e => e.Value == int.Parse(sortingNumber)).Key;

    /// <summary>
    /// The first three characters are the sorting number and the rest is the sprite number: 012006
    /// splits into 12 and 6.
    /// </summary>
    private static string SpriteName(string code) => SpriteNames.Of(OrderOf(code[..3]), int.Parse(code[3..]));
}
