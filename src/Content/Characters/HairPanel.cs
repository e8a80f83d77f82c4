using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>A straight lock cut bluntly across, as the cheek-length locks of a hime cut fall.</summary>
public sealed record HairPanel(float Left, float Right, float Top, float Bottom) : HairPiece
{
    /// <summary>Whether the lock hangs on the screen-right side, drawn as the mirror of the given screen-left one.</summary>
    public bool OnRight { get; init; }

    public override SKPath Shape() => Sketch.Of(s => s.MoveTo(Left + 12, Top).CubicTo(Left + 2, Top + 60, Left - 4, Bottom - 90, Left - 2, Bottom)
        .LineTo(Curves.Lerp(Left, Right, 0.3f), Bottom + 2).LineTo(Curves.Lerp(Left, Right, 0.36f), Bottom - 6)
        .LineTo(Curves.Lerp(Left, Right, 0.42f), Bottom + 3).LineTo(Right, Bottom - 2)
        .CubicTo(Right - 4, Bottom - 90, Right - 6, Top + 60, Right + 6, Top).Close(), OnRight);

    /// <summary>A thin streak of gloss down the lock's outer side.</summary>
    public override SKPath Shine() => Sketch.Of(s => s.RoundRect(Left + 6, Curves.Lerp(Top, Bottom, 0.3f), Left + 11, Curves.Lerp(Top, Bottom, 0.62f), 3), OnRight);

    public override void Decorate(PartPen pen, SKPath hair)
    {
        using var strands = Sketch.Of(Strands, OnRight);
        pen.InnerLine(strands);
    }

    public override HairPiece Mirror() => this with { OnRight = !OnRight };

    private void Strands(Sketch s)
    {
        foreach (var at in new[] { 0.36f, 0.7f })
        {
            var x = Curves.Lerp(Left, Right, at);
            s.MoveTo(x, Curves.Lerp(Top, Bottom, 0.5f)).QuadTo(x - 2, Curves.Lerp(Top, Bottom, 0.8f), x - 1, Bottom - 10);
        }
    }
}
