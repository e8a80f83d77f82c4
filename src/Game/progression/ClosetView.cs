using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The closet screen: two tabs (closets still to earn, closets owned), a button per closet type, and a list of
/// entries under each tab. It keeps its tab and type while open; an owned closet fills both lists again.
/// </summary>
public sealed class ClosetView : PopupPanel
{
    /// <summary>Parents whose child buttons and lists are collected when the screen starts.</summary>
    public Transform uiButtonTabs = null!;
    public Transform uiButtonTypes = null!;
    public Transform uiScrollViews = null!;

    /// <summary>The look of a selected and of an unselected tab or type button.</summary>
    public Sprite? selectedSprite;
    public Sprite? unselectedSprite;

    public readonly List<Button> buttonTabs = [];
    public readonly List<Button> buttonTypes = [];
    public readonly List<ClosetScrollView> closetScrollViews = [];

    public int type;

    private bool started;

    /// <summary>Opens the screen with its lists read again.</summary>
    public void Show()
    {
        Open();
        if (started)
        {
            ClickButtonType(type);
        }

        ClosetEvent.CheckClosetAd();
    }

    public void ClickTab(int tab)
    {
        for (var i = 0; i < buttonTabs.Count; i++)
        {
            Select(buttonTabs[i], i == tab);
        }

        for (var i = 0; i < closetScrollViews.Count; i++)
        {
            closetScrollViews[i].GameObject.SetActive(i == tab);
        }
    }

    /// <summary>Shows the closets of a type (numbered from 1) in both lists.</summary>
    public void ClickButtonType(int type)
    {
        this.type = type;
        for (var i = 0; i < buttonTypes.Count; i++)
        {
            Select(buttonTypes[i], type == i + 1);
        }

        foreach (var list in closetScrollViews)
        {
            list.SetType(type);
        }
    }

    protected override void Start()
    {
        ClosetEvent.OnGetCloset += HandleGetCloset;
        ClosetEvent.OnWearCloset += HandleWearCloset;
        ClosetEvent.OnRefreshCloset += HandleRefreshCloset;
        buttonTabs.AddRange(Children<Button>(uiButtonTabs));
        buttonTypes.AddRange(Children<Button>(uiButtonTypes));
        closetScrollViews.AddRange(Children<ClosetScrollView>(uiScrollViews));
        started = true;
        ClickTab(0);
        ClickButtonType(1);
    }

    protected override void OnDestroy()
    {
        ClosetEvent.OnGetCloset -= HandleGetCloset;
        ClosetEvent.OnWearCloset -= HandleWearCloset;
        ClosetEvent.OnRefreshCloset -= HandleRefreshCloset;
    }

    private static IEnumerable<T> Children<T>(Transform parent)
        where T : Component =>
        parent.Children.Select(c => c.GameObject.GetComponent<T>()).OfType<T>();

    // The selected button cannot be pressed again and wears the selected look.
    private void Select(Button button, bool selected)
    {
        button.Interactable = !selected;
        button.NormalSprite = selected ? selectedSprite : unselectedSprite;
    }

    private void HandleGetCloset(Closet closet) => ClickButtonType(type);

    private void HandleWearCloset(IReadOnlyList<ClosetItem> closetItems) => Hide();

    private void HandleRefreshCloset()
    {
        ClickTab(0);
        ClickButtonType(1);
        Hide();
    }
}
