using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>One game of the more-games panel: its picture and name; a tap asks whether to open its store page.</summary>
public sealed class MoreGameContent : Component
{
    public GameObject imagePanel = null!;
    public MoreGameView moreGameView = null!;
    public Image image = null!;
    public LocalizedText title = null!;
    public string link = string.Empty;

    public void SetContent(MoreGameView view, Sprite? picture, string nameKey, string address)
    {
        moreGameView = view;
        image.Sprite = picture;
        title.SetKey(nameKey);
        link = address;
    }

    public void OpenLink()
    {
        if (TweenUtil.isTweening)
        {
            return;
        }

        moreGameView.alertView.Alert(World.Localization.Localize(StringInfo.MoreGameMessage), new AlertViewOptions
        {
            okButtonDelegate = () => moreGameView.Open(link),
            cancelButtonDelegate = () => { },
        });
    }
}
