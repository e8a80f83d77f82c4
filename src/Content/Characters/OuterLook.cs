using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// One outer as data: its cut (eased to go over a shirt), the opening down the front that shows the shirt
/// (none for a closed coat), its sleeves, the back hem it shows below the waist, and what is printed on or
/// laid over it.
/// </summary>
public sealed record OuterLook(DressCut Cut, DressSleeve Sleeve, SKColor Colour)
{
    public OuterOpening? Opening { get; init; }

    public SKColor? SleeveColour { get; init; }

    /// <summary>The back's hem and half-width at the hem; no back when <c>null</c>.</summary>
    public (float HemY, float HemHalf)? Back { get; init; }

    /// <summary>Heights where the sides puff out between quilted channels.</summary>
    public IReadOnlyList<float> SideBulges { get; init; } = [];

    public Action<PartPen, SKPath, DressCut>? Print { get; init; }

    public Action<PartPen>? Over { get; init; }

    public SKPath Path()
    {
        using var plain = Cut.Path();
        using var bulges = Sketch.BothSides(s =>
        {
            foreach (var y in SideBulges)
            {
                s.Oval(Figure.CentreX - Cut.WaistHalf - 2, y, 10, 26);
            }
        });
        var cut = Sketch.Union(plain, bulges);
        if (Opening is not { } opening)
        {
            return cut;
        }

        using (cut)
        using (var gap = opening.Path())
        {
            return Sketch.Minus(cut, gap);
        }
    }

    public void DrawFront(PartPen pen)
    {
        using var outer = Path();
        pen.Fill(outer, Colour);
        Print?.Invoke(pen, outer, Cut);
        using (var side = Sketch.BothSides(s => s.Oval(Figure.CentreX + Cut.HemHalf + 6, (Cut.WaistY + Cut.HemY) / 2, 28, 200)))
        {
            pen.Shade(side, outer);
        }

        if (Opening is not null)
        {
            // The panels' inner edges turn away from the light.
            using var edge = Sketch.BothSides(s => s.Oval(Figure.CentreX - 10, 1100, 26, 260));
            pen.Shade(edge, outer);
        }

        using (var shine = Shapes.Oval(492, 966, 10, 18))
        {
            pen.Highlight(shine, outer);
        }

        pen.Outline(outer);
        Over?.Invoke(pen);
    }

    public void DrawSleeves(PartPen pen) => Sleeve.Draw(pen, SleeveColour ?? Colour);

    /// <summary>The coat's back below the waist, showing past and between the legs.</summary>
    public void DrawBack(PartPen pen)
    {
        var (hemY, hemHalf) = Back ?? throw new InvalidOperationException("This outer has no back.");
        const float top = Figure.WaistLine + 6;
        var hip = Cut.WaistHalf + Cut.Ease;
        using var back = Sketch.Of(s => s.MoveTo(Figure.CentreX - hip, top).LineTo(Figure.CentreX + hip, top)
            .CubicTo(Figure.CentreX + hip + 4, top + 60, Figure.CentreX + hemHalf, hemY - 60, Figure.CentreX + hemHalf, hemY)
            .QuadTo(Figure.CentreX, hemY + 14, Figure.CentreX - hemHalf, hemY)
            .CubicTo(Figure.CentreX - hemHalf, hemY - 60, Figure.CentreX - hip - 4, top + 60, Figure.CentreX - hip, top).Close());
        pen.Fill(back, Colour);
        pen.Shade(back, back);
        pen.Outline(back);
    }
}
