/*
 * Plays two short runs, damages one save document on disk, starts the store again and checks how
 * it recovers. An unreadable document is moved aside under a .broken- name and replaced by its
 * .bak copy, whereas a bad field is repaired in place and the rest of the document kept. The tests
 * look at the player's notice, the file and the document in memory, since the three must agree.
 * PlayTwice has to come first, because the recovery depends on the backups those runs leave
 * behind.
 */
using System.Numerics;
using System.Xml;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Data;

/// <summary>
/// Save folders damaged between two runs, loaded by the real loader: what cannot be read is kept aside and the game
/// goes on from the last good copy; a field that holds no number is repaired; the other documents stay as they were.
/// </summary>
[Collection(DataStoreCollection.Name)]
public sealed class DamagedSaveFolderTests : IDisposable
{
    /// <summary>
    /// Used to snapshot the documents that were not damaged, so a test can show that their bytes
    /// did not change.
    /// </summary>
    private static readonly string[] SaveDocuments = ["ChibiData", "User", "UserHave"];

    private readonly StoreHarness harness = new();

    public void Dispose() => harness.Dispose();

    public static TheoryData<string, string> Damages => new()
    {
        { "User", "folder" },
        { "ChibiData", "folder" },
        { "User", "deep" },
        { "UserHave", "deep" },
        { "User", "large" },
        { "ChibiData", "foreign" },
        { "User", "foreign" },
        { "UserHave", "foreign" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void AnUnreadableSaveIsKeptAsideAndTheGameGoesOnFromItsLastGoodCopy(string document, string damage)
    {
        PlayTwice();
        // The backup and the other saves are read before the damage and the restart, so they show
        // the state that recovery must reproduce.
        var backup = File.ReadAllBytes(harness.WorkingPath(document) + ".bak");
        var others = SaveDocuments.Where(d => d != document).ToDictionary(d => d, d => File.ReadAllBytes(harness.WorkingPath(d)));
        FileDamage.Apply(harness.WorkingPath(document), damage);

        var store = harness.Start();

        Assert.Equal(1, harness.ReadyCount);
        var notice = Assert.Single(harness.Notices);
        Assert.Equal((DataStoreNoticeKind.SaveRecovered, document), (notice.Kind, notice.Document));
        Assert.Equal(backup, File.ReadAllBytes(harness.WorkingPath(document)));
        // Both sides go through XmlDocument, which drops insignificant whitespace, so the
        // comparison is about content and not layout.
        Assert.Equal(Parsed(backup), Loaded(store, document).OuterXml);
        Assert.All(others, o => Assert.Equal(o.Value, File.ReadAllBytes(harness.WorkingPath(o.Key))));
        // File system entries are listed, not just files, because in the "folder" case the thing
        // kept aside is a directory.
        var aside = Assert.Single(Directory.GetFileSystemEntries(harness.XmlFolder, document + ".xml.broken-*"));
        if (damage == "folder")
        {
            // The folder is kept with its contents, so nothing the player had put there is lost.
            Assert.Equal("the player's own note", File.ReadAllText(Path.Combine(aside, "note.txt")));
        }
        else
        {
            Assert.True(new FileInfo(aside).Length > 0);
        }
    }

    [Fact]
    public void AFolderWhereACatalogueBelongsIsKeptAsideAndTheCatalogueCopiedAgain()
    {
        harness.Start();
        harness.Stop();
        // A catalogue is not the player's data: it is taken from the package again instead of from
        // a backup.
        FileDamage.Apply(harness.WorkingPath("PartItemData"), "folder");

        var store = harness.Start();

        Assert.Equal(1, harness.ReadyCount);
        // The number of parts in the fixture catalogue; it has to follow when parts are added
        // there.
        Assert.Equal(34, store.allParts.Count);
        Assert.Single(Directory.GetDirectories(harness.XmlFolder, "PartItemData.xml.broken-*"));
    }

    /// <summary>
    /// The last column is the value a missing attribute would get: 1 for a scale and 0 for the
    /// other fields listed.
    /// </summary>
    public static TheoryData<string, string, string, string> NotNumbers => new()
    {
        { "User", "HaveCoins", "have", "0" },
        { "User", "DayCount", "day_count", "0" },
        { "User", "Collection_Info", "level", "0" },
        { "UserHave", "HAVE_QUEST", "progress_now", "0" },
        { "ChibiData", "TR", "scale", "1" },
        { "ChibiData", "TR", "position_x", "0" },
        { "ChibiData", "PART", "pant_type", "0" },
    };

    [Theory]
    [MemberData(nameof(NotNumbers))]
    public void AFieldThatHoldsNoNumberGetsTheValueAMissingOneGetsAndThePlayerIsTold(string document, string element, string attribute, string repaired)
    {
        PlayTwice();
        // Taken once before both passes, so neither repair may rewrite another save document.
        var others = SaveDocuments.Where(d => d != document).ToDictionary(d => d, d => File.ReadAllBytes(harness.WorkingPath(d)));
        // The second pass damages the file the first one repaired. One notice is expected each
        // time, so the list must start afresh with each start.
        foreach (var bad in new[] { string.Empty, "lots" })
        {
            harness.EditWorking(document, root => root.Descendants(element).First().SetAttributeValue(attribute, bad));

            var store = harness.Start();

            var notice = Assert.Single(harness.Notices);
            Assert.Equal((DataStoreNoticeKind.SaveRepaired, document), (notice.Kind, notice.Document));
            // The log names the place and the old value, for example HaveCoins@have "lots", so the
            // lost text can still be traced.
            Assert.Contains(harness.Warnings, w => w.Contains($"{element}@{attribute} \"{bad}\"", StringComparison.Ordinal));
            Assert.Equal(repaired, (string?)harness.Working(document).Descendants(element).First().Attribute(attribute));
            // The file was checked above; the loaded document must hold the same value, or the
            // next save would write the bad one back.
            Assert.Equal(repaired, Loaded(store, document).GetElementsByTagName(element).OfType<XmlElement>().First().GetAttribute(attribute));
            Assert.All(others, o => Assert.Equal(o.Value, File.ReadAllBytes(harness.WorkingPath(o.Key))));
        }
    }

    /// <summary>
    /// Each entry is an attribute, the stored text and the text expected after the load. Where the
    /// two texts are equal the value is in range, and the test then expects no notice.
    /// </summary>
    public static TheoryData<string, string, string> PlacementNumbers => new()
    {
        // A number no stage can hold: a size past the resize handle's, a place far off the stage, a layer whose
        // next step forward would overflow or whose depth no longer tells it from its neighbours.
        { "scale", "1e308", "1" },
        { "scale", "-2", "1" },
        { "scale", "40", "1" },
        { "position_x", "1e30", "0" },
        { "position_y", "-50000", "0" },
        { "tr_order", "2147483647", "0" },
        { "tr_order", "-3", "0" },

        // What play writes stays as it is.
        { "scale", "2.5", "2.5" },
        { "scale", "0", "0" },
        { "position_x", "-4.75", "-4.75" },
        { "tr_order", "90000", "90000" },
    };

    [Theory]
    [MemberData(nameof(PlacementNumbers))]
    public void APlacementNumberOutOfItsRangeGetsTheValueAMissingOneGetsAndThePlayerIsTold(string attribute, string stored, string loaded)
    {
        PlayTwice();
        // These texts do parse as numbers, so they test the range check and not the one for
        // unreadable fields.
        harness.EditWorking("ChibiData", root => root.Descendants("TR").First().SetAttributeValue(attribute, stored));

        var store = harness.Start();

        Assert.Equal(loaded, store.data.GetElementsByTagName("TR").OfType<XmlElement>().First().GetAttribute(attribute));
        Assert.Equal(loaded, (string?)harness.Working("ChibiData").Descendants("TR").First().Attribute(attribute));
        if (loaded == stored)
        {
            Assert.Empty(harness.Notices);
        }
        else
        {
            var notice = Assert.Single(harness.Notices);
            Assert.Equal((DataStoreNoticeKind.SaveRepaired, "ChibiData"), (notice.Kind, notice.Document));
        }
    }

    [Fact]
    public void ABalanceThatHoldsNoNumberStartsAtZeroAndCountsOnFromThere()
    {
        PlayTwice();
        harness.EditWorking("User", root => root.Element("Coins")!.Element("HaveCoins")!.SetAttributeValue("have", string.Empty));

        var store = harness.Start();
        // The two runs had brought the balance from 50 to 70. Ending at 5 shows that the repair
        // starts from 0 and does not fetch the old balance from the backup.
        store.SaveUserCoinsAdd("0", 5);

        Assert.Equal(5, harness.Start().LoadUserCoins("0"));
    }

    // Two runs of play, so each save document has a last good copy that differs from the file.
    private void PlayTwice()
    {
        var store = harness.Start();
        store.SaveUserCoinsAdd("0", 10);
        store.AddUserHaveItem("item_seq", "013003");
        store.CreateOnePartMain_Negative("008001");
        store.SaveMakedWEAR();
        store.CreateOneMAINGROUPTr(2, "1", "3", new CharTr("1", "3", new Vector3(1f, 2f, 0f), 1.25f, 1, false));
        // Starting again ends the first run's session. The second run then saves each of the three
        // documents once more, which turns the first run's version into the backup.
        store = harness.Start();
        store.SaveUserCoinsAdd("0", 10);
        store.AddUserHaveItem("item_seq", "014003");
        store.SaveMainToSlotXML(0);
        // Stopped so that no store is running while a test edits or replaces the files.
        harness.Stop();
    }

    /// <summary>
    /// Any name other than the first two gives userHave, so callers must pass one of the three save
    /// documents.
    /// </summary>
    private static XmlDocument Loaded(XMLManager store, string document) => document switch
    {
        "ChibiData" => store.data,
        "User" => store.user,
        _ => store.userHave,
    };

    private static string Parsed(byte[] bytes)
    {
        var document = new XmlDocument();
        // Loading from the bytes leaves the encoding to the XML reader, which takes it from the
        // byte order mark or the declaration.
        document.Load(new MemoryStream(bytes));
        return document.OuterXml;
    }
}
