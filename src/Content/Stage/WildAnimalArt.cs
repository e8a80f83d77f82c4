/*
 * Draws six sitting animals on a SkiaSharp canvas. Most of them layer the shared body, ears and
 * head helpers and then add their own markings and a prop; the frog swaps in its own head, and the
 * hedgehog builds its whole figure here. Facial features are mostly offsets from the shared anchor
 * HeadX and HeadY, while props use fixed heights, so moving the anchor vertically would part the
 * two. Painting order decides what covers what, and no state survives a call.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using static TolviDressUp.Content.Stage.AnimalKit;
using static TolviDressUp.Content.Stage.StageShapes;

namespace TolviDressUp.Content.Stage;

/// <summary>Wild friends on the sitting chibi of <see cref="AnimalKit"/>: panda, bear cub, fox, frog, koala and hedgehog.</summary>
public static class WildAnimalArt
{
    public static void Panda(SKCanvas c)
    {
        var pen = new StagePen(c);
        var black = new SKColor(80, 76, 90);
        Body(pen, black, SKColors.White);
        RoundEars(pen, black, 82, 64, 32, new SKColor(110, 104, 120));
        Head(pen, SKColors.White);
        foreach (var side in new[] { -1f, 1f })
        {
            using var patch = Oval(HeadX + (side * 36), HeadY + 10, 26, 32);
            c.Save();
            // Each patch turns about its own centre, 20 degrees clockwise on the left and the
            // opposite way on the right, so the tops lean towards each other. The save and restore
            // belong inside the loop, or the first rotation would carry over into the second
            // patch.
            c.RotateDegrees(side * -20, HeadX + (side * 36), HeadY + 10);
            pen.Fill(patch, black);
            c.Restore();
        }

        using var white = Art.ArtCanvas.Fill(SKColors.White);
        foreach (var side in new[] { -1f, 1f })
        {
            // The eye dots are drawn after both patches and outside the rotation. With radius 9,
            // two units above the patch centre, they stay well inside the dark area.
            c.DrawCircle(HeadX + (side * 36), HeadY + 8, 9, white);
        }

        Nose(pen, 32);
        using var mouth = Of(s => s.MoveTo(HeadX - 10, HeadY + 42).QuadTo(HeadX - 5, HeadY + 50, HeadX, HeadY + 43).QuadTo(HeadX + 5, HeadY + 50, HeadX + 10, HeadY + 42));
        pen.Line(mouth, 3.5f);
        using var blush = Union(Oval(HeadX - 70, HeadY + 40, 14, 8), Oval(HeadX + 70, HeadY + 40, 14, 8));
        pen.Fill(blush, Pastels.Blush);
        // The stalk follows HeadX sideways but has fixed heights, and it is painted last so that
        // it stands in front of the body.
        using var bamboo = Box(HeadX + 40, 200, HeadX + 60, 300, 6);
        pen.Piece(bamboo, new SKColor(150, 210, 140));
    }

    public static void BearCub(SKCanvas c)
    {
        var pen = new StagePen(c);
        var fur = new SKColor(200, 150, 120);
        Body(pen, fur, new SKColor(236, 200, 170));
        RoundEars(pen, fur);
        Head(pen, fur);
        using var muzzle = Oval(HeadX, HeadY + 32, 36, 26);
        pen.Fill(muzzle, new SKColor(240, 210, 180));
        Face(pen, 84, 6);
        Nose(pen, 24);
        // The pot comes after the body to appear in front of it, and the label is inset 12 units
        // from either side of the pot.
        using var honey = Box(HeadX - 36, 236, HeadX + 36, 300, 14);
        pen.Soft(honey, Pastels.Gold);
        using var label = Box(HeadX - 24, 256, HeadX + 24, 282, 6);
        pen.Piece(label, SKColors.White);
    }

    public static void Fox(SKCanvas c)
    {
        var pen = new StagePen(c);
        var fur = new SKColor(250, 170, 110);
        // The tail precedes the body so that the body can cover its root.
        using var tail = Of(s => s.MoveTo(200, 300).QuadTo(300, 300, 285, 200).QuadTo(250, 230, 200, 260).Close());
        pen.Soft(tail, fur, highlight: false);
        using var tip = Circle(282, 206, 16);
        // This repeats the tail's outline so that the white tip, a circle reaching past the tail's
        // point, can be cut to it. Both outlines must be changed together, or white would spill
        // outside the tail or miss its end.
        using var within = Of(s => s.MoveTo(200, 300).QuadTo(300, 300, 285, 200).QuadTo(250, 230, 200, 260).Close());
        using var tipFill = Sketch.Intersect(tip, within);
        pen.Fill(tipFill, SKColors.White);
        Body(pen, fur, SKColors.White);
        PointedEars(pen, fur, Cream);
        Head(pen, fur);
        // The two cheek ovals overlap by 20 units in the middle and reach 90 units to either side.
        // Intersecting them with the head's shape trims what would stick out, and the face and
        // nose must follow because this white fill would cover them.
        using var mask = Union(Oval(HeadX - 40, HeadY + 36, 50, 38), Oval(HeadX + 40, HeadY + 36, 50, 38));
        using var head = HeadShape();
        using var face = Sketch.Intersect(mask, head);
        pen.Fill(face, SKColors.White);
        Face(pen, 84, 8);
        Nose(pen, 24);
    }

    public static void Frog(SKCanvas c)
    {
        var pen = new StagePen(c);
        var green = new SKColor(160, 216, 140);
        Body(pen, green, new SKColor(230, 246, 200));
        using var head = Oval(HeadX, HeadY + 10, 110, 78);
        pen.Soft(head, green);
        foreach (var side in new[] { -1f, 1f })
        {
            // The bumps reach HeadY - 86, above the head's top at HeadY - 68, so the eyes stand
            // out from the outline. The pupils sit four units below the centre of the whites and,
            // with radius 11 against 20, stay inside them.
            using var bump = Circle(HeadX + (side * 58), HeadY - 50, 36);
            pen.Soft(bump, green, highlight: false);
            using var eye = Circle(HeadX + (side * 58), HeadY - 50, 20);
            pen.Piece(eye, SKColors.White);
            using var pupil = Circle(HeadX + (side * 58), HeadY - 46, 11);
            pen.Fill(pupil, pen.Ink);
        }

        using var smile = Of(s => s.MoveTo(HeadX - 50, HeadY + 20).QuadTo(HeadX, HeadY + 60, HeadX + 50, HeadY + 20));
        pen.Line(smile, 4.5f);
        using var blush = Union(Oval(HeadX - 76, HeadY + 26, 16, 9), Oval(HeadX + 76, HeadY + 26, 16, 9));
        pen.Fill(blush, Pastels.Blush);
        using var crown = Star(HeadX, HeadY - 78, 22);
        pen.Piece(crown, Pastels.Gold);
    }

    public static void Koala(SKCanvas c)
    {
        var pen = new StagePen(c);
        var grey = new SKColor(196, 196, 210);
        Body(pen, grey, SKColors.White);
        RoundEars(pen, grey, 92, 90, 44, SKColors.White);
        Head(pen, grey);
        // The large nose and plain eyes are drawn here instead of through the shared Nose and Face
        // helpers that the bear and the fox use.
        using var nose = Oval(HeadX, HeadY + 26, 22, 30);
        pen.Piece(nose, new SKColor(90, 84, 100));
        foreach (var side in new[] { -1f, 1f })
        {
            using var eye = Oval(HeadX + (side * 46), HeadY + 8, 10, 13);
            pen.Fill(eye, pen.Ink);
            using var blush = Oval(HeadX + (side * 66), HeadY + 40, 14, 8);
            pen.Fill(blush, Pastels.Blush);
        }

        using var leaf = Of(s => s.MoveTo(HeadX - 40, 250).QuadTo(HeadX, 210, HeadX + 44, 250).QuadTo(HeadX, 290, HeadX - 40, 250).Close());
        pen.Piece(leaf, new SKColor(150, 210, 160));
    }

    public static void Hedgehog(SKCanvas c)
    {
        var pen = new StagePen(c);
        var spines = new SKColor(176, 130, 110);
        var face = new SKColor(250, 226, 200);
        using var back = Of(s =>
        {
            s.MoveTo(HeadX - 120, 300);
            for (var i = 0; i <= 10; i++)
            {
                // The angle runs from pi to two pi in steps of 18 degrees, which is the upper half
                // because y grows downward. Each step adds a spine tip at radius 150, slightly
                // before the angle, and then a notch at radius 120. At i = 5 the notch is at
                // (HeadX, 116), since the height is flattened by 0.95: 230 - 114.
                var a = MathF.PI + (MathF.PI * i / 10);
                var (r1, r2) = (150f, 120f);
                s.LineTo(HeadX + (r1 * MathF.Cos(a - 0.12f)), 230 + (r1 * 0.95f * MathF.Sin(a - 0.12f)));
                s.LineTo(HeadX + (r2 * MathF.Cos(a)), 230 + (r2 * 0.95f * MathF.Sin(a)));
            }

            s.LineTo(HeadX + 120, 300).Close();
        });
        pen.Soft(back, spines, highlight: false);
        using var head = Oval(HeadX, 210, 90, 80);
        pen.Soft(head, face);
        foreach (var side in new[] { -1f, 1f })
        {
            using var paw = Oval(HeadX + (side * 46), 306, 30, 20);
            pen.Piece(paw, face);
        }

        pen.Face(HeadX, 212, 78);
        using var nose = Oval(HeadX, 236, 10, 7);
        pen.Fill(nose, pen.Ink);
        // The apple spans y 72 to 120, so it sits among the topmost spines.
        using var apple = Circle(HeadX + 10, 96, 24);
        pen.Piece(apple, Pastels.Coral);
    }
}
