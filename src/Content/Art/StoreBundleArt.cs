/*
 * Paints a card for each row of a table and names it by the row's position in the store's own name
 * list. Card does the shared work from back to front: a darker slab, the coloured face, a glow,
 * stitching and sparkles, then the row's pictures in squares sized by how many there are. Most
 * pictures are menu glyphs looked up by key; the two struck-through signs are drawn here.
 * MoreGameArt calls Card with its own rows, so a change to the layout or the size shows there too.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The store's bundle pictures, one card per bundle under the name the store looks up: what the bundle unlocks,
/// drawn with the menu pictograms on a pastel card. The card carries no words; the store writes the name beside it.
/// </summary>
public static class StoreBundleArt
{
    public const int Width = 360;
    public const int Height = 300;

    private static readonly SKColor cross = new(236, 96, 110);

    /// <summary>Card colour and contents, by bundle number.</summary>
    private static readonly (SKColor Card, Action<IconPen>[] Items)[] bundles =
    [
        (Pastels.Sky, [NoAdvertisement]),
        (Pastels.Lilac, [NoWatermark]),
        (Pastels.Pink, [MenuGlyphs.Parts["Dress"]]),
        (Pastels.Butter, [MenuGlyphs.Parts["Costume"]]),
        (Pastels.Aqua, [MenuGlyphs.Parts["Glasses"], MenuGlyphs.Parts["Necktie"]]),
        (Pastels.Peach, [MenuGlyphs.Parts["FaceAc"], MenuGlyphs.Parts["Earring"]]),
        (Pastels.Lavender, [MenuGlyphs.Parts["Wing"], MenuGlyphs.Parts["Tail"]]),
        (Pastels.Mint, [MenuGlyphs.Stage["Object2"], MenuGlyphs.Stage["Object1"]]),
        (Pastels.Pink, [MenuGlyphs.Parts["FrontHair"], MenuGlyphs.Parts["BackHair"]]),
        (Pastels.Sky, [MenuGlyphs.Parts["EyeLeft"], MenuGlyphs.Parts["Mouth"], MenuGlyphs.Parts["Nose"]]),
        (Pastels.Sage, [MenuGlyphs.Parts["Shirts"], MenuGlyphs.Parts["Pants"], MenuGlyphs.Parts["Shoes"]]),
        (Pastels.Peach, [MenuGlyphs.Stage["Text"], MenuGlyphs.Stage["BG"]]),
    ];

    /// <summary>The picture names, by bundle number, as the store looks them up.</summary>
    public static IReadOnlyList<string> Names => StringInfo.Bundle_Button_Name;

    /// <summary>
    /// The row index is the bundle number, so reordering the table gives pictures to the wrong
    /// bundles. The name list needs an entry for each row, or the lookup throws once enumeration
    /// gets that far.
    /// </summary>
    public static IEnumerable<ArtSprite> Draw() =>
        bundles.Select((b, i) => new ArtSprite(Names[i], ArtCanvas.Draw(Width, Height, c => Card(c, b.Card, b.Items))));

    /// <summary>A stitched pastel card with its pictures side by side (the more-games tiles use it too).</summary>
    internal static void Card(SKCanvas c, SKColor colour, Action<IconPen>[] items)
    {
        var p = new IconPen(c);
        var card = new SKRect(8, 8, Width - 8, Height - 8);
        // The slab reaches 10 units lower than the face drawn over it (292 against 282), which
        // leaves a darker lip along the bottom.
        using (var under = ArtCanvas.Fill(ButtonFace.Shade(colour, 0.8f)))
        {
            c.DrawRoundRect(new SKRect(8, 18, Width - 8, Height - 8), 44, 44, under);
        }

        p.Box(card.Left, card.Top, card.Right, card.Bottom - 10, 44, colour);
        c.Save();
        // The glow is a circle of radius 150 around y 140, so it would run from -10 to 290; the
        // clip holds it to the face, which spans 8 to 282.
        c.ClipRoundRect(new SKRoundRect(new SKRect(card.Left, card.Top, card.Right, card.Bottom - 10), 44), SKClipOperation.Intersect, antialias: true);
        using (var light = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, Height / 2f - 10), 150, [new SKColor(255, 255, 255, 200), new SKColor(255, 255, 255, 0)], SKShaderTileMode.Clamp),
        })
        {
            c.DrawCircle(Width / 2f, (Height / 2f) - 10, 150, light);
        }

        c.Restore();

        using (var stitch = ArtCanvas.Stroke(new SKColor(255, 255, 255, 200), 5))
        {
            stitch.PathEffect = SKPathEffect.CreateDash([16, 12], 0);
            // Runs 16 units inside the face on each side; the bottom is Height - 34 because the
            // face itself ends at Height - 18.
            c.DrawRoundRect(new SKRect(24, 24, Width - 24, Height - 34), 30, 30, stitch);
        }

        Sparkle(p, 52, 56, 14);
        Sparkle(p, Width - 50, Height - 74, 11);
        Sparkle(p, Width - 62, 50, 8);
        // Sizes suit one to three pictures. With three, the centres are 76, 180 and 284 and the
        // squares span 20 to 340; with two, they are 110 and 250. A fourth would use the 140 step
        // and start at -30, off the card.
        var size = items.Length switch { 1 => 190f, 2 => 150f, _ => 112f };
        var step = items.Length == 3 ? 104f : 140f;
        var first = (Width / 2f) - ((items.Length - 1) * step / 2);
        for (var i = 0; i < items.Length; i++)
        {
            var x = first + (i * step);
            // Centred 10 above the card's middle to allow for the lip; the middle one of three is
            // raised 16 more, making a shallow arch.
            var y = (Height / 2f) - 10 + (items.Length == 3 && i == 1 ? -16 : 0);
            IconPen.Into(c, SKRect.Create(x - (size / 2), y - (size / 2), size, size), items[i]);
        }
    }

    /// <summary>
    /// Four tips at distance r are joined by curves whose control points sit only 0.15 r from the
    /// centre on each axis, which pinches the sides inward.
    /// </summary>
    private static void Sparkle(IconPen p, float x, float y, float r) =>
        p.Flat($"M{x} {y - r} Q{x + (r * 0.15f)} {y - (r * 0.15f)} {x + r} {y} Q{x + (r * 0.15f)} {y + (r * 0.15f)} {x} {y + r} Q{x - (r * 0.15f)} {y + (r * 0.15f)} {x - r} {y} Q{x - (r * 0.15f)} {y - (r * 0.15f)} {x} {y - r} Z", Pastels.White);

    private static void NoAdvertisement(IconPen p)
    {
        p.Box(6, 24, 94, 76, 12, Pastels.White);
        p.Shape("M40 36 L62 50 L40 64 Z", new SKColor(255, 120, 130), 4);
        // The same line is drawn twice, wide and then narrow, so 4 units of the wide one remain as
        // an outline on each side of the red.
        p.Stroke("M10 88 L90 12", 16);
        p.Stroke("M10 88 L90 12", 8, cross);
    }

    private static void NoWatermark(IconPen p)
    {
        p.Box(10, 10, 90, 90, 14, Pastels.White);
        p.Canvas.Save();
        // Shrinks the glyph's 100-unit box to 22 to 78, centred in the frame. The restore comes
        // before the strike so that the strike keeps full size.
        p.Canvas.Translate(22, 22);
        p.Canvas.Scale(0.56f);
        MenuGlyphs.Stage["Animal"](p);
        p.Canvas.Restore();
        p.Stroke("M12 88 L88 12", 16);
        p.Stroke("M12 88 L88 12", 8, cross);
    }
}
