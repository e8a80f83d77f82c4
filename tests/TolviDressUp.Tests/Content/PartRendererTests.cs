/*
 * Checks how a drawing becomes cropped sprites and how a plain sprite can be rebuilt from its
 * variants. Render returns the plain sprite first, then the back, a white fill, and then the trans
 * overlay, and the tests rely on that order. The recolouring tests tint the back, lay the overlay
 * on top and compare pixels with a directly drawn sprite through MaxDifference. OpaqueColours
 * confirms that the back is white, without which the tint would not come out as the chosen colour.
 */
using SkiaSharp;
using TolviDressUp.Content.Art;
using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Content;

/// <summary>Drawing parts on the design canvas, cropping them and splitting colourable ones into variants.</summary>
public sealed class PartRendererTests
{
    [Fact]
    public void ACropStartsAtTheDrawnCornerOfTheDesignCanvas()
    {
        var drawing = new PartDrawing(OrderType.Nose, 1, pen =>
        {
            using var square = Shapes.Rect(600, 700, 640, 730);
            pen.Fill(square, SKColors.Red);
        });

        var part = Assert.Single(PartRenderer.Render(drawing));

        // The size is the rectangle's extent, 640 - 600 = 40 by 730 - 700 = 30, and the position
        // stays in canvas coordinates.
        Assert.Equal(("Nose_001", 600, 700, 40, 30), (part.SpriteName, part.Left, part.Top, part.Bitmap.Width, part.Bitmap.Height));
    }

    [Fact]
    public void APartThatReachesTheBandEdgeIsRefusedRatherThanCut()
    {
        var drawing = new PartDrawing(OrderType.Wing, 1, pen =>
        {
            using var wide = Shapes.Rect(100, 700, 640, 730);
            pen.Fill(wide, SKColors.Red);
        });

        var error = Assert.Throws<InvalidOperationException>(() => PartRenderer.Render(drawing));

        // The message has to name the sprite so that the drawing at fault can be found.
        Assert.Contains("Wing_001", error.Message);
    }

    [Theory]
    [InlineData("Head_001")]
    [InlineData("FrontHair_006")]
    [InlineData("HandS_002")]
    [InlineData("Body_001")]
    public void TheBackTintedWithThePlainColourUnderTheTransOverlayGivesThePlainSprite(string spriteName)
    {
        var drawing = PartCatalogue.All().Single(d => d.SpriteName == spriteName);
        var variants = PartRenderer.Render(drawing);
        var (plain, back, trans) = (variants[0], variants[1], variants[2]);
        // Must be the colour the drawing was filled with. A new case filled with anything but fur
        // needs its own arm in PlainFillColour.
        var fill = PlainFillColour(plain);

        using var composed = ArtCanvas.Draw(plain.Bitmap.Width, plain.Bitmap.Height, canvas =>
        {
            // Modulate multiplies channel by channel, so white takes on the tint exactly and
            // transparent pixels stay transparent.
            using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(fill, SKBlendMode.Modulate) };
            using var backImage = SKImage.FromBitmap(back.Bitmap);
            using var transImage = SKImage.FromBitmap(trans.Bitmap);
            canvas.DrawImage(backImage, 0, 0, SKSamplingOptions.Default, tint);
            canvas.DrawImage(transImage, 0, 0, SKSamplingOptions.Default);
        });

        // Distinct reduces equal corners to one pair, which must be the plain sprite's. The
        // variants are drawn over each other at 0, 0, so a different crop would shift them.
        Assert.Equal([(plain.Left, plain.Top)], new[] { (back.Left, back.Top), (trans.Left, trans.Top) }.Distinct());
        // Blending rounds the channel values, so a difference of up to 6 out of 255 is accepted.
        Assert.True(MaxDifference(ArtCanvas.Pixels(plain.Bitmap), ArtCanvas.Pixels(composed)) <= 6, $"{spriteName} differs from its recoloured variants");
        Assert.All(OpaqueColours(back.Bitmap), c => Assert.Equal((255, 255, 255), c));
    }

    /// <summary>The first and the last garment of every layer drawn with a fill and an overlay.</summary>
    public static TheoryData<string> Garments()
    {
        var drawings = PartCatalogue.All();
        var names = GarmentColorUtil.Layers.SelectMany(layer =>
        {
            var ofLayer = drawings.Where(d => d.Layer == layer).ToList();
            // A layer with no drawings adds no case, and Distinct keeps a layer with a single
            // garment from being tested twice.
            return ofLayer.Count == 0 ? [] : new[] { ofLayer[0].SpriteName, ofLayer[^1].SpriteName }.Distinct();
        });
        return [.. names];
    }

    [Theory]
    [MemberData(nameof(Garments))]
    public void AGarmentsFillTintedWithItsClothUnderItsOverlayGivesThePlainSpriteAndWithAnotherColourTheGarmentDyed(string spriteName)
    {
        var drawing = PartCatalogue.All().Single(d => d.SpriteName == spriteName);
        var variants = PartRenderer.Render(drawing);
        var (plain, back, trans) = (variants[0], variants[1], variants[2]);
        // The cloth colour comes from the rendered plain sprite, so a garment without one stops
        // here with its name.
        var cloth = plain.Cloth ?? throw new InvalidOperationException($"{spriteName} has no cloth colour.");
        var navy = new SKColor(40, 52, 110);

        using var same = Composed(back, trans, cloth);
        // The same two sprites are tinted with a colour the garment was not drawn in; the result
        // is held against a fresh drawing whose fills are dyed before they are painted.
        using var dyed = Composed(back, trans, navy);

        // Drawn as a part of a layer without variants, so on the same canvas and with the same crop as the garment.
        var inNavy = new PartDrawing(OrderType.Nose, 1, pen => drawing.Draw(new PartPen(pen.Canvas, PartVariant.Plain, fill => GarmentTint.Dyed(fill, cloth, navy))));
        // Assert.Single also confirms that the borrowed layer yields one sprite, with no variants
        // to choose between.
        using var drawnNavy = Assert.Single(PartRenderer.Render(inNavy)).Bitmap;

        Assert.Equal(
            [(GarmentColorUtil.BackSpriteName(spriteName), plain.Left, plain.Top), (GarmentColorUtil.TransSpriteName(spriteName), plain.Left, plain.Top)],
            new[] { (back.SpriteName, back.Left, back.Top), (trans.SpriteName, trans.Left, trans.Top) });
        Assert.True(MaxDifference(ArtCanvas.Pixels(plain.Bitmap), ArtCanvas.Pixels(same)) <= 6, $"{spriteName} differs from its recoloured variants");
        Assert.True(MaxDifference(ArtCanvas.Pixels(drawnNavy), ArtCanvas.Pixels(dyed)) <= 6, $"{spriteName} tinted navy differs from it drawn in navy");
        Assert.All(OpaqueColours(back.Bitmap), c => Assert.Equal((255, 255, 255), c));
    }

    [Fact]
    public void AGarmentsClothIsItsLargestFillAndItsPrintsStayInTheOverlay()
    {
        // The shirt covers 100 x 100 = 10000 pixels and the print 20 x 20 = 400, so pink has to be
        // chosen as the cloth.
        var drawing = new PartDrawing(OrderType.Shirts, 1, pen =>
        {
            using var shirt = Shapes.Rect(600, 700, 700, 800);
            using var print = Shapes.Rect(620, 720, 640, 740);
            pen.Piece(shirt, SKColors.Pink);
            pen.Fill(print, SKColors.Red);
        });

        var variants = PartRenderer.Render(drawing);
        var (back, trans) = (ArtCanvas.Pixels(variants[1].Bitmap), ArtCanvas.Pixels(variants[2].Bitmap));
        var width = variants[0].Bitmap.Width;
        // Turns a canvas point into a byte offset in the cropped sprite, four bytes to a pixel.
        // With a crop at (600, 700) that is 100 wide, (680, 780) gives (80 * 100 + 80) * 4 =
        // 32320.
        int At(int x, int y) => ((y - variants[0].Top) * width + (x - variants[0].Left)) * 4;

        Assert.Equal(SKColors.Pink, variants[0].Cloth);
        // On the shirt away from the print, the back is opaque and the overlay is fully
        // transparent.
        Assert.Equal(((byte)255, (byte)0), (back[At(680, 780) + 3], trans[At(680, 780) + 3]));
        // Inside the print the overlay holds opaque red, so dyeing the back leaves the print's
        // colour alone.
        Assert.Equal(((byte)255, (byte)0, (byte)0, (byte)255), (trans[At(630, 730)], trans[At(630, 730) + 1], trans[At(630, 730) + 2], trans[At(630, 730) + 3]));
    }

    private static SKBitmap Composed(RenderedPart back, RenderedPart trans, SKColor tint) =>
        ArtCanvas.Draw(back.Bitmap.Width, back.Bitmap.Height, canvas =>
        {
            // The filter applies to the back only; the overlay is drawn without it and keeps its
            // own colours.
            using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) };
            using var backImage = SKImage.FromBitmap(back.Bitmap);
            using var transImage = SKImage.FromBitmap(trans.Bitmap);
            canvas.DrawImage(backImage, 0, 0, SKSamplingOptions.Default, paint);
            canvas.DrawImage(transImage, 0, 0, SKSamplingOptions.Default);
        });

    /// <summary>The colour the plain sprite's back would be tinted with: what the drawing filled in where the back is white.</summary>
    private static SKColor PlainFillColour(RenderedPart plain) => plain.Source.Layer switch
    {
        OrderType.FrontHair => Pastels.MilkTea,
        _ => Pastels.Fur,
    };

    /// <summary>
    /// Returns the largest difference in any counted channel. Both arrays must come from sprites of
    /// equal size, since b is read at the offsets of a.
    /// </summary>
    private static int MaxDifference(byte[] a, byte[] b)
    {
        var max = 0;
        for (var i = 0; i < a.Length; i += 4)
        {
            // Colour only counts where the pixel is visible; alpha always counts.
            var visible = Math.Max(a[i + 3], b[i + 3]) > 40;
            // With alphas of 20 and 30 neither pixel passes 40, so its colour is ignored but the
            // alpha difference of 10 still counts.
            for (var c = 0; c < 4; c++)
            {
                if (c == 3 || visible)
                {
                    max = Math.Max(max, Math.Abs(a[i + c] - b[i + c]));
                }
            }
        }

        return max;
    }

    private static IEnumerable<(int, int, int)> OpaqueColours(SKBitmap bitmap)
    {
        var pixels = ArtCanvas.Pixels(bitmap);
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Partly transparent edge pixels are left out; only full alpha shows the fill colour
            // unmixed.
            if (pixels[i + 3] == 255)
            {
                yield return (pixels[i], pixels[i + 1], pixels[i + 2]);
            }
        }
    }
}
