using BenchmarkDotNet.Attributes;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// A picture of the full stage at 1× and 2×, in two halves: the shot from the tap until the alert names the file
/// (the large twins read, the pass drawn, read back, written and its thumbnail kept; headless, so the picture read
/// back is empty and cheap to encode), and the encoding and writing of a picture with real art of that size with its
/// thumbnail (what an empty picture leaves out). The two together are what a player waits for, bar the GPU's draw.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PictureExportBenchmark
{
    private StageBenchStore bench = null!;
    private CaptureCanvas capture = null!;
    private Texture art = null!;
    private GalleryBridge gallery = null!;
    private AlbumThumbnails thumbnails = null!;
    private int shot;

    [Params(1, 2)]
    public int Scale { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        bench = new StageBenchStore(slots: 0);
        capture = bench.OpenCaptureScreen();
        capture.SetExportScale(Scale);

        // The background's own picture at this size: art over the whole frame, as an exported picture has.
        var background = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllBGAtlas, "3")!.Texture;
        art = Scale == 1 ? background : background.Detail ?? throw new InvalidOperationException("The background has no twin.");
        var folder = Path.Combine(bench.Host.Folders.DataFolder, "ArtPictures");
        gallery = new GalleryBridge(folder, bench.Host.Log);
        thumbnails = new AlbumThumbnails(Path.Combine(folder, "Thumbnails"));
        Console.WriteLine($"// {Scale}x: the art picture is {art.Width} x {art.Height}.");
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();

    [Benchmark]
    public void ShotFromTapToNamedFile()
    {
        capture.localClock = () => new DateTime(2026, 1, 1).AddSeconds(shot++);
        capture.TakeScreenShot();
        if (!bench.Host.RunUntil(() => !capture.IsCapturing, 20) || capture.lastSavedPath is null)
        {
            throw new InvalidOperationException("The shot did not finish.");
        }

        capture.alertView.OnDismissButtonClick();
        File.Delete(capture.lastSavedPath);

        // The headless host keeps every pass drawn on request, and with it the large pictures the pass drew from.
        bench.Host.Graphics.Immediate.Clear();
    }

    [Benchmark]
    public void EncodeWriteAndKeepThumbnailOfRealArt()
    {
        var path = gallery.SaveImageToGallery(art, "Album", "picture") ?? throw new InvalidOperationException("Not written.");
        thumbnails.Keep(AlbumPicture.Of(path), art);
        File.Delete(path);
    }
}
