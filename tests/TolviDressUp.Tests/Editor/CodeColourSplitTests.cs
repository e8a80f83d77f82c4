/*
 * Sends a colour code through MakingCanvas.SetColor and follows it to three places: the parts
 * worn, the sprites drawn and the records stored. The part to colour is the one whose menu is
 * open, so a test opens a menu first unless it works on the front hair the harness begins with.
 * Hair, brows and skin are replaced by a tinted back layer and an untinted Trans layer; garments
 * keep their parts and are tinted through back sprites. A part that lacks its Trans variant stays
 * as it was.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data;
using TolviDressUp.Tests.Editor.Support;

namespace TolviDressUp.Tests.Editor;

/// <summary>The colour-code path on the generated catalogue: plain parts split into back and Trans layers, the fills tinted and the codes stored.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class CodeColourSplitTests : IDisposable
{
    /// <summary>
    /// Given with its alpha digits, in the form in which the stored records hold it; the text field
    /// shows the same code behind a "#".
    /// </summary>
    private static readonly Color Teal = ColorCodeUtil.htmlStringToColor("33AA99FF");

    private readonly ColourToolsHarness tools = new();

    public void Dispose() => tools.Dispose();

    private MakingCanvas Making => tools.Making;

    /// <summary>
    /// A null wear means that the character already has the plain part on. The number is carried
    /// over, so FrontHair_006 becomes FrontHairTrans_006 and FrontHairBack_006.
    /// </summary>
    [Theory]
    [InlineData("FrontHair", null, "FrontHair_006", "FrontHairTrans_006", "FrontHairBack_006")]
    [InlineData("Eyebrow", null, "Eyebrow_001", "EyebrowTrans_001", "EyebrowBack_001")]
    [InlineData("BackHair", "BackHair_003", "BackHair_003", "BackHairTrans_003", "BackHairBack_003")]
    [InlineData("SideHair", "SideHair_002", "SideHair_002", "SideHairTrans_002", "SideHairBack_002")]
    [InlineData("FeelerHair", "FeelerHair_001", "FeelerHair_001", "FeelerHairTrans_001", "FeelerHairBack_001")]
    public void ACodeSplitsAPlainPartIntoItsTintedBackAndItsTransLayerWithTheSameNumber(string menu, string? wear, string plain, string trans, string back)
    {
        if (wear is not null)
        {
            tools.Character.Wear(wear);
        }

        // The menu's name leads to the order, the order to the kind, and the kind to its back
        // kind, under which the tinted layer is worn.
        var kind = OrderUtil.OrderToKind(OrderUtil.StringToEnum(menu));
        var backKind = PartsColorUtil.ParseBackPartKind(kind);
        tools.Menu.Open(menu);

        Making.SetColor(Teal);

        var worn = tools.Character.Worn();
        Assert.Equal((trans, back), (worn[kind], worn[backKind]));
        Assert.Equal(Teal, tools.DrawnColor(backKind));
        // The Trans layer stays white because the colour belongs to the fill behind it; tinting
        // both would colour its drawing as well.
        Assert.Equal(Color.White, tools.DrawnColor(kind));
        Assert.Contains((back, "33AA99FF", "0"), tools.Character.Stored());
        Assert.Contains((trans, "FFFFFFFF", "0"), tools.Character.Stored());
        Assert.DoesNotContain(plain, tools.Character.StoredSprites());
        Assert.True(Making.isBack);
        Assert.Equal("#33AA99FF", tools.FieldText);
    }

    [Fact]
    public void ACodeOnTheBodySplitsEverySkinPartAndTheColourSurvivesTheNextGarment()
    {
        tools.Menu.Open("Body");

        Making.SetColor(Teal);
        // The garment moves the hand to its O layer after the colouring, so the split and the
        // colour must be carried over to parts that were not worn when the code was set.
        tools.Character.Wear("Outer_001");

        var worn = tools.Character.Worn();
        Assert.Equal(("BodyTrans_001", "HeadTrans_001", "HandTransO_001"), (worn[KindType.Body], worn[KindType.Head], worn[KindType.HandO]));
        Assert.All([KindType.BodyBack, KindType.HeadBack, KindType.HandBackO], kind => Assert.Equal(Teal, tools.DrawnColor(kind)));
        Assert.Contains(("HandBackO_001", "33AA99FF", "0"), tools.Character.Stored());
    }

    /// <summary>
    /// The last column names the stored sprites that take the colour: the garment and, where it has
    /// one, the companion part such as its arms.
    /// </summary>
    [Theory]
    [InlineData("Shirts", null, new[] { "Shirts_018", "ShirtsArms_018" })]
    [InlineData("Skirt", "Skirt_003", new[] { "Skirt_003" })]
    [InlineData("Dress", "Dress_002", new[] { "Dress_002", "DressArms_002" })]
    [InlineData("HeadDress", "HeadDress_002", new[] { "HeadDress_002", "HeadDressBack_002" })]
    public void ACodeOnAGarmentTintsItAndWhatCameWithItWithoutChangingItsParts(string menu, string? wear, string[] dyed)
    {
        if (wear is not null)
        {
            tools.Character.Wear(wear);
        }

        // Taken before the colouring, to show below that the set of stored parts is unchanged.
        var stored = tools.Character.StoredSprites();
        tools.Menu.Open(menu);
        Assert.Equal((false, string.Empty), (Making.isBack, tools.FieldText));

        Making.SetColor(Teal);

        Assert.Equal(stored, tools.Character.StoredSprites());
        Assert.Equal(dyed.Order(), tools.Character.StoredTinted().Order());
        Assert.All(dyed, sprite => Assert.Contains((sprite, "33AA99FF", "0"), tools.Character.Stored()));
        // The garment is drawn with back sprites although its stored names stay plain. Distinct
        // allows for several renderers showing one sprite, and sorting both sides leaves their
        // order open.
        Assert.Equal(dyed.Select(GarmentColorUtil.BackSpriteName).Order(), Making.rens.Select(r => r.Sprite!.Name).Distinct().Order());
        Assert.All(Making.rens, r => Assert.Equal(Teal, r.Color));
        Assert.True(Making.isBack);
        Assert.Equal("#33AA99FF", tools.FieldText);

        // Going to another menu and back makes the editor find the colour again from the garment
        // instead of keeping what was last set.
        tools.Menu.Open("Nose");
        tools.Menu.Open(menu);

        Assert.Equal((true, "#33AA99FF"), (Making.isBack, tools.FieldText));
    }

    [Fact]
    public void ACodeOnAnAlreadyColouredPartRetintsItsFillWithoutSplittingAgain()
    {
        // The swatch makes the split, so the code that follows meets a part that already has its
        // back layer.
        tools.TapSwatch(4);
        var stored = tools.Character.StoredSprites();

        Making.SetColor(Teal);

        Assert.Equal(stored, tools.Character.StoredSprites());
        Assert.Equal(Teal, tools.DrawnColor(KindType.FrontHairBack));
        Assert.Contains(("FrontHairBack_006", "33AA99FF", "0"), tools.Character.Stored());
        // The picker is opened after the code was set and must start from the fill's new colour.
        tools.ShowPicker();
        Assert.Equal(Teal, tools.Picker.TheColor);
    }

    [Fact]
    public void APartWhoseTransVariantIsMissingKeepsItsPlainLayer()
    {
        var transLayer = LayerManager.Current.Order[OrderType.FrontHairTrans];
        // Takes number 6 out of the Trans layer's catalogue before the colour is set, so
        // FrontHair_006 has no partner to split into.
        tools.Character.Store.listAllPartDic[transLayer].Remove(6);

        Making.SetColor(Teal);

        Assert.Equal("FrontHair_006", tools.Character.Worn()[KindType.FrontHair]);
        // No back layer is put on either: the split happens whole or not at all.
        Assert.DoesNotContain(KindType.FrontHairBack, tools.Character.Worn().Keys);
        Assert.Contains("FrontHair_006", tools.Character.StoredSprites());
        Assert.Contains(tools.Host.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("keeps its plain layer", StringComparison.Ordinal));
    }
}
