using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// A mouth as path data on the design canvas (SVG path syntax): ink <see cref="Lines"/>, an <see cref="Opening"/>
/// filled dark with a <see cref="Tongue"/> and <see cref="Teeth"/> kept inside it, <see cref="Fine"/> thin lines
/// over those, a coloured <see cref="Accent"/> behind everything (a tongue out, a drop, a heart) and white
/// <see cref="Fangs"/> in front.
/// </summary>
public sealed record MouthLook(string Lines, string Opening = "", string Tongue = "", string Teeth = "", string Fine = "", string Accent = "", string Fangs = "")
{
    public SKColor AccentColour { get; init; } = Pastels.NosePink;

    public void Draw(PartPen pen)
    {
        Use(Accent, accent =>
        {
            pen.Fill(accent, AccentColour);
            pen.Line(accent, 2);
        });
        Use(Opening, opening =>
        {
            pen.Fill(opening, Pastels.Wine);
            Use(Tongue, tongue => Inside(pen, tongue, opening, Pastels.EarPink));
            Use(Teeth, teeth => Inside(pen, teeth, opening, Pastels.White));
            Use(Fine, fine => pen.Line(fine, 2));
            pen.InnerLine(opening);
        });
        Use(Lines, pen.InnerLine);
        Use(Fangs, fangs =>
        {
            pen.Fill(fangs, Pastels.White);
            pen.Line(fangs, 2);
        });
    }

    private static void Inside(PartPen pen, SKPath shape, SKPath opening, SKColor colour)
    {
        using var inside = Sketch.Intersect(shape, opening);
        pen.Fill(inside, colour);
    }

    private static void Use(string data, Action<SKPath> draw)
    {
        if (data.Length == 0)
        {
            return;
        }

        using var path = SKPath.ParseSvgPathData(data) ?? throw new InvalidOperationException($"Path data '{data}' could not be read.");
        draw(path);
    }
}
