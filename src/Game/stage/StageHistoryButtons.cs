using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Dims the stage's undo and redo buttons while there is nothing to undo or redo.</summary>
public sealed class StageHistoryButtons : Component
{
    public InMainManager manager = null!;
    public Button undoButton = null!;
    public Button redoButton = null!;

    protected override void LateUpdate()
    {
        var history = manager.History;
        Show(undoButton, history?.CanUndo == true);
        Show(redoButton, history?.CanRedo == true);
    }

    private static void Show(Button button, bool usable)
    {
        if (button.Interactable != usable)
        {
            button.Interactable = usable;
        }
    }
}
