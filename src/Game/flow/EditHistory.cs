namespace TolviDressUp.Game;

/// <summary>
/// Undo and redo of a screen's steps as whole snapshots of what it edits. A step is any change seen between
/// frames, so every kind of change is caught alike without hooks in each; the screen skips <see cref="Watch"/> while
/// the pointer is held, so a drag is one step. Beyond <paramref name="limit"/> steps the oldest are forgotten.
/// </summary>
public sealed class EditHistory<TSnapshot>(Func<TSnapshot> capture, Func<TSnapshot, TSnapshot> restore, int limit = int.MaxValue)
    where TSnapshot : IEquatable<TSnapshot>
{
    private readonly LinkedList<TSnapshot> undo = new();
    private readonly Stack<TSnapshot> redo = new();
    private TSnapshot? committed;

    public bool CanUndo => undo.Count > 0;

    public bool CanRedo => redo.Count > 0;

    /// <summary>How many steps can be undone.</summary>
    public int UndoCount => undo.Count;

    /// <summary>Forgets every step; what is edited as it is now is the start.</summary>
    public void Clear()
    {
        undo.Clear();
        redo.Clear();
        committed = capture();
    }

    /// <summary>Records a step when the edited state changed since the last one; a new step drops what could be redone.</summary>
    public void Watch()
    {
        var now = capture();
        if (committed is null)
        {
            committed = now;
            return;
        }

        if (now.Equals(committed))
        {
            return;
        }

        undo.AddLast(committed);
        if (undo.Count > limit)
        {
            undo.RemoveFirst();
        }

        redo.Clear();
        committed = now;
    }

    public bool Undo()
    {
        Watch();
        if (undo.Last is not { } last)
        {
            return false;
        }

        undo.RemoveLast();
        redo.Push(committed!);
        committed = restore(last.Value);
        return true;
    }

    public bool Redo()
    {
        Watch();
        if (!redo.TryPop(out var next))
        {
            return false;
        }

        undo.AddLast(committed!);
        committed = restore(next);
        return true;
    }
}
