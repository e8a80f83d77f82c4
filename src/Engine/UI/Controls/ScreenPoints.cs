using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>Screen points (pixels, origin bottom left) in the space of one screen element.</summary>
internal static class ScreenPoints
{
    /// <summary>The point in <paramref name="rect"/>'s own space, through the canvas layer that draws it; false off any canvas.</summary>
    public static bool TryToLocal(RectTransform rect, Vector2 screen, out Vector2 local)
    {
        local = default;
        var canvas = LayerOf(rect);
        if (canvas is null)
        {
            return false;
        }

        var world = Vector3.Transform(new Vector3(canvas.ScreenToCanvas(screen), 0f), canvas.Transform.LocalToWorldMatrix);
        var point = rect.InverseTransformPoint(world);
        local = new Vector2(point.X, point.Y);
        return true;
    }

    /// <summary>A point of <paramref name="from"/>'s space in <paramref name="to"/>'s space.</summary>
    public static Vector2 Between(RectTransform from, RectTransform to, Vector2 point)
    {
        var local = to.InverseTransformPoint(from.TransformPoint(new Vector3(point, 0f)));
        return new Vector2(local.X, local.Y);
    }

    // Nested canvases without their own sorting are drawn, and hit, through the canvas above them.
    private static Canvas? LayerOf(Transform node)
    {
        for (var t = node; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() is { Enabled: true } canvas && canvas.IsLayer)
            {
                return canvas;
            }
        }

        return null;
    }
}
