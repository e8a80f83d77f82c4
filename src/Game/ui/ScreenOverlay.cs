using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Lays an element of one screen exactly over an element of another, and scrolls a list until an element in it shows.</summary>
public static class ScreenOverlay
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Places <paramref name="rect"/> (centred on its parent) over the area <paramref name="target"/> covers on the screen.</summary>
    public static void PlaceOver(RectTransform rect, RectTransform target)
    {
        if (rect.Parent is not RectTransform parent)
        {
            return;
        }

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in target.GetWorldCorners())
        {
            var local = parent.InverseTransformPoint(corner);
            min = Vector2.Min(min, new Vector2(local.X, local.Y));
            max = Vector2.Max(max, new Vector2(local.X, local.Y));
        }

        // Local space has its origin at the parent's pivot; the anchored position counts from the parent's centre.
        var pivotToCentre = parent.Rect.Center;
        rect.Place(Centre, max - min, ((min + max) / 2f) - pivotToCentre, Centre);
    }

    /// <summary>Scrolls the sideways list that holds <paramref name="target"/> so the target sits as near its middle as the list allows.</summary>
    public static void ScrollIntoView(RectTransform target)
    {
        if (target.Parent?.GameObject.GetComponentInParent<ScrollRect>() is not { Content: { } content } scroll)
        {
            return;
        }

        target.GameObject.GetComponentInParent<Canvas>()?.RootCanvas.UpdateLayout();
        var viewWidth = scroll.ViewRect.Rect.Width;
        var contentWidth = content.Rect.Width;
        if (contentWidth <= viewWidth)
        {
            return;
        }

        var corners = target.GetWorldCorners();
        var middle = content.InverseTransformPoint((corners[0] + corners[2]) / 2f).X - content.Rect.X;
        scroll.StopMovement();
        scroll.HorizontalNormalizedPosition = Math.Clamp((middle - (viewWidth / 2f)) / (contentWidth - viewWidth), 0f, 1f);
    }
}
