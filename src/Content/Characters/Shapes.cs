using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>Shapes several families share: limbs, polygons, lines and the arm line every sleeve and hand is drawn to.</summary>
public static class Shapes
{
    /// <summary>A round-ended limb from one point to another.</summary>
    public static SKPath Capsule(float x1, float y1, float x2, float y2, float half)
    {
        var (dx, dy) = (x2 - x1, y2 - y1);
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        var (nx, ny) = (-dy / length * half, dx / length * half);
        using var body = Sketch.Of(s => s.MoveTo(x1 + nx, y1 + ny).LineTo(x2 + nx, y2 + ny).LineTo(x2 - nx, y2 - ny).LineTo(x1 - nx, y1 - ny).Close());
        using var a = Sketch.Of(s => s.Oval(x1, y1, half, half));
        using var b = Sketch.Of(s => s.Oval(x2, y2, half, half));
        return Sketch.Union(body, a, b);
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry) => Sketch.Of(s => s.Oval(cx, cy, rx, ry));

    public static SKPath Rect(float left, float top, float right, float bottom) => Sketch.Of(s => s.RoundRect(left, top, right, bottom, 0));

    /// <summary>A closed polygon through the points.</summary>
    public static SKPath Polygon(params (float X, float Y)[] points) => Sketch.Of(s =>
    {
        s.MoveTo(points[0].X, points[0].Y);
        foreach (var (x, y) in points.Skip(1))
        {
            s.LineTo(x, y);
        }

        s.Close();
    });

    /// <summary>An open line through the points.</summary>
    public static SKPath Polyline(IEnumerable<(float X, float Y)> points) => Sketch.Of(s =>
    {
        var first = true;
        foreach (var (x, y) in points)
        {
            if (first)
            {
                s.MoveTo(x, y);
                first = false;
            }
            else
            {
                s.LineTo(x, y);
            }
        }
    });

    /// <summary>A point on the arm's axis, from the shoulder (0) to the wrist (1).</summary>
    public static (float X, float Y) ArmAt(float t) =>
        (Figure.ShoulderX + ((Figure.WristX - Figure.ShoulderX) * t), Figure.ShoulderY + 22 + ((Figure.WristY - Figure.ShoulderY - 22) * t));
}
