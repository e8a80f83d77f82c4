using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// A panel of the closets, the gift and the daily reward: shown over the screen with its card popping open,
/// closed by its close button unless a popup still animates.
/// </summary>
public abstract class PopupPanel : Component
{
    private const float PopupFrom = 0.6f;
    private const float PopupSeconds = 0.3f;

    /// <summary>The card that pops open when the panel is shown.</summary>
    public GameObject? popup;

    public bool IsOpen => GameObject.ActiveSelf;

    public void Hide() => GameObject.SetActive(false);

    public void OnCloseClick()
    {
        if (!TweenUtil.isTweening)
        {
            Hide();
        }
    }

    protected void Open()
    {
        GameObject.SetActive(true);
        if (popup is not null)
        {
            TweenUtil.DoPopupOpen(PopupFrom, 1f, PopupSeconds, popup);
        }
    }
}
