using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The screens that are not in the game yet (the tutorials): asking for one says so in a toast,
/// so no button does nothing, and is logged.
/// </summary>
public static class LaterScreens
{
    public static void Tutorial(World world, SAlertViewUI? toast) => ComingSoon(world, toast, "The tutorial is not available yet.");

    private static void ComingSoon(World world, SAlertViewUI? toast, string line)
    {
        world.Log.Info(line);
        toast?.SAlert(world.Localization.Localize(StringInfo.ComingSoon));
    }
}
