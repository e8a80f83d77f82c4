/*
 * Checks how a saved stage is redrawn as a small picture in its slot tile. A test places objects
 * or characters in the stored stage, saves that stage to a slot and then opens the slot screen,
 * which draws its tiles from what the slot holds. Miniature returns the drawn elements of one tile
 * from back to front. Positions turn from stage units into tile units at 100 pixels per unit
 * divided by three, and sizes shrink by the same third.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.SaveSlots.Support;
using TolviDressUp.Tests.Tweening;

namespace TolviDressUp.Tests.SaveSlots;

/// <summary>A slot's miniature: the saved stage at a third of its pixel scale, mirrored where it was, in stored order.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class SlotMiniatureTests : IDisposable
{
    private readonly SlotFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData(2, 3f, 1.5f, 1f, false)]
    [InlineData(3, -3f, -6f, 0.5f, true)]
    [InlineData(4, 3f, 1.5f, 2f, true)]
    [InlineData(5, 0f, 0f, 1f, false)]
    [InlineData(6, 1.2f, -0.3f, 1.5f, true)]
    public void APictureSitsAtAThirdOfItsStagePixelsAtAThirdOfItsStageSizeAndMirrored(int group, float x, float y, float scale, bool mirrored)
    {
        var (seq, sprite) = fixture.Item(group);
        // The second argument is the object's own number on the stage, the third its catalogue
        // item. Scale, drawing order and mirroring follow the position.
        fixture.Place(group, 1, seq, new Vector2(x, y), scale, 1, mirrored);
        fixture.Store.SaveMainToSlotXML(0);

        fixture.OpenSlots();

        var picture = (RectTransform)Assert.Single(fixture.Miniature(0));
        var image = picture.GameObject.GetComponent<Image>()!;
        Assert.Equal(sprite, image.Sprite!.Name);
        // Stage position (3, 1.5) becomes (100, 50), and (-3, -6) becomes (-100, -200). Neither
        // the object's scale nor its mirroring moves it.
        Assert.Equal(new Vector3(x * 100f / 3f, y * 100f / 3f, 0f), picture.LocalPosition, new VectorComparer(0.001f));

        // On the stage a picture is its sprite's pixels times its scale; the miniature shows a third of that.
        var drawn = picture.Size * new Vector2(picture.LocalScale.X, picture.LocalScale.Y);
        // Mirroring shows as a negative width. A 300 by 240 sprite at scale 0.5, mirrored, is
        // expected as -50 by 40. The sizes are widened to Vector3 because the comparer works on
        // those.
        Assert.Equal(new Vector3(new Vector2(mirrored ? -1f : 1f, 1f) * new Vector2(image.Sprite.Rect.Width, image.Sprite.Rect.Height) * scale / 3f, 0f), new Vector3(drawn, 0f), new VectorComparer(0.01f));
    }

    [Fact]
    public void AnObjectAtThreeAndAHalfOnTheStageSitsAtAHundredAndFiftyInTheMiniature()
    {
        fixture.Place(4, 1, fixture.Item(4).Seq, new Vector2(3f, 1.5f));
        fixture.Store.SaveMainToSlotXML(0);

        fixture.OpenSlots();

        var picture = Assert.Single(fixture.Miniature(0));
        // Plain numbers instead of the formula: X 3 gives 100 and Y 1.5 gives 50, so the name
        // speaks of two coordinates.
        Assert.Equal(100f, picture.LocalPosition.X, 3);
        Assert.Equal(50f, picture.LocalPosition.Y, 3);
    }

    [Fact]
    public void ACharacterIsDrawnFromItsSavedPartsInLayerOrderAtAThirdOfItsScale()
    {
        // The returned number identifies the saved character and is placed as the item of group 0.
        var wear = fixture.SaveDefaultCharacter();
        fixture.Place(0, 1, wear, new Vector2(-1.5f, 3f), 0.9f, 4, mirrored: true);
        fixture.Store.SaveMainToSlotXML(0);

        fixture.OpenSlots();

        var portrait = Assert.Single(fixture.Miniature(0));
        Assert.Equal(new Vector3(-50f, 100f, 0f), portrait.LocalPosition, new VectorComparer(0.001f));
        // Scale 0.9 divided by three is 0.3, and the mirroring makes X negative. For a character
        // this sits on the portrait, so its parts inherit it.
        Assert.Equal(new Vector3(-0.3f, 0.3f, 1f), portrait.LocalScale, new VectorComparer(0.0001f));
        // Fills listTmpCharPart with the parts stored in slot 0, so it has to run before that list
        // is read.
        fixture.Store.LoadOneSLOTCharWearXML(0, wear);
        var saved = fixture.Store.listTmpCharPart;
        var drawn = portrait.Children.Select(c => c.GameObject.GetComponent<CharPartUse>()!).ToList();
        // Both sides are sorted, so this compares which parts are drawn; the order among them is
        // checked next.
        Assert.Equal(saved.Select(p => p.charPartItem.spriteName).Order(), drawn.Select(d => d.image!.Sprite!.Name).Order());
        var orders = drawn.Select(d => d.SetSortingOrder()).ToList();
        // The children must already be in ascending layer order, since later children are drawn
        // over earlier ones.
        Assert.Equal(orders.Order(), orders);
        var part = drawn[0];
        // Part coordinates count from the top left of a 1080 by 1920 area with Y downwards; the
        // tile counts from the centre with Y upwards. A part at (640, 860) would sit at (100,
        // 100).
        Assert.Equal(new Vector3(part.charPart.screenX - 540f, 960f - part.charPart.screenY, 0f), part.Transform.LocalPosition);
    }

    [Fact]
    public void ATintedGarmentIsDrawnFromItsFillInItsColourUnderItsOverlayAndTheOtherPartsPlain()
    {
        var teal = ColorCodeUtil.htmlStringToColor("33AA99FF");
        // Saves the default character with this one part in the given colour, so the other parts
        // serve as the untinted comparison.
        var wear = fixture.SaveDefaultCharacter(("046013", teal));
        fixture.Place(0, 1, wear, Vector2.Zero);
        fixture.Store.SaveMainToSlotXML(0);

        fixture.OpenSlots();

        var drawn = Assert.Single(fixture.Miniature(0)).Children.Select(c => c.GameObject.GetComponent<CharPartUse>()!).ToList();
        var pants = drawn.Single(d => d.charPart.charPartItem.spriteName == "Pants_013");
        var overlay = pants.Transform.Find("Overlay")!.GameObject;
        // A tinted garment takes two sprites: the fill carries the colour, and the overlay on top
        // stays white so that its own drawing isn't tinted.
        Assert.Equal(("Pants_013_Back", teal), (pants.image!.Sprite!.Name, pants.image.Color));
        Assert.Equal(("Pants_013_Trans", Color.White, true), (overlay.GetComponent<Image>()!.Sprite!.Name, overlay.GetComponent<Image>()!.Color, overlay.ActiveSelf));
        // Fill and overlay must cover the same rectangle, or the outline would slip off the
        // colour.
        Assert.Equal(pants.image.RectTransform.GetWorldCorners(), overlay.GetComponent<Image>()!.RectTransform.GetWorldCorners());
        Assert.All(drawn.Where(d => d != pants), d =>
        {
            Assert.Equal((d.charPart.charPartItem.spriteName, Color.White), (d.image!.Sprite!.Name, d.image.Color));
            Assert.Null(d.Transform.Find("Overlay"));
        });
    }

    [Fact]
    public void EverythingIsStackedInStoredOrderWhateverItsGroup()
    {
        var wear = fixture.SaveDefaultCharacter();
        // The orders 5, 2, 9, 1 and 7 agree neither with the groups nor with the object numbers,
        // so sorting by either of those would fail.
        fixture.Place(0, 1, wear, Vector2.Zero, order: 5);
        fixture.Place(2, 2, fixture.Item(2).Seq, Vector2.Zero, order: 2);
        fixture.Place(4, 3, fixture.Item(4).Seq, Vector2.Zero, order: 9);
        fixture.Place(6, 4, fixture.Item(6).Seq, Vector2.Zero, order: 1);
        fixture.Place(3, 5, fixture.Item(3).Seq, Vector2.Zero, order: 7);
        fixture.Store.SaveMainToSlotXML(0);

        fixture.OpenSlots();

        // A character's portrait has no Image of its own, which is how it is told apart from the
        // pictures here.
        var names = fixture.Miniature(0).Select(c => c.GameObject.GetComponent<Image>()?.Sprite?.Name ?? "character");
        Assert.Equal([fixture.Item(6).Sprite, fixture.Item(2).Sprite, "character", fixture.Item(3).Sprite, fixture.Item(4).Sprite], names);
    }

    [Theory]
    [InlineData("3", "3")]
    [InlineData("-1", "Default")]
    [InlineData(null, "Default")]
    public void TheMiniatureShowsTheSavedBackgroundOrTheStagesOwnWhenNoneWasChosen(string? background, string shown)
    {
        if (background is not null)
        {
            // The background is kept as a group 1 entry. With null no entry is written at all,
            // while "-1" writes one that names no background; both must show the default.
            fixture.Store.CreateOneMAINGROUPTr(1, "0", background, new CharTr());
        }

        // Gives the slot content of its own, whichever background row is running.
        fixture.Place(2, 1, fixture.Item(2).Seq, Vector2.Zero);
        fixture.Store.SaveMainToSlotXML(0);

        fixture.OpenSlots();

        var tile = fixture.Tile(0);
        Assert.True(tile.BGObj.ActiveSelf);
        Assert.EndsWith(shown, tile.BGObj.GetComponent<Image>()!.Sprite!.Name, StringComparison.Ordinal);
        // The tile's frame keeps its sprite; the background goes into BGObj.
        Assert.Equal("save_item_listbox", tile.BG.Sprite!.Name);
    }

    [Fact]
    public void AnEmptySlotShowsNoBackground()
    {
        fixture.OpenSlots();

        Assert.False(fixture.Tile(0).BGObj.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABubblesTextIsDrawnOverItInItsColourAtItsTextAreaAndIsNeverMirrored(bool mirrored)
    {
        var (seq, sprite) = fixture.Item(5);
        fixture.Place(5, 1, seq, new Vector2(1.5f, -3f), 1.5f, 4, mirrored);
        // A bubble's text is stored apart from its placement and tied to it by the object number
        // "1".
        fixture.Store.CreateOneBubbleMAIN(seq, "1", "Hi there");
        fixture.Store.LoadOneMAIN_BUBBLE(seq);
        var stored = fixture.Store.dicTmpBubble["1"];
        // The loaded entry is changed and written back before the stage is saved to the slot, so
        // the slot gets the new colour. The value is an index into arrayTextColor.
        stored.fontColor = 7;
        fixture.Store.SaveOneMAIN_BUBBLE(stored);
        fixture.Store.SaveMainToSlotXML(0);

        fixture.OpenSlots();

        var drawn = fixture.Miniature(0);
        // Picture and text are two neighbouring elements, the text second and so on top. It
        // doesn't inherit the picture's mirroring and must be given its own position and scale.
        Assert.Equal(2, drawn.Count);
        var text = drawn[1].GameObject.GetComponent<Text>()!;
        Assert.Equal("Hi there", text.Value);
        Assert.Equal(ObjectInfo.arrayTextColor[7], text.Color);
        var area = BubbleTextArea.Of(int.Parse(seq, System.Globalization.CultureInfo.InvariantCulture));
        var picture = drawn[0].GameObject.GetComponent<Image>()!.Sprite!;
        Assert.Equal(sprite, picture.Name);
        // The text box is the sprite's full size times the area's ratio; the shrinking is left to
        // the element's scale, checked below.
        Assert.Equal(new Vector3(new Vector2(picture.Rect.Width, picture.Rect.Height) * area.Ratio, 0f), new Vector3(text.RectTransform.Size, 0f), new VectorComparer(0.01f));
        // The text area's offset grows with the bubble's scale of 1.5 before both are turned into
        // tile units. With no offset the text would sit at (50, -100). The same value is expected
        // when mirrored.
        var at = (new Vector2(1.5f, -3f) + (area.Offset * 1.5f)) * 100f / 3f;
        Assert.Equal(new Vector3(at, 0f), text.Transform.LocalPosition, new VectorComparer(0.01f));
        // 1.5 divided by three is 0.5, and X stays positive even for a mirrored bubble.
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), text.Transform.LocalScale, new VectorComparer(0.0001f));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    [InlineData(Language.Japanese)]
    public void ABubbleStillShowingItsPlaceholderInAnyLanguageIsDrawnWithoutText(Language storedIn)
    {
        var (seq, _) = fixture.Item(5);
        fixture.Place(5, 1, seq, Vector2.Zero);
        // Stores the placeholder as worded in the given language while the game's own language
        // stays unchanged, so it has to be recognised in a language other than the current one
        // too.
        fixture.Store.CreateOneBubbleMAIN(seq, "1", fixture.World.Localization.Localize(StringInfo.defaultText, storedIn));
        fixture.Store.SaveMainToSlotXML(0);

        fixture.OpenSlots();

        var picture = Assert.Single(fixture.Miniature(0));
        Assert.NotNull(picture.GameObject.GetComponent<Image>());
    }

    [Fact]
    public void AnItemMissingFromTheCatalogueIsLeftOutAndTheRestIsDrawn()
    {
        // The unknown item comes first, so giving up at it would also lose the valid one behind
        // it.
        fixture.Place(2, 1, "99999", Vector2.Zero);
        fixture.Place(2, 2, fixture.Item(2).Seq, Vector2.One);
        fixture.Store.SaveMainToSlotXML(0);

        fixture.OpenSlots();

        Assert.Equal(fixture.Item(2).Sprite, Assert.Single(fixture.Miniature(0)).GameObject.GetComponent<Image>()!.Sprite!.Name);
        Assert.Contains(fixture.Game.Warnings, w => w.Contains("99999", StringComparison.Ordinal));
    }

    [Fact]
    public void TurningToAnotherPageDrawsThatPagesSlotsAndForgetsTheOldOnes()
    {
        fixture.SaveStageWithOneProp(0, Vector2.Zero);
        fixture.Place(4, 1, fixture.Item(4).Seq, Vector2.Zero);
        fixture.Place(4, 2, fixture.Item(4, 1).Seq, Vector2.One);
        // A page has three slots, so slot 3 is the first tile of the second page. It gets two
        // objects to differ from the one in slot 0.
        fixture.Store.SaveMainToSlotXML(3);

        fixture.OpenSlots();
        Assert.Single(fixture.Miniature(0));
        fixture.TapControl("RightArrow");
        // A frame runs before counting, so the old page's elements have had time to go.
        fixture.Host.Step();

        Assert.Equal(2, fixture.Miniature(0).Count);
        // Counts the tile's real children as well, which would reveal an element left over from
        // slot 0.
        Assert.Equal(2, fixture.Tile(0).contents.ChildCount);
        Assert.Empty(fixture.Miniature(1));
    }
}
