using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The loading panel with the cat peeking over its top edge, and the label on the panel's body below the cat.</summary>
public static class LoadingPanelLayout
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    // The panel's body in the picture, inset a little from its edges; the cat takes the top 250 pixels.
    private static readonly Vector2 LabelMin = new(40f, 36f);
    private static readonly Vector2 LabelMax = new(-40f, -270f);

    /// <summary>Builds the panel <paramref name="position"/> from the middle of <paramref name="parent"/>; returns its empty label.</summary>
    public static Text Build(World world, Transform parent, Vector2 position)
    {
        var box = UiBuilder.Element(world, "Box", parent, Centre, Vector2.Zero, position);
        UiBuilder.Image(box, "loading_panel").SetNativeSize();
        var label = UiBuilder.Stretched(world, "Label", box);
        label.OffsetMin = LabelMin;
        label.OffsetMax = LabelMax;
        return UiBuilder.Label(label, string.Empty, 60);
    }
}
