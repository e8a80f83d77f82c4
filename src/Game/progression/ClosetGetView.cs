using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The closet-obtained popup: the new outfit's entry, with its wear button, over the screen.</summary>
public sealed class ClosetGetView : Component
{
    private const float PopupFrom = 0.6f;
    private const float PopupSeconds = 0.3f;

    public ClosetContent closetContent = null!;

    /// <summary>The card that pops open when the popup is shown.</summary>
    public GameObject? popup;

    public bool IsOpen => GameObject.ActiveSelf;

    public void Show(Closet closet)
    {
        GameObject.SetActive(true);
        closetContent.SetCloset(closet);
        if (popup is not null)
        {
            TweenUtil.DoPopupOpen(PopupFrom, 1f, PopupSeconds, popup);
        }
    }

    public void Hide() => GameObject.SetActive(false);

    public void OnCloseClick()
    {
        if (!TweenUtil.isTweening)
        {
            Hide();
        }
    }

    protected override void Awake() => ClosetEvent.OnWearCloset += HandleWearCloset;

    protected override void OnDestroy() => ClosetEvent.OnWearCloset -= HandleWearCloset;

    private void HandleWearCloset(IReadOnlyList<ClosetItem> closetItems) => Hide();
}
