/*
 * Pins down the shipped fonts and the face sets the library builds from them. One test compares
 * the package folder with the paths FontLibrary lists; the others reach the sets through a
 * HeadlessHost's World.Fonts or hand bytes straight to Font.Load. A set is an ordered list of
 * faces, and FaceFor walks from a code point to the face that supplies it, so order decides which
 * font draws a shared letter. Failure cases run the host on a TestPackage with little or nothing
 * in it and read the outcome from the host's log.
 */
using System.Text;
using TolviDressUp.Engine;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.UI.Texts;

public sealed class FontLibraryTests
{
    [Fact]
    public void ThePackageShipsEveryFaceWithItsLicence()
    {
        // Just the directory part is used, so no file called "x" has to exist.
        var folder = Path.GetDirectoryName(TestFonts.PackagePath("x"))!;
        var files = Directory.GetFiles(folder).Select(Path.GetFileName).ToList();
        var faces = new[] { FontLibrary.NanumGothicPath, FontLibrary.IpaexGothicPath }.Concat(FontLibrary.FallbackPaths).Select(Path.GetFileName).ToList();

        // Equality works both ways: a listed face without a file fails, and so does a .ttf that
        // FontLibrary does not list. Sorting both sides removes any dependence on directory order.
        Assert.Equal(faces.Order(StringComparer.Ordinal), files.Where(f => f!.EndsWith(".ttf", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
        foreach (var face in faces)
        {
            // "NotoSans-Regular.ttf" needs "NotoSans-LICENSE.txt", while "IPAexGothic.ttf" has no
            // suffix to drop and needs "IPAexGothic-LICENSE.txt".
            var licence = Path.Combine(folder, Path.GetFileNameWithoutExtension(face)!.Replace("-Regular", string.Empty, StringComparison.Ordinal) + "-LICENSE.txt");
            Assert.True(File.Exists(licence), $"{face} has no licence file");
            Assert.Matches("Open Font License|IPA Font License|free for any use", File.ReadAllText(licence));
        }

        Assert.DoesNotContain(files, f => f!.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase));
        // The sum covers the whole folder, licences included, so a new face uses up part of the
        // same 20 MiB.
        Assert.True(Directory.GetFiles(folder).Sum(f => new FileInfo(f).Length) < 20L * 1024 * 1024);
    }

    [Theory]
    [InlineData(Language.Korean, new[] { "NanumGothic", "IPAexGothic" })]
    [InlineData(Language.Japanese, new[] { "IPAexGothic", "NanumGothic" })]
    [InlineData(Language.English, new[] { "IPAexGothic", "NanumGothic" })]
    public void EachLanguageHasItsOrderOfFacesThenTheFallbacks(Language language, string[] faces)
    {
        using var host = new HeadlessHost();

        var set = host.World.Fonts.For(language);

        // Sequence equality checks order too: the two main faces swap with the language, then the
        // fallbacks follow in their listed order.
        Assert.Equal(faces.Concat(FontLibrary.FallbackPaths.Select(Path.GetFileNameWithoutExtension)), set.Faces.Select(f => f.Name));
        Assert.Same(host.World.Fonts.Cache, set.Cache);
        Assert.DoesNotContain(host.Lines, l => l.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(Language.Korean)]
    [InlineData(Language.Japanese)]
    public void EveryKoreanEnglishAndJapaneseCharacterHasAFace(Language language)
    {
        using var host = new HeadlessHost();
        var set = host.World.Fonts.For(language);
        // Both ends are inclusive, hence the + 1 below: (0x30FC, 0x30FC) yields one code point and
        // (0xAC00, 0xD7A3) yields 11,172.
        var ranges = new (int First, int Last)[]
        {
            (0x21, 0x7E), (0xAC00, 0xD7A3), (0x3131, 0x318E), (0x3041, 0x3096), (0x30A1, 0x30FA), (0xFF01, 0xFF5E), (0x3001, 0x3002),
            (0x300C, 0x300F), (0x30FC, 0x30FC),
        };

        var missing = ranges.SelectMany(r => Enumerable.Range(r.First, r.Last - r.First + 1)).Where(cp => set.FaceFor(cp) is null).ToList();
        missing.AddRange("日本語漢字着替猫服帽子靴背景保存読込削除設定音量言語終了".Where(c => set.FaceFor(c) is null).Select(c => (int)c));

        Assert.Empty(missing.Select(cp => cp.ToString("X4", System.Globalization.CultureInfo.InvariantCulture)));
        // Both main faces hold 'A', so it shows which comes first. '가' must come from NanumGothic
        // even where IPAexGothic leads, which shows the lookup moving on to the next face.
        Assert.Equal(language == Language.Korean ? "NanumGothic" : "IPAexGothic", set.FaceFor('A')!.Name);
        Assert.Equal("NanumGothic", set.FaceFor('가')!.Name);
    }

    [Theory]
    [InlineData("Привет, мир", "NotoSans-Regular")]
    [InlineData("Γειά σου κόσμε", "NotoSans-Regular")]
    [InlineData("مرحبا بالعالم", "NotoSansArabic-Regular")]
    [InlineData("שלום עולם", "NotoSansHebrew-Regular")]
    [InlineData("สวัสดีชาวโลก", "NotoSansThai-Regular")]
    [InlineData("नमस्ते दुनिया", "NotoSansDevanagari-Regular")]
    [InlineData("😀🐱❤👍🎀", "Symbola")]
    public void EveryLanguageDrawsTheOtherScriptsWithTheirOwnFaces(string sample, string face)
    {
        using var host = new HeadlessHost();

        foreach (var language in new[] { Language.Korean, Language.English, Language.Japanese })
        {
            var set = host.World.Fonts.For(language);
            // Runes keep an emoji's surrogate pair together as one code point. Spaces and
            // punctuation are left out because a main face may supply them, such as the comma in
            // "Привет, мир".
            var letters = sample.EnumerateRunes().Where(r => !Rune.IsWhiteSpace(r) && !Rune.IsPunctuation(r)).ToList();
            Assert.All(letters, r => Assert.Equal(face, set.FaceFor(r.Value)?.Name));
        }
    }

    [Fact]
    public void MissingFontsAreLoggedAndTextsDrawNothing()
    {
        // No font is written into this package, so every load the library tries has to fail.
        using var package = new TestPackage();
        using var host = new HeadlessHost(package.Options);
        var text = TestFonts.ScreenText(host, "글자 text 文字", new System.Numerics.Vector2(400f, 100f));

        host.RunFrames(2);

        Assert.Empty(host.World.Fonts.English.Faces);
        Assert.Empty(TestFonts.VerticesOf(host, text));
        // One error for each of the two main faces plus one per fallback. Two frames have run and
        // the English set has been read by now, so a repeated lookup must not log again.
        Assert.Equal(2 + FontLibrary.FallbackPaths.Count, Stage.Errors(host));
    }

    [Fact]
    public void AFileThatIsNoFontIsLoggedOnce()
    {
        // "ttcf" is the tag that opens a TrueType collection, which is why the expected message
        // has to mention a collection.
        using var package = new TestPackage();
        package.WriteBytes(FontLibrary.NanumGothicPath, Encoding.ASCII.GetBytes("ttcf and then nothing useful"));
        using var host = new HeadlessHost(package.Options);

        var faces = host.World.Fonts.Korean.Faces;
        // The Japanese set needs the same Nanum path, so this second read would add a second
        // message if the failed load were not remembered.
        _ = host.World.Fonts.Japanese.Faces;

        Assert.Empty(faces);
        Assert.Single(host.Lines, l => l.Message.Contains("does not load", StringComparison.Ordinal) && l.Message.Contains("collection", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(400)]
    [InlineData(100_000)]
    public void CutShortOrForeignBytesDoNotLoad(int length)
    {
        // Length 0 is an empty file and 11 stops inside the 12-byte header of a TrueType file; the
        // larger cuts end later. The slice throws if the packaged file is shorter than the length
        // asked for.
        var bytes = File.ReadAllBytes(TestFonts.PackagePath("IPAexGothic.ttf"))[..length];

        Assert.Null(Font.Load(bytes, "cut", out var error));
        Assert.False(string.IsNullOrEmpty(error));
        Assert.Null(Font.Load(Encoding.UTF8.GetBytes("<html>not a font</html>"), "page"));
    }
}
