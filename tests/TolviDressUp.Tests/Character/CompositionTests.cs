/*
 * Puts garments on and takes them off the default character and checks which other parts come, go
 * or return. Wear and TakeOff follow the editor's own path, while some tests call CheckRemovePart
 * or InnerCheckCreatePart directly to reach states that path would tidy up. Most checks compare
 * the worn-part table with the sprites stored on disk, sorted, because the two must hold the same
 * parts but need not list them in the same order.
 */
using TolviDressUp.Game;
using TolviDressUp.Tests.Character.Support;
using TolviDressUp.Tests.Data;

namespace TolviDressUp.Tests.Character;

/// <summary>The composition rules on the generated catalogue: what the character wears and what the working copy holds.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class CompositionTests : IDisposable
{
    /// <summary>
    /// The sleeves, body and hand are part of the expected set because they are worn along with the
    /// default parts. Tests compare it sorted, so the order here has no meaning.
    /// </summary>
    private static readonly string[] DefaultCharacter =
    [
        "Head_001", "Shirts_018", "ShirtsArms_018", "Pants_013", "EyeLeft_001", "EyeRight_001", "FrontHair_006",
        "Nose_001", "Mouth_001", "Eyebrow_001", "Body_001", "HandS_002",
    ];

    private readonly CharacterHarness harness = new();

    public void Dispose() => harness.Dispose();

    [Fact]
    public void TheDefaultCharacterWearsTheDefaultPartsWithTheShirtsSleevesBodyAndHand()
    {
        Assert.Equal(DefaultCharacter.Order(), harness.Worn().Values.Order());
        Assert.Equal(DefaultCharacter.Order(), harness.StoredSprites().Order());
        // A fresh working copy holds white and pant type 0 throughout, the state the flipping test
        // returns to.
        Assert.All(harness.Stored(), p => Assert.Equal(("FFFFFFFF", "0"), (p.Color, p.PantType)));
    }

    /// <summary>
    /// A dress and a shirt with pants exclude each other, and the hand follows the garment: HandS
    /// goes with the shirt, HandD comes with the dress.
    /// </summary>
    [Fact]
    public void ADressTakesOffShirtSleevesShirtHandsAndPantsAndBringsItsOwnHand()
    {
        harness.Wear("Dress_001");

        var worn = harness.Worn();
        foreach (var gone in new[] { KindType.Shirts, KindType.ShirtsArms, KindType.HandS, KindType.HandBackS, KindType.Pants })
        {
            Assert.False(worn.ContainsKey(gone), $"{gone} is still worn");
        }

        Assert.Equal(("Dress_001", "DressArms_001", "HandD_001"), (worn[KindType.Dress], worn[KindType.DressArms], worn[KindType.HandD]));
        // Equality works both ways: a removed part still in the file fails, and so does a worn
        // part that was never written.
        Assert.Equal(worn.Values.Order(), harness.StoredSprites().Order());
    }

    /// <summary>
    /// Either half of the outfit is enough to drive the dress out, so each is tried alone.
    /// </summary>
    [Theory]
    [InlineData("Pants_013", KindType.Pants)]
    [InlineData("Shirts_018", KindType.Shirts)]
    public void PantsOrAShirtPutOnOverADressTakeTheDressOffWithItsSleevesAndHand(string sprite, KindType kind)
    {
        harness.Wear("Dress_001");

        harness.Wear(sprite);

        var worn = harness.Worn();
        foreach (var gone in new[] { KindType.Dress, KindType.DressArms, KindType.HandD, KindType.HandBackD })
        {
            Assert.False(worn.ContainsKey(gone), $"{gone} is still worn");
        }

        Assert.Equal(sprite, worn[kind]);
        Assert.Equal(worn.Values.Order(), harness.StoredSprites().Order());
    }

    /// <summary>
    /// An outer leaves the shirt itself on and removes only its sleeves and hand. Taking it off
    /// must bring both back and also remove OuterArms, OuterBack and HandO, which the comparison
    /// with the full default set covers.
    /// </summary>
    [Fact]
    public void AnOuterHidesTheShirtSleevesAndHandAndTakingItOffRebuildsTheShirt()
    {
        harness.Wear("Outer_001");

        var dressed = harness.Worn();
        Assert.Equal(("Outer_001", "OuterArms_001", "OuterBack_001", "HandO_001"), (dressed[KindType.Outer], dressed[KindType.OuterArms], dressed[KindType.OuterBack], dressed[KindType.HandO]));
        Assert.Equal("Shirts_018", dressed[KindType.Shirts]);
        Assert.DoesNotContain(KindType.ShirtsArms, dressed.Keys);
        Assert.DoesNotContain(KindType.HandS, dressed.Keys);
        Assert.Equal(dressed.Values.Order(), harness.StoredSprites().Order());

        harness.TakeOff(KindType.Outer);

        var undressed = harness.Worn();
        Assert.Equal(DefaultCharacter.Order(), undressed.Values.Order());
        Assert.Equal(DefaultCharacter.Order(), harness.StoredSprites().Order());
    }

    [Fact]
    public void ACostumeTakesOffEveryGarmentTheStockingsTheOuterBackAndTheGarmentHands()
    {
        harness.Wear("Stocking_001");
        harness.Wear("Outer_001");

        harness.Wear("Costume_001");

        var worn = harness.Worn();
        // The list names kinds that are not worn at this point, such as Dress, so that none of
        // them may appear through the change either.
        var gone = new[]
        {
            KindType.Pants, KindType.Shirts, KindType.ShirtsArms, KindType.Outer, KindType.OuterArms, KindType.OuterBack,
            KindType.Dress, KindType.Stocking, KindType.HandS, KindType.HandBackS, KindType.HandO, KindType.HandBackO,
            KindType.HandD, KindType.HandBackD,
        };
        // Comparing with an empty list makes a failure show the kinds that are still worn.
        Assert.Equal([], gone.Where(worn.ContainsKey));
        Assert.Equal(("Costume_001", "CostumeBack_001", "HandC_001"), (worn[KindType.Costume], worn[KindType.CostumeBack], worn[KindType.HandC]));
        Assert.Equal(worn.Values.Order(), harness.StoredSprites().Order());
    }

    /// <summary>
    /// Only the Costume kind is named; its back layer and hand have to follow, while the body
    /// underneath stays.
    /// </summary>
    [Fact]
    public void TakingOffACostumeTakesItsWholeLinkChainOff()
    {
        harness.Wear("Costume_001");

        harness.TakeOff(KindType.Costume);

        var worn = harness.Worn();
        Assert.Equal([], new[] { KindType.Costume, KindType.CostumeBack, KindType.HandC }.Where(worn.ContainsKey));
        Assert.Equal("Body_001", worn[KindType.Body]);
        Assert.Equal(worn.Values.Order(), harness.StoredSprites().Order());
    }

    [Fact]
    public void TakingOffAGarmentThatIsNotWornStillTakesItsCompanionsOff()
    {
        harness.Wear("Dress_001");
        // The dress has already removed the shirt and its hand. Putting HandS_002 on directly
        // leaves a shirt hand without a shirt, the state this test needs.
        harness.Character.InnerCheckCreatePart(harness.Part("HandS_002"));
        Assert.True(harness.Character.CheckIsOn(KindType.HandS));

        harness.Character.CheckRemovePart(KindType.Shirts);

        Assert.False(harness.Character.CheckIsOn(KindType.HandS));
        Assert.DoesNotContain("HandS_002", harness.StoredSprites());
    }

    /// <summary>
    /// CheckRemovePart is called without the CheckParts that TakeOff adds. The shirt and its
    /// sleeves are written anew, hence their place at the end of the file, but HandS is not worn at
    /// this point; after a full TakeOff it is.
    /// </summary>
    [Fact]
    public void TakingOffAnOuterThatIsNotWornStillWritesTheShirtAgain()
    {
        harness.Character.CheckRemovePart(KindType.Outer);

        Assert.Equal(("Shirts_018", "ShirtsArms_018"), (harness.Worn()[KindType.Shirts], harness.Worn()[KindType.ShirtsArms]));
        Assert.Equal(["Shirts_018", "ShirtsArms_018"], harness.StoredSprites().TakeLast(2));
        Assert.DoesNotContain(KindType.HandS, harness.Worn().Keys);
    }

    [Fact]
    public void APartWithoutALinkReplacingOneWithALinkTakesTheOldLinkAndItsBackLayerOff()
    {
        var (linked, plain) = LinkedAndPlainPartOfOneKind();
        var linkKind = linked.linkPart!.charPartItem.kind;
        harness.Wear(linked.charPartItem.spriteName);
        // Makes sure the link was really put on, as its absence further down would otherwise prove
        // nothing.
        Assert.Equal(linked.linkPart.charPartItem.spriteName, harness.Worn()[linkKind]);

        harness.Wear(plain.charPartItem.spriteName);

        Assert.DoesNotContain(linkKind, harness.Worn().Keys);
        Assert.Equal(plain.charPartItem.spriteName, harness.Worn()[plain.charPartItem.kind]);
        Assert.DoesNotContain(linked.linkPart.charPartItem.spriteName, harness.StoredSprites());
        Assert.Equal(harness.Worn().Values.Order(), harness.StoredSprites().Order());
    }

    [Fact]
    public void WithNoPartNamingABodyTheDefaultBodyComesBackAfterEveryList()
    {
        harness.Character.CheckRemovePart(KindType.Body);
        Assert.DoesNotContain(KindType.Body, harness.Worn().Keys);

        // The glasses name no body, so it can only return as the default one.
        harness.Wear("Glasses_001");

        Assert.Equal("Body_001", harness.Worn()[KindType.Body]);
        // The prefix also matches BodyBack and BodyTrans, so this allows a single body entry of
        // any form.
        Assert.Single(harness.StoredSprites(), s => s.StartsWith("Body", StringComparison.Ordinal));
        Assert.Contains(KindType.Body, harness.Character.bodyParts.Keys);
    }

    /// <summary>
    /// One flip takes the pants from type 0 to 1 and from the Pants to the PantsBack sorting order,
    /// and the second reverses both. The values are copied into tuples between the flips because
    /// the same object is changed each time.
    /// </summary>
    [Fact]
    public void FlippingThePantsTwiceLeavesThemAsTheyWereAndTheCatalogueUntouched()
    {
        var order = harness.Layers.Order;
        var pants = harness.Character.charPartsObjDic[KindType.Pants];

        harness.Character.ChangePantsSibling();
        var under = (pants.charPart.pantType, pants.sortingGroup!.SortingOrder, StoredPantType());

        // The default pants came from the shared prototypes; the next new character must not start flipped.
        Assert.Equal(0, harness.Store.allParts[harness.Layers.pantsInitSeq].pantType);
        // The second flip starts from the type the first one left, 1, and must lead back to 0.
        harness.Character.ChangePantsSibling();
        var over = (pants.charPart.pantType, pants.sortingGroup.SortingOrder, StoredPantType());

        Assert.Equal((1, order[OrderType.PantsBack], "1"), under);
        Assert.Equal((0, order[OrderType.Pants], "0"), over);
    }

    /// <summary>
    /// The outer adds several parts and removes others, yet the counter may rise by just one, and
    /// that one save must already contain the outer.
    /// </summary>
    [Fact]
    public void PuttingOnePartOnSavesTheWorkingCopyOnceWithItsFinalState()
    {
        var before = harness.Store.dataSaveCount;

        harness.Wear("Outer_001");

        Assert.Equal(before + 1, harness.Store.dataSaveCount);
        Assert.Contains("Outer_001", harness.StoredSprites());
    }

    [Fact]
    public void TheOutermostGarmentsHandIsDrawnAndSleevesSitOverTheGarmentUnderThem()
    {
        harness.Wear("Outer_001");

        var drawn = harness.DrawOrder();

        Assert.Contains("HandO", drawn);
        Assert.DoesNotContain("HandS", drawn);
        // The joined list is the failure message, so a wrong order can be read directly from the
        // test output.
        Assert.True(drawn.IndexOf("OuterArms") > drawn.IndexOf("Shirts"), string.Join(" ", drawn));
        Assert.True(drawn.IndexOf("HandO") > drawn.IndexOf("Shirts"), string.Join(" ", drawn));
        Assert.True(drawn.IndexOf("Outer") > drawn.IndexOf("Pants"), string.Join(" ", drawn));
    }

    /// <summary>
    /// Reads the file on disk, not the object, and expects exactly one stored pair of pants.
    /// </summary>
    private string StoredPantType() => harness.Stored().Single(p => p.Sprite.StartsWith("Pants", StringComparison.Ordinal)).PantType;

    // Whatever the catalogue holds: one kind with a part that links another layer and a part that links none.
    private (CharPart Linked, CharPart Plain) LinkedAndPlainPartOfOneKind()
    {
        // Shirts, dresses, outers and costumes also push out other garments or change the hand, as
        // the tests above show, which would blur the effect of the link alone.
        var skipped = new[] { KindType.FaceAc, KindType.Shirts, KindType.Dress, KindType.Outer, KindType.Costume };
        var parts = harness.Store.allParts.Values.Where(p => !skipped.Contains(p.charPartItem.kind)).ToList();
        // The inner condition guarantees that the same kind also has a part without a link, so the
        // search for the plain one finds a match; a catalogue with no such kind makes First throw.
        var linked = parts.First(p => p.linkPart is not null && parts.Any(q => q.charPartItem.kind == p.charPartItem.kind && q.linkPart is null));
        return (linked, parts.First(q => q.charPartItem.kind == linked.charPartItem.kind && q.linkPart is null));
    }
}
