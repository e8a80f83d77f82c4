/*
 * Collects path commands in a builder and turns them into SkiaSharp paths, with helpers to combine
 * finished paths. Drawing calls pass each x through X, which reflects it when the sketch is
 * mirrored, and return the sketch for chaining. BothSides runs one description through a plain and
 * a mirrored sketch, separates open from closed contours with SplitContours, and merges the closed
 * ones; Of runs it once and merges nothing. The path operations go through Combine, which leaves
 * its inputs alone and returns a new path that the caller must dispose.
 */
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
        // An oval is symmetric, so reflecting its centre is enough and the radii stay as they are.
        var x = X(cx);
        builder.AddOval(new SKRect(x - rx, cy - ry, x + rx, cy + ry));
        return this;
    }

    public Sketch RoundRect(float left, float top, float right, float bottom, float radius)
    {
        // Reflection swaps the sides, so the edges are exchanged to keep left below right. About a
        // centre of 540, the span 500 to 516 becomes 564 to 580.
        var (l, r) = mirrored ? (X(right), X(left)) : (left, right);
        builder.AddRoundRect(new SKRoundRect(new SKRect(l, top, r, bottom), radius));
        return this;
    }

    /// <summary>The finished path; the sketch starts empty again.</summary>
    public SKPath Path() => builder.Detach();

    public void Dispose() => builder.Dispose();

    /// <summary>
    /// A drawing on both sides of the centre line: closed shapes are merged where the two sides meet, open lines
    /// are kept as they are drawn.
    /// </summary>
    public static SKPath BothSides(Action<Sketch> draw)
    {
        using var left = new Sketch();
        using var right = new Sketch(mirrored: true);
        // The same callback draws both sides, so it must give the same commands each time it is
        // called.
        draw(left);
        draw(right);
        using var a = left.Path();
        using var b = right.Path();
        using var closedA = new SKPathBuilder();
        using var closedB = new SKPathBuilder();
        using var both = new SKPathBuilder();
        SplitContours(a, closedA, both);
        SplitContours(b, closedB, both);

        // Merging treats an open line as the area it encloses, so only closed shapes are merged.
        using var shapesA = closedA.Detach();
        using var shapesB = closedB.Detach();
        using var shapes = Union(shapesA, shapesB);
        // The merged shapes are added after the open lines of both sides. With no closed contours
        // this adds an empty path.
        both.AddPath(shapes);
        return both.Detach();
    }

    public static SKPath Of(Action<Sketch> draw, bool mirrored = false)
    {
        using var sketch = new Sketch(mirrored);
        draw(sketch);
        return sketch.Path();
    }

    public static SKPath Union(params SKPath[] paths) => Combine(SKPathOp.Union, paths);

    /// <summary>The union of pieces made only to be united; they are disposed.</summary>
    public static SKPath UnionOf(IReadOnlyCollection<SKPath> pieces)
    {
        try
        {
            // Needs at least one piece, because Combine reads the first path without checking. The
            // finally block disposes the pieces even when the union throws, so callers must not
            // use them afterwards.
            return Union([.. pieces]);
        }
        finally
        {
            foreach (var piece in pieces)
            {
                piece.Dispose();
            }
        }
    }

    /// <summary><paramref name="path"/> with <paramref name="cut"/> taken away.</summary>
    public static SKPath Minus(SKPath path, SKPath cut) => Combine(SKPathOp.Difference, path, cut);

    public static SKPath Intersect(SKPath path, SKPath with) => Combine(SKPathOp.Intersect, path, with);

    private static SKPath Combine(SKPathOp op, params SKPath[] paths)
    {
        // Uniting the first path with itself gives a simplified copy, so overlaps inside a single
        // path are merged too, and the loop can dispose its intermediate results without touching
        // a caller's path. Op returns null on failure, which becomes an exception here.
        var result = paths[0].Op(paths[0], SKPathOp.Union) ?? throw new InvalidOperationException("A path could not be simplified.");
        // The paths are applied in turn to the running result, so the order matters for a
        // difference.
        foreach (var path in paths.Skip(1))
        {
            var next = result.Op(path, op) ?? throw new InvalidOperationException("Two paths could not be combined.");
            result.Dispose();
            result = next;
        }

        return result;
    }

    /// <summary>Copies each contour of <paramref name="path"/> to <paramref name="closed"/> or <paramref name="open"/>.</summary>
    private static void SplitContours(SKPath path, SKPathBuilder closed, SKPathBuilder open)
    {
        using var iterator = path.CreateRawIterator();
        var points = new SKPoint[4];
        using var contour = new SKPathBuilder();
        var started = false;
        SKPathVerb verb;
        do
        {
            verb = iterator.Next(points);
            // A contour that reaches the next Move or the end of the path without a Close is open.
            // For Move, Line, Move, Line, Close, the second Move sends the first contour to open,
            // and the Close sends the second to closed.
            if (verb is SKPathVerb.Move or SKPathVerb.Done && started)
            {
                using var finished = contour.Detach();
                open.AddPath(finished);
                started = false;
            }

            switch (verb)
            {
                case SKPathVerb.Move:
                    contour.Reset();
                    contour.MoveTo(points[0]);
                    started = true;
                    break;
                case SKPathVerb.Line:
                    // For drawing verbs points[0] repeats the current point, so the new points
                    // start at index 1.
                    contour.LineTo(points[1]);
                    break;
                case SKPathVerb.Quad:
                    contour.QuadTo(points[1], points[2]);
                    break;
                case SKPathVerb.Conic:
                    // Ovals and rounded corners arrive as conics, and without their weight the
                    // curves would change shape.
                    contour.ConicTo(points[1], points[2], iterator.ConicWeight());
                    break;
                case SKPathVerb.Cubic:
                    contour.CubicTo(points[1], points[2], points[3]);
                    break;
                case SKPathVerb.Close:
                    contour.Close();
                    using (var finished = contour.Detach())
                    {
                        closed.AddPath(finished);
                    }

                    // Clearing the flag stops the following Move or Done from adding this contour
                    // a second time as an open one.
                    started = false;
                    break;
            }
        }
        while (verb != SKPathVerb.Done);
    }

    private float X(float x) => mirrored ? (2 * Figure.CentreX) - x : x;
}
