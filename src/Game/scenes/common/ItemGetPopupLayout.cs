using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The item-granted popup: a dimmed screen that is one big button, with a card holding the gained item's picture
/// (it grows to twice this size as it opens), the message and an OK pill. Coin and item effects start at the picture.
/// </summary>
public static class ItemGetPopupLayout
{
    public static readonly Vector2 CardSize = new(820f, 860f);
    public static readonly Vector2 PictureSize = new(190f, 190f);
    public static readonly Vector2 PictureAt = new(0f, 140f);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static ItemGetPopupUI Build(World world, Transform canvas)
    {
        var panel = StoreLayout.DimmedPanel(world, "ItemGetPopup", canvas);
        var button = panel.GameObject.AddComponent<Button>();
        var card = UiBuilder.Element(world, "Card", panel, Centre, CardSize);
        UiBuilder.Image(card, "panel").RaycastTarget = false;

        var pictureRect = UiBuilder.Element(world, "Picture", card, Centre, PictureSize, PictureAt);
        var picture = UiBuilder.Picture(pictureRect);

        var textRect = UiBuilder.Element(world, "Message", card, Centre, new Vector2(740f, 130f), new Vector2(0f, -190f));
        var text = StoreLayout.Fit(UiBuilder.Label(textRect, string.Empty, 56), 56);

        var ok = UiBuilder.Element(world, "OK", card, new Vector2(0.5f, 0f), new Vector2(360f, 120f), new Vector2(0f, 100f));
        UiBuilder.Image(ok, "button_pink_n").RaycastTarget = false;
        var okText = StoreLayout.Fit(UiBuilder.Label(UiBuilder.Stretched(world, "Label", ok), string.Empty, 48), 48);
        okText.RectTransform.OffsetMin = new Vector2(16f, 20f);
        okText.RectTransform.OffsetMax = new Vector2(-16f, -8f);

        var popup = panel.GameObject.AddComponent<ItemGetPopupUI>(p =>
        {
            p.textObj = textRect.GameObject;
            p.text = text;
            p.mainImageObj = pictureRect.GameObject;
            p.mainImage = picture;
            p.buttonText = okText;
            p.coinStartPos = pictureRect;
        });
        button.OnClick.AddListener(popup.OnClickAny);
        panel.GameObject.SetActive(false);
        return popup;
    }
}
