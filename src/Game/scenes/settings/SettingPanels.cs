namespace TolviDressUp.Game;

/// <summary>The settings and the more-games panels, which the editor and the stage both carry.</summary>
public sealed record SettingPanels(SettingView Settings, MoreGameView MoreGames)
{
    /// <summary>Closes the top open one (a panel of the settings before the settings); false when none was open.</summary>
    public bool DismissFirst()
    {
        if (Settings.DismissTop())
        {
            return true;
        }

        if (!MoreGames.IsOpen)
        {
            return false;
        }

        MoreGames.DisMiss();
        return true;
    }
}
