using SkiaSharp;
using TolviDressUp.Content.Characters;
using static TolviDressUp.Content.Stage.StageShapes;

namespace TolviDressUp.Content.Stage;

/// <summary>
/// The sitting chibi pet every animal is built from: a big round head over a small round body with two paws,
/// on a 300 × 330 area; each animal adds its own ears, markings and tail.
/// </summary>
public static class AnimalKit
{
    public const float HeadX = 150;
    public const float HeadY = 140;
    public const float HeadRx = 104;
    public const float HeadRy = 88;

    /// <summary>The pale belly and muzzle colour most animals share.</summary>
    public static readonly SKColor Cream = new(255, 244, 228);

    public static void Body(StagePen pen, SKColor fur, SKColor? belly = null)
    {
        using var body = Oval(HeadX, 255, 82, 66);
        pen.Soft(body, fur, highlight: false);
        if (belly is { } tummy)
        {
            using var patch = Oval(HeadX, 268, 48, 42);
            pen.Fill(patch, tummy);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            using var paw = Oval(HeadX + (side * 46), 312, 34, 22);
            pen.Soft(paw, fur, highlight: false);
            using var arm = Oval(HeadX + (side * 36), 262, 22, 26);
            pen.Piece(arm, fur);
        }
    }

    public static SKPath HeadShape() => Oval(HeadX, HeadY, HeadRx, HeadRy);

    public static void Head(StagePen pen, SKColor fur)
    {
        using var head = HeadShape();
        pen.Soft(head, fur);
    }

    public static void Face(StagePen pen, float size = 78, float dy = 14) => pen.Face(HeadX, HeadY + dy, size);

    public static void Nose(StagePen pen, float dy = 24, SKColor? colour = null)
    {
        using var nose = Oval(HeadX, HeadY + dy, 10, 7);
        pen.Fill(nose, colour ?? pen.Ink);
    }

    /// <summary>Two round ears with pink insides.</summary>
    public static void RoundEars(StagePen pen, SKColor fur, float spread = 78, float y = 66, float r = 34, SKColor? inner = null)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Circle(HeadX + (side * spread), y, r);
            pen.Soft(ear, fur, highlight: false);
            using var inside = Circle(HeadX + (side * spread), y + 2, r * 0.55f);
            pen.Fill(inside, inner ?? Pastels.EarPink);
        }
    }

    /// <summary>Two pointed ears (cat, fox).</summary>
    public static void PointedEars(StagePen pen, SKColor fur, SKColor inner, float height = 80)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var x = HeadX + (side * 62);
            using var ear = Polygon((x - (side * 52), HeadY - 50), (x + (side * 18), HeadY - 50 - height), (x + (side * 44), HeadY - 30));
            pen.Piece(ear, fur);
            using var inside = Polygon((x - (side * 28), HeadY - 52), (x + (side * 14), HeadY - 30 - (height * 0.85f)), (x + (side * 28), HeadY - 40));
            pen.Fill(inside, inner);
        }
    }

    /// <summary>A curled tail peeking out on the right.</summary>
    public static void Tail(StagePen pen, SKColor fur, float length = 60)
    {
        using var tail = Of(s => s.MoveTo(210, 280).QuadTo(210 + length, 280, 215 + length, 220));
        pen.Line(tail, 34);
        pen.Line(tail, 23, fur);
    }
}
