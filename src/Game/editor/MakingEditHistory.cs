namespace TolviDressUp.Game;

/// <summary>
/// Undo and redo of the editor's steps as whole snapshots of the working copy. A step is any change of the
/// working copy seen between frames, so put-on, take-off and colour steps are caught alike without hooks in each;
/// <see cref="Watch"/> is skipped while the pointer is held, so a drag on the colour picker is one step.
/// </summary>
public sealed class MakingEditHistory(Func<EditorSnapshot> capture, Func<EditorSnapshot, EditorSnapshot> restore)
{
    private readonly Stack<EditorSnapshot> undo = new();
    private readonly Stack<EditorSnapshot> redo = new();
    private EditorSnapshot committed = EditorSnapshot.Of(string.Empty, new Dictionary<KindType, Engine.Color>());

    public bool CanUndo => undo.Count > 0;

    public bool CanRedo => redo.Count > 0;

    /// <summary>Forgets every step; the working copy as it is now is the start.</summary>
    public void Clear()
    {
        undo.Clear();
        redo.Clear();
        committed = capture();
    }

    /// <summary>Records a step when the working copy changed since the last one; a new step drops what could be redone.</summary>
    public void Watch()
    {
        var now = capture();
        if (now.Equals(committed))
        {
            return;
        }

        undo.Push(committed);
        redo.Clear();
        committed = now;
    }

    public bool Undo() => Move(undo, redo);

    public bool Redo() => Move(redo, undo);

    private bool Move(Stack<EditorSnapshot> from, Stack<EditorSnapshot> to)
    {
        Watch();
        if (from.Count == 0)
        {
            return false;
        }

        to.Push(committed);
        committed = restore(from.Pop());
        return true;
    }
}
