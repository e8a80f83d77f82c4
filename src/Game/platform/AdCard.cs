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
        title.Value = adFormat switch
        {
            AdFormat.Rewarded => "Rewarded test ad",
            AdFormat.Interstitial => "Interstitial test ad",
            _ => "App open test ad",
        };
        status.Value = adFormat == AdFormat.Rewarded ? "Watch to the end for the reward" : "Test advertisement";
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
            status.Value = "Reward earned";
        }

        var rewarded = onRewarded;
        onRewarded = null;
        rewarded?.Invoke();
    }

    private void ShowCount() =>
        countdown.Value = remaining > 0f ? ((int)MathF.Ceiling(remaining)).ToString(System.Globalization.CultureInfo.InvariantCulture) : "OK";
}
