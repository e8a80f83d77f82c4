/*
 * Loads the editor scene directly in a new game and waits until its manager is ready, then checks
 * the balance, the banner, the character's parts and the log file. Each test owns its harness, and
 * using disposes it at the end.
 */
using System.Globalization;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Game.Support;

namespace TolviDressUp.Tests.Editor;

/// <summary>The editor opened without the intro loads the data itself before it reads it.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class EditorDirectEntryTests
{
    [Fact]
    public void TheEditorEnteredDirectlyStartsWithTheBalanceAndABannerAndNoError()
    {
        using var game = new GameHarness();

        game.Host.LoadScene(GameSceneNames.MakingScene);
        Assert.True(game.Host.RunUntil(() => InMakingManager.Instance?.IsReady == true, 120), "the editor did not start");
        // The banner arrives only after the simulated network's delay, so the host runs slightly
        // past it.
        game.Host.RunSeconds(SimulatedAdNetwork.Instance!.loadDelaySeconds + 0.2);

        Assert.DoesNotContain(game.Host.Lines, l => l.Level == LogLevel.Error);
        var canvas = InMakingManager.Instance!.makingCanvas;
        // The expected text comes from stored coins and is formatted with the invariant culture,
        // so the machine's language doesn't matter.
        Assert.Equal(XMLManager.Instance!.LoadUserCoins(InGameManager.CoinSeq).ToString(CultureInfo.InvariantCulture), canvas.coinText!.Value);
        Assert.True(SimulatedAdNetwork.Instance.bannerStrip.ActiveSelf);
        Assert.NotEmpty(game.World.FindComponents<CharPartUse>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePartStepsOfTheEditorsEntryAreDebugLinesWrittenOnlyWhenAskedFor(bool debug)
    {
        using var game = new GameHarness();
        // Must be set before the scene loads, because the lines in question are written during
        // entry.
        game.Host.Log.DebugEnabled = debug;

        game.Host.LoadScene(GameSceneNames.MakingScene);
        Assert.True(game.Host.RunUntil(() => InMakingManager.Instance?.IsReady == true, 120), "the editor did not start");

        var log = File.ReadAllLines(game.Host.Folders.LogFile);
        Assert.Contains(log, l => l.EndsWith("[Info] Scene MakingScene loaded.", StringComparison.Ordinal));
        // These steps may not appear at Info level in either case, so only the Debug check depends
        // on the setting.
        Assert.DoesNotContain(log, l => l.Contains("[Info] Put on", StringComparison.Ordinal) || l.Contains("[Info] Take off", StringComparison.Ordinal));
        Assert.Equal(debug, log.Any(l => l.Contains("[Debug] Put on", StringComparison.Ordinal)));
    }
}
