using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The editor's walkthrough over the editor: its cards under the top bar, or just over the part menus while the
/// head is being dressed, so the part being put on stays in sight; the ones that ask for a part show its picture; and the controls its steps press: the part
/// menus from the front hair to the pants, then the slide-down and slide-up buttons.
/// </summary>
public static class MakingTutorialLayout
{
    public static readonly Vector2 CardSize = new(960f, 210f);

    /// <summary>Under the top bar, over the character's ears; for the clothes and the slide buttons.</summary>
    public static readonly Vector2 HighCardAt = new(540f, 280f);

    /// <summary>Just over the part menus, in front of the character's legs; for the hair and the face.</summary>
    public static readonly Vector2 LowCardAt = new(540f, 1140f);

    /// <summary>The menus the steps open, in turn (the left eye's menu puts both eyes on).</summary>
    public static readonly OrderType[] Menus =
    [
        OrderType.FrontHair, OrderType.SideHair, OrderType.BackHair, OrderType.EyeLeft, OrderType.Nose, OrderType.Mouth,
        OrderType.Shirts, OrderType.Pants,
    ];

    /// <summary>The popups' texts in order: a welcome, one per menu, the two slide buttons and the last words.</summary>
    public static readonly string[] TextKeys =
    [
        "MakingTutorial.Welcome", .. Menus.Select(m => "MakingTutorial." + OrderUtil.EnumToString(m)), "MakingTutorial.SlideDown",
        "MakingTutorial.SlideUp", "MakingTutorial.Done",
    ];

    /// <summary>Builds the walkthrough over the editor; it starts on its own once shown.</summary>
    public static MakingTutorialCanvas Build(World world, MakingCanvas making, InMakingManager manager)
    {
        var (canvas, cover, high, low) = WalkthroughLayout.Canvas(world, nameof(MakingTutorialCanvas));
        var row = making.partButtonRow ?? throw new InvalidOperationException("The editor has no part row to walk through.");
        var tutorial = canvas.AddComponent<MakingTutorialCanvas>(t =>
        {
            t.makingCanvas = making;
            t.makingManager = manager;
            t.buttomContents = row.bottomElementContentsRoot;
        });
        tutorial.bannerChangeTransforms.Add(high);
        for (var popup = 0; popup < TextKeys.Length; popup++)
        {
            var asksForPart = popup >= 1 && popup <= Menus.Length;
            var onHead = asksForPart && Menus[popup - 1] is not (OrderType.Shirts or OrderType.Pants);
            var (card, picture) = WalkthroughLayout.Card(
                world, onHead ? low : high, "Popup" + popup.ToString(System.Globalization.CultureInfo.InvariantCulture), TextKeys[popup], onHead ? LowCardAt : HighCardAt, CardSize, asksForPart);
            card.SetActive(false);
            tutorial.popUps.Add(card);
            tutorial.tutoButtonsImg.Add(picture);
        }

        foreach (var menu in Menus)
        {
            tutorial.menus.Add(menu);
            tutorial.inGameButtons.Add(row.menuContent.Find(OrderUtil.EnumToString(menu))?.GameObject.GetComponent<Button>());
        }

        tutorial.inGameButtons.Add(making.Transform.Find("BottomToolBar/DownButton")?.GameObject.GetComponent<Button>());
        tutorial.inGameButtons.Add(making.Transform.Find("BottomToolBar/UpButton")?.GameObject.GetComponent<Button>());

        tutorial.pointer = WalkthroughLayout.Pointer(world, canvas.Transform);
        tutorial.pointer.hotSpot.GameObject.GetComponent<Button>()!.OnClick.AddListener(tutorial.PopupWithFunc);
        cover.OnClick.AddListener(tutorial.OnTouchElsewhere);
        canvas.SetActive(true);
        return tutorial;
    }
}
