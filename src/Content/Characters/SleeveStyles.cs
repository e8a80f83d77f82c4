using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// The sleeve pieces shirts link to, from the sleeve cuts: each covers the top of the paws (which start at
/// <see cref="Figure.HandStart"/> along the arm) or, for the sleeveless cuts, brings the straps.
/// </summary>
public static class SleeveStyles
{
    private const float shortEnd = 0.66f;
    private const float longEnd = 0.88f;

    /// <summary>A tee's sleeve to the elbow, with an optional contrast band at the cuff.</summary>
    public static Action<PartPen> Short(SKColor colour, SKColor? band = null) => pen =>
    {
        using var sleeves = SleeveCuts.Tube(shortEnd, 31, 30);
        Sleeve(pen, sleeves, colour, band is not null ? () => SleeveCuts.CuffBand(shortEnd, 30, 14) : null, band ?? colour);
    };

    /// <summary>A short sleeve with its cuff rolled up once.</summary>
    public static Action<PartPen> Rolled(SKColor colour) => pen =>
    {
        using var sleeves = SleeveCuts.Tube(shortEnd, 31, 31);
        Sleeve(pen, sleeves, colour, () => SleeveCuts.CuffBand(shortEnd, 31, 16), colour);
    };

    /// <summary>The default blouse's puffed sleeve, optionally with a cuff band.</summary>
    public static Action<PartPen> Puff(SKColor colour, SKColor? band = null) => pen =>
    {
        ClothesArt.PuffSleeves(pen, colour);
        if (band is { } c)
        {
            using var cuff = Sketch.BothSides(s => s.MoveTo(431, 1024).QuadTo(462, 1040, 496, 1026).LineTo(496, 1040).QuadTo(466, 1054, 434, 1038).Close());
            using var sleeves = Sketch.BothSides(s => s.MoveTo(494, 918).CubicTo(452, 914, 426, 960, 428, 1012)
                .QuadTo(436, 1050, 470, 1048).CubicTo(494, 1046, 504, 1000, 502, 960).Close());
            using var onSleeve = Sketch.Intersect(cuff, sleeves);
            pen.Piece(onSleeve, c);
        }
    };

    /// <summary>A sleeve to just above the wrist, with an optional knit cuff.</summary>
    public static Action<PartPen> Long(SKColor colour, SKColor? cuff = null, float end = longEnd) => pen =>
    {
        using var sleeves = SleeveCuts.Tube(end, 30, 28, 5);
        Sleeve(pen, sleeves, colour, cuff is not null ? () => SleeveCuts.CuffBand(end, 28, 18, 5) : null, cuff ?? colour, ribbed: true);
    };

    /// <summary>An oversized knit sleeve slouching down over the top of the paw.</summary>
    public static Action<PartPen> Slouchy(SKColor colour, SKColor cuff) => pen =>
    {
        using var sleeves = SleeveCuts.Tube(0.92f, 33, 31, 6, capLift: 2);
        Sleeve(pen, sleeves, colour, () => SleeveCuts.CuffBand(0.92f, 31, 26, 6), cuff, ribbed: true);
        using var folds = Sketch.BothSides(s =>
        {
            var (ax, ay) = SleeveCuts.Outside(0.58f, 30);
            var (bx, by) = SleeveCuts.Outside(0.64f, 8);
            s.MoveTo(ax, ay).QuadTo(ax + 14, ay + 2, bx, by);
        });
        pen.InnerLine(folds);
    };

    /// <summary>A sleeve that opens into a wide bell from the elbow, the paw peeping out of its mouth.</summary>
    public static Action<PartPen> Bell(SKColor colour, SKColor? trim = null) => pen =>
    {
        const float end = 0.84f;
        using var sleeves = SleeveCuts.Bell(end, 50);
        Sleeve(pen, sleeves, colour, trim is not null ? () => SleeveCuts.CuffBand(end, 46, 12, 9) : null, trim ?? colour);
        using var folds = Sketch.BothSides(s =>
        {
            var (ax, ay) = SleeveCuts.Outside(0.5f, 24);
            var (bx, by) = SleeveCuts.Outside(end - 0.04f, 40);
            s.MoveTo(ax, ay).QuadTo(bx + 6, by - 24, bx, by);
        });
        pen.InnerLine(folds);
    };

    /// <summary>A short flutter sleeve, flared at the hem.</summary>
    public static Action<PartPen> Flutter(SKColor colour, SKColor? trim = null) => pen =>
    {
        using var sleeves = SleeveCuts.Bell(0.64f, 40);
        Sleeve(pen, sleeves, colour, trim is not null ? () => SleeveCuts.CuffBand(0.64f, 38, 10, 9) : null, trim ?? colour);
    };

    /// <summary>A wide wrapped-robe sleeve hanging below the arm, edged in a contrast colour; the paws are drawn over it.</summary>
    public static Action<PartPen> Hanging(SKColor colour, SKColor edge) => pen =>
    {
        const float end = 0.66f;
        const float bottom = 1166;
        using var sleeves = SleeveCuts.Hanging(end, bottom);
        pen.Fill(sleeves, colour);
        using (var band = Sketch.Of(s => s.RoundRect(380, bottom - 18, 700, bottom + 20, 0)))
        using (var hem = Sketch.Intersect(band, sleeves))
        {
            pen.Fill(hem, edge);
            pen.Inside(sleeves, () => pen.InnerLine(hem));
        }

        using (var inner = Sketch.BothSides(s => s.Oval(470, 1140, 50, 30)))
        {
            pen.Shade(inner, sleeves);
        }

        Highlight(pen, sleeves);
        pen.Outline(sleeves);
    };

    /// <summary>Contrast long sleeves of a baseball tee.</summary>
    public static Action<PartPen> Raglan(SKColor colour, SKColor cuff) => Long(colour, cuff);

    /// <summary>A puff worn low on the upper arm, under an off-the-shoulder edge.</summary>
    public static Action<PartPen> OffShoulderPuff(SKColor colour) => pen =>
    {
        using var sleeves = SleeveCuts.Band(0.1f, 0.66f, 36, 30, puff: 18);
        Sleeve(pen, sleeves, colour, () => SleeveCuts.CuffBand(0.66f, 30, 12, 7), colour);
        using var ruffle = SleeveCuts.Across(0.2f, 36, -3);
        pen.InnerLine(ruffle);
    };

    /// <summary>A short sleeve that leaves the shoulder bare through a cut-out.</summary>
    public static Action<PartPen> ColdShoulder(SKColor colour, SKColor? tie = null) => pen =>
    {
        using var sleeves = SleeveCuts.Band(0.36f, 0.72f, 31, 33);
        Sleeve(pen, sleeves, colour, null, colour);
        using var hem = SleeveCuts.Across(0.66f, 32, 7);
        pen.InnerLine(hem);
        if (tie is { } c)
        {
            var (x, y) = SleeveCuts.Outside(0.36f, 0);
            using var bow = Sketch.BothSides(s => s.MoveTo(x, y - 8).LineTo(x - 14, y - 16).LineTo(x - 12, y).Close().MoveTo(x, y - 8).LineTo(x + 14, y - 16).LineTo(x + 12, y).Close());
            pen.Piece(bow, c);
        }
    };

    /// <summary>Shoulder straps from a sleeveless bodice over the shoulders: <paramref name="half"/> wide, landing at <paramref name="x"/>.</summary>
    public static Action<PartPen> Straps(SKColor colour, float half, float x = 506) => pen =>
    {
        using var straps = Sketch.BothSides(s => s.MoveTo(x - half, 903).LineTo(x + half, 903).LineTo(x + half - 6, 950).LineTo(x - half - 6, 950).Close());
        pen.Piece(straps, colour);
    };

    private static void Sleeve(PartPen pen, SKPath sleeves, SKColor colour, Func<SKPath>? cuff, SKColor cuffColour, bool ribbed = false)
    {
        pen.Fill(sleeves, colour);
        if (cuff is not null)
        {
            using var band = cuff();
            using var onSleeve = Sketch.Intersect(band, sleeves);
            pen.Fill(onSleeve, cuffColour);
            if (ribbed)
            {
                pen.Canvas.Save();
                pen.Canvas.ClipPath(onSleeve, SKClipOperation.Intersect, antialias: true);
                using var ribs = Sketch.BothSides(s =>
                {
                    for (var i = -3; i <= 3; i++)
                    {
                        var (ax, ay) = SleeveCuts.Outside(0.5f, i * 8);
                        var (bx, by) = SleeveCuts.Outside(1, i * 8);
                        s.MoveTo(ax, ay).LineTo(bx, by);
                    }
                });
                pen.Cord(ribs, PartPen.Ink.WithAlpha(70), 2);
                pen.Canvas.Restore();
            }

            pen.Inside(sleeves, () => pen.InnerLine(onSleeve));
        }

        using (var outer = Sketch.BothSides(s => s.Oval(432, 1010, 16, 80)))
        {
            pen.Shade(outer, sleeves);
        }

        Highlight(pen, sleeves);
        pen.Outline(sleeves);
    }

    private static void Highlight(PartPen pen, SKPath sleeves)
    {
        using var shine = Sketch.BothSides(s => s.Oval(462, 948, 9, 15));
        pen.Highlight(shine, sleeves);
    }
}
