/*
 * Builds the chest prints that shirts carry among their trims. Each public method only captures
 * its colours and position and returns a delegate; the paths are made, painted and disposed when
 * that delegate runs, so one print can be drawn many times. Most shapes go through Motif, which
 * fills and then lines them, and small details are painted on top afterwards. DrawBody runs trims
 * after the body's outline and hands them only the pen, and nothing here clips to the shirt, so a
 * print's size and position must keep it on the cloth.
 */
using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>Motifs printed on the chest of tees and sweatshirts, centred on one point.</summary>
public static class ShirtPrints
{
    /// <summary>
    /// The single-motif prints share this x and let callers move them only up or down; Flowers
    /// takes its own x for each bloom.
    /// </summary>
    private const float cx = Figure.CentreX;

    /// <summary>
    /// Kept in proportions of the radius and shared by every heart print; Heart scales it through
    /// Path and disposes only the path it gets back.
    /// </summary>
    private static readonly SymmetricOutline printHeart = new(
        1, new HalfCurve(-0.5f, 0.6f, -1.2f, 0.1f, -1, -0.5f), new HalfCurve(-0.8f, -1.1f, -0.1f, -0.9f, 0, -0.4f));

    /// <summary>
    /// The inner radius follows the outer at 0.46, so the star keeps its shape at any size: r 38
    /// gives about 17.5, and shirt 19's r 30 gives 13.8.
    /// </summary>
    public static Action<PartPen> Star(SKColor colour, float cy = 1046, float r = 38) => pen =>
    {
        using var star = Motifs.Star(cx, cy, r, r * 0.46f);
        Motif(pen, star, colour);
    };

    /// <summary>
    /// The same r is passed for both directions, so the heart grows without being stretched.
    /// </summary>
    public static Action<PartPen> Heart(SKColor colour, float cy = 1046, float r = 36) => pen =>
    {
        using var heart = printHeart.Path(cx, cy, r, r);
        Motif(pen, heart, colour);
    };

    /// <summary>
    /// The fish faces left. One closed outline runs from the nose at cx - 36 along the back, round
    /// the tail at cx + 46 and home along the belly, mirrored about cy.
    /// </summary>
    public static Action<PartPen> Fish(SKColor colour, float cy = 1046) => pen =>
    {
        using var body = Sketch.Of(s => s.MoveTo(cx - 36, cy).CubicTo(cx - 20, cy - 26, cx + 14, cy - 24, cx + 26, cy)
            .LineTo(cx + 46, cy - 16).QuadTo(cx + 40, cy, cx + 46, cy + 16).LineTo(cx + 26, cy).CubicTo(cx + 14, cy + 24, cx - 20, cy + 26, cx - 36, cy).Close());
        Motif(pen, body, colour);
        using var details = Sketch.Of(s => s.MoveTo(cx - 8, cy - 16).QuadTo(cx + 2, cy, cx - 8, cy + 16));
        pen.InnerLine(details);
        using var eye = Shapes.Oval(cx - 20, cy - 4, 4, 4);
        pen.Fill(eye, PartPen.Ink);
    };

    /// <summary>
    /// The toes share one path yet keep separate outlines, because the inner pair's centres are 20
    /// apart with radii of 8, leaving a gap of 4.
    /// </summary>
    public static Action<PartPen> Paw(SKColor colour, float cy = 1050) => pen =>
    {
        using var pad = Sketch.Of(s => s.MoveTo(cx, cy - 4).CubicTo(cx + 22, cy - 4, cx + 28, cy + 22, cx + 14, cy + 26).QuadTo(cx, cy + 20, cx - 14, cy + 26)
            .CubicTo(cx - 28, cy + 22, cx - 22, cy - 4, cx, cy - 4).Close());
        Motif(pen, pad, colour);
        using var toes = Sketch.Of(s => s.Oval(cx - 28, cy - 14, 8, 10).Oval(cx - 10, cy - 28, 8, 10).Oval(cx + 10, cy - 28, 8, 10).Oval(cx + 28, cy - 14, 8, 10));
        Motif(pen, toes, colour);
    };

    /// <summary>A big cat's face, as on a sweatshirt.</summary>
    public static Action<PartPen> CatFace(SKColor colour, float cy = 1050) => pen =>
    {
        // The ears are corners of the head's own outline, at cx - 38 and cx + 38, so no seam shows
        // between ear and head.
        using var head = Sketch.Of(s => s.MoveTo(cx - 40, cy + 4).LineTo(cx - 38, cy - 40).LineTo(cx - 16, cy - 26).QuadTo(cx, cy - 30, cx + 16, cy - 26)
            .LineTo(cx + 38, cy - 40).LineTo(cx + 40, cy + 4).CubicTo(cx + 40, cy + 30, cx - 40, cy + 30, cx - 40, cy + 4).Close());
        Motif(pen, head, colour);
        using var eyes = Sketch.Of(s => s.Oval(cx - 16, cy - 2, 5, 6).Oval(cx + 16, cy - 2, 5, 6));
        pen.Fill(eyes, PartPen.Ink);
        // The whiskers are in the same path as the mouth. They run from 46 to 28 either side of
        // the centre, so they cross the cheek, whose outline starts at 40.
        using var mouth = Sketch.Of(s => s.MoveTo(cx - 8, cy + 10).QuadTo(cx - 4, cy + 15, cx, cy + 10).QuadTo(cx + 4, cy + 15, cx + 8, cy + 10)
            .MoveTo(cx - 46, cy + 2).LineTo(cx - 28, cy + 6).MoveTo(cx + 46, cy + 2).LineTo(cx + 28, cy + 6));
        pen.InnerLine(mouth);
    };

    /// <summary>A strawberry with seeds and a green cap.</summary>
    public static Action<PartPen> Strawberry(SKColor colour, float cy = 1050) => pen =>
    {
        using var berry = Sketch.Of(s => s.MoveTo(cx, cy + 36).CubicTo(cx - 30, cy + 18, cx - 38, cy - 14, cx - 22, cy - 22)
            .QuadTo(cx, cy - 30, cx + 22, cy - 22).CubicTo(cx + 38, cy - 14, cx + 30, cy + 18, cx, cy + 36).Close());
        Motif(pen, berry, colour);
        using var seeds = Sketch.Of(s =>
        {
            // Offsets from the berry's centre: with cy at 1050, (-14, -6) puts a seed at y 1044.
            // They must stay inside the outline, as the seeds are filled without clipping.
            foreach (var (x, y) in new[] { (-14f, -6f), (0f, -10f), (14f, -6f), (-18f, 8f), (-5f, 4f), (8f, 6f), (20f, 8f), (-8f, 20f), (6f, 20f) })
            {
                s.Oval(cx + x, cy + y, 2.5f, 3.5f);
            }
        });
        pen.Fill(seeds, Pastels.Lemon);
        // Painted last so that it hides the berry's top edge; its ends at 24 reach just past the
        // berry's shoulders at 22.
        using var cap = Sketch.Of(s => s.MoveTo(cx - 24, cy - 22).LineTo(cx - 10, cy - 30).LineTo(cx, cy - 42).LineTo(cx + 10, cy - 30).LineTo(cx + 24, cy - 22)
            .QuadTo(cx + 8, cy - 14, cx, cy - 20).QuadTo(cx - 8, cy - 14, cx - 24, cy - 22).Close());
        Motif(pen, cap, Pastels.Sage);
    };

    /// <summary>A crescent moon beside a small star.</summary>
    public static Action<PartPen> Moon(SKColor colour, float cy = 1046) => pen =>
    {
        using var full = Shapes.Oval(cx - 6, cy, 34, 34);
        // Set right of and above the full disc and reaching beyond it, to cx + 40 against cx + 28,
        // so the subtraction leaves an open crescent, not a ring.
        using var bite = Shapes.Oval(cx + 12, cy - 10, 28, 28);
        using var moon = Sketch.Minus(full, bite);
        Motif(pen, moon, colour);
        using var star = Motifs.Star(cx + 28, cy + 18, 13, 6);
        Motif(pen, star, colour);
    };

    /// <summary>A pair of cherries on one stalk with a leaf.</summary>
    public static Action<PartPen> Cherries(SKColor colour, float cy = 1056) => pen =>
    {
        // Both stalks end at (cx + 8, cy - 42), where the leaf begins. They are drawn first so the
        // berries cover their lower ends.
        using var stalks = Sketch.Of(s => s.MoveTo(cx - 16, cy + 2).QuadTo(cx - 8, cy - 30, cx + 8, cy - 42).MoveTo(cx + 18, cy + 4).QuadTo(cx + 14, cy - 24, cx + 8, cy - 42));
        pen.Line(stalks, 4);
        using var leaf = Sketch.Of(s => s.MoveTo(cx + 8, cy - 42).QuadTo(cx + 26, cy - 54, cx + 40, cy - 40).QuadTo(cx + 24, cy - 30, cx + 8, cy - 42).Close());
        Motif(pen, leaf, Pastels.Sage);
        using var berries = Sketch.Of(s => s.Oval(cx - 18, cy + 14, 17, 16).Oval(cx + 20, cy + 16, 17, 16));
        Motif(pen, berries, colour);
        using var glints = Sketch.Of(s => s.Oval(cx - 24, cy + 8, 4, 3).Oval(cx + 14, cy + 10, 4, 3));
        pen.Fill(glints, Pastels.White);
    };

    /// <summary>One big daisy.</summary>
    public static Action<PartPen> Daisy(SKColor petals, SKColor heart, float cy = 1046) => pen =>
    {
        using var flower = Motifs.Flower(cx, cy, 22, 14, 8);
        Motif(pen, flower, petals);
        // Drawn after the petals, since it has to cover the point where they meet.
        using var middle = Shapes.Oval(cx, cy, 13, 13);
        Motif(pen, middle, heart);
    };

    /// <summary>Little five-petal flowers, as embroidery on a yoke.</summary>
    public static Action<PartPen> Flowers(SKColor petals, SKColor heart, params (float X, float Y)[] at) => pen =>
    {
        // Positions are absolute drawing coordinates, not offsets from the chest's centre. With
        // none given, nothing is drawn.
        foreach (var (x, y) in at)
        {
            using var petalsPath = Motifs.Flower(x, y, 7, 5.5f);
            pen.Fill(petalsPath, petals);
            // A cord of width 2 takes the place of Motif's inner line on these small blooms. It
            // goes on before the heart, which stays without an outline.
            pen.Cord(petalsPath, PartPen.Ink, 2);
            using var middle = Shapes.Oval(x, y, 3.5f, 3.5f);
            pen.Fill(middle, heart);
        }
    };

    /// <summary>
    /// Filling first matters, because the line is centred on the edge and a later fill would cover
    /// its inner half. The shape remains the caller's to dispose.
    /// </summary>
    private static void Motif(PartPen pen, SKPath shape, SKColor colour)
    {
        pen.Fill(shape, colour);
        pen.InnerLine(shape);
    }
}
