using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Open lines drawn on both sides of the centre line. Unlike <see cref="Sketch.BothSides"/>, which unites
/// closed shapes, the two halves are only put together, so an open line keeps its ends.
/// </summary>
public static class ClothesLines
{
    public static SKPath Pair(Action<Sketch> draw)
    {
        using var left = Sketch.Of(draw);
        using var right = Sketch.Of(draw, mirrored: true);
        using var builder = new SKPathBuilder();
        builder.AddPath(left, SKMatrix.Identity, SKPathAddMode.Append);
        builder.AddPath(right, SKMatrix.Identity, SKPathAddMode.Append);
        return builder.Detach();
    }
}
