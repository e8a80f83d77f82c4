/*
 * Checks the small classes between the game and the device: tracking permission, clipboard,
 * settings folder and review prompt. The clipboard tests need only in-memory platform services,
 * while the settings page and the prompt run in a headless host of their own. The tracking event
 * is static, so its test has to take its handler off again.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.Game.Platform;

[Collection(GameSingletonCollection.Name)]
public sealed class DeviceBridgeTests
{
    [Fact]
    public void TrackingAuthorizationAnswersAtOnceWhateverTheAnswerAndOnlyToThoseStillListening()
    {
        var heard = 0;
        void Handler() => heard++;
        RequestTrackingAuthorizationPlugin.OnRequestTA += Handler;
        try
        {
            // The request and the delegate message raise the event once each, before returning and
            // without a frame being run, which makes two; the refusal passed as false is still
            // announced.
            RequestTrackingAuthorizationPlugin.RequestTrackingAuthorization();
            RequestTrackingAuthorizationPlugin.delegateMessageReceived(false);
            Assert.Equal(2, heard);
        }
        finally
        {
            RequestTrackingAuthorizationPlugin.OnRequestTA -= Handler;
        }

        RequestTrackingAuthorizationPlugin.RequestTA();
        Assert.Equal(2, heard);
    }

    [Fact]
    public void ACopiedColourCodePastesBackTheSameColour()
    {
        var clipboard = new ClipboardBridge(new InMemoryPlatformServices());
        var colour = Color.FromBytes(255, 51, 102, 200);
        // The code is copied with a leading # and an alpha of 200, so the round trip fails if the
        // parser trips on the # or drops the alpha.
        clipboard.SetText("#" + ColorCodeUtil.ColorToHtmlString(colour));

        Assert.Equal(colour, ColorCodeUtil.htmlStringToColorWithSharf(clipboard.GetText()));
    }

    [Fact]
    public void AnEmptyClipboardReadsAsEmptyText() =>
        Assert.Equal(string.Empty, new ClipboardBridge(new InMemoryPlatformServices()).GetText());

    [Fact]
    public void TheSettingsPageOpensTheFolderOfThePreferences()
    {
        using var host = new HeadlessHost();
        var folder = new AppSettingsPage(host.World.Application, host.Log).Open();

        Assert.Equal(Path.GetDirectoryName(host.Folders.PreferencesFile), folder);
        Assert.Equal([new Uri(folder).AbsoluteUri], host.Platform.OpenedUrls);
    }

    [Theory]
    [InlineData("Rate")]
    [InlineData("Later")]
    public void TheReviewRequestShowsAnInGamePromptThatEitherButtonCloses(string button)
    {
        using var host = new HeadlessHost();
        var review = ReviewPromptLayout.Build(host.World);
        host.Step();
        try
        {
            Assert.False(review.IsShowing);
            review.RequestReviewFlow();
            host.Step();
            Assert.True(review.IsShowing);

            // The tap goes through the host at the button's centre in design coordinates, so the
            // button must be reachable on screen as well as wired to close the prompt.
            var at = UiStage.DesignCentre(host, (RectTransform)review.Transform.Find($"ReviewPanel/Box/{button}")!);
            host.Tap(at.X, at.Y);
            Assert.False(review.IsShowing);
        }
        finally
        {
            Component.Destroy(review.GameObject);
            host.Step();
        }
    }
}
