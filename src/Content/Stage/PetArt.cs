/*
 * Draws six pets, one method each, around the head position HeadX, HeadY. Most methods call the
 * shared Tail, Body, Head, Face and Nose helpers and add what makes the animal itself, such as
 * ears, muzzle or collar. Each creates its own StagePen and keeps no state between calls. Order
 * matters: parts behind the animal come first, colour patches come before the face, and small
 * details come last.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using static TolviDressUp.Content.Stage.AnimalKit;
using static TolviDressUp.Content.Stage.StageShapes;

namespace TolviDressUp.Content.Stage;

/// <summary>House pets on the sitting chibi of <see cref="AnimalKit"/>: puppy, bunny, hamster, piglet, lamb and kitten.</summary>
public static class PetArt
{
    public static void Puppy(SKCanvas c)
    {
        var pen = new StagePen(c);
        var fur = new SKColor(236, 196, 150);
        Tail(pen, fur);
        Body(pen, fur, Cream);
        Head(pen, fur);
        using var patch = Oval(HeadX + 45, HeadY - 20, 34, 30);
        using var head = HeadShape();
        pen.Highlight(patch, head);
        // Multiplying the x offsets by −1 and then 1 mirrors one ear description, so both sides
        // stay alike. The ears follow Head here because they hang over it, while the other pets
        // with a shared Head draw theirs before it.
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Of(s => s.MoveTo(HeadX + (side * 60), HeadY - 78).QuadTo(HeadX + (side * 130), HeadY - 70, HeadX + (side * 120), HeadY + 20)
                .QuadTo(HeadX + (side * 100), HeadY + 40, HeadX + (side * 84), HeadY - 40).Close());
            pen.Soft(ear, new SKColor(190, 140, 110), highlight: false);
        }

        using var muzzle = Oval(HeadX, HeadY + 30, 34, 24);
        // Filled before Face and Nose, which would otherwise be painted over.
        pen.Fill(muzzle, Cream);
        Face(pen, 86, 8);
        Nose(pen, 22);
        using var collar = Box(HeadX - 60, HeadY + 82, HeadX + 60, HeadY + 98, 8);
        pen.Piece(collar, Pastels.Sky);
        using var tag = Circle(HeadX, HeadY + 106, 12);
        pen.Piece(tag, Pastels.Gold);
    }

    public static void Bunny(SKCanvas c)
    {
        var pen = new StagePen(c);
        var fur = SKColors.White;
        // The ears go in before Head so that it covers where they join. Their x follows HeadX but
        // their y is a fixed number, as is the whole tail position, so moving the head means
        // adjusting these too.
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Oval(HeadX + (side * 42), 50, 28, 72);
            pen.Soft(ear, fur, highlight: false);
            using var inside = Oval(HeadX + (side * 42), 54, 14, 54);
            pen.Fill(inside, Pastels.EarPink);
        }

        using var tail = Circle(228, 290, 24);
        pen.Piece(tail, fur);
        Body(pen, fur, null);
        Head(pen, fur);
        Face(pen);
        Nose(pen, 26, Pastels.NosePink);
    }

    public static void Hamster(SKCanvas c)
    {
        var pen = new StagePen(c);
        var fur = new SKColor(246, 200, 150);
        Body(pen, fur, Cream);
        RoundEars(pen, fur, 74, 70, 28);
        Head(pen, fur);
        // Three overlapping ovals are joined into one shape and then cut to the head's outline, so
        // the cream patch has no inner seams and cannot spill past the head.
        using var cheeks = Union(Oval(HeadX - 66, HeadY + 34, 40, 34), Oval(HeadX + 66, HeadY + 34, 40, 34), Oval(HeadX, HeadY + 40, 40, 30));
        using var head = HeadShape();
        using var face = Sketch.Intersect(cheeks, head);
        pen.Fill(face, Cream);
        Face(pen, 80, 10);
        Nose(pen, 26, Pastels.NosePink);
        // Sits at a fixed y over the body and is drawn last, so it lies in front of what is
        // already there.
        using var seed = Oval(HeadX, 268, 18, 26);
        pen.Piece(seed, new SKColor(200, 160, 120));
    }

    public static void Piglet(SKCanvas c)
    {
        var pen = new StagePen(c);
        var pink = new SKColor(255, 196, 206);
        // An open curve that is only stroked, never filled. It comes before Body, which covers the
        // end where it is attached.
        using var tail = Of(s => s.MoveTo(228, 270).QuadTo(262, 250, 250, 232).QuadTo(236, 222, 240, 246).QuadTo(250, 270, 275, 256));
        pen.Line(tail, 8);
        Body(pen, pink, null);
        PointedEars(pen, pink, new SKColor(255, 170, 186), 50);
        Head(pen, pink);
        // Uses the pen's own Face with an explicit position and width, and the snout then takes
        // the place of the Nose helper. The snout must follow the face and come before the
        // nostrils, or it would hide them.
        pen.Face(HeadX, HeadY + 2, 90);
        using var snout = Oval(HeadX, HeadY + 40, 32, 22);
        pen.Piece(snout, new SKColor(255, 170, 186));
        using var holes = Union(Oval(HeadX - 10, HeadY + 40, 5, 8), Oval(HeadX + 10, HeadY + 40, 5, 8));
        pen.Fill(holes, new SKColor(200, 110, 130));
    }

    /// <summary>
    /// Built without the shared Body and Head, so changes to those helpers do not reach the lamb.
    /// Fleece lies at the back, then paws and ears, then the face.
    /// </summary>
    public static void Lamb(SKCanvas c)
    {
        var pen = new StagePen(c);
        var wool = new SKColor(255, 250, 244);
        var skin = new SKColor(240, 206, 180);
        using var fleece = Cloud(HeadX, 250, 84, 62, 10, 0.35f);
        pen.Soft(fleece, wool, highlight: false);
        foreach (var side in new[] { -1f, 1f })
        {
            using var paw = Oval(HeadX + (side * 46), 312, 30, 20);
            pen.Piece(paw, skin);
            using var ear = Oval(HeadX + (side * 92), HeadY + 6, 38, 20);
            pen.Soft(ear, skin, highlight: false);
        }

        using var face = Oval(HeadX, HeadY + 20, 78, 70);
        pen.Soft(face, skin);
        // The curls overlap the top of the face, so they follow its fill but come before the
        // features, which must stay on top.
        using var curls = Cloud(HeadX, HeadY - 40, 86, 38, 9, 0.45f);
        pen.Soft(curls, wool, highlight: false);
        pen.Face(HeadX, HeadY + 28, 70);
        using var bell = Circle(HeadX, 214, 16);
        pen.Piece(bell, Pastels.Gold);
    }

    public static void Kitten(SKCanvas c)
    {
        var pen = new StagePen(c);
        var fur = new SKColor(150, 150, 170);
        Tail(pen, fur, 70);
        Body(pen, fur, SKColors.White);
        PointedEars(pen, fur, Pastels.EarPink, 70);
        Head(pen, fur);
        // Three separate strokes in one path. The outer two lean inwards, from 20 to 14 off the
        // centre line.
        using var stripes = Of(s => s.MoveTo(HeadX - 20, HeadY - 86).LineTo(HeadX - 14, HeadY - 60).MoveTo(HeadX, HeadY - 88).LineTo(HeadX, HeadY - 58).MoveTo(HeadX + 20, HeadY - 86).LineTo(HeadX + 14, HeadY - 60));
        pen.Line(stripes, 7, new SKColor(110, 110, 130));
        using var muzzle = Union(Oval(HeadX - 18, HeadY + 34, 24, 18), Oval(HeadX + 18, HeadY + 34, 24, 18));
        pen.Fill(muzzle, SKColors.White);
        Face(pen, 84, 8);
        Nose(pen, 24, Pastels.NosePink);
        // The two whiskers on each side mirror each other through written-out offsets, not through
        // a loop, so an edit on one side has to be repeated with the opposite sign on the other.
        using var whiskers = Of(s => s.MoveTo(HeadX - 70, HeadY + 30).LineTo(HeadX - 110, HeadY + 22).MoveTo(HeadX - 70, HeadY + 40).LineTo(HeadX - 108, HeadY + 46)
            .MoveTo(HeadX + 70, HeadY + 30).LineTo(HeadX + 110, HeadY + 22).MoveTo(HeadX + 70, HeadY + 40).LineTo(HeadX + 108, HeadY + 46));
        pen.Line(whiskers, 3);
    }
}
