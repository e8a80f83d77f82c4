using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>Triangles to draw in order, grouped by the renderer that made them. Reused from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private DrawVertex[] vertices = new DrawVertex[1024];
    private int[] indices = new int[1536];

    public IReadOnlyList<DrawItem> Items => items;

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    /// <summary>
    /// The span views the current array, so take it after the last add: when Reserve grows the
    /// array, an earlier span still points at the old one.
    /// </summary>
    public ReadOnlySpan<DrawVertex> Vertices => vertices.AsSpan(0, VertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, IndexCount);

    /// <summary>A clip rectangle in the pass's space for the items added next, or null for none.</summary>
    public Rect? Clip { get; set; }

    /// <summary>
    /// How many times the design's density the pass draws at when its camera asks for detail (1 otherwise): above 1,
    /// sprites draw their large twins and texts rasterise their glyphs that much larger, so nothing is a blown-up picture.
    /// </summary>
    public float DetailScale { get; set; } = 1f;

    public void Clear()
    {
        items.Clear();
        VertexCount = 0;
        IndexCount = 0;
        Clip = null;
        DetailScale = 1f;
    }

    /// <summary>A textured quad; corners in order bottom left, top left, top right, bottom right.</summary>
    public void AddQuad(Component source, Texture texture, Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Rect uv, Color color)
    {
        Reserve(4, 6);
        var v = VertexCount;
        // Texture coordinates run down from the top, so the bottom corners take YMax and the top
        // corners Y.
        vertices[v] = new DrawVertex(bottomLeft, new Vector2(uv.X, uv.YMax), color);
        vertices[v + 1] = new DrawVertex(topLeft, new Vector2(uv.X, uv.Y), color);
        vertices[v + 2] = new DrawVertex(topRight, new Vector2(uv.XMax, uv.Y), color);
        vertices[v + 3] = new DrawVertex(bottomRight, new Vector2(uv.XMax, uv.YMax), color);
        var i = IndexCount;
        // Both triangles share the bottom left to top right diagonal: with 8 vertices already
        // stored the indices are 8, 9, 10 and 8, 10, 11.
        indices[i] = v;
        indices[i + 1] = v + 1;
        indices[i + 2] = v + 2;
        indices[i + 3] = v;
        indices[i + 4] = v + 2;
        indices[i + 5] = v + 3;
        VertexCount += 4;
        IndexCount += 6;
        Append(source, texture, i, 6);
    }

    /// <summary>Triangles given by vertex indices into <paramref name="triangleVertices"/>.</summary>
    public void AddTriangles(Component source, Texture texture, ReadOnlySpan<DrawVertex> triangleVertices, ReadOnlySpan<int> triangleIndices)
    {
        Reserve(triangleVertices.Length, triangleIndices.Length);
        var v = VertexCount;
        triangleVertices.CopyTo(vertices.AsSpan(v));
        var first = IndexCount;
        for (var k = 0; k < triangleIndices.Length; k++)
        {
            // The caller's indices count from its own first vertex, so they are shifted: with 8
            // vertices stored, index 2 becomes 10.
            indices[first + k] = v + triangleIndices[k];
        }

        VertexCount += triangleVertices.Length;
        IndexCount += triangleIndices.Length;
        Append(source, texture, first, triangleIndices.Length);
    }

    private void Append(Component source, Texture texture, int firstIndex, int count)
    {
        // Consecutive geometry of one renderer with one texture stays one item.
        if (items.Count > 0)
        {
            var last = items[^1];
            if (last.Source == source && last.Texture == texture && last.Clip == Clip && last.FirstIndex + last.IndexCount == firstIndex)
            {
                items[^1] = last with { IndexCount = last.IndexCount + count };
                return;
            }
        }

        items.Add(new DrawItem(source, texture, firstIndex, count, Clip));
    }

    private void Reserve(int vertexCount, int indexCount)
    {
        if (VertexCount + vertexCount > vertices.Length)
        {
            // Doubling keeps repeated small adds cheap; a request beyond double the length gets
            // the exact size it needs.
            Array.Resize(ref vertices, Math.Max(vertices.Length * 2, VertexCount + vertexCount));
        }

        if (IndexCount + indexCount > indices.Length)
        {
            Array.Resize(ref indices, Math.Max(indices.Length * 2, IndexCount + indexCount));
        }
    }
}
