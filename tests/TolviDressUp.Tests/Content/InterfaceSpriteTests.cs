/*
 * Examines the drawn interface sprites pixel by pixel, before they are packed into atlases. The
 * tests read the shared drawings in InterfaceDrawing, keyed by sprite name, and a sprite's
 * `Border` decides which rules apply: bordered sprites must stretch evenly, unbordered ones must
 * fade out before their edge. Only the repeat-drawing test makes bitmaps of its own, and it
 * disposes them; the shared ones must stay alive for the other tests.
 */
using TolviDressUp.Content.Art;

namespace TolviDressUp.Tests.Content;

/// <summary>Drawn interface sprites stretch cleanly, are not cut at their edge, look pressed when pressed and come out the same every time.</summary>
public sealed class InterfaceSpriteTests
{
    // Anti-aliasing may shift a channel a little between columns that should match.
    private const int tolerance = 10;

    [Fact]
    public void EveryListedNameIsDrawnOnce()
    {
        Assert.Equal(InterfaceFamilies.AllNames.Count, InterfaceFamilies.AllNames.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(InterfaceFamilies.AllNames.Order(StringComparer.Ordinal), InterfaceDrawing.Interface.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void NineSliceBordersFitAndTheirMiddleStretchesEvenly()
    {
        var sliced = InterfaceDrawing.Interface.Values.Where(s => s.Border is not null).ToList();
        Assert.NotEmpty(sliced);
        Assert.All(sliced, sprite =>
        {
            var (w, h) = (sprite.Bitmap.Width, sprite.Bitmap.Height);
            // The border array is ordered left, bottom, right, top, whereas pixel rows are counted
            // from the top.
            var (left, bottom, right, top) = ((int)sprite.Border![0], (int)sprite.Border[1], (int)sprite.Border[2], (int)sprite.Border[3]);
            Assert.True(left >= 0 && right >= 0 && top >= 0 && bottom >= 0, $"{sprite.Name} has a negative border");
            // Strictly less, so at least one column and one row remain to be stretched.
            Assert.True(left + right < w && top + bottom < h, $"{sprite.Name}'s border leaves no middle to stretch");
            var pixels = ArtCanvas.Pixels(sprite.Bitmap);
            for (var y = 0; y < h; y++)
            {
                // Each middle column must match the first one, over the full height: with a width
                // of 100 and borders of 20, columns 20 to 79 are compared with column 20.
                for (var x = left; x < w - right; x++)
                {
                    Assert.True(Close(InterfaceDrawing.Pixel(pixels, w, x, y), InterfaceDrawing.Pixel(pixels, w, left, y)), $"{sprite.Name}: column {x} differs from {left} at row {y}");
                }
            }

            for (var x = 0; x < w; x++)
            {
                // The same rule turned round: each middle row must match the first middle row
                // across the full width.
                for (var y = top; y < h - bottom; y++)
                {
                    Assert.True(Close(InterfaceDrawing.Pixel(pixels, w, x, y), InterfaceDrawing.Pixel(pixels, w, x, top)), $"{sprite.Name}: row {y} differs from {top} at column {x}");
                }
            }
        });
    }

    [Fact]
    public void UnstretchedSpritesAreNotCutAtTheirEdge()
    {
        // The title's room fills the screen from edge to edge.
        Assert.All(InterfaceDrawing.Interface.Values.Where(s => s.Border is null && s.Name != TitleArt.Backdrop), sprite =>
        {
            var (w, h) = (sprite.Bitmap.Width, sprite.Bitmap.Height);
            var pixels = ArtCanvas.Pixels(sprite.Bitmap);
            // The outermost ring of pixels; corners appear twice, which does no harm.
            var edge = Enumerable.Range(0, w).SelectMany(x => new[] { (x, 0), (x, h - 1) })
                .Concat(Enumerable.Range(0, h).SelectMany(y => new[] { (0, y), (w - 1, y) }));
            // An alpha of up to 8 out of 255 is tolerated as the faint fringe of anti-aliasing.
            Assert.All(edge, p => Assert.True(InterfaceDrawing.Pixel(pixels, w, p.Item1, p.Item2).A <= 8, $"{sprite.Name} is opaque at its edge {p}"));
        });
    }

    [Fact]
    public void PressedButtonsAreDarkerThanTheirNormalState()
    {
        string[] buttons = ["btn_", "menu_", "tool_", "button_"];
        var pressed = InterfaceDrawing.Interface.Values
            .Where(s => s.Name.EndsWith("_p", StringComparison.Ordinal) && buttons.Any(b => s.Name.StartsWith(b, StringComparison.Ordinal)) && !s.Name.StartsWith("btn_secret", StringComparison.Ordinal))
            .ToList();
        Assert.NotEmpty(pressed);
        Assert.All(pressed, p =>
        {
            // Cuts the two-character suffix, so menu_Text_p is compared with menu_Text_n; a
            // missing normal state throws here.
            var normal = InterfaceDrawing.Interface[p.Name[..^2] + "_n"];
            // The margin of 2 keeps a tiny brightness difference from passing as a pressed look.
            Assert.True(InterfaceDrawing.Brightness(p) < InterfaceDrawing.Brightness(normal) - 2, $"{p.Name} does not look pressed");
        });
    }

    [Fact]
    public void DrawingTwiceGivesTheSamePixels()
    {
        var again = InterfaceFamilies.Draw(InterfaceDrawing.Parts);
        try
        {
            Assert.All(again, sprite => Assert.True(ArtCanvas.Pixels(sprite.Bitmap).AsSpan().SequenceEqual(ArtCanvas.Pixels(InterfaceDrawing.Interface[sprite.Name].Bitmap)), $"{sprite.Name} differs"));
        }
        finally
        {
            foreach (var sprite in again)
            {
                sprite.Bitmap.Dispose();
            }
        }
    }

    [Fact]
    public void ClosetPreviewsShowAWholeCharacter()
    {
        Assert.All(ClosetPreviewArt.Names, name =>
        {
            var bitmap = InterfaceDrawing.Interface[name].Bitmap;
            var pixels = ArtCanvas.Pixels(bitmap);
            // Pixels lie row by row with four bytes each and alpha last, so pixel i has its alpha
            // at i * 4 + 3, its column in i % width and its row in i / width.
            var opaque = Enumerable.Range(0, bitmap.Width * bitmap.Height).Where(i => pixels[(i * 4) + 3] > 128)
                .Select(i => (X: i % bitmap.Width, Y: i / bitmap.Width)).ToList();
            var height = opaque.Max(p => p.Y) - opaque.Min(p => p.Y);
            Assert.True(height > bitmap.Height * 0.85, $"{name} does not fill its height");
            // The midpoint between the leftmost and rightmost solid pixels must lie within 20
            // pixels of the picture's centre.
            Assert.InRange((opaque.Min(p => p.X) + opaque.Max(p => p.X)) / 2f, (bitmap.Width / 2f) - 20, (bitmap.Width / 2f) + 20);
        });
    }

    /// <summary>
    /// The tolerance applies to each channel separately: a shift of 10 in all four passes, while 11
    /// in a single one fails.
    /// </summary>
    private static bool Close((byte R, byte G, byte B, byte A) a, (byte R, byte G, byte B, byte A) b) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance && Math.Abs(a.A - b.A) <= tolerance;
}
