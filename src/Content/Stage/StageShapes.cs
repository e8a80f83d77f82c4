using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Stage;

/// <summary>Paths the stage items share: ovals, rounded boxes, stars, hearts, clouds and polygons.</summary>
public static class StageShapes
{
    private static readonly SymmetricOutline heart = new(
        0.3f, new HalfCurve(-0.08f, -0.06f, -0.56f, -0.02f, -0.5f, 0.36f), new HalfCurve(-0.46f, 0.62f, -0.16f, 0.8f, 0, 1));

    public static SKPath Of(Action<Sketch> draw) => Sketch.Of(draw);

    public static SKPath Oval(float cx, float cy, float rx, float ry) => Sketch.Of(s => s.Oval(cx, cy, rx, ry));

    public static SKPath Circle(float cx, float cy, float r) => Oval(cx, cy, r, r);

    public static SKPath Box(float left, float top, float right, float bottom, float radius = 0) =>
        Sketch.Of(s => s.RoundRect(left, top, right, bottom, radius));

    public static SKPath Polygon(params (float X, float Y)[] points) => Shapes.Polygon(points);

    /// <summary>A star of <paramref name="points"/> tips; <paramref name="inner"/> is the notch radius as a share of the tip radius.</summary>
    public static SKPath Star(float cx, float cy, float r, int points = 5, float inner = 0.48f, float turn = 0) =>
        Motifs.Star(cx, cy, r, r * inner, points, turn);

    /// <summary>A star with rounded tips.</summary>
    public static SKPath SoftStar(float cx, float cy, float r)
    {
        using var star = Star(cx, cy, r, 5, 0.5f);
        using var paint = new SKPaint { PathEffect = SKPathEffect.CreateCorner(r * 0.18f) };
        using var builder = new SKPathBuilder();
        paint.GetFillPath(star, builder);
        return builder.Detach();
    }

    /// <summary>A heart <paramref name="w"/> wide whose top dip is at (cx, top + w × 0.28).</summary>
    public static SKPath Heart(float cx, float top, float w) => heart.Path(cx, top, w, w * 0.9f);

    /// <summary>A puffy cloud: an oval with round puffs along its edge.</summary>
    public static SKPath Cloud(float cx, float cy, float rx, float ry, int puffs = 9, float puff = 0.32f)
    {
        var pieces = new List<SKPath> { Oval(cx, cy, rx, ry) };
        for (var i = 0; i < puffs; i++)
        {
            var angle = (MathF.PI * 2 * i / puffs) - (MathF.PI / 2);
            var r = MathF.Min(rx, ry) * puff * (i % 2 == 0 ? 1.15f : 0.95f);
            pieces.Add(Circle(cx + (rx * MathF.Cos(angle)), cy + (ry * MathF.Sin(angle)), r));
        }

        return Sketch.UnionOf(pieces);
    }

    /// <summary>A flat-bottomed sky cloud of three bumps.</summary>
    public static SKPath SkyCloud(float cx, float baseY, float w)
    {
        using var a = Circle(cx - (w * 0.22f), baseY - (w * 0.16f), w * 0.2f);
        using var b = Circle(cx + (w * 0.04f), baseY - (w * 0.26f), w * 0.26f);
        using var c = Circle(cx + (w * 0.28f), baseY - (w * 0.14f), w * 0.18f);
        using var bottom = Box(cx - (w * 0.42f), baseY - (w * 0.2f), cx + (w * 0.46f), baseY, w * 0.1f);
        return Sketch.Union(a, b, c, bottom);
    }

    /// <summary>A five-petal flower head.</summary>
    public static SKPath Flower(float cx, float cy, float r, int petals = 5) => Motifs.Flower(cx, cy, r * 0.55f, r * 0.48f, petals);

    public static SKPath Union(params SKPath[] paths) => Sketch.Union(paths);

    public static SKPath Minus(SKPath path, SKPath cut) => Sketch.Minus(path, cut);
}
