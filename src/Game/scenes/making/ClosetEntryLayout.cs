/*
 * Lays out one closet entry in fixed design units and connects it to a ClosetContent component.
 * Build makes the background, preview, name, icon row, message and the two buttons, then adds the
 * component with references to them, and only then can the buttons call its methods. Entry wraps
 * Build as a template for lists, while other layouts may call Build directly on an element they
 * already made. Icon is a separate template handed to the component, which gets an empty row to
 * put icons in.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// A closet's entry: the outfit's picture in a frame on the left; on the right its name, the row of part icons,
/// the advertisements left and the watch or wear button.
/// </summary>
public static class ClosetEntryLayout
{
    public static readonly Vector2 EntrySize = new(900f, 400f);
    public static readonly Vector2 IconSize = new(106f, 106f);
    public static readonly Vector2 ActionButtonSize = new(300f, 116f);

    /// <summary>
    /// The column runs from x 290 to 870 of the entry's 900 units, clear of the preview frame,
    /// which ends at 265, and 30 short of the right edge.
    /// </summary>
    private const float RightColumnX = 290f;
    private const float RightColumnWidth = 580f;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>The entry of the closet screen's lists and of the closet-obtained popup.</summary>
    public static readonly Template Entry = Template.ScreenElement("ClosetContent", root => Build<ClosetContent>(root));

    /// <summary>A part icon: a box with the part's thumbnail as its first child.</summary>
    public static readonly Template Icon = Template.ScreenElement("ClosetIcon", BuildIcon);

    /// <summary>Builds an entry of either kind into <paramref name="root"/>.</summary>
    public static T Build<T>(GameObject root)
        where T : ClosetContent, new()
    {
        // The root must already have a RectTransform, or the cast below throws.
        var world = root.World;
        var rect = (RectTransform)root.Transform;
        rect.SetSize(EntrySize);
        // The fixed size serves an entry that stands alone; the preferred height tells a layout
        // group how tall to keep it in a list.
        root.AddComponent<LayoutElement>(e => e.PreferredHeight = EntrySize.Y);
        var background = UiBuilder.Image(rect, "list_item_bg");

        // Centred at x 145 and 240 wide, the frame covers x 25 to 265. The preview inside is 30
        // narrower and 40 shorter, leaving a border of 15 at the sides and 20 above and below.
        var frame = UiBuilder.Element(world, "PreviewFrame", rect, new Vector2(0f, 0.5f), new Vector2(240f, 340f), new Vector2(145f, 0f));
        UiBuilder.Image(frame, "picture_frame").RaycastTarget = false;
        var previewRect = UiBuilder.Element(world, "Preview", frame, Centre, new Vector2(210f, 300f));
        var preview = UiBuilder.Picture(previewRect);

        var name = PopupCardLayout.Caption(world, "Name", rect, TopLeft, new Vector2(RightColumnWidth, 80f), Right(56f), string.Empty, 52);
        name.GetComponent<Text>()!.Alignment = TextAnchor.MiddleLeft;

        // At 106 wide with gaps of 10, five icons take 5 × 106 + 4 × 10 = 570 of the row's 580
        // units; a sixth would need 686 and run past it.
        var icons = UiBuilder.Element(world, "Icons", rect, TopLeft, new Vector2(RightColumnWidth, IconSize.Y), Right(150f));
        icons.GameObject.AddComponent<HorizontalLayoutGroup>(h =>
        {
            h.Spacing = 10f;
            h.ChildAlignment = TextAnchor.MiddleLeft;
        });

        // Centred 234 from the top and 50 tall, the message ends at 259, just above the buttons,
        // which begin at 400 - 22 - 116 = 262. Moving or enlarging either one makes them overlap.
        var message = PopupCardLayout.Caption(world, "Message", rect, TopLeft, new Vector2(RightColumnWidth, 50f), Right(234f), StringInfo.ClosetAdMessage, 40);
        message.GetComponent<Text>()!.Alignment = TextAnchor.MiddleLeft;

        // Measured from the bottom right corner to the button's centre: (-180, 80), which leaves
        // 30 units to the right and 22 below. Both buttons use this spot, so only one should be
        // active at a time.
        var actionAt = new Vector2(-ActionButtonSize.X / 2f - 30f, ActionButtonSize.Y / 2f + 22f);
        var watch = PopupCardLayout.Pill(world, "Watch", rect, "pink", new Vector2(1f, 0f), ActionButtonSize, actionAt, StringInfo.ClosetWatch);
        var wear = PopupCardLayout.Pill(world, "Wear", rect, "mint", new Vector2(1f, 0f), ActionButtonSize, actionAt, StringInfo.ClosetWear);

        var entry = root.AddComponent<T>(c =>
        {
            c.imgBg = background;
            c.imgPreview = preview;
            c.rootIcon = icons;
            c.iconTemplate = Icon;
            c.textMessage = message;
            c.textName = name;
            c.watchButton = watch.GameObject;
            c.wearButton = wear.GameObject;
        });
        // Listeners are added after the component exists, as they are bound to its methods.
        watch.OnClick.AddListener(entry.ViewAd);
        wear.OnClick.AddListener(entry.Wear);
        // A new entry starts by offering the advertisement; the wear button stays hidden until
        // something activates it.
        wear.GameObject.SetActive(false);
        return entry;
    }

    /// <summary>
    /// Turns a distance from the entry's top into the centre of a right-column element anchored top
    /// left. Right(56f) gives (290 + 290, -56) = (580, -56).
    /// </summary>
    private static Vector2 Right(float fromTop) => new(RightColumnX + (RightColumnWidth / 2f), -fromTop);

    private static void BuildIcon(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        rect.SetSize(IconSize);
        // The icon row's layout group reads these preferred sizes.
        root.AddComponent<LayoutElement>(e =>
        {
            e.PreferredWidth = IconSize.X;
            e.PreferredHeight = IconSize.Y;
        });
        UiBuilder.Image(rect, "collection_itembox_on").RaycastTarget = false;
        // The thumbnail is 106 - 18 = 88 units square, leaving 9 of the box visible on each side.
        var part = UiBuilder.Element(root.World, "Part", rect, Centre, IconSize - new Vector2(18f, 18f));
        var image = UiBuilder.Picture(part);
    }
}
