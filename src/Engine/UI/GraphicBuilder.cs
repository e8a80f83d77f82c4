using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>Turns a graphic's local rectangles into canvas-space triangles with its colour, group alpha and clip.</summary>
public sealed class GraphicBuilder(DrawList list, Matrix4x4 toCanvas)
{
    private Graphic? graphic;
    private Matrix4x4 localToCanvas;
    private float alpha = 1f;

    /// <summary>World space to the canvas's space.</summary>
    public Matrix4x4 ToCanvas { get; } = toCanvas;

    internal void Begin(Graphic target, float groupAlpha, Rect? clip)
    {
        graphic = target;
        alpha = groupAlpha;
        localToCanvas = target.Transform.LocalToWorldMatrix * ToCanvas;
        list.Clip = clip;
    }

    /// <summary>The colour a vertex of the current graphic gets: its colour, tint and the groups' alpha.</summary>
    public Color Tint(Color color)
    {
        var c = color * graphic!.TintMultiplier;
        return c.WithAlpha(c.A * alpha);
    }

    /// <summary>A quad given by its lower-left and upper-right corners in the graphic's own space.</summary>
    public void AddRect(Texture texture, Vector2 min, Vector2 max, Rect uv, Color color)
    {
        var tinted = Tint(color);
        list.AddQuad(
            graphic!,
            texture,
            Vector3.Transform(new Vector3(min.X, min.Y, 0f), localToCanvas),
            Vector3.Transform(new Vector3(min.X, max.Y, 0f), localToCanvas),
            Vector3.Transform(new Vector3(max.X, max.Y, 0f), localToCanvas),
            Vector3.Transform(new Vector3(max.X, min.Y, 0f), localToCanvas),
            uv,
            tinted);
    }

    /// <summary>Triangles in the graphic's own space (colours already final except for tint and alpha).</summary>
    public void AddTriangles(Texture texture, Span<DrawVertex> vertices, ReadOnlySpan<int> indices)
    {
        for (var i = 0; i < vertices.Length; i++)
        {
            var v = vertices[i];
            vertices[i] = v with { Position = Vector3.Transform(v.Position, localToCanvas), Color = Tint(v.Color) };
        }

        list.AddTriangles(graphic!, texture, vertices, indices);
    }
}
