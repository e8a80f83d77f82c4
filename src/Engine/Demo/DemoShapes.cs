/*
 * Draws textures by evaluating a signed distance at each pixel centre. Disc and RoundedSquare
 * supply only the distance, for a shape reaching from -1 to 1, and Draw turns it into a soft edge,
 * an outline band and a shaded fill.
 */
namespace TolviDressUp.Engine;

/// <summary>Simple anti-aliased shapes drawn at run time for the demo scene.</summary>
internal static class DemoShapes
{
    private static readonly Color Outline = Color.FromBytes(75, 25, 30);

    /// <summary>A filled disc with a dark outline.</summary>
    public static Texture Disc(int size, Color fill, string name) =>
        Draw(size, size, fill, name, (x, y) => MathF.Sqrt((x * x) + (y * y)) - 1f);

    /// <summary>A rounded square with a dark outline.</summary>
    public static Texture RoundedSquare(int size, Color fill, string name)
    {
        const float radius = 0.3f;
        return Draw(size, size, fill, name, (x, y) =>
        {
            // Distances are taken from an inner square whose corners are the arc centres, 0.7 from
            // the middle. At (1, 0) qx is 0.3 and qy is -0.7, so outside is 0.3 and the result is
            // 0, on the edge.
            var qx = MathF.Abs(x) - (1f - radius);
            var qy = MathF.Abs(y) - (1f - radius);
            var outside = MathF.Sqrt((MathF.Max(qx, 0f) * MathF.Max(qx, 0f)) + (MathF.Max(qy, 0f) * MathF.Max(qy, 0f)));
            return outside + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
        });
    }

    /// <summary>Rasterises a signed distance (in units of half the size; negative inside).</summary>
    private static Texture Draw(int width, int height, Color fill, string name, Func<float, float, float> distance)
    {
        var texture = new Texture(width, height, name);
        var pixel = 2f / width;
        var outlineWidth = 6f * pixel;
        for (var py = 0; py < height; py++)
        {
            for (var px = 0; px < width; px++)
            {
                var x = ((px + 0.5f) * 2f / width) - 1f;
                var y = ((py + 0.5f) * 2f / height) - 1f;
                // The 1.02 puts the edge at about 0.98, which leaves room for its soft rim inside
                // the texture.
                var d = distance(x * 1.02f, y * 1.02f);
                // Alpha ramps over one pixel: half a pixel inside gives 1, the edge itself 0.5,
                // half a pixel outside 0.
                var coverage = Math.Clamp(0.5f - (d / pixel), 0f, 1f);
                if (coverage <= 0f)
                {
                    continue;
                }

                // The same ramp moved six pixels inwards: 0 is pure outline and 1 pure fill.
                var inner = Math.Clamp(0.5f - ((d + outlineWidth) / pixel), 0f, 1f);
                var shade = y > 0.35f ? 0.86f : 1f;
                var body = new Color(fill.R * shade, fill.G * shade, fill.B * shade);
                var c = Color.Lerp(Outline, body, inner);
                texture.SetPixel(px, py, c.WithAlpha(coverage));
            }
        }

        return texture;
    }
}
