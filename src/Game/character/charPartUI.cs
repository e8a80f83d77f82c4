using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>An interface image of a part: keeps the sprite it shows and sizes itself to that sprite's pixels.</summary>
public sealed class charPartUI : Component
{
    public Sprite? overrideSprite;

    protected override void Start()
    {
        if (GetComponent<Image>() is not { Sprite: { } sprite } image)
        {
            return;
        }

        overrideSprite = sprite;
        image.SetNativeSize();
    }
}
