/*
 * Turns a list of points into one quad per segment, each offset sideways by half the width. Draw
 * takes the points through ToWorld first and works out the thickness afterwards, so the transform
 * moves the points but does not scale the width.
 */
using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>A polyline of a given width in the x-y plane, in world space or its transform's space.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vector3> positions = [];

    public float Width { get; set; } = 0.05f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

    public bool UseWorldSpace { get; set; } = true;

    public int PositionCount => positions.Count;

    public override bool HasContent => positions.Count >= 2 && Width > 0f;

    public Vector3 GetPosition(int index) => positions[index];

    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        positions.Clear();
        foreach (var p in points)
        {
            positions.Add(p);
        }
    }

    /// <summary>
    /// An index past the end grows the list with zero points: index 3 on a one-point list adds
    /// three, and the last of them is then overwritten.
    /// </summary>
    public void SetPosition(int index, Vector3 point)
    {
        while (positions.Count <= index)
        {
            positions.Add(Vector3.Zero);
        }

        positions[index] = point;
    }

    public override void Draw(DrawList list)
    {
        // Four points give three segments, or four when looping, where the modulo below wraps the
        // end index back to 0.
        var segments = Loop ? positions.Count : positions.Count - 1;
        var m = Transform.LocalToWorldMatrix;
        var half = Width / 2f;
        var full = new Rect(0, 0, 1, 1);
        for (var i = 0; i < segments; i++)
        {
            var a = ToWorld(positions[i], m);
            var b = ToWorld(positions[(i + 1) % positions.Count], m);
            var along = new Vector2(b.X - a.X, b.Y - a.Y);
            // Normalising a zero-length direction would give NaN corners, so points that coincide
            // in x-y draw nothing.
            if (along.LengthSquared() < 1e-12f)
            {
                continue;
            }

            along = Vector2.Normalize(along);

            // Lengthen each segment by half the width so corners close without gaps.
            var ext = new Vector3(along * half, 0f);
            var side = new Vector3(-along.Y * half, along.X * half, 0f);
            a -= ext;
            b += ext;
            list.AddQuad(this, Texture.WhitePixel, a - side, a + side, b + side, b - side, full, Color);
        }
    }

    private Vector3 ToWorld(Vector3 p, Matrix4x4 m) => UseWorldSpace ? p : Vector3.Transform(p, m);
}
