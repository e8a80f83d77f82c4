using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The font settings panel: twelve colour buttons, the chosen one marked, for the text of bubbles made from
/// now on and of the selected bubble on the stage. Any release that did not select one of its own controls
/// (or the button that toggles it) closes it.
/// </summary>
public sealed class FontSettingView : Component
{
    /// <summary>The panel's own controls: selecting one keeps it open.</summary>
    public const string GroupTag = "FontSettingGroup";

    /// <summary>The control that toggles the panel: it opens and closes the panel itself.</summary>
    public const string DismissButtonTag = "DismissButton";

    public static readonly Color UncheckedColor = Color.White;
    public static readonly Color CheckedColor = Color.Gray;

    public GameObject goFontSettingPanel = null!;
    public Image[] checkColorImg = [];
    public VerticalViewUI? verticalViewUI;
    public int prevColBtn;

    /// <summary>Whether an element is one of the panel's controls or the button that toggles it, or lies inside one.</summary>
    public static bool IsOwnControl(GameObject? element)
    {
        for (var t = element?.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.Tag is GroupTag or DismissButtonTag)
            {
                return true;
            }
        }

        return false;
    }

    public void OnColorButtonClick(int index)
    {
        World.Preferences.SetInt(StringInfo.playerPrefsKeyList[4], index);
        World.Preferences.Save();
        SelectedBubble?.SetFontColor(index);
        if (index == prevColBtn)
        {
            return;
        }

        checkColorImg[prevColBtn].Color = UncheckedColor;
        checkColorImg[index].Color = CheckedColor;
        verticalViewUI?.SetTextSettingColor(TextColors.Of(index));
        prevColBtn = index;
    }

    public void DisMiss() => goFontSettingPanel.SetActive(false);

    protected override void OnEnable()
    {
        prevColBtn = SelectedBubble?.bubbleText is { } shown ? TextColors.Valid(shown.fontColor) : TextColors.Chosen(World.Preferences);

        // Every mark is set, not only the chosen one, in case the choice changed while the panel was hidden.
        for (var i = 0; i < checkColorImg.Length; i++)
        {
            checkColorImg[i].Color = i == prevColBtn ? CheckedColor : UncheckedColor;
        }
    }

    // The text box of the bubble selected on the stage, if a bubble is selected.
    private static TextBoxObject? SelectedBubble =>
        InMainManager.Instance?.Selected is { friendType: FriendType.Bubble } bubble ? bubble.GetComponentInChildren<TextBoxObject>() : null;

    protected override void Update()
    {
        if (!Input.PointerUp || !goFontSettingPanel.ActiveInHierarchy)
        {
            return;
        }

        var selected = World.EventSystem.CurrentSelected;
        if (selected is null || (selected.Tag != GroupTag && selected.Tag != DismissButtonTag))
        {
            DisMiss();
        }
    }
}
