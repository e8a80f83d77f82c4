using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>A collection tab: its open or locked look, its label, and the dim cover of a tab that cannot be chosen.</summary>
public sealed class CollectionButtonUI : Component
{
    public GameObject sel = null!;
    public GameObject unSel = null!;
    public GameObject deemImg = null!;
    public Image image = null!;
    public Text unSeltext = null!;
    public Text selText = null!;
    public Button button = null!;

    /// <summary>The tab chosen when the screen is first built.</summary>
    public bool startButton;

    public ChildSpriteToggleUI? toggleGroup;

    public void SetSel(bool on)
    {
        sel.SetActive(on);
        unSel.SetActive(!on);
    }

    public void SetDeem(bool on) => deemImg.SetActive(on);

    /// <summary>Shows this tab as the chosen one of its row.</summary>
    public void SetImage() => toggleGroup?.SetImageToggle(Transform.GetSiblingIndex());

    public void SetImage(Sprite? sprite) => image.Sprite = sprite;

    public void SetSelText(string text) => selText.Value = text;

    public void SetUnselText(string text) => unSeltext.Value = text;

    protected override void Start()
    {
        if (startButton)
        {
            SetSel(true);
            SetDeem(false);
            SetImage();
        }
    }
}
