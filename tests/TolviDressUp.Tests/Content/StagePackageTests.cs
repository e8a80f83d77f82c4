/*
 * Checks the generated package beside the test assembly: the six stage-item XML documents and the
 * picture folders that belong to them. One table ties each friend group to its document, its
 * type-code attribute and its sprite folder, and the theories over Groups run once per entry. Most
 * tests compare the rows and pixels straight from disk, so they hold without the game's loader.
 * The last theory starts the store on the same package and compares its indexes with those rows,
 * which works only while the rows are numbered from one without gaps.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using TolviDressUp.Content.Art;
using TolviDressUp.Content.Stage;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Content;

/// <summary>The six stage-item catalogues and their pictures, as the generator puts them into the package.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class StagePackageTests
{
    /// <summary>
    /// The package is read from the test output folder, so it must already lie there when the tests
    /// run.
    /// </summary>
    private static readonly string packageRoot = Path.Combine(AppContext.BaseDirectory, "Package");

    /// <summary>
    /// The folder can't be worked out from the document name: BubbleItemData has its pictures in
    /// TextBox and BGItemData in Background.
    /// </summary>
    private static readonly Dictionary<FriendType, (string Document, string Key, string Atlas)> groups = new()
    {
        [FriendType.BG] = ("BGItemData", "bg_seq", "Background"),
        [FriendType.Object1] = ("Object1ItemData", "object1_seq", "Object1"),
        [FriendType.Object2] = ("Object2ItemData", "object2_seq", "Object2"),
        [FriendType.Animal] = ("AnimalItemData", "animal_seq", "Animal"),
        [FriendType.Bubble] = ("BubbleItemData", "bubble_seq", "TextBox"),
        [FriendType.Text] = ("TextItemData", "text_seq", "Text"),
    };

    public static TheoryData<FriendType> Groups => [.. groups.Keys];

    [Theory]
    [MemberData(nameof(Groups))]
    public void EveryRowHasItsThreeAttributesNumberedFromOneInOrderAndAWheelItemItsWeight(FriendType group)
    {
        var (document, key, _) = groups[group];
        var rows = Rows(document);

        Assert.NotEmpty(rows);
        for (var i = 0; i < rows.Count; i++)
        {
            var type = (string)rows[i].Attribute("item_type")!;
            // NumberStyles.None refuses signs and spaces, so "-1" or " 1" fails to parse.
            // closetItem is a defined value and needs its own exclusion.
            Assert.True(int.TryParse(type, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && Enum.IsDefined((ItemType)number) && (ItemType)number != ItemType.closetItem, $"{document} row {i + 1} has item type '{type}'");
            var wheel = (ItemType)number == ItemType.wheelItem;
            // The comparison is exact and ordered: a fourth attribute is demanded on a wheel item,
            // and on another item a stray wheel_weight fails.
            Assert.Equal(["item_seq", key, "item_type", .. wheel ? ["wheel_weight"] : Array.Empty<string>()], rows[i].Attributes().Select(a => a.Name.LocalName));
            // Index 0 must hold "1" and index 1 "2". The texts are compared, so a gap, a swap or
            // "01" fails.
            Assert.Equal((i + 1).ToString(CultureInfo.InvariantCulture), (string)rows[i].Attribute("item_seq")!);
            Assert.NotEqual(string.Empty, (string)rows[i].Attribute(key)!);
            if (wheel)
            {
                Assert.True(int.Parse((string)rows[i].Attribute("wheel_weight")!, CultureInfo.InvariantCulture) > 0, $"{document} row {i + 1} weighs nothing on the wheel");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Groups))]
    public void EveryTypeCodeNamesOneSpriteFileAndEveryFileHasARow(FriendType group)
    {
        var (document, key, atlas) = groups[group];
        var codes = Rows(document).Select(r => (string)r.Attribute(key)!).ToList();
        // The default background has a picture but no row, so it is taken out before files and
        // codes are compared.
        var files = Directory.EnumerateFiles(Path.Combine(packageRoot, "Sprites", atlas), "*.png").Select(Path.GetFileNameWithoutExtension)
            .Where(name => !(atlas == "Background" && name == StageCatalogue.DefaultBackgroundName));

        Assert.Equal(codes.Count, codes.Distinct(StringComparer.Ordinal).Count());
        // Sorted lists show a mismatch both ways: a code without a file and a file without a row.
        // Ordinal comparison makes letter case count.
        Assert.Equal(codes.Order(StringComparer.Ordinal), files.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ABackgroundIsNamedByItsNumberBecauseTheStageLooksItUpThatWay()
    {
        var rows = Rows("BGItemData");

        // A row with item_seq "3" must also have bg_seq "3", and as type codes name the files, its
        // picture is 3.png.
        Assert.All(rows, r => Assert.Equal((string)r.Attribute("item_seq")!, (string)r.Attribute("bg_seq")!));
        Assert.False(File.Exists(Path.Combine(packageRoot, "Sprites", "Background", "-1.png")), "\"-1\" must find no picture: it means no background");
    }

    [Fact]
    public void TheDefaultAndEveryOtherBackgroundCoverTheWholeDesignCanvas()
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(packageRoot, "Sprites", "Background"), "*.png"))
        {
            using var scene = SKBitmap.Decode(file);
            var pixels = ArtCanvas.Pixels(scene);

            Assert.Equal((1080, 1920), (scene.Width, scene.Height));
            // A pixel takes four bytes with its alpha last, so pixel 2 has its alpha at index 11.
            // One value below 255 fails the picture.
            Assert.True(Enumerable.Range(0, pixels.Length / 4).All(i => pixels[(i * 4) + 3] == 255), $"{Path.GetFileName(file)} has see-through pixels");
        }

        // The loop only sees files that exist, so a missing default background needs this separate
        // check.
        Assert.True(File.Exists(Path.Combine(packageRoot, "Sprites", "Background", StageCatalogue.DefaultBackgroundName + ".png")));
    }

    [Fact]
    public void TextStickersHaveTheStagesFixedTextBoxSize()
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(packageRoot, "Sprites", "Text"), "*.png"))
        {
            using var sticker = SKBitmap.Decode(file);
            Assert.Equal((112, 112), (sticker.Width, sticker.Height));
        }
    }

    /// <summary>
    /// Background is left out because its pictures must be opaque right up to the edge.
    /// </summary>
    [Theory]
    [InlineData("Object1")]
    [InlineData("Object2")]
    [InlineData("Animal")]
    [InlineData("TextBox")]
    [InlineData("Text")]
    public void NothingIsCutAtAPicturesEdge(string atlas)
    {
        var cut = Directory.EnumerateFiles(Path.Combine(packageRoot, "Sprites", atlas), "*.png").Where(file =>
        {
            using var picture = SKBitmap.Decode(file);
            var pixels = ArtCanvas.Pixels(picture);
            var (w, h) = (picture.Width, picture.Height);
            // Top and bottom pixel of each column, then left and right pixel of each row. Corners
            // come up twice, which does no harm to Any.
            var edge = Enumerable.Range(0, w).SelectMany(x => new[] { (x, 0), (x, h - 1) }).Concat(Enumerable.Range(0, h).SelectMany(y => new[] { (0, y), (w - 1, y) }));
            // In a picture 10 wide, the point (9, 1) is pixel 19, with its alpha at index 79. Even
            // a faint pixel on the edge counts as cut.
            return edge.Any(p => pixels[(((p.Item2 * w) + p.Item1) * 4) + 3] != 0);
        }).Select(Path.GetFileName);

        Assert.Empty(cut);
    }

    [Fact]
    public void MostItemsOfEachGroupAreBasicAndEveryUnlockPathHasItems()
    {
        var types = groups.Values.Select(g => Rows(g.Document).Select(r => (ItemType)int.Parse((string)r.Attribute("item_type")!, CultureInfo.InvariantCulture)).ToList()).ToList();

        // Doubling the count asks for a strict majority without division: 5 of 10 gives 10 > 10
        // and fails, 6 of 10 passes.
        Assert.All(types, group => Assert.True(group.Count(t => t == ItemType.nomalItem) * 2 > group.Count, "basic items should be the majority"));
        // The store sells stage items only as whole tabs, never one by one.
        Assert.All(new[] { ItemType.adItem, ItemType.wheelItem }, kind => Assert.Contains(types.SelectMany(t => t), t => t == kind));
        Assert.DoesNotContain(types.SelectMany(t => t), t => t == ItemType.storeItem);
    }

    [Theory]
    [MemberData(nameof(Groups))]
    public void TheStoreIndexesEveryItemByNumberAndFindsItByTypeCode(FriendType group)
    {
        var (document, key, _) = groups[group];
        var rows = Rows(document);
        using var harness = new StoreHarness(packageRoot);

        var store = harness.Start();

        Assert.Empty(harness.Notices);
        // The key list must be 1 to the row count, which ties the store's index to the numbering
        // in the document.
        Assert.Equal(Enumerable.Range(1, rows.Count), store.listAllObjKeysDic[(int)group]);
        // The last row is looked up, so a search that stops at the first row would be noticed.
        var last = rows[^1];
        var found = store.SelectItemByTypeSeq(key, (string)last.Attribute(key)!);
        // A failed lookup turns into a pair of nulls and fails the comparison instead of throwing.
        Assert.Equal(((string)last.Attribute("item_seq")!, key), (found?.itemSeq, found?.seqName));
    }

    private static List<XElement> Rows(string document) =>
        [.. XDocument.Load(Path.Combine(packageRoot, "XML", document + ".xml")).Root!.Elements("row")];
}
