/*
 * Builds the pieces laid on a finished shirt body as drawing steps for ShirtStyle.Trims, which
 * DrawBody runs in list order, so a later trim covers an earlier one. The outer call captures
 * colours and sizes, and the returned step makes, paints and disposes its paths on each draw.
 * Coordinates are absolute and fit the shared torso, and a trim is not given the body, so
 * positions must suit the chosen cut. Larger trims reuse smaller ones by building a step and
 * running it at once with the same pen. Within a trim the order of painting decides what hides
 * what.
 */
using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>Collars, fastenings, pockets and other pieces laid over a shirt's body after its outline.</summary>
public static class ShirtTrims
{
    /// <summary>
    /// Must stay a compile-time constant, so Figure.CentreX has to be one too.
    /// </summary>
    private const float cx = Figure.CentreX;

    /// <summary>Two round collar leaves meeting under the chin.</summary>
    public static Action<PartPen> RoundCollar(SKColor colour) => pen =>
    {
        // The leaves meet on the centre line at y 916, just below the everyday cut's default
        // neckline, which dips to 903 + 8 = 911.
        using var collar = Sketch.BothSides(s => s.MoveTo(540, 916).CubicTo(528, 940, 500, 950, 482, 936).CubicTo(486, 918, 500, 908, 514, 904).QuadTo(526, 914, 540, 916).Close());
        pen.Piece(collar, colour);
    };

    /// <summary>A shirt collar with pointed tips and a band round the neck.</summary>
    public static Action<PartPen> PointedCollar(SKColor colour) => pen =>
    {
        // The half starts at x 541, one past the centre at 540, so the mirrored leaves overlap
        // slightly instead of leaving a gap.
        using var collar = Sketch.BothSides(s => s.MoveTo(541, 922).LineTo(512, 903).QuadTo(494, 906, 488, 914).LineTo(514, 948).Close());
        pen.Piece(collar, colour);
    };

    /// <summary>A sailor's square collar with a trim line and a knotted scarf.</summary>
    public static Action<PartPen> SailorCollar(SKColor collar, SKColor scarf) => pen =>
    {
        using var flaps = Sketch.BothSides(s => s.MoveTo(540, 990).LineTo(508, 905).CubicTo(486, 910, 472, 920, 468, 940).LineTo(470, 978).QuadTo(500, 984, 540, 990).Close());
        pen.Piece(flaps, collar);
        using var trim = Sketch.BothSides(s => s.MoveTo(476, 966).QuadTo(502, 972, 528, 976));
        pen.Cord(trim, Pastels.White, 4);
        // The scarf ends start at y 996 and the knot reaches 998, so painting the knot afterwards
        // hides their tops and the point at y 990 where the flaps meet.
        using var ends = Sketch.Of(s => s.MoveTo(532, 996).LineTo(512, 1044).LineTo(530, 1040).LineTo(540, 1000).LineTo(550, 1040).LineTo(568, 1044).LineTo(548, 996).Close());
        pen.Piece(ends, scarf);
        using var knot = Sketch.Of(s => s.MoveTo(526, 980).LineTo(554, 980).LineTo(548, 998).LineTo(532, 998).Close());
        pen.Piece(knot, scarf);
    };

    /// <summary>A folded neck roll with ribs, standing up to the chin.</summary>
    public static Action<PartPen> Turtleneck(SKColor colour) => pen =>
    {
        using var roll = Sketch.Of(s => s.MoveTo(508, 902).LineTo(572, 902).QuadTo(590, 914, 586, 934).QuadTo(540, 950, 494, 934).QuadTo(490, 914, 508, 902).Close());
        // Filled and outlined in separate steps so the shading can go between them; shading after
        // the outline would dull the line.
        pen.Fill(roll, colour);
        using (var under = Shapes.Oval(cx, 944, 50, 10))
        {
            pen.Shade(under, roll);
        }

        pen.Outline(roll);
        using var ribs = Sketch.Of(s =>
        {
            for (var x = 508f; x <= 572; x += 10)
            {
                // Each rib leans outwards by 8% of its distance from the centre: the one at 508 is
                // 32 away, so it ends near 505.4. This makes the ribs fan out with the roll.
                s.MoveTo(x, 906).LineTo(x + ((x - cx) * 0.08f), 936);
            }
        });
        pen.Cord(ribs, PartPen.Ink.WithAlpha(80), 2);
    };

    /// <summary>A knit band along a round neckline.</summary>
    public static Action<PartPen> CrewNeck(SKColor colour) => pen =>
    {
        // Two curves of different sag bound the band: at the centre the upper reaches 912 and the
        // lower 920, so it is 8 deep there and tapers towards the shoulders.
        using var band = Sketch.Of(s => s.MoveTo(507, 902).QuadTo(540, 922, 573, 902).LineTo(580, 904).QuadTo(540, 936, 500, 904).Close());
        pen.Piece(band, colour);
    };

    /// <summary>A V-shaped knit band down to <paramref name="depth"/>.</summary>
    public static Action<PartPen> VNeck(SKColor colour, float depth = 972) => pen =>
    {
        // The depth sets the inner point of the V; the outer point lies 14 lower, so the default
        // band ends at 986.
        using var band = Sketch.Of(s => s.MoveTo(504, 903).LineTo(540, depth).LineTo(576, 903).LineTo(586, 905).LineTo(540, depth + 14).LineTo(494, 905).Close());
        pen.Piece(band, colour);
    };

    /// <summary>A turned-down polo collar and a buttoned placket.</summary>
    public static Action<PartPen> PoloCollar(SKColor colour, SKColor button) => pen =>
    {
        // Placket and buttons come before the collar, whose leaves then cover the placket's top
        // corners. The buttons at 940 and 968 stay within its span of 914 to 990.
        using var placket = Sketch.Of(s => s.RoundRect(529, 914, 551, 990, 4));
        pen.Piece(placket, colour);
        Buttons(button, cx, 940, 968)(pen);
        using var collar = Sketch.BothSides(s => s.MoveTo(541, 918).LineTo(512, 902).QuadTo(490, 904, 480, 914).QuadTo(498, 936, 520, 942).Close());
        pen.Piece(collar, colour);
    };

    /// <summary>A hood lying back round the neck with two drawstrings.</summary>
    public static Action<PartPen> Hood(SKColor colour, SKColor strings) => pen =>
    {
        using var hood = Sketch.Of(s => s.MoveTo(480, 912).QuadTo(490, 903, 508, 902).QuadTo(540, 936, 572, 902).QuadTo(590, 903, 600, 912)
            .QuadTo(616, 946, 584, 970).QuadTo(540, 990, 496, 970).QuadTo(464, 946, 480, 912).Close());
        pen.Fill(hood, colour);
        using (var inner = Sketch.Of(s => s.MoveTo(508, 902).QuadTo(540, 936, 572, 902).QuadTo(584, 930, 566, 950).QuadTo(540, 962, 514, 950).QuadTo(496, 930, 508, 902).Close()))
        {
            // Shaded twice on purpose to darken the inside of the hood more than a single pass.
            // The hood's outline follows so that it stays crisp.
            pen.Shade(inner, hood);
            pen.Shade(inner, hood);
            pen.InnerLine(inner);
        }

        pen.Outline(hood);
        using var cords = Sketch.Of(s => s.MoveTo(522, 962).QuadTo(518, 996, 522, 1026).MoveTo(558, 962).QuadTo(564, 992, 558, 1014));
        // A wide ink stroke under a narrower coloured one gives each string a border of (8 - 4) /
        // 2 = 2 on both sides.
        pen.Cord(cords, PartPen.Ink, 8);
        pen.Cord(cords, strings, 4);
        // Each tip starts 4 above the end of its string and hides it. The left string hangs 12
        // lower than the right, so the tips differ by the same amount.
        using var tips = Sketch.Of(s => s.RoundRect(517, 1022, 527, 1038, 3).RoundRect(553, 1010, 563, 1026, 3));
        pen.Piece(tips, Pastels.Silver);
    };

    /// <summary>A cascade of frills down the front.</summary>
    public static Action<PartPen> Jabot(SKColor colour) => pen =>
    {
        for (var i = 0; i < 4; i++)
        {
            // Frills start every 22 but are about 30 deep, so each covers the lower edge of the
            // one above. Their half width grows from 20 to 32, and the last ends at y 1010.
            var y = 914 + (i * 22f);
            var half = 20 + (i * 4f);
            using var frill = Sketch.Of(s => s.MoveTo(cx - (half * 0.5f), y).LineTo(cx + (half * 0.5f), y).QuadTo(cx + half + 4, y + 20, cx + half, y + 28)
                .QuadTo(cx + (half * 0.5f), y + 22, cx, y + 30).QuadTo(cx - (half * 0.5f), y + 22, cx - half, y + 28).QuadTo(cx - half - 4, y + 20, cx - (half * 0.5f), y).Close());
            pen.Piece(frill, colour);
        }
    };

    /// <summary>A ribbon bow at the collar.</summary>
    public static Action<PartPen> Bow(SKColor colour, float y = 930, float size = 1) => pen =>
    {
        // The wings scale about the point (cx, y), where both meet; size 1.5 makes each reach 42
        // at its control point instead of 28.
        using var bow = Sketch.Of(s => s.MoveTo(cx, y).LineTo(cx - (22 * size), y - (12 * size)).QuadTo(cx - (28 * size), y + (4 * size), cx - (22 * size), y + (16 * size)).Close()
            .MoveTo(cx, y).LineTo(cx + (22 * size), y - (12 * size)).QuadTo(cx + (28 * size), y + (4 * size), cx + (22 * size), y + (16 * size)).Close());
        pen.Piece(bow, colour);
        using var tails = Sketch.Of(s => s.MoveTo(cx - 4, y + 4).LineTo(cx - (14 * size), y + (34 * size)).LineTo(cx - (4 * size), y + (30 * size)).Close()
            .MoveTo(cx + 4, y + 4).LineTo(cx + (14 * size), y + (34 * size)).LineTo(cx + (4 * size), y + (30 * size)).Close());
        pen.Piece(tails, colour);
        // Painted last to hide the joins. At size 1 the tails start 5 from the knot's centre,
        // inside its radius of 7; their starting offsets do not scale with size.
        using var knot = Shapes.Oval(cx, y + 1, 7 * size, 7 * size);
        pen.Piece(knot, colour);
    };

    /// <summary>A row of buttons down <paramref name="x"/>.</summary>
    public static Action<PartPen> Buttons(SKColor colour, float x, params float[] ys) => pen =>
    {
        using var buttons = Sketch.Of(s =>
        {
            // The heights are read at draw time from the captured array, so an array passed in
            // must not be changed later. With no heights the path is empty.
            foreach (var y in ys)
            {
                s.Oval(x, y, 5.5f, 5.5f);
            }
        });
        pen.Fill(buttons, colour);
        pen.InnerLine(buttons);
    };

    /// <summary>The fold of a buttoned front from under the collar to the hem.</summary>
    public static Action<PartPen> Placket(float top = 930, float bottom = 1200) => pen =>
    {
        // The fold sits 10 right of centre, which leaves 4.5 between it and buttons of radius 5.5
        // placed on the centre line. The line is not clipped: the default bottom of 1200 stops
        // just short of the default body's 1204 at the centre, and a shorter cut needs a smaller
        // value.
        using var line = Sketch.Of(s => s.MoveTo(cx + 10, top).LineTo(cx + 10, bottom));
        pen.InnerLine(line);
    };

    /// <summary>A patch pocket with a flap line.</summary>
    public static Action<PartPen> Pocket(SKColor colour, float x, float y, float w = 36, float h = 34) => pen =>
    {
        // x is the pocket's middle and y its top edge. The curve pulls the bottom only part of the
        // way to its control point: with h 34 the corners lie at y + 26 and the middle at y + 32.
        using var pocket = Sketch.Of(s => s.MoveTo(x - (w / 2), y).LineTo(x + (w / 2), y).LineTo(x + (w / 2), y + h - 8).QuadTo(x, y + h + 4, x - (w / 2), y + h - 8).Close());
        pen.Piece(pocket, colour);
        using var hem = Sketch.Of(s => s.MoveTo(x - (w / 2), y + 8).LineTo(x + (w / 2), y + 8));
        pen.InnerLine(hem);
    };

    /// <summary>The pouch pocket across a hoodie's front.</summary>
    public static Action<PartPen> PouchPocket(SKColor colour) => pen =>
    {
        using var pouch = Sketch.Of(s => s.MoveTo(498, 1104).LineTo(582, 1104).LineTo(604, 1170).LineTo(476, 1170).Close());
        pen.Piece(pouch, colour);
        // The curves start at the pouch's top corners and stop 6 above its base, marking the hand
        // openings beside the slanted sides.
        using var openings = Sketch.Of(s => s.MoveTo(498, 1104).QuadTo(486, 1124, 478, 1164).MoveTo(582, 1104).QuadTo(594, 1124, 602, 1164));
        pen.InnerLine(openings);
    };

    /// <summary>An overall's bib with straps to the shoulders, buttons and a pocket.</summary>
    public static Action<PartPen> Bib(SKColor colour, SKColor button) => pen =>
    {
        // The straps run to y 1004, 4 below the bib's top edge, so the bib painted next covers
        // their ends.
        using var straps = Sketch.BothSides(s => s.MoveTo(500, 903).LineTo(516, 903).LineTo(520, 1004).LineTo(502, 1004).Close());
        pen.Piece(straps, colour);
        using var bib = Sketch.Of(s => s.MoveTo(500, 1000).LineTo(580, 1000).LineTo(590, 1206).QuadTo(540, 1214, 490, 1206).Close());
        pen.Fill(bib, colour);
        using (var side = Sketch.BothSides(s => s.Oval(590, 1120, 16, 120)))
        {
            pen.Shade(side, bib);
        }

        pen.Outline(bib);
        // Two open strokes from the same corner cover the top and both sides; closing the path
        // would also stitch across the hem.
        using var stitch = Sketch.Of(s => s.MoveTo(508, 1008).LineTo(572, 1008).LineTo(580, 1196).MoveTo(508, 1008).LineTo(500, 1196));
        pen.Cord(stitch, Pastels.Butter, 2);
        Pocket(colour, cx, 1040, 44, 38)(pen);
        // Buttons takes one x for a whole row of heights, so two buttons side by side need two
        // calls. They go last, over the strap ends and the stitching.
        Buttons(button, 510, 1014)(pen);
        Buttons(button, 570, 1014)(pen);
    };

    /// <summary>A buttoned V-necked vest over the shirt.</summary>
    public static Action<PartPen> Vest(SKColor colour, SKColor button) => pen =>
    {
        // The V opens from (506, 920) down to y 1020 on the centre line. The first button at 1060
        // therefore sits on closed fabric.
        using var vest = Sketch.BothSides(s => s.MoveTo(540, 1020).LineTo(506, 920).QuadTo(484, 926, 474, 950).LineTo(468, 1100)
            .CubicTo(464, 1150, 460, 1180, 460, 1194).QuadTo(500, 1208, 540, 1206).Close());
        pen.Fill(vest, colour);
        using (var side = Sketch.BothSides(s => s.Oval(470, 1080, 14, 130)))
        {
            pen.Shade(side, vest);
        }

        pen.Outline(vest);
        // The centre line starts below the V and the second line marks a band along the hem. Both
        // come before the buttons, which cover the line where they sit.
        using var knit = Sketch.BothSides(s => s.MoveTo(540, 1040).LineTo(540, 1204).MoveTo(470, 1180).QuadTo(505, 1196, 540, 1194));
        pen.InnerLine(knit);
        Buttons(button, cx, 1060, 1110, 1160)(pen);
    };

    /// <summary>Crossed front panels of a wrapped top: an under-collar in the V, contrast edges, a sash with a cord.</summary>
    public static Action<PartPen> Wrap(SKColor edge, SKColor sash) => pen =>
    {
        // Rebuilds the body to cut and shade against, because a trim does not receive it. The
        // shirt's own cut should use the same hem and width, or the lapel and sash will not follow
        // its edge.
        using var body = ShirtCuts.Body(hem: 1204, hemHalf: 88);
        using var under = Sketch.Of(s => s.MoveTo(508, 903).LineTo(572, 903).LineTo(540, 972).Close());
        pen.Piece(under, Pastels.White);
        using var overlap = Sketch.Of(s => s.MoveTo(540, 972).LineTo(566, 1080).LineTo(620, 1080).LineTo(620, 903).LineTo(574, 903).Close());
        pen.Shade(overlap, body);
        using var rightEdge = Sketch.Of(s => s.MoveTo(556, 903).LineTo(576, 903).LineTo(548, 974).LineTo(536, 956).Close());
        pen.Piece(rightEdge, edge);
        // Painted after the right edge so that this lapel crosses over it. It ends at y 1080,
        // where the sash, whose top edge sags to 1079 at the centre, covers the cut end.
        using var lapel = Sketch.Of(s => s.MoveTo(504, 903).LineTo(548, 1080).LineTo(572, 1080).LineTo(526, 903).Close());
        using var onBody = Sketch.Intersect(lapel, body);
        pen.Piece(onBody, edge);
        using var belt = Sketch.Of(s => s.MoveTo(462, 1074).QuadTo(540, 1084, 618, 1074).LineTo(620, 1120).QuadTo(540, 1130, 460, 1120).Close());
        using var beltOnBody = Sketch.Intersect(belt, body);
        pen.Piece(beltOnBody, sash);
        // Needs no cutting to the body: its ends at 462 and 618 match the default waist, 78 either
        // side of the centre.
        using var cord = Sketch.Of(s => s.MoveTo(462, 1098).QuadTo(540, 1108, 618, 1098));
        pen.Cord(cord, Pastels.Gold, 5);
        using var knot = Sketch.Of(s => s.RoundRect(550, 1090, 570, 1110, 5));
        pen.Piece(knot, Pastels.Gold);
    };

    /// <summary>Scalloped lace along an edge from one point to another through <paramref name="control"/>.</summary>
    public static Action<PartPen> Lace(SKColor colour, (float X, float Y) from, (float X, float Y) control, (float X, float Y) to, int scallops = 8) => pen =>
    {
        using var lace = Sketch.Of(s =>
        {
            for (var i = 0; i < scallops; i++)
            {
                // The half step centres the scallops within equal shares of the curve: with 8 they
                // run from t 0.0625 to 0.9375, clear of both ends. Equal steps in t give equal
                // spacing only if the control point is midway between the ends. Each scallop is 14
                // wide, so wider spacing breaks the lace into separate pieces.
                var t = (i + 0.5f) / scallops;
                var x = Curves.Quad(from.X, control.X, to.X, t);
                var y = Curves.Quad(from.Y, control.Y, to.Y, t);
                s.Oval(x, y + 3, 7, 6);
            }
        });
        // Merges the overlapping ovals so that the outline follows only the outer scallops and
        // does not cross the lace where they overlap.
        using var union = Sketch.Union(lace);
        pen.Piece(union, colour);
        using var holes = Sketch.Of(s =>
        {
            for (var i = 0; i < scallops; i++)
            {
                var t = (i + 0.5f) / scallops;
                // Uses the same t as the scallops, so each hole stays inside its own; the two
                // formulas must change together.
                s.Oval(Curves.Quad(from.X, control.X, to.X, t), Curves.Quad(from.Y, control.Y, to.Y, t) + 4, 1.8f, 1.8f);
            }
        });
        pen.Fill(holes, PartPen.Ink);
    };

    /// <summary>A frill along the hem, peeping under it.</summary>
    public static Action<PartPen> FrillHem(SKColor colour, float hem, float half) => pen =>
    {
        var count = 9;
        using var frill = Sketch.Of(s =>
        {
            s.MoveTo(cx - half, hem - 10);
            for (var i = 0; i < count; i++)
            {
                var x0 = cx - half + (2 * half * i / count);
                var x1 = cx - half + (2 * half * (i + 1) / count);
                // The sag is 0 at both ends and close to 6 in the middle, so the frill follows the
                // hem's curve: at i = 3 the point is a ninth of the half width from the centre,
                // giving about 5.9. The half width divides here, so it must not be zero.
                var sag = 6 * (1 - MathF.Pow((x1 - cx) / half, 2));
                s.QuadTo((x0 + x1) / 2, hem + 22 + sag, x1, hem + 4 + sag);
            }

            // The top edge runs back above the hem, from hem - 10 at the sides to hem - 4 in the
            // middle, so the frill overlaps the body and leaves no gap.
            s.LineTo(cx + half, hem - 10).QuadTo(cx, hem + 2, cx - half, hem - 10).Close();
        });
        pen.Piece(frill, colour);
    };

    /// <summary>A few short lines, such as folds or a ruched edge.</summary>
    public static Action<PartPen> Lines(Action<Sketch> draw) => pen =>
    {
        // The callback runs afresh on each draw, so it should depend only on values that stay
        // fixed. The lines are not clipped to the shirt.
        using var lines = Sketch.Of(draw);
        pen.InnerLine(lines);
    };

}
