namespace TolviDressUp.Game;

/// <summary>The simulated network's banner: a full-width strip at the top of the screen. A tap on it opens nothing.</summary>
public sealed class SimBannerView(SimulatedAdNetwork network, string unitId)
{
    private bool loaded;
    private bool destroyed;

    public event Action? OnBannerAdLoaded;

    public event Action<string>? OnBannerAdLoadFailed;

    public string UnitId => unitId;

    public void LoadAd() => network.Load(unitId, () =>
    {
        if (destroyed)
        {
            return;
        }

        loaded = true;
        network.SetBannerShown(true);
        OnBannerAdLoaded?.Invoke();
    }, error =>
    {
        if (!destroyed)
        {
            OnBannerAdLoadFailed?.Invoke(error);
        }
    });

    public void Show()
    {
        if (loaded && !destroyed)
        {
            network.SetBannerShown(true);
        }
    }

    public void Hide() => network.SetBannerShown(false);

    public void Destroy()
    {
        destroyed = true;
        loaded = false;
        network.SetBannerShown(false);
    }

    /// <summary>The strip's height in pixels of the game view.</summary>
    public float GetHeightInPixels() => network.BannerHeightPixels;
}
