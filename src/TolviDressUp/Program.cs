using System.Runtime.InteropServices;
using TolviDressUp.CommandLine;
using TolviDressUp.Desktop;
using TolviDressUp.Engine;

CommandLineOptions options;
IReadOnlyList<ScriptCommand>? script = null;
try
{
    options = CommandLineParser.Parse(args);
    if (options.ShowHelp)
    {
        Console.WriteLine(CommandLineParser.Usage);
        return 0;
    }

    if (options.ScriptFile is { } scriptFile)
    {
        if (!File.Exists(scriptFile))
        {
            throw new CommandLineException($"Script file '{scriptFile}' does not exist.");
        }

        script = InputScript.Parse(File.ReadAllText(scriptFile));
    }
}
catch (Exception e) when (e is CommandLineException or ScriptParseException)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}

var folders = options.DataDirectory is { } dataDirectory ? UserFolders.Under(dataDirectory) : UserFolders.FromEnvironment();
using var log = new Log(folders.LogFile, Console.Out) { DebugEnabled = options.DebugLog };
AppDomain.CurrentDomain.UnhandledException += (_, e) => log.Error($"Unhandled error: {e.ExceptionObject}");
var quitDeadline = new QuitDeadline(QuitDeadline.Budget, log, QuitDeadline.EndProcessNow);
var game = new DesktopGame(options, script, folders, log);
var crashed = false;
game.Quitting += () => quitDeadline.Start(ExitCode);

// A request to end the process (a log-out, kill's default) is a quit like the window's close button: the saves
// still being written reach the disk first.
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
try
{
    game.Run();
}
catch (Exception e)
{
    // An error outside the frames the game guards (starting up, drawing) still ends with the error's exit code.
    log.Exception(e, "Unexpected error");
    crashed = true;
}
finally
{
    // However the loop ended, tearing the window down is bounded too.
    quitDeadline.Start(ExitCode);
    game.Dispose();
}

return ExitCode();

int ExitCode() => crashed ? 1 : game.ExitCode;

void AskToQuit(PosixSignalContext context)
{
    context.Cancel = true;
    log.Info($"{context.Signal} received: quitting.");
    game.RequestQuit();
    quitDeadline.Start(ExitCode);
}
