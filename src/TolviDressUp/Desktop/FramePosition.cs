namespace TolviDressUp.Desktop;

/// <summary>
/// A point in a frame's drawing of the game view: before pass <see cref="Pass"/> when <see cref="Item"/> is 0
/// (its clear not done yet), otherwise after that pass's clear and its first <see cref="Item"/> items.
/// </summary>
internal readonly record struct FramePosition(int Pass, int Item) : IComparable<FramePosition>
{
    public static readonly FramePosition Start = new(0, 0);

    public bool IsStart => this == Start;

    public int CompareTo(FramePosition other) => Pass != other.Pass ? Pass.CompareTo(other.Pass) : Item.CompareTo(other.Item);

    public static bool operator <(FramePosition a, FramePosition b) => a.CompareTo(b) < 0;

    public static bool operator >(FramePosition a, FramePosition b) => a.CompareTo(b) > 0;

    public static bool operator <=(FramePosition a, FramePosition b) => a.CompareTo(b) <= 0;

    public static bool operator >=(FramePosition a, FramePosition b) => a.CompareTo(b) >= 0;
}
