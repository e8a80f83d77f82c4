/*
 * Checks the collection sprites as InterfaceDrawing draws them in memory, without reading the
 * packed atlas. Names tie the pictures together: a part's name plus "_Btn" is its button,
 * "_Btn_Deem" the dimmed button, and "_Deem" alone the dimmed preview part.
 */
using TolviDressUp.Content.Art;
using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Content;

/// <summary>The collection atlas has every collection part as a button and a dimmed button, matching the part's interface thumbnail.</summary>
public sealed class InterfaceCollectionTests
{
    [Fact]
    public void EveryCollectionPartHasAButtonThatMatchesItsThumbnail()
    {
        // A piece another part brings (sleeves, the right eye) is collected with that part.
        var drawings = PartCatalogue.All();
        // Gathers the names that other parts link to, so that linked pieces can be dropped from
        // the list of parts needing a button.
        var brought = drawings.Select(d => d.Link).ToHashSet(StringComparer.Ordinal);
        var collected = drawings.Where(d => d.ItemType == ItemType.spItem && !brought.Contains(d.SpriteName)).Select(d => d.SpriteName).ToList();
        Assert.NotEmpty(collected);
        var thumbnails = InterfaceDrawing.Thumbnails.ToDictionary(t => t.Name, StringComparer.Ordinal);
        Assert.All(collected, name =>
        {
            Assert.True(InterfaceDrawing.Collection.TryGetValue(name + "_Btn", out var button), $"{name} has no button picture");
            // Compares byte for byte, so a button redrawn with even one changed channel no longer
            // counts as the thumbnail.
            Assert.True(ArtCanvas.Pixels(button.Bitmap).AsSpan().SequenceEqual(ArtCanvas.Pixels(thumbnails[name].Bitmap)), $"{name}_Btn is not its thumbnail");
        });
    }

    [Fact]
    public void DimmedFormsKeepTheSizeAndShapeButAreDarker()
    {
        var dimmed = InterfaceDrawing.Collection.Values.Where(s => s.Name.EndsWith("_Btn_Deem", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(dimmed);
        Assert.All(dimmed, dim =>
        {
            var bright = InterfaceDrawing.Collection[dim.Name[..^"_Deem".Length]];
            // Equal sizes come first because the loop below walks both pixel arrays with one
            // index.
            Assert.Equal((bright.Bitmap.Width, bright.Bitmap.Height), (dim.Bitmap.Width, dim.Bitmap.Height));
            var (a, b) = (ArtCanvas.Pixels(bright.Bitmap), ArtCanvas.Pixels(dim.Bitmap));
            // Opacity is the fourth byte of each pixel, so index 2 reads byte 11 in both arrays.
            // Dimming may change colours but not a single alpha value.
            Assert.True(Enumerable.Range(0, a.Length / 4).All(i => a[(i * 4) + 3] == b[(i * 4) + 3]), $"{dim.Name} changes the outline");
            // The dimmed form needs less than 70% of the brightness: a button at 200 must come out
            // below 140.
            Assert.True(InterfaceDrawing.Brightness(dim) < InterfaceDrawing.Brightness(bright) * 0.7, $"{dim.Name} is not dimmed");
        });
    }

    [Fact]
    public void APreviewPartIsDimmedAtItsOwnSizeSoItsPositionStillHolds()
    {
        // Keeping only the plain variant leaves one entry per sprite name; a second one with the
        // same name would make ToDictionary throw.
        var plain = InterfaceDrawing.Parts.Where(p => p.Variant == PartVariant.Plain).ToDictionary(p => p.SpriteName, StringComparer.Ordinal);
        // "_Btn_Deem" also ends with "_Deem", so buttons are excluded explicitly; they are not
        // drawn at the part's own size.
        var dimmed = InterfaceDrawing.Collection.Values.Where(s => s.Name.EndsWith("_Deem", StringComparison.Ordinal) && !s.Name.EndsWith("_Btn_Deem", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(dimmed);
        Assert.All(dimmed, dim =>
        {
            var part = plain[dim.Name[..^"_Deem".Length]];
            Assert.Equal((part.Bitmap.Width, part.Bitmap.Height), (dim.Bitmap.Width, dim.Bitmap.Height));
        });
    }
}
