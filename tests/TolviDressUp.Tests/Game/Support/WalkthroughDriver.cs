using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.Game.Support;

/// <summary>Plays a walkthrough as a player would: real taps where its pointer is, after each popup's opening animation.</summary>
internal static class WalkthroughDriver
{
    /// <summary>Longer than a popup's opening animation, which holds its taps.</summary>
    public const double OpeningSeconds = 0.45;

    /// <summary>Where a walkthrough that points at nothing takes a tap: the middle of the screen.</summary>
    private static readonly Vector2 Anywhere = new(540f, 960f);

    /// <summary>
    /// Runs until the walkthrough shows a popup that takes a tap (the first step runs by itself) and the banner has
    /// come, which moves the top of the screen down under a tap.
    /// </summary>
    public static void WaitForFirstPopup(HeadlessHost host, WalkthroughCanvas walkthrough) =>
        Assert.True(
            host.RunUntil(() => walkthrough.IsRunning && walkthrough.popUpIndex >= 1 && AdsManager.Instance is not { isLoadingBanner: true }, 300),
            "the walkthrough did not start");

    /// <summary>The design point a tap on the shown popup goes to: the pointed control, or anywhere.</summary>
    public static Vector2 TapPoint(HeadlessHost host, WalkthroughCanvas walkthrough) =>
        walkthrough.pointer.IsPointing ? UiStage.DesignCentre(host, walkthrough.pointer.hotSpot) : Anywhere;

    /// <summary>Waits out the opening animation, then taps the shown popup's control.</summary>
    public static void TapShown(HeadlessHost host, WalkthroughCanvas walkthrough)
    {
        host.RunSeconds(OpeningSeconds);
        var at = TapPoint(host, walkthrough);
        host.Tap(at.X, at.Y);
    }

    /// <summary>Taps through every popup to the end; returns the popups that were shown, in order.</summary>
    public static List<int> TapToTheEnd(HeadlessHost host, WalkthroughCanvas walkthrough, Action<int>? beforeTap = null)
    {
        var shown = new List<int>();
        for (var taps = 0; !walkthrough.IsEnded; taps++)
        {
            Assert.True(taps < 40, "the walkthrough does not end");
            shown.Add(walkthrough.popUpIndex);
            beforeTap?.Invoke(walkthrough.popUpIndex);
            TapShown(host, walkthrough);
        }

        return shown;
    }

    /// <summary>The bytes of the three save documents, by file name.</summary>
    public static Dictionary<string, byte[]> SaveDocuments(HeadlessHost host) =>
        new[] { XMLManager.xmlFileName, XMLManager.xmlUserName, XMLManager.xmlUserHaveName }.ToDictionary(
            name => name,
            name => File.ReadAllBytes(Path.Combine(host.Folders.DataFolder, "XML", name + ".xml")));
}
