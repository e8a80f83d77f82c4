namespace TolviDressUp.Engine;

/// <summary>
/// One laid-out line: the characters it holds (a line break ending it is not among them), the width of what
/// it draws (spaces it ends on do not count), and where it sits in the text's space (y up).
/// </summary>
public readonly record struct TextLine(int StartIndex, int Length, float Width, float X, float Baseline, float Top, float Height)
{
    public int EndIndex => StartIndex + Length;

    /// <summary>Where the line's last drawn character ends.</summary>
    public float EndX => X + Width;

    public float Bottom => Top - Height;
}
