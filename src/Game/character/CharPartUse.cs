using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// One drawn part: carries the worn part, places itself from the part's design-canvas position, shows the
/// part's sprite in the part's colour and takes its drawing order from the layer table. Drawn by a sprite
/// renderer in a sorting group, or as an interface image. A tinted garment shows its white fill in the part's
/// colour there, with its overlay in a child drawn over it.
/// </summary>
public sealed class CharPartUse : Component
{
    public CharPart charPart = null!;

    public float initPositionX;

    public float initPositionY;

    /// <summary>The world drawing, set by the part template.</summary>
    public SpriteRenderer? spriteRenderer;

    public SortingGroup? sortingGroup;

    /// <summary>The interface drawing, set by whoever builds the image.</summary>
    public Image? image;

    // The overlay over a tinted garment's fill, made the first time one is shown.
    private SpriteRenderer? overlayRenderer;
    private Image? overlayImage;

    public void SetPosition()
    {
        initPositionX = (charPart.screenX - 540f) * 0.01f;
        initPositionY = (charPart.screenY - 960f) * -0.01f;
        Transform.LocalPosition = new Vector3(initPositionX, initPositionY, 0f);
    }

    public void SetSprite()
    {
        if (spriteRenderer is null)
        {
            return;
        }

        var (sprite, overlay) = Sprites();
        spriteRenderer.Sprite = sprite;
        spriteRenderer.Color = charPart.color;
        if (overlay is not null)
        {
            var renderer = overlayRenderer ??= new GameObject(World, "Overlay", Transform).AddComponent<SpriteRenderer>(r => r.SortingOrder = 1);
            renderer.Sprite = overlay;
        }

        overlayRenderer?.GameObject.SetActive(overlay is not null);
    }

    /// <summary>Tints the drawing only; the part record keeps its colour.</summary>
    public void SetDrawColor(Color color)
    {
        if (spriteRenderer is not null)
        {
            spriteRenderer.Color = color;
        }
    }

    public int SetSortingOrder()
    {
        var order = SortingPant(LayerManager.Current.Order[charPart.charPartItem.order]);
        if (sortingGroup is not null)
        {
            sortingGroup.SortingOrder = order;
        }

        return order;
    }

    /// <summary>Pants and skirts draw on their back layer with pant type 1 and on their front layer with 0.</summary>
    public int SortingPant(int prevSGNum)
    {
        var item = charPart.charPartItem;
        if (item.kind != KindType.Pants)
        {
            return prevSGNum;
        }

        var order = LayerManager.Current.Order;
        return (charPart.pantType != 0, item.order) switch
        {
            (true, OrderType.Pants) => order[OrderType.PantsBack],
            (true, OrderType.Skirt) => order[OrderType.SkirtBack],
            (false, OrderType.PantsBack) => order[OrderType.Pants],
            (false, OrderType.SkirtBack) => order[OrderType.Skirt],
            _ => order[item.order],
        };
    }

    public void SetImagePosition()
    {
        initPositionX = charPart.screenX - 540f;
        initPositionY = -(charPart.screenY - 960f);
        Transform.LocalPosition = new Vector3(initPositionX, initPositionY, 0f);
    }

    public void SetImageSprite()
    {
        if (image is null)
        {
            return;
        }

        var (sprite, overlay) = Sprites();
        image.Sprite = sprite;
        image.Color = charPart.color;
        if (overlay is not null)
        {
            var shown = overlayImage ??= NewOverlayImage();
            shown.Sprite = overlay;
        }

        overlayImage?.GameObject.SetActive(overlay is not null);
    }

    public void SetPantType(int pantType) => charPart.pantType = pantType;

    /// <summary>The sprite to show in the part's colour and the overlay over it: a tinted garment's fill and overlay, else the plain sprite alone.</summary>
    private (Sprite? Sprite, Sprite? Overlay) Sprites()
    {
        var item = charPart.charPartItem;
        if (charPart.tinted && GarmentColorUtil.IsTintLayer(item.order)
            && PartSprite(GarmentColorUtil.BackSpriteName(item.spriteName)) is { } fill
            && PartSprite(GarmentColorUtil.TransSpriteName(item.spriteName)) is { } overlay)
        {
            return (fill, overlay);
        }

        return (PartSprite(item.spriteName), null);
    }

    private static Sprite? PartSprite(string spriteName) => AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllPartsAtlas, spriteName);

    // Stretched over the part's image, so it takes the image's place and size whatever they become.
    private Image NewOverlayImage()
    {
        var overlay = RectTransform.NewObject(World, "Overlay", Transform);
        ((RectTransform)overlay.Transform).Stretch();
        return overlay.AddComponent<Image>(i => i.RaycastTarget = false);
    }
}
