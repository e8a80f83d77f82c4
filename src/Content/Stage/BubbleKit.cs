using SkiaSharp;
using TolviDressUp.Content.Characters;
using static TolviDressUp.Content.Stage.StageShapes;

namespace TolviDressUp.Content.Stage;

/// <summary>Shapes every bubble is made from, built around the text area so the text always lands on white.</summary>
public static class BubbleKit
{
    private static readonly SKColor shadow = new(226, 214, 246);

    /// <summary>Pale drop shadow, white body, brown outline: one bubble shape finished.</summary>
    public static void Finish(StagePen pen, SKPath shape)
    {
        pen.Canvas.Save();
        pen.Canvas.Translate(6, 8);
        pen.Fill(shape, shadow);
        pen.Canvas.Restore();
        pen.Fill(shape, SKColors.White);
        pen.Line(shape);
    }

    /// <summary>
    /// The oval <paramref name="halfWidth"/> wide (as half) that holds <paramref name="text"/> with a margin: its
    /// half height follows from the rectangle's corner lying on the oval.
    /// </summary>
    public static SKPath OvalAround(SKRect text, float halfWidth, float margin = 8)
    {
        var (p, q) = (text.Width / 2, text.Height / 2);
        var halfHeight = (q / MathF.Sqrt(1 - ((p * p) / (halfWidth * halfWidth)))) + margin;
        return Oval(text.MidX, text.MidY, halfWidth + margin, halfHeight);
    }

    /// <summary>The text area grown by <paramref name="pad"/> with round corners.</summary>
    public static SKPath BoxAround(SKRect text, float pad, float radius) => Box(text.Left - pad, text.Top - pad, text.Right + pad, text.Bottom + pad, radius);

    /// <summary>A cloud: the text area grown by <paramref name="pad"/> with puffs of radius <paramref name="puff"/> along its edge.</summary>
    public static SKPath PuffsAround(SKRect text, float pad, float puff)
    {
        var rect = SKRect.Inflate(text, pad, pad);
        var pieces = new List<SKPath> { Box(rect.Left, rect.Top, rect.Right, rect.Bottom, puff) };
        var across = Math.Max(2, (int)MathF.Round(rect.Width / (puff * 1.5f)));
        var down = Math.Max(1, (int)MathF.Round(rect.Height / (puff * 1.5f)));
        for (var i = 0; i <= across; i++)
        {
            var x = rect.Left + (rect.Width * i / across);
            var wobble = i % 2 == 0 ? 1f : 0.85f;
            pieces.Add(Circle(x, rect.Top, puff * wobble));
            pieces.Add(Circle(x, rect.Bottom, puff * (1.85f - wobble)));
        }

        for (var j = 1; j < down; j++)
        {
            var y = rect.Top + (rect.Height * j / down);
            pieces.Add(Circle(rect.Left, y, puff * 0.95f));
            pieces.Add(Circle(rect.Right, y, puff * 0.95f));
        }

        return Sketch.UnionOf(pieces);
    }

    /// <summary>A curved speech tail from a base on the body to the tip; its base reaches into the body so the union leaves no gap.</summary>
    public static SKPath Tail(float baseX, float baseY, float width, float tipX, float tipY, float bend = 0) =>
        Of(s => s.MoveTo(baseX - (width / 2), baseY)
            .QuadTo(((baseX + tipX) / 2) + bend - (width / 4), (baseY + tipY) / 2, tipX, tipY)
            .QuadTo(((baseX + tipX) / 2) + bend + (width / 4), (baseY + tipY) / 2, baseX + (width / 2), baseY - 10)
            .LineTo(baseX, baseY - 40)
            .Close());

    public static SKPath With(SKPath body, SKPath tail) => Sketch.UnionOf([body, tail]);
}
