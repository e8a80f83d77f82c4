using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The bottom area of a stage that requires items: their boxes, what to do, and the claim button or the cleared label.</summary>
public sealed class ReqBottomView : Component
{
    public readonly List<ReqItemButtonUI> reqButtonsObj = [];
    public Button reqGetButton = null!;
    public Text reqInfoText = null!;
    public Text reqGetButtonText = null!;
    public Text reqStageText = null!;
    public GameObject clearLabel = null!;

    public void SetButtonText(string text) => reqGetButtonText.Value = text;

    public void SetStageText(string text) => reqStageText.Value = text;

    public void SetInfoText(string text) => reqInfoText.Value = text;
}
