using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The maker's other games: a tile each, made once, the last configured game first. A tile asks before it opens
/// the game's store page; a machine that cannot open it says so.
/// </summary>
public sealed class MoreGameView : Component
{
    public GameObject goMoreGamePanel = null!;

    /// <summary>The tiles are made under it.</summary>
    public Transform content = null!;

    public Template moreGameTemplate = null!;
    public AlertView alertView = null!;
    public SAlertViewUI? sAlertView;

    /// <summary>Each game's picture, its name's localisation key and its store address, by index.</summary>
    public Sprite?[] androidImages = [];
    public string[] androidNames = [];
    public string[] androidLinks = [];

    private bool built;

    public bool IsOpen => goMoreGamePanel.ActiveSelf;

    public IEnumerable<MoreGameContent> Tiles =>
        content.Children.Select(c => c.GameObject.GetComponent<MoreGameContent>()).OfType<MoreGameContent>();

    public void Show() => goMoreGamePanel.SetActive(true);

    /// <summary>Opens a game's store page; true when the machine opened it.</summary>
    public bool Open(string link)
    {
        if (World.Application.OpenUrl(link))
        {
            return true;
        }

        sAlertView?.SAlert(World.Localization.Localize(StringInfo.NoLink));
        return false;
    }

    public void DisMiss()
    {
        if (!TweenUtil.isTweening)
        {
            goMoreGamePanel.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        TweenUtil.DoPopupOpen(0.2f, 1f, 0.4f, GameObject);
        if (built)
        {
            return;
        }

        built = true;
        for (var i = androidImages.Length - 1; i >= 0; i--)
        {
            var tile = moreGameTemplate.Instantiate(World, content).GetComponent<MoreGameContent>()!;
            tile.SetContent(this, androidImages[i], androidNames[i], androidLinks[i]);
        }
    }
}
