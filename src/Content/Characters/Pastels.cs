/*
 * Holds the fixed colours that part drawings pass to PartPen, which decides per variant whether
 * they show. A colour given to Fill appears only on the plain sprite, since the back is filled
 * white and Trans skips fills, while one given to Detail or Cord also stays on Trans. Entries with
 * three numbers are opaque; a fourth number is alpha.
 */
using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>The part palette: pastels with a few deep accents.</summary>
public static class Pastels
{
    public static readonly SKColor Fur = new(253, 228, 196);
    public static readonly SKColor MilkTea = new(224, 172, 142);
    public static readonly SKColor Brow = new(176, 116, 100);
    public static readonly SKColor EarPink = new(255, 184, 196);
    /// <summary>
    /// Alpha 120 of 255 lets about 53 % of the colour beneath through: laid over Fur it gives
    /// roughly (254, 187, 181), so the result depends on what is drawn first.
    /// </summary>
    public static readonly SKColor Blush = new(255, 140, 165, 120);
    /// <summary>
    /// White at alpha 110, about 43 %, lightens what lies under it instead of covering it: Fur
    /// becomes roughly (254, 240, 221).
    /// </summary>
    public static readonly SKColor Muzzle = new(255, 255, 255, 110);
    public static readonly SKColor NosePink = new(240, 128, 150);
    public static readonly SKColor EyeDark = new(74, 34, 48);
    public static readonly SKColor Violet = new(168, 120, 220);
    public static readonly SKColor Pink = new(255, 190, 206);
    public static readonly SKColor Cream = new(255, 250, 240);
    public static readonly SKColor Sky = new(156, 196, 238);
    public static readonly SKColor Wine = new(168, 68, 92);
    public static readonly SKColor Mint = new(150, 214, 184);
    public static readonly SKColor Lavender = new(200, 186, 240);
    public static readonly SKColor Butter = new(255, 228, 150);
    public static readonly SKColor Navy = new(70, 80, 130);
    public static readonly SKColor White = new(255, 255, 255);
    public static readonly SKColor Peach = new(255, 204, 170);
    public static readonly SKColor Coral = new(250, 150, 140);
    public static readonly SKColor Rose = new(236, 120, 150);
    public static readonly SKColor Lilac = new(222, 200, 240);
    public static readonly SKColor Aqua = new(160, 226, 230);
    public static readonly SKColor Lemon = new(255, 244, 170);
    public static readonly SKColor Sage = new(180, 210, 170);
    public static readonly SKColor Forest = new(70, 120, 90);
    public static readonly SKColor Denim = new(110, 140, 196);
    public static readonly SKColor Cocoa = new(130, 90, 76);
    public static readonly SKColor Caramel = new(214, 150, 96);
    public static readonly SKColor Charcoal = new(80, 76, 90);
    public static readonly SKColor Grey = new(196, 196, 206);
    public static readonly SKColor Silver = new(226, 230, 238);
    public static readonly SKColor Gold = new(240, 200, 96);
    public static readonly SKColor Berry = new(190, 90, 150);
    public static readonly SKColor Plum = new(120, 80, 130);
    public static readonly SKColor Teal = new(90, 170, 170);
    public static readonly SKColor Ivory = new(255, 246, 226);
}
