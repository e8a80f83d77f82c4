using StbImageSharp;

namespace TolviDressUp.Engine;

/// <summary>An RGBA picture (straight alpha, top row first). Backends upload it when it is drawn.</summary>
public sealed class Texture
{
    private byte[]? pixels;
    private Func<byte[]>? decode;
    private Texture? detail;
    private bool detailRead;
    private Task<WeakReference<byte[]>>? decoding;
    private bool released;

    public Texture(int width, int height, string name = "")
        : this(width, height, new byte[checked(width * height * 4)], name)
    {
    }

    public Texture(int width, int height, byte[] rgba, string name = "")
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"A {width} x {height} texture needs {width * height * 4} bytes, not {rgba.Length}.");
        }

        Width = width;
        Height = height;
        pixels = rgba;
        Name = name;
    }

    private Texture(int width, int height, Func<byte[]> decode, string name)
    {
        Width = width;
        Height = height;
        this.decode = decode;
        Name = name;
    }

    /// <summary>One white pixel: what untextured lines, meshes and particles draw with.</summary>
    public static Texture WhitePixel { get; } = Solid(1, 1, Color.White, "white");

    public string Name { get; }

    /// <summary>Reads the same picture drawn twice as large (a package sprite's twin); none for most textures.</summary>
    public Func<Texture?>? DetailSource { get; set; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bumped whenever the pixels change, so a backend knows to upload them again.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<byte> Pixels => Data;

    /// <summary>Whether the pixels have been decoded yet (a texture from <see cref="DecodeWhenUsed"/> waits for its first use).</summary>
    public bool IsDecoded => pixels is not null;

    // A deferred picture is decoded the first time anything reads or writes its pixels, and again after they were let go.
    private byte[] Data => pixels ??= Decoded();

    /// <summary>
    /// Starts decoding a picture that waits for its first use on a worker thread, when it is about to be drawn: the
    /// draw then finds the pixels ready (or waits for the rest of the decoding) instead of decoding them itself. A
    /// picture whose pixels were let go once a backend held them is not decoded again for it, and pixels that nothing
    /// takes are held only until the next full collection, when they are decoded again if asked for after all.
    /// </summary>
    public void DecodeInBackground()
    {
        if (pixels is null && decoding is null && !released && decode is { } decoder)
        {
            decoding = Task.Run(() => new WeakReference<byte[]>(decoder()));
        }
    }

    /// <summary>
    /// Lets the decoded pixels go when they can be decoded again as they are (a picture from <see cref="DecodeWhenUsed"/>
    /// that nothing has written to): a backend that holds its own copy calls this after uploading them. Whatever reads
    /// the pixels later decodes them once more.
    /// </summary>
    public void ReleasePixels()
    {
        if (decode is not null && Version == 0)
        {
            pixels = null;
            released = true;
        }
    }

    /// <summary>
    /// The pixels for a backend that keeps its own copy, to change as it likes (premultiply, say): a picture that can
    /// be decoded again hands over its decoded pixels and lets them go (<see cref="ReleasePixels"/>); any other gives a
    /// copy of its own.
    /// </summary>
    public byte[] HandOverPixels()
    {
        var data = Data;
        ReleasePixels();
        return pixels is null ? data : data.ToArray();
    }

    public static Texture Solid(int width, int height, Color color, string name = "")
    {
        var texture = new Texture(width, height, name);
        texture.Fill(color);
        return texture;
    }

    /// <summary>
    /// Decodes a PNG (or any picture the decoder reads); null when the bytes are not one. The bytes are kept, so the
    /// pixels can be let go (<see cref="ReleasePixels"/>) and decoded again.
    /// </summary>
    public static Texture? Decode(byte[] bytes, string name)
    {
        try
        {
            var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            return new Texture(image.Width, image.Height, image.Data, name)
            {
                decode = () => ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha).Data,
            };
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>
    /// A PNG whose size is read now and whose pixels are decoded when first used, so an atlas page nothing
    /// draws from costs no decoding; null when the bytes are not a picture.
    /// </summary>
    public static Texture? DecodeWhenUsed(byte[] bytes, string name)
    {
        var info = ImageInfo.FromStream(new MemoryStream(bytes, writable: false));
        if (info is not { Width: > 0, Height: > 0 } size)
        {
            return null;
        }

        return new Texture(size.Width, size.Height, () => Decode(bytes, name) is { } decoded && decoded.Width == size.Width && decoded.Height == size.Height
            ? decoded.Data
            : new byte[size.Width * size.Height * 4], name);
    }

    /// <summary>
    /// The twice-as-large twin, read on first use and kept until <see cref="ReleaseDetail"/>; what a large picture
    /// draws instead of this texture, with the same texture coordinates. None when there is no twin.
    /// </summary>
    public Texture? Detail
    {
        get
        {
            if (!detailRead)
            {
                detail = DetailSource?.Invoke();
                detailRead = true;
            }

            return detail;
        }
    }

    /// <summary>Forgets the twin, which is large, once the picture that needed it is drawn.</summary>
    public void ReleaseDetail()
    {
        detail = null;
        detailRead = false;
    }

    public Color GetPixel(int x, int y)
    {
        var i = Index(x, y);
        var data = Data;
        return Color.FromBytes(data[i], data[i + 1], data[i + 2], data[i + 3]);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var i = Index(x, y);
        var data = Data;
        data[i] = Color.ToByte(color.R);
        data[i + 1] = Color.ToByte(color.G);
        data[i + 2] = Color.ToByte(color.B);
        data[i + 3] = Color.ToByte(color.A);
        Version++;
    }

    public void Fill(Color color)
    {
        Span<byte> rgba = [Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A)];
        var data = Data;
        for (var i = 0; i < data.Length; i += 4)
        {
            rgba.CopyTo(data.AsSpan(i, 4));
        }

        Version++;
    }

    /// <summary>Replaces all pixels (same size, straight-alpha RGBA, top row first).</summary>
    public void SetPixels(ReadOnlySpan<byte> rgba)
    {
        var data = Data;
        if (rgba.Length != data.Length)
        {
            throw new ArgumentException($"Expected {data.Length} bytes, got {rgba.Length}.");
        }

        rgba.CopyTo(data);
        Version++;
    }

    public byte[] EncodeToPng() => PngEncoder.Encode(Width, Height, Data);

    private byte[] Decoded()
    {
        if (decoding is { } started)
        {
            decoding = null;
            if (started.GetAwaiter().GetResult().TryGetTarget(out var ready))
            {
                return ready;
            }
        }

        return (decode ?? throw new InvalidOperationException($"The texture '{Name}' has no pixels."))();
    }

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside the {Width} x {Height} texture '{Name}'.");
        }

        return ((y * Width) + x) * 4;
    }
}
