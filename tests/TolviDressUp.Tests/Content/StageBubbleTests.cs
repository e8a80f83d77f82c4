using SkiaSharp;
using TolviDressUp.Content.Art;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Content;

/// <summary>Each packaged bubble holds, on its white, the text area the stage lays out for its number.</summary>
public sealed class StageBubbleTests
{
    private static readonly string packageRoot = Path.Combine(AppContext.BaseDirectory, "Package");

    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, 16)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void BubbleNumberNHoldsTheTextAreaOfN(int number)
    {
        var row = System.Xml.Linq.XDocument.Load(Path.Combine(packageRoot, "XML", "BubbleItemData.xml")).Root!.Elements("row")
            .Single(r => (string)r.Attribute("item_seq")! == number.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using var bubble = SKBitmap.Decode(Path.Combine(packageRoot, "Sprites", "TextBox", (string)row.Attribute("bubble_seq")! + ".png"));

        Assert.Null(FirstPixelOffWhite(bubble, number));
    }

    [Fact]
    public void ABubbleTooSmallForItsTextAreaIsCaught()
    {
        using var small = ArtCanvas.Draw(400, 400, c =>
        {
            using var white = ArtCanvas.Fill(SKColors.White);
            using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 6);
            c.DrawCircle(200, 200, 120, white);
            c.DrawCircle(200, 200, 120, line);
        });

        Assert.NotNull(FirstPixelOffWhite(small, 1));
    }

    /// <summary>
    /// The text area as the stage places it (sprite size times the bubble's ratios, centred on the sprite's centre
    /// moved by the offsets in world units of 100 pixels, y up); the first pixel in it that is not opaque and
    /// near white, or null.
    /// </summary>
    private static (int X, int Y)? FirstPixelOffWhite(SKBitmap bubble, int number)
    {
        var (w, h) = (bubble.Width * ObjectInfo.bubbleWidthRatios[number], bubble.Height * ObjectInfo.bubbleHeightRatios[number]);
        var (cx, cy) = ((bubble.Width / 2f) + (ObjectInfo.bubblePosUpXs[number] * 100), (bubble.Height / 2f) - (ObjectInfo.bubblePosUpYs[number] * 100));
        var pixels = ArtCanvas.Pixels(bubble);
        for (var y = (int)MathF.Floor(cy - (h / 2)); y < MathF.Ceiling(cy + (h / 2)); y++)
        {
            for (var x = (int)MathF.Floor(cx - (w / 2)); x < MathF.Ceiling(cx + (w / 2)); x++)
            {
                if (x < 0 || y < 0 || x >= bubble.Width || y >= bubble.Height)
                {
                    return (x, y);
                }

                var i = ((y * bubble.Width) + x) * 4;
                if (pixels[i + 3] != 255 || pixels[i] < 235 || pixels[i + 1] < 235 || pixels[i + 2] < 235)
                {
                    return (x, y);
                }
            }
        }

        return null;
    }
}
