namespace TolviDressUp.Game;

/// <summary>The closet-obtained popup: the new outfit's entry, with its wear button, over the screen.</summary>
public sealed class ClosetGetView : PopupPanel
{
    public ClosetContent closetContent = null!;

    public void Show(Closet closet)
    {
        Open();
        closetContent.SetCloset(closet);
    }

    protected override void Awake() => ClosetEvent.OnWearCloset += HandleWearCloset;

    protected override void OnDestroy() => ClosetEvent.OnWearCloset -= HandleWearCloset;

    private void HandleWearCloset(IReadOnlyList<ClosetItem> closetItems) => Hide();
}
