namespace TolviDressUp.Engine;

/// <summary>
/// One laid-out line: the characters it holds (a line break ending it is not among them), the width of what
/// it draws (spaces it ends on do not count), where it sits in the text's space (y up), and whether it ends
/// inside a word that was too wide for a line of its own.
/// </summary>
public readonly record struct TextLine(int StartIndex, int Length, float Width, float X, float Baseline, float Top, float Height, bool SplitsWord = false)
{
    public int EndIndex => StartIndex + Length;

    /// <summary>Where the line's last drawn character ends.</summary>
    public float EndX => X + Width;

    public float Bottom => Top - Height;
}
