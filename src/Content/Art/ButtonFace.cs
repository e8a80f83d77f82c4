/*
 * Draws the background of an icon button and puts a glyph on it. Round and Tile work alike: a
 * darker under-shape that stays in place, then the face, a gloss, an outline and finally the
 * glyph. Pressing moves the face, gloss and glyph down by the same amount, so the button seems to
 * sink while the bitmap's size stays the same.
 */
using SkiaSharp;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The two shapes every icon button takes, a round button and a rounded-square menu tile, in a normal state
/// (raised on a darker rim) and a pressed state (sunk onto the rim, a shade darker).
/// </summary>
public static class ButtonFace
{
    public const int RoundSize = 136;
    public const int TileSize = 150;

    /// <summary>
    /// How far the under-shape reaches below a raised face. A pressed face moves down by rim - 2 =
    /// 6, so 2 pixels of it still show.
    /// </summary>
    private const float rim = 8;

    public static SKBitmap Round(SKColor fill, Action<IconPen> glyph, bool pressed) => ArtCanvas.Draw(RoundSize, RoundSize, c =>
    {
        var drop = pressed ? rim - 2 : 0;
        const float r = (RoundSize / 2f) - 6;
        using (var under = ArtCanvas.Fill(Shade(fill, 0.75f)))
        using (var edge = ArtCanvas.Stroke(ArtCanvas.Outline, 6))
        {
            // The under-circle is centred at 72 with a radius of 58. The face has the same radius,
            // centred at 64 when raised and at 70 when pressed.
            c.DrawCircle(RoundSize / 2f, (RoundSize / 2f) + (rim / 2), r - (rim / 2), under);
            c.DrawCircle(RoundSize / 2f, (RoundSize / 2f) + (rim / 2), r - (rim / 2), edge);
        }

        var centre = (RoundSize / 2f) - (rim / 2) + drop;
        using (var body = ArtCanvas.Fill(pressed ? Shade(fill, 0.85f) : fill))
        {
            c.DrawCircle(RoundSize / 2f, centre, r - (rim / 2), body);
        }

        using (var gloss = ArtCanvas.Fill(new SKColor(255, 255, 255, pressed ? (byte)60 : (byte)120)))
        {
            c.DrawOval(new SKRect(38, centre - 50, 98, centre - 36), gloss);
        }

        using (var line = ArtCanvas.Stroke(ArtCanvas.Outline, 6))
        {
            c.DrawCircle(RoundSize / 2f, centre, r - (rim / 2), line);
        }

        // The glyph shrinks slightly when pressed, and its square is centred on the moved face.
        var g = pressed ? 80f : 84f;
        IconPen.Into(c, SKRect.Create((RoundSize - g) / 2, centre - (g / 2), g, g), glyph);
    });

    public static SKBitmap Tile(SKColor fill, Action<IconPen> glyph, bool pressed) => ArtCanvas.Draw(TileSize, TileSize, c =>
    {
        var drop = pressed ? rim - 2 : 0;
        // The face runs from y 6 to 136 when raised and from 12 to 142 when pressed; the
        // under-shape ends at 144 in both states.
        var face = new SKRect(6, 6 + drop, TileSize - 6, TileSize - 6 - rim + drop);
        using (var under = ArtCanvas.Fill(Shade(fill, 0.75f)))
        {
            c.DrawRoundRect(new SKRect(6, 6 + rim, TileSize - 6, TileSize - 6), 34, 34, under);
        }

        using (var body = ArtCanvas.Fill(fill))
        {
            c.DrawRoundRect(face, 34, 34, body);
        }

        using (var gloss = ArtCanvas.Fill(new SKColor(255, 255, 255, 110)))
        {
            c.DrawRoundRect(new SKRect(30, 14 + drop, TileSize - 30, 26 + drop), 6, 6, gloss);
        }

        using (var line = ArtCanvas.Stroke(ArtCanvas.Outline, 6))
        {
            // One outline goes round face and rim together, from the face's top to the rim's
            // bottom.
            c.DrawRoundRect(new SKRect(6, 6 + drop, TileSize - 6, TileSize - 6), 34, 34, line);
            if (!pressed)
            {
                // Marks the front edge between face and rim, kept short of the rounded corners. A
                // pressed tile has too little rim left for it.
                c.DrawLine(24, face.Bottom, TileSize - 24, face.Bottom, line);
            }
        }

        const float g = 96;
        IconPen.Into(c, SKRect.Create((TileSize - g) / 2, face.MidY - (g / 2), g, g), glyph);
    });

    /// <summary>
    /// The factor must lie between 0 and 1 to keep each channel within a byte. The cast drops the
    /// fraction: 255 * 0.75 = 191.25 becomes 191. Alpha is unchanged.
    /// </summary>
    public static SKColor Shade(SKColor c, float factor) =>
        new((byte)(c.Red * factor), (byte)(c.Green * factor), (byte)(c.Blue * factor), c.Alpha);
}
