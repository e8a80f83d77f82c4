/*
 * Exercises the engine's resource loading through real files: a test writes pictures, text, atlas
 * descriptions or wave files into its own package folder, opens a HeadlessHost on that package and
 * asks the world's resource store for them. A test usually checks two things together, the loaded
 * value or null and the number of error lines the host logged, because failures are reported
 * through the log instead of by exceptions. Files are normally written before the host is built;
 * the atlas repair test rewrites one afterwards to show that a failure is not remembered. Path
 * tests place real files outside the package root, so that a null result means refusal and not
 * mere absence.
 */
using System.Buffers.Binary;
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.Engine;

public sealed class ResourceStoreTests : IDisposable
{
    /// <summary>
    /// Hat states its pivot and border while bow leaves both out, so one description covers given
    /// and default values. Bow fills the whole 16 by 8 page, which shows that a rectangle may touch
    /// the page edges. Pages written for this text must be at least that large.
    /// </summary>
    private const string AtlasPage = """{ "pages": ["closet_0.png"], "sprites": [ { "name": "hat", "page": 0, "x": 2, "y": 4, "w": 6, "h": 3, "pivotX": 0.5, "pivotY": 0, "border": [1, 2, 3, 4] }, { "name": "bow", "page": 0, "x": 0, "y": 0, "w": 16, "h": 8 } ] }""";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees files left by
    /// another, and Dispose runs after each one.
    /// </summary>
    private readonly TestPackage package = new();

    /// <summary>
    /// These strings pick the arms of the switch in the missing resource test, where "bytes" is
    /// handled by the default arm. A new kind needs its own arm there or it silently tests
    /// LoadBytes again.
    /// </summary>
    public static TheoryData<string> MissingKinds => ["sprite", "texture", "atlas", "clip", "text", "bytes"];

    /// <summary>
    /// Each path ends up above the package root. "Sprites/../../secret" goes down one folder and up
    /// two, so checking only for a leading ".." would miss it, and so would it miss "./../secret".
    /// </summary>
    public static TheoryData<string> EscapingPaths =>
    [
        "../secret",
        "../secret.png",
        "Sprites/../../secret",
        "./../secret",
        "../Package2/secret",
    ];

    public void Dispose() => package.Dispose();

    /// <summary>
    /// Covers the successful case for sprites, textures, text and audio in one package, ending with
    /// a check that none of it logged an error.
    /// </summary>
    [Fact]
    public void PackageFilesLoad()
    {
        package.WritePng("Sprites/BG/bg_001.png", Texture.Solid(8, 4, Color.Red));
        package.WriteText("Texts/hello.txt", "\uFEFFhello");
        package.WriteWav("tap", new AudioClip("tap", [1, -2, 3, -4], 2, 22050));
        using var host = new HeadlessHost(package.Options);
        var resources = host.World.Resources;

        var sprite = resources.LoadSprite("Sprites/BG/bg_001");
        Assert.NotNull(sprite);
        // 8 by 4 pixels become 0.08 by 0.04 units, so 100 pixels make one unit.
        Assert.Equal(new Vector2(0.08f, 0.04f), sprite.Size);
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
        Assert.Equal(Color.Red, sprite.Texture.GetPixel(7, 3));
        // The sprite was asked for without an extension and the texture with one, yet both must
        // lead to a single shared texture object.
        Assert.Same(sprite.Texture, resources.LoadTexture("Sprites/BG/bg_001.png"));
        // The file begins with a byte order mark, which must not appear in the loaded text.
        Assert.Equal("hello", resources.LoadText("Texts/hello.txt"));
        // Four samples spread over two channels make two frames.
        Assert.Equal(2, resources.LoadAudioClip("tap")!.FrameCount);
        Assert.Equal(0, Stage.Errors(host));
    }

    /// <summary>
    /// The base picture is 8 by 4, so only a 16 by 8 twin under Sprites2x counts. 12 by 6 is one
    /// and a half times as large and is ignored, and a width of 0 means that no twin file is
    /// written.
    /// </summary>
    [Theory]
    [InlineData(16, 8, true)]
    [InlineData(12, 6, false)]
    [InlineData(0, 0, false)]
    public void ASpriteReadsItsTwiceAsLargeTwinOnlyWhenItIsExactlyThatSize(int twinWidth, int twinHeight, bool read)
    {
        package.WritePng("Sprites/BG/bg_001.png", Texture.Solid(8, 4, Color.Red));
        if (twinWidth > 0)
        {
            package.WritePng("Sprites2x/BG/bg_001.png", Texture.Solid(twinWidth, twinHeight, Color.Blue));
        }

        using var host = new HeadlessHost(package.Options);
        var texture = host.World.Resources.LoadTexture("Sprites/BG/bg_001")!;

        var twin = texture.Detail;

        Assert.Equal(read, twin is not null);
        if (twin is not null)
        {
            Assert.Equal(Color.Blue, twin.GetPixel(twinWidth - 1, twinHeight - 1));
            // Once released, the old detail object must not be handed out again by the next read
            // of Detail.
            texture.ReleaseDetail();
            Assert.NotSame(twin, texture.Detail);
        }

        // A twin that is absent or of the wrong size is not an error, so nothing is logged in
        // these cases either.
        Assert.Equal(0, Stage.Errors(host));
    }

    [Theory]
    [MemberData(nameof(MissingKinds))]
    public void AMissingResourceIsNullWithOneErrorLine(string kind)
    {
        using var host = new HeadlessHost(package.Options);
        var resources = host.World.Resources;

        object? result = kind switch
        {
            "sprite" => resources.LoadSprite("Sprites/none"),
            "texture" => resources.LoadTexture("Sprites/none.png"),
            "atlas" => resources.LoadAtlas("none"),
            "clip" => resources.LoadAudioClip("none"),
            "text" => resources.LoadText("Texts/none.txt"),
            _ => resources.LoadBytes("none.bin"),
        };

        Assert.Null(result);
        Assert.Equal(1, Stage.Errors(host));
        // Single throws unless there is exactly one error line, and that line must name the
        // resource so the log tells what was missing.
        Assert.Contains("none", host.Lines.Single(l => l.Level == LogLevel.Error).Message, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(EscapingPaths))]
    public void APathThatWouldLeaveThePackageIsRefusedEvenWhenTheFileIsThere(string path)
    {
        var secret = Texture.Solid(2, 2, Color.Green).EncodeToPng();
        // The picture is stored both with and without an extension because LoadSprite adds .png to
        // the path while LoadBytes takes it as written. With only one of them, one of the loads
        // could return null just because its file was absent.
        File.WriteAllBytes(Path.Combine(package.Outside, "secret.png"), secret);
        File.WriteAllBytes(Path.Combine(package.Outside, "secret"), secret);
        Directory.CreateDirectory(Path.Combine(package.Outside, "Package2"));
        File.WriteAllBytes(Path.Combine(package.Outside, "Package2", "secret.png"), secret);
        File.WriteAllBytes(Path.Combine(package.Outside, "Package2", "secret"), secret);
        using var host = new HeadlessHost(package.Options);
        var resources = host.World.Resources;

        Assert.Null(resources.ResolvePath(path));
        Assert.False(resources.Exists(path));
        Assert.Null(resources.LoadSprite(path));
        Assert.Null(resources.LoadBytes(path));
        // Four calls give two error lines: the two loads report the refusal, while ResolvePath and
        // Exists answer quietly.
        Assert.Equal(2, Stage.Errors(host));
    }

    [Fact]
    public void AnAbsolutePathIsRefused()
    {
        var outside = Path.Combine(package.Outside, "secret.txt");
        File.WriteAllText(outside, "not yours");
        using var host = new HeadlessHost(package.Options);

        Assert.Null(host.World.Resources.LoadText(outside));
        // This path starts with the package root but climbs out again, so comparing the beginning
        // of the unnormalized text would let it through.
        Assert.Null(host.World.Resources.LoadText(Path.Combine(package.Root, "..", "secret.txt")));
        Assert.Equal(2, Stage.Errors(host));
    }

    /// <summary>
    /// The last two cases resolve to the package root itself, which is a folder and cannot be
    /// loaded as bytes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(".")]
    [InlineData("Sprites/..")]
    public void APathNamingNoFileInsideThePackageIsRefused(string path)
    {
        using var host = new HeadlessHost(package.Options);

        Assert.Null(host.World.Resources.LoadBytes(path));
        Assert.Equal(1, Stage.Errors(host));
    }

    /// <summary>
    /// Dot segments are judged by where the path ends up, here Texts/a.txt, and not rejected merely
    /// for being present.
    /// </summary>
    [Fact]
    public void APathThatWandersButStaysInsideIsFine()
    {
        package.WriteText("Texts/a.txt", "inside");
        using var host = new HeadlessHost(package.Options);

        Assert.Equal("inside", host.World.Resources.LoadText("Sprites/../Texts/./a.txt"));
    }

    [Fact]
    public void APackageRootGivenWithATrailingSeparatorStillLoads()
    {
        package.WriteText("Texts/a.txt", "found");
        // The root ends in a separator here, so code that appends another one before comparing
        // prefixes would refuse every file in the package.
        using var host = new HeadlessHost(new HeadlessOptions { PackageRoot = package.Root + Path.DirectorySeparatorChar });

        Assert.Equal("found", host.World.Resources.LoadText("Texts/a.txt"));
        Assert.Null(host.World.Resources.ResolvePath("../Package2/a.txt"));
    }

    [SkippableFact]
    public void AFileThatCannotBeReadIsNullWithOneErrorLine()
    {
        // File.SetUnixFileMode is not supported on Windows. Throwing SkipException makes
        // SkippableFact report the test as skipped instead of failed.
        if (OperatingSystem.IsWindows())
        {
            throw new SkipException("Unix file modes only");
        }

        var path = package.WriteText("Texts/locked.txt", "locked");
        File.SetUnixFileMode(path, UnixFileMode.None);
        // Removing all mode bits does not stop a privileged user such as root, so a trial read
        // finds out whether the file is really locked. If it can still be read, the test would
        // prove nothing and is skipped.
        var readable = true;
        try
        {
            File.ReadAllBytes(path);
        }
        catch (UnauthorizedAccessException)
        {
            readable = false;
        }

        Skip.If(readable, "this user reads every file (root)");
        using var host = new HeadlessHost(package.Options);

        Assert.Null(host.World.Resources.LoadText("Texts/locked.txt"));
        Assert.Equal(1, Stage.Errors(host));
    }

    /// <summary>
    /// The damage ranges from wrong content and an empty file to a picture cut in half and one
    /// whose compressed data is altered while its header stays intact.
    /// </summary>
    [Theory]
    [InlineData("not a picture")]
    [InlineData("")]
    [InlineData("truncated")]
    [InlineData("bad crc")]
    public void APictureThatDoesNotDecodeIsNullWithOneErrorLine(string damage)
    {
        var png = Texture.Solid(32, 32, Color.Blue).EncodeToPng();
        byte[] bytes = damage switch
        {
            "not a picture" => "GIF? no, just text"u8.ToArray(),
            "" => [],
            "truncated" => png[..(png.Length / 2)],
            _ => Corrupt(png),
        };
        package.WriteBytes("Sprites/broken.png", bytes);
        using var host = new HeadlessHost(package.Options);

        Assert.Null(host.World.Resources.LoadSprite("Sprites/broken"));
        Assert.Equal(1, Stage.Errors(host));

        static byte[] Corrupt(byte[] png)
        {
            // Flip bits inside the compressed pixels.
            var copy = (byte[])png.Clone();
            // A PNG has an 8 byte signature and a 25 byte IHDR chunk, so with IDAT next its data
            // starts at 41, and 45 also skips the zlib header. The last 20 bytes cover the IDAT
            // checksum and the IEND chunk. A file of 65 bytes or fewer would pass through
            // unchanged.
            for (var i = 45; i < copy.Length - 20; i += 3)
            {
                copy[i] ^= 0x5A;
            }

            return copy;
        }
    }

    [Fact]
    public void AnAtlasBuildsItsSpritesFromItsPages()
    {
        WriteAtlasPage();
        package.WriteText("SpriteAtlas/closet.json", AtlasPage);
        using var host = new HeadlessHost(package.Options);

        var atlas = host.World.Resources.LoadAtlas("closet");

        Assert.NotNull(atlas);
        Assert.Equal(2, atlas.SpriteCount);
        var hat = atlas.GetSprite("hat")!;
        Assert.Equal(new Rect(2, 4, 6, 3), hat.Rect);
        // The description gives pivotY as 0, and that must be kept instead of being taken for a
        // missing value and replaced by 0.5.
        Assert.Equal(new Vector2(0.5f, 0f), hat.Pivot);
        Assert.Equal(new Vector4(1, 2, 3, 4), hat.Border);
        Assert.Equal(new Vector2(0.5f, 0.5f), atlas.GetSprite("bow")!.Pivot);
        // Asking for an unknown sprite gives null without an error line, as the count at the end
        // confirms.
        Assert.Null(atlas.GetSprite("scarf"));
        Assert.Same(atlas, host.World.Resources.LoadAtlas("closet"));
        Assert.Equal(0, Stage.Errors(host));
    }

    [Fact]
    public void AnAtlasPageIsDecodedOnlyWhenItsPixelsAreFirstUsed()
    {
        var page = Texture.Solid(16, 8, Color.White);
        // One red pixel on a white page proves that the later read returns the picture's real
        // content.
        page.SetPixel(3, 5, Color.Red);
        package.WritePng("SpriteAtlas/closet_0.png", page);
        package.WriteText("SpriteAtlas/closet.json", AtlasPage);
        using var host = new HeadlessHost(package.Options);

        var texture = host.World.Resources.LoadAtlas("closet")!.GetSprite("hat")!.Texture;

        Assert.False(texture.IsDecoded);
        // Width and height must be known before decoding, since sprite rectangles are checked
        // against the page when the atlas loads. Reading them must not trigger the decode, which
        // GetPixel does below.
        Assert.Equal((16, 8), (texture.Width, texture.Height));
        Assert.Equal(Color.Red, texture.GetPixel(3, 5));
        Assert.True(texture.IsDecoded);
        Assert.Equal(0, Stage.Errors(host));
    }

    /// <summary>
    /// The page picture exists in each case, so only the description can be at fault. The cases
    /// cover broken JSON, a root that is no object, and null or wrongly typed values inside
    /// otherwise valid JSON.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("not json")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{ "pages": "closet_0.png" }""")]
    [InlineData("""{ "pages": null, "sprites": [] }""")]
    [InlineData("""{ "pages": ["closet_0.png"], "sprites": null }""")]
    [InlineData("""{ "pages": ["closet_0.png"], "sprites": [null] }""")]
    [InlineData("""{ "pages": [null], "sprites": [] }""")]
    [InlineData("""{ "pages": ["closet_0.png"], "sprites": [ { "name": null, "page": 0, "x": 0, "y": 0, "w": 1, "h": 1 } ] }""")]
    [InlineData("""{ "pages": ["closet_0.png"], "sprites": [ { "name": "a", "page": 0, "x": "left", "y": 0, "w": 1, "h": 1 } ] }""")]
    public void AnAtlasDescriptionThatDoesNotParseIsNullWithOneErrorLine(string json)
    {
        WriteAtlasPage();
        package.WriteText("SpriteAtlas/closet.json", json);
        using var host = new HeadlessHost(package.Options);

        Assert.Null(host.World.Resources.LoadAtlas("closet"));
        Assert.Equal(1, Stage.Errors(host));
    }

    /// <summary>
    /// The JSON is well formed but points at something unusable on a single 16 by 8 page. For
    /// example x 10 plus w 7 reaches 17, past the width of 16, and y 6 plus h 3 reaches 9, past the
    /// height of 8. Page indexes 1 and -1, a negative x and a zero width are refused as well.
    /// </summary>
    [Theory]
    [InlineData("""{ "pages": ["missing.png"], "sprites": [] }""")]
    [InlineData("""{ "pages": ["../../secret.png"], "sprites": [] }""")]
    [InlineData("""{ "pages": ["closet_0.png"], "sprites": [ { "name": "a", "page": 1, "x": 0, "y": 0, "w": 1, "h": 1 } ] }""")]
    [InlineData("""{ "pages": ["closet_0.png"], "sprites": [ { "name": "a", "page": -1, "x": 0, "y": 0, "w": 1, "h": 1 } ] }""")]
    [InlineData("""{ "pages": ["closet_0.png"], "sprites": [ { "name": "a", "page": 0, "x": 10, "y": 0, "w": 7, "h": 1 } ] }""")]
    [InlineData("""{ "pages": ["closet_0.png"], "sprites": [ { "name": "a", "page": 0, "x": 0, "y": 6, "w": 1, "h": 3 } ] }""")]
    [InlineData("""{ "pages": ["closet_0.png"], "sprites": [ { "name": "a", "page": 0, "x": -1, "y": 0, "w": 1, "h": 1 } ] }""")]
    [InlineData("""{ "pages": ["closet_0.png"], "sprites": [ { "name": "a", "page": 0, "x": 0, "y": 0, "w": 0, "h": 1 } ] }""")]
    public void AnAtlasNamingAMissingPageOrAreaIsNullWithOneErrorLine(string json)
    {
        WriteAtlasPage();
        // From the SpriteAtlas folder "../../secret.png" leads here, and the picture has the right
        // size, so only the path can be the reason for refusing it.
        File.WriteAllBytes(Path.Combine(package.Outside, "secret.png"), Texture.Solid(16, 8, Color.Black).EncodeToPng());
        package.WriteText("SpriteAtlas/closet.json", json);
        using var host = new HeadlessHost(package.Options);

        Assert.Null(host.World.Resources.LoadAtlas("closet"));
        Assert.Equal(1, Stage.Errors(host));
    }

    [Fact]
    public void AnAtlasWhoseJsonIsFixedLoadsOnTheNextAsk()
    {
        WriteAtlasPage();
        package.WriteText("SpriteAtlas/closet.json", "{");
        using var host = new HeadlessHost(package.Options);
        Assert.Null(host.World.Resources.LoadAtlas("closet"));

        package.WriteText("SpriteAtlas/closet.json", AtlasPage);
        // The same host is asked again, so a failed load must not be cached the way a successful
        // atlas is.
        Assert.NotNull(host.World.Resources.LoadAtlas("closet"));
    }

    [Theory]
    [InlineData("float samples")]
    [InlineData("24-bit")]
    [InlineData("no channels")]
    [InlineData("three channels")]
    [InlineData("no rate")]
    [InlineData("RIFX")]
    [InlineData("not WAVE")]
    [InlineData("data beyond the end")]
    [InlineData("no data chunk")]
    [InlineData("empty data")]
    [InlineData("just a header")]
    public void AWaveFileThatIsNotPcmIsNullWithOneErrorLine(string damage)
    {
        // Mono with four 16-bit samples gives a 44 byte header and 8 bytes of data. The cases
        // below patch fields at their fixed header offsets: format tag at 20, channels at 22, rate
        // at 24, bits per sample at 34 and data size at 40.
        var bytes = WavCodec.Encode(new AudioClip("x", [100, -100, 200, -200], 1, 44100));
        switch (damage)
        {
            case "float samples":
                BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(20), 3);
                break;
            case "24-bit":
                BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(34), 24);
                break;
            case "no channels":
                BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(22), 0);
                break;
            case "three channels":
                BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(22), 3);
                break;
            case "no rate":
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), 0);
                break;
            // RIFX marks the big-endian form of the container, whose numbers would be misread as
            // little-endian.
            case "RIFX":
                "RIFX"u8.CopyTo(bytes);
                break;
            case "not WAVE":
                "AVI "u8.CopyTo(bytes.AsSpan(8));
                break;
            case "data beyond the end":
                // The header promises a million bytes while only 8 follow, so the size must be
                // checked against the real length.
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), 1_000_000);
                break;
            case "no data chunk":
                // The data chunk header starts at 36, so this leaves a complete format chunk and
                // nothing after it.
                bytes = bytes[..36];
                break;
            case "empty data":
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), 0);
                bytes = bytes[..44];
                break;
            case "just a header":
                // The RIFF tag, the size and the WAVE tag take 12 bytes, so 11 is one too short
                // even to check the file type.
                bytes = bytes[..11];
                break;
        }

        package.WriteBytes("Audio/x.wav", bytes);
        using var host = new HeadlessHost(package.Options);

        // The decoder itself must return null instead of throwing; the store then adds the single
        // error line.
        Assert.Null(WavCodec.Decode(bytes, "x"));
        Assert.Null(host.World.Resources.LoadAudioClip("x"));
        Assert.Equal(1, Stage.Errors(host));
    }

    [Fact]
    public void AnAsyncLoadIsDoneFromTheNextFrame()
    {
        package.WriteText("Texts/late.txt", "later");
        using var host = new HeadlessHost(package.Options);
        var request = host.World.Resources.LoadAsync(r => r.LoadText("Texts/late.txt"), host.World.Time);

        // Until a frame has passed, the request must look unfinished and expose no asset, so
        // callers can't come to rely on an immediate result.
        Assert.False(request.IsDone);
        Assert.Null(request.Asset);
        host.Step();
        Assert.True(request.IsDone);
        Assert.Equal("later", request.Asset);
    }

    /// <summary>
    /// The file name and the 16 by 8 size must match AtlasPage and the limits used by the inline
    /// atlas cases.
    /// </summary>
    private void WriteAtlasPage() => package.WritePng("SpriteAtlas/closet_0.png", Texture.Solid(16, 8, Color.White));
}
