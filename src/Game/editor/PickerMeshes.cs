using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The picker's drawn shapes as vertex-coloured triangles in its local plane: the hue ring (hue 0 at the left,
/// growing clockwise through the top, as the ring test reads it), plain rings for outlines and a backing disc.
/// </summary>
public static class PickerMeshes
{
    /// <summary>A multiple of six, so every pure-hue corner of the colour wheel is a vertex and the blend between is exact.</summary>
    public const int Segments = 120;

    public static void HueRing(TriangleMeshRenderer mesh, float inner, float outer) =>
        Ring(mesh, inner, outer, angle => ColorHsv.HSVToRGB(angle / 360f, 1f, 1f));

    public static void PlainRing(TriangleMeshRenderer mesh, float inner, float outer, Color color) => Ring(mesh, inner, outer, _ => color);

    public static void Disc(TriangleMeshRenderer mesh, float radius, Color color)
    {
        var vertices = new Vector3[Segments + 1];
        var colors = new Color[Segments + 1];
        var triangles = new int[Segments * 3];
        vertices[Segments] = Vector3.Zero;
        colors[Segments] = color;
        for (var i = 0; i < Segments; i++)
        {
            vertices[i] = OnCircle(i * 360f / Segments, radius);
            colors[i] = color;
            triangles[(i * 3) + 0] = Segments;
            triangles[(i * 3) + 1] = i;
            triangles[(i * 3) + 2] = (i + 1) % Segments;
        }

        Set(mesh, vertices, colors, triangles);
    }

    /// <summary>The point at a ring angle (degrees from the left, clockwise through the top).</summary>
    public static Vector3 OnCircle(float angle, float radius)
    {
        var radians = angle * MathF.PI / 180f;
        return new Vector3(-MathF.Cos(radians) * radius, MathF.Sin(radians) * radius, 0f);
    }

    private static void Ring(TriangleMeshRenderer mesh, float inner, float outer, Func<float, Color> colorAt)
    {
        var vertices = new Vector3[Segments * 2];
        var colors = new Color[Segments * 2];
        var triangles = new int[Segments * 6];
        for (var i = 0; i < Segments; i++)
        {
            var angle = i * 360f / Segments;
            vertices[i * 2] = OnCircle(angle, inner);
            vertices[(i * 2) + 1] = OnCircle(angle, outer);
            colors[i * 2] = colors[(i * 2) + 1] = colorAt(angle);
            var next = (i + 1) % Segments;
            int[] quad = [i * 2, (i * 2) + 1, (next * 2) + 1, i * 2, (next * 2) + 1, next * 2];
            quad.CopyTo(triangles, i * 6);
        }

        Set(mesh, vertices, colors, triangles);
    }

    private static void Set(TriangleMeshRenderer mesh, Vector3[] vertices, Color[] colors, int[] triangles)
    {
        mesh.Vertices = vertices;
        mesh.Colors = colors;
        mesh.Triangles = triangles;
    }
}
