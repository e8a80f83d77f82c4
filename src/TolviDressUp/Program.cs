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
using var log = new Log(folders.LogFile, Console.Out);
AppDomain.CurrentDomain.UnhandledException += (_, e) => log.Error($"Unhandled error: {e.ExceptionObject}");
var quitDeadline = new QuitDeadline(QuitDeadline.Budget, log, QuitDeadline.EndProcessNow);
var game = new DesktopGame(options, script, folders, log);
game.Quitting += () => quitDeadline.Start(() => game.ExitCode);
try
{
    game.Run();
}
finally
{
    // However the loop ended, tearing the window down is bounded too.
    quitDeadline.Start(() => game.ExitCode);
    game.Dispose();
}

return game.ExitCode;
