namespace TolviDressUp.Game;

/// <summary>The answer to a rewarded-advertisement request.</summary>
public enum AdsCallbackState
{
    Fail = 0,

    /// <summary>No video is ready yet; one is being loaded.</summary>
    Loading = 1,

    /// <summary>The player watched to the end and earned the reward.</summary>
    Success = 2,
}
