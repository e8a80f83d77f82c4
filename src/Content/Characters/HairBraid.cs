/*
 * Builds a braid from tilted ovals strung along a spine, for use as one piece of a hairstyle.
 * Frame works out where link i sits, how wide it is and how long; LinkShapes and Shine both place
 * their ovals from it, so highlights follow the links. Shape joins the links, and the tuft if
 * there is one, into one outline. Decorate then rebuilds the links to draw the edges between them,
 * and adds the tie last.
 */
using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>A braid along a spine: overlapping slanted links, each over the next, ending in a tie and a small tuft.</summary>
public sealed record HairBraid(HairSpine Spine, float Half, int Links) : HairPiece
{
    /// <summary>How much narrower the last link is than the first.</summary>
    public float Narrowing { get; init; } = 0.35f;

    public SKColor TieColour { get; init; } = Pastels.Rose;

    /// <summary>Whether the braid ends in a tie and a tuft (a crown braid runs on from temple to temple instead).</summary>
    public bool Tuft { get; init; } = true;

    public override SKPath Shape() => Sketch.UnionOf(Tuft ? [.. LinkShapes(), TuftShape()] : LinkShapes());

    public override SKPath Shine() => Sketch.UnionOf([.. Enumerable.Range(0, Links).Select(i =>
    {
            var (p, n, w, _) = Frame(i);
            var sign = i % 2 == 0 ? 1 : -1;
            return Shapes.Oval(p.X + (n.X * w * 0.35f * sign), p.Y + (n.Y * w * 0.35f * sign) - 3, w * 0.22f, w * 0.12f);
    })]);

    public override void Decorate(PartPen pen, SKPath hair)
    {
        var shapes = LinkShapes();
        // Collects the links already drawn. It is empty for the first link, whose whole edge
        // therefore shows.
        using var covered = new SKPathBuilder();
        pen.Canvas.Save();
        pen.Canvas.ClipPath(hair, SKClipOperation.Intersect, antialias: true);
        foreach (var link in shapes)
        {
            // Each link lies over the next, so only the part of its edge not under an earlier link shows.
            using var before = covered.Snapshot();
            pen.Canvas.Save();
            pen.Canvas.ClipPath(before, SKClipOperation.Difference, antialias: true);
            pen.InnerLine(link);
            pen.Canvas.Restore();
            covered.AddPath(link);
        }

        // The clip to the hair ends here, so the tie is not cut off at the braid's outline.
        pen.Canvas.Restore();
        foreach (var link in shapes)
        {
            link.Dispose();
        }

        if (Tuft)
        {
            var end = Spine.At(1);
            Tie(pen, end, Spine.Normal(1), Width(1) * 0.8f, TieColour);
        }
    }

    public override HairPiece Mirror() => this with { Spine = Spine.Mirror() };

    private float Width(float t) => Half * (1 - (Narrowing * t));

    /// <summary>
    /// The link's middle lies half a step in, while its length is the straight distance between its
    /// two ends: with 5 links, link 0 is centred at t = 0.1 and measured from 0 to 0.2.
    /// </summary>
    private (SKPoint At, SKPoint Normal, float Half, float Length) Frame(int i)
    {
        var t = (i + 0.5f) / Links;
        var a = Spine.At(i / (float)Links);
        var b = Spine.At((i + 1) / (float)Links);
        var length = MathF.Sqrt(((b.X - a.X) * (b.X - a.X)) + ((b.Y - a.Y) * (b.Y - a.Y)));
        return (Spine.At(t), Spine.Normal(t), Width(t), length);
    }

    private List<SKPath> LinkShapes() => [.. Enumerable.Range(0, Links).Select(i =>
    {
        var (p, n, w, length) = Frame(i);
        var sign = i % 2 == 0 ? 1 : -1;
        var (cx, cy) = (p.X + (n.X * w * 0.26f * sign), p.Y + (n.Y * w * 0.26f * sign));
        // The half length is 0.74 of a step, so before tilting neighbours overlap by about 0.48 of
        // a step and leave no gaps.
        using var oval = Shapes.Oval(cx, cy, w * 0.86f, length * 0.74f);
        // The normal's angle lays the oval across the spine; even links then turn 30 degrees one
        // way and odd links 30 the other, which makes the plait.
        var along = MathF.Atan2(n.Y, n.X) * 180 / MathF.PI;
        return PathTransforms.Turned(oval, along + (sign * 30), cx, cy);
    })];

    private SKPath TuftShape()
    {
        var end = Spine.At(1);
        var n = Spine.Normal(1);
        // The normal turned a quarter: (1, 0) gives (0, 1), down the screen. The tuft's three
        // points reach 40, 46 and 40 along it, whatever the braid's width.
        var d = new SKPoint(-n.Y, n.X);
        var w = Width(1) * 0.8f;
        return Sketch.Of(s => s.MoveTo(end.X + (n.X * w), end.Y + (n.Y * w))
            .QuadTo(end.X + (n.X * w * 1.2f) + (d.X * 20), end.Y + (n.Y * w * 1.2f) + (d.Y * 20), end.X + (n.X * w * 0.8f) + (d.X * 40), end.Y + (n.Y * w * 0.8f) + (d.Y * 40))
            .QuadTo(end.X + (d.X * 22), end.Y + (d.Y * 22), end.X + (d.X * 46), end.Y + (d.Y * 46))
            .QuadTo(end.X - (n.X * w * 0.2f) + (d.X * 24), end.Y - (n.Y * w * 0.2f) + (d.Y * 24), end.X - (n.X * w * 0.8f) + (d.X * 40), end.Y - (n.Y * w * 0.8f) + (d.Y * 40))
            .QuadTo(end.X - (n.X * w * 1.2f) + (d.X * 20), end.Y - (n.Y * w * 1.2f) + (d.Y * 20), end.X - (n.X * w), end.Y - (n.Y * w))
            .Close());
    }
}
