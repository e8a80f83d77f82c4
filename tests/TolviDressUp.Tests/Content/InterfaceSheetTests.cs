/*
 * Runs the interface-sheet command in-process against a temporary folder, which each test gets
 * fresh and Dispose deletes with its contents. One test supplies the label font and decodes the
 * picture, the other leaves the font out.
 */
using SkiaSharp;
using TolviDressUp.Content;

namespace TolviDressUp.Tests.Content;

/// <summary>The interface-sheet command draws every interface and collection sprite into one picture.</summary>
public sealed class InterfaceSheetTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("interface-sheet").FullName;

    [Fact]
    public void TheSheetIsWrittenAsAPictureWithEveryFamily()
    {
        var fonts = Directory.CreateDirectory(Path.Combine(folder, "assets", "fonts")).FullName;
        // The command takes the label font from the assets folder it is given, so the packaged
        // copy is put there first.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Package", "Fonts", "NanumGothic.ttf"), Path.Combine(fonts, "NanumGothic.ttf"));
        var sheet = Path.Combine(folder, "sheet.png");

        var code = PackageCommand.Run(["interface-sheet", sheet, "--assets", Path.Combine(folder, "assets")], TextWriter.Null, TextWriter.Null);

        Assert.Equal(0, code);
        using var picture = SKBitmap.Decode(sheet);
        // Decode returns null for data it cannot read as an image, so this proves a real picture
        // and not just a file.
        Assert.NotNull(picture);
        Assert.True(picture.Height > picture.Width, "the sheet is missing most of its rows");
    }

    [Fact]
    public void AFolderWithoutTheLabelFontIsReported()
    {
        var error = Assert.Throws<InvalidOperationException>(() =>
            PackageCommand.Run(["interface-sheet", Path.Combine(folder, "sheet.png"), "--assets", folder], TextWriter.Null, TextWriter.Null));

        Assert.Contains("NanumGothic.ttf", error.Message, StringComparison.Ordinal);
        // The failure must leave no sheet behind, not even a partial one.
        Assert.False(File.Exists(Path.Combine(folder, "sheet.png")));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
