/*
 * Steps a World by hand, so its time moves only when a caller asks. The input methods write to
 * World.Input and then call Step, the one path here to World.Tick, so a full frame has handled the
 * input when they return. RunScript hands this host to a ScriptPlayer, which acts before each
 * step. Dispose comes last, as it closes the writer and the log.
 */
using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// Runs a world without a window on a fake clock: scripted pointer (design-canvas pixels), keys and text,
/// and a record of what each camera drew.
/// </summary>
public sealed class HeadlessHost : IDisposable, IScriptHost
{
    /// <summary>
    /// Set only when the constructor made a temporary folder, so Dispose leaves a folder given
    /// through DataFolder in place.
    /// </summary>
    private readonly string? ownedFolder;
    private readonly HeadlessOptions options;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        this.options = options ?? new HeadlessOptions();
        var folder = this.options.DataFolder;
        if (folder is null)
        {
            folder = Directory.CreateTempSubdirectory("tolvi-headless-").FullName;
            ownedFolder = folder;
        }

        Folders = UserFolders.Under(folder);
        Log = new Log(Folders.LogFile, this.options.LogConsole);
        // Attached before the World exists, so lines logged while it is being built are collected
        // too.
        Log.Written += line => Lines.Add(line);
        World = new World(new WorldServices(
            Graphics,
            new SilentAudioBackend(),
            Platform,
            Folders,
            this.options.PackageRoot ?? Path.Combine(AppContext.BaseDirectory, "Package"),
            this.options.SystemLanguage,
            Log,
            this.options.RandomSeed,
            this.options.BackgroundWrites));
        World.Screen.SetSize(this.options.ScreenWidth, this.options.ScreenHeight);
        this.options.RegisterScenes?.Invoke(World.Scenes);
    }

    public World World { get; }

    public RecordingGraphicsBackend Graphics { get; } = new();

    public InMemoryPlatformServices Platform { get; } = new();

    public UserFolders Folders { get; }

    public Log Log { get; }

    /// <summary>Every line logged since the host started.</summary>
    public List<LogLine> Lines { get; } = [];

    public bool QuitRequested => World.Application.QuitRequested;

    public IReadOnlyList<RecordedPass> LastFrame => Graphics.LastFrame;

    /// <summary>
    /// A long step counts in full only as real time: with the default MaximumDeltaTime, Step(1.0)
    /// adds 1 s to RealtimeSinceStartup but a third of a second to UnscaledElapsed.
    /// </summary>
    public void Step(double? seconds = null) => World.Tick(seconds ?? options.FrameSeconds);

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
        }
    }

    public void RunSeconds(double seconds)
    {
        // The margin absorbs rounding in the summed frame times: RunSeconds(0.5) at 1/60 s a frame
        // takes 30 steps even if the sum lands a hair under 0.5. Comparing real time keeps a time
        // scale of 0 from stalling the loop.
        var end = World.Time.RealtimeSinceStartup + seconds - 1e-9;
        while (World.Time.RealtimeSinceStartup < end)
        {
            Step();
        }
    }

    /// <summary>Steps until the condition holds; false when it did not within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        // The loop checks before each step, so the state after the last step is checked here.
        return condition();
    }

    /// <summary>Loads a scene and runs the frame in which it is built.</summary>
    public void LoadScene(string name)
    {
        // Only marks the scene as pending; Tick builds it after drawing, so its objects are first
        // updated in the next step. An unknown name logs an error and the frame still runs.
        World.Scenes.LoadScene(name);
        Step();
    }

    public Vector2 DesignToScreen(Vector2 design) =>
        new Letterbox(0, 0, World.Screen.Width, World.Screen.Height).DesignToScreen(design);

    public void PointerDown(float x, float y)
    {
        World.Input.SetPointerPosition(DesignToScreen(new Vector2(x, y)));
        World.Input.SetPointerHeld(true);
        Step();
    }

    public void PointerMove(float x, float y)
    {
        World.Input.SetPointerPosition(DesignToScreen(new Vector2(x, y)));
        Step();
    }

    public void PointerUp(float x, float y)
    {
        World.Input.SetPointerPosition(DesignToScreen(new Vector2(x, y)));
        World.Input.SetPointerHeld(false);
        Step();
    }

    /// <summary>Turns the wheel <paramref name="notches"/> (positive up) with the pointer at the design point.</summary>
    public void Wheel(float x, float y, float notches)
    {
        World.Input.SetPointerPosition(DesignToScreen(new Vector2(x, y)));
        World.Input.AddScroll(notches);
        Step();
    }

    public void Tap(float x, float y)
    {
        // Press and release take a frame each, so the world ticks once with the pointer held.
        PointerDown(x, y);
        PointerUp(x, y);
    }

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/> and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        PointerDown(from.X, from.Y);
        for (var i = 1; i <= steps; i++)
        {
            // Counting from 1 skips the point already pressed, and the last move reaches the
            // target before the release. With 10 steps the fourth move is 0.4 of the way and the
            // drag takes 12 frames.
            var p = Vector2.Lerp(from, to, i / (float)steps);
            PointerMove(p.X, p.Y);
        }

        PointerUp(to.X, to.Y);
    }

    public void PressKey(Key key)
    {
        World.Input.SetKeyHeld(key, true);
        Step();
        World.Input.SetKeyHeld(key, false);
        Step();
    }

    public void Type(string text)
    {
        World.Input.AddText(text);
        Step();
    }

    /// <summary>Plays a whole input script; screenshots are refused here (no pixels).</summary>
    public void RunScript(string script, int maxFrames = 36_000)
    {
        var player = new ScriptPlayer(InputScript.Parse(script), this);
        // At 1/60 s a frame the default limit is 600 s of fake time; reaching it ends the run
        // without an error.
        for (var i = 0; i < maxFrames && !player.IsFinished && !QuitRequested; i++)
        {
            player.BeforeFrame(World);
            Step();
        }
    }

    public GameObject? Find(string name) => World.Find(name);

    public T? FindComponent<T>()
        where T : class => World.FindComponent<T>();

    void IScriptHost.Screenshot(string path) => Log.Error($"Screenshot {path} not taken: the headless host draws no pixels.");

    void IScriptHost.Quit() => World.Application.Quit();

    public void Dispose()
    {
        World.Writer.Dispose();
        // No further Tick will deliver finished writes, so they are handed over here while the log
        // is still open.
        World.Writer.Deliver();
        Log.Dispose();
        if (ownedFolder is not null)
        {
            try
            {
                Directory.Delete(ownedFolder, recursive: true);
            }
            catch (IOException)
            {
                // A leftover temporary folder is harmless.
            }
        }
    }
}
