/*
 * Builds eight pairs of wings, each a PartDrawing that pairs a number with a delegate to run on a
 * PartPen. The style methods sketch in small, screen-left coordinates around the shared root, then
 * pass each shape through Spread, SpreadStrokes or SpreadOne, which apply the shared lift so that
 * everything on a wing stretches alike. Inset panels apply lift themselves, because they must be
 * shrunk first and mirrored last. Bowed adds scalloped edges to a sketch that already stands at
 * its starting point. Paint order makes the layers: fills come first, then shade and gloss, then
 * the outline over them.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Wings from between the shoulder blades, behind everything. They spread wide and rise past the shoulders so that
/// they show beside even the longest back hair. Each is drawn for the screen-left side and mirrored.
/// </summary>
public static class WingArt
{
    /// <summary>Where a wing meets the back, hidden behind the body.</summary>
    private static readonly (float X, float Y) root = (528, 970);

    /// <summary>
    /// The fourth value is alpha: 150 of 255 leaves these about 59% opaque, so whatever is painted
    /// beneath a fairy lobe shows through it.
    /// </summary>
    private static readonly SKColor fairyBlue = new(196, 230, 255, 150);
    private static readonly SKColor fairyLilac = new(226, 206, 255, 150);
    private static readonly SKColor softCaramel = new(240, 196, 146);

    // Every wing is drawn small and then stretched up and out from the middle of the back, wider and taller.
    private static readonly SKMatrix lift = SKMatrix.CreateScale(1.12f, 1.3f, Figure.CentreX, 1010);

    /// <summary>
    /// Nothing is drawn here: each item only carries a delegate, and paths are made when that
    /// delegate runs. The numbers are written out, so moving a line does not renumber a wing.
    /// </summary>
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Wing, 1, Angel);
        yield return new PartDrawing(OrderType.Wing, 2, Fairy);
        // The leading edge must finish on the edgeStart passed after it, here (352, 778), because
        // Membrane carries on from that point. Change the two together.
        yield return new PartDrawing(OrderType.Wing, 3, pen => Membrane(
            pen, Pastels.Wine, s => s.MoveTo(root.X, root.Y - 20).CubicTo(470, 860, 420, 770, 370, 764).LineTo(340, 742).LineTo(352, 778), (352, 778), (380, 800), [(290, 850), (300, 920), (356, 960)], Pastels.Rose));
        yield return new PartDrawing(OrderType.Wing, 4, pen => Butterfly(pen, Pastels.Pink, Pastels.Lavender, Pastels.Berry));
        yield return new PartDrawing(OrderType.Wing, 5, pen => Membrane(
            pen, Pastels.Charcoal, s => s.MoveTo(root.X, root.Y - 40).QuadTo(440, 850, 352, 846).LineTo(340, 826).LineTo(330, 850).QuadTo(300, 860, 284, 890), (284, 890), (348, 852), [(306, 966), (360, 1018), (436, 1044)]));
        yield return new PartDrawing(OrderType.Wing, 6, Songbird);
        yield return new PartDrawing(OrderType.Wing, 7, pen => Butterfly(pen, Pastels.Sky, Pastels.Mint, Pastels.Navy));
        yield return new PartDrawing(OrderType.Wing, 8, pen => Butterfly(pen, Pastels.Butter, Pastels.Peach, Pastels.Caramel));
    }

    /// <summary>
    /// From the sketch's current point through each point in turn, every stretch bowed away from <paramref name="centre"/>
    /// by <paramref name="bow"/> (a negative bow curves it inwards, like the membrane between a bat's fingers).
    /// </summary>
    private static void Bowed(Sketch s, (float X, float Y) from, IEnumerable<(float X, float Y)> points, (float X, float Y) centre, float bow)
    {
        var a = from;
        foreach (var b in points)
        {
            // The control point is the middle of the stretch, pushed along the line from the
            // centre. With centre (430, 900) and bow 20, the stretch (346, 730) to (286, 770) has
            // its middle at (316, 750), about 188 from the centre, so the control lands near (304,
            // 734). A quadratic curve reaches only halfway to its control, so the visible bulge is
            // 10.
            var (mx, my) = ((a.X + b.X) / 2, (a.Y + b.Y) / 2);
            var (dx, dy) = (mx - centre.X, my - centre.Y);
            // The floor prevents a division by zero when the middle falls exactly on the centre;
            // the offset is then zero and the stretch comes out straight.
            var length = MathF.Max(MathF.Sqrt((dx * dx) + (dy * dy)), 0.001f);
            s.QuadTo(mx + (dx / length * bow), my + (dy / length * bow), b.X, b.Y);
            a = b;
        }
    }

    /// <summary>A feathered wing: the leading edge up to a high bend, then rounded feather tips down and back in.</summary>
    private static void Feathered(Sketch s, (float X, float Y) bend, (float X, float Y)[] tips, (float X, float Y) centre, float bow)
    {
        // The curve must end on the bend, since Bowed draws on from the sketch's current point and
        // uses its own start argument only to work out the first middle.
        s.MoveTo(root.X, root.Y - 30).CubicTo(490, 900, bend.X + 60, bend.Y + 10, bend.X, bend.Y);
        Bowed(s, bend, tips, centre, bow);
        s.LineTo(root.X, root.Y + 60).Close();
    }

    private static void Angel(PartPen pen)
    {
        (float X, float Y) centre = (430, 900);
        (float X, float Y)[] tips = [(286, 770), (284, 834), (298, 896), (322, 952), (356, 1002), (400, 1044), (450, 1072), (502, 1082)];
        using var wings = Spread(s => Feathered(s, (346, 730), tips, centre, 20));
        pen.Fill(wings, Pastels.White);
        using (var inner = Spread(s => s.Oval(490, 1020, 120, 80)))
        {
            pen.Shade(inner, wings);
        }

        using (var gloss = Spread(s => s.Oval(374, 770, 26, 10)))
        {
            pen.Highlight(gloss, wings);
        }

        pen.Outline(wings);
        // Each side gets its own open path and its own inking call, with SpreadOne choosing the
        // side, where the shapes above hold both sides in one path.
        foreach (var mirrored in new[] { false, true })
        {
            using var coverts = SpreadOne(
                s =>
                {
                    // Moves each feather tip 42% of the way to the centre, giving a smaller copy
                    // of the feather edge: (286, 770) becomes about (346.5, 824.6).
                    var inset = tips.Select(t => (X: t.X + ((centre.X - t.X) * 0.42f), Y: t.Y + ((centre.Y - t.Y) * 0.42f))).ToArray();
                    s.MoveTo(inset[0].X, inset[0].Y);
                    Bowed(s, inset[0], inset.Skip(1), centre, 10);
                    // The first and last tips get no line, so eight tips give six. Each line runs
                    // 22% of the way inwards and so stops short of the covert edge, which lies at
                    // 42%.
                    foreach (var (t, i) in tips.Select((t, i) => (t, i)).Skip(1).SkipLast(1))
                    {
                        s.MoveTo(t.X, t.Y).LineTo(t.X + ((centre.X - t.X) * 0.22f), t.Y + ((centre.Y - t.Y) * 0.22f));
                    }
                },
                mirrored);
            pen.InnerLine(coverts);
        }
    }

    private static void Fairy(PartPen pen)
    {
        using var upper = Spread(s => s.MoveTo(root.X, root.Y - 10).CubicTo(460, 860, 330, 716, 298, 750)
            .CubicTo(272, 792, 360, 916, root.X, root.Y + 6).Close());
        using var lower = Spread(s => s.MoveTo(root.X, root.Y + 14).CubicTo(460, 1000, 352, 1070, 362, 1114)
            .CubicTo(376, 1146, 470, 1084, root.X, root.Y + 34).Close());
        // The lower lobe goes first so that the upper one, with its outline, lies over it where
        // they meet near the root. The loop only borrows the paths; the using declarations above
        // dispose them when the method ends.
        foreach (var (lobe, colour) in new[] { (lower, fairyLilac), (upper, fairyBlue) })
        {
            pen.Fill(lobe, colour);
            using (var glow = Spread(s => s.Oval(380, 830, 40, 14).Oval(400, 1080, 22, 8)))
            {
                pen.Highlight(glow, lobe);
            }

            pen.Outline(lobe);
        }

        using var veins = SpreadStrokes(s => s.MoveTo(510, 960).QuadTo(420, 880, 318, 770).MoveTo(440, 890).QuadTo(380, 880, 334, 840)
            .MoveTo(400, 840).QuadTo(380, 800, 370, 770).MoveTo(508, 996).QuadTo(440, 1040, 372, 1104));
        pen.Line(veins, 2.5f);
        using var sparkles = Spread(s =>
        {
            foreach (var (x, y, r) in new[] { (352f, 800f, 7f), (420f, 900f, 5f), (396f, 1064f, 5f) })
            {
                // All four curves use the middle of the sparkle as their control point, which
                // pulls the sides inwards into a four-pointed star. Radius 7 at (352, 800) gives
                // points at y 793 and 807 and at x 345 and 359, before lift makes the star taller
                // than wide.
                s.MoveTo(x, y - r).QuadTo(x, y, x + r, y).QuadTo(x, y, x, y + r).QuadTo(x, y, x - r, y).QuadTo(x, y, x, y - r).Close();
            }
        });
        pen.Fill(sparkles, Pastels.White);
    }

    /// <summary>
    /// A membrane wing: the leading edge up to <paramref name="edgeStart"/>, then the membrane curving in between the
    /// points <paramref name="ends"/> back to the root. Bony fingers run from the bend to each point, or, given a
    /// <paramref name="panel"/> colour, the membrane shows a softer panel inside a dark rim instead.
    /// </summary>
    private static void Membrane(PartPen pen, SKColor colour, Action<Sketch> leadingEdge, (float X, float Y) edgeStart, (float X, float Y) bend,
        (float X, float Y)[] ends, SKColor? panel = null)
    {
        void Shape(Sketch s)
        {
            leadingEdge(s);
            // The negative bow moves each control point 18 towards (450, 930), so the edge sags
            // inwards by 9. From (352, 778) to (290, 850) the middle (321, 814) gives a control
            // near (334, 826). The root is added as the last point to bring the edge home.
            Bowed(s, edgeStart, [.. ends, (root.X, root.Y + 36)], (450, 930), -18);
            s.Close();
        }

        using var wings = Spread(Shape);
        pen.Fill(wings, colour);
        if (panel is { } soft)
        {
            using var leftWing = Sketch.Of(Shape);
            // The order matters: shrink one wing about its own root, then lift it, then mirror it.
            // Shrinking a mirrored pair about this root would drag the other wing sideways. The
            // edge point (352, 778) moves to (387.2, 816.4), and the wing colour left uncovered
            // forms the rim.
            using var leftInset = PathTransforms.Transformed(leftWing, SKMatrix.CreateScale(0.8f, 0.8f, root.X, root.Y));
            using var leftPanel = PathTransforms.Transformed(leftInset, lift);
            using var panels = PathTransforms.WithMirrorImage(leftPanel);
            pen.Fill(panels, soft);
            pen.InnerLine(panels);
        }

        using (var inner = Spread(s => s.Oval(500, 1000, 110, 70)))
        {
            pen.Shade(inner, wings);
        }

        using (var gloss = Spread(s => s.Oval((bend.X + 440) / 2, bend.Y + 14, 24, 8)))
        {
            pen.Highlight(gloss, wings);
        }

        pen.Outline(wings);
        if (panel is not null)
        {
            return;
        }

        using var fingers = SpreadStrokes(s =>
        {
            // The edge start counts as a fingertip too, so three ends give four fingers. Each
            // curve's control sits 8 right of and 6 above the middle: from bend (348, 852) to
            // (284, 890) it is (324, 865).
            foreach (var (x, y) in ends.Prepend(edgeStart))
            {
                s.MoveTo(bend.X, bend.Y).QuadTo(((bend.X + x) / 2) + 8, ((bend.Y + y) / 2) - 6, x, y);
            }
        });
        pen.InnerLine(fingers);
    }

    private static void Butterfly(PartPen pen, SKColor upperColour, SKColor lowerColour, SKColor border)
    {
        // Index 0 is the upper lobe and index 1 the lower; the loop and the closing gloss both
        // rely on that. They are kept as delegates because each is sketched more than once.
        Action<Sketch>[] lobes =
        [
            s => s.MoveTo(root.X, root.Y - 20).CubicTo(500, 840, 380, 722, 312, 734).CubicTo(252, 750, 276, 906, root.X, root.Y + 10).Close(),
            s => s.MoveTo(root.X, root.Y + 16).CubicTo(424, 984, 318, 1030, 328, 1102).CubicTo(338, 1166, 470, 1144, root.X, root.Y + 46).Close(),
        ];
        var inset = SKMatrix.CreateScale(0.8f, 0.8f, root.X, root.Y);
        foreach (var (lobe, colour) in new[] { (lobes[1], lowerColour), (lobes[0], upperColour) })
        {
            using var outer = Spread(lobe);
            // The whole lobe is filled with the border colour, then covered by a copy at 80% size.
            // As the copy shrinks towards the root, the rim widens with distance: (312, 734) moves
            // in to (355.2, 781.2).
            pen.Fill(outer, border);
            using var leftLobe = Sketch.Of(lobe);
            using var leftInset = PathTransforms.Transformed(leftLobe, inset);
            using var leftInner = PathTransforms.Transformed(leftInset, lift);
            using var inner = PathTransforms.WithMirrorImage(leftInner);
            pen.Fill(inner, colour);
            using (var near = Spread(s => s.Oval(500, 980, 90, 70)))
            {
                pen.Shade(near, outer);
            }

            pen.InnerLine(inner);
            pen.Outline(outer);
        }

        // Dots and eyes wait until both lobes are finished, or the fills in the loop would cover
        // them.
        using var dots = Spread(s => s.Oval(322, 790, 6, 5).Oval(310, 824, 5, 4).Oval(350, 766, 5, 4).Oval(358, 1106, 5, 4).Oval(382, 1122, 4, 3.5f));
        pen.Fill(dots, Pastels.White);
        using var eyes = Spread(s => s.Oval(398, 1068, 16, 16));
        pen.Fill(eyes, Pastels.Butter);
        pen.InnerLine(eyes);
        using var pupils = Spread(s => s.Oval(398, 1068, 7, 7));
        pen.Fill(pupils, border);
        using var gloss = Spread(s => s.Oval(360, 780, 22, 8));
        // The upper lobe is built again because the loop disposed its own copy at the end of that
        // pass.
        using var all = Spread(lobes[0]);
        pen.Highlight(gloss, all);
    }

    /// <summary>Small wings of a songbird, pointing up and out: a fan of long flight feathers under soft speckled coverts.</summary>
    private static void Songbird(PartPen pen)
    {
        (float X, float Y) centre = (450, 900);
        (float X, float Y)[] tips = [(300, 846), (316, 900), (350, 946), (400, 980), (460, 1000), (514, 1004)];
        using var wings = Spread(s =>
        {
            s.MoveTo(root.X, root.Y - 40).CubicTo(500, 850, 400, 780, 316, 790).QuadTo(292, 800, tips[0].X, tips[0].Y);
            Bowed(s, tips[0], tips.Skip(1), centre, 15);
            s.LineTo(root.X, root.Y + 30).Close();
        });
        pen.Fill(wings, Pastels.Caramel);
        using (var coverts = Spread(s =>
        {
            s.MoveTo(root.X, root.Y - 36).CubicTo(502, 856, 420, 796, 340, 802);
            // Starts from (340, 802), where the curve above ends; the two must stay equal.
            // Painting the coverts before the shade and gloss lets both fall across them.
            Bowed(s, (340, 802), [(350, 850), (380, 892), (424, 922), (474, 940), (524, 944)], centre, 10);
            s.Close();
        }))
        {
            pen.Fill(coverts, softCaramel);
            using var spots = Spread(s => s.Oval(360, 824, 4, 3).Oval(378, 856, 4, 3).Oval(404, 884, 4, 3).Oval(388, 818, 3.5f, 2.5f).Oval(412, 846, 3.5f, 2.5f));
            pen.Fill(spots, Pastels.Cream);
            pen.InnerLine(coverts);
        }

        using (var under = Spread(s => s.Oval(480, 1010, 80, 40)))
        {
            pen.Shade(under, wings);
        }

        using (var gloss = Spread(s => s.Oval(340, 808, 14, 5)))
        {
            pen.Highlight(gloss, wings);
        }

        pen.Outline(wings);
        using var quills = SpreadStrokes(s =>
        {
            // The last tip, close to the root, gets no quill, so six tips give five. Each runs 35%
            // of the way to the centre: (300, 846) to about (352.5, 864.9).
            foreach (var (x, y) in tips.SkipLast(1))
            {
                s.MoveTo(x, y).LineTo(x + ((centre.X - x) * 0.35f), y + ((centre.Y - y) * 0.35f));
            }
        });
        pen.InnerLine(quills);
    }

    /// <summary>A shape on both sides, stretched to the wings' spread.</summary>
    private static SKPath Spread(Action<Sketch> draw)
    {
        // The unstretched path is disposed here, while the stretched one belongs to the caller.
        // Lift scales height by 1.3 about y 1010, so a point at 730 rises to 646 and one at 1010
        // stays put.
        using var small = Sketch.BothSides(draw);
        return PathTransforms.Transformed(small, lift);
    }

    /// <summary>Open lines on both sides, stretched to the wings' spread.</summary>
    private static SKPath SpreadStrokes(Action<Sketch> draw)
    {
        using var small = Sketch.BothSides(draw);
        return PathTransforms.Transformed(small, lift);
    }

    /// <summary>A shape on one side, stretched to the wings' spread.</summary>
    private static SKPath SpreadOne(Action<Sketch> draw, bool mirrored)
    {
        using var small = Sketch.Of(draw, mirrored);
        return PathTransforms.Transformed(small, lift);
    }
}
