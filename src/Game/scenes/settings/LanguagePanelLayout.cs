/*
 * Makes a drop-down out of plain elements: a box that is itself a button, and a list under it that
 * starts hidden. Two views share the work and refer to each other: LocalizeView on the card has
 * the panel, the list and the language names, while LanguageContentView on the list's content has
 * the entry template and its colours. BuildEntry shapes one entry of that list.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The language panel: the selected language in a box that opens the list of languages under it, then Save and
/// cancel. The list lies over the buttons while it is open.
/// </summary>
public static class LanguagePanelLayout
{
    public static readonly Vector2 CardSize = new(900f, 1000f);
    public static readonly Vector2 BoxSize = new(640f, 120f);
    public static readonly Vector2 EntrySize = new(640f, 110f);
    /// <summary>
    /// Distance from the card's top to the centre of the box, not to its edge: at 120 high the box
    /// covers 240 to 360.
    /// </summary>
    public const float BoxTop = 300f;

    public static readonly Color NotSelected = UiBuilder.Ink;
    public static readonly Color Selected = Color.FromBytes(196, 60, 110);

    public static readonly Template LanguageButton = Template.ScreenElement("LanguageButton", BuildEntry);

    public static LocalizeView Build(World world, RectTransform parent)
    {
        var (panel, card) = SettingCard.Build(world, parent, "Localize", CardSize, "Setting.Language");
        var save = SettingCard.LabelledButton(world, card, "Save", "mint", new Vector2(0.75f, 0f), new Vector2(340f, 124f), new Vector2(-20f, 110f), StringInfo.Save);
        var cancel = SettingCard.LabelledButton(world, card, "Cancel", "lavender", new Vector2(0.25f, 0f), new Vector2(340f, 124f), new Vector2(20f, 110f), StringInfo.NCheck);

        var box = UiBuilder.Element(world, "Selected", card, SettingCard.Top, BoxSize, new Vector2(0f, -BoxTop));
        var boxImage = UiBuilder.Image(box, "input_bg");
        var open = box.GameObject.AddComponent<Button>(b => b.TargetGraphic = boxImage);
        var selected = UiBuilder.Label(UiBuilder.Inset(world, "Label", box), string.Empty, 52, TextAnchor.MiddleLeft);
        var arrow = UiBuilder.Element(world, "Arrow", box, new Vector2(1f, 0.5f), new Vector2(80f, 80f), new Vector2(-60f, 0f));
        UiBuilder.Image(arrow, "icon_down").RaycastTarget = false;

        // Sized for three entries: 3 * 110, plus 20 of padding above and below and two gaps of 10,
        // gives 390. The 3 is fixed here and does not follow the number of languages.
        var list = UiBuilder.Element(world, "CaseView", card, SettingCard.Top, new Vector2(EntrySize.X + 40f, (EntrySize.Y * 3f) + 60f));
        // With the pivot at the top, the position below sets the list's upper edge: 300 + 60 + 10
        // = 370 under the card's top, 10 below the box. With a centred pivot the list would cover
        // the box.
        list.Pivot = SettingCard.Top;
        list.AnchoredPosition = new Vector2(0f, -BoxTop - (BoxSize.Y / 2f) - 10f);
        UiBuilder.Image(list, "list_bg");
        var entries = UiBuilder.Stretched(world, "Content", list);
        entries.GameObject.AddComponent<VerticalLayoutGroup>(v =>
        {
            v.Padding = LayoutPadding.Uniform(20f);
            v.Spacing = 10f;
            v.ChildAlignment = TextAnchor.UpperCenter;
        });

        var table = world.Localization;
        var view = card.GameObject.AddComponent<LocalizeView>(l =>
        {
            l.goLocalizePanel = panel.GameObject;
            l.goCaseView = list.GameObject;
            l.localButtonText = selected;
            // The names are looked up once, while the panel is built, and follow the enum's value
            // order, so an index here is a language's place in that order.
            l.arrayLanguage = [.. Enum.GetValues<Language>().Select(language => table.Localize(StringInfo.LanguageName(language)))];
        });
        // Added after the LocalizeView because it needs that reference, which exists only once
        // AddComponent has returned; the link back is set by this assignment.
        view.goCaseContentView = entries.GameObject.AddComponent<LanguageContentView>(c =>
        {
            c.languageButtonTemplate = LanguageButton;
            c.localizeView = view;
            c.buttonTextN = NotSelected;
            c.buttonTextP = Selected;
        });
        list.GameObject.SetActive(false);
        open.OnClick.AddListener(view.OnOpenCaseButtonClick);
        save.OnClick.AddListener(view.OnSaveButtonClick);
        cancel.OnClick.AddListener(view.OnCancelButtonClick);
        return view;
    }

    private static void BuildEntry(GameObject root)
    {
        var world = root.World;
        var rect = (RectTransform)root.Transform;
        rect.SetSize(EntrySize);
        var button = UiBuilder.ListRowButton(rect);
        // Made before the label so that it is drawn behind the text, and kept from catching taps
        // meant for the entry's button.
        var selection = UiBuilder.Stretched(world, "Selection", rect);
        UiBuilder.Image(selection, "tab_on").RaycastTarget = false;
        var label = UiBuilder.Label(UiBuilder.Inset(world, "Label", rect), string.Empty, 48);
        root.AddComponent<LanguageButtonUI>(l =>
        {
            l.text = label;
            l.imageBg = selection.GameObject;
            l.langegeButton = button;
        });
    }
}
