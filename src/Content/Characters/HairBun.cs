using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>A round bun of wound hair, with the twist of its winding and an optional band round its foot.</summary>
public sealed record HairBun(float X, float Y, float Radius) : HairPiece
{
    /// <summary>The colour of a band round the bun's foot, if it wears one.</summary>
    public SKColor? Band { get; init; }

    public override SKPath Shape() => Shapes.Oval(X, Y, Radius, Radius * 0.92f);

    public override SKPath Shine() => Shapes.Oval(X - (Radius * 0.38f), Y - (Radius * 0.42f), Radius * 0.26f, Radius * 0.13f);

    public override void Decorate(PartPen pen, SKPath hair)
    {
        using var bun = Shape();
        using (var under = Shapes.Oval(X + (Radius * 0.2f), Y + (Radius * 0.75f), Radius * 1.1f, Radius * 0.5f))
        {
            pen.Shade(under, bun);
        }

        using var twist = Sketch.Of(s => s.MoveTo(X - (Radius * 0.7f), Y - (Radius * 0.05f))
            .QuadTo(X - (Radius * 0.2f), Y - (Radius * 0.75f), X + (Radius * 0.55f), Y - (Radius * 0.35f))
            .MoveTo(X - (Radius * 0.55f), Y + (Radius * 0.4f))
            .QuadTo(X + (Radius * 0.15f), Y - (Radius * 0.1f), X + (Radius * 0.72f), Y + (Radius * 0.2f)));
        pen.InnerLine(twist);
        pen.InnerLine(bun);
        if (Band is { } colour)
        {
            var foot = Y + (Radius * 0.86f);
            Tie(pen, new SKPoint(X, foot), new SKPoint(1, 0), Radius * 0.45f, colour);
        }
    }

    public override HairPiece Mirror() => this with { X = (2 * Figure.CentreX) - X };
}
