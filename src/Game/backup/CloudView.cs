using System.Collections;
using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Backing up and restoring from the settings panel. Back up writes an archive and says where; the restore panel
/// lists the backups, newest first, and puts the one picked back after a question. A backup that is refused says
/// why, and nothing changes; a restored one reloads the scene at once, so nothing of the old scene writes into the
/// restored data, and the new scene says it is done.
/// </summary>
public sealed class CloudView : Component
{
    /// <summary>Small enough for a file name and most folders to fit a line of the alert.</summary>
    private const int PathFontSize = 34;

    public GameObject goCloudPanel = null!;

    /// <summary>The rows are made under it.</summary>
    public Transform content = null!;

    public Template backupRowTemplate = null!;

    /// <summary>Shown when there is no backup.</summary>
    public GameObject emptyText = null!;

    public ScrollRect? scrollRect;
    public AlertView alertView = null!;

    /// <summary>Null until the data store is loaded.</summary>
    public PlayerDataBackup? backup;

    public bool IsOpen => goCloudPanel.ActiveSelf;

    public IEnumerable<BackupRowUI> Rows =>
        content.Children.Where(c => !c.GameObject.IsDestroying).Select(c => c.GameObject.GetComponent<BackupRowUI>()).OfType<BackupRowUI>();

    /// <summary>Writes a backup and says where it went.</summary>
    public void BackUp()
    {
        if (backup is null)
        {
            return;
        }

        string message;
        try
        {
            var entry = backup.BackUp();
            message = Format(StringInfo.BackupSaved, entry.FileName, backup.Folder, "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The backup could not be written to {backup.Folder}: {e.Message}");
            message = World.Localization.Localize(StringInfo.BackupSaveFailed);
        }

        alertView.CheckAlert(message, PathFontSize, new AlertViewOptions());
    }

    /// <summary>Asks whether to put <paramref name="entry"/> back.</summary>
    public void AskRestore(BackupEntry entry)
    {
        if (TweenUtil.isTweening)
        {
            return;
        }

        alertView.Alert(Format(StringInfo.BackupRestoreQ, entry.Label, "\n"), new AlertViewOptions
        {
            okButtonDelegate = () => StartCoroutine(CoRestore(entry)),
            cancelButtonDelegate = () => { },
        });
    }

    public void Dismiss()
    {
        if (!TweenUtil.isTweening)
        {
            goCloudPanel.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        TweenUtil.DoPopupOpen(0.2f, 1f, 0.4f, GameObject);
        ListBackups();
    }

    private void ListBackups()
    {
        foreach (var child in content.Children.ToArray())
        {
            // Hidden at once as well, so the list's layout skips a row waiting to be destroyed.
            child.GameObject.SetActive(false);
            Destroy(child.GameObject);
        }

        var entries = backup?.List() ?? [];
        foreach (var entry in entries)
        {
            var row = backupRowTemplate.Instantiate(World, content).GetComponent<BackupRowUI>()!;
            row.SetEntry(this, entry);
        }

        emptyText.SetActive(entries.Count == 0);
        scrollRect?.StopMovement();
        if (content is RectTransform list)
        {
            list.AnchoredPosition = list.AnchoredPosition with { Y = 0f };
        }
    }

    // At the end of the frame, after everything the tap set off on the screens, and just before the reload: nothing of
    // the old scene runs between the data put in place and the new scene.
    private IEnumerator CoRestore(BackupEntry entry)
    {
        yield return YieldInstructionCache.WaitForEndOfFrame;
        var outcome = backup?.Restore(entry) ?? new RestoreOutcome(RestoreResult.NotWritten);
        var message = outcome switch
        {
            { Result: RestoreResult.NotPutBack, Kept: { } kept } =>
                Format(StringInfo.BackupNotPutBack, entry.Label, kept.FileName, backup!.Folder, "\n"),
            _ => Format(outcome.Result switch
            {
                RestoreResult.Restored => StringInfo.BackupRestored,
                RestoreResult.Empty => StringInfo.BackupEmpty,
                RestoreResult.Damaged => StringInfo.BackupDamaged,
                RestoreResult.Foreign => StringInfo.BackupForeign,
                _ => StringInfo.BackupRestoreFailed,
            }, entry.Label),
        };
        if (outcome.Result == RestoreResult.Restored)
        {
            if (InGameManager.Instance is { } game)
            {
                game.nextSceneNotice = message;
            }

            World.Scenes.LoadScene(World.Scenes.ActiveSceneName);
            yield break;
        }

        // A restore that got as far as keeping the data of the moment left one more backup to list.
        if (outcome.Kept is not null)
        {
            ListBackups();
        }

        if (outcome.Result == RestoreResult.NotPutBack)
        {
            alertView.CheckAlert(message, PathFontSize, new AlertViewOptions());
        }
        else
        {
            alertView.CheckAlert(message, new AlertViewOptions());
        }
    }

    private string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, World.Localization.Localize(key), values);
}
