/*
 * Checks the game's audio from both ends: the wave files in the Package folder beside the test
 * binaries, and fresh renders of the recipes in ClipCatalogue. The first two theories read the
 * packaged files, while the level, length and seam checks decode `rendered`, a dictionary of
 * encoded bytes that the cases share. One theory compares packaged and rendered bytes, which is
 * what lets measurements on the renders speak for the packaged files too. The last test writes a
 * complete package to a temporary folder, twice, and removes it.
 */
using TolviDressUp.Content;
using TolviDressUp.Content.Audio;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Content;

/// <summary>The clips the generator puts into the package, read back the way the game reads them.</summary>
public sealed class AudioPackageTests
{
    private const double musicMinimumSeconds = 30;
    private const double musicMaximumSeconds = 60;
    private const double effectMaximumSeconds = 1.5;
    private const long packageAudioBudgetBytes = 25L * 1024 * 1024;

    private static readonly string packageRoot = Path.Combine(AppContext.BaseDirectory, "Package");
    /// <summary>
    /// Decides which limits a clip is held to: a name missing from this list is expected to have
    /// the effects' sample rate and length, so a new music clip has to be added here.
    /// </summary>
    private static readonly string[] music = ["cute-and-catchy-happy-baby", "making-bgm", "main-bgm"];
    /// <summary>
    /// Static and lazy because xUnit builds a new instance of the class for each case; the
    /// catalogue is rendered for the first case that needs it and reused afterwards.
    /// </summary>
    private static readonly Lazy<Dictionary<string, byte[]>> rendered = new(RenderAll);

    public static TheoryData<string> ClipNames => [.. ClipCatalogue.All.Select(r => r.Name)];

    [Theory]
    [InlineData("cute-and-catchy-happy-baby")]
    [InlineData("making-bgm")]
    [InlineData("main-bgm")]
    [InlineData("button")]
    [InlineData("Item_get")]
    [InlineData("gaining-bonus-points-cut2")]
    [InlineData("clearMission")]
    [InlineData("1")]
    [InlineData("3")]
    [InlineData("5")]
    [InlineData("wheel-tick")]
    [InlineData("wheel-win")]
    [InlineData("wheel-miss")]
    [InlineData("coin")]
    public void EveryClipTheGamePlaysLoadsFromThePackageWithoutAnError(string name)
    {
        var errors = new List<string>();
        using var log = new Log();
        // Any line the log writes counts as an error here, whatever its severity, so a load that
        // succeeds with a warning still fails.
        log.Written += line => errors.Add(line.ToString());

        var clip = new ResourceStore(packageRoot, log).LoadAudioClip(name);

        Assert.NotNull(clip);
        Assert.Empty(errors);
        Assert.Equal(name, clip.Name);
    }

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void ThePackagedFileIsTheCurrentRenderAndDecodesAsMono16BitOfTheRenderedLength(string name)
    {
        var bytes = File.ReadAllBytes(Path.Combine(packageRoot, AudioPackage.Folder, name + ".wav"));
        var recipe = ClipCatalogue.All.Single(r => r.Name == name);
        var signal = recipe.Render();

        var clip = WavCodec.Decode(bytes, name);

        // Byte equality makes a changed recipe fail until the package is built again.
        Assert.Equal(rendered.Value[name], bytes);
        Assert.NotNull(clip);
        Assert.Equal(1, clip.Channels);
        Assert.Equal(signal.SampleRate, clip.SampleRate);
        Assert.Equal(signal.Length, clip.FrameCount);
        Assert.Equal(music.Contains(name) ? SampleRates.Music : SampleRates.Effects, clip.SampleRate);
    }

    [Fact]
    public void RenderingTwiceGivesTheSameBytes()
    {
        // Renders afresh instead of reading `rendered`, so two separate parallel runs are
        // compared.
        var again = RenderAll();

        Assert.All(rendered.Value, pair => Assert.True(pair.Value.AsSpan().SequenceEqual(again[pair.Key]), $"{pair.Key} differs between renders"));
    }

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void EachClipPeaksAtMinusOneDecibelWithoutOffsetAndStartsAndEndsSilent(string name)
    {
        var clip = Decoded(name);
        // The cast to int comes before Abs because Math.Abs on a short throws for -32768, which
        // has no positive counterpart.
        var peak = clip.Samples.Max(s => Math.Abs((int)s));
        var mean = clip.Samples.Average(s => (double)s);

        // Level relative to full scale: a peak of 29204 gives 20 * log10(29204 / 32767), about
        // -1.0 dB, and the range admits peaks from about 28870 to 29541.
        Assert.InRange(20 * Math.Log10(peak / (double)short.MaxValue), -1.1, -0.9);
        Assert.DoesNotContain(short.MinValue, clip.Samples);
        // The allowed offset of 0.002 of full scale is about 65 sample steps either way.
        Assert.InRange(mean / short.MaxValue, -0.002, 0.002);
        Assert.Equal(0, clip.Samples[0]);
        Assert.Equal(0, clip.Samples[^1]);
    }

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void MusicLoopsForHalfAMinuteOrMoreAndEffectsStayShort(string name)
    {
        var seconds = Decoded(name).Length;

        if (music.Contains(name))
        {
            Assert.InRange(seconds, musicMinimumSeconds, musicMaximumSeconds);
        }
        else
        {
            Assert.InRange(seconds, 0.02, effectMaximumSeconds);
        }
    }

    [Theory]
    [InlineData("cute-and-catchy-happy-baby")]
    [InlineData("making-bgm")]
    [InlineData("main-bgm")]
    public void MusicIsQuietAtItsSeamSoTheLoopRestartsWithoutACut(string name)
    {
        var clip = Decoded(name);
        // A fiftieth of a second, 20 ms; at 44100 samples a second that would be 882 samples.
        var window = clip.SampleRate / 50;
        var whole = Rms(clip.Samples);

        // A hundredth of the whole clip's RMS is 40 dB below it, and the tenth used for the start
        // is 20 dB below.
        Assert.True(Rms(clip.Samples[^window..]) < whole / 100, "the end of the loop should have rung out");
        Assert.True(Rms(clip.Samples[..window]) > whole / 10, "the loop should start on its first beat");
    }

    [Fact]
    public void TheClipNamesAreDistinctAndTheAudioFitsItsBudget()
    {
        // Case is ignored because the names become file names, and two that differ only in case
        // would collide on some file systems.
        Assert.Equal(ClipCatalogue.All.Count, ClipCatalogue.All.Select(r => r.Name).Distinct(StringComparer.OrdinalIgnoreCase).Count());
        Assert.InRange(rendered.Value.Values.Sum(b => (long)b.Length), 1, packageAudioBudgetBytes);
    }

    [Fact]
    public void WritingCreatesOneWaveFilePerClipAndLeavesUnchangedFilesAlone()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tolvi-audio-" + Guid.NewGuid().ToString("N"));
        try
        {
            var count = AudioPackage.Write(new PackageOutput(folder));
            var files = Directory.GetFiles(Path.Combine(folder, AudioPackage.Folder));
            var written = files.ToDictionary(f => Path.GetFileNameWithoutExtension(f), File.GetLastWriteTimeUtc);
            // Backdating one file makes a rewrite visible: if the second Write touched it, the
            // 2001 stamp would be replaced by the current time.
            File.SetLastWriteTimeUtc(files[0], new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc));

            AudioPackage.Write(new PackageOutput(folder));

            Assert.Equal(ClipCatalogue.All.Count, count);
            Assert.Equal(ClipCatalogue.All.Select(r => r.Name).Order(StringComparer.Ordinal), written.Keys.Order(StringComparer.Ordinal));
            Assert.Equal(new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc), File.GetLastWriteTimeUtc(files[0]));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Encode runs on several threads at once, so recipes must not share mutable state;
    /// ToDictionary throws if two clips have the same name.
    /// </summary>
    private static Dictionary<string, byte[]> RenderAll() =>
        ClipCatalogue.All.AsParallel().ToDictionary(r => r.Name, AudioPackage.Encode);

    private static AudioClip Decoded(string name) => WavCodec.Decode(rendered.Value[name], name)!;

    private static double Rms(short[] samples) => Math.Sqrt(samples.Average(s => (double)s * s));
}
