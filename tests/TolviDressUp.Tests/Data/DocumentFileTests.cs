/*
 * Covers the life of the eighteen XML documents: copying from the package to the working folder,
 * parsing over several frames, and lookups in the parsed trees. Starting the harness again on the
 * same folder plays a later run, so edits made between two starts show which files are kept and
 * which are replaced. Passing load: false returns a store that has not loaded yet, which lets a
 * test call InitXml or InitEditorXml itself. The lookup tests feed in values that could change the
 * meaning of a query if they were pasted into it.
 */
using System.Xml.Linq;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Data;

/// <summary>Where the documents live, how they are copied and refreshed, and how the load spreads over frames.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class DocumentFileTests : IDisposable
{
    private static readonly string[] AllDocuments =
    [
        "ChibiData", "User", "UserHave", "PartItemPositionData", "PartItemData", "BGItemData", "Object1ItemData", "Object2ItemData",
        "AnimalItemData", "TextItemData", "BubbleItemData", "StoreItemData", "OrderButtonData", "CollectionData", "ClosetData",
        "ClosetItemData", "QuestData", "QuestItemData",
    ];

    private readonly StoreHarness harness = new();

    public void Dispose() => harness.Dispose();

    [Fact]
    public void TheFirstRunCopiesAllEighteenDocumentsBeforeParsingAny()
    {
        var store = harness.Start(load: false);
        Assert.False(Directory.Exists(harness.XmlFolder));

        store.InitXml(() => { });

        // No frame has run since InitXml, so the copies must be complete when that call returns,
        // while the null DocumentElement below shows that parsing has not begun.
        Assert.All(AllDocuments, name => Assert.Equal(File.ReadAllBytes(harness.PackagePath(name)), File.ReadAllBytes(harness.WorkingPath(name))));
        Assert.Equal(AllDocuments.Length, Directory.GetFiles(harness.XmlFolder).Length);
        Assert.Null(store.data.DocumentElement);
    }

    [Fact]
    public void ALaterRunKeepsTheSaveFilesAndRefreshesTheCatalogues()
    {
        harness.Start().SaveUserCoinsAdd("0", 25);
        // Emptying the catalogue makes the byte comparison below meaningful: it can match the
        // package again only if the start copied the file anew.
        harness.EditWorking("PartItemData", root => root.RemoveNodes());
        // The comment node is a marker that survives only if the save file is not overwritten.
        harness.EditWorking("ChibiData", root => root.Add(new XComment("the player's own file")));

        var store = harness.Start();

        // The fixture starts at 50 coins, so 50 + 25 = 75 shows that "User" was kept.
        Assert.Equal(75, store.LoadUserCoins("0"));
        Assert.Equal(File.ReadAllBytes(harness.PackagePath("PartItemData")), File.ReadAllBytes(harness.WorkingPath("PartItemData")));
        Assert.Contains("the player's own file", File.ReadAllText(harness.WorkingPath("ChibiData")));
    }

    [Fact]
    public void ResetReplacesTheSaveFilesToo()
    {
        harness.Start().SaveUserCoinsAdd("0", 25);

        var store = harness.Start(isNew: true);

        // The balance is back at the fixture's 50 instead of 75, because isNew: true overwrites
        // "User" as well.
        Assert.Equal(50, store.LoadUserCoins("0"));
        Assert.Equal(File.ReadAllBytes(harness.PackagePath("User")), File.ReadAllBytes(harness.WorkingPath("User")));
    }

    [Fact]
    public void TheLoadSpreadsOverFramesAndCallsBackOnceWithEveryIndexBuilt()
    {
        var store = harness.Start(load: false);
        var calls = 0;
        var closetsWhenCalled = -1;
        store.InitXml(() =>
        {
            calls++;
            // The count is captured inside the callback, since checking it afterwards would not
            // show that the closets were ready when the callback ran.
            closetsWhenCalled = store.closets.Count;
        });

        // Six frames must be too few to finish. The next thirty must finish the load and also give
        // a repeated callback time to show itself.
        harness.Host.RunFrames(6);
        Assert.Equal(0, calls);
        harness.Host.RunFrames(30);

        Assert.Equal(1, calls);
        Assert.Equal(2, closetsWhenCalled);
    }

    [Fact]
    public void ASecondStoreRemovesItselfAndTheFirstKeepsItsData()
    {
        var first = harness.Start();
        var parts = first.allPartItemDic.Count;

        var second = new GameObject(harness.Host.World, "Second store").AddComponent<XMLManager>();
        // One step lets the second store start up and its removal take effect before the checks.
        harness.Host.Step();

        Assert.Same(first, XMLManager.Instance);
        Assert.True(second.GameObject.IsDestroyed);
        Assert.Equal(parts, first.allPartItemDic.Count);
        Assert.Equal(50, first.LoadUserCoins("0"));
    }

    /// <summary>
    /// Both sides are compared as numbers: "13003" and "0013003" each find the row whose item_seq
    /// is written "013003".
    /// </summary>
    [Theory]
    [InlineData("13003", "013003")]
    [InlineData("013003", "013003")]
    [InlineData("0013003", "013003")]
    [InlineData("8001", "008001")]
    public void NumericLookupsMatchWhateverTheLeadingZeros(string value, string found)
    {
        var store = harness.Start();

        Assert.Equal(found, store.SelectNode(store.partItemRoot, "row", "item_seq", value)?.GetAttribute("item_seq"));
    }

    [Fact]
    public void TheWorkingCopyIsFoundByMinusOne()
    {
        var store = harness.Start();
        // The part being made is stored under the number -1, so a numeric lookup has to accept a
        // minus sign.
        store.CreateOnePartMain_Negative("008001");

        Assert.NotNull(store.SelectWear(store.SelectGroup(store.nodeMAIN, 0), "-1"));
    }

    /// <summary>
    /// The values are query fragments, a quoted number, a function call, an exponent form and an
    /// empty string. None is a plain number, so the lookup must return null and not throw or match
    /// the first row.
    /// </summary>
    [Theory]
    [InlineData("1 or 1=1")]
    [InlineData("13003]|//row[1")]
    [InlineData("'13003'")]
    [InlineData("number(13003)")]
    [InlineData("1e3")]
    [InlineData("")]
    public void ANumericLookupByAnythingButANumberSelectsNothing(string value)
    {
        var store = harness.Start();

        Assert.Null(store.SelectNode(store.partItemRoot, "row", "item_seq", value));
        // The element name is checked too: here the number is valid and the name carries the extra
        // condition.
        Assert.Null(store.SelectNode(store.partItemRoot, "row or 1=1", "item_seq", "13003"));
    }

    public static TheoryData<string> QuotedValues =>
    [
        "x' or '1'='1",
        "x\" or \"1\"=\"1",
        "0'] | //* | x['",
        "it's \"quoted\"",
    ];

    [Theory]
    [MemberData(nameof(QuotedValues))]
    public void TextLookupsTakeQuotesAndBracketsAsText(string value)
    {
        var store = harness.Start();
        store.AddUserHaveItem("item_seq", "008001");
        store.CreateOneMAINGROUPTr(0, "1", "0", new CharTr());
        // Transform "2" carries the awkward value and transform "1" does not. If x' or '1'='1 were
        // read as a condition, both would match; taken as text it selects "2" alone.
        store.CreateOneMAINGROUPTr(0, "2", value, new CharTr());

        store.SelectSomeMAINGROUPTrByUsedSeq(0, value);

        Assert.Equal(["2"], store.listTmpTrSeq);
        Assert.Null(store.SelectUserHave("item_seq", value));
        Assert.Empty(store.SelectOrderButtonBySeq_name(value));
        Assert.Null(store.SelectOneUserCollections(value));
        Assert.Empty(store.SelectHAVE_ITEMBySeq_name(value));
    }

    [Fact]
    public void TheAuthoringVariantLoadsEverythingButClosetsAndQuestsInOneCall()
    {
        var store = harness.Start(load: false);

        // No frames are run after this call, so the indexes checked below must be filled before it
        // returns.
        store.InitEditorXml();

        Assert.Equal(34, store.allParts.Count);
        Assert.Equal(6, store.listAllObjKeysDic.Count);
        Assert.Empty(store.closets);
        Assert.Empty(store.quests);
    }

    [Fact]
    public void AReloadParsesTheFilesAgainAndKeepsTheIndexes()
    {
        var store = harness.Start();
        store.SaveUserCoinsAdd("0", 1);
        // This changes only the tree in memory and is not saved, so the reload must drop 999 and
        // return the stored 50 + 1 = 51.
        store.userRoot["Coins"]!["HaveCoins"]!.SetAttribute("have", "999");

        store.LoadXml();

        Assert.Equal(51, store.LoadUserCoins("0"));
        Assert.Equal(34, store.allParts.Count);
    }
}
