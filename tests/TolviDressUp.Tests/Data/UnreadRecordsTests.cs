/*
 * Prepares save documents holding four records the game does not read, then checks what a load
 * reports and what a save keeps. The constructor plays a first run that writes ordinary records,
 * ends it, and spoils four of them directly in the files. Each test then starts a second run over
 * the same folders and looks at the notices, the log or the saved XML. The spoiled records must
 * stay the same in number and place whatever the store writes afterwards.
 */
using System.Numerics;
using System.Xml.Linq;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Data;

/// <summary>
/// Records in the save documents that the game does not read (renamed, or numbered by no number): told at load,
/// in the log and once to the player, and kept in the files through every save.
/// </summary>
[Collection(DataStoreCollection.Name)]
public sealed class UnreadRecordsTests : IDisposable
{
    private readonly StoreHarness harness = new();

    /// <summary>
    /// The records are first written by the store itself, so that they have its real shape, and the
    /// run is stopped before the files are edited, so that the next start reads the edited
    /// documents.
    /// </summary>
    public UnreadRecordsTests()
    {
        var store = harness.Start();
        Place(store, "1", 1f);
        Place(store, "2", 2f);
        store.SaveMainToSlotXML(0);
        store.SaveMainToSlotXML(1);
        store.SaveMainToSlotXML(2);
        store.AddUserHaveItem("item_seq", "013003");
        harness.Stop();
        // Three of the four records: a slot with an unknown element name, a slot whose number is a
        // word, and the first placed character of the stage. Slot 2 stays readable with both
        // characters in it, which the tests below rely on.
        harness.EditWorking("ChibiData", root =>
        {
            var slots = root.Element("ALL_SLOT")!.Elements("SLOT").ToList();
            slots[0].Name = "SLOTX";
            slots[1].SetAttributeValue("slot_seq", "one");
            root.Element("MAIN")!.Descendants("TR").First().Name = "TRX";
        });
        harness.EditWorking("UserHave", root => root.Element("HAVE_ITEM")!.Name = "HAVE_THING");
    }

    public void Dispose() => harness.Dispose();

    [Fact]
    public void TheLoadSaysHowManyRecordsWereSkippedAndWhyOnceToThePlayerAndInTheLog()
    {
        var store = harness.Start();

        Assert.Equal(1, harness.ReadyCount);
        // One notice covers both documents: three records in ChibiData and one in UserHave make
        // the count of 4.
        var notice = Assert.Single(harness.Notices);
        Assert.Equal((DataStoreNoticeKind.RecordsSkipped, 4, "ChibiData, UserHave"), (notice.Kind, notice.Count, notice.Document));
        var warning = Assert.Single(harness.Warnings, w => w.Contains("not records this game reads", StringComparison.Ordinal));
        Assert.Contains("ChibiData/ALL_SLOT/SLOTX (not a record this game reads)", warning, StringComparison.Ordinal);
        Assert.Contains("ChibiData/ALL_SLOT/SLOT (its \"slot_seq\" is not a number)", warning, StringComparison.Ordinal);
        Assert.Contains("ChibiData/MAIN/ITEM_GROUP/TR_CHAR/TRX (not a record this game reads)", warning, StringComparison.Ordinal);
        Assert.Contains("UserHave/HAVE_THING (not a record this game reads)", warning, StringComparison.Ordinal);

        // What is read is still there.
        Assert.True(store.isSelectSlot(2));
        // The stage's group 2 held "1" and "2"; the first became TRX, so "2" is what the load
        // finds.
        store.LoadAllMAINGROUPTr(2);
        Assert.Equal("2", Assert.Single(store.listMAIN_ObjTr).TrSeq);
    }

    /// <summary>
    /// The names select the arms of the switch below; "restart" has no arm of its own and falls to
    /// the default.
    /// </summary>
    public static TheoryData<string> Steps => ["move", "slot save over", "slot load", "clear", "slot rename", "restart"];

    [Theory]
    [MemberData(nameof(Steps))]
    public void NoSaveDropsThemOrCopiesThem(string step)
    {
        var store = harness.Start();
        // Taken after the start, so the comparison covers what the step and the saves do to the
        // records.
        var before = Unread(harness.Working("ChibiData"));

        switch (step)
        {
            case "move": store.SetOneMAINGROUPTrByTrSeq(2, "2", "position_x", 5f); break;
            case "slot save over": store.SaveMainToSlotXML(2); break;
            case "slot load": store.LoadSlotToMain(2); break;
            case "clear": store.RemoveAllMAINGROUPTr(2); break;
            case "slot rename": store.SaveSlotName(2, "Picnic"); break;
            default: store = harness.Start(); break;
        }

        // After the step the stage goes out to slot 3 and back, the round trip in which TRX could
        // be copied into the slot, doubled in MAIN or lost.
        store.SaveMainToSlotXML(3);
        store.LoadSlotToMain(3);
        var file = harness.Working("ChibiData");
        Assert.Equal(before, Unread(file));
        Assert.Equal(["TRX"], file.Root!.Element("MAIN")!.Descendants().Where(e => e.Name.LocalName.EndsWith('X')).Select(e => e.Name.LocalName));
        Assert.Single(harness.Working("UserHave").Root!.Elements("HAVE_THING"));
    }

    [Fact]
    public void AStageLoadedFromASlotKeepsTheUnreadRecordInItsGroup()
    {
        var store = harness.Start();

        // Slot 2 was saved before the renaming and so brings two readable TR records. The stage's
        // own TRX is kept behind them instead of being replaced.
        store.LoadSlotToMain(2);

        var group = harness.Working("ChibiData").Root!.Element("MAIN")!.Elements("ITEM_GROUP").Single(g => (string?)g.Attribute("group_seq") == "2");
        Assert.Equal(["TR", "TR", "TRX"], group.Element("TR_CHAR")!.Elements().Select(e => e.Name.LocalName));
    }

    /// <summary>
    /// Lists the unread records as element path plus tr_seq, for example a path ending in
    /// MAIN/ITEM_GROUP/TR_CHAR/TRX followed by 1. A moved, lost or copied record therefore changes
    /// the list.
    /// </summary>
    private static List<string> Unread(XDocument file) =>
    [
        .. file.Descendants().Where(e => e.Name.LocalName.EndsWith('X') || (string?)e.Attribute("slot_seq") == "one")
            .Select(e => string.Join('/', e.AncestorsAndSelf().Reverse().Select(a => a.Name.LocalName)) + " " + (string?)e.Attribute("tr_seq")),
    ];

    /// <summary>
    /// Both characters go into group 2 and differ in tr_seq and x position.
    /// </summary>
    private static void Place(XMLManager store, string trSeq, float x) =>
        store.CreateOneMAINGROUPTr(2, trSeq, "3", new CharTr(trSeq, "3", new Vector3(x, 0f, 0f), 1f, 1, false));
}
