using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>Copies of a path moved, turned or mirrored, the original left as it is.</summary>
public static class PathTransforms
{
    public static SKPath Transformed(SKPath path, SKMatrix matrix)
    {
        using var builder = new SKPathBuilder();
        builder.AddPath(path, in matrix, SKPathAddMode.Append);
        return builder.Detach();
    }

    /// <summary><paramref name="path"/> turned by <paramref name="degrees"/> about a point.</summary>
    public static SKPath Turned(SKPath path, float degrees, float x, float y) => Transformed(path, SKMatrix.CreateRotationDegrees(degrees, x, y));

    public static SKPath Moved(SKPath path, float dx, float dy) => Transformed(path, SKMatrix.CreateTranslation(dx, dy));

    /// <summary>The mirror image about the upright line through <paramref name="x"/>, by default the character's centre line.</summary>
    public static SKPath Mirrored(SKPath path, float x = Figure.CentreX) => Transformed(path, SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>The path united with its <see cref="Mirrored"/> image: one shape for both sides.</summary>
    public static SKPath WithMirrorImage(SKPath path, float x = Figure.CentreX)
    {
        using var image = Mirrored(path, x);
        return Sketch.Union(path, image);
    }
}
