namespace TolviDressUp.Game;

/// <summary>The advertisement formats of the ad network.</summary>
public enum AdFormat
{
    AppOpen,
    Banner,
    Interstitial,
    Rewarded,
}
