using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The part of the stage the player sees and can touch: the camera's view between the bottom edge of the top
/// bar and the top edge of the bottom panel, read from the bars as they are now (under a banner, slid away),
/// less the buttons that stand out of a bar over the stage. New objects are fitted into it, a dragged object
/// keeps its middle in it and handles are kept inside it.
/// </summary>
public sealed class StageViewArea(Camera camera, RectTransform topBar, RectTransform bottomPanel, IReadOnlyList<RectTransform> standingOut)
{
    /// <summary>The free area between the bars, in world units.</summary>
    public Rect Visible
    {
        get
        {
            var left = camera.ViewportToWorldPoint(Vector3.Zero).X;
            var right = camera.ViewportToWorldPoint(Vector3.One).X;
            var top = WorldRect(topBar).Y;
            var bottom = WorldRect(bottomPanel).YMax;
            return new Rect(left, bottom, right - left, MathF.Max(0f, top - bottom));
        }
    }

    /// <summary>
    /// Where a box of half-size <paramref name="halfSize"/> centred at <paramref name="centre"/> must go to lie
    /// inside the area, moved as little as possible; a box larger than the area is centred in it.
    /// </summary>
    public Vector2 Fit(Vector2 centre, Vector2 halfSize)
    {
        var area = Visible;
        return new Vector2(Axis(centre.X, area.X + halfSize.X, area.XMax - halfSize.X), Axis(centre.Y, area.Y + halfSize.Y, area.YMax - halfSize.Y));
    }

    /// <summary>
    /// The nearest point to <paramref name="point"/> at least <paramref name="margin"/> inside the area and off the
    /// buttons standing out of the bars (past the side of each that faces the stage).
    /// </summary>
    public Vector2 Reachable(Vector2 point, float margin)
    {
        var inside = Fit(point, new Vector2(margin, margin));
        var middle = Visible.Center.Y;
        foreach (var button in standingOut)
        {
            if (!button.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            var r = WorldRect(button);
            var covered = new Rect(r.X - margin, r.Y - margin, r.Width + (2f * margin), r.Height + (2f * margin));
            if (covered.Contains(inside))
            {
                inside.Y = r.Center.Y < middle ? covered.YMax : covered.Y;
            }
        }

        return inside;
    }

    private static float Axis(float value, float min, float max) => min > max ? (min + max) / 2f : Math.Clamp(value, min, max);

    // A screen element's rectangle in world units, through its canvas and the stage camera.
    private Rect WorldRect(RectTransform element)
    {
        if (element.GameObject.GetComponentInParent<Canvas>()?.RootCanvas is not { } canvas)
        {
            return default;
        }

        var corners = element.GetWorldCorners();
        var min = World(canvas, corners[0]);
        var max = World(canvas, corners[2]);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private Vector2 World(Canvas canvas, Vector3 corner)
    {
        var local = canvas.Transform.InverseTransformPoint(corner);
        var screen = canvas.CanvasToScreen(new Vector2(local.X, local.Y));
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        return new Vector2(world.X, world.Y);
    }
}
