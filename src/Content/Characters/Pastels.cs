using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>The part palette: pastels with a few deep accents.</summary>
public static class Pastels
{
    public static readonly SKColor Fur = new(253, 228, 196);
    public static readonly SKColor MilkTea = new(224, 172, 142);
    public static readonly SKColor Brow = new(176, 116, 100);
    public static readonly SKColor EarPink = new(255, 184, 196);
    public static readonly SKColor Blush = new(255, 140, 165, 120);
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
}
