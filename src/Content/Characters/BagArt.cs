/*
 * Builds the drawings for eight bags, two of which also have a piece that goes behind the wearer.
 * The iterator pairs a slot and number with a callback, so no path is built until a callback is
 * run with a pen. Each drawing method works from back to front in fixed figure coordinates: strap
 * or cord first, then fill, shade and highlight, then the outline, then fittings on top. Later
 * paint hides earlier ends and edges, so the order of the calls matters as much as the shapes. The
 * methods share no changing state; what links a front piece to its back piece is the matching
 * number and coordinates that line up.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Bags, worn in front of everything; a bag that hangs behind the body or the arm brings that part as its linked
/// back piece.
/// </summary>
public static class BagArt
{
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Bag, 1, pen => Satchel(pen, Pastels.Butter, Pastels.Wine));
        // The link is made by name from slot and number, so it must carry the same BagBack number
        // as the entry that draws the pack. Renumbering one without the other would leave the
        // straps pointing at a different sprite.
        yield return new PartDrawing(OrderType.Bag, 2, pen => BackpackStraps(pen, Pastels.Lavender)) { Link = SpriteNames.Of(OrderType.BagBack, 2) };
        yield return new PartDrawing(OrderType.BagBack, 2, pen => Backpack(pen, Pastels.Lavender));
        yield return new PartDrawing(OrderType.Bag, 3, pen => CatPouch(pen, Pastels.Peach));
        // Handles and tote are separate sprites so that the arm can come between them; they share
        // the number 4 in the two slots.
        yield return new PartDrawing(OrderType.Bag, 4, pen => ToteHandles(pen, Pastels.Sage)) { Link = SpriteNames.Of(OrderType.BagBack, 4) };
        yield return new PartDrawing(OrderType.BagBack, 4, pen => Tote(pen, Pastels.Ivory, Pastels.Sage));
        yield return new PartDrawing(OrderType.Bag, 5, pen => FishPurse(pen, Pastels.Aqua));
        yield return new PartDrawing(OrderType.Bag, 6, pen => StarSling(pen, Pastels.Lemon, Pastels.Sky));
        yield return new PartDrawing(OrderType.Bag, 7, pen => HeartPurse(pen, Pastels.Rose));
        yield return new PartDrawing(OrderType.Bag, 8, pen => StrawberryBasket(pen, wicker));
    }

    /// <summary>
    /// Read only when the basket callback runs, not while the list is being enumerated.
    /// </summary>
    private static readonly SKColor wicker = new(226, 182, 122);

    /// <summary>A strap band with inked edges from one point to another, bowing by <paramref name="sag"/>.</summary>
    private static void Strap(PartPen pen, (float X, float Y) from, (float X, float Y) to, float sag, SKColor colour, float width = 10)
    {
        // The control point is the midpoint moved by sag across and half of sag down, and a
        // quadratic curve reaches only halfway to its control point. For the satchel, the midpoint
        // (538, 1042) with sag -6 gives a control at (532, 1039), so the strap's middle passes
        // through (535, 1040.5). A negative sag therefore bows it to the left and slightly up.
        var (mx, my) = (((from.X + to.X) / 2) + sag, ((from.Y + to.Y) / 2) + (sag / 2));
        using var strap = Sketch.Of(s => s.MoveTo(from.X, from.Y).QuadTo(mx, my, to.X, to.Y));
        // The ink goes down first and 6 wider than the colour, which leaves 3 showing along each
        // edge. Swapping the two calls would bury the colour.
        pen.Line(strap, width + 6);
        pen.Cord(strap, colour, width);
    }

    /// <summary>A flap bag on the screen-right hip, its strap across the chest from the other shoulder.</summary>
    private static void Satchel(PartPen pen, SKColor colour, SKColor flapColour)
    {
        // Ends at y 1166, 8 below the top of the bag, so that the bag's fill covers the cut end of
        // the strap.
        Strap(pen, (478, 918), (598, 1166), -6, flapColour);
        using var bag = Sketch.Of(s => s.RoundRect(562, 1158, 648, 1230, 18));
        pen.Fill(bag, colour);
        // Centred below the bag, so only its top reaches in: it starts at y 1218 and the bag ends
        // at 1230, giving a band of shade at most 12 high.
        using (var under = Shapes.Oval(605, 1240, 56, 22))
        {
            pen.Shade(under, bag);
        }

        pen.Outline(bag);
        // Painted after the bag's outline so that it hides the ink along the bag's top edge and
        // reads as a separate layer.
        using var flap = Sketch.Of(s => s.MoveTo(564, 1176).QuadTo(564, 1158, 582, 1158).LineTo(628, 1158).QuadTo(646, 1158, 646, 1176)
            .LineTo(646, 1190).QuadTo(605, 1214, 564, 1190).Close());
        pen.Fill(flap, flapColour);
        using (var glint = Shapes.Oval(584, 1168, 9, 4))
        {
            pen.Highlight(glint, flap);
        }

        pen.Outline(flap);
        using var stitch = Sketch.Of(s => s.MoveTo(572, 1184).QuadTo(605, 1204, 638, 1184));
        pen.Cord(stitch, Pastels.Pink, 2);
        // Centred on (605, 1202), the lowest point of the flap: its edge runs from y 1190 towards
        // a control at 1214, and the curve's middle is halfway between. Move the clasp along with
        // that curve.
        using var clasp = Sketch.Of(s => s.RoundRect(597, 1194, 613, 1210, 4));
        pen.Piece(clasp, Pastels.Gold);
    }

    /// <summary>A glossy heart-shaped purse on the screen-right hip, its chain across the chest.</summary>
    private static void HeartPurse(PartPen pen, SKColor colour)
    {
        // The width of 5 replaces the default 10, giving a thin chain with 11 of ink beneath it.
        Strap(pen, (480, 918), (606, 1160), -4, Pastels.Gold, 5);
        using var purse = BodyAccessoryShapes.Heart(606, 1196, 44);
        pen.Fill(purse, colour);
        using (var under = Shapes.Oval(618, 1232, 40, 20))
        {
            pen.Shade(under, purse);
        }

        using (var glint = Shapes.Oval(588, 1178, 9, 6))
        {
            pen.Highlight(glint, purse);
        }

        pen.Outline(purse);
        // Covers the end of the chain at (606, 1160), which falls inside this circle of radius 8,
        // so it has to come after the chain.
        using var clasp = Sketch.Of(s => s.Oval(606, 1166, 8, 8));
        pen.Piece(clasp, Pastels.Gold);
        DressDetails.Bow(pen, 630, 1194, 0.45f, Pastels.White);
    }

    /// <summary>A little wicker basket of strawberries carried on the screen-left forearm.</summary>
    private static void StrawberryBasket(PartPen pen, SKColor colour)
    {
        const float cx = 452, top = 1112;
        // Both feet end 4 below the basket's top, where the basket and rim painted later cover
        // them.
        using var handle = Sketch.Of(s => s.MoveTo(cx - 34, top + 4).CubicTo(cx - 34, top - 40, cx + 34, top - 40, cx + 34, top + 4));
        pen.Line(handle, 12);
        pen.Cord(handle, colour, 6);
        // The middle berry comes last because it overlaps its neighbours and should lie in front.
        // Each berry reaches 14 below its y, so even the highest ends at top + 2, and the basket
        // painted afterwards hides the tips.
        foreach (var (x, y) in new[] { (cx - 16f, top - 2f), (cx + 12f, top - 4f), (cx - 2f, top - 12f) })
        {
            using var berry = Sketch.Of(s => s.MoveTo(x, y + 14).CubicTo(x - 12, y + 8, x - 14, y - 6, x - 8, y - 8).QuadTo(x, y - 11, x + 8, y - 8)
                .CubicTo(x + 14, y - 6, x + 12, y + 8, x, y + 14).Close());
            pen.Piece(berry, Pastels.Coral);
            using var cap = Sketch.Of(s => s.MoveTo(x - 8, y - 8).LineTo(x, y - 15).LineTo(x + 8, y - 8).QuadTo(x, y - 5, x - 8, y - 8).Close());
            pen.Fill(cap, Pastels.Sage);
            pen.Line(cap, 2.5f);
        }

        using var basket = Sketch.Of(s => s.MoveTo(cx - 42, top).LineTo(cx + 42, top).LineTo(cx + 32, top + 52).QuadTo(cx, top + 60, cx - 32, top + 52).Close());
        pen.Fill(basket, colour);
        using (var weave = Sketch.Of(s =>
        {
            // Four rows, at 12, 24, 36 and 48 below the top; the limit of 56 is the lowest point
            // of the basket's curved base.
            for (var y = top + 12; y < top + 56; y += 12)
            {
                s.MoveTo(cx - 44, y).LineTo(cx + 44, y);
            }

            for (var x = cx - 36; x < cx + 40; x += 14)
            {
                // Each stave's foot moves a fifth of its distance from the centre back inwards, to
                // follow the tapering sides: the first, 36 left of centre, ends 7.2 further right.
                s.MoveTo(x, top).LineTo(x + ((x - cx) * -0.2f), top + 60);
            }
        }))
        {
            // Rows and staves are drawn longer than the basket, so they rely on being clipped to
            // it. The outline comes afterwards to keep their ends from cutting into the edge ink.
            pen.Inside(basket, () => pen.Cord(weave, new SKColor(180, 130, 70), 2.5f));
        }

        using (var under = Shapes.Oval(cx + 8, top + 60, 44, 18))
        {
            pen.Shade(under, basket);
        }

        pen.Outline(basket);
        // Wider than the basket by 4 on each side and laid last, so it covers the basket's top
        // edge, the handle's feet and the lower parts of the berries.
        using var rim = Sketch.Of(s => s.RoundRect(cx - 46, top - 6, cx + 46, top + 8, 6));
        pen.Piece(rim, colour);
    }

    /// <summary>The backpack's padded straps over the shoulders, with buckles.</summary>
    private static void BackpackStraps(PartPen pen, SKColor colour)
    {
        using var straps = Sketch.BothSides(s => s.MoveTo(492, 908).QuadTo(478, 990, 484, 1082).LineTo(504, 1082).QuadTo(500, 990, 512, 906).Close());
        pen.Fill(straps, colour);
        // Centred on the strap's outer edge, so the shade falls on the side away from the chest,
        // on both straps alike.
        using (var side = Sketch.BothSides(s => s.Oval(480, 1000, 8, 90)))
        {
            pen.Shade(side, straps);
        }

        pen.Outline(straps);
        using var buckles = Sketch.BothSides(s => s.RoundRect(482, 1030, 506, 1046, 4));
        pen.Piece(buckles, Pastels.Gold);
        using var loops = Sketch.BothSides(s => s.MoveTo(494, 1060).LineTo(494, 1080));
        pen.InnerLine(loops);
    }

    /// <summary>The backpack behind the body, wider than the arms so it shows on both sides, with two cat ears on top.</summary>
    private static void Backpack(PartPen pen, SKColor colour)
    {
        using var pack = Sketch.Of(s => s.RoundRect(408, 930, 672, 1092, 48));
        using var ears = Sketch.BothSides(s => s.MoveTo(428, 952).QuadTo(420, 920, 426, 906).QuadTo(452, 914, 474, 934).Close());
        // The ears' lower corners lie inside the pack's rounded corners, so the union gives one
        // silhouette and the outline runs round it without a line across the base of each ear.
        using var shape = Sketch.Union(pack, ears);
        pen.Fill(shape, colour);
        using (var inner = Sketch.BothSides(s => s.MoveTo(434, 940).LineTo(431, 916).LineTo(456, 930).Close()))
        {
            pen.Fill(inner, Pastels.Pink);
        }

        using (var under = Shapes.Oval(Figure.CentreX, 1104, 150, 44))
        {
            pen.Shade(under, shape);
        }

        using (var glint = Sketch.BothSides(s => s.Oval(426, 990, 5, 22)))
        {
            pen.Highlight(glint, pack);
        }

        pen.Outline(shape);
        using var seams = Sketch.BothSides(s => s.MoveTo(424, 1040).QuadTo(430, 1076, 460, 1084));
        pen.InnerLine(seams);
    }

    /// <summary>A round cat-face pouch on the screen-left hip, on a thin cord from the other shoulder.</summary>
    private static void CatPouch(PartPen pen, SKColor colour)
    {
        const float cx = 466, cy = 1198;
        // Ends about 2 inside the top of the head, so the pouch's fill hides the tip. Moving the
        // pouch by its constants moves this end too, but not the shoulder end.
        using var cord = Sketch.Of(s => s.MoveTo(604, 918).QuadTo(548, 1060, cx + 14, cy - 30));
        pen.Line(cord, 8);
        pen.Cord(cord, Pastels.Wine, 3.5f);
        using var head = Shapes.Oval(cx, cy, 40, 34);
        // Both ears are written out as offsets either side of cx, because the pouch hangs off the
        // figure's centre line and a mirrored half would land on the other hip.
        using var ears = Sketch.Of(s => s.MoveTo(cx - 36, cy - 12).LineTo(cx - 30, cy - 48).LineTo(cx - 8, cy - 30).Close()
            .MoveTo(cx + 36, cy - 12).LineTo(cx + 30, cy - 48).LineTo(cx + 8, cy - 30).Close());
        using var pouch = Sketch.Union(head, ears);
        pen.Fill(pouch, colour);
        using (var inner = Sketch.Of(s => s.MoveTo(cx - 30, cy - 24).LineTo(cx - 27, cy - 40).LineTo(cx - 16, cy - 31).Close()
            .MoveTo(cx + 30, cy - 24).LineTo(cx + 27, cy - 40).LineTo(cx + 16, cy - 31).Close()))
        {
            pen.Fill(inner, Pastels.EarPink);
        }

        // The muzzle belongs under the shade and outline, while the eyes, nose and mouth come
        // after them so that they stay crisp.
        using (var muzzle = Shapes.Oval(cx, cy + 12, 18, 12))
        {
            pen.Fill(muzzle, Pastels.Cream);
        }

        using (var under = Shapes.Oval(cx + 10, cy + 36, 44, 16))
        {
            pen.Shade(under, pouch);
        }

        using (var glint = Shapes.Oval(cx - 20, cy - 14, 7, 4))
        {
            pen.Highlight(glint, pouch);
        }

        pen.Outline(pouch);
        using var zip = Sketch.Of(s => s.MoveTo(cx - 28, cy - 18).QuadTo(cx, cy - 28, cx + 28, cy - 18));
        pen.InnerLine(zip);
        using var eyes = Sketch.Of(s => s.Oval(cx - 15, cy - 2, 4, 5).Oval(cx + 15, cy - 2, 4, 5));
        pen.Fill(eyes, Pastels.EyeDark);
        using var nose = Shapes.Polygon((cx - 4, cy + 6), (cx + 4, cy + 6), (cx, cy + 10));
        pen.Fill(nose, Pastels.NosePink);
        // The mouth and four whiskers are open strokes in one path, so a single call inks them at
        // one weight. The two halves of the mouth meet at cy + 12, just below the nose's tip at cy
        // + 10.
        using var mouth = Sketch.Of(s => s.MoveTo(cx - 8, cy + 13).QuadTo(cx - 4, cy + 18, cx, cy + 12).QuadTo(cx + 4, cy + 18, cx + 8, cy + 13)
            .MoveTo(cx - 24, cy + 6).LineTo(cx - 38, cy + 3).MoveTo(cx - 24, cy + 11).LineTo(cx - 37, cy + 13)
            .MoveTo(cx + 24, cy + 6).LineTo(cx + 38, cy + 3).MoveTo(cx + 24, cy + 11).LineTo(cx + 37, cy + 13));
        pen.Line(mouth, 2.5f);
        using var blush = Sketch.Of(s => s.Oval(cx - 24, cy + 4, 6, 3.5f).Oval(cx + 24, cy + 4, 6, 3.5f));
        pen.Fill(blush, Pastels.Blush);
        // Sits 2 right of and 2 below the zip's right end, so it must move with the zip.
        using var pull = Shapes.Oval(cx + 30, cy - 16, 4, 4);
        pen.Fill(pull, Pastels.Gold);
        pen.Line(pull, 3);
    }

    /// <summary>The tote's two handles over the screen-right shoulder, in front of the arm.</summary>
    private static void ToteHandles(PartPen pen, SKColor colour)
    {
        // The lower ends at y 1024 overlap the tote's top edge at 1020 by 4, so the two sprites
        // join without a gap. Change these ends and the tote's top together.
        using var handles = Sketch.Of(s => s.MoveTo(640, 1024).CubicTo(630, 970, 612, 930, 592, 914)
            .MoveTo(690, 1024).CubicTo(686, 970, 640, 920, 600, 912));
        // Both handles share one path, so all the ink is down before any colour; drawn one by one,
        // the second's ink would cross the first where they crowd together at the shoulder.
        pen.Line(handles, 15);
        pen.Cord(handles, colour, 9);
    }

    /// <summary>A canvas tote hanging at the side behind the screen-right arm, with a fish printed on it.</summary>
    private static void Tote(PartPen pen, SKColor colour, SKColor print)
    {
        using var tote = Sketch.Of(s => s.MoveTo(618, 1020).LineTo(712, 1020).LineTo(726, 1140).QuadTo(726, 1152, 712, 1152)
            .LineTo(618, 1152).QuadTo(604, 1152, 604, 1140).Close());
        pen.Fill(tote, colour);
        using (var band = Shapes.Rect(600, 1020, 730, 1038))
        using (var onTote = Sketch.Intersect(band, tote))
        {
            pen.Fill(onTote, print);
        }

        using (var fish = Sketch.Of(s => s.MoveTo(646, 1096).QuadTo(672, 1070, 696, 1096).QuadTo(672, 1120, 646, 1096).Close()
            .MoveTo(696, 1096).LineTo(710, 1084).LineTo(710, 1108).Close()))
        {
            pen.Fill(fish, print);
            pen.InnerLine(fish);
        }

        using (var eye = Shapes.Oval(660, 1094, 3, 3))
        {
            pen.Fill(eye, PartPen.Ink);
        }

        // Centred just beyond the right edge, so only its left part, from x 708, darkens the tote.
        using (var side = Shapes.Oval(730, 1100, 22, 80))
        {
            pen.Shade(side, tote);
        }

        pen.Outline(tote);
        // Follows the lower edge of the printed band at y 1038. It overshoots both sides and is
        // clipped to the tote, so it meets the outline even if the slant changes.
        using var hem = Sketch.Of(s => s.MoveTo(600, 1038).LineTo(730, 1038));
        pen.Inside(tote, () => pen.InnerLine(hem));
    }

    /// <summary>A fish-shaped purse with scales and a fin on the screen-left hip, on a fine chain.</summary>
    private static void FishPurse(PartPen pen, SKColor colour)
    {
        using var chain = Sketch.Of(s => s.MoveTo(602, 918).QuadTo(540, 1070, 488, 1168));
        pen.Line(chain, 6);
        pen.Cord(chain, Pastels.Gold, 3);
        using var body = Sketch.Of(s => s.MoveTo(400, 1196).CubicTo(404, 1156, 470, 1150, 500, 1180).LineTo(530, 1156)
            .QuadTo(524, 1190, 532, 1226).LineTo(500, 1206).CubicTo(470, 1236, 404, 1234, 400, 1196).Close());
        pen.Fill(body, colour);
        using (var belly = Shapes.Oval(448, 1228, 56, 16))
        using (var onBody = Sketch.Intersect(belly, body))
        {
            pen.Fill(onBody, Pastels.Cream);
        }

        using (var scales = Sketch.Of(s =>
        {
            for (var i = 0; i < 3; i++)
            {
                for (var j = 0; j < 2; j++)
                {
                    // Rows are 14 apart and the second is shifted by 8, half a scale, so that its
                    // arcs sit between those above: centres at 446, 462 and 478, then 454, 470 and
                    // 486. Each arc is 16 wide, the same as the step, so neighbours touch.
                    var (x, y) = (446 + (i * 16) + (j * 8), 1180 + (j * 14));
                    s.MoveTo(x - 8, y).QuadTo(x, y + 12, x + 8, y);
                }
            }
        }))
        {
            pen.Inside(body, () => pen.Cord(scales, Pastels.Teal, 2.5f));
        }

        using (var under = Shapes.Oval(460, 1240, 80, 22))
        {
            pen.Shade(under, body);
        }

        using (var glint = Shapes.Oval(430, 1172, 10, 4))
        {
            pen.Highlight(glint, body);
        }

        pen.Outline(body);
        using var fin = Sketch.Of(s => s.MoveTo(452, 1168).QuadTo(462, 1148, 482, 1160).QuadTo(470, 1166, 466, 1174).Close());
        pen.Piece(fin, Pastels.Teal);
        using var gill = Sketch.Of(s => s.MoveTo(426, 1176).QuadTo(434, 1196, 426, 1216));
        pen.InnerLine(gill);
        using var eye = Shapes.Oval(414, 1190, 5, 5);
        pen.Fill(eye, PartPen.Ink);
        using var shine = Shapes.Oval(412.5f, 1188, 1.8f, 1.8f);
        pen.Fill(shine, Pastels.White);
        // Drawn last, over both fish and chain, because it surrounds the chain's end at (488,
        // 1168) and hides the join. It is stroked and not filled, so the middle stays open.
        using var ring = Shapes.Oval(488, 1170, 5, 5);
        pen.Line(ring, 6);
        pen.Cord(ring, Pastels.Gold, 2.5f);
    }

    /// <summary>A puffy star-shaped sling bag worn on the chest, its strap from shoulder to hip.</summary>
    private static void StarSling(PartPen pen, SKColor colour, SKColor strap)
    {
        // Runs on past the bag to the hip at y 1150. The bag is painted over its middle, which
        // makes the strap seem to pass behind.
        Strap(pen, (478, 918), (616, 1150), -10, strap, 9);
        const float cx = 580, cy = 1046;
        using var star = Motifs.Star(cx, cy, 58, 31);
        // At radius 34 the disc reaches past the star's inner corners at 31, filling them out so
        // that the union looks padded and not sharp.
        using var round = Shapes.Oval(cx, cy + 2, 34, 34);
        using var bag = Sketch.Union(star, round);
        pen.Fill(bag, colour);
        using (var under = Shapes.Oval(cx + 16, cy + 40, 48, 24))
        {
            pen.Shade(under, bag);
        }

        using (var glint = Shapes.Oval(cx - 12, cy - 14, 7, 4))
        {
            pen.Highlight(glint, bag);
        }

        pen.Outline(bag);
        // A smaller star set 2 lower than the bag, which keeps the stitching well inside the edge
        // all round.
        using var stitch = Motifs.Star(cx, cy + 2, 43, 23);
        pen.Cord(stitch, Pastels.Caramel, 2);
        using var zip = Sketch.Of(s => s.MoveTo(cx - 22, cy - 8).QuadTo(cx, cy - 14, cx + 22, cy - 8));
        pen.InnerLine(zip);
        using var tab = Sketch.Of(s => s.MoveTo(cx + 22, cy - 8).LineTo(cx + 24, cy + 4));
        pen.Line(tab, 3);
        // Its top is at cy + 2.5, above the tab's end at cy + 4, so the tab runs into the pull
        // without a gap.
        using var pull = Shapes.Oval(cx + 24, cy + 7, 4.5f, 4.5f);
        pen.Fill(pull, Pastels.Gold);
        pen.Line(pull, 3);
    }
}
