using SkiaSharp;
using TolviDressUp.Content.Art;
using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Content;

/// <summary>
/// Small accessories read on the character at the size the editor shows it in the game's own window: worn on the
/// default character, each changes a good patch of the picture, not a few stray pixels.
/// </summary>
public sealed class AccessoryReadabilityTests
{
    private static readonly float editorScale = MakingScene.CharacterScale.X / 2;

    // Pixels of the picture at the editor's size that an accessory must change to read from arm's length.
    private static readonly Dictionary<OrderType, int> leastPixels = new()
    {
        [OrderType.Bracelet] = 900,
        [OrderType.Necklace] = 900,
        [OrderType.Earring] = 900,
        [OrderType.FaceAc] = 400,
    };

    // A beauty mark is one dark dot by nature; it only has to show.
    private static readonly Dictionary<string, int> dots = new() { ["FaceAc_005"] = 50 };

    [Fact]
    public void EverySmallAccessoryChangesAGoodPatchOfTheCharacterAtTheEditorsSize()
    {
        var plain = InterfaceDrawing.Parts.Where(p => p.Variant == PartVariant.Plain).ToDictionary(p => p.SpriteName, StringComparer.Ordinal);
        using var bare = Picture(plain, []);
        var accessories = plain.Values.Where(p => leastPixels.ContainsKey(p.Layer)).ToList();
        Assert.NotEmpty(accessories);
        var faint = new List<string>();
        foreach (var part in accessories)
        {
            using var worn = Picture(plain, [part.SpriteName]);
            var changed = Changed(bare, worn);
            var least = dots.GetValueOrDefault(part.SpriteName, leastPixels[part.Layer]);
            if (changed < least)
            {
                faint.Add($"{part.SpriteName} changes {changed} pixels, fewer than {least}");
            }
        }

        Assert.Empty(faint);
    }

    /// <summary>The default character wearing <paramref name="wearing"/>, on white, at the editor's size.</summary>
    private static SKBitmap Picture(IReadOnlyDictionary<string, RenderedPart> plain, string[] wearing)
    {
        var band = PartRenderer.Band;
        return ArtCanvas.Draw((int)(band.Width * editorScale), (int)(band.Height * editorScale), canvas =>
        {
            canvas.Clear(SKColors.White);
            canvas.Scale(editorScale);
            canvas.Translate(-band.Left, -band.Top);
            OutfitPicture.Compose(canvas, plain, wearing);
        });
    }

    private static int Changed(SKBitmap a, SKBitmap b)
    {
        var (x, y) = (ArtCanvas.Pixels(a), ArtCanvas.Pixels(b));
        var count = 0;
        for (var i = 0; i < x.Length; i += 4)
        {
            if (Math.Abs(x[i] - y[i]) + Math.Abs(x[i + 1] - y[i + 1]) + Math.Abs(x[i + 2] - y[i + 2]) > 60)
            {
                count++;
            }
        }

        return count;
    }
}
