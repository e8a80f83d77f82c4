using System.Numerics;

namespace TolviDressUp.Game;

/// <summary>One placement on the stage: its number, what is placed, where, how big, in which drawing order and whether mirrored.</summary>
public sealed class CharTr
{
    /// <summary>An empty placement: no texts, at the origin, scale 0, order 0, not mirrored.</summary>
    public CharTr()
    {
    }

    public CharTr(string trSeq, string usedSeq, Vector3 position, float scale, int order, bool isReversed)
    {
        TrSeq = trSeq;
        UsedSeq = usedSeq;
        Position = position;
        Scale = scale;
        Order = order;
        IsReversed = isReversed;
    }

    public string TrSeq { get; set; } = string.Empty;

    public string UsedSeq { get; set; } = string.Empty;

    public Vector3 Position { get; set; }

    public float Scale { get; set; }

    public int Order { get; set; }

    public bool IsReversed { get; set; }
}
