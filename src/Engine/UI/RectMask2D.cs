using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>Clips everything under it to its rectangle, for drawing and for touches.</summary>
public sealed class RectMask2D : Component
{
    /// <summary>The rectangle in canvas space (its axis-aligned bounds).</summary>
    public Rect CanvasRect(Matrix4x4 worldToCanvas)
    {
        var corners = ((RectTransform)Transform).GetWorldCorners();
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var corner in corners)
        {
            var p = Vector3.Transform(corner, worldToCanvas);
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
        }

        return new Rect(minX, minY, maxX - minX, maxY - minY);
    }
}
