/*
 * Supplies the earring drawings as numbered parts, each holding a callback that paints once it is
 * handed a pen. Shapes are plotted for one ear and doubled by Sketch.BothSides or
 * PathTransforms.WithMirrorImage, so one path carries both earrings. Within a callback the call
 * order is the stacking order, and later pieces hide the joints of earlier ones. Hoops,
 * StarDangles, Bells and PearlDrops are placed from pierceX and pierceY, while EarBows and
 * Climbers use coordinates of their own and do not follow a change to those constants.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Earrings and charms on the cat ears: through the outer edge just above the hair, or tied on the ear.</summary>
public static class EarringArt
{
    // Where the outer edge of either kind of ear can be pierced, just above the hair.
    private const float pierceX = 409;
    private const float pierceY = 600;

    private static readonly SKColor ribbonRed = new(222, 84, 104);

    public static IEnumerable<PartDrawing> All()
    {
        // The number identifies the design within its order type, so each must stay unique. Bells
        // and Climbers fix their colours themselves; the others take their main one here.
        yield return new PartDrawing(OrderType.Earring, 1, pen => Hoops(pen, Pastels.Gold));
        yield return new PartDrawing(OrderType.Earring, 2, pen => StarDangles(pen, Pastels.Butter));
        yield return new PartDrawing(OrderType.Earring, 3, Bells);
        yield return new PartDrawing(OrderType.Earring, 4, pen => EarBows(pen, Pastels.Lavender));
        yield return new PartDrawing(OrderType.Earring, 5, Climbers);
        yield return new PartDrawing(OrderType.Earring, 6, pen => PearlDrops(pen, Pastels.Mint));
    }

    private static void Hoops(PartPen pen, SKColor metal)
    {
        // The centre lies one vertical radius (24) below the piercing point, so the top of the
        // ring passes through its height; the bead at +49 then sits on the ring's lowest point,
        // +48.
        using var rings = Sketch.BothSides(s => s.Oval(pierceX - 5, pierceY + 24, 21, 24));
        HeadAccessoryShapes.Wire(pen, rings, metal, 5);
        using var beads = Sketch.BothSides(s => s.Oval(pierceX - 5, pierceY + 49, 8, 8));
        pen.Detail(beads, Pastels.Pink);
        pen.InnerLine(beads);
    }

    private static void StarDangles(PartPen pen, SKColor colour)
    {
        using var loops = Sketch.BothSides(s => s.Oval(pierceX, pierceY + 6, 7, 7));
        HeadAccessoryShapes.Wire(pen, loops, Pastels.Gold, 3);
        // The chain spans the gap exactly: the loop ends at 6 + 7 = 13 below the piercing, and the
        // star's centre at 60 less its size of 20 gives 40.
        using var chains = Sketch.BothSides(s => s.MoveTo(pierceX - 1, pierceY + 13).LineTo(pierceX - 4, pierceY + 40));
        HeadAccessoryShapes.Wire(pen, chains, Pastels.Gold, 3);
        using var stars = Sketch.BothSides(s => HeadAccessoryShapes.Star(s, pierceX - 4, pierceY + 60, 20, 0.5f));
        Charm(pen, stars, colour, pierceX - 10, pierceY + 54);
    }

    /// <summary>A jingle bell under a red bow at each ear.</summary>
    private static void Bells(PartPen pen)
    {
        using var bells = Sketch.BothSides(s => s.Oval(pierceX - 3, pierceY + 42, 21, 20));
        Charm(pen, bells, Pastels.Gold, pierceX - 11, pierceY + 33);
        using var slit = Sketch.BothSides(s => s.MoveTo(pierceX - 20, pierceY + 44).QuadTo(pierceX - 3, pierceY + 40, pierceX + 14, pierceY + 44)
            .MoveTo(pierceX - 3, pierceY + 48).LineTo(pierceX - 3, pierceY + 60));
        pen.InnerLine(slit);
        using var ball = Sketch.BothSides(s => s.Oval(pierceX - 3, pierceY + 50, 5, 5));
        pen.Detail(ball, PartPen.Ink);
        // The bow comes after the bell so that it covers the bell's top, where the two meet. The
        // knot follows for the same reason, hiding the middle of the bow.
        using var left = HeadAccessoryShapes.Bow(pierceX, pierceY + 14, 24);
        using var bows = PathTransforms.WithMirrorImage(left);
        pen.Piece(bows, ribbonRed);
        using var knots = Sketch.BothSides(s => s.Oval(pierceX, pierceY + 14, 7, 7));
        pen.Piece(knots, ribbonRed);
    }

    /// <summary>A ribbon tied round the upper part of each ear.</summary>
    private static void EarBows(PartPen pen, SKColor colour)
    {
        using var flat = HeadAccessoryShapes.Bow(438, 590, 36);
        // The bow turns about its own centre, so it tilts without moving. Mirroring has to come
        // after the turn, or both bows would lean the same way.
        using var left = PathTransforms.Turned(flat, -28, 438, 590);
        using var bows = PathTransforms.WithMirrorImage(left);
        pen.Fill(bows, colour);
        using (var depth = Sketch.BothSides(s => s.Oval(438, 604, 36, 14)))
        {
            pen.Shade(depth, bows);
        }

        pen.Outline(bows);
        using var knots = Sketch.BothSides(s => s.Oval(438, 590, 9, 9));
        pen.Piece(knots, colour);
        using var shine = Sketch.BothSides(s => s.Oval(418, 566, 6, 3));
        pen.Highlight(shine, bows);
    }

    /// <summary>A silver climber along the outer edge of each ear, set with three gems, and a short chain from its foot.</summary>
    private static void Climbers(PartPen pen)
    {
        using var bar = Sketch.BothSides(s => s.MoveTo(434, 580).CubicTo(424, 588, 417, 600, 414, 614));
        HeadAccessoryShapes.Wire(pen, bar, Pastels.Silver, 6);
        using var chain = Sketch.BothSides(s => s.MoveTo(414, 614).QuadTo(404, 640, 398, 654));
        HeadAccessoryShapes.Wire(pen, chain, Pastels.Silver, 2);
        // The first three gems sit at the start, near the middle and at the foot of the bar. The
        // last is centred 4 below the chain's end with a radius of 7, so it covers that end.
        var gems = new (float X, float Y, float R, SKColor Colour)[] { (434, 580, 6, Pastels.Aqua), (422, 596, 7, Pastels.Pink), (414, 614, 6, Pastels.Lavender), (398, 658, 7, Pastels.Aqua) };
        foreach (var (x, y, r, colour) in gems)
        {
            using var gem = Sketch.BothSides(s => s.Oval(x, y, r, r));
            Charm(pen, gem, colour, x - 2, y - 2);
        }
    }

    /// <summary>A pearl stud with a long drop gem under it.</summary>
    private static void PearlDrops(PartPen pen, SKColor gem)
    {
        using var pearls = Sketch.BothSides(s => s.Oval(pierceX, pierceY, 9, 9));
        Charm(pen, pearls, Pastels.Ivory, pierceX - 3, pierceY - 3);
        // The wire starts at +8, just inside the pearl of radius 9, so no gap shows between them.
        using var wires = Sketch.BothSides(s => s.MoveTo(pierceX - 1, pierceY + 8).LineTo(pierceX - 2, pierceY + 26));
        HeadAccessoryShapes.Wire(pen, wires, Pastels.Gold, 3);
        using var drops = Sketch.BothSides(s => HeadAccessoryShapes.Drop(s, pierceX - 2, pierceY + 58, 16));
        Charm(pen, drops, gem, pierceX - 8, pierceY + 54);
    }

    /// <summary>A small coloured charm with a shine and a fine outline.</summary>
    private static void Charm(PartPen pen, SKPath shape, SKColor colour, float shineX, float shineY)
    {
        // The shape must already hold both sides, while shineX and shineY are given for the
        // unmirrored side only and doubled here. The caller keeps ownership of the shape and
        // disposes of it.
        pen.Detail(shape, colour);
        // The shade is placed from the shine, 8 across and 18 down. For the bell, centred at +42,
        // the shine at +33 puts the shade's centre at +51, in the lower half.
        using (var under = Sketch.BothSides(s => s.Oval(shineX + 8, shineY + 18, 18, 10)))
        {
            pen.Shade(under, shape);
        }

        using (var shine = Sketch.BothSides(s => s.Oval(shineX, shineY, 4, 3)))
        {
            pen.Highlight(shine, shape);
        }

        // The outline goes last so that the shade and shine do not paint over it.
        pen.Line(shape, 4);
    }
}
