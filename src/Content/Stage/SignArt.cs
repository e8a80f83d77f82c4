/*
 * Draws four stage pictures: a two-way arrow sign, a heart board, an easel and a hanging sign.
 * Each method wraps the canvas it is given in its own StagePen, builds paths with the StageShapes
 * helpers and paints them in fixed pixel coordinates. Later pieces cover earlier ones, so the
 * order of statements is the stacking order. The only shared state is a read-only colour.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using static TolviDressUp.Content.Stage.StageShapes;

namespace TolviDressUp.Content.Stage;

/// <summary>Signs and boards.</summary>
public static class SignArt
{
    private static readonly SKColor wood = new(232, 190, 150);

    public static void ArrowSign(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var post = Box(140, 60, 170, 430, 8);
        // The post is 30 wide, over the pen's limit of 24 for a highlight, so the shine has to be
        // turned off by hand.
        pen.Soft(post, new SKColor(200, 150, 116), highlight: false);
        using var grass = Oval(155, 432, 90, 18);
        pen.Piece(grass, new SKColor(180, 224, 160));
        using var right = Polygon((60, 80), (260, 80), (300, 125), (260, 170), (60, 170));
        pen.Soft(right, wood);
        using var left = Polygon((250, 200), (50, 200), (10, 245), (50, 290), (250, 290));
        pen.Soft(left, Pastels.Mint);
        using var heart = Heart(170, 105, 44);
        pen.Piece(heart, Pastels.Pink);
        using var star = Star(130, 245, 28);
        pen.Piece(star, Pastels.Butter);
    }

    public static void HeartBoard(SKCanvas c)
    {
        var pen = new StagePen(c);
        // The strings end at y = 110, below the board's top at 70, so the board painted later
        // hides their loose ends.
        using var strings = Of(s => s.MoveTo(70, 110).LineTo(150, 20).LineTo(230, 110));
        pen.Line(strings, 5);
        using var nail = Circle(150, 20, 10);
        pen.Piece(nail, Pastels.Gold);
        using var board = Heart(150, 70, 260);
        pen.Soft(board, Pastels.Pink);
        using var inner = Heart(150, 110, 180);
        pen.Line(inner, 5, SKColors.White);
    }

    public static void Easel(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var legs = Of(s => s.MoveTo(150, 20).LineTo(50, 470).MoveTo(150, 20).LineTo(250, 470).MoveTo(150, 20).LineTo(150, 440));
        // The same open path is stroked twice: 20 wide in ink, then 10 wide in wood, which leaves
        // 5 of ink showing on either side. Swapping the two lines would bury the wood.
        pen.Line(legs, 20);
        pen.Line(legs, 10, wood);
        using var board = Box(30, 70, 270, 320, 14);
        pen.Piece(board, wood);
        using var slate = Box(48, 88, 252, 302, 8);
        pen.Piece(slate, new SKColor(92, 136, 112));
        using var doodle = Of(s => s.MoveTo(80, 250).QuadTo(120, 150, 150, 250).QuadTo(180, 150, 220, 250));
        pen.Line(doodle, 6, SKColors.White);
        using var sun = Circle(200, 140, 24);
        pen.Line(sun, 6, Pastels.Butter);
        // Starts at the board's bottom edge, 320, and reaches 10 past it on both sides, covering
        // the join and the legs behind.
        using var ledge = Box(20, 320, 280, 340, 6);
        pen.Piece(ledge, wood);
    }

    public static void HangingSign(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var cords = Of(s => s.MoveTo(70, 110).LineTo(90, 20).MoveTo(250, 110).LineTo(230, 20));
        pen.Line(cords, 5);
        using var board = Box(20, 100, 300, 230, 40);
        pen.Soft(board, Pastels.Cream);
        using var paw = Union(Oval(160, 180, 32, 26), Circle(120, 140, 13), Circle(147, 128, 13), Circle(175, 128, 13), Circle(200, 140, 13));
        pen.Fill(paw, Pastels.Pink);
        foreach (var x in new[] { 50f, 270f })
        {
            using var flower = Flower(x, 120, 30);
            pen.Piece(flower, Pastels.Lavender);
        }
    }
}
