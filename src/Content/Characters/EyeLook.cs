/*
 * Draws an open eye from a shape, a colour and a choice of iris, shine and lashes. Draw first
 * finds the three points of the lid curve, and that curve is used twice: to cut the oval into the
 * visible eye, and as the path of the lash line. Colour, outline, lashes and shines are then
 * painted in that order, each over the last. Iris layers and shines are clipped to the cut
 * outline, and its bounds place the glow and shines, so they follow a lowered lid or a flat
 * bottom.
 */
using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>An open eye: its outline, its colour and how that colour is painted, its shines and its lashes.</summary>
public sealed record EyeLook(EyeShape Shape, SKColor Colour, EyeIris Iris = EyeIris.Classic, EyeShine Shine = EyeShine.Two, EyeLash Lash = EyeLash.Flick)
{
    /// <summary>
    /// Heights in EyeShape are offsets from this line, negative upwards.
    /// </summary>
    private const float cy = Figure.EyeY;

    private static readonly SKColor tear = new(190, 230, 250);

    /// <summary>Draws the eye centred at <paramref name="cx"/>; the outer corner is the one away from the centre line.</summary>
    public void Draw(PartPen pen, float cx)
    {
        // This is the outward direction: -1 for the screen-left eye, 1 for the other. Multiplying
        // an x offset by it mirrors the offset.
        var o = cx < Figure.CentreX ? -1 : 1;
        var (inner, control, outer) = Lid(cx, o);
        using var eye = Outline(cx, o, inner, control, outer);
        // Measured after the cuts, so a half-closed eye gives a smaller height than its full oval.
        var bounds = eye.TightBounds;
        Paint(pen, eye, cx, bounds);
        pen.Line(eye, 4);
        DrawLashes(pen, cx, o, inner, control, outer);
        DrawShines(pen, eye, cx, o, bounds);
    }

    private (SKPoint Inner, SKPoint Control, SKPoint Outer) Lid(float cx, int o)
    {
        // The lid meets the oval's side, and the lash runs a little past the outer corner.
        float Side(float y) => Shape.Rx * MathF.Sqrt(MathF.Max(0, 1 - (y * y / (Shape.Ry * Shape.Ry))));
        // Side gives the oval's half width at a height, and its Max keeps the root from failing
        // when a lid height lies beyond Ry. For Round, -14 gives about 26.8, and the extra 3 puts
        // the corner just outside the oval so the lid cuts right across.
        var inner = new SKPoint(cx - (o * (Side(Shape.LidInner) + 3)), cy + Shape.LidInner);
        var outer = new SKPoint(cx + (o * (Side(Shape.LidOuter) + 9.5f)), cy + Shape.LidOuter);
        // A quadratic curve rises only halfway to its control point. For Round the corners average
        // -17 and the control is at -50, so the middle of the lid lies at about -33.5, trimming
        // the oval's top at -37.
        var control = new SKPoint(cx, cy + ((Shape.LidInner + Shape.LidOuter) / 2) - Shape.LidLift);
        return (inner, control, outer);
    }

    private SKPath Outline(float cx, int o, SKPoint inner, SKPoint control, SKPoint outer)
    {
        using var oval = Shapes.Oval(cx, cy, Shape.Rx, Shape.Ry);
        var reach = o * 30;
        // The area to remove is everything above the lid curve, widened by 30 past both corners
        // and taken up to 120, well clear of the oval.
        using var lid = Sketch.Of(s => s.MoveTo(inner.X, inner.Y).QuadTo(control.X, control.Y, outer.X, outer.Y)
            .LineTo(outer.X + reach, outer.Y).LineTo(outer.X + reach, cy - 120).LineTo(inner.X - reach, cy - 120).LineTo(inner.X - reach, inner.Y).Close());
        // The default Bottom of 99 lies below the oval, so nothing is cut; Sharp's 26 slices its
        // oval of 33 flat. Bottom has to stay under 120 for this rectangle to keep its height.
        using var below = Shapes.Rect(cx - 60, cy + Shape.Bottom, cx + 60, cy + 120);
        using var lidded = Sketch.Minus(oval, lid);
        return Sketch.Minus(lidded, below);
    }

    private void Paint(PartPen pen, SKPath eye, float cx, SKRect bounds)
    {
        var (rx, ry) = (Shape.Rx, Shape.Ry);
        switch (Iris)
        {
            case EyeIris.Classic:
                pen.Fill(eye, Pastels.EyeDark);
                // For Round this oval runs from about -6 to 38, leaving the upper part dark; the
                // clip trims what passes the edge.
                Within(pen, eye, Shapes.Oval(cx, cy + (ry * 0.43f), rx - 5, ry * 0.6f), Colour);
                break;
            case EyeIris.Gradient:
                pen.Fill(eye, Pastels.EyeDark);
                for (var k = 0; k < 4; k++)
                {
                    var tone = k < 3 ? FaceShapes.Blend(Pastels.EyeDark, Colour, (k + 1) / 3f) : FaceShapes.Blend(Colour, Pastels.White, 0.4f);
                    // All four ovals end at Ry - 4, while each top is 14 lower than the one
                    // before, which builds the fade upwards from the bottom. The last has a half
                    // height of Ry - 27, so Ry must stay above 27; Almond's 30 leaves 3.
                    Within(pen, eye, Shapes.Oval(cx, cy + 2 + (k * 7), rx - 4 - (k * 3), ry - 6 - (k * 7)), tone);
                }

                Within(pen, eye, Shapes.Oval(cx, cy - 2, rx * 0.36f, ry * 0.42f), Pastels.EyeDark);
                break;
            case EyeIris.Heart:
                pen.Fill(eye, Pastels.EyeDark);
                Within(pen, eye, Shapes.Oval(cx, cy + 2, rx - 4, ry - 4), Colour);
                Within(pen, eye, FaceShapes.Heart(cx, cy + 4, rx * 1.05f), FaceShapes.Blend(Colour, Pastels.EyeDark, 0.55f));
                break;
            case EyeIris.Slit:
                pen.Fill(eye, FaceShapes.Blend(Colour, Pastels.EyeDark, 0.5f));
                Within(pen, eye, Shapes.Oval(cx, cy + 2, rx - 4, ry - 4), Colour);
                var (h, w) = (ry * 0.8f, rx * 0.24f);
                // The control points are at twice w because the curve reaches only half that far,
                // making w the slit's true half width.
                Within(pen, eye, Sketch.Of(s => s.MoveTo(cx, cy - h).QuadTo(cx + (w * 2), cy, cx, cy + h).QuadTo(cx - (w * 2), cy, cx, cy - h).Close()), Pastels.EyeDark);
                break;
            case EyeIris.Startled:
                pen.Fill(eye, Pastels.White);
                Within(pen, eye, Shapes.Oval(cx, cy + 4, rx * 0.42f, ry * 0.4f), Colour);
                Within(pen, eye, Shapes.Oval(cx, cy + 4, rx * 0.24f, ry * 0.25f), Pastels.EyeDark);
                // Returning here skips the glow shared by the other irises.
                return;
        }

        using var glow = Shapes.Oval(cx, bounds.Bottom - (bounds.Height * 0.14f), rx * 0.5f, bounds.Height * 0.1f);
        pen.Highlight(glow, eye);
    }

    private void DrawLashes(PartPen pen, float cx, int o, SKPoint inner, SKPoint control, SKPoint outer)
    {
        var flick = new SKPoint(outer.X + (o * 8), outer.Y - 6);
        // Retraces the lid edge with a heavier line, then runs on to the flick outside the eye.
        using (var lash = Sketch.Of(s => s.MoveTo(inner.X, inner.Y).QuadTo(control.X, control.Y, outer.X, outer.Y).LineTo(flick.X, flick.Y)))
        {
            pen.Line(lash, Iris == EyeIris.Startled ? 5 : 7);
        }

        if (Lash == EyeLash.Long)
        {
            // Three lashes fanning out from the outer half of the lid, each leaning further outwards.
            using var lashes = Sketch.Of(s =>
            {
                foreach (var (t, lean) in new[] { (0.58f, 0.35f), (0.74f, 0.8f), (0.88f, 1.25f) })
                {
                    var p = FaceShapes.Bezier(inner, control, outer, t);
                    // Lean is an angle in radians from straight up, and each lash is 16 long. At
                    // 0.35 the tip is about 5 out and 15 up; at 1.25 it is about 15 out and 5 up.
                    var (dx, dy) = (o * MathF.Sin(lean) * 16, -MathF.Cos(lean) * 16);
                    s.MoveTo(p.X, p.Y).QuadTo(p.X + (dx * 0.3f), p.Y + (dy * 0.9f), p.X + dx, p.Y + dy);
                }
            });
            pen.Line(lashes, 4);
        }

        if (Lash is EyeLash.Long or EyeLash.Lower)
        {
            // The factors 0.78 and 0.62 give a point almost exactly on the oval's edge. The limit
            // of Bottom - 4 keeps the lash above a flat cut.
            var (x, y) = (cx + (o * Shape.Rx * 0.78f), cy + MathF.Min(Shape.Ry * 0.62f, Shape.Bottom - 4));
            using var lower = Sketch.Of(s => s.MoveTo(x, y).QuadTo(x + (o * 5), y + 1, x + (o * 9), y + 6));
            pen.Line(lower, 3.5f);
        }
    }

    private void DrawShines(PartPen pen, SKPath eye, float cx, int o, SKRect bounds)
    {
        var ry = MathF.Min(bounds.Height * 0.18f, 13);
        // The shines ignore the outward direction, so the large one is on the screen-left of both
        // eyes, as if lit from one side.
        var (bx, by) = (cx - (Shape.Rx * 0.32f), bounds.Top + (bounds.Height * 0.28f));
        var (sx, sy, sr) = (cx + (Shape.Rx * 0.38f), bounds.Bottom - (bounds.Height * 0.35f), bounds.Height * 0.07f);
        // A startled eye gets this single glint whatever Shine says.
        if (Iris == EyeIris.Startled)
        {
            Within(pen, eye, Shapes.Oval(cx - 3, cy, 3.5f, 3.5f), Pastels.White);
            return;
        }

        Within(pen, eye, Shine == EyeShine.Star ? Motifs.Star(bx, by + 1, ry * 1.25f, ry * 0.55f) : Shapes.Oval(bx, by, ry * 0.85f, ry), Pastels.White);
        Within(pen, eye, Shapes.Oval(sx, sy, sr, sr), Pastels.White);
        if (Shine == EyeShine.Sparkle)
        {
            Within(pen, eye, FaceShapes.Sparkle(cx - (Shape.Rx * 0.2f), sy + 2, bounds.Height * 0.15f), Pastels.White);
        }

        if (Shine == EyeShine.Teary)
        {
            Within(pen, eye, Shapes.Oval(cx + (Shape.Rx * 0.05f), by + (ry * 1.6f), ry * 0.3f, ry * 0.3f), Pastels.White);
            using (var wet = Shapes.Oval(cx, bounds.Bottom - 3, Shape.Rx - 4, 7))
            {
                pen.Highlight(wet, eye);
            }

            // The teardrop is filled directly, not through Within, so it can hang over the eye's
            // outline at the outer corner.
            using var drop = FaceShapes.Drop(cx + (o * (Shape.Rx - 3)), bounds.Bottom - 12, 6);
            pen.Fill(drop, tear);
            pen.Line(drop, 2.5f);
        }
    }

    /// <summary>Fills the part of <paramref name="shape"/> inside the eye in its colour, then disposes of the shape.</summary>
    private static void Within(PartPen pen, SKPath eye, SKPath shape, SKColor colour)
    {
        // Each call needs a path of its own, since the one passed in cannot be used afterwards.
        using (shape)
        {
            using var inside = Sketch.Intersect(shape, eye);
            pen.Fill(inside, colour);
        }
    }
}
