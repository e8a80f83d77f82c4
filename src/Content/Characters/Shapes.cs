using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>Shapes several families share: limbs and the arm line every sleeve and hand is drawn to.</summary>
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

    /// <summary>The same limb on the other side of the centre line.</summary>
    public static SKPath Mirror(SKPath path)
    {
        var matrix = SKMatrix.CreateScale(-1, 1, Figure.CentreX, 0);
        using var builder = new SKPathBuilder();
        builder.AddPath(path, in matrix, SKPathAddMode.Append);
        return builder.Detach();
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry) => Sketch.Of(s => s.Oval(cx, cy, rx, ry));

    public static SKPath Rect(float left, float top, float right, float bottom) => Sketch.Of(s => s.RoundRect(left, top, right, bottom, 0));

    /// <summary>A point on the arm's axis, from the shoulder (0) to the wrist (1).</summary>
    public static (float X, float Y) ArmAt(float t) =>
        (Figure.ShoulderX + ((Figure.WristX - Figure.ShoulderX) * t), Figure.ShoulderY + 22 + ((Figure.WristY - Figure.ShoulderY - 22) * t));
}
