/*
 * Builds each motif around a fixed centre and checks its geometry against the measures passed in:
 * corner distances for the star, bounds and contained points for the sparkle and the flower.
 * Coordinates follow the canvas, where y grows downwards, so "up" means a smaller y.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Tests.Content;

/// <summary>The shared motifs reach where their measures say, whichever family asks for them.</summary>
public sealed class MotifsTests
{
    /// <summary>
    /// The two centre values differ and neither is zero, so a motif that swapped or ignored them
    /// would miss its expected points.
    /// </summary>
    private const float cx = 300;
    private const float cy = 400;

    [Theory]
    [InlineData(5, 40, 18, 0)]
    [InlineData(4, 30, 9, 0)]
    [InlineData(8, 25, 20, 0.3f)]
    public void AStarAlternatesTipsAndNotchesStartingStraightUpOrTurned(int points, float outer, float inner, float turn)
    {
        using var star = Motifs.Star(cx, cy, outer, inner, points, turn);

        var corners = star.Points;
        Assert.Equal(points * 2, corners.Length);
        for (var i = 0; i < corners.Length; i++)
        {
            var reach = SKPoint.Distance(corners[i], new SKPoint(cx, cy));
            // Even corners are tips at the outer radius, odd ones notches at the inner radius.
            Assert.Equal(i % 2 == 0 ? outer : inner, reach, 0.01f);
        }

        // Without a turn the first tip lies straight above the centre: with an outer radius of 40
        // that is (300, 360). A positive turn moves it clockwise, to the right.
        Assert.Equal(cx + (outer * MathF.Sin(turn)), corners[0].X, 0.01f);
        Assert.Equal(cy - (outer * MathF.Cos(turn)), corners[0].Y, 0.01f);
    }

    [Theory]
    [InlineData(20, 20, 3.6f)]
    [InlineData(20, 15, 0)]
    public void ASparkleReachesItsFourPointsAndHoldsItsCentre(float reach, float across, float pinch)
    {
        using var sparkle = Sketch.Of(s => Motifs.Sparkle(s, cx, cy, reach, across, pinch));

        var bounds = sparkle.TightBounds;
        // TightBounds measures the curve itself and not its control points. A reach of 20 and an
        // across of 15 must give exactly 285 to 315 by 380 to 420.
        Assert.Equal(new SKRect(cx - across, cy - reach, cx + across, cy + reach), bounds);
        Assert.True(sparkle.Contains(cx, cy));
        // The sides bow inwards: the corners of its box stay empty.
        Assert.False(sparkle.Contains(cx + (across * 0.6f), cy - (reach * 0.6f)));
    }

    [Theory]
    [InlineData(5, 12, 10, 0)]
    [InlineData(4, 10, 6, 0)]
    [InlineData(8, 16, 8, 0.2f)]
    public void AFlowerHasItsPetalsRoundTheMiddle(int petals, float reach, float petal, float turn)
    {
        using var flower = Motifs.Flower(cx, cy, reach, petal, petals, turn);

        for (var i = 0; i < petals; i++)
        {
            // Starts at minus a quarter turn, which points up, and spaces the petals evenly; four
            // petals without a turn point up, right, down and left.
            var angle = (-MathF.PI / 2) + turn + (i * 2 * MathF.PI / petals);
            var (dx, dy) = (MathF.Cos(angle), MathF.Sin(angle));
            Assert.True(flower.Contains(cx + (dx * reach), cy + (dy * reach)), $"petal {i} is missing");
            // Brackets the petal's outer end from both sides: with a reach of 12 and a petal of 10
            // it lies at 22, so 21.5 must be inside and 22.5 outside.
            Assert.True(flower.Contains(cx + (dx * (reach + petal - 0.5f)), cy + (dy * (reach + petal - 0.5f))));
            Assert.False(flower.Contains(cx + (dx * (reach + petal + 0.5f)), cy + (dy * (reach + petal + 0.5f))));
        }
    }
}
