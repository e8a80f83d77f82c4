using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>One sprite of a part (one variant), cropped to what was drawn, with the crop's top-left corner on the design canvas.</summary>
public sealed record RenderedPart(string SpriteName, OrderType Layer, PartVariant Variant, PartDrawing Source, SKBitmap Bitmap, int Left, int Top);
