/*
 * Keeps pointer callbacks in the order they arrive, each with its frame count, so a test can check
 * the sequence alone or its timing too.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Engine.Support;

/// <summary>Records the pointer callbacks its object gets, with the frame of each.</summary>
internal sealed class PointerProbe : Component
{
    public List<(string Callback, int Frame)> Calls { get; } = [];

    /// <summary>
    /// Evaluated on each enumeration, so it includes callbacks that arrived since.
    /// </summary>
    public IEnumerable<string> Callbacks => Calls.Select(c => c.Callback);

    protected internal override void OnMouseDown() => Note("Down");

    protected internal override void OnMouseDrag() => Note("Drag");

    protected internal override void OnMouseUp() => Note("Up");

    protected internal override void OnMouseUpAsButton() => Note("UpAsButton");

    private void Note(string callback) => Calls.Add((callback, Time.FrameCount));
}
