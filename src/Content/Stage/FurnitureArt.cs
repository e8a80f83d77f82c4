/*
 * Draws furniture props, one per public method, in local coordinates that start near (0, 0); the
 * canvas transform in force at the call decides their final place and size. Each method builds its
 * own pen and layers parts from back to front, often letting a later part cover the raw ends of an
 * earlier one. Keep that order when adding parts. The two wood colours are the only shared state,
 * and they never change.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using static TolviDressUp.Content.Stage.StageShapes;

namespace TolviDressUp.Content.Stage;

/// <summary>Furniture props, drawn at the characters' scale (a character is about 305 pixels wide).</summary>
public static class FurnitureArt
{
    private static readonly SKColor wood = new(232, 190, 150);
    private static readonly SKColor darkWood = new(190, 140, 110);

    public static void Chair(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var back = Box(60, 20, 260, 250, 60);
        pen.Soft(back, Pastels.Pink);
        using var heart = Heart(160, 90, 90);
        pen.Piece(heart, SKColors.White);
        // One path holds all four legs. The outer pair ends at y 470 and the inner pair at 440, so
        // the inner ones look further back. The seat is drawn afterwards, down to y 320, and
        // covers where they start.
        using var legs = Of(s => s.MoveTo(80, 300).LineTo(70, 470).MoveTo(240, 300).LineTo(250, 470).MoveTo(120, 320).LineTo(115, 440).MoveTo(200, 320).LineTo(205, 440));
        pen.Line(legs, 18);
        pen.Line(legs, 9, wood);
        using var seat = Box(40, 250, 280, 320, 28);
        pen.Soft(seat, wood);
    }

    public static void Table(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var leg = Box(165, 90, 215, 330, 14);
        pen.Soft(leg, darkWood, highlight: false);
        using var foot = Oval(190, 335, 100, 24);
        pen.Soft(foot, wood, highlight: false);
        using var top = Oval(190, 80, 175, 52);
        pen.Soft(top, wood);
        // Hangs over the front of the table: in the middle the cloth runs from y 126 to 160, while
        // the top's oval ends at 132.
        using var cloth = Of(s => s.MoveTo(40, 82).QuadTo(190, 170, 340, 82).LineTo(330, 120).QuadTo(190, 200, 50, 120).Close());
        pen.Piece(cloth, Pastels.Mint);
    }

    public static void Sofa(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var back = Box(70, 30, 530, 230, 70);
        pen.Soft(back, Pastels.Lavender);
        using var seat = Box(60, 180, 540, 300, 44);
        pen.Soft(seat, Pastels.Lilac);
        // The arms come after the back and seat because they cover the seat's ends, from 60 to 120
        // on the left and from 480 to 540 on the right.
        foreach (var x in new[] { 20f, 480f })
        {
            using var arm = Box(x, 110, x + 100, 320, 48);
            pen.Soft(arm, Pastels.Lavender);
        }

        using var cushion = Box(140, 90, 280, 200, 34);
        pen.Soft(cushion, Pastels.Butter);
        using var cushion2 = Box(320, 90, 460, 200, 34);
        pen.Soft(cushion2, Pastels.Pink);
        using var feet = Of(s => s.MoveTo(90, 320).LineTo(85, 350).MoveTo(510, 320).LineTo(515, 350));
        pen.Line(feet, 16);
    }

    public static void Bed(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var head = Box(20, 30, 130, 380, 50);
        pen.Soft(head, wood, highlight: false);
        using var frame = Box(60, 240, 600, 360, 24);
        pen.Soft(frame, wood, highlight: false);
        using var mattress = Box(80, 170, 590, 280, 40);
        pen.Soft(mattress, SKColors.White);
        using var blanket = Of(s => s.MoveTo(250, 160).LineTo(570, 160).QuadTo(600, 160, 600, 200).LineTo(600, 300).QuadTo(420, 330, 240, 300).Close());
        pen.Soft(blanket, Pastels.Sky);
        using var dots = Union(Circle(330, 220, 14), Circle(430, 250, 14), Circle(520, 210, 14), Circle(300, 285, 10));
        pen.Fill(dots, SKColors.White);
        // Drawn after the mattress and blanket, since it rests 30 into the mattress and overlaps
        // the blanket's left edge.
        using var pillow = Box(110, 110, 250, 200, 40);
        pen.Soft(pillow, Pastels.Pink);
        using var legs = Of(s => s.MoveTo(90, 360).LineTo(90, 400).MoveTo(570, 360).LineTo(570, 400));
        pen.Line(legs, 18);
    }

    public static void Bookshelf(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var body = Box(20, 20, 300, 540, 20);
        pen.Soft(body, wood, highlight: false);
        using var inside = Box(44, 44, 276, 516, 10);
        pen.Piece(inside, darkWood);
        SKColor[] spines = [Pastels.Pink, Pastels.Mint, Pastels.Sky, Pastels.Butter, Pastels.Lavender, Pastels.Coral, Pastels.Peach];
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var bottom = 190 + (shelf * 160f);
            var x = 56f;
            // The shelves hold six, five and four books. The remainders vary the books without
            // randomness: widths cycle through 26, 32 and 38, and heights stay between 100 and
            // 129, which clears the board above. On the first shelf the sixth book spans x 230 to
            // 268, inside the interior's edge at 276. The x limit tests where a book starts, so
            // recheck that edge when changing widths.
            for (var i = 0; i < 6 - shelf && x < 250; i++)
            {
                var w = 26 + ((i + shelf) % 3 * 6);
                var h = 100 + ((i * 7 + shelf * 13) % 30);
                using var book = Box(x, bottom - h, x + w, bottom, 5);
                pen.Piece(book, spines[(i + (shelf * 2)) % spines.Length]);
                x += w + 4;
            }

            // Goes on after its books, with its top at their bottom line, so they appear to stand
            // on it.
            using var board = Box(32, bottom, 288, bottom + 18, 4);
            pen.Piece(board, wood);
        }
    }

    public static void FloorLamp(SKCanvas c)
    {
        var pen = new StagePen(c);
        // The translucent glow comes first so that it lies behind the lamp and doesn't tint the
        // pole or shade.
        using var glow = Circle(130, 120, 120);
        pen.Fill(glow, new SKColor(255, 244, 190, 90));
        using var pole = Box(122, 170, 138, 560, 6);
        pen.Piece(pole, darkWood);
        using var foot = Oval(130, 565, 70, 20);
        pen.Soft(foot, darkWood, highlight: false);
        using var shade = Of(s => s.MoveTo(40, 190).LineTo(220, 190).LineTo(180, 50).QuadTo(130, 36, 80, 50).Close());
        pen.Soft(shade, Pastels.Butter);
        using var trim = Of(s => s.MoveTo(44, 178).LineTo(216, 178));
        pen.Line(trim, 6, Pastels.Rose);
    }

    public static void Desk(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var drawers = Box(300, 130, 440, 390, 14);
        pen.Soft(drawers, wood, highlight: false);
        // One knob per drawer: the dividing lines at y 240 and 320 fall between these heights.
        foreach (var y in new[] { 190f, 280f, 350f })
        {
            using var knob = Circle(370, y, 10);
            pen.Piece(knob, Pastels.Rose);
        }

        using var drawerLines = Of(s => s.MoveTo(300, 240).LineTo(440, 240).MoveTo(300, 320).LineTo(440, 320));
        pen.Inner(drawerLines);
        using var leg = Box(40, 130, 66, 390, 8);
        pen.Piece(leg, wood);
        // Covers the upper ends of the drawers and leg. Its surface is y 110, where the laptop and
        // mug have their bottom edges.
        using var top = Box(20, 110, 460, 150, 14);
        pen.Soft(top, wood);
        using var laptop = Of(s => s.MoveTo(120, 110).LineTo(150, 20).LineTo(280, 20).LineTo(260, 110).Close());
        pen.Soft(laptop, Pastels.Silver);
        using var logo = Heart(210, 50, 36);
        pen.Fill(logo, Pastels.Pink);
        using var mug = Box(330, 60, 380, 110, 10);
        pen.Soft(mug, Pastels.Mint, highlight: false);
    }
}
