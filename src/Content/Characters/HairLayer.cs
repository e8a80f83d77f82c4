using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>What every hair layer does with its pieces: one silhouette for all of them, then each piece's gloss and lines.</summary>
public static class HairLayer
{
    public static SKPath Shape(IReadOnlyList<HairPiece> pieces) => Sketch.UnionOf([.. pieces.Select(p => p.Shape())]);

    /// <summary>Gloss, inner lines and the outline, over a layer already filled and shaded.</summary>
    public static void Finish(PartPen pen, SKPath hair, IReadOnlyList<HairPiece> pieces)
    {
        foreach (var piece in pieces)
        {
            using var shine = piece.Shine();
            pen.Highlight(shine, hair);
        }

        foreach (var piece in pieces)
        {
            piece.Decorate(pen, hair);
        }

        pen.Outline(hair);
    }

    /// <summary>Side locks: a whole layer of pieces, shaded all over as they fall in the face's shadow.</summary>
    public static void DrawLocks(PartPen pen, SKColor colour, IReadOnlyList<HairPiece> pieces)
    {
        using var hair = Shape(pieces);
        pen.Fill(hair, colour);
        pen.Shade(hair, hair);
        Finish(pen, hair, pieces);
    }
}
