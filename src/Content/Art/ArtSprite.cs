using SkiaSharp;

namespace TolviDressUp.Content.Art;

/// <summary>A drawn sprite before packing: its name, picture, nine-slice border (left, bottom, right, top) and pivot.</summary>
public sealed record ArtSprite(string Name, SKBitmap Bitmap, float[]? Border = null, float PivotX = 0.5f, float PivotY = 0.5f);
