/*
 * Runs a MonoGame loop that shows either a cleared window or a replayed dump, and measures it.
 * LoadContent makes the sprite batch and, only when a replay path was given, the replay and a view
 * target of its size; Draw needs all three, and otherwise just clears the window. Update opens
 * each entry of the optional frame log, and EndDraw closes it, counts the frame and ends the run.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using TolviDressUp.Desktop;

namespace TolviDressUp.BareWindow;

/// <summary>
/// A 540 x 960 window with nothing of the game in it: it draws the replayed quads, if any, into a view target of
/// the dumped size and that onto the window, unthrottled, and quits after the asked number of frames.
/// </summary>
public sealed class BareWindow : Game
{
    private readonly int frames;
    private readonly string? replayPath;
    private readonly FrameLog? frameLog;
    private SpriteBatch? batch;
    private RenderTarget2D? view;
    private ReplayedFrame? replay;
    private int drawn;

    public BareWindow(int frames, string? replayPath, string? frameLogPath)
    {
        this.frames = frames;
        this.replayPath = replayPath;
        frameLog = frameLogPath is null ? null : new FrameLog(frameLogPath);
        // The manager registers itself with the game, so no reference is kept. Vertical sync here
        // and the fixed time step below would each hold the loop to a set rate.
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 540,
            PreferredBackBufferHeight = 960,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        if (replayPath is not null)
        {
            replay = ReplayedFrame.Load(GraphicsDevice, replayPath);
            view = new RenderTarget2D(GraphicsDevice, replay.Width, replay.Height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }
    }

    protected override void Update(GameTime gameTime)
    {
        frameLog?.BeginUpdate();
        frameLog?.Updated(false, false, false);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (replay is not null && view is not null && batch is not null)
        {
            GraphicsDevice.SetRenderTarget(view);
            GraphicsDevice.Clear(Color.Black);
            replay.Draw(batch);
            GraphicsDevice.SetRenderTarget(null);
            GraphicsDevice.Clear(Color.Black);
            // Opaque copies the view without blending. The fixed rectangle scales any view to the
            // window: 1080 x 1920 is halved, while another shape is stretched.
            batch.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.LinearClamp);
            batch.Draw(view, new Rectangle(0, 0, 540, 960), Color.White);
            batch.End();
        }
        else
        {
            GraphicsDevice.Clear(Color.CornflowerBlue);
        }

        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        // The base call has presented the frame by now, so the time spent presenting falls before
        // this entry is closed.
        frameLog?.EndFrame("Bare");
        // The test sees the count before the increment, so only the first frame prints. With
        // frames at 1, drawn is already 1 at the check below and the run ends on that same frame;
        // zero or less also draws one.
        if (drawn++ == 0)
        {
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Console.WriteLine($"First frame drawn {sinceStart.TotalMilliseconds:0} ms after the process started.");
        }

        if (drawn >= frames)
        {
            frameLog?.Flush();
            Exit();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            replay?.Dispose();
            view?.Dispose();
            batch?.Dispose();
            frameLog?.Dispose();
        }

        base.Dispose(disposing);
    }
}
