using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Builds the shared panels on a canvas of their own, over the scene's screens and under its alerts: the quest
/// list, the collections, the fortune wheel, the store over them (a collection's store item leads there), the
/// offer over it, the item-granted popup over all (a reward can arrive while the store is open, and the wheel
/// shows its results in it) and the reward banner; and the manager of the scene's new-item badges.
/// </summary>
public static class SharedPanelsLayout
{
    public const int CanvasOrder = 5;

    public static SharedPanels Build(World world, AlertView alert, SAlertViewUI toast)
    {
        // Built inactive, so no panel announces itself while it is being put together.
        var canvas = UiBuilder.Canvas(world, "PanelCanvas", CanvasOrder);
        canvas.SetActive(false);
        var quests = QuestViewLayout.Build(world, canvas.Transform);
        var collections = UiBuilder.Stretched(world, "Collections", canvas.Transform);
        var wheelPanel = UiBuilder.Stretched(world, "FortuneWheel", canvas.Transform);
        var store = StoreLayout.Build(world, canvas.Transform, alert, toast);
        var offer = GoADViewLayout.Build(world, canvas.Transform, store.goStorePanel, toast);
        var popup = ItemGetPopupLayout.Build(world, canvas.Transform);
        var wheel = FortuneWheelLayout.Build(world, wheelPanel, alert, toast, popup);
        var banner = GetViewLayout.Build(world, canvas.Transform);
        var collectionView = CollectionViewLayout.Build(world, collections, alert, toast, popup, store);
        var freeCoins = canvas.AddComponent<ADButtonUI>(a =>
        {
            a.goADView = offer;
            a.itemGetPopupUI = popup;
            a.sAlertView = toast;
        });
        store.freeCoins = freeCoins;
        NewBadgeLayout.AddManager(world);
        canvas.SetActive(true);
        return new SharedPanels(quests, collectionView, wheel, store, offer, popup, banner, freeCoins);
    }
}
