using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Sleeve silhouettes for both arms, measured along the arm line: t runs from the shoulder (0) to the wrist (1)
/// and widths are half-widths across the arm. The inner side of every sleeve runs under the shirt's body, which
/// is drawn in front, so only the outer side and the cuff show.
/// </summary>
public static class SleeveCuts
{
    // The arm's direction and its normal towards the body, for the screen-left arm.
    private static readonly (float X, float Y) along = Direction();
    private static readonly (float X, float Y) across = (along.Y, -along.X);

    /// <summary>A point <paramref name="out"/> pixels outside the arm's axis (negative: towards the body) at <paramref name="t"/>.</summary>
    public static (float X, float Y) Outside(float t, float @out)
    {
        var (x, y) = Shapes.ArmAt(t);
        return (x - (across.X * @out), y - (across.Y * @out));
    }

    /// <summary>A point on the axis pushed <paramref name="down"/> pixels further along the arm.</summary>
    public static (float X, float Y) Along(float t, float down)
    {
        var (x, y) = Shapes.ArmAt(t);
        return (x + (along.X * down), y + (along.Y * down));
    }

    /// <summary>
    /// A sleeve from a rounded shoulder cap to a cuff at <paramref name="end"/>: <paramref name="half"/> wide under
    /// the cap, <paramref name="cuffHalf"/> at the cuff, the cuff's middle hanging <paramref name="hemDrop"/> lower.
    /// </summary>
    public static SKPath Tube(float end, float half, float cuffHalf, float hemDrop = 6, float capLift = 0) => Sketch.BothSides(s =>
    {
        var (ox, oy) = Outside(0.22f, half);
        var (ex, ey) = Outside(end, cuffHalf);
        var (ix, iy) = Outside(end, -cuffHalf);
        var (mx, my) = Along(end, hemDrop * 2);
        var (bx, by) = Outside(0.3f, -half);
        var (sx, sy) = Outside((0.22f + end) / 2, (half + cuffHalf) / 2);
        s.MoveTo(498, 915).CubicTo(472, 908 - capLift, ox - 2, oy - 44 - capLift, ox, oy)
            .QuadTo(sx - ((cuffHalf - half) * 0.3f), sy, ex, ey).QuadTo(mx, my, ix, iy).LineTo(bx, by).LineTo(520, 950).Close();
    });

    /// <summary>The cuff's edge of <see cref="Tube"/>, as a band <paramref name="depth"/> deep ending at the cuff.</summary>
    public static SKPath CuffBand(float end, float cuffHalf, float depth, float hemDrop = 6) => Sketch.BothSides(s =>
    {
        var t = end - (depth / 167f);
        var (ax, ay) = Outside(t, cuffHalf + 4);
        var (bx, by) = Outside(t, -cuffHalf - 4);
        var (amx, amy) = Along(t, hemDrop * 2);
        var (ex, ey) = Outside(end, cuffHalf + 4);
        var (ix, iy) = Outside(end, -cuffHalf - 4);
        var (mx, my) = Along(end, hemDrop * 2);
        s.MoveTo(ax, ay).QuadTo(amx, amy, bx, by).LineTo(ix, iy).QuadTo(mx, my, ex, ey).Close();
    });

    /// <summary>The line across the sleeve at <paramref name="t"/>, curving like the cuff.</summary>
    public static SKPath Across(float t, float half, float drop = 6) => Sketch.BothSides(s =>
    {
        var (ax, ay) = Outside(t, half);
        var (bx, by) = Outside(t, -half);
        var (mx, my) = Along(t, drop * 2);
        s.MoveTo(ax, ay).QuadTo(mx, my, bx, by);
    });

    /// <summary>A sleeve that widens into a bell from the elbow and falls over the paw's top.</summary>
    public static SKPath Bell(float end, float flare) => Sketch.BothSides(s =>
    {
        var (ox, oy) = Outside(0.22f, 30);
        var (kx, ky) = Outside(0.42f, 30);
        var (ex, ey) = Outside(end, flare);
        var (ix, iy) = Outside(end, -flare);
        var (mx, my) = Along(end, 18);
        var (bx, by) = Outside(0.3f, -30);
        s.MoveTo(498, 915).CubicTo(472, 908, ox - 2, oy - 44, ox, oy).LineTo(kx, ky).QuadTo(kx + 2, ky + 40, ex, ey)
            .QuadTo(mx, my, ix, iy).LineTo(bx, by).LineTo(520, 950).Close();
    });

    /// <summary>A wide sleeve hanging below the arm in a pouch to <paramref name="bottom"/>, open at <paramref name="end"/> for the forearm.</summary>
    public static SKPath Hanging(float end, float bottom) => Sketch.BothSides(s =>
    {
        var (ox, oy) = Outside(0.2f, 32);
        var (ex, ey) = Outside(end, 58);
        var (ix, iy) = Outside(end, -30);
        s.MoveTo(498, 915).CubicTo(470, 908, ox - 2, oy - 44, ox, oy).QuadTo(ex + 4, ey - 50, ex, ey).LineTo(ex - 2, bottom - 14).QuadTo(ex - 2, bottom, ex + 14, bottom)
            .QuadTo((ex + ix) / 2, bottom + 4, ix, bottom - 6).LineTo(ix, iy).LineTo(520, 960).Close();
    });

    /// <summary>A short sleeve on the upper arm only, from <paramref name="start"/>: the shoulder above it stays bare; <paramref name="puff"/> rounds its outer side.</summary>
    public static SKPath Band(float start, float end, float half, float cuffHalf, float puff = 6) => Sketch.BothSides(s =>
    {
        var (ax, ay) = Outside(start, half);
        var (bx, by) = Outside(start, -half - 10);
        var (tx, ty) = Along(start, -10);
        var (ex, ey) = Outside(end, cuffHalf);
        var (ix, iy) = Outside(end, -cuffHalf);
        var (mx, my) = Along(end, 14);
        var (sx, sy) = Outside((start + end) / 2, MathF.Max(half, cuffHalf) + puff);
        s.MoveTo(ax, ay).QuadTo(tx, ty, bx, by).LineTo(ix, iy).QuadTo(mx, my, ex, ey).QuadTo(sx, sy, ax, ay).Close();
    });

    private static (float X, float Y) Direction()
    {
        var (x0, y0) = Shapes.ArmAt(0);
        var (x1, y1) = Shapes.ArmAt(1);
        var length = MathF.Sqrt(((x1 - x0) * (x1 - x0)) + ((y1 - y0) * (y1 - y0)));
        return ((x1 - x0) / length, (y1 - y0) / length);
    }
}
