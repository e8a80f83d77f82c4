using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The title's bubble letters, drawn as fat round strokes along a skeleton: cap height 100 units, the round
/// letters 74 high, the descender 24 below the line. A letter's shape is the stroked skeleton, so every joint and
/// end is round, like the rest of the art.
/// </summary>
public static class LogoLetters
{
    /// <summary>Half the stroke: a skeleton keeps this far inside the letter's outer edge.</summary>
    public const float Half = 9;

    /// <summary>The solid letter, its left edge at x 0 and the cap line at y 0, and how wide it is.</summary>
    public static (SKPath Shape, float Width) Shape(char letter)
    {
        var (skeleton, width) = Skeleton(letter);
        using (skeleton)
        {
            using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = Half * 2, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            using var builder = new SKPathBuilder();
            paint.GetFillPath(skeleton, builder);
            using var stroked = builder.Detach();
            using var extra = Extra(letter);
            var shape = extra is null ? Sketch.Union(stroked) : Sketch.Union(stroked, extra);
            return (shape, width);
        }
    }

    private static (SKPath Skeleton, float Width) Skeleton(char letter) => letter switch
    {
        'T' => (Sketch.Of(s => s.MoveTo(9, 9).LineTo(71, 9).MoveTo(40, 9).LineTo(40, 91)), 80),
        'o' => (Sketch.Of(s => s.Oval(38, 63, 29, 28)), 76),
        'l' => (Sketch.Of(s => s.MoveTo(9, 9).LineTo(9, 76).QuadTo(9, 91, 25, 91)), 34),
        'v' => (Sketch.Of(s => s.MoveTo(9, 37).LineTo(35, 91).LineTo(61, 37)), 70),
        'i' => (Sketch.Of(s => s.MoveTo(9, 46).LineTo(9, 91)), 18),
        'D' => (Sketch.Of(s => s.MoveTo(9, 9).LineTo(9, 91).LineTo(33, 91).CubicTo(87, 91, 87, 9, 33, 9).Close()), 83),
        'r' => (Sketch.Of(s => s.MoveTo(9, 91).LineTo(9, 37).MoveTo(9, 60).CubicTo(13, 45, 30, 35, 51, 40)), 60),
        'e' => (Sketch.Of(s => s.MoveTo(11, 64).LineTo(67, 64).CubicTo(67, 45, 55, 35, 39, 35).CubicTo(21, 35, 9, 47, 9, 63)
            .CubicTo(9, 81, 22, 91, 40, 91).CubicTo(52, 91, 60, 88, 65, 82)), 76),
        's' => (Sketch.Of(s => s.MoveTo(57, 44).CubicTo(48, 34, 12, 33, 11, 50).CubicTo(10, 65, 59, 58, 59, 75)
            .CubicTo(59, 95, 19, 96, 9, 82)), 68),
        'U' => (Sketch.Of(s => s.MoveTo(9, 9).LineTo(9, 56).CubicTo(9, 99, 69, 99, 69, 56).LineTo(69, 9)), 78),
        'p' => (Sketch.Of(s => s.MoveTo(9, 37).LineTo(9, 115).MoveTo(9, 63).Oval(36, 63, 27, 28)), 72),
        _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "The logo has no such letter."),
    };

    /// <summary>What a letter wears beyond its strokes: the "o" has a cat's ears.</summary>
    private static SKPath? Extra(char letter) => letter switch
    {
        'o' => Ears(0),
        _ => null,
    };

    /// <summary>The cat's ears on the "o"; a positive <paramref name="inset"/> gives the smaller inner ear.</summary>
    public static SKPath Ears(float inset) => Sketch.Of(s =>
    {
        foreach (var side in new[] { 1f, -1f })
        {
            float X(float x) => side > 0 ? x : 76 - x;
            s.MoveTo(X(7 + inset), 48 - inset).LineTo(X(8 + (inset * 0.5f)), 16 + (inset * 1.6f))
                .QuadTo(X(9 + inset), 10 + (inset * 1.6f), X(15 + inset), 13 + (inset * 1.6f)).LineTo(X(29 - inset), 30 + (inset * 0.4f)).Close();
        }
    });
}
