/*
 * Draws one nose from its shape and colour: Draw asks Outline for a path, fills it, adds a shine
 * to some shapes, inks the edge and finally dots the muzzle if asked.
 */
using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>A nose: its outline, its colour, and whether whisker dots sit on the muzzle beside it.</summary>
public sealed record NoseLook(NoseShape Shape, SKColor Colour, bool WhiskerDots = false)
{
    private const float cx = Figure.CentreX;

    public void Draw(PartPen pen)
    {
        using var nose = Outline();
        pen.Fill(nose, Colour);
        // The shine goes on before the ink line, so the line stays on top; the remaining shapes
        // are left matt.
        if (Shape is NoseShape.Button or NoseShape.Heart or NoseShape.Wide or NoseShape.Star)
        {
            using var shine = Shapes.Oval(cx - 4, 820, 3, 2);
            pen.Highlight(shine, nose);
        }

        pen.InnerLine(nose);
        if (WhiskerDots)
        {
            using var dots = Sketch.BothSides(s => s.Oval(508, 838, 2.5f, 2.5f).Oval(500, 846, 2.5f, 2.5f).Oval(510, 852, 2.5f, 2.5f));
            pen.Fill(dots, PartPen.Ink);
        }
    }

    /// <summary>
    /// Hands a path to Draw, which disposes it, so an arm must not return a shared one. Dot has no
    /// arm of its own and takes the default small oval, as would a newly added shape.
    /// </summary>
    private SKPath Outline() => Shape switch
    {
        NoseShape.Triangle => Sketch.Of(s => s.MoveTo(531, 820).QuadTo(cx, 816, 549, 820).QuadTo(546, 828, cx, 831).QuadTo(534, 828, 531, 820).Close()),
        NoseShape.Oval => Shapes.Oval(cx, 824, 8, 5),
        NoseShape.Heart => FaceShapes.Heart(cx, 823, 20),
        NoseShape.Button => Shapes.Oval(cx, 823, 8, 7),
        NoseShape.Wide => Sketch.Of(s => s.MoveTo(527, 819).QuadTo(cx, 813, 553, 819).QuadTo(556, 823, 550, 828).QuadTo(544, 832, cx, 832).QuadTo(536, 832, 530, 828).QuadTo(524, 823, 527, 819).Close()),
        NoseShape.Star => Motifs.Star(cx, 824, 11, 5.5f),
        NoseShape.Bean => Sketch.Of(s => s.MoveTo(529, 821).QuadTo(cx, 814, 551, 821).QuadTo(554, 827, 547, 828).QuadTo(cx, 825, 533, 828).QuadTo(526, 827, 529, 821).Close()),
        _ => Shapes.Oval(cx, 825, 4, 3),
    };
}
