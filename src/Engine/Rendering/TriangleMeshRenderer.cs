/*
 * Moves the vertices into world space on each draw and passes them, with the index list, to the
 * draw list over the white pixel, so the vertex colours and Tint give the look. HasContent holds
 * the index checks, which Draw does not repeat.
 */
using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>Triangles with a colour at each vertex, in its transform's space (the colour picker's triangle).</summary>
public sealed class TriangleMeshRenderer : Renderer
{
    private DrawVertex[] scratch = [];

    public Vector3[] Vertices { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] Triangles { get; set; } = [];

    public Color Tint { get; set; } = Color.White;

    public override bool HasContent =>
        Triangles.Length >= 3 && Triangles.Length % 3 == 0 && Array.TrueForAll(Triangles, i => (uint)i < (uint)Vertices.Length);

    public override void Draw(DrawList list)
    {
        // The buffer only grows; the slice passed to AddTriangles cuts off what a larger mesh left
        // behind.
        if (scratch.Length < Vertices.Length)
        {
            scratch = new DrawVertex[Vertices.Length];
        }

        var m = Transform.LocalToWorldMatrix;
        for (var i = 0; i < Vertices.Length; i++)
        {
            // Vertices past the end of Colors count as white, so they show plain Tint.
            var color = i < Colors.Length ? Colors[i] : Color.White;
            scratch[i] = new DrawVertex(Vector3.Transform(Vertices[i], m), new Vector2(0.5f, 0.5f), color * Tint);
        }

        list.AddTriangles(this, Texture.WhitePixel, scratch.AsSpan(0, Vertices.Length), Triangles);
    }
}
