/*
 * Draws on a transparent bitmap of 100 by 100 pixels and reads single pixels back, to show that
 * the clip of PartPen.Inside lasts exactly as long as its callback.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Tests.Content;

/// <summary>Drawing inside a shape stops at its edge, and the canvas is as free afterwards as before.</summary>
public sealed class PartPenInsideTests
{
    [Fact]
    public void WhatIsDrawnInsideStopsAtTheEdgeAndTheClipEndsWithIt()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(100, 100, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var pen = new PartPen(canvas, PartVariant.Plain);
        using var within = Shapes.Rect(0, 0, 50, 100);
        using var everywhere = Shapes.Rect(0, 0, 100, 50);
        using var below = Shapes.Rect(0, 50, 100, 100);
        var saves = canvas.SaveCount;

        // Red is asked for across the upper half but clipped to x below 50, so (25, 25) turns red
        // and (75, 25) stays transparent. Blue at (75, 75) lies outside the clip and appears only
        // once it has ended.
        pen.Inside(within, () => pen.Fill(everywhere, SKColors.Red));
        pen.Fill(below, SKColors.Blue);
        canvas.Flush();

        Assert.Equal(saves, canvas.SaveCount);
        Assert.Equal(SKColors.Red, bitmap.GetPixel(25, 25));
        Assert.Equal(0, bitmap.GetPixel(75, 25).Alpha);
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(75, 75));
    }
}
