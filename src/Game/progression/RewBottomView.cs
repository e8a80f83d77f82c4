using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The bottom area of a bonus stage and of the final reward: what it gives, the claim button or the cleared label, and the "new" mark.</summary>
public sealed class RewBottomView : Component
{
    public Button rewGetButton = null!;
    public Text rewGetButtonText = null!;
    public Text rewStageText = null!;
    public GameObject newImageObj = null!;
    public Text rewInfoText = null!;
    public GameObject clearLabel = null!;

    public void SetButtonText(string text) => rewGetButtonText.Value = text;

    public void SetStageText(string text) => rewStageText.Value = text;

    public void SetInfoText(string text) => rewInfoText.Value = text;
}
