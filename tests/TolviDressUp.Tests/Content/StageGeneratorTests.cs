/*
 * Runs StageGenerator.Write against throwaway package folders and checks both the files it leaves
 * and the thumbnail sprites it returns. One lazy run supplies the thumbnails that the naming and
 * measuring tests share, while the repeatability test makes its own runs and disposes of their
 * sprites. StageThumbnail.OfItem is also checked alone, on a picture with one known rectangle. The
 * lettering fonts are read from the Package folder beside the test binaries, which must be in
 * place before a test starts.
 */
using SkiaSharp;
using TolviDressUp.Content;
using TolviDressUp.Content.Art;
using TolviDressUp.Content.Stage;

namespace TolviDressUp.Tests.Content;

/// <summary>Writing the stage items and drawing their interface thumbnails.</summary>
public sealed class StageGeneratorTests
{
    private static readonly string fontsFolder = Path.Combine(AppContext.BaseDirectory, "Package", "Fonts");

    // The thumbnails come from writing the items once, with the default background that has none.
    private static readonly Lazy<IReadOnlyList<ArtSprite>> thumbnails = new(() =>
    {
        var package = Directory.CreateTempSubdirectory("tolvi-stage-t-").FullName;
        try
        {
            // The thumbnails come back as bitmaps in memory, so they stay usable after the finally
            // block has deleted the folder.
            var written = StageGenerator.Write(new PackageOutput(package), fontsFolder);
            Assert.True(File.Exists(Path.Combine(package, "Sprites", "Background", StageCatalogue.DefaultBackgroundName + ".png")));
            return written;
        }
        finally
        {
            Directory.Delete(package, recursive: true);
        }
    });

    [Fact]
    public void TwoRunsWriteTheSameBytesAndARewriteTouchesNothing()
    {
        var first = Directory.CreateTempSubdirectory("tolvi-stage-a-").FullName;
        var second = Directory.CreateTempSubdirectory("tolvi-stage-b-").FullName;
        try
        {
            Dispose(StageGenerator.Write(new PackageOutput(first), fontsFolder));
            Dispose(StageGenerator.Write(new PackageOutput(second), fontsFolder));
            var files = Files(first);
            // The write times are noted before the third run, which goes to the first folder
            // again; rewriting an unchanged file would move its time and fail the last assertion.
            var stamps = files.Select(f => File.GetLastWriteTimeUtc(Path.Combine(first, f))).ToList();
            Dispose(StageGenerator.Write(new PackageOutput(first), fontsFolder));

            Assert.Equal(files, Files(second));
            Assert.All(files, f => Assert.True(File.ReadAllBytes(Path.Combine(first, f)).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(second, f))), f));
            Assert.Equal(stamps, files.Select(f => File.GetLastWriteTimeUtc(Path.Combine(first, f))));
        }
        finally
        {
            Directory.Delete(first, recursive: true);
            Directory.Delete(second, recursive: true);
        }
    }

    [Fact]
    public void EveryItemHasOneThumbnailUnderItsTypeCodeAndNoNameIsShared()
    {
        using var fonts = new LetteringFonts(fontsFolder);
        var codes = StageCatalogue.Groups(fonts).SelectMany(g => g.Items).Select(i => i.TypeCode).ToList();

        var names = thumbnails.Value.Select(t => t.Name).ToList();

        // The comparison is ordered, group by group and item by item, so a missing, extra or
        // swapped thumbnail fails here.
        Assert.Equal(codes, names);
        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void ThumbnailsAreCentredAndFitAboutOneHundredThirtySixPixelsOnTransparency()
    {
        foreach (var thumbnail in thumbnails.Value)
        {
            var drawn = StageThumbnail.DrawnBounds(thumbnail.Bitmap);
            var pixels = ArtCanvas.Pixels(thumbnail.Bitmap);

            Assert.Equal((150, 150), (thumbnail.Bitmap.Width, thumbnail.Bitmap.Height));
            // Pixels take four bytes with alpha last, so index 3 is the opacity of the top left
            // pixel.
            Assert.Equal(0, pixels[3]);
            // Only the longer side is held to the range, since the shorter one depends on the
            // item's proportions.
            Assert.InRange(Math.Max(drawn.Width, drawn.Height), 128, 140);
            Assert.InRange(drawn.MidX, 72, 78);
            Assert.InRange(drawn.MidY, 72, 78);
        }
    }

    [Fact]
    public void AnItemThumbnailIsCroppedToWhatWasDrawn()
    {
        using var picture = ArtCanvas.Draw(600, 300, c =>
        {
            using var red = ArtCanvas.Fill(SKColors.Red);
            c.DrawRect(400, 200, 50, 25, red);
        });

        using var thumbnail = StageThumbnail.OfItem(picture);

        var drawn = StageThumbnail.DrawnBounds(thumbnail);
        // Bringing the 50 by 25 rectangle to a long side of about 136 enlarges it 2.72 times, to
        // about 136 by 68. Scaling the whole 600 pixel canvas instead would leave it about 11
        // wide.
        Assert.InRange(drawn.Width, 133, 140);
        Assert.InRange(drawn.Height, 65, 72);
        Assert.InRange(drawn.MidX, 74, 76);
        Assert.InRange(drawn.MidY, 74, 76);
    }

    private static void Dispose(IReadOnlyList<ArtSprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            sprite.Bitmap.Dispose();
        }
    }

    private static List<string> Files(string root) =>
        [.. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(root, f)).Order(StringComparer.Ordinal)];
}
