using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The arrows between the stage boxes of the collection screen, tinted one by one.</summary>
public sealed class ArrowImageUI : Component
{
    public readonly List<Image> arrowImages = [];

    public void SetImageColor(int i, Color color)
    {
        if (i >= 0 && i < arrowImages.Count)
        {
            arrowImages[i].Color = color;
        }
    }
}
