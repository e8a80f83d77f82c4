using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The stage's walkthrough: the character list (shown with a copy of its first character, or a stand-in card with
/// the default character when there is none), then the slot screen, opened and closed with the stage's own
/// buttons. The slots it shows are its own copies laid over the real ones, and the save and load buttons it
/// points at are never pressed, so no slot is written or loaded and the stage stays as it was.
/// </summary>
public sealed class MainTutorialCanvas : WalkthroughCanvas
{
    public const string ShownPreference = "MainTutorialShown";

    /// <summary>How long the finished walkthrough stays (hidden) before it is removed.</summary>
    public const float RemoveAfterSeconds = 5f;

    // The popups: a welcome, the card, the slot button, a slot, save, load, back, and the last (a tap anywhere ends it).
    private const int CardPopup = 1;
    private const int SlotButtonPopup = 2;
    private const int SlotPopup = 3;
    private const int BackPopup = 6;

    public MainCanvas mainCanvas = null!;

    /// <summary>The stage controls the steps point at: the slot screen's button, then the slot screen's save, load and back.</summary>
    public readonly List<Button?> buttons = [];

    /// <summary>The stage's character list.</summary>
    public Transform bottomContents = null!;

    /// <summary>The slot screen's tiles.</summary>
    public SLCanvas slCanvas = null!;

    /// <summary>The walkthrough's own character strip and slot area; neither takes a touch.</summary>
    public RectTransform charContents1 = null!;
    public RectTransform slContents4 = null!;

    public Template charButtonTemplate = null!;
    public Template slotTileTemplate = null!;

    /// <summary>The first of the walkthrough's slots, the one it selects.</summary>
    public Toggle? toggleObj;

    private RectTransform? cardCopy;

    protected override string ShownKey => ShownPreference;

    protected override bool IsScreenReady => InMainManager.Instance is { IsReady: true } && bottomContents.ChildCount > 0;

    protected override bool PointsAtControl(int popup) => popup is >= CardPopup and <= BackPopup;

    protected override RectTransform? TargetOf(int popup) => popup switch
    {
        CardPopup => cardCopy,
        SlotButtonPopup => ButtonAt(0),
        SlotPopup => toggleObj?.Transform as RectTransform,
        _ => ButtonAt(popup - SlotPopup),
    };

    protected override void RunStep(int step)
    {
        switch (step)
        {
            case 0:
                cardCopy = CopyFirstCharacter();
                break;
            case CardPopup:
                charContents1.GameObject.SetActive(false);
                break;
            case SlotButtonPopup:
                Press(ControlAt(0));
                MockSlots();
                break;
            case SlotPopup:
                if (toggleObj is not null)
                {
                    toggleObj.IsOn = true;
                }

                break;
            case BackPopup:
                Press(ControlAt(3));
                slContents4.GameObject.SetActive(false);
                if (toggleObj is not null)
                {
                    toggleObj.IsOn = false;
                }

                break;
        }
    }

    protected override void Finish()
    {
        mainCanvas.GuardInput();
        if (!IsDestroying && IsActiveAndEnabled)
        {
            // Out of sight and out of the way at once; the object itself goes a little later.
            foreach (var child in Transform.Children)
            {
                child.GameObject.SetActive(false);
            }

            StartCoroutine(CoRemove());
        }
    }

    private static void Press(Button? button)
    {
        if (button is { GameObject.ActiveInHierarchy: true })
        {
            button.OnClick.Invoke();
        }
    }

    private Button? ControlAt(int index) => index < buttons.Count ? buttons[index] : null;

    private RectTransform? ButtonAt(int index) => ControlAt(index)?.Transform as RectTransform;

    /// <summary>
    /// A copy of the list's first character card over it (the list starts with the new-character card); with no
    /// character saved, a card with the default character where the first would be.
    /// </summary>
    private RectTransform? CopyFirstCharacter()
    {
        if (bottomContents.ChildCount == 0 || bottomContents.Children[0] is not RectTransform first)
        {
            return null;
        }

        var copy = charButtonTemplate.Instantiate(World, charContents1);
        var card = copy.GetComponent<CharButtonUI>()!;
        var rect = (RectTransform)copy.Transform;
        if (bottomContents.ChildCount > 1 && bottomContents.Children[1].GameObject.GetComponent<CharButtonUI>() is { } real)
        {
            card.wearSeq = real.wearSeq;
            card.SetNameText(real.nameText.Value);
            card.CreateMainCharImg();
            ScreenOverlay.PlaceOver(rect, (RectTransform)real.Transform);
        }
        else
        {
            card.SetNameText(card.DefaultCharacterName);
            card.CreateCharImg(XMLManager.Instance?.DefaultParts() ?? []);
            ScreenOverlay.PlaceOver(rect, first);
            var step = (bottomContents.GameObject.GetComponent<GridLayoutGroup>() is { } grid ? grid.Spacing.X : 0f) + rect.SizeDelta.X;
            rect.AnchoredPosition += new System.Numerics.Vector2(step, 0f);
        }

        charContents1.GameObject.SetActive(true);
        return rect;
    }

    /// <summary>Three tiles over the slot screen's, made from the same template: the first shows what the first real one shows, the other two are empty.</summary>
    private void MockSlots()
    {
        slCanvas.GameObject.GetComponentInParent<Canvas>()?.RootCanvas.UpdateLayout();
        for (var i = 0; i < SLCanvas.SlotsPerPage; i++)
        {
            var real = slCanvas.slotButtons[i];
            var tile = slotTileTemplate.Instantiate(World, slContents4);
            var button = tile.GetComponent<CharButtonUI>()!;
            button.selToggleImg?.GameObject.SetActive(false);
            var toggle = tile.GetComponent<Toggle>()!;
            var mark = button.selToggleImg?.GameObject;
            toggle.OnValueChanged.AddListener(on => mark?.SetActive(on));
            if (i == 0)
            {
                slCanvas.ShowSlot(button, real.slotSeq);
                toggleObj = toggle;
            }
            else
            {
                button.nameText.Value = SlotName.Default(World.Localization, real.slotSeq);
            }

            ScreenOverlay.PlaceOver((RectTransform)tile.Transform, (RectTransform)real.Transform);
        }

        slContents4.GameObject.SetActive(true);
    }

    private System.Collections.IEnumerator CoRemove()
    {
        yield return YieldInstructionCache.WaitForSeconds(RemoveAfterSeconds);
        Destroy(GameObject);
    }
}
