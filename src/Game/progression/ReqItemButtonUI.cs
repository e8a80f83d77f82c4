using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>A required-item box: the item's picture, dimmed with a question mark while the player does not have it.</summary>
public sealed class ReqItemButtonUI : Component
{
    public Button itemButton = null!;
    public Image itemButtonImg = null!;
    public Image itemImg = null!;
    public GameObject deemImage = null!;
    public GameObject qMark = null!;
}
