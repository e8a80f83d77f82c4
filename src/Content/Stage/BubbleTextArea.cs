using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Stage;

/// <summary>
/// Where the stage lays the text out over bubble number n, in the bubble sprite's pixels: the sprite's size
/// times the bubble's width and height ratios, centred on the sprite's centre moved by the bubble's offsets
/// (world units of 100 pixels, y upwards).
/// </summary>
public static class BubbleTextArea
{
    private const float pixelsPerUnit = 100;

    public static SKRect For(int number, int width, int height)
    {
        var w = width * ObjectInfo.bubbleWidthRatios[number];
        var h = height * ObjectInfo.bubbleHeightRatios[number];
        var cx = (width / 2f) + (ObjectInfo.bubblePosUpXs[number] * pixelsPerUnit);
        var cy = (height / 2f) - (ObjectInfo.bubblePosUpYs[number] * pixelsPerUnit);
        return new SKRect(cx - (w / 2), cy - (h / 2), cx + (w / 2), cy + (h / 2));
    }
}
