/*
 * Colours one kind of part on the default character and checks the result in three places: the
 * worn-part table, what each object draws, and the working copy on disk. Hair and skin swap their
 * plain sprite for two worn parts, a Trans layer and a tinted Back fill, while garments keep their
 * parts and stored names and only draw differently. A test first records a colour with
 * SetPartColor, or drops it with ClearPartColor, and then has the parts rebuilt through
 * CreatePartColor or CheckParts.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Character.Support;
using TolviDressUp.Tests.Data;

namespace TolviDressUp.Tests.Character;

/// <summary>Colouring on the generated catalogue: the variants worn, the fills' tint and the colour codes the working copy stores.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class ColouringTests : IDisposable
{
    /// <summary>
    /// The red and green channels fall on whole bytes (0.6 × 255 = 153, 0.8 × 255 = 204); the value
    /// is compared both as a renderer colour and as a stored code.
    /// </summary>
    private static readonly Color SkinBlue = new(0.6f, 0.8f, 1f);

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so a test starts from a freshly
    /// dressed default character.
    /// </summary>
    private readonly CharacterHarness harness = new();

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// The Trans sprite takes over the FrontHair kind and the fill is worn beside it as
    /// FrontHairBack, so one coloured part becomes two entries in the table and in the file.
    /// </summary>
    [Fact]
    public void RedFrontHairIsWornAsATintedFillUnderItsTransLayerAndClearingBringsThePlainHairBack()
    {
        var character = harness.Character;
        character.SetPartColor(KindType.FrontHair, Color.Red);
        character.CreatePartColor(KindType.FrontHair);
        character.ChangePartColor(KindType.FrontHair);

        var coloured = harness.Worn();
        Assert.Equal(("FrontHairTrans_006", "FrontHairBack_006"), (coloured[KindType.FrontHair], coloured[KindType.FrontHairBack]));
        Assert.Equal(Color.Red, character.charPartsObjDic[KindType.FrontHairBack].spriteRenderer!.Color);
        // The tint sits on the renderer: the part itself stays white, although the file stores
        // FF0000FF for the same sprite.
        Assert.Equal(Color.White, character.charPartsObjDic[KindType.FrontHairBack].charPart.color);
        Assert.Contains(("FrontHairBack_006", "FF0000FF", "0"), harness.Stored());
        Assert.Contains(("FrontHairTrans_006", "FFFFFFFF", "0"), harness.Stored());
        Assert.DoesNotContain("FrontHair_006", harness.StoredSprites());
        // A later place in the draw order lies on top, so the Trans layer has to come after its
        // fill.
        var drawn = harness.DrawOrder();
        Assert.True(drawn.IndexOf("FrontHair") > drawn.IndexOf("FrontHairBack"), string.Join(" ", drawn));

        character.ClearPartColor(KindType.FrontHair);
        character.CreatePartColor(KindType.FrontHair);

        Assert.Equal("FrontHair_006", harness.Worn()[KindType.FrontHair]);
        Assert.DoesNotContain(KindType.FrontHairBack, harness.Worn().Keys);
        Assert.Contains("FrontHair_006", harness.StoredSprites());
        Assert.DoesNotContain(harness.StoredSprites(), s => s.StartsWith("FrontHairBack", StringComparison.Ordinal) || s.StartsWith("FrontHairTrans", StringComparison.Ordinal));
    }

    /// <summary>
    /// Colouring the Body kind alone must reach the head and the hand too, and a hand that arrives
    /// later with a garment gets the tint without a second SetPartColor.
    /// </summary>
    [Fact]
    public void TheBodyColourTintsEverySkinPartAndFollowsTheHandOfANewOuter()
    {
        var character = harness.Character;
        var code = ColorCodeUtil.ColorToHtmlString(SkinBlue);
        character.SetPartColor(KindType.Body, SkinBlue);
        character.CheckParts();

        AssertSkin(("BodyTrans_001", "BodyBack_001"), ("HeadTrans_001", "HeadBack_001"), ("HandTransS_002", "HandBackS_002"));
        // Filtering on Back keeps the three fills and leaves the Trans sprites out; sorting makes
        // the order of the parts in the file irrelevant.
        Assert.Equal(
            [("BodyBack_001", code), ("HandBackS_002", code), ("HeadBack_001", code)],
            harness.Stored().Where(p => p.Sprite.Contains("Back", StringComparison.Ordinal)).Select(p => (p.Sprite, p.Color)).Order());

        // The outer brings its own hand, so HandTransS_002 and HandBackS_002 must give way to
        // HandTransO_001 and HandBackO_001.
        harness.Wear("Outer_001");

        AssertSkin(("BodyTrans_001", "BodyBack_001"), ("HeadTrans_001", "HeadBack_001"), ("HandTransO_001", "HandBackO_001"));
        Assert.DoesNotContain(KindType.HandBackS, harness.Worn().Keys);
        Assert.Contains(("HandBackO_001", code, "0"), harness.Stored());
        Assert.DoesNotContain("HandBackS_002", harness.StoredSprites());
    }

    [Fact]
    public void ClearingTheBodyColourPutsThePlainSkinBack()
    {
        var character = harness.Character;
        character.SetPartColor(KindType.Body, SkinBlue);
        character.CheckParts();

        character.ClearPartColor(KindType.Body);
        character.CheckParts();

        var worn = harness.Worn();
        Assert.Equal(("Body_001", "Head_001", "HandS_002"), (worn[KindType.Body], worn[KindType.Head], worn[KindType.HandS]));
        Assert.DoesNotContain(harness.StoredSprites(), s => s.Contains("Back", StringComparison.Ordinal) || s.Contains("Trans", StringComparison.Ordinal));
    }

    [Fact]
    public void ACharacterDressedAgainFromItsWorkingCopyKeepsItsColoursAndPantType()
    {
        var character = harness.Character;
        character.SetPartColor(KindType.FrontHair, Color.Red);
        character.CreatePartColor(KindType.FrontHair);
        character.SetPartColor(KindType.Shirts, Color.Red);
        character.CreatePartColor(KindType.Shirts);
        // Flips the pants from type 0 to type 1, which is stored as pant_type and puts them at the
        // PantsBack sorting order.
        character.ChangePantsSibling();

        // The WEAR with wear_seq -1 is the one Stored() reads; after everything is unset, the
        // character is dressed again from listMakingPARTInit.
        harness.Store.SetModifyWEAR("-1");
        character.UnsetAllParts();
        character.CheckCreatePart(harness.Store.listMakingPARTInit);

        Assert.Contains(("FrontHairBack_006", "FF0000FF", "0"), harness.Stored());
        Assert.Contains(("Pants_013", "FFFFFFFF", "1"), harness.Stored());
        // The red hair is not among the marked parts: it is stored as its own Back sprite, while a
        // garment keeps its plain sprite name and carries the part_tinted mark.
        Assert.Equal(["Shirts_018", "ShirtsArms_018"], harness.StoredTinted().Order());
        Assert.Equal(("ShirtsArms_018_Back", Color.Red), Fill(KindType.ShirtsArms));
        Assert.Equal(Color.Red, character.charPartsObjDic[KindType.FrontHairBack].spriteRenderer!.Color);
        Assert.Equal(harness.Layers.Order[OrderType.PantsBack], character.charPartsObjDic[KindType.Pants].sortingGroup!.SortingOrder);
    }

    /// <summary>
    /// Rows with nothing to put on colour what the default character already wears. The last column
    /// holds plain sprite names, as worn and stored, and leaves out companions that stay undyed:
    /// Outer_001 also brings HandO_001, which is not listed.
    /// </summary>
    public static TheoryData<string[], KindType, string[]> Garments => new()
    {
        // What is put on first, the kind coloured, and the sprites that take the colour.
        { [], KindType.Shirts, ["Shirts_018", "ShirtsArms_018"] },
        { [], KindType.Pants, ["Pants_013"] },
        { ["Shoes_005"], KindType.Shoes, ["Shoes_005"] },
        { ["Dress_002"], KindType.Dress, ["Dress_002", "DressArms_002"] },
        { ["Outer_001"], KindType.Outer, ["Outer_001", "OuterArms_001", "OuterBack_001"] },
        { ["HeadDress_002"], KindType.HeadDress, ["HeadDress_002", "HeadDressBack_002"] },
        { ["Bag_002"], KindType.Bag, ["Bag_002", "BagBack_002"] },
        { ["Stocking_003"], KindType.Stocking, ["Stocking_003"] },
        { ["Necktie_001"], KindType.Necktie, ["Necktie_001"] },
    };

    [Theory]
    [MemberData(nameof(Garments))]
    public void AColouredGarmentKeepsItsPartsAndWithWhatCameWithItIsDrawnTintedUntilItsColourIsCleared(string[] wear, KindType kind, string[] dyed)
    {
        var character = harness.Character;
        harness.Wear(wear);
        // Table and pictures are taken after dressing but before colouring, so they serve as the
        // reference both for the undyed parts and for the state after clearing.
        var worn = harness.Worn();
        var plainPicture = worn.Keys.ToDictionary(k => k, harness.Drawn);
        var teal = ColorCodeUtil.htmlStringToColor("33AA99FF");

        character.SetPartColor(kind, teal);
        character.CreatePartColor(kind);
        character.ChangePartColor(kind);

        Assert.Equal(worn, harness.Worn());
        var dyedKinds = worn.Where(w => dyed.Contains(w.Value)).Select(w => w.Key).ToList();
        // Proves that each listed sprite is worn; without it a missing one would only shorten the
        // list that the next check walks through.
        Assert.Equal(dyed.Length, dyedKinds.Count);
        // The table still says Shirts_018 while the object draws Shirts_018_Back in teal, with the
        // Trans sprite as its overlay.
        Assert.All(dyedKinds, k => Assert.Equal(
            (GarmentColorUtil.BackSpriteName(worn[k]), teal, (string?)GarmentColorUtil.TransSpriteName(worn[k])),
            harness.Drawn(k)));
        Assert.All(worn.Keys.Except(dyedKinds), k => Assert.Equal(plainPicture[k], harness.Drawn(k)));
        Assert.Equal(dyed.Order(), harness.StoredTinted().Order());
        Assert.All(dyed, sprite => Assert.Contains((sprite, "33AA99FF", "0"), harness.Stored()));

        character.ClearPartColor(kind);
        character.CreatePartColor(kind);

        Assert.Equal(worn, harness.Worn());
        Assert.All(worn.Keys, k => Assert.Equal(plainPicture[k], harness.Drawn(k)));
        Assert.Empty(harness.StoredTinted());
        // Clearing writes white back to the stored parts instead of dropping them from the file.
        Assert.All(dyed, sprite => Assert.Contains((sprite, "FFFFFFFF", "0"), harness.Stored()));
    }

    [Fact]
    public void AColouredShirtUnderAnOuterComesBackInItsColourWithItsSleevesWhenTheOuterComesOff()
    {
        var character = harness.Character;
        character.SetPartColor(KindType.Shirts, Color.Red);
        character.CreatePartColor(KindType.Shirts);
        harness.Wear("Outer_001");
        // The sleeves must really be gone here, so that the red ones checked at the end are newly
        // made and not left over.
        Assert.DoesNotContain(KindType.ShirtsArms, harness.Worn().Keys);

        harness.TakeOff(KindType.Outer);

        Assert.Equal(("Shirts_018_Back", Color.Red), Fill(KindType.Shirts));
        Assert.Equal(("ShirtsArms_018_Back", Color.Red), Fill(KindType.ShirtsArms));
        Assert.Equal(["Shirts_018", "ShirtsArms_018"], harness.StoredTinted().Order());
    }

    /// <summary>
    /// Two meanings of back meet here: pant type 1 is the form worn further behind, while the _Back
    /// sprite is the tinted fill. The flip must change the first and keep the second.
    /// </summary>
    [Fact]
    public void ColouredPantsKeepTheirColourOnTheirBackFormAndANewPairComesPlain()
    {
        var character = harness.Character;
        character.SetPartColor(KindType.Pants, Color.Red);
        character.CreatePartColor(KindType.Pants);

        character.ChangePantsSibling();

        Assert.Equal(("Pants_013_Back", Color.Red), Fill(KindType.Pants));
        Assert.Contains(("Pants_013", "FF0000FF", "1"), harness.Stored());
        Assert.Equal(["Pants_013"], harness.StoredTinted());

        // The colour belongs to the pair that was dyed: another sprite of the same kind starts
        // white, without an overlay or a tinted mark.
        harness.Wear("Pants_002");

        Assert.Equal(("Pants_002", Color.White, (string?)null), harness.Drawn(KindType.Pants));
        Assert.Empty(harness.StoredTinted());
    }

    /// <summary>
    /// Drops the overlay from what Drawn reports; the kind must be worn, since Drawn looks it up in
    /// the worn-part table.
    /// </summary>
    private (string Sprite, Color Color) Fill(KindType kind)
    {
        var (sprite, color, _) = harness.Drawn(kind);
        return (sprite, color);
    }

    private void AssertSkin(params (string Trans, string Fill)[] parts)
    {
        var worn = harness.Worn();
        foreach (var (trans, fill) in parts)
        {
            Assert.Contains(trans, worn.Values);
            // Single fails both when the fill is missing and when two kinds wear it.
            var fillObject = harness.Character.charPartsObjDic.Single(p => p.Value.charPart.charPartItem.spriteName == fill).Value;
            Assert.Equal(SkinBlue, fillObject.spriteRenderer!.Color);
        }

        // Comparing the full lists also catches a plain skin sprite left behind in the file next
        // to its coloured pair.
        Assert.Equal(worn.Values.Order(), harness.StoredSprites().Order());
    }
}
