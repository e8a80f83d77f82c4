using TolviDressUp.Game;

namespace TolviDressUp.Tests.Editor.Support;

/// <summary>Colour tools that only open and close, and write down what they were asked.</summary>
internal sealed class RecordingColourTools : IPartColourTools
{
    public bool IsColorViewOpen { get; private set; }

    public List<string> Calls { get; } = [];

    public void FindThisPart(KindType nowPartKind) => Calls.Add($"FindThisPart {nowPartKind}");

    public void SetPaintCharPosition()
    {
        Calls.Add("SetPaintCharPosition");
        IsColorViewOpen = true;
    }

    public void UnSetPaintCharPosition()
    {
        Calls.Add("UnSetPaintCharPosition");
        IsColorViewOpen = false;
    }

    public void SetTextNull() => Calls.Add("SetTextNull");
}
