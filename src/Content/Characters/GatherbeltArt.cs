using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Petticoats worn under skirts and dresses: gathered from the waist, they flare a little wider than a skirt so
/// that their frilled hems peek out below it.
/// </summary>
public static class GatherbeltArt
{
    private const float waist = 1096;

    // The hem curves down towards the middle, as it wraps round the front.
    private const float sweep = 8;

    private static readonly SKColor tulle = new(206, 186, 246, 140);

    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Gatherbelt, 1, pen => ScallopedLace(pen, Pastels.White));
        yield return new PartDrawing(OrderType.Gatherbelt, 2, pen => TieredRuffles(pen, Pastels.Pink, Pastels.Ivory));
        yield return new PartDrawing(OrderType.Gatherbelt, 3, Tulle);
        yield return new PartDrawing(OrderType.Gatherbelt, 4, pen => PointedLace(pen, Pastels.Cream, Pastels.Sky));
    }

    /// <summary>How low the hem of half width <paramref name="half"/> hangs at <paramref name="x"/>.</summary>
    private static float HemAt(float hem, float half, float x) => hem + (sweep * (1 - MathF.Pow((x - Figure.CentreX) / half, 2)));

    /// <summary>The gathered body from the waist to a hem at <paramref name="hem"/>, <paramref name="half"/> wide each side.</summary>
    private static SKPath Body(float hem, float half) => Sketch.Of(s => s
        .MoveTo(476, waist).LineTo(604, waist).CubicTo(624, 1150, Figure.CentreX + half - 4, hem - 50, Figure.CentreX + half, hem)
        .QuadTo(Figure.CentreX, hem + (2 * sweep), Figure.CentreX - half, hem)
        .CubicTo(Figure.CentreX - half + 4, hem - 50, 456, 1150, 476, waist).Close());

    /// <summary>Points spread evenly along the hem, from one side to the other.</summary>
    private static IEnumerable<(float X, float Y)> AlongHem(float hem, float half, int count) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var x = Figure.CentreX - half + (2 * half * i / (count - 1));
            return (x, HemAt(hem, half, x));
        });

    /// <summary>The fill, its shade under the hem and at the sides, the line, and soft gathers from the waist.</summary>
    private static void Layer(PartPen pen, SKPath layer, SKColor colour, float hem, float half)
    {
        pen.Fill(layer, colour);
        using (var shade = Sketch.Of(s => s.Oval(Figure.CentreX, hem + 18, half + 20, 16).Oval(Figure.CentreX + half, hem - 40, 22, 70)))
        {
            pen.Shade(shade, layer);
        }

        using (var shine = Shapes.Oval(Figure.CentreX - (half * 0.6f), hem - 30, 8, 16))
        {
            pen.Highlight(shine, layer);
        }

        pen.Outline(layer);
        using var gathers = Sketch.Of(s =>
        {
            foreach (var f in new[] { -0.66f, -0.33f, 0f, 0.33f, 0.66f })
            {
                var x = Figure.CentreX + (f * half);
                s.MoveTo(x - (f * 6), hem - 44).QuadTo(x + 3, hem - 20, x, HemAt(hem, half, x) - 6);
            }
        });
        pen.Inside(layer, () => pen.InnerLine(gathers));
    }

    /// <summary>A lace petticoat with a scalloped, eyeleted hem.</summary>
    private static void ScallopedLace(PartPen pen, SKColor colour)
    {
        const float hem = 1272, half = 118;
        var bumps = AlongHem(hem, half - 6, 11).ToArray();
        using var body = Body(hem, half);
        using var scallops = Sketch.Of(s =>
        {
            foreach (var (x, y) in bumps)
            {
                s.Oval(x, y + 2, 13, 11);
            }
        });
        using var petticoat = Sketch.Union(body, scallops);
        Layer(pen, petticoat, colour, hem, half);
        using var eyelets = Sketch.Of(s =>
        {
            foreach (var (x, y) in bumps)
            {
                s.Oval(x, y + 3, 3.5f, 3.5f);
            }
        });
        pen.InnerLine(eyelets);
        using var edge = Sketch.Of(s =>
        {
            var first = true;
            foreach (var (x, y) in AlongHem(hem - 10, half - 4, 12))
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
        pen.InnerLine(edge);
    }

    /// <summary>The ruffled hem of one tier: a soft wave of <paramref name="waves"/> frills, gathered between them.</summary>
    private static SKPath Ruffled(float hem, float half, int waves)
    {
        using var body = Body(hem, half);
        var points = AlongHem(hem, half, waves + 1).ToArray();
        using var frills = Sketch.Of(s =>
        {
            s.MoveTo(points[0].X, points[0].Y - 14);
            foreach (var (x, y) in points)
            {
                s.LineTo(x, y - 14);
            }

            for (var i = points.Length - 1; i > 0; i--)
            {
                var (a, b) = (points[i], points[i - 1]);
                s.QuadTo((a.X + b.X) / 2, ((a.Y + b.Y) / 2) + 16, b.X, b.Y);
            }

            s.Close();
        });
        return Sketch.Union(body, frills);
    }

    /// <summary>Two ruffled tiers, the lower one longer and in the second colour.</summary>
    private static void TieredRuffles(PartPen pen, SKColor upper, SKColor lower)
    {
        foreach (var (hem, half, colour) in new[] { (1288f, 128f, lower), (1262f, 116f, upper) })
        {
            using var tier = Ruffled(hem, half, 9);
            Layer(pen, tier, colour, hem, half);
            using var folds = Sketch.Of(s =>
            {
                foreach (var (x, y) in AlongHem(hem, half, 10).Skip(1).SkipLast(1))
                {
                    s.MoveTo(x, y + 4).LineTo(x, y - 8);
                }
            });
            pen.InnerLine(folds);
        }
    }

    /// <summary>Three layers of sheer tulle, each hem cut in soft points, the legs showing through.</summary>
    private static void Tulle(PartPen pen)
    {
        foreach (var (hem, half) in new[] { (1298f, 132f), (1280f, 122f), (1262f, 112f) })
        {
            using var body = Body(hem - 10, half);
            var points = AlongHem(hem, half, 12).ToArray();
            using var cut = Sketch.Of(s =>
            {
                s.MoveTo(points[0].X, points[0].Y - 16);
                for (var i = 0; i < points.Length - 1; i++)
                {
                    var (a, b) = (points[i], points[i + 1]);
                    s.QuadTo(a.X + 2, a.Y + 10, (a.X + b.X) / 2, ((a.Y + b.Y) / 2) - 6);
                    s.QuadTo(b.X - 2, b.Y + 10, b.X, b.Y);
                }

                s.LineTo(points[^1].X, points[^1].Y - 16).Close();
            });
            using var layer = Sketch.Union(body, cut);
            pen.Fill(layer, tulle);
            using (var under = Shapes.Oval(Figure.CentreX, hem + 12, half + 20, 14))
            {
                pen.Shade(under, layer);
            }

            pen.Outline(layer);
        }
    }

    /// <summary>A petticoat with a hem of pointed lace under a ribbon band tied with little bows.</summary>
    private static void PointedLace(PartPen pen, SKColor colour, SKColor ribbon)
    {
        const float hem = 1280, half = 122;
        using var body = Body(hem, half);
        var points = AlongHem(hem, half, 13).ToArray();
        using var lace = Sketch.Of(s =>
        {
            s.MoveTo(points[0].X, points[0].Y - 10);
            for (var i = 0; i < points.Length - 1; i++)
            {
                var (a, b) = (points[i], points[i + 1]);
                s.LineTo((a.X + b.X) / 2, ((a.Y + b.Y) / 2) + 18);
                s.LineTo(b.X, b.Y);
            }

            s.LineTo(points[^1].X, points[^1].Y - 10).Close();
        });
        using var petticoat = Sketch.Union(body, lace);
        Layer(pen, petticoat, colour, hem, half);
        using var holes = Sketch.Of(s =>
        {
            for (var i = 0; i < points.Length - 1; i++)
            {
                var (a, b) = (points[i], points[i + 1]);
                s.Oval((a.X + b.X) / 2, ((a.Y + b.Y) / 2) + 6, 2.5f, 3.5f);
            }
        });
        pen.InnerLine(holes);
        using var band = Sketch.Of(s =>
        {
            var top = AlongHem(hem - 20, half - 2, 13).ToArray();
            s.MoveTo(top[0].X, top[0].Y);
            foreach (var (x, y) in top.Skip(1))
            {
                s.LineTo(x, y);
            }

            foreach (var (x, y) in top.Reverse())
            {
                s.LineTo(x, y + 10);
            }

            s.Close();
        });
        using var onPetticoat = Sketch.Intersect(band, petticoat);
        pen.Fill(onPetticoat, ribbon);
        pen.InnerLine(onPetticoat);
        foreach (var (x, y) in AlongHem(hem - 20, half - 40, 3))
        {
            using var bow = Sketch.Of(s => s.MoveTo(x, y + 5).LineTo(x - 12, y - 2).LineTo(x - 12, y + 12).Close()
                .MoveTo(x, y + 5).LineTo(x + 12, y - 2).LineTo(x + 12, y + 12).Close());
            pen.Fill(bow, ribbon);
            pen.Line(bow, 3);
            using var knot = Shapes.Oval(x, y + 5, 3.5f, 3.5f);
            pen.Fill(knot, ribbon);
            pen.Line(knot, 3);
        }
    }
}
