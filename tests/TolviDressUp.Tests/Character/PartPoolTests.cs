/*
 * Covers the objects that show a character's parts, from the pool that hands them out to their
 * sorting and position. The pool keeps one object per kind and hides it instead of discarding it;
 * face accessories are the exception and sit together in a shared container. Most tests take an
 * object from the pool, give it a part and call one setter, while others go through the whole
 * character and look at what the camera drew.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Character.Support;
using TolviDressUp.Tests.Data;

namespace TolviDressUp.Tests.Character;

/// <summary>The part objects of one character: reuse per kind, face accessories in their container, pants sorting, placement.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class PartPoolTests : IDisposable
{
    private readonly CharacterHarness harness = new();

    private CharSimpleObjectPool Pool => harness.Character.charSimpleObjectPool;

    public void Dispose() => harness.Dispose();

    [Fact]
    public void AKindGetsTheSameObjectBackShownAfterItWasHidden()
    {
        var first = Pool.NowPart(KindType.Glasses)!;
        Pool.UnsetNowPart(harness.Layers.Kind[KindType.Glasses]);
        Assert.False(first.GameObject.ActiveSelf);

        // Asking for the kind again is enough to show its object; the caller does not activate it.
        var second = Pool.NowPart(KindType.Glasses);

        Assert.Same(first, second);
        Assert.True(first.GameObject.ActiveSelf);
        Assert.Equal("Glasses", first.Name);
        // FaceAc has no single object to return, as several can be worn together, so callers must
        // handle null for it.
        Assert.Null(Pool.NowPart(KindType.FaceAc));
    }

    [Fact]
    public void TwoFaceAccessoriesShareOneContainerAndHideTogether()
    {
        harness.Character.CreatePartNotXMLChange(harness.Part("FaceAc_001"));
        harness.Character.CreatePartNotXMLChange(harness.Part("FaceAc_002"));

        // The container carries the sorting order for the whole group, and the accessories are its
        // children.
        var container = Pool.multiContainerDic[harness.Layers.Kind[KindType.FaceAc]];
        Assert.Equal(2, Pool.FaceAcDic.Count);
        Assert.All(Pool.FaceAcDic.Values, f => Assert.Same(container.Transform, f.Transform.Parent));
        Assert.Equal(harness.Layers.Order[OrderType.FaceAc], container.GetComponent<SortingGroup>()!.SortingOrder);
        Assert.Equal(2, harness.DrawOrder().Count(n => n.StartsWith("FaceAc", StringComparison.Ordinal)));

        // One call for the kind hides both accessories; there is no need to unset them one at a
        // time.
        Pool.UnsetNowPart(harness.Layers.Kind[KindType.FaceAc]);

        Assert.All(Pool.FaceAcDic.Values, f => Assert.False(f.GameObject.ActiveSelf));
        Assert.DoesNotContain(harness.DrawOrder(), n => n.StartsWith("FaceAc", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Pants_013", 1, OrderType.PantsBack)]
    [InlineData("Pants_013", 0, OrderType.Pants)]
    [InlineData("Skirt_001", 1, OrderType.SkirtBack)]
    [InlineData("Skirt_001", 0, OrderType.Skirt)]
    [InlineData("Shirts_018", 1, OrderType.Shirts)]
    public void PantsAndSkirtsSortOnTheirBackLayerWithPantTypeOne(string sprite, int pantType, OrderType expected)
    {
        // The object comes from the Bag slot on purpose of the check: the order must follow the
        // assigned part and its pant type, not the slot. Shirts ignore pant type 1 and keep their
        // own layer.
        var use = Pool.NowPart(KindType.Bag)!;
        use.charPart = harness.Part(sprite);
        use.SetPantType(pantType);

        Assert.Equal(harness.Layers.Order[expected], use.SetSortingOrder());
        Assert.Equal(harness.Layers.Order[expected], use.sortingGroup!.SortingOrder);
    }

    /// <summary>
    /// The design point (540, 960) is the origin, 100 pixels make one unit and y is flipped: 640
    /// gives (640 - 540) / 100 = 1, and 1960 gives (960 - 1960) / 100 = -10.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, 0f, 0f)]
    [InlineData(640f, 860f, 1f, 1f)]
    [InlineData(40f, 1960f, -5f, -10f)]
    public void APartIsPlacedFromItsDesignCanvasPosition(float screenX, float screenY, float x, float y)
    {
        var part = harness.Part("Glasses_001");
        part.screenX = screenX;
        part.screenY = screenY;
        var use = Pool.NowPart(KindType.Glasses)!;
        use.charPart = part;

        use.SetPosition();

        Assert.Equal(new Vector3(x, y, 0f), use.Transform.LocalPosition);
    }

    [Fact]
    public void APartImageShowsItsSpriteInItsColourSizedAndPlacedInCanvasPixels()
    {
        var world = harness.Host.World;
        var canvas = RectTransform.NewObject(world, "Canvas");
        canvas.AddComponent<Canvas>();
        var picture = RectTransform.NewObject(world, "Picture", canvas.Transform);
        var image = picture.AddComponent<Image>();
        var use = picture.AddComponent<CharPartUse>(u => u.image = image);
        var part = harness.Part("FrontHair_006");
        part.color = Color.Blue;
        use.charPart = part;

        use.SetImageSprite();
        use.SetImagePosition();
        // The UI component joins after the image already has its sprite and must report that same
        // sprite once a frame has run.
        var ui = picture.AddComponent<charPartUI>();
        harness.Host.Step();

        Assert.Equal("FrontHair_006", image.Sprite!.Name);
        Assert.Equal(Color.Blue, image.Color);
        Assert.Same(image.Sprite, ui.overrideSprite);
        Assert.Equal(new Vector2(image.Sprite.Rect.Width, image.Sprite.Rect.Height), ((RectTransform)picture.Transform).Size);
        // On a canvas the offset from (540, 960) stays in pixels, without the division by 100 used
        // for world placement; y is still flipped.
        Assert.Equal(new Vector3(part.screenX - 540f, 960f - part.screenY, 0f), picture.Transform.LocalPosition);
    }

    [Fact]
    public void AHiddenCharacterShownAgainDrawsEachKindOnce()
    {
        // Hiding and showing the whole character must not leave its renderers registered twice,
        // which would draw a kind two times.
        harness.Character.GameObject.SetActive(false);
        harness.Character.GameObject.SetActive(true);
        harness.Host.Step();

        harness.Character.UnsetAllParts();
        harness.Character.CheckCreatePart(harness.Store.listMakingPARTInit);

        var drawn = harness.DrawOrder();
        // Comparing with the distinct names finds repeats; the count below then finds layers that
        // are worn but not drawn.
        Assert.Equal(drawn.Distinct(), drawn);
        Assert.Equal(harness.Character.charPartsObjDic.Count, drawn.Count);
    }
}
