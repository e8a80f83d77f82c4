using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// One lock, tail, braid or bun of a hair layer. A layer fills and outlines the union of its pieces in one go,
/// then lets each piece add its gloss and the inner lines that give it its form.
/// </summary>
public abstract record HairPiece
{
    /// <summary>The piece's silhouette.</summary>
    public abstract SKPath Shape();

    /// <summary>The piece's small highlight, or an empty path.</summary>
    public virtual SKPath Shine() => new();

    /// <summary>Inner lines and ties, drawn over the fill and shade of the whole layer.</summary>
    public virtual void Decorate(PartPen pen, SKPath hair)
    {
    }

    /// <summary>The same piece on the other side of the centre line.</summary>
    public abstract HairPiece Mirror();

    /// <summary>A piece and its mirror image, for the symmetric pairs most styles wear.</summary>
    public HairPiece[] Pair() => [this, Mirror()];

    /// <summary>A hair tie across a lock: a small band in a fixed colour that tinting leaves alone.</summary>
    protected static void Tie(PartPen pen, SKPoint at, SKPoint normal, float half, SKColor colour)
    {
        var (dx, dy) = (normal.X * (half + 4), normal.Y * (half + 4));
        using var band = Shapes.Capsule(at.X - dx, at.Y - dy, at.X + dx, at.Y + dy, 8);
        pen.Detail(band, colour);
        using var shine = Shapes.Oval(at.X - (dx * 0.4f), at.Y - (dy * 0.4f) - 2, 4, 2.5f);
        pen.Detail(shine, new SKColor(255, 255, 255, 170));
        pen.InnerLine(band);
    }
}
