using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The pieces both walkthroughs are built of, on a canvas above every screen but the advertisements: a clear cover
/// that takes every other touch, the popup cards (a text, sometimes a picture beside it) in two areas, one of
/// which follows the banner down, and the pointer (frame, paw and touch spot) on top.
/// </summary>
public static class WalkthroughLayout
{
    /// <summary>Above the screens, dialogs and panels; below the advertisement cards.</summary>
    public const int SortingOrder = 500;

    public const int TextSize = 46;
    public static readonly Vector2 PictureSize = new(150f, 150f);
    public static readonly Vector2 PawSize = new(150f, 150f);
    public const float FrameMargin = 18f;
    public const float PawReach = 16f;

    /// <summary>Where the paw's toes are in its picture, from its lower left.</summary>
    public static readonly Vector2 PawToes = new(0.18f, 0.82f);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 TextInset = new(44f, 30f);

    /// <summary>
    /// The canvas, built inactive, with its cover (a button under everything) and two areas for the cards: one
    /// whose top follows the banner down, for cards under the top bar, and one that stays, for cards near the bottom.
    /// </summary>
    public static (GameObject Canvas, Button Cover, RectTransform TopCards, RectTransform LowCards) Canvas(World world, string name)
    {
        var canvas = UiBuilder.Canvas(world, name, SortingOrder);
        canvas.SetActive(false);
        var cover = UiBuilder.Stretched(world, "Cover", canvas.Transform);
        UiBuilder.Image(cover, null, Color.Clear);
        var button = cover.GameObject.AddComponent<Button>();
        var top = UiBuilder.Stretched(world, "TopArea", canvas.Transform);
        var low = UiBuilder.Stretched(world, "LowArea", canvas.Transform);
        return (canvas, button, top, low);
    }

    /// <summary>The pointer, drawn over the cards; its touch spot's tap runs the shown popup's step.</summary>
    public static TutorialPointer Pointer(World world, Transform canvas)
    {
        var area = UiBuilder.Stretched(world, "Pointer", canvas);
        var frame = UiBuilder.Element(world, "Frame", area, Centre, Vector2.One);
        UiBuilder.Image(frame, "tutorial_frame").RaycastTarget = false;
        var spot = UiBuilder.Element(world, "TouchSpot", area, Centre, Vector2.One);
        UiBuilder.Image(spot, null, Color.Clear);
        spot.GameObject.AddComponent<Button>();
        var paw = UiBuilder.Element(world, "Paw", area, Centre, PawSize);
        paw.Pivot = PawToes;
        UiBuilder.Image(paw, "tutorial_paw").RaycastTarget = false;
        return area.GameObject.AddComponent<TutorialPointer>(p =>
        {
            p.frame = frame;
            p.paw = paw;
            p.hotSpot = spot;
            p.frameMargin = FrameMargin;
            p.pawReach = PawReach;
        });
    }

    /// <summary>
    /// A popup card centred at a design point (from its area's top left) with the text of <paramref name="key"/>; with
    /// <paramref name="picture"/> a picture sits at its left. Taps go through it to the cover.
    /// </summary>
    public static (GameObject Card, Image? Picture) Card(World world, RectTransform cards, string name, string key, Vector2 at, Vector2 size, bool picture = false)
    {
        var card = UiBuilder.Element(world, name, cards, new Vector2(0f, 1f), size, new Vector2(at.X, -at.Y));
        UiBuilder.Image(card, "popup_bg").RaycastTarget = false;
        var textArea = UiBuilder.Stretched(world, "Text", card);
        textArea.OffsetMin = TextInset;
        textArea.OffsetMax = -TextInset;
        Image? image = null;
        if (picture)
        {
            var holder = UiBuilder.Element(world, "Picture", card, new Vector2(0f, 0.5f), PictureSize, new Vector2(TextInset.X + (PictureSize.X / 2f), 0f));
            image = UiBuilder.Image(holder, null);
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            textArea.OffsetMin = new Vector2(TextInset.X + PictureSize.X + 24f, TextInset.Y);
        }

        UiBuilder.Localized(UiBuilder.Label(textArea, string.Empty, TextSize), key);
        return (card.GameObject, image);
    }
}
