using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The editor's walkthrough: it opens part menus one after another and points at each menu's default part, which
/// the player's tap puts on through the editor's own buttons; then it shows the slide buttons. While it runs the working copy is not written to disk, and when it ends the character goes back
/// to what it was, so a saved character never takes the walkthrough's parts.
/// </summary>
public sealed class MakingTutorialCanvas : WalkthroughCanvas
{
    public const string ShownPreference = "MakingTutorialShown";

    public MakingCanvas makingCanvas = null!;
    public InMakingManager makingManager = null!;

    /// <summary>The part menus opened in turn; popups 1 on point at each one's default part.</summary>
    public readonly List<OrderType> menus = [];

    /// <summary>The controls the steps press: one per menu, then the slide-down and slide-up buttons; none where missing.</summary>
    public readonly List<Button?> inGameButtons = [];

    /// <summary>Per popup, the picture of the part it asks for; none on the popups that ask for no part.</summary>
    public readonly List<Image?> tutoButtonsImg = [];

    /// <summary>The editor's part-button row; its buttons are named after their part's code.</summary>
    public Transform buttomContents = null!;

    /// <summary>The part button the shown popup points at.</summary>
    public GameObject? buttonObj;

    private EditorSnapshot? before;

    protected override string ShownKey => ShownPreference;

    protected override bool IsScreenReady => makingManager.IsReady;

    /// <summary>Popups 1 to the menus' count point at a part; the next two at the slide buttons.</summary>
    protected override bool PointsAtControl(int popup) => popup >= 1 && popup <= menus.Count + 2;

    protected override RectTransform? TargetOf(int popup) => popup <= menus.Count
        ? buttonObj?.Transform as RectTransform
        : ControlAt(popup - 1)?.Transform as RectTransform;

    protected override void RunStep(int step)
    {
        if (step == 0)
        {
            Begin();
        }

        if (step < menus.Count)
        {
            if (step > 0)
            {
                Press(buttonObj);
            }

            Press(ControlAt(step)?.GameObject);
            buttonObj = PartButton(DefaultPart(menus[step]));
            ShowPicture(step + 1, buttonObj);
        }
        else if (step == menus.Count)
        {
            Press(buttonObj);
            buttonObj = null;
        }
        else if (step <= menus.Count + 2)
        {
            Press(ControlAt(step - 1)?.GameObject);
        }
    }

    protected override void Finish()
    {
        if (before is { } snapshot && XMLManager.Instance is { } store)
        {
            if (makingManager is { IsAlive: true, IsReady: true })
            {
                makingManager.RestoreEdit(snapshot);
            }
            else
            {
                store.RestoreWorkingWear(snapshot.Wear);
            }

            store.ReleaseDataSaves();
            before = null;
        }

        if (!IsDestroying)
        {
            Destroy(GameObject);
        }
    }

    /// <summary>The part a new character is first offered on that menu.</summary>
    private static string DefaultPart(OrderType menu)
    {
        var layers = LayerManager.Instance;
        return layers is null ? string.Empty : menu switch
        {
            OrderType.FrontHair => layers.frontHairInitSeq,
            OrderType.SideHair => layers.sideHairInitSeq,
            OrderType.BackHair => layers.backHairInitSeq,
            OrderType.EyeLeft => layers.eyeLInitSeq,
            OrderType.Nose => layers.noseInitSeq,
            OrderType.Mouth => layers.mouseInitSeq,
            OrderType.Shirts => layers.shirtsInitSeq,
            OrderType.Pants => layers.pantsInitSeq,
            _ => string.Empty,
        };
    }

    /// <summary>The character as it is now comes back at the end; until then the working copy stays on disk as it was.</summary>
    private void Begin()
    {
        if (XMLManager.Instance is { } store && before is null)
        {
            before = makingManager.EditSnapshot();
            store.HoldDataSaves();
        }
    }

    private Button? ControlAt(int index) => index < inGameButtons.Count ? inGameButtons[index] : null;

    private GameObject? PartButton(string seq)
    {
        var button = buttomContents.Children.FirstOrDefault(c => c.Name == seq && c.GameObject.ActiveSelf && c.GameObject.IsAlive)?.GameObject;
        if (button?.Transform is RectTransform rect)
        {
            ScreenOverlay.ScrollIntoView(rect);
        }

        return button;
    }

    private void ShowPicture(int popup, GameObject? part)
    {
        if (popup >= tutoButtonsImg.Count || tutoButtonsImg[popup] is not { } picture)
        {
            return;
        }

        picture.Sprite = part?.GetComponent<ItemTypeButtonUI>()?.buttonImage.Sprite;
        picture.GameObject.SetActive(picture.Sprite is not null);
    }

    /// <summary>Raises the control's click as a tap would, once it is scrolled into sight.</summary>
    private static void Press(GameObject? control)
    {
        if (control?.GetComponent<Button>() is not { } button || !control.ActiveInHierarchy)
        {
            return;
        }

        if (control.Transform is RectTransform rect)
        {
            ScreenOverlay.ScrollIntoView(rect);
        }

        button.OnClick.Invoke();
    }
}
