/*
 * Applies the path transforms to a rectangle and compares the bounds of the result with worked-out
 * values, then looks at the original's bounds again to show that a copy was made. WithMirrorImage
 * is tested apart, by points inside the joined shape and by its number of contours.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using TolviDressUp.Tests.Content.Support;

namespace TolviDressUp.Tests.Content;

/// <summary>Moved, turned and mirrored copies land where they should and leave the original where it was.</summary>
public sealed class PathTransformsTests
{
    private static readonly SKRect original = new(500, 900, 520, 940);

    /// <summary>
    /// Mirroring takes x to twice the line minus x: about 540, the edges 500 and 520 become 580 and
    /// 560. With y pointing down, the quarter turn about (500, 900) takes the corner (520, 940) to
    /// (460, 920).
    /// </summary>
    public static TheoryData<string, Func<SKPath, SKPath>, SKRect> Cases => new()
    {
        { "moved", p => PathTransforms.Moved(p, 30, -12), new SKRect(530, 888, 550, 928) },
        { "mirrored about the centre line", p => PathTransforms.Mirrored(p), new SKRect(560, 900, 580, 940) },
        { "mirrored about a line of its own", p => PathTransforms.Mirrored(p, 500), new SKRect(480, 900, 500, 940) },
        { "turned a quarter about its corner", p => PathTransforms.Turned(p, 90, 500, 900), new SKRect(460, 900, 500, 920) },
        { "turned half round about its middle", p => PathTransforms.Turned(p, 180, 510, 920), original },
        { "scaled about a point", p => PathTransforms.Transformed(p, SKMatrix.CreateScale(2, 0.5f, 500, 900)), new SKRect(500, 900, 540, 920) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheCopyLandsWhereExpectedAndTheOriginalStays(string name, Func<SKPath, SKPath> transform, SKRect expected)
    {
        using var path = Shapes.Rect(original.Left, original.Top, original.Right, original.Bottom);

        using var copy = transform(path);

        AssertNear(expected, copy.Bounds, name);
        AssertNear(original, path.Bounds, name);
    }

    [Theory]
    [InlineData(Figure.CentreX, 560, 1)]
    [InlineData(Figure.CentreX, 530, 2)]
    [InlineData(480, 500, 1)]
    [InlineData(480, 460, 2)]
    public void WithItsMirrorImageAShapeCoversBothSidesAsOneWhereTheyMeet(float line, float right, int pieces)
    {
        // About 540, a rectangle from 500 to 560 overlaps its image from 520 to 580 and gives one
        // piece; one from 470 to 530 leaves a gap before 550 and gives two.
        using var path = Shapes.Rect(right - 60, 900, right, 940);

        using var both = PathTransforms.WithMirrorImage(path, line);

        Assert.True(both.Contains(right - 1, 920));
        Assert.True(both.Contains((2 * line) - right + 1, 920));
        Assert.Equal(pieces, PathContours.Of(both).Count);
    }

    private static void AssertNear(SKRect expected, SKRect actual, string name)
    {
        float[] want = [expected.Left, expected.Top, expected.Right, expected.Bottom];
        float[] got = [actual.Left, actual.Top, actual.Right, actual.Bottom];
        // The small tolerance absorbs floating-point error from turning.
        Assert.True(want.Zip(got).All(p => MathF.Abs(p.First - p.Second) < 0.01f), $"{name}: {actual} instead of {expected}");
    }
}
