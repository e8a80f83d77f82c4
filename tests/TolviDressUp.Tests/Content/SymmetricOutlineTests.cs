/*
 * Builds paths from half outlines and checks their symmetry, closure and scaling. The sample
 * shapes cover one and two curves per half, and both a left and a right half as the given one.
 * Coordinates of a shape are relative to its centre and are multiplied by the across and down
 * sizes passed to Path.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using TolviDressUp.Tests.Content.Support;

namespace TolviDressUp.Tests.Content;

/// <summary>An outline drawn from one half comes out whole, mirrored about its centre line and scaled as asked.</summary>
public sealed class SymmetricOutlineTests
{
    private const float cx = 200;
    private const float cy = 300;

    public static TheoryData<string, SymmetricOutline> Outlines => new()
    {
        { "one-curve heart", new SymmetricOutline(0.95f, new HalfCurve(-1.15f, 0.15f, -0.95f, -1.0f, 0, -0.42f)) },
        { "two-curve heart", new SymmetricOutline(0.95f, new HalfCurve(-0.55f, 0.55f, -1.05f, 0.1f, -1, -0.35f), new HalfCurve(-0.95f, -0.95f, -0.2f, -1.05f, 0, -0.5f)) },
        { "drop, right half first", new SymmetricOutline(-2.1f, new HalfCurve(0.5f, -1.2f, 1, -0.6f, 1, 0), new HalfCurve(1, 0.6f, 0.55f, 1, 0, 1)) },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void TheOutlineIsOneClosedShapeMirroredAboutItsCentreLine(string name, SymmetricOutline outline)
    {
        using var path = outline.Path(cx, cy, 30, 30);

        var bounds = path.TightBounds;
        Assert.Equal(cx - bounds.Left, bounds.Right - cx, 0.01f);
        // The grid starts one pixel inside the bounds and moves in steps of two, comparing each
        // point with its mirror image about cx.
        for (var y = bounds.Top + 1; y < bounds.Bottom; y += 2)
        {
            for (var dx = 1f; dx < bounds.Width / 2; dx += 2)
            {
                Assert.True(path.Contains(cx - dx, y) == path.Contains(cx + dx, y), $"{name} is lopsided at ({dx}, {y})");
            }
        }

        // Starting on the centre line and ending on the same point shows that the two halves meet
        // without a gap.
        Assert.Equal(cx, path.Points[0].X);
        Assert.Equal(path.Points[0], path.LastPoint);
        // Exactly one Move and one Close, in that order, means a single closed contour; halves
        // added as separate contours would show more.
        Assert.Equal([SKPathVerb.Move, SKPathVerb.Close], PathContours.Verbs(path).Where(v => v is SKPathVerb.Move or SKPathVerb.Close));
    }

    [Theory]
    [MemberData(nameof(Outlines))]
    public void AcrossAndDownScaleTheOutlineApart(string name, SymmetricOutline outline)
    {
        using var unit = outline.Path(cx, cy, 10, 10);
        using var stretched = outline.Path(cx, cy, 30, 20);

        var (u, s) = (unit.TightBounds, stretched.TightBounds);
        Assert.True(MathF.Abs((s.Width / u.Width) - 3) < 0.01f, name);
        Assert.True(MathF.Abs((s.Height / u.Height) - 2) < 0.01f, name);
        // Measuring the top from cy shows that scaling keeps the centre fixed, which the height
        // ratio alone would not reveal.
        Assert.Equal((u.Top - cy) * 2, s.Top - cy, 0.01f);
    }
}
