using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>One game of the more-games panel: its picture and name; a tap asks whether to open its store page, and an opened page counts for its quest.</summary>
public sealed class MoreGameContent : Component
{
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
            okButtonDelegate = () =>
            {
                // Only a page that really opened counts as a visit.
                if (moreGameView.Open(link))
                {
                    QuestManager.Instance?.QuestCheck(QuestManager.MoreGamesVisited);
                }
            },
            cancelButtonDelegate = () => { },
        });
    }
}
