using SkiaSharp;

namespace TolviDressUp.Content.Art;

/// <summary>
/// Draws a pictogram in a 100 × 100 unit box with the shared brown outline; shapes are SVG path data so a glyph
/// stays a few readable lines.
/// </summary>
public sealed class IconPen(SKCanvas canvas, float weight = 1)
{
    public const float Line = 6;

    private const float buttonSize = 96;

    public SKCanvas Canvas { get; } = canvas;

    /// <summary>Scales every line, so an enlarged picture keeps the outline of a button-sized one.</summary>
    public float Weight { get; } = weight;

    /// <summary>A filled shape with its outline.</summary>
    public void Shape(string svg, SKColor fill, float line = Line)
    {
        using var path = SKPath.ParseSvgPathData(svg);
        using var body = ArtCanvas.Fill(fill);
        Canvas.DrawPath(path, body);
        if (line > 0)
        {
            using var outline = ArtCanvas.Stroke(ArtCanvas.Outline, line * Weight);
            Canvas.DrawPath(path, outline);
        }
    }

    /// <summary>A fill with no outline: shading, highlights, inner colour.</summary>
    public void Flat(string svg, SKColor fill)
    {
        using var path = SKPath.ParseSvgPathData(svg);
        using var body = ArtCanvas.Fill(fill);
        Canvas.DrawPath(path, body);
    }

    public void Stroke(string svg, float width = Line, SKColor? colour = null)
    {
        using var path = SKPath.ParseSvgPathData(svg);
        using var paint = ArtCanvas.Stroke(colour ?? ArtCanvas.Outline, width * Weight);
        Canvas.DrawPath(path, paint);
    }

    public void Circle(float x, float y, float r, SKColor fill, float line = Line)
    {
        using var body = ArtCanvas.Fill(fill);
        Canvas.DrawCircle(x, y, r, body);
        if (line > 0)
        {
            using var outline = ArtCanvas.Stroke(ArtCanvas.Outline, line * Weight);
            Canvas.DrawCircle(x, y, r, outline);
        }
    }

    public void Box(float left, float top, float right, float bottom, float radius, SKColor fill, float line = Line)
    {
        var rect = new SKRect(left, top, right, bottom);
        using var body = ArtCanvas.Fill(fill);
        Canvas.DrawRoundRect(rect, radius, radius, body);
        if (line > 0)
        {
            using var outline = ArtCanvas.Stroke(ArtCanvas.Outline, line * Weight);
            Canvas.DrawRoundRect(rect, radius, radius, outline);
        }
    }

    /// <summary>The small white gloss every fill gets.</summary>
    public void Shine(float x, float y, float r = 4) => Circle(x, y, r, new SKColor(255, 255, 255, 200), 0);

    /// <summary>
    /// Runs <paramref name="glyph"/> scaled so its 100-unit box fills <paramref name="area"/>; past button size the
    /// lines grow more slowly than the picture.
    /// </summary>
    public static void Into(SKCanvas canvas, SKRect area, Action<IconPen> glyph)
    {
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / 100f, area.Height / 100f);
        glyph(new IconPen(canvas, MathF.Min(1, MathF.Sqrt(buttonSize / area.Width))));
        canvas.Restore();
    }
}
