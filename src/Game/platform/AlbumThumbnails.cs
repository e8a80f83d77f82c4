using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Small copies of the album's pictures, made once and kept in a folder of the game's data: each is named after its
/// picture, the picture's size on disk and when it was written, so a picture written again gets a new one. Making,
/// reading and forgetting them touches no scene object, so a thumbnail can be made away from the frame.
/// </summary>
public sealed class AlbumThumbnails(string folder)
{
    public const string FolderName = "AlbumThumbnails";

    /// <summary>A thumbnail's width in pixels; its height keeps the picture's shape.</summary>
    public const int Width = 270;

    public string Folder { get; } = folder;

    /// <summary>The kept thumbnail of the picture as it is now; none when there is none yet or it cannot be read.</summary>
    public Texture? Kept(AlbumPicture picture)
    {
        try
        {
            var path = PathOf(picture);
            return File.Exists(path) ? Texture.Decode(File.ReadAllBytes(path), picture.FileName) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Makes and keeps the thumbnail from the whole picture read from its file; none when it cannot be read or kept.</summary>
    public Texture? Make(AlbumPicture picture)
    {
        try
        {
            return Texture.Decode(File.ReadAllBytes(picture.Path), picture.FileName) is { } whole ? Keep(picture, whole) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Makes and keeps the thumbnail from the whole picture already at hand (one just exported).</summary>
    public Texture? Keep(AlbumPicture picture, Texture whole)
    {
        var small = Shrink(whole, Width);
        try
        {
            AtomicFile.WriteAllBytes(PathOf(picture), small.EncodeToPng());
            return small;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Removes the thumbnails of pictures no longer listed (deleted, here or outside the game) and of earlier
    /// versions of a picture; one that cannot be removed only takes room, as it is never shown for another picture.
    /// </summary>
    public void KeepOnly(IEnumerable<AlbumPicture> pictures)
    {
        var wanted = pictures.Select(PathOf).ToHashSet(StringComparer.Ordinal);
        try
        {
            if (!Directory.Exists(Folder))
            {
                return;
            }

            foreach (var old in Directory.EnumerateFiles(Folder, "*.png").Where(f => !wanted.Contains(f)))
            {
                File.Delete(old);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
    }

    /// <summary>The picture shrunk to <paramref name="width"/> pixels, each pixel the average of the area it covers.</summary>
    public static Texture Shrink(Texture picture, int width)
    {
        width = Math.Clamp(width, 1, picture.Width);
        var height = Math.Max(1, (int)Math.Round(picture.Height * (double)width / picture.Width));
        var source = picture.Pixels;
        var result = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var top = y * picture.Height / height;
            var bottom = Math.Max(top + 1, (y + 1) * picture.Height / height);
            for (var x = 0; x < width; x++)
            {
                var left = x * picture.Width / width;
                var right = Math.Max(left + 1, (x + 1) * picture.Width / width);
                Average(source, picture.Width, left, top, right, bottom, result.AsSpan(((y * width) + x) * 4, 4));
            }
        }

        return new Texture(width, height, result, picture.Name);
    }

    // Colours are weighed by their alpha, so a transparent picture's edges keep their colour.
    private static void Average(ReadOnlySpan<byte> source, int stride, int left, int top, int right, int bottom, Span<byte> into)
    {
        long r = 0, g = 0, b = 0, a = 0;
        for (var y = top; y < bottom; y++)
        {
            var row = source.Slice(((y * stride) + left) * 4, (right - left) * 4);
            for (var i = 0; i < row.Length; i += 4)
            {
                var alpha = row[i + 3];
                r += row[i] * alpha;
                g += row[i + 1] * alpha;
                b += row[i + 2] * alpha;
                a += alpha;
            }
        }

        var count = (right - left) * (bottom - top);
        into[3] = (byte)((a + (count / 2)) / count);
        if (a > 0)
        {
            into[0] = (byte)((r + (a / 2)) / a);
            into[1] = (byte)((g + (a / 2)) / a);
            into[2] = (byte)((b + (a / 2)) / a);
        }
    }

    private string PathOf(AlbumPicture picture) =>
        Path.Combine(Folder, $"{Path.GetFileNameWithoutExtension(picture.FileName)}_{picture.Length}_{picture.WrittenAtUtc.Ticks}.png");
}
