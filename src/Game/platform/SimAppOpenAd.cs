/*
 * Load asks the network for a unit and passes completion either a new advertisement with a null
 * error, or null with the error text. Show hands the network callbacks that raise this object's
 * events, so handlers must be attached before Show is called.
 */
namespace TolviDressUp.Game;

/// <summary>A loaded app-open advertisement of the simulated network.</summary>
public sealed class SimAppOpenAd
{
    private readonly SimulatedAdNetwork network;

    /// <summary>
    /// Private, so instances come only from the success path of Load.
    /// </summary>
    private SimAppOpenAd(SimulatedAdNetwork network, string unitId)
    {
        this.network = network;
        UnitId = unitId;
    }

    public event Action? OnAdDidPresentFullScreenContent;

    public event Action? OnAdDidDismissFullScreenContent;

    public event Action<string>? OnAdFailedToPresentFullScreenContent;

    public event Action? OnAdDidRecordImpression;

    public event Action? OnPaidEvent;

    public string UnitId { get; }

    /// <summary>Loads one for portrait screens; <paramref name="completion"/> gets the advertisement or an error.</summary>
    public static void Load(SimulatedAdNetwork network, string unitId, Action<SimAppOpenAd?, string?> completion) =>
        network.Load(unitId, () => completion(new SimAppOpenAd(network, unitId), null), error => completion(null, error));

    public void Show()
    {
        // On presentation the events run in a fixed order: presented, impression, paid. The null
        // is the reward callback, which this format does not use.
        var shown = network.ShowFullScreen(AdFormat.AppOpen, () =>
        {
            OnAdDidPresentFullScreenContent?.Invoke();
            OnAdDidRecordImpression?.Invoke();
            OnPaidEvent?.Invoke();
        }, null, () => OnAdDidDismissFullScreenContent?.Invoke());
        // A refused show is reported through the failure event before Show returns.
        if (!shown)
        {
            OnAdFailedToPresentFullScreenContent?.Invoke("Another advertisement is showing.");
        }
    }
}
