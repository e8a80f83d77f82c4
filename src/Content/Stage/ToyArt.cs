/*
 * Draws nine toys as fixed vector pictures on a SkiaSharp canvas. Each method wraps the canvas it
 * receives in its own StagePen, builds paths with the shape helpers and paints them at once, so
 * nothing is kept between calls and the methods can run in any order. Inside a method the
 * statement order is the stacking order, because later shapes cover earlier ones. Coordinates are
 * literals with y growing downward, so placing or scaling a toy is left to the transform already
 * set on the canvas.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using static TolviDressUp.Content.Stage.StageShapes;

namespace TolviDressUp.Content.Stage;

/// <summary>Toys: a teddy, balls, balloons, blocks, a duck, a kite, a robot, a gift and a spinning top.</summary>
public static class ToyArt
{
    public static void Teddy(SKCanvas c)
    {
        var pen = new StagePen(c);
        var fur = new SKColor(224, 172, 142);
        using var body = Oval(150, 250, 95, 90);
        pen.Soft(body, fur);
        using var belly = Oval(150, 262, 55, 50);
        pen.Fill(belly, Pastels.Fur);
        // The factor mirrors the parts about x = 150: arms centre on 55 and 245, feet on 90 and
        // 210, ears on 80 and 220. The head is painted after this loop so that it covers the lower
        // part of the ears.
        foreach (var side in new[] { -1f, 1f })
        {
            using var arm = Oval(150 + (side * 95), 225, 34, 48);
            pen.Soft(arm, fur, highlight: false);
            using var foot = Oval(150 + (side * 60), 330, 42, 32);
            pen.Soft(foot, fur, highlight: false);
            using var ear = Circle(150 + (side * 70), 50, 34);
            pen.Soft(ear, fur, highlight: false);
            using var inner = Circle(150 + (side * 70), 52, 18);
            pen.Fill(inner, Pastels.EarPink);
        }

        using var head = Oval(150, 115, 95, 82);
        pen.Soft(head, fur);
        using var muzzle = Oval(150, 140, 36, 26);
        pen.Piece(muzzle, Pastels.Fur);
        using var nose = Oval(150, 130, 11, 8);
        pen.Fill(nose, pen.Ink);
        pen.Face(150, 115, 64);
        // Two triangles meet at (150, 190) and are joined into one path, so a single call paints
        // both. Painted last, the bow lies over the lower edge of the head, which ends at y = 197.
        using var bow = Union(Polygon((150, 190), (110, 170), (110, 210)), Polygon((150, 190), (190, 170), (190, 210)));
        pen.Piece(bow, Pastels.Rose);
    }

    public static void BeachBall(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var ball = Circle(120, 120, 105);
        pen.Fill(ball, SKColors.White);
        c.Save();
        // The wedges reach 200 units from the centre while the ball's radius is 105, so this clip
        // gives them their round edge. It has to be restored before the shading below, or whatever
        // that paints outside the ball's edge would be cut away.
        c.ClipPath(ball, SKClipOperation.Intersect, antialias: true);
        SKColor[] colours = [Pastels.Coral, Pastels.Butter, Pastels.Sky];
        for (var i = 0; i < 3; i++)
        {
            // The wedges start at 0, 120 and 240 degrees and each spans 1.05 radians, about 60
            // degrees, which leaves white gaps of the same size. The straight outer side of a
            // wedge comes no nearer than about 173 units to the centre, so it stays outside the
            // clip.
            var angle = i * MathF.PI * 2 / 3;
            using var wedge = Polygon((120, 120), (120 + (200 * MathF.Cos(angle)), 120 + (200 * MathF.Sin(angle))), (120 + (200 * MathF.Cos(angle + 1.05f)), 120 + (200 * MathF.Sin(angle + 1.05f))));
            pen.Fill(wedge, colours[i]);
        }

        c.Restore();
        // The transparent colour keeps the wedges visible; a solid one would paint over them.
        pen.Soft(ball, SKColors.Transparent);
        using var cap = Circle(120, 120, 18);
        pen.Piece(cap, SKColors.White);
    }

    public static void Balloons(SKCanvas c)
    {
        var pen = new StagePen(c);
        (float X, float Y, SKColor Colour)[] balloons = [(90, 120, Pastels.Pink), (200, 90, Pastels.Sky), (150, 200, Pastels.Butter)];
        // Strings get a pass of their own so that they all lie under the balloons, whatever the
        // order of the list. Each starts at the balloon's bottom edge, y + 80, and they all end at
        // (150, 470).
        foreach (var (x, y, _) in balloons)
        {
            using var s = Of(p => p.MoveTo(x, y + 80).QuadTo(x + 10, y + 200, 150, 470));
            pen.Line(s, 3.5f);
        }

        foreach (var (x, y, colour) in balloons)
        {
            using var balloon = Oval(x, y, 66, 80);
            pen.Soft(balloon, colour);
            // The knot starts two units above the balloon's bottom edge, so no gap shows between
            // them, and it hides the start of the string.
            using var knot = Polygon((x, y + 78), (x - 10, y + 94), (x + 10, y + 94));
            pen.Piece(knot, colour);
        }
    }

    public static void Blocks(SKCanvas c)
    {
        var pen = new StagePen(c);
        (float X, float Y, SKColor Colour, string Mark)[] blocks = [(30, 170, Pastels.Pink, "heart"), (170, 170, Pastels.Mint, "star"), (100, 40, Pastels.Butter, "ring")];
        // Blocks are 130 units square. The lower two span x 30 to 160 and 170 to 300, and the
        // third ends at y = 170, exactly where their tops begin, so it appears to rest on both.
        foreach (var (x, y, colour, _) in blocks)
        {
            using var block = Box(x, y, x + 130, y + 130, 16);
            pen.Soft(block, colour);
            using var inner = Box(x + 16, y + 16, x + 114, y + 114, 10);
            pen.Inner(inner);
        }

        foreach (var (x, y, _, mark) in blocks)
        {
            // Only "heart" and "star" are matched; any other mark, such as "ring", becomes a
            // circle on the middle of the block. A new kind of mark needs its own case here.
            using var sign = mark switch
            {
                "heart" => Heart(x + 65, y + 38, 62),
                "star" => Star(x + 65, y + 68, 36),
                _ => Circle(x + 65, y + 65, 28),
            };
            pen.Piece(sign, SKColors.White);
        }
    }

    public static void RubberDuck(SKCanvas c)
    {
        var pen = new StagePen(c);
        var yellow = new SKColor(255, 220, 100);
        using var body = Of(s => s.MoveTo(30, 170).QuadTo(40, 110, 130, 130).QuadTo(230, 140, 250, 100).QuadTo(270, 160, 240, 210).QuadTo(200, 260, 130, 260).QuadTo(40, 260, 30, 170).Close());
        pen.Soft(body, yellow);
        using var wing = Of(s => s.MoveTo(110, 170).QuadTo(170, 150, 200, 180).QuadTo(160, 220, 110, 170).Close());
        pen.Piece(wing, new SKColor(255, 206, 80));
        // The head follows the body and wing because it overlaps the body's top. The beak comes
        // after the head and sticks out on its left, so the duck looks left.
        using var head = Circle(95, 90, 62);
        pen.Soft(head, yellow);
        using var beak = Of(s => s.MoveTo(30, 95).QuadTo(0, 100, 10, 118).QuadTo(30, 125, 50, 112).Close());
        pen.Piece(beak, new SKColor(255, 160, 90));
        using var eye = Oval(88, 78, 8, 11);
        pen.Fill(eye, pen.Ink);
        using var blush = Oval(110, 105, 14, 8);
        pen.Fill(blush, Pastels.Blush);
    }

    public static void Kite(SKCanvas c)
    {
        var pen = new StagePen(c);
        // The control points lie on opposite sides of the joint at (150, 410), both 40 across and
        // 50 along, so the two curves join without a corner. The tail starts at the kite's bottom
        // corner.
        using var tail = Of(s => s.MoveTo(150, 300).QuadTo(110, 360, 150, 410).QuadTo(190, 460, 150, 520));
        pen.Line(tail, 4);
        // These points lie close to the middle of each tail curve, about (130, 358) and (170,
        // 463). They are not computed from the tail, so a change to its shape means moving them
        // too.
        foreach (var (x, y) in new[] { (128f, 360f), (170f, 450f) })
        {
            using var bow = Union(Polygon((x, y), (x - 24, y - 14), (x - 24, y + 14)), Polygon((x, y), (x + 24, y - 14), (x + 24, y + 14)));
            pen.Piece(bow, Pastels.Rose);
        }

        using var kite = Polygon((150, 20), (270, 150), (150, 300), (30, 150));
        pen.Fill(kite, Pastels.Sky);
        // The two lemon triangles cover the upper right and lower left quarters, and the sky fill
        // shows in the other two. The outline and cross follow, since these fills would hide them.
        using var half = Polygon((150, 20), (270, 150), (150, 150));
        pen.Fill(half, Pastels.Lemon);
        using var half2 = Polygon((150, 300), (30, 150), (150, 150));
        pen.Fill(half2, Pastels.Lemon);
        pen.Line(kite);
        using var cross = Of(s => s.MoveTo(150, 20).LineTo(150, 300).MoveTo(30, 150).LineTo(270, 150));
        pen.Inner(cross);
    }

    public static void Robot(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var antenna = Of(s => s.MoveTo(140, 60).LineTo(140, 20));
        pen.Line(antenna, 6);
        using var tip = Circle(140, 20, 14);
        pen.Piece(tip, Pastels.Coral);
        // Legs and arms come before the body so that it hides their joins: the legs start at y =
        // 300, above the body's lower edge at 310, and the left arm ends at x = 60, inside the
        // body's side at 55.
        using var legs = Union(Box(85, 300, 125, 360, 10), Box(155, 300, 195, 360, 10));
        pen.Soft(legs, Pastels.Silver, highlight: false);
        using var arms = Union(Box(20, 200, 60, 290, 18), Box(220, 200, 260, 290, 18));
        pen.Soft(arms, Pastels.Silver, highlight: false);
        using var body = Box(55, 180, 225, 310, 24);
        pen.Soft(body, Pastels.Sky);
        using var panel = Heart(140, 215, 60);
        pen.Piece(panel, Pastels.Pink);
        using var head = Box(50, 60, 230, 180, 40);
        pen.Soft(head, Pastels.Silver);
        using var screen = Box(75, 85, 205, 160, 26);
        pen.Piece(screen, new SKColor(90, 110, 140));
        using var eyes = Union(Circle(110, 120, 12), Circle(170, 120, 12));
        pen.Fill(eyes, new SKColor(160, 240, 220));
    }

    public static void GiftBox(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var box = Box(40, 130, 240, 290, 14);
        pen.Soft(box, Pastels.Lavender);
        using var lid = Box(25, 95, 255, 145, 14);
        pen.Soft(lid, Pastels.Lilac);
        // The ribbon runs from the lid's top at 95 to the box's bottom at 290, so it has to follow
        // both. The bow then covers its upper end, and the knot hides where the loops meet.
        using var ribbon = Union(Box(122, 95, 158, 290, 4));
        pen.Piece(ribbon, Pastels.Rose);
        using var bow = Union(Oval(100, 70, 48, 30), Oval(180, 70, 48, 30));
        pen.Soft(bow, Pastels.Rose, highlight: false);
        using var knot = Circle(140, 80, 22);
        pen.Piece(knot, Pastels.Rose);
    }

    public static void SpinningTop(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var handle = Box(125, 20, 155, 100, 12);
        pen.Piece(handle, Pastels.Caramel);
        // The upper edge peaks at y = 90 in the middle, so this shape covers the last ten units of
        // the handle, which ends at 100.
        using var top = Of(s => s.MoveTo(30, 120).QuadTo(140, 60, 250, 120).QuadTo(240, 200, 140, 300).QuadTo(40, 200, 30, 120).Close());
        pen.Soft(top, Pastels.Mint);
        // The band sags from y = 150 at its ends to 175 in the middle, which makes it seem to wrap
        // round the toy.
        using var band = Of(s => s.MoveTo(40, 150).QuadTo(140, 200, 240, 150));
        pen.Line(band, 18, Pastels.Butter);
        using var band2 = Of(s => s.MoveTo(70, 200).QuadTo(140, 240, 210, 200));
        pen.Line(band2, 12, Pastels.Pink);
    }
}
