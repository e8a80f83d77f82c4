using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// One drawn part: carries the worn part, places itself from the part's design-canvas position, shows the
/// part's sprite in the part's colour and takes its drawing order from the layer table. Drawn by a sprite
/// renderer in a sorting group, or as an interface image.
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

        spriteRenderer.Sprite = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllPartsAtlas, charPart.charPartItem.spriteName);
        spriteRenderer.Color = charPart.color;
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

        image.Sprite = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllPartsAtlas, charPart.charPartItem.spriteName);
        image.Color = charPart.color;
    }

    public void SetPantType(int pantType) => charPart.pantType = pantType;
}
