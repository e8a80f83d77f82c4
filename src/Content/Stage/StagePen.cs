using SkiaSharp;
using TolviDressUp.Content.Art;

namespace TolviDressUp.Content.Stage;

/// <summary>
/// The stage items' brushes: flat fills, the brown outline, one soft shade away from the light (upper left)
/// and one small highlight. Backgrounds use a thinner, softer line so characters stand out in front of them.
/// </summary>
public sealed class StagePen(SKCanvas canvas, float lineWidth = 5.5f, SKColor? ink = null)
{
    private static readonly SKColor shadeColor = new(60, 10, 30, 38);
    private static readonly SKColor highlightColor = new(255, 255, 255, 160);

    public SKCanvas Canvas => canvas;

    public SKColor Ink { get; } = ink ?? ArtCanvas.Outline;

    public float LineWidth => lineWidth;

    // How many times larger than the packaged sprite the picture being drawn on this thread is (its large twin).
    [ThreadStatic]
    private static float pictureScale;

    /// <summary>
    /// While the returned scope lasts, lines on this thread are drawn for a picture <paramref name="scale"/> times as
    /// large as the sprite, so a twin keeps the sprite's proportions instead of the sprite's line width in pixels.
    /// </summary>
    public static IDisposable DrawingLarger(float scale)
    {
        pictureScale = scale;
        return new LargerScope();
    }

    public void Fill(SKPath path, SKColor color)
    {
        using var paint = ArtCanvas.Fill(color);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A line; its width is in pixels of the finished picture, whatever scale the canvas is drawn at.</summary>
    public void Line(SKPath path, float? width = null, SKColor? color = null)
    {
        var matrix = canvas.TotalMatrix;
        var scale = MathF.Sqrt(MathF.Abs((matrix.ScaleX * matrix.ScaleY) - (matrix.SkewX * matrix.SkewY)));
        using var paint = ArtCanvas.Stroke(color ?? Ink, (width ?? lineWidth) * MathF.Max(1f, pictureScale) / scale);
        canvas.DrawPath(path, paint);
    }

    /// <summary>An inner line: about half the silhouette's width.</summary>
    public void Inner(SKPath path) => Line(path, MathF.Max(2.5f, lineWidth * 0.55f));

    /// <summary>A flat piece with its outline.</summary>
    public void Piece(SKPath path, SKColor color)
    {
        Fill(path, color);
        Line(path);
    }

    /// <summary>A piece with the soft shade on its lower right, a highlight near its upper left and its outline.</summary>
    public void Soft(SKPath path, SKColor color, bool highlight = true)
    {
        Fill(path, color);
        var b = path.Bounds;
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, antialias: true);
        using (var lit = StageShapes.Oval(b.MidX - (b.Width * 0.1f), b.MidY - (b.Height * 0.12f), b.Width * 0.52f, b.Height * 0.5f))
        {
            canvas.ClipPath(lit, SKClipOperation.Difference, antialias: true);
            using var shade = ArtCanvas.Fill(shadeColor);
            canvas.DrawRect(b, shade);
        }

        canvas.Restore();
        if (highlight && b.Width > 24 && b.Height > 24)
        {
            using var spot = StageShapes.Oval(b.Left + (b.Width * 0.27f), b.Top + (b.Height * 0.22f), b.Width * 0.09f, b.Height * 0.06f);
            Clipped(spot, path, highlightColor);
        }

        Line(path);
    }

    public void Highlight(SKPath region, SKPath within) => Clipped(region, within, highlightColor);

    /// <summary>A dot-eyed cute face: two shining eyes, blush and a small ω mouth, centred at (x, y).</summary>
    public void Face(float x, float y, float size)
    {
        var gap = size * 0.42f;
        using var ink = ArtCanvas.Fill(Ink);
        using var white = ArtCanvas.Fill(SKColors.White);
        using var blush = ArtCanvas.Fill(new SKColor(255, 140, 165, 120));
        foreach (var side in new[] { -1f, 1f })
        {
            var ex = x + (side * gap);
            canvas.DrawOval(ex, y, size * 0.13f, size * 0.16f, ink);
            canvas.DrawCircle(ex - (size * 0.04f), y - (size * 0.06f), size * 0.05f, white);
            canvas.DrawOval(x + (side * size * 0.66f), y + (size * 0.2f), size * 0.14f, size * 0.08f, blush);
        }

        using var mouth = StageShapes.Of(s => s.MoveTo(x - (size * 0.14f), y + (size * 0.16f))
            .QuadTo(x - (size * 0.07f), y + (size * 0.27f), x, y + (size * 0.17f))
            .QuadTo(x + (size * 0.07f), y + (size * 0.27f), x + (size * 0.14f), y + (size * 0.16f)));
        Line(mouth, MathF.Max(2.5f, size * 0.045f));
    }

    private void Clipped(SKPath region, SKPath within, SKColor color)
    {
        canvas.Save();
        canvas.ClipPath(within, SKClipOperation.Intersect, antialias: true);
        using var paint = ArtCanvas.Fill(color);
        canvas.DrawPath(region, paint);
        canvas.Restore();
    }

    private sealed class LargerScope : IDisposable
    {
        public void Dispose() => pictureScale = 1f;
    }
}
