/*
 * Builds the quest list screen, closed, and the template for its rows. `Build` makes the card and
 * its scrolling list, then gives a `PoolSystem` the list's content as root and `QuestRow` as
 * template; the `QuestView` works through that pool. `BuildRow` shapes a row without any quest
 * data and passes its pieces to a `QuestUI`, which also handles the row's buttons.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The quest list: a dimmed screen with a card (the title, a close button and the scrolling rows) and the quest
/// row: the reward's icon on a tile, the title, the progress bar with its count, and on the right the go button,
/// the get button or the done button with its check mark.
/// </summary>
public static class QuestViewLayout
{
    public static readonly Vector2 CardSize = new(980f, 1400f);
    public static readonly Vector2 CardAt = new(0f, -100f);
    public static readonly Vector2 RowSize = new(900f, 200f);

    private const float ListTop = 170f;
    private const float Gap = 20f;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Left = new(0f, 0.5f);
    private static readonly Vector2 Right = new(1f, 0.5f);
    private static readonly Vector2 ButtonSize = new(220f, 110f);
    /// <summary>
    /// Measured from the row's right edge, so the negative x moves the button inwards.
    /// </summary>
    private static readonly Vector2 ButtonAt = new(-135f, 0f);

    /// <summary>One quest's row.</summary>
    public static readonly Template QuestRow = Template.ScreenElement("QuestRow", BuildRow);

    public static QuestView Build(World world, Transform canvas)
    {
        var panel = StoreLayout.DimmedPanel(world, "QuestPanel", canvas);
        var card = UiBuilder.Element(world, "QuestView", panel, Centre, CardSize, CardAt);
        UiBuilder.Image(card, "panel");
        var title = StoreLayout.Fit(UiBuilder.Label(UiBuilder.Element(world, "Title", card, new Vector2(0.5f, 1f), new Vector2(700f, 110f), new Vector2(0f, -85f)), string.Empty, 64), 64);
        title.GameObject.AddComponent<LocalizedText>(l => l.key = StringInfo.QuestTitle);
        var close = StoreLayout.CloseButton(world, card);

        // The width is 900 + 2 * 20 = 940, a gap on each side of a row. The height is 1400 - 170 -
        // 40 = 1190, which leaves 40 free at the card's bottom.
        var frame = UiBuilder.Element(world, "List", card, new Vector2(0.5f, 1f), new Vector2(RowSize.X + (2 * Gap), CardSize.Y - ListTop - 40f));
        // With the pivot on the top edge, the position below places that edge exactly `ListTop`
        // under the card's top. Changing the pivot without the position would shift the list.
        frame.Pivot = new Vector2(0.5f, 1f);
        frame.AnchoredPosition = new Vector2(0f, -ListTop);
        var (content, _) = ButtonStripLayout.List(world, frame, RowSize, Gap);

        // Rows go under the scrolling content, not under the frame that carries the pool.
        var pool = frame.GameObject.AddComponent<PoolSystem>(p =>
        {
            p.root = content;
            p.template = QuestRow;
        });
        var view = card.GameObject.AddComponent<QuestView>(v =>
        {
            v.goQuestViewPanel = panel.GameObject;
            v.psQuest = pool;
        });
        close.OnClick.AddListener(view.Hide);
        panel.GameObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// The root must already have a `RectTransform`, or the cast throws. Values that differ per
    /// quest stay empty here.
    /// </summary>
    private static void BuildRow(GameObject root)
    {
        var world = root.World;
        var rect = (RectTransform)root.Transform;
        rect.SetSize(RowSize);
        UiBuilder.Image(rect, "list_item_bg");

        var tile = UiBuilder.Element(world, "RewardTile", rect, Left, new Vector2(160f, 160f), new Vector2(100f, 0f));
        UiBuilder.Image(tile, "quest_item_bg").RaycastTarget = false;
        var icon = UiBuilder.Picture(UiBuilder.Element(world, "Reward", tile, Centre, new Vector2(136f, 136f)));

        var title = StoreLayout.Fit(UiBuilder.Label(UiBuilder.Element(world, "Title", rect, Left, new Vector2(420f, 80f), new Vector2(410f, 40f)), string.Empty, 44, TextAnchor.MiddleLeft), 44);

        var bar = UiBuilder.Element(world, "Progress", rect, Left, new Vector2(300f, 40f), new Vector2(350f, -42f));
        UiBuilder.Image(bar, "quest_bar_bg").RaycastTarget = false;
        // Insets of 6 leave 288 by 28 of the 300 by 40 bar for the fill, so the background shows
        // as a border.
        var fillArea = UiBuilder.Stretched(world, "FillArea", bar);
        fillArea.OffsetMin = new Vector2(6f, 6f);
        fillArea.OffsetMax = new Vector2(-6f, -6f);
        var fill = UiBuilder.Stretched(world, "Fill", fillArea);
        UiBuilder.Image(fill, "quest_bar_fill").RaycastTarget = false;
        // Display only: the player cannot drag it, and its value moves in whole steps. The range
        // is not set here, so it has to be set along with the value.
        var slider = bar.GameObject.AddComponent<Slider>(s =>
        {
            s.FillRect = fill;
            s.Interactable = false;
            s.WholeNumbers = true;
        });
        var count = UiBuilder.Label(UiBuilder.Element(world, "Count", rect, Left, new Vector2(110f, 60f), new Vector2(570f, -42f)), string.Empty, 38);

        // Go and get share one size and position, so only one should be visible at a time. The go
        // label has no text key and is handed to the row as `txtGo`, while the get label has a
        // fixed key.
        var (go, goText) = UiBuilder.Button(world, "GoButton", rect, "sky", Right, ButtonSize, ButtonAt, string.Empty, 44);
        StoreLayout.Fit(goText, 44);
        var (get, getText) = UiBuilder.Button(world, "GetButton", rect, "pink", Right, ButtonSize, ButtonAt, string.Empty, 44);
        StoreLayout.Fit(getText, 44).GameObject.AddComponent<LocalizedText>(l => l.key = StringInfo.GET);
        // Created after both buttons, so the mark is drawn over the button's corner.
        var check = UiBuilder.Element(world, "Check", rect, Right, new Vector2(80f, 80f), new Vector2(-40f, 50f));
        UiBuilder.Image(check, "icon_check").RaycastTarget = false;

        var row = root.AddComponent<QuestUI>(q =>
        {
            q.imgReward = icon;
            q.txtTitle = title;
            q.slider = slider;
            q.txtCount = count;
            q.btnGo = go;
            q.txtGo = goText;
            q.imgCheck = check.GameObject;
            q.btnGet = get;
        });
        // Both buttons call the same method, so the row has to tell from its own state which
        // action is meant.
        go.OnClick.AddListener(row.ClickButton);
        get.OnClick.AddListener(row.ClickButton);
    }
}
