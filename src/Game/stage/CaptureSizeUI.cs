using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The capture screen's size choice: one tab per size, the chosen one marked.</summary>
public sealed class CaptureSizeUI : Component
{
    /// <summary>The tabs' pictures, by the size they choose.</summary>
    public readonly Dictionary<int, Image> tabs = [];
    public Sprite? chosenSprite;
    public Sprite? otherSprite;

    public void Show(int scale)
    {
        foreach (var (size, image) in tabs)
        {
            image.Sprite = size == scale ? chosenSprite : otherSprite;
        }
    }
}
