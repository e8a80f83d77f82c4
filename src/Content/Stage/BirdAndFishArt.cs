/*
 * Paints a chick, a fish bowl, a penguin and an owl straight onto a canvas, each method making its
 * own StagePen. The birds take only the HeadX centre line from AnimalKit and set their own
 * heights, as head and body are one shape. Nothing is layered automatically: the order of the
 * calls decides what covers what, so parts that peek out from behind come before the body and
 * faces come after it.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using static TolviDressUp.Content.Stage.AnimalKit;
using static TolviDressUp.Content.Stage.StageShapes;

namespace TolviDressUp.Content.Stage;

/// <summary>Round birds drawn as one body, and a fish in its bowl.</summary>
public static class BirdAndFishArt
{
    public static void Chick(SKCanvas c)
    {
        var pen = new StagePen(c);
        var yellow = new SKColor(255, 226, 120);
        foreach (var side in new[] { -1f, 1f })
        {
            // The feet come before the body, which hides their tops: below the middle of a foot
            // the body ends near y 307, so only about the last 11 units show there.
            using var foot = Of(s => s.MoveTo(HeadX + (side * 40) - 22, 318).LineTo(HeadX + (side * 40), 296).LineTo(HeadX + (side * 40) + 22, 318).Close());
            pen.Piece(foot, new SKColor(255, 170, 90));
        }

        using var body = Oval(HeadX, 190, 118, 124);
        pen.Soft(body, yellow);
        using var tuft = Of(s => s.MoveTo(HeadX - 10, 70).QuadTo(HeadX - 20, 30, HeadX, 40).QuadTo(HeadX + 10, 20, HeadX + 14, 70).Close());
        pen.Piece(tuft, yellow);
        foreach (var side in new[] { -1f, 1f })
        {
            // Painted after the body, so the whole wing lies on top, reaching from 88 to 136 units
            // off the centre line.
            using var wing = Oval(HeadX + (side * 112), 210, 24, 44);
            pen.Soft(wing, new SKColor(255, 210, 100), highlight: false);
        }

        pen.Face(HeadX, 170, 84);
        using var beak = Polygon((HeadX - 16, 190), (HeadX + 16, 190), (HeadX, 208));
        pen.Piece(beak, new SKColor(255, 160, 90));
    }

    public static void FishBowl(SKCanvas c)
    {
        var pen = new StagePen(c);
        // The glass is filled first, but its outline waits until the contents are in, or the water
        // and pebbles would paint over it.
        using var bowl = Of(s => s.MoveTo(90, 50).LineTo(210, 50).QuadTo(200, 80, 240, 110).QuadTo(300, 170, 260, 260).QuadTo(220, 320, 150, 320).QuadTo(80, 320, 40, 260).QuadTo(0, 170, 60, 110).QuadTo(100, 80, 90, 50).Close());
        pen.Fill(bowl, new SKColor(226, 244, 255));
        using var water = Box(0, 120, 300, 330);
        // Cutting a plain box with the bowl gives water that follows the glass, with a flat
        // surface at y 120.
        using var inWater = Sketch.Intersect(bowl, water);
        pen.Fill(inWater, new SKColor(160, 220, 240));
        using var pebbles = Union(Circle(110, 306, 22), Circle(150, 310, 20), Circle(190, 304, 24), Circle(80, 290, 14), Circle(220, 288, 14));
        // Pebbles reach down to y 328 while the bowl ends at 320, so they are cut to the glass.
        using var bottom = Sketch.Intersect(pebbles, bowl);
        pen.Fill(bottom, new SKColor(255, 214, 190));
        using var weed = Of(s => s.MoveTo(80, 300).QuadTo(60, 250, 84, 220).QuadTo(100, 190, 80, 160));
        pen.Line(weed, 10, new SKColor(120, 190, 130));
        // Two curves with controls at y 150 and 250 reach only halfway there, so the body spans y
        // 175 to 225, the same height as the tail fin.
        using var fish = Of(s => s.MoveTo(120, 200).QuadTo(160, 150, 200, 200).QuadTo(160, 250, 120, 200).Close());
        pen.Soft(fish, new SKColor(255, 160, 110));
        using var fin = Polygon((200, 200), (235, 175), (235, 225));
        pen.Piece(fin, new SKColor(255, 190, 130));
        using var eye = Circle(142, 196, 6);
        pen.Fill(eye, pen.Ink);
        foreach (var (x, y, r) in new[] { (110f, 160f, 8f), (100f, 135f, 6f) })
        {
            using var bubble = Circle(x, y, r);
            pen.Line(bubble, 3, SKColors.White);
        }

        using var shine = Of(s => s.MoveTo(60, 170).QuadTo(60, 130, 90, 110));
        pen.Line(shine, 9, new SKColor(255, 255, 255, 200));
        pen.Line(bowl);
        // Comes last to cover the open top edge of the bowl at y 50.
        using var rim = Box(80, 38, 220, 60, 11);
        pen.Piece(rim, new SKColor(226, 244, 255));
    }

    public static void Penguin(SKCanvas c)
    {
        var pen = new StagePen(c);
        var navy = new SKColor(90, 100, 140);
        foreach (var side in new[] { -1f, 1f })
        {
            using var foot = Oval(HeadX + (side * 40), 312, 30, 14);
            pen.Piece(foot, new SKColor(255, 170, 90));
            // Centred on the body's edge and painted before it, so roughly the outer half of each
            // flipper stays visible.
            using var flipper = Oval(HeadX + (side * 112), 210, 22, 50);
            pen.Piece(flipper, navy);
        }

        using var body = Oval(HeadX, 185, 112, 128);
        pen.Soft(body, navy);
        // Merges the belly and two cheek ovals into one shape, so that the white front is drawn as
        // a single piece.
        using var front = Union(Oval(HeadX, 215, 80, 90), Oval(HeadX - 38, 140, 48, 44), Oval(HeadX + 38, 140, 48, 44));
        pen.Piece(front, SKColors.White);
        pen.Face(HeadX, 150, 80);
        using var beak = Polygon((HeadX - 14, 168), (HeadX + 14, 168), (HeadX, 184));
        pen.Piece(beak, new SKColor(255, 170, 90));
        using var bow = Union(Polygon((HeadX, 236), (HeadX - 30, 220), (HeadX - 30, 252)), Polygon((HeadX, 236), (HeadX + 30, 220), (HeadX + 30, 252)), Circle(HeadX, 236, 9));
        pen.Piece(bow, Pastels.Coral);
    }

    public static void Owl(SKCanvas c)
    {
        var pen = new StagePen(c);
        // Despite the variable's name, these values give a light purple.
        var brown = new SKColor(190, 150, 200);
        // The top edge dips from the ear corners at y 40 to y 50 in the middle, half of the way to
        // the control point at 60.
        using var body = Of(s => s.MoveTo(HeadX - 110, 80).LineTo(HeadX - 70, 40).QuadTo(HeadX, 60, HeadX + 70, 40).LineTo(HeadX + 110, 80)
            .QuadTo(HeadX + 130, 220, HeadX + 100, 280).QuadTo(HeadX, 340, HeadX - 100, 280).QuadTo(HeadX - 130, 220, HeadX - 110, 80).Close());
        pen.Soft(body, brown);
        using var belly = Oval(HeadX, 250, 62, 56);
        pen.Fill(belly, Pastels.Lilac);
        using var chevrons = Of(s =>
        {
            foreach (var y in new[] { 230f, 260f })
            {
                // Steps through x 120, 150 and 180 in two rows, six marks in all. The values are
                // whole numbers, which floats hold exactly, so the last step still meets the
                // limit.
                for (var x = HeadX - 30; x <= HeadX + 30; x += 30)
                {
                    s.MoveTo(x - 10, y).QuadTo(x, y + 10, x + 10, y);
                }
            }
        });
        pen.Inner(chevrons);
        foreach (var side in new[] { -1f, 1f })
        {
            // The rings end 6 units short of the centre line on each side, so a wider radius would
            // soon make them touch.
            using var ring = Circle(HeadX + (side * 44), 140, 38);
            pen.Piece(ring, SKColors.White);
            using var eye = Circle(HeadX + (side * 44), 142, 17);
            pen.Fill(eye, pen.Ink);
            // The shift of -5 is not multiplied by side, so the glint sits on the left of both
            // eyes, as if lit from one direction.
            using var shine = Circle(HeadX + (side * 44) - 5, 136, 6);
            pen.Fill(shine, SKColors.White);
        }

        using var beak = Polygon((HeadX - 12, 172), (HeadX + 12, 172), (HeadX, 194));
        pen.Piece(beak, new SKColor(255, 190, 100));
        // Unlike the chick's and penguin's, these feet are painted after the body and rest in
        // front of it.
        using var feet = Union(Oval(HeadX - 36, 316, 22, 12), Oval(HeadX + 36, 316, 22, 12));
        pen.Piece(feet, new SKColor(255, 190, 100));
    }
}
