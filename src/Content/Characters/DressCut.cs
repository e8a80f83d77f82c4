using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// The silhouette of a garment from the neck to the hem, symmetric about the centre line: a neckline, the
/// shoulders (wider by <see cref="Ease"/> for coats worn over a shirt), a waist and a skirt that flares to the
/// hem. <see cref="Flare"/> 1 bells out right under the waist, 0 falls straight and spreads at the hem;
/// <see cref="Scallops"/> rounds the hem into that many waves a side.
/// </summary>
public sealed record DressCut(float WaistY, float WaistHalf, float HemY, float HemHalf, float Flare)
{
    private const float shoulderY = 946;

    public DressNeck Neck { get; init; } = DressNeck.Round;

    public float NeckDepth { get; init; } = 8;

    public float Ease { get; init; }

    /// <summary>How much lower the hem hangs at the centre than at the sides.</summary>
    public float HemDrop { get; init; } = 10;

    public int Scallops { get; init; }

    public float ScallopDepth { get; init; } = 9;

    public SKPath Path() => Sketch.BothSides(Half);

    /// <summary>The strip of the garment along its hem, <paramref name="depth"/> deep.</summary>
    public SKPath HemBand(float depth)
    {
        using var cut = Path();
        using var raised = PathTransforms.Moved(cut, 0, -depth);
        using var band = Sketch.Minus(cut, raised);
        using var skirt = Shapes.Rect(0, WaistY + 10, 1080, 1920);
        return Sketch.Intersect(band, skirt);
    }

    /// <summary>The waist seam across the front.</summary>
    public SKPath Waist() => Sketch.Of(s => s.MoveTo(Figure.CentreX - WaistHalf, WaistY).QuadTo(Figure.CentreX, WaistY + 12, Figure.CentreX + WaistHalf, WaistY));

    /// <summary>Fill, shading, highlight and outline, with <paramref name="pattern"/> printed on the fill.</summary>
    public void Draw(PartPen pen, SKColor colour, Action<PartPen, SKPath>? pattern = null, bool waistSeam = true)
    {
        using var cut = Path();
        pen.Fill(cut, colour);
        pattern?.Invoke(pen, cut);
        using (var side = Sketch.BothSides(s => s.Oval(Figure.CentreX + HemHalf + 10, (WaistY + HemY) / 2, 30 + (HemHalf * 0.3f), HemY - WaistY)))
        {
            pen.Shade(side, cut);
        }

        using (var body = Sketch.BothSides(s => s.Oval(Figure.CentreX + WaistHalf + 20, WaistY - 60, 26, 120)))
        {
            pen.Shade(body, cut);
        }

        using (var shine = Shapes.Oval(500 - Ease, 962, 11, 18))
        {
            pen.Highlight(shine, cut);
        }

        pen.Outline(cut);
        if (waistSeam)
        {
            using var waist = Waist();
            pen.InnerLine(waist);
        }
    }

    private void Half(Sketch s)
    {
        var neckY = 903 + NeckDepth;
        var neckX = 510 - (Ease / 2);
        s.MoveTo(Figure.CentreX + 1, neckY);
        _ = Neck switch
        {
            DressNeck.Square => s.LineTo(516, neckY).LineTo(neckX + 2, 903),
            DressNeck.Vee => s.LineTo(neckX + 2, 903),
            _ => s.QuadTo(522, neckY, neckX, 903),
        };
        var shoulderX = 466 - Ease;
        s.CubicTo(486 - Ease, 905, 468 - Ease, 920, shoulderX, shoulderY);
        var (waistX, hemX) = (Figure.CentreX - WaistHalf, Figure.CentreX - HemHalf);
        s.QuadTo(shoulderX - 2, (shoulderY + WaistY) / 2, waistX, WaistY);
        var (spread, length) = (HemHalf - WaistHalf, HemY - WaistY);
        s.CubicTo(waistX - (spread * 0.6f * Flare), WaistY + (length * 0.3f), hemX + (spread * 0.12f), HemY - (length * 0.35f), hemX, HemY);
        if (Scallops == 0)
        {
            s.QuadTo(Figure.CentreX - (HemHalf * 0.5f), HemY + (HemDrop * 1.4f), Figure.CentreX + 1, HemY + HemDrop);
        }
        else
        {
            for (var i = 0; i < Scallops; i++)
            {
                var (t0, t1) = ((float)i / Scallops, (float)(i + 1) / Scallops);
                var (x0, y0) = HemAt(t0);
                var (x1, y1) = HemAt(t1);
                s.QuadTo((x0 + x1) / 2, ((y0 + y1) / 2) + (ScallopDepth * 2), x1 + (i == Scallops - 1 ? 1 : 0), y1);
            }
        }

        s.Close();
    }

    /// <summary>A point on the hem from the side (0) to the centre (1).</summary>
    private (float X, float Y) HemAt(float t)
    {
        var x = Figure.CentreX - (HemHalf * (1 - t));
        var y = HemY + (HemDrop * (1 - ((1 - t) * (1 - t))));
        return (x, y);
    }
}
