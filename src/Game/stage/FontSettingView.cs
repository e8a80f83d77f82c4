using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The font settings panel: twelve colour buttons, the chosen one marked, for the text of bubbles made from
/// now on. Any release that did not select one of its own controls (or the button that toggles it) closes it.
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

    public void OnColorButtonClick(int index)
    {
        World.Preferences.SetInt(StringInfo.playerPrefsKeyList[4], index);
        World.Preferences.Save();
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
        prevColBtn = TextColors.Chosen(World.Preferences);

        // Every mark is set, not only the chosen one, in case the choice changed while the panel was hidden.
        for (var i = 0; i < checkColorImg.Length; i++)
        {
            checkColorImg[i].Color = i == prevColBtn ? CheckedColor : UncheckedColor;
        }
    }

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
