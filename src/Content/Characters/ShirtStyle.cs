using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// One shirt as data: its body's cut and colour, the patterns laid on the body, the trims over it and the
/// sleeves it links to. <see cref="PawsOverSleeves"/> marks sleeves long or wide enough to hide the paws, so the
/// shirt names the paw set drawn over them.
/// </summary>
public sealed record ShirtStyle(SKColor Colour, Func<SKPath> Cut, Action<PartPen> Sleeves)
{
    public IReadOnlyList<Action<PartPen, SKPath>> Patterns { get; init; } = [];

    public IReadOnlyList<Action<PartPen>> Trims { get; init; } = [];

    public bool PawsOverSleeves { get; init; }

    public void DrawBody(PartPen pen)
    {
        using var body = Cut();
        pen.Fill(body, Colour);
        foreach (var pattern in Patterns)
        {
            pattern(pen, body);
        }

        using (var sides = Sketch.BothSides(s => s.Oval(650, 1100, 50, 160)))
        {
            pen.Shade(sides, body);
        }

        using (var hem = Shapes.Oval(Figure.CentreX, 1232, 130, 40))
        {
            pen.Shade(hem, body);
        }

        using (var shine = Shapes.Oval(500, 966, 12, 20))
        {
            pen.Highlight(shine, body);
        }

        pen.Outline(body);
        foreach (var trim in Trims)
        {
            trim(pen);
        }
    }
}
