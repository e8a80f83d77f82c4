namespace TolviDressUp.Game;

/// <summary>The loading half shared by the simulated network's interstitial and rewarded advertisements: one unit, loaded or not.</summary>
public abstract class SimLoadedAd(SimulatedAdNetwork network, string unitId)
{
    public event Action? OnAdLoaded;

    public event Action<string>? OnAdFailedToLoad;

    public string UnitId => unitId;

    protected SimulatedAdNetwork Network => network;

    /// <summary>Set by a finished load; a show uses it up.</summary>
    protected bool Loaded { get; set; }

    public bool IsLoaded() => Loaded;

    public void LoadAd() => network.Load(unitId, () =>
    {
        Loaded = true;
        OnAdLoaded?.Invoke();
    }, error => OnAdFailedToLoad?.Invoke(error));
}
