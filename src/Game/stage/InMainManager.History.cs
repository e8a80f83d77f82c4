using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Undo and redo of the stage's steps: placing, moving, scaling, mirroring, reordering, removing, background changes,
/// bubble texts and clearing. A step is a change of the stored arrangement seen between frames; putting one back
/// writes the document once and then touches only the objects that differ from it.
/// </summary>
public sealed partial class InMainManager
{
    /// <summary>How many steps can be undone; older ones are forgotten.</summary>
    public const int HistorySteps = 200;

    private static readonly int[] PlacedGroups = [0, 2, 3, 4, 5, 6];

    private EditHistory<StageSnapshot>? history;

    // Every stage step saves the document, so a step can only have happened when the save count moved.
    private int watchedSaves = -1;

    /// <summary>The session's undo and redo of stage steps, once the stage started.</summary>
    public EditHistory<StageSnapshot>? History => history;

    public void UndoStageStep()
    {
        if (CanStep())
        {
            history?.Undo();
        }
    }

    public void RedoStageStep()
    {
        if (CanStep())
        {
            history?.Redo();
        }
    }

    /// <summary>Forgets every step: the stage was replaced (a slot loaded) or lost a character, which no step brings back.</summary>
    public void ForgetStageHistory() => history?.Clear();

    private void StartHistory(XMLManager store)
    {
        history = new EditHistory<StageSnapshot>(store.SnapshotStage, RestoreArrangement, HistorySteps);
        history.Clear();
        watchedSaves = store.dataSaveCount;
    }

    // Not while a touch or a typed text is under way, nor while another screen or a dialog is over the stage: its
    // changes (the capture screen's background switch) are no step, and whatever they leave is seen on the way back.
    private bool CanStep() =>
        history is not null && canvasState == CanvasState.mainCanvas && OpenDialog() is null && !TouchKeyboard.IsVisible(World);

    private void UpdateHistory()
    {
        if (!CanStep() || Input.PointerHeld || Input.PointerUp)
        {
            return;
        }

        if (XMLManager.Instance is { } store && store.dataSaveCount != watchedSaves)
        {
            watchedSaves = store.dataSaveCount;
            history!.Watch();
        }

        if (!Input.ControlHeld)
        {
            return;
        }

        if (Input.GetKeyDown(Key.Z) && !Input.ShiftHeld)
        {
            history!.Undo();
        }
        else if (Input.GetKeyDown(Key.Y) || (Input.GetKeyDown(Key.Z) && Input.ShiftHeld))
        {
            history!.Redo();
        }
    }

    private StageSnapshot RestoreArrangement(StageSnapshot snapshot)
    {
        var store = Store;
        var changed = store.RestoreStage(snapshot);
        var saves = store.dataSaveCount;
        SyncWithDocument(changed);
        if (changed.Contains(BackgroundGroup))
        {
            ShowStoredBG(store);
        }

        // Drawing the arrangement stores nothing unless a bubble had lost its text and got the placeholder back.
        var restored = store.dataSaveCount == saves ? snapshot : store.SnapshotStage();
        watchedSaves = store.dataSaveCount;
        return restored;
    }

    /// <summary>Makes the objects of the changed groups show what the document holds: those that stayed are moved, the others made or taken away.</summary>
    private void SyncWithDocument(List<int> changed)
    {
        var groups = PlacedGroups.Where(changed.Contains).ToList();
        if (groups.Count == 0)
        {
            return;
        }

        var store = Store;
        var live = new Dictionary<(int Group, int TrSeq), Friend>();
        foreach (var root in PlacedRoots())
        {
            if (root.GetComponentInChildren<Friend>() is { } friend && groups.Contains(friend.groupSeq))
            {
                live.TryAdd((friend.groupSeq, friend.trSeq), friend);
            }
        }

        var kept = new HashSet<Friend>();
        foreach (var group in groups)
        {
            allScreenChar[group].Clear();
            store.LoadAllMAINGROUPTr(group);
            foreach (var record in store.listMAIN_ObjTr.ToList())
            {
                var trSeq = int.TryParse(record.TrSeq, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seq) ? seq : 0;
                if (live.TryGetValue((group, trSeq), out var friend) && friend.charTr?.UsedSeq == record.UsedSeq)
                {
                    Replace(friend, group, record);
                    kept.Add(friend);
                }
                else if ((group == 0 ? PlaceCharacter(record) : PlaceObject(group, record)) is { } made)
                {
                    kept.Add(made);
                }
            }
        }

        loadedInOrder.Clear();
        foreach (var gone in live.Values.Where(f => !kept.Contains(f)))
        {
            if (nowFriend == gone)
            {
                nowFriend = null;
            }

            Destroy(gone.goFriendRoot);
        }
    }

    // An object that stayed takes its stored record; only one that differs from it is placed again.
    private void Replace(Friend friend, int group, CharTr record)
    {
        var moved = friend.positionX != record.Position.X || friend.positionY != record.Position.Y || friend.scale != record.Scale
            || friend.sortingOrder != record.Order || friend.isReversed != record.IsReversed;
        friend.SetTrInfo(record);
        friend.SaveTrDic(group, record);
        if (moved)
        {
            friend.ApplyTransform();
        }

        RefreshBubbleText(friend, record);
    }

    private void RefreshBubbleText(Friend friend, CharTr record)
    {
        if (friend.friendType != FriendType.Bubble || friend.GetComponentInChildren<TextBoxObject>() is not { } textBox)
        {
            return;
        }

        var store = Store;
        store.LoadOneMAIN_BUBBLE(record.UsedSeq);
        if (store.dicTmpBubble.GetValueOrDefault(record.TrSeq) is { } stored && textBox.bubbleText is { } shown
            && (stored.text != shown.text || stored.fontColor != shown.fontColor || stored.fontSize != shown.fontSize))
        {
            LoadText(textBox, record.UsedSeq, record.TrSeq);
        }
    }

    private void ShowStoredBG(XMLManager store)
    {
        var record = store.SelectOneMAINGTOUPTrByTrSeq(BackgroundGroup, BackgroundTrSeq);
        if (record is not null && int.TryParse(record.GetAttribute("used_seq"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var bgSeq))
        {
            ShowBG(bgSeq);
        }
        else
        {
            BG.Sprite = spInitBG;
        }
    }
}
