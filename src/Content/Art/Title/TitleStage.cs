/*
 * Paints the title screen's stage into one bitmap, back to front, so the order of the calls in
 * Draw decides what hides what. Two arches from the same helper give the opening and, by
 * subtraction, the frame around it; wall and curtains are clipped to the inner arch, and the
 * valance is intersected with it. The platform comes after them and covers the feet of the arch
 * and curtains. Coordinates are picture pixels built on the constants below, with no state kept
 * between calls. Only the sparkle helper and the measures are open to other classes.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using TolviDressUp.Content.Stage;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The small stage the title's cat stands on: a cream arch with a starry lavender wall, rose curtains tied back
/// under a scalloped valance, a spotlight, and a round wooden platform with footlights along its front.
/// </summary>
public static class TitleStage
{
    public const int Width = 1040;
    public const int Height = 1060;

    /// <summary>Where the cat's soles stand, from the picture's top.</summary>
    public const float FloorY = 842;

    /// <summary>
    /// The layout is symmetric about this line: the arch runs from 92 to 1040 - 92 = 948 and the
    /// platform from 520 - 446 = 74 to 966, so the platform juts out 18 on either side.
    /// </summary>
    private const float cx = Width / 2f;
    private const float archLeft = 92;
    private const float archTop = 34;
    private const float frame = 38;
    /// <summary>
    /// Centre height of the platform's top oval and also the foot of the arch, so moving it shifts
    /// both. FloorY is a separate number and has to be moved along with it, or the cat's soles
    /// leave the boards.
    /// </summary>
    private const float platformY = 840;
    private const float platformRx = 446;
    private const float platformRy = 72;
    private const float platformDepth = 92;

    private static readonly SKColor frameColour = new(255, 236, 206);
    private static readonly SKColor wallTop = new(214, 200, 244);
    private static readonly SKColor wallBottom = new(255, 214, 228);
    private static readonly SKColor curtain = new(236, 116, 148);
    private static readonly SKColor valance = new(214, 86, 122);
    private static readonly SKColor wood = new(240, 196, 142);
    private static readonly SKColor woodFront = new(214, 150, 100);

    public static SKBitmap Draw() => ArtCanvas.Draw(Width, Height, canvas =>
    {
        var pen = new StagePen(canvas);
        using var outer = Arch(0);
        using var inner = Arch(frame);
        Wall(pen, inner);
        // Both arches end at platformY, so taking the inner from the outer leaves a band up the
        // sides and over the top, with no strip along the floor.
        using (var band = Sketch.Minus(outer, inner))
        {
            pen.Soft(band, frameColour, highlight: false);
        }

        // The opening's edge is drawn before the curtains and valance, which then lie over it
        // where they meet it.
        pen.Line(inner, 4);
        Curtains(pen, inner);
        Valance(pen, inner);
        Platform(pen);
        // These three stand outside the arch, at x 44, 1000 and 30 against its edges at 92 and
        // 948, so they need no clip.
        Sparkle(pen, 44, 120, 28);
        Sparkle(pen, Width - 40, 210, 22);
        Sparkle(pen, 30, 560, 18);
    });

    /// <summary>The arch, <paramref name="inset"/> in from the outer edge; it stands on the platform.</summary>
    private static SKPath Arch(float inset)
    {
        // An inset moves the sides and the crown but not the foot or the height of 250 where the
        // curve starts. With 0 the arch spans 92 to 948 with its top at 34; with 38 it spans 130
        // to 910 with its top at 72.
        var (l, r, t) = (archLeft + inset, Width - archLeft - inset, archTop + inset);
        return StageShapes.Of(s => s.MoveTo(l, platformY).LineTo(l, 250).CubicTo(l, t + 40, cx - 200, t, cx, t)
            .CubicTo(cx + 200, t, r, t + 40, r, 250).LineTo(r, platformY).Close());
    }

    private static void Wall(StagePen pen, SKPath inner)
    {
        var c = pen.Canvas;
        c.Save();
        // The gradient, stars and beam are all larger than the opening, so this clip gives them
        // their arched edge. It must be undone before returning, as the canvas is shared with the
        // later steps.
        c.ClipPath(inner, SKClipOperation.Intersect, antialias: true);
        SceneKit.Gradient(c, new SKRect(0, 0, Width, platformY), wallTop, wallBottom);
        var twinkle = new SKColor(255, 255, 255, 150);
        for (var row = 0; row < 7; row++)
        {
            for (var col = 0; col < 9; col++)
            {
                // Odd rows shift by 47, half the column gap of 94, which staggers the stars. The
                // last star of an odd row lands at 150 + 752 + 47 = 949, beyond the opening's edge
                // at 910, and the clip drops it.
                var (x, y) = (150 + (col * 94) + (row % 2 * 47), 120 + (row * 96));
                using var star = Sketch.Of(s => Motifs.Sparkle(s, x, y, 11, 9, 2));
                pen.Fill(star, twinkle);
            }
        }

        // The spotlight widens from 140 at the top to 520 at the floor; its low alpha lets the
        // wall and stars show through.
        using var beam = StageShapes.Polygon((cx - 70, archTop), (cx + 70, archTop), (cx + 260, platformY), (cx - 260, platformY));
        pen.Fill(beam, new SKColor(255, 250, 230, 70));
        c.Restore();
    }

    private static void Curtains(StagePen pen, SKPath inner)
    {
        var c = pen.Canvas;
        c.Save();
        c.ClipPath(inner, SKClipOperation.Intersect, antialias: true);
        foreach (var side in new[] { -1f, 1f })
        {
            // Turns a distance from the arch's outer edge into an x for either side, so one set of
            // numbers draws both curtains mirrored. X(120), the drape's waist, is 212 on the left
            // and 828 on the right. The first 38 units lie under the frame and are clipped away.
            float X(float fromEdge) => side < 0 ? archLeft + fromEdge : Width - archLeft - fromEdge;
            using var drape = StageShapes.Of(s => s.MoveTo(X(0), 60).LineTo(X(250), 60).CubicTo(X(240), 300, X(190), 440, X(120), 520)
                .CubicTo(X(90), 600, X(150), 760, X(210), platformY + 4).LineTo(X(0), platformY + 4).Close());
            pen.Soft(drape, curtain, highlight: false);
            foreach (var fold in new[] { 70f, 150f })
            {
                using var line = StageShapes.Of(s => s.MoveTo(X(fold), 70).QuadTo(X(fold * 0.7f), 360, X(fold * 0.45f), 520)
                    .MoveTo(X(fold * 0.45f), 530).QuadTo(X(fold * 0.6f), 700, X(fold * 0.9f), platformY));
                pen.Inner(line);
            }

            // The tie starts at X(-10), outside the opening, so its outer end is cut off by the
            // clip and it seems to run behind the frame.
            using var tie = StageShapes.Of(s => s.MoveTo(X(-10), 496).QuadTo(X(70), 488, X(136), 506).QuadTo(X(140), 530, X(130), 544)
                .QuadTo(X(64), 530, X(-10), 540).Close());
            pen.Soft(tie, Pastels.Gold, highlight: false);
            using var tassel = StageShapes.Circle(X(136), 528, 16);
            pen.Soft(tassel, Pastels.Gold);
        }

        c.Restore();
    }

    private static void Valance(StagePen pen, SKPath inner)
    {
        const float bottom = 150;
        const int scallops = 7;
        var left = archLeft + frame;
        // The opening is 1040 - 2 * 130 = 780 wide, which gives seven scallops of about 111.4
        // each.
        var step = (Width - (2 * left)) / scallops;
        using var swag = StageShapes.Of(s =>
        {
            s.MoveTo(left - 10, 0).LineTo(Width - left + 10, 0).LineTo(Width - left + 10, bottom);
            // Runs from right to left because the outline has just come down the right side. Each
            // curve starts where the last one ended, and the control point 70 below makes the
            // scallop hang 35, half of that, to y 185.
            for (var i = scallops; i > 0; i--)
            {
                var x = left + (i * step);
                s.QuadTo(x - (step / 2), bottom + 70, x - step, bottom);
            }

            s.Close();
        });
        // The swag is drawn as a plain block 10 wider than the opening; the intersection gives it
        // the arch's curved upper edge.
        using var shape = Sketch.Intersect(swag, inner);
        pen.Soft(shape, valance, highlight: false);
        // Follows the same scallops 14 higher at the joints and 17 higher at their lowest points,
        // so it must keep the same step and count as the swag. Clipping to the valance keeps the
        // wide stroke inside the cloth.
        using var trim = StageShapes.Of(s =>
        {
            s.MoveTo(Width - left, bottom - 14);
            for (var i = scallops; i > 0; i--)
            {
                var x = left + (i * step);
                s.QuadTo(x - (step / 2), bottom + 50, x - step, bottom - 14);
            }
        });
        pen.Canvas.Save();
        pen.Canvas.ClipPath(shape, SKClipOperation.Intersect, antialias: true);
        pen.Line(trim, 8, Pastels.Gold);
        pen.Canvas.Restore();
    }

    private static void Platform(StagePen pen)
    {
        var (l, r) = (cx - platformRx, cx + platformRx);
        var bottom = platformY + platformDepth;
        using (var shadow = StageShapes.Oval(cx, bottom + 40, platformRx + 40, 50))
        {
            pen.Fill(shadow, new SKColor(150, 70, 100, 50));
        }

        // A cubic reaches three quarters of the way to its control points, so 1.33 times the
        // radius bulges by about 72 and matches the front curve of the top oval.
        using var front = StageShapes.Of(s => s.MoveTo(l, platformY).LineTo(l, bottom)
            .CubicTo(l, bottom + (platformRy * 1.33f), r, bottom + (platformRy * 1.33f), r, bottom).LineTo(r, platformY).Close());
        pen.Soft(front, woodFront, highlight: false);
        using var skirt = StageShapes.Of(s =>
        {
            s.MoveTo(l, platformY + 10);
            const int folds = 12;
            const float depth = 46;
            // The pleats end on a sine arc that is 0 deep at the sides and 72 in the middle, and
            // each control point sits 46 below the arc halfway between. The first one runs from
            // (74, 850) by way of about (111, 905) to (148, 869).
            for (var i = 1; i <= folds; i++)
            {
                var t = (float)i / folds;
                var x = l + ((r - l) * t);
                var y = platformY + 10 + (MathF.Sin(t * MathF.PI) * platformRy * 1.0f);
                var mid = l + ((r - l) * (t - (0.5f / folds)));
                var midY = platformY + 10 + (MathF.Sin((t - (0.5f / folds)) * MathF.PI) * platformRy) + depth;
                s.QuadTo(mid, midY, x, y);
            }

            s.LineTo(r, platformY).LineTo(l, platformY).Close();
        });
        pen.Soft(skirt, Pastels.Pink, highlight: false);
        // Drawn after the front and the skirt so that it hides their straight upper edges.
        using var top = StageShapes.Oval(cx, platformY, platformRx, platformRy);
        pen.Soft(top, wood, highlight: false);
        pen.Canvas.Save();
        pen.Canvas.ClipPath(top, SKClipOperation.Intersect, antialias: true);
        // The planks run the full width, but at 36 from the centre the oval is only about 386 to
        // either side, so the clip trims their ends.
        foreach (var dy in new[] { -36f, 0f, 36f })
        {
            using var plank = StageShapes.Of(s => s.MoveTo(l, platformY + dy).QuadTo(cx, platformY + dy + 14, r, platformY + dy));
            pen.Line(plank, 2.5f, new SKColor(200, 140, 96));
        }

        using var glow = StageShapes.Oval(cx, platformY + 4, 200, 38);
        pen.Fill(glow, new SKColor(255, 248, 214, 170));
        using var feet = StageShapes.Oval(cx, FloorY - 2, 86, 13);
        pen.Fill(feet, new SKColor(150, 90, 60, 60));
        pen.Canvas.Restore();
        // The rim is stroked again once the clip is gone, which would otherwise cut off its outer
        // half, and it now lies over the plank ends.
        pen.Line(top);
        for (var i = 0; i < 7; i++)
        {
            // Dividing by 8 leaves the two ends of the platform free. The first bulb is at about
            // (186, 954), the middle one at (520, 998), following the curve of the front.
            var t = (i + 1) / 8f;
            var x = l + ((r - l) * t);
            var y = bottom - 6 + (MathF.Sin(t * MathF.PI) * platformRy * 1.0f);
            using var halo = StageShapes.Circle(x, y, 22);
            pen.Fill(halo, new SKColor(255, 240, 170, 110));
            using var bulb = StageShapes.Circle(x, y, 12);
            pen.Soft(bulb, Pastels.Lemon);
        }
    }

    /// <summary>A four-point butter sparkle with the outline, as the first screens scatter them.</summary>
    public static void Sparkle(StagePen pen, float x, float y, float reach)
    {
        using var star = Sketch.Of(s => Motifs.Sparkle(s, x, y, reach, reach * 0.78f, reach * 0.16f));
        pen.Piece(star, Pastels.Butter);
    }
}
