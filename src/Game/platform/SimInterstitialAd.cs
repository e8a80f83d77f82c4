namespace TolviDressUp.Game;

/// <summary>An interstitial advertisement of the simulated network for one unit identifier.</summary>
public sealed class SimInterstitialAd(SimulatedAdNetwork network, string unitId) : SimLoadedAd(network, unitId)
{
    public event Action? OnAdOpening;

    public event Action? OnAdClosed;

    public void Show()
    {
        if (Loaded && Network.ShowFullScreen(AdFormat.Interstitial, () => OnAdOpening?.Invoke(), null, () => OnAdClosed?.Invoke()))
        {
            Loaded = false;
        }
    }
}
