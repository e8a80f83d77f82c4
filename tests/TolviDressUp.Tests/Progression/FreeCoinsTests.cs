/*
 * Follows a tap on the free-coins button through a simulated video to the payment, and checks the
 * two cases that pay nothing: a video closed early and no video loaded. A test opens the editor or
 * the stage, loads the videos where it needs them, notes the balance and then taps. The reward is
 * booked when the video ends, so the popup and the way it is closed affect only what is shown, not
 * the balance.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Progression.Support;

namespace TolviDressUp.Tests.Progression;

/// <summary>The free-coins button of the editor and the stage through the simulated ad network, with real taps.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class FreeCoinsTests : IDisposable
{
    private readonly PanelFixture shop = new();

    public void Dispose() => shop.Dispose();

    /// <summary>
    /// Pairs both screens with both ways of closing the popup, four runs in all.
    /// </summary>
    public static TheoryData<bool, string> Closings => new()
    {
        { false, "tap" },
        { false, "back key" },
        { true, "tap" },
        { true, "back key" },
    };

    [Theory]
    [MemberData(nameof(Closings))]
    public void AVideoWatchedToTheEndAddsTwoHundredCoinsOnceShownByThePopupHoweverItIsClosed(bool onStage, string closing)
    {
        Open(onStage);
        // Has to come before the tap; with nothing loaded the button only shows a toast, as the
        // last test checks.
        shop.LoadVideos();
        var before = shop.Coins;

        shop.TapTopBar("FreeCoinsButton");
        shop.WatchToTheEnd();

        var popup = shop.Panels.ItemGetPopup;
        // The coins are already there while the popup is still open, so closing it must not add
        // them again.
        Assert.Equal(before + ObjectInfo.AD_REWARD, shop.Coins);
        Assert.Equal((before + ObjectInfo.AD_REWARD).ToString(System.Globalization.CultureInfo.InvariantCulture), shop.CoinCounter.Value);
        Assert.True(popup.IsOpen);
        Assert.Equal($"200 {shop.Text("Texts.Gold")} {shop.Text("Texts.Acquired")}", popup.text.Value);
        Assert.Equal(ADButtonUI.CoinPicture, popup.mainImage.Sprite?.Name);
        Assert.Contains(ItemGetPopupUI.GainSound, shop.Sounds());
        Assert.True(InGameManager.Instance!.nowEffects[ADButtonUI.CoinShownEffect].Single().GameObject.IsAlive);

        // Only a tap sends coins flying to the counter. After the back key the effect has no entry
        // at all, hence the test for the key instead of for an empty list.
        if (closing == "tap")
        {
            shop.TapWhenOpen(popup.Transform);
            Assert.Contains(ADButtonUI.CoinSound, shop.Sounds());
            Assert.NotEmpty(InGameManager.Instance.nowEffects[InGameManager.CoinFlyEffect]);
        }
        else
        {
            // Lets the popup finish opening before the key is pressed.
            shop.Host.RunSeconds(PanelFixture.OpeningSeconds);
            shop.Host.PressKey(Key.Escape);
            Assert.False(InGameManager.Instance.nowEffects.ContainsKey(InGameManager.CoinFlyEffect));
        }

        // Three more seconds give a second payment time to show up before the balance is compared
        // again.
        shop.Host.RunSeconds(3);
        Assert.False(popup.IsOpen);
        Assert.Equal(before + ObjectInfo.AD_REWARD, shop.Coins);
    }

    [Fact]
    public void AVideoClosedBeforeItsEndGivesNothing()
    {
        Open(onStage: false);
        shop.LoadVideos();
        var before = shop.Coins;
        var network = SimulatedAdNetwork.Instance!;

        shop.TapTopBar("FreeCoinsButton");
        // Closes at half the countdown, then waits a whole one more, so a reward still paid when
        // the time runs out would be caught.
        shop.Host.RunSeconds(network.rewardedCountdownSeconds / 2);
        network.card.Close();
        shop.Host.RunSeconds(network.rewardedCountdownSeconds);

        Assert.Equal(before, shop.Coins);
        Assert.False(shop.Panels.ItemGetPopup.IsOpen);
    }

    [Fact]
    public void WithNoVideoReadyTheToastSaysItIsLoading()
    {
        Open(onStage: false);
        var before = shop.Coins;

        // No videos were loaded, so the tap must end in the toast, with no advertisement card and
        // no change in coins.
        shop.TapTopBar("FreeCoinsButton");

        var toast = InMakingManager.Instance!.makingCanvas.sAlertView!;
        Assert.True(toast.GameObject.ActiveSelf);
        Assert.Equal(shop.Text(StringInfo.ADLoadAd), toast.thisText!.Value);
        Assert.False(SimulatedAdNetwork.Instance!.card.IsOpen);
        Assert.Equal(before, shop.Coins);
    }

    private void Open(bool onStage)
    {
        if (onStage)
        {
            shop.OpenStage();
        }
        else
        {
            shop.OpenEditor();
        }
    }
}
