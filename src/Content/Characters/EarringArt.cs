/*
 * Builds eight earring designs, each a number paired with a drawing delegate; All hands them out,
 * and a design's shapes are made only when its delegate is given a pen. Each design describes the
 * left ear and lets a mirroring step supply the right one. Pieces are painted back to front, so
 * the order of calls inside a method decides what covers what. Charm gives the solid hanging
 * pieces a common finish. No state is kept between drawings, and paths are disposed by the method
 * that obtained them.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Earrings and charms on the cat ears: through the outer edge just above the hair, or tied on the ear.</summary>
public static class EarringArt
{
    // Where the outer edge of either kind of ear can be pierced, just above the hair.
    private const float pierceX = 409;
    /// <summary>
    /// Y grows downwards, so a positive offset hangs below the hole. Moving either constant shifts
    /// six designs whole; EarBows and Climbers have coordinates of their own and stay put.
    /// </summary>
    private const float pierceY = 600;

    private static readonly SKColor ribbonRed = new(222, 84, 104);

    /// <summary>
    /// A lazy iterator: every enumeration creates new entries. The numbers are written by hand and
    /// nothing here checks them for repeats, so a new design needs an unused one.
    /// </summary>
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Earring, 1, pen => Hoops(pen, Pastels.Gold));
        yield return new PartDrawing(OrderType.Earring, 2, pen => StarDangles(pen, Pastels.Butter));
        yield return new PartDrawing(OrderType.Earring, 3, Bells);
        yield return new PartDrawing(OrderType.Earring, 4, pen => EarBows(pen, Pastels.Lavender));
        yield return new PartDrawing(OrderType.Earring, 5, Climbers);
        yield return new PartDrawing(OrderType.Earring, 6, pen => PearlDrops(pen, Pastels.Mint));
        yield return new PartDrawing(OrderType.Earring, 7, CherryDangles);
        yield return new PartDrawing(OrderType.Earring, 8, pen => HeartHoops(pen, Pastels.Silver, Pastels.Rose));
    }

    /// <summary>
    /// The ring is centred at y 630 with a vertical radius of 31, so its lowest point is 661; the
    /// bead at 662 therefore sits on the bottom of the ring and is drawn after it to cover the
    /// wire.
    /// </summary>
    private static void Hoops(PartPen pen, SKColor metal)
    {
        using var rings = Sketch.BothSides(s => s.Oval(pierceX - 6, pierceY + 30, 27, 31));
        HeadAccessoryShapes.Wire(pen, rings, metal, 7);
        using var beads = Sketch.BothSides(s => s.Oval(pierceX - 6, pierceY + 62, 11, 11));
        pen.Detail(beads, Pastels.Pink);
        pen.Line(beads, 4.5f);
    }

    /// <summary>
    /// The parts meet end to end: the loop spans y 598 to 616, the chain runs from 616 to 642, and
    /// the star's centre at 668 less its size of 26 is 642 again. Move one and the next must
    /// follow.
    /// </summary>
    private static void StarDangles(PartPen pen, SKColor colour)
    {
        using var loops = Sketch.BothSides(s => s.Oval(pierceX, pierceY + 7, 9, 9));
        HeadAccessoryShapes.Wire(pen, loops, Pastels.Gold, 4.5f);
        using var chains = Sketch.BothSides(s => s.MoveTo(pierceX - 1, pierceY + 16).LineTo(pierceX - 4, pierceY + 42));
        HeadAccessoryShapes.Wire(pen, chains, Pastels.Gold, 4.5f);
        using var stars = Sketch.BothSides(s => HeadAccessoryShapes.Star(s, pierceX - 4, pierceY + 68, 26, 0.5f));
        Charm(pen, stars, colour, pierceX - 12, pierceY + 60);
    }

    /// <summary>A jingle bell under a red bow at each ear.</summary>
    private static void Bells(PartPen pen)
    {
        using var bells = Sketch.BothSides(s => s.Oval(pierceX - 3, pierceY + 50, 27, 26));
        Charm(pen, bells, Pastels.Gold, pierceX - 13, pierceY + 39);
        using var slit = Sketch.BothSides(s => s.MoveTo(pierceX - 27, pierceY + 52).QuadTo(pierceX - 3, pierceY + 47, pierceX + 21, pierceY + 52)
            .MoveTo(pierceX - 3, pierceY + 58).LineTo(pierceX - 3, pierceY + 74));
        pen.Line(slit, 4);
        // Drawn over the slit: the ball spans y 653.5 to 666.5 and hides the top of the vertical
        // cut, which starts at 658.
        using var ball = Sketch.BothSides(s => s.Oval(pierceX - 3, pierceY + 60, 6.5f, 6.5f));
        pen.Detail(ball, PartPen.Ink);
        // This helper returns a finished path for one bow instead of adding to a sketch, so the
        // pair is made by mirroring the path.
        using var left = HeadAccessoryShapes.Bow(pierceX, pierceY + 14, 30);
        using var bows = PathTransforms.WithMirrorImage(left);
        pen.Piece(bows, ribbonRed);
        using var knots = Sketch.BothSides(s => s.Oval(pierceX, pierceY + 14, 9, 9));
        pen.Piece(knots, ribbonRed);
    }

    /// <summary>A ribbon tied round the upper part of each ear.</summary>
    private static void EarBows(PartPen pen, SKColor colour)
    {
        using var flat = HeadAccessoryShapes.Bow(438, 590, 42);
        // Turned about its own centre, so the knot drawn later at the same point still fits.
        // Turning before mirroring makes the two bows tilt in opposite directions.
        using var left = PathTransforms.Turned(flat, -28, 438, 590);
        using var bows = PathTransforms.WithMirrorImage(left);
        pen.Fill(bows, colour);
        // The oval starts at y 590, the bow's centre, so only the lower half darkens. Shading goes
        // between fill and outline to keep the outline on top.
        using (var depth = Sketch.BothSides(s => s.Oval(438, 606, 42, 16)))
        {
            pen.Shade(depth, bows);
        }

        pen.Outline(bows);
        using var knots = Sketch.BothSides(s => s.Oval(438, 590, 11, 11));
        pen.Piece(knots, colour);
        using var shine = Sketch.BothSides(s => s.Oval(416, 562, 7, 3.5f));
        pen.Highlight(shine, bows);
    }

    /// <summary>A silver climber along the outer edge of each ear, set with three gems, and a short chain from its foot.</summary>
    private static void Climbers(PartPen pen)
    {
        using var bar = Sketch.BothSides(s => s.MoveTo(434, 580).CubicTo(424, 588, 417, 600, 414, 614));
        HeadAccessoryShapes.Wire(pen, bar, Pastels.Silver, 8);
        using var chain = Sketch.BothSides(s => s.MoveTo(414, 614).QuadTo(402, 644, 396, 660));
        HeadAccessoryShapes.Wire(pen, chain, Pastels.Silver, 3.5f);
        // The first three gems follow the bar; the fourth hangs at the chain's foot, its top at y
        // 658 covering the chain's end at 660.
        var gems = new (float X, float Y, float R, SKColor Colour)[] { (434, 580, 8.5f, Pastels.Aqua), (422, 597, 9.5f, Pastels.Pink), (414, 615, 8.5f, Pastels.Lavender), (396, 668, 10, Pastels.Aqua) };
        foreach (var (x, y, r, colour) in gems)
        {
            using var gem = Sketch.BothSides(s => s.Oval(x, y, r, r));
            Charm(pen, gem, colour, x - 2, y - 2);
        }
    }

    /// <summary>A pearl stud with a long drop gem under it.</summary>
    private static void PearlDrops(PartPen pen, SKColor gem)
    {
        using var pearls = Sketch.BothSides(s => s.Oval(pierceX, pierceY, 12, 12));
        Charm(pen, pearls, Pastels.Ivory, pierceX - 4, pierceY - 4);
        using var wires = Sketch.BothSides(s => s.MoveTo(pierceX - 1, pierceY + 11).LineTo(pierceX - 2, pierceY + 30));
        HeadAccessoryShapes.Wire(pen, wires, Pastels.Gold, 4.5f);
        using var drops = Sketch.BothSides(s => HeadAccessoryShapes.Drop(s, pierceX - 2, pierceY + 70, 22));
        Charm(pen, drops, gem, pierceX - 10, pierceY + 64);
    }

    /// <summary>A pair of cherries hanging from each ear on their stalks, with a leaf.</summary>
    private static void CherryDangles(PartPen pen)
    {
        using var loops = Sketch.BothSides(s => s.Oval(pierceX, pierceY + 7, 8, 8));
        HeadAccessoryShapes.Wire(pen, loops, Pastels.Gold, 4.5f);
        // The stalks end at y 650 and 654, two units inside the cherries' tops at 648 and 652, so
        // the cherries painted last hide the ends.
        using var stalks = Sketch.BothSides(s => s.MoveTo(pierceX, pierceY + 14).QuadTo(pierceX - 14, pierceY + 30, pierceX - 14, pierceY + 50)
            .MoveTo(pierceX, pierceY + 14).QuadTo(pierceX + 8, pierceY + 32, pierceX + 8, pierceY + 54));
        pen.Line(stalks, 4);
        using var leaves = Sketch.BothSides(s => s.MoveTo(pierceX, pierceY + 16).QuadTo(pierceX + 16, pierceY + 8, pierceX + 24, pierceY + 20).QuadTo(pierceX + 10, pierceY + 26, pierceX, pierceY + 16).Close());
        pen.Detail(leaves, Pastels.Sage);
        pen.Line(leaves, 3);
        using var cherries = Sketch.BothSides(s => s.Oval(pierceX - 14, pierceY + 60, 13, 12).Oval(pierceX + 8, pierceY + 64, 13, 12));
        // Both cherries of an ear share one path, so they get a single shine, which lands on the
        // outer one.
        Charm(pen, cherries, Pastels.Coral, pierceX - 18, pierceY + 55);
    }

    /// <summary>Silver hoops with a heart hanging inside each.</summary>
    private static void HeartHoops(PartPen pen, SKColor metal, SKColor heart)
    {
        using var rings = Sketch.BothSides(s => s.Oval(pierceX - 6, pierceY + 30, 26, 30));
        HeadAccessoryShapes.Wire(pen, rings, metal, 6);
        using var hearts = Sketch.BothSides(s => HeadAccessoryShapes.Heart(s, pierceX - 6, pierceY + 48, 15));
        Charm(pen, hearts, heart, pierceX - 12, pierceY + 42);
    }

    /// <summary>A coloured charm with a shine and an outline.</summary>
    private static void Charm(PartPen pen, SKPath shape, SKColor colour, float shineX, float shineY)
    {
        pen.Detail(shape, colour);
        // The shadow's offset and size are fixed, not scaled to the shape. For the bell, shineY
        // 639 puts it at y 650 to 676, exactly the bell's lower half; on a much smaller shape it
        // falls mostly below the edge.
        using (var under = Sketch.BothSides(s => s.Oval(shineX + 10, shineY + 24, 24, 13)))
        {
            pen.Shade(under, shape);
        }

        using (var shine = Sketch.BothSides(s => s.Oval(shineX, shineY, 5, 4)))
        {
            pen.Highlight(shine, shape);
        }

        // The outline comes last so that shade and shine cannot paint over it.
        pen.Line(shape, 4.5f);
    }
}
