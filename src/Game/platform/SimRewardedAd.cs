/*
 * Spends one finished load per call to Show and passes on what the network's card reports, or
 * raises OnAdFailedToShow with a reason.
 */
namespace TolviDressUp.Game;

/// <summary>A rewarded advertisement of the simulated network for one unit identifier.</summary>
public sealed class SimRewardedAd(SimulatedAdNetwork network, string unitId) : SimLoadedAd(network, unitId)
{
    public event Action? OnAdOpening;

    public event Action<string>? OnAdFailedToShow;

    public event Action? OnUserEarnedReward;

    public event Action? OnAdClosed;

    public void Show()
    {
        if (!Loaded)
        {
            OnAdFailedToShow?.Invoke("The advertisement is not loaded.");
            return;
        }

        // Cleared before the network is asked, so a refusal also uses up the load and LoadAd must
        // run again.
        Loaded = false;
        if (!Network.ShowFullScreen(AdFormat.Rewarded, () => OnAdOpening?.Invoke(), () => OnUserEarnedReward?.Invoke(), () => OnAdClosed?.Invoke()))
        {
            OnAdFailedToShow?.Invoke("Another advertisement is showing.");
        }
    }
}
