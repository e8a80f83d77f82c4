namespace TolviDressUp.Game;

/// <summary>
/// The gift panel: the offered closet's entry, counted two advertisements to own, and a button that swaps the
/// offer, free the first time and for an advertisement afterwards.
/// </summary>
public sealed class GiftAdView : PopupPanel
{
    public const string GiftFreeRefreshKey = "gift_free_refresh";

    public ClosetAdContent closetContent = null!;

    /// <summary>The refresh button's label.</summary>
    public LocalizedText txtRefresh = null!;

    public GiftManager giftManager = null!;

    public void Show(Closet closet)
    {
        Open();
        txtRefresh.SetKey(IsFreeRefresh() ? StringInfo.Free : StringInfo.ADWatchADRefresh);
        closetContent.SetCloset(closet);
    }

    /// <summary>The refresh button: ends this offer, so another cat comes soon with a new one.</summary>
    public void Refresh()
    {
        if (TweenUtil.isTweening)
        {
            return;
        }

        if (IsFreeRefresh())
        {
            AddFreeRefreshCount();
            Refreshed();
            return;
        }

        AdsManager.Instance?.WatchVideoWithRefreshCloset(state =>
        {
            if (state == AdsCallbackState.Loading)
            {
                ClosetEvent.NoAdCloset();
            }
            else if (state == AdsCallbackState.Success)
            {
                Refreshed();
            }
        });
    }

    public bool IsFreeRefresh() => World.Preferences.GetInt(GiftFreeRefreshKey) < GiftManager.FreeRefreshCount;

    public void AddFreeRefreshCount() =>
        World.Preferences.SetInt(GiftFreeRefreshKey, Math.Min(World.Preferences.GetInt(GiftFreeRefreshKey) + 1, GiftManager.FreeRefreshCount));

    protected override void Awake() => ClosetEvent.OnGetCloset += HandleGetCloset;

    protected override void OnDestroy() => ClosetEvent.OnGetCloset -= HandleGetCloset;

    private void Refreshed()
    {
        if (IsAlive)
        {
            giftManager.RefreshAd();
            Hide();
        }
    }

    private void HandleGetCloset(Closet closet) => Hide();
}
