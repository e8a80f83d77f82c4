using TolviDressUp.BareWindow;

// A plain MonoGame window beside which the game's own figures are measured: its start, and a sprite batch
// drawing the quads of a frame the game dumped.
var frames = 1;
string? replay = null;
string? frameLog = null;
for (var i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--frames":
            frames = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture);
            break;
        case "--replay":
            replay = args[i + 1];
            break;
        case "--frame-log":
            frameLog = args[i + 1];
            break;
        default:
            Console.Error.WriteLine($"Unknown option '{args[i]}': use --frames N, --replay DUMP, --frame-log FILE.");
            return 2;
    }
}

using var window = new BareWindow(frames, replay, frameLog);
window.Run();
return 0;
