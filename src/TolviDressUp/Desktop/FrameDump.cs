using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Desktop;

/// <summary>
/// Writes what a frame drew into the game view as plain quads (view pixels, top left origin, with their texture
/// rectangle and tint) beside a PNG of each texture, so a bare sprite batch can draw the same frame for comparison.
/// </summary>
internal static class FrameDump
{
    public static void Write(IReadOnlyList<DrawPass> passes, int width, int height, string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var textures = new Dictionary<Engine.Texture, int>(ReferenceEqualityComparer.Instance);
        using var writer = new StreamWriter(path);
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"view {width} {height}"));
        foreach (var pass in passes.Where(p => p.Target is null))
        {
            var list = pass.List;
            var vertices = list.Vertices;
            var indices = list.Indices;
            foreach (var item in list.Items)
            {
                if (!textures.TryGetValue(item.Texture, out var number))
                {
                    number = textures.Count;
                    textures[item.Texture] = number;
                    var file = $"{Path.GetFileNameWithoutExtension(path)}-{number}.png";
                    File.WriteAllBytes(Path.Combine(folder, file), item.Texture.EncodeToPng());
                    writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"texture {number} {file}"));
                }

                // Every shape is drawn as the box around each triangle pair, which covers as many pixels as the game's quads.
                for (var i = item.FirstIndex; i + 6 <= item.FirstIndex + item.IndexCount; i += 6)
                {
                    var corners = new[] { vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], vertices[indices[i + 5]] };
                    var points = corners.Select(c => ToView(c.Position, pass.ViewProjection, width, height)).ToArray();
                    var c0 = corners[0].Color;
                    writer.WriteLine(string.Create(
                        CultureInfo.InvariantCulture,
                        $"quad {number} {points.Min(p => p.X):0.##} {points.Min(p => p.Y):0.##} {points.Max(p => p.X):0.##} {points.Max(p => p.Y):0.##} "
                        + $"{corners.Min(c => c.Uv.X):0.####} {corners.Min(c => c.Uv.Y):0.####} {corners.Max(c => c.Uv.X):0.####} {corners.Max(c => c.Uv.Y):0.####} "
                        + $"{c0.R:0.###} {c0.G:0.###} {c0.B:0.###} {c0.A:0.###}"));
                }
            }
        }
    }

    private static Vector2 ToView(Vector3 position, Matrix4x4 viewProjection, int width, int height)
    {
        var clip = Vector4.Transform(new Vector4(position, 1f), viewProjection);
        return new Vector2((clip.X / clip.W + 1f) / 2f * width, (1f - clip.Y / clip.W) / 2f * height);
    }
}
