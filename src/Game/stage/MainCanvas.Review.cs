/*
 * Counts starts of the stage screen in the preferences and, at chosen counts, opens an alert whose
 * OK button launches the in-app review flow. CheckReview decides; while the stage is loading or
 * its walkthrough shows, a coroutine holds the alert back. A stored flag ends later requests.
 */
using System.Collections;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The store review request at the 2nd, 5th and 10th start of the stage, until the player answers it.</summary>
public sealed partial class MainCanvas
{
    public const string AppOpenCountKey = "AppOpenCount";
    public const string IsWriteReviewKey = "isWriteReview";
    private const int OpenCountCap = 10;

    public void CheckReview()
    {
        var prefs = World.Preferences;
        if (prefs.GetInt(IsWriteReviewKey) == 1)
        {
            return;
        }

        var opened = prefs.GetInt(AppOpenCountKey);
        prefs.SetInt(AppOpenCountKey, Math.Min(OpenCountCap, opened + 1));
        // Tests the count from before this start: on the second start opened is 1 while 2 is
        // stored.
        switch (opened)
        {
            case 1 or 4:
                break;
            case 9:
                // The tenth start is the last to ask, so the flag is set before any answer.
                prefs.SetInt(IsWriteReviewKey, 1);
                break;
            default:
                return;
        }

        if (IsStageFree)
        {
            AskForReview(prefs);
        }
        else
        {
            StartCoroutine(CoAskForReview(prefs));
        }
    }

    // The walkthrough's cards lie over every alert: one left unfinished on the first visit goes first.
    private static bool IsStageFree => InMainManager.Instance is not ({ IsReady: false } or { IsTutorialShowing: true });

    private IEnumerator CoAskForReview(Preferences prefs)
    {
        yield return new WaitUntil(() => IsStageFree);
        AskForReview(prefs);
    }

    private void AskForReview(Preferences prefs) =>
        alertView.Alert(World.Localization.Localize(StringInfo.RequestReviewGooglePlay), new AlertViewOptions
        {
            okButtonDelegate = () =>
            {
                // Stored before the flow runs, so OK ends the requests even without a prompt to
                // show; cancel leaves the flag unchanged.
                prefs.SetInt(IsWriteReviewKey, 1);
                RequestReview();
            },
            cancelButtonDelegate = () => { },
        });

    private void RequestReview()
    {
        if (InAppReview.Instance is not { } review)
        {
            Log.Warning("No review prompt to show.");
            return;
        }

        review.RequestReviewFlow();
    }
}
