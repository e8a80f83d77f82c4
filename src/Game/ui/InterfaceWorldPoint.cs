using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Where a screen element sits in the world, so an effect there can start from a popup or fly to a counter.</summary>
public static class InterfaceWorldPoint
{
    /// <summary>The world point (z = 0) under a screen element's pivot as the camera sees it; a world object's own position.</summary>
    public static Vector3 Of(Transform element, Camera? camera)
    {
        if (camera is null || element is not RectTransform || LayerOf(element) is not { } canvas)
        {
            return element.Position;
        }

        var local = Vector3.Transform(element.Position, canvas.Transform.WorldToLocalMatrix);
        var screen = canvas.CanvasToScreen(new Vector2(local.X, local.Y));
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        return new Vector3(world.X, world.Y, 0f);
    }

    private static Canvas? LayerOf(Transform element)
    {
        for (var t = element; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() is { IsLayer: true } canvas)
            {
                return canvas;
            }
        }

        return null;
    }
}
