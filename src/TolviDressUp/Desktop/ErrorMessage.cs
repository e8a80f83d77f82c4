using TolviDressUp.Engine;

namespace TolviDressUp.Desktop;

/// <summary>The words of the error window, in the player's language.</summary>
internal static class ErrorMessage
{
    public const string Key = "Error.GameStopped";
    public const string ConsoleKey = "Error.Console";

    // Only for an error so early that not even the packaged table can be read.
    private const string Unreadable = "Sorry, something went wrong and the game stopped.\n\n{0}\n\nThe details are in {1}.";

    public static string For(World? world, string error, string? logPath)
    {
        var table = world?.Localization;
        if (table is not null && !table.Contains(Key))
        {
            table.LoadPackaged(world!.Resources, world.Log);
        }

        if (table is null || !table.Contains(Key))
        {
            return string.Format(Unreadable, error, logPath ?? "the console");
        }

        return string.Format(table.Localize(Key), error, logPath ?? table.Localize(ConsoleKey));
    }
}
