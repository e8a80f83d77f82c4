using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>A pen for a stocking's pattern: whatever it fills is kept on the stocking.</summary>
public sealed record StockingPattern(PartPen Pen, SKPath On)
{
    public void Fill(SKPath path, SKColor colour)
    {
        using var kept = Sketch.Intersect(path, On);
        Pen.Fill(kept, colour);
    }
}
