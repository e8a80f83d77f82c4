using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using TolviDressUp.CommandLine;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Desktop;

/// <summary>
/// The desktop host: a resizable portrait window with the game letterboxed at 9:16, 60 frames a second,
/// the mouse as the touch pointer and Escape as the back key.
/// </summary>
public sealed class DesktopGame : Microsoft.Xna.Framework.Game, IScriptHost
{
    public const string Title = "TolviDressUp";

    /// <summary>How long the quit waits for the save files still being written; the quit deadline leaves room for it.</summary>
    private static readonly TimeSpan SavesWait = TimeSpan.FromSeconds(1);

    private readonly CommandLineOptions options;
    private readonly IReadOnlyList<ScriptCommand>? scriptCommands;
    private readonly GraphicsDeviceManager graphics;
    private readonly Stopwatch clock = new();
    private readonly FramePacer pacer;
    private readonly UserFolders folders;
    private readonly Log log;
    private readonly IAudioBackend audio;
    private World? world;
    private MonoGraphicsBackend? backend;
    private DesktopInput? input;
    private ScriptPlayer? script;
    private SpriteBatch? compose;
    private ErrorScreen? errorScreen;
    private FrameLog? frameLog;
    private Letterbox view;
    private Rectangle? fitted;
    private TimeSpan lastTick;
    private int frames;
    private bool firstFrameLogged;
    private string drawnScene = string.Empty;
    private string? failure;
    private volatile bool quitAsked;

    public DesktopGame(CommandLineOptions options, IReadOnlyList<ScriptCommand>? scriptCommands, UserFolders folders, Log log)
    {
        this.options = options;
        this.scriptCommands = scriptCommands;
        this.folders = folders;
        this.log = log;

        // Opened while the window and the first scene are made; the first sound waits for it.
        audio = OpeningAudioBackend.Start(log);
        var (width, height) = options.WindowSize ?? FitToDisplay();
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
        // The pacer holds the rate: a fixed step would run a late frame's update twice, drawing the scene twice.
        IsFixedTimeStep = false;
        pacer = FramePacer.On(clock);
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = Title;
    }

    /// <summary>0 after a normal run, 1 after an unexpected error, 2 for a bad scene name.</summary>
    public int ExitCode { get; private set; }

    public World? World => world;

    /// <summary>
    /// Raised once when the quit is asked for (by the game, a script, the frame limit or the window's close
    /// button), after everything that must survive is on disk.
    /// </summary>
    public event Action? Quitting;

    public MonoGraphicsBackend? Backend => backend;

    void IScriptHost.Screenshot(string path) => SaveScreenshot(path);

    void IScriptHost.Quit() => world?.Application.Quit();

    /// <summary>Asks for the quit from any thread (a signal); the next frame carries it out like any other quit.</summary>
    public void RequestQuit() => quitAsked = true;

    /// <summary>Draws the last frame again at the 1080 x 1920 design size and saves it as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        if (world is null || backend is null)
        {
            return;
        }

        using var target = new RenderTarget2D(GraphicsDevice, Letterbox.DesignWidth, Letterbox.DesignHeight, false, SurfaceFormat.Color, DepthFormat.None);
        var screen = world.Screen;
        var (width, height) = (screen.Width, screen.Height);
        // The frame is redrawn with the screen at design size. The finally block puts the old size
        // back even when drawing throws, so the running game does not keep the design size.
        screen.SetSize(Letterbox.DesignWidth, Letterbox.DesignHeight);
        try
        {
            backend.Redraw(world.Renderer.LastFrame, target);
        }
        finally
        {
            screen.SetSize(width, height);
        }

        var picture = MonoGraphicsBackend.ReadBack(target, Path.GetFileNameWithoutExtension(path));
        AtomicFile.WriteAllBytes(path, picture.EncodeToPng());
        log.Info($"Screenshot saved to {Path.GetFullPath(path)}");
    }

    protected override void Initialize()
    {
        base.Initialize();
        if (fitted is { } place)
        {
            Window.Position = place.Location;
            log.Info($"Window {place.Width} x {place.Height} at ({place.X}, {place.Y}), fitted to the display.");
        }

        Window.ClientSizeChanged += (_, _) => OnResize();
        backend = new MonoGraphicsBackend(GraphicsDevice);
        compose = new SpriteBatch(GraphicsDevice);
        world = new World(new WorldServices(
            backend,
            audio,
            new DesktopPlatformServices(log),
            folders,
            Path.Combine(AppContext.BaseDirectory, "Package"),
            SystemLanguages.Detect(),
            log,
            BackgroundWrites: true));
        world.Application.Quitting += OnQuitting;
        errorScreen = new ErrorScreen(GraphicsDevice, Path.Combine(world.Resources.PackageRoot, "Fonts"));
        if (options.Language is { } language)
        {
            // Kept as the game's language setting, which the intro reads.
            world.Localization.CurrentLanguage = language;
            world.Preferences.SetString(StringInfo.playerPrefsKeyList[7], language.ToString());
        }

        if (options.FrameLogFile is { } frameLogFile)
        {
            frameLog = new FrameLog(frameLogFile);
        }

        input = new DesktopInput(Window, world.Input, world.Application);
        if (scriptCommands is not null)
        {
            script = new ScriptPlayer(scriptCommands, this);
            input.Scripted = true;
        }

        OnResize();
        GameScenes.RegisterAll(world.Scenes);
        var start = options.Scene ?? world.Scenes.Names.FirstOrDefault();
        if (start is null || !world.Scenes.IsRegistered(start))
        {
            Console.Error.WriteLine($"Unknown scene '{start}'. Scenes: {string.Join(", ", world.Scenes.Names)}");
            ExitCode = 2;
            world.Application.Quit();
            Exit();
            return;
        }

        log.Info($"Starting in scene {start}; data in {folders.DataFolder}.");
        world.Scenes.LoadScene(start);
        clock.Start();
    }

    protected override void Update(GameTime gameTime)
    {
        if (world is null || input is null)
        {
            return;
        }

        pacer.WaitForNextFrame(world.Application.TargetFrameRate);
        frames++;
        frameLog?.BeginUpdate();
        if (failure is null)
        {
            try
            {
                input.Poll(view);
                script?.BeforeFrame(world);
                if (script is { IsFinished: true })
                {
                    input.Scripted = false;
                }

                var now = clock.Elapsed;
                world.Tick((now - lastTick).TotalSeconds);
                lastTick = now;
                frameLog?.Updated(world.Input.PointerDown, world.Input.PointerUp, world.Input.PointerHeld);
            }
            catch (Exception e)
            {
                Fail(e);
            }
        }

        if (frames >= options.Frames || quitAsked)
        {
            world.Application.Quit();
        }

        if (world.Application.QuitRequested)
        {
            Exit();
        }

        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (failure is not null)
        {
            errorScreen?.Draw(failure);
        }
        else if (backend?.View is { } gameView && compose is not null)
        {
            GraphicsDevice.SetRenderTarget(null);
            GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
            compose.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.LinearClamp);
            compose.Draw(gameView, new Rectangle(view.X, view.Y, view.Width, view.Height), Microsoft.Xna.Framework.Color.White);
            compose.End();
            if (world is not null && world.Renderer.SceneDrawn && world.Scenes.ActiveSceneName != drawnScene)
            {
                drawnScene = world.Scenes.ActiveSceneName;
                log.Debug($"Scene {drawnScene} drawn.");
            }
        }

        base.Draw(gameTime);
        if (!firstFrameLogged && backend?.View is not null)
        {
            firstFrameLogged = true;
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            log.Info($"First frame drawn {sinceStart.TotalMilliseconds:0} ms after the process started.");
        }
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        frameLog?.EndFrame(world?.Scenes.ActiveSceneName ?? string.Empty);
    }

    /// <summary>The window's close button ends the loop without a frame seeing it: it is a quit like any other.</summary>
    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        world?.Application.Quit();
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            SaveForExit();
            world?.Writer.Dispose();
            SdlEvents.Stop();
            backend?.Dispose();
            compose?.Dispose();
            frameLog?.Dispose();
        }

        base.Dispose(disposing);
    }

    private void OnQuitting()
    {
        if (options.FrameDumpFile is { } dump && world is not null)
        {
            FrameDump.Write(world.Renderer.LastFrame, world.Screen.Width, world.Screen.Height, dump);
        }

        SaveForExit();
        Quitting?.Invoke();
    }

    // The save documents are handed to the writer at every change; the preferences wait for the end of a frame.
    private void SaveForExit()
    {
        if (world is not null)
        {
            if (!world.Writer.WaitUntilWritten(SavesWait))
            {
                log.Warning($"The save files were still being written {SavesWait.TotalSeconds:0.0} s after the quit.");
            }

            world.Writer.Deliver();
        }

        world?.Preferences.SaveIfDirty();
        frameLog?.Flush();
        log.Flush();
    }

    private void Fail(Exception e)
    {
        log.Exception(e, "Unexpected error");
        failure = ErrorMessage.For(world, $"{e.GetType().Name}: {e.Message}", log.FilePath);
        Window.Title = $"{Title} - error";
        ExitCode = 1;
        if (script is not null)
        {
            // Nobody reads the message in a scripted run: it ends with the error instead of waiting on it.
            world?.Application.Quit();
        }
    }

    // The game's own size, smaller where the display is too low for it, and placed on the display.
    private (int Width, int Height) FitToDisplay()
    {
        if (Sdl.UsableBounds(Window.Handle) is not { } usable)
        {
            return (WindowFit.DefaultWidth, WindowFit.DefaultHeight);
        }

        var (top, bottom) = Sdl.FrameHeights(Window.Handle) is { Top: > 0 } frame ? frame : (WindowFit.AssumedTitleBar, 0);
        var place = WindowFit.For(usable, top, bottom);
        fitted = place;
        return (place.Width, place.Height);
    }

    private void OnResize()
    {
        var bounds = Window.ClientBounds;
        // An empty client area, as a minimised window can report, leaves the last view in place.
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }

        // Compared first because ApplyChanges can itself resize the window and bring control back
        // here; with equal sizes it is not called again.
        if (graphics.PreferredBackBufferWidth != bounds.Width || graphics.PreferredBackBufferHeight != bounds.Height)
        {
            graphics.PreferredBackBufferWidth = bounds.Width;
            graphics.PreferredBackBufferHeight = bounds.Height;
            graphics.ApplyChanges();
        }

        view = Letterbox.Fit(bounds.Width, bounds.Height);
        // The world gets the size of the letterboxed area, not of the whole window, so its screen
        // matches the rectangle Draw fills.
        world?.Screen.SetSize(view.Width, view.Height);
    }
}
