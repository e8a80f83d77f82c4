/*
 * Builds the store's objects once and leaves them hidden, with the StoreView component on the card
 * holding references to the panel, list, title and alerts that it needs at run time. Build makes
 * the panel, then the card's contents, then the component, and binds the close button last because
 * its listener needs the component. Bundle rows are not made here: StoreView receives
 * BundleButton, a template whose objects BuildRow assembles and wires to a StoreBundleButtonUI.
 * Texts start empty, to be filled later by a component.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The store panel (a dimmed screen with a card: the title, a close button and the scrolling list of bundles,
/// one row each) and the bundle row: the picture on the left, the name and the price pill on the right, and
/// the cover of an owned bundle. The card sits low enough to leave the top bar's coin counter in view.
/// </summary>
public static class StoreLayout
{
    public static readonly Vector2 CardSize = new(1000f, 1440f);
    public static readonly Vector2 CardAt = new(0f, -130f);
    public static readonly Vector2 RowSize = new(920f, 270f);

    /// <summary>
    /// Distance from the card's top to the list. The title is centred 85 down and is 110 high, so
    /// it ends at 140 and leaves 30 free above the list.
    /// </summary>
    private const float ListTop = 170f;
    private const float Gap = 20f;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Dim = new(0.12f, 0.05f, 0.08f, 0.45f);
    /// <summary>
    /// Declared above BundleButton because static fields initialise in textual order and BuildRow
    /// reads this colour.
    /// </summary>
    private static readonly Color OwnedCover = new(1f, 1f, 1f, 0.72f);

    /// <summary>One bundle's row.</summary>
    public static readonly Template BundleButton = Template.ScreenElement("BundleButton", BuildRow);

    /// <summary>
    /// The view sits on the card, while the object switched on and off is the panel around it,
    /// handed over as goStorePanel. The caller sets the view's freeCoins afterwards.
    /// </summary>
    public static StoreView Build(World world, Transform canvas, AlertView alert, SAlertViewUI toast)
    {
        var panel = DimmedPanel(world, "StorePanel", canvas);
        var card = UiBuilder.Element(world, "StoreView", panel, Centre, CardSize, CardAt);
        UiBuilder.Image(card, "panel");
        var title = UiBuilder.Label(UiBuilder.Element(world, "Title", card, new Vector2(0.5f, 1f), new Vector2(700f, 110f), new Vector2(0f, -85f)), string.Empty, 64);
        var close = CloseButton(world, card);

        // The frame is 960 wide (920 + 2 × 20) and 1230 high (1440 - 170 - 40), which leaves 20 at
        // the card's sides and 40 below.
        var frame = UiBuilder.Element(world, "List", card, new Vector2(0.5f, 1f), new Vector2(RowSize.X + (2 * Gap), CardSize.Y - ListTop - 40f));
        // Element centres the pivot, so it moves to the top edge before the position is set;
        // otherwise -170 would place the list's middle, not its top.
        frame.Pivot = new Vector2(0.5f, 1f);
        frame.AnchoredPosition = new Vector2(0f, -ListTop);
        var (content, scroll) = ButtonStripLayout.List(world, frame, RowSize, Gap);

        var store = card.GameObject.AddComponent<StoreView>(s =>
        {
            s.goStorePanel = panel.GameObject;
            s.contents = content;
            s.bundleButtonTemplate = BundleButton;
            s.storeTxt = title;
            s.scrollRect = scroll;
            s.alertView = alert;
            s.sAlertView = toast;
        });
        close.OnClick.AddListener(store.DisMiss);
        // Hidden last, once everything is wired, so the store starts closed.
        panel.GameObject.SetActive(false);
        return store;
    }

    /// <summary>A full-screen dimmed panel that takes every touch under its card.</summary>
    public static RectTransform DimmedPanel(World world, string name, Transform canvas)
    {
        // The image has no sprite, just the dim colour, and its RaycastTarget is not turned off as
        // it is on the decorative images here.
        var panel = UiBuilder.Stretched(world, name, canvas);
        UiBuilder.Image(panel, null, Dim);
        return panel;
    }

    /// <summary>The × in a card's top right corner.</summary>
    public static Button CloseButton(World world, RectTransform card)
    {
        // The centre lies 60 in from both edges and the box is 100 wide, so 10 stays free at the
        // corner. The caller adds the click listener.
        var close = UiBuilder.Element(world, "Close", card, new Vector2(1f, 1f), new Vector2(100f, 100f), new Vector2(-60f, -60f));
        UiBuilder.Image(close, "close");
        return close.GameObject.AddComponent<Button>();
    }

    /// <summary>The coin, the price and the coin word side by side, centred in <paramref name="parent"/>.</summary>
    public static (Text Price, Text Gold) PricePill(World world, RectTransform parent, string name, Vector2 anchor, Vector2 position)
    {
        // Measured from the pill's left edge, the coin covers 14 to 90, the price 100 to 250 and
        // the coin word 258 to 428 of 440. The price is aligned right and the word left, so they
        // meet at the gap whatever their lengths; a change to one box must keep clear of the
        // others.
        var pill = UiBuilder.Element(world, name, parent, anchor, new Vector2(440f, 96f), position);
        UiBuilder.Image(pill, "coin_bar").RaycastTarget = false;
        var coin = UiBuilder.Element(world, "Coin", pill, new Vector2(0f, 0.5f), new Vector2(76f, 76f), new Vector2(52f, 0f));
        UiBuilder.Image(coin, "coin").RaycastTarget = false;
        var price = UiBuilder.Label(UiBuilder.Element(world, "Price", pill, new Vector2(0f, 0.5f), new Vector2(150f, 80f), new Vector2(175f, 0f)), string.Empty, 48, TextAnchor.MiddleRight);
        var gold = UiBuilder.Label(UiBuilder.Element(world, "Gold", pill, new Vector2(1f, 0.5f), new Vector2(170f, 80f), new Vector2(-97f, 0f)), string.Empty, 36, TextAnchor.MiddleLeft);
        Fit(price, 48);
        Fit(gold, 36);
        return (price, gold);
    }

    /// <summary>A text that shrinks to fit its box, down to a floor.</summary>
    public static Text Fit(Text text, int maximum)
    {
        // Replaces the limits Label has set: a size of 48 could shrink to 29 there and can shrink
        // to 22 here. Pass a maximum of at least 22, as the floor does not follow it down.
        text.BestFit = true;
        text.BestFitMinSize = 22;
        text.BestFitMaxSize = maximum;
        return text;
    }

    private static void BuildRow(GameObject root)
    {
        var world = root.World;
        // The cast requires a root with a RectTransform, so the template has to be a screen
        // element.
        var rect = (RectTransform)root.Transform;
        rect.SetSize(RowSize);
        var button = UiBuilder.ListRowButton(rect);

        var pictureRect = UiBuilder.Element(world, "Picture", rect, new Vector2(0f, 0.5f), new Vector2(290f, 242f), new Vector2(165f, 0f));
        var picture = UiBuilder.Picture(pictureRect);

        // Both texts get the same box in the upper right, so text in both at once would overprint.
        var side = Name(world, rect, "SideText");
        var bottom = Name(world, rect, "BottomText");
        var (price, gold) = PricePill(world, rect, "Price", new Vector2(1f, 0f), new Vector2(-250f, 70f));

        // Made after the picture, texts and price so that it lies over them. Its images take no
        // touches, which leaves taps on an owned row to the row's button.
        var cover = UiBuilder.Stretched(world, "Deem", rect);
        UiBuilder.Image(cover, "deem", OwnedCover).RaycastTarget = false;
        // Same anchor, size and position as the price pill above, so the owned mark hides the
        // price exactly; move the two together.
        var owned = UiBuilder.Element(world, "Owned", cover, new Vector2(1f, 0f), new Vector2(440f, 96f), new Vector2(-250f, 70f));
        UiBuilder.Image(owned, "button_mint_n").RaycastTarget = false;
        var ownedText = Fit(UiBuilder.Label(UiBuilder.Stretched(world, "Label", owned), string.Empty, 44), 44);
        // The bottom margin is 8 larger than the top one, which lifts the text 4 above the pill's
        // middle.
        ownedText.RectTransform.OffsetMin = new Vector2(20f, 16f);
        ownedText.RectTransform.OffsetMax = new Vector2(-20f, -8f);
        ownedText.GameObject.AddComponent<LocalizedText>(l => l.key = StringInfo.StoreOwned);

        var ui = root.AddComponent<StoreBundleButtonUI>(b =>
        {
            b.button = button;
            b.picture = picture;
            b.sideContextText = side;
            b.bottomContextText = bottom;
            b.priceText = price;
            b.goldText = gold;
            b.deemObj = cover.GameObject;
        });
        button.OnClick.AddListener(ui.OnBundleButtonClick);
    }

    private static Text Name(World world, RectTransform row, string name)
    {
        var area = UiBuilder.Element(world, name, row, new Vector2(1f, 1f), new Vector2(560f, 140f), new Vector2(-300f, -88f));
        return Fit(UiBuilder.Label(area, string.Empty, 48), 48);
    }
}
