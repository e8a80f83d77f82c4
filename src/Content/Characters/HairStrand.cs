using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// A lock that tapers from its root to a point along a spine: a side lock, a tail, a feeler. It can wave, end in
/// a curl or split into several tips, and can carry a tie near its root.
/// </summary>
public sealed record HairStrand(HairSpine Spine, float Root) : HairPiece
{
    /// <summary>How much of its root width a lock cut into several points loses by its end.</summary>
    public const float EndShare = 0.5f;

    /// <summary>How much wider than the root it grows at its middle (0: straight taper).</summary>
    public float Belly { get; init; }

    /// <summary>Side-to-side waves along the lock and how far they swing.</summary>
    public float Waves { get; init; }

    public float Wave { get; init; }

    /// <summary>How many points the end is cut into.</summary>
    public int Tips { get; init; } = 1;

    /// <summary>Radius of a curl the lock rolls into at its end (0: none); positive curls to the spine's left.</summary>
    public float Curl { get; init; }

    /// <summary>Where along the lock a tie sits (0: no tie).</summary>
    public float TieAt { get; init; }

    public SKColor TieColour { get; init; } = Pastels.Rose;

    /// <summary>How far the gloss sits from the centre line, in half widths (negative: the other side).</summary>
    public float ShineSide { get; init; } = 0.35f;

    public override SKPath Shape() => HairGeometry.Ribbon(Centre, Width, 0, 1, 48, Tips);

    public override SKPath Shine() => HairGeometry.Ribbon(
        t => Offset(Curves.Lerp(0.12f, 0.42f, t), Width(Curves.Lerp(0.12f, 0.42f, t)) * ShineSide),
        t => Width(Curves.Lerp(0.12f, 0.42f, t)) * 0.2f * MathF.Sin(MathF.PI * Math.Clamp(t, 0.05f, 1)),
        0,
        1,
        16);

    public override void Decorate(PartPen pen, SKPath hair)
    {
        using (var strand = HairGeometry.Line(t => Offset(t, -Width(t) * 0.25f), 0.3f, Curl == 0 ? 0.78f : 0.6f))
        {
            pen.Inside(hair, () => pen.InnerLine(strand));
        }

        if (TieAt > 0)
        {
            Tie(pen, Centre(TieAt), HairGeometry.NormalOf(Centre, TieAt), Width(TieAt), TieColour);
        }
    }

    public override HairPiece Mirror() => this with { Spine = Spine.Mirror(), Curl = -Curl, ShineSide = -ShineSide };

    private float Width(float t)
    {
        var u = Math.Clamp(t, 0, 1);
        var taper = Tips > 1 ? 1 - (EndShare * MathF.Pow(u, 1.3f)) : MathF.Pow(1 - u, Curl == 0 ? 0.7f : 0.5f);
        return Root * (1 + (Belly * MathF.Sin(MathF.PI * u))) * taper;
    }

    private SKPoint Offset(float t, float by)
    {
        var p = Centre(t);
        var n = HairGeometry.NormalOf(Centre, t);
        return new SKPoint(p.X + (n.X * by), p.Y + (n.Y * by));
    }

    /// <summary>The lock's centre line: the spine, its waves and, over the last part, the curl.</summary>
    private SKPoint Centre(float t)
    {
        const float curlShare = 0.35f;
        if (Curl == 0 || t <= 1 - curlShare)
        {
            var s = Curl == 0 ? t : t / (1 - curlShare);
            var p = Spine.At(s);
            if (Waves == 0)
            {
                return p;
            }

            var n = Spine.Normal(s);
            var swing = Wave * MathF.Sin(2 * MathF.PI * Waves * s) * MathF.Min(1, s * 3);
            return new SKPoint(p.X + (n.X * swing), p.Y + (n.Y * swing));
        }

        // A spiral that leaves the spine's end along its direction and winds inwards.
        var end = Spine.At(1);
        var normal = Spine.Normal(1);
        var radius = MathF.Abs(Curl);
        var side = MathF.Sign(Curl);
        var centre = new SKPoint(end.X + (normal.X * radius * side), end.Y + (normal.Y * radius * side));
        var start = MathF.Atan2(end.Y - centre.Y, end.X - centre.X);
        var u = (t - (1 - curlShare)) / curlShare;
        var angle = start - (side * u * 1.6f * MathF.PI);
        var r = radius * (1 - (0.55f * u));
        return new SKPoint(centre.X + (r * MathF.Cos(angle)), centre.Y + (r * MathF.Sin(angle)));
    }
}
