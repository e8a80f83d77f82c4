/*
 * Checks that textures survive being encoded to PNG and decoded again, byte for byte, and that
 * bytes which are no PNG give null rather than an exception. Two tests round-trip in memory
 * through EncodeToPng and Texture.Decode; another goes through a package file and the resource
 * loader of a HeadlessHost.
 */
using TolviDressUp.Engine;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.Engine;

public sealed class PngRoundTripTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(3, 2, 2)]
    [InlineData(17, 5, 3)]
    [InlineData(64, 64, 4)]
    [InlineData(1, 300, 5)]
    [InlineData(300, 1, 6)]
    public void EveryByteComesBackAlphaIncluded(int width, int height, int seed)
    {
        // Four bytes per pixel with alpha last; the fixed seed makes a failing case repeatable.
        var pixels = new byte[width * height * 4];
        new Random(seed).NextBytes(pixels);

        // Colour under zero alpha must survive too: straight alpha, never premultiplied.
        pixels[0] = 200;
        pixels[1] = 10;
        pixels[2] = 99;
        pixels[3] = 0;
        var texture = new Texture(width, height, pixels, "noise");

        var decoded = Texture.Decode(texture.EncodeToPng(), "back");

        Assert.NotNull(decoded);
        Assert.Equal((width, height), (decoded.Width, decoded.Height));
        Assert.Equal(pixels, decoded.Pixels.ToArray());
    }

    [Fact]
    public void RowsThatDifferFromTheRowAboveComeBackExactly()
    {
        // The encoder stores each row against the one above; wrap-around in the byte difference must undo.
        var texture = new Texture(4, 3);
        texture.Fill(Color.White);
        // Row 1 has white rows on both sides, so its alpha of 0 lies against 255. Stored as a byte
        // difference, 0 - 255 wraps to 1, and decoding must wrap 255 + 1 back to 0.
        texture.SetPixel(0, 1, Color.Clear);
        texture.SetPixel(3, 2, new Color(0.2f, 0.4f, 0.6f, 0.8f));

        var decoded = Texture.Decode(texture.EncodeToPng(), "back")!;

        Assert.Equal(texture.Pixels.ToArray(), decoded.Pixels.ToArray());
        Assert.Equal(Color.Clear, decoded.GetPixel(0, 1));
    }

    [Fact]
    public void APngWrittenToThePackageLoadsAsTheSameTexture()
    {
        using var package = new TestPackage();
        var texture = Texture.Solid(5, 7, new Color(1f, 0.5f, 0f, 0.5f));
        // This is the corner opposite (0, 0), so a flipped or mirrored load would put the blue
        // pixel elsewhere and fail the byte comparison.
        texture.SetPixel(4, 6, Color.Blue);
        package.WritePng("Sprites/dot.png", texture);
        using var host = new HeadlessHost(package.Options);

        var loaded = host.World.Resources.LoadTexture("Sprites/dot");

        Assert.NotNull(loaded);
        Assert.Equal(texture.Pixels.ToArray(), loaded.Pixels.ToArray());
        Assert.Equal("dot", loaded.Name);
    }

    /// <summary>
    /// The second case is the first half of the eight-byte PNG signature, the third is long enough
    /// but has the wrong bytes.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' })]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 })]
    public void BytesThatAreNoPictureDecodeToNull(byte[] bytes) => Assert.Null(Texture.Decode(bytes, "junk"));
}
