/*
 * Resolves the sizes LinearLayoutGroup shares out, and whether LayoutGroup skips a child, from the
 * element's LayoutElement and its other components. Each call scans the component list afresh, so
 * nothing here goes stale.
 */
namespace TolviDressUp.Engine;

/// <summary>The minimum, preferred and flexible sizes of an element on one axis (0 = width, 1 = height).</summary>
internal static class LayoutSizes
{
    public static bool IgnoresLayout(RectTransform rect) => Overrides(rect) is { IgnoreLayout: true };

    public static float Min(RectTransform rect, int axis)
    {
        var value = Overrides(rect) is { } element ? (axis == 0 ? element.MinWidth : element.MinHeight) : -1f;
        // An unset -1, or no LayoutElement, becomes 0.
        return MathF.Max(0f, value);
    }

    /// <summary>The element's override if set, else the largest size its layout-aware components want; never below the minimum.</summary>
    public static float Preferred(RectTransform rect, int axis)
    {
        var min = Min(rect, axis);
        if (Overrides(rect) is { } element && (axis == 0 ? element.PreferredWidth : element.PreferredHeight) is var set and >= 0f)
        {
            // An override skips the scan below but still respects the minimum: minimum 50 with
            // preferred 30 gives 50.
            return MathF.Max(min, set);
        }

        var preferred = 0f;
        foreach (var c in rect.GameObject.Components)
        {
            // A nested layout group counts here too, so its preferred size measures its own
            // children in turn.
            if (c is ILayoutElement layout && c.Enabled && !c.IsDestroying)
            {
                preferred = MathF.Max(preferred, axis == 0 ? layout.PreferredWidth : layout.PreferredHeight);
            }
        }

        return MathF.Max(min, preferred);
    }

    public static float Flexible(RectTransform rect, int axis)
    {
        var value = Overrides(rect) is { } element ? (axis == 0 ? element.FlexibleWidth : element.FlexibleHeight) : -1f;
        // Clamping keeps an unset -1 from lowering the group's total of flexible shares.
        return MathF.Max(0f, value);
    }

    private static LayoutElement? Overrides(RectTransform rect)
    {
        foreach (var c in rect.GameObject.Components)
        {
            // The first enabled LayoutElement wins; a disabled one overrides nothing, IgnoreLayout
            // included.
            if (c is LayoutElement { Enabled: true, IsDestroying: false } element)
            {
                return element;
            }
        }

        return null;
    }
}
