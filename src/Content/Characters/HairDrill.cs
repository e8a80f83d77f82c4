/*
 * Builds a ringlet from ovals stacked along a spine and closed by a tapering tip. The spine is
 * divided into Coils + 0.6 steps, one for each coil and the last 0.6 for the tip; Shape, Shine and
 * Decorate all rely on that division, so it must change in all of them together. Decorate draws
 * the slanted rims inside the hair's outline and then the optional tie.
 */
using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>A ringlet wound down a spine: stacked rounded coils that narrow towards a pointed end.</summary>
public sealed record HairDrill(HairSpine Spine, float Half, int Coils) : HairPiece
{
    /// <summary>
    /// Position of the tie along the spine, from 0 to 1. Zero, the default, means no tie, so one at
    /// the very top needs a small value such as the 0.02 HairKit.Drill gives.
    /// </summary>
    public float TieAt { get; init; }

    public SKColor TieColour { get; init; } = Pastels.Rose;

    public override SKPath Shape() => Sketch.UnionOf([.. CoilShapes(), Tip()]);

    public override SKPath Shine() => Sketch.UnionOf([.. Enumerable.Range(0, Coils).Select(i =>
    {
            var t = (i + 0.35f) / (Coils + 0.6f);
            var p = Spine.At(t);
            var n = Spine.Normal(t);
            var w = Width(t);
            return Shapes.Oval(p.X + (n.X * w * 0.45f), p.Y + (n.Y * w * 0.45f), w * 0.14f, w * 0.3f);
    })]);

    public override void Decorate(PartPen pen, SKPath hair)
    {
        pen.Canvas.Save();
        pen.Canvas.ClipPath(hair, SKClipOperation.Intersect, antialias: true);
        for (var i = 1; i <= Coils; i++)
        {
            // Each coil's lower rim sweeps across the ringlet at a slant, so the coils read as one spiral.
            var t = i / (Coils + 0.6f);
            // This is the boundary where coil i ends: with 4 coils the rims fall at 1/4.6 to
            // 4/4.6, the last where the tip begins.
            var p = Spine.At(t);
            var n = Spine.Normal(t);
            var w = Width(t) * 0.95f;
            var d = new SKPoint(-n.Y, n.X);
            var up = Width(t) * 0.5f;
            using var rim = Sketch.Of(s => s.MoveTo(p.X + (n.X * w) - (d.X * up), p.Y + (n.Y * w) - (d.Y * up))
                .QuadTo(p.X + (d.X * up * 0.9f), p.Y + (d.Y * up * 0.9f), p.X - (n.X * w) + (d.X * up * 0.2f), p.Y - (n.Y * w) + (d.Y * up * 0.2f)));
            pen.InnerLine(rim);
        }

        pen.Canvas.Restore();
        if (TieAt > 0)
        {
            Tie(pen, Spine.At(TieAt), Spine.Normal(TieAt), Width(TieAt) * 0.7f, TieColour);
        }
    }

    public override HairPiece Mirror() => this with { Spine = Spine.Mirror() };

    private float Width(float t) => Half * (1 - (0.45f * t));

    private List<SKPath> CoilShapes() => [.. Enumerable.Range(0, Coils).Select(i =>
    {
        var (a, b) = (i / (Coils + 0.6f), (i + 1) / (Coils + 0.6f));
        var p = Spine.At((a + b) / 2);
        var n = Spine.Normal((a + b) / 2);
        var w = Width((a + b) / 2);
        var (p0, p1) = (Spine.At(a), Spine.At(b));
        var length = MathF.Sqrt(((p1.X - p0.X) * (p1.X - p0.X)) + ((p1.Y - p0.Y) * (p1.Y - p0.Y)));
        // A half length of 0.6 of a step makes neighbouring coils overlap by about a fifth of a
        // step, so their union has no breaks.
        using var oval = Shapes.Oval(p.X, p.Y, w, length * 0.6f);
        return PathTransforms.Turned(oval, MathF.Atan2(n.Y, n.X) * 180 / MathF.PI, p.X, p.Y);
    })];

    private SKPath Tip()
    {
        var from = Coils / (Coils + 0.6f);
        // The ribbon starts 0.04 before the last coil ends, to overlap it. With 4 coils it runs
        // from about 0.83 to 1, and its half width is 0.7 of the coil's at 0.87 and falls to 0 at
        // the end.
        return HairGeometry.Ribbon(t => Spine.At(t), t => Width(from) * 0.7f * MathF.Pow((1 - t) / (1 - from), 0.8f), from - 0.04f, 1, 12);
    }
}
