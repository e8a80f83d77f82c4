namespace TolviDressUp.Game;

/// <summary>An interstitial advertisement of the simulated network for one unit identifier.</summary>
public sealed class SimInterstitialAd(SimulatedAdNetwork network, string unitId)
{
    private bool loaded;

    public event Action? OnAdLoaded;

    public event Action<string>? OnAdFailedToLoad;

    public event Action? OnAdOpening;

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
        if (loaded && network.ShowFullScreen(AdFormat.Interstitial, () => OnAdOpening?.Invoke(), null, () => OnAdClosed?.Invoke()))
        {
            loaded = false;
        }
    }
}
