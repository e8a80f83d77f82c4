/*
 * Checks how a character moves between the editor's working copy and the numbered wears. Most
 * tests put parts on wear -1 through Wear, call one or two store operations, and read the result
 * back from the XML on disk with StoredWear and Codes, so they test what was written and not just
 * the store's lists. The hand-over object is shared with the store: it tells a save whether a
 * character is being modified, and receives the number of a newly saved one. The order of PART
 * elements matters, since the expected codes are compared in sequence.
 */
using System.Xml.Linq;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Data;

/// <summary>The characters of "ChibiData": the editor's working copy (wear −1) and the saved wears.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class WearDocumentTests : IDisposable
{
    private readonly StoreHarness harness = new();
    /// <summary>
    /// With InModify false, its starting value, a save makes a new character; with it true, the
    /// save goes to the wear numbered ModifyNum.
    /// </summary>
    private readonly TestHandOver handOver = new();
    private readonly XMLManager store;

    /// <summary>
    /// The hand-over is attached before a test can save, because SaveMakedWEAR works through it.
    /// </summary>
    public WearDocumentTests()
    {
        store = harness.Start();
        store.modifyHandOver = handOver;
    }

    public void Dispose() => harness.Dispose();

    [Fact]
    public void TheFirstSavedCharacterIsNumberZeroNamedCharacter()
    {
        Wear("008001", "048018");

        store.SaveMakedWEAR();

        var saved = StoredWear("0");
        Assert.Equal("Character", (string?)saved.Attribute("wear_name"));
        Assert.Equal(["008001", "048018"], Codes(saved));
        // The number given to the new character is reported back here, replacing the starting
        // -100. The working copy keeps its parts after the save.
        Assert.Equal(0, handOver.ModifyNum);
        Assert.Equal(["008001", "048018"], Codes(StoredWear("-1")));
    }

    [Fact]
    public void ANewCharacterIsNamedInTheLanguageOfTheMomentItIsSavedAndKeepsThatName()
    {
        Wear("008001");
        store.World.Localization.CurrentLanguage = Language.Korean;
        store.SaveMakedWEAR();
        store.World.Localization.CurrentLanguage = Language.Japanese;
        store.SaveMakedWEAR();

        // Both names are read while the language is Japanese, so the Korean one shows that the
        // name is stored as text at the save and not looked up on reading.
        Assert.Equal(("캐릭터", "キャラクター"), (store.LoadMAIN_WEARname("0"), store.LoadMAIN_WEARname("1")));
    }

    [Fact]
    public void ANewCharacterIsNumberedAfterTheHighestEvenAfterGaps()
    {
        Wear("008001");
        for (var i = 0; i < 5; i++)
        {
            store.SaveMakedWEAR();
        }

        // Five saves gave the numbers 0 to 4. With 2 and 3 gone the highest is 4, so the next is
        // 5; filling the gap would give 2, and counting the remaining characters would give 3.
        store.RemoveOneMAIN_GROUP_WEAR(0, "2");
        store.RemoveOneMAIN_GROUP_WEAR(0, "3");
        store.SaveMakedWEAR();

        Assert.Equal(["-1", "0", "1", "4", "5"], harness.Working("ChibiData").Descendants("WEAR").Select(w => (string)w.Attribute("wear_seq")!));
        Assert.Equal(5, handOver.ModifyNum);
    }

    [Fact]
    public void SavingAModifiedCharacterReplacesItsPartsAndKeepsItsNameAndNumber()
    {
        Wear("008001");
        store.SaveMakedWEAR();
        store.SaveMakedWEAR();
        store.SaveMAIN_WEARname("Mimi", "1");
        // Copying wear 1 over the working copy replaces its parts, so 008001 does not appear twice
        // when 010001 is added.
        store.LoadseqWEARToWEARNegative("1", "-1");
        store.CreateOnePartMain_Negative("010001");
        handOver.InModify = true;
        handOver.ModifyNum = 1;

        store.SaveMakedWEAR();

        var wears = harness.Working("ChibiData").Descendants("WEAR").ToList();
        // The working copy and the characters 0 and 1: the save in modify mode added no wear.
        Assert.Equal(3, wears.Count);
        Assert.Equal("Mimi", (string?)StoredWear("1").Attribute("wear_name"));
        Assert.Equal(["008001", "010001"], Codes(StoredWear("1")));
        Assert.Equal(["008001"], Codes(StoredWear("0")));
    }

    [Fact]
    public void TakingOffFaceAccessoriesTakesOffAllOfThem()
    {
        // The two face accessories stand on either side of another part, so removal has to go past
        // the first match and leave 008001 alone.
        Wear("010001", "008001", "010002");

        Assert.True(store.isPartByPartKind(KindType.FaceAc));
        store.RemovePartByPartKind(KindType.FaceAc);

        Assert.False(store.isPartByPartKind(KindType.FaceAc));
        Assert.Equal(["008001"], Codes(StoredWear("-1")));
    }

    [Fact]
    public void TheSavedCharactersNeverIncludeTheWorkingCopy()
    {
        Wear("008001", "067003");
        store.SaveMakedWEAR();
        // Added after the save, so it is in the working copy alone and would show if the load
        // mixed the two.
        store.CreateOnePartMain_Negative("048018");

        store.LoadAllMAIN_WEAR();

        var saved = Assert.Single(store.listAllMainWEAR);
        Assert.Equal(0, saved.Key);
        Assert.Equal(["008001", "067003"], saved.Value.Select(p => p.charPartItem.seq));
        // The second part's partner comes back through linkPart and is not listed as a third part.
        Assert.Equal("066003", saved.Value[1].linkPart?.charPartItem.seq);
    }

    /// <summary>
    /// The rows are a known pair, a sprite number the layer lacks, and a layer that does not exist.
    /// </summary>
    [Theory]
    [InlineData(8, 1, "008001")]
    [InlineData(8, 99, null)]
    [InlineData(999, 1, null)]
    public void WritingAPartByLayerAndSpriteNumber(int layer, int sprite, string? code)
    {
        store.CreatePartByPartOrder(layer, sprite);

        // A failed lookup writes nothing, so there may be no wear -1 at all and StoredWear would
        // throw; hence the check first.
        var written = store.IsOneMAINWEARByWearSeq("-1") ? Codes(StoredWear("-1")) : [];
        Assert.Equal(code, store.newTmpPart?.charPartItem.seq);
        Assert.Equal(code is null ? [] : [code], written);
    }

    [Fact]
    public void ColoursAndPantTypesAreStoredOnThePartsOfAKindNumber()
    {
        Wear("004001", "046013", "008001");

        // The store takes kind numbers here, not KindType values, so they are looked up in the
        // layer tables.
        store.ChangeColorByPartKind(harness.Layers.Kind[KindType.BackHair], new Color(1f, 0.5f, 0f, 1f));
        store.ChangePantTypeByPartKind(harness.Layers.Kind[KindType.Pants], 1);

        var parts = StoredWear("-1").Elements("PART").ToList();
        // Colours are stored with eight bits a channel: 0.5 × 255 = 127.5 is written as 80 hex,
        // which is 128. It is therefore read back as 128/255 below, not as 0.5.
        Assert.Equal(["FF8000FF", "FFFFFFFF", "FFFFFFFF"], parts.Select(p => (string)p.Attribute("part_color_rgba")!));
        Assert.Equal(["0", "1", "0"], parts.Select(p => (string)p.Attribute("pant_type")!));
        var hair = store.SelectPartByPartKind(KindType.BackHair)!;
        Assert.Equal(new Color(1f, 128 / 255f, 0f, 1f), hair.color);
        Assert.Equal(1, store.SelectPartByPartKind(KindType.Pants)!.pantType);
        Assert.Null(store.SelectPartByPartKind(KindType.Shoes));
    }

    [Fact]
    public void ModifyingStartsFromTheStoredPartsWithTheirColours()
    {
        Wear("004001", "008001");
        store.ChangeColorByPartKind(harness.Layers.Kind[KindType.BackHair], Color.Red);

        store.SetModifyWEAR("-1");

        Assert.Equal(["004001", "008001"], store.listMakingPARTInit.Select(p => p.charPartItem.seq));
        Assert.Equal([Color.Red, Color.White], store.listMakingPARTInit.Select(p => p.color));
    }

    [Fact]
    public void ANewCharacterStartsFromTheDefaultPartsWithoutAWorkingCopy()
    {
        Wear("010001");

        store.SetMakedWEAR();

        Assert.False(store.IsOneMAINWEARByWearSeq("-1"));
        // The accessory put on before is gone, and the list holds the nine default parts in this
        // order.
        Assert.Equal(
            ["008001", "048018", "046013", "013001", "014001", "021006", "015001", "016001", "027001"],
            store.listMakingPARTInit.Select(p => p.charPartItem.seq));
        // The list refers to the catalogue's own object, so changing such a part in place would
        // change the catalogue too.
        Assert.Same(store.allParts["008001"], store.listMakingPARTInit[0]);
    }

    [Fact]
    public void AStoredCodeTheCatalogueLacksIsSkipped()
    {
        Wear("099001", "008001");

        store.LoadOneMAIN_WEAR("-1");

        // One unknown code does not stop the load: the part after it is still read, and the log
        // names the missing code.
        Assert.Equal(["008001"], store.listTmpCharPart.Select(p => p.charPartItem.seq));
        Assert.Contains(harness.Warnings, w => w.Contains("099001"));
    }

    [Fact]
    public void CopyingIntoAMissingWorkingCopyMakesIt()
    {
        Wear("008001");
        store.SaveMakedWEAR();
        // Removes the working copy, so the copy below has no target and must create wear -1
        // itself.
        store.SetMakedWEAR();

        store.LoadseqWEARToWEARNegative("0", "-1");

        Assert.Equal(["008001"], Codes(StoredWear("-1")));
        // Parts are copied but the name is not: the working copy stays unnamed while the source
        // keeps its name.
        Assert.Equal(string.Empty, store.LoadMAIN_WEARname("-1"));
        Assert.Equal("Character", store.LoadMAIN_WEARname("0"));
    }

    /// <summary>
    /// Puts the parts on wear -1 in the order given, which is also the order in which Codes returns
    /// them.
    /// </summary>
    private void Wear(params string[] codes)
    {
        foreach (var code in codes)
        {
            store.CreateOnePartMain_Negative(code);
        }
    }

    /// <summary>
    /// Reads the file anew at each call. Single makes the test fail if the wear is missing or if
    /// its number occurs twice.
    /// </summary>
    private XElement StoredWear(string wearSeq) =>
        harness.Working("ChibiData").Descendants("WEAR").Single(w => (string?)w.Attribute("wear_seq") == wearSeq);

    private static List<string> Codes(XElement wear) => wear.Elements("PART").Select(p => (string)p.Attribute("item_seq")!).ToList();
}
