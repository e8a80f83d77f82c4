/*
 * Builds the reward banner hidden and returns the view that controls it. `Build` lays a button
 * over the whole canvas, puts the card inside it, gives the view the root and icon, and only then
 * connects the button to the view's `Hide`.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The reward banner: a card near the top with the reward's icon and the gained words; a tap anywhere hides it.</summary>
public static class GetViewLayout
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static GetView Build(World world, Transform canvas)
    {
        var root = UiBuilder.Stretched(world, "GetView", canvas);
        // Transparent and without a sprite, this image is only a surface for the button's taps;
        // the card's image switches its raycast off so that it does not take them.
        UiBuilder.Image(root, null, Color.Clear);
        var button = root.GameObject.AddComponent<Button>();
        var card = UiBuilder.Element(world, "Banner", root, new Vector2(0.5f, 1f), new Vector2(860f, 230f), new Vector2(0f, -460f));
        UiBuilder.Image(card, "panel").RaycastTarget = false;
        var iconRect = UiBuilder.Element(world, "Icon", card, new Vector2(0f, 0.5f), new Vector2(170f, 170f), new Vector2(130f, 0f));
        var icon = UiBuilder.Picture(iconRect);
        var label = StoreLayout.Fit(UiBuilder.Label(UiBuilder.Element(world, "Text", card, new Vector2(1f, 0.5f), new Vector2(580f, 150f), new Vector2(-330f, 0f)), string.Empty, 52), 52);
        label.GameObject.AddComponent<LocalizedText>(l => l.key = StringInfo.QuestRewardGot);

        // The view sits on the canvas object, not under the root, so hiding the root does not
        // deactivate it.
        var view = canvas.GameObject.AddComponent<GetView>(v =>
        {
            v.root = root.GameObject;
            v.imgIcon = icon;
        });
        button.OnClick.AddListener(view.Hide);
        root.GameObject.SetActive(false);
        return view;
    }
}
