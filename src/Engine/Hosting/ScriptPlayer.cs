namespace TolviDressUp.Engine;

/// <summary>
/// Feeds a script to a world, one step per frame: a tap presses on one frame and releases on the next, a key
/// likewise; waits count the world's unscaled time.
/// </summary>
public sealed class ScriptPlayer(IReadOnlyList<ScriptCommand> commands, IScriptHost host)
{
    private int next;
    private bool releasePointer;
    private IReadOnlyList<Key> releaseKeys = [];
    private int framesToWait;
    private double waitUntil;
    private bool waiting;

    // A wait at the very end still runs its time, so a host playing the script does not stop early.
    public bool IsFinished => next >= commands.Count && !releasePointer && releaseKeys.Count == 0 && framesToWait == 0 && !waiting;

    /// <summary>Call before each frame of the world.</summary>
    public void BeforeFrame(World world)
    {
        var input = world.Input;
        if (releasePointer)
        {
            input.SetPointerHeld(false);
            releasePointer = false;
            return;
        }

        if (releaseKeys.Count > 0)
        {
            foreach (var key in releaseKeys)
            {
                input.SetKeyHeld(key, false);
            }

            releaseKeys = [];
            return;
        }

        if (framesToWait > 0)
        {
            framesToWait--;
            return;
        }

        if (waiting)
        {
            if (world.Time.UnscaledElapsed < waitUntil)
            {
                return;
            }

            waiting = false;
        }

        while (next < commands.Count)
        {
            var command = commands[next++];
            var point = new Letterbox(0, 0, world.Screen.Width, world.Screen.Height).DesignToScreen(command.Point);
            switch (command.Verb)
            {
                case ScriptVerb.Tap:
                    input.SetPointerPosition(point);
                    input.SetPointerHeld(true);
                    releasePointer = true;
                    return;
                case ScriptVerb.Down:
                    input.SetPointerPosition(point);
                    input.SetPointerHeld(true);
                    return;
                case ScriptVerb.Move:
                    input.SetPointerPosition(point);
                    return;
                case ScriptVerb.Up:
                    input.SetPointerPosition(point);
                    input.SetPointerHeld(false);
                    return;
                case ScriptVerb.Wheel:
                    input.SetPointerPosition(point);
                    input.AddScroll(command.Number);
                    return;
                case ScriptVerb.Key:
                    releaseKeys = command.Keys ?? [];
                    foreach (var key in releaseKeys)
                    {
                        input.SetKeyHeld(key, true);
                    }

                    return;
                case ScriptVerb.Type:
                    input.AddText(command.Text);
                    return;
                case ScriptVerb.Wait:
                    waitUntil = world.Time.UnscaledElapsed + command.Number;
                    waiting = true;
                    return;
                case ScriptVerb.Frames:
                    framesToWait = (int)command.Number - 1;
                    return;
                case ScriptVerb.Screenshot when !world.Renderer.SceneDrawn:
                    // Until the scene's first frame is drawn, the picture would be black.
                    next--;
                    return;
                case ScriptVerb.Screenshot:
                    host.Screenshot(command.Text);
                    break;
                case ScriptVerb.Quit:
                    host.Quit();
                    return;
            }
        }
    }
}
