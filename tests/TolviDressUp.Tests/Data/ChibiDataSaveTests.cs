/*
 * Checks that the "ChibiData" text XMLManager writes piece by piece equals the document it holds
 * in memory. Each test gets its own StoreHarness and started store, edits the stage or its slots,
 * then reads the file back from the working folder. Place puts one transform on the stage, and
 * Apply turns a step name from Steps into store calls, so a new step needs an entry in both.
 */
using System.Numerics;
using System.Xml;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Data;

/// <summary>"ChibiData" saved with its unchanged parts' text reused: the file must always read back as the document in memory.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class ChibiDataSaveTests : IDisposable
{
    private readonly StoreHarness harness = new();
    private readonly XMLManager store;

    public ChibiDataSaveTests() => store = harness.Start();

    public void Dispose() => harness.Dispose();

    public static TheoryData<string> Steps => ["move", "slot save", "slot rename", "slot load", "slot remove", "bubble text", "wear", "clear"];

    [Theory]
    [MemberData(nameof(Steps))]
    public void AfterEveryKindOfChangeTheFileHoldsTheDocumentInMemory(string step)
    {
        Place("1", new Vector3(1f, 2f, 0f));
        // The text mixes a line break, a control character, a tag, an ampersand and quotes, so the
        // comparison also covers escaping.
        store.CreateOneBubbleMAIN("2", "1", "first line\nsecond\u0001 <tag> & \"quoted\"");
        store.SaveMainToSlotXML(0);
        // Slots 0 and 4 are filled beforehand because the load and remove steps need slot 0 and
        // the rename step needs slot 4; "slot save" then adds slot 7.
        store.SaveMainToSlotXML(4);
        Apply(step);

        var file = new XmlDocument();
        // CheckCharacters is off because the bubble text holds U+0001, which a reader refuses by
        // default. IgnoreWhitespace drops layout between elements, which would otherwise show up
        // in OuterXml.
        using (var reader = XmlReader.Create(harness.WorkingPath("ChibiData"), new XmlReaderSettings { CheckCharacters = false, IgnoreWhitespace = true }))
        {
            file.Load(reader);
        }

        Assert.Equal(store.data.DocumentElement!.OuterXml, file.DocumentElement!.OuterXml);
    }

    [Fact]
    public void AStageWriteRewritesTheLiveStageOnlyAndASlotChangeTheSlotsOnly()
    {
        Place("1", Vector3.Zero);
        store.SaveMainToSlotXML(0);
        store.SetOneMAINGROUPTrByTrSeq(2, "1", "position_x", 0.5f);
        // The counter is read after a slot save and a stage write, so the two assertions below
        // measure one call each: the move adds one part, the rename one more.
        var before = store.DataPartsWritten;

        store.SetOneMAINGROUPTrByTrSeq(2, "1", "position_x", 1.5f);
        Assert.Equal(before + 1, store.DataPartsWritten);

        store.SaveSlotName(0, "Beach");
        Assert.Equal(before + 2, store.DataPartsWritten);
        Assert.Equal("Beach", (string?)harness.Working("ChibiData").Descendants("SLOT").Single().Attribute("slot_name"));
        Assert.Equal("1.5", (string?)harness.Working("ChibiData").Root!.Element("MAIN")!.Descendants("TR").Single().Attribute("position_x"));
    }

    [Fact]
    public void ARestartReadsTheLastWrite()
    {
        Place("1", Vector3.Zero);
        store.SaveMainToSlotXML(3);
        store.SetOneMAINGROUPTrByTrSeq(2, "1", "position_y", -2.25f);

        harness.Stop();
        var again = harness.Start();

        again.LoadAllMAINGROUPTr(2);
        Assert.Equal(-2.25f, Assert.Single(again.listMAIN_ObjTr).Position.Y);
        Assert.True(again.isSelectSlot(3));
    }

    private void Apply(string step)
    {
        switch (step)
        {
            case "move": store.SetOneMAINGROUPTrByTrSeq(2, "1", "position_x", 3.25f); break;
            case "slot save": store.SaveMainToSlotXML(7); break;
            case "slot rename": store.SaveSlotName(4, "Picnic"); break;
            // The scale is changed first so that the stage differs from what slot 0 holds and the
            // load has something to replace.
            case "slot load": store.SetOneMAINGROUPTrByTrSeq(2, "1", "scale", 2f); store.LoadSlotToMain(0); break;
            case "slot remove": store.RemoveOneSlotXML(0); break;
            case "bubble text": store.SaveOneMAIN_BUBBLE(new BubbleText("2", "1", "changed", 3, 60, harness.Host.World.Localization)); break;
            // The statements must run in this order: the part is taken from listMakingPARTInit
            // only after SetMakedWEAR, and SaveMakedWEAR comes last to store the result.
            case "wear": store.SetMakedWEAR(); store.CreateOnePartMain_Negative(store.listMakingPARTInit[0].charPartItem.seq); store.SaveMakedWEAR(); break;
            case "clear": store.RemoveAllMAINGROUPTr(2); store.RemoveAllMAINGROUPTr(5); break;
        }
    }

    private void Place(string trSeq, Vector3 position) =>
        store.CreateOneMAINGROUPTr(2, trSeq, "3", new CharTr(trSeq, "3", position, 1f, 1, false));
}
