namespace TolviDressUp.Game;

/// <summary>The editor's buttons for the settings and the maker's other games.</summary>
public sealed partial class MakingCanvas
{
    public SettingView? settingView;

    public MoreGameView? moreGameView;

    public void OnSettingClick() => settingView?.Show();

    public void OnMoreGameClick() => moreGameView?.Show();
}
