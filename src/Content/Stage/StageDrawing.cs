using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Stage;

/// <summary>
/// One stage item's picture: its type code (the sprite name), its drawing area in pixels, how it is obtained and
/// how it is drawn. A trimmed picture is cropped to what was drawn plus a small margin, so nothing is cut at its
/// edge and its size (the stage's touch box) hugs the art.
/// </summary>
public sealed record StageDrawing(string TypeCode, int Width, int Height, ItemType ItemType, Action<SKCanvas> Draw, bool Trimmed = false);
