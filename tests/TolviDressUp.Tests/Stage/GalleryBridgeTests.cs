/*
 * Tests saving pictures to album folders below a temporary pictures folder. The constructor
 * collects the log's lines, because a refused or failed save is reported by a null path together
 * with an error line, not by an exception. Successful saves are decoded again and compared with
 * the source picture. The temporary folder is removed after each case, so file names can repeat
 * between tests.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.SaveSlots;

/// <summary>The desktop gallery: albums are folders of the pictures folder, pictures PNG files that never replace one another.</summary>
public sealed class GalleryBridgeTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();
    private readonly List<LogLine> lines = [];
    private readonly GalleryBridge gallery;

    public GalleryBridgeTests()
    {
        log.Written += lines.Add;
        gallery = new GalleryBridge(folder.Combine("Pictures"), log);
    }

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void APictureIsWrittenAsAPngOfTheSamePixelsInTheAlbumFolder()
    {
        var picture = Picture(Color.FromBytes(10, 200, 30, 128));

        var path = gallery.SaveImageToGallery(picture, "TolviDressUp", "20261223101500");

        Assert.Equal(Path.Combine(folder.Path, "Pictures", "TolviDressUp", "20261223101500.png"), path);
        var read = Texture.Decode(File.ReadAllBytes(path!), "read")!;
        Assert.Equal((3, 2), (read.Width, read.Height));
        // Comparing the raw pixels also covers the alpha of 128, which a format without
        // transparency would lose.
        Assert.Equal(picture.Pixels.ToArray(), read.Pixels.ToArray());
        // The listing proves that the save leaves no other file beside the picture.
        Assert.Equal(["20261223101500.png"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
    }

    [Fact]
    public void PicturesWithTheSameNameGetNumberedSuffixesAndLeaveTheEarlierOnesAsTheyWere()
    {
        var first = gallery.SaveImageToGallery(Picture(Color.Red), "Album", "20261223101500");
        var second = gallery.SaveImageToGallery(Picture(Color.Green), "Album", "20261223101500");
        var third = gallery.SaveImageToGallery(Picture(Color.Blue), "Album", "20261223101500");

        Assert.Equal(["20261223101500.png", "20261223101500-1.png", "20261223101500-2.png"], new[] { first, second, third }.Select(Path.GetFileName));
        // Read only after the third save, so an overwrite by either later picture would show as a
        // changed colour.
        Assert.Equal(Color.Red, Texture.Decode(File.ReadAllBytes(first!), "first")!.GetPixel(0, 0));
        Assert.Equal(Color.Green, Texture.Decode(File.ReadAllBytes(second!), "second")!.GetPixel(0, 0));
    }

    [Theory]
    [InlineData("../Outside", "shot")]
    [InlineData("..", "shot")]
    [InlineData("a/b", "shot")]
    [InlineData("", "shot")]
    [InlineData("Album", "../shot")]
    [InlineData("Album", "")]
    public void AnAlbumOrFileNameThatIsNoPlainNameIsRefusedAndNothingIsWritten(string album, string fileName)
    {
        var path = gallery.SaveImageToGallery(Picture(Color.Red), album, fileName);

        Assert.Null(path);
        // The search starts one level above the pictures folder, so a file that "../Outside" or
        // ".." had let out would be found too.
        Assert.Empty(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories));
        Assert.Contains(lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void APicturesFolderThatCannotBeWrittenGivesNoPathAndAnErrorLine()
    {
        // A file standing where the pictures folder belongs makes creating the album fail.
        File.WriteAllText(folder.Combine("Pictures"), "not a folder");

        Assert.Null(gallery.SaveImageToGallery(Picture(Color.Red), "Album", "shot"));
        Assert.Contains(lines, l => l.Level == LogLevel.Error && l.Message.Contains("shot", StringComparison.Ordinal));
    }

    [Fact]
    public void TheDesktopGrantsTheWritePermission() => Assert.Equal(GalleryPermission.Granted, gallery.RequestPermission());

    /// <summary>
    /// The single white pixel in a corner makes the picture asymmetric, so a flipped or mirrored
    /// copy would not compare equal; pixel (0, 0) keeps the given colour.
    /// </summary>
    private static Texture Picture(Color color)
    {
        var picture = Texture.Solid(3, 2, color, "picture");
        picture.SetPixel(2, 1, Color.White);
        return picture;
    }
}
