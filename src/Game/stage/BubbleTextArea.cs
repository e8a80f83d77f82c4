using System.Numerics;

namespace TolviDressUp.Game;

/// <summary>
/// Where a bubble's text sits over its picture, by the bubble's catalogue number: an offset from the bubble's
/// centre (world units) and the share of the picture's width and height the text may fill.
/// </summary>
public readonly record struct BubbleTextArea(Vector2 Offset, Vector2 Ratio, bool Known)
{
    /// <summary>A catalogue that outgrew the geometry table keeps the text centred over the whole bubble.</summary>
    public static BubbleTextArea Of(int usedSeq) =>
        usedSeq >= 0 && usedSeq < ObjectInfo.bubblePosUpXs.Count
            ? new(new Vector2(ObjectInfo.bubblePosUpXs[usedSeq], ObjectInfo.bubblePosUpYs[usedSeq]), new Vector2(ObjectInfo.bubbleWidthRatios[usedSeq], ObjectInfo.bubbleHeightRatios[usedSeq]), true)
            : new(Vector2.Zero, Vector2.One, false);
}
