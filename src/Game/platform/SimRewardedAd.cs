namespace TolviDressUp.Game;

/// <summary>A rewarded advertisement of the simulated network for one unit identifier.</summary>
public sealed class SimRewardedAd(SimulatedAdNetwork network, string unitId)
{
    private bool loaded;

    public event Action? OnAdLoaded;

    public event Action<string>? OnAdFailedToLoad;

    public event Action? OnAdOpening;

    public event Action<string>? OnAdFailedToShow;

    public event Action? OnUserEarnedReward;

    public event Action? OnAdClosed;

    public string UnitId => unitId;

    public bool IsLoaded() => loaded;

    public void LoadAd() => network.Load(unitId, () =>
    {
        loaded = true;
        OnAdLoaded?.Invoke();
    }, error => OnAdFailedToLoad?.Invoke(error));

    public void Show()
    {
        if (!loaded)
        {
            OnAdFailedToShow?.Invoke("The advertisement is not loaded.");
            return;
        }

        loaded = false;
        if (!network.ShowFullScreen(AdFormat.Rewarded, () => OnAdOpening?.Invoke(), () => OnUserEarnedReward?.Invoke(), () => OnAdClosed?.Invoke()))
        {
            OnAdFailedToShow?.Invoke("Another advertisement is showing.");
        }
    }
}
