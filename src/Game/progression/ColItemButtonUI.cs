using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>A stage box of the collection chain: the stage's item, its number while locked, and the marks of a claimed or locked stage.</summary>
public sealed class ColItemButtonUI : Component
{
    public Button itemButton = null!;
    public Image itemButtonImg = null!;
    public Text stageText = null!;
    public Image itemImg = null!;
    public GameObject deemImage = null!;
    public GameObject CompleteImage = null!;
    public GameObject qMark = null!;
}
