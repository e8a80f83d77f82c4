using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI;

/// <summary>Builders and probes for screen-interface tests; design points are 1080 x 1920 pixels, origin top left.</summary>
internal static class UiStage
{
    public static Canvas AddCanvas(World world, string name = "Canvas", int sortingOrder = 0, Transform? parent = null, bool overrideSorting = false)
    {
        var go = RectTransform.NewObject(world, name, parent);
        if (parent is not null)
        {
            ((RectTransform)go.Transform).Stretch();
        }

        return go.AddComponent<Canvas>(c =>
        {
            c.SortingOrder = sortingOrder;
            c.OverrideSorting = overrideSorting;
        });
    }

    /// <summary>An element with its anchors and pivot at one point of its parent.</summary>
    public static RectTransform AddRect(World world, string name, Transform parent, Vector2 anchor, Vector2 size, Vector2 position = default, Vector2? pivot = null)
    {
        var rect = (RectTransform)RectTransform.NewObject(world, name, parent).Transform;
        rect.Place(anchor, size, position, pivot);
        return rect;
    }

    /// <summary>An element stretched over its whole parent.</summary>
    public static RectTransform AddFill(World world, string name, Transform parent)
    {
        var rect = (RectTransform)RectTransform.NewObject(world, name, parent).Transform;
        rect.Stretch();
        return rect;
    }

    public static Image AddImage(RectTransform rect, Color? color = null) =>
        rect.GameObject.AddComponent<Image>(i => i.Color = color ?? Color.White);

    public static Button AddButton(World world, string name, Transform parent, Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        var rect = AddRect(world, name, parent, anchor, size, position);
        AddImage(rect);
        return rect.GameObject.AddComponent<Button>();
    }

    /// <summary>Lower-left and upper-right corners of an element in screen pixels (origin bottom left).</summary>
    public static (Vector2 Min, Vector2 Max) ScreenCorners(RectTransform rect)
    {
        var canvas = LayerOf(rect);
        var toCanvas = canvas.Transform.WorldToLocalMatrix;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in rect.GetWorldCorners())
        {
            var p = Vector3.Transform(corner, toCanvas);
            var screen = canvas.CanvasToScreen(new Vector2(p.X, p.Y));
            min = Vector2.Min(min, screen);
            max = Vector2.Max(max, screen);
        }

        return (min, max);
    }

    /// <summary>The element's rectangle as seen from its parent's top-left corner: x to the right, y downwards.</summary>
    public static Rect FromParentTopLeft(RectTransform rect)
    {
        var parent = (RectTransform)rect.Parent!;
        var corners = rect.GetWorldCorners();
        var topLeft = parent.InverseTransformPoint(corners[1]);
        var bottomRight = parent.InverseTransformPoint(corners[3]);
        var parentRect = parent.Rect;
        return new Rect(topLeft.X - parentRect.X, parentRect.YMax - topLeft.Y, bottomRight.X - topLeft.X, topLeft.Y - bottomRight.Y);
    }

    /// <summary>The design point (origin top left) at the centre of an element, on a 9:16 screen.</summary>
    public static Vector2 DesignCentre(HeadlessHost host, RectTransform rect) => DesignCentre(host.World, rect);

    /// <summary>The design point (origin top left) at the centre of an element, on a 9:16 screen.</summary>
    public static Vector2 DesignCentre(World world, RectTransform rect)
    {
        var (topLeft, bottomRight) = DesignCorners(world, rect);
        return (topLeft + bottomRight) / 2f;
    }

    /// <summary>The top-left and bottom-right design points (origin top left) of an element, on a 9:16 screen.</summary>
    public static (Vector2 TopLeft, Vector2 BottomRight) DesignCorners(World world, RectTransform rect)
    {
        var (min, max) = ScreenCorners(rect);
        var screen = world.Screen;
        Vector2 Design(Vector2 p) => new(p.X * Letterbox.DesignWidth / screen.Width, Letterbox.DesignHeight - (p.Y * Letterbox.DesignHeight / screen.Height));
        return (Design(new Vector2(min.X, max.Y)), Design(new Vector2(max.X, min.Y)));
    }

    public static void AssertRect(Rect expected, Rect actual, float tolerance = 0.01f)
    {
        Assert.Equal(expected.X, actual.X, tolerance);
        Assert.Equal(expected.Y, actual.Y, tolerance);
        Assert.Equal(expected.Width, actual.Width, tolerance);
        Assert.Equal(expected.Height, actual.Height, tolerance);
    }

    private static Canvas LayerOf(Transform node)
    {
        for (var t = node; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() is { } canvas && canvas.IsLayer)
            {
                return canvas;
            }
        }

        throw new InvalidOperationException($"'{node.Name}' is on no canvas.");
    }
}
