/*
 * Saves characters into the document, opens the stage screen and checks the cards built from them,
 * both by reading their parts and by tapping their buttons. Most tests save first and open
 * afterwards, so that the list is built from known characters. Rename, delete and modify go
 * through the shared alert: a tap opens it, Answer closes it with yes or no, and the test then
 * compares the card or scene with the store. The store's listMakingPARTInit holds one character's
 * parts at a time, so it is refilled through SetModifyWEAR before it is read for a given
 * character.
 */
using System.Globalization;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScreen.Support;

namespace TolviDressUp.Tests.StageScreen;

/// <summary>The stage screen's character list over the real document: cards, portraits, rename, modify and delete.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class CharacterListTests : IDisposable
{
    /// <summary>
    /// Two accessories of the same kind let a test put both on one character and see them grouped.
    /// The codes are keys of allPartItemDic, which gives their sprite names.
    /// </summary>
    private const string FirstFaceAccessory = "010001";
    private const string SecondFaceAccessory = "010002";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case gets its own
    /// stage and Dispose closes it afterwards.
    /// </summary>
    private readonly StageScreenFixture stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheListStartsWithTheNewCharacterCardThenOneCardPerSavedCharacterInNumberOrder()
    {
        var mimi = stage.SaveCharacter("Mimi");
        var nabi = stage.SaveCharacter("Nabi");
        // An empty name is saved as it is, and the card shows "Character" in its place.
        var unnamed = stage.SaveCharacter(string.Empty);

        stage.Open();

        var first = stage.Canvas.charButtonViewUI.charContents.Children[0].GameObject;
        // The new character card is a plain button with no CharButtonUI, which is how it differs
        // from the cards of saved characters.
        Assert.Null(first.GetComponent<CharButtonUI>());
        Assert.NotNull(first.GetComponent<Button>());
        Assert.Equal([mimi, nabi, unnamed], stage.Cards().Select(c => c.wearSeq));
        Assert.Equal(["Mimi", "Nabi", "Character"], stage.Cards().Select(c => c.nameText.Value));
        Assert.True(stage.Canvas.charButtonViewObj.ActiveSelf);
        Assert.False(stage.Canvas.verticalViewObj.ActiveSelf);
    }

    [Fact]
    public void ACardWhoseCharacterIsMissingIsLabelledCharacter()
    {
        stage.SaveCharacter("Mimi");
        stage.Open();
        var card = stage.Cards()[0];

        // One character has been saved, and 42 is not its number, so the name lookup finds nothing
        // and must fall back.
        card.wearSeq = 42;

        Assert.Equal("Character", card.GetCharName());
        Assert.Equal("Character", card.friendName);
    }

    [Fact]
    public void ThePortraitDrawsEveryPartInDrawingOrderWithTheFaceAccessoriesKeptTogether()
    {
        var number = stage.SaveCharacter("Mimi", FirstFaceAccessory, SecondFaceAccessory);
        stage.Open();
        stage.Store.SetModifyWEAR(number.ToString(CultureInfo.InvariantCulture));
        // The list is copied here so that the expected parts stay fixed whatever the store does
        // with its working list later.
        var parts = stage.Store.listMakingPARTInit.ToList();

        var portrait = stage.Cards().Single().contents.Children[0];

        var layers = LayerManager.Current.Order;
        var faceLayer = layers[OrderType.FaceAc];
        // The group that holds the face accessories has no CharPartUse, so it is given the face
        // accessory layer as its key. If the keys are already sorted, the children stand in
        // drawing order.
        var keys = portrait.Children.Select(c => c.GameObject.GetComponent<CharPartUse>()?.SetSortingOrder() ?? faceLayer).ToList();
        Assert.Equal(keys.Order(), keys);
        // Two accessories share one child, so a character of n parts has n - 1 children.
        Assert.Equal(parts.Count - 1, portrait.Children.Count);
        var accessories = portrait.Children.Single(c => c.GameObject.GetComponent<CharPartUse>() is null);
        // Both sides are sorted, so this checks which accessories are in the group and not their
        // order within it.
        Assert.Equal(
            new[] { SecondFaceAccessory, FirstFaceAccessory }.Select(Sprite).Order(),
            accessories.Children.Select(c => c.GameObject.GetComponent<Image>()!.Sprite!.Name).Order());
        Assert.Equal(
            parts.Select(p => p.charPartItem.spriteName).Order(),
            portrait.GameObject.GetComponentsInChildren<Image>().Select(i => i.Sprite!.Name).Order());
        // An image must be as large as its sprite's own rectangle, so parts are drawn unscaled.
        Assert.All(portrait.GameObject.GetComponentsInChildren<Image>(), i => Assert.Equal(new System.Numerics.Vector2(i.Sprite!.Rect.Width, i.Sprite.Rect.Height), i.RectTransform.SizeDelta));
    }

    [Fact]
    public void ThePortraitDrawsATintedShirtFromItsFillInItsColourUnderItsOverlay()
    {
        var teal = ColorCodeUtil.htmlStringToColor("33AA99FF");
        stage.Store.SetMakedWEAR();
        // Each part is created again with a tint for the shirt and none for the rest. The loop
        // runs over a copy because the calls work on the same store that owns the list.
        foreach (var part in stage.Store.listMakingPARTInit.ToList())
        {
            var isShirt = part.charPartItem.order == OrderType.Shirts;
            stage.Store.CreateOnePartMain_Negative(part.charPartItem.seq, 0, isShirt ? teal : null, tinted: isShirt);
        }

        stage.Store.SaveMakedWEAR();
        stage.Open();

        var portrait = stage.Cards().Single().contents.Children[0];
        var shirt = portrait.Children.Select(c => c.GameObject.GetComponent<CharPartUse>()).Single(u => u?.charPart.charPartItem.order == OrderType.Shirts)!;
        var overlay = shirt.Transform.Find("Overlay")!.GameObject.GetComponent<Image>()!;
        Assert.Equal(("Shirts_018_Back", teal, "Shirts_018_Trans"), (shirt.image!.Sprite!.Name, shirt.image.Color, overlay.Sprite!.Name));
        // Equal corners mean the overlay lies exactly over the fill, so the tinted shape and its
        // untinted details cannot drift apart.
        Assert.Equal(shirt.image.RectTransform.GetWorldCorners(), overlay.RectTransform.GetWorldCorners());
    }

    /// <summary>
    /// Surrounding spaces are cut off, so "  Coco " becomes "Coco". Three spaces leave nothing
    /// after that, and the old name stays even though the answer is yes.
    /// </summary>
    public static TheoryData<string, bool, string> Renames => new()
    {
        // Typed text, the answer, the name afterwards.
        { "Nabi", true, "Nabi" },
        { "  Coco ", true, "Coco" },
        { "Nabi", false, "Mimi" },
        { "   ", true, "Mimi" },
    };

    [Theory]
    [MemberData(nameof(Renames))]
    public void RenamingAsksWithTheStoredNameAndKeepsOnlyAConfirmedNonBlankName(string typed, bool yes, string expected)
    {
        var number = stage.SaveCharacter("Mimi");
        stage.Open();
        var card = stage.Cards().Single();

        stage.Tap(card.Transform.Find("NameButton")!);

        Assert.Equal(stage.Game.World.Localization.Localize("Scene.Main.NameChar"), stage.Alert.thisText!.Value);
        Assert.Equal("Mimi", stage.Alert.inputField!.Text);
        stage.Alert.inputField.Text = typed;
        stage.Answer(yes);
        Assert.Equal(expected, card.nameText.Value);
        // The label and the stored name are checked separately, since a rename could change one
        // and miss the other.
        Assert.Equal(expected, stage.Store.LoadMAIN_WEARname(number.ToString(CultureInfo.InvariantCulture)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DeletingAsksThenRemovesOnlyThatCharacterFromTheDocumentAndTheList(bool yes)
    {
        var mimi = stage.SaveCharacter("Mimi");
        var nabi = stage.SaveCharacter("Nabi");
        stage.Open();

        stage.Tap(stage.Cards()[0].Transform.Find("RemoveButton")!);
        Assert.Equal(stage.Game.World.Localization.Localize("Scene.Main.DelChar"), stage.Alert.thisText!.Value);
        stage.Answer(yes);
        // A frame runs before the cards are counted, so the list is read after the answer has
        // taken effect.
        stage.Host.Step();

        Assert.Equal(!yes, stage.Store.IsOneMAINWEARByWearSeq(mimi.ToString(CultureInfo.InvariantCulture)));
        Assert.True(stage.Store.IsOneMAINWEARByWearSeq(nabi.ToString(CultureInfo.InvariantCulture)));
        // The second character must survive both answers, which shows that the delete goes by the
        // card's own number.
        Assert.Equal(yes ? [nabi] : [mimi, nabi], stage.Cards().Select(c => c.wearSeq));
    }

    [Fact]
    public void ModifyingOpensTheEditorOnACopyOfTheCharacter()
    {
        stage.SaveCharacter("Mimi");
        var nabi = stage.SaveCharacter("Nabi", FirstFaceAccessory);
        var game = InGameManager.Instance!;
        // Clearing the number first means that the value checked below can come only from this tap
        // and answer.
        game.modifyNum = 0;
        stage.Open();

        stage.Tap(stage.Cards()[1].Transform.Find("ModifyButton")!);
        Assert.Equal(stage.Game.World.Localization.Localize("Scene.Main.ModifyChar"), stage.Alert.thisText!.Value);
        stage.Answer(true);
        // The scene change needs a frame to complete before the active scene's name can be read.
        stage.Host.Step();

        Assert.True(game.inModify);
        Assert.Equal(nabi, game.modifyNum);
        Assert.Equal(GameSceneNames.MakingScene, stage.Game.World.Scenes.ActiveSceneName);
        // The editor composes the copy as it starts; the face accessory only the character wears shows it was copied.
        Assert.Contains(FirstFaceAccessory, Codes(XMLManager.WorkingWearSeq));
    }

    [Fact]
    public void AnsweringNoToModifyingStaysOnTheStage()
    {
        stage.SaveCharacter("Mimi");
        stage.Open();

        stage.Tap(stage.Cards()[0].Transform.Find("ModifyButton")!);
        stage.Answer(false);
        stage.Host.Step();

        Assert.False(InGameManager.Instance!.inModify);
        Assert.Equal(GameSceneNames.MainScene, stage.Game.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void TheNewCharacterCardOpensTheEditorOutOfModifyMode()
    {
        // Modify mode is switched on beforehand, so finding it off at the end proves that it was
        // cleared on the way to the editor.
        InGameManager.Instance!.inModify = true;
        stage.Open();

        stage.Tap(stage.Canvas.charButtonViewUI.charContents.Children[0]);
        stage.Host.Step();

        Assert.False(InGameManager.Instance.inModify);
        Assert.Equal(GameSceneNames.MakingScene, stage.Game.World.Scenes.ActiveSceneName);
    }

    private string Sprite(string code) => stage.Store.allPartItemDic[code].spriteName;

    /// <summary>
    /// Reading the codes has a side effect: SetModifyWEAR loads the given character into the
    /// store's working list and replaces what was there.
    /// </summary>
    private List<string> Codes(string wearSeq)
    {
        stage.Store.SetModifyWEAR(wearSeq);
        return stage.Store.listMakingPARTInit.Select(p => p.charPartItem.seq).ToList();
    }
}
