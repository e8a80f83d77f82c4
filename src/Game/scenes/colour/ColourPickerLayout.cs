/*
 * Assembles the picker from meshes and sprites under one scaled, hidden root. Every size below the
 * root is in the picker's local units, and the sorting orders 0 to 5 stack the pieces from backing
 * to markers. The finished parts are handed to ColorPickerTriangle, and the root is stored in
 * MakingCanvas for the colour panel to pick up.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Builds the colour picker as a world object (hidden): backing disc, hue ring, triangle and the two markers.</summary>
public static class ColourPickerLayout
{
    /// <summary>
    /// Orders the picker as a whole; the small orders of its pieces count only within its sorting
    /// group.
    /// </summary>
    public const int SortingOrder = 1000;

    // Keeps the ring inside the picker's touch radius (0.55 x 3.8 < 2.1 world units).
    public const float Scale = 3.8f;

    private const float MarkerScale = 0.22f;
    private static readonly Color Backing = Color.FromBytes(255, 248, 235);

    public static ColorPickerTriangle Build(World world, MakingCanvas making, Vector3 position)
    {
        var picker = new GameObject(world, "ColorPicker");
        picker.SetActive(false);
        picker.Transform.Position = position;
        picker.Transform.LocalScale = new Vector3(Scale, Scale, 1f);
        picker.AddComponent<SortingGroup>(g => g.SortingOrder = SortingOrder);

        PickerMeshes.Disc(Mesh(world, "Backing", picker.Transform, 0), 0.6f, Backing);
        PickerMeshes.PlainRing(Mesh(world, "BackingLine", picker.Transform, 1), 0.6f, 0.615f, UiBuilder.Ink);
        // Reaches out to 0.56 beneath the hue ring, so only its rim shows as an outline. It can
        // share order 1 with the backing line because their radii do not overlap.
        PickerMeshes.PlainRing(Mesh(world, "RingLine", picker.Transform, 1), 0.44f, 0.56f, UiBuilder.Ink);
        // Half the width on each side of CRadius keeps the ring's middle line at the radius where
        // the marker sits.
        PickerMeshes.HueRing(Mesh(world, "HueRing", picker.Transform, 2), ColorPickerTriangle.CRadius - (ColorPickerTriangle.CWidth / 2f), ColorPickerTriangle.CRadius + (ColorPickerTriangle.CWidth / 2f));
        TriangleLine(Mesh(world, "TriangleLine", picker.Transform, 3));
        var triangle = new GameObject(world, "Triangle", picker.Transform);
        triangle.AddComponent<TriangleMeshRenderer>(m => m.SortingOrder = 4);

        // The pivot stays at the picker's centre and its marker lies CRadius to the left, so
        // turning the pivot about z carries the marker round the ring.
        var pointerMain = new GameObject(world, "PointerMain", picker.Transform);
        Marker(world, "Marker", pointerMain.Transform, new Vector3(-ColorPickerTriangle.CRadius, 0f, 0f));
        var pointerColor = Marker(world, "PointerColor", picker.Transform, Vector3.Zero);

        var component = picker.AddComponent<ColorPickerTriangle>(p =>
        {
            p.goMakingCanvas = making;
            p.Triangle = triangle;
            p.PointerColor = pointerColor;
            p.PointerMain = pointerMain;
        });
        // Must happen before ColourPanelLayout.Build, which copies this field into its view.
        making.colorPicker = picker;
        return component;
    }

    private static TriangleMeshRenderer Mesh(World world, string name, Transform parent, int order) =>
        new GameObject(world, name, parent).AddComponent<TriangleMeshRenderer>(m => m.SortingOrder = order);

    private static GameObject Marker(World world, string name, Transform parent, Vector3 position)
    {
        var marker = new GameObject(world, name, parent);
        marker.Transform.LocalPosition = position;
        marker.Transform.LocalScale = new Vector3(MarkerScale, MarkerScale, 1f);
        marker.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = InterfaceSprites.Get(world, "color_picker_pointer");
            r.SortingOrder = 5;
        });
        return marker;
    }

    // A slightly larger dark triangle behind the coloured one, as its outline.
    private static void TriangleLine(TriangleMeshRenderer mesh)
    {
        // Corners at 90, -30 and -150 degrees. A radius larger by 0.03 shows 0.03 at the corners
        // but 0.015 along the sides, as a side lies half a radius from the centre.
        const float radius = ColorPickerTriangle.TRadius + 0.03f;
        mesh.Vertices = [new Vector3(0f, radius, 0f), new Vector3(0.8660254f, -0.5f, 0f) * radius, new Vector3(-0.8660254f, -0.5f, 0f) * radius];
        mesh.Colors = [UiBuilder.Ink, UiBuilder.Ink, UiBuilder.Ink];
        mesh.Triangles = [0, 1, 2];
    }
}
