/*
 * Turns the screen's safe rectangle into the panel's anchors, once in Awake and again in any
 * Update that finds the rectangle changed.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Keeps a full-screen panel inside the platform's safe area, checked every frame.</summary>
public sealed class SafeArea : Component
{
    public RectTransform Panel = null!;

    public Rect LastSafeArea;

    protected override void Awake()
    {
        Log.Debug($"SafeArea started on {GameObject.Name}.");
        // Must come before Refresh, which writes to Panel; the cast throws if the transform is not
        // a RectTransform.
        Panel = (RectTransform)Transform;
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        var area = World.Screen.SafeArea;
        if (area != LastSafeArea)
        {
            ApplySafeArea(area);
        }
    }

    private void ApplySafeArea(Rect area)
    {
        var screen = World.Screen;
        var size = new System.Numerics.Vector2(screen.Width, screen.Height);
        // Anchors are fractions of the screen: with a height of 2000, an area starting at y = 100
        // gives 100 / 2000 = 0.05.
        Panel.AnchorMin = new System.Numerics.Vector2(area.X, area.Y) / size;
        Panel.AnchorMax = new System.Numerics.Vector2(area.XMax, area.YMax) / size;
        LastSafeArea = area;
        Log.Debug($"New safe area applied to {GameObject.Name}: x={area.X}, y={area.Y}, w={area.Width}, h={area.Height} on full extents w={screen.Width}, h={screen.Height}");
    }
}
