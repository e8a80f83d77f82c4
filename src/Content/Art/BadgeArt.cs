/*
 * Draws the small badges, icons and switches as sprites, with bitmaps that pass to the caller. The
 * pictures table pairs a name and a pixel size with a drawing action, and Icon runs that action
 * through an IconPen fitted to the bitmap. The actions are either glyphs from IconGlyphs or the
 * private methods below, which often wrap a glyph in a moved and scaled canvas. Names lists the
 * same sprites in the same order as Draw yields them, without drawing anything.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>
/// Small pictures laid over buttons and shown in popups: the lock badges of a part button, marks, coins, the
/// sound icons and switches, and a plain icon ("icon_" + pictogram) of every pictogram.
/// </summary>
public static class BadgeArt
{
    private const int badge = 72;

    /// <summary>
    /// Must stay above Names: static initialisers run in textual order, and Names reads this table.
    /// Entries that name a glyph directly look it up when the class is initialised, those inside a
    /// lambda when the picture is drawn.
    /// </summary>
    private static readonly (string Name, int Size, Action<IconPen> Draw)[] pictures =
    [
        ("btn_secret_n", badge, p => Disc(p, Pastels.Berry, IconGlyphs.All["lock"])),
        ("btn_secret_p", badge, p => Disc(p, Pastels.Gold, IconGlyphs.All["star"])),
        ("badge_ad", badge, IconGlyphs.All["play"]),
        ("badge_collection", badge, p => Disc(p, Pastels.Lavender, IconGlyphs.All["collection"])),
        ("badge_wheel", badge, p => Disc(p, Pastels.Peach, IconGlyphs.All["wheel"])),
        ("badge_closet", badge, p => Disc(p, Pastels.Mint, IconGlyphs.All["closet"])),
        ("badge_new", 56, NewMark),
        ("icon_cp", 120, TextColourMark),
        ("icon_bgm_n", 96, p => Muted(p, IconGlyphs.All["music"])),
        ("icon_bgm_p", 96, IconGlyphs.All["music"]),
        ("icon_sfx_n", 96, IconGlyphs.All["mute"]),
        ("icon_sfx_p", 96, IconGlyphs.All["sound"]),
        ("coin", 64, IconGlyphs.CoinFace),
        ("coin_01", 200, MissCoin),
        ("coin_big", 220, BigCoin),
        ("watermark", 200, Watermark),
    ];

    public static IReadOnlyList<string> Names { get; } =
        [.. pictures.Select(p => p.Name), .. IconGlyphs.All.Keys.Select(k => "icon_" + k), "switch_off", "switch_on"];

    /// <summary>
    /// An iterator: each picture is drawn when the caller reaches it, and going through the
    /// sequence again draws new bitmaps.
    /// </summary>
    public static IEnumerable<ArtSprite> Draw()
    {
        foreach (var (name, size, draw) in pictures)
        {
            yield return Icon(name, size, draw);
        }

        foreach (var (key, glyph) in IconGlyphs.All)
        {
            yield return Icon("icon_" + key, 96, glyph);
        }

        yield return Switch("switch_off", on: false);
        yield return Switch("switch_on", on: true);
    }

    /// <summary>
    /// Three pixels stay free on each side, so a badge of 72 draws into a square of 66.
    /// </summary>
    private static ArtSprite Icon(string name, int size, Action<IconPen> draw) =>
        new(name, ArtCanvas.Draw(size, size, c => IconPen.Into(c, SKRect.Create(3, 3, size - 6, size - 6), draw)));

    private static void Disc(IconPen p, SKColor fill, Action<IconPen> glyph)
    {
        p.Circle(50, 50, 44, fill);
        // Shrinks the glyph into the disc: its point (50, 50) lands at (22 + 28, 20 + 28) = (50,
        // 48), a little above the middle. Restore puts the canvas back for whatever is drawn next.
        p.Canvas.Save();
        p.Canvas.Translate(22, 20);
        p.Canvas.Scale(0.56f);
        glyph(p);
        p.Canvas.Restore();
    }

    private static void NewMark(IconPen p)
    {
        // A star with eight points; the stroke and the dot that follow form an exclamation mark on
        // it.
        p.Shape("M50 4 L61 22 L82 18 L78 39 L96 50 L78 61 L82 82 L61 78 L50 96 L39 78 L18 82 L22 61 L4 50 L22 39 L18 18 L39 22 Z", new SKColor(246, 90, 110), 6);
        p.Stroke("M50 26 L50 56", 14, Pastels.White);
        p.Circle(50, 74, 7, Pastels.White, 0);
    }

    /// <summary>White where the game tints it with the text colour, so the mark shows the colour picked.</summary>
    private static void TextColourMark(IconPen p)
    {
        p.Circle(50, 50, 44, Pastels.White);
        p.Stroke("M30 72 L50 24 L70 72 M37 56 L63 56", 10);
    }

    private static void Muted(IconPen p, Action<IconPen> glyph)
    {
        using var grey = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Pastels.Grey, SKBlendMode.Modulate) };
        // The glyph goes to its own layer, which is multiplied by grey when Restore merges it. The
        // slash comes after that and so keeps its red.
        p.Canvas.SaveLayer(grey);
        glyph(p);
        p.Canvas.Restore();
        p.Stroke("M14 14 L86 86", 9, new SKColor(236, 96, 110));
    }

    private static void MissCoin(IconPen p)
    {
        // The grey circle sits 6 units lower than the silver one, so its lower edge shows as the
        // coin's thickness.
        p.Circle(50, 56, 38, Pastels.Grey);
        p.Circle(50, 50, 38, Pastels.Silver);
        p.Stroke("M34 40 L42 48 M42 40 L34 48 M58 40 L66 48 M66 40 L58 48", 4);
        p.Stroke("M38 66 Q50 58 62 66", 4);
        p.Shape("M80 14 Q88 26 80 32 Q72 26 80 14 Z", Pastels.Sky, 3);
    }

    private static void BigCoin(IconPen p)
    {
        // Each sparkle is a star with four arms 8 units long and inner corners 3 units out. The
        // centres are whole numbers, so the path text holds no decimal separator, which would
        // follow the current culture.
        foreach (var (x, y) in new[] { (16f, 10f), (84f, 24f), (20f, 82f) })
        {
            p.Flat($"M{x} {y - 8} L{x + 3} {y - 3} L{x + 8} {y} L{x + 3} {y + 3} L{x} {y + 8} L{x - 3} {y + 3} L{x - 8} {y} L{x - 3} {y - 3} Z", Pastels.Gold);
        }

        p.Canvas.Save();
        p.Canvas.Translate(12, 10);
        // The scaled coin's centre lands at (12 + 39, 10 + 39) = (51, 49), leaving the corners to
        // the sparkles.
        p.Canvas.Scale(0.78f);
        IconGlyphs.CoinFace(p);
        p.Canvas.Restore();
    }

    /// <summary>The mark a captured picture carries until the store removes it: a cat face in a soft round seal.</summary>
    private static void Watermark(IconPen p)
    {
        using var soft = new SKPaint { Color = new SKColor(255, 255, 255, 170) };
        // The seal and the cat are merged first and then faded as one, at 170 of 255. Fading each
        // shape separately would let the seal show through the face.
        p.Canvas.SaveLayer(soft);
        p.Circle(50, 50, 44, Pastels.Cream, 4);
        p.Canvas.Save();
        p.Canvas.Translate(20, 16);
        p.Canvas.Scale(0.6f);
        IconGlyphs.All["cat"](p);
        p.Canvas.Restore();
        // The first Restore undoes the cat's move and scale; this second one closes the layer and
        // applies the fade.
        p.Canvas.Restore();
    }

    private static ArtSprite Switch(string name, bool on) => new(name, ArtCanvas.Draw(150, 84, c =>
    {
        var track = new SKRect(6, 6, 144, 78);
        using var body = ArtCanvas.Fill(on ? new SKColor(150, 214, 184) : new SKColor(214, 208, 220));
        using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 5);
        c.DrawRoundRect(track, 36, 36, body);
        c.DrawRoundRect(track, 36, 36, line);
        // The knob is centred on the track's round ends, whose radius is 36: 6 + 36 = 42 when off,
        // 144 - 36 = 108 when on.
        var x = on ? 108f : 42f;
        using var knob = ArtCanvas.Fill(Pastels.White);
        c.DrawCircle(x, 42, 28, knob);
        c.DrawCircle(x, 42, 28, line);
    }));
}
