/*
 * Supplies the background pieces and colour helpers from which scenes are painted. A scene gets a
 * pen from Pen, lays down areas with Gradient, Dots or Stripes, and then adds outlined pieces such
 * as Hill, Tree or Window over them. Helpers that only fill take the canvas, while those that need
 * outlines take the pen and reach the canvas through it. Nothing is kept between calls, and
 * whatever is drawn later covers what is already there.
 */
using SkiaSharp;

namespace TolviDressUp.Content.Stage;

/// <summary>Pieces the 1080 × 1920 scenes share: skies, walls, floors, windows, trees, sparkles.</summary>
public static class SceneKit
{
    /// <summary>
    /// The scenes also hold many absolute coordinates made for this size, so changing these two
    /// constants would not rescale them.
    /// </summary>
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>The floor line of indoor scenes: characters' feet (about y 1390) land on the floor.</summary>
    public const float FloorY = 1180;

    /// <summary>The softer line of backgrounds.</summary>
    public static StagePen Pen(SKCanvas canvas) => new(canvas, 4.5f, new SKColor(125, 78, 78));

    /// <summary>
    /// The colours run straight down, because both gradient points share one x. The shader spans
    /// exactly the painted area, so top and bottom fall on its edges.
    /// </summary>
    public static void Gradient(SKCanvas canvas, SKRect area, SKColor top, SKColor bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(area.MidX, area.Top), new SKPoint(area.MidX, area.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRect(area, paint);
    }

    public static void Rect(SKCanvas canvas, SKRect area, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRect(area, paint);
    }

    /// <summary>A wall of polka dots in a lighter tone.</summary>
    public static void Dots(SKCanvas canvas, SKRect area, SKColor dot, float spacing, float radius)
    {
        using var paint = new SKPaint { Color = dot, IsAntialias = true };
        var row = 0;
        for (var y = area.Top + (spacing / 2); y < area.Bottom; y += spacing, row++)
        {
            // Odd rows start half a spacing further right: with spacing 80, even rows begin 40 in
            // and odd rows 80 in. Only the centres are kept inside the area, so a dot near an edge
            // can stick out by its radius. Spacing must be above zero or the loops never end.
            for (var x = area.Left + (row % 2 == 0 ? spacing / 2 : spacing); x < area.Right; x += spacing)
            {
                canvas.DrawCircle(x, y, radius, paint);
            }
        }
    }

    public static void Stripes(SKCanvas canvas, SKRect area, SKColor stripe, float spacing, float width)
    {
        using var paint = new SKPaint { Color = stripe, IsAntialias = true };
        // Spacing is measured from left edge to left edge, so it must be above zero, and the gap
        // is spacing minus width. The last stripe is not cut: over 0 to 100 with spacing 40 and
        // width 30 it runs from 80 to 110.
        for (var x = area.Left; x < area.Right; x += spacing)
        {
            canvas.DrawRect(x, area.Top, width, area.Height, paint);
        }
    }

    /// <summary>A wooden floor in perspective from the floor line down, with a skirting board.</summary>
    public static void WoodFloor(StagePen pen, SKColor wood, float top = FloorY)
    {
        var c = pen.Canvas;
        Gradient(c, new SKRect(0, top, Width, Height), wood, Darker(wood, 0.9f));
        using var seam = new SKPaint { Color = Darker(wood, 0.82f), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        // The seams fan out from 110 apart at the floor line to 260 apart at the bottom. Six on
        // each side of the centre reach x −120 and 1200 at the top, which covers the full width.
        for (var i = -6; i <= 6; i++)
        {
            c.DrawLine((Width / 2) + (i * 110), top, (Width / 2) + (i * 260), Height, seam);
        }

        // Each gap grows with the distance already covered, so the boards look longer towards the
        // viewer. With top at 1180 the lines fall at 1270, 1382.5 and about 1523.
        for (var y = top + 90f; y < Height; y += 90 + ((y - top) * 0.25f))
        {
            c.DrawLine(0, y, Width, y, seam);
        }

        Rect(c, new SKRect(0, top - 26, Width, top), SKColors.White);
        // Runs 10 past either side so the upright ends of the outline fall outside the picture.
        using var board = StageShapes.Box(-10, top - 26, Width + 10, top);
        pen.Line(board, 3.5f);
    }

    /// <summary>A window with a sky view, a cross frame and optional curtains.</summary>
    public static void Window(StagePen pen, SKRect frame, SKColor sky, SKColor? curtain)
    {
        var c = pen.Canvas;
        using var glass = StageShapes.Box(frame.Left, frame.Top, frame.Right, frame.Bottom, 18);
        // Sky and cloud are clipped to the rounded pane. The clip has to be lifted before the
        // frame is drawn, because the frame's strokes extend beyond the glass.
        c.Save();
        c.ClipPath(glass, SKClipOperation.Intersect, antialias: true);
        Gradient(c, frame, sky, Lighter(sky, 0.6f));
        using var cloud = StageShapes.SkyCloud(frame.Left + (frame.Width * 0.35f), frame.Top + (frame.Height * 0.45f), frame.Width * 0.5f);
        pen.Fill(cloud, SKColors.White);
        c.Restore();
        pen.Line(glass, 14, SKColors.White);
        using var bars = StageShapes.Of(s => s.MoveTo(frame.MidX, frame.Top).LineTo(frame.MidX, frame.Bottom).MoveTo(frame.Left, frame.MidY).LineTo(frame.Right, frame.MidY));
        pen.Line(bars, 12, SKColors.White);
        // The white stroke is 14 wide and centred on the glass edge, so it reaches 7 outwards;
        // this outline follows its outer rim.
        using var outer = StageShapes.Box(frame.Left - 7, frame.Top - 7, frame.Right + 7, frame.Bottom + 7, 22);
        pen.Line(outer);
        using var sill = StageShapes.Box(frame.Left - 30, frame.Bottom + 4, frame.Right + 30, frame.Bottom + 34, 10);
        pen.Piece(sill, SKColors.White);
        // With a null curtain both the drapes and the rail are left out.
        if (curtain is { } cloth)
        {
            foreach (var side in new[] { -1, 1 })
            {
                var edge = side < 0 ? frame.Left - 50 : frame.Right + 50;
                var inner = side < 0 ? frame.Left + (frame.Width * 0.2f) : frame.Right - (frame.Width * 0.2f);
                // Each drape hangs from 50 outside the frame to a fifth of the way in, then sweeps
                // back until it is only 10 wide near the hem. The factor side mirrors the curve.
                // The tops at Top − 40 end up behind the rail, which is drawn afterwards and spans
                // −58 to −36.
                using var drape = StageShapes.Of(s => s.MoveTo(edge, frame.Top - 40).LineTo(inner, frame.Top - 40)
                    .QuadTo(inner + (side * 10), frame.MidY, edge + (side * -10), frame.Bottom + 60).LineTo(edge, frame.Bottom + 80).Close());
                pen.Soft(drape, cloth, highlight: false);
            }

            using var rail = StageShapes.Box(frame.Left - 80, frame.Top - 58, frame.Right + 80, frame.Top - 36, 11);
            pen.Piece(rail, new SKColor(214, 170, 130));
        }
    }

    /// <summary>A round-topped tree: trunk and a leafy crown of puffs.</summary>
    public static void Tree(StagePen pen, float x, float baseY, float size, SKColor leaves)
    {
        // The measures are fractions of size, so a tree scales as a whole around its base. At size
        // 420 the trunk is 315 tall and the crown is centred 399 above the base, where it covers
        // the trunk's top.
        using var trunk = StageShapes.Box(x - (size * 0.09f), baseY - (size * 0.75f), x + (size * 0.09f), baseY, size * 0.05f);
        pen.Soft(trunk, new SKColor(196, 146, 110), highlight: false);
        using var crown = StageShapes.Cloud(x, baseY - (size * 0.95f), size * 0.42f, size * 0.36f, 7, 0.45f);
        pen.Soft(crown, leaves);
    }

    /// <summary>A rolling hill: the area under a wave from left to right.</summary>
    public static void Hill(StagePen pen, float y, float amplitude, float phase, SKColor color, float bottom = Height)
    {
        using var hill = StageShapes.Of(s =>
        {
            s.MoveTo(-20, bottom);
            // Samples the wave every 20 units. One full sine period spans Width, so the hill is
            // equally high at both picture edges. Phase is in radians and slides the crest
            // sideways, and the top stays within y ± amplitude. The 20 unit overhang keeps the
            // side outlines out of view.
            for (var x = -20f; x <= Width + 20; x += 20)
            {
                s.LineTo(x, y + (amplitude * MathF.Sin((x / Width * MathF.PI * 2) + phase)));
            }

            s.LineTo(Width + 20, bottom).Close();
        });
        pen.Piece(hill, color);
    }

    /// <summary>Four-pointed sparkles at fixed places, drawn from a seeded sequence.</summary>
    public static void Sparkles(SKCanvas canvas, SKRect area, int count, SKColor color, int seed, float size = 16)
    {
        var random = new Random(seed);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (area.Left + (random.NextSingle() * area.Width), area.Top + (random.NextSingle() * area.Height));
            // The radius varies from half to one and a half times size, so the default 16 gives 8
            // to 24. Position and radius come from the same sequence, so an extra draw would shift
            // the later stars.
            var r = size * (0.5f + random.NextSingle());
            using var star = StageShapes.Star(x, y, r, 4, 0.3f);
            canvas.DrawPath(star, paint);
        }
    }

    public static void Sun(StagePen pen, float x, float y, float r)
    {
        // The translucent glow reaches 1.45 times the radius and goes first, so the disc stays
        // solid on top of it.
        using var glow = StageShapes.Circle(x, y, r * 1.45f);
        pen.Fill(glow, new SKColor(255, 250, 210, 110));
        using var sun = StageShapes.Circle(x, y, r);
        pen.Soft(sun, new SKColor(255, 226, 130));
    }

    /// <summary>
    /// Fractions are cut off, so 255 at factor 0.9 becomes 229. Keep factor between 0 and 1, as a
    /// larger result may not fit in a byte. Alpha is unchanged.
    /// </summary>
    public static SKColor Darker(SKColor color, float factor) =>
        new((byte)(color.Red * factor), (byte)(color.Green * factor), (byte)(color.Blue * factor), color.Alpha);

    /// <summary>
    /// Moves each channel the given share of its way to 255: 100 at amount 0.6 becomes 193. An
    /// amount of 0 changes nothing and 1 gives white, so stay within that range.
    /// </summary>
    public static SKColor Lighter(SKColor color, float amount) =>
        new((byte)(color.Red + ((255 - color.Red) * amount)), (byte)(color.Green + ((255 - color.Green) * amount)), (byte)(color.Blue + ((255 - color.Blue) * amount)), color.Alpha);

    /// <summary>A picture frame on the wall with a tiny heart in it.</summary>
    public static void WallFrame(StagePen pen, SKRect frame, SKColor mat, SKColor heart)
    {
        using var outer = StageShapes.Box(frame.Left, frame.Top, frame.Right, frame.Bottom, 10);
        pen.Piece(outer, new SKColor(232, 190, 150));
        // The border takes 18 from each side, so the frame must be more than 36 wide and high. The
        // heart is sized from the width alone.
        using var inner = StageShapes.Box(frame.Left + 18, frame.Top + 18, frame.Right - 18, frame.Bottom - 18, 6);
        pen.Piece(inner, mat);
        using var mark = StageShapes.Heart(frame.MidX, frame.MidY - (frame.Width * 0.16f), frame.Width * 0.4f);
        pen.Piece(mark, heart);
    }
}
