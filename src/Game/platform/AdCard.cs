using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The full-screen advertisement card: it counts down, then a rewarded one earns its reward; the close button
/// closes it at any time (before the end of the count a rewarded one earns nothing), and the countdown pill,
/// once it reads "OK", closes it too.
/// </summary>
public sealed class AdCard : Component
{
    public GameObject panel = null!;
    public Text title = null!;
    public Text countdown = null!;
    public Text status = null!;

    private Action? onRewarded;
    private Action? onClosed;
    private float remaining;
    private AdFormat format;

    public bool IsOpen => panel.ActiveSelf;

    public float Remaining => remaining;

    public void Open(AdFormat adFormat, float seconds, Action? rewarded, Action closed)
    {
        format = adFormat;
        remaining = seconds;
        onRewarded = rewarded;
        onClosed = closed;
        title.Value = Localize(adFormat switch
        {
            AdFormat.Rewarded => StringInfo.AdRewarded,
            AdFormat.Interstitial => StringInfo.AdInterstitial,
            _ => StringInfo.AdAppOpen,
        });
        status.Value = Localize(adFormat == AdFormat.Rewarded ? StringInfo.AdWatchToEnd : StringInfo.AdTest);
        ShowCount();
        panel.SetActive(true);
    }

    /// <summary>The close button.</summary>
    public void Close()
    {
        if (!IsOpen)
        {
            return;
        }

        panel.SetActive(false);
        // The callback is copied and both fields cleared before the call, so a handler that opens
        // the card again keeps its new callbacks.
        var closed = onClosed;
        onRewarded = null;
        onClosed = null;
        closed?.Invoke();
    }

    /// <summary>The countdown pill: a button only once the count is over.</summary>
    public void OnCountdownClick()
    {
        if (remaining <= 0f)
        {
            Close();
        }
    }

    protected override void LateUpdate()
    {
        if (!IsOpen || remaining <= 0f)
        {
            return;
        }

        remaining = MathF.Max(0f, remaining - Time.UnscaledDeltaTime);
        ShowCount();
        if (remaining > 0f)
        {
            return;
        }

        if (format == AdFormat.Rewarded)
        {
            status.Value = Localize(StringInfo.AdRewardEarned);
        }

        var rewarded = onRewarded;
        onRewarded = null;
        rewarded?.Invoke();
    }

    private void ShowCount() =>
        countdown.Value = remaining > 0f ? ((int)MathF.Ceiling(remaining)).ToString(System.Globalization.CultureInfo.InvariantCulture) : Localize(StringInfo.Check);

    private string Localize(string key) => World.Localization.Localize(key);
}
