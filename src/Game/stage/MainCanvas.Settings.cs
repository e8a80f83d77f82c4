namespace TolviDressUp.Game;

/// <summary>The stage screen's buttons for the settings and the maker's other games.</summary>
public sealed partial class MainCanvas
{
    public SettingView? settingView;

    public MoreGameView? moreGameView;

    public void OnSettingClick() => settingView?.Show();

    public void OnMoreGameClick() => moreGameView?.Show();
}
