/*
 * Runs the album over picture files that the tests write, with thumbnails kept in a separate
 * folder under the data folder. Picture writes a solid-colour file with a chosen write time,
 * OpenAlbum reaches the album through the capture screen, and WaitForThumbnails steps frames until
 * the cells are filled. Because the pictures are of one colour, a single pixel tells which picture
 * a cell shows. The tests then compare the album's lists and cells with the files in both folders.
 * OpenLarge goes one step further and shows the newest picture in the viewer.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.SaveSlots.Support;

namespace TolviDressUp.Tests.SaveSlots;

/// <summary>The album over the capture screen in the headless host, over real picture files in the album folder.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class AlbumTests : IDisposable
{
    /// <summary>
    /// A fixed base for write times. Tests add hours or days to it, so the order of the pictures
    /// does not depend on how fast the files are written.
    /// </summary>
    private static readonly DateTime Monday = new(2026, 12, 21, 9, 0, 0, DateTimeKind.Utc);

    private readonly SlotFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    private AlbumCanvas Album => fixture.Capture.albumCanvas!;

    private string Folder => Path.Combine(fixture.Host.Folders.PicturesFolder, "TolviDressUp");

    private string ThumbnailFolder => Path.Combine(fixture.Host.Folders.DataFolder, AlbumThumbnails.FolderName);

    private string ToastText => Album.toast.thisText!.Value;

    [Fact]
    public void PicturesAreListedNewestFirstWithTheirThumbnailsAndOtherFilesAreLeftOut()
    {
        Picture("older.png", Monday, Color.FromBytes(255, 0, 0));
        Picture("newest.png", Monday.AddDays(2), Color.FromBytes(0, 255, 0));
        Picture("middle.png", Monday.AddDays(1), Color.FromBytes(0, 0, 255));
        File.WriteAllText(Path.Combine(Folder, "notes.txt"), "not a picture");
        // This file has the latest time of all, so it would come first if the album did not leave
        // out such temporary names.
        Picture(".20261221090000.tmp.png", Monday.AddDays(3), Color.White);

        OpenAlbum();

        Assert.Equal(["newest.png", "middle.png", "older.png"], Album.Pictures.Select(p => p.FileName));
        Assert.False(Album.emptyNote.ActiveSelf);
        // The colours are in the order of the names above: green for newest, blue for middle, red
        // for older. A thumbnail placed in the wrong cell would break the match.
        Assert.Equal(
            [Color.FromBytes(0, 255, 0), Color.FromBytes(0, 0, 255), Color.FromBytes(255, 0, 0)],
            Album.Cells.Select(c => c.image.Sprite!.Texture.GetPixel(5, 5)));
        Assert.All(Album.Cells, c => Assert.Equal(AlbumThumbnails.Width, c.image.Sprite!.Texture.Width));
        // Three thumbnails for five files: neither the text file nor the temporary picture was
        // given one.
        Assert.Equal(3, Directory.GetFiles(ThumbnailFolder, "*.png").Length);
    }

    [Fact]
    public void KeptThumbnailsAreReadInsteadOfMadeAgainAndThoseOfPicturesGoneAreRemoved()
    {
        Picture("kept.png", Monday, Color.FromBytes(255, 0, 0));
        Picture("gone.png", Monday.AddDays(1), Color.FromBytes(0, 0, 255));
        OpenAlbum();
        // A thumbnail's file name starts with the picture's name without its extension, then an
        // underscore, so kept.png is found by "kept_".
        var kept = Directory.GetFiles(ThumbnailFolder).Single(f => Path.GetFileName(f).StartsWith("kept_", StringComparison.Ordinal));
        // A mark only the kept file has: a thumbnail made again from the picture would be red.
        File.WriteAllBytes(kept, Texture.Solid(AlbumThumbnails.Width, 480, Color.FromBytes(10, 200, 30)).EncodeToPng());
        // Only the picture is deleted. Its thumbnail stays behind for the next opening to clear
        // away.
        File.Delete(Path.Combine(Folder, "gone.png"));

        Album.Close();
        OpenAlbum();

        Assert.Equal(Color.FromBytes(10, 200, 30), Assert.Single(Album.Cells).image.Sprite!.Texture.GetPixel(5, 5));
        // The same path as before must be the only file left, so the kept thumbnail was not
        // renamed and the orphaned one is gone.
        Assert.Equal([kept], Directory.GetFiles(ThumbnailFolder));
    }

    [Fact]
    public void APictureWrittenAgainGetsANewThumbnail()
    {
        var path = Picture("again.png", Monday, Color.FromBytes(255, 0, 0));
        OpenAlbum();
        Album.Close();

        File.WriteAllBytes(path, Texture.Solid(108, 192, Color.FromBytes(0, 0, 255)).EncodeToPng());
        // The write time moves on by an hour along with the new content, so the old thumbnail no
        // longer belongs to this version of the picture.
        File.SetLastWriteTimeUtc(path, Monday.AddHours(1));
        OpenAlbum();

        Assert.Equal(Color.FromBytes(0, 0, 255), Assert.Single(Album.Cells).image.Sprite!.Texture.GetPixel(5, 5));
        // The red thumbnail must be replaced, not left beside the blue one.
        Assert.Single(Directory.GetFiles(ThumbnailFolder));
    }

    [Fact]
    public void AnEmptyOrMissingAlbumShowsItsNote()
    {
        // No picture has been written, so this test has not created the album folder itself.
        OpenAlbum();

        Assert.Empty(Album.Pictures);
        Assert.True(Album.emptyNote.ActiveSelf);
        Assert.Equal("No pictures yet. Take one with the camera button!", Album.emptyNote.GetComponentInChildren<Text>()!.Value);
    }

    [Fact]
    public void APictureOpensLargeWithItsDateAndCloses()
    {
        Picture("large.png", Monday, Color.FromBytes(255, 0, 0), 216, 384);
        OpenAlbum();

        fixture.Tap(Album.Cells[0].Transform);

        Assert.True(Album.viewer.ActiveSelf);
        Assert.Equal("large.png", Album.Shown?.FileName);
        // The viewer must show the picture at its own 216 by 384, not the thumbnail from the cell.
        Assert.Equal((216, 384), (Album.viewerImage.Sprite!.Texture.Width, Album.viewerImage.Sprite.Texture.Height));
        // Fitted into the viewer's area by its height, keeping its shape.
        Assert.Equal(AlbumCanvasLayout.ViewerArea.Y, Album.viewerImage.RectTransform.Rect.Height, 0.5f);
        // The height fills the area, so the width is that height times 216/384, or 0.5625. An area
        // 1600 high would give a width of 900. Half a unit is allowed for rounding.
        Assert.Equal(AlbumCanvasLayout.ViewerArea.Y * 216f / 384f, Album.viewerImage.RectTransform.Rect.Width, 0.5f);
        Assert.Contains("2026", Album.viewerDate.Value, StringComparison.Ordinal);

        fixture.Tap(Album.Transform.Find("Viewer/Close")!);

        Assert.False(Album.viewer.ActiveSelf);
        Assert.Null(Album.Shown);
        // Closing the viewer goes back one level only; the album under it stays open.
        Assert.True(Album.IsOpen);
    }

    [Fact]
    public void ADamagedPictureKeepsThePlaceholderAndSaysItCannotBeOpened()
    {
        Directory.CreateDirectory(Folder);
        // Seven bytes under a .png name are listed like any picture but cannot be decoded.
        File.WriteAllBytes(Path.Combine(Folder, "damaged.png"), [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);
        OpenAlbum();

        // The cell keeps its background sprite, since no thumbnail could be made to replace it.
        Assert.Equal("list_item_bg", Assert.Single(Album.Cells).image.Sprite!.Name);
        fixture.Tap(Album.Cells[0].Transform);

        Assert.False(Album.viewer.ActiveSelf);
        Assert.Equal("This picture cannot be opened.", ToastText);
    }

    [Fact]
    public void DeleteAsksFirstAndANoKeepsThePicture()
    {
        var path = Picture("keep.png", Monday, Color.FromBytes(255, 0, 0));
        OpenLarge();

        fixture.Tap(Album.Transform.Find("Viewer/Delete")!);
        Assert.Equal("Delete this picture?", Album.alertView.thisText!.Value);
        fixture.Answer(Album.alertView, yes: false);

        Assert.True(File.Exists(path));
        Assert.True(Album.viewer.ActiveSelf);
    }

    [Fact]
    public void AYesDeletesTheFileAndItsThumbnailAndTheListShowsTheRest()
    {
        var path = Picture("delete.png", Monday.AddDays(1), Color.FromBytes(255, 0, 0));
        // This one is a day older, so delete.png is in the first cell, which is the one OpenLarge
        // taps.
        Picture("stay.png", Monday, Color.FromBytes(0, 0, 255));
        OpenLarge();

        fixture.Tap(Album.Transform.Find("Viewer/Delete")!);
        fixture.Answer(Album.alertView, yes: true);
        // The deletion and the new list get a few frames before the results are read.
        fixture.Host.RunFrames(3);

        Assert.False(File.Exists(path));
        Assert.False(Album.viewer.ActiveSelf);
        Assert.Equal(["stay.png"], Album.Pictures.Select(p => p.FileName));
        Assert.Single(Album.Cells);
        // The thumbnail is looked for by its name prefix, because the rest of its file name is not
        // known here.
        Assert.DoesNotContain(Directory.GetFiles(ThumbnailFolder), f => Path.GetFileName(f).StartsWith("delete_", StringComparison.Ordinal));
        Assert.Equal("Picture deleted.", ToastText);
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "The file manager could not be opened.")]
    public void ShowInFolderOpensTheAlbumFolderOrSaysItCannot(bool canOpen, string? told)
    {
        fixture.Host.Platform.CanOpenUrls = canOpen;
        Picture("shown.png", Monday, Color.FromBytes(255, 0, 0));
        OpenLarge();

        fixture.Tap(Album.Transform.Find("Viewer/ShowInFolder")!);

        // The folder is passed on as a file URI, so the expected value is built through Uri, which
        // also escapes special characters. Nothing is recorded when the platform refuses.
        Assert.Equal(canOpen ? [new Uri(Folder).AbsoluteUri] : [], fixture.Host.Platform.OpenedUrls);
        // The toast appears only on failure; a folder that opens needs no message.
        Assert.Equal(told is not null, Album.toast.GameObject.ActiveSelf);
        if (told is not null)
        {
            Assert.Equal(told, ToastText);
        }
    }

    [Fact]
    public void AShotIsListedFirstWithItsThumbnailAlreadyKept()
    {
        // Dated a day before the real time instead of from Monday, so that the shot, whose file is
        // written during the test, comes ahead of it.
        Picture("earlier.png", DateTime.UtcNow.AddDays(-1), Color.FromBytes(255, 0, 0));
        // The shot takes its file name from this clock: 23 December 2026, 12:05:09 becomes
        // 20261223120509.png.
        fixture.Capture.localClock = () => new DateTime(2026, 12, 23, 12, 5, 9);
        fixture.OpenCapture();
        fixture.Tap(fixture.Capture.Transform.Find("Shot")!);
        fixture.Host.RunFrames(6);
        fixture.Dismiss(fixture.Capture.alertView);
        // The album has not been opened yet, so this one thumbnail was kept by the shot itself;
        // earlier.png has none until the album lists it.
        Assert.Single(Directory.GetFiles(ThumbnailFolder));

        fixture.Tap(fixture.Capture.Transform.Find("Album")!);
        WaitForThumbnails();

        Assert.Equal(["20261223120509.png", "earlier.png"], Album.Pictures.Select(p => p.FileName));
        Assert.Equal(2, Directory.GetFiles(ThumbnailFolder).Length);
    }

    private string Picture(string name, DateTime writtenUtc, Color colour, int width = 540, int height = 960)
    {
        Directory.CreateDirectory(Folder);
        var path = Path.Combine(Folder, name);
        File.WriteAllBytes(path, Texture.Solid(width, height, colour).EncodeToPng());
        // The time has to be set after the write, because writing the file stamps it with the
        // current time.
        File.SetLastWriteTimeUtc(path, writtenUtc);
        return path;
    }

    private void OpenAlbum()
    {
        // A test may open the album twice, and after Album.Close the capture screen can still be
        // active, so it is opened only when it is not.
        if (!fixture.Capture.GameObject.ActiveSelf)
        {
            fixture.OpenCapture();
        }

        fixture.Tap(fixture.Capture.Transform.Find("Album")!);
        Assert.True(Album.IsOpen);
        WaitForThumbnails();
    }

    // They are read on workers: frames go on, a little apart, until each picture that can be read shows its own.
    private void WaitForThumbnails()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // With no cells the condition is true at once, so an empty album does not wait. The
        // damaged picture is excepted by name because its thumbnail never comes; another
        // unreadable file would run into the time limit.
        while (!Album.Cells.All(c => c.hasThumbnail || c.picture!.FileName == "damaged.png"))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "the thumbnails did not come");
            // The pause gives the workers real time to read, and the frame after it lets the album
            // take up what they finished.
            Thread.Sleep(5);
            fixture.Host.Step();
        }
    }

    private void OpenLarge()
    {
        OpenAlbum();
        // The first cell is the newest picture, so a test with several must give the one it wants
        // the latest write time.
        fixture.Tap(Album.Cells[0].Transform);
        Assert.True(Album.viewer.ActiveSelf);
    }
}
