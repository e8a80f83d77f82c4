/*
 * Draws the sprites that particle effects emit, mixing plain canvas circles with SVG glyphs placed
 * through IconPen.Into. Draw is lazy and yields in the order of Names, so a bitmap is made only
 * when the caller reaches it. Stream and Glow are callbacks that lay a gradient down first and put
 * white stars over it.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The particle pictures of the effects: the star burst where a small part is put on ("WearStar"), the rising
/// stream of sparkles over the whole character ("WearStream"), the soft stars behind a granted item ("BgStar"),
/// the touch ripple and a small sparkle and heart.
/// </summary>
public static class EffectArt
{
    public static IReadOnlyList<string> Names { get; } = ["WearStar", "WearStream", "BgStar", "touch_ripple", "effect_sparkle", "effect_heart"];

    public static IEnumerable<ArtSprite> Draw()
    {
        yield return new ArtSprite("WearStar", ArtCanvas.Draw(96, 96, c =>
            IconPen.Into(c, SKRect.Create(4, 4, 88, 88), p =>
            {
                p.Shape("M50 4 Q56 40 96 50 Q56 60 50 96 Q44 60 4 50 Q44 40 50 4 Z", Pastels.Lemon, 4);
                p.Circle(50, 50, 8, Pastels.White, 0);
            })));
        yield return new ArtSprite("WearStream", ArtCanvas.Draw(128, 320, Stream));
        yield return new ArtSprite("BgStar", ArtCanvas.Draw(160, 160, Glow));
        yield return new ArtSprite("touch_ripple", ArtCanvas.Draw(128, 128, c =>
        {
            using var ring = ArtCanvas.Stroke(new SKColor(255, 255, 255, 220), 8);
            using var halo = ArtCanvas.Stroke(new SKColor(255, 170, 190, 150), 16);
            // The tinted halo covers radii 40 to 56 and the white ring, drawn over it, 44 to 52,
            // so colour shows on both sides of the ring.
            c.DrawCircle(64, 64, 48, halo);
            c.DrawCircle(64, 64, 48, ring);
        }));
        yield return new ArtSprite("effect_sparkle", ArtCanvas.Draw(48, 48, c =>
            IconPen.Into(c, SKRect.Create(3, 3, 42, 42), p => p.Flat("M50 0 Q56 44 100 50 Q56 56 50 100 Q44 56 0 50 Q44 44 50 0 Z", Pastels.White))));
        // The picture comes from the shared "heart" glyph, so editing or renaming that entry in
        // IconGlyphs changes or breaks this sprite too.
        yield return new ArtSprite("effect_heart", ArtCanvas.Draw(64, 64, c => IconPen.Into(c, SKRect.Create(4, 4, 56, 56), IconGlyphs.All["heart"])));
    }

    private static void Stream(SKCanvas c)
    {
        // Alpha is 0 at both ends and peaks at 170 at 60% of the height (y = 192), so the band has
        // no visible top or bottom edge.
        using var band = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 320),
                [new SKColor(255, 255, 255, 0), new SKColor(255, 236, 170, 170), new SKColor(255, 200, 220, 0)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawRoundRect(new SKRect(34, 0, 94, 320), 30, 30, band);
        foreach (var (x, y, r) in new[] { (64f, 40f, 10f), (44f, 110f, 7f), (84f, 170f, 9f), (58f, 240f, 6f), (76f, 290f, 5f) })
        {
            // The star fills a square of side 4r centred on (x, y), so r is half an arm's length:
            // r = 10 at (64, 40) gives a 40-pixel square starting at (44, 20).
            IconPen.Into(c, SKRect.Create(x - (r * 2), y - (r * 2), r * 4, r * 4), p => p.Flat("M50 0 Q56 44 100 50 Q56 56 50 100 Q44 56 0 50 Q44 44 50 0 Z", Pastels.White));
        }
    }

    private static void Glow(SKCanvas c)
    {
        // The gradient radius equals the circle's, so the glow reaches zero alpha exactly at the
        // rim and leaves no edge.
        using var halo = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(80, 80), 80, [new SKColor(255, 244, 190, 220), new SKColor(255, 220, 230, 0)], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(80, 80, 80, halo);
        IconPen.Into(c, SKRect.Create(40, 40, 80, 80), p => p.Flat("M50 0 L62 36 L100 38 L70 60 L80 98 L50 76 L20 98 L30 60 L0 38 L38 36 Z", new SKColor(255, 255, 255, 230)));
    }
}
