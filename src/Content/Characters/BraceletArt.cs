using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Bands round both forearms just above the paws. Each is drawn once across its own arm, with x across the arm and
/// y down it, and laid on both arms; the front of a ring dips a little, as seen from slightly above.
/// </summary>
public static class BraceletArt
{
    // Half the width a ring needs to close round the hand's forearm, and how far its front dips.
    private const float half = 29;
    private const float dip = 5;

    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Bracelet, 1, pen => OnBothWrists(pen, Beads));
        yield return new PartDrawing(OrderType.Bracelet, 2, pen => OnBothWrists(pen, Bangles));
        yield return new PartDrawing(OrderType.Bracelet, 3, pen => OnBothWrists(pen, p => Scrunchie(p, Pastels.Mint, Pastels.White)));
        yield return new PartDrawing(OrderType.Bracelet, 4, pen => OnBothWrists(pen, Charms));
        yield return new PartDrawing(OrderType.Bracelet, 5, pen => OnBothWrists(pen, Blossoms));
        yield return new PartDrawing(OrderType.Bracelet, 6, pen => OnBothWrists(pen, p => Scrunchie(p, Pastels.Lavender, Pastels.Butter)));
    }

    private static void OnBothWrists(PartPen pen, Action<PartPen> draw)
    {
        var (x, y) = Shapes.ArmAt(0.88f);
        var along = MathF.Atan2(Figure.ShoulderX - Figure.WristX, Figure.WristY - Figure.ShoulderY - 22);
        var onLeft = SKMatrix.CreateRotation(along).PostConcat(SKMatrix.CreateTranslation(x, y));
        var mirror = SKMatrix.CreateScale(-1, 1, Figure.CentreX, 0);
        foreach (var matrix in new[] { onLeft, onLeft.PostConcat(mirror) })
        {
            pen.Canvas.Save();
            pen.Canvas.Concat(in matrix);
            draw(pen);
            pen.Canvas.Restore();
        }
    }

    /// <summary>The front of a ring <paramref name="thick"/> high, its middle lower by the dip.</summary>
    private static SKPath Band(float top, float thick, float grow = 0) => Sketch.Of(s => s
        .MoveTo(-half - grow, top).QuadTo(0, top + (2 * dip), half + grow, top)
        .QuadTo(half + grow + 5, top + (thick / 2), half + grow, top + thick)
        .QuadTo(0, top + thick + (2 * dip), -half - grow, top + thick)
        .QuadTo(-half - grow - 5, top + (thick / 2), -half - grow, top).Close());

    /// <summary>Lit at the upper middle, darker towards where the ring turns away round the arm.</summary>
    private static void Round(PartPen pen, SKPath band, float top, float thick)
    {
        pen.ShadeOutside(band, -4, top + (thick * 0.4f) + dip, half * 0.72f, thick);
        using var gloss = Sketch.Of(s => s.MoveTo(-half * 0.6f, top + 4.5f).QuadTo(-6, top + dip + 4, half * 0.3f, top + dip + 3.5f)
            .QuadTo(-6, top + dip + 6.5f, -half * 0.6f, top + 7).Close());
        pen.Highlight(gloss, band);
    }

    /// <summary>Where on the front of a ring at <paramref name="angle"/> (0 facing us) a point sits, and how much it faces us.</summary>
    private static (float X, float Y, float Facing) OnRing(float angle, float y) =>
        (MathF.Sin(angle) * half, y + (MathF.Cos(angle) * dip), 0.55f + (0.45f * MathF.Cos(angle)));

    /// <summary>Round beads, smaller where the ring turns away.</summary>
    private static void Beads(PartPen pen)
    {
        SKColor[] colours = [Pastels.Pink, Pastels.Butter, Pastels.Mint, Pastels.Sky, Pastels.Lavender];
        const int count = 6;
        foreach (var i in Enumerable.Range(0, count).OrderBy(i => -Math.Abs(i - (count / 2f) + 0.5f)))
        {
            var (x, y, facing) = OnRing(-1.3f + (2.6f * i / (count - 1)), 0);
            var r = 12f * facing;
            using var bead = Shapes.Oval(x, y, r, r);
            pen.Fill(bead, colours[i % colours.Length]);
            using (var under = Shapes.Oval(x + (r * 0.4f), y + (r * 0.6f), r, r * 0.8f))
            {
                pen.Shade(under, bead);
            }

            using (var glint = Shapes.Oval(x - (r * 0.35f), y - (r * 0.4f), r * 0.35f, r * 0.28f))
            {
                pen.Highlight(glint, bead);
            }

            pen.Line(bead, 4);
        }
    }

    /// <summary>A ring of little flowers round the wrist, smaller where it turns away.</summary>
    private static void Blossoms(PartPen pen)
    {
        SKColor[] colours = [Pastels.Pink, Pastels.White, Pastels.Butter];
        const int count = 5;
        foreach (var i in Enumerable.Range(0, count).OrderBy(i => -Math.Abs(i - (count / 2))))
        {
            var (x, y, facing) = OnRing(-1.2f + (2.4f * i / (count - 1)), 0);
            var r = 13 * facing;
            using var flower = Motifs.Flower(x, y, r * 0.6f, r * 0.55f, 5, i * 0.6f);
            pen.Fill(flower, colours[i % colours.Length]);
            using (var under = Shapes.Oval(x + (r * 0.4f), y + (r * 0.7f), r, r * 0.6f))
            {
                pen.Shade(under, flower);
            }

            pen.Line(flower, 3.5f);
            using var middle = Shapes.Oval(x, y, r * 0.28f, r * 0.28f);
            pen.Fill(middle, Pastels.Gold);
            pen.Line(middle, 2);
        }
    }

    /// <summary>A broad golden bangle with a thin pink one stacked above it.</summary>
    private static void Bangles(PartPen pen)
    {
        using var thin = Band(-17, 9, -1);
        pen.Fill(thin, Pastels.Rose);
        Round(pen, thin, -17, 9);
        pen.Line(thin, 4.5f);
        using var broad = Band(-6, 18, 2);
        pen.Fill(broad, Pastels.Gold);
        Round(pen, broad, -6, 18);
        pen.Outline(broad);
        using var groove = Sketch.Of(s => s.MoveTo(-half + 4, 3f).QuadTo(0, 3f + (2 * dip), half - 4, 3f));
        pen.Cord(groove, Pastels.Caramel, 3);
    }

    /// <summary>A puffy gathered fabric ring with little dots.</summary>
    private static void Scrunchie(PartPen pen, SKColor colour, SKColor dots)
    {
        const float top = -12, thick = 24, grow = 6;
        using var smooth = Band(top, thick, grow);
        using var puffs = Sketch.Of(s =>
        {
            for (var i = 0; i < 7; i++)
            {
                var (x, y, facing) = OnRing(-1.3f + (2.6f * i / 6), top + (thick / 2));
                s.Oval(x, y, 7 + (5 * facing), (thick / 2) + 3);
            }
        });
        using var scrunchie = Sketch.Union(smooth, puffs);
        pen.Fill(scrunchie, colour);
        using (var spots = Sketch.Of(s =>
        {
            for (var i = 0; i < 6; i++)
            {
                var (x, y, facing) = OnRing(-1.1f + (2.2f * i / 5), top + (i % 2 == 0 ? 8 : 17));
                s.Oval(x, y, 3.4f * facing, 3.4f * facing);
            }
        }))
        {
            pen.Fill(spots, dots);
        }

        Round(pen, scrunchie, top, thick);
        pen.Outline(scrunchie);
        using var gathers = Sketch.Of(s =>
        {
            for (var i = 0; i < 6; i++)
            {
                var (x, y, _) = OnRing(-1.08f + (2.16f * i / 5), top + 4);
                s.MoveTo(x, y).QuadTo(x + 2, y + 8, x, y + 15);
            }
        });
        pen.InnerLine(gathers);
    }

    /// <summary>A gold chain with a heart, a star and a bead dangling from it.</summary>
    private static void Charms(PartPen pen)
    {
        using var chain = Shapes.Polyline(Enumerable.Range(0, 21).Select(i => OnRing(-1.5f + (3f * i / 20), 0)).Select(p => (p.X, p.Y)));
        pen.Line(chain, 8.5f);
        pen.Cord(chain, Pastels.Gold, 4);
        (float Angle, Action<float, float> Draw)[] charms =
        [
            (-0.75f, (x, y) => Charm(pen, BodyAccessoryShapes.Heart(x, y + 6, 11f), Pastels.Pink, x, y)),
            (0.05f, (x, y) => Charm(pen, Motifs.Star(x, y + 9, 14, 7f), Pastels.Butter, x, y)),
            (0.85f, (x, y) => Charm(pen, Shapes.Oval(x, y + 7, 8f, 8f), Pastels.Sky, x, y)),
        ];
        foreach (var (angle, draw) in charms)
        {
            var (x, y, _) = OnRing(angle, 3);
            draw(x, y + 4);
        }
    }

    private static void Charm(PartPen pen, SKPath shape, SKColor colour, float x, float y)
    {
        using (shape)
        {
            using var link = Sketch.Of(s => s.MoveTo(x, y - 7).LineTo(x, y - 1));
            pen.Line(link, 4);
            pen.Fill(shape, colour);
            using (var under = Shapes.Oval(x + 6, y + 17, 12, 9))
            {
                pen.Shade(under, shape);
            }

            pen.Line(shape, 4);
        }
    }
}
