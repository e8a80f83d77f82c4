using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// One pair of paws: how much fuller than the body's arm they are, the paw's size and what it shows (toe bumps,
/// pink beans, claws). A forearm paw starts where the hands start and sits under a sleeve; a peeking paw is the
/// paw alone, drawn over a cuff that reaches the wrist.
/// </summary>
public sealed record HandPaw(float Grow, float Width, float Height)
{
    private static readonly SKColor claw = new(255, 250, 236);

    public bool Toes { get; init; }

    public bool Beans { get; init; }

    public bool Claws { get; init; }

    public bool Peeking { get; init; }

    /// <summary>The paw every garment was first drawn with.</summary>
    public static HandPaw Plain { get; } = new(1.5f, 27.5f, 25.5f);

    public void Draw(PartPen pen)
    {
        using var left = LeftPaw();
        using var paws = PathTransforms.WithMirrorImage(left);
        pen.Fill(paws, Pastels.Fur);
        using (var outer = Sketch.BothSides(s => s.Oval(Figure.PawX - Width, Figure.PawY - 30, 16, 80)))
        {
            pen.Shade(outer, paws);
        }

        using (var under = Sketch.BothSides(s => s.Oval(Figure.PawX, Figure.PawY + Height + 4, Width, 10)))
        {
            pen.Shade(under, paws);
        }

        if (Beans)
        {
            DrawBeans(pen);
        }

        using (var shine = Sketch.BothSides(s => s.Oval(Figure.PawX + 6, Figure.PawY - 12, 7, 5)))
        {
            pen.Highlight(shine, paws);
        }

        pen.Outline(paws);
        if (Claws)
        {
            DrawClaws(pen);
        }
        else
        {
            DrawToeLines(pen);
        }
    }

    private SKPath LeftPaw()
    {
        using var paw = Shapes.Oval(Figure.PawX, Figure.PawY, Width, Height);
        using var toes = Toes
            ? Sketch.Of(s => s.Oval(Figure.PawX - (Width * 0.55f), Figure.PawY + (Height * 0.62f), Width * 0.42f, Height * 0.4f)
                .Oval(Figure.PawX, Figure.PawY + (Height * 0.75f), Width * 0.42f, Height * 0.4f)
                .Oval(Figure.PawX + (Width * 0.55f), Figure.PawY + (Height * 0.62f), Width * 0.42f, Height * 0.4f))
            : new SKPath();
        if (Peeking)
        {
            // A little of the wrist shows so the paw reads as coming out of the cuff rather than lying on it.
            using var wrist = Shapes.Oval(Figure.PawX + 1, Figure.PawY - 10, Width - 4, Height - 2);
            return Sketch.Union(paw, toes, wrist);
        }

        var (x1, y1) = Shapes.ArmAt(Figure.HandStart);
        using var forearm = Shapes.Capsule(x1, y1, Figure.WristX, Figure.WristY, Figure.ArmHalf + Grow);
        return Sketch.Union(forearm, paw, toes);
    }

    private void DrawToeLines(PartPen pen)
    {
        var bottom = Figure.PawY + Height;
        var spread = Width * (Toes ? 0.28f : 0.3f);
        using var toes = Sketch.BothSides(s => s.MoveTo(Figure.PawX - spread, bottom - 1).LineTo(Figure.PawX - spread + 2, bottom - 13)
            .MoveTo(Figure.PawX + spread, bottom - 1).LineTo(Figure.PawX + spread - 2, bottom - 13));
        pen.InnerLine(toes);
    }

    private void DrawBeans(PartPen pen)
    {
        var (x, y) = (Figure.PawX, Figure.PawY);
        using var beans = Sketch.BothSides(s => s.Oval(x, y + 4, Width * 0.36f, Height * 0.3f)
            .Oval(x - (Width * 0.5f), y + (Height * 0.55f), 5.5f, 5)
            .Oval(x, y + (Height * 0.72f), 5.5f, 5)
            .Oval(x + (Width * 0.5f), y + (Height * 0.55f), 5.5f, 5));
        pen.Detail(beans, Pastels.EarPink);
    }

    private void DrawClaws(PartPen pen)
    {
        var bottom = Figure.PawY + Height - 4;
        using var claws = Sketch.BothSides(s =>
        {
            foreach (var dx in new[] { -0.5f, 0, 0.5f })
            {
                var x = Figure.PawX + (Width * dx);
                s.MoveTo(x - 6, bottom).QuadTo(x, bottom + 22, x + 3, bottom + 16).QuadTo(x + 6, bottom + 6, x + 6, bottom).Close();
            }
        });
        pen.Detail(claws, claw);
        pen.InnerLine(claws);
    }
}
