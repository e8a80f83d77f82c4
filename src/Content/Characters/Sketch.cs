using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Builds paths on design-canvas coordinates, optionally mirrored about the character's centre line, so a
/// left and a right piece come from one description.
/// </summary>
public sealed class Sketch : IDisposable
{
    private readonly SKPathBuilder builder = new();
    private readonly bool mirrored;

    public Sketch(bool mirrored = false) => this.mirrored = mirrored;

    public Sketch MoveTo(float x, float y)
    {
        builder.MoveTo(X(x), y);
        return this;
    }

    public Sketch LineTo(float x, float y)
    {
        builder.LineTo(X(x), y);
        return this;
    }

    public Sketch QuadTo(float x1, float y1, float x, float y)
    {
        builder.QuadTo(X(x1), y1, X(x), y);
        return this;
    }

    public Sketch CubicTo(float x1, float y1, float x2, float y2, float x, float y)
    {
        builder.CubicTo(X(x1), y1, X(x2), y2, X(x), y);
        return this;
    }

    public Sketch Close()
    {
        builder.Close();
        return this;
    }

    public Sketch Oval(float cx, float cy, float rx, float ry)
    {
        var x = X(cx);
        builder.AddOval(new SKRect(x - rx, cy - ry, x + rx, cy + ry));
        return this;
    }

    public Sketch RoundRect(float left, float top, float right, float bottom, float radius)
    {
        var (l, r) = mirrored ? (X(right), X(left)) : (left, right);
        builder.AddRoundRect(new SKRoundRect(new SKRect(l, top, r, bottom), radius));
        return this;
    }

    /// <summary>The finished path; the sketch starts empty again.</summary>
    public SKPath Path() => builder.Detach();

    public void Dispose() => builder.Dispose();

    /// <summary>
    /// A drawing on both sides of the centre line: closed shapes are merged where the two sides meet, open lines
    /// (which merging would drop) are kept as they are.
    /// </summary>
    public static SKPath BothSides(Action<Sketch> draw)
    {
        using var left = new Sketch();
        using var right = new Sketch(mirrored: true);
        draw(left);
        draw(right);
        using var a = left.Path();
        using var b = right.Path();
        using var shapes = Union(a, b);
        using var both = new SKPathBuilder();
        both.AddPath(shapes);
        AddOpenLines(a, both);
        AddOpenLines(b, both);
        return both.Detach();
    }

    public static SKPath Of(Action<Sketch> draw, bool mirrored = false)
    {
        using var sketch = new Sketch(mirrored);
        draw(sketch);
        return sketch.Path();
    }

    public static SKPath Union(params SKPath[] paths) => Combine(SKPathOp.Union, paths);

    /// <summary><paramref name="path"/> with <paramref name="cut"/> taken away.</summary>
    public static SKPath Minus(SKPath path, SKPath cut) => Combine(SKPathOp.Difference, path, cut);

    public static SKPath Intersect(SKPath path, SKPath with) => Combine(SKPathOp.Intersect, path, with);

    private static SKPath Combine(SKPathOp op, params SKPath[] paths)
    {
        var result = paths[0].Op(paths[0], SKPathOp.Union) ?? throw new InvalidOperationException("A path could not be simplified.");
        foreach (var path in paths.Skip(1))
        {
            var next = result.Op(path, op) ?? throw new InvalidOperationException("Two paths could not be combined.");
            result.Dispose();
            result = next;
        }

        return result;
    }

    private static void AddOpenLines(SKPath path, SKPathBuilder to)
    {
        using var iterator = path.CreateRawIterator();
        var points = new SKPoint[4];
        using var line = new SKPathBuilder();
        var open = false;
        SKPathVerb verb;
        do
        {
            verb = iterator.Next(points);
            if (verb is SKPathVerb.Move or SKPathVerb.Done && open)
            {
                using var finished = line.Detach();
                to.AddPath(finished);
                open = false;
            }

            switch (verb)
            {
                case SKPathVerb.Move:
                    line.Reset();
                    line.MoveTo(points[0]);
                    open = true;
                    break;
                case SKPathVerb.Line:
                    line.LineTo(points[1]);
                    break;
                case SKPathVerb.Quad:
                    line.QuadTo(points[1], points[2]);
                    break;
                case SKPathVerb.Conic:
                    line.ConicTo(points[1], points[2], iterator.ConicWeight());
                    break;
                case SKPathVerb.Cubic:
                    line.CubicTo(points[1], points[2], points[3]);
                    break;
                case SKPathVerb.Close:
                    open = false;
                    break;
            }
        }
        while (verb != SKPathVerb.Done);
    }

    private float X(float x) => mirrored ? (2 * Figure.CentreX) - x : x;
}
