using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>Small motifs parts and stage items share: stars, twinkles and flowers.</summary>
public static class Motifs
{
    /// <summary>
    /// A star of <paramref name="points"/> tips between radii <paramref name="outer"/> and <paramref name="inner"/>,
    /// the first tip straight up, or <paramref name="turn"/> radians round from there.
    /// </summary>
    public static void Star(Sketch s, float cx, float cy, float outer, float inner, int points = 5, float turn = 0)
    {
        for (var i = 0; i < points * 2; i++)
        {
            var angle = turn + (MathF.PI * i / points) - (MathF.PI / 2);
            var reach = i % 2 == 0 ? outer : inner;
            var (x, y) = (cx + (MathF.Cos(angle) * reach), cy + (MathF.Sin(angle) * reach));
            if (i == 0)
            {
                s.MoveTo(x, y);
            }
            else
            {
                s.LineTo(x, y);
            }
        }

        s.Close();
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float turn = 0) =>
        Sketch.Of(s => Star(s, cx, cy, outer, inner, points, turn));

    /// <summary>
    /// A four-point twinkle reaching <paramref name="reach"/> up and down and <paramref name="across"/> either side;
    /// its curved sides bend towards points <paramref name="pinch"/> from the centre on the diagonals.
    /// </summary>
    public static void Sparkle(Sketch s, float cx, float cy, float reach, float across, float pinch) => s.MoveTo(cx, cy - reach)
        .QuadTo(cx + pinch, cy - pinch, cx + across, cy).QuadTo(cx + pinch, cy + pinch, cx, cy + reach)
        .QuadTo(cx - pinch, cy + pinch, cx - across, cy).QuadTo(cx - pinch, cy - pinch, cx, cy - reach).Close();

    /// <summary>
    /// Round petals of radius <paramref name="petal"/> with centres <paramref name="reach"/> from the middle, the
    /// first straight up, or <paramref name="turn"/> radians round from there.
    /// </summary>
    public static SKPath Flower(float cx, float cy, float reach, float petal, int petals = 5, float turn = 0)
    {
        using var discs = Sketch.Of(s =>
        {
            for (var i = 0; i < petals; i++)
            {
                var angle = (-MathF.PI / 2) + turn + (i * 2 * MathF.PI / petals);
                s.Oval(cx + (MathF.Cos(angle) * reach), cy + (MathF.Sin(angle) * reach), petal, petal);
            }
        });
        return Sketch.Union(discs);
    }
}
