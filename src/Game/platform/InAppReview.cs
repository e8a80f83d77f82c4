using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The store's review request of a desktop: an in-game prompt; the game never learns whether a review was written.</summary>
public sealed class InAppReview : Component
{
    private static InAppReview? instance;

    public GameObject panel = null!;

    public static InAppReview? Instance => instance;

    public bool IsShowing => panel.ActiveSelf;

    public void RequestReviewFlow()
    {
        Log.Debug("Review prompt shown.");
        panel.SetActive(true);
    }

    /// <summary>Either button of the prompt: it closes, and nothing is reported back.</summary>
    public void OnCloseClick() => panel.SetActive(false);

    protected override void Awake() => SingleInstance.Claim(ref instance, this);

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);
}
