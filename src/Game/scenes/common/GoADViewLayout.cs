/*
 * Builds the store offer popup closed and returns its view. `Build` makes the dimmed panel, the
 * card and the empty picture, name and price pieces, then passes them to a `GoADView` with the
 * store panel and toast the caller supplies. The buttons are connected last, because their
 * listeners are methods of that view.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The store offer: a dimmed screen with a card holding a title, the bundle's picture, its name and price, and the button to the store.</summary>
public static class GoADViewLayout
{
    public static readonly Vector2 CardSize = new(900f, 1140f);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static GoADView Build(World world, Transform canvas, GameObject storePanel, SAlertViewUI toast)
    {
        var panel = StoreLayout.DimmedPanel(world, "GoADPanel", canvas);
        var card = UiBuilder.Element(world, "GoADView", panel, Centre, CardSize);
        UiBuilder.Image(card, "panel");
        var title = StoreLayout.Fit(UiBuilder.Label(UiBuilder.Element(world, "Title", card, new Vector2(0.5f, 1f), new Vector2(640f, 110f), new Vector2(0f, -85f)), string.Empty, 60), 60);
        title.GameObject.AddComponent<LocalizedText>(l => l.key = StringInfo.StoreOffer);
        var close = StoreLayout.CloseButton(world, card);

        var frame = UiBuilder.Element(world, "PictureFrame", card, Centre, new Vector2(520f, 440f), new Vector2(0f, 150f));
        UiBuilder.Image(frame, "picture_frame").RaycastTarget = false;
        // Centred in the 520 by 440 frame, the picture leaves a margin of 30 at each side and 28.5
        // above and below.
        var pictureRect = UiBuilder.Element(world, "Picture", frame, Centre, new Vector2(460f, 383f));
        var picture = UiBuilder.Picture(pictureRect);

        // Both labels get the same rectangle from `Name`, so text shown in both at once would
        // overlap.
        var side = Name(world, card, "SideText");
        var bottom = Name(world, card, "BottomText");
        var (price, gold) = StoreLayout.PricePill(world, card, "Price", Centre, new Vector2(0f, -300f));

        var (go, goLabel) = UiBuilder.Button(world, "GoStore", card, "pink", new Vector2(0.5f, 0f), new Vector2(560f, 130f), new Vector2(0f, 110f), string.Empty, 48);
        StoreLayout.Fit(goLabel, 48).GameObject.AddComponent<LocalizedText>(l => l.key = StringInfo.StoreGoStore);

        // The view lives on the card, inside the panel, so it is inactive whenever the panel is;
        // code that opens the offer needs the returned reference.
        var view = card.GameObject.AddComponent<GoADView>(v =>
        {
            v.goADPanel = panel.GameObject;
            v.StorePanel = storePanel;
            v.goStorePopupImg = picture;
            v.sideContextText = side;
            v.bottomContextText = bottom;
            v.priceText = price;
            v.goldText = gold;
            v.sAlertView = toast;
        });
        go.OnClick.AddListener(view.OnGoStoreButtonClick);
        close.OnClick.AddListener(view.DisMiss);
        panel.GameObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// An empty label, centred on the card and moved 165 down, fitted with 52 as its text size; the
    /// view receives it to fill in.
    /// </summary>
    private static Text Name(World world, RectTransform card, string name) =>
        StoreLayout.Fit(UiBuilder.Label(UiBuilder.Element(world, name, card, Centre, new Vector2(780f, 130f), new Vector2(0f, -165f)), string.Empty, 52), 52);
}
