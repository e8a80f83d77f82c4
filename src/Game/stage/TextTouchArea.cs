using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The touch area of a text box, in its text area's units: as wide as twice the furthest line end from the
/// text's centre, as tall as the lines at the drawn font size, never beyond the text area and never smaller
/// than <see cref="Minimum"/> on either side, so even a one-letter text stays easy to tap.
/// </summary>
public static class TextTouchArea
{
    public const float Minimum = 10f;

    /// <param name="layout">The text as drawn, in the text's own units.</param>
    /// <param name="textScale">Text area units per text unit.</param>
    /// <param name="areaSize">The text area's size, in its own units.</param>
    public static Vector2 Measure(TextLayout layout, float textScale, Vector2 areaSize)
    {
        var reach = 0f;
        var centre = layout.Rect.Center.X;
        foreach (var line in layout.Lines)
        {
            reach = MathF.Max(reach, (line.EndX - centre) * textScale);
        }

        var lines = layout.Lines.Count;
        var width = MathF.Min(2f * reach, areaSize.X);
        var height = MathF.Min(1f + (lines * layout.FontSize * 0.125f) + (lines * 0.5f), areaSize.Y);
        return new Vector2(MathF.Max(width, Minimum), MathF.Max(height, Minimum));
    }
}
