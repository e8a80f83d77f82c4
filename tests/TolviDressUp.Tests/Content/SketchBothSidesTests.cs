/*
 * Compares the contours of a drawing made once with those of the same drawing made by
 * Sketch.BothSides: open lines must come out twice and still open, while closed shapes that meet
 * across the centre line become one. The last test covers Sketch.UnionOf, which takes over the
 * paths it is given.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using TolviDressUp.Tests.Content.Support;

namespace TolviDressUp.Tests.Content;

/// <summary>Drawings on both sides of the centre line, and pieces united into one shape.</summary>
public sealed class SketchBothSidesTests
{
    public static TheoryData<string, Action<Sketch>> OpenLines => new()
    {
        { "straight", s => s.MoveTo(480, 1200).LineTo(500, 1260) },
        { "curved", s => s.MoveTo(480, 1200).QuadTo(470, 1230, 500, 1260) },
        { "two strokes", s => s.MoveTo(470, 900).LineTo(490, 910).MoveTo(470, 930).CubicTo(480, 920, 490, 940, 500, 930) },
    };

    [Theory]
    [MemberData(nameof(OpenLines))]
    public void EveryOpenLineIsKeptOnBothSidesWithItsEnds(string line, Action<Sketch> draw)
    {
        using var one = Sketch.Of(draw);
        using var both = Sketch.BothSides(draw);

        var contours = PathContours.Of(both);
        Assert.Equal(2 * PathContours.Of(one).Count, contours.Count);
        Assert.All(contours, c => Assert.False(c.Closed, $"{line}: a line was closed"));
        // Only the last point of a contour is compared, so the mirrored line must keep its drawing
        // direction: a line ending at x 500 needs a partner ending at 580.
        var ends = contours.Select(c => c.Last).ToHashSet();
        foreach (var end in PathContours.Of(one).Select(c => c.Last))
        {
            Assert.Contains(end, ends);
            Assert.Contains(new SKPoint((2 * Figure.CentreX) - end.X, end.Y), ends);
        }
    }

    [Fact]
    public void ShapesAcrossTheCentreLineMergeWhileACurvedLineBesideThemStaysALine()
    {
        // Merging a curved line would close it into a sliver drawn over the line itself.
        using var both = Sketch.BothSides(s => s.Oval(Figure.CentreX - 10, 900, 30, 20).MoveTo(480, 1200).QuadTo(470, 1230, 500, 1260));

        // The oval reaches past the centre line and fuses with its image into the one closed
        // contour; the curve ends at x 500, short of the line, and stays as two open ones.
        var contours = PathContours.Of(both);
        Assert.Single(contours, c => c.Closed);
        Assert.Equal(2, contours.Count(c => !c.Closed));
    }

    [Fact]
    public void UnionOfUnitesThePiecesAndDisposesThem()
    {
        SKPath[] pieces = [Shapes.Oval(100, 100, 20, 20), Shapes.Oval(130, 100, 20, 20), Shapes.Rect(200, 200, 220, 220)];

        using var union = Sketch.UnionOf(pieces);

        // A disposed path has a zero handle, so callers must not use the pieces after the call.
        Assert.All(pieces, p => Assert.Equal(IntPtr.Zero, p.Handle));
        Assert.True(union.Contains(85, 100));
        Assert.True(union.Contains(145, 100));
        Assert.True(union.Contains(210, 210));
        Assert.False(union.Contains(180, 150));
        // The ovals span 80 to 120 and 110 to 150 and merge; the distant rectangle is the second
        // contour.
        Assert.Equal(2, PathContours.Of(union).Count);
    }
}
