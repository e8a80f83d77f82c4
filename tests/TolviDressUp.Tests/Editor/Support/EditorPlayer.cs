using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.Editor.Support;

/// <summary>Plays the editor as a player does: taps on the drawn controls, answers alerts, watches advertisements.</summary>
internal sealed class EditorPlayer(EditorHarness editor)
{
    /// <summary>Long enough for a popup's opening animation, which holds its buttons.</summary>
    private const double PopupSeconds = 0.5;

    private HeadlessHost Host => editor.Game.Host;

    private static SimulatedAdNetwork Network => SimulatedAdNetwork.Instance!;

    /// <summary>Taps the middle of a control as drawn, once no popup animates, then lets the popup it opens settle.</summary>
    public void Tap(Component control)
    {
        Assert.True(control.GameObject.ActiveInHierarchy, $"{control.Name} is not shown");
        Assert.True(Host.RunUntil(() => !TweenUtil.isTweening), "a popup animation never ended");
        var at = UiStage.DesignCentre(Host, (RectTransform)control.Transform);
        Host.Tap(at.X, at.Y);
        Host.RunSeconds(PopupSeconds);
    }

    /// <summary>Taps the button named by a path under <paramref name="root"/>.</summary>
    public void Tap(Transform root, string path) =>
        Tap(root.Find(path)?.GameObject.GetComponent<Button>() ?? throw new InvalidOperationException($"no button {path} under {root.Name}"));

    /// <summary>Answers the open alert with its Yes or No button.</summary>
    public void Answer(bool yes)
    {
        var alert = editor.Alert;
        Assert.True(alert.IsOpen, "no alert to answer");
        Tap(yes ? alert.okButton! : alert.noButton!);
    }

    /// <summary>Lets the simulated network load its advertisements.</summary>
    public void LoadVideos()
    {
        AdsManager.Instance!.InitAds();
        Host.RunSeconds(Network.loadDelaySeconds + 0.1);
    }

    /// <summary>Watches the open advertisement to its end and closes it with its close button.</summary>
    public void WatchToTheEnd()
    {
        Assert.True(Network.card.IsOpen, "no advertisement is showing");
        Host.RunSeconds(Network.rewardedCountdownSeconds + 0.1);
        CloseAd();
    }

    /// <summary>Taps a closet entry's watch button and watches the advertisement to its end.</summary>
    public void WatchFor(ClosetContent entry)
    {
        Tap(entry.watchButton!.GetComponent<Button>()!);
        WatchToTheEnd();
    }

    /// <summary>Closes the open advertisement halfway through its count.</summary>
    public void CloseEarly()
    {
        Assert.True(Network.card.IsOpen, "no advertisement is showing");
        Host.RunSeconds(Network.rewardedCountdownSeconds / 2);
        CloseAd();
    }

    private void CloseAd()
    {
        Tap(Network.card.panel.Transform, "Sheet/Close");
        Host.RunSeconds(Network.loadDelaySeconds + 0.1);
    }
}
