/*
 * Measures the time to turn one screen of pictures and text into a draw list, with a graphics
 * backend that draws nothing. Setup fills a canvas with images and texts, then builds it three
 * times so that glyph work is done before measuring starts. Both benchmarks end in BuildFrame,
 * which empties and refills the one shared DrawPass. EveryTextChanged first swaps the texts
 * between two string sets prepared in Setup, so making the strings is not part of the measurement.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using TolviDressUp.Engine;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// A screen of 200 images and 2,000 characters of mixed Korean, Japanese and English text, built into a draw
/// list: once with the texts unchanged (their layouts kept) and once with every text changed each frame.
/// </summary>
[MemoryDiagnoser]
public class TextBenchmark
{
    private const int ImageCount = 200;
    private const int TextCount = 20;
    private const int CharactersPerText = 100;
    private const string Sample =
        "고양이 옷 입히기에 오신 것을 환영합니다! 모자와 신발을 골라 보세요. ねこの着せ替えへようこそ。帽子と靴を選んでね。Welcome to the dress-up stage, pick a hat. ";

    private readonly DrawPass pass = new();
    private readonly List<Text> texts = [];
    private World world = null!;
    private Canvas canvas = null!;
    private string[] first = [];
    private string[] second = [];
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        var folder = Directory.CreateTempSubdirectory("tolvi-bench-").FullName;
        world = new World(new WorldServices(new NullGraphicsBackend(), new SilentAudioBackend(), new InMemoryPlatformServices(), UserFolders.Under(folder), folder, SystemLanguage.Korean, new Log(), 7));
        var fonts = FontsFolder();
        var nanum = Font.Load(File.ReadAllBytes(Path.Combine(fonts, "NanumGothic.ttf")), "NanumGothic")!;
        var ipaex = Font.Load(File.ReadAllBytes(Path.Combine(fonts, "IPAexGothic.ttf")), "IPAexGothic")!;
        var set = new FontSet("Korean", [nanum, ipaex]);

        var root = RectTransform.NewObject(world, "Canvas");
        canvas = root.AddComponent<Canvas>();
        var square = Sprite.FromTexture(Texture.Solid(32, 32, Color.White, "square"));
        for (var i = 0; i < ImageCount; i++)
        {
            // Ten columns by twenty rows: i % 10 picks the column and the integer division i / 10
            // the row, so image 37 gets the anchor (0.75, 0.175).
            var go = RectTransform.NewObject(world, "image", root.Transform);
            ((RectTransform)go.Transform).Place(new Vector2((i % 10) / 10f + 0.05f, (i / 10) / 20f + 0.025f), new Vector2(90f, 80f));
            go.AddComponent<Image>(image => image.Sprite = square);
        }

        // A text may start at any position below Sample.Length and runs on for 100 characters, so
        // one copy would be too short for the later starts.
        var doubled = Sample + Sample + Sample;
        first = [.. Enumerable.Range(0, TextCount).Select(i => doubled.Substring(i * 7 % Sample.Length, CharactersPerText))];
        // Reversing keeps the same characters in another order, so the second set needs new
        // layouts but no glyph the first set lacks.
        second = [.. first.Select(t => string.Concat(t.Reverse()))];
        for (var i = 0; i < TextCount; i++)
        {
            var go = RectTransform.NewObject(world, "text", root.Transform);
            ((RectTransform)go.Transform).Place(new Vector2(0.5f, (i + 0.5f) / TextCount), new Vector2(1000f, 90f));
            // The lambda reads the loop variable i, so it has to run inside AddComponent, before i
            // moves on. Adding in loop order keeps texts[i] paired with first[i], which SetTexts
            // relies on.
            texts.Add(go.AddComponent<Text>(t =>
            {
                t.FontSet = set;
                t.FontSize = 28;
                t.Value = first[i];
            }));
        }

        // The first frame rasterises every glyph; the benchmarks measure the frames after it.
        BuildFrame();
        // Both sets are shown once, and the first is left on screen, so the first call of
        // EveryTextChanged, which picks the second, is a real change.
        SetTexts(second);
        BuildFrame();
        SetTexts(first);
        BuildFrame();
    }

    [Benchmark(Baseline = true)]
    public int UnchangedScreen() => BuildFrame();

    [Benchmark]
    public int EveryTextChanged()
    {
        // The counter is raised before the test: call 1 shows the second set, call 2 the first,
        // and so on, so no call sets the strings already shown.
        SetTexts(++frame % 2 == 0 ? first : second);
        return BuildFrame();
    }

    /// <summary>The repository's fonts: the package is not built beside the benchmarks.</summary>
    private static string FontsFolder()
    {
        // Climbs from the benchmark's output folder towards the drive root, where Parent is null
        // and the loop ends in the exception below.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets", "fonts");
            if (File.Exists(Path.Combine(candidate, "NanumGothic.ttf")))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException("assets/fonts was not found above " + AppContext.BaseDirectory);
    }

    /// <summary>What the renderer does for a screen layer each frame.</summary>
    private int BuildFrame()
    {
        // Without the clear each frame would add to the last one's list. The returned index count
        // gives BenchmarkDotNet a result to consume.
        pass.List.Clear();
        canvas.Build(pass, world.Screen);
        return pass.List.IndexCount;
    }

    private void SetTexts(string[] values)
    {
        for (var i = 0; i < texts.Count; i++)
        {
            texts[i].Value = values[i];
        }
    }
}
