/*
 * Draws the stretchable panel sprites, most of them from one table of rounded boxes and the rest
 * from small methods of their own. Draw walks the table and then yields the single sprites; Names
 * repeats that sequence as text and must be kept in step by hand. Every sprite but the arrow
 * carries four border widths, and curved corners and trims have to stay inside them, because the
 * area between the borders is what stretches. Static fields initialise from top to bottom, so the
 * colours must precede the table and the table must precede Names.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The stretchable backgrounds of the screens (slot boxes, collection boxes, tabs, bars, lists, dim covers) with
/// nine-slice borders, and the "_off"/"_on" pairs of the tabs and selection marks.
/// </summary>
public static class PanelArt
{
    private static readonly SKColor cream = new(255, 248, 235);
    private static readonly SKColor paleGrey = new(234, 228, 232);

    /// <summary>
    /// A null Inner means no trim line. Size must exceed twice the border of Radius + 10, or no
    /// stretchable middle remains: the 96 pixel toggles with radius 24 keep 96 - 68 = 28.
    /// </summary>
    private static readonly (string Name, SKColor Fill, SKColor? Inner, int Size, float Radius)[] boxes =
    [
        ("save_item_listbox", cream, Pastels.Pink, 200, 36),
        ("collection_itembox_on", new SKColor(255, 226, 234), Pastels.Rose, 160, 32),
        ("collection_itembox_off", paleGrey, null, 160, 32),
        ("popup_bg", cream, Pastels.Lilac, 220, 56),
        ("list_bg", new SKColor(255, 240, 244), null, 160, 40),
        ("list_item_bg", Pastels.White, null, 140, 30),
        ("bottom_bar", new SKColor(255, 236, 242), null, 160, 48),
        ("quest_item_bg", Pastels.White, Pastels.Butter, 180, 36),
        ("daily_box", Pastels.White, Pastels.Peach, 160, 32),
        ("page_field", Pastels.White, null, 120, 24),
        ("tab_off", paleGrey, null, 160, 40),
        ("tab_on", new SKColor(255, 214, 224), null, 160, 40),
        ("collection_btn_get_off", paleGrey, null, 160, 40),
        ("collection_btn_get_on", new SKColor(255, 214, 224), Pastels.Rose, 160, 40),
        ("slot_toggle_off", Pastels.White, null, 96, 24),
        ("slot_toggle_on", new SKColor(255, 214, 224), Pastels.Rose, 96, 24),
    ];

    /// <summary>
    /// The names after the table's are literals that must equal those given to the sprites at the
    /// end of Draw and in Dim, CoinBar, Ribbon and Arrow.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } =
        [.. boxes.Select(b => b.Name), "deem", "quest_bar_bg", "quest_bar_fill", "coin_bar", "title_ribbon", "collection_arrow"];

    /// <summary>
    /// An iterator: each bitmap is made when the caller reaches it, and enumerating the result
    /// again draws new ones.
    /// </summary>
    public static IEnumerable<ArtSprite> Draw()
    {
        foreach (var (name, fill, inner, size, radius) in boxes)
        {
            yield return Box(name, fill, inner, size, radius);
        }

        yield return Dim();
        yield return Bar("quest_bar_bg", paleGrey);
        yield return Bar("quest_bar_fill", Pastels.Rose);
        yield return CoinBar();
        yield return Ribbon();
        yield return Arrow();
    }

    private static ArtSprite Box(string name, SKColor fill, SKColor? inner, int size, float radius)
    {
        var bitmap = ArtCanvas.Draw(size, size, c =>
        {
            // The 6 pixel outline is centred on this edge, so it reaches 3 pixels outward and
            // leaves 1 pixel of the bitmap free.
            var rect = new SKRect(4, 4, size - 4, size - 4);
            using var body = ArtCanvas.Fill(fill);
            using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 6);
            c.DrawRoundRect(rect, radius, radius, body);
            using (var shade = ArtCanvas.Fill(new SKColor(0, 0, 0, 18)))
            {
                // The shadow band starts radius + 4 from the bottom, inside the border of radius +
                // 10, so its height does not stretch with the sprite.
                c.DrawRoundRect(new SKRect(4, size - 4 - radius, size - 4, size - 4), radius, radius, shade);
            }

            // A solid inner line: dashes would stretch unevenly with the sprite.
            if (inner is { } trim)
            {
                using var stitch = ArtCanvas.Stroke(trim, 4);
                var inset = radius * 0.45f;
                // The corners of the trim end at (4 + inset) + r = radius + 8 from the edge,
                // whatever the inset, and so stay within the border. For radius 36 the inset is
                // 16.2, r is 23.8 and the corner ends at 44, with a border of 46.
                var r = radius - inset + 4;
                c.DrawRoundRect(new SKRect(4 + inset, 4 + inset, size - 4 - inset, size - 4 - inset), r, r, stitch);
            }

            // The outline goes last so that the shadow band does not tint it.
            c.DrawRoundRect(rect, radius, radius, line);
        });
        var border = radius + 10;
        return new ArtSprite(name, bitmap, [border, border, border, border]);
    }

    /// <summary>
    /// A translucent cover without outline or margin. Its 28 pixel corners fit in the 32 pixel
    /// borders, which leave a 32 pixel middle.
    /// </summary>
    private static ArtSprite Dim() => new("deem", ArtCanvas.Draw(96, 96, c =>
    {
        using var shade = ArtCanvas.Fill(new SKColor(40, 20, 30, 130));
        c.DrawRoundRect(new SKRect(0, 0, 96, 96), 28, 28, shade);
    }), [32, 32, 32, 32]);

    /// <summary>
    /// Background and fill share this geometry, so the fill lies exactly over the background at
    /// equal size. The corners end at 4 + 16 = 20 pixels, and the gloss ends at y = 18, both within
    /// the borders.
    /// </summary>
    private static ArtSprite Bar(string name, SKColor fill) => new(name, ArtCanvas.Draw(120, 48, c =>
    {
        var rect = new SKRect(4, 4, 116, 44);
        using var body = ArtCanvas.Fill(fill);
        using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 5);
        using var gloss = ArtCanvas.Fill(new SKColor(255, 255, 255, 90));
        c.DrawRoundRect(rect, 16, 16, body);
        c.DrawRoundRect(new SKRect(16, 10, 104, 18), 4, 4, gloss);
        c.DrawRoundRect(rect, 16, 16, line);
    }), [24, 20, 24, 20]);

    /// <summary>The coin counter's cream pill; the coin icon sits on its left end as a picture of its own.</summary>
    private static ArtSprite CoinBar() => new("coin_bar", ArtCanvas.Draw(200, 96, c =>
    {
        var rect = new SKRect(6, 12, 194, 84);
        using var body = ArtCanvas.Fill(cream);
        using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 5);
        c.DrawRoundRect(rect, 24, 24, body);
        c.DrawRoundRect(rect, 24, 24, line);
    }), [40, 40, 40, 40]);

    private static ArtSprite Ribbon() => new("title_ribbon", ArtCanvas.Draw(320, 110, c =>
    {
        // The pen is used without IconPen.Into, so these coordinates are pixels of the 320 by 110
        // bitmap and not units of a 100 box.
        var p = new IconPen(c);
        p.Box(6, 40, 60, 100, 8, Pastels.Rose);
        p.Box(260, 40, 314, 100, 8, Pastels.Rose);
        // The front band overlaps both tails by 16 pixels (44 to 60 and 260 to 276) and must
        // follow them. The 80 pixel side borders contain the tails and the band's ends, so
        // stretching affects the plain middle.
        p.Shape("M44 10 L276 10 L276 86 L44 86 Z", Pastels.Pink);
        p.Flat("M48 14 L272 14 L272 28 L48 28 Z", new SKColor(255, 255, 255, 90));
    }), [80, 28, 80, 52]);

    /// <summary>
    /// The one sprite here that passes no borders; its path is in 100 box units, which IconPen.Into
    /// maps to the area inside a 2 pixel margin.
    /// </summary>
    private static ArtSprite Arrow() => new("collection_arrow", ArtCanvas.Draw(56, 64, c =>
        IconPen.Into(c, SKRect.Create(2, 2, 52, 60), p => p.Shape("M14 10 L86 50 L14 90 Q6 90 8 80 L30 50 L8 20 Q6 10 14 10 Z", Pastels.White))));
}
