using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The stage's walkthrough over the stage and its slot screen: its cards, each placed clear of the control it
/// points at, the walkthrough's own character strip and slot area (touches pass through both), and the stage
/// controls it points at: the slot screen's button on the top bar, then the slot screen's save, load and back.
/// </summary>
public static class MainTutorialLayout
{
    public static readonly Vector2 CardSize = new(960f, 230f);

    /// <summary>Each card's centre on the design canvas (from the top left), by popup.</summary>
    public static readonly Vector2[] CardsAt =
    [
        new(540f, 700f), new(540f, 1000f), new(540f, 360f), new(540f, 1430f),
        new(540f, 1430f), new(540f, 1430f), new(540f, 330f), new(540f, 760f),
    ];

    /// <summary>The popups' texts in order.</summary>
    public static readonly string[] TextKeys =
    [
        "MainTutorial.Welcome", "MainTutorial.Characters", "MainTutorial.SlotButton", "MainTutorial.Slot", "MainTutorial.Save",
        "MainTutorial.Load", "MainTutorial.Back", "MainTutorial.Done",
    ];

    /// <summary>Builds the walkthrough over the stage screen and the slot screen; it starts on its own once shown.</summary>
    public static MainTutorialCanvas Build(World world, MainCanvas main, SLCanvas slots)
    {
        var (canvas, cover, high, low) = WalkthroughLayout.Canvas(world, nameof(MainTutorialCanvas));
        var strip = Passive(world, "CharContents", canvas.Transform);
        var slotArea = Passive(world, "SlotContents", canvas.Transform);
        var tutorial = canvas.AddComponent<MainTutorialCanvas>(t =>
        {
            t.mainCanvas = main;
            t.bottomContents = main.charButtonViewUI.charContents;
            t.slCanvas = slots;
            t.charContents1 = strip;
            t.slContents4 = slotArea;
            t.charButtonTemplate = CharButtonTemplates.CharButton;
            t.slotTileTemplate = SLCanvasLayout.SlotTile;
        });
        high.SetAsLastSibling();
        low.SetAsLastSibling();
        tutorial.bannerChangeTransforms.Add(high);
        for (var popup = 0; popup < TextKeys.Length; popup++)
        {
            var (card, _) = WalkthroughLayout.Card(world, CardsAt[popup].Y < 960f ? high : low, "Popup" + popup.ToString(System.Globalization.CultureInfo.InvariantCulture), TextKeys[popup], CardsAt[popup], CardSize);
            card.SetActive(false);
            tutorial.popUps.Add(card);
        }

        tutorial.buttons.Add(Control(main.Transform, "TopArea/TopBar/ObjLeftToolBar/SaveLoadButton"));
        tutorial.buttons.Add(Control(slots.Transform, "Save"));
        tutorial.buttons.Add(Control(slots.Transform, "Load"));
        tutorial.buttons.Add(Control(slots.Transform, "TopArea/Back"));

        tutorial.pointer = WalkthroughLayout.Pointer(world, canvas.Transform);
        tutorial.pointer.hotSpot.GameObject.GetComponent<Button>()!.OnClick.AddListener(tutorial.PopupWithFunc);
        cover.OnClick.AddListener(tutorial.OnTouchElsewhere);
        canvas.SetActive(true);
        return tutorial;
    }

    private static Button? Control(Transform screen, string path) => screen.Find(path)?.GameObject.GetComponent<Button>();

    // Its copies show what the walkthrough points at; their own buttons must not act on the real characters or slots.
    private static RectTransform Passive(World world, string name, Transform canvas)
    {
        var area = UiBuilder.Stretched(world, name, canvas);
        area.GameObject.AddComponent<CanvasGroup>(g => g.BlocksRaycasts = false);
        area.GameObject.SetActive(false);
        return area;
    }
}
