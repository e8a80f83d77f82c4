using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Back hair: the mass behind the head, from the crown down its sides to the ends, given by how low it falls,
/// how wide it spreads there, how its sides wave and how its ends are cut, with tails, buns and braids added on.
/// </summary>
public sealed record HairBack(float Bottom, float Spread, HairEnds Ends) : HairPiece
{
    /// <summary>How many tips or scallops the ends have.</summary>
    public int Tips { get; init; } = 5;

    /// <summary>How far the sides bulge out past the head at the cheeks.</summary>
    public float Volume { get; init; }

    /// <summary>How many soft waves run down each side and how far they swing.</summary>
    public int Waves { get; init; }

    public float Wave { get; init; } = 12;

    /// <summary>Whether the back hair has only its add-ons and no mass (a bare crown under buns or tails).</summary>
    public bool Bare { get; init; }

    public IReadOnlyList<HairPiece> Pieces { get; init; } = [];

    private float Side => 714 + Volume;

    public void Draw(PartPen pen, SKColor colour)
    {
        using var hair = HairLayer.Shape([this, .. Pieces]);
        pen.Fill(hair, colour);
        pen.ShadeOutside(hair, 540, 760, 150, 190);
        HairLayer.Finish(pen, hair, [this, .. Pieces]);
    }

    public override SKPath Shape()
    {
        if (Bare)
        {
            return Sketch.Of(s => s.Oval(540, 742, 164, 156));
        }

        using var sketch = new Sketch();
        sketch.MoveTo(540, 578).CubicTo(650, 578, Side, 668, Side, 790);
        RightSide(sketch);
        Cut(sketch);
        LeftSide(sketch);
        sketch.CubicTo(1080 - Side, 668, 430, 578, 540, 578).Close();
        using var raw = sketch.Path();
        return Sketch.Union(raw);
    }

    public override void Decorate(PartPen pen, SKPath hair)
    {
        if (Bare || Bottom < 900)
        {
            return;
        }

        // Two strands down each side, following its fall.
        using var strands = Sketch.Of(s =>
        {
            foreach (var (inset, from) in new[] { (26f, 0.38f), (48f, 0.55f) })
            {
                for (var side = -1; side <= 1; side += 2)
                {
                    var a = SidePoint(from);
                    var b = SidePoint(Curves.Lerp(from, 1, 0.5f));
                    var c = SidePoint(0.93f);
                    s.MoveTo(X(a.X - inset, side), a.Y).QuadTo(X(b.X - inset - 4, side), b.Y, X(c.X - inset - 10, side), c.Y - 14);
                }
            }
        });
        pen.InnerLine(strands);
    }

    public override HairPiece Mirror() => this;

    private static float X(float x, int side) => side > 0 ? x : 1080 - x;

    private float EndX => 540 + Spread;

    /// <summary>A point down the screen-right side, from the cheek (0) to the ends (1).</summary>
    private SKPoint SidePoint(float t)
    {
        var spine = HairSpine.Of(Side, 790, Side + 4, 790 + ((Bottom - 790) * 0.4f), EndX, Bottom - ((Bottom - 790) * 0.35f), EndX, Bottom - EndRise);
        return spine.At(t);
    }

    private float EndRise => Ends is HairEnds.Flipped or HairEnds.Curled ? 26 : 0;

    private void RightSide(Sketch s)
    {
        if (Waves == 0)
        {
            s.CubicTo(Side + 4, 790 + ((Bottom - 790) * 0.4f), EndX, Bottom - ((Bottom - 790) * 0.35f), EndX, Bottom - EndRise);
            return;
        }

        var count = Waves * 2;
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (SidePoint(i / (float)count), SidePoint((i + 1) / (float)count));
            var swing = i % 2 == 0 ? Wave : -Wave * 0.3f;
            s.QuadTo(((a.X + b.X) / 2) + swing, (a.Y + b.Y) / 2, b.X, b.Y);
        }
    }

    private void LeftSide(Sketch s)
    {
        // Back up the screen-left side to the cheek, mirroring the right.
        if (Waves == 0)
        {
            s.CubicTo(1080 - EndX, Bottom - ((Bottom - 790) * 0.35f), 1080 - Side - 4, 790 + ((Bottom - 790) * 0.4f), 1080 - Side, 790);
            return;
        }

        var count = Waves * 2;
        for (var i = count; i > 0; i--)
        {
            var (a, b) = (SidePoint(i / (float)count), SidePoint((i - 1) / (float)count));
            var swing = (i - 1) % 2 == 0 ? Wave : -Wave * 0.3f;
            s.QuadTo(1080 - (((a.X + b.X) / 2) + swing), (a.Y + b.Y) / 2, 1080 - b.X, b.Y);
        }
    }

    private void Cut(Sketch s)
    {
        var (right, left) = (EndX, 1080 - EndX);
        switch (Ends)
        {
            case HairEnds.Blunt:
                s.QuadTo(right, Bottom + 4, right - 12, Bottom + 4).QuadTo(540, Bottom + 12, left + 12, Bottom + 4).QuadTo(left, Bottom + 4, left, Bottom);
                break;
            case HairEnds.Flipped:
                s.CubicTo(right + 4, Bottom - 6, right + 30, Bottom - 2, right + 42, Bottom - 24)
                    .QuadTo(right + 22, Bottom + 14, right - 26, Bottom + 2).QuadTo(540, Bottom + 16, left + 26, Bottom + 2)
                    .QuadTo(left - 22, Bottom + 14, left - 42, Bottom - 24).CubicTo(left - 30, Bottom - 2, left - 4, Bottom - 6, left, Bottom - EndRise);
                break;
            case HairEnds.Curled:
                s.CubicTo(right + 6, Bottom + 2, right - 20, Bottom + 16, right - 44, Bottom + 4)
                    .QuadTo(540, Bottom + 18, left + 44, Bottom + 4).CubicTo(left + 20, Bottom + 16, left - 6, Bottom + 2, left, Bottom - EndRise);
                break;
            case HairEnds.Scalloped:
                Scallops(s, right, left, rounded: true);
                break;
            default:
                Scallops(s, right, left, rounded: false);
                break;
        }
    }

    private void Scallops(Sketch s, float right, float left, bool rounded)
    {
        var step = (right - left) / Tips;
        for (var i = 0; i < Tips; i++)
        {
            var (x0, x1) = (right - (i * step), right - ((i + 1) * step));
            var rise = i == Tips - 1 ? 0 : 18;
            if (rounded)
            {
                s.QuadTo((x0 + x1) / 2, Bottom + 22, x1, Bottom - rise);
            }
            else
            {
                var tip = Curves.Lerp(x0, x1, 0.55f);
                var depth = i % 2 == 0 ? 16 : 6;
                s.QuadTo(Curves.Lerp(x0, x1, 0.2f), Bottom - 4, tip, Bottom + depth).QuadTo(Curves.Lerp(x0, x1, 0.7f), Bottom - 6, x1, Bottom - rise - 8);
            }
        }
    }
}
