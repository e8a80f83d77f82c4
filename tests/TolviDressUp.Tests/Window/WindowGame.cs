using TolviDressUp.CommandLine;
using TolviDressUp.Desktop;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Window;

/// <summary>The real game window, opened once for the window tests and stepped frame by frame.</summary>
public sealed class WindowGame : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tolvi-window-").FullName;
    private DesktopGame? game;
    private Log? log;

    public DesktopGame Open()
    {
        if (game is not null)
        {
            return game;
        }

        DisplayServer.Require();
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("ALSOFT_DRIVERS")))
        {
            NativeEnvironment.Set("ALSOFT_DRIVERS", "null");
        }

        var folders = UserFolders.Under(folder);
        log = new Log(folders.LogFile);
        game = new DesktopGame(new CommandLineOptions { DataDirectory = folder, Scene = EngineDemoScene.Name }, null, folders, log);
        RunFrames(3);

        // The window tests drive the editor and the stage themselves; their walkthroughs would take the taps.
        game.World!.Preferences.SetInt(TolviDressUp.Game.MakingTutorialCanvas.ShownPreference, 1);
        game.World.Preferences.SetInt(TolviDressUp.Game.MainTutorialCanvas.ShownPreference, 1);
        return game;
    }

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game!.RunOneFrame();
        }
    }

    /// <summary>Steps frames until <paramref name="done"/> holds or 15 seconds pass; whether it holds.</summary>
    public bool RunUntil(Func<bool> done)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done() && clock.Elapsed < TimeSpan.FromSeconds(15))
        {
            RunFrames(1);
        }

        return done();
    }

    /// <summary>A press and release at a point of the 1080 x 1920 design canvas, with the frames a tap takes.</summary>
    public void Tap(System.Numerics.Vector2 design)
    {
        var world = game!.World!;
        var input = world.Input;
        input.SetPointerPosition(new Letterbox(0, 0, world.Screen.Width, world.Screen.Height).DesignToScreen(design));
        input.SetPointerHeld(true);
        RunFrames(1);
        input.SetPointerHeld(false);
        RunFrames(2);
    }

    /// <summary>
    /// Waits for the daily strip that the first editor of a run opens by itself (every window test is a new run of a
    /// game whose reward is never taken) and closes it with its close button.
    /// </summary>
    public void CloseDailyStrip(TolviDressUp.Game.MakingCanvas making)
    {
        var daily = making.dailyRewardView!;
        Assert.True(RunUntil(() => daily.IsOpen && !TolviDressUp.Game.TweenUtil.isTweening), "the daily strip did not open over the editor");
        Tap(TolviDressUp.Tests.UI.UiStage.DesignCentre(game!.World!, (RectTransform)daily.Transform.Find("Card/Close")!));
        Assert.True(RunUntil(() => !daily.IsOpen && !TolviDressUp.Game.TweenUtil.isTweening), "the daily strip's close button did not close it");
    }

    /// <summary>Back to the demo scene without the game's persistent services, so the next window test starts as a fresh run would.</summary>
    public void LeaveGame()
    {
        var world = game!.World!;
        world.Scenes.LoadScene(EngineDemoScene.Name);
        RunFrames(1);
        foreach (var root in world.Roots.Where(r => r.GameObject.IsPersistent && r.Name != "(templates)").ToArray())
        {
            Component.Destroy(root.GameObject);
        }

        RunFrames(2);
    }

    public void Dispose()
    {
        game?.Dispose();
        log?.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
