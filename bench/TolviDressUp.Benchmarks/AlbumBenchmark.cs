using BenchmarkDotNet.Attributes;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// The album of 200 pictures (1080 × 1920, real art) opened from the capture screen, from the tap until every
/// thumbnail is on its cell, with the thumbnails made by an earlier opening and kept; the first opening, which makes
/// them, is printed once.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class AlbumBenchmark
{
    public const int Pictures = 200;

    private StageBenchStore bench = null!;
    private AlbumCanvas album = null!;

    [GlobalSetup]
    public void Setup()
    {
        bench = new StageBenchStore(slots: 0);
        album = bench.OpenCaptureScreen().albumCanvas!;

        var png = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllBGAtlas, "3")!.Texture.EncodeToPng();
        Directory.CreateDirectory(album.album.Folder);
        var taken = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        for (var i = 0; i < Pictures; i++)
        {
            var path = Path.Combine(album.album.Folder, $"picture{i:D3}.png");
            File.WriteAllBytes(path, png);
            File.SetLastWriteTimeUtc(path, taken.AddMinutes(i));
        }

        var clock = System.Diagnostics.Stopwatch.StartNew();
        OpenUntilEveryThumbnailIsOn();
        Console.WriteLine($"// The first opening, making {Pictures} thumbnails, took {clock.Elapsed.TotalMilliseconds:F0} ms.");
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();

    [Benchmark]
    public void OpenUntilEveryThumbnailIsOn()
    {
        album.Open();
        while (album.Cells.Count != Pictures || !album.Cells.All(c => c.hasThumbnail))
        {
            bench.Host.Step();
        }

        album.Close();
    }
}
