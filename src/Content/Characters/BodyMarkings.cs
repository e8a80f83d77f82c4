using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Fur patterns laid over the body's fill in translucent colours that tinting leaves alone, so a tabby or a
/// tuxedo reads on any body colour, black and white included.
/// </summary>
public static class BodyMarkings
{
    private static readonly SKColor stripe = new(90, 40, 30, 78);
    private static readonly SKColor white = new(255, 255, 255, 190);

    /// <summary>Darker bands across the upper arms, the sides of the torso and the legs.</summary>
    public static void Tabby(PartPen pen, SKPath silhouette)
    {
        using var bands = Sketch.BothSides(s =>
        {
            // Chevrons that come in from the sides of the torso and fade before the belly.
            foreach (var y in new[] { 960f, 1010, 1060, 1110 })
            {
                s.MoveTo(460, y).QuadTo(492, y + 4, 512, y + 18).QuadTo(492, y + 20, 460, y + 16).Close();
            }

            foreach (var y in new[] { 962f, 1000 })
            {
                s.MoveTo(440, y + 10).QuadTo(470, y - 6, 510, y + 6).LineTo(510, y + 18).QuadTo(470, y + 8, 440, y + 24).Close();
            }

            foreach (var y in new[] { 1200f, 1250, 1300 })
            {
                s.MoveTo(Figure.LegX - 40, y).QuadTo(Figure.LegX, y + 8, Figure.LegX + 40, y).LineTo(Figure.LegX + 40, y + 12)
                    .QuadTo(Figure.LegX, y + 22, Figure.LegX - 40, y + 14).Close();
            }
        });
        using var onBody = Sketch.Intersect(bands, silhouette);
        pen.Detail(onBody, stripe);
    }

    /// <summary>A white bib from the neck to the belly and white socks.</summary>
    public static void Tuxedo(PartPen pen, SKPath silhouette)
    {
        using var patches = Sketch.Of(s => s
            .MoveTo(Figure.CentreX, 930).CubicTo(580, 930, 596, 990, 586, 1050).CubicTo(578, 1110, 560, 1140, Figure.CentreX, 1150)
            .CubicTo(520, 1140, 502, 1110, 494, 1050).CubicTo(484, 990, 500, 930, Figure.CentreX, 930).Close());
        using var socks = Sketch.BothSides(s => s.MoveTo(Figure.LegX - 50, 1322).QuadTo(Figure.LegX - 20, 1300, Figure.LegX, 1314)
            .QuadTo(Figure.LegX + 24, 1300, Figure.LegX + 50, 1318).LineTo(Figure.LegX + 50, 1420).LineTo(Figure.LegX - 50, 1420).Close());
        using var white = Sketch.Union(patches, socks);
        using var onBody = Sketch.Intersect(white, silhouette);
        pen.Detail(onBody, BodyMarkings.white);
    }
}
