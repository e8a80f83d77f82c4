/*
 * Checks when a Texture may drop its decoded pixels and that a later read brings the same bytes
 * back. The tests encode known pixels to PNG in memory, decode them, release, and look at
 * IsDecoded before reading Pixels, because the read itself decodes again. Pixels that the PNG
 * cannot restore have to survive the release.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Engine;

/// <summary>A picture's decoded pixels are let go once a backend holds its own copy, and come back when read.</summary>
public sealed class TexturePixelReleaseTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADecodedPictureLetsItsPixelsGoAndDecodesThemAgainWhenRead(bool deferred)
    {
        var pixels = new byte[5 * 3 * 4];
        new Random(9).NextBytes(pixels);
        var png = new Texture(5, 3, pixels, "noise").EncodeToPng();
        var texture = deferred ? Texture.DecodeWhenUsed(png, "page")! : Texture.Decode(png, "page")!;
        // Reading Pixels forces the decode, so the deferred picture also has something to release.
        _ = texture.Pixels;

        texture.ReleasePixels();

        Assert.False(texture.IsDecoded);
        Assert.Equal(pixels, texture.Pixels.ToArray());
        // Decoding again is not an edit, so the version stays at 0.
        Assert.Equal(0, texture.Version);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APageDecodedOnAWorkerReadsAsItsPicture(bool collectedBeforeTheRead)
    {
        var pixels = new byte[64 * 32 * 4];
        new Random(3).NextBytes(pixels);
        var texture = Texture.DecodeWhenUsed(new Texture(64, 32, pixels, "noise").EncodeToPng(), "page")!;

        texture.DecodeInBackground();
        if (collectedBeforeTheRead)
        {
            // Pixels nobody took yet may go with a full collection; the read decodes them again.
            Thread.Sleep(50);
            GC.Collect();
        }

        Assert.Equal(pixels, texture.Pixels.ToArray());
        texture.ReleasePixels();
        texture.DecodeInBackground();
        // Asking for a background decode does not by itself make the picture count as decoded.
        Assert.False(texture.IsDecoded);
        Assert.Equal(pixels, texture.Pixels.ToArray());
    }

    [Fact]
    public void PixelsThatWereWrittenOrMadeInMemoryStay()
    {
        var written = Texture.Decode(Texture.Solid(2, 2, Color.White).EncodeToPng(), "written")!;
        // The black pixel exists only in memory; decoding the PNG again would give white at (1,
        // 1).
        written.SetPixel(1, 1, Color.Black);
        var made = Texture.Solid(2, 2, Color.White, "made");

        written.ReleasePixels();
        made.ReleasePixels();

        Assert.True(written.IsDecoded);
        Assert.Equal(Color.Black, written.GetPixel(1, 1));
        Assert.True(made.IsDecoded);
    }
}
