/*
 * Drives the editor through a headless fixture and checks what the player sees and hears when
 * something is gained. Each test starts an effect, popup or banner through the singletons the
 * opened editor provides, then advances simulated time and inspects the objects, draw passes and
 * sounds left behind. The timing checks depend on the order of the waits, since each one adds to
 * the time already run. The classes share static singletons, so the collection attribute keeps
 * them from running in parallel.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Progression.Support;

namespace TolviDressUp.Tests.Progression;

/// <summary>What shows a gain in the real editor: the item-granted popup, the coins flying to the counter and bursting up, the reward banner.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class GrantDisplayTests : IDisposable
{
    private readonly PanelFixture shop = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so every test begins with a freshly opened
    /// editor, and InGameManager.Instance is set before Game is first read.
    /// </summary>
    public GrantDisplayTests() => shop.OpenEditor();

    public void Dispose() => shop.Dispose();

    private InGameManager Game => InGameManager.Instance!;

    [Fact]
    public void APopupPreparedWithTheGainEffectRingsWhenShownAndATapRunsItsActionOnce()
    {
        var popup = shop.Panels.ItemGetPopup;
        var taps = 0;
        // The start action runs inside Show, which is why the text reads "shown" right afterwards.
        // Passing true below asks for the gain sound and sparkle, and neither may appear before
        // Show.
        popup.SetStartAction(() => popup.SetText("shown"));
        popup.SetOnClickAction(() => taps++, true);

        Assert.DoesNotContain(ItemGetPopupUI.GainSound, shop.Sounds());
        Assert.False(Game.nowEffects.ContainsKey(ItemGetPopupUI.GainEffect));

        popup.Show();
        Assert.Equal("shown", popup.text.Value);
        Assert.Contains(ItemGetPopupUI.GainSound, shop.Sounds());
        var sparkle = Game.nowEffects[ItemGetPopupUI.GainEffect].Single();
        shop.Host.Step();
        // Passes are listed in drawing order, so a higher index is drawn later. The stars must be
        // in the Effect Camera pass, after the pass holding the popup, and absent from the Main
        // Camera pass.
        var passes = shop.Host.LastFrame.ToList();
        var effects = passes.FindIndex(p => p.Name == "Effect Camera");
        Assert.True(effects > passes.FindIndex(p => p.ObjectNames.Contains("ItemGetPopup")), "the sparkles draw over the popup");
        Assert.Contains("Stars", passes[effects].ObjectNames);
        Assert.DoesNotContain("Stars", passes.Single(p => p.Name == "Main Camera").ObjectNames);

        // A tap straight after Show is ignored while the popup is still opening: it stays open and
        // the action does not run. TapWhenOpen then delivers the tap that counts.
        shop.Tap(popup.Transform);
        Assert.True(popup.IsOpen);
        Assert.Equal(0, taps);
        shop.TapWhenOpen(popup.Transform);
        Assert.False(popup.IsOpen);
        Assert.Equal(1, taps);

        shop.Host.RunSeconds(ItemGetPopupUI.GainEffectSeconds);
        Assert.False(sparkle.GameObject.IsAlive);
    }

    [Fact]
    public void TheBackKeyClosesThePopupWithoutItsAction()
    {
        var popup = shop.Panels.ItemGetPopup;
        var taps = 0;
        popup.SetOnClickAction(() => taps++, false);
        popup.Show();
        shop.Host.RunSeconds(PanelFixture.OpeningSeconds);

        shop.Host.PressKey(Key.Escape);

        Assert.False(popup.IsOpen);
        Assert.Equal(0, taps);
        Assert.Equal(0, InMakingManager.Instance!.ClickCount);
    }

    [Fact]
    public void ACoinFlyOfFourWavesInOneSecondMakesTwelveCoinsThatFlyToTheCounterAndGoesSevenTenthsAfterItsLastWait()
    {
        var start = new Vector3(0f, -1f, 0f);
        Game.StartEffect(InGameManager.CoinFlyEffect, start);
        var fly = Game.nowEffects[InGameManager.CoinFlyEffect].Single().GameObject.GetComponent<CoinTween>()!;
        // Both values are set before the first step, because the waves are spaced by them: 1
        // second over 4 waves gives one wave every 0.25 seconds.
        fly.coinCount = 4;
        fly.endTime = 1f;
        var counts = new List<int>();

        shop.Host.Step();
        var target = InterfaceWorldPoint.Of(Game.coinImage!, shop.Game.World.MainCamera) + CoinTween.TargetOffset;
        Assert.Equal(target, fly.target);
        var first = fly.Transform.Children[0];
        Assert.InRange(first.LocalPosition.X, start.X - 1f, start.X + 1f);
        Assert.InRange(first.LocalPosition.Y, start.Y - 1f, start.Y + 1f);
        // The count is read before each wait, at about 0, 0.25, 0.5 and 0.75 seconds. Each wave
        // adds three coins, giving 3, 6, 9 and 12, and the loop ends at about one second.
        for (var wave = 0; wave < 4; wave++)
        {
            counts.Add(fly.Transform.Children.Count);
            shop.Host.RunSeconds(0.25);
        }

        Assert.Equal([3, 6, 9, 12], counts);
        Assert.True(Vector3.Distance(target, first.LocalPosition) < 0.01f);
        Assert.Equal(0f, first.GameObject.GetComponent<SpriteRenderer>()!.Color.A, 0.01f);
        // The fly outlives its last wait by 0.7 seconds, so it must still hold all 12 coins after
        // 0.6 and be gone after a further 0.2.
        shop.Host.RunSeconds(0.6);
        Assert.True(fly.IsAlive);
        Assert.Equal(12, fly.Transform.Children.Count);
        shop.Host.RunSeconds(0.2);
        Assert.False(fly.GameObject.IsAlive);
    }

    [Fact]
    public void ACoinBurstPopsItsCoinsOneByOneAndThenRemovesItself()
    {
        Game.StartEffect(ADButtonUI.CoinShownEffect, Vector3.Zero);
        var burst = Game.nowEffects[ADButtonUI.CoinShownEffect].Single().GameObject.GetComponent<CoinUpEffect>()!;

        // The extra 0.05 seconds lets the last coin appear before the coins are counted, yet is
        // short enough that the burst has not removed itself.
        shop.Host.RunSeconds(burst.endTime + 0.05);

        var coins = burst.Transform.Children.Select(c => c.GameObject.GetComponent<Animator>()!).ToList();
        Assert.Equal(burst.coinCount, coins.Count);
        Assert.All(coins, a => Assert.Equal(1, a.Fired[CoinUpEffect.CoinTrigger]));
        Assert.InRange(coins[0].Transform.LocalScale.X, 1f, 1.3f);
        shop.Host.RunSeconds(burst.coinSeconds + 0.1);
        Assert.False(burst.GameObject.IsAlive);
    }

    [Fact]
    public void TheRewardBannerShowsItsIconAndATapHidesIt()
    {
        var banner = GetView.Instance!;
        Assert.Same(shop.Panels.RewardBanner, banner);
        var icon = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, "icon_quest");

        // The banner keeps the very sprite it is given, so the check below compares references and
        // not names.
        banner.Show(icon);
        shop.Host.Step();
        Assert.True(banner.root.ActiveSelf);
        Assert.Same(icon, banner.imgIcon.Sprite);

        shop.Tap(banner.root.Transform);
        Assert.False(banner.root.ActiveSelf);
    }
}
