using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>One backup of the restore list: when it was made; a tap asks whether to put it back.</summary>
public sealed class BackupRowUI : Component
{
    public Text label = null!;
    public Button button = null!;

    public void SetEntry(CloudView view, BackupEntry backupEntry)
    {
        label.Value = backupEntry.Label;
        button.OnClick.AddListener(() => view.AskRestore(backupEntry));
    }
}
