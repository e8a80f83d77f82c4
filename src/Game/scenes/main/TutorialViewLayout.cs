using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The how-to-play book (hidden) on a canvas of its own over the stage's panels: a dimmed screen, the book's card
/// with its ribbon and close button, one page per picture of the package (picture, title, text, small text and
/// page dots) and the previous and next buttons at the bottom.
/// </summary>
public static class TutorialViewLayout
{
    public const int SortingOrder = 20;
    public const int PageCount = 5;

    /// <summary>Centred on the screen, the book's top stays clear of the banner over the top of the screen.</summary>
    public static readonly Vector2 BookSize = new(1000f, 1580f);
    public static readonly Vector2 PictureSize = new(900f, 560f);

    /// <summary>Centres on the book, from its top (y downwards): the ribbon, the picture, the title, the texts and the bottom row.</summary>
    public const float RibbonY = 90f;
    public const float PictureY = 455f;
    public const float TitleY = 800f;
    public const float TextY = 1000f;
    public const float AddTextY = 1245f;
    public const float BottomRowY = 1465f;

    public const float ArrowX = 360f;
    public const float DotSize = 36f;
    public const float DotGap = 22f;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Color Veil = new(0.12f, 0.05f, 0.08f, 0.55f);

    public const string TitleKey = "TutorialBook.Title";

    /// <summary>The texts of a page: its title, its text and its small text.</summary>
    public static readonly string[] PageParts = ["Title", "Text", "AddText"];

    public static string PageKey(int page, string part) => $"TutorialBook.Page{(page + 1).ToString(CultureInfo.InvariantCulture)}.{part}";

    /// <summary>Builds the book, hidden; <paramref name="settingView"/> and <paramref name="settingBack"/> are the panel it stands in for.</summary>
    public static TutorialView Build(World world, GameObject? settingView = null, GameObject? settingBack = null)
    {
        var canvas = UiBuilder.Canvas(world, nameof(TutorialView), SortingOrder);
        var panel = UiBuilder.Stretched(world, "TutorialPanel", canvas.Transform);
        UiBuilder.Image(panel, null, Veil);
        var book = UiBuilder.Element(world, "Book", panel, Centre, BookSize);
        UiBuilder.Image(book, "panel");
        var view = panel.GameObject.AddComponent<TutorialView>(v =>
        {
            v.tutorialPanel = panel.GameObject;
            v.settingViewObj = settingView;
            v.SettingBackObj = settingBack;
        });

        var ribbon = At(world, "Ribbon", book, RibbonY, new Vector2(620f, 150f));
        UiBuilder.Image(ribbon, "title_ribbon").RaycastTarget = false;
        var ribbonText = UiBuilder.Stretched(world, "Text", ribbon);
        ribbonText.OffsetMin = new Vector2(90f, 40f);
        ribbonText.OffsetMax = new Vector2(-90f, -24f);
        UiBuilder.Localized(UiBuilder.Label(ribbonText, string.Empty, 52), TitleKey);

        for (var page = 0; page < PageCount; page++)
        {
            view.tutorialImgUI.Add(Page(world, book, view, page));
        }

        var prev = ToolButtonLayout.RoundButtonAt(world, book, "PrevButton", "btn_arrow_left", new Vector2((BookSize.X / 2f) - ArrowX, BottomRowY));
        prev.OnClick.AddListener(view.OnPrevButtonClick);
        var next = ToolButtonLayout.RoundButtonAt(world, book, "NextButton", "btn_arrow_right", new Vector2((BookSize.X / 2f) + ArrowX, BottomRowY));
        next.OnClick.AddListener(view.OnNextButtonClick);
        var close = UiBuilder.Element(world, "Close", book, new Vector2(1f, 1f), new Vector2(110f, 110f), new Vector2(-40f, -40f));
        UiBuilder.Image(close, "close");
        close.GameObject.AddComponent<Button>().OnClick.AddListener(view.Dismiss);

        panel.GameObject.SetActive(false);
        return view;
    }

    private static TutorialImgUI Page(World world, RectTransform book, TutorialView view, int page)
    {
        var content = UiBuilder.Stretched(world, "Page" + (page + 1).ToString(CultureInfo.InvariantCulture), book);

        // Clear, so the whole page takes the swipe.
        UiBuilder.Image(content, null, Color.Clear);
        var picture = UiBuilder.Picture(At(world, "Picture", content, PictureY, PictureSize));
        var title = UiBuilder.Localized(UiBuilder.Label(At(world, "Title", content, TitleY, new Vector2(880f, 100f)), string.Empty, TutorialView.Sizes.Title), PageKey(page, PageParts[0]));
        var text = UiBuilder.Localized(UiBuilder.Label(At(world, "Text", content, TextY, new Vector2(880f, 300f)), string.Empty, TutorialView.Sizes.Text), PageKey(page, PageParts[1]));
        var small = UiBuilder.Label(At(world, "AddText", content, AddTextY, new Vector2(880f, 150f)), string.Empty, TutorialView.Sizes.AddText, color: UiBuilder.Ink.WithAlpha(0.85f));
        UiBuilder.Localized(small, PageKey(page, PageParts[2]));

        var dots = At(world, "Dots", content, BottomRowY, new Vector2((PageCount * DotSize) + ((PageCount - 1) * DotGap), DotSize));
        var ui = content.GameObject.AddComponent<TutorialImgUI>(p =>
        {
            p.tutorialView = view;
            p.tutorialObj = content.GameObject;
            p.thisTitle = title;
            p.picture = picture;
            p.picturePath = "Sprites/Tutorial/Page" + (page + 1).ToString(CultureInfo.InvariantCulture);
        });
        ui.thisText.Add(text);
        ui.thisAddText.Add(small);
        for (var dot = 0; dot < PageCount; dot++)
        {
            var x = (dot * (DotSize + DotGap)) + (DotSize / 2f);
            var image = UiBuilder.Image(UiBuilder.Element(world, "Dot", dots, new Vector2(0f, 0.5f), new Vector2(DotSize, DotSize), new Vector2(x, 0f)), "page_dot");
            image.RaycastTarget = false;
            ui.indexImg.Add(image);
        }

        content.GameObject.SetActive(false);
        return ui;
    }

    private static RectTransform At(World world, string name, RectTransform parent, float fromTop, Vector2 size) =>
        UiBuilder.Element(world, name, parent, Top, size, new Vector2(0f, -fromTop));
}
