/*
 * Draws the numbered designs of the tail layer, each from a spine, a list of points running from
 * the root at the hip to the tip, and a function giving half the width at a fraction t of the way.
 * All pairs numbers with delegates that draw when run with a PartPen. A design turns its spine
 * into an outline with Tube or Fluffy and hands it to Fur, which fixes the order of fill,
 * markings, shade, glint and line; Bob alone is a pompom without a spine. Bands and Tip are run by
 * Fur as markings and need the same spine and width function as the outline. Bows, stars and tufts
 * are added after Fur returns.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Tails that join the body at the hip and curve out to one side, behind everything else, so they show beside the
/// body, the arm and the hair. Tails take no tint, so each has a natural fur colour of its own.
/// </summary>
public static class TailArt
{
    /// <summary>
    /// Also colours the ginger patches in Calico, so a change here shows on two tails.
    /// </summary>
    private static readonly SKColor tabby = new(232, 164, 104);
    private static readonly SKColor tabbyStripe = new(190, 110, 64);
    private static readonly SKColor blueGrey = new(170, 178, 198);
    private static readonly SKColor smoky = new(150, 128, 120);
    /// <summary>
    /// Shared by number 10, Ribboned and the dark patches in Calico.
    /// </summary>
    private static readonly SKColor inky = new(72, 64, 76);

    /// <summary>
    /// Numbers 4, 6, 10 and 11 use a mirrored spine and curve out to the other side.
    /// </summary>
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Tail, 1, pen => Plain(pen, Straight, t => 18 - (4 * t), Pastels.Fur));
        yield return new PartDrawing(OrderType.Tail, 2, Tabby);
        yield return new PartDrawing(OrderType.Tail, 3, Fluffy);
        yield return new PartDrawing(OrderType.Tail, 4, pen => Plain(pen, Mirrored(Hook), t => 17 - (3 * t), blueGrey));
        yield return new PartDrawing(OrderType.Tail, 5, Bob);
        yield return new PartDrawing(OrderType.Tail, 6, Bushy);
        yield return new PartDrawing(OrderType.Tail, 7, Ribboned);
        yield return new PartDrawing(OrderType.Tail, 8, Forked);
        yield return new PartDrawing(OrderType.Tail, 9, Calico);
        yield return new PartDrawing(OrderType.Tail, 10, pen => Plain(pen, Mirrored(Curl), t => 17 - (4 * t), inky));
        yield return new PartDrawing(OrderType.Tail, 11, Ringed);
        yield return new PartDrawing(OrderType.Tail, 12, StarTip);
    }

    /// <summary>
    /// Like Curl and Hook, this builds a new array on every read, so methods that need the spine
    /// more than once keep it in a local.
    /// </summary>
    private static (float X, float Y)[] Straight => BodyAccessoryShapes.Spine(20, (580, 1170), (660, 1190), (735, 1160), (740, 1070), (744, 1000), (748, 960), (770, 930));

    private static (float X, float Y)[] Curl => BodyAccessoryShapes.Spine(20, (580, 1170), (680, 1200), (752, 1140), (750, 1050), (750, 980), (800, 950), (812, 990),
        (815, 1018), (790, 1030), (784, 1008));

    private static (float X, float Y)[] Hook => BodyAccessoryShapes.Spine(20, (580, 1170), (660, 1190), (730, 1150), (740, 1060), (746, 980), (744, 908), (782, 896),
        (812, 890), (822, 924), (804, 940));

    /// <summary>
    /// Flips x about the figure's centre line and keeps y and the order of points, so the root is
    /// still first and t still runs towards the tip. Glints are offset after mirroring, so they
    /// stay on the upper left whichever way the tail curves.
    /// </summary>
    private static (float X, float Y)[] Mirrored((float X, float Y)[] spine) => [.. spine.Select(p => ((2 * Figure.CentreX) - p.X, p.Y))];

    /// <summary>The usual fur tail: filled, with any markings, a shade along its lower side, a glint and its line.</summary>
    private static void Fur(PartPen pen, SKPath tail, SKColor colour, Action<SKPath>? markings = null, (float X, float Y)? glint = null)
    {
        // Markings follow the fill, which would hide them, and precede the shade, so the shading
        // runs across stripes and tips too. The line comes last and covers the cut ends of the
        // bands.
        pen.Fill(tail, colour);
        markings?.Invoke(tail);
        // Taking away a copy of the tail shifted 8 left and 7 up leaves a thin strip along the
        // lower and right-hand edges, which follows any shape of tail.
        using (var lifted = PathTransforms.Moved(tail, -8, -7))
        using (var under = Sketch.Minus(tail, lifted))
        {
            pen.Shade(under, tail);
        }

        // Without a glint the tail is drawn with no highlight at all.
        if (glint is { } at)
        {
            using var shine = Shapes.Oval(at.X, at.Y, 9, 5);
            pen.Highlight(shine, tail);
        }

        pen.Outline(tail);
    }

    /// <summary>
    /// Used for tails of one colour. The glint sits four fifths of the way to the tip, 6 up and
    /// left of the spine, which is still inside a tail about 15 wide on each side there.
    /// </summary>
    private static void Plain(PartPen pen, (float X, float Y)[] spine, Func<float, float> half, SKColor colour)
    {
        using var tail = BodyAccessoryShapes.Tube(spine, half);
        Fur(pen, tail, colour, glint: Near(spine, 0.8f, -6));
    }

    /// <summary>A point on the spine at <paramref name="t"/>, moved up and left by <paramref name="by"/>.</summary>
    private static (float X, float Y) Near((float X, float Y)[] spine, float t, float by)
    {
        // Picks the nearest spine point, so t must lie between 0 and 1: with 41 points, 0.8 gives
        // index 32. The offset is added to both coordinates, so callers pass a negative one to go
        // up and left.
        var (x, y) = spine[(int)MathF.Round(t * (spine.Length - 1))];
        return (x + by, y + by);
    }

    /// <summary>A tail's bands in another colour, between pairs of distances along it.</summary>
    private static void Bands(PartPen pen, SKPath tail, (float X, float Y)[] spine, Func<float, float> half, SKColor colour, params (float From, float To)[] bands)
    {
        // Bounds are fractions of the way from root to tip. Trimming each band to the tail matters
        // because a band is built from the spine alone and knows nothing of the final outline.
        foreach (var (from, to) in bands)
        {
            using var band = BodyAccessoryShapes.TubeBand(spine, half, from, to);
            using var onTail = Sketch.Intersect(band, tail);
            pen.Fill(onTail, colour);
        }
    }

    /// <summary>The tip from <paramref name="from"/> to the end in another colour.</summary>
    private static void Tip(PartPen pen, SKPath tail, (float X, float Y)[] spine, Func<float, float> half, SKColor colour, float from)
    {
        var end = spine[^1];
        using var band = BodyAccessoryShapes.TubeBand(spine, half, from, 1);
        // Covers whatever the outline has beyond or around the last spine point, which a band
        // ending at 1 could miss. In Forked half(1) is 12, so the oval's size is 24; trimming
        // drops the excess.
        using var cap = Shapes.Oval(end.X, end.Y, half(1) + 12, half(1) + 12);
        using var tip = Sketch.Union(band, cap);
        using var onTail = Sketch.Intersect(tip, tail);
        pen.Fill(onTail, colour);
    }

    /// <summary>An orange tabby's tail that curls out at the end, ringed with darker stripes.</summary>
    private static void Tabby(PartPen pen)
    {
        var spine = Curl;
        // Goes from 18 at the root to 13 at the tip. Tube and Bands must be given the same
        // function, or the stripes would not span the tail.
        static float Half(float t) => 18 - (5 * t);
        using var tail = BodyAccessoryShapes.Tube(spine, Half);
        // Stripes start every 0.14 from 0.22 and are 0.05 long, except the last, which runs on to
        // 1 and colours the tip.
        Fur(pen, tail, tabby, t => Bands(pen, t, spine, Half, tabbyStripe, (0.22f, 0.27f), (0.36f, 0.41f), (0.5f, 0.55f), (0.64f, 0.69f), (0.78f, 0.83f), (0.92f, 1f)),
            Near(spine, 0.62f, -6));
    }

    /// <summary>A long white plume of soft fur.</summary>
    private static void Fluffy(PartPen pen)
    {
        var spine = BodyAccessoryShapes.Spine(20, (580, 1170), (670, 1200), (742, 1160), (746, 1070), (750, 1000), (730, 950), (752, 906));
        // Swells from 22 at both ends to 31 half way along.
        static float Half(float t) => 22 + (9 * MathF.Sin(t * MathF.PI));
        using var tail = BodyAccessoryShapes.Fluffy(spine, Half, 8);
        Fur(pen, tail, Pastels.Ivory, glint: Near(spine, 0.75f, -8));
        using var tufts = Sketch.Of(s =>
        {
            foreach (var t in new[] { 0.35f, 0.55f, 0.75f })
            {
                // The cast rounds down, where Near rounds to the nearest point. Each tuft stays
                // within about 12 of the spine, well inside the plume, so it needs no clipping.
                var (x, y) = spine[(int)(t * (spine.Length - 1))];
                s.MoveTo(x - 6, y + 10).QuadTo(x, y, x - 2, y - 10);
            }
        });
        pen.InnerLine(tufts);
    }

    /// <summary>A short bobbed tail: a round pompom peeking out from behind the hip.</summary>
    private static void Bob(PartPen pen)
    {
        const float cx = 646, cy = 1212;
        using var puffs = Motifs.Flower(cx, cy, 16, 16, 9);
        using var core = Shapes.Oval(cx, cy, 23, 23);
        // The core fills the middle of the puffs, and the union leaves a single scalloped edge for
        // Fur to outline.
        using var tail = Sketch.Union(puffs, core);
        Fur(pen, tail, Pastels.MilkTea, glint: (cx - 8, cy - 14));
        using var tufts = Sketch.Of(s =>
        {
            foreach (var angle in new[] { 0.35f, 1.25f })
            {
                // Angles are in radians and, as y grows downwards, these two point to the lower
                // right. Each tuft runs from 17 to 29 out from the centre, and (dy * 3, -dx * 3)
                // is a sideways push that bends it.
                var (dx, dy) = (MathF.Cos(angle), MathF.Sin(angle));
                s.MoveTo(cx + (dx * 17), cy + (dy * 17)).QuadTo(cx + (dx * 23) + (dy * 3), cy + (dy * 23) - (dx * 3), cx + (dx * 29), cy + (dy * 29));
            }
        });
        pen.InnerLine(tufts);
    }

    /// <summary>A big bushy smoke-brown tail on the other side, its tip pale.</summary>
    private static void Bushy(PartPen pen)
    {
        var spine = Mirrored(BodyAccessoryShapes.Spine(20, (580, 1170), (660, 1196), (740, 1160), (745, 1070), (750, 990), (730, 940), (760, 896)));
        // The factor 0.85 moves the fullest point past the middle: the width peaks at 36 near t =
        // 0.59 and is still about 27 at the tip, against 20 at the root.
        static float Half(float t) => 20 + (16 * MathF.Sin(t * MathF.PI * 0.85f));
        using var tail = BodyAccessoryShapes.Fluffy(spine, Half, 9);
        Fur(pen, tail, smoky, t => Tip(pen, t, spine, Half, Pastels.Cream, 0.8f), Near(spine, 0.6f, -8));
    }

    /// <summary>A slender black tail with a ribbon bow tied near the end.</summary>
    private static void Ribboned(PartPen pen)
    {
        var spine = BodyAccessoryShapes.Spine(20, (580, 1170), (650, 1190), (726, 1180), (744, 1100), (762, 1020), (722, 990), (742, 930),
            (752, 900), (780, 890), (792, 902));
        using var tail = BodyAccessoryShapes.Tube(spine, t => 16 - (4 * t));
        Fur(pen, tail, inky, glint: Near(spine, 0.5f, -6));
        // The bow hangs on this one spine point; its pieces are offsets from (x, y), so changing
        // 0.62 slides the whole bow along the tail.
        var (x, y) = spine[(int)(0.62f * (spine.Length - 1))];
        // The ribbon ends go first, the loops over their upper parts, and the knot last, over the
        // point where both loops meet.
        using var ends = Sketch.Of(s => s.MoveTo(x - 3, y + 5).LineTo(x - 22, y + 52).LineTo(x - 9, y + 45).LineTo(x - 3, y + 58).LineTo(x + 5, y + 8).Close()
            .MoveTo(x + 3, y + 5).LineTo(x + 24, y + 50).LineTo(x + 29, y + 37).LineTo(x + 40, y + 42).LineTo(x + 8, y).Close());
        pen.Piece(ends, Pastels.Pink);
        using var loops = Sketch.Of(s => s.MoveTo(x, y).CubicTo(x - 18, y - 34, x - 54, y - 21, x - 44, y + 3).CubicTo(x - 36, y + 21, x - 13, y + 10, x, y + 3).Close()
            .MoveTo(x, y).CubicTo(x + 18, y - 34, x + 54, y - 21, x + 44, y + 3).CubicTo(x + 36, y + 21, x + 13, y + 10, x, y + 3).Close());
        pen.Fill(loops, Pastels.Pink);
        using (var inner = Shapes.Oval(x, y + 2, 20, 15))
        {
            pen.Shade(inner, loops);
        }

        using (var shine = Shapes.Oval(x - 30, y - 8, 6, 3.5f))
        {
            pen.Highlight(shine, loops);
        }

        pen.Outline(loops);
        using var knot = Shapes.Oval(x, y + 1, 10, 10);
        pen.Piece(knot, Pastels.Pink);
    }

    /// <summary>A calico's tail: white with ginger and black patches.</summary>
    private static void Calico(PartPen pen)
    {
        var spine = Straight;
        static float Half(float t) => 18 - (4 * t);
        using var tail = BodyAccessoryShapes.Tube(spine, Half);
        Fur(pen, tail, Pastels.White, t =>
        {
            // The patches alternate ginger and black and leave white gaps between 0.34 and 0.42,
            // 0.52 and 0.62, and 0.74 and 0.86. None overlap, so the order of the two calls does
            // not matter.
            Bands(pen, t, spine, Half, tabby, (0.18f, 0.34f), (0.62f, 0.74f));
            Bands(pen, t, spine, Half, inky, (0.42f, 0.52f), (0.86f, 1f));
        }, Near(spine, 0.7f, -6));
    }

    /// <summary>A blue-grey tail ringed in charcoal, hooked the other way.</summary>
    private static void Ringed(PartPen pen)
    {
        var spine = Mirrored(Hook);
        static float Half(float t) => 19 - (4 * t);
        using var tail = BodyAccessoryShapes.Tube(spine, Half);
        // The last ring is twice as long as the others and runs to the tip, leaving the end dark.
        Fur(pen, tail, blueGrey, t => Bands(pen, t, spine, Half, Pastels.Charcoal, (0.28f, 0.36f), (0.46f, 0.54f), (0.64f, 0.72f), (0.84f, 1f)),
            Near(spine, 0.58f, -6));
    }

    /// <summary>A slim lavender tail ending in a golden star, like a magic wand.</summary>
    private static void StarTip(PartPen pen)
    {
        var spine = Straight;
        using var tail = BodyAccessoryShapes.Tube(spine, t => 15 - (5 * t));
        Fur(pen, tail, Pastels.Lavender, glint: Near(spine, 0.6f, -6));
        // The star is placed from the last spine point, 6 right and 10 up, and is drawn after Fur
        // so that its fill hides the outlined end of the tail.
        var (x, y) = spine[^1];
        using var star = Motifs.Star(x + 6, y - 10, 30, 14, 5, 0.2f);
        pen.Fill(star, Pastels.Gold);
        using (var under = Shapes.Oval(x + 14, y + 4, 24, 14))
        {
            pen.Shade(under, star);
        }

        using (var shine = Shapes.Oval(x, y - 18, 6, 4))
        {
            pen.Highlight(shine, star);
        }

        pen.Outline(star);
    }

    /// <summary>Two tails from one root, one rising and one sweeping out, each with a pale tip.</summary>
    private static void Forked(PartPen pen)
    {
        var rising = BodyAccessoryShapes.Spine(20, (580, 1168), (660, 1186), (720, 1140), (724, 1050), (728, 990), (745, 960), (768, 948));
        var sweeping = BodyAccessoryShapes.Spine(20, (580, 1176), (670, 1212), (760, 1204), (790, 1140), (808, 1104), (816, 1080), (834, 1068));
        static float Half(float t) => 15 - (3 * t);
        // The sweeping tail goes first so that the rising one lies over it where they share a
        // root. Their starts are only 8 apart and each is 15 wide on either side there, so they
        // overlap.
        foreach (var spine in new[] { sweeping, rising })
        {
            using var tail = BodyAccessoryShapes.Tube(spine, Half);
            Fur(pen, tail, Pastels.Caramel, t => Tip(pen, t, spine, Half, Pastels.Cream, 0.78f), Near(spine, 0.55f, -6));
        }
    }
}
