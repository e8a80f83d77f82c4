/*
 * Supplies the head dresses as numbered drawings, each pairing a layer and number with a method
 * that paints it on a PartPen. All builds the list, and the painting methods run only when a
 * drawing is drawn. Where a design has two pieces, WithBack makes both and links the front to the
 * back by sprite name, so their shapes have to line up although they are painted separately.
 * Coordinates are absolute in one space with y growing downwards. Within a method the order of pen
 * calls is the stacking order: fill, then shade and shine, then ink, then whatever lies on top. No
 * state is kept between drawings beyond a few fixed colours.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Head dresses, drawn in front of everything; a linked back piece sits behind the back hair. Hats either sit
/// between the cat ears or lie in front of their feet, so any ear shape stays whole.
/// </summary>
public static class HeadDressArt
{
    /// <summary>
    /// The three colours here are the ones mixed for this class alone; the other pieces take theirs
    /// from Pastels or from the caller.
    /// </summary>
    private static readonly SKColor straw = new(244, 218, 150);
    /// <summary>
    /// The fourth value is alpha, 150 of 255, so the straw beneath still shows through the woven
    /// rings.
    /// </summary>
    private static readonly SKColor weave = new(190, 140, 80, 150);
    /// <summary>
    /// With alpha 120 of 255 the aura stays see-through, so painting it twice over the same spot
    /// would show as a brighter patch. Halo's two clip areas only touch, which keeps the tint even.
    /// </summary>
    private static readonly SKColor glow = new(255, 240, 160, 120);

    /// <summary>
    /// Numbers run from 1 to 16 with one front piece each, and a back piece reuses the number of
    /// its front, so 2 exists in both layers while 1 has no back. A new design needs an unused
    /// number, and one with a back should go through WithBack so that the link and the number
    /// agree.
    /// </summary>
    public static IEnumerable<PartDrawing> All() =>
    [
        new PartDrawing(OrderType.HeadDress, 1, pen => SideBow(pen, Pastels.Pink)),
        .. WithBack(2, pen => BeretFront(pen, Pastels.Wine), pen => BeretBack(pen, Pastels.Wine)),
        .. WithBack(3, pen => FlowerCrown(pen, Pastels.Mint), pen => Ribbons(pen, Pastels.Lavender)),
        new PartDrawing(OrderType.HeadDress, 4, Tiara),
        new PartDrawing(OrderType.HeadDress, 5, pen => WitchHat(pen, Pastels.Plum, Pastels.Lavender)),
        .. WithBack(6, pen => HeadphoneCups(pen, Pastels.Mint), pen => HeadphoneBand(pen, Pastels.Charcoal)),
        new PartDrawing(OrderType.HeadDress, 7, HairClips),
        .. WithBack(8, StrawHatDaisy, StrawHatBrim),
        new PartDrawing(OrderType.HeadDress, 9, pen => Beanie(pen, Pastels.Coral, Pastels.Cream)),
        .. WithBack(10, HaloFront, HaloBack),
        new PartDrawing(OrderType.HeadDress, 11, pen => AliceBand(pen, Pastels.Sky, Pastels.White)),
        new PartDrawing(OrderType.HeadDress, 12, BlossomPins),
        new PartDrawing(OrderType.HeadDress, 13, pen => TopHat(pen, Pastels.Charcoal, Pastels.Rose)),
        new PartDrawing(OrderType.HeadDress, 14, HeartBarrette),
        new PartDrawing(OrderType.HeadDress, 15, LaceBand),
        .. WithBack(16, SailorCap, SailorRibbons),
    ];

    /// <summary>A front piece and the back piece it brings, under the same number.</summary>
    private static PartDrawing[] WithBack(int number, Action<PartPen> front, Action<PartPen> back) =>
    [
        new PartDrawing(OrderType.HeadDress, number, front) { Link = SpriteNames.Of(OrderType.HeadDressBack, number) },
        new PartDrawing(OrderType.HeadDressBack, number, back),
    ];

    /// <summary>A big ribbon bow beside the screen-right ear.</summary>
    private static void SideBow(PartPen pen, SKColor colour)
    {
        // Both loops start and end at (622, 640), one rising and one reaching right. They are
        // drawn by hand rather than mirrored, so the bow is deliberately uneven.
        using var loops = Sketch.Of(s => s.MoveTo(622, 640).CubicTo(600, 600, 600, 570, 620, 566).CubicTo(640, 564, 640, 610, 622, 640).Close()
            .MoveTo(622, 640).CubicTo(660, 620, 690, 620, 692, 640).CubicTo(694, 664, 656, 660, 622, 640).Close());
        // The upper ends of both tails lie inside the knot painted later at (624, 642), which
        // hides where they begin.
        using var tails = Sketch.Of(s => s.MoveTo(618, 646).LineTo(604, 692).LineTo(616, 686).LineTo(624, 698).LineTo(628, 648).Close()
            .MoveTo(628, 646).LineTo(662, 680).LineTo(664, 668).LineTo(678, 670).LineTo(634, 640).Close());
        // Merging loops and tails into one silhouette lets the fill and the outline treat the bow
        // as a whole; outlining them apart would ink lines across the places where they overlap.
        using var bow = Sketch.Union(loops, tails);
        pen.Fill(bow, colour);
        using (var depth = Shapes.Oval(622, 640, 40, 40))
        {
            // The target is the loops, not the whole bow, so the tails keep the plain colour.
            pen.Shade(depth, loops);
        }

        pen.Outline(bow);
        // The knot goes on after the outline because it has to cover the inked point where the
        // loops meet.
        using var knot = Shapes.Oval(624, 642, 11, 10);
        pen.Piece(knot, colour);
        using var shine = Shapes.Oval(614, 590, 4, 8);
        pen.Highlight(shine, bow);
    }

    /// <summary>The beret's band and stalk over the crown of the hair.</summary>
    private static void BeretFront(PartPen pen, SKColor colour)
    {
        // A quadratic curve passes halfway between its ends' level and its control point. The
        // upper edge therefore peaks at (628 + 574) / 2 = 601 and the lower one at (646 + 596) / 2
        // = 621, which makes the band 20 deep in the middle and 18 at the ends.
        using var band = Sketch.Of(s => s.MoveTo(432, 628).QuadTo(540, 574, 648, 628).QuadTo(652, 644, 640, 646).QuadTo(540, 596, 440, 646).QuadTo(428, 644, 432, 628).Close());
        pen.Piece(band, colour);
        // The stalk's foot at y 518 reaches just past the top edge of BeretBack, which lies near
        // 515 at this x. Move one without the other and the stalk floats or sinks.
        using var stalk = Sketch.Of(s => s.RoundRect(586, 494, 600, 518, 6));
        pen.Piece(stalk, colour);
    }

    /// <summary>The beret's round top behind the hair, tipped to one side.</summary>
    private static void BeretBack(PartPen pen, SKColor colour)
    {
        // The lower edge rises to about 621 in the middle, level with the lower edge of the band
        // in BeretFront, so the band hides the seam between hat and hair there.
        using var top = Sketch.Of(s => s.MoveTo(420, 640).CubicTo(396, 560, 470, 508, 566, 512).CubicTo(672, 518, 704, 580, 676, 646).QuadTo(540, 600, 420, 640).Close());
        pen.Fill(top, colour);
        using (var shine = Shapes.Oval(496, 548, 34, 11))
        {
            pen.Highlight(shine, top);
        }

        using (var under = Shapes.Oval(548, 648, 140, 40))
        {
            pen.Shade(under, top);
        }

        pen.Outline(top);
    }

    /// <summary>A ring of flowers and leaves across the top of the hair.</summary>
    private static void FlowerCrown(PartPen pen, SKColor leaf)
    {
        // The heights 640, 606, 594, 606, 640 form an arch over the hair, with the x values spaced
        // evenly to either side of 540.
        var flowers = new (float X, float Y, SKColor Colour)[]
        {
            (438, 640, Pastels.Pink), (482, 606, Pastels.Butter), (540, 594, Pastels.Lavender), (598, 606, Pastels.Pink), (642, 640, Pastels.Butter),
        };
        // One leaf per flower, placed from the flower's own position: the flower at (438, 640)
        // gets a leaf centred on (456, 648). Painted first, the leaves peep out from behind the
        // petals.
        using var leaves = Sketch.Of(s =>
        {
            foreach (var (x, y, _) in flowers)
            {
                s.Oval(x + 18, y + 8, 12, 7);
            }
        });
        pen.Piece(leaves, leaf);
        foreach (var (x, y, colour) in flowers)
        {
            using var flower = HeadAccessoryShapes.Flower(x, y, 22, 5);
            pen.Piece(flower, colour);
            using var middle = Shapes.Oval(x, y, 6, 6);
            pen.Detail(middle, Pastels.White);
            pen.InnerLine(middle);
        }
    }

    /// <summary>Two ribbons that hang from the crown down beside the hair.</summary>
    private static void Ribbons(PartPen pen, SKColor colour)
    {
        // Only one ribbon is described and BothSides adds its mirror image. The point at (348,
        // 870) sits higher than its neighbours at 880 and 892, which cuts the notch in the
        // ribbon's end.
        using var ribbons = Sketch.BothSides(s => s.MoveTo(424, 640).CubicTo(366, 700, 344, 790, 330, 880).LineTo(348, 870).LineTo(358, 892)
            .CubicTo(370, 800, 392, 706, 446, 650).Close());
        pen.Fill(ribbons, colour);
        // Passing the ribbons as both the shade and the piece to be shaded tints their whole area,
        // not just one edge.
        pen.Shade(ribbons, ribbons);
        pen.Outline(ribbons);
    }

    /// <summary>A golden tiara with five points on the crown of the hair, pearls on the tips and gems in the band.</summary>
    private static void Tiara(PartPen pen)
    {
        // A parabola for the tiara's foot: 606 at the centre and 28 lower, 634, at 90 to either
        // side. Everything on the tiara is placed from it, so changing the curve moves band,
        // points, pearls and gems together.
        static float Base(float x) => 606 + (MathF.Pow((x - Figure.CentreX) / 90, 2) * 28);
        // Rise is the height of a tip above Base at that x. The entries must stay in order from
        // left to right, because the outline below walks through them once.
        var spikes = new (float X, float Rise)[] { (470, 26), (504, 40), (540, 58), (576, 40), (610, 26) };
        using var crown = Sketch.Of(s =>
        {
            s.MoveTo(450, Base(450));
            var x = 450f;
            foreach (var (sx, rise) in spikes)
            {
                // A single curve joins one tip to the next, pulled down by a control point halfway
                // between them and 6 above Base. From the tip at 504 (y about 570) to the one at
                // 540 (y 548) the control is near 601, so the dip passes through about 580 and
                // never reaches the band.
                s.QuadTo((x + sx) / 2, Base((x + sx) / 2) - 6, sx, Base(sx) - rise);
                x = sx;
            }

            // After the loop x holds the last tip, 610, so this curve brings the outline down to
            // the foot at the right end.
            s.QuadTo((x + 630) / 2, Base((x + 630) / 2) - 6, 630, Base(630));
            s.LineTo(630, Base(630) + 14);
            // The control is raised by 14 so that the lower edge runs parallel to Base: the ends
            // are at 634 + 14 = 648, the control at 606 - 14 = 592, and the middle lands on 620,
            // again 14 below Base.
            s.QuadTo(Figure.CentreX, Base(Figure.CentreX) - 14, 450, Base(450) + 14);
            s.Close();
        });
        pen.Fill(crown, Pastels.Gold);
        using (var under = Shapes.Oval(Figure.CentreX, Base(Figure.CentreX) + 20, 100, 16))
        {
            pen.Shade(under, crown);
        }

        using (var shine = Shapes.Oval(500, Base(500) - 10, 14, 4))
        {
            pen.Highlight(shine, crown);
        }

        pen.Outline(crown);
        using var pearls = Sketch.Of(s =>
        {
            foreach (var (sx, rise) in spikes)
            {
                // Each pearl's centre is 4 above its tip and its radius is 6, so it overlaps the
                // tip by 2 and covers the inked point.
                s.Oval(sx, Base(sx) - rise - 4, 6, 6);
            }
        });
        pen.Piece(pearls, Pastels.Ivory);
        using var gem = Shapes.Oval(Figure.CentreX, Base(Figure.CentreX) - 18, 10, 13);
        using var sideGems = Sketch.BothSides(s => s.Oval(500, Base(500) - 4, 6, 6));
        pen.Piece(gem, Pastels.Pink);
        pen.Detail(sideGems, Pastels.Aqua);
        pen.InnerLine(sideGems);
        using var glint = Shapes.Oval(Figure.CentreX - 3, Base(Figure.CentreX) - 23, 3, 4);
        pen.Highlight(glint, gem);
    }

    /// <summary>A tall pointed hat pulled down between the ears, its tip flopping over; the brim lies in front of the ears' feet.</summary>
    private static void WitchHat(PartPen pen, SKColor colour, SKColor band)
    {
        using var cone = Sketch.Of(s => s.MoveTo(474, 664).CubicTo(486, 590, 506, 520, 548, 480).QuadTo(596, 440, 652, 470)
            .QuadTo(608, 474, 590, 508).CubicTo(596, 560, 600, 610, 606, 664).QuadTo(540, 676, 474, 664).Close());
        pen.Fill(cone, colour);
        // The shade's outline runs well beyond the cone on the right; only its left edge, from
        // (562, 484) to (584, 690), shapes what is seen.
        using (var side = Sketch.Of(s => s.MoveTo(562, 484).QuadTo(572, 580, 584, 690).LineTo(660, 690).LineTo(660, 460).Close()))
        {
            pen.Shade(side, cone);
        }

        using (var shine = Shapes.Oval(512, 560, 6, 26))
        {
            pen.Highlight(shine, cone);
        }

        using var bandStrip = Sketch.Of(s => s.MoveTo(440, 640).QuadTo(540, 628, 640, 640).LineTo(640, 662).QuadTo(540, 650, 440, 662).Close());
        // The strip is wider than the cone, and the intersection trims it to the cone's slanting
        // sides. It is painted before the cone's outline so that the ink runs over the cut ends.
        using var ribbon = Sketch.Intersect(cone, bandStrip);
        pen.Fill(ribbon, band);
        pen.InnerLine(ribbon);
        pen.Outline(cone);
        using var buckle = Sketch.Of(s => s.RoundRect(527, 630, 553, 656, 4));
        // Wire strokes the buckle as a frame, 9 wide in ink and then 4 in gold, which leaves 2.5
        // of ink on each side and the ribbon visible through the middle.
        HeadAccessoryShapes.Wire(pen, buckle, Pastels.Gold, 4);
        // Painted after the cone to cover its foot: in the middle the brim's upper edge is at 662
        // while the cone reaches down to 670. Raising the cone by more than that overlap would
        // open a gap.
        using var brimWhole = Sketch.Of(s => s.MoveTo(356, 680).QuadTo(420, 640, 480, 656).QuadTo(540, 668, 600, 656).QuadTo(660, 640, 724, 680)
            .QuadTo(540, 726, 356, 680).Close());
        pen.Fill(brimWhole, colour);
        using (var under = Shapes.Oval(Figure.CentreX, 716, 180, 22))
        {
            pen.Shade(under, brimWhole);
        }

        pen.Outline(brimWhole);
        // Centred almost on the cone's tip at (652, 470) and painted last, so it hides the point.
        // Its tips reach 11 × 1.2 = 13.2.
        using var star = Sketch.Of(s => HeadAccessoryShapes.Star(s, 652, 472, 11, 0.5f));
        pen.Piece(star, Pastels.Butter);
    }

    /// <summary>The band over the head, behind it so the ears stand in front.</summary>
    private static void HeadphoneBand(PartPen pen, SKColor colour)
    {
        // The band's ends at y 724 fall behind the cups that HeadphoneCups draws from 700 to 796,
        // so the two pieces meet out of sight. At the top the curves pass through 547 and 566.5,
        // making the band about 20 thick.
        using var band = Sketch.Of(s => s.MoveTo(376, 724).CubicTo(370, 488, 710, 488, 704, 724).LineTo(682, 724).CubicTo(686, 514, 394, 514, 398, 724).Close());
        pen.Fill(band, colour);
        using (var shine = Shapes.Oval(Figure.CentreX, 552, 60, 5))
        {
            pen.Highlight(shine, band);
        }

        pen.Outline(band);
    }

    /// <summary>Big round ear cups over the sides of the hair with a heart on each.</summary>
    private static void HeadphoneCups(PartPen pen, SKColor colour)
    {
        // Slider, cushion and cup are stacked in that order. The cup hides the slider's foot, and
        // since it reaches x 414 against the cushion's 418, only a thin rim of cushion shows
        // towards the face.
        using var sliders = Sketch.BothSides(s => s.RoundRect(376, 680, 400, 712, 6));
        pen.Piece(sliders, Pastels.Charcoal);
        using var cushions = Sketch.BothSides(s => s.Oval(400, 748, 18, 44));
        pen.Piece(cushions, Pastels.Charcoal);
        using var cups = Sketch.BothSides(s => s.Oval(384, 748, 30, 48));
        pen.Fill(cups, colour);
        using (var under = Sketch.BothSides(s => s.Oval(392, 800, 36, 24)))
        {
            pen.Shade(under, cups);
        }

        using (var shine = Sketch.BothSides(s => s.Oval(374, 722, 6, 12)))
        {
            pen.Highlight(shine, cups);
        }

        pen.Outline(cups);
        using var hearts = Sketch.BothSides(s => HeadAccessoryShapes.Heart(s, 384, 752, 13));
        pen.Detail(hearts, Pastels.Pink);
        pen.InnerLine(hearts);
    }

    /// <summary>Two bar clips and a star clip holding the fringe back.</summary>
    private static void HairClips(PartPen pen)
    {
        foreach (var (x, y, colour) in new[] { (616f, 648f, Pastels.Mint), (636f, 674f, Pastels.Pink) })
        {
            using var flat = Sketch.Of(s => s.RoundRect(x - 30, y - 8, x + 30, y + 8, 8));
            // The clip is built level and then turned about its own centre. The shine below uses
            // the same angle and pivot, which keeps it lying along the bar.
            using var bar = PathTransforms.Turned(flat, -38, x, y);
            pen.Piece(bar, colour);
            using var flatShine = Sketch.Of(s => s.RoundRect(x - 22, y - 5, x + 10, y - 1, 2));
            using var shine = PathTransforms.Turned(flatShine, -38, x, y);
            pen.Highlight(shine, bar);
        }

        using var star = Sketch.Of(s => HeadAccessoryShapes.Star(s, 456, 654, 21, 0.5f));
        pen.Fill(star, Pastels.Butter);
        using (var under = Shapes.Oval(464, 672, 20, 10))
        {
            pen.Shade(under, star);
        }

        pen.Outline(star);
        using var glint = Shapes.Oval(452, 648, 4, 3);
        pen.Highlight(glint, star);
    }

    /// <summary>A straw hat pushed back off the head: its wide brim shows round the head like a disc.</summary>
    private static void StrawHatBrim(PartPen pen)
    {
        using var brim = Shapes.Oval(Figure.CentreX, 612, 186, 118);
        pen.Fill(brim, straw);
        // Each share scales both radii, giving rings that follow the brim's edge: 0.8 makes 148.8
        // by 94.4.
        foreach (var share in new[] { 0.92f, 0.8f })
        {
            using var ring = Shapes.Oval(Figure.CentreX, 612, 186 * share, 118 * share);
            pen.Cord(ring, weave, 2.5f);
        }

        using var crown = Shapes.Oval(Figure.CentreX, 618, 124, 84);
        using var crownRim = Shapes.Oval(Figure.CentreX, 618, 112, 74);
        // Subtracting the smaller oval leaves a ribbon 12 wide at the sides and 10 at top and
        // bottom. The crown itself is never filled, so the brim's straw shows inside the ribbon.
        using var ribbon = Sketch.Minus(crown, crownRim);
        pen.Detail(ribbon, Pastels.Rose);
        pen.InnerLine(ribbon);
        using (var under = Shapes.Oval(Figure.CentreX, 700, 190, 60))
        {
            // Shading comes after the ribbon so that the ribbon's lower part is darkened along
            // with the straw.
            pen.Shade(under, brim);
        }

        pen.Outline(brim);
    }

    /// <summary>A daisy tucked into the brim beside the screen-right ear.</summary>
    private static void StrawHatDaisy(PartPen pen)
    {
        using var leaves = Sketch.Of(s => s.Oval(712, 612, 16, 8).Oval(676, 614, 14, 7));
        pen.Piece(leaves, Pastels.Sage);
        // This is the front piece, so the daisy lies over hair and ears while the brim it is
        // pinned to stays behind them.
        using var daisy = HeadAccessoryShapes.Flower(696, 590, 30, 8);
        pen.Piece(daisy, Pastels.White);
        using var middle = Shapes.Oval(696, 590, 9, 9);
        pen.Piece(middle, Pastels.Gold);
    }

    /// <summary>A small knitted hat perched between the ears, striped, with a ribbed cuff and a pompom.</summary>
    private static void Beanie(PartPen pen, SKColor colour, SKColor trim)
    {
        using var dome = Sketch.Of(s => s.MoveTo(468, 616).CubicTo(462, 562, 496, 534, 540, 534).CubicTo(584, 534, 618, 562, 612, 616).Close());
        pen.Fill(dome, colour);
        using (var stripes = Sketch.Of(s => s.RoundRect(440, 556, 640, 568, 0).RoundRect(440, 580, 640, 592, 0)))
        {
            // The stripes run from 440 to 640, wider than the dome, and are cut to its curve here;
            // the dome's outline then covers their ends.
            using var stripesOn = Sketch.Intersect(stripes, dome);
            pen.Detail(stripesOn, trim);
        }

        pen.ShadeOutside(dome, 526, 560, 50, 40);
        pen.Outline(dome);
        // The cuff spans 596 to 626 in the middle, so it covers the dome's flat foot at 616.
        using var cuff = Sketch.Of(s => s.MoveTo(456, 604).QuadTo(540, 588, 624, 604).QuadTo(630, 618, 624, 634).QuadTo(540, 618, 456, 634).QuadTo(450, 618, 456, 604).Close());
        pen.Fill(cuff, trim);
        pen.Canvas.Save();
        // Cord takes no shape to stay within, and the ribs run from 590 to 640, past both edges of
        // the cuff. The canvas clip trims them, and needs the Save before it and the Restore after
        // it so that later strokes are not cut too.
        pen.Canvas.ClipPath(cuff, SKClipOperation.Intersect, antialias: true);
        using (var ribs = Sketch.Of(s =>
        {
            // Starts just inside the cuff's left end and gives 14 ribs, the last at 618; 624, the
            // cuff's corner, is left out.
            for (var x = 462f; x < 624; x += 12)
            {
                s.MoveTo(x, 590).LineTo(x, 640);
            }
        }))
        {
            pen.Cord(ribs, new SKColor(60, 10, 30, 50), 3);
        }

        using (var under = Shapes.Oval(540, 640, 100, 14))
        {
            pen.Shade(under, cuff);
        }

        // The clip has to end before the cuff is outlined, or the outer half of the ink line would
        // be cut away.
        pen.Canvas.Restore();
        pen.Outline(cuff);
        using var pompom = Sketch.Of(s =>
        {
            // Eight puffs, 45 degrees apart, sit on an oval of 14 by 12: the first at (554, 522),
            // the third at (540, 534). The larger oval added afterwards fills the middle.
            for (var i = 0; i < 8; i++)
            {
                var angle = i * MathF.PI / 4;
                s.Oval(540 + (MathF.Cos(angle) * 14), 522 + (MathF.Sin(angle) * 12), 11, 11);
            }

            s.Oval(540, 522, 16, 14);
        });
        // Uniting a single path with itself dissolves its overlapping ovals into one bumpy edge;
        // otherwise the outline would ink each puff separately.
        using var ball = Sketch.Union(pompom);
        pen.Fill(ball, trim);
        using (var under = Shapes.Oval(546, 540, 24, 10))
        {
            pen.Shade(under, ball);
        }

        pen.Outline(ball);
    }

    /// <summary>The line the crown of the hair follows between the ears, for bands worn over it.</summary>
    private static float Crown(float x) => 600 + (MathF.Pow((x - Figure.CentreX) / 120, 2) * 58);

    /// <summary>A band over the crown of the hair with a bow on one side.</summary>
    private static void AliceBand(PartPen pen, SKColor colour, SKColor dots)
    {
        using var band = Sketch.Of(s =>
        {
            // Crown is 600 at the centre and 58 lower at 120 to either side, so the band starts at
            // y 658 at x 420 and ends at the same height at 660.
            s.MoveTo(420, Crown(420));
            for (var x = 430f; x <= 660; x += 10)
            {
                s.LineTo(x, Crown(x));
            }

            // Going back from right to left, 16 lower, makes one closed loop that does not cross
            // itself. Both loops have to include 660, or the right end would be cut at a slant.
            for (var x = 660f; x >= 420; x -= 10)
            {
                s.LineTo(x, Crown(x) + 16);
            }

            s.Close();
        });
        pen.Fill(band, colour);
        using (var spots = Sketch.Of(s =>
        {
            // Gives nine dots, from 440 to 632, centred 8 below the upper edge, which is the
            // middle of the 16-deep band.
            for (var x = 440f; x < 650; x += 24)
            {
                s.Oval(x, Crown(x) + 8, 3.5f, 3.5f);
            }
        }))
        {
            pen.Detail(spots, dots);
        }

        using (var shine = Shapes.Oval(500, Crown(500) + 4, 24, 3))
        {
            pen.Highlight(shine, band);
        }

        pen.Outline(band);
        // Crown(622) is about 627, so the bow is centred near 633. Shade and knot repeat the same
        // x, and all three have to move together.
        using var bow = HeadAccessoryShapes.Bow(622, Crown(622) + 6, 34);
        pen.Fill(bow, colour);
        using (var depth = Shapes.Oval(622, Crown(622) + 18, 34, 16))
        {
            pen.Shade(depth, bow);
        }

        pen.Outline(bow);
        using var knot = Shapes.Oval(622, Crown(622) + 6, 9, 9);
        pen.Piece(knot, colour);
    }

    /// <summary>Three cherry blossoms pinned above the screen-left ear, with two leaves.</summary>
    private static void BlossomPins(PartPen pen)
    {
        using var leaves = Sketch.Of(s => s.Oval(476, 668, 16, 8).Oval(418, 652, 14, 7));
        pen.Piece(leaves, Pastels.Sage);
        // The shade and the middle are sized from r, so a blossom can be resized by its radius
        // alone: r = 28 puts the shade 8.4 right and 11.2 down.
        foreach (var (x, y, r) in new[] { (436f, 672f, 24f), (468f, 636f, 28f), (494f, 676f, 20f) })
        {
            using var blossom = HeadAccessoryShapes.Flower(x, y, r, 5);
            pen.Fill(blossom, Pastels.Pink);
            using (var under = Shapes.Oval(x + (r * 0.3f), y + (r * 0.4f), r * 0.7f, r * 0.4f))
            {
                pen.Shade(under, blossom);
            }

            pen.Outline(blossom);
            using var middle = Shapes.Oval(x, y, r * 0.22f, r * 0.22f);
            pen.Detail(middle, Pastels.Rose);
            pen.InnerLine(middle);
        }
    }

    /// <summary>A small top hat tipped on the crown between the ears, with a ribbon band and a feather.</summary>
    private static void TopHat(PartPen pen, SKColor colour, SKColor ribbon)
    {
        // Every part of the hat is drawn upright and then turned by this angle about this one
        // point. A part turned about another pivot would slide off the rest.
        const float tilt = -10, px = 548, py = 606;
        using var flatCrown = Sketch.Of(s => s.MoveTo(502, 600).LineTo(498, 520).QuadTo(540, 508, 582, 520).LineTo(578, 600).Close());
        using var hatCrown = PathTransforms.Turned(flatCrown, tilt, px, py);
        pen.Fill(hatCrown, colour);
        using (var flatBand = Sketch.Of(s => s.MoveTo(496, 576).QuadTo(540, 584, 584, 576).LineTo(584, 600).QuadTo(540, 608, 496, 600).Close()))
        using (var band = PathTransforms.Turned(flatBand, tilt, px, py))
        using (var onCrown = Sketch.Intersect(band, hatCrown))
        {
            pen.Fill(onCrown, ribbon);
            pen.InnerLine(onCrown);
        }

        using (var shine = PathTransforms.Turned(Shapes.Oval(516, 548, 5, 20), tilt, px, py))
        {
            pen.Highlight(shine, hatCrown);
        }

        pen.Outline(hatCrown);
        // Before turning, the brim's upper edge is at 594 in the middle and the crown's foot at
        // 600, so the brim, painted later, covers the foot and its outline.
        using var flatBrim = Sketch.Of(s => s.MoveTo(470, 600).QuadTo(540, 588, 610, 600).QuadTo(618, 612, 606, 618).QuadTo(540, 610, 474, 618).QuadTo(462, 612, 470, 600).Close());
        using var brim = PathTransforms.Turned(flatBrim, tilt, px, py);
        pen.Piece(brim, colour);
        using var flatFeather = Sketch.Of(s => s.MoveTo(572, 586).CubicTo(590, 556, 610, 540, 626, 530).CubicTo(624, 560, 604, 580, 572, 592).Close());
        using var feather = PathTransforms.Turned(flatFeather, tilt, px, py);
        pen.Piece(feather, Pastels.White);
    }

    /// <summary>A big glossy heart barrette beside the screen-right ear, edged in gold.</summary>
    private static void HeartBarrette(PartPen pen)
    {
        // Rim and heart share centre and angle and differ only in size, 34 against 25. The gold
        // edge is not even: at the notch, half the size above the centre, it is 17 - 12.5 = 4.5.
        using var flatRim = Sketch.Of(s => HeadAccessoryShapes.Heart(s, 626, 646, 34));
        using var rim = PathTransforms.Turned(flatRim, 18, 626, 646);
        pen.Piece(rim, Pastels.Gold);
        using var flatHeart = Sketch.Of(s => HeadAccessoryShapes.Heart(s, 626, 646, 25));
        using var heart = PathTransforms.Turned(flatHeart, 18, 626, 646);
        pen.Fill(heart, Pastels.Rose);
        using (var under = Shapes.Oval(640, 666, 26, 14))
        {
            pen.Shade(under, heart);
        }

        using (var shine = Shapes.Oval(614, 636, 7, 5))
        {
            pen.Highlight(shine, heart);
        }

        pen.Line(heart, 4);
    }

    /// <summary>A frilled white lace band across the crown, with a ribbon along it.</summary>
    private static void LaceBand(PartPen pen)
    {
        using var frill = Sketch.Of(s =>
        {
            // Ovals of radius 12 stand 16 apart, so neighbours overlap by 8 and leave no gaps
            // between the scallops.
            for (var x = 428f; x <= 652; x += 16)
            {
                s.Oval(x, Crown(x) - 8, 12, 12);
            }
        });
        using var scallops = Sketch.Union(frill);
        using var band = Sketch.Of(s =>
        {
            // The band's upper edge is 4 above Crown and the ovals reach down to 4 below it, so
            // the band swallows their lower parts and only the rounded tops stick out.
            s.MoveTo(420, Crown(420) - 4);
            for (var x = 430f; x <= 660; x += 10)
            {
                s.LineTo(x, Crown(x) - 4);
            }

            for (var x = 660f; x >= 420; x -= 10)
            {
                s.LineTo(x, Crown(x) + 16);
            }

            s.Close();
        });
        // One merged shape means one outline round the whole piece, with no ink between frill and
        // band.
        using var lace = Sketch.Union(scallops, band);
        pen.Fill(lace, Pastels.White);
        using (var under = Sketch.Of(s =>
        {
            s.MoveTo(420, Crown(420) + 8);
            for (var x = 430f; x <= 660; x += 10)
            {
                s.LineTo(x, Crown(x) + 8);
            }

            // The shade closes with a straight line well below the lace; just the part overlapping
            // the lace matters, from 8 below Crown downwards.
            s.LineTo(660, Crown(660) + 30).LineTo(420, Crown(420) + 30).Close();
        }))
        {
            pen.Shade(under, lace);
        }

        pen.Outline(lace);
        using var holes = Sketch.Of(s =>
        {
            // Uses the same start, end and step as the frill so that each scallop gets one hole.
            // Change both loops together.
            for (var x = 428f; x <= 652; x += 16)
            {
                s.Oval(x, Crown(x) - 10, 2.5f, 2.5f);
            }
        });
        pen.Detail(holes, PartPen.Ink);
        using var ribbon = Sketch.Of(s =>
        {
            s.MoveTo(426, Crown(426) + 8);
            for (var x = 436f; x <= 654; x += 10)
            {
                s.LineTo(x, Crown(x) + 8);
            }
        });
        // The ribbon is an open line stroked twice, 9 wide in ink and then 5 in navy, leaving 2 of
        // ink along each side. Reversing the two calls would hide the navy.
        pen.Cord(ribbon, PartPen.Ink, 9);
        pen.Cord(ribbon, Pastels.Navy, 5);
    }

    /// <summary>A white sailor cap between the ears with a navy band and a golden anchor.</summary>
    private static void SailorCap(PartPen pen)
    {
        using var dome = Sketch.Of(s => s.MoveTo(462, 612).CubicTo(452, 566, 492, 540, 540, 540).CubicTo(588, 540, 628, 566, 618, 612).Close());
        pen.Fill(dome, Pastels.White);
        pen.ShadeOutside(dome, 526, 562, 56, 36);
        pen.Outline(dome);
        // The band runs from 592 to 622 in the middle and so hides the dome's foot at 612.
        using var band = Sketch.Of(s => s.MoveTo(452, 600).QuadTo(540, 584, 628, 600).QuadTo(634, 614, 628, 630).QuadTo(540, 614, 452, 630).QuadTo(446, 614, 452, 600).Close());
        pen.Fill(band, Pastels.Navy);
        using (var shine = Shapes.Oval(500, 604, 20, 3))
        {
            pen.Highlight(shine, band);
        }

        pen.Outline(band);
        // Shank, crossbar and curved arms are open strokes with no area to fill, so the anchor
        // gets its edge from a wide ink line under a narrower golden one.
        using var anchor = Sketch.Of(s => s.MoveTo(540, 560).LineTo(540, 588).MoveTo(530, 566).LineTo(550, 566)
            .MoveTo(526, 578).QuadTo(530, 590, 540, 590).QuadTo(550, 590, 554, 578));
        pen.Line(anchor, 7);
        pen.Cord(anchor, Pastels.Gold, 3.5f);
    }

    /// <summary>The sailor cap's two ribbons hanging down behind the hair.</summary>
    private static void SailorRibbons(PartPen pen)
    {
        // Both ribbons hang on the same side, so they are written out rather than mirrored. Their
        // upper ends, between y 606 and 616, lie where SailorCap's band covers them.
        using var ribbons = Sketch.Of(s => s.MoveTo(596, 608).CubicTo(628, 660, 650, 720, 664, 790).LineTo(648, 784).LineTo(640, 800)
            .CubicTo(630, 730, 610, 670, 580, 616).Close()
            .MoveTo(612, 606).CubicTo(652, 650, 682, 700, 700, 760).LineTo(684, 756).LineTo(678, 772).CubicTo(664, 712, 636, 662, 600, 614).Close());
        pen.Fill(ribbons, Pastels.Navy);
        pen.Shade(ribbons, ribbons);
        pen.Outline(ribbons);
    }

    /// <summary>The far half of the halo, behind the ears.</summary>
    private static void HaloBack(PartPen pen)
    {
        // The two halves meet at y 532, the ring's own centre line. HaloFront starts at exactly
        // that value; a difference would leave a gap or a doubled strip of glow.
        using var far = Shapes.Rect(400, 480, 680, 532);
        Halo(pen, far);
    }

    /// <summary>The near half of the halo, in front of the ears.</summary>
    private static void HaloFront(PartPen pen)
    {
        using var near = Shapes.Rect(400, 532, 680, 590);
        Halo(pen, near);
    }

    /// <summary>The part of a glowing golden ring that lies in <paramref name="half"/>.</summary>
    private static void Halo(PartPen pen, SKPath half)
    {
        using var outer = Shapes.Oval(Figure.CentreX, 532, 114, 30);
        using var inner = Shapes.Oval(Figure.CentreX, 532, 98, 20);
        // Leaves a ring 16 wide at the sides and 10 at top and bottom, which makes it look tilted
        // towards the viewer.
        using var ring = Sketch.Minus(outer, inner);
        using var blur = Shapes.Oval(Figure.CentreX, 532, 126, 40);
        using var hole = Shapes.Oval(Figure.CentreX, 532, 88, 12);
        // The aura reaches 12 beyond the ring at the sides and 10 into its opening, so the glow
        // shows along both edges.
        using var aura = Sketch.Minus(blur, hole);
        pen.Canvas.Save();
        // Both halves paint the complete ring and let the clip keep their share, so the pieces
        // match at the join. Cutting the ring first would make the outline run across the cut
        // ends.
        pen.Canvas.ClipPath(half, SKClipOperation.Intersect, antialias: true);
        pen.Detail(aura, glow);
        pen.Fill(ring, Pastels.Gold);
        // Lies at y 553 to 559, so the clip removes it from the far half and only the near half
        // shines.
        using (var shine = Shapes.Oval(500, 556, 18, 3))
        {
            pen.Highlight(shine, ring);
        }

        pen.Outline(ring);
        // Restored only after the outline, since the ink has to be cut at the join as well.
        pen.Canvas.Restore();
    }
}
