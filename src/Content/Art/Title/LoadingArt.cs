using SkiaSharp;
using TolviDressUp.Content.Characters;
using TolviDressUp.Content.Stage;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The loading panel: a cream panel with a stitched pink border, and the default character peeking over its top
/// edge with both paws on it. The loading text goes on the panel's body.
/// </summary>
public static class LoadingArt
{
    private const int width = 760;
    private const int height = 560;

    // The panel's body under the peeking cat, where the text goes.
    private static readonly SKRect body = new(20, 250, width - 20, height - 16);

    private const float scale = 0.66f;

    /// <summary>The head shows down to here on the design canvas (the mouth, not the chin).</summary>
    private const float cutY = 884;

    public static SKBitmap Draw(IReadOnlyDictionary<string, RenderedPart> parts) => ArtCanvas.Draw(width, height, canvas =>
    {
        var pen = new StagePen(canvas);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, width, body.Top + 2));
        canvas.Translate(width / 2f, body.Top);
        canvas.Scale(scale);
        canvas.Translate(-Figure.CentreX, -cutY);
        OutfitPicture.Compose(canvas, parts, []);
        canvas.Restore();

        const float radius = 48;
        using var panel = StageShapes.Box(body.Left, body.Top, body.Right, body.Bottom, radius);
        pen.Fill(panel, Pastels.Cream);
        using (var shade = StageShapes.Box(body.Left, body.Bottom - radius, body.Right, body.Bottom, radius))
        {
            pen.Fill(shade, new SKColor(0, 0, 0, 18));
        }

        using var stitches = StageShapes.Box(body.Left + 22, body.Top + 22, body.Right - 22, body.Bottom - 22, 30);
        using var dashes = new SKPaint
        {
            Color = Pastels.Pink,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 5,
            StrokeCap = SKStrokeCap.Round,
            PathEffect = SKPathEffect.CreateDash([14, 14], 0),
        };
        canvas.DrawPath(stitches, dashes);
        pen.Line(panel, 6);
        foreach (var side in new[] { -1f, 1f })
        {
            Paw(pen, (width / 2f) + (side * 84), body.Top + 4);
        }
    });

    /// <summary>A paw resting on the panel's edge, seen from above: a round pad parted into three toes.</summary>
    private static void Paw(StagePen pen, float x, float y)
    {
        using var paw = StageShapes.Of(s => s.MoveTo(x - 34, y + 14).CubicTo(x - 36, y - 26, x + 36, y - 26, x + 34, y + 14)
            .QuadTo(x + 32, y + 30, x + 18, y + 30).QuadTo(x, y + 34, x - 18, y + 30).QuadTo(x - 32, y + 30, x - 34, y + 14).Close());
        pen.Soft(paw, Pastels.Fur);
        using var toes = StageShapes.Of(s => s.MoveTo(x - 11, y + 31).LineTo(x - 11, y + 18).MoveTo(x + 11, y + 31).LineTo(x + 11, y + 18));
        pen.Inner(toes);
    }
}
