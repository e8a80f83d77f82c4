/*
 * Draws the numbered shoes, each as a pair. All ties every sprite number to a drawing method,
 * which receives a pen when the part is painted. Shapes are described round one leg, as offsets
 * from l and sole, and Sketch.BothSides supplies the other foot. A typical method takes a
 * silhouette from Low or Boot, fills it, adds a Band and surface details, calls Finish for shade,
 * shine and outline, and then lays on pieces that must cover the outline. Sandals and Clogs have
 * no closed upper, so they build their own shapes and skip Finish.
 */
using SkiaSharp;
using TolviDressUp.Game;
using static TolviDressUp.Content.Characters.Pastels;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// The shoe family (the default, 1, is drawn by <see cref="ClothesArt"/>): low shoes, boots and open shoes cut
/// round the feet, soles on the sole line.
/// </summary>
public static class ShoeArt
{
    /// <summary>
    /// Nearly all x values are offsets from this one leg. The shoe is not symmetrical about it: Low
    /// reaches 44 to one side and 35 to the other, so details cannot simply be flipped about l.
    /// </summary>
    private const float l = Figure.LegX;
    /// <summary>
    /// Heights near the foot are offsets from this line, with smaller y being higher. Marks up the
    /// leg use absolute y values instead, so moving the sole line would not carry them along.
    /// </summary>
    private const float sole = Figure.SoleY;

    /// <summary>
    /// Shared by the clogs' platform and the espadrilles' rope sole, so a change here shows on
    /// both.
    /// </summary>
    private static readonly SKColor wood = new(214, 168, 112);

    /// <summary>
    /// Yields lazily: each enumeration creates new PartDrawing objects, and the drawing methods are
    /// only referenced, not run. The number selects the sprite, so a new shoe needs an unused one.
    /// The numbers run from 2 to 18, as 1 is drawn elsewhere.
    /// </summary>
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Shoes, 2, Sneakers);
        yield return new PartDrawing(OrderType.Shoes, 3, AnkleBoots);
        yield return new PartDrawing(OrderType.Shoes, 4, RainBoots);
        yield return new PartDrawing(OrderType.Shoes, 5, Sandals);
        yield return new PartDrawing(OrderType.Shoes, 6, Loafers);
        yield return new PartDrawing(OrderType.Shoes, 7, BowSlippers);
        yield return new PartDrawing(OrderType.Shoes, 8, BalletFlats);
        yield return new PartDrawing(OrderType.Shoes, 9, HighTops);
        yield return new PartDrawing(OrderType.Shoes, 10, Clogs);
        yield return new PartDrawing(OrderType.Shoes, 11, BarStraps);
        yield return new PartDrawing(OrderType.Shoes, 12, FluffyBoots);
        yield return new PartDrawing(OrderType.Shoes, 13, CatSlippers);
        yield return new PartDrawing(OrderType.Shoes, 14, RidingBoots);
        yield return new PartDrawing(OrderType.Shoes, 15, Espadrilles);
        yield return new PartDrawing(OrderType.Shoes, 16, StrawberryShoes);
        yield return new PartDrawing(OrderType.Shoes, 17, CanvasSneakers);
        yield return new PartDrawing(OrderType.Shoes, 18, StarBoots);
    }

    /// <summary>A rounded low shoe round each foot; <paramref name="drop"/> lowers its top edge to show more of the foot.</summary>
    public static SKPath Low(float drop = 0) => Sketch.BothSides(s => s.MoveTo(l - 44, sole - 16)
        .CubicTo(l - 46, sole - 44 + drop, l - 20, sole - 52 + drop, l, sole - 48 + drop)
        .CubicTo(l + 24, sole - 46 + drop, l + 35, sole - 36 + drop, l + 35, sole - 14)
        .QuadTo(l + 33, sole + 4, l - 2, sole + 4).QuadTo(l - 42, sole + 4, l - 44, sole - 16).Close());

    /// <summary>A boot: the low shoe with a shaft up the leg to <paramref name="top"/>.</summary>
    public static SKPath Boot(float top, float flare = 0)
    {
        // The shaft ends at sole - 22, well below the foot's top edge near sole - 48, so the two
        // overlap and the union has no seam at the ankle. Flare moves just one upper corner: 0
        // narrows the shaft from l - 39 at the foot to l - 36 at the top, 3 makes that side
        // upright, and 4 leans it outwards. The two inputs are disposed here, while the caller
        // must dispose the union.
        using var foot = Low();
        using var shaft = Sketch.BothSides(s => s.MoveTo(l - 36 - flare, top).LineTo(l + 30, top).LineTo(l + 32, sole - 22).LineTo(l - 39, sole - 22).Close());
        return Sketch.Union(foot, shaft);
    }

    private static void Sneakers(PartPen pen)
    {
        // A negative drop raises the top edge: -4 lifts it at l from sole - 48 to sole - 52.
        using var shoes = Low(-4);
        pen.Fill(shoes, White);
        Band(pen, shoes, sole - 12, Sky);
        using (var toe = Sketch.BothSides(s => s.MoveTo(l - 44, sole - 18).QuadTo(l - 40, sole - 38, l - 22, sole - 36).QuadTo(l - 18, sole - 22, l - 20, sole - 12)))
        {
            pen.InnerLine(toe);
        }

        // The stripe runs almost to the shoe's edge at l + 35, so it goes on before Finish, whose
        // outline then covers its end.
        using (var stripe = Sketch.BothSides(s => s.MoveTo(l + 2, sole - 18).QuadTo(l + 18, sole - 26, l + 34, sole - 36)))
        {
            pen.Cord(stripe, Rose, 5);
        }

        Finish(pen, shoes);
        // Laid on after Finish because it stands above the shoe's top edge and has to cover the
        // outline there. The laces follow, on top of the tongue.
        using var tongue = Sketch.BothSides(s => s.RoundRect(l - 18, sole - 54, l + 10, sole - 36, 8));
        pen.Piece(tongue, White);
        Lines(pen, s => s.MoveTo(l - 16, sole - 46).LineTo(l + 8, sole - 46).MoveTo(l - 16, sole - 40).LineTo(l + 8, sole - 40));
    }

    private static void AnkleBoots(PartPen pen)
    {
        // The argument is the y of the shaft's top, so a larger number makes a shorter boot: 1318
        // here against 1240 for the riding boots.
        using var boots = Boot(1318);
        pen.Fill(boots, Cocoa);
        Band(pen, boots, sole - 10, Caramel);
        Finish(pen, boots);
        Lines(pen, s => s.MoveTo(l + 22, 1322).LineTo(l + 24, sole - 30));
        // Placed over the upper part of the seam, so the seam has to be drawn first.
        using var tag = Sketch.BothSides(s => s.RoundRect(l + 18, 1324, l + 30, 1334, 3));
        pen.Piece(tag, Gold);
    }

    private static void RainBoots(PartPen pen)
    {
        // A flare of 3 puts the shaft's top corner at l - 39, level with its lower corner, which
        // gives a straight rubber-boot side. The rim then overhangs it by 3 on that side and by 2
        // on the other.
        using var boots = Boot(1268, flare: 3);
        pen.Fill(boots, Butter);
        Band(pen, boots, sole - 10, Forest);
        using (var rim = Sketch.BothSides(s => s.RoundRect(l - 42, 1262, l + 32, 1280, 6)))
        {
            pen.Piece(rim, Butter);
        }

        using (var gloss = Sketch.BothSides(s => s.RoundRect(l - 26, 1290, l - 18, 1348, 4)))
        {
            pen.Highlight(gloss, boots);
        }

        Finish(pen, boots);
    }

    private static void Sandals(PartPen pen)
    {
        // Neither Low nor Finish is used, so the foot stays visible between the straps. The order
        // sole, straps, flowers is the stacking order.
        using var soles = Sketch.BothSides(s => s.RoundRect(l - 44, sole - 10, l + 40, sole + 4, 7));
        pen.Piece(soles, Caramel);
        // Two closed figures in one path: the curved band over the toes, and a flat bar round the
        // ankle at the fixed heights 1334 to 1344.
        using var straps = Sketch.BothSides(s => s.MoveTo(l - 40, sole - 22).QuadTo(l, sole - 44, l + 36, sole - 24).LineTo(l + 36, sole - 14).QuadTo(l, sole - 32, l - 40, sole - 12).Close()
            .MoveTo(l - 30, 1334).LineTo(l + 28, 1334).LineTo(l + 28, 1344).LineTo(l - 30, 1344).Close());
        pen.Piece(straps, Pink);
        using var flowers = Sketch.BothSides(s => s.Oval(l - 2, sole - 32, 7, 7));
        pen.Piece(flowers, White);
    }

    private static void Loafers(PartPen pen)
    {
        using var shoes = Low(2);
        pen.Fill(shoes, Cocoa);
        Band(pen, shoes, sole - 8, Charcoal);
        Finish(pen, shoes);
        // Comes after Finish so that the strap lies over the shine; the dark slot is then cut into
        // the strap by painting on it.
        using var strap = Sketch.BothSides(s => s.MoveTo(l - 26, sole - 42).QuadTo(l - 4, sole - 30, l + 22, sole - 40).LineTo(l + 22, sole - 30).QuadTo(l - 4, sole - 20, l - 26, sole - 32).Close());
        pen.Piece(strap, Caramel);
        using var slot = Sketch.BothSides(s => s.RoundRect(l - 10, sole - 34, l + 8, sole - 28, 3));
        pen.Fill(slot, PartPen.Ink);
    }

    private static void BowSlippers(PartPen pen)
    {
        using var shoes = Low(6);
        pen.Fill(shoes, Pink);
        using (var fluff = Sketch.BothSides(s =>
        {
            // Steps of 12 with radii of 8 make neighbouring puffs overlap. Six are drawn, at
            // offsets -38 to 22, since the next, 34, is past the limit of 32. The term in y lowers
            // the outer puffs to follow the shoe's curve: the first sits about 4.6 lower than one
            // at l would.
            for (var x = l - 38; x <= l + 32; x += 12)
            {
                // Each oval is a separate figure here; the union below melts them into one, so the
                // trim gets a single outline without lines between the puffs.
                s.Oval(x, sole - 36 + (MathF.Abs(x - l) * 0.12f), 8, 7);
            }
        }))
        using (var trim = Sketch.Union(fluff))
        {
            // The outline goes on first so that the fluffy trim can cover it along the opening.
            Finish(pen, shoes);
            pen.Piece(trim, White);
        }

        Bows(pen, Rose, l - 4, sole - 40, 1);
    }

    private static void BalletFlats(PartPen pen)
    {
        // A drop of 14 lowers the top edge at l to sole - 34, leaving much of the foot bare. The
        // extra line below suggests a bound rim.
        using var shoes = Low(14);
        pen.Fill(shoes, Lilac);
        Finish(pen, shoes);
        using var edge = Sketch.BothSides(s => s.MoveTo(l - 40, sole - 24).QuadTo(l, sole - 20, l + 34, sole - 24));
        pen.InnerLine(edge);
        Bows(pen, Violet, l - 8, sole - 32, 0.6f);
    }

    private static void HighTops(PartPen pen)
    {
        using var boots = Boot(1306);
        pen.Fill(boots, Navy);
        Band(pen, boots, sole - 12, White);
        // The cap's curve bulges towards l - 46, beyond the boot's side, so it is cut to the boot
        // before being filled and lined; otherwise white would spill over the edge.
        using (var toe = Sketch.BothSides(s => s.MoveTo(l - 44, sole - 12).QuadTo(l - 46, sole - 40, l - 22, sole - 40).QuadTo(l - 14, sole - 26, l - 16, sole - 12).Close()))
        using (var onBoot = Sketch.Intersect(toe, boots))
        {
            pen.Fill(onBoot, White);
            pen.InnerLine(onBoot);
        }

        Finish(pen, boots);
        using var patch = Sketch.BothSides(s => s.Oval(l + 18, 1332, 10, 10));
        pen.Piece(patch, White);
        // A disc of radius 4 on the patch of radius 10, which leaves a white ring 6 wide.
        using var star = Sketch.BothSides(s => s.Oval(l + 18, 1332, 4, 4));
        pen.Fill(star, Wine);
        // Three strokes slant one way and two the other, at a spacing of 14, and together they
        // read as crossed laces.
        Lines(pen, s => s.MoveTo(l - 16, 1316).LineTo(l + 2, 1324).MoveTo(l - 16, 1330).LineTo(l + 2, 1338).MoveTo(l - 16, 1344).LineTo(l + 2, 1352).MoveTo(l + 2, 1316).LineTo(l - 16, 1324).MoveTo(l + 2, 1330).LineTo(l - 16, 1338));
    }

    private static void Clogs(PartPen pen)
    {
        // Painted before the platform, which reaches down to sole + 2 and hides their tops, so 10
        // of their 12 units show.
        using var teeth = Sketch.BothSides(s => s.RoundRect(l - 34, sole, l - 16, sole + 12, 3).RoundRect(l + 12, sole, l + 30, sole + 12, 3));
        pen.Piece(teeth, wood);
        using var platform = Sketch.BothSides(s => s.RoundRect(l - 46, sole - 12, l + 40, sole + 2, 6));
        pen.Fill(platform, wood);
        using (var grain = Sketch.BothSides(s => s.Oval(l - 2, sole + 2, 44, 5)))
        {
            pen.Shade(grain, platform);
        }

        // Outlined directly because Finish is not called; it has to follow the shade so the edge
        // stays crisp.
        pen.Outline(platform);
        using var thong = Sketch.BothSides(s => s.MoveTo(l - 38, sole - 14).QuadTo(l - 22, sole - 40, l - 6, sole - 30).QuadTo(l + 14, sole - 40, l + 34, sole - 14));
        // The same path is stroked twice: 13 wide, then 7 wide in colour, which leaves a border of
        // 3 on each side. Swapped round, the wide stroke would hide the coloured one.
        pen.Line(thong, 13);
        pen.Cord(thong, Wine, 7);
        using var knot = Sketch.BothSides(s => s.Oval(l - 6, sole - 30, 6, 6));
        pen.Piece(knot, Wine);
    }

    private static void BarStraps(PartPen pen)
    {
        using var shoes = Low(14);
        pen.Fill(shoes, Navy);
        Finish(pen, shoes);
        // The shoe is cut low with a drop of 14, so this bar crosses the open instep above the top
        // edge and needs an outline of its own, which Piece gives it.
        using var strap = Sketch.BothSides(s => s.MoveTo(l - 32, sole - 42).QuadTo(l, sole - 60, l + 30, sole - 40).LineTo(l + 30, sole - 31).QuadTo(l, sole - 50, l - 32, sole - 33).Close());
        pen.Piece(strap, Navy);
        using var buckle = Sketch.BothSides(s => s.RoundRect(l + 16, sole - 48, l + 28, sole - 34, 3));
        pen.Piece(buckle, Gold);
        using var shine = Sketch.BothSides(s => s.Oval(l - 24, sole - 22, 8, 5));
        pen.Highlight(shine, shoes);
    }

    private static void FluffyBoots(PartPen pen)
    {
        using var boots = Boot(1300, flare: 4);
        pen.Fill(boots, Caramel);
        Finish(pen, boots);
        using var cuff = Sketch.BothSides(s =>
        {
            // Six steps, at offsets -36 to 24, each add two puffs. The lower row is shifted by
            // half a step, 6, to fill the dips between the upper ones, and the union then turns
            // all twelve into one cuff.
            for (var x = l - 36; x <= l + 34; x += 12)
            {
                s.Oval(x, 1304, 10, 10).Oval(x + 6, 1314, 9, 9);
            }
        });
        using var fluff = Sketch.Union(cuff);
        // The upper puffs reach 1294, above the boot's top at 1300, so painting the cuff after
        // Finish hides the straight top outline.
        pen.Piece(fluff, Cream);
        using var pompoms = Sketch.BothSides(s => s.Oval(l + 30, 1330, 7, 7));
        pen.Piece(pompoms, White);
    }

    /// <summary>Soft slippers with a cat's face and ears on each toe.</summary>
    private static void CatSlippers(PartPen pen)
    {
        // Ears and their inner colour come before the shoe, so the slipper's upper covers their
        // bases and they seem to stand up behind it.
        using var ears = Sketch.BothSides(s => s.MoveTo(l - 34, sole - 38).LineTo(l - 30, sole - 64).LineTo(l - 14, sole - 46).Close()
            .MoveTo(l + 4, sole - 46).LineTo(l + 20, sole - 62).LineTo(l + 24, sole - 36).Close());
        pen.Piece(ears, Pink);
        using var inner = Sketch.BothSides(s => s.MoveTo(l - 29, sole - 44).LineTo(l - 28, sole - 56).LineTo(l - 20, sole - 47).Close()
            .MoveTo(l + 10, sole - 47).LineTo(l + 18, sole - 55).LineTo(l + 19, sole - 43).Close());
        pen.Fill(inner, Rose);
        using var shoes = Low(-2);
        pen.Fill(shoes, Pink);
        Band(pen, shoes, sole - 8, White);
        Finish(pen, shoes);
        // The face is drawn after Finish to keep the shine and shade from falling across it.
        using var eyes = Sketch.BothSides(s => s.Oval(l - 20, sole - 30, 3.5f, 4.5f).Oval(l + 8, sole - 30, 3.5f, 4.5f));
        pen.Fill(eyes, PartPen.Ink);
        using var nose = Sketch.BothSides(s => s.Oval(l - 6, sole - 22, 3.5f, 2.5f));
        pen.Fill(nose, NosePink);
        Lines(pen, s => s.MoveTo(l - 12, sole - 18).QuadTo(l - 9, sole - 14, l - 6, sole - 18).QuadTo(l - 3, sole - 14, l, sole - 18));
    }

    /// <summary>Tall brown riding boots with a buckled strap below the knee.</summary>
    private static void RidingBoots(PartPen pen)
    {
        using var boots = Boot(1240, flare: 2);
        pen.Fill(boots, Cocoa);
        Band(pen, boots, sole - 10, Charcoal);
        Finish(pen, boots);
        // Spans the shaft from side to side, so its ends depend on the flare of 2. The buckle is
        // 18 tall against the strap's 12 and stands out by 3 above and below.
        using var strap = Sketch.BothSides(s => s.RoundRect(l - 39, 1284, l + 31, 1296, 3));
        pen.Piece(strap, Caramel);
        using var buckle = Sketch.BothSides(s => s.RoundRect(l + 16, 1281, l + 28, 1299, 3));
        pen.Piece(buckle, Gold);
        Lines(pen, s => s.MoveTo(l + 20, 1304).LineTo(l + 24, sole - 30));
    }

    /// <summary>Canvas espadrilles with a braided rope sole and ribbons tied round the ankle.</summary>
    private static void Espadrilles(PartPen pen)
    {
        using var shoes = Low(8);
        pen.Fill(shoes, Sky);
        Band(pen, shoes, sole - 12, wood);
        using (var braid = Sketch.BothSides(s =>
        {
            // Ten slanted strokes, from offset -40 to 32 in steps of 8, each going 5 across and 12
            // down. They start 2 below the top of the rope band.
            for (var x = l - 40; x < l + 34; x += 8)
            {
                s.MoveTo(x, sole - 10).LineTo(x + 5, sole + 2);
            }
        }))
        {
            // Drawing inside the shoe is needed because the outermost strokes pass its rounded
            // ends: the last finishes at l + 37, while the shoe stops at l + 35.
            pen.Inside(shoes, () => pen.Cord(braid, Caramel, 2));
        }

        Finish(pen, shoes);
        using var ribbons = Sketch.BothSides(s => s.MoveTo(l - 34, sole - 40).QuadTo(l, sole - 60, l + 30, sole - 44).MoveTo(l - 32, 1330).LineTo(l + 28, 1330));
        // Two strokes of one path, 9 and then 5 wide, leave an edge of 2 on each side of the white
        // ribbon.
        pen.Line(ribbons, 9);
        pen.Cord(ribbons, White, 5);
    }

    /// <summary>Red shoes shaped and spotted like strawberries, with a green leaf collar.</summary>
    private static void StrawberryShoes(PartPen pen)
    {
        using var shoes = Low(-2);
        pen.Fill(shoes, Coral);
        using (var seeds = Sketch.BothSides(s =>
        {
            // Offsets from l and the sole line, chosen to fall within the Low shape, as the fill
            // is not clipped. They go on before Finish, so shade and shine pass over them.
            foreach (var (x, y) in new[] { (-30f, -26f), (-14f, -34f), (2f, -28f), (18f, -22f), (-22f, -14f), (-4f, -14f), (14f, -10f) })
            {
                s.Oval(l + x, sole + y, 2.5f, 3.2f);
            }
        }))
        {
            pen.Fill(seeds, Lemon);
        }

        Finish(pen, shoes);
        // A zigzag with three tips above the shoe, closed by a curve along its upper edge. It is
        // painted last to cover the outline round the opening.
        using var leaves = Sketch.BothSides(s => s.MoveTo(l - 32, sole - 46).LineTo(l - 20, sole - 60).LineTo(l - 8, sole - 48).LineTo(l + 4, sole - 62)
            .LineTo(l + 14, sole - 48).LineTo(l + 26, sole - 56).LineTo(l + 24, sole - 40).QuadTo(l - 2, sole - 50, l - 32, sole - 38).Close());
        pen.Piece(leaves, Sage);
    }

    /// <summary>Canvas sneakers with a white toe cap, laces and a contrast sole.</summary>
    private static void CanvasSneakers(PartPen pen)
    {
        using var shoes = Low(-6);
        pen.Fill(shoes, Lavender);
        Band(pen, shoes, sole - 12, White);
        // Follows Band so that the cap lies over the toe end of the sole strip, and precedes
        // Finish so that the outline closes its outer edge.
        using (var cap = Sketch.BothSides(s => s.MoveTo(l - 44, sole - 12).QuadTo(l - 44, sole - 36, l - 26, sole - 36).QuadTo(l - 20, sole - 24, l - 22, sole - 12).Close()))
        {
            pen.Fill(cap, White);
            pen.InnerLine(cap);
        }

        Finish(pen, shoes);
        Lines(pen, s => s.MoveTo(l - 14, sole - 50).LineTo(l + 10, sole - 44).MoveTo(l - 14, sole - 44).LineTo(l + 10, sole - 50)
            .MoveTo(l - 12, sole - 38).LineTo(l + 12, sole - 32).MoveTo(l - 12, sole - 32).LineTo(l + 12, sole - 38));
    }

    /// <summary>Short white boots with a gold star on each side and a pink cuff.</summary>
    private static void StarBoots(PartPen pen)
    {
        using var boots = Boot(1300);
        pen.Fill(boots, White);
        Band(pen, boots, sole - 10, Lavender);
        Finish(pen, boots);
        // Overhangs the shaft by 5 on one side and 3 on the other and starts 6 above its top, so
        // it hides the boot's upper outline.
        using var cuff = Sketch.BothSides(s => s.RoundRect(l - 41, 1294, l + 33, 1312, 6));
        pen.Piece(cuff, Pink);
        using var stars = Sketch.BothSides(s => Motifs.Star(s, l - 2, 1342, 16, 7.5f));
        pen.Fill(stars, Gold);
        // Stroked after the fill, which would otherwise cover the inner half of the line.
        pen.Line(stars, 3.5f);
    }

    /// <summary>A sole of another colour along the bottom of the shoe.</summary>
    private static void Band(PartPen pen, SKPath shoes, float top, SKColor colour)
    {
        // One rectangle spans both shoes and deliberately reaches below them, to sole + 10 where
        // Low ends at sole + 4; the intersection gives the strip the rounded shape of each sole.
        // The dividing line is also too long and is confined by Inside. Call this after the base
        // fill, which would hide it, and before Finish, so that the outline borders it.
        using var band = Shapes.Rect(380, top, 700, sole + 10);
        using var onShoe = Sketch.Intersect(band, shoes);
        pen.Fill(onShoe, colour);
        using var line = Sketch.Of(s => s.MoveTo(380, top).LineTo(700, top));
        pen.Inside(shoes, () => pen.InnerLine(line));
    }

    /// <summary>
    /// Needs the filled silhouette and everything printed on its surface to be in place already.
    /// The shade oval reaches sole + 11, below the shoe's bottom, which is why the silhouette is
    /// passed along with it. The outline comes last so neither shade nor shine dulls it, and the
    /// path stays the caller's to dispose.
    /// </summary>
    private static void Finish(PartPen pen, SKPath shoes)
    {
        using (var under = Sketch.BothSides(s => s.Oval(l - 3, sole + 2, 44, 9)))
        {
            pen.Shade(under, shoes);
        }

        using (var shine = Sketch.BothSides(s => s.Oval(l - 22, sole - 30, 9, 6)))
        {
            pen.Highlight(shine, shoes);
        }

        pen.Outline(shoes);
    }

    private static void Bows(PartPen pen, SKColor colour, float x, float y, float size) => pen.Piece(Bow(x, y, size), colour);

    /// <summary>
    /// Two triangles meet at the knot, and every measure scales with size: at 1 the wings reach 18
    /// to each side and the knot's radius is 5, while at 0.6 these are 10.8 and 3. The knot is
    /// added last, over the point where the wings touch.
    /// </summary>
    private static SKPath Bow(float x, float y, float size) => Sketch.BothSides(s => s
        .MoveTo(x, y).LineTo(x - (18 * size), y - (10 * size)).LineTo(x - (16 * size), y + (10 * size)).Close()
        .MoveTo(x, y).LineTo(x + (18 * size), y - (10 * size)).LineTo(x + (16 * size), y + (10 * size)).Close()
        .Oval(x, y, 5 * size, 5 * size));

    /// <summary>
    /// The callback describes the strokes of one foot only; mirroring happens here, so a caller
    /// that drew both feet would get each stroke twice.
    /// </summary>
    private static void Lines(PartPen pen, Action<Sketch> draw)
    {
        using var lines = Sketch.BothSides(draw);
        pen.InnerLine(lines);
    }
}
