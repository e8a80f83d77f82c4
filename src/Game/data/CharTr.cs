using System.Numerics;

namespace TolviDressUp.Game;

/// <summary>One placement on the stage: its number, what is placed, where, how big, in which drawing order and whether mirrored.</summary>
public sealed class CharTr
{
    private string trSeq = string.Empty;
    private string usedSeq = string.Empty;
    private Vector3 position;
    private float scale;
    private int order;
    private bool isReversed;

    public CharTr()
    {
    }

    public CharTr(string trSeq, string usedSeq, Vector3 position, float scale, int order, bool isReversed)
    {
        this.trSeq = trSeq;
        this.usedSeq = usedSeq;
        this.position = position;
        this.scale = scale;
        this.order = order;
        this.isReversed = isReversed;
    }

    public string TrSeq { get => trSeq; set => trSeq = value; }

    public string UsedSeq { get => usedSeq; set => usedSeq = value; }

    public Vector3 Position { get => position; set => position = value; }

    public float Scale { get => scale; set => scale = value; }

    public int Order { get => order; set => order = value; }

    public bool IsReversed { get => isReversed; set => isReversed = value; }
}
