using StbImageSharp;

namespace TolviDressUp.Engine;

/// <summary>An RGBA picture (straight alpha, top row first). Backends upload it when it is drawn.</summary>
public sealed class Texture
{
    private readonly byte[] pixels;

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

    /// <summary>One white pixel: what untextured lines, meshes and particles draw with.</summary>
    public static Texture WhitePixel { get; } = Solid(1, 1, Color.White, "white");

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bumped whenever the pixels change, so a backend knows to upload them again.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<byte> Pixels => pixels;

    public static Texture Solid(int width, int height, Color color, string name = "")
    {
        var texture = new Texture(width, height, name);
        texture.Fill(color);
        return texture;
    }

    /// <summary>Decodes a PNG (or any picture the decoder reads); null when the bytes are not one.</summary>
    public static Texture? Decode(byte[] bytes, string name)
    {
        try
        {
            var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            return new Texture(image.Width, image.Height, image.Data, name);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    public Color GetPixel(int x, int y)
    {
        var i = Index(x, y);
        return Color.FromBytes(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var i = Index(x, y);
        pixels[i] = Color.ToByte(color.R);
        pixels[i + 1] = Color.ToByte(color.G);
        pixels[i + 2] = Color.ToByte(color.B);
        pixels[i + 3] = Color.ToByte(color.A);
        Version++;
    }

    public void Fill(Color color)
    {
        Span<byte> rgba = [Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A)];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            rgba.CopyTo(pixels.AsSpan(i, 4));
        }

        Version++;
    }

    /// <summary>Replaces all pixels (same size, straight-alpha RGBA, top row first).</summary>
    public void SetPixels(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != pixels.Length)
        {
            throw new ArgumentException($"Expected {pixels.Length} bytes, got {rgba.Length}.");
        }

        rgba.CopyTo(pixels);
        Version++;
    }

    public byte[] EncodeToPng() => PngEncoder.Encode(Width, Height, pixels);

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside the {Width} x {Height} texture '{Name}'.");
        }

        return ((y * Width) + x) * 4;
    }
}
