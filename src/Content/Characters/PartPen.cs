using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// The brushes every part is drawn with, on design-canvas coordinates. One drawing is run once per variant and
/// the pen decides what each stroke leaves: the back variant keeps only the fills (white), the Trans variant
/// everything but the fills, the plain variant both. Because shading and highlights are translucent black and
/// white, a tinted back under the Trans overlay gives the plain sprite in the tint's colour. A garment is drawn
/// plain only; <paramref name="fills"/> may change the colours its fills are drawn in.
/// </summary>
public sealed class PartPen(SKCanvas canvas, PartVariant variant, Func<SKColor, SKColor>? fills = null)
{
    /// <summary>The dark-brown line colour.</summary>
    public static readonly SKColor Ink = new(75, 25, 30);

    /// <summary>Silhouette line width.</summary>
    public const float Silhouette = 5.5f;

    /// <summary>Inner line width.</summary>
    public const float Inner = 3f;

    // About 15 % darker on any fill, like a multiply.
    private static readonly SKColor shadeColor = new(60, 10, 30, 40);
    private static readonly SKColor highlightColor = new(255, 255, 255, 150);

    public SKCanvas Canvas => canvas;

    /// <summary>The part's own colour: white on the back variant, nothing on the Trans variant.</summary>
    public void Fill(SKPath path, SKColor color)
    {
        if (variant == PartVariant.Trans)
        {
            return;
        }

        using var paint = Paint(variant == PartVariant.Back ? SKColors.White : fills?.Invoke(color) ?? color);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A fixed colour that tinting leaves alone (inner ears, muzzle, blush, eye colour).</summary>
    public void Detail(SKPath path, SKColor color)
    {
        if (variant == PartVariant.Back)
        {
            return;
        }

        using var paint = Paint(color);
        canvas.DrawPath(path, paint);
    }

    /// <summary>The one soft shade: <paramref name="region"/> kept inside <paramref name="within"/>.</summary>
    public void Shade(SKPath region, SKPath within) => Overlay(region, within, shadeColor);

    /// <summary>The one soft shade over all of <paramref name="within"/> that the lit oval does not cover.</summary>
    public void ShadeOutside(SKPath within, float litX, float litY, float litRadiusX, float litRadiusY)
    {
        using var lit = Shapes.Oval(litX, litY, litRadiusX, litRadiusY);
        using var shade = Sketch.Minus(within, lit);
        Shade(shade, within);
    }

    /// <summary>The one small highlight: <paramref name="region"/> kept inside <paramref name="within"/>.</summary>
    public void Highlight(SKPath region, SKPath within) => Overlay(region, within, highlightColor);

    public void Outline(SKPath path) => Line(path, Silhouette);

    public void InnerLine(SKPath path) => Line(path, Inner);

    /// <summary>A line in any width, in the ink colour; left out of the back variant.</summary>
    public void Line(SKPath path, float width) => Cord(path, Ink, width);

    /// <summary>A line in a fixed colour, such as a frame or a strap; left out of the back variant.</summary>
    public void Cord(SKPath path, SKColor color, float width)
    {
        if (variant == PartVariant.Back)
        {
            return;
        }

        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A silhouette line left out where <paramref name="occluder"/> lies in front of it, so the Trans
    /// variant, which has no fill to hide it, shows no line through the nearer piece.</summary>
    public void OutlineOutside(SKPath path, SKPath occluder)
    {
        canvas.Save();
        canvas.ClipPath(occluder, SKClipOperation.Difference, antialias: true);
        Outline(path);
        canvas.Restore();
    }

    /// <summary>Draws with the canvas clipped to <paramref name="within"/>, so lines and fills stop at its edge.</summary>
    public void Inside(SKPath within, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(within, SKClipOperation.Intersect, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>A filled shape in its colour with its silhouette line: the usual way to draw one piece.</summary>
    public void Piece(SKPath path, SKColor color)
    {
        Fill(path, color);
        Outline(path);
    }

    private void Overlay(SKPath region, SKPath within, SKColor color)
    {
        if (variant == PartVariant.Back)
        {
            return;
        }

        canvas.Save();
        canvas.ClipPath(within, SKClipOperation.Intersect, antialias: true);
        using var paint = Paint(color);
        canvas.DrawPath(region, paint);
        canvas.Restore();
    }

    private static SKPaint Paint(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };
}
