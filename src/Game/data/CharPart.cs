using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>One part as a character wears it: the catalogue part with its colour, position, link part, pant type and item type.</summary>
public sealed class CharPart
{
    public CharPartItem charPartItem;
    public Color color;
    public float screenX;
    public float screenY;

    /// <summary>The local position in world units: 100 pixels a unit, origin at the canvas centre, y upwards.</summary>
    public float initPositionX;
    public float initPositionY;

    public CharPart? linkPart;

    /// <summary>For pants: 1 draws on the back layer, 0 on the front layer.</summary>
    public int pantType;

    public int itemType;

    /// <summary>A garment drawn from its white fill, tinted with <see cref="color"/>, under its overlay.</summary>
    public bool tinted;

    /// <summary>1 for face accessories, of which several can be worn; −1 otherwise.</summary>
    public int multiOrder;

    public CharPart(CharPartItem item, Color color, CharPart? linkPart, int pantType, int itemType, float screenX, float screenY)
    {
        charPartItem = item;
        this.color = color;
        this.linkPart = linkPart;
        this.pantType = pantType;
        this.itemType = itemType;
        this.screenX = screenX;
        this.screenY = screenY;
        initPositionX = (screenX - 540f) * 0.01f;
        initPositionY = (screenY - 960f) * -0.01f;
        multiOrder = item.order == OrderType.FaceAc ? 1 : -1;
    }

    /// <summary>A copy in another colour: the catalogue's parts are shared by every character, so none is ever recoloured itself.</summary>
    public CharPart WithColor(Color newColor, bool isTinted) =>
        new(charPartItem, newColor, linkPart, pantType, itemType, screenX, screenY) { tinted = isTinted };

    public override string ToString() => charPartItem.ToString();
}
