using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Builds the settings and the more-games panels on a canvas of their own, over the shared panels and under the
/// scene's alerts (the quit and restore questions show over them).
/// </summary>
public static class SettingPanelsLayout
{
    public const int CanvasOrder = SharedPanelsLayout.CanvasOrder + 1;

    public static SettingPanels Build(World world, AlertView alert, SAlertViewUI toast, Action showTutorial)
    {
        // Built inactive, so no panel announces itself while it is being put together.
        var canvas = UiBuilder.Canvas(world, "SettingCanvas", CanvasOrder);
        canvas.SetActive(false);
        var backup = XMLManager.Instance is { } store ? new PlayerDataBackup(world, store) : null;
        var settings = SettingViewLayout.Build(world, canvas.Transform, alert, backup);
        settings.showTutorial = showTutorial;
        var moreGames = MoreGameLayout.Build(world, canvas.Transform, alert, toast);
        canvas.AddComponent<NextSceneNotice>(n => n.alertView = alert);
        canvas.AddComponent<DataStoreNoticeAlert>(n => n.alertView = alert);
        canvas.SetActive(true);
        return new SettingPanels(settings, moreGames);
    }
}
