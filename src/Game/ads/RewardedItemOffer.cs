using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The offer of a locked advertisement item, the same on every screen: an image alert asks whether to watch a
/// video; with none ready the toast says so, a video watched to the end grants the item and counts for its quest.
/// </summary>
public static class RewardedItemOffer
{
    public static void Show(World world, AlertView? alertView, SAlertViewUI? toast, Sprite? picture, Action granted) =>
        alertView?.ImageAlert(world.Localization.Localize(StringInfo.ADWatchADMessage), picture, new AlertViewOptions
        {
            okButtonDelegate = () => AdsManager.Instance?.WatchVideoWithGetItem(state =>
            {
                switch (state)
                {
                    case AdsCallbackState.Loading:
                        toast?.SAlert(world.Localization.Localize(StringInfo.ADLoadAd));
                        break;
                    case AdsCallbackState.Success:
                        QuestManager.Instance?.QuestCheck(QuestManager.AdItemGranted);
                        granted();
                        break;
                }
            }),
            cancelButtonDelegate = () => { },
        });
}
